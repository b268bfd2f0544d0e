namespace Zephoria.Engine.Timing;

/// <summary>What a routine yields: it goes on in a later frame, once this much game time has passed.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds);
}
