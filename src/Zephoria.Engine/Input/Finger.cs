using Zephoria.Engine.Widgets;

namespace Zephoria.Engine.Input;

/// <summary>One press of the mouse or one touch, from its start to the end of the frame in which it lifts.</summary>
public sealed class Finger
{
    internal Finger(long pointer, Vector2 pixel)
    {
        Pointer = pointer;
        StartPixel = LastPixel = Pixel = pixel;
    }

    public Vector2 StartPixel { get; }

    /// <summary>Where the finger was one frame ago.</summary>
    public Vector2 LastPixel { get; internal set; }

    public Vector2 Pixel { get; internal set; }

    /// <summary>Whether a widget took the press, so that the world should leave it alone.</summary>
    public bool StartedOverUi { get; internal set; }

    /// <summary>Whether the finger has ever strayed too far from its start to be a tap.</summary>
    public bool IsSwipe { get; internal set; }

    internal long Pointer { get; }

    internal bool IsLifted { get; set; }

    /// <summary>The widget that a release would click.</summary>
    internal Widget? Pressed { get; set; }

    /// <summary>The list that a swipe would drag.</summary>
    internal ScrollList? List { get; set; }
}
