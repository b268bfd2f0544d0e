namespace Zephoria.Engine.Tweening;

/// <summary>A value on its way, set up as its timeline reads: <c>node.MoveTo(target, 0.5f).After(1).Then(Close)</c>.</summary>
public sealed class Tween : Job
{
    private const int Endless = int.MaxValue;

    private readonly float _seconds;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Action? _then;
    private double _start = Clock.Time;
    private float _delay;
    private Ease _ease = Ease.OutQuad;
    private int _passes = 1;
    private bool _swings;
    private bool _isUnscaled;

    /// <param name="begin">Called when the delay is over: notes where the value starts, and returns how to set it.</param>
    internal Tween(Node owner, float seconds, Func<Action<float>> begin)
        : base(owner)
    {
        _seconds = seconds;
        _begin = begin;
    }

    /// <summary>Waits before it sets off.</summary>
    public Tween After(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Linear() => Eased(Ease.Linear);

    /// <summary>Runs that many times, or for ever, each time from the start.</summary>
    public Tween Repeat(int passes = Endless)
    {
        _passes = passes;
        return this;
    }

    /// <summary>Runs there and back, for ever or for that many passes; an even number ends where it began.</summary>
    public Tween Swing(int passes = Endless)
    {
        _swings = true;
        return Repeat(passes);
    }

    /// <summary>Runs on while game time is slowed or stopped.</summary>
    public Tween Unscaled()
    {
        _isUnscaled = true;
        _start = Clock.UnscaledTime;
        return this;
    }

    /// <summary>Adds a completion. A tween that is stopped, or dies with its node, calls none.</summary>
    public Tween Then(Action action)
    {
        _then += action;
        return this;
    }

    /// <summary>Jumps to the end and calls the completion.</summary>
    public void Finish()
    {
        if (IsRunning)
        {
            Cancel();
            Show(_passes - 1, 1);
            _then?.Invoke();
        }
    }

    internal override void Advance()
    {
        var elapsed = (_isUnscaled ? Clock.UnscaledTime : Clock.Time) - _start - _delay;
        if (elapsed + Tolerance >= (double)_seconds * _passes)
        {
            Finish();
        }
        else if (elapsed >= 0)
        {
            var passes = elapsed / _seconds;
            Show((int)passes, (float)(passes % 1));
        }
    }

    private void Show(int pass, float t)
    {
        _apply ??= _begin();
        _apply(_ease.At(_swings && pass % 2 == 1 ? 1 - t : t));
    }
}
