/*
 * Checks which reminders the notification controller schedules for a given moment. Tests move the
 * fake clock, call one or more of the Reset methods, and read the result back through Schedule
 * from the reminders.jsonl file in the data folder. Expected entries are an id followed by month,
 * day and time.
 */
using Zephoria.Services.Notifications;

namespace Zephoria.Services.Tests;

/// <summary>The clock starts on Thursday 14 March, at 09:00.</summary>
public sealed class ReminderTests : IDisposable
{
    private readonly ServicesHost _game = new ServicesHost().Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_start_leaves_only_the_four_return_reminders()
    {
        NotificationController.ResetNotificationSchedule();
        NotificationController.ResetSignInNotificationSchedule();
        Assert.Equal(4 + 15, Schedule().Length);

        // The start must clear the fifteen sign-in reminders of the earlier session; the remaining
        // four fall 1, 2, 3 and 7 days later.
        _game.Restart(TimeSpan.FromHours(3));
        _game.Start();
        NotificationController.ResetNotificationSchedule();

        Assert.Equal(["1 03-15T12:00", "2 03-16T12:00", "3 03-17T12:00", "4 03-21T12:00"], Schedule());
    }

    /// <summary>
    /// After 14 hours it is Thursday 23:00 and the next day counts. After 24 it is Friday 09:00,
    /// and that same day is passed over for the 22nd. A drawn 18 becomes 18:30, while 19 and 20
    /// stay on the hour.
    /// </summary>
    [Theory]
    [InlineData(14, 18, "10000 03-15T18:30", "10003 04-05T18:30")]
    [InlineData(24, 20, "10000 03-22T20:00", "10003 04-12T20:00")]
    [InlineData(48, 19, "10000 03-22T19:00", "10003 04-12T19:00")]
    public void Friday_reminders_begin_on_the_next_friday(int hoursLater, int drawnHour, string first, string last)
    {
        _game.Time.Advance(TimeSpan.FromHours(hoursLater));
        _game.Host.Dice = new LoadedDice(drawnHour, 0);

        NotificationController.ResetFridayNotificationSchedule();

        Assert.Equal((first, last), (Schedule()[0], Schedule()[^1]));
    }

    [Fact]
    public void On_a_monday_afternoon_the_noon_reminder_is_skipped()
    {
        // Four days and five hours lead to Monday the 18th at 14:00. Id 80000 is left out rather
        // than reused, so 80001 still belongs to the second week.
        _game.Time.Advance(new TimeSpan(4, 5, 0, 0));

        NotificationController.ResetMondayGiftNotificationSchedule();

        Assert.Equal(
            ["90000 03-18T20:00", "80001 03-25T12:00", "90001 03-25T20:00", "80002 04-01T12:00", "90002 04-01T20:00"],
            Schedule());
    }

    [Fact]
    public void Scheduling_again_replaces_the_reminders_of_the_same_ids()
    {
        NotificationController.ResetMorningEveningNotificationSchedule();
        NotificationController.ResetOfflineRewardNotificationSchedule();
        NotificationController.ResetMorningEveningNotificationSchedule();

        // The repeated call adds nothing to the 18 entries, because its ids overwrite those of the
        // first call.
        Assert.Equal(6 + 12, Schedule().Length);
        Assert.Superset(
            new HashSet<string> { "50000 03-15T05:00", "100000 03-15T11:30", "130002 03-29T18:30" }, Schedule().ToHashSet());
    }

    private string[] Schedule()
    {
        var entries = File.ReadLines(Path.Combine(_game.DataFolder, "reminders.jsonl")).Select(line => TextMap.Parse(line)!);
        // The slice cuts the year and the seconds off an ISO time, leaving text such as
        // "03-15T12:00".
        return [.. entries.Select(entry => $"{entry["id"]} {entry["due"]![5..16]}")];
    }
}
