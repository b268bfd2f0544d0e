namespace Zephoria.Engine.Meshes;

/// <summary>A point of an outline or a profile, and the way the surface faces there.</summary>
internal readonly record struct RimPoint(Vector2 Position, Vector2 Normal);

public static partial class Outline
{
    /// <summary>The cosine of the sharpest bend that is still shaded as a curve: 50 degrees.</summary>
    private const float SmoothBend = 0.64f;

    private const float SamePoint = 1e-10f;

    /// <summary>The outline without repeated points, running anticlockwise.</summary>
    internal static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        var points = WithoutRepeats(outline, loops: true);
        if (points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum() < 0)
        {
            Array.Reverse(points);
        }

        return points;
    }

    /// <summary>The points with their outward normals; a sharp corner comes twice, once for each of its sides.</summary>
    internal static List<RimPoint> Rim(Vector2[] line, bool loops)
    {
        var points = WithoutRepeats(line, loops);
        var rim = new List<RimPoint>();
        for (var i = 0; i < points.Length; i++)
        {
            var before = EdgeNormal(points, loops || i > 0 ? i - 1 : i);
            var after = EdgeNormal(points, loops || i < points.Length - 1 ? i : i - 1);
            if (Vector2.Dot(before, after) > SmoothBend)
            {
                rim.Add(new RimPoint(points[i], Vector2.Normalize(before + after)));
            }
            else
            {
                rim.AddRange(new RimPoint(points[i], before), new RimPoint(points[i], after));
            }
        }

        return rim;
    }

    internal static Vector2[] Inset(Vector2[] outline, float distance) =>
    [
        .. outline.Select((point, i) =>
        {
            var (before, after) = (EdgeNormal(outline, i - 1), EdgeNormal(outline, i));
            return point - ((before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.2f));
        }),
    ];

    /// <summary>Cuts an anticlockwise outline into triangles, one convex corner at a time.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count >= 3)
        {
            // An outline that crosses itself may have no ear; cutting anywhere still ends the loop.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = CornerAt(i);
            return Side(a, b, c) > 0
                && !left.Exists(
                    p => p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0);
        }

        float Side(int from, int to, int point) => Vector2.Cross(outline[to] - outline[from], outline[point] - outline[from]);
    }

    private static Vector2 EdgeNormal(Vector2[] points, int edge)
    {
        var along = points[(edge + 1) % points.Length] - points[(edge + points.Length) % points.Length];
        return along == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(new Vector2(along.Y, -along.X));
    }

    private static Vector2[] WithoutRepeats(ReadOnlySpan<Vector2> line, bool loops)
    {
        var points = new List<Vector2>(line.Length);
        foreach (var point in line)
        {
            if (points.Count == 0 || Vector2.DistanceSquared(points[^1], point) > SamePoint)
            {
                points.Add(point);
            }
        }

        if (loops && points.Count > 1 && Vector2.DistanceSquared(points[0], points[^1]) <= SamePoint)
        {
            points.RemoveAt(points.Count - 1);
        }

        return [.. points];
    }
}
