namespace Zephoria.Engine.Meshes;

public sealed partial class MeshBuilder
{
    /// <summary>A box standing on this place: 12 triangles, or 44 with a bevel, which shades as a rounded edge.</summary>
    public MeshBuilder Box(float width, float height, float depth, Coat coat, float bevel = 0)
    {
        if (bevel > 0)
        {
            return RoundedBox(new Vector3(width, height, depth), coat, bevel, steps: 1);
        }

        return Prism(Outline.Rectangle(width, depth), height, coat);
    }

    /// <summary>A box with truly round edges, for cushions and car bodies: 92 triangles, more for a big radius.</summary>
    public MeshBuilder RoundedBox(float width, float height, float depth, Coat coat, float radius) =>
        RoundedBox(new Vector3(width, height, depth), coat, radius, Math.Max(2, QuarterSteps(radius)));

    /// <summary>
    /// A board whose corners are round as seen from above: a table top, a rug, a kerb. Under something that stands on it and
    /// hides its middle, its top can stop that far in from its rim, which spares drawing what nobody sees; the opening is at most
    /// the corner's radius.
    /// </summary>
    public MeshBuilder Slab(float width, float height, float depth, Coat coat, float corner, float bevel = 0, float opening = 0)
    {
        corner = Math.Clamp(corner, 0, MathF.Min(width, depth) / 2);
        var spokes = CornerSpokes(width, depth, corner, Math.Max(2, QuarterSteps(corner)));
        var profile = DrumProfile(corner, corner, height, bevel);
        if (opening <= 0)
        {
            return Revolve(spokes, profile, coat);
        }

        if (opening > corner || opening <= bevel)
        {
            throw new ArgumentOutOfRangeException(
                nameof(opening), opening, "An opening reaches past the bevel and no further than the corner.");
        }

        return Revolve(spokes, [.. profile, new(new(corner - opening, height), Vector2.UnitY)], coat, hasTop: false);
    }

    private MeshBuilder RoundedBox(Vector3 size, Coat coat, float radius, int steps)
    {
        radius = Math.Clamp(radius, 0, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        return Revolve(CornerSpokes(size.X, size.Z, radius, steps), PillProfile(radius, size.Y, steps), coat);
    }

    private static Spoke[] CornerSpokes(float width, float depth, float radius, int steps)
    {
        var reach = new Vector2((width / 2) - radius, (depth / 2) - radius);
        ReadOnlySpan<Vector2> corners = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        var spokes = new List<Spoke>();
        for (var quarter = 0; quarter < corners.Length; quarter++)
        {
            for (var step = 0; step <= steps; step++)
            {
                spokes.Add(new Spoke(corners[quarter] * reach, Outline.Direction(90 * (quarter + ((float)step / steps)))));
            }
        }

        return [.. spokes];
    }
}
