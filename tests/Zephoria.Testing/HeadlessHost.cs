using Microsoft.Extensions.Time.Testing;
using Zephoria.Engine.Hosting;

namespace Zephoria.Testing;

/// <summary>
/// Drives a real host with no display, on a manual clock and in a temporary folder.
/// Disposing it quits the game, and throws if any fault was reported and not taken.
/// </summary>
public partial class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly List<string> _faults = [];
    private readonly HostOptions _options;

    public HeadlessHost(Func<HostOptions, HostOptions>? configure = null)
    {
        Machine = new MachineClock(Time);
        var options = new HostOptions
        {
            DataFolder = DataFolder,
            Time = Machine,
            Seed = 1,
            Audio = Audio,
            LoadsInBackground = false,
            WriteLog = LogLines.Add,
            WriteFault = _faults.Add,
        };
        _options = configure?.Invoke(options) ?? options;
        Host = new Host(_options);
    }

    public event Action? FrameStarting;

    public event Action? FrameEnded;

    public Host Host { get; private set; }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("zephoria-").FullName;

    /// <summary>The time that passes; the wall clock goes with it unless it is set apart through <see cref="Machine"/>.</summary>
    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2030, 3, 14, 9, 0, 0, TimeSpan.Zero));

    /// <summary>The clocks that the game reads.</summary>
    public MachineClock Machine { get; }

    public RecordedAudio Audio { get; } = new();

    public List<string> LogLines { get; } = [];

    /// <summary>Runs one frame; the wall clock moves with it.</summary>
    public void Step(float seconds = FrameSeconds)
    {
        Time.Advance(TimeSpan.FromSeconds(seconds));
        FrameStarting?.Invoke();
        Host.Step(seconds);
        FrameEnded?.Invoke();
    }

    public void Run(float seconds, float frameSeconds = FrameSeconds)
    {
        for (var frames = (int)MathF.Round(seconds / frameSeconds); frames > 0; frames--)
        {
            Step(frameSeconds);
        }
    }

    /// <summary>Runs frames until a condition holds, and throws if that takes longer than the game time given.</summary>
    public void RunUntil(Func<bool> condition, float atMostSeconds = 10, float frameSeconds = FrameSeconds)
    {
        for (var waited = 0.0; !condition(); waited += frameSeconds)
        {
            if (waited > atMostSeconds)
            {
                throw new TimeoutException($"Still waiting after {atMostSeconds} s of game time. {string.Join('\n', _faults)}");
            }

            Step(frameSeconds);
        }
    }

    /// <summary>Lets time pass without a frame, as when the game stalls, and then plays it as the window would.</summary>
    public void Stall(TimeSpan gap)
    {
        Time.Advance(gap);
        Host.Play(gap);
    }

    /// <summary>Leaves the game in the background for a while, and runs its first frame back.</summary>
    public void Minimise(TimeSpan away)
    {
        Host.SetBackground(true);
        Time.Advance(away);
        Host.SetBackground(false);
        Step();
    }

    /// <summary>Ends the host, by quitting or as if killed, and starts an empty one on the same folder.</summary>
    public virtual void Restart(TimeSpan away = default, bool isKilled = false)
    {
        if (isKilled)
        {
            Host.Abandon();
        }
        else
        {
            Host.Quit();
        }

        Time.Advance(away);
        Host = new Host(_options with { WindowSize = Host.WindowSize, Seed = Host.Dice.Range(0, int.MaxValue) });
    }

    /// <summary>The faults reported so far, for a test that expects some.</summary>
    public string[] TakeFaults()
    {
        string[] taken = [.. _faults];
        _faults.Clear();
        return taken;
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Quit();
        Directory.Delete(DataFolder, recursive: true);
        if (TakeFaults() is [_, ..] faults)
        {
            throw new InvalidOperationException($"The game reported:\n{string.Join('\n', faults.Distinct().Take(5))}");
        }
    }
}
