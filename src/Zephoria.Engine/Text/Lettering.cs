using SkiaSharp;

namespace Zephoria.Engine.Text;

/// <summary>Wrapped text inside a picture, where no label can stand.</summary>
public static class Lettering
{
    /// <summary>
    /// Draws a text in the middle of a box's height, shrunk as a label would be. False when it still does not fit.
    /// </summary>
    /// <param name="lead">The share of a line's spare room that lies to its left.</param>
    public static bool Draw(SKCanvas canvas, string text, TextStyle style, SKRect box, float lead = 0.5f)
    {
        var paragraph = new Paragraph();
        paragraph.Read(text, style.Weight, hasTags: true);
        var size = style.Size;
        while (!Fits() && size > TextStyle.SmallestSize)
        {
            size--;
        }

        var fits = Fits();
        if (lead > 0)
        {
            paragraph.Balance();
        }

        var runs = new List<(SKTextBlob Blob, Colour? Colour)>();
        paragraph.Shape(size, box.Width, lead, paragraph.Length, runs);

        var top = box.MidY - (Height() / 2);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (style.Outline is { } outline)
        {
            (paint.Color, paint.IsStroke, paint.StrokeWidth) = (outline, true, size * TextStyle.OutlineShare);
            runs.ForEach(run => canvas.DrawText(run.Blob, box.Left, top, paint));
        }

        foreach (var (blob, colour) in runs)
        {
            (paint.Color, paint.IsStroke) = (colour ?? style.Colour, false);
            canvas.DrawText(blob, box.Left, top, paint);
            blob.Dispose();
        }

        return fits;

        float Height() => paragraph.LineCount * Paragraph.LineHeight * size;

        bool Fits()
        {
            paragraph.Wrap(box.Width / size);
            return !paragraph.CutsAWord && Height() <= box.Height;
        }
    }
}
