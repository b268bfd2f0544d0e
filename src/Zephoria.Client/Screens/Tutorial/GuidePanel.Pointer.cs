using Zephoria.Client.Screens.Tutorial.Mask;

namespace Zephoria.Client.Screens.Tutorial;

// The hand and the arrows around the hole.
public sealed partial class GuidePanel
{
    private const float ArrowGap = 70;

    /// <summary>How far the hand reaches past the rim of a round hole.</summary>
    private const float HandOverhang = 90;

    /// <summary>From the fingertip to the far corner of the cuff.</summary>
    private static readonly Vector2 HandReach = new(140, -165);

    public Widget targetPos = null!;
    public Widget hand = null!;
    public Widget upTargetObj = null!;
    public Widget downTargetObj = null!;

    private void ChooseArrow()
    {
        downTargetObj.IsActive = GuideSteps.ArrowDown.Contains(nowStep);
        upTargetObj.IsActive = !downTargetObj.IsActive;
    }

    private void PointAt(Hole hole)
    {
        var isRound = hole.Shape == GuideType.Circle;
        targetPos.IsActive = !GuideSteps.NoHand.Contains(nowStep);
        targetPos.Position = hole.Centre;
        upTargetObj.Position = new Vector2(0, -hole.HalfSize.Y - (isRound ? HandOverhang : 0) - ArrowGap);
        downTargetObj.Position = new Vector2(0, hole.HalfSize.Y + ArrowGap);

        // The hand comes from the lower right, where it hides no caption, unless the window's edge is in the way.
        var fingertip = hole.HalfSize * (isRound ? new Vector2(0.3f, -0.3f) : new Vector2(0.6f, -0.5f));
        var (cuff, corner) = (hole.Centre + fingertip + HandReach, Host.Current.Canvas.Size / 2);
        var (fromLeft, fromAbove) = (cuff.X > corner.X, cuff.Y < -corner.Y);
        hand.Position = fingertip * new Vector2(fromLeft ? -1 : 1, fromAbove ? -1 : 1);
        hand.Rotation = (fromLeft, fromAbove) switch
        {
            (false, false) => 0,
            (false, true) => 90,
            (true, true) => 180,
            (true, false) => -90,
        };
    }
}
