/*
 * Builds the achievements popup and, on demand, one row for its list. Create leaves the list
 * empty; the controller calls instantObj for each achievement, fills the row and adds it.
 */
namespace Zephoria.Client.Screens.Awards;

internal static class AchievementTemplate
{
    private const float RowHeight = 224;

    public static Node Create()
    {
        var screen = new AchievementUIController();
        // guideBg is an empty area as tall as four rows with their gaps, laid over the top of the
        // list for the guide step to point at.
        return Popup.Frame(screen, "Achievement_Title",
            Stack(
                ScrollList(out screen.node),
                screen.guideBg = Stack().Tall(4 * (RowHeight + Space.S)).Spanning(Anchor.Top)
                    .With(new GuideStep(GuideSteps.AchievementList))),
            height: Popup.ListHeight);
    }

    public static AchievementUIItem instantObj()
    {
        var row = new AchievementUIItem();
        // Ends in Attach, which hands back the behaviour and not the node, so the caller reaches
        // the widget through row.Node.
        return Row(Space.M - 4,
                row.medal = Icon(156).Skinned(Skins.Well).Padded(Space.S),
                Column(Space.S,
                    row.detailText = Label(TextStyles.Strong with { Size = 40 }).Wrapped(2),
                    ProgressBar(out row.targetImage, Skins.GoldBar, 50, row.targetNum = Label(TextStyles.RimmedSmall))).Grow(),
                Column(Space.XS,
                    Amount(PicturePaths.Gem, row.rewawrdNum = Label(TextStyles.Heading)),
                    row.getRewardBtn = Buttons.Text(Tone.Buy, "Achievement_Claim").Tall(Buttons.SmallHeight)
                        .Does(row.OnRewardBtnClick),
                    row.finishObj = Glyph("seal-check-fill", 84, Palette.Green).Popping()).Wide(210))
            .Backed(Skins.Card, Space.M - 4).Tall(RowHeight)
            .Attach(row);
    }
}
