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

    /// <summary>How many letters the name has of the most it may have, so that a full field is seen to be full.</summary>
    public Label putNameCount = null!;

    /// <summary>The room between the hint and a target that it stands beside.</summary>
    private const float HintGap = 40;

    /// <summary>Hiding the target weighs more than hiding as much of the title.</summary>
    private const float TargetWeight = 10;

    private float? _hintHeight;

    public void UpdatePosition()
    {
        PlaceHint(StepsEnd(GuideSteps.HintBelow.Contains(nowStep)));
        ChooseArrow();
    }

    public void UpdateUITips()
    {
        var hint = Localized("Guide_UI_Tips_" + nowStep);
        tips.StopTweens();
        tips.TypeOut(hint, hint.Length / LettersPerSecond).Unscaled();
        tipsRect.Scaled(0.9f).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
    }

    /// <summary>
    /// Keeps the hint at the end of the window that the step names, unless there it would hide the target, or the title and
    /// close button of the screen around it: then at the other end, or beside the target. Returns where the hint stands.
    /// </summary>
    private Area KeepHintClear(Widget target, ScreenController? screen)
    {
        Area?[] titles = [screen?.TitleBand?.CanvasArea, screen?.closeBtn is { IsShown: true } close ? close.CanvasArea : null];
        var (aim, half) = (target.CanvasArea, tipsRect.Size.Y / 2);
        var isBelow = GuideSteps.HintBelow.Contains(nowStep);
        float[] heights = [StepsEnd(isBelow), StepsEnd(!isBelow), aim.Max.Y + HintGap + half, aim.Min.Y - HintGap - half];
        var height = heights.MinBy(height => Hidden(HintArea(height)));
        if (height != _hintHeight)
        {
            PlaceHint(height);
        }

        return HintArea(height);

        float Hidden(Area hint) =>
            (TargetWeight * (Clearance.Shared(hint, aim) + Clearance.OffWindow(hint)))
            + titles.OfType<Area>().Sum(title => Clearance.Shared(hint, title));
    }

    /// <summary>The height of the hint's middle at the top or the bottom of the window.</summary>
    private static float StepsEnd(bool isBelow)
    {
        var top = Host.Current.Canvas.Size.Y / 2;
        return isBelow ? HintInset - top : top - HintInset;
    }

    private void PlaceHint(float height)
    {
        _hintHeight = height;
        tipsRect.At(Anchor.Centre, 0, height, pivot: Anchor.Centre);
    }

    private Area HintArea(float height)
    {
        var half = tipsRect.Size / 2;
        return new Area(new Vector2(-half.X, height - half.Y), new Vector2(half.X, height + half.Y));
    }

    public void UpdateTouchTips() => touchTips.IsActive = GuideSteps.TouchTip.Contains(nowStep);

    private void CountName()
    {
        putNameCount.Text = $"{putName.Length}/{putName.MaxLength}";
        putNameCount.Colour = putName.Length < putName.MaxLength ? Palette.Muted : Palette.RedInk;
    }

    private void RefuseLetter()
    {
        putNameCount.StopTweens();
        putNameCount.Scaled(1.5f).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }

    private void ShowNameEntry()
    {
        putNameObj.IsActive = nowStep == GuideSteps.Naming;
        if (putNameObj.IsActive)
        {
            putName.TakeKeyboard();
        }
    }
}
