using Zephoria.Tools.Bench.Figures;

namespace Zephoria.Tools.Bench;

/// <summary>A measurement that needs a process in which nothing has run before. It reports a named number a line.</summary>
internal sealed record Trial(string Name, Func<DrawnCity, IEnumerable<(string Name, double Value)>> Measure)
{
    public const string Command = "bench-trial";

    private static Trial[] All => [ScreenOpenings.Trial, PeriodicSave.Trial, Memory.Trial];

    public static int RunHere(string name, string saves)
    {
        using var city = new DrawnCity(new SavedCity(saves));
        foreach (var (reading, value) in All.Single(trial => trial.Name == name).Measure(city))
        {
            Console.WriteLine($"{reading}={value}");
        }

        return 0;
    }

    /// <summary>The median of each reading, over that many fresh processes.</summary>
    public Dictionary<string, double> Run(SavedCity saves, int times) => Enumerable.Range(0, times)
        .SelectMany(_ => RunOnce(saves))
        .Select(line => line.Split('='))
        .GroupBy(reading => reading[0], reading => double.Parse(reading[1]))
        .ToDictionary(readings => readings.Key, readings => readings.Median());

    private string[] RunOnce(SavedCity saves)
    {
        string[] arguments = [Command, Name, saves.Folder];
        using var child = new ChildProcess(Environment.ProcessPath!, arguments) { Patience = TimeSpan.FromMinutes(15) };
        return child.AwaitOutput();
    }
}
