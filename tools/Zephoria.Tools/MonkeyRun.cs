using Zephoria.Staging.Players;

namespace Zephoria.Tools;

/// <summary>The monkey's long run, with no display.</summary>
internal static class MonkeyRun
{
    public const int UsualActions = 200_000;

    /// <summary>Shares the actions among the companies named, or among all three. Answers 1 if anything was found.</summary>
    public static int Play(int actions, int seed, IReadOnlyList<string> names)
    {
        names = names.Count > 0 ? names : [.. Monkey.Companies.Keys];
        var share = (actions + names.Count - 1) / names.Count;
        var findings = 0;
        foreach (var name in names)
        {
            using var game = new GameHarness(Monkey.Companies[name] with { Seed = seed });
            var monkey = new Monkey(game, seed);
            monkey.Play(share);

            findings += monkey.Findings.Count;
            monkey.Findings.ToList().ForEach(Console.WriteLine);
            Console.WriteLine($"{name} company, seed {seed}: {share} actions, {monkey.Findings.Count} faults");
            Console.WriteLine($"  screens seen: {string.Join(", ", monkey.ScreensSeen)}");
        }

        return findings == 0 ? 0 : 1;
    }
}
