/*
 * Times the updates in which the game saves by itself. Measure has Trial run Play three times and
 * keeps the highest reading against a budget of 16 ms. Play times each frame through two events
 * and spots a save by the folder's changed write time.
 */
using System.Runtime.InteropServices;

namespace Zephoria.Tools.Bench.Figures;

/// <summary>
/// The slowest update among those that save, the first of a fresh process included. It is the thread's processor time, which
/// leaves out the wait for the disk.
/// </summary>
internal static unsafe partial class PeriodicSave
{
    private const int Saves = 3;
    private const int ThreadProcessorClock = 3;

    public static Trial Trial { get; } = new(nameof(PeriodicSave), Play);

    public static IEnumerable<Figure> Measure(SavedCity saves)
    {
        var readings = Trial.Run(saves, times: 3).Values;
        var detail = $"a run's first saves: {string.Join(", ", readings.Select(time => $"{time:0.0}"))}";
        yield return new Figure("slowest update with a periodic save", readings.Max(), 16, "ms", detail);
    }

    private static IEnumerable<(string, double)> Play(DrawnCity city)
    {
        // Exactly one folder must lie in UserData by now, or Single throws.
        var folder = Directory.GetDirectories(Path.Combine(city.Game.DataFolder, "UserData")).Single();
        var update = 0.0;
        // One variable serves twice: it holds the start while a frame runs and its duration once
        // the frame has ended. Both events must come on the same thread, as the clock is the
        // thread's own.
        city.Game.FrameStarting += () => update = ThreadMilliseconds();
        city.Game.FrameEnded += () => update = ThreadMilliseconds() - update;
        for (var save = 1; save <= Saves; save++)
        {
            var written = Directory.GetLastWriteTimeUtc(folder);
            // The wait ends with the frame that touched the folder, so update still holds that
            // frame's time when it is yielded.
            city.Game.RunUntil(() => Directory.GetLastWriteTimeUtc(folder) != written, atMostSeconds: 61);
            yield return ($"save {save}", update);
        }
    }

    private static double ThreadMilliseconds()
    {
        var time = stackalloc long[2];
        ReadClock(ThreadProcessorClock, time);
        // Seconds and nanoseconds become milliseconds: 2 s and 500,000,000 ns give 2000 + 500 =
        // 2500.
        return (time[0] * 1e3) + (time[1] / 1e6);
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clock, long* secondsAndNanoseconds);
}
