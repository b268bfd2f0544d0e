using Silk.NET.OpenGL;
using Zephoria.Engine.Culling;
using Zephoria.Engine.Meshes;
using Zephoria.Engine.World;

namespace Zephoria.Desktop.Rendering;

/// <summary>
/// For each spot of ground in and around the view, how high the scenery reaches along a ray from there towards a light. It is
/// redrawn only where the scenery changes, and its successor is made ready before a pan leaves it. Heights, unlike distances from
/// the light, are the same all over a floor, so floors need no bias and small things keep their shadows.
/// </summary>
internal sealed class HeightMap(GL gl, Shaders shaders, GpuCache<StillBatch, GpuMesh> batches, Vector3 toLight) : IDisposable
{
    private const float HighestReceiver = 12;
    private const float LowestReceiver = -1;

    /// <summary>How far the map reaches beyond the view, as a share of the zoom. Its successor is begun halfway there.</summary>
    private const float Slack = 0.45f;

    /// <summary>Empty texels kept about the scenery, and filled ones about the view, for filters to reach into.</summary>
    private const float Border = 12;

    private const int TrianglesAheadPerFrame = 8000;

    /// <summary>What the next sheet still lacks.</summary>
    private readonly Queue<StillBatch> _owed = new();

    private HeightSheet _sheet = new(gl, shaders, batches);
    private HeightSheet _next = new(gl, shaders, batches);
    private bool _hasNext;

    public MapTexture Texture => _sheet.Texture;

    public Matrix4x4 ToTexture => _sheet.ToTexture;

    /// <summary>Brings the map up to date, and answers whether it has changed.</summary>
    public bool Update(RenderList list, float texel)
    {
        var toGround = Projection(list.View, texel);
        var scenery = Bounds.Empty;
        foreach (var batch in list.Scenery.Batches)
        {
            scenery = scenery.Including(batch.WorldBounds.Transformed(toGround));
        }

        scenery = (scenery.IsEmpty ? default : scenery).Grown(Border);
        var seen = Seen(list.View, toGround).Grown(Border);
        var slack = Slack * list.View.Zoom / texel;
        var (needed, wanted) = (Within(seen, scenery), Within(seen.Grown(slack), scenery));
        var hasChanged = toGround == _sheet.ToGround && Mend(list, list.Scenery.Changed.Transformed(toGround).Grown(1));
        var isLeft = !_sheet.Holds(toGround, needed);

        _hasNext &= list.Scenery.Changed.IsEmpty && _next.Holds(toGround, needed);
        if (!_hasNext && !_sheet.Holds(toGround, Within(seen.Grown(slack / 2), scenery)))
        {
            BeginNext(list, toGround, wanted);
        }

        return (_hasNext && ContinueNext(isLeft ? int.MaxValue : TrianglesAheadPerFrame)) || hasChanged;
    }

    public void Dispose()
    {
        _sheet.Dispose();
        _next.Dispose();
    }

    /// <summary>
    /// The part of an area that lies within a limit, or the nearest edge of the limit; in whole texels, and flat.
    /// </summary>
    private static Bounds Within(Bounds area, Bounds limit) => new(
        Vector3.Round(Vector3.Clamp(area.Min, limit.Min, limit.Max), MidpointRounding.ToNegativeInfinity) with { Z = 0 },
        Vector3.Round(Vector3.Clamp(area.Max, limit.Min, limit.Max), MidpointRounding.ToPositiveInfinity) with { Z = 0 });

    private static Bounds Seen(in Viewpoint view, in Matrix4x4 toGround)
    {
        var seen = Bounds.Empty;
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
        {
            // A level view never meets the ground, so it is taken to look down a little.
            var ray = view.RayThrough(corner * view.Size);
            ray = new Ray(ray.At(Viewpoint.Reach), ray.Direction with { Y = MathF.Min(ray.Direction.Y, -0.01f) });
            seen = seen.Including(Vector3.Transform(ray.AtHeight(LowestReceiver), toGround));
            seen = seen.Including(Vector3.Transform(ray.AtHeight(HighestReceiver), toGround));
        }

        return seen;
    }

    /// <summary>
    /// Slides a point down the light's ray to the ground, and measures that in texels across and along the view.
    /// </summary>
    private Matrix4x4 Projection(in Viewpoint view, float texel)
    {
        var (across, along) = (view.Right / texel, Vector3.Cross(Vector3.UnitY, view.Right) / texel);
        var slide = -toLight / toLight.Y;
        return Matrix4x4.Create(
            new(across.X, along.X, 0, 0),
            new(Vector3.Dot(slide, across), Vector3.Dot(slide, along), 0, 0),
            new(across.Z, along.Z, 0, 0),
            Vector4.UnitW);
    }

    private bool Mend(RenderList list, Bounds changed)
    {
        var isCovered = changed.Overlaps(_sheet.Covered);
        if (isCovered)
        {
            _sheet.Redraw(list.Scenery, Within(changed, _sheet.Covered));
        }

        return isCovered;
    }

    private void BeginNext(RenderList list, in Matrix4x4 toGround, Bounds area)
    {
        var inherited = _next.Cover(toGround, area, _sheet);
        _owed.Clear();
        _hasNext = true;
        foreach (var batch in list.Scenery.Batches)
        {
            var ground = batch.WorldBounds.Transformed(toGround);
            if (ground.Overlaps(_next.Covered) && !inherited.Contains(Within(ground, _next.Covered)))
            {
                _owed.Enqueue(batch);
            }
        }
    }

    /// <summary>Draws about that many triangles of the next sheet, and answers whether it has now taken over.</summary>
    private bool ContinueNext(int triangles)
    {
        _next.Open();
        while (triangles > 0 && _owed.TryDequeue(out var batch))
        {
            _next.Draw(batch);
            triangles -= batch.SolidIndexCount / 3;
        }

        _hasNext = _owed.Count > 0;
        (_sheet, _next) = _hasNext ? (_sheet, _next) : (_next, _sheet);
        return !_hasNext;
    }
}
