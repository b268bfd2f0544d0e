/*
 * Builds the looping motions of a person on a seat, each by posing the body anew for a moment t of
 * the loop. The waves run a whole number of times a loop, so that the end meets the start. Within
 * a chain the order counts: Sit and Bend come before the arms, whose targets are measured from the
 * shoulders. All must stay below the motions it lists, because static fields are initialised from
 * top to bottom and it would otherwise hold nulls.
 */
using Zephoria.Engine.Rigging;
using static Zephoria.Content.People.Body;
using static Zephoria.Content.People.Motions.Posing;

namespace Zephoria.Content.People.Motions;

internal static class SeatedPoses
{
    /// <summary>Needs no desk, so it serves for sofas too.</summary>
    public static readonly Motion Plain = Motion.Timed(4, (pose, t) =>
        pose.Sit(12 * Wave(t, 3)).Bend(Chest, Wave(t)).Gaze(turn: 12 * Wave(t), roll: 4 * Wave(t)).Arms(-0.08f, -0.38f, 0.26f)
            .Blink(t));

    public static readonly Motion Chat = Motion.Timed(4, (pose, t) =>
        pose.Sit(6 * Wave(t, 2)).Bend(Chest, 3, turn: 7 * Wave(t, 2)).Gaze(4 * Wave(t, 5), roll: 6 * Wave(t, 2)).Talk(t)
            .Arm(Left, 0.14f + (0.12f * Wave(t, 3)), 0.02f + (0.07f * Wave(t, 4)), 0.34f)
            .Arm(Right, 0.14f - (0.12f * Wave(t, 2)), 0.02f + (0.07f * Wave(t, 3)), 0.34f));

    /// <summary>
    /// One wave drives both measures with opposite signs, so the hand swings along a slant: 0.50
    /// out and 0.18 up at one end, 0.34 out and 0.34 up at the other.
    /// </summary>
    public static readonly Motion Greet = Motion.Timed(3, (pose, t) =>
        pose.Sit(10 * Wave(t, 3)).Bend(Chest, roll: -6).Gaze(roll: -8).OpenMouth().Blink(t)
            .Arm(Right, 0.42f + (0.08f * Wave(t, 5)), 0.26f - (0.08f * Wave(t, 5)), 0.18f).Touch(Left, OnDesk(Left)));

    /// <summary>
    /// ShutEyes has to follow Talk, which ends in a Blink that sets the same eye parts and would
    /// open them again.
    /// </summary>
    public static readonly Motion Sing = Motion.Timed(4, (pose, t) =>
        pose.Sit(8 * Wave(t, 2)).Bend(Chest, roll: 8 * Wave(t, 2)).Gaze(-4, roll: 12 * Wave(t, 2)).Talk(t).ShutEyes(t > 0.45f)
            .Arm(Right, -0.12f, -0.02f, 0.48f).Show(Microphone).Aim(Microphone, roll: -14)
            .Arm(Left, 0.42f, 0.16f * Wave(t), 0.26f));

    public static readonly Motion Laugh = Motion.Timed(3, (pose, t) =>
        pose.Sit(22 * Wave(t, 6)).Bend(Chest, (6 * Wave(t)) + (2.5f * Wave(t, 12))).Gaze((7 * Wave(t)) - 7 + (2 * Wave(t, 12)))
            .Arms(-0.12f, -0.28f, 0.28f).ShutEyes().OpenMouth());

    public static readonly Motion Listen = Motion.Timed(4, (pose, t) =>
        pose.Sit(18 * Wave(t, 3)).Bend(Chest, 10).Gaze(roll: 9 * Wave(t)).Arms(-0.08f, 0.13f, 0.36f).Blink(t));

    public static readonly Motion Cheer = Motion.Timed(3, (pose, t) =>
    {
        // Climbs from 0 at 0.55 to 1 at 0.65, holds until 0.9 and is back at 0 when the loop ends.
        // The eyes are thus shut from 0.6 to 0.95.
        var up = During(t, 0.55f, 1);
        pose.Sit(16 * Wave(t, 6)).Bend(Chest, 2 * Wave(t, 8)).Gaze(-6 * up).OpenMouth().ShutEyes(up > 0.5f)
            .Arms(float.Lerp(-0.2f + (0.2f * Pulse(t, 8)), 0.42f, up), float.Lerp(0, 0.33f, up), float.Lerp(0.4f, 0.14f, up));
    });

    /// <summary>
    /// The two pulses are complementary, so one hand is at its highest as the other touches down.
    /// </summary>
    public static readonly Motion Type = Motion.Timed(4, (pose, t) =>
        pose.Sit(5 * Wave(t, 2)).Bend(Chest, 8).Gaze(5, turn: 6 * Wave(t, 2)).Blink(t)
            .Touch(Left, OnDesk(Left) + new Vector3(0.03f * Wave(t, 3), 0.05f * Pulse(t, 16), 0))
            .Touch(Right, OnDesk(Right) + new Vector3(0.04f * Wave(t, 2), 0.05f * (1 - Pulse(t, 16)), 0)));

    /// <summary>
    /// Pulse fades the roll out at the loop's ends. The controller is shifted before Carry, which
    /// reads its place to set the wrists.
    /// </summary>
    public static readonly Motion Gaming = Motion.Timed(4, (pose, t) =>
        pose.Sit(14 * Wave(t, 4)).Bend(Chest, 3 + (3 * Wave(t, 3)), roll: 11 * Beat(t, 2) * Pulse(t))
            .Gaze(3, roll: 9 * Beat(t, 2) * Pulse(t))
            .Shift(Controller, new(0, 0.06f + (0.015f * Wave(t, 18)), 0)).Carry(Controller, 0.2f)
            .OpenMouth(t is > 0.4f and < 0.65f).Blink(t));

    /// <summary>By the value of "SitBehavior".</summary>
    public static readonly Motion[] All = [Plain, Chat, Greet, Sing, Laugh, Listen, Cheer, Type];

    private static Vector3 OnDesk(Side side) => new(side.Sign * 0.2f, DeskHeight + 0.09f, 0.64f);
}
