/*
 * Holds the looping motions for everyday activities. Each one hands Motion.Timed a function that
 * builds the pose from t, which runs from 0 to 1 over the loop, and keeps nothing between calls.
 * Values that swell and fade within t drive body, face and prop together, so they stay in step.
 * For a smooth loop, the pose at t = 1 has to match the one at t = 0.
 */
using Zephoria.Engine.Rigging;
using static Zephoria.Content.People.Body;
using static Zephoria.Content.People.Motions.Posing;

namespace Zephoria.Content.People.Motions;

internal static class Activities
{
    /// <summary>
    /// Sleep adds 0.19 to this for the height of the lying body.
    /// </summary>
    private const float MattressHeight = 0.65f;

    public static readonly Motion Idle = Motion.Timed(4, (pose, t) =>
        pose.Stand(0.008f + (0.012f * Pulse(t, 2)), 0.02f * Wave(t)).Bend(Chest, roll: 2 * Wave(t)).Gaze(turn: 14 * Beat(t))
            .Hang(Left, 3 * Wave(t, 2)).Hang(Right, 3 * Wave(t, 2)).Blink(t));

    /// <summary>The tree, on one leg and then the other.</summary>
    public static readonly Motion Yoga = Motion.Timed(12, (pose, t) =>
    {
        // Each half of the loop is one full balance: t = 0.25 and t = 0.75 are both the middle, on
        // opposite legs. The legs swap at 0.5, so hold has to be back at 0 there or the feet would
        // jump.
        var (lifted, hold) = (t < 0.5f ? Left : Right, During(t * 2 % 1, 0, 1, ease: 0.22f));
        var open = During(t * 2 % 1, 0.3f, 0.9f, ease: 0.2f);
        // The hips shift away from the lifted foot, over the leg that carries the weight. The sine
        // term in Arms is 0 when open is 0 or 1, and only bows the path between the two arm
        // positions.
        pose.Stand(0.012f, -0.08f * lifted.Sign * hold, stance: 0.13f).Bend(Chest, roll: 2 * Wave(t, 6) * hold).Gaze(-5 * open)
            .ShutEyes()
            .Reach(
                lifted.Foot,
                new(lifted.Sign * (0.13f - (0.1f * hold)), AnkleHeight + (0.32f * hold), 0.06f * hold),
                new(lifted.Sign, 0, 0.35f))
            .Aim(lifted.Foot, 55 * hold, turn: lifted.Sign * 40 * hold)
            .Arms(
                float.Lerp(-0.21f, 0.46f, open),
                float.Lerp(-0.12f, 0.26f, open),
                float.Lerp(0.3f, 0.1f, open) + (0.2f * float.SinPi(open)));
    });

    /// <summary>
    /// The body is posed upright and then laid down by the root's -90 degrees, which turns the
    /// blanket's small z movement into a rise and fall like breathing.
    /// </summary>
    public static readonly Motion Sleep = Motion.Timed(4, (pose, t) =>
        pose.Bend(Head, 20, turn: 16).Show(Left.Foot, false).Show(Right.Foot, false).Arms(-0.06f, -0.16f, 0.36f).ShutEyes()
            .Show(Skirt, false)
            .Show(Blanket).Shift(Blanket, new(0, 0, 0.015f * Wave(t)))
            .Bend(Root, -90).Shift(Root, new(0, MattressHeight + 0.19f, 1.06f)));

    public static readonly Motion Drink = Motion.Timed(4, (pose, t) =>
    {
        // One value moves the hand, the cup's tilt and the head, so the cup meets the mouth. The
        // mouth opens only after t = 0.75, when the sip is over.
        var sip = During(t, 0.25f, 0.75f, ease: 0.14f);
        pose.Stand().Bend(Chest, -3 * sip).Gaze(-5 * sip).HandOnHip(Left).ShutEyes(sip > 0.7f).OpenMouth(t is > 0.75f and < 0.92f)
            .Touch(Right, Vector3.Lerp(new(-0.28f, 1.1f, 0.36f), new(-0.1f, 1.42f, 0.46f), sip)).Show(Cup).Aim(Cup, -22 * sip);
    });

    /// <summary>Shakes the pan, and tosses the pancake.</summary>
    public static readonly Motion Cook = Motion.Timed(3, (pose, t) =>
    {
        // The flight starts inside the flick, at t = 0.58, and ends at 0.88.
        var (flick, flight) = (During(t, 0.5f, 0.68f, ease: 0.09f), Math.Clamp((t - 0.58f) / 0.3f, 0, 1));
        // A parabola that is 0 at both ends and 1 halfway, so at t = 0.73 the pancake is 0.7 up.
        // Its turn reaches a full 360 degrees on landing, which looks the same as 0 when the loop
        // restarts.
        var height = 4 * flight * (1 - flight);
        pose.Stand(0.01f + (0.04f * flick)).Bend(Chest, 4).Gaze(12 - (20 * height)).HandOnHip(Left).OpenMouth(height > 0)
            .Blink(1 - t)
            .Touch(Right, new(-0.16f, DeskHeight + 0.14f + (0.1f * flick), 0.42f + (0.04f * Wave(t, 6)))).Show(Pan)
            .Aim(Pan, -18 * flick, turn: 10)
            .Show(Pancake).Shift(Pancake, new(0, 0.7f * height, 0.1f * height)).Bend(Pancake, -360 * flight);
    });

    /// <summary>Holds a parcel up, shakes it and listens.</summary>
    public static readonly Motion Shop = Motion.Timed(4, (pose, t) =>
    {
        // Fades the shaking in as the chest's slow turn fades out, so the two never compete at
        // full strength.
        var shake = During(t, 0.45f, 0.85f);
        pose.Stand(0.01f + (0.02f * Pulse(t, 4))).Bend(Chest, -2, turn: 16 * Wave(t) * (1 - shake))
            .Gaze(6 * shake, roll: 13 * shake)
            .Shift(Parcel, new(0, 0.035f + (0.03f * shake * Wave(t, 14)), 0)).Bend(Parcel, roll: 7 * shake * Wave(t, 7))
            .Carry(Parcel, 0.26f)
            .Talk(t).ShutEyes(shake > 0.6f);
    });
}
