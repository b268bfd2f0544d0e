using Zephoria.Client.Screens.Tutorial.Mask;

namespace Zephoria.Client.Screens.Tutorial;

// The hole, and where a tap may go.
public sealed partial class GuidePanel
{
    /// <summary>How long a step waits for a target that isn't there before the player is given the game back.</summary>
    private const float PatienceSeconds = 3;

    private static readonly Colour nomalColor = Skins.Dimming.Colour;
    private static readonly Colour hideColor = Colour.Clear;

    public GuideController guideController = null!;
    public Widget bgRectTransform = null!;

    private float _secondsWithoutTarget;

    /// <summary>The widget that the panel points at.</summary>
    public Widget? nowChooseObj { get; private set; }

    /// <summary>
    /// Whether a screen that the tutorial did not ask for, such as a sponsor's offer, has opened over the target.
    /// </summary>
    public bool IsInterrupted { get; private set; }

    public void OnGuide(Widget target)
    {
        nowChooseObj = target;
        guideController.Guide(target, GuideType.Rect, scale: 2, time: 0.5f, TranslateType.Direct, moveTime: 1);
        FollowTarget(target);
    }

    private static bool IsCovered(Widget target)
    {
        var layers = MenuUIController.Instance.instantNode.Children;
        for (var i = layers.Count - 1; i >= 0 && !target.IsWithin(layers[i]); i--)
        {
            if (layers[i].Get<ScreenController>() is { IsClosing: false })
            {
                return true;
            }
        }

        return false;
    }

    private void UpdateFocus()
    {
        if (nowChooseObj is { IsShown: true } target)
        {
            _secondsWithoutTarget = 0;
            FollowTarget(target);
            return;
        }

        // The window may have been resized.
        if (guideController.target == bgRectTransform)
        {
            OpenHoleOver(bgRectTransform);
        }

        _secondsWithoutTarget += Clock.Delta;
        if (GuideSteps.NeedsTarget(nowStep) && _secondsWithoutTarget > PatienceSeconds)
        {
            FinishGuide();
        }
    }

    // Until the next target shows, the background takes every tap: the second half of a double tap must not press the old one.
    private void ForgetTarget()
    {
        (nowChooseObj, _secondsWithoutTarget) = (null, 0);
        targetPos.IsActive = false;
        bgRectTransform.IsActive = !GuideSteps.CardDraw.Contains(nowStep);
    }

    private void PrepareMask()
    {
        var isHidden = GuideSteps.HiddenMask.Contains(nowStep);
        guideController.mask.Colour = isHidden ? hideColor : nomalColor;
        if (isHidden || nowStep <= GuideSteps.Naming)
        {
            OpenHoleOver(GuideSteps.CardDraw.Contains(nowStep) ? null : bgRectTransform);
        }
    }

    private void OpenHoleOver(Widget? whole) => guideController.Guide(whole, GuideType.Rect, TranslateType.Direct, time: 0.01f);

    private void FollowTarget(Widget target)
    {
        // The player needs their hands back to be rid of an interruption.
        IsInterrupted = GuideSteps.NeedsTarget(nowStep) && IsCovered(target);
        guidePanelNode.IsActive = !IsInterrupted;
        bgRectTransform.IsActive = GuideSteps.Background.Contains(nowStep);

        var shape = GuideSteps.Circle.Contains(nowStep) ? GuideType.Circle : GuideType.Rect;
        guideController.Guide(target, shape, TranslateType.Direct, time: 0.5f);
        var layer = Clearance.LayerOf(target);
        var hint = KeepHintClear(target, layer.Get<ScreenController>());
        PointAt(
            guideController.mask.material!, target.CanvasArea,
            () => new Clearance(Clearance.WordsIn(layer), Clearance.WordsIn(target), [hint]));
    }
}
