using Zephoria.Engine.Rigging;
using static Zephoria.Content.People.Motions.Posing;

namespace Zephoria.Content.People.Motions;

internal static class Gaits
{
    private static readonly Stride Walking =
        new(Length: 1.25f, Planted: 0.54f, Lift: 0.11f, Crouch: 0.085f, Bounce: 0.065f, Lean: 3, Swing: 30);
    private static readonly Stride Running =
        new(Length: 2.1f, Planted: 0.3f, Lift: 0.3f, Crouch: 0.06f, Bounce: -0.07f, Lean: 13, Swing: 48);

    public static readonly Motion Walk = Of(Walking);

    public static readonly Motion Jog = Of(Running with { ElbowBend = 85 });

    public static readonly Motion Dash =
        Of(Running with { Lean = 22, Lift = 0.36f, Swing = 70, ElbowBend = 60 }, (pose, _) => pose.OpenMouth());

    public static readonly Motion March = Of(Walking with { Lift = 0.2f, Lean = -2, Swing = 52, ElbowBend = 45 });

    public static readonly Motion Stroll = Of(Walking with { Length = 1.15f, Lean = -3 }, (pose, phase) =>
        pose.Arms(-0.1f, -0.4f, -0.27f).Gaze(-5, roll: 4 * Wave(phase)));

    public static readonly Motion Strut = Of(Walking with { Sway = 0.045f, Swing = 40 }, (pose, phase) =>
        pose.HandOnHip(Body.Left).Gaze(roll: 7 * Wave(phase)).OpenMouth());

    private static Motion Of(Stride stride, Action<Pose, float>? manner = null) => Motion.Paced(stride.Length, (pose, phase) =>
    {
        // Phase 0 is the middle of the left foot's time on the ground.
        var rise = stride.Bounce * (1 - Pulse(phase, 2));
        pose.Shift(Body.Hips, new(stride.Sway * Wave(phase, lag: -0.25f), rise - stride.Crouch, 0));
        pose.Bend(Body.Chest, stride.Lean, turn: -7 * Wave(phase)).Gaze(stride.Lean / 3);
        foreach (var side in Body.Sides)
        {
            PlaceFoot(pose, side, stride, (phase + (stride.Planted / 2) + (side == Body.Left ? 0 : 0.5f)) % 1);
            pose.Hang(side, side.Sign * stride.Swing * Wave(phase), stride.ElbowBend);
        }

        manner?.Invoke(pose, phase);
    });

    /// <summary>On the ground a foot goes back as fast as the body goes on; in the air it makes up a whole stride.</summary>
    private static void PlaceFoot(Pose pose, Side side, Stride stride, float sinceLanding)
    {
        var flight = MathF.Max(0, (sinceLanding - stride.Planted) / (1 - stride.Planted));
        var forward = stride.Length * ((stride.Planted / 2) - sinceLanding + Rise(flight, 0, 1));
        pose.Step(
            side,
            Body.HipWidth,
            stride.Lift * float.SinPi(flight),
            forward,
            toesDown: stride.Lift * 130 * Wave(flight) * (1 - flight));
    }

    /// <param name="Length">The ground covered by two steps.</param>
    /// <param name="Planted">The share of that time for which each foot is down.</param>
    /// <param name="Bounce">How far the hips rise over the planted foot; a runner's sink.</param>
    private sealed record Stride(
        float Length, float Planted, float Lift, float Crouch, float Bounce, float Lean, float Swing,
        float ElbowBend = 22, float Sway = 0.015f);
}
