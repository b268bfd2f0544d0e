namespace Zephoria.Engine.Meshes;

/// <summary>The triangles that all the builders of one model add to.</summary>
internal sealed class MeshDraft
{
    private const float NoArea = 1e-14f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _solid = [];
    private readonly List<int> _clear = [];

    public int VertexCount => _vertices.Count;

    public int TriangleCount => (_solid.Count + _clear.Count) / 3;

    public void Add(Vertex vertex) => _vertices.Add(vertex);

    /// <summary>Winds the triangle to face the way its normals point, and leaves it out if it has no area.</summary>
    public void Triangle(int a, int b, int c)
    {
        var (first, second, third) = (_vertices[a], _vertices[b], _vertices[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() < NoArea)
        {
            return;
        }

        var forwards = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0;
        var indices = first.IsSolid && second.IsSolid && third.IsSolid ? _solid : _clear;
        indices.AddRange(a, forwards ? b : c, forwards ? c : b);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Makes the mesh, keeping one of each distinct vertex in use.</summary>
    public Mesh Finish()
    {
        int[] indices = [.. _solid, .. _clear];
        var kept = new List<Vertex>(_vertices.Count);
        var places = new Dictionary<Vertex, int>(_vertices.Count);
        var moved = new int[_vertices.Count];
        Array.Fill(moved, -1);
        foreach (ref var index in indices.AsSpan())
        {
            if (moved[index] < 0 && !places.TryGetValue(_vertices[index], out moved[index]))
            {
                moved[index] = places[_vertices[index]] = kept.Count;
                kept.Add(_vertices[index]);
            }

            index = moved[index];
        }

        return new Mesh([.. kept], indices, _solid.Count);
    }
}
