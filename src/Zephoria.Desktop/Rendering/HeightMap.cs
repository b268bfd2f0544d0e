using Silk.NET.OpenGL;
using Zephoria.Engine.Culling;
using Zephoria.Engine.Meshes;
using Zephoria.Engine.World;

namespace Zephoria.Desktop.Rendering;

/// <summary>
/// For each spot of ground in and around the view, how high the scenery reaches along a ray from there towards a light. It is kept
/// until the view leaves it, and redrawn only where the scenery changes. Heights, unlike distances from the light, are the same
/// all over a floor, so floors need no bias and small things keep their shadows.
/// </summary>
internal sealed class HeightMap(GL gl, Shaders shaders, GpuCache<StillBatch, GpuMesh> batches, Vector3 toLight) : IDisposable
{
    /// <summary>The heights that a depth of 0 to 1 spans, downwards.</summary>
    public const float Range = 64;

    private const float Ceiling = 56;
    private const float HighestReceiver = 12;
    private const float LowestReceiver = -1;

    /// <summary>How far the view may pan before the map is drawn again, as a share of the zoom.</summary>
    private const float Slack = 0.45f;

    /// <summary>Empty texels kept about the scenery, and filled ones about the view, for filters to reach into.</summary>
    private const float Border = 12;

    private const float SizeStep = 64;
    private const float LargestSide = 4096;

    private Matrix4x4 _toGround;
    private Bounds _covered = Bounds.Empty;
    private Matrix4x4 _toClip;

    public MapTexture Texture { get; } = new(gl, isDepth: true);

    /// <summary>From the world to the texture's coordinates and depth.</summary>
    public Matrix4x4 ToTexture => _toClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    /// <summary>Brings the map up to date, and answers whether that took any drawing.</summary>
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
        if (toGround != _toGround || !_covered.Contains(Within(seen, scenery)))
        {
            _toGround = toGround;
            Cover(Within(seen.Grown(Slack * list.View.Zoom / texel), scenery));
            Draw(list, _covered);
            return true;
        }

        var changed = list.Scenery.Changed.Transformed(toGround).Grown(1);
        if (!changed.Overlaps(_covered))
        {
            return false;
        }

        Draw(list, Within(changed, _covered));
        return true;
    }

    public void Dispose() => Texture.Dispose();

    /// <summary>The part of an area that lies within a limit, or the nearest edge of the limit; in whole texels, and flat.</summary>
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

    /// <summary>Slides a point down the light's ray to the ground, and measures that in texels across and along the view.</summary>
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

    private void Cover(Bounds area)
    {
        var size = Vector3.Round((area.Size + Vector3.One) / SizeStep, MidpointRounding.ToPositiveInfinity) * SizeStep;
        _covered = new Bounds(area.Min, area.Min + (size with { Z = 0 }));
        _toClip = _toGround * Matrix4x4.CreateTranslation(-_covered.Centre) * Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 1);
        _toClip.M23 = -2 / Range;
        _toClip.M43 = (2 * Ceiling / Range) - 1;
    }

    private void Draw(RenderList list, Bounds area)
    {
        var size = Vector2.Min(_covered.Size.AsVector2(), new Vector2(LargestSide));
        Texture.DrawInto(size);
        area = size == _covered.Size.AsVector2() ? area : _covered;
        var corner = area.Min - _covered.Min;
        gl.Scissor((int)corner.X, (int)corner.Y, (uint)area.Size.X, (uint)area.Size.Y);
        gl.Enable(EnableCap.ScissorTest);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        shaders.Height.Use().Set("uToClip", _toClip);
        foreach (var batch in list.Scenery.Batches)
        {
            if (batch.WorldBounds.Transformed(_toGround).Overlaps(area))
            {
                batches[batch].Holding(batch).Draw(0, batch.SolidIndexCount);
            }
        }

        gl.Disable(EnableCap.ScissorTest);
    }
}
