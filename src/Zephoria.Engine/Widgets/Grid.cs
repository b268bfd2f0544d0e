/*
 * Places the flowing children in order, in rows of `columns`, which must be positive as it is the
 * step of both row loops. Measuring and arranging share `CellWidth` and `RowHeight`, so arranging
 * measures the children again at the final width.
 */
namespace Zephoria.Engine.Widgets;

/// <summary>Cells of equal width, row by row; each row is as tall as its tallest cell.</summary>
public sealed class Grid(int columns, float gap = 0) : Widget
{
    protected override Vector2 MeasureContent(float room)
    {
        var height = 0f;
        for (var first = 0; first < Flowing.Count; first += columns)
        {
            height += RowHeight(first, room) + gap;
        }

        // Every row added a gap, so the last one comes off; with no rows that would go below 0.
        return new Vector2(room, MathF.Max(0, height - gap));
    }

    protected override void ArrangeContent(Vector2 corner, Vector2 size)
    {
        for (var first = 0; first < Flowing.Count; first += columns)
        {
            var cell = new Vector2(CellWidth(size.X), RowHeight(first, size.X));
            for (var i = first; i < Math.Min(first + columns, Flowing.Count); i++)
            {
                Flowing[i].Arrange(corner + new Vector2((i - first) * (cell.X + gap), 0), cell);
            }

            corner.Y += cell.Y + gap;
        }
    }

    /// <summary>
    /// Three columns with a gap of 10 in a room of 320 get (320 - 20) / 3 = 100 each.
    /// </summary>
    private float CellWidth(float room) => (room - (gap * (columns - 1))) / columns;

    private float RowHeight(int first, float room)
    {
        var height = 0f;
        for (var i = first; i < Math.Min(first + columns, Flowing.Count); i++)
        {
            height = MathF.Max(height, Flowing[i].Measure(CellWidth(room)).Y);
        }

        return height;
    }
}
