namespace Zephoria.Tools.Bench.Figures;

/// <summary>
/// What the driver is asked to draw of the world at zoom 18, shadow passes included, over a pan through all the studios. At
/// rest the scenery is not drawn at all, so a pan is the dear case. Skia's draws for the HUD are not counted.
/// </summary>
internal static class Geometry
{
    private const int Frames = 1500;

    public static IEnumerable<Figure> Measure(SavedCity saves)
    {
        using var city = new DrawnCity(saves);
        var frames = new List<(long Triangles, long DrawCalls)>();
        DrawTally.Take();
        while (frames.Count < Frames)
        {
            city.PanningFrame();
            frames.Add(DrawTally.Take());
        }

        yield return Most("triangles", [.. frames.Select(frame => (double)frame.Triangles)], budget: 150_000);
        yield return Most("draw calls", [.. frames.Select(frame => (double)frame.DrawCalls)], budget: 200);
    }

    private static Figure Most(string what, double[] counts, double budget) => new(
        $"most {what} in a frame of a pan", counts.Max(), budget, "",
        $"shadow passes in, HUD out; median {counts.Median():N0}; "
            + $"{counts.Count(count => count > budget)} of {Frames} frames over");
}
