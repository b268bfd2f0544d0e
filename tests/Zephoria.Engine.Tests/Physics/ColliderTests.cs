/*
 * Puts unit boxes into a fresh host, casts rays at them by layer and moves them through a trigger.
 * Casts are answered without running a frame, while the trigger's events are checked after the
 * host has run.
 */
using Zephoria.Engine.Physics;
using Zephoria.Engine.Scenes;
using Zephoria.Engine.World;

namespace Zephoria.Engine.Tests.Physics;

public sealed class ColliderTests : IDisposable
{
    private readonly HeadlessHost _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_ray_finds_the_nearest_shown_collider_of_its_layer_within_reach()
    {
        var far = AddBox(new(0, 0, 10), "Rooms");
        var near = AddBox(new(0, 0, 5), "Rooms");
        AddBox(new(0, 0, 2), "Props");
        AddBox(new(0, 0, -3), "Rooms");
        // At height 0.5 the ray meets the near box at z 4.5 and the far one at 9.5, so a reach of
        // 9 finds nothing once the near one is off.
        var ray = new Ray(new(0, 0.5f, 0), Vector3.UnitZ);

        Assert.Same(near, Colliders.Cast(ray, 100, "Rooms"));
        near.IsActive = false;
        Assert.Same(far, Colliders.Cast(ray, 100, "Rooms"));
        Assert.Null(Colliders.Cast(ray, 9, "Rooms"));
    }

    /// <summary>
    /// Stretched to 4 by 1 and turned by 45 degrees, the box reaches 2 along one diagonal and 0.5
    /// across it. (1.3, -1.3) lies 1.84 out along it and (1.5, -1.5) 2.12.
    /// </summary>
    [Theory]
    [InlineData(1.3f, -1.3f, true)]
    [InlineData(1.3f, 1.3f, false)]
    [InlineData(1.5f, -1.5f, false)]
    public void A_collider_turns_and_stretches_with_its_node(float x, float z, bool isHit)
    {
        var box = AddBox(Vector3.Zero, "Props");
        (box.Scale, box.Rotation) = (new(4, 1, 1), WorldNode.Heading(45));

        Assert.Equal(isHit, Colliders.Cast(new Ray(new(x, 9, z), -Vector3.UnitY), 100, "Props") is not null);
    }

    [Fact]
    public void A_trigger_reports_each_stranger_once_as_it_comes_and_once_as_it_goes_or_is_destroyed()
    {
        var heard = new List<string>();
        // The volume spans z 0 to 3 and x -0.5 to 0.5. The box on the trigger's own node is not
        // reported.
        var trigger = AddBox(Vector3.Zero).Attach(new Trigger(new(1, 1, 3), centre: new(0, 0.5f, 1.5f)));
        trigger.Entered += node => heard.Add($"+{node.Name}");
        trigger.Exited += node => heard.Add($"-{node.Name}");
        AddBox(new(0, 0, -1.2f)).Named("behind").With(new Trigger(new(1, 1, 3)));
        var van = AddBox(new(0, 0, 3)).Named("van");
        var bus = AddBox(new(1.1f, 0, 2)).Named("bus");

        _game.Run(0.1f);
        van.Position = new(0, 0, 4);
        // Unturned, the bus begins at x 0.6, just outside. Turned, its corner reaches 1.1 - 0.71 =
        // 0.39 and is in.
        bus.Rotation = WorldNode.Heading(45);
        _game.Run(0.1f);
        bus.Destroy();
        _game.Run(0.1f);

        Assert.Equal(["+van", "-van", "+bus", "-bus"], heard);
    }

    private WorldNode AddBox(Vector3 position, string layer = "") =>
        _game.Host.Root.Add(new WorldNode { Position = position, Layer = layer }.With(BoxCollider.Standing(1, 1, 1)));
}
