namespace Zephoria.Engine.World;

/// <summary>An orthographic look at the world. Pixels count from the top left corner.</summary>
public readonly struct Viewpoint
{
    /// <summary>How far the view reaches both before and behind its centre.</summary>
    public const float Reach = 300;

    /// <param name="centre">A point that shows in the middle of the picture.</param>
    /// <param name="yaw">Degrees about y; at 0 the eye is at +z, at 90 at +x.</param>
    /// <param name="pitch">Degrees that the eye looks down.</param>
    /// <param name="zoom">Half the picture's height, in world units.</param>
    /// <param name="size">The picture's size in pixels.</param>
    public Viewpoint(Vector3 centre, float yaw, float pitch, float zoom, Vector2 size)
    {
        (Centre, Zoom, Size) = (centre, zoom, size);
        Orientation = Matrix4x4.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(-pitch), 0);
        ToPlane = Matrix4x4.Transpose(Orientation);
        var reach = new Vector3(zoom * size.X / size.Y, zoom, Reach);
        Visible = Bounds.Around(Vector3.Transform(centre, ToPlane), reach);
        ToClip = ToPlane * Matrix4x4.CreateTranslation(-Visible.Centre) * Matrix4x4.CreateScale(new Vector3(1, 1, -1) / reach);
    }

    public Vector3 Centre { get; }

    public float Zoom { get; }

    public Vector2 Size { get; }

    /// <summary>Turns a thing that faces +z to face the eye.</summary>
    public Matrix4x4 Orientation { get; }

    /// <summary>
    /// From the world to the picture's plane: x right, y up, z towards the eye. Panning and zooming leave it alone.
    /// </summary>
    public Matrix4x4 ToPlane { get; }

    /// <summary>What the picture holds, in the space of <see cref="ToPlane"/>.</summary>
    public Bounds Visible { get; }

    /// <summary>From the world to the cube of -1 to 1, near to far.</summary>
    public Matrix4x4 ToClip { get; }

    public Vector3 Right => Orientation.X.AsVector3();

    public Vector3 Up => Orientation.Y.AsVector3();

    public Vector3 ToEye => Orientation.Z.AsVector3();

    public float PixelsPerUnit => Size.Y / (2 * Zoom);

    public Vector2 ToPixel(Vector3 point) =>
        (Size / 2) + (new Vector2(Vector3.Dot(point - Centre, Right), -Vector3.Dot(point - Centre, Up)) * PixelsPerUnit);

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray RayThrough(Vector2 pixel)
    {
        var offset = (pixel - (Size / 2)) / PixelsPerUnit;
        return new Ray(Centre + (Right * offset.X) - (Up * offset.Y) + (ToEye * Reach), -ToEye);
    }

    /// <summary>The same direction and picture size, centred and zoomed so that the points fill that share of it.</summary>
    public static Viewpoint Framing(IEnumerable<Vector3> points, float yaw, float pitch, Vector2 size, float fill)
    {
        var direction = new Viewpoint(Vector3.Zero, yaw, pitch, 1, size);
        var bounds = points.Aggregate(Bounds.Empty, (all, point) => all.Including(Vector3.Transform(point, direction.ToPlane)));
        var zoom = MathF.Max(bounds.Size.Y, bounds.Size.X * size.Y / size.X) / (2 * fill);
        return zoom > 0
            ? new Viewpoint(Vector3.Transform(bounds.Centre, direction.Orientation), yaw, pitch, zoom, size)
            : direction;
    }
}
