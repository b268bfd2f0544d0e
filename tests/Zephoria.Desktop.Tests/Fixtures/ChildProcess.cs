using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zephoria.Desktop.Tests.Fixtures;

/// <summary>A program that a test has started, with all that it has written. Disposing it kills it if it still runs.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process _process;

    /// <param name="variables">Changes to the environment; a null value removes a variable.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, IEnumerable<KeyValuePair<string, string?>>? variables = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in variables ?? [])
        {
            start.Environment[name] = value;
        }

        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Keep(Output, line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(Errors, line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public ConcurrentQueue<string> Output { get; } = new();

    public ConcurrentQueue<string> Errors { get; } = new();

    public bool HasExited => _process.HasExited;

    /// <summary>Waits for something that this program should bring about. The limit only ends a test that would hang.</summary>
    public void Await(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (watch.Elapsed > TimeSpan.FromSeconds(60))
            {
                throw new TimeoutException($"Waited in vain for {what}. The program wrote:\n{string.Join('\n', Output.Concat(Errors))}");
            }
        }
    }

    public int AwaitExit()
    {
        Await(() => HasExited, "the exit");
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <param name="name">Such as "TERM".</param>
    public void Signal(string name)
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -{name} {_process.Id}"]);
        kill.AwaitExit();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
        {
            lines.Enqueue(line);
        }
    }
}
