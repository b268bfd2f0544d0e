/*
 * Runs the chosen measures one after another over one shared SavedCity and prints their figures.
 * The exit code tells the result: 0 if no figure is over its budget, otherwise 1. A new measure
 * needs a name and a line in Measures.
 */
using Zephoria.Tools.Bench.Figures;

namespace Zephoria.Tools.Bench;

/// <summary>Measures every figure, or those whose names are given, and fails if one is over its budget.</summary>
internal static class Benchmark
{
    public const string Command = "bench-here";

    private static readonly (string Name, Func<SavedCity, IEnumerable<Figure>> Measure)[] Measures =
    [
        ("frame", WholeFrame.Measure),
        ("update", UpdateTime.Measure),
        ("allocation", Allocation.Measure),
        ("screens", ScreenOpenings.Measure),
        ("save", PeriodicSave.Measure),
        ("geometry", Geometry.Measure),
        ("start", StartUp.Measure),
        ("memory", Memory.Measure),
        ("processor", ProcessorTime.Measure),
    ];

    public static int Run(string[] names)
    {
        // A wrong name stops the run here, before the saves are staged and any time is spent
        // measuring.
        if (names.Except(Measures.Select(measure => measure.Name)).FirstOrDefault() is { } unknown)
        {
            throw new FatalException($"\"{unknown}\" is none of: {string.Join(", ", Measures.Select(measure => measure.Name))}.");
        }

        using var saves = SavedCity.Stage();
        var misses = 0;
        // No names means all measures. They run in the order of the table, whatever the order of
        // the names, and a repeated name runs once.
        var chosen = Measures.Where(each => names is [] || names.Contains(each.Name));
        // Figures are drawn lazily, so each is printed as soon as its measure yields it, and a
        // measure starts only when the one before is done.
        foreach (var figure in chosen.SelectMany(each => each.Measure(saves)))
        {
            Console.WriteLine(figure);
            misses += figure.IsOver ? 1 : 0;
        }

        Console.WriteLine(misses == 0 ? "Every budget holds." : $"Over budget: {misses}.");
        return misses == 0 ? 0 : 1;
    }
}
