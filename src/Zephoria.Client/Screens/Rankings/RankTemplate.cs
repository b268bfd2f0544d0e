/*
 * Builds the ranking popup, a banner above a scrolling list, and the rows that RankUIController
 * adds to that list. Widgets are assigned to the controller's or row's fields inside the building
 * expressions, so those fields are set by the time the node or row is returned.
 */
namespace Zephoria.Client.Screens.Rankings;

internal static class RankTemplate
{
    private const float BannerHeight = 250;

    public static Node Create()
    {
        var screen = new RankUIController();
        return Popup.Frame(screen, "Rank_Title",
            Column(Space.M, Banner(screen), screen.list = ScrollList(out screen.listNode).Grow()),
            height: Popup.ListHeight);
    }

    /// <summary>
    /// Returns a row with no company in it yet: the caller adds its Node to the list and calls
    /// InitRankInfo.
    /// </summary>
    public static RankUIItem intantObj()
    {
        var row = new RankUIItem();
        return Row(Space.M - 4,
                row.rankIndex = Label(TextStyles.Light with { Size = 38 }).Centred().Skinned(Skins.DarkPill).Sized(190, 68),
                row.emblemGround = Box(Skins.Pill, row.emblem = Icon(84)).Sized(112),
                row.companyName = Label(TextStyles.Strong with { Size = 40 }).Literal().Wrapped(2).Grow(),
                Amount(PicturePaths.Coin, row.companyCash = Label(TextStyles.Gain with { Colour = Palette.Blue })))
            .Skinned(Skins.Card).Padded(new Insets(Space.M - 4, 0, Space.M, Skins.Card.Lip)).Tall(146)
            .Attach(row);
    }

    /// <summary>
    /// The rays are made at 520 inside a stack of 200, so Clips is needed to cut them off at the
    /// banner's edges.
    /// </summary>
    private static Widget Banner(RankUIController screen) =>
        new Widget { Clips = true }.Skinned(Skins.Stage).Tall(BannerHeight).Holding(
            Flourishes.Twinkles(),
            Row(Space.M,
                Stack(Flourishes.Rays(520, Colour.White).Faded(0.5f), Emoji("crown", 180).Breathing()).Sized(200),
                screen.myRankText = Label(TextStyles.Title)).Packed(Align.Centre));
}
