/*
 * Holds the text styles that screens share, and vary by copying with another size or colour.
 * Rimmed, RimmedSmall and Title descend from Light, so a change to Light reaches them too.
 */
namespace Zephoria.Client.UI.Common;

public static class TextStyles
{
    public static readonly TextStyle Small = new(34, Palette.Muted);
    public static readonly TextStyle Body = new(40, Palette.Slate);
    public static readonly TextStyle Strong = new(44, Palette.Slate, FontWeight.Heavy);
    public static readonly TextStyle Heading = new(54, Palette.Blue, FontWeight.Heavy);
    public static readonly TextStyle Amount = new(76, Palette.Blue, FontWeight.Heavy);
    public static readonly TextStyle Gain = new(38, Palette.GreenInk, FontWeight.Heavy);

    /// <summary>For text on a dark ground.</summary>
    public static readonly TextStyle Light = new(44, Colour.White, FontWeight.Heavy);

    /// <summary>For text on a picture, a bar or the city.</summary>
    public static readonly TextStyle Rimmed = Light with { Outline = Palette.Navy };

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below Rimmed.
    /// </summary>
    public static readonly TextStyle RimmedSmall = Rimmed with { Size = 34 };
    public static readonly TextStyle Title = Rimmed with { Size = 68 };
}
