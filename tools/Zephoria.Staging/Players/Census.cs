using Zephoria.Client.Scene.Facades;
using Zephoria.Client.Scene.Props;
using Zephoria.Client.Scene.Traffic;
using Zephoria.Client.UI.Common;
using Zephoria.Client.UI.Common.Events;
using Zephoria.Client.UI.Hud;
using Zephoria.Content.City.Studios;
using Zephoria.Core;

namespace Zephoria.Staging.Players;

/// <summary>How many a game at rest holds of each thing that could pile up.</summary>
public sealed class Census
{
    private const string Nodes = "nodes";
    private const string Jobs = "timers and tweens";
    private const string Listeners = "listeners";
    private const string Captions = "listeners to the language";

    /// <summary>What comes and goes by itself is counted by the piece, and apart from all else.</summary>
    private static readonly (string Name, Func<Node, bool> Is)[] Passing =
    [
        ("cars", node => node.Get<AICarLogic>() is not null),
        ("pedestrians", node => node.Get<AIPassersbyLogic>() is not null),
        ("bubbles", node => node.Name == nameof(Bubble)),
        ("event icons", node => node.Get<EventInfoUIItem>() is not null),
        ("banners", node => node.Parent?.Get<NotificationLauncher>() is not null),
        ("pooled flashes", node => node.Get<AutoDestroyItem>() is { inPool: true }),
    ];

    /// <summary>By how many two moments of a sound game may differ: streamers keep timers, and the streets start empty.</summary>
    private static readonly Dictionary<string, int> Leeway = new()
    {
        [Nodes] = 0,
        [Listeners] = 0,
        [Jobs] = 80,
        [Captions] = 8,
        ["cars"] = 40,
        ["pedestrians"] = 60,
        ["bubbles"] = 32,
        ["event icons"] = 4,
        ["banners"] = 2,
        ["pooled flashes"] = 40,
    };

    private readonly Dictionary<string, int> _counts = Leeway.ToDictionary(kind => kind.Key, _ => 0);
    private readonly HashSet<Node> _lasting = [];

    public Census(Host host)
    {
        Count(host.Root);
        Models = _lasting.Where(node => node is MeshNode { IsShown: true } && SurvivesRestart(node))
            .Select(node => node.PathFromRoot()).ToHashSet();
        _counts[Nodes] = _lasting.Count;
        _counts[Jobs] = host.JobOwners.Count(_lasting.Contains);
        _counts[Listeners] = EventCenter.ListenerCount;
        _counts[Captions] = LanguageSetting.ListenerCount;
    }

    /// <summary>Where in the scene a model is on show, of those that a restart should leave as they are.</summary>
    public IReadOnlySet<string> Models { get; }

    public IEnumerable<string> GrowthSince(Census start) =>
        from kind in Leeway
        where _counts[kind.Key] > start._counts[kind.Key] + kind.Value
        select $"The {kind.Key} have grown from {start._counts[kind.Key]} to {_counts[kind.Key]}.";

    private static bool SurvivesRestart(Node model) =>
        model.GetAbove<SceneInteractiveLogic>() is null && model.GetAbove<LSRoomEntityFacadeLogic>() is not { IsSoftware: true };

    private void Count(Node node)
    {
        if (Array.Find(Passing, kind => kind.Is(node)).Name is { } name)
        {
            _counts[name]++;
            return;
        }

        _lasting.Add(node);
        node.Children.ToList().ForEach(Count);
    }
}
