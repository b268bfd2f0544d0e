/*
 * Checks how a camera turns world points into pixels and back, and which camera counts as the main
 * one. The shared camera hangs on a node away from the origin, so a calculation that left out its
 * place would show.
 */
using Zephoria.Engine.World;

namespace Zephoria.Engine.Tests.World;

public sealed class CameraTests : IDisposable
{
    private readonly HeadlessHost _driver = new();
    private readonly Camera _camera;

    public CameraTests() =>
        _camera = _driver.Host.Root.Add(new WorldNode { Position = new(-50, 14, 40) }).Add(new Camera { Zoom = 10 });

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void The_camera_looks_from_plus_x_and_z_and_its_zoom_is_half_the_height()
    {
        var centre = _camera.WorldPosition;
        // A pole seen at this pitch looks shorter by the cosine, so one of this length spans
        // exactly the 10 units from the centre to the top edge.
        var tallest = 10 / MathF.Cos(float.DegreesToRadians(Camera.UsualPitch));

        Assert.Equal(new Vector2(270, 480), _camera.ToPixel(centre));
        Assert.Equal(0, _camera.ToPixel(centre + new Vector3(0, tallest, 0)).Y, 0.01f);
        Assert.True(_camera.ToPixel(centre + Vector3.UnitX) is { X: > 270, Y: > 480 });
        Assert.True(_camera.ToPixel(centre + Vector3.UnitZ) is { X: < 270, Y: > 480 });
    }

    [Theory]
    [InlineData(-60, 0, 20)]
    [InlineData(-30, 30, 60)]
    public void The_ray_through_a_points_pixel_reaches_it_even_behind_the_camera(float x, float y, float z)
    {
        _driver.Host.WindowSize = new Vector2(1400, 800);
        var point = new Vector3(x, y, z);
        var pixel = _camera.ToPixel(point);
        var ray = _camera.RayThrough(pixel);
        var clip = Vector3.Transform(point, _camera.View.ToClip);

        // This holds only if the ray's direction has length 1 and the point lies ahead of its
        // origin, even for a point behind the camera.
        Assert.Equal(0, Vector3.Distance(point, ray.At(Vector3.Distance(ray.Origin, point))), 0.001f);
        Assert.Equal(0, Vector3.Distance(point, _camera.GroundAt(pixel, height: y)), 0.001f);
        // Clip space runs from -1 to 1 with y up, while pixels run down from the top, hence the
        // flipped sign and the halves of 1400 and 800.
        Assert.Equal(0, Vector2.Distance(pixel, new Vector2((1 + clip.X) * 700, (1 - clip.Y) * 400)), 0.01f);
    }

    [Fact]
    public void An_old_scenes_camera_does_not_take_the_new_one_with_it()
    {
        var next = _driver.Host.Root.Add(new Camera());
        // The older camera goes after the new one has arrived, and its leaving must not clear
        // Camera.Main.
        _camera.Destroy();
        Assert.Same(next, Camera.Main);

        next.IsActive = false;
        Assert.Null(Camera.Main);
    }
}
