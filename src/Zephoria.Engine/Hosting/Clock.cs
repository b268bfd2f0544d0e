namespace Zephoria.Engine.Hosting;

/// <summary>The live host's time: the present moment, and the frame's scaled and unscaled seconds.</summary>
public static class Clock
{
    /// <summary>
    /// The game's present, as local time: see <see cref="Host.Now"/>. Differences of two such instants are moved neither by
    /// summer time nor by a wall clock that is set while the game runs.
    /// </summary>
    public static DateTimeOffset Now => TimeZoneInfo.ConvertTime(Host.Current.Now, Zone);

    public static TimeZoneInfo Zone => Host.Current.Options.Time.LocalTimeZone;

    /// <summary>How far the wall clock has been set since the host started; nothing while no host is alive.</summary>
    public static TimeSpan WallClockShift => Host.Live?.WallClockShift ?? TimeSpan.Zero;

    /// <summary>The seconds of game time that this frame stands for, at most <see cref="Host.LongestFrame"/>.</summary>
    public static float Delta { get; private set; }

    /// <summary>
    /// The seconds of game time that this frame stands for in whole, however long it stalled: for what must not be cheated
    /// of time, such as earnings and the timers that govern them.
    /// </summary>
    public static float WholeDelta { get; private set; }

    /// <summary>The frame's seconds, whatever the <see cref="Scale"/>.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>The seconds of game time since the host started.</summary>
    public static double Time { get; private set; }

    public static double UnscaledTime { get; private set; }

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>How many frames have begun.</summary>
    public static long Frame { get; private set; }

    internal static void Advance(float seconds)
    {
        var whole = MathF.Max(seconds, 0);
        var capped = MathF.Min(whole, Host.LongestFrame);
        Frame++;
        UnscaledDelta = capped;
        UnscaledTime += capped;
        Delta = capped * Scale;
        WholeDelta = whole * Scale;
        Time += Delta;
    }

    internal static void Reset()
    {
        Frame = 0;
        Time = UnscaledTime = 0;
        Delta = UnscaledDelta = WholeDelta = 0;
        Scale = 1;
    }
}
