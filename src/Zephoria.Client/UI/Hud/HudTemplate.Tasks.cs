/*
 * Builds the task card of the bottom bar: a square button with the task's picture inside a wider
 * button with its name and progress, both calling OnTaskBtnClick so that a tap anywhere on the
 * card does the same.
 */
namespace Zephoria.Client.UI.Hud;

internal static partial class HudTemplate
{
    private static Widget TaskCard(MenuUIController hud)
    {
        // Carries two guide steps, 5 and 26, so that the tutorial can point here at either.
        hud.taskBtn = Buttons.Around(
                hud.taskImage = Icon(PicturePaths.Tasks, 112),
                hud.finishTaskNode = Badge("!").Wide(62).Breathing(1.2f),
                hud.guideTaskObj = Flourishes.PointingHand().Hidden())
            .Backed(Tone.Go.Skin, 0).Sized(152)
            .Does(hud.OnTaskBtnClick).With(new GuideStep(5)).With(new GuideStep(26));
        hud.taskFillText = Label(TextStyles.RimmedSmall);
        return Buttons.Around(
                Row(Space.L,
                    hud.taskBtn,
                    Column(Space.XS,
                        hud.nowTaskName = Label(TextStyles.Strong),
                        ProgressBar(out hud.taskFillImage, Skins.GreenBar, 58, hud.taskFillText)).Grow()))
            .Skinned(Skins.Floating).Padded(new Insets(Space.S, 0, Space.M, Skins.Floating.Lip)).Sized(760, CornerButton)
            .Does(hud.OnTaskBtnClick);
    }
}
