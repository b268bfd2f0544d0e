using SkiaSharp;
using static Zephoria.Content.Pictures.Kit.Paints;

namespace Zephoria.Content.Pictures.Kit;

/// <summary>
/// The pen with which pictures are drawn. Y runs down and turns are clockwise degrees. Boxes are placed by their top left
/// corner, all else by its centre. Outlines are written as SVG path data.
/// </summary>
internal sealed partial class Sketch
{
    private readonly SKCanvas _canvas;
    private readonly SKPaint _paint;

    private Sketch(SKCanvas canvas, SKPaint paint, float width, float height)
    {
        _canvas = canvas;
        _paint = paint;
        Width = width;
        Height = height;
    }

    public float Width { get; }

    public float Height { get; }

    public static Picture Of(float width, float height, Action<Sketch> draw) => Picture.Drawn(width, height, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        canvas.ClipRect(SKRect.Create(width, height));
        draw(new Sketch(canvas, paint, width, height));
    });

    /// <summary>A square picture whose origin is its centre.</summary>
    public static Picture Centred(float side, Action<Sketch> draw) => Of(side, side, sketch =>
    {
        using var centre = sketch.At(side / 2, side / 2);
        draw(sketch);
    });

    /// <summary>Moves the origin, until the result is disposed.</summary>
    public SKAutoCanvasRestore At(float x, float y, float scale = 1, float turn = 0)
    {
        var scope = new SKAutoCanvasRestore(_canvas);
        _canvas.Translate(x, y);
        _canvas.RotateDegrees(turn);
        _canvas.Scale(scale);
        return scope;
    }

    /// <summary>Draws on a plane whose x and y axes point those ways, until the result is disposed.</summary>
    public SKAutoCanvasRestore OnPlane(float x, float y, Vector2 across, Vector2 down)
    {
        var scope = new SKAutoCanvasRestore(_canvas);
        _canvas.Concat(new SKMatrix(across.X, down.X, x, across.Y, down.Y, y, 0, 0, 1));
        return scope;
    }

    /// <summary>Keeps all drawing inside a rounded box, until the result is disposed.</summary>
    public SKAutoCanvasRestore Within(float x, float y, float width, float height, float round)
    {
        var scope = new SKAutoCanvasRestore(_canvas);
        using var box = new SKRoundRect(SKRect.Create(x, y, width, height), round);
        _canvas.ClipRoundRect(box, antialias: true);
        return scope;
    }

    public void Wash(Ink ink) => Box(0, 0, Width, Height, 0, ink);

    public void Box(float x, float y, float width, float height, float round, Ink ink) =>
        _canvas.DrawRoundRect(x, y, width, height, round, round, Dip(ink, y, y + height));

    public void Frame(float x, float y, float width, float height, float round, float thickness, Ink ink) =>
        _canvas.DrawRoundRect(x, y, width, height, round, round, Dip(ink, y, y + height, SKPaintStyle.Stroke, thickness));

    public void Disc(float x, float y, float radius, Ink ink) => Oval(x, y, radius, radius, ink);

    public void Oval(float x, float y, float radiusX, float radiusY, Ink ink) =>
        _canvas.DrawOval(x, y, radiusX, radiusY, Dip(ink, y - radiusY, y + radiusY));

    public void Ring(float x, float y, float radius, float thickness, Ink ink) =>
        _canvas.DrawCircle(x, y, radius, Dip(ink, y - radius, y + radius, SKPaintStyle.Stroke, thickness));

    /// <summary>A part of a ring, from a bearing onwards; 0 is straight up.</summary>
    public void Arc(float x, float y, float radius, float from, float sweep, float thickness, Colour colour) =>
        _canvas.DrawArc(Around(x, y, radius * 2), from - 90, sweep, false, Dip(colour, 0, 0, SKPaintStyle.Stroke, thickness));

    /// <summary>A slice of a disc, from a bearing onwards; 0 is straight up.</summary>
    public void Slice(float x, float y, float radius, float from, float sweep, Colour colour) =>
        _canvas.DrawArc(Around(x, y, radius * 2), from - 90, sweep, true, Dip(colour, 0, 0));

    public void Line(float fromX, float fromY, float toX, float toY, float thickness, Colour colour) =>
        _canvas.DrawLine(fromX, fromY, toX, toY, Dip(colour, 0, 0, SKPaintStyle.Stroke, thickness));

    /// <summary>Fills an outline. Swelling it, which is for opaque inks, also rounds its corners.</summary>
    public void Shape(string outline, Ink ink, float swell = 0)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        Shape(path, ink, swell);
    }

    public void Shape(SKPath path, Ink ink, float swell = 0)
    {
        var bounds = path.TightBounds;
        var (top, bottom) = (bounds.Top - swell, bounds.Bottom + swell);
        _canvas.DrawPath(path, Dip(ink, top, bottom));

        // A pass of its own: stroked and filled at once, contours that wind opposite ways leave seams.
        if (swell > 0)
        {
            _canvas.DrawPath(path, Dip(ink, top, bottom, SKPaintStyle.Stroke, swell * 2));
        }
    }

    public void Stroke(string outline, float thickness, Colour colour)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        _canvas.DrawPath(path, Dip(colour, 0, 0, SKPaintStyle.Stroke, thickness));
    }

    /// <summary>A light that fades to nothing at its edge.</summary>
    public void Glow(float x, float y, float radius, Colour colour)
    {
        using var fade = SKShader.CreateRadialGradient(
            new SKPoint(x, y), radius, [colour, colour.WithAlpha(colour.A * 0.4f), colour.WithAlpha(0)], SKShaderTileMode.Clamp);
        Dip(White, 0, 0).Shader = fade;
        _canvas.DrawCircle(x, y, radius, _paint);
    }

    /// <summary>One of the packaged icons in full colour.</summary>
    public void Emoji(string name, float x, float y, float size, float turn = 0)
    {
        using var place = At(x, y, turn: turn);
        IconSet.Emoji[name].Draw(_canvas, Around(0, 0, size));
    }

    /// <summary>Another picture, over the whole of this one.</summary>
    public void Backdrop(Picture picture) => picture.Draw(_canvas, SKRect.Create(Width, Height));

    /// <summary>One of the packaged one-colour icons.</summary>
    public void Glyph(string name, float x, float y, float size, Colour colour, float turn = 0)
    {
        using var place = At(x, y, turn: turn);
        using var filter = SKColorFilter.CreateBlendMode(colour, SKBlendMode.SrcIn);
        using var tint = new SKPaint { ColorFilter = filter };
        _canvas.SaveLayer(Around(0, 0, size), tint);
        IconSet.Glyphs[name].Draw(_canvas, Around(0, 0, size));
    }

    /// <summary>Draws shapes with holes in them, through which what was there before still shows.</summary>
    public void Punch(Action<Sketch> shapes, Action<Sketch> holes)
    {
        _canvas.SaveLayer();
        shapes(this);
        _paint.BlendMode = SKBlendMode.DstOut;
        holes(this);
        _paint.BlendMode = SKBlendMode.SrcOver;
        _canvas.Restore();
    }

    private static SKRect Around(float x, float y, float size) => SKRect.Create(x - (size / 2), y - (size / 2), size, size);

    private SKPaint Dip(Ink ink, float top, float bottom, SKPaintStyle style = SKPaintStyle.Fill, float thickness = 0)
    {
        using var blend = ink.Top == ink.Bottom
            ? null
            : SKShader.CreateLinearGradient(new(0, top), new(0, bottom), [ink.Top, ink.Bottom], SKShaderTileMode.Clamp);
        _paint.Shader = blend;
        _paint.Color = blend is null ? ink.Top : White;
        _paint.Style = style;
        _paint.StrokeWidth = thickness;
        return _paint;
    }
}
