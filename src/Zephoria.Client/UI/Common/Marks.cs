namespace Zephoria.Client.UI.Common;

/// <summary>What a row shows in place of a button, or beside it, to say how things stand.</summary>
public static class Marks
{
    private static readonly TextStyle Words = TextStyles.Strong with { Size = 38 };

    public static Widget Locked() => Pill(Palette.Mist, Palette.Muted, "lock-fill", "Mark_Locked");

    public static Widget Done(string key) => Pill(Palette.Mint, Palette.GreenInk, "check-circle-fill", key);

    public static Widget TopLevel(float height) =>
        Row(Space.XS, Icon(PicturePaths.Star, 56), Caption("Upgrade_Max", Words with { Colour = Palette.GoldInk }))
            .Packed(Align.Centre).Backed(Skins.Golden, Space.XS).Tall(height).Popping().Hidden();

    public static Label Live() =>
        Caption("Room_Live", TextStyles.Light with { Size = 33 }).Backed(Skins.Badge, Space.S).Tall(54);

    /// <summary>Says that a room stands empty, on one line; where room is short, such as beside tabs, in words alone.</summary>
    public static Widget Vacancy(bool hasGlyph = true)
    {
        var words = Caption("Mark_Vacancy", Words with { Size = 33, Colour = Palette.RedInk });
        Widget[] parts = hasGlyph ? [Glyph("warning-circle-fill", 44, Palette.RedInk), words] : [words];
        return Row(Space.XS, parts)
            .Packed(Align.Centre).Backed(Skins.Well with { Colour = 0xFFE9E7 }, Space.S, 2);
    }

    /// <summary>A word of advice at the end of a list.</summary>
    public static Widget Hint(string key) =>
        Row(Space.S, Emoji("light-bulb", 84), Caption(key, TextStyles.Body with { Size = 36 }).Wrapped(3))
            .Packed(Align.Centre).Backed(Skins.Card with { Colour = Palette.Cloud, Lip = 0 }, Space.M, Space.M);

    private static Row Pill(Colour ground, Colour ink, string glyph, string key) =>
        Row(Space.XS, Glyph(glyph, 48, ink), Caption(key, Words with { Colour = ink }))
            .Packed(Align.Centre).Backed(Skins.Pill, Space.S).Tinted(ground).Tall(80);
}
