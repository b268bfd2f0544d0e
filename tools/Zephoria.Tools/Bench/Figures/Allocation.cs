namespace Zephoria.Tools.Bench.Figures;

/// <summary>Managed memory taken on all threads by a minute of drawn frames, in which the game also saves once.</summary>
internal static class Allocation
{
    public static IEnumerable<Figure> Measure(SavedCity saves)
    {
        using var city = new DrawnCity(saves);

        // What the benchmark itself has left behind must not bring on a collection.
        GC.Collect();
        var (bytes, collections) = (GC.GetTotalAllocatedBytes(precise: true), GC.CollectionCount(GC.MaxGeneration));
        for (var frame = 0; frame < DrawnCity.FramesPerMinute; frame++)
        {
            city.Frame();
        }

        var mean = (double)(GC.GetTotalAllocatedBytes(precise: true) - bytes) / DrawnCity.FramesPerMinute;
        collections = GC.CollectionCount(GC.MaxGeneration) - collections;
        yield return new Figure("allocation in a frame at rest", mean, 1024, "B", "mean of a minute");
        yield return new Figure("full collections in that minute", collections, 0, "");
    }
}
