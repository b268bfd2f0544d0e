/*
 * Makes the avatar pictures of streamers and workers by posing a figure once and framing its head.
 * Of joins the pieces: a mesh builder, an attitude frozen into joints, and a camera. The joints
 * and the centre of the frame go through the same Leaning matrix, so the head stays in the frame
 * if the lean changes.
 */
using Zephoria.Content.People.Looks;
using Zephoria.Content.People.Modelling;
using Zephoria.Content.People.Motions;
using Zephoria.Engine.Rigging;
using static Zephoria.Content.People.Body;

namespace Zephoria.Content.People;

/// <summary>Head and shoulders, from a much finer mesh of the same look.</summary>
internal static class Portraits
{
    private const float Detail = 2.3f;

    /// <summary>Sitter and camera both tip back by this many degrees, which turns the face up into the sun.</summary>
    private const float LeanBack = 24;

    /// <summary>
    /// Vectors are rows here, so the left factor acts first: the sitter turns by 10 degrees and
    /// then tips back.
    /// </summary>
    private static readonly Matrix4x4 Leaning =
        Matrix4x4.CreateRotationY(float.DegreesToRadians(10)) * Matrix4x4.CreateRotationX(float.DegreesToRadians(-LeanBack));

    /// <summary>
    /// Shared by the tool and the hand that holds it, so moving this point moves both.
    /// </summary>
    private static readonly Vector3 ToolHand = new(-0.6f, 1.27f, 0.42f);

    private static readonly Action<Pose>[] Attitudes =
    [
        pose => pose.Gaze(10, roll: -6).Arm(Right, 0.3f, 0.14f, 0.3f).Aim(Right.Hand, roll: 195).Hang(Left).OpenMouth(),
        pose => pose.Gaze(11, roll: 6).Hang(Left).Hang(Right),
        pose => pose.Gaze(10, turn: 6, roll: -4).HandOnHip(Left).HandOnHip(Right).OpenMouth(),
        pose => pose.Gaze(11, roll: -5).HandOnHip(Left).Hang(Right),
        pose => pose.Gaze(10, roll: 7).Arm(Left, 0.3f, 0.12f, 0.3f).Aim(Left.Hand, roll: 165).Hang(Right).OpenMouth(),
    ];

    /// <summary>
    /// Attitudes repeat after the fifth, so streamer 7 takes the one at index 2.
    /// </summary>
    public static ModelPicture OfStreamer(int id) =>
        Of(
            mesh => new Figure(mesh, StreamerLooks.All[id]).AddAll(), Attitudes[id % Attitudes.Length], new(0, 1.91f, 0),
            zoom: 0.84f);

    public static ModelPicture OfWorker(int id)
    {
        var (look, tool) = WorkerLooks.All[id];
        return Of(Model, Pose, new(-0.08f, 1.9f, 0), zoom: 0.88f);

        void Model(MeshBuilder mesh)
        {
            new Figure(mesh, look).AddAll();
            // The tool hangs on the root, not on the hand; Pose brings the wrist to it.
            tool(mesh.Joint(Root).At(ToolHand).Roll(8).Turn(8));
        }

        // Workers 2, 5, 8 and so on keep the mouth closed.
        void Pose(Pose pose) =>
            pose.Gaze(11, roll: -4).Touch(Right, ToolHand - new Vector3(-0.02f, 0.02f, 0.03f)).Hang(Left).OpenMouth(id % 3 != 2);
    }

    private static ModelPicture Of(Action<MeshBuilder> model, Action<Pose> attitude, Vector3 centre, float zoom) =>
        new(() => Mesh.Build(mesh => model(mesh.Detail(Detail))))
        {
            // The attitude ignores the phase, so freezing at 0 loses nothing. Leaning is
            // multiplied on the right to act on the finished pose as a whole.
            Yaw = 0,
            Pitch = LeanBack + 4,
            Frame = (Vector3.Transform(centre, Leaning), zoom),
            Joints = Motion.Timed(1, (pose, _) => attitude(pose)).Freeze(Skeleton, 0).Select(joint => joint * Leaning).ToArray(),
        };
}
