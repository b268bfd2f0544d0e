using System.Globalization;

namespace Zephoria.Client.UI.Common;

/// <summary>Figures as the screens show them, the same in every culture.</summary>
public static class Figures
{
    public static string Whole(float value) => value.ToString("f0", CultureInfo.InvariantCulture);

    public static string Plain(long value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Tenths(float value) => value.ToString("f1", CultureInfo.InvariantCulture);

    public static string PerMinute(float cash) => ToolClass.GetNumString(cash) + "/M";

    public static string Progress(long current, long target) => $"{Plain(current)}/{Plain(target)}";

    /// <summary>How far along towards a goal, which it never reads past: a task done twice over reads "10/10".</summary>
    public static string CappedProgress(long current, long target) => Progress(Math.Min(current, target), target);

    /// <inheritdoc cref="CappedProgress(long, long)"/>
    public static string CappedAmounts(float current, float target) =>
        $"{ToolClass.GetNumString(MathF.Min(current, target))}/{ToolClass.GetNumString(target)}";

    /// <summary>8.5 hours read "8H 30M"; a part that is nought is left out, and so is a time under half a minute.</summary>
    public static string HoursAndMinutes(float hours)
    {
        var (wholeHours, minutes) = Math.DivRem((int)MathF.Round(hours * 60, MidpointRounding.AwayFromZero), 60);
        return (wholeHours, minutes) switch
        {
            (0, 0) => "",
            (0, _) => $"{minutes}M",
            (_, 0) => $"{wholeHours}H",
            _ => $"{wholeHours}H {minutes}M",
        };
    }

    public static string Countdown(TimeSpan left) => left.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>Shows the time from now to an end, or hides the label when that has passed.</summary>
    public static void ShowCountdownTo(this Label label, DateTimeOffset end)
    {
        var left = end - Clock.Now;
        label.IsActive = left > TimeSpan.Zero;
        label.Text = label.IsActive ? Countdown(left) : "";
    }

    public static string ShortCountdown(TimeSpan left) => left.ToString(@"mm\:ss", CultureInfo.InvariantCulture);
}
