using Zephoria.Client.Screens.Tutorial.Mask;

namespace Zephoria.Client.Screens.Tutorial;

// The hand and the arrows around the hole, each put where it hides the fewest words.
public sealed partial class GuidePanel
{
    private const float ArrowGap = 70;
    private const float ArrowSize = 110;
    private const float ArrowBob = 26;

    /// <summary>How far the hand reaches past the rim of a round hole.</summary>
    private const float HandOverhang = 90;

    /// <summary>The hand's box around its fingertip, as it swings, when it comes from the lower right.</summary>
    private static readonly Area HandReach = new(new Vector2(-33, -166), new Vector2(140, 12));

    /// <summary>
    /// Where in a corner of a hole the fingertip may rest, in shares of the half-size: well within it, at its rim, or on
    /// an edge, nearer the middle.
    /// </summary>
    private static readonly Vector2[] Fingertips = [new(0.6f, 0.5f), new(0.95f, 0.95f), new(0.3f, 0.95f), new(0.95f, 0.3f)];

    private static readonly Vector2[] RoundFingertips = [new(0.3f), new(0.7f)];

    /// <summary>The corners from which the hand may come, lower right first, each with the turn that it takes.</summary>
    private static readonly (Vector2 Corner, float Rotation)[] HandSides =
        [(new(1, -1), 0), (new(-1, -1), -90), (new(1, 1), 90), (new(-1, 1), 180)];

    /// <summary>Where along the hole the arrow may stand, in shares of its half-width.</summary>
    private static readonly float[] ArrowShifts = [0, -0.5f, 0.5f, -1, 1, -1.5f, 1.5f, -2, 2];

    /// <summary>How far from the hole the arrow may stand; at the least its tip rests on the rim.</summary>
    private static readonly float[] ArrowGaps = [ArrowGap, ArrowGap + 50, ArrowGap - 50];

    public Widget targetPos = null!;
    public Widget hand = null!;
    public Widget upTargetObj = null!;
    public Widget downTargetObj = null!;

    /// <summary>Words come and go on a screen that stands still, so the pieces look again now and then.</summary>
    private const float LookAgainSeconds = 0.5f;

    private (int Step, Vector2 Centre, Vector2 HalfSize)? _pointedAt;
    private float _secondsPointed;

    private void ChooseArrow()
    {
        downTargetObj.IsActive = GuideSteps.ArrowDown.Contains(nowStep);
        upTargetObj.IsActive = !downTargetObj.IsActive;
    }

    private void PointAt(Hole hole, Func<Clearance> around)
    {
        targetPos.IsActive = true;
        hand.IsActive = !GuideSteps.NoHand.Contains(nowStep);
        targetPos.Position = hole.Centre;
        _secondsPointed += Clock.Delta;
        if (_pointedAt == (nowStep, hole.Centre, hole.HalfSize) && _secondsPointed < LookAgainSeconds)
        {
            return;
        }

        (_pointedAt, _secondsPointed) = ((nowStep, hole.Centre, hole.HalfSize), 0);
        var clearance = around();
        var hands = hand.IsActive ? HandChoices(hole) : [(Vector2.Zero, 0f, (Area?)null)];
        var best = (
            from handChoice in hands
            from arrowChoice in ArrowChoices(hole)
            let cost = clearance.CostOf(arrowChoice.Area, handChoice.Area) + (handChoice.Area is { } area ? clearance.CostOf(area) : 0)
            select (Hand: handChoice, Arrow: arrowChoice, Cost: cost)).MinBy(choice => choice.Cost);
        (hand.Position, hand.Rotation) = (best.Hand.Fingertip, best.Hand.Rotation);
        (downTargetObj.IsActive, upTargetObj.IsActive) = (best.Arrow.IsDown, !best.Arrow.IsDown);
        (best.Arrow.IsDown ? downTargetObj : upTargetObj).Position = best.Arrow.Offset;
    }

    private static IEnumerable<(Vector2 Fingertip, float Rotation, Area? Area)> HandChoices(Hole hole) =>
        from side in HandSides
        from spot in hole.Shape == GuideType.Circle ? RoundFingertips : Fingertips
        let fingertip = hole.HalfSize * spot * side.Corner
        select (fingertip, side.Rotation, (Area?)Clearance.Turned(HandReach, side.Rotation, hole.Centre + fingertip));

    private IEnumerable<(bool IsDown, Vector2 Offset, Area Area)> ArrowChoices(Hole hole)
    {
        float[] overhangs = hole.Shape == GuideType.Circle ? [HandOverhang, 0] : [0];
        var isDownFirst = GuideSteps.ArrowDown.Contains(nowStep);
        return
            from overhang in overhangs
            from gap in ArrowGaps
            from shift in ArrowShifts
            from isDown in new[] { isDownFirst, !isDownFirst }
            let offset = new Vector2(hole.HalfSize.X * shift, isDown ? hole.HalfSize.Y + gap : -hole.HalfSize.Y - overhang - gap)
            select (isDown, offset, ArrowArea(hole.Centre + offset, isDown));
    }

    /// <summary>The box that an arrow takes as it bobs towards the hole.</summary>
    private static Area ArrowArea(Vector2 centre, bool isDown)
    {
        var half = new Vector2(ArrowSize / 2);
        var bob = new Vector2(0, isDown ? ArrowBob : -ArrowBob);
        return new Area(Vector2.Min(centre - half, centre - half + bob), Vector2.Max(centre + half, centre + half + bob));
    }
}
