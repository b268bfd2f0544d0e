using Zephoria.Engine.World;

namespace Zephoria.Engine.Culling;

/// <summary>A still node as it was when it was merged.</summary>
internal sealed class StillPiece(MeshNode node, in Viewpoint view)
{
    private readonly Matrix4x4 _matrix = node.WorldMatrix;

    /// <summary>The way to the eye within the mesh.</summary>
    private readonly Vector3 _toEye =
        Matrix4x4.Invert(node.WorldMatrix, out var toLocal) ? Vector3.TransformNormal(view.ToEye, toLocal) : default;

    public MeshNode Node { get; } = node;

    public Mesh Mesh { get; } = node.Mesh;

    public bool IsHighlighted { get; } = node.Highlight.A > 0;

    public Bounds WorldBounds { get; } = node.WorldBounds;

    public Bounds PlaneBounds { get; } = node.Mesh.Bounds.Transformed(node.WorldMatrix * view.ToPlane);

    public long LastSeen { get; set; }

    public bool IsCurrent => Node.Mesh == Mesh && Node.WorldMatrix == _matrix && Node.Highlight.A > 0 == IsHighlighted;

    /// <summary>How many of the solid indices belong to triangles that face the eye.</summary>
    public int CountFacing()
    {
        var count = 0;
        for (var i = 0; i < Mesh.SolidIndexCount; i += 3)
        {
            count += FacesEye(i) ? 3 : 0;
        }

        return count;
    }

    public void WriteVertices(Span<Vertex> into)
    {
        var placement = new Placement(_matrix);
        var vertices = Mesh.Vertices;
        for (var i = 0; i < vertices.Length; i++)
        {
            var vertex = vertices[i];
            var (position, normal) = (placement.Point(vertex.Position), placement.Normal(vertex.Normal));
            into[i] = new Vertex(position, normal, vertex.Colour, vertex.Glows);
        }
    }

    /// <summary>Writes each triangle at the start of the span for its kind, and moves that span on.</summary>
    public void WriteIndices(int firstVertex, ref Span<int> facing, ref Span<int> averted, ref Span<int> clear)
    {
        var (second, third) = _matrix.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        var indices = Mesh.Indices;

        // Details are modelled after what they lie on: drawn first, they save shading what they hide.
        for (var i = Mesh.SolidIndexCount - 3; i >= 0; i -= 3)
        {
            Write(indices[i..], ref FacesEye(i) ? ref facing : ref averted);
        }

        for (var i = Mesh.SolidIndexCount; i < indices.Length; i += 3)
        {
            Write(indices[i..], ref clear);
        }

        void Write(ReadOnlySpan<int> triangle, ref Span<int> into)
        {
            (into[0], into[1], into[2]) = (
                firstVertex + triangle[0], firstVertex + triangle[second], firstVertex + triangle[third]);
            into = into[3..];
        }
    }

    private bool FacesEye(int firstIndex)
    {
        var vertices = Mesh.Vertices;
        var triangle = Mesh.Indices[firstIndex..];
        var corner = vertices[triangle[0]].Position;
        var facing = Vector3.Cross(vertices[triangle[1]].Position - corner, vertices[triangle[2]].Position - corner);
        return Vector3.Dot(facing, _toEye) > 0;
    }
}
