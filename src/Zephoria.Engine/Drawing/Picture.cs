using SkiaSharp;

namespace Zephoria.Engine.Drawing;

/// <summary>
/// A picture with no resolution of its own: it is turned into pixels at the size at which it is shown, on any thread.
/// </summary>
public abstract class Picture(Vector2 size)
{
    /// <summary>The picture's own measures, which give its proportions.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>A picture drawn by code, on a canvas of that size with y down.</summary>
    public static Picture Drawn(float width, float height, Action<SKCanvas> draw) =>
        new DrawnPicture(new Vector2(width, height), draw);

    /// <summary>Draws the picture into a rectangle, as a part of another picture.</summary>
    public virtual void Draw(SKCanvas canvas, SKRect into)
    {
        // Spare pixels, since the rectangle seldom lies on the pixel grid.
        const float Spare = 1.5f;
        var pixels = canvas.TotalMatrix.MapRect(into);
        using var image = Rasterise(Math.Max(1, (int)(pixels.Width * Spare)), Math.Max(1, (int)(pixels.Height * Spare)));
        if (image is not null)
        {
            canvas.DrawImage(image, into, new SKSamplingOptions(SKFilterMode.Linear));
        }
    }

    /// <summary>
    /// New pixels, which the caller disposes; none where the picture cannot be drawn, as a model with no renderer.
    /// </summary>
    public abstract SKImage? Rasterise(int width, int height);

    private sealed class DrawnPicture(Vector2 size, Action<SKCanvas> draw) : Picture(size)
    {
        public override void Draw(SKCanvas canvas, SKRect into)
        {
            var saved = canvas.Save();
            canvas.Translate(into.Left, into.Top);
            canvas.Scale(into.Width / Size.X, into.Height / Size.Y);
            draw(canvas);
            canvas.RestoreToCount(saved);
        }

        public override SKImage Rasterise(int width, int height)
        {
            using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            Draw(surface.Canvas, new SKRect(0, 0, width, height));
            return surface.Snapshot();
        }
    }
}
