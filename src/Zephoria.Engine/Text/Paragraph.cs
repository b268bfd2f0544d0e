using SkiaSharp;

namespace Zephoria.Engine.Text;

/// <summary>A text broken into lines, and the blobs that draw it. All measures are shares of the font size.</summary>
internal sealed class Paragraph
{
    public const float LineHeight = 1.25f;

    private const float Baseline = 0.98f;
    private const float Slack = 1e-3f;
    private const float StubWidth = 3.1f;

    // A scene's preparations may letter pictures while the main thread draws labels.
    private static readonly ThreadLocal<(SKTextBlobBuilder Builder, SKFont Font)> Tools =
        new(() => (new(), Letter.CreateFont(null, 1)));

    private readonly List<Letter> _letters = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];

    public int Length => _letters.Count;

    public int LineCount => _lines.Count;

    public float Width { get; private set; }

    /// <summary>Whether the last wrapping had to cut a word in two.</summary>
    public bool CutsAWord { get; private set; }

    /// <summary>Whether the last of several lines holds only a short word, or a few ideographs.</summary>
    public bool EndsInAStub => LineCount > 1 && _lines[^1].Width < StubWidth;

    public void Read(string text, FontWeight weight, bool hasTags) => Letter.Read(text, weight, hasTags, _letters);

    public float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += _letters[i].Advance;
        }

        return width;
    }

    public void Wrap(float room)
    {
        _lines.Clear();
        (Width, CutsAWord) = (0, false);
        var start = 0;
        do
        {
            var (end, next) = FindLineEnd(start, room + Slack);
            _lines.Add((start, end, WidthOf(start, end)));
            Width = MathF.Max(Width, _lines[^1].Width);
            start = next;
        }
        while (start < Length);
    }

    /// <summary>Narrows the lines for as long as their number stays, so that the last is not left with a single word.</summary>
    public void Balance()
    {
        var (lines, room) = (LineCount, Width);
        for (; lines > 1 && room > 1; room--)
        {
            Wrap(room - 1);
            if (LineCount > lines || CutsAWord)
            {
                break;
            }
        }

        Wrap(room);
    }

    /// <summary>Parts two lines of Chinese between clauses if it can; any other place may be inside a word.</summary>
    public bool TryBreakAtClause(float room)
    {
        if (LineCount != 2 || _letters[_lines[1].Start - 1].IsLineBreak)
        {
            return false;
        }

        for (var at = _lines[0].End; at > 0; at--)
        {
            var (first, second) = (WidthOf(0, at), WidthOf(at, Length));
            if (_letters[at - 1].EndsAClause && _letters[at - 1].MayBreakBefore(_letters[at])
                && MathF.Min(first, second) > StubWidth && second <= room)
            {
                (_lines[0], _lines[1]) = ((0, at, first), (at, Length, second));
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Adds one blob for each stretch of one colour and typeface, for the first <paramref name="shown"/> letters.
    /// </summary>
    /// <param name="lead">The share of a line's spare room that lies to its left.</param>
    public void Shape(float size, float room, float lead, int shown, List<(SKTextBlob Blob, Colour? Colour)> blobs)
    {
        var (builder, font) = Tools.Value;
        font.Size = size;
        for (var line = 0; line < _lines.Count; line++)
        {
            var (start, end, width) = _lines[line];
            var x = (room - (width * size)) * lead;
            end = Math.Min(end, shown);
            while (start < end)
            {
                var first = _letters[start];
                var count = 1;
                while (start + count < end && _letters[start + count].LooksLike(first))
                {
                    count++;
                }

                font.Typeface = first.Typeface;
                var run = builder.AllocateRawHorizontalRun(font, count, ((line * LineHeight) + Baseline) * size);
                for (var i = 0; i < count; i++, start++)
                {
                    (run.Glyphs[i], run.Positions[i]) = (_letters[start].Glyph, x);
                    x += _letters[start].Advance * size;
                }

                blobs.Add((builder.Build()!, first.Colour));
            }
        }
    }

    private (int End, int Next) FindLineEnd(int start, float room)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < Length; i++)
        {
            if (_letters[i].IsLineBreak)
            {
                return (i, i + 1);
            }

            lastBreak = i > start && _letters[i - 1].MayBreakBefore(_letters[i]) ? i : lastBreak;
            width += _letters[i].Advance;
            if (width > room && i > start && !_letters[i].IsSpace)
            {
                CutsAWord |= lastBreak == start;
                return lastBreak == start ? (i, i) : (_letters[lastBreak - 1].IsSpace ? lastBreak - 1 : lastBreak, lastBreak);
            }
        }

        return (Length, Length);
    }
}
