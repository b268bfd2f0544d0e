namespace Zephoria.Engine.World;

/// <summary>
/// The orthographic camera. Its own position shows in the middle of the window, and it sees behind itself too, so it can sit at
/// a character's feet. It always looks the same way, whatever its parents' rotation.
/// </summary>
public sealed class Camera(string name = "Main Camera") : WorldNode(name)
{
    public const float UsualYaw = 45;
    public const float UsualPitch = 33;

    static Camera() => Statics.OnReset(() => Main = null);

    /// <summary>The camera that the window looks through: the one last shown.</summary>
    public static Camera? Main { get; private set; }

    /// <summary>Half the view's height, in world units.</summary>
    public float Zoom { get; set; } = 10;

    /// <summary>What shows where there is no model.</summary>
    public Colour Background { get; } = 0xA9CDFF;

    /// <summary>What the camera sees now, in the whole window.</summary>
    public Viewpoint View => new(WorldPosition, UsualYaw, UsualPitch, Zoom, Host.Current.WindowSize);

    /// <summary>The window pixel at which a point shows.</summary>
    public Vector2 ToPixel(Vector3 point) => View.ToPixel(point);

    public Ray RayThrough(Vector2 pixel) => View.RayThrough(pixel);

    /// <summary>The point of a level plane that shows at a window pixel.</summary>
    public Vector3 GroundAt(Vector2 pixel, float height = 0) => RayThrough(pixel).AtHeight(height);

    protected override void OnShownChanged()
    {
        base.OnShownChanged();
        if (IsShown || Main == this)
        {
            Main = IsShown ? this : null;
        }
    }
}
