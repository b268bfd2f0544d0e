/*
 * Measures and places children in a line, downwards in a column and rightwards in a row. Both take
 * the gaps and the unweighted children out of the room first, then share what is left among the
 * weighted ones; Along shifts the group only when no child has weight. A row keeps its widths in a
 * list that ShareOut refills at the start of both measuring and arranging, since the room may
 * differ between the two.
 */
namespace Zephoria.Engine.Widgets;

/// <summary>Lays its children out one after another.</summary>
public abstract class Flow(float gap, Align across) : Widget
{
    public float Gap { get; } = gap;

    /// <summary>Where the children lie along the flow when none of them grows.</summary>
    public Align Along
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Where each child lies across the flow.</summary>
    public Align Across
    {
        get;
        set => Relayout(ref field, value);
    } = across;

    /// <summary>
    /// Without the floor, an empty flow would count minus one gap.
    /// </summary>
    private protected float Gaps => Gap * Math.Max(0, Flowing.Count - 1);

    /// <summary>
    /// Stretch shares the last case with Centre, so a child with a size of its own in a stretching
    /// flow ends up centred.
    /// </summary>
    private protected static float Lead(Align align, float spare) => align switch
    {
        Align.Start => 0,
        Align.End => spare,
        _ => spare / 2,
    };

    private protected float TotalWeight()
    {
        var total = 0f;
        foreach (var child in Flowing)
        {
            total += child.Weight;
        }

        return total;
    }
}

/// <summary>Top to bottom. A child is as wide as the column unless it has a width or an alignment of its own.</summary>
public sealed class Column(float gap = 0) : Flow(gap, Align.Stretch)
{
    protected override Vector2 MeasureContent(float room)
    {
        var size = new Vector2(0, Gaps);
        foreach (var child in Flowing)
        {
            var wanted = child.Measure(room);
            size = new Vector2(MathF.Max(size.X, wanted.X), size.Y + wanted.Y);
        }

        return size;
    }

    protected override void ArrangeContent(Vector2 corner, Vector2 size)
    {
        var spare = size.Y - Gaps;
        foreach (var child in Flowing)
        {
            spare -= child.Weight > 0 ? 0 : child.Measure(size.X).Y;
        }

        var weight = TotalWeight();
        var y = weight > 0 ? 0 : Lead(Along, spare);
        foreach (var child in Flowing)
        {
            var align = child.AlignSelf ?? Across;
            var wanted = child.Measure(size.X);
            var width = child.Width ?? (align == Align.Stretch ? size.X : MathF.Min(wanted.X, size.X));
            // With 300 to spare and weights 1 and 2, the heights are 100 and 200. When the others
            // already overfill the column, weighted children get 0.
            var height = child.Weight > 0 ? MathF.Max(0, spare) * child.Weight / weight : wanted.Y;
            child.Arrange(corner + new Vector2(Lead(align, size.X - width), y), new Vector2(width, height));
            y += height + Gap;
        }
    }
}

/// <summary>Left to right. When the children don't fit, those with no width of their own are squeezed.</summary>
public sealed class Row(float gap = 0) : Flow(gap, Align.Centre)
{
    private readonly List<float> _widths = [];

    protected override Vector2 MeasureContent(float room)
    {
        ShareOut(room);
        var size = new Vector2(Gaps, 0);
        for (var i = 0; i < Flowing.Count; i++)
        {
            var wanted = Flowing[i].Measure(_widths[i]);
            // A weighted child counts with the width it wants, not with its share; otherwise the
            // row would claim all the room it was offered.
            size = new Vector2(size.X + (Flowing[i].Weight > 0 ? wanted.X : _widths[i]), MathF.Max(size.Y, wanted.Y));
        }

        return size;
    }

    protected override void ArrangeContent(Vector2 corner, Vector2 size)
    {
        var x = Lead(Along, ShareOut(size.X));
        for (var i = 0; i < Flowing.Count; i++)
        {
            var child = Flowing[i];
            var align = child.AlignSelf ?? Across;
            var height = child.Height ?? (align == Align.Stretch ? size.Y : MathF.Min(child.Measure(_widths[i]).Y, size.Y));
            child.Arrange(corner + new Vector2(x, Lead(align, size.Y - height)), new Vector2(_widths[i], height));
            x += _widths[i] + Gap;
        }
    }

    /// <summary>Gives each child its width, and returns what is left over.</summary>
    private float ShareOut(float room)
    {
        var (spare, squeezable) = (room - Gaps, 0f);
        _widths.Clear();
        foreach (var child in Flowing)
        {
            // Weighted children start at 0 and gain width only from spare room, so in an overfull
            // row they stay at 0.
            _widths.Add(child.Weight > 0 ? 0 : child.Measure(room).X);
            spare -= _widths[^1];
            squeezable += child.Width is null ? _widths[^1] : 0;
        }

        var weight = TotalWeight();
        for (var i = 0; i < Flowing.Count; i++)
        {
            if (spare > 0 && Flowing[i].Weight > 0)
            {
                _widths[i] = spare * Flowing[i].Weight / weight;
            }
            else if (spare < 0 && squeezable > 0 && Flowing[i].Width is null)
            {
                // In a room of 300 without gaps, a fixed 200 beside free widths of 150 and 50
                // leaves -100 to spare; the factor is 1 - 100 / 200, so the free ones become 75
                // and 25. The floor holds them at 0 when the fixed widths alone are too much.
                _widths[i] *= MathF.Max(0, 1 + (spare / squeezable));
            }
        }

        // Weights have used up the spare room, and an overfull row reports 0, so it starts at the
        // left edge whatever Along says.
        return weight > 0 ? 0 : MathF.Max(0, spare);
    }
}
