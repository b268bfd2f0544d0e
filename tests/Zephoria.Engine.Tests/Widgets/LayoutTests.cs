/*
 * Lays out widgets on a surface and checks their areas, the pixels they draw and the memory they
 * use. Canvas positions have their origin in the centre with y pointing up, so a widget hung from
 * a top-left pivot has negative heights. Areas are read right after a change, often without a
 * frame in between, so CanvasArea has to bring the layout up to date itself.
 */
using SkiaSharp;
using Zephoria.Engine.Drawing;
using Zephoria.Engine.Scenes;
using Zephoria.Engine.Widgets;

namespace Zephoria.Engine.Tests.Widgets;

public sealed class LayoutTests : WidgetFixture
{
    /// <summary>
    /// The canvas is never smaller than 1242 by 2208, and the longer side of the window gains the
    /// rest. At 1920 by 960 a pixel is 2208 / 960 = 2.3 units, which makes it 4416 wide.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1242, 2208)]
    [InlineData(1920, 960, 4416, 2208)]
    [InlineData(540, 1200, 1242, 2760)]
    public void Anchors_hold_to_the_edges_of_any_window(int pixelsWide, int pixelsHigh, float width, float height)
    {
        var corner = Surface.Add(new Widget().Sized(100).At(Anchor.TopRight, -10, -20));
        var bar = Surface.Add(new Widget().Tall(50).Spanning(Anchor.Bottom, margin: 30, y: 5));
        // A frame with the first window size comes first, so the resize has to undo a finished
        // layout.
        Driver.Step();

        Driver.Host.WindowSize = new Vector2(pixelsWide, pixelsHigh);

        AssertArea(corner, (width / 2) - 110, (height / 2) - 120, 100, 100);
        AssertArea(bar, 30 - (width / 2), 5 - (height / 2), width - 60, 50);
    }

    [Fact]
    public void A_row_shares_out_what_is_left_and_closes_up_over_a_hidden_child()
    {
        var (fixedOne, one, three) = (new Widget().Sized(180, 40), new Widget().Tall(80).Grow(), new Widget().Tall(20).Grow(3));
        Surface.Add(
            new Row(gap: 20).Holding(fixedOne, one, three).Padded(10).Wide(640).At(Anchor.Centre, pivot: Anchor.BottomLeft));

        // Padding takes 20, two gaps 40 and the fixed child 180, so 400 is shared 1 to 3. The
        // lower child is centred in the row: 10 + (80 - 20) / 2 = 40.
        AssertArea(one, 210, 10, 100, 80);
        AssertArea(three, 330, 40, 300, 20);
        fixedOne.IsActive = false;
        // Without the fixed child and its gap, 640 - 20 - 20 = 600 is left, a quarter of which is
        // 150.
        AssertArea(one, 10, 10, 150, 80);
    }

    /// <summary>
    /// On white the orange has a contrast of about 3.1 and the grey 3.9, so in dark text both are
    /// darkened to 4.5. The blue is at 6.3 already and stays as it is, as does the orange in white
    /// text.
    /// </summary>
    [Theory]
    [InlineData("FF5900", true, 4.5f, 5.6f)]
    [InlineData("808080", true, 4.5f, 5.6f)]
    [InlineData("0046FF", true, 6.3f, 6.6f)]
    [InlineData("FF5900", false, 3, 3.3f)]
    public void A_tag_in_dark_text_is_darkened_just_enough_to_be_read(string tag, bool isDark, float least, float most)
    {
        Surface.Add(new Label(new(400, isDark ? Colour.Black : Colour.White), $"<color=#{tag}>H</color>"));
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        Driver.Host.Step(HeadlessHost.FrameSeconds);

        Driver.Host.Canvas.Draw(canvas);

        // The letter is large enough to have solid pixels inside, so the darkest one shows the
        // tag's colour unblended. The ratio below is its contrast with white, whose luminance is
        // 1.
        var ink = bitmap.Pixels.Min(pixel => ((Colour)(int)(uint)pixel).Luminance);
        Assert.InRange(1.05f / (ink + 0.05f), least, most);
    }

    [Fact]
    public void A_longer_text_wraps_and_moves_its_neighbour()
    {
        var (label, below) = (new Label(Text, "short").Wrapped(), new Widget().Tall(10));
        Surface.Add(new Column().Holding(label, below).Wide(400).At(Anchor.Centre, pivot: Anchor.TopLeft));
        // The column hangs from y 0, so the top of the lower widget gives the height of the label,
        // here one line.
        var lineHeight = -below.CanvasArea.Max.Y;

        // Nineteen characters at size 50 need about 950, which is three lines of 400, broken
        // without any space to break at.
        label.Text = "这一行中文没有任何空格，也要能够换行。";

        Assert.Equal(3 * lineHeight, -below.CanvasArea.Max.Y, tolerance: 0.01f);
        Assert.False(label.Overflows);
    }

