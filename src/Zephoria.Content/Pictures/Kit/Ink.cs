namespace Zephoria.Content.Pictures.Kit;

/// <summary>What a shape is painted with: one colour, or a blend from its top to its bottom.</summary>
internal readonly record struct Ink(Colour Top, Colour Bottom)
{
    public static implicit operator Ink(Colour colour) => new(colour, colour);

    public static implicit operator Ink(int rgb) => new(rgb, rgb);

    /// <summary>The colour as it looks on a rounded thing that is lit from above.</summary>
    public static Ink Lit(Colour colour) => new(colour.Lighter(0.25f), colour.Darker(0.05f));
}
