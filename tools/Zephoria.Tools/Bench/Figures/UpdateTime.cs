namespace Zephoria.Tools.Bench.Figures;

/// <summary>
/// The host's step alone. Frames are drawn in between, untimed, so that the caches are as cold as they are in play.
/// </summary>
internal static class UpdateTime
{
    private const int Frames = DrawnCity.FramesPerMinute / 2;

    public static IEnumerable<Figure> Measure(SavedCity saves)
    {
        using var city = new DrawnCity(saves);
        var steps = new List<double>();
        while (steps.Count < Frames)
        {
            steps.Add(Samples.Milliseconds(() => city.Game.Step()));
            city.Draw();
        }

        yield return new Figure("update and layout, median", steps.Median(), 0.5, "ms", $"{Frames} frames");
        yield return new Figure("update and layout, 99th percentile", steps.Percentile(99), 2, "ms");
    }
}
