using Microsoft.Extensions.Time.Testing;

namespace Zephoria.Testing;

/// <summary>
/// A machine's clocks, on a manual clock. Its steady clock runs on with <paramref name="time"/>, through sleep too; its wall
/// clock reads the same, but can be set apart from it, as a player or a time service sets the clock of a real machine.
/// </summary>
public sealed class MachineClock(FakeTimeProvider time) : TimeProvider
{
    /// <summary>How far the wall clock has been set away from the steady one.</summary>
    public TimeSpan WallClockSet { get; set; }

    public override long TimestampFrequency => time.TimestampFrequency;

    public override TimeZoneInfo LocalTimeZone => time.LocalTimeZone;

    public override DateTimeOffset GetUtcNow() => time.GetUtcNow() + WallClockSet;

    public override long GetTimestamp() => time.GetTimestamp();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        time.CreateTimer(callback, state, dueTime, period);
}
