/*
 * Checks path finding on a small grid and the agents that walk by it. The constructor attaches the
 * grid to the host's root as a surface, and Walk puts an agent under that root and gives it a
 * destination. Tests then run the game for a time or until a condition holds, and look at where
 * the agents stand. Places around x = 50 lie off the floors and show how agents move without a
 * grid.
 */
using Zephoria.Engine.Hosting;
using Zephoria.Engine.Navigation;
using Zephoria.Engine.World;

namespace Zephoria.Engine.Tests.Navigation;

public sealed class NavigationTests : IDisposable
{
    // A raised room with a bed against its thin west wall, and a door in that wall to a corridor.
    private readonly NavGrid _grid = new(
        floors: [Patch.Between(0, 0, 7, 7, height: 0.2f), Patch.Between(-2, 0, 0, 7), Patch.Between(20, 0, 24, 4)],
        furniture: [Patch.Between(0, 0, 3, 3), Patch.Between(4, 3, 5, 6)],
        walls: [Patch.Between(-0.05f, 0, 0.05f, 5)]);

    private readonly HeadlessHost _game = new();

    public NavigationTests() => _game.Host.Root.Attach(new NavSurface(_grid));

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1f / 60)]
    [InlineData(1f / 3)]
    public void Agents_reach_any_open_place_without_leaving_open_ground(float frameSeconds)
    {
        // The fixed seed gives the same places on each run. The query below is lazy and draws from
        // the dice as it is read, so it must be enumerated only once.
        var dice = new Dice(7);
        var places = Enumerable.Range(0, 300).Select(_ => new Vector3(dice.Between(-2, 7), 0, dice.Between(0, 7))).Where(IsOpen);
        foreach (var group in places.Chunk(8))
        {
            // Pairing the group with its own reverse makes agents swap places: of eight, the first
            // walks to the eighth's start and the eighth to the first's, so their ways cross.
            var agents = group.Zip(Enumerable.Reverse(group), Walk).ToList();
            _game.RunUntil(AllHaveArrived, atMostSeconds: 15, frameSeconds);
            Assert.All(agents, agent => Assert.True(Apart(agent.Node.Position, agent.Destination) < 0.001f));
            agents.ForEach(agent => agent.Node.Destroy());

            bool AllHaveArrived()
            {
                // This runs whenever the condition is tested, so it checks the ground along the
                // way and not only at the end.
                Assert.All(agents, agent => Assert.True(IsOpen(agent.Node.Position)));
                return !agents.Exists(agent => agent.IsWalking);
            }
        }
    }

    [Fact]
    public void A_sleeper_gets_up_into_the_room_and_not_through_the_nearer_wall()
    {
        var agent = Walk(new(0.5f, 0.2f, 1), new(-1, 0, 1));

        _game.RunUntil(() => agent.Node.Position.X < 0);
        // The wall along x = 0 ends at z = 5, so crossing into the corridor beyond that point
        // means the agent used the door.
        Assert.True(agent.Node.Position.Z > 5);
        _game.RunUntil(() => !agent.IsWalking);
        Assert.Equal(0, agent.Node.Position.Y, 0.01f);
    }

    /// <summary>
    /// The first target is on the bed, whose edge is at z = 3, and the walk ends about 0.3 off it.
    /// The second is on a separate floor, so the walk ends 0.3 inside the room's far edge at x = 7.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2, 0.5f, 3.3f)]
    [InlineData(22, 2, 6.7f, 2)]
    public void A_walk_to_an_unreachable_place_ends_as_near_as_it_can(float x, float z, float endX, float endZ)
    {
        var agent = Walk(new(-1, 0, 1), new(x, 0, z));

        _game.RunUntil(() => !agent.IsWalking);

        Assert.InRange(Apart(agent.Node.Position, new(endX, 0, endZ)), 0, 0.25f);
    }

    [Fact]
    public void Off_the_grids_an_agent_walks_straight_at_its_speed_until_switched_off()
    {
        var agent = Walk(new(50, 0, 0), new(50, 0, 30));
        agent.Speed = 4;

        _game.Run(2);
        agent.IsEnabled = false;
        agent.IsEnabled = true;
        _game.Run(1);

        // Two seconds at a speed of 4 lead to z = 8. Switching the agent off drops its walk, so
        // the last second adds nothing.
        Assert.InRange(Vector3.Distance(agent.Node.Position, new(50, 0, 8)), 0, 0.01f);
    }

    [Fact]
    public void The_agent_with_the_higher_number_gives_way()
    {
        var first = Walk(new(50, 0, 0), new(50, 0, 10));
        var second = Walk(new(50, 0, 10), new(50, 0, 0));
        first.AvoidancePriority = 1;

        _game.RunUntil(() => first.Node.Position.Z > second.Node.Position.Z);

        // The first agent holds its line exactly, while the second alone steps aside, by 0.45 to
        // 1.
        Assert.Equal(50, first.Node.Position.X);
        Assert.InRange(MathF.Abs(second.Node.Position.X - 50), 0.45f, 1);
    }

    [Fact]
    public void Agents_who_set_off_from_one_place_fall_into_file()
    {
        NavAgent[] agents = [.. Enumerable.Range(0, 4).Select(_ => Walk(new(50, 0, 0), new(20, 0, 0)))];

        _game.Run(4);

        var gaps = from a in agents from b in agents where a != b select Apart(a.Node.Position, b.Node.Position);
        Assert.InRange(gaps.Min(), 1, 2);
    }

    [Fact]
    public void A_path_has_few_corners_and_searching_again_allocates_nothing()
    {
        var corners = new List<Vector3>();
        // The first search lets the buffers and the list grow, so that the second, identical one
        // can be held to no allocation.
        _grid.FindPath(new(6, 0, 1), new(-1, 0, 1), corners);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _grid.FindPath(new(6, 0, 1), new(-1, 0, 1), corners);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(corners.Count, 3, 6);
    }

    /// <summary>
    /// Height is left out, because destinations are given at y = 0 while the room's floor is at
    /// 0.2.
    /// </summary>
    private static float Apart(Vector3 a, Vector3 b) => ((a - b) with { Y = 0 }).Length();

    private NavAgent Walk(Vector3 from, Vector3 to)
    {
        var agent = _game.Host.Root.Add(new WorldNode { Position = from }).Attach(new NavAgent());
        agent.Destination = to;
        return agent;
    }

    private bool IsOpen(Vector3 point) => _grid.IsClear(point, point);
}
