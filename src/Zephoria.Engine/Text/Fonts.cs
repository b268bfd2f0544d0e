using SkiaSharp;

namespace Zephoria.Engine.Text;

public enum FontWeight
{
    Regular,
    Heavy,
}

/// <summary>The game's typefaces. Skia falls back to no other font by itself, so each character is looked up here.</summary>
public static class Fonts
{
    private static readonly Lazy<SKFont> Regular = Open("Nunito-Bold");
    private static readonly Lazy<SKFont> Heavy = Open("Nunito-Black");
    private static readonly Lazy<SKFont> Simplified = Open("NotoSansSC-Bold");
    private static readonly Lazy<SKFont> Traditional = Open("NotoSansTC-Bold");

    static Fonts() => Statics.OnReset(() => PrefersTraditional = false);

    /// <summary>Which of the two Chinese fonts shapes a character that both have.</summary>
    public static bool PrefersTraditional { get; set; }

    /// <summary>Whether one of our own fonts has the character, so that it shows on every system.</summary>
    public static bool HasGlyph(int codePoint) => Packaged(codePoint, FontWeight.Regular) is not null;

    /// <summary>The first typeface that has the character: one of ours, or else one of the system's.</summary>
    public static SKTypeface For(int codePoint, FontWeight weight) =>
        Packaged(codePoint, weight) ?? SKFontManager.Default.MatchCharacter(codePoint) ?? Regular.Value.Typeface;

    private static SKTypeface? Packaged(int codePoint, FontWeight weight)
    {
        var (chinese, otherChinese) = PrefersTraditional ? (Traditional, Simplified) : (Simplified, Traditional);
        foreach (var font in (ReadOnlySpan<Lazy<SKFont>>)[weight == FontWeight.Heavy ? Heavy : Regular, chinese, otherChinese])
        {
            if (font.Value.ContainsGlyph(codePoint))
            {
                return font.Value.Typeface;
            }
        }

        return null;
    }

    private static Lazy<SKFont> Open(string name) => new(() =>
    {
        var path = Path.Combine(AppContext.BaseDirectory, "assets", "fonts", name + ".ttf");
        return new SKFont(SKTypeface.FromFile(path) ?? throw new FatalException($"The font {path} cannot be read."));
    });
}
