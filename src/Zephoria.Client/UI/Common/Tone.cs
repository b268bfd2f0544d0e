/*
 * Pairs a button's skin with the text style that goes on it. Of derives both from a face colour
 * and an ink, while Quiet spells out its own.
 */
namespace Zephoria.Client.UI.Common;

/// <summary>A button's colour says what it does.</summary>
public sealed record Tone(Skin Skin, TextStyle Text)
{
    public static readonly Tone Buy = Of(Palette.Green, ink: 0x14622A);
    public static readonly Tone Ad = Of(Palette.Orange, ink: 0x8A430A);
    public static readonly Tone Go = Of(Palette.Sky, ink: Palette.Blue);
    public static readonly Tone Dismiss = Of(Palette.Red, ink: 0x8E1F2A);

    public static readonly Tone Quiet =
        new(new Skin(Palette.Cloud, 36) { Top = 0xE9EFFB, Lip = 12, LipColour = 0xA9B8D8 }, TextStyles.Strong with { Size = 46 });

    /// <summary>
    /// The lip lies 60% of the way from the face colour to the ink, so it matches the outline of
    /// the words.
    /// </summary>
    private static Tone Of(Colour colour, Colour ink) => new(
        new Skin(colour, 36) { Top = colour.Lighter(0.32f), Lip = 12, LipColour = Colour.Lerp(colour, ink, 0.6f) },
        TextStyles.Light with { Size = 46, Outline = ink });
}
