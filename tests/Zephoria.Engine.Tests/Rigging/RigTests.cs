/*
 * Poses a four-joint arm through a Rig and checks where its joints end up. AddRig hands the rig a
 * function that picks its motion, the host runs frames, and Posed reads the resulting joint
 * matrices.
 */
using Zephoria.Engine.Rigging;
using Zephoria.Engine.World;

namespace Zephoria.Engine.Tests.Rigging;

public sealed class RigTests : IDisposable
{
    private const int Body = 0;
    private const int Hand = 3;

    /// <summary>
    /// Each pivot is given relative to its parent, so the joints stand at heights 0, 2, 3 and 3.5
    /// at rest.
    /// </summary>
    private static readonly Joint[] Arm =
        [new(Joint.None, Vector3.Zero), new(0, new(0, 2, 0)), new(1, new(0, 1, 0)), new(2, new(0, 0.5f, 0))];

    private readonly HeadlessHost _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_parameter_fades_the_rig_to_its_motion_and_a_reset_within_one_frame_goes_unnoticed()
    {
        var (low, high) = (Motion.Timed(1, (_, _) => { }), Motion.Timed(10, (pose, phase) => pose.Shift(Body, new(phase, 1, 0))));
        var rig = AddRig(rig => rig.GetBool("IsUp") ? high : low);
        _game.Step();

        rig.SetBool("IsUp", true);
        _game.Run(Rig.FadeSeconds / 2);
        Assert.Equal(0.5f, Posed(rig, Body).Y, 0.1f);

        // Both changes fall between two frames, so the motion must not start over. It has then run
        // for one second in all, which is a phase of 1 / 10 = 0.1.
        rig.SetBool("IsUp", false);
        rig.SetBool("IsUp", true);
        _game.Run(1 - (Rig.FadeSeconds / 2));
        Assert.InRange(Vector3.Distance(Posed(rig, Body), new(0.1f, 1, 0)), 0, 0.001f);
    }

    [Fact]
    public void A_paced_motion_follows_the_ground_covered_and_not_the_time()
    {
        var gait = Motion.Paced(stride: 2, (pose, phase) => pose.Shift(Body, new(phase, 0, 0)));
        var rig = AddRig(_ => gait);
        _game.Run(0.4f);

        // The ground covered is 0.5, from 0.3 and 0.4, since the climb of 5 does not count. Over a
        // stride of 2 that is a phase of 0.25.
        rig.Node.Position = new(0.3f, 5, 0.4f);
        _game.Run(0.4f);

        Assert.Equal(0.25f, Posed(rig, Body).X, 0.001f);
    }

    /// <summary>
    /// The shoulder is at (0, 2, 0) and the limb is 1 + 0.5 long. The last target is 4 away, so the
    /// hand stays 4 - 1.5 = 2.5 short of it.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1.5f, 0.8f, 0)]
    [InlineData(-0.6f, 2.7f, 0, 0)]
    [InlineData(0, 2, 4, 2.5f)]
    public void A_limb_reaches_as_near_as_it_can_however_the_body_is_turned(float x, float y, float z, float shortBy)
    {
        var target = new Vector3(x, y, z);
        var reaching = Motion.Timed(1, (pose, _) => pose.Bend(Body, turn: 70).Reach(Hand, target, -Vector3.UnitY));

        Assert.Equal(shortBy, Vector3.Distance(target, Posed(AddRig(_ => reaching), Hand)), 0.001f);
    }

    private static Vector3 Posed(Rig rig, int joint) => Vector3.Transform(Arm[joint].Pivot, rig.Joints[joint]);

    private Rig AddRig(Func<Rig, Motion> choose) => _game.Host.Root.Add(new WorldNode()).Attach(new Rig(Arm, choose));
}
