/*
 * Keeps at most one line for each reminder id, by rewriting the whole file whenever a reminder is
 * scheduled. Both public methods do their file work through Change, which logs a refused access,
 * so the caller doesn't learn of it.
 */
using System.Globalization;
using System.Text;
using Zephoria.Engine.Storage;
using Zephoria.Services.Notifications;

namespace Zephoria.Services.StandIns;

/// <summary>Stands in for the device's notifications: the schedule is kept in a file, one JSON line for each reminder.</summary>
internal sealed class ReminderFile(string folder) : IReminderService
{
    private readonly string _path = Path.Combine(folder, "reminders.jsonl");

    public void Schedule(Reminder reminder)
    {
        // The delay counts from now, so the file holds the moment it ends, in round-trip format.
        var entry = new TextMap
        {
            ["id"] = reminder.Id.ToText(),
            ["due"] = (Clock.Now + reminder.Delay).ToString("O", CultureInfo.InvariantCulture),
            ["title"] = reminder.Title,
            ["message"] = reminder.Message,
        };
        Change(() =>
        {
            var lines = File.Exists(_path) ? File.ReadAllLines(_path) : [];
            // Drops the reminder's earlier entry and any line that parses to null. With ids 1 and
            // 2 on file, scheduling 1 again leaves 2, then the new 1.
            var others = lines.Select(TextMap.Parse).OfType<TextMap>().Where(other => other.Find("id") != entry["id"]);
            AtomicFile.Write(
                _path, Encoding.UTF8.GetBytes(string.Concat(others.Append(entry).Select(map => map.ToJson() + '\n'))));
        });
    }

    public void CancelAll() => Change(() => File.Delete(_path));

    private static void Change(Action change)
    {
        try
        {
            change();
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            Log.Error($"The reminders could not be written: {error.Message}");
        }
    }
}
