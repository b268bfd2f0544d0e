using Zephoria.Engine.Hosting;

namespace Zephoria.Desktop.Windowing;

/// <summary>
/// Steps the host by the time since its last frame, read from the machine's steady clock, which runs on while the machine is
/// suspended. A gap of ten minutes or more is time away, which the offline reward pays for; a shorter one is played. The wall
/// clock plays no part, so a clock that is set while the game runs is neither play nor time away.
/// </summary>
internal sealed class FrameClock(Host host, TimeProvider time)
{
    /// <summary>A gap this long is time away, which the offline reward pays for, rather than a frame.</summary>
    public static readonly TimeSpan TimeAway = TimeSpan.FromMinutes(10);

    private long _lastTick = time.GetTimestamp();
    private TimeSpan _unplayed;

    /// <summary>Starts counting anew, so that what went before counts for nothing.</summary>
    public void Restart()
    {
        _lastTick = time.GetTimestamp();
        _unplayed = TimeSpan.Zero;
    }

    /// <summary>
    /// Counts the time since the last look. A gap longer than a frame counts at once, before the window's queue is read, so
    /// that a quit or a minimise that comes with the wake finds it already played or noted as time away.
    /// </summary>
    public void Catch()
    {
        var tick = time.GetTimestamp();
        var gap = _unplayed + time.GetElapsedTime(_lastTick, tick);
        _lastTick = tick;
        _unplayed = gap > Host.LongestStep ? TimeSpan.Zero : gap;
        if (gap >= TimeAway)
        {
            host.PassTimeAway(host.Now - gap);
        }
        else if (gap > Host.LongestStep)
        {
            host.Play(gap);
        }
    }

    /// <summary>Runs a frame that plays what is left of the time since the last one.</summary>
    public void Step()
    {
        Catch();
        var gap = _unplayed;
        _unplayed = TimeSpan.Zero;
        host.Step((float)gap.TotalSeconds);
    }
}
