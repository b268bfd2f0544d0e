namespace Zephoria.Client.UI.Screens.Streamer;

internal static partial class YoutuberTemplate
{
    private const float BuyHeight = Buttons.SmallHeight;

    private static readonly Colour BeautyColour = 0xFF6FA8;
    private static readonly Colour BodyColour = 0x2FC4C0;
    private static readonly Insets RowPadding = new(Space.S, Gap, Space.S, Gap + Skins.Card.Lip);
    private static readonly Skin Tile = new(Colour.White, 28);

    public static Node LiveContentRow()
    {
        var row = new LiveContentUIItem();
        return row.mBtn = Buttons.Around(
                Column(Space.XS,
                    row.contentLogo = new Image().Grow(),
                    row.titleText = Label(TextStyles.Strong with { Size = 36 }).Wrapped(2).Centred().Skinned(Tile).Tall(92)),
                row.isLiveChooseObj = Caption("Streamer_OnAir", TextStyles.Light with { Size = 33 })
                    .Skinned(Skins.Badge).Padded(Space.S, 0).Tall(54).At(Anchor.TopRight, 0, Space.XS).Popping())
            .Skinned(Skins.Card).Padded(new Insets(Space.XS, Space.L, Space.XS, Space.XS + Skins.Card.Lip)).Tall(280).Grow()
            .With(row);
    }

    public static Node SkillRow()
    {
        var row = new SkillUpgradeUIItem();
        return Row(Space.S,
                row.logoTile = Box(Tile with { Lip = 7 }, row.logo = Icon(124)).Sized(176),
                Column(Space.XS,
                    row.mName = Label(TextStyles.Strong),
                    row.mDetail = Label(TextStyles.Small).Wrapped(2).Padded(Space.XS, 0),
                    LevelBar(Palette.Gold, out row.skillLv, out row.lvImage)).Grow(),
                Column(Space.XS,
                    row.addNumText = Label(TextStyles.Gain).Centred(),
                    row.upgradBtn = Buttons.Price(PicturePaths.Coin, out row.upgradPrice).Tall(108).Does(row.OnUpgradBtnClick),
                    row.maxObj = MaxMark(),
                    row.idleObj = IdleMark()).Wide(310))
            .Skinned(Skins.Card).Padded(RowPadding).Tall(272).With(row);
    }

    private static Row OperationsPage(YoutuberUIController screen)
    {
        var page = Row(Gap,
            Column(Gap,
                Operation(screen, "FaceLift", "person-getting-haircut", BeautyColour, screen.BeautyBtn_1_Click),
                Operation(screen, "Makeup", "lipstick", BeautyColour, screen.BeautyBtn_2_Click),
                Operation(screen, "SkinCare", "lotion-bottle", BeautyColour, screen.BeautyBtn_3_Click)).Grow(),
            Column(Gap,
                Operation(screen, "BootCamp", "person-lifting-weights", BodyColour, screen.BodyBtn_1_Click),
                Operation(screen, "Shaping", "person-in-lotus-position", BodyColour, screen.BodyBtn_2_Click),
                Operation(screen, "Cardio", "running-shoe", BodyColour, screen.BodyBtn_3_Click)).Grow());
        screen.powerItems[0].button.Attach(new GuideStep(17));
        return page.Packed(Align.Start, Align.Stretch);
    }

    private static Widget Operation(YoutuberUIController screen, string name, string emoji, Colour colour, Action buy)
    {
        var row = new OperationRow();
        screen.powerItems.Add(row);
        return Row(Space.S,
                Column(0, Emoji(emoji, 108), row.addText = Label(TextStyles.Gain).Centred())
                    .Packed(Align.Centre).Skinned(Tile).Tinted(colour.Lighter(0.82f)).Wide(150).Aligned(Align.Stretch),
                Column(4,
                    Caption("Operation_" + name, TextStyles.Strong with { Size = 40 }),
                    LevelBar(colour, out row.lvText, out row.lvImage),
                    row.button = Buttons.Price(PicturePaths.Coin, out row.priceText).Tall(BuyHeight).Does(buy),
                    row.waitObj = WaitMark(),
                    row.maxObj = MaxMark(),
                    row.idleObj = IdleMark()).Grow())
            .Skinned(Skins.Card).Padded(RowPadding).Grow().With(row);
    }

    private static Row LevelBar(Colour colour, out Label level, out Widget fill) =>
        Row(Space.XS,
            Caption("Streamer_Level", TextStyles.Small),
            level = Label(TextStyles.Heading with { Size = 36 }).Wide(48),
            ProgressBar(out fill, Skins.Bar(colour), height: 26).Grow());

    private static Row MaxMark() => Mark(Emoji("crown", 54), "Streamer_Max", Palette.Gold.Lighter(0.55f));

    private static Row IdleMark() => Mark(Emoji("zzz", 48), "Streamer_NeedsRoom", Palette.Mist);

    private static Row WaitMark()
    {
        var hourglass = Emoji("hourglass-not-done", 54);
        hourglass.RotateTo(-360, 1).Eased(Ease.InOutSine).Repeat();
        return Mark(hourglass, "Streamer_Waiting", Palette.Mist);
    }

    /// <summary>Stands in place of a button that cannot be used.</summary>
    private static Row Mark(Image icon, string key, Colour ground) =>
        Row(Space.XS, icon, Caption(key, TextStyles.Strong with { Size = 35 }))
            .Packed(Align.Centre).Skinned(Tile).Tinted(ground).Tall(BuyHeight).Hidden();
}
