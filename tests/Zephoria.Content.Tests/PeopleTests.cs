/*
 * Checks the models of people and their motions by spawning them into a headless game and
 * measuring where their vertices end up. Spawn sets the rig's parameters that choose a motion, the
 * tests advance the game, and Posed then turns each vertex by its joint and the person's world
 * matrix. Posed leaves out vertices whose joint matrix has a zero first row, so hidden parts do
 * not disturb the measurements. Spawned people stay in the host until Dispose ends the test.
 */
using Zephoria.Content.People;
using Zephoria.Content.People.Motions;
using Zephoria.Engine.Drawing;
using Zephoria.Engine.Meshes;
using Zephoria.Engine.Navigation;
using Zephoria.Engine.Resources;
using Zephoria.Engine.Rigging;
using Zephoria.Engine.World;

namespace Zephoria.Content.Tests;

public sealed class PeopleTests : IDisposable
{
    private const string Streamer = "Prefabs/Person/Youtuber_3D_Prefab_1";
    private const string Pedestrian = "Prefabs/Person/Passerby_0";
    private const string Dancer = "Prefabs/Person/Dancer_0";

    private readonly AssetLibrary _library = new();
    private readonly HeadlessHost _game;

    public PeopleTests()
    {
        // The library is filled first, and the host is then built with it in its options.
        PeopleCatalog.AddTo(_library);
        _game = new HeadlessHost(options => options with { Assets = _library });
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_facade_has_a_model_within_its_budget_and_a_portrait()
    {
        Assert.All(Enumerable.Range(0, 20), id =>
        {
            Assert.InRange(Spawn($"Prefabs/Person/Youtuber_3D_Prefab_{id}").Mesh.TriangleCount, 2000, 2600);
            Assert.NotNull(_library.Find<Picture>($"Textures/UI/Avatars/Youtuber_2D_Logo_{id}"));
        });
        Assert.All(
            Enumerable.Range(0, 14), id => Assert.NotNull(_library.Find<Picture>($"Textures/UI/Avatars/Worker_2D_Logo_{id}")));
        Assert.All(PeopleCatalog.Pedestrians.Concat(PeopleCatalog.Dancers), path =>
        {
            Assert.InRange(Spawn(path).Mesh.TriangleCount, 600, 1100);
            // Two people of the same look must share one mesh object, not merely equal ones.
            Assert.Same(Spawn(path).Mesh, Spawn(path).Mesh);
        });
    }

    [Fact]
    public void Every_parameter_value_has_a_motion_of_its_own_that_stays_whole_and_above_the_floor()
    {
        var people = SpawnOneInEachMotion();

        // Ninety steps of 0.137 seconds sample about 12.3 seconds of each motion.
        for (var frame = 0; frame < 90; frame++)
        {
            _game.Step(0.137f);
            // The range is for the lowest vertex: it may dip 0.03 below the floor, and may be as
            // high as 0.7 for those who are off the ground. A height that is not a number fails as
            // well, since Min passes it on and it sorts below any bound.
            Assert.All(people, person => Assert.InRange(Posed(person).Min(point => point.Y), -0.03f, 0.7f));
        }

        // The sum of all vertex positions serves as a fingerprint of the pose, so two parameter
        // values that play the same motion give equal sums and fail.
        Assert.Distinct(people.Select(person => Posed(person).Aggregate(Vector3.Add)));
    }

    [Fact]
    public void No_motion_allocates_from_frame_to_frame()
    {
        var people = SpawnOneInEachMotion();
        // A first frame is played outside the measurement, so that whatever is allocated only once
        // does not count.
        PlayFrame();

        // The counter covers this thread alone, so tests running on others cannot disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayFrame();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // Reading Joints puts the work of its getter inside the measurement. Keep LINQ and
        // assertions out of here, as their own allocations would be counted.
        void PlayFrame()
        {
            _game.Host.Step(0.5f);
            foreach (var person in people)
            {
                _ = person.Joints;
            }
        }
    }

    [Theory]
    [InlineData(Streamer, "IsWalking", 1, 2)]
    [InlineData(Pedestrian, "MoveType", 1, 4)]
    [InlineData(Pedestrian, "MoveType", 2, 4)]
    [InlineData(Pedestrian, "MoveType", 4, 1.6f)]
    [InlineData(Pedestrian, "MoveType", 6, 1.6f)]
    public void A_foot_on_the_ground_stays_where_it_is(string path, string parameter, int value, float speed)
    {
        var person = Spawn(path, (parameter, value));
        var agent = person.Get<NavAgent>()!;
        (agent.Speed, agent.Destination) = (speed, new Vector3(0, 0, 50));
        // Lets the person get under way before any slip is measured.
        _game.Run(0.5f);

        // Max throws on an empty list, so a gait in which no vertex stays down for two frames
        // running also fails.
        var slips = new List<float>();
        for (var frame = 0; frame < 120; frame++)
        {
            var before = Posed(person);
            _game.Step();
            // Zip compares a vertex with itself one frame later, which relies on Posed keeping the
            // mesh's order and on the same parts being shown in both frames. Only vertices within
            // 0.001 of the floor in both frames count as standing.
            slips.AddRange(before.Zip(Posed(person))
                .Where(move => MathF.Abs(move.First.Y) < 0.001f && MathF.Abs(move.Second.Y) < 0.001f)
                .Select(move => Vector3.Distance(move.First, move.Second)));
        }

        // A runner scuffs a little in the frame of a landing.
        Assert.InRange(slips.Max(), 0, 0.25f * speed * HeadlessHost.FrameSeconds);
    }

    [Fact]
    public void A_sitter_rests_on_the_seat_and_a_sleeper_lies_within_the_bed()
    {
        var (sitter, sleeper) = (Spawn(Streamer, ("LiveBroadcast", 1)), Spawn(Streamer, ("IsSleeping", 1)));
        _game.Run(1);

        // People face along positive Z, so the limit of 0.25 drops what reaches forward of the
        // seat and could hang below it. The lowest point left is the underside of the sitter.
        var seated = Posed(sitter).Where(point => point.Z < 0.25f).Min(point => point.Y);
        // The sitter may sink 0.1 into the seat but hover no more than 0.02 above it.
        Assert.InRange(seated, Posing.SeatHeight - 0.1f, Posing.SeatHeight + 0.02f);
        var mattress = new Bounds(new(-0.8f, 0.3f, -1.45f), new(0.8f, 1.8f, 1.45f));
        // The fold grows an empty box around each vertex in turn, so one stray limb is enough to
        // fail.
        Assert.True(mattress.Contains(Posed(sleeper).Aggregate(Bounds.Empty, (all, point) => all.Including(point))));
        Assert.True(Posed(sleeper).MaxBy(point => point.Y).Z < 0);
    }

    [Fact]
    public void The_mixed_figure_has_six_groups_that_each_show_one_of_several_parts()
    {
        var figure = Spawn(PeopleCatalog.MixedFigurePath);

        Assert.Equal(["feet", "hair", "hands", "head", "legs", "torso"], figure.Children.Select(group => group.Name));
        Assert.All(figure.Children, group =>
        {
            Assert.Single(group.Children, part => part.IsShown);
            // Parts with no triangles are allowed but not counted: each group needs at least two
            // that can be seen.
            Assert.True(group.Children.Count(part => part is MeshNode { Mesh.TriangleCount: > 0 }) > 1);
        });
    }

    /// <summary>Where the vertices of the parts on show are in the world.</summary>
    private static Vector3[] Posed(MeshNode person) =>
    [
        .. person.Mesh.Vertices.ToArray()
            .Where(vertex => person.Joints![vertex.Joint].X != Vector4.Zero)
            .Select(vertex => Vector3.Transform(vertex.Position, person.Joints![vertex.Joint] * person.WorldMatrix)),
    ];

    /// <summary>
    /// Gives 32 people: one with no parameter set, six with a switch on, five broadcast shows,
    /// eight sitting poses, six dances and six gaits. A new motion must be added here to be covered
    /// by the tests that use this list.
    /// </summary>
    private MeshNode[] SpawnOneInEachMotion()
    {
        string[] switches = ["IsWalking", "IsSleeping", "IsDrink", "IsGaming", "IsCookingFood", "IsShopping"];
        return
        [
            Spawn(Streamer),
            .. switches.Select(name => Spawn(Streamer, (name, 1))),
            .. ((int[])[2, 3, 4, 6, 7]).Select(show => Spawn(Streamer, ("LiveBroadcast", show))),
            .. Enumerable.Range(0, 8).Select(pose => Spawn(Streamer, ("LiveBroadcast", 1), ("SitBehavior", pose))),
            .. Enumerable.Range(1, 6).Select(dance => Spawn(Dancer, ("DanceType", dance))),
            .. Enumerable.Range(1, 6).Select(gait => Spawn(Pedestrian, ("MoveType", gait))),
        ];
    }

    private MeshNode Spawn(string path, params (string Name, int Value)[] parameters)
    {
        var person = _game.Host.Root.Add((MeshNode)Assets.Create(path));
        // The rig is fetched only when there is a parameter to set, so a model without one can be
        // spawned by its path alone.
        Array.ForEach(parameters, parameter => person.Get<Rig>()!.SetInt(parameter.Name, parameter.Value));
        return person;
    }
}
