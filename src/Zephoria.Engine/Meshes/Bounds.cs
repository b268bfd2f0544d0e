namespace Zephoria.Engine.Meshes;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing and overlaps nothing; the start of a union.</summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => IsEmpty ? Vector3.Zero : Max - Min;

    /// <summary>The box that goes that far from its centre, each way.</summary>
    public static Bounds Around(Vector3 centre, Vector3 reach) => new(centre - reach, centre + reach);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => IsEmpty ? this : new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public bool Contains(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Min) && Vector3.LessThanOrEqualAll(other.Max, Max);

    /// <summary>The smallest box along the axes that holds this one after the transform.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        if (IsEmpty)
        {
            return this;
        }

        var half = (Max - Min) / 2;
        var reach = (Vector4.Abs(matrix.X) * half.X) + (Vector4.Abs(matrix.Y) * half.Y) + (Vector4.Abs(matrix.Z) * half.Z);
        return Around(Vector3.Transform(Centre, matrix), reach.AsVector3());
    }
}
