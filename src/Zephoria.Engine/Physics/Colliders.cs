using Zephoria.Engine.World;

namespace Zephoria.Engine.Physics;

/// <summary>The colliders that are on.</summary>
public static class Colliders
{
    static Colliders() => Statics.OnReset(Live.Clear);

    internal static List<BoxCollider> Live { get; } = [];

    /// <summary>The node of the first collider that a ray meets within a distance, among those on one layer.</summary>
    public static WorldNode? Cast(Ray ray, float distance, string layer)
    {
        WorldNode? nearest = null;
        var direction = Vector3.Normalize(ray.Direction);
        foreach (var collider in Live)
        {
            if (collider.Node.Layer == layer && collider.Box.DistanceAlong(ray.Origin, direction) is { } hit && hit <= distance)
            {
                (nearest, distance) = (collider.Node, hit);
            }
        }

        return nearest;
    }
}
