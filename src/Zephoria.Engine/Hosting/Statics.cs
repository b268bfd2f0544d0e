namespace Zephoria.Engine.Hosting;

/// <summary>Lets static state start afresh with every host, so that one process can run many games in turn.</summary>
public static class Statics
{
    private static readonly List<Action> Resets = [];

    /// <summary>Registers a reset for good; call it from a static constructor.</summary>
    public static void OnReset(Action reset)
    {
        lock (Resets)
        {
            Resets.Add(reset);
        }
    }

    internal static void Reset()
    {
        lock (Resets)
        {
            Array.ForEach([.. Resets], reset => reset());
        }
    }
}
