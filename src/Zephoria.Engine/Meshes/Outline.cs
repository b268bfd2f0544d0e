namespace Zephoria.Engine.Meshes;

/// <summary>
/// Ready outlines for <see cref="MeshBuilder.Extrude"/>, <see cref="MeshBuilder.Prism"/> and <see cref="MeshBuilder.Shape"/>.
/// </summary>
public static partial class Outline
{
    /// <summary>A regular polygon about the origin, with a corner at the top.</summary>
    public static Vector2[] Polygon(int sides, float radius) =>
        [.. Enumerable.Range(0, sides).Select(i => Direction(90 + (360f * i / sides)) * radius)];

    /// <summary>A star about the origin; <paramref name="waist"/> is the share of the radius that its notches reach.</summary>
    public static Vector2[] Star(float radius, int points = 5, float waist = 0.5f) =>
        [.. Polygon(points * 2, radius).Select((point, i) => i % 2 == 0 ? point : point * waist)];

    /// <summary>A heart about the origin.</summary>
    public static Vector2[] Heart(float width)
    {
        Vector2[] right = [new(0.2f, -0.29f), .. Corner(new(0.235f, 0.175f), 0.265f, -40, 125, steps: 5)];
        var left = Enumerable.Reverse(right).Select(point => point with { X = -point.X });
        Vector2[] heart = [new(0, -0.45f), .. right, new(0, 0.3f), .. left];
        return [.. heart.Select(point => point * width)];
    }

    /// <summary>A rectangle about the origin.</summary>
    public static Vector2[] Rectangle(float width, float height) =>
        [new(-width / 2, -height / 2), new(width / 2, -height / 2), new(width / 2, height / 2), new(-width / 2, height / 2)];

    /// <summary>A triangle standing on the origin: the end of a roof.</summary>
    public static Vector2[] Gable(float width, float height) => [new(-width / 2, 0), new(width / 2, 0), new(0, height)];

    /// <summary>A doorway with a round top, standing on the origin.</summary>
    public static Vector2[] Arch(float width, float height) =>
        [new(-width / 2, 0), new(width / 2, 0), .. Corner(new(0, height - (width / 2)), width / 2, 0, 180, steps: 8)];

    /// <summary>A rectangle with round corners, standing on the origin.</summary>
    public static Vector2[] RoundedRectangle(float width, float height, float radius)
    {
        const int steps = 3;
        radius = MathF.Min(radius, MathF.Min(width, height) / 2);
        var (x, bottom, top) = ((width / 2) - radius, radius, height - radius);
        Vector2[] centres = [new(x, top), new(-x, top), new(-x, bottom), new(x, bottom)];
        return [.. centres.SelectMany((centre, quarter) => Corner(centre, radius, 90 * quarter, 90 * (quarter + 1), steps))];
    }

    /// <summary>Points along part of a circle, anticlockwise from +x, to build outlines and lathe profiles from.</summary>
    public static IEnumerable<Vector2> Corner(Vector2 centre, float radius, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1).Select(step => centre + (Direction(float.Lerp(from, to, (float)step / steps)) * radius));

    /// <summary>Exact at the quarters, so that shapes close without slivers.</summary>
    internal static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }
}
