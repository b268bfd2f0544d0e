/*
 * Runs an action once its delay in game time is over, then again at each interval if there is one.
 */
namespace Zephoria.Engine.Timing;

internal sealed class DelayedCall(Node owner, float delay, float? interval, Action action) : Job(owner)
{
    private readonly long _firstFrame = Clock.Frame + 1;
    private double _due = Clock.Time + delay;

    internal override void Advance()
    {
        if (Clock.Frame < _firstFrame || Clock.Time + Tolerance < _due)
        {
            return;
        }

        if (interval is { } seconds)
        {
            // Missed calls are dropped: due at 5 with interval 1 but run at 7.5, it is next due at
            // 7.5, not 6.
            _due = Math.Max(_due + seconds, Clock.Time);
        }
        else
        {
            Cancel();
        }

        action();
    }
}
