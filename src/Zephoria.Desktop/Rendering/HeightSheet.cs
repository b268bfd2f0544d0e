using Silk.NET.OpenGL;
using Zephoria.Engine.Culling;
using Zephoria.Engine.Meshes;

namespace Zephoria.Desktop.Rendering;

/// <summary>A texture of a <see cref="HeightMap"/>, and the ground that it covers. Areas are in whole texels.</summary>
internal sealed class HeightSheet(GL gl, Shaders shaders, GpuCache<StillBatch, GpuMesh> batches) : IDisposable
{
    /// <summary>The heights that a depth of 0 to 1 spans, downwards.</summary>
    public const float Range = 64;

    private const float Ceiling = 56;
    private const float SizeStep = 64;
    private const float LargestSide = 4096;

    private Matrix4x4 _toClip;

    public MapTexture Texture { get; } = new(gl, isDepth: true);

    public Matrix4x4 ToGround { get; private set; }

    public Bounds Covered { get; private set; } = Bounds.Empty;

    /// <summary>From the world to the texture's coordinates and depth.</summary>
    public Matrix4x4 ToTexture => _toClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private Vector2 Size => Vector2.Min(Covered.Size.AsVector2(), new Vector2(LargestSide));

    /// <summary>An area too large for a texture is drawn smaller, and then only whole.</summary>
    private bool IsShrunk => Size != Covered.Size.AsVector2();

    public bool Holds(in Matrix4x4 toGround, Bounds area) => toGround == ToGround && Covered.Contains(area);

    /// <summary>
    /// Starts anew over an area, with whatever it can copy from an older sheet, and answers with where that lies.
    /// </summary>
    public Bounds Cover(in Matrix4x4 toGround, Bounds area, HeightSheet older)
    {
        var size = Vector3.Round((area.Size + Vector3.One) / SizeStep, MidpointRounding.ToPositiveInfinity) * SizeStep;
        ToGround = toGround;
        Covered = new Bounds(area.Min, area.Min + (size with { Z = 0 }));
        _toClip = toGround * Matrix4x4.CreateTranslation(-Covered.Centre) * Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 1);
        _toClip.M23 = -2 / Range;
        _toClip.M43 = (2 * Ceiling / Range) - 1;

        Open();
        gl.Clear(ClearBufferMask.DepthBufferBit);
        if (older.ToGround != toGround || older.IsShrunk || IsShrunk)
        {
            return Bounds.Empty;
        }

        var shift = older.Covered.Min - Covered.Min;
        older.Texture.CopyDepths((int)shift.X, (int)shift.Y);
        return older.Covered;
    }

    /// <summary>Makes it the target of <see cref="Draw"/>.</summary>
    public void Open()
    {
        Texture.DrawInto(Size);
        shaders.Height.Use().Set("uToClip", _toClip);
    }

    public void Draw(StillBatch batch) => batches[batch].Holding(batch).Draw(0, batch.SolidIndexCount);

    public void Redraw(Scenery scenery, Bounds area)
    {
        Open();
        area = IsShrunk ? Covered : area;
        var corner = area.Min - Covered.Min;
        gl.Scissor((int)corner.X, (int)corner.Y, (uint)area.Size.X, (uint)area.Size.Y);
        gl.Enable(EnableCap.ScissorTest);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        foreach (var batch in scenery.Batches)
        {
            if (batch.WorldBounds.Transformed(ToGround).Overlaps(area))
            {
                Draw(batch);
            }
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose() => Texture.Dispose();
}
