namespace Zephoria.Content.Furniture;

/// <summary>Outlines about the origin, each about as wide or high as its size.</summary>
internal static class Motifs
{
    public static Vector2[] Star(float size) => Outline.Star(size * 0.55f);

    public static Vector2[] Bolt(float size) => Sized(size,
    [
        new(0.18f, 0.5f), new(-0.34f, -0.08f), new(-0.04f, -0.08f),
        new(-0.18f, -0.5f), new(0.34f, 0.1f), new(0.04f, 0.1f),
    ]);

    public static Vector2[] ChefsHat(float size) => Symmetric(size,
    [
        new(0.27f, -0.42f), new(0.27f, -0.08f), new(0.44f, 0), new(0.5f, 0.16f),
        new(0.41f, 0.31f), new(0.23f, 0.32f), new(0.11f, 0.45f),
    ]);

    /// <summary>A shopping bag. A slit too thin to see joins the hole of its handle to the outside.</summary>
    public static Vector2[] Bag(float size) => Symmetric(size,
    [
        new(0.42f, -0.46f), new(0.35f, 0.16f), new(0.23f, 0.16f), new(0.21f, 0.37f), new(0.1f, 0.48f), new(0.001f, 0.49f),
        new(0.001f, 0.39f), new(0.11f, 0.34f), new(0.13f, 0.16f),
    ]);

    public static Vector2[] Tag(float size) =>
        Sized(size, [new(-0.08f, -0.5f), new(0.42f, 0), new(0.42f, 0.42f), new(0, 0.42f), new(-0.5f, -0.08f)]);

    public static Vector2[] Crown(float size) => Sized(size,
    [
        new(-0.38f, -0.3f), new(0.38f, -0.3f), new(0.5f, 0.22f), new(0.21f, 0),
        new(0, 0.36f), new(-0.21f, 0), new(-0.5f, 0.22f),
    ]);

    /// <summary>A whole outline from its right half, listed from the bottom up.</summary>
    public static Vector2[] Symmetric(float size, Vector2[] right)
    {
        var left = Enumerable.Reverse(right).Where(point => point.X > 0).Select(point => point with { X = -point.X });
        return Sized(size, [.. right, .. left]);
    }

    /// <summary>Cuts every corner off, which doubles the points.</summary>
    public static Vector2[] Softened(Vector2[] outline, float cut = 0.25f) =>
    [
        .. outline.Zip([.. outline[1..], outline[0]])
            .SelectMany(_ => (float[])[cut, 1 - cut], (edge, share) => Vector2.Lerp(edge.First, edge.Second, share)),
    ];

    private static Vector2[] Sized(float size, Vector2[] unit) => Array.ConvertAll(unit, point => point * size);
}
