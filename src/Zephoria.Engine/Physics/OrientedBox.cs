namespace Zephoria.Engine.Physics;

/// <summary>A box in the world: its centre, and the three vectors from there to the middles of its faces.</summary>
internal readonly struct OrientedBox(in Matrix4x4 placement, Vector3 centre, Vector3 size)
{
    private readonly Vector3 _centre = Vector3.Transform(centre, placement);
    private readonly Vector3 _x = placement.X.AsVector3() * (size.X / 2);
    private readonly Vector3 _y = placement.Y.AsVector3() * (size.Y / 2);
    private readonly Vector3 _z = placement.Z.AsVector3() * (size.Z / 2);

    /// <summary>How far a ray runs before it is in the box; none if it misses.</summary>
    public float? DistanceAlong(Vector3 origin, Vector3 direction)
    {
        var (enters, leaves) = (0f, float.MaxValue);
        foreach (var axis in (ReadOnlySpan<Vector3>)[_x, _y, _z])
        {
            var (start, pace, reach) = (Vector3.Dot(origin - _centre, axis), Vector3.Dot(direction, axis), axis.LengthSquared());
            if (pace != 0)
            {
                var (first, second) = ((-reach - start) / pace, (reach - start) / pace);
                enters = MathF.Max(enters, MathF.Min(first, second));
                leaves = MathF.Min(leaves, MathF.Max(first, second));
            }
            else if (MathF.Abs(start) >= reach)
            {
                return null;
            }
        }

        return enters <= leaves ? enters : null;
    }

    /// <summary>Looks for a gap along the six face directions, which is exact for boxes that stand upright.</summary>
    public bool Overlaps(in OrientedBox other)
    {
        var apart = other._centre - _centre;
        foreach (var axis in (ReadOnlySpan<Vector3>)[_x, _z, _y, other._x, other._z, other._y])
        {
            if (MathF.Abs(Vector3.Dot(apart, axis)) >= ReachAlong(axis) + other.ReachAlong(axis))
            {
                return false;
            }
        }

        return true;
    }

    private float ReachAlong(Vector3 axis) =>
        MathF.Abs(Vector3.Dot(_x, axis)) + MathF.Abs(Vector3.Dot(_y, axis)) + MathF.Abs(Vector3.Dot(_z, axis));
}
