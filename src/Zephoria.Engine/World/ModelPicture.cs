using SkiaSharp;

namespace Zephoria.Engine.World;

/// <summary>A model as a picture with a clear background. The mesh is not asked for until a renderer draws it.</summary>
public sealed class ModelPicture(Func<Mesh> model, float width = 256, float height = 256) : Picture(new Vector2(width, height))
{
    private const float Fill = 0.92f;

    /// <summary>
    /// Draws a node as seen from a viewpoint, for any thread. The renderer sets it; with none, model pictures are empty.
    /// </summary>
    public static Func<MeshNode, Viewpoint, SKImage?>? Painter { get; set; }

    /// <summary>Degrees about y from which the model is seen; at 0 it faces the eye.</summary>
    public float Yaw { get; init; } = Camera.UsualYaw;

    public float Pitch { get; init; } = 25;

    /// <summary>
    /// The point in the picture's middle and half its height in world units; with none the whole model fills it.
    /// </summary>
    public (Vector3 Centre, float Zoom)? Frame { get; init; }

    /// <summary>A pose for a jointed mesh; it wants a <see cref="Frame"/> if it strays far from the modelled one.</summary>
    public Matrix4x4[]? Joints { get; init; }

    public override SKImage? Rasterise(int width, int height)
    {
        if (Painter is not { } paint)
        {
            return null;
        }

        var mesh = model();
        return paint(new MeshNode(mesh) { IsStill = true, Joints = Joints }, ViewOf(mesh, new Vector2(width, height)));
    }

    private Viewpoint ViewOf(Mesh mesh, Vector2 size) => Frame is var (centre, zoom)
        ? new Viewpoint(centre, Yaw, Pitch, zoom, size)
        : Viewpoint.Framing(mesh.Vertices.ToArray().Select(vertex => vertex.Position), Yaw, Pitch, size, Fill);
}
