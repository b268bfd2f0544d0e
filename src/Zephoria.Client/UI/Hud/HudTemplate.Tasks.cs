namespace Zephoria.Client.UI.Hud;

internal static partial class HudTemplate
{
    private static Widget TaskCard(MenuUIController hud)
    {
        hud.taskBtn = Buttons.Around(
                hud.taskImage = Icon(PicturePaths.Tasks, 112),
                hud.finishTaskNode = Badge("!").Wide(62).Breathing(1.2f),
                hud.guideTaskObj = Flourishes.PointingHand().Hidden())
            .Skinned(Tone.Go.Skin).Padded(new Insets(0, 0, 0, Tone.Go.Skin.Lip)).Sized(152)
            .Does(hud.OnTaskBtnClick).With(new GuideStep(5)).With(new GuideStep(26));
        return Buttons.Around(
                Row(Space.S + 4,
                    hud.taskBtn,
                    Column(Space.XS,
                        hud.nowTaskName = Label(TextStyles.Strong),
                        ProgressBar(out hud.taskFillImage, Skins.GreenBar, 58, hud.taskFillText = Label(TextStyles.RimmedSmall))).Grow()))
            .Skinned(Skins.Floating).Padded(new Insets(Space.S, 0, Space.M, Skins.Floating.Lip)).Sized(760, CornerButton)
            .Does(hud.OnTaskBtnClick);
    }

    private static Widget Notices(MenuUIController hud) =>
        BelowNotch(Column(Space.S, FocusPanel(hud), PlatformPromotion(hud)).Packed(Align.Start, Align.Centre).At(Anchor.Top, 0, BelowCounters));

    private static Widget FocusPanel(MenuUIController hud) =>
        hud.foucsTaskObj = Row(Space.S,
                Icon(PicturePaths.Tasks, 64),
                hud.foucsTaskName = Label(TextStyles.Strong with { Size = 36 }).Wrapped(2).Grow(),
                ProgressBar(out hud.foucsTaskFillImage, Skins.GreenBar, 52, hud.foucsTaskFillText = Label(TextStyles.RimmedSmall)).Wide(230))
            .Skinned(Skins.Floating).Padded(new Insets(Space.S + 4, 0, Space.S + 4, Skins.Floating.Lip)).Sized(800, 112).Popping().Hidden();

    private static Widget PlatformPromotion(MenuUIController hud) =>
        hud.platformPromotionNode = Row(Space.S,
                Amount(PicturePaths.Coin, Label(TextStyles.Light with { Colour = Palette.Gold }, "×2")),
                hud.platformPromotionLeftTime = Label(TextStyles.Light))
            .Skinned(Skins.DarkPill).Packed(Align.Centre).Sized(330, 80).Popping().Hidden();
}
