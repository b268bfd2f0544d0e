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

    /// <summary>A quaver: its head low on the left, its flag on the right.</summary>
    public static Vector2[] Note(float size)
    {
        Vector2[] stem = [
            new(0.06f, -0.3f), new(0.06f, 0.2f), new(0.3f, 0.02f), new(0.36f, 0.12f), new(0.14f, 0.36f), new(0.06f, 0.5f),
            new(-0.04f, 0.5f), new(-0.04f, -0.2f)];
        var head = Outline.Corner(Vector2.Zero, 1, 60, 350, 6)
            .Select(point => (point * new Vector2(0.25f, 0.18f)) + new Vector2(-0.2f, -0.32f));
        return Sized(size, [.. stem, .. head]);
    }

    /// <summary>A glint of four points, as a mirror ball throws.</summary>
    public static Vector2[] Sparkle(float size) => Outline.Star(size * 0.55f, points: 4, waist: 0.32f);

    /// <summary>A crescent open to the right.</summary>
    public static Vector2[] Moon(float size)
    {
        var outer = Outline.Corner(Vector2.Zero, 0.5f, 60, 300, 8);
        var inner = Outline.Corner(new(0.3f, 0), 0.436f, 263, 97, 5).Skip(1).SkipLast(1);
        return Sized(size, [.. outer, .. inner]);
    }

    /// <summary>A little invader from an old arcade screen, square by square.</summary>
    public static Vector2[] Invader(float size) => Symmetric(size,
    [
        new(0.001f, -0.2f), new(0.12f, -0.2f), new(0.12f, -0.32f), new(0.3f, -0.32f), new(0.3f, -0.2f), new(0.5f, -0.2f),
        new(0.5f, 0.12f), new(0.38f, 0.12f), new(0.38f, 0.24f), new(0.26f, 0.24f), new(0.26f, 0.36f), new(0.14f, 0.36f),
        new(0.14f, 0.24f), new(0.001f, 0.24f),
    ]);

    /// <summary>A toothed wheel.</summary>
    public static Vector2[] Gear(float size) =>
        Sized(size, [.. Outline.Polygon(32, 0.5f).Select((point, i) => i % 4 < 2 ? point : point * 0.74f)]);

    /// <summary>A cup with two handles on a foot.</summary>
    public static Vector2[] Cup(float size) => Symmetric(size,
    [
        new(0.3f, -0.5f), new(0.3f, -0.38f), new(0.09f, -0.32f), new(0.07f, -0.1f), new(0.26f, 0.05f), new(0.4f, 0.1f),
        new(0.48f, 0.26f), new(0.46f, 0.42f), new(0.36f, 0.42f), new(0.38f, 0.26f), new(0.33f, 0.18f), new(0.35f, 0.46f),
    ]);

    /// <summary>A bowl of noodles with a pair of chopsticks.</summary>
    public static Vector2[] Bowl(float size) => Sized(size,
    [
        new(-0.2f, -0.38f), new(0.2f, -0.38f), new(0.28f, -0.28f), new(0.42f, -0.14f), new(0.5f, 0.06f), new(0.22f, 0.06f),
        new(0.44f, 0.48f), new(0.36f, 0.5f), new(0.12f, 0.06f), new(-0.5f, 0.06f), new(-0.42f, -0.14f), new(-0.28f, -0.28f),
    ]);

    /// <summary>A slice of pizza, point down, with its crust at the top.</summary>
    public static Vector2[] Slice(float size) => Sized(size,
        [new(0, -0.5f), .. Outline.Corner(new(0, -0.5f), 0.92f, 66, 114, 6).Select(point => point + new Vector2(0, 0.02f))]);

    public static Vector2[] Cupcake(float size) => Symmetric(size,
    [
        new(0.26f, -0.5f), new(0.36f, -0.04f), new(0.44f, 0.02f), new(0.42f, 0.16f), new(0.3f, 0.2f), new(0.3f, 0.32f),
        new(0.16f, 0.38f), new(0.08f, 0.5f), new(0.001f, 0.5f),
    ]);

    /// <summary>A fish swimming to the left.</summary>
    public static Vector2[] Fish(float size) => Sized(size,
    [
        new(-0.5f, 0), new(-0.3f, -0.2f), new(0, -0.26f), new(0.22f, -0.14f), new(0.5f, -0.3f), new(0.42f, 0), new(0.5f, 0.3f),
        new(0.22f, 0.14f), new(0, 0.26f), new(-0.3f, 0.2f),
    ]);

    /// <summary>A parcel tied with a bow.</summary>
    public static Vector2[] Parcel(float size) => Symmetric(size,
    [
        new(0.001f, -0.46f), new(0.44f, -0.46f), new(0.44f, 0.18f), new(0.12f, 0.18f), new(0.32f, 0.44f), new(0.18f, 0.5f),
        new(0.001f, 0.26f),
    ]);

    /// <summary>A dress with a full skirt.</summary>
    public static Vector2[] Dress(float size) => Symmetric(size,
    [
        new(0.001f, -0.5f), new(0.42f, -0.5f), new(0.14f, 0.02f), new(0.2f, 0.28f), new(0.1f, 0.5f), new(0.04f, 0.4f),
        new(0.001f, 0.4f),
    ]);

    /// <summary>A telephone of glass, its screen to the front.</summary>
    public static Vector2[] Handset(float size) =>
        Sized(size, [.. Outline.RoundedRectangle(0.56f, 1, 0.12f).Select(point => point - new Vector2(0, 0.5f))]);

    /// <summary>A cut stone, its table at the top.</summary>
    public static Vector2[] Gem(float size) => Symmetric(size,
        [new(0.001f, -0.5f), new(0.5f, 0.08f), new(0.3f, 0.36f), new(0.001f, 0.36f)]);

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
