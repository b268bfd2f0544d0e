using SkiaSharp;
using Zephoria.Engine.Text;

namespace Zephoria.Content.Pictures.Kit;

internal sealed partial class Sketch
{
    /// <summary>The point at a distance from the origin, on a bearing; 0 is straight up.</summary>
    public static Vector2 Towards(float bearing, float distance)
    {
        var (sin, cos) = float.SinCosPi(bearing / 180);
        return new Vector2(sin, -cos) * distance;
    }

    /// <summary>A star with rounded tips. Its waist is the share of the radius at which the tips meet.</summary>
    public void Star(float x, float y, float radius, Ink ink, int tips = 5, float waist = 0.52f, float swell = 0)
    {
        var corners = new SKPoint[tips * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = Towards(i * 180f / tips, radius * 0.86f * (i % 2 == 0 ? 1 : waist));
            corners[i] = new SKPoint(x + corner.X, y + corner.Y);
        }

        using var outline = new SKPathBuilder();
        outline.AddPoly(corners);
        using var path = outline.Detach();
        Shape(path, ink, (radius * 0.14f) + swell);
    }

    public void Sparkle(float x, float y, float radius, Colour colour)
    {
        using var place = At(x, y, radius / 10);
        Shape("M0-10Q1.6-1.6 10 0Q1.6 1.6 0 10Q-1.6 1.6-10 0Q-1.6-1.6 0-10Z", colour);
    }

    public void Heart(float x, float y, float radius, Ink ink, float turn = 0, float swell = 0)
    {
        using var place = At(x, y, radius / 50, turn);
        Shape("M0 44C-26 27-50 8-50-16C-50-46-12-54 0-26C12-54 50-46 50-16C50 8 26 27 0 44Z", ink, swell * 50 / radius);
    }

    /// <summary>The triangle of a play button.</summary>
    public void Play(float x, float y, float radius, Ink ink)
    {
        using var place = At(x, y, radius / 10);
        Shape("M-4-6.5L7.5 0L-4 6.5Z", ink, swell: 2);
    }

    public void Rays(float x, float y, float radius, int count, Colour colour)
    {
        for (var ray = 0; ray < count; ray++)
        {
            Slice(x, y, radius, (ray - 0.25f) * 360 / count, 180f / count, colour);
        }
    }

    /// <summary>A line of heavy letters, centred on the point.</summary>
    public void Text(string text, float x, float y, float size, Ink ink, float swell = 0)
    {
        using var font = new SKFont(Fonts.For(text[0], FontWeight.Heavy), size);
        using var letters = font.GetTextPath(text, SKPoint.Empty);
        using var place = At(x - letters.TightBounds.MidX, y - letters.TightBounds.MidY);
        Shape(letters, ink, swell);
    }

    /// <summary>A text wrapped into a box. One that does not fit is reported.</summary>
    public void Write(string text, float x, float y, float width, float height, TextStyle style, float lead = 0.5f)
    {
        if (!Lettering.Draw(_canvas, text, style, SKRect.Create(x, y, width, height), lead))
        {
            Log.Fault($"\"{text}\" does not fit into its picture.");
        }
    }

    /// <summary>Another picture, in a square.</summary>
    public void Show(Picture picture, float x, float y, float size) => picture.Draw(_canvas, Around(x, y, size));

    /// <summary>One heavy letter, standing on the point.</summary>
    public void Letter(char letter, float size, Ink ink, float swell)
    {
        using var font = new SKFont(Fonts.For(letter, FontWeight.Heavy), size);
        using var outline = font.GetTextPath([letter], SKPoint.Empty);
        using var place = At(-outline.TightBounds.MidX, 0);
        Shape(outline, ink, swell);
    }
}
