namespace Zephoria.Desktop.Rendering;

/// <summary>What the world has asked of the driver, in every pass. Skia's draws for the UI are not seen here.</summary>
internal static class DrawTally
{
    private static (long Triangles, long DrawCalls) _total;

    public static void Add(int triangles) => _total = (_total.Triangles + triangles, _total.DrawCalls + 1);

    /// <summary>Answers with the count so far, and starts it anew.</summary>
    public static (long Triangles, long DrawCalls) Take()
    {
        (var total, _total) = (_total, default);
        return total;
    }
}
