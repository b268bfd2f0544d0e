/*
 * Keeps press and hover as two flags, from which the sink and the skin's tint are worked out anew
 * at each read.
 */
namespace Zephoria.Engine.Widgets;

/// <summary>A widget that lights up under the mouse and sinks under a finger.</summary>
public class Button : Widget
{
    private const float LeastSink = 6;

    private static readonly Colour Lit = new(1.07f, 1.07f, 1.07f);
    private static readonly Colour Dimmed = new(0.72f, 0.72f, 0.76f);

    private bool _isPressed;
    private bool _isHovered;

    public Button() => BlocksInput = true;

    /// <summary>
    /// Three quarters of the skin's lip, but at least 6: a lip of 20 sinks by 15, a lip of 4 or no
    /// skin by 6.
    /// </summary>
    protected override float Sink => _isPressed ? MathF.Max(LeastSink, (Skin?.Lip ?? 0) * 0.75f) : 0;

    protected override Colour SkinTint => !IsInteractable ? Colour * Dimmed : _isHovered ? Colour * Lit : Colour;

    protected internal override void OnPress(Vector2 point) => _isPressed = true;

    protected internal override void OnRelease() => _isPressed = false;

    protected internal override void OnHover(bool isOver) => _isHovered = isOver;
}
