using Zephoria.Engine.Drawing;
using Zephoria.Engine.Meshes;

namespace Zephoria.Content.Tests;

/// <summary>How alike two models are: in their colours, and in where their corners stand.</summary>
internal static class MeshLikeness
{
    public static HashSet<Colour> ColoursOf(Mesh mesh) => [.. mesh.Vertices.ToArray().Select(vertex => vertex.Colour)];

    public static HashSet<Vector3> ShapeOf(Mesh mesh) => [.. mesh.Vertices.ToArray().Select(vertex => vertex.Position)];

    /// <summary>The share of the corners of the smaller mesh that stand where corners of the other do.</summary>
    public static float SharedShape(Mesh a, Mesh b)
    {
        var (first, second) = (ShapeOf(a), ShapeOf(b));
        return first.Count(second.Contains) / (float)Math.Min(first.Count, second.Count);
    }
}
