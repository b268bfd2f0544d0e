namespace Zephoria.Engine.Culling;

/// <summary>
/// Neighbouring still nodes, merged into one mesh in world space. The camera never turns, so the triangles that face away from
/// it are set apart once and drawn only into the shadow maps. The merged copy is kept by the renderer alone.
/// </summary>
public sealed class StillBatch
{
    private readonly List<StillPiece> _pieces = [];
    private int? _facingIndexCount;

    /// <summary>Changes whenever <see cref="Write"/> would write something else.</summary>
    public int Version { get; private set; }

    public Bounds WorldBounds { get; private set; } = Bounds.Empty;

    public int VertexCount { get; private set; }

    /// <summary>The indices run: solid and facing the eye, solid and facing away, see-through.</summary>
    public int IndexCount { get; private set; }

    public int SolidIndexCount { get; private set; }

    public int FacingIndexCount => _facingIndexCount ??= _pieces.Sum(static piece => piece.CountFacing());

    /// <summary>A highlighted node always has a batch to itself.</summary>
    public Colour Highlight => _pieces is [var only] ? only.Node.Highlight : Colour.Clear;

    internal Bounds PlaneBounds { get; private set; } = Bounds.Empty;

    internal bool IsEmpty => _pieces.Count == 0;

    public void Write(Span<Vertex> vertices, Span<int> indices)
    {
        var facing = indices;
        var averted = indices[FacingIndexCount..];
        var clear = indices[SolidIndexCount..];
        var firstVertex = 0;
        for (var i = _pieces.Count - 1; i >= 0; i--)
        {
            _pieces[i].WriteVertices(vertices[firstVertex..]);
            _pieces[i].WriteIndices(firstVertex, ref facing, ref averted, ref clear);
            firstVertex += _pieces[i].Mesh.Vertices.Length;
        }
    }

    internal void Add(StillPiece piece)
    {
        _pieces.Add(piece);
        Count(piece);
    }

    internal void Remove(StillPiece piece)
    {
        _pieces.Remove(piece);
        (WorldBounds, PlaneBounds) = (Bounds.Empty, Bounds.Empty);
        VertexCount = IndexCount = SolidIndexCount = 0;
        _pieces.ForEach(Count);
    }

    private void Count(StillPiece piece)
    {
        WorldBounds = WorldBounds.Including(piece.WorldBounds);
        PlaneBounds = PlaneBounds.Including(piece.PlaneBounds);
        VertexCount += piece.Mesh.Vertices.Length;
        IndexCount += piece.Mesh.Indices.Length;
        SolidIndexCount += piece.Mesh.SolidIndexCount;
        _facingIndexCount = null;
        Version++;
    }
}
