namespace Zephoria.Engine.Meshes;

/// <summary>
/// Vertex-coloured triangles that never change, so any number of nodes can share them. See <see cref="MeshBuilder"/>.
/// </summary>
public sealed class Mesh
{
    /// <summary>How many joints one mesh can have.</summary>
    public const int MaxJoints = 32;

    public static readonly Mesh Empty = new([], [], 0);

    private readonly Vertex[] _vertices;
    private readonly int[] _indices;

    internal Mesh(Vertex[] vertices, int[] indices, int solidIndexCount)
    {
        _vertices = vertices;
        _indices = indices;
        SolidIndexCount = solidIndexCount;
        Bounds = Bounds.Empty;
        foreach (var vertex in vertices)
        {
            Bounds = Bounds.Including(vertex.Position);
        }
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;

    /// <summary>Three to a triangle, anticlockwise from outside; the solid triangles come before the see-through ones.</summary>
    public ReadOnlySpan<int> Indices => _indices;

    public int SolidIndexCount { get; }

    public int TriangleCount => _indices.Length / 3;

    public Bounds Bounds { get; }

    /// <summary>Builds a mesh in one expression.</summary>
    public static Mesh Build(Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.Build();
    }
}
