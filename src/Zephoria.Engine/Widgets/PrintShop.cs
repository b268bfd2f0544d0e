using System.Diagnostics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Zephoria.Engine.Widgets;

/// <summary>
/// Supplies and keeps the pixels of pictures. A screen full of new ones would stall its own opening, so a frame in a hurry has
/// them made on other threads, and those that come late fade in.
/// </summary>
internal sealed class PrintShop
{
    private const int MostAtOnce = 6;
    private const float FramesToFadeIn = 6;

    /// <summary>How long a frame in a hurry waits in all: enough for an icon that is swapped for another not to blink.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(4);

    private readonly RecentCache<(Picture Picture, int Width, int Height), Print> _prints = new();
    private readonly ConditionalWeakTable<Picture, Print> _newest = [];
    private readonly List<Task> _underWay = [];
    private readonly Stopwatch _waited = new();
    private bool _isHurried;
    private long _frame;

    public void BeginFrame(bool isHurried)
    {
        _isHurried = isHurried;
        _frame++;
        _waited.Reset();
        _prints.Age();
    }

    /// <summary>Drops all pixels but each picture's newest, which only a frame in a hurry may need.</summary>
    public void KeepOnlyStandIns() =>
        _prints.KeepOnly((key, print) => _isHurried && _newest.TryGetValue(key.Picture, out var newest) && newest == print);

    /// <summary>The pixels at that size; until they are there, those of another size, if any.</summary>
    public (SKImage? Image, float Opacity) Get(Picture picture, int width, int height)
    {
        var print = _prints.Get((picture, width, height), static key => new Print(key.Picture, key.Width, key.Height))!;
        if (print.IsDone || TryFinish(picture, print))
        {
            return (
                print.Image, _isHurried && print.LastMissed is { } missed ? MathF.Min(1, (_frame - missed) / FramesToFadeIn) : 1);
        }

        var standIn = _newest.TryGetValue(picture, out var other) ? other.Image : null;
        print.LastMissed = standIn is null ? _frame : null;
        return (standIn, 1);
    }

    private bool TryFinish(Picture picture, Print print)
    {
        if (_isHurried)
        {
            Order(print);
        }
        else
        {
            print.MakeNow();
        }

        if (print.IsDone)
        {
            _newest.AddOrUpdate(picture, print);
        }

        return print.IsDone;
    }

    private void Order(Print print)
    {
        // With no queue, the sizes that a window is dragged through are never made after they have passed.
        _underWay.RemoveAll(static making => making.IsCompleted);
        var isNew = !print.IsBegun && _underWay.Count < MostAtOnce;
        if (isNew)
        {
            _underWay.Add(print.Begin());
        }

        var patience = Patience - _waited.Elapsed;
        _waited.Start();
        print.Await(isNew && patience > TimeSpan.Zero ? patience : TimeSpan.Zero);
        _waited.Stop();
    }
}
