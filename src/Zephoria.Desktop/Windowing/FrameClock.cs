using Zephoria.Engine.Hosting;

namespace Zephoria.Desktop.Windowing;

/// <summary>
/// Steps the host by the time since its last frame, read from the steady clock and from the wall clock at once: a process
/// that is stopped moves both, a machine that sleeps moves only the wall clock, and a clock set back moves only the steady
/// one. So no time is lost that the game could not see.
/// </summary>
internal sealed class FrameClock(Host host, TimeProvider time)
{
    /// <summary>A gap this long is time away, which the offline reward pays for, rather than a frame.</summary>
    public static readonly TimeSpan TimeAway = TimeSpan.FromMinutes(10);

    private long _lastTick = time.GetTimestamp();
    private DateTimeOffset _lastWall = time.GetUtcNow();

    /// <summary>Starts counting anew, so that what went before counts for nothing.</summary>
    public void Restart()
    {
        _lastTick = time.GetTimestamp();
        _lastWall = time.GetUtcNow();
    }

    public void Step()
    {
        var (tick, wall) = (time.GetTimestamp(), time.GetUtcNow());
        var steady = time.GetElapsedTime(_lastTick, tick);
        var gap = wall - _lastWall > steady ? wall - _lastWall : steady;
        var since = _lastWall;
        (_lastTick, _lastWall) = (tick, wall);
        if (gap < TimeAway)
        {
            host.Step((float)gap.TotalSeconds);
            return;
        }

        host.PassTimeAway(since);
        host.Step(0);
    }
}
