using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zephoria.Testing.Desktops;

/// <summary>A program that a test has started, with all that it has written. Disposing it kills it if it still runs.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process _process;
    private readonly Stopwatch _age = Stopwatch.StartNew();
    private readonly ConcurrentDictionary<string, TimeSpan> _firstWritten = new();

    /// <param name="variables">Changes to the environment; a null value removes a variable.</param>
    public ChildProcess(
        string program, IEnumerable<string> arguments, IEnumerable<KeyValuePair<string, string?>>? variables = null)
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

    /// <summary>How long any wait for this program may take.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromMinutes(3);

    public TimeSpan ProcessorTime => Refreshed.TotalProcessorTime;

    public long ResidentBytes => Refreshed.WorkingSet64;

    private string AllWritten => string.Join('\n', Output.Concat(Errors));

    private Process Refreshed
    {
        get
        {
            _process.Refresh();
            return _process;
        }
    }

    /// <summary>Waits for something that this program should bring about while it runs. The limit only ends a hang.</summary>
    public void Await(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (watch.Elapsed > Patience || (HasEnded() && !condition()))
            {
                throw new TimeoutException($"Waited in vain for {what}. The program wrote:\n{AllWritten}");
            }
        }
    }

    /// <summary>Waits for a line, and answers with the time from the program's start until it first wrote that.</summary>
    public TimeSpan TimeUntil(string line)
    {
        Await(() => _firstWritten.ContainsKey(line), $"\"{line}\"");
        return _firstWritten[line];
    }

    public int AwaitExit()
    {
        Await(HasEnded, "the exit");
        return _process.ExitCode;
    }

    /// <summary>Waits for the exit, which must come within the time given.</summary>
    public int AwaitExit(TimeSpan within)
    {
        if (!_process.WaitForExit(within))
        {
            throw new TimeoutException($"The program still ran after {within.TotalSeconds} s. It wrote:\n{AllWritten}");
        }

        return AwaitExit();
    }

    /// <summary>Waits for the end of a program that should succeed, and answers with what it wrote.</summary>
    public string[] AwaitOutput() => AwaitExit() == 0
        ? [.. Output]
        : throw new InvalidOperationException(
            $"{_process.StartInfo.FileName} {string.Join(' ', _process.StartInfo.ArgumentList)} failed:\n{AllWritten}");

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

    /// <summary>Whether the program has exited; if so, all that it wrote has been read.</summary>
    public bool HasEnded()
    {
        var hasExited = _process.HasExited;
        if (hasExited)
        {
            _process.WaitForExit();
        }

        return hasExited;
    }

    private void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
        {
            _firstWritten.TryAdd(line, _age.Elapsed);
            lines.Enqueue(line);
        }
    }
}
