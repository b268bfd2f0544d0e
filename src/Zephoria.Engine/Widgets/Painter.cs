using SkiaSharp;

namespace Zephoria.Engine.Widgets;

/// <summary>What a widget draws with. It keeps paints, gradients and pixels, so that a still frame allocates nothing.</summary>
public sealed class Painter
{
    private const float ShadowBlur = 14;
    private const float ShadowReach = 3 * ShadowBlur;
    private const float ShadowDrop = 10;
    private const int ShadowRadiusStep = 12;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly Colour ShadowColour = 0x14204A;

    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly PrintShop _prints = new();
    private readonly RecentCache<(Colour Top, Colour Bottom, int Height), SKShader> _gradients = new();
    private readonly RecentCache<Colour, SKColorFilter> _tints = new();
    private readonly RecentCache<int, SKImage> _shadows = new();
    private float _pixelsPerUnit;

    /// <summary>Set to the space of the widget being drawn.</summary>
    public SKCanvas Canvas { get; private set; } = null!;

    internal float Opacity { get; set; }

    /// <summary>The shared paint, set to fill or to stroke in a colour, faded as the widget is.</summary>
    public SKPaint Brush(Colour colour, float strokeWidth = 0)
    {
        _paint.Color = colour.WithAlpha(colour.A * Opacity);
        _paint.IsStroke = strokeWidth > 0;
        _paint.StrokeWidth = strokeWidth;
        return _paint;
    }

    /// <summary>Fills a rounded box; with a <paramref name="top"/> it fades down from that colour.</summary>
    public void DrawBox(SKRect box, float radius, Colour colour, Colour? top = null)
    {
        if (top is not { } topColour)
        {
            Canvas.DrawRoundRect(box, radius, radius, Brush(colour));
            return;
        }

        _paint.Shader = _gradients.Get((topColour, colour, (int)box.Bottom), static key =>
            SKShader.CreateLinearGradient(default, new SKPoint(0, key.Height), [key.Top, key.Bottom], SKShaderTileMode.Clamp));
        Canvas.DrawRoundRect(box, radius, radius, Brush(Colour.White));
        _paint.Shader = null;
    }

    /// <summary>Draws a picture from pixels that are made once for the box's size.</summary>
    public void DrawPicture(Picture picture, SKRect box, Colour tint)
    {
        // Small pictures get spare pixels, since they seldom lie on the pixel grid; enlarged ones get more, in steps.
        var matrix = Canvas.TotalMatrix;
        var enlargement = MathF.Max(1, MathF.Round(float.Hypot(matrix.SkewX, matrix.ScaleY) / _pixelsPerUnit));
        var pixels = new Vector2(box.Width, box.Height) * _pixelsPerUnit * enlargement;
        pixels *= pixels.X * pixels.Y < 256 * 256 ? 1.5f : 1;
        var (width, height) = ((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
        var (image, opacity) = pixels is { X: >= 1, Y: >= 1 } ? _prints.Get(picture, width, height) : default;
        if (image is null)
        {
            return;
        }

        if (tint.WithAlpha(1) != Colour.White)
        {
            _paint.ColorFilter = _tints.Get(
                tint.WithAlpha(1), static key => SKColorFilter.CreateBlendMode(key, SKBlendMode.Modulate));
        }

        Canvas.DrawImage(image, box, Smooth, Brush(Colour.White.WithAlpha(tint.A * opacity)));
        _paint.ColorFilter = null;
    }

    internal void Begin(SKCanvas canvas, float pixelsPerUnit, bool isHurried)
    {
        _prints.BeginFrame(isHurried);

        // Or dragging the window's corner would pile up every picture in every size.
        if (pixelsPerUnit != _pixelsPerUnit)
        {
            _prints.KeepOnlyStandIns();
        }

        Canvas = canvas;
        _pixelsPerUnit = pixelsPerUnit;
        _gradients.Age();
        _tints.Age();
    }

    /// <summary>A live blur is far too slow, so one blurred box is cut in nine and stretched. Its middle is never seen.</summary>
    internal void DrawShadow(SKRect box, float radius, float opacity)
    {
        var image = _shadows.Get((int)(radius / ShadowRadiusStep) * ShadowRadiusStep, BlurBox)!;
        box.Inflate(ShadowReach, ShadowReach);
        box.Offset(0, ShadowDrop);
        var cut = (image.Width / 2) - 1;
        var (across, down) = (MathF.Min(cut, box.Width / 2), MathF.Min(cut, box.Height / 2));
        ReadOnlySpan<float> from = [0, cut, image.Width - cut, image.Width];
        ReadOnlySpan<float> x = [box.Left, box.Left + across, box.Right - across, box.Right];
        ReadOnlySpan<float> y = [box.Top, box.Top + down, box.Bottom - down, box.Bottom];
        Brush(Colour.White.WithAlpha(opacity)).IsAntialias = false;
        for (var slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            if ((row, column) != (1, 1))
            {
                var source = new SKRect(from[column], from[row], from[column + 1], from[row + 1]);
                Canvas.DrawImage(image, source, new SKRect(x[column], y[row], x[column + 1], y[row + 1]), Smooth, _paint);
            }
        }

        _paint.IsAntialias = true;
    }

    private static SKImage BlurBox(int radius)
    {
        var side = (int)(2 * (radius + ShadowReach + (2 * ShadowBlur)));
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur);
        using var paint = new SKPaint { Color = ShadowColour, MaskFilter = blur };
        surface.Canvas.DrawRoundRect(
            new SKRect(ShadowReach, ShadowReach, side - ShadowReach, side - ShadowReach), radius, radius, paint);
        return surface.Snapshot();
    }
}
