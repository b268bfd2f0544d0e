/*
 * Builds the promotion popup: a boost bar with its time left, a bonus bar with the diamond reward,
 * and the button for watching an ad. Both bars come from Thirds, which hands back the fill widget
 * for the controller to set. Create makes that controller first, so that the parts can store their
 * widgets in it.
 */
namespace Zephoria.Client.Screens.Boost;

internal static class PromotionTemplate
{
    private const float DividerWidth = 8;

    /// <summary>
    /// The number of entries sets the cells of both bars. The fills line up with the cuts only
    /// while PromoBuff.MaxLv and AdsPerReward match it. The gains are just text to display.
    /// </summary>
    private static readonly (string Emoji, string Gain)[] Levels = [
        ("loudspeaker", "+20%"), ("fire", "+40%"), ("rocket", "+60%"),
    ];

    public static Node Create()
    {
        var screen = new PromotionUIController();
        return Popup.Frame(screen, "Promotion_Title",
            Column(Space.M,
                Illustration(PicturePaths.Promotion),
                Caption("Promotion_Offer", TextStyles.Body).Wrapped().Centred().Padded(Space.M, 0),
                Boost(screen),
                Bonus(screen),
                screen.adsBtn = Buttons.Ad("Promotion_Watch").Does(screen.OnAdsBtnClick)),
            Popup.NarrowWidth);
    }

    private static Widget Boost(PromotionUIController screen) =>
        Column(Space.S,
            Row(Space.S,
                Caption("Promotion_Boost", TextStyles.Strong).Grow(),
                screen.timeLeftText = Label(TextStyles.Light with { Size = 38 }).Centred().Skinned(Skins.DarkPill).Wide(220)),
            Thirds(out screen.addBuffImage, Palette.Green, 124, Levels.Select(level =>
                Row(Space.XS, Emoji(level.Emoji, 76), Label(TextStyles.Rimmed with { Size = 50 }, level.Gain))
                    .Packed(Align.Centre))))
        .Skinned(Skins.Card).Padded(Space.M);

    /// <summary>
    /// Takes only the count from Levels and draws the same clapper board in each cell, one for each
    /// ad towards the reward.
    /// </summary>
    private static Widget Bonus(PromotionUIController screen) =>
        Row(Space.M,
            Column(Space.S,
                Caption("Promotion_Bonus", TextStyles.Strong),
                Thirds(out screen.adsCountImage, 0xFFB92E, 84, Levels.Select(_ => Emoji("clapper-board", 58)))).Grow(),
            Column(Space.XS,
                screen.diamondTs = Row(Space.XS, Icon(PicturePaths.Gem, 92).Breathing(), Label(TextStyles.Amount, "25"))
                    .Packed(Align.Centre),
                screen.rewardBtn = Buttons.Text(Tone.Buy, "Promotion_Claim").Tall(Buttons.SmallHeight)
                    .Does(screen.OnGetRewardBtnClick).Popping()).Wide(240))
        .Skinned(Skins.Card).Padded(Space.M, 0).Tall(240);

    /// <summary>A bar that is cut into one cell for each mark.</summary>
    private static Widget Thirds(out Widget fill, Colour colour, float height, IEnumerable<Widget> marks)
    {
        // Cuts fall between cells, so three levels need two, at 1/3 and 2/3 of the width. Without
        // the cast to float, the whole-number division would put both at 0.
        var dividers = Enumerable.Range(1, Levels.Length - 1)
            .Select(
                cut => Box(new Skin(Colour.White)).Sized(DividerWidth, height).At(new Vector2((float)cut / Levels.Length, 0.5f)));
        // The fill goes in first, and the dividers and marks lie over it, so they stay visible as
        // the bar grows.
        return Box(
            Skins.Track with { Radius = Skins.Well.Radius }, fill = Box(Skins.Bar(colour) with { Radius = Skins.Well.Radius }))
            .Tall(height).Holding([.. dividers, Row(0, marks.Select(mark => mark.Grow()))]);
    }
}
