namespace Zephoria.Client.Scene.Cameras;

/// <summary>The easing that the pan and the zoom share, so that a flight's two halves arrive together.</summary>
internal static class Glide
{
    /// <summary>
    /// A rest this small is made up at once: the renderer keeps its scenery only under a camera that is quite still.
    /// </summary>
    public const float Negligible = 0.004f;

    private const float Dampening = 10;

    /// <summary>How much of what is still owed is paid in this frame.</summary>
    public static float Share => 1 - MathF.Exp(-Dampening * Clock.Delta);
}
