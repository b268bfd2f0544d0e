/*
 * Holds the looping dances, each a function that builds a pose from t, running from 0 to 1 over
 * the loop. Most of the movement comes from one or two waves that are mirrored between left and
 * right by sign. All must stay below the dances it lists, because static fields are set in the
 * order they are written and it would otherwise collect nulls.
 */
using Zephoria.Engine.Rigging;
using static Zephoria.Content.People.Body;
using static Zephoria.Content.People.Motions.Posing;

namespace Zephoria.Content.People.Motions;

internal static class Dances
{
    /// <summary>Both arms in the air, swaying.</summary>
    public static readonly Motion Sway = Motion.Timed(2.4f, (pose, t) =>
    {
        // The arms take this with opposite signs: at side = 1 the left arm's second value is 0.38
        // and the right's 0.06, and at -1 they trade.
        var side = Beat(t, 2);
        pose.Stand(0.05f + (0.07f * Pulse(t, 4)), 0.11f * side, stance: 0.22f).Bend(Chest, roll: 11 * side).Gaze(roll: 12 * side)
            .Arm(Left, 0.42f - (0.06f * side), 0.22f + (0.16f * side), 0.2f)
            .Arm(Right, 0.42f + (0.06f * side), 0.22f - (0.16f * side), 0.2f)
            .OpenMouth().ShutEyes(t > 0.5f);
    });

    /// <summary>One hand on the hip, the other pointing up and across.</summary>
    public static readonly Motion Disco = Motion.Timed(4, (pose, t) =>
    {
        // The hands swap roles at t = 0.5, which is smooth only while up is 0 and the pointing
        // hand is back at the hip.
        var (pointing, resting) = t < 0.5f ? (Right, Left) : (Left, Right);
        var up = Pulse(t, 4);
        // The forward push is 0 at both ends and 0.3 halfway, so the hand swings round in front of
        // the body instead of cutting through it.
        pose.Stand(0.04f + (0.06f * Pulse(t, 8)), -0.1f * pointing.Sign * up, stance: 0.25f)
            .Bend(Chest, roll: 8 * pointing.Sign * up).Gaze(-8 * up, turn: 20 * pointing.Sign * up).OpenMouth(up > 0.4f)
            .HandOnHip(resting)
            .Touch(pointing, Vector3.Lerp(Hip(pointing), Sky(pointing), up) + new Vector3(0, 0, 0.3f * float.SinPi(up)));

        // Reads where the chest is now, so it has to run after Stand and Bend; as an argument at
        // the end of the chain, it does.
        Vector3 Hip(Side side) => pose.PlaceOf(Chest) + new Vector3(side.Sign * 0.33f, 0.03f, 0.06f);

        static Vector3 Sky(Side side) => new(side.Sign * 0.75f, 1.85f, 0.2f);
    });

    public static readonly Motion Twist = Motion.Timed(3.2f, (pose, t) =>
    {
        // Hips and chest turn by opposite signs of the same wave, and the arms swing forward and
        // back in turn with it.
        var twist = Wave(t, 5);
        pose.Bend(Hips, 6, turn: 26 * twist).Stand(0.04f + (0.17f * Pulse(t)), stance: 0.18f).Bend(Chest, 5, turn: -46 * twist)
            .Gaze(turn: -8 * twist).Arm(Left, 0.2f, -0.16f, 0.2f + (0.16f * twist))
            .Arm(Right, 0.2f, -0.16f, 0.2f - (0.16f * twist))
            .OpenMouth().Blink(t);
    });

    /// <summary>Side steps, and then a turn with the arms spread.</summary>
    public static readonly Motion Twirl = Motion.Timed(4, (pose, t) =>
    {
        // The side steps are scaled by 1 - spin, so they die away as the turn takes over. The root
        // turns 720 degrees, two whole turns, and ends facing the way it began.
        var (spin, side) = (During(t, 0.5f, 1), Wave(t, 4));
        pose.Shift(Hips, new(0.1f * side * (1 - spin), -0.05f * (1 - spin), 0))
            .Step(Left, 0.16f, 0.16f * MathF.Max(0, -side) * (1 - spin), 0)
            .Step(Right, 0.16f, float.Lerp(0.16f * MathF.Max(0, side), 0.24f, spin), -0.2f * spin, toesDown: 50 * spin)
            .Bend(Chest, roll: 7 * side * (1 - spin)).Gaze(-6 * spin, roll: 8 * side * (1 - spin))
            .Arms(float.Lerp(0.3f, 0.52f, spin), float.Lerp(-0.2f + (0.12f * Wave(t, 8)), 0.14f, spin), 0.14f)
            .ShutEyes(spin > 0.5f).OpenMouth()
            .Bend(Root, turn: 720 * Rise(t, 0.5f, 1));
    });

    /// <summary>Kicks with each leg in turn.</summary>
    public static readonly Motion Kicks = Motion.Timed(2.4f, (pose, t) =>
    {
        pose.Shift(Hips, new(0, -0.08f * (1 - Pulse(t, 4)), 0)).Bend(Chest, -4, turn: 14 * Wave(t, 2)).Gaze(roll: 6 * Wave(t, 2))
            .OpenMouth();
        foreach (var side in Sides)
        {
            // Clipping at 0 gives each leg its own half of the wave, so one foot stays down while
            // the other kicks. The arm uses the unclipped wave: at a full kick its last value is
            // -0.2 on that side and 0.4 on the other.
            var kick = MathF.Max(0, side.Sign * Wave(t, 2));
            pose.Step(side, 0.14f, 0.34f * kick, 0.5f * kick, toesDown: -35 * kick)
                .Arm(side, 0.34f, -0.05f, 0.1f - (0.3f * side.Sign * Wave(t, 2)));
        }
    });

    public static readonly Motion StarJumps = Motion.Timed(1.8f, (pose, t) =>
    {
        // Splits one wave into its upper and lower halves, so a jump and a crouch never overlap.
        var (air, crouch) = (MathF.Max(0, Wave(t, 2)), MathF.Max(0, -Wave(t, 2)));
        // At the top the hips rise 0.29 but the feet 0.38, which draws the legs up a little; at
        // the lowest point the hips are 0.17 down with both feet on the floor.
        pose.Shift(Hips, new(0, (0.3f * air) - (0.16f * crouch) - 0.01f, 0)).Bend(Chest, 12 * crouch).Gaze(-6 * air)
            .Step(Left, 0.16f + (0.2f * air), 0.38f * air, 0, 25 * air)
            .Step(Right, 0.16f + (0.2f * air), 0.38f * air, 0, 25 * air)
            .Arms(0.3f + (0.15f * Wave(t, 2)), 0.34f * Wave(t, 2), 0.2f).OpenMouth().ShutEyes(air > 0.5f);
    });

    /// <summary>By the value of "DanceType", less one.</summary>
    public static readonly Motion[] All = [Sway, Disco, Twist, Twirl, Kicks, StarJumps];
}
