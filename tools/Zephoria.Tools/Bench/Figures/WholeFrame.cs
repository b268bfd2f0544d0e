namespace Zephoria.Tools.Bench.Figures;

/// <summary>
/// Update, city, HUD and swap against the reference mesh, in short rounds by turns so that both meet the same noise. A round
/// counts by its mean, so the frames that redraw the shadow maps are in it.
/// </summary>
internal static class WholeFrame
{
    private const double RestBudget = 1.3;

    /// <summary>A pan redraws the whole city each frame, so it must stay close to the reference.</summary>
    private const double PanBudget = 1.1;
    private const int Rounds = 21;
    private const int FramesPerRound = 30;

    public static IEnumerable<Figure> Measure(SavedCity saves)
    {
        using var city = new DrawnCity(saves);
        using var reference = new ReferenceMesh(city.Window);
        yield return Compare("whole frame at rest, against the reference mesh", city.Frame, DrawReference, RestBudget);
        yield return Compare("whole frame in a pan, against the reference mesh", city.PanningFrame, DrawReference, PanBudget);

        void DrawReference()
        {
            reference.Draw();
            city.Present();
        }
    }

    private static Figure Compare(string name, Action frame, Action reference, double budget)
    {
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Game: Mean(frame), Reference: Mean(reference))).ToList();
        var (game, mesh) = (rounds.Select(round => round.Game).Median(), rounds.Select(round => round.Reference).Median());
        var detail = $"{game:0.0} ms against {mesh:0.0} ms";
        return new Figure(name, rounds.Select(round => round.Game / round.Reference).Median(), budget, "x", detail);
    }

    private static double Mean(Action frame) => Enumerable.Range(0, FramesPerRound).Average(_ => Samples.Milliseconds(frame));
}
