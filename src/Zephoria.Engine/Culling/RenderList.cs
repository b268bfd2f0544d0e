using Zephoria.Engine.Widgets;
using Zephoria.Engine.World;

namespace Zephoria.Engine.Culling;

/// <summary>
/// What one view of the world holds, each kind nearest first. It needs no display, so a test can count a frame's cost.
/// </summary>
public sealed class RenderList
{
    private const float BehindAll = -10 * Viewpoint.Reach;

    private static readonly Bounds PictureQuad = Bounds.Around(Vector3.Zero, new Vector3(0.5f, 0.5f, 0));

    private readonly DepthOrder<StillBatch> _batches = new();
    private readonly DepthOrder<MeshNode> _movers = new();
    private readonly DepthOrder<PictureNode> _pictures = new();
    private readonly BlobShadows _blobs = new();
    private Viewpoint _view;

    public ref readonly Viewpoint View => ref _view;

    public Scenery Scenery { get; } = new();

    public ReadOnlySpan<StillBatch> Batches => _batches.NearestFirst;

    /// <summary>The mesh nodes that are drawn one by one.</summary>
    public ReadOnlySpan<MeshNode> Movers => _movers.NearestFirst;

    public ReadOnlySpan<MeshNode> BlobShadows => _blobs.Sheets;

    public ReadOnlySpan<PictureNode> Pictures => _pictures.NearestFirst;

    /// <summary>The triangles that the frame draws while its shadow maps hold.</summary>
    public int Triangles { get; private set; }

    public int DrawCalls { get; private set; }

    /// <summary>The list of what the main camera sees now.</summary>
    public static RenderList OfMainCamera()
    {
        var list = new RenderList();
        list.Collect(Host.Current.Root, (Camera.Main ?? throw new InvalidOperationException("No camera is shown.")).View);
        return list;
    }

    /// <summary>Fills the list anew from the active nodes at and below <paramref name="root"/>.</summary>
    public void Collect(Node root, in Viewpoint view)
    {
        _view = view;
        _batches.Clear();
        _movers.Clear();
        _pictures.Clear();
        _blobs.Clear();
        Triangles = DrawCalls = 0;

        Scenery.BeginSurvey(view);
        Visit(root);
        Scenery.EndSurvey();

        foreach (var batch in Scenery.Batches)
        {
            if (view.Visible.Overlaps(batch.PlaneBounds))
            {
                // Flat ground comes last and from the top down, when most of it is hidden and need not be shaded.
                var isFlat = batch.WorldBounds.Size.Y < 1;
                _batches.Add(batch, isFlat ? BehindAll + batch.WorldBounds.Max.Y : batch.PlaneBounds.Centre.Z);
                CountDraw(batch.FacingIndexCount);
                CountDraw(batch.IndexCount - batch.SolidIndexCount);
            }
        }

        foreach (var sheet in _blobs.Sheets)
        {
            CountDraw(sheet.Mesh.Indices.Length);
        }
    }

    private void Visit(Node node)
    {
        if (!node.IsActive || node.IsDestroyed || node is Widget)
        {
            return;
        }

        switch (node)
        {
            case MeshNode { Mesh.TriangleCount: > 0, CanMerge: true } still:
                Scenery.See(still, _view);
                break;
            case MeshNode { Mesh.TriangleCount: > 0 } mover:
                VisitMover(mover);
                break;
            case PictureNode picture:
                VisitPicture(picture);
                break;
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Visit(children[i]);
        }
    }

    private void VisitMover(MeshNode mover)
    {
        var bounds = mover.LocalBounds.Transformed(mover.WorldMatrix * _view.ToPlane);
        if (!_view.Visible.Overlaps(bounds))
        {
            return;
        }

        _movers.Add(mover, bounds.Centre.Z);
        CountDraw(mover.Mesh.SolidIndexCount);
        CountDraw(mover.Mesh.Indices.Length - mover.Mesh.SolidIndexCount);
        if (mover.BlobShadow != Vector2.Zero)
        {
            _blobs.Add(mover, _view);
        }
    }

    private void VisitPicture(PictureNode picture)
    {
        var bounds = PictureQuad.Transformed(picture.Placement(_view) * _view.ToPlane);
        if (_view.Visible.Overlaps(bounds))
        {
            _pictures.Add(picture, bounds.Centre.Z);
            CountDraw(indexCount: 6);
        }
    }

    private void CountDraw(int indexCount)
    {
        Triangles += indexCount / 3;
        DrawCalls += indexCount > 0 ? 1 : 0;
    }
}
