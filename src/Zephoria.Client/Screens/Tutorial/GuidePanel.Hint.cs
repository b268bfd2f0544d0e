namespace Zephoria.Client.Screens.Tutorial;

public sealed partial class GuidePanel
{
    private const float HintInset = 330;
    private const float LettersPerSecond = 30;

    public Widget guidePanelNode = null!;
    public Widget tipsRect = null!;
    public Label tips = null!;
    public Widget touchTips = null!;
    public Widget putNameObj = null!;
    public TextField putName = null!;
    public ButtonWithSound putNameBtn = null!;

    public void UpdatePosition()
    {
        var isBelow = GuideSteps.HintBelow.Contains(nowStep);
        tipsRect.At(isBelow ? Anchor.Bottom : Anchor.Top, 0, isBelow ? HintInset : -HintInset, pivot: Anchor.Centre);
        ChooseArrow();
    }

    public void UpdateUITips()
    {
        var hint = Localized("Guide_UI_Tips_" + nowStep);
        tips.StopTweens();
        tips.TypeOut(hint, hint.Length / LettersPerSecond).Unscaled();
        tipsRect.Scaled(0.9f).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
    }

    public void UpdateTouchTips() => touchTips.IsActive = GuideSteps.TouchTip.Contains(nowStep);

    private void ShowNameEntry()
    {
        putNameObj.IsActive = nowStep == GuideSteps.Naming;
        if (putNameObj.IsActive)
        {
            putName.TakeKeyboard();
        }
    }
}
