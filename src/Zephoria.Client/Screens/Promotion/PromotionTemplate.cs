/*
 * Builds the promotion popup: a picture and an offer, a boost with its time left, a bonus to claim
 * and a button to watch an ad. Boost and Bonus both draw their bar with Thirds. The fills, labels
 * and buttons are stored in a PromotionUIController, and no click handlers are attached here.
 */
namespace Zephoria.Client.Screens.Promotion;

internal static class PromotionTemplate
{
    /// <summary>
    /// Its length sets the number of marks on both bars. Boost prints the texts, while Bonus
    /// ignores them and draws a clapper board for each.
    /// </summary>
    private static readonly string[] Levels = ["+20%", "+40%", "+60%"];

    public static Node Create()
    {
        var screen = new PromotionUIController();
        return Popup.Frame(screen, "Promotion_Title",
            Column(Space.M,
                Illustration(PicturePaths.Promotion),
                Caption("Promotion_Offer", TextStyles.Body).Wrapped().Centred(),
                Boost(screen),
                Bonus(screen),
                screen.adsBtn = Buttons.Ad("Promotion_Watch")),
            Popup.NarrowWidth);
    }

    private static Widget Boost(PromotionUIController screen) =>
        Column(Space.S,
            Row(Space.S,
                Caption("Promotion_Boost", TextStyles.Strong).Grow(),
                screen.timeLeftText = Label(TextStyles.Light with { Size = 38 }).Centred().Skinned(Skins.DarkPill).Wide(220)),
            Thirds(out screen.addBuffImage, Skins.GreenBar, 70, Levels.Select(level => Label(TextStyles.Rimmed with { Size = 38 }, level).Centred())))
        .Skinned(Skins.Card).Padded(Space.M);

    private static Widget Bonus(PromotionUIController screen) =>
        Row(Space.M,
            Column(Space.S,
                Caption("Promotion_Bonus", TextStyles.Strong),
                Thirds(out screen.adsCountImage, Skins.GoldBar, 56, Levels.Select(_ => Emoji("clapper-board", 44)))).Grow(),
            screen.diamondTs = Amount(PicturePaths.Gem, Label(TextStyles.Heading, "25")),
            screen.rewardBtn = Buttons.Text(Tone.Buy, "Promotion_Claim").Popping())
        .Skinned(Skins.Card).Padded(Space.M).Tall(190);

    /// <summary>
    /// The marks lie over the bar without gaps and grow alike, so three marks take a third each and
    /// a bar filled to two thirds ends where the second mark does. The fill is handed out so that
    /// the controller can set it.
    /// </summary>
    private static Widget Thirds(out Widget fill, Skin skin, float height, IEnumerable<Widget> marks) =>
        ProgressBar(out fill, skin, height).Skinned(Skins.DarkTrack).Holding(Row(0, marks.Select(mark => mark.Grow())));
}
