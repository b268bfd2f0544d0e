/*
 * Draws a small scene in a hidden window and reads the pixels back, to check colours, shadows and
 * what the renderer keeps between frames. The constructor builds the scene in a headless host: a
 * camera, the ground, two still towers and a walker. Capture draws one frame of it and Settle
 * three, and At finds the pixel where a point of the world appears. To find stale pictures, tests
 * compare the long-lived renderer with a new one on the same window, which has kept nothing.
 */
using SkiaSharp;
using Zephoria.Desktop.Rendering;
using Zephoria.Desktop.Windowing;
using Zephoria.Engine.Drawing;
using Zephoria.Engine.Meshes;
using Zephoria.Engine.Scenes;
using Zephoria.Engine.Widgets;
using Zephoria.Engine.World;

namespace Zephoria.Desktop.Tests;

/// <summary>Draws with the real driver, so it needs a display.</summary>
public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// The window and the host share this size, so the pixel at x, y has the index y * 200 + x.
    /// </summary>
    private const int Side = 200;

    private static readonly Colour Sand = 0xE0C090;
    private static readonly Colour Red = 0xE03030;
    private static readonly Colour Blue = 0x3050E0;
    private static readonly Mesh Tower = Mesh.Build(mesh => mesh.Box(2, 4, 2, Red));

    private readonly GlWindow _window = new("Test", Side, Side, isHidden: true);
    private readonly HeadlessHost _driver = new(options => options with { WindowSize = new Vector2(Side) });
    private readonly Camera _camera = new() { Zoom = 8 };
    private readonly MeshNode _tower = MeshNode.Still(Tower);
    private readonly MeshNode _walker = new(Tower) { Position = new(-4, 0, 4), BlobShadow = Vector2.One };
    private readonly Renderer _renderer;

    public RendererTests()
    {
        _renderer = new Renderer(_window);
        // Stands where the far pan takes the camera, so that there is scenery to see there.
        var distantTower = new MeshNode(Tower) { IsStill = true, Position = new(30, 0, -30) };
        _driver.Host.Root.Holding(
            _camera, MeshNode.Still(Mesh.Build(mesh => mesh.Tile(200, 200, Sand))), _tower, distantTower, _walker);
    }

    public void Dispose()
    {
        // The renderer goes before the window it draws with.
        _renderer.Dispose();
        _window.Dispose();
        _driver.Dispose();
    }

    [Fact]
    public void Open_ground_shows_its_own_colour_and_a_still_tower_shades_it()
    {
        var pixels = Capture(_renderer);

        Assert.InRange(Difference(Sand, At(pixels, new(5, 0, 5))), 0, 10);
        Assert.InRange(Difference(Red, At(pixels, new(0, 4, 0))), 0, 16);
        // The first point is on the ground in the tower's shadow, and must be clearly darker than
        // the open ground.
        Assert.True(At(pixels, new(1, 0, -3)).Red < At(pixels, new(5, 0, 5)).Red - 25);
    }

    [Theory]
    [InlineData("a mover walks")]
    [InlineData("scenery moves")]
    [InlineData("scenery is hidden")]
    [InlineData("scenery is swapped")]
    [InlineData("a highlight pulses")]
    [InlineData("the camera pans a little")]
    [InlineData("the camera pans far")]
    [InlineData("the camera zooms")]
    public void What_is_kept_between_frames_never_shows_stale(string change)
    {
        // The pulse starts from a faint highlight, so that only its strength changes, from 0.1 to
        // 0.35.
        _tower.Highlight = change == "a highlight pulses" ? Colour.White.WithAlpha(0.1f) : Colour.Clear;
        var before = Settle();
        Action apply = change switch
        {
            "a mover walks" => () => _walker.Position = new(-2, 0, -1.5f),
            "scenery moves" => () => _tower.Position = new(3, 0, 1),
            "scenery is hidden" => () => _tower.IsActive = false,
            "scenery is swapped" => () => _tower.Mesh = Mesh.Build(mesh => mesh.Dome(1, Red)),
            "a highlight pulses" => () => _tower.Highlight = Colour.White.WithAlpha(0.35f),
            "the camera pans a little" => () => _camera.Position = new(1, 0, 0),
            "the camera pans far" => () => _camera.Position = new(30, 0, -30),
            _ => () => _camera.Zoom = 20,
        };
        apply();
        // Evaluated from left to right: the very first frame after the change, then the third of
        // those that follow.
        var (next, settled) = (Capture(_renderer), Settle());
        using var newcomer = new Renderer(_window);
        var fresh = Capture(newcomer);

        // Two maps of different extents round a shadow's edge a little differently.
        Assert.InRange(Mismatches(fresh, next), 0, 5);
        Assert.InRange(Mismatches(fresh, settled), 0, 5);
        // The change must alter more than 100 pixels, or a stale picture could pass unnoticed.
        Assert.True(Mismatches(fresh, before) > 100);
    }

    [Fact]
    public void A_pan_through_a_crowded_town_keeps_its_shadows_and_spreads_their_cost()
    {
        var tree = Mesh.Build(mesh => mesh.Up(2).Detail(4).Sphere(1.5f, Red));
        // 576 trees, 5 apart, reach from -40 to 75 in x and from -75 to 40 in z. They extend
        // furthest the way the camera pans, which ends at 12, 0, -18.
        _driver.Host.Root.Holding(
            from x in Enumerable.Range(-8, 24)
            from z in Enumerable.Range(-15, 24)
            select new MeshNode(tree) { IsStill = true, Position = new(5 * x, 0, 5 * z) });
        // Taking the tally also empties it, so the next one covers a single frame.
        DrawTally.Take();
        Capture(_renderer);
        var wholeFrame = DrawTally.Take().Triangles;

        for (var frame = 1; frame <= 120; frame++)
        {
            _camera.Position += new Vector3(0.1f, 0, -0.15f);
            var pixels = Capture(_renderer);
            // No frame of the pan may draw more than half the triangles of the first, so the
            // shadows cannot all be redrawn at once.
            Assert.InRange(DrawTally.Take().Triangles, 1, wholeFrame / 2);
            if (frame % 20 == 0)
            {
                using var newcomer = new Renderer(_window);
                Assert.InRange(Mismatches(Capture(newcomer), pixels), 0, 40);
                // Throws away what the newcomer drew, which would otherwise count towards the next
                // frame.
                DrawTally.Take();
            }
        }
    }

    [Fact]
    public void A_model_asked_for_by_another_thread_is_painted_in_a_later_frame()
    {
        var ball = new ModelPicture(() => Mesh.Build(mesh => mesh.Sphere(3, Coat.Glow(Red))));
        SKImage? image = null;
        // The call waits until this thread draws, so it needs a thread of its own. As a background
        // thread, it cannot keep the process alive if the test fails.
        var asker = new Thread(() => image = ball.Rasterise(20, 20)) { IsBackground = true };
        asker.Start();
        for (var frame = 0; frame < 10_000 && !asker.Join(millisecondsTimeout: 1); frame++)
        {
            _renderer.Draw(_driver.Host);
        }

        using var bitmap = SKBitmap.FromImage(image);
        Assert.Equal<SKColor>(Red, bitmap.GetPixel(10, 10));
    }

    [Fact]
    public void A_model_picture_can_be_painted_in_the_middle_of_drawing_the_screens()
    {
        Colour green = 0x00FF00;
        var ball = new ModelPicture(() => Mesh.Build(mesh => mesh.Sphere(3, Coat.Glow(Red))));
        var before = Capture(_renderer);
        _driver.Host.Root.Add(new Surface("Card")).Add(new Image(ball).Sized(1100).Skinned(new Skin(green)).At(Anchor.Centre));
        var pixels = Capture(_renderer);

        Assert.Equal<SKColor>(Red, pixels[(100 * Side) + 100]);
        Assert.Equal<SKColor>(green, pixels[(55 * Side) + 55]);
        // The rows above the card must be untouched by the painting of the model.
        Assert.Equal(before[..(40 * Side)], pixels[..(40 * Side)]);
    }

    [Fact]
    public void A_batch_of_more_vertices_than_two_bytes_can_number_is_drawn_whole()
    {
        // A red tile laid 16,384 times, a hair higher each time, and a blue one beyond whose corners come after them all.
        var heap = Mesh.Build(mesh =>
        {
            // At four corners a tile, these take the numbers 0 to 65,535. The blue tile starts at
            // 65,536, which two bytes would wrap to 0, and red corners would be drawn in its
            // place.
            for (var layer = 0; layer < 1 << 14; layer++)
            {
                mesh.Up(0.01f + (layer * 1e-6f)).Tile(2, 2, Red);
            }

            mesh.At(0, 0.01f, 2.6f).Tile(1, 1, Blue);
        });
        // Neither may cover or shade the tiles.
        _tower.IsActive = _walker.IsActive = false;
        _driver.Host.Root.Add(MeshNode.Still(heap));

        var pixels = Settle();

        Assert.True(heap.Vertices.Length > 1 << 16);
        Assert.InRange(Difference(Red, At(pixels, new(0, 0, 0))), 0, 16);
        Assert.InRange(Difference(Blue, At(pixels, new(0, 0, 2.6f))), 0, 16);
    }

    [Fact]
    public void A_frame_at_rest_allocates_nothing()
    {
        _tower.Add(new PictureNode(Picture.Drawn(1, 1, canvas => canvas.Clear(Red)), 1));
        // The first round makes whatever is made once, so that only frames at rest are measured.
        DrawFrames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        DrawFrames();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void DrawFrames()
        {
            for (var frame = 0; frame < 5; frame++)
            {
                _renderer.Draw(_driver.Host);
            }
        }
    }

    /// <summary>
    /// The largest gap in any one channel; alpha is left out.
    /// </summary>
    private static int Difference(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    private static int Mismatches(SKColor[] a, SKColor[] b) => a.Zip(b, Difference).Count(difference => difference > 8);

    /// <summary>
    /// ToArray makes sure that all three frames are drawn; asking the sequence for its last item
    /// could skip the others.
    /// </summary>
    private SKColor[] Settle() => Enumerable.Range(0, 3).Select(_ => Capture(_renderer)).ToArray()[^1];

    private SKColor[] Capture(Renderer renderer)
    {
        using var image = renderer.Capture(_driver.Host);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }

    private SKColor At(SKColor[] pixels, Vector3 point)
    {
        // Uses the camera as it stands now, so call this before the camera moves on from the
        // captured frame. The point must be in view.
        var pixel = _camera.ToPixel(point);
        return pixels[((int)pixel.Y * Side) + (int)pixel.X];
    }
}