    /// <summary>
    /// Markup takes up no width, unless the label is literal and shows its tags as text. Then the
    /// same string no longer fits.
    /// </summary>
    [Theory]
    [InlineData("shrinks to fit this", false, false)]
    [InlineData("<color=#FF0000>shrinks to fit this</color>", false, false)]
    [InlineData("<color=#FF0000>shrinks to fit this</color>", true, true)]
    [InlineData("is far too long to fit even when shrunk", false, true)]
    public void A_line_shrinks_and_says_when_that_is_not_enough(string text, bool isLiteral, bool overflows)
    {
        var label = Surface.Add(new Label(Text, text) { IsLiteral = isLiteral }.Wide(300).At(Anchor.Centre));

        Driver.Step();

        Assert.Equal(overflows, label.Overflows);
    }

    [Fact]
    public void A_grid_fills_row_by_row()
    {
        var cells = Enumerable.Range(1, 3).Select(n => new Widget().Tall(n * 10)).ToArray();
        Surface.Add(new Grid(columns: 2, gap: 10).Holding(cells).Wide(210).At(Anchor.Centre, pivot: Anchor.TopLeft));

        // A column is (210 - 10) / 2 = 100 wide. The first row is as tall as its tallest cell, 20,
        // so the next begins at -30.
        AssertArea(cells[1], 110, -20, 100, 20);
        AssertArea(cells[2], 0, -60, 100, 30);
    }

    [Fact]
    public void A_canvas_position_can_be_set_inside_a_turned_and_scaled_parent()
    {
        var child = Surface.Add(new Widget().Sized(300).At(Anchor.Left, 50).Scaled(2).Turned(30)).Add(new Widget().Sized(20));

        // The setter has to work back through the parent's scale, turn and place. The centre is
        // compared because a turned child's area is larger than the child.
        child.CanvasPosition = new Vector2(100, -200);

        Assert.True(Vector2.Distance(new Vector2(100, -200), child.CanvasArea.Centre) < 0.01f);
    }

    [Fact]
    public void A_hidden_widget_can_be_placed_before_it_is_first_shown()
    {
        var marker = Surface.Add(new Widget().Sized(100).At(Anchor.TopRight, pivot: Anchor.Centre).Hidden());

        marker.CanvasPosition = new Vector2(150, -150);
        marker.IsActive = true;

        AssertArea(marker, 100, -200, 100, 100);
    }

    [Fact]
    public void Resizing_the_window_leaves_no_pixels_of_its_earlier_sizes_behind()
    {
        var picture = new TrackedPicture();
        Surface.Add(new Image(picture));
        using var target = SKSurface.Create(new SKImageInfo(200, 200));

        for (var side = 100; side < 200; side += 10)
        {
            Driver.Host.WindowSize = new Vector2(side);
            Driver.Host.Canvas.Draw(target.Canvas);
        }

        // Ten window sizes make ten images, and a disposed image has a handle of 0, so all but the
        // latest must have been disposed.
        Assert.Equal((10, 1), (picture.Made.Count, picture.Made.Count(image => image.Handle != 0)));
    }

    [Fact]
    public void A_still_frame_allocates_nothing()
    {
        var skin = new Skin(Colour.White, 30) { Top = Colour.Black, Lip = 8, Shadow = 0.4f };
        var rows = Enumerable.Range(0, 30).Select(n => new Row().Skinned(skin).Holding(
            new Image(IconSet.Glyphs["gear-fill"]).Sized(90).Tinted(0x3366FF),
            new Label(Text with { Outline = Colour.White }, $"Row {n} <color=#FF0000>直播</color>")));
        Surface.Add(new ScrollList(new Column(gap: 10).Holding(rows)));
        using var target = SKSurface.Create(new SKImageInfo(540, 960));
        var canvas = target.Canvas;
        // The first frame does the work that is done once, such as drawing the pictures. Only the
        // second is measured, and only on this thread.
        Frame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frame()
        {
            Driver.Host.Step(HeadlessHost.FrameSeconds);
            Driver.Host.Canvas.Draw(canvas);
        }
    }

    /// <summary>
    /// Remembers the images it hands out without owning them, so that a test can see which have
    /// been disposed since.
    /// </summary>
    private sealed class TrackedPicture() : Picture(Vector2.One)
    {
        public List<SKImage> Made { get; } = [];

        public override SKImage Rasterise(int width, int height)
        {
            Made.Add(Drawn(1, 1, _ => { }).Rasterise(width, height)!);
            return Made[^1];
        }
    }
}
