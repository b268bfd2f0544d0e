using Zephoria.Core;

namespace Zephoria.Staging.Players;

/// <summary>How many a running game holds of each thing that could pile up.</summary>
public sealed record Census(IReadOnlyDictionary<string, int> Counts)
{
    public static Census Of(Host host) => new(new Dictionary<string, int>(host.Root.Descendants().CountBy(node => string.Join('/', node.PathFromRoot().Split('/').Take(6))))
    {
        ["listeners"] = EventCenter.ListenerCount + LanguageSetting.ListenerCount,
        ["jobs"] = host.JobCount,
    });

    public static IEnumerable<string> Growth(Census from, Census to) =>
        [string.Join("; ", to.Counts.Where(count => count.Value > @from.Counts.GetValueOrDefault(count.Key)).Select(count => $"{count.Key} {@from.Counts.GetValueOrDefault(count.Key)}>{count.Value}"))];
}
