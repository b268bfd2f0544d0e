namespace Zephoria.Staging.Players;

/// <summary>
/// Does at random all that a player or their machine could do, and notes what goes wrong. A seed repeats a run.
/// </summary>
public sealed partial class Monkey
{
    private const int ActionsPerAudit = 25;
    private const int ActionsPerReturn = 250;
    private const int ReturnsPerCensus = 8;
    private const int TrailLength = 12;

    private readonly GameHarness _game;
    private readonly Dice _dice;
    private readonly Action[] _repertoire;
    private readonly Queue<string> _trail = new();
    private readonly Dictionary<string, string> _findings = [];
    private int _actions;

    public Monkey(GameHarness game, int seed)
    {
        (_game, _dice) = (game, new Dice(seed));
        _repertoire = [.. Habits.SelectMany(habit => Enumerable.Repeat(habit.Act, habit.Weight))];
    }

    /// <summary>The companies that are worth battering, by name.</summary>
    public static IReadOnlyDictionary<string, GameSetup> Companies { get; } = new Dictionary<string, GameSetup>
    {
        ["new"] = GameSetup.New with { IsFirstRun = true },
        ["middle"] = GameSetup.Middle with { HasEvents = true },
        ["complete"] = GameSetup.Complete with { HasEvents = true },
    };

    /// <summary>Each different fault, with the actions that led up to its first sighting.</summary>
    public IReadOnlyCollection<string> Findings => _findings.Values;

    /// <summary>The kinds of screen that the monkey has had before it.</summary>
    public SortedSet<string> ScreensSeen { get; } = [];

    /// <summary>Acts that many times, and ends with every check.</summary>
    public void Play(int actions)
    {
        for (var left = actions - 1; left >= 0; left--)
        {
            _actions++;
            Try(_dice.Pick(_repertoire));
            Try(Dawdle);
            Try(Glance);
            if (_actions % ActionsPerAudit == 0 || left == 0)
            {
                Try(Audit);
            }

            if (_actions % ActionsPerReturn == 0 || left == 0)
            {
                Try(ReturnToCity);
            }

            if (_actions % (ActionsPerReturn * ReturnsPerCensus) == 0 || left == 0)
            {
                Try(CompareWithFreshStart);
            }
        }
    }

    private void Try(Action part)
    {
        try
        {
            part();
        }
        catch (Exception error) when (error is not FatalException)
        {
            Note(error.ToString());
        }

        Array.ForEach(_game.TakeFaults(), Note);
    }

    private void Expect(bool holds, string fault)
    {
        if (!holds)
        {
            Note(fault);
        }
    }

    private void Note(string fault) =>
        _findings.TryAdd(fault, $"Action {_actions}: {fault}\n  after: {string.Join("\n         ", _trail)}");

    private void Remember(string action)
    {
        _trail.Enqueue(action);
        if (_trail.Count > TrailLength)
        {
            _trail.Dequeue();
        }
    }
}
