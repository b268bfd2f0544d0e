/*
 * Holds one palette for skin, eyes, hair and cloth, which the looks, the face and the figure draw
 * on by name. Each entry is a six-digit hex number that converts implicitly to Colour. The names
 * are not tied to one use, so a change here spreads: Lilac is both a top and a hair colour, and
 * WarmBrown is a skin as well as the paint for freckles.
 */
namespace Zephoria.Content.People.Looks;

/// <summary>The colours that many people share.</summary>
internal static class Tones
{
    public static readonly Colour Pale = 0xFFE6DA;
    public static readonly Colour Fair = 0xFFD9C2;
    public static readonly Colour Light = 0xFBCFAE;
    public static readonly Colour LightTan = 0xF2BE96;
    public static readonly Colour Olive = 0xE3B283;
    /// <summary>
    /// MixedFigure gives this skin to its heads, hands, arms and legs in place of each look's own,
    /// so that swapped parts match.
    /// </summary>
    public static readonly Colour Tan = 0xE2A574;
    public static readonly Colour WarmBrown = 0xCB8A5A;
    public static readonly Colour Brown = 0xB7784E;
    public static readonly Colour DarkBrown = 0x9E6442;
    public static readonly Colour DeepBrown = 0x8A563A;

    public static readonly Colour BlueEyes = 0x4AA8F0;
    public static readonly Colour GreenEyes = 0x4DBE78;
    public static readonly Colour HazelEyes = 0xC98F3C;
    public static readonly Colour BrownEyes = 0x9A5A32;
    public static readonly Colour GreyEyes = 0x8CA3BE;
    public static readonly Colour VioletEyes = 0xA67BF0;

    public static readonly Colour BlackHair = 0x38304A;
    public static readonly Colour DarkHair = 0x4D3230;
    public static readonly Colour BrownHair = 0x8A5233;
    public static readonly Colour BlondHair = 0xF9CE62;
    public static readonly Colour GingerHair = 0xF08236;
    public static readonly Colour SilverHair = 0xD5D8EA;

    public static readonly Colour White = 0xFCFAF8;
    public static readonly Colour Cream = 0xFFEFD2;
    /// <summary>
    /// Also paints the lash lines, shut eyes, pupils and the dark end of the iris, so a lighter
    /// value would weaken the faces and not just dark clothes.
    /// </summary>
    public static readonly Colour Ink = 0x33263F;
    public static readonly Colour Charcoal = 0x4A4A60;
    public static readonly Colour Steel = 0xAEB8CC;
    public static readonly Colour Gold = 0xFFC93C;
    public static readonly Colour Red = 0xEE4550;
    public static readonly Colour Pink = 0xFF7FB0;
    public static readonly Colour Coral = 0xFF7F6B;
    public static readonly Colour Orange = 0xFF9433;
    public static readonly Colour Yellow = 0xFFD443;
    public static readonly Colour Green = 0x45BE66;
    public static readonly Colour Teal = 0x22B8B0;
    public static readonly Colour Cyan = 0x45DDF2;
    public static readonly Colour Sky = 0x72C2F7;
    public static readonly Colour Blue = 0x3F7BE0;
    public static readonly Colour Denim = 0x5580C4;
    public static readonly Colour Navy = 0x324683;
    public static readonly Colour Lilac = 0xBFA2F5;
    public static readonly Colour Purple = 0x8A58D8;
    public static readonly Colour Leather = 0x8F5B3A;
}
