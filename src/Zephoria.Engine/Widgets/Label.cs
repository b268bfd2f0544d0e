using SkiaSharp;
using Zephoria.Engine.Text;

namespace Zephoria.Engine.Widgets;

/// <summary>A text that wraps, shrinks to fit its box, and knows colour tags.</summary>
public class Label : Widget
{
    private const float ShrinkStep = 0.95f;
    private const float Slack = 0.5f;

    private readonly Paragraph _paragraph = new();
    private readonly List<(SKTextBlob Blob, Colour? Colour)> _blobs = [];
    private (string Text, FontWeight Weight, bool IsLiteral, bool IsTraditional)? _read;
    private Vector2 _room;
    private float _fontSize;
    private bool _isShaped;

    public Label(TextStyle style, string text = "")
    {
        Style = style;
        Text = text;
    }

    public string Text
    {
        get;
        set => Relayout(ref field, value);
    } = "";

    /// <summary>Setting the style also sets <see cref="Widget.Colour"/>.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            Colour = value.Colour;
            Relayout(ref field!, value);
        }
    }

    /// <summary>The most lines that the text may take before it shrinks.</summary>
    public int MaxLines
    {
        get;
        set => Relayout(ref field, value);
    } = 1;

    public Align TextAlign
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>
    /// For the player's own words: nothing in the text is read as a tag, and at the smallest size a word too long for a line
    /// is cut.
    /// </summary>
    public bool IsLiteral
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>The share of the text that is drawn, for typing it out. The layout is that of the whole.</summary>
    public float Revealed
    {
        get;
        set
        {
            _isShaped &= field == value;
            field = value;
        }
    } = 1;

    /// <summary>Whether the text did not fit its box at the last layout, even at the smallest size.</summary>
    public bool Overflows { get; private set; }

    /// <summary>
    /// The upright rectangle on the canvas that the text's letters take at the last layout: the lines without the space
    /// above the first and below the last.
    /// </summary>
    public Area TextArea
    {
        get
        {
            SettleLayout();
            var lines = _paragraph.Length == 0 ? 0 : _paragraph.LineCount;
            var ink = new Vector2(_paragraph.Width, MathF.Max(0, ((lines - 1) * Paragraph.LineHeight) + 1)) * _fontSize;
            var lead = TextAlign switch { Align.Start => 0, Align.End => 1, _ => 0.5f };
            return CanvasAreaOf(Padding.TopLeft + ((_room - ink) * new Vector2(lead, 0.5f)), ink);
        }
    }

    /// <summary>
    /// The part of <see cref="TextArea"/> that no clipping parent, such as a list, cuts away; none when none is seen.
    /// </summary>
    public Area? SeenTextArea
    {
        get
        {
            var seen = TextArea;
            for (var parent = Parent as Widget; parent is not null; parent = parent.Parent as Widget)
            {
                if (parent.Clips)
                {
                    var clip = parent.CanvasArea;
                    seen = new Area(Vector2.Max(seen.Min, clip.Min), Vector2.Min(seen.Max, clip.Max));
                    if (seen.Min.X >= seen.Max.X || seen.Min.Y >= seen.Max.Y)
                    {
                        return null;
                    }
                }
            }

            return seen;
        }
    }

    protected override Colour SkinTint => Colour.White;

    /// <summary>The distance from the start of a one-line text to the place before a character.</summary>
    internal float WidthBefore(int characters) => _paragraph.WidthOf(0, Math.Min(characters, _paragraph.Length)) * _fontSize;

    protected override Vector2 MeasureContent(float room)
    {
        var size = Fit(new Vector2(room, float.PositiveInfinity));

        // A shrunk line keeps its height, so that its neighbours stay where they are.
        var height = _paragraph.LineCount * Paragraph.LineHeight * (_paragraph.LineCount == 1 ? Style.Size : size);
        return new Vector2(MathF.Min(room, _paragraph.Width * size), height);
    }

    protected override void ArrangeContent(Vector2 corner, Vector2 size)
    {
        _room = size;
        _fontSize = Fit(size);
        Overflows = !Fits(size, _fontSize);
    }

    protected override void Draw(Painter painter, SKRect box)
    {
        if (!_isShaped)
        {
            Shape();
        }

        var top = Padding.Top + ((_room.Y - (_paragraph.LineCount * Paragraph.LineHeight * _fontSize)) / 2);
        if (Style.Outline is { } outline)
        {
            var rim = _fontSize * TextStyle.OutlineShare;
            var brush = painter.Brush(outline.WithAlpha(outline.A * Colour.A), rim);
            foreach (var (blob, _) in _blobs)
            {
                painter.Canvas.DrawText(blob, Padding.Left, top + (rim / 6), brush);
            }
        }

        foreach (var (blob, colour) in _blobs)
        {
            painter.Canvas.DrawText(blob, Padding.Left, top, painter.Brush(colour?.WithAlpha(Colour.A) ?? Colour));
        }
    }

    /// <summary>Wraps the text at the largest size at which it fits, and returns that size.</summary>
    private float Fit(Vector2 room)
    {
        if (_read != (Text, Style.Weight, IsLiteral, Fonts.PrefersTraditional))
        {
            _read = (Text, Style.Weight, IsLiteral, Fonts.PrefersTraditional);
            _paragraph.Read(Text, Style.Weight, !IsLiteral);
        }

        _isShaped = false;
        var size = Style.Size;
        while (!Fits(room, size) && size > TextStyle.SmallestSize)
        {
            size = MathF.Max(TextStyle.SmallestSize, size * ShrinkStep);
        }

        return size;
    }

    private bool Fits(Vector2 room, float size)
    {
        _paragraph.Wrap(MaxLines == 1 ? float.PositiveInfinity : (room.X + Slack) / size);
        var height = (((_paragraph.LineCount - 1) * Paragraph.LineHeight) + 1) * size;
        return _paragraph.Length == 0
            || (_paragraph.LineCount <= MaxLines && !CutsAWordNeedlessly(size)
                && _paragraph.Width * size <= room.X + Slack && height <= room.Y + Slack);
    }

    // Our own texts are written to fit whole, but the player may type one long word that no line holds.
    private bool CutsAWordNeedlessly(float size) => _paragraph.CutsAWord && !(IsLiteral && size <= TextStyle.SmallestSize);

    private void Shape()
    {
        Fits(_room, _fontSize);
        if (!_paragraph.TryBreakAtClause(_room.X / _fontSize) && (TextAlign == Align.Centre || _paragraph.EndsInAStub))
        {
            _paragraph.Balance();
        }

        _isShaped = true;
        _blobs.ForEach(static run => run.Blob.Dispose());
        _blobs.Clear();
        var lead = TextAlign switch { Align.Start => 0, Align.End => 1, _ => 0.5f };
        _paragraph.Shape(_fontSize, _room.X, lead, (int)MathF.Round(_paragraph.Length * Revealed), _blobs);

        // Dark text stands on a pale ground, where a tag's colour has to be read as well.
        for (var i = 0; i < _blobs.Count && Style.Colour.Luminance <= Colour.BrightestInk; i++)
        {
            _blobs[i] = (_blobs[i].Blob, _blobs[i].Colour?.AsInk());
        }
    }
}
