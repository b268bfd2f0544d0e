/*
 * Sweeps a circle along a line of points to make tubes, curves and arcs. Tube and Arc work out a
 * heading for each point and pass points and headings to Pipe, while Curve samples its points and
 * goes through Tube. Pipe lays a ring of vertices at each point with AddSection, joins it to the
 * ring before and caps both ends. A ring is known only by the index of its first vertex in the
 * shared draft, so its vertices must be added in one unbroken run.
 */
namespace Zephoria.Engine.Meshes;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A pipe through the points, tapering if it has an end radius: a cable, a neon line. A fade runs along it.
    /// </summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> points, float radius, Coat coat, float? endRadius = null)
    {
        var headings = new Vector3[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            headings[i] = Heading(points, i);
        }

        return Pipe(points, headings, radius, endRadius ?? radius, coat);
    }

    /// <summary>A pipe along a smooth curve that leaves one point towards <paramref name="pull"/> and ends at another.</summary>
    public MeshBuilder Curve(Vector3 from, Vector3 pull, Vector3 to, float radius, Coat coat, float? endRadius = null)
    {
        // Half the distance between the ends stands in for a radius: ends 2 apart at scale and
        // detail 1 give 24 sides, so 8 steps and 9 points. A distant pull adds no steps.
        var steps = Math.Max(3, Sides(Vector3.Distance(from, to) / 2) / 3);
        var points = Enumerable.Range(0, steps + 1)
            .Select(step => (float)step / steps)
            .Select(share => Vector3.Lerp(Vector3.Lerp(from, pull, share), Vector3.Lerp(pull, to, share), share));
        return Tube([.. points], radius, coat, endRadius);
    }

    /// <summary>
    /// Part of an upright ring centred on this place and facing the front. Angles run anticlockwise from +x, so 0 to 180 is an
    /// arch and 200 to 340 a smile.
    /// </summary>
    public MeshBuilder Arc(float radius, float tubeRadius, float from, float to, Coat coat)
    {
        // The arc takes its share of a full circle's sides, rounded up: 24 sides over 180 degrees
        // make 12 steps.
        var steps = Math.Max(3, (int)MathF.Ceiling(Sides(radius) * MathF.Abs(to - from) / 360));
        var rim = Bend(Vector2.Zero, radius, MathF.Min(from, to), MathF.Max(from, to), steps).ToArray();
        // A quarter turn of the outward normal gives the way the arc runs as its angle grows: (1,
        // 0) at 0 degrees becomes (0, 1), straight up.
        var headings = Array.ConvertAll(rim, point => new Vector3(-point.Normal.Y, point.Normal.X, 0));
        return Pipe(Array.ConvertAll(rim, point => new Vector3(point.Position, 0)), headings, tubeRadius, tubeRadius, coat);
    }

    private MeshBuilder Pipe(ReadOnlySpan<Vector3> points, Vector3[] headings, float radius, float endRadius, Coat coat)
    {
        // The wider end sets the number of sides for the whole pipe, because Band needs rings of
        // equal length. The circle has radius 1 and AddSection scales it.
        var circle = Outline.Polygon(Sides(MathF.Max(radius, endRadius)), 1);
        var right = Vector3.UnitX;
        var previous = -1;
        for (var i = 0; i < points.Length; i++)
        {
            var share = (float)i / (points.Length - 1);
            var along = headings[i];
            // Each ring starts from the right of the one before, so that neighbouring rings are
            // not turned independently and their corners can be joined in order.
            right = Across(along, right);
            var section = new Section(points[i], right, Vector3.Cross(right, along), float.Lerp(radius, endRadius, share));
            if (i == 0 || i == points.Length - 1)
            {
                // A cap has vertices of its own, since its normals point along the pipe and those
                // of the side ring point outwards. The first cap faces backwards.
                Fan(AddSection(section, circle, coat, share, i == 0 ? -along : along), circle.Length);
            }

            var ring = AddSection(section, circle, coat, share, facing: null);
            if (previous >= 0)
            {
                Band(previous, ring, circle.Length);
            }

            previous = ring;
        }

        return this;
    }

    private int AddSection(Section section, Vector2[] circle, Coat coat, float share, Vector3? facing)
    {
        var first = _draft.VertexCount;
        foreach (var direction in circle)
        {
            var outwards = (section.Right * direction.X) + (section.Front * direction.Y);
            Add(section.Centre + (outwards * section.Radius), facing ?? outwards, coat, share);
        }

        return first;
    }

    private static Vector3 Heading(ReadOnlySpan<Vector3> points, int index)
    {
        // At either end the clamped neighbour is the point itself, so that side counts as zero and
        // the other alone decides. Unit lengths let a short and a long segment weigh the same.
        var arriving = Unit(points[index] - points[Math.Max(index - 1, 0)]);
        var leaving = Unit(points[Math.Min(index + 1, points.Length - 1)] - points[index]);
        var heading = Unit(arriving + leaving);
        // Repeated points, or a line that doubles straight back, leave no direction, and up is
        // used instead.
        return heading == Vector3.Zero ? Vector3.UnitY : heading;

        static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;
    }

    private readonly record struct Section(Vector3 Centre, Vector3 Right, Vector3 Front, float Radius);
}
