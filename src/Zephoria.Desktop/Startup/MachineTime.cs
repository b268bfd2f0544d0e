using System.Runtime.InteropServices;

namespace Zephoria.Desktop.Startup;

/// <summary>
/// The machine's clocks: the wall clock for the date, and for spans a steady clock that goes on counting while the machine is
/// suspended, so that a night asleep is time away and not a stalled frame, and a wall clock that is set is no span at all.
/// </summary>
internal sealed partial class MachineTime : TimeProvider
{
    private const long NanosecondsPerSecond = 1_000_000_000;
    private const int BootTime = 7;

    private readonly Func<long>? _read;

    public MachineTime() => _read = Find();

    /// <summary>Whether the steady clock counts suspended time here; elsewhere it is the runtime's own, which may not.</summary>
    public bool CountsSuspension => _read is not null;

    public override long TimestampFrequency => _read is null ? base.TimestampFrequency : NanosecondsPerSecond;

    public override long GetTimestamp() => _read?.Invoke() ?? base.GetTimestamp();

    private static Func<long>? Find()
    {
        Func<long>? read =
            OperatingSystem.IsLinux() ? LinuxBootTime
            : OperatingSystem.IsWindows() ? WindowsInterruptTime
            : OperatingSystem.IsMacOS() ? MacContinuousTime
            : null;
        try
        {
            read?.Invoke();
            return read;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException or IOException)
        {
            return OperatingSystem.IsWindows() ? WindowsTicks : null;
        }
    }

    // Linux: the monotonic clock that includes the time spent suspended.
    private static long LinuxBootTime()
    {
        if (clock_gettime(BootTime, out var time) != 0)
        {
            throw new IOException($"The boot clock cannot be read (error {Marshal.GetLastPInvokeError()}).");
        }

        return (time.Seconds * NanosecondsPerSecond) + time.Nanoseconds;
    }

    // Windows 10 and later: the interrupt time, in units of 100 ns, which goes on through sleep and hibernation.
    private static long WindowsInterruptTime()
    {
        QueryInterruptTime(out var units);
        return (long)units * 100;
    }

    // Older Windows: the milliseconds since the start, which include sleep too.
    private static long WindowsTicks() => (long)GetTickCount64() * 1_000_000;

    // macOS: the continuous clock, which does not stop while the machine sleeps, in units of the timebase.
    private static long MacContinuousTime()
    {
        if (mach_timebase_info(out var timebase) != 0 || timebase.Denominator == 0)
        {
            throw new IOException("The timebase cannot be read.");
        }

        return (long)((Int128)mach_continuous_time() * timebase.Numerator / timebase.Denominator);
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int clock_gettime(int clock, out TimeSpec time);

    [LibraryImport("api-ms-win-core-realtime-l1-1-1.dll")]
    private static partial void QueryInterruptTime(out ulong interruptTime);

    [LibraryImport("kernel32.dll")]
    private static partial ulong GetTickCount64();

    [LibraryImport("/usr/lib/libSystem.dylib")]
    private static partial ulong mach_continuous_time();

    [LibraryImport("/usr/lib/libSystem.dylib")]
    private static partial int mach_timebase_info(out Timebase info);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public nint Seconds;
        public nint Nanoseconds;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Timebase
    {
        public uint Numerator;
        public uint Denominator;
    }
}
