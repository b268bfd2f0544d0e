/*
 * Builds the two plates at the top of the window: cash with its income per minute, and gems with
 * the company's stars and progress. PlateOf and Counter give both the same frame and differ only
 * in what is put in them. The labels, icons and bar are stored in the controller, which writes the
 * figures when economy events arrive and uses the coin and gem icons as targets for flying
 * currency.
 */
namespace Zephoria.Client.UI.Hud;

internal static partial class HudTemplate
{
    private const float CounterHeight = 100;

    /// <summary>
    /// The income starts clear of the coin above it, which leaves room for the tutorial's arrow below the coin.
    /// </summary>
    private const float IncomeInset = Space.L;

    private static readonly Skin Plate = Skins.Band with { Shadow = 0.4f };
    private static readonly TextStyle CounterText = TextStyles.Light with { Size = 50 };

    /// <summary>
    /// Offsets from the top edge are negative downwards, hence -Edge for the height but Edge for
    /// the sides.
    /// </summary>
    private static Widget Counters(MenuUIController hud) =>
        hud.counters = Row(Space.S, CashPlate(hud), Spacer(), GemPlate(hud)).Spanning(Anchor.Top, Edge, -Edge);

    /// <summary>
    /// The gain label hangs on the plate and not in its column, so it can rise over the counter
    /// without moving the rows. It stays hidden until AddPerTick plays it.
    /// </summary>
    private static Widget CashPlate(MenuUIController hud) =>
        PlateOf(
            Counter(
                hud.cashLogoTs = Icon(PicturePaths.Coin, 104).With(new GuideStep(28)),
                out hud.cashNumText,
                hud.addCashBtn = Plus().Does(hud.OnAddCashBtnClick)),
            Row(Space.XS,
                Glyph("trend-up-bold", 50, 0x8DF5A0),
                hud.cashPerMinuteNumText = Label(TextStyles.Light with { Size = 42 })).Padded(IncomeInset, 0))
        .Wide(600)
        .Holding(hud.dwCashText = Label(TextStyles.Rimmed with { Colour = Palette.Gold, Size = 38 })
            .At(Anchor.Top, pivot: new Vector2(0.55f, 1.8f)).Hidden());

    private static Widget GemPlate(MenuUIController hud)
    {
        // These are the very images that OnLvChange lights later, so the row must be given this
        // array and not a new one.
        hud.companyLvImage = CompanyStars.Unlit(46);
        // The whole counter is a button with the same action as its plus. It is stored as gemBg
        // too, because FlyGem makes it swell when a gem arrives.
        hud.gemBg = hud.gemGetBtn = Buttons.Around(
                Counter(
                    hud.diamondLogoTs = Icon(PicturePaths.Gem, 104),
                    out hud.diamondNumText,
                    hud.addGemBtn = Plus().Does(hud.OnAddGemBtnClick)))
            .Does(hud.OnAddGemBtnClick);
        return PlateOf(
            hud.gemBg,
            Row(Space.S,
                Row(0, hud.companyLvImage),
                ProgressBar(out hud.companyExpText, Skins.GoldBar, 22).Skinned(Skins.DarkPill).Grow()).Padded(Space.XS, 0))
            .Wide(560);
    }

    /// <summary>
    /// Fixing the lower row at 56 keeps both plates equally high, although one holds text and the
    /// other stars and a bar.
    /// </summary>
    private static Column PlateOf(Widget counter, Widget figures) =>
        Column(Space.XS, counter, figures.Tall(56)).Skinned(Plate)
            .Padded(new Insets(Space.S, Space.S, Space.S, Space.S + 4)).Blocking();

    private static Row Counter(Widget icon, out Label amount, ButtonWithSound plus) =>
        Row(0, icon, amount = Label(CounterText).Centred().Grow(), plus)
            .Skinned(Skins.DarkPill).Padded(new Insets(0, 0, Space.XS, 0)).Tall(CounterHeight);

    private static ButtonWithSound Plus() => Buttons.Round(Tone.Buy, "plus-bold", 84);
}
