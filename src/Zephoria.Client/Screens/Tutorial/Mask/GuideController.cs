/*
 * Points the mask at a target by picking the hole for the shape and letting the matching guide fit
 * it. Each Guide overload first stores the target and shape, and the longer ones then pass the
 * movement on to that guide.
 */
namespace Zephoria.Client.Screens.Tutorial.Mask;

/// <summary>Chooses the mask's shape, and lets taps through to its target and nowhere else.</summary>
public sealed class GuideController : Behaviour<MaskImage>
{
    private readonly Hole rectMat = new(GuideType.Rect);
    private readonly Hole circleMat = new(GuideType.Circle);
    private readonly RectGuide rectGuide = new();
    private readonly CircleGuide circleGuide = new();

    public MaskImage mask => Node;

    /// <summary>With none, every tap passes.</summary>
    public Widget? target { get; private set; }

    public GuideType guideType { get; private set; }

    public Vector2 Center => Shape.Center;

    private GuideBase Shape => guideType == GuideType.Circle ? circleGuide : rectGuide;

    public void Guide(Widget? newTarget, GuideType type)
    {
        (target, guideType) = (newTarget, type);
        // Must come before Shape.Guide, which fits whichever hole the mask holds at that moment.
        mask.material = type == GuideType.Circle ? circleMat : rectMat;
    }

    public void Guide(Widget? newTarget, GuideType type, TranslateType translateType, float time)
    {
        Guide(newTarget, type);
        Shape.Guide(newTarget, translateType, time);
    }

    public void Guide(Widget? newTarget, GuideType type, float scale, float time, TranslateType translateType, float moveTime)
    {
        Guide(newTarget, type);
        Shape.Guide(newTarget, scale, time, translateType, moveTime);
    }

    protected override void OnCreate()
    {
        mask.Blocking().With(rectGuide).With(circleGuide);
        // True makes the mask take the tap. The target's box is read at each tap, so a hole still
        // gliding or shrinking does not matter; a null target gives null, which is not false, so
        // the tap passes.
        mask.HitFilter = point => target?.CanvasArea.Contains(point) == false;
    }
}
