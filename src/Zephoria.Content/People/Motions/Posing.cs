using Zephoria.Engine.Rigging;

namespace Zephoria.Content.People.Motions;

/// <summary>The words that motions are written in. Sideways measures run outwards, so one line serves both sides.</summary>
internal static class Posing
{
    /// <summary>Where a sitter's thighs rest: the top of every chair and sofa.</summary>
    public const float SeatHeight = 0.6f;

    public const float DeskHeight = 1.1f;

    /// <summary>From -1 to 1 and back, so many times a loop.</summary>
    public static float Wave(float phase, int times = 1, float lag = 0) => float.SinPi(2 * ((phase * times) - lag));

    /// <summary>From 0 to 1 and back, so many times a loop.</summary>
    public static float Pulse(float phase, int times = 1) => 0.5f - (0.5f * float.CosPi(2 * phase * times));

    /// <summary>A wave that lingers at its ends, as a dancer does on the beat.</summary>
    public static float Beat(float phase, int times = 1) => float.SinPi(Wave(phase, times) / 2);

    /// <summary>Eases from 0 to 1 between two moments of the loop.</summary>
    public static float Rise(float phase, float from, float to) => Pulse(Math.Clamp((phase - from) / (to - from), 0, 1) / 2);

    /// <summary>1 between two moments of the loop, easing in after the first and out before the second.</summary>
    public static float During(float phase, float from, float to, float ease = 0.1f) =>
        Rise(phase, from, from + ease) - Rise(phase, to - ease, to);

    extension(Pose pose)
    {
        /// <summary>Both feet flat on the floor, under hips that sink and sway.</summary>
        public Pose Stand(float crouch = 0.005f, float sway = 0, float stance = 0.15f)
        {
            pose.Shift(Body.Hips, new(sway, -crouch, 0));
            return pose.Step(Body.Left, stance, 0, 0).Step(Body.Right, stance, 0, 0);
        }

        public Pose Step(Side side, float outwards, float up, float forward, float toesDown = 0) =>
            pose.Reach(side.Foot, new(side.Sign * outwards, Body.AnkleHeight + up, forward), new(side.Sign * 0.2f, 0.1f, 1))
                .Aim(side.Foot, toesDown, turn: side.Sign * 6);

        /// <summary>On a seat, with the feet dangling over its edge and swinging by so many degrees.</summary>
        public Pose Sit(float swing = 0)
        {
            pose.Shift(Body.Hips, new(0, SeatHeight + 0.12f - Body.HipHeight, 0.14f)).Show(Body.Skirt, false);
            foreach (var side in Body.Sides)
            {
                pose.Bend(side.Hip, -88, turn: side.Sign * 3).Bend(side.Knee, 66 + (side.Sign * swing));
            }

            return pose;
        }

        /// <summary>Puts a wrist so far from its shoulder.</summary>
        public Pose Arm(Side side, float outwards, float up, float forward) =>
            pose.Touch(side, pose.PlaceOf(side.Shoulder) + new Vector3(side.Sign * outwards, up, forward));

        public Pose Arms(float outwards, float up, float forward) =>
            pose.Arm(Body.Left, outwards, up, forward).Arm(Body.Right, outwards, up, forward);

        /// <summary>Puts a wrist at a point of the model.</summary>
        public Pose Touch(Side side, Vector3 point) => pose.Reach(side.Hand, point, new(side.Sign * 0.7f, -0.7f, -0.5f));

        public Pose Hang(Side side, float swing = 0, float bend = 14) =>
            pose.Bend(side.Shoulder, -swing, roll: side.Sign * 15).Bend(side.Elbow, -bend);

        public Pose HandOnHip(Side side) =>
            pose.Reach(
                side.Hand, pose.PlaceOf(Body.Chest) + new Vector3(side.Sign * 0.33f, 0.03f, 0.06f), new(side.Sign, 0, -0.3f));

        /// <summary>Both wrists on something that the chest carries, so far to each side of it.</summary>
        public Pose Carry(int prop, float grip)
        {
            var held = pose.Show(prop).PlaceOf(prop);
            return pose.Touch(Body.Left, held + new Vector3(grip, -0.03f, -0.05f))
                .Touch(Body.Right, held + new Vector3(-grip, -0.03f, -0.05f));
        }

        /// <summary>Turns the head. Everybody holds the chin a little high, since the player looks from above.</summary>
        public Pose Gaze(float down = 0, float turn = 0, float roll = 0) => pose.Aim(Body.Head, down - 14, turn, roll);

        public Pose ShutEyes(bool areShut = true) => pose.Show(Body.OpenEyes, !areShut).Show(Body.ShutEyes, areShut);

        public Pose Blink(float phase) => pose.ShutEyes(phase is > 0.82f and < 0.86f);

        public Pose OpenMouth(bool isOpen = true) => pose.Show(Body.Smile, !isOpen).Show(Body.OpenMouth, isOpen);

        public Pose Talk(float phase) => pose.OpenMouth(Wave(phase, 11) + Wave(phase, 4) > -0.3f).Blink(phase);
    }
}
