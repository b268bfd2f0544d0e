namespace Zephoria.Engine.Scenes;

/// <summary>The live behaviour of a kind that other code must reach.</summary>
public static class Sole<T>
    where T : Behaviour
{
    static Sole() => Statics.OnReset(() => Instance = null);

    public static T? Instance { get; private set; }

    /// <summary>Makes a behaviour the instance until it is destroyed, or a newer one takes its place.</summary>
    public static void Hold(T behaviour)
    {
        Instance = behaviour;
        behaviour.OnDestroyed(() => Instance = Instance == behaviour ? null : Instance);
    }
}
