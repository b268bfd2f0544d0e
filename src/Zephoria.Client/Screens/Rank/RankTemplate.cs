/*
 * Builds the rank popup and its rows, storing each widget in a field of the controller or row as
 * it is made. Create leaves the list empty, and intantObj supplies one row at a time.
 */
namespace Zephoria.Client.Screens.Rank;

internal static class RankTemplate
{
    public static Node Create()
    {
        var screen = new RankUIController();
        return Popup.Frame(screen, "Rank_Title",
            Column(Space.M,
                Row(Space.S, Emoji("crown", 96), screen.myRankText = Label(TextStyles.Heading)).Packed(Align.Centre),
                screen.list = ScrollList(out screen.listNode).Grow()),
            height: Popup.ListHeight);
    }

    /// <summary>
    /// The labels are assigned while Row's arguments are evaluated, so they are set before Attach
    /// runs.
    /// </summary>
    public static RankUIItem intantObj()
    {
        var row = new RankUIItem();
        return Row(Space.M,
                row.rankIndex = Label(TextStyles.Light with { Size = 38 }).Centred().Skinned(Skins.DarkPill).Sized(190, 68),
                row.companyName = Label(TextStyles.Strong).Literal().Wrapped(2).Grow(),
                Amount(PicturePaths.Coin, row.companyCash = Label(TextStyles.Body)))
            .Skinned(Skins.Card).Padded(new Insets(Space.M, 0, Space.M, Skins.Card.Lip)).Tall(126)
            .Attach(row);
    }
}
