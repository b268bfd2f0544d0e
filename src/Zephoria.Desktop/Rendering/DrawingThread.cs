using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Zephoria.Desktop.Rendering;

/// <summary>
/// Lets any thread have a picture drawn by the one that owns the OpenGL context, which is the one that makes this.
/// </summary>
internal sealed class DrawingThread : IDisposable
{
    private static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(3);

    private readonly int _id = Environment.CurrentManagedThreadId;
    private readonly ConcurrentQueue<Task<SKImage?>> _requests = new();
    private readonly CancellationTokenSource _closing = new();

    /// <summary>Any other thread waits for a <see cref="Serve"/>, and gets nothing if there is never to be one.</summary>
    public SKImage? Draw(Func<SKImage?> draw)
    {
        if (Environment.CurrentManagedThreadId == _id)
        {
            return draw();
        }

        var request = new Task<SKImage?>(draw, _closing.Token);
        _requests.Enqueue(request);
        Task.WaitAny(request);
        return request.IsCanceled ? null : request.GetAwaiter().GetResult();
    }

    /// <summary>Answers as many requests as a frame has time for, and at least one.</summary>
    public void Serve()
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < TimePerFrame && _requests.TryDequeue(out var request))
        {
            request.RunSynchronously(TaskScheduler.Default);
        }
    }

    public void Dispose() => _closing.Cancel();
}
