namespace Zephoria.Tools.Bench.Figures;

/// <summary>The real program and the bare window, started by turns and timed from outside.</summary>
internal static class StartUp
{
    private const int Starts = 7;

    /// <summary>The bar's hundred frames at the full rate: if they come slower, that counts against the game.</summary>
    private const double BarSeconds = 100 / 60.0;

    public static IEnumerable<Figure> Measure(SavedCity saves)
    {
        var starts = Enumerable.Range(0, Starts).Select(_ => (Bare: StartBare(), Game: StartGame(saves))).ToList();
        var bare = starts.Select(start => start.Bare).Median();
        var first = starts.Select(start => start.Game.FirstFrame).Median();
        var loading = starts.Select(start => start.Game.Loading).Median();
        yield return new Figure(
            "first frame, against a bare window", first / bare, 3, "x", $"{first:0.00} s against {bare:0.00} s");
        yield return new Figure(
            "from there to the city, beyond the bar", loading - BarSeconds, 1, "s", $"{loading:0.00} s in all");
    }

    private static double StartBare()
    {
        using var window = BareWindow.Start();
        return window.TimeUntil(BareWindow.FirstFrame).TotalSeconds;
    }

    private static (double FirstFrame, double Loading) StartGame(SavedCity saves)
    {
        using var game = new ShippedGame(saves);
        var first = game.AwaitFirstFrame();
        return (first.TotalSeconds, (game.AwaitCity() - first).TotalSeconds);
    }
}
