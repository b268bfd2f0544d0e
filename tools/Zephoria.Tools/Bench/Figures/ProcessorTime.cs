/*
 * Compares how busy the game keeps the processor while it is unfocused or minimised with how busy
 * it is while focused. Measure brings up a virtual desktop, a second window to take the focus, and
 * the game, in that order. CoresAfter then puts one window into a state and samples the game's
 * processor time, whichever window it was given.
 */
namespace Zephoria.Tools.Bench.Figures;

/// <summary>
/// The real program focused, unfocused and minimised by turns. It always runs on a virtual desktop, where the benchmark may
/// move the focus and has a window manager that it knows.
/// </summary>
internal static class ProcessorTime
{
    private const int Rounds = 5;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(0.7);
    private static readonly TimeSpan Stretch = TimeSpan.FromSeconds(3);

    public static IEnumerable<Figure> Measure(SavedCity saves)
    {
        using var desktop = new VirtualDesktop();
        desktop.StartWindowManager();
        using var other = BareWindow.Start(desktop.Variables);
        other.TimeUntil(BareWindow.FirstFrame);
        using var game = new ShippedGame(saves, desktop.Variables);
        game.AwaitCity();
        var (gameWindow, otherWindow) = (Find("^Zephoria$"), Find(BareWindow.Title));

        // Tuple members run left to right, so the next round's windowactivate brings the minimised
        // game back. ToList makes the rounds run once, not again for each median.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (
            Focused: CoresAfter("windowactivate", gameWindow),
            Unfocused: CoresAfter("windowactivate", otherWindow),
            Minimised: CoresAfter("windowminimize", gameWindow))).ToList();
        // The ratio is taken within a round, so drift between rounds cancels out: 0.09 cores
        // against 0.30 gives 30 %.
        var unfocused = rounds.Select(round => 100 * round.Unfocused / round.Focused).Median();
        var minimised = rounds.Select(round => 100 * round.Minimised / round.Focused).Median();
        var focused = $"focused, it keeps {rounds.Select(round => round.Focused).Median():0.00} cores busy";
        yield return new Figure("processor time unfocused, against focused", unfocused, 100 / 3.0, "%", focused);
        yield return new Figure("processor time minimised, against focused", minimised, 1, "%");

        string Find(string title) => desktop.Do("search", "--sync", "--onlyvisible", "--name", title)[0];

        double CoresAfter(string command, string window)
        {
            desktop.Do(command, "--sync", window);
            Thread.Sleep(Settling);
            var (before, watch) = (game.Process.ProcessorTime, Stopwatch.StartNew());
            Thread.Sleep(Stretch);
            // Divides by the time that really passed, as Sleep can overrun. 1.5 s of processor
            // time in 3 s is 0.5 cores, and several threads can exceed 1.
            return (game.Process.ProcessorTime - before) / watch.Elapsed;
        }
    }
}
