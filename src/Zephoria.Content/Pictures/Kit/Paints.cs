/*
 * Holds the palette and two helpers for see-through white and dark. Most drawing code imports it
 * statically and uses the names bare.
 */
namespace Zephoria.Content.Pictures.Kit;

/// <summary>The colours that all pictures share.</summary>
internal static class Paints
{
    public static readonly Colour White = Colour.White;
    public static readonly Colour Cream = 0xFFF6E3;
    public static readonly Colour Navy = 0x1A40A5;
    public static readonly Colour Night = 0x2B2A5E;
    public static readonly Colour Slate = 0x3D4D65;
    public static readonly Colour Blue = 0x4C8DF6;
    public static readonly Colour Sky = 0x8FD8FF;
    public static readonly Colour Mint = 0x5FDDB5;
    public static readonly Colour Green = 0x40C057;
    public static readonly Colour Gold = 0xFFC933;
    public static readonly Colour Amber = 0xD9820F;
    public static readonly Colour Orange = 0xF19236;
    public static readonly Colour Red = 0xF2504B;
    public static readonly Colour Pink = 0xFF6FAE;
    public static readonly Colour Violet = 0x8B5BF0;
    public static readonly Colour Wood = 0xC98A52;

    public static readonly Ink Gilt = new(0xFFEB7A, 0xFFB020);

    /// <summary>
    /// Has to stay below the colours it lists, since static fields are set in written order.
    /// Garland and Confetti pick by remainder and start at 1, so Gold comes first.
    /// </summary>
    public static readonly IReadOnlyList<Colour> Party = [Pink, Gold, Mint, Sky, Orange, Violet];

    /// <summary>
    /// Only the alpha varies, so a blend from Shine(0.5f) to Shine(0) fades out without changing
    /// hue.
    /// </summary>
    public static Colour Shine(float strength) => White.WithAlpha(strength);

    public static Colour Shade(float strength) => Night.WithAlpha(strength);
}
