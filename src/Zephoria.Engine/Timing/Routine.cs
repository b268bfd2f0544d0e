/*
 * Steps through a sequence of waits: the first step runs inside Start, each later one from
 * Advance, in a later frame and once the yielded wait has passed.
 */
namespace Zephoria.Engine.Timing;

internal sealed class Routine : Job
{
    private readonly IEnumerator<Wait> _steps;
    private long _lastFrame;
    private double _due;

    private Routine(Node owner, IEnumerable<Wait> steps)
        : base(owner) => _steps = steps.GetEnumerator();

    public static Routine Start(Node owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
        {
            Log.Guard(routine, static first => first.TakeStep());
        }

        return routine;
    }

    internal override void Advance()
    {
        if (Clock.Frame > _lastFrame && Clock.Time + Tolerance >= _due)
        {
            TakeStep();
        }
    }

    private void TakeStep()
    {
        _lastFrame = Clock.Frame;
        if (_steps.MoveNext())
        {
            // Counted from when this step ran, not from when it was due, so lateness adds up.
            _due = Clock.Time + _steps.Current.Duration;
        }
        else
        {
            Cancel();
        }
    }
}
