using static Zephoria.Content.People.Modelling.Sculpting;

namespace Zephoria.Content.People.Modelling;

/// <summary>The shape of the upper body. A place on it is given by degrees round from the front, and height.</summary>
internal static class Torso
{
    public const float Hem = 0.86f;
    public const float Collar = 1.47f;
    public const float DepthRatio = 0.8f;

    private const float Shoulders = 1.26f;

    public static Vector3 Point(float round, float height, float lift = 0)
    {
        var radius = Radius(height);
        var rise = lift * MathF.Max(0, (height - Shoulders) / (Collar - Shoulders));
        return new Vector3((radius + lift) * Sin(round), height + rise, ((radius * DepthRatio) + lift) * Cos(round));
    }

    /// <summary>A place on the body whose front faces outwards.</summary>
    public static MeshBuilder OnTorso(this MeshBuilder chest, float round, float height, float lift = 0.02f) =>
        chest.At(Point(round, height, lift)).Turn(round);

    /// <summary>
    /// Cloth laid on the body between two heights, reaching so many degrees to each side at its bottom and its top.
    /// </summary>
    public static MeshBuilder Cloth(
        this MeshBuilder chest, (float Height, float Reach) bottom, (float Height, float Reach) top, Coat coat, int layer = 1)
    {
        var columns = chest.Segments(MathF.Max(bottom.Reach, top.Reach) / 15, MathF.Max(bottom.Reach, top.Reach) > 90 ? 8 : 2);
        var rows = chest.Segments((top.Height - bottom.Height) * (top.Height > Shoulders ? 9 : 5), top.Height > 1.4f ? 3 : 1);
        return chest.Surface(columns, rows, Place, coat);

        Vector3 Place(float u, float v)
        {
            // Rows crowd towards the top, where the shoulders curve.
            v = 1 - MathF.Pow(1 - v, 1.5f);
            return Point(
                ((2 * u) - 1) * float.Lerp(bottom.Reach, top.Reach, v), float.Lerp(bottom.Height, top.Height, v), layer * 0.012f);
        }
    }

    /// <summary>A raised strip from one place on the body to another: a strap, a lapel, a zip.</summary>
    public static MeshBuilder Strip(
        this MeshBuilder chest, (float Round, float Height) from, (float Round, float Height) to, Func<float, float> halfWidth,
        Coat coat)
    {
        var band = Band(
            t => Point(float.Lerp(from.Round, to.Round, t), float.Lerp(from.Height, to.Height, t), 0.024f),
            t => new(halfWidth(t), MathF.Min(0.022f, halfWidth(t))),
            point => point with { Y = MathF.Max(0, point.Y - Shoulders) },
            degrees: 220);
        return chest.Surface(chest.Segments(2, 2), chest.Segments(4, 2), band, coat);
    }

    private static float Radius(float height)
    {
        var slope = MathF.Max(0, (height - Shoulders) / (Collar + 0.012f - Shoulders));
        var waist = 0.028f * Swell(Math.Clamp((height - Hem) / (Shoulders - Hem + 0.05f), 0, 1), 1.5f);
        return (0.272f * MathF.Sqrt(MathF.Max(0, 1 - (slope * slope)))) - waist;
    }
}
