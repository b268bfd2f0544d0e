/*
 * Turns text into letters that carry their typeface, glyph and relative width, and tells where a
 * line of them may break. Read walks the text, takes out the colour tags and gets each letter from
 * Of, which keeps what it has measured in Known. Letters in that cache have no colour; Read sets
 * it on a copy.
 */
using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Zephoria.Engine.Text;

/// <summary>One character with its glyph. The advance is a share of the font size.</summary>
internal readonly record struct Letter(Rune Character, SKTypeface Typeface, ushort Glyph, float Advance, Colour? Colour)
{
    private const string ColourOpening = "<color=#";
    private const string ColourClosing = "</color>";
    private const string NeverFirstInLine = "，。、！？；：）】》」』”’…～·%";
    private const string NeverLastInLine = "（【《「『“‘";
    private const float MeasuringSize = 1000;

    /// <summary>
    /// The flag in the key is PrefersTraditional, as the same character can get another typeface
    /// once that changes.
    /// </summary>
    private static readonly ConcurrentDictionary<(int, FontWeight, bool), Letter> Known = [];

    public bool IsSpace => Character.Value == ' ';

    public bool IsLineBreak => Character.Value == '\n';

    public bool EndsAClause => IsOneOf("，。！？；：");

    private bool IsIdeograph => Character.Value >= 0x2E80;

    /// <summary>Turns a text into letters. With tags, <c>&lt;color=#RRGGBB&gt;</c> colours all up to its closing tag.</summary>
    public static void Read(ReadOnlySpan<char> text, FontWeight weight, bool hasTags, List<Letter> letters)
    {
        letters.Clear();
        Colour? colour = null;
        while (!text.IsEmpty)
        {
            int length;
            // In "<color=#FF0000>" the bracket is at 14, so 8 to 14 is parsed and 15 characters
            // are skipped. A tag whose colour does not parse is kept as plain letters.
            if (hasTags && text.StartsWith(ColourOpening) && text.IndexOf('>') is var end and > 0
                && Drawing.Colour.TryParse(text[ColourOpening.Length..end], out var tagged))
            {
                (colour, length) = (tagged, end + 1);
            }
            else if (hasTags && text.StartsWith(ColourClosing))
            {
                (colour, length) = (null, ColourClosing.Length);
            }
            else
            {
                // A lone surrogate comes out as the replacement character with a length of 1, so
                // the loop still moves on.
                Rune.DecodeFromUtf16(text, out var character, out length);
                letters.Add(Of(character, weight) with { Colour = colour });
            }

            text = text[length..];
        }
    }

    public static SKFont CreateFont(SKTypeface? typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    /// <summary>Whether a line may end between this letter and the next.</summary>
    public bool MayBreakBefore(Letter next) =>
        IsSpace
        || ((IsIdeograph || next.IsIdeograph) && !next.IsSpace && !next.IsOneOf(NeverFirstInLine) && !IsOneOf(NeverLastInLine));

    public bool LooksLike(Letter other) => (Typeface, Colour) == (other.Typeface, other.Colour);

    private static Letter Of(Rune character, FontWeight weight)
    {
        var key = (character.Value, weight, Fonts.PrefersTraditional);
        if (!Known.TryGetValue(key, out var letter))
        {
            // A line break gets the space's glyph and width, but the letter keeps its own
            // character for IsLineBreak.
            var shown = Rune.IsControl(character) ? ' ' : character.Value;
            var typeface = Fonts.For(shown, weight);
            using var font = CreateFont(typeface, MeasuringSize);
            var glyph = font.GetGlyph(shown);
            // A width of 600 at size 1000 is stored as 0.6, which makes 12 at size 20.
            Known[key] = letter = new Letter(character, typeface, glyph, font.MeasureText([glyph]) / MeasuringSize, null);
        }

        return letter;
    }

    /// <summary>
    /// Without the IsBmp test the cast would cut U+1FF0C down to U+FF0C, the full-width comma.
    /// </summary>
    private bool IsOneOf(string characters) => Character.IsBmp && characters.Contains((char)Character.Value);
}
