namespace Zephoria.Engine.World;

/// <summary>Shows a picture in the world, unlit, centred on the node and facing +z: a sign, a screen, a bubble.</summary>
public sealed class PictureNode(Picture picture, float width, string name = "") : WorldNode(name)
{
    public Picture Picture { get; set; } = picture;

    /// <summary>In world units; the height follows from the picture's proportions.</summary>
    public float Width { get; } = width;

    public float Height => Width * Picture.Size.Y / Picture.Size.X;

    /// <summary>Whether it turns to the camera, however the node is turned.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Whether it shows through whatever stands before it.</summary>
    public bool IsOnTop { get; set; }

    /// <summary>Takes the square of side one about the origin to the picture's place in the world.</summary>
    public Matrix4x4 Placement(in Viewpoint view)
    {
        var world = WorldMatrix;
        if (!FacesCamera)
        {
            return Matrix4x4.CreateScale(Width, Height, 1) * world;
        }

        var facing = Matrix4x4.CreateScale(Width * world.X.Length(), Height * world.Y.Length(), 1) * view.Orientation;
        facing.Translation = world.Translation;
        return facing;
    }
}
