/*
 * Finds the slowest update and the slowest whole frame while screens open for the first time.
 * Measure has Trial start three processes, in which OpenAll walks through the tour and yields two
 * readings a screen. The medians come back keyed by prefix and screen name, and the prefix tells
 * the two kinds apart.
 */
using Zephoria.Staging.Screens;

namespace Zephoria.Tools.Bench.Figures;

/// <summary>The slowest frame of each screen's first opening in a fresh process, its other tabs included.</summary>
internal static class ScreenOpenings
{
    /// <summary>
    /// Trial splits its output lines at the equals sign, so neither prefix may contain one.
    /// </summary>
    private const string Update = "update of ";
    private const string Whole = "frame of ";

    public static Trial Trial { get; } = new(nameof(ScreenOpenings), OpenAll);

    public static IEnumerable<Figure> Measure(SavedCity saves)
    {
        var readings = Trial.Run(saves, times: 3);
        yield return Slowest("slowest update on opening a screen", Update, budget: 16);
        yield return Slowest("slowest whole frame on opening a screen", Whole, budget: null);

        Figure Slowest(string name, string kind, double? budget)
        {
            // Sorted slowest first, so the first entry is the figure and the next lines name the
            // worst three.
            var screens = readings.Where(reading => reading.Key.StartsWith(kind)).OrderByDescending(reading => reading.Value)
                .ToList();
            var worst = screens.Take(3).Select(screen => $"{screen.Key[kind.Length..]} {screen.Value:0.0}");
            return new Figure(
                name, screens[0].Value, budget, "ms", $"first openings of {screens.Count}: {string.Join(", ", worst)}");
        }
    }

    private static IEnumerable<(string, double)> OpenAll(DrawnCity city)
    {
        var (game, watch) = (city.Game, new Stopwatch());
        var (update, whole) = (0.0, 0.0);
        game.FrameStarting += watch.Restart;
        game.FrameEnded += () =>
        {
            // Read before drawing, while the second reading includes it: a 4 ms update and 9 ms of
            // drawing give 4 and 13.
            update = Math.Max(update, watch.Elapsed.TotalMilliseconds);
            city.Draw();
            whole = Math.Max(whole, watch.Elapsed.TotalMilliseconds);
        };

        foreach (var (screen, visit) in ScreenTour.Visits)
        {
            // A periodic save has a figure of its own; this puts off the next.
            game.Company.SaveData();
            (update, whole) = (0, 0);
            // The handlers above raise both maxima during the visit. Frames spent going back to
            // the HUD come after the yields, and the next reset discards them.
            visit(game);
            yield return (Update + screen, update);
            yield return (Whole + screen, whole);
            ScreenTour.BackToTheHud(game);
        }
    }
}
