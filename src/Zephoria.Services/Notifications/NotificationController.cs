/*
 * Plans local reminders in families, each with its own block of ids, text keys and timing. Some
 * count hours or days from the moment of the call, through Series; others aim at a time of day,
 * through Until. Both end in Schedule, which looks up the texts and hands the reminder to the
 * service. As the service replaces a reminder that has the same id, the blocks must not overlap.
 * ResetNotificationSchedule cancels every family, so the other methods have to be called after it.
 */
namespace Zephoria.Services.Notifications;

/// <summary>Schedules the reminders that invite the player back.</summary>
public static class NotificationController
{
    private const string KeyPrefix = "LocalNotification_";
    private const int Week = 7;

    private static int Weekday => (int)Clock.Now.DayOfWeek;

    /// <summary>Replaces all reminders with the four return reminders, so that they count from the latest start.</summary>
    public static void ResetNotificationSchedule()
    {
        GameServices.Current.Reminders.CancelAll();
        NewNotificationSchedule();
    }

    public static void ResetSignInNotificationSchedule()
    {
        var wording = Wording.Of("SignIn");
        Series(20000, wording, TimeSpan.FromDays, 1, 2, 3, 4, 5, 6, 7);
        Series(30000, wording, TimeSpan.FromDays, 10, 13, 16);
        Series(40000, wording, TimeSpan.FromDays, 23, 30, 37, 44, 51);
    }

    internal static void ResetOfflineRewardNotificationSchedule()
    {
        var wording = Wording.Of("Offline");
        Series(50000, wording, TimeSpan.FromHours, 20, 44, 68);
        Series(60000, wording, TimeSpan.FromHours, 188, 308, 428);
    }

    internal static void ResetFridayNotificationSchedule()
    {
        var hour = Chance.Range(18, 21);
        // An hour of 18 is tied to minute 30, so no Friday reminder comes before 18:30. The time
        // is drawn once for all four weeks, the message anew for each.
        var minute = hour == 18 ? 30 : 30 * Chance.Range(0, 2);
        // Gives 1 to 7 days, never today: Wednesday (3) gives 2, Saturday (6) gives 6 and Friday
        // itself gives 7.
        var days = Weekday < (int)DayOfWeek.Friday ? (int)DayOfWeek.Friday - Weekday : (int)DayOfWeek.Friday + Week - Weekday;
        for (var week = 0; week < 4; week++)
        {
            var wording = new Wording("GameName_Title", $"Friday_Message_{Chance.Range(1, 4)}");
            Schedule(10000 + week, wording, Until(days + (Week * week), hour, minute));
        }
    }

    internal static void ResetMondayGiftNotificationSchedule()
    {
        // Unlike the Friday count, this can be 0: Sunday (0) gives 1, Tuesday (2) gives 6 and
        // Monday gives 0, which leaves today's times to the check in Schedule.
        var days = ((int)DayOfWeek.Monday + Week - Weekday) % Week;
        for (var week = 0; week < 3; week++)
        {
            Schedule(80000 + week, Wording.Of("MondayGift", "_1"), Until(days + (Week * week), 12, 0));
            Schedule(90000 + week, Wording.Of("MondayGift", "_2"), Until(days + (Week * week), 20, 0));
        }
    }

    internal static void ResetMorningEveningNotificationSchedule()
    {
        MorningsAndEvenings(100000, 110000, 1, 2, 3);
        MorningsAndEvenings(120000, 130000, 7, 11, 15);
    }

    private static void NewNotificationSchedule() => Series(1, new Wording("1", null), TimeSpan.FromHours, 24, 48, 72, 168);

    private static void MorningsAndEvenings(int firstMorningId, int firstEveningId, params int[] daysAhead)
    {
        foreach (var (index, days) in daysAhead.Index())
        {
            Schedule(firstMorningId + index, Wording.Of("MorningReward"), Until(days, 11, 30));
            Schedule(firstEveningId + index, Wording.Of("EveningReward"), Until(days, 18, 30));
        }
    }

    private static void Series(int firstId, Wording wording, Func<int, TimeSpan> unit, params int[] delays)
    {
        foreach (var (index, delay) in delays.Index())
        {
            Schedule(firstId + index, wording, unit(delay));
        }
    }

    /// <summary>
    /// The days count from today's midnight, so at 10:00 a call for one day ahead at 11:30 gives 25
    /// and a half hours.
    /// </summary>
    private static TimeSpan Until(int daysAhead, int hour, int minute) =>
        new TimeSpan(daysAhead, hour, minute, 0) - Clock.Now.TimeOfDay;

    private static void Schedule(int id, Wording wording, TimeSpan delay)
    {
        // Drops a time that has already passed today: on a Monday at 13:00 the 12:00 gift is
        // skipped, and the 20:00 one is kept.
        if (delay >= TimeSpan.Zero)
        {
            // The texts are looked up now, so a reminder already scheduled keeps its language if
            // the player changes it later.
            GameServices.Current.Reminders.Schedule(new Reminder(id, delay, Text(wording.Title), Text(wording.Message)));
        }
    }

    private static string Text(string? key) => key is null ? "" : LanguageSetting.GetString(KeyPrefix + key);

    /// <summary>The text keys of a reminder, less their common prefix.</summary>
    private sealed record Wording(string Title, string? Message)
    {
        public static Wording Of(string subject, string suffix = "") =>
            new($"{subject}_Title{suffix}", $"{subject}_Message{suffix}");
    }
}
