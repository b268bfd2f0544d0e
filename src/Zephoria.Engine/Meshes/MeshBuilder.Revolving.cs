/*
 * Builds solids by setting a copy of a profile on each spoke, with x running outwards from the
 * spoke's root and y as the height. Revolve adds one ring of vertices per profile point, joins
 * neighbouring rings with Band and closes the two ends with Fan. Two profile points in one place
 * with different normals give a hard edge.
 */
namespace Zephoria.Engine.Meshes;

// Boxes, balls and drums are all one profile carried round a ring of spokes.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// The caps reuse the first and last rings, so a capped profile needs end normals that suit a
    /// flat cap.
    /// </summary>
    private MeshBuilder Revolve(Spoke[] spokes, RimPoint[] profile, Coat coat, bool capped = true, bool hasTop = true)
    {
        var bottom = profile.Min(point => point.Position.Y);
        var height = profile.Max(point => point.Position.Y) - bottom;
        var first = _draft.VertexCount;
        foreach (var (position, normal) in profile)
        {
            // A profile without height takes the bottom colour throughout.
            var share = height > 0 ? (position.Y - bottom) / height : 0;
            foreach (var (root, direction) in spokes)
            {
                var (place, facing) = (root + (direction * position.X), direction * normal.X);
                Add(new(place.X, position.Y, place.Y), new(facing.X, normal.Y, facing.Y), coat, share);
            }
        }

        for (var ring = 1; ring < profile.Length; ring++)
        {
            Band(first + ((ring - 1) * spokes.Length), first + (ring * spokes.Length), spokes.Length);
        }

        if (capped)
        {
            Fan(first, spokes.Length);
        }

        if (capped && hasTop)
        {
            Fan(_draft.VertexCount - spokes.Length, spokes.Length);
        }

        return this;
    }

    /// <summary>Joins two closed rings of vertices.</summary>
    private void Band(int lower, int upper, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Wraps round, so 8 vertices give 8 quads.
            var next = (i + 1) % count;
            _draft.Quad(lower + i, lower + next, upper + next, upper + i);
        }
    }

    /// <summary>Fills a convex ring of vertices.</summary>
    private void Fan(int first, int count)
    {
        for (var i = 2; i < count; i++)
        {
            _draft.Triangle(first, first + i - 1, first + i);
        }
    }

    private Spoke[] CircleSpokes(float radius) =>
        [.. Outline.Polygon(Sides(radius), 1).Select(direction => new Spoke(Vector2.Zero, direction))];

    /// <summary>
    /// Includes both ends: 2 steps from 0 to 90 give 0, 45 and 90 degrees. Zero steps would divide
    /// by zero.
    /// </summary>
    private static IEnumerable<RimPoint> Bend(Vector2 centre, float radius, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(step => Outline.Direction(float.Lerp(from, to, (float)step / steps)))
            .Select(direction => new RimPoint(centre + (direction * radius), direction));

    /// <summary>
    /// The gap between the bends becomes the straight side; a height under twice the radius would
    /// make them overlap.
    /// </summary>
    private static RimPoint[] PillProfile(float radius, float height, int steps) =>
        [.. Bend(new(0, radius), radius, -90, 0, steps), .. Bend(new(0, height - radius), radius, 0, 90, steps)];

    /// <summary>Only the top rim takes the bevel: the bottom one is hardly ever seen.</summary>
    private static RimPoint[] DrumProfile(float bottomRadius, float topRadius, float height, float bevel)
    {
        bevel = Math.Clamp(bevel, 0, MathF.Max(0, MathF.Min(topRadius, height)));
        // Square to the slope: radii 2 and 1 with height 1 give (1, 1) before normalizing.
        var side = height == 0 ? Vector2.UnitX : Vector2.Normalize(new Vector2(height, bottomRadius - topRadius));
        // Stays on the slope: radii 2 and 1, height 4 and bevel 1 give 1.25 at height 3.
        var shoulder = bevel > 0 ? float.Lerp(topRadius, bottomRadius, bevel / height) : topRadius;
        return
        [
            new(new(bottomRadius, 0), -Vector2.UnitY),
            new(new(bottomRadius, 0), side),
            new(new(shoulder, height - bevel), side),
            new(new(topRadius - bevel, height), Vector2.UnitY),
        ];
    }

    private readonly record struct Spoke(Vector2 Root, Vector2 Direction);
}
