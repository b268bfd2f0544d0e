/*
 * Holds the colours that the templates share, so changing one changes it wherever it is used. The
 * Ink shades are darker partners of Green, Red and Gold, meant for words on pale grounds, as
 * Marks.Done sets GreenInk on Mint.
 */
namespace Zephoria.Client.UI.Common;

public static class Palette
{
    public static readonly Colour Blue = 0x1A40A5;
    public static readonly Colour Navy = 0x122A70;
    public static readonly Colour Sky = 0x3C8CF0;
    public static readonly Colour Slate = 0x3D4D65;
    public static readonly Colour Muted = 0x5B6A83;
    public static readonly Colour Orange = 0xF19236;
    public static readonly Colour Green = 0x40C057;
    public static readonly Colour Red = 0xEE5257;
    public static readonly Colour Gold = 0xFFD04A;
    public static readonly Colour Mist = 0xEDF2FC;
    public static readonly Colour Cloud = 0xD5DFF3;
    public static readonly Colour Mint = 0xE0F6E3;

    // Dark enough to be read on white.
    public static readonly Colour GreenInk = 0x1B7A32;
    public static readonly Colour RedInk = 0xC22F38;
    public static readonly Colour GoldInk = 0x6A3F00;
}
