namespace Zephoria.Client.UI.Common;

/// <summary>What a row shows in place of a button, or beside it, to say how things stand.</summary>
public static class Marks
{
    private static readonly TextStyle Words = TextStyles.Strong with { Size = 38 };

    public static Widget Locked() => Pill(Palette.Mist, Palette.Muted, "lock-fill", "Mark_Locked");

    public static Widget Done(string key) => Pill(0xE0F6E3, Palette.GreenInk, "check-circle-fill", key);

    /// <summary>Says that a room stands empty.</summary>
    public static Widget Vacancy() =>
        Row(Space.XS,
            Glyph("warning-circle-fill", 44, Palette.RedInk),
            Caption("Mark_Vacancy", Words with { Size = 33, Colour = Palette.RedInk }).Wrapped(2))
            .Packed(Align.Centre).Skinned(Skins.Well with { Colour = 0xFFE9E7 }).Padded(Space.S, 2);

    private static Row Pill(Colour ground, Colour ink, string glyph, string key) =>
        Row(Space.XS, Glyph(glyph, 48, ink), Caption(key, Words with { Colour = ink }))
            .Packed(Align.Centre).Skinned(Skins.Pill).Tinted(ground).Padded(Space.S, 0).Tall(80);
}
