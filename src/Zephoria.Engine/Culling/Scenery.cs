using Zephoria.Engine.World;

namespace Zephoria.Engine.Culling;

/// <summary>Keeps all shown still nodes merged, by squares of the picture's plane, and notes where they change.</summary>
public sealed class Scenery
{
    private const float CellSize = 8;

    private readonly Dictionary<MeshNode, StillPiece> _pieces = [];
    private readonly Dictionary<Cell, StillBatch> _batches = [];
    private Vector3 _toEye;
    private long _survey;
    private int _seen;

    /// <summary>Every batch, in view or not.</summary>
    public Dictionary<Cell, StillBatch>.ValueCollection Batches => _batches.Values;

    /// <summary>A box about all that came, went or moved in the last frame: where cached shadows are out of date.</summary>
    public Bounds Changed { get; private set; } = Bounds.Empty;

    internal void BeginSurvey(in Viewpoint view)
    {
        Changed = Bounds.Empty;
        _survey++;
        _seen = 0;
        if (_toEye != view.ToEye)
        {
            _toEye = view.ToEye;
            RemoveUnseen();
        }
    }

    internal void See(MeshNode node, in Viewpoint view)
    {
        if (_pieces.TryGetValue(node, out var piece) && !piece.IsCurrent)
        {
            Remove(piece);
            piece = null;
        }

        piece ??= Add(new StillPiece(node, view));
        piece.LastSeen = _survey;
        _seen++;
    }

    internal void EndSurvey()
    {
        if (_seen < _pieces.Count)
        {
            RemoveUnseen();
        }
    }

    /// <summary>A big node stays apart, or it would drag its neighbours into every view that it reaches.</summary>
    private static Cell CellOf(StillPiece piece)
    {
        var (centre, size) = (piece.PlaneBounds.Centre / CellSize, piece.PlaneBounds.Size / CellSize);
        var staysApart = piece.IsHighlighted || MathF.Max(size.X, size.Y) > 2;
        return new Cell((int)MathF.Floor(centre.X), (int)MathF.Floor(centre.Y), staysApart ? piece.Node : null);
    }

    private StillPiece Add(StillPiece piece)
    {
        var cell = CellOf(piece);
        if (!_batches.TryGetValue(cell, out var batch))
        {
            _batches[cell] = batch = new StillBatch();
        }

        batch.Add(piece);
        Changed = Changed.Including(piece.WorldBounds);
        return _pieces[piece.Node] = piece;
    }

    private void Remove(StillPiece piece)
    {
        var cell = CellOf(piece);
        _batches[cell].Remove(piece);
        if (_batches[cell].IsEmpty)
        {
            _batches.Remove(cell);
        }

        _pieces.Remove(piece.Node);
        Changed = Changed.Including(piece.WorldBounds);
    }

    private void RemoveUnseen()
    {
        foreach (var piece in _pieces.Values)
        {
            if (piece.LastSeen != _survey)
            {
                Remove(piece);
            }
        }
    }

    public readonly record struct Cell(int Column, int Row, MeshNode? Apart);
}
