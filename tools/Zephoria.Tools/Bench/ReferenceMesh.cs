using Zephoria.Engine.Drawing;
using Zephoria.Engine.Meshes;

namespace Zephoria.Tools.Bench;

/// <summary>One mesh of 150,000 triangles that fills the window: blocks on a floor, lit and smoothed as the city is.</summary>
internal sealed class ReferenceMesh : IDisposable
{
    private const int Triangles = 150_000;
    private const int TrianglesOfBlock = 44;
    private const int Columns = 34;
    private const float Zoom = 18;

    private readonly Shaders _shaders;
    private readonly WorldRenderer _renderer;
    private readonly Viewpoint _view = new(Vector3.Zero, Camera.UsualYaw, Camera.UsualPitch, Zoom, Subject.Portrait);

    // Not a still node: the picture of one would be kept from frame to frame, and the mesh never drawn again.
    private readonly MeshNode _node = new(Mesh.Build(Model));

    public ReferenceMesh(GlWindow window)
    {
        _shaders = new Shaders(window.Gl);
        _renderer = new WorldRenderer(window.Gl, _shaders);
    }

    public void Draw()
    {
        DrawTally.Take();
        _renderer.Draw(_node, _view, Colour.White).CopyTo(target: 0);
        if (DrawTally.Take().Triangles is < Triangles - TrianglesOfBlock or > Triangles + TrianglesOfBlock)
        {
            throw new InvalidOperationException($"The reference did not draw its {Triangles} triangles.");
        }
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _shaders.Dispose();
    }

    private static void Model(MeshBuilder mesh)
    {
        const int blocks = Triangles / TrianglesOfBlock;
        var width = 2 * Zoom * Subject.Portrait.X / Subject.Portrait.Y;
        var depth = 2 * Zoom / MathF.Sin(float.DegreesToRadians(Camera.UsualPitch));
        var ground = mesh.Turn(Camera.UsualYaw);
        for (var i = 0; i < blocks; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var place = ground.At(
                (((column + 0.5f) / Columns) - 0.5f) * width, 0, (((float)row * Columns / blocks) - 0.5f) * depth);
            place.Turn(-Camera.UsualYaw).Box(0.36f, 0.3f, 0.36f, 0xF19236, bevel: 0.06f);
        }

        ground.Tile(width, depth, 0x40C057);
    }
}
