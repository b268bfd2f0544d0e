/*
 * Covers floors and walls with flat pieces laid a hair apart in depth. Floor lays a backing sheet
 * and then a grid of cells that is stretched to fit, so the backing shows only through the gaps.
 * Paper instead keeps its cell size, trims the cells at the sides of the stretch and hands each
 * one to Motif to draw. Variation comes from row and column numbers, so the same input gives the
 * same pattern.
 */
namespace Zephoria.Content.City.Studios;

/// <summary>Floor and wall coverings, as flat shapes.</summary>
internal static class Finishes
{
    private const float Lift = 0.006f;

    /// <summary>A floor centred on the place.</summary>
    public static void Floor(MeshBuilder floor, float width, float depth, Flooring flooring, Colour colour, Colour pattern)
    {
        var (cell, gap) = flooring switch
        {
            Flooring.Boards => (new Vector2(0.5f, 2.2f), 0.025f),
            Flooring.Parquet => (new Vector2(1.1f), 0.025f),
            Flooring.Checks => (new Vector2(0.82f), 0),
            _ => (new Vector2(1.1f), 0.06f),
        };
        // Whole cells are fitted to the room: a width of 5 in parquet gives 5 / 1.1 = 4.5, so 5
        // columns of 1.0. Both sides must be longer than half a cell, or a count rounds to 0.
        var (columns, rows) = ((int)MathF.Round(width / cell.X), (int)MathF.Round(depth / cell.Y));
        cell = new Vector2(width / columns, depth / rows);
        floor.Up(-Lift).Tile(width, depth, flooring == Flooring.Tiles ? pattern : pattern.Darker(0.12f));
        for (var column = 0; column < columns; column++)
        {
            // Boards break their joints from one run to the next.
            var stagger = flooring == Flooring.Boards ? column % 3 / 3f : 0;
            // Shifted runs need one more board, cut at both ends. With 3 rows and a stagger of
            // 1/3, row 0 covers 0 to 2/3 and row 3 covers 2 2/3 to 3.
            for (var row = 0; row - stagger < rows; row++)
            {
                var (from, to) = (MathF.Max(0, row - stagger) * cell.Y, MathF.Min(rows, row + 1 - stagger) * cell.Y);
                var place = floor.At(((column + 0.5f) * cell.X) - (width / 2), 0, (from + to - depth) / 2);
                var (size, isOdd) = (new Vector2(cell.X - gap, to - from - gap), (column + row) % 2 == 1);
                var blend = Colour.Lerp(colour, pattern, ((column * 3) + (row * 2)) % 4 / 3f);
                if (flooring == Flooring.Parquet)
                {
                    // Odd cells are turned a quarter without swapping their width and depth, which
                    // relies on cells that are nearly square.
                    foreach (var (i, strip) in place.Turn(isOdd ? 90 : 0).Row(3, size.X / 3).Index())
                    {
                        strip.Tile((size.X / 3) - gap, size.Y, Colour.Lerp(colour, pattern, (i + (isOdd ? 1 : 0)) % 3 / 2f));
                    }
                }
                else
                {
                    var tile = flooring == Flooring.Checks && isOdd ? pattern : colour;
                    place.Tile(size.X, size.Y, flooring == Flooring.Boards ? blend : tile);
                }
            }
        }
    }

    /// <summary>The pattern on a stretch of wall, whose foot has x along it.</summary>
    public static void Paper(MeshBuilder foot, float from, float to, float bottom, float top, Wallpaper paper, Colour wall)
    {
        var isPale = wall.R + wall.G + wall.B > 2.6f;
        // A pale wall has little room to go lighter, so its pattern is tinted instead.
        var ink = isPale ? Colour.Lerp(wall, 0xFF9E8A, 0.3f) : wall.Lighter(0.2f);
        var cell = paper switch
        {
            Wallpaper.Stripes => new Vector2(0.7f, top - bottom),
            Wallpaper.Bricks => new Vector2(0.85f, 0.36f),
            Wallpaper.Tiles => new Vector2(0.7f, 0.7f),
            _ => new Vector2(0.95f, 0.52f),
        };
        // Only whole rows are drawn: bricks of 0.36 on a height of 1.2 make 3 rows and leave 0.12
        // plain. The slack of 0.02 absorbs rounding, which could otherwise drop the single row of
        // stripes.
        for (var row = 0; bottom + ((row + 1) * cell.Y) <= top + 0.02f; row++)
        {
            var stagger = paper == Wallpaper.Tiles ? 0 : row % 2 / 2f;
            // Columns count from the foot's own zero, not from the start of the stretch, so
            // stretches that share a foot line up across a gap.
            for (var column = 0; (column - stagger) * cell.X < to; column++)
            {
                var (left, right) = (
                    MathF.Max(from, (column - stagger) * cell.X), MathF.Min(to, (column + 1 - stagger) * cell.X));
                // Drops slivers, and also cells wholly before the stretch, whose trimmed width is
                // negative.
                if (right - left > cell.X * 0.4f)
                {
                    var place = foot.At((left + right) / 2, bottom + (row * cell.Y), Lift);
                    Motif(place, new Vector2(right - left, cell.Y), paper, ink, (column * 5) + (row * 3));
                }
            }
        }
    }

    private static void Motif(MeshBuilder place, Vector2 size, Wallpaper paper, Colour ink, int turn)
    {
        const float joint = 0.05f;
        var middle = place.Up(size.Y / 2);
        // The row's share of turn is a multiple of 3, so the large stars and pixels fall in each
        // third column. Modulo 4 it comes to column minus row, which shades bricks and tiles along
        // diagonals.
        _ = paper switch
        {
            Wallpaper.Stripes => place.Panel(size.X / 2, size.Y, ink),
            Wallpaper.Dots => middle.Shape(Outline.Polygon(6, 0.085f), ink.Lighter(0.15f)),
            Wallpaper.Stars => middle.Shape(Outline.Star(turn % 3 == 0 ? 0.13f : 0.08f, points: 4, waist: 0.4f), 0xFFE9A8),
            Wallpaper.Pixels => middle.Panel(turn % 3 == 0 ? 0.24f : 0.14f, turn % 3 == 0 ? 0.24f : 0.14f, ink),
            _ => place.Up(joint / 2).Panel(size.X - joint, size.Y - joint, ink.Darker(turn % 4 * 0.018f)),
        };
    }
}
