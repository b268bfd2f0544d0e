using Zephoria.Engine.Drawing;

namespace Zephoria.Services.Notifications;

/// <summary>The device's local notifications, which outlive the game.</summary>
public interface IReminderService
{
    /// <summary>Schedules a reminder, in place of any with the same id.</summary>
    void Schedule(Reminder reminder);

    void CancelAll();
}

/// <summary>A notification, shown beside the game's own icon with sound, vibration and light.</summary>
public sealed record Reminder(int Id, TimeSpan Delay, string Title, string Message)
{
    public string SmallIcon { get; init; } = "message";

    public Colour SmallIconColour { get; init; } = new(0, 0.6f, 1, 1);

    public string Ticker => Message;
}
