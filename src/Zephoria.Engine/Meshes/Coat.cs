namespace Zephoria.Engine.Meshes;

/// <summary>
/// What a shape is painted with. Any colour is one; a colour with less than full alpha is glass or a beam of light.
/// </summary>
public readonly record struct Coat(Colour Bottom, Colour Top, bool Glows = false)
{
    public static implicit operator Coat(Colour colour) => new(colour, colour);

    public static implicit operator Coat(int rgb) => (Colour)rgb;

    /// <summary>Unlit, for screens, neon and bulbs.</summary>
    public static Coat Glow(Colour colour) => new(colour, colour, Glows: true);

    /// <summary>Unlit, and fading from the shape's bottom to its top.</summary>
    public static Coat Glow(Colour bottom, Colour top) => new(bottom, top, Glows: true);

    /// <summary>Fades from the shape's bottom to its top; on a disc or a ring, from the outer edge inwards.</summary>
    public static Coat Fade(Colour bottom, Colour top) => new(bottom, top);

    internal Colour At(float share) => Colour.Lerp(Bottom, Top, share);
}
