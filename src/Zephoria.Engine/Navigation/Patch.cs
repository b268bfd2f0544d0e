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
}
