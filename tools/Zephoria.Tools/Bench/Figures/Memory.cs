namespace Zephoria.Tools.Bench.Figures;

/// <summary>
/// Resident memory of the real program in the city. Its clock cannot be hurried, so the hour is played by a process of this
/// tool, which runs every frame and draws one a second.
/// </summary>
internal static class Memory
{
    private const double Megabyte = 1 << 20;
    private const int MinutesToSettle = 2;

    private static readonly TimeSpan InTheCity = TimeSpan.FromSeconds(20);

    public static Trial Trial { get; } = new(nameof(Memory), PlayAnHour);

    public static IEnumerable<Figure> Measure(SavedCity saves)
    {
        var (game, bare) = BothResident(saves);
        yield return new Figure(
            "resident memory, against a bare window", game / bare, 2.4, "x", $"{game:0} MB against {bare:0} MB");

        var hour = Trial.Run(saves, times: 1);
        var (before, after) = (hour["before"], hour["after"]);
        var growth = 100 * (after - before) / before;
        yield return new Figure("its growth over an hour of game time", growth, 5, "%", $"{before:0} MB to {after:0} MB");
    }

    private static (double Game, double Bare) BothResident(SavedCity saves)
    {
        using var bare = BareWindow.Start();
        bare.TimeUntil(BareWindow.FirstFrame);
        using var game = new ShippedGame(saves);
        game.AwaitCity();
        Thread.Sleep(InTheCity);
        return (game.Process.ResidentBytes / Megabyte, bare.ResidentBytes / Megabyte);
    }

    private static IEnumerable<(string, double)> PlayAnHour(DrawnCity city)
    {
        yield return ("before", ResidentAfter(city, MinutesToSettle));
        yield return ("after", ResidentAfter(city, minutes: 60));
    }

    private static double ResidentAfter(DrawnCity city, int minutes)
    {
        for (var second = 0; second < minutes * 60; second++)
        {
            city.Game.Run(1);
            city.Draw();
        }

        return Environment.WorkingSet / Megabyte;
    }
}
