namespace Zephoria.Engine.Navigation;

/// <summary>A rectangle of ground along the world's axes, in x and z, and the height at which it lies.</summary>
public readonly record struct Patch(Vector2 Min, Vector2 Max, float Height = 0)
{
    public Vector2 Size => Max - Min;

    public Vector3 Centre => new((Min.X + Max.X) / 2, Height, (Min.Y + Max.Y) / 2);

    /// <summary>The rectangle between two opposite corners.</summary>
    public static Patch Between(float x1, float z1, float x2, float z2, float height = 0) =>
        new(Vector2.Min(new(x1, z1), new(x2, z2)), Vector2.Max(new(x1, z1), new(x2, z2)), height);

    /// <summary>The rectangle centred on a point, at that point's height.</summary>
    public static Patch Around(Vector3 centre, float width, float depth) =>
        Between(centre.X - (width / 2), centre.Z - (depth / 2), centre.X + (width / 2), centre.Z + (depth / 2), centre.Y);

    /// <summary>Whether a point lies over the rectangle, at any height.</summary>
    public bool Covers(Vector3 point) => point.X >= Min.X && point.X <= Max.X && point.Z >= Min.Y && point.Z <= Max.Y;

    /// <summary>The rectangle with each edge moved outwards.</summary>
    public Patch Grown(float margin) => this with { Min = Min - new Vector2(margin), Max = Max + new Vector2(margin) };

    /// <summary>
    /// What is left of the rectangle once the holes are cut from it, as rectangles that do not overlap: strips from west to east,
    /// each as long as it can be.
    /// </summary>
    public IEnumerable<Patch> Without(IEnumerable<Patch> holes)
    {
        var area = this;
        return Strips([.. holes.Select(hole => hole.Clipped(area)).Where(cut => cut.Min.X < cut.Max.X && cut.Min.Y < cut.Max.Y)]);
    }

    /// <summary>The part of the rectangle within a limit; if they do not meet, a rectangle of no size or less.</summary>
    public Patch Clipped(Patch limit) => this with { Min = Vector2.Max(Min, limit.Min), Max = Vector2.Min(Max, limit.Max) };

    private IEnumerable<Patch> Strips(List<Patch> cuts)
    {
        var edges = cuts.SelectMany(cut => (float[])[cut.Min.X, cut.Max.X]).Concat([Min.X, Max.X]).Distinct().Order().ToList();

        // A strip of the last column that the next one carries on, by where it runs from south to north.
        var open = new Dictionary<(float South, float North), float>();
        for (var column = 0; column < edges.Count - 1; column++)
        {
            var (west, east) = (edges[column], edges[column + 1]);
            var gaps = Gaps(cuts.Where(cut => cut.Min.X <= west && cut.Max.X >= east)).ToHashSet();
            foreach (var ended in open.Keys.Where(strip => !gaps.Contains(strip)).ToList())
            {
                yield return Between(open[ended], ended.South, west, ended.North, Height);
                open.Remove(ended);
            }

            foreach (var gap in gaps)
            {
                open.TryAdd(gap, west);
            }
        }

        foreach (var ((south, north), west) in open)
        {
            yield return Between(west, south, Max.X, north, Height);
        }
    }

    private IEnumerable<(float South, float North)> Gaps(IEnumerable<Patch> across)
    {
        var south = Min.Y;
        foreach (var cut in across.OrderBy(cut => cut.Min.Y))
        {
            if (cut.Min.Y > south)
            {
                yield return (south, cut.Min.Y);
            }

            south = MathF.Max(south, cut.Max.Y);
        }

        if (south < Max.Y)
        {
            yield return (south, Max.Y);
        }
    }
}
