namespace Zephoria.Engine.Tweening;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    OutQuart,
    InOutSine,

    /// <summary>Draws back a little before it sets off.</summary>
    InBack,

    /// <summary>Overshoots a little before it settles.</summary>
    OutBack,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way that is covered at the share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - (2 * (1 - t) * (1 - t)),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => t * t * (t + (Overshoot * (t - 1))),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };
}
