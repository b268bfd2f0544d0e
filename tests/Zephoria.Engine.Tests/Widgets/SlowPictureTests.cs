/*
 * Draws hurried frames while a picture is held up by a semaphore, and checks which pixels are on
 * show meanwhile. The picture has to be drawn on another thread, as a frame that waited for it
 * would stall until Hang runs out.
 */
using SkiaSharp;
using Zephoria.Engine.Drawing;
using Zephoria.Engine.Widgets;

namespace Zephoria.Engine.Tests.Widgets;

public sealed class SlowPictureTests : WidgetFixture
{
    private static readonly TimeSpan Hang = TimeSpan.FromSeconds(60);

    [Fact]
    public void A_hurried_frame_goes_on_without_a_slow_picture_and_keeps_the_old_pixels_through_a_resize()
    {
        using var go = new SemaphoreSlim(0);
        var colour = SKColors.Red;
        // Each drawing uses up one permit, so a resize blocks again until the next release. Black
        // would mean that the wait timed out.
        var slow = Picture.Drawn(1, 1, canvas => canvas.Clear(go.Wait(Hang) ? colour : SKColors.Black));
        var image = Surface.Add(new Image(slow).Sized(300).At(Anchor.Centre));
        Assert.Equal(SKColors.White, Middle());

        go.Release();
        Assert.True(SpinWait.SpinUntil(() => Middle() == SKColors.Red, Hang));

        // The colour is read when the drawing runs, so it has to change before the resize asks for
        // new pixels.
        colour = SKColors.Blue;
        image.Sized(400);
        Assert.Equal(SKColors.Red, Middle());

        go.Release();
        Assert.True(SpinWait.SpinUntil(() => Middle() == SKColors.Blue, Hang));
    }

    private SKColor Middle()
    {
        using var pixels = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear(SKColors.White);
        Driver.Host.Canvas.Draw(canvas, isHurried: true);
        return pixels.GetPixel(270, 480);
    }
}
