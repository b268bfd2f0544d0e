namespace Zephoria.Client.Scene.Cameras;

/// <summary>Eases its camera towards a zoom, which the game sets and the player changes by pinch or wheel.</summary>
public sealed class PinchCamera : Behaviour<Camera>
{
    public const float Closest = 8;
    public const float Focused = 10;
    public const float Usual = 18;
    public const float Widest = 30;

    public float Zoom
    {
        get;
        set => field = Math.Clamp(value, Closest, Widest);
    } = Usual;

    protected override void OnCreate() => Node.Zoom = Zoom;

    protected override void OnShow() => Host.Current.Input.Zoomed += Multiply;

    protected override void OnHide() => Host.Current.Input.Zoomed -= Multiply;

    protected override void OnLateUpdate() =>
        Node.Zoom = MathF.Abs(Zoom - Node.Zoom) < Glide.Negligible ? Zoom : float.Lerp(Node.Zoom, Zoom, Glide.Share);

    private void Multiply(float factor) => Zoom *= factor;
}
