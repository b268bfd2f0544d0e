using System.Globalization;
using SkiaSharp;

namespace Zephoria.Engine.Drawing;

/// <summary>
/// An sRGB colour, each part from 0 to 1. An opaque one can be written as a number: <c>Colour sky = 0x87CEEB</c>.
/// </summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    /// <summary>The luminance that leaves a contrast of 4.5 to 1 on a ground a little darker than white.</summary>
    public const float BrightestInk = 0.155f;

    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    public static Colour Clear => new(1, 1, 1, 0);

    /// <summary>The light that the eye receives, from 0 for black to 1 for white.</summary>
    public float Luminance => (0.2126f * ToLinear(R)) + (0.7152f * ToLinear(G)) + (0.0722f * ToLinear(B));

    public static implicit operator Colour(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static implicit operator SKColor(Colour c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads six hexadecimal digits, with no "#".</summary>
    public static bool TryParse(ReadOnlySpan<char> hex, out Colour colour)
    {
        var isColour = int.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out var rgb) && hex.Length == 6;
        colour = rgb;
        return isColour;
    }

    public static Colour Lerp(Colour a, Colour b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Colour Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>Darkens towards a deep violet, which keeps a colour alive where black would muddy it.</summary>
    public Colour Darker(float amount) => Lerp(this, new Colour(0.08f, 0.05f, 0.18f, A), amount);

    /// <summary>The same hue, darkened no further than it must be to be read on a pale ground.</summary>
    public Colour AsInk() => Luminance <= BrightestInk ? this : (this * new Colour(0.97f, 0.97f, 0.97f)).AsInk();

    private static float ToLinear(float part) => part <= 0.04045f ? part / 12.92f : MathF.Pow((part + 0.055f) / 1.055f, 2.4f);

    private static byte ToByte(float part) => (byte)((Math.Clamp(part, 0, 1) * 255) + 0.5f);
}
