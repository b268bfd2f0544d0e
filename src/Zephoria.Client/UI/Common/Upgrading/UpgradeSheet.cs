/*
 * Builds the widgets that upgrade screens share: the panel, its heading, the stat cards and the
 * section in which an object is chosen and upgraded. Widgets that change later are stored in
 * fields of the UpgradeScreen passed in, so building has a side effect and must finish before the
 * screen fills them. Heading and Stat hand most of theirs back through out parameters instead.
 * Objects puts the middle part together from ChosenObject and Slots, which write to the same
 * screen instance.
 */
namespace Zephoria.Client.UI.Common.Upgrading;

/// <summary>The parts that the room and lobby templates are made of.</summary>
internal static class UpgradeSheet
{
    /// <summary>With the room's tabs, this stays within the lowest 42 % of the window; the camera counts on that.</summary>
    public const float BodyHeight = 830;

    /// <summary>
    /// The level bar and the upgrade button beneath it both take this width, so their edges line
    /// up.
    /// </summary>
    private const float ButtonWidth = 360;
    private const float ButtonHeight = 150;
    /// <summary>
    /// Used as a negative lower inset: the skin reaches 70 units below the body, while the column
    /// inside keeps to the body.
    /// </summary>
    private const float HiddenCorners = 70;

    /// <summary>The panel itself. Its lower corners lie under the window's edge.</summary>
    public static Widget Body(UpgradeScreen screen, Widget heading, Widget content) =>
        Stack(
            Box(Skins.Panel).Covering(new Insets(0, 0, 0, -HiddenCorners)),
            Column(Space.S, screen.TitleBand = heading, content.Grow()).Padded(Space.S + 4))
        .Tall(BodyHeight);

    /// <summary>
    /// The name takes the spare width, which pushes the extra nodes to the far end of the row.
    /// </summary>
    public static Widget Heading(out Image badge, out Label name, params IEnumerable<Node> rest) =>
        Row(Space.S, [badge = Icon(104), name = Label(TextStyles.Heading with { Size = 58 }).Grow(), .. rest]).Tall(104);

    public static ButtonWithSound SlideDownButton() => Buttons.Round(Tone.Quiet, "caret-down-bold", 104);

    /// <summary>
    /// Returns the figure empty for the caller to fill. The lower padding equals the card's lip, so
    /// the text is centred on the card's face and not on the whole skin.
    /// </summary>
    public static Widget Stat(Picture? logo, string key, out Label figure) =>
        Row(Space.XS + 2,
            new Image(logo).Sized(64),
            Column(-6,
                Caption(key, TextStyles.Small with { Size = 33 }),
                figure = Label(TextStyles.Strong with { Size = 42 })).Grow())
        .Skinned(Skins.Card with { Radius = 30 }).Padded(new Insets(Space.S - 2, 0, Space.XS, Skins.Card.Lip)).Tall(118).Grow();

    /// <summary>The figures, the chosen object, and the bar on which it is chosen.</summary>
    public static Widget Objects(UpgradeScreen screen, Widget stats, IEnumerable<string> nameKeys, int gainLines) =>
        Column(Space.S, stats, ChosenObject(screen, gainLines).Grow(), Slots(screen, nameKeys));

    private static Widget Slots(UpgradeScreen screen, IEnumerable<string> nameKeys)
    {
        // The slots are created once, here, before the row is made from them. The nodes on the bar
        // therefore belong to the same ObjectSlot objects that the screen keeps.
        screen.slots = [.. nameKeys.Select(ObjectSlot.Create)];
        // The index is the slot's place in nameKeys, counted from 0: a tap on the third key calls
        // OnBtnChooseObject(2). The order of the keys must match the screen's order of objects.
        return Row(Space.XS, screen.slots.Select((slot, index) => slot.Node.Does(() => screen.OnBtnChooseObject(index))))
            .Backed(Skins.Band, 10, 10).Tall(172);
    }

    private static Widget ChosenObject(UpgradeScreen screen, int gainLines) =>
        Row(Space.M - 4,
            Box(Skins.Golden,
                Flourishes.Rays(320, Colour.White),
                screen.nowChangeImage = Icon(210)).Wide(250).Aligned(Align.Stretch),
            Column(Space.XS,
                Row(Space.S,
                    screen.nowChangeName = Label(TextStyles.Strong with { Size = 50 }).Grow(),
                    LevelBar(out screen.lvImage, out screen.lvText, Skins.BlueBar, 56).Wide(ButtonWidth)).Tall(68),
                Row(Space.S,
                    Column(0, screen.nowChangeDetail = Label(TextStyles.Small).Wrapped(3).Grow(), Gains(screen, gainLines))
                        .Grow().Aligned(Align.Stretch),
                    Stack(UpgradeButton(screen), screen.maxLvObj = Marks.TopLevel(ButtonHeight)).Wide(ButtonWidth)).Grow())
            .Grow().Aligned(Align.Stretch))
        .Backed(Skins.Card, Space.S + 4, Space.S + 4);

    /// <summary>
    /// Makes one pill for each line. Both lists have the same length, so Zip drops nothing, and
    /// entry i of addLogos and of addTexts share a pill. Zero lines give an empty row; a negative
    /// number makes Enumerable.Range throw.
    /// </summary>
    private static Widget Gains(UpgradeScreen screen, int lines)
    {
        screen.addLogos = [.. Enumerable.Range(0, lines).Select(_ => Icon(48))];
        screen.addTexts = [.. Enumerable.Range(0, lines).Select(_ => Label(TextStyles.Gain))];
        return Row(Space.XS + 4, screen.addLogos.Zip(screen.addTexts, (logo, text) =>
            Row(Space.XS, logo, text).Skinned(Skins.Pill).Tinted(Palette.Mint).Padded(Space.S, 0).Tall(66)));
    }

    private static ButtonWithSound UpgradeButton(UpgradeScreen screen) =>
        screen.upgradBtn = Buttons.Of(Tone.Buy,
                Column(-4,
                    Caption("Upgrade_Button", Tone.Buy.Text with { Size = 38 }).Centred(),
                    Row(Space.XS,
                        screen.upgradPriceType = Icon(PicturePaths.Coin, 60),
                        screen.upgradPrice = Label(Tone.Buy.Text with { Size = 52 })).Packed(Align.Centre)))
            .Tall(ButtonHeight)
            .Holding(screen.guideTask_Obj = Flourishes.TaskHand());
}
