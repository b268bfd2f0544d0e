using Zephoria.Client.Screens.Tutorial.Mask;

namespace Zephoria.Client.Screens.Tutorial;

// The hand and the arrow on the target, each put where it hides the fewest words.
public sealed partial class GuidePanel
{
    public const float ArrowSize = 100;
    public const float ArrowBob = 20;

    /// <summary>How far the arrow's tip reaches into the target's box, so that it plainly touches it.</summary>
    private const float ArrowReach = 6;

    /// <summary>
    /// The box that the hand's ink takes around its fingertip, as it swings, when it comes from the lower right.
    /// </summary>
    private static readonly Area HandReach = new(
        Vector2.Min(Flourishes.HandInk.Min, Flourishes.HandInk.Min + Flourishes.HandSwing),
        Vector2.Max(Flourishes.HandInk.Max, Flourishes.HandInk.Max + Flourishes.HandSwing));

    /// <summary>How far within the target's edge the fingertip stays, even when the hand has drawn back.</summary>
    private const float FingertipMargin = 4;

    /// <summary>
    /// Where on the target the fingertip may rest, in shares of the room that its swing leaves: well within it, at its
    /// corner, or at an edge, nearer the middle. A round target has no corners, so there it stays within the circle that
    /// the box holds, in shares of the half-size.
    /// </summary>
    private static readonly Vector2[] Fingertips = [new(0.6f, 0.5f), new(1, 1), new(0.3f, 1), new(1, 0.3f)];

    private static readonly Vector2[] RoundFingertips = [new(0.3f), new(0.55f)];

    /// <summary>The corners from which the hand may come, lower right first, each with the turn that it takes.</summary>
    private static readonly (Vector2 Corner, float Rotation)[] HandSides =
        [(new(1, -1), 0), (new(-1, -1), -90), (new(1, 1), 90), (new(-1, 1), 180)];

    /// <summary>
    /// Where along the target the arrow may stand, in shares of the span that keeps its line well inside the target.
    /// </summary>
    private static readonly float[] ArrowShifts = [0, -1 / 3f, 1 / 3f, -2 / 3f, 2 / 3f, -1, 1];

    public Widget targetPos = null!;
    public Widget hand = null!;
    public Widget upTargetObj = null!;
    public Widget downTargetObj = null!;

    /// <summary>Words come and go on a screen that stands still, so the pieces look again now and then.</summary>
    private const float LookAgainSeconds = 0.5f;

    private (int Step, Vector2 Centre, Area Aim)? _pointedAt;
    private float _secondsPointed;

    private void ChooseArrow()
    {
        downTargetObj.IsActive = GuideSteps.ArrowDown.Contains(nowStep);
        upTargetObj.IsActive = !downTargetObj.IsActive;
    }

    /// <summary>
    /// Lays the fingertip on the target and the arrow's tip against it, the arrow's line running into the target, so that
    /// nothing else stands between them and what they point at.
    /// </summary>
    private void PointAt(Hole hole, Area aim, Func<Clearance> around)
    {
        targetPos.IsActive = true;
        hand.IsActive = !GuideSteps.NoHand.Contains(nowStep);
        targetPos.Position = hole.Centre;
        _secondsPointed += Clock.Delta;
        if (_pointedAt == (nowStep, hole.Centre, aim) && _secondsPointed < LookAgainSeconds)
        {
            return;
        }

        (_pointedAt, _secondsPointed) = ((nowStep, hole.Centre, aim), 0);
        var clearance = around();
        var hands = hand.IsActive ? HandChoices(hole, aim) : [(Vector2.Zero, 0f, (Area?)null)];
        var best = (
            from handChoice in hands
            from arrowChoice in ArrowChoices(hole, aim, clearance.TargetWords)
            let cost = clearance.CostOfArrow(arrowChoice.Area, handChoice.Area)
                + (handChoice.Area is { } area ? clearance.CostOfHand(area) : 0)
            select (Hand: handChoice, Arrow: arrowChoice, Cost: cost)).MinBy(choice => choice.Cost);
        (hand.Position, hand.Rotation) = (best.Hand.Fingertip, best.Hand.Rotation);
        (downTargetObj.IsActive, upTargetObj.IsActive) = (best.Arrow.IsDown, !best.Arrow.IsDown);
        (best.Arrow.IsDown ? downTargetObj : upTargetObj).Position = best.Arrow.Offset;
    }

    /// <summary>The fingertip stays on the target as the hand draws back from it.</summary>
    private static IEnumerable<(Vector2 Fingertip, float Rotation, Area? Area)> HandChoices(Hole hole, Area aim) =>
        from side in HandSides
        let swing = Vector2.Abs(
            Vector2.Transform(Flourishes.HandSwing, Matrix3x2.CreateRotation(float.DegreesToRadians(side.Rotation))))
        let room = Vector2.Max(Vector2.Zero, (aim.Size / 2) - swing - new Vector2(FingertipMargin))
        from spot in hole.Shape == GuideType.Circle ? RoundFingertips : Fingertips
        let reach = hole.Shape == GuideType.Circle ? Vector2.Min(room, aim.Size / 2 * spot) : room * spot
        let fingertip = aim.Centre - hole.Centre + (reach * side.Corner)
        select (fingertip, side.Rotation, (Area?)Clearance.Turned(HandReach, side.Rotation, hole.Centre + fingertip));

    /// <summary>
    /// An arrow below the target points up at its foot, one above it points down at its head. Where the target's words stand
    /// out of its box, as a name plate below a tile does, the arrow touches them instead.
    /// </summary>
    private IEnumerable<(bool IsDown, Vector2 Offset, Area Area)> ArrowChoices(
        Hole hole, Area aim, IReadOnlyList<Area> targetWords)
    {
        var span = (aim.Size.X / 2) - (MathF.Min(ArrowSize, aim.Size.X) / 3);
        var isDownFirst = GuideSteps.ArrowDown.Contains(nowStep);
        return
            from shift in ArrowShifts
            let x = aim.Centre.X + (span * shift)
            let words = targetWords.Where(word => word.Max.X > x - (ArrowSize / 2) && word.Min.X < x + (ArrowSize / 2)).ToList()
            from isDown in new[] { isDownFirst, !isDownFirst }
            let centre = new Vector2(x, isDown
                ? words.Select(word => word.Max.Y).Append(aim.Max.Y).Max() + (ArrowSize / 2) - ArrowReach
                : words.Select(word => word.Min.Y).Append(aim.Min.Y).Min() - (ArrowSize / 2) + ArrowReach)
            select (isDown, centre - hole.Centre, ArrowArea(centre, isDown));
    }

    /// <summary>The box that an arrow takes as it bobs away from the target and back.</summary>
    private static Area ArrowArea(Vector2 centre, bool isDown)
    {
        var half = new Vector2(ArrowSize / 2);
        var bob = new Vector2(0, isDown ? ArrowBob : -ArrowBob);
        return new Area(Vector2.Min(centre - half, centre - half + bob), Vector2.Max(centre + half, centre + half + bob));
    }
}
