namespace Zephoria.Engine.Navigation;

/// <summary>A rectangle of ground along the world's axes, in x and z, and the height at which it lies.</summary>
public readonly record struct Patch(Vector2 Min, Vector2 Max, float Height = 0)
{
    /// <summary>The rectangle between two opposite corners.</summary>
    public static Patch Between(float x1, float z1, float x2, float z2, float height = 0) =>
        new(Vector2.Min(new(x1, z1), new(x2, z2)), Vector2.Max(new(x1, z1), new(x2, z2)), height);

    /// <summary>The rectangle centred on a point, at that point's height.</summary>
    public static Patch Around(Vector3 centre, float width, float depth) =>
        Between(centre.X - (width / 2), centre.Z - (depth / 2), centre.X + (width / 2), centre.Z + (depth / 2), centre.Y);
}
