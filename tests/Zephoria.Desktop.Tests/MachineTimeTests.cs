/*
 * Compares MachineTime's steady clock with the runtime's over a short sleep, and on Linux with the
 * uptime that the kernel reports.
 */
using System.Globalization;
using Zephoria.Desktop.Startup;

namespace Zephoria.Desktop.Tests;

public sealed class MachineTimeTests
{
    private readonly MachineTime _time = new();

    [Fact]
    public void Its_steady_clock_runs_in_seconds_beside_the_runtime_s()
    {
        var (start, runtimeStart) = (_time.GetTimestamp(), TimeProvider.System.GetTimestamp());
        Thread.Sleep(200);
        // A sleep may overrun, so the two clocks are compared with each other and not with 200 ms.
        var (elapsed, runtimeElapsed) = (_time.GetElapsedTime(start), TimeProvider.System.GetElapsedTime(runtimeStart));

        Assert.InRange(elapsed.TotalMilliseconds, runtimeElapsed.TotalMilliseconds - 20, runtimeElapsed.TotalMilliseconds + 20);
    }

    [Fact]
    public void On_linux_it_reads_the_time_since_the_start_with_the_time_suspended()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The uptime is Linux's.");

        // The kernel counts the uptime that it reports by the same clock.
        var uptime = double.Parse(File.ReadAllText("/proc/uptime").Split(' ')[0], CultureInfo.InvariantCulture);
        // Timestamps are in ticks of the clock's own frequency; dividing gives seconds, the unit
        // of the uptime.
        var read = (double)_time.GetTimestamp() / _time.TimestampFrequency;

        Assert.True(_time.CountsSuspension);
        Assert.InRange(read, uptime - 0.1, uptime + 0.1);
    }
}
