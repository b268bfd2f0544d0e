using Zephoria.Engine.Timing;

namespace Zephoria.Services.StandIns;

/// <summary>A stand-in ad, without its picture. It counts down by itself and pays when it reaches the end.</summary>
public sealed class AdCard
{
    public const float Seconds = 5;

    private readonly double _end = Clock.Time + Seconds;
    private readonly Action<bool> _onEnded;
    private readonly Job _countdown;

    internal AdCard(Sponsor sponsor, Node owner, Action<bool> onEnded)
    {
        Sponsor = sponsor;
        _onEnded = onEnded;
        _countdown = owner.After(Seconds, () => Close(isWatched: true));
    }

    /// <summary>Raised once, before any reward, with whether the card was watched to the end.</summary>
    public event Action<bool>? Closed;

    public Sponsor Sponsor { get; }

    public bool IsOpen { get; private set; } = true;

    public float SecondsLeft => (float)Math.Max(0, _end - Clock.Time);

    /// <summary>Closes the card early, with no reward.</summary>
    public void Leave() => Close(isWatched: false);

    private void Close(bool isWatched)
    {
        if (IsOpen)
        {
            IsOpen = false;
            _countdown.Cancel();
            Closed?.Invoke(isWatched);
            _onEnded(isWatched);
        }
    }
}
