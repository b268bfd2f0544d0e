/*
 * Builds the widget trees for a studio's header and for one room's row. Each method makes its
 * behaviour first, stores the widgets in the behaviour's fields while the nested calls are
 * evaluated, and attaches the behaviour to the finished node at the end. The trees hold no studio
 * or room data; StudioUIItem fills the header later, and the row's fields wait for
 * CompanyBuildUIItem in the same way.
 */
namespace Zephoria.Client.Screens.Agency;

internal static partial class CompanyTemplate
{
    public const float StatisticsRowHeight = 236;

    private const float HeaderHeight = 200;
    private const float RowHeight = 208;
    /// <summary>
    /// Shared by the lock, the done mark and the unlock and buy buttons, so the text column keeps
    /// its width when one takes another's place. The go button is narrower, at 170.
    /// </summary>
    private const float ActionWidth = 280;

    private static readonly Skin HeaderSkin = new(Colour.White, 44) { Lip = 10 };
    /// <summary>
    /// Backs both the profit box and the income box, of which StudioUIItem shows one at a time.
    /// </summary>
    private static readonly Skin Inset = new(Palette.Navy.WithAlpha(0.6f), 28);
    private static readonly Skin Highlight = new(Palette.Gold.WithAlpha(0.3f), 40);

    public static Node StudioHeader()
    {
        // Has to exist before the tree, because the nested expressions assign its fields and bind
        // its UnlockBtnClick.
        var header = new StudioUIItem();
        // The assignment takes the result of the whole chain, so openBtn is the entire header and
        // not only the arrow at its end. The unlock button lies inside it with a click handler of
        // its own.
        return header.openBtn = Buttons.Around(
                Row(Space.S,
                    Stack(header.iconBg = Box(Skins.Pill).Faded(0.3f), header.stuidoImage = Icon(140)).Sized(160),
                    Column(2,
                        header.stuidoName = Label(TextStyles.Rimmed with { Size = 54 }),
                        header.stuidoDetail = Label(TextStyles.RimmedSmall).Wrapped(2)).Grow(),
                    header.profitObj = Column(-6,
                        Caption("Company_Income", TextStyles.Light with { Size = 33 }).Centred(),
                        header.profitText = Label(TextStyles.Light with { Size = 52, Colour = Palette.Gold }).Centred())
                        .Skinned(Inset).Padded(Space.S, Space.XS).Wide(210),
                    header.incomeObj = Column(Space.XS,
                        Amount(PicturePaths.Coin, header.incomeText = Label(TextStyles.Light with { Size = 38 })),
                        header.levelNode = ProgressBar(out header.levelImage, Skins.GreenBar, 26))
                        .Skinned(Inset).Padded(Space.S).Wide(290),
                    header.unlockBtn = Buttons.Offer("Company_Unlock", PicturePaths.Coin, out header.unlockPrice)
                        .Does(header.UnlockBtnClick),
                    header.openImageLogo = Glyph("caret-down-bold", 60, Colour.White)),
                header.roomTipsObj = Badge("!").Sized(62).At(Anchor.TopLeft, 122, -Space.XS).Breathing(1.12f).Hidden())
            .Backed(HeaderSkin, Space.S + 4).Tall(HeaderHeight)
            .With(header);
    }

    public static Node RoomRow()
    {
        var row = new CompanyBuildUIItem();
        // A new row shows just its picture, name and detail, as the other parts start hidden. The
        // rent price and the vacancy mark sit inside profitNode, so they can't be seen until that
        // is shown too. The highlight comes last and covers the row. Each row built carries guide
        // steps 3 and 400.
        return Row(Space.S + 4,
                row.bgImage = Box(Skins.Pill with { Radius = 28 }, row.roomImage = Icon(160), RentMark(row)).Sized(172),
                Column(Space.XS,
                    row.roomName = Label(TextStyles.Strong with { Size = 48 }),
                    row.roomDetail = Label(TextStyles.Small).Wrapped(2),
                    row.profitNode = Row(Space.M,
                        Amount(PicturePaths.Coin, row.profitText = Label(TextStyles.Gain)),
                        row.rentPriceObj = Row(Space.XS,
                            Caption("Company_Rent", TextStyles.Small),
                            row.rentPrice = Label(TextStyles.Small)),
                        row.waitArrangeTips = Marks.Vacancy()).Hidden(),
                    row.roomFillNode = ProgressBar(out row.levelFillImage, Skins.BlueBar, 26).Hidden()).Grow(),
                row.gotoRoomBtn = Buttons.Text(Tone.Go, "Task_Go").Wide(170).Does(row.OnGoRoomEvent).Hidden(),
                row.lockObj = Marks.Locked().Wide(ActionWidth).Hidden(),
                row.haveObj = Marks.Done("Company_Unlocked").Wide(ActionWidth).Popping().Hidden(),
                row.unlockRoomBtn = Buttons.Offer("Company_Unlock", PicturePaths.Coin, out row.unlockPrice).Wide(ActionWidth)
                    .Does(row.OnUnlockBtnClick).With(new GuideStep(3)).Popping().Hidden(),
                row.buyBtn = Buttons.Offer("Company_Buy", PicturePaths.Coin, out row.buyPrice).Wide(ActionWidth)
                    .Does(row.OnBuyRoomBtnClick).Popping().Hidden(),
                row.guideBgObj = Box(Highlight, Flourishes.Twinkles()).Covering().With(new GuideStep(400)).Hidden())
            .Backed(Skins.Card, Space.S).Tall(RowHeight)
            .With(row);
    }

    /// <summary>
    /// Both stores and returns the mark. The field receives the end of the chain, so showing or
    /// hiding rentText takes the gold pill along with the words.
    /// </summary>
    private static Widget RentMark(CompanyBuildUIItem row) =>
        row.rentText = Caption("Company_Rented", TextStyles.Strong with { Size = 33, Colour = Palette.GoldInk }).Centred()
            .Skinned(Skins.Pill with { Colour = Palette.Gold, Border = 4 }).Sized(160, 52)
            .At(Anchor.Bottom, 0, -Space.XS).Hidden();
}
