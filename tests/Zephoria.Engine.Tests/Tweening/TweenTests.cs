/*
 * Runs tweens on a widget for a set time and checks where it stands and whether its completion
 * callback was called. A fresh host drives the frames of each case. Timelines holds the variations
 * by name, because the inline data can carry a string but not a function.
 */
using Zephoria.Engine.Hosting;
using Zephoria.Engine.Tweening;
using Zephoria.Engine.Widgets;

namespace Zephoria.Engine.Tests.Tweening;

public sealed class TweenTests
{
    private static readonly Dictionary<string, Func<Tween, Tween>> Timelines = new()
    {
        ["plain"] = tween => tween,
        ["linear"] = tween => tween.Linear(),
        ["delayed"] = tween => tween.Linear().After(0.5f),
        ["twice"] = tween => tween.Linear().Repeat(2),
        ["there and back"] = tween => tween.Linear().Swing(2),
        ["endless"] = tween => tween.Linear().Swing(),
    };

    /// <summary>
    /// Plain eases out, so it is at 75 halfway. Delayed sets off at 0.5 and has half its second
    /// behind it at 1. A swing counts each way as one run: at 1.25 it is a quarter of the way back,
    /// at 75, and at 2 it is home and completes. Endless at 41.25 is in its 42nd run, a way back,
    /// so it is at 75 too.
    /// </summary>
    [Theory]
    [InlineData("plain", 0.5f, 75, 0)]
    [InlineData("linear", 0.25f, 25, 0)]
    [InlineData("linear", 1, 100, 1)]
    [InlineData("linear", 3, 100, 1)]
    [InlineData("delayed", 0.4f, 0, 0)]
    [InlineData("delayed", 1, 50, 0)]
    [InlineData("twice", 1.25f, 25, 0)]
    [InlineData("there and back", 1.25f, 75, 0)]
    [InlineData("there and back", 2, 0, 1)]
    [InlineData("endless", 41.25f, 75, 0)]
    public void A_move_of_100_in_a_second_keeps_to_its_timeline(string timeline, float seconds, float x, int completions)
    {
        using var driver = new HeadlessHost();
        var widget = driver.Host.Root.Add(new Widget());
        var completed = 0;
        Timelines[timeline](widget.MoveXTo(100, 1)).Then(() => completed++);

        driver.Run(seconds);

        Assert.Equal(x, widget.Position.X, tolerance: 0.01f);
        Assert.Equal(completions, completed);
    }

    [Fact]
    public void Stopped_time_holds_only_scaled_tweens_and_a_stopped_tween_never_completes()
    {
        using var driver = new HeadlessHost();
        var widget = driver.Host.Root.Add(new Widget());
        widget.MoveXTo(100, 1).Then(() => Assert.Fail("completed"));
        widget.MoveYTo(100, 1).Unscaled();

        // With the clock stopped, a second of frames takes y to 100 and leaves x at 0. The two
        // seconds after the clock is set going again would finish the x tween if StopTweens had
        // left it alive.
        Clock.Scale = 0;
        driver.Run(1);
        widget.StopTweens();
        Clock.Scale = 1;
        driver.Run(2);

        Assert.Equal(new Vector2(0, 100), widget.Position);
    }

    [Fact]
    public void A_curve_passes_through_its_points()
    {
        using var driver = new HeadlessHost();
        var widget = driver.Host.Root.Add(new Widget());
        // The middle point is due at half time although the second leg is longer than the first
        // (180 against 112), so time is shared out by leg and not by length.
        widget.MoveThrough([new(0, 0), new(100, 50), new(0, 200)], 2).Linear();

        driver.Run(1);

        Assert.True(Vector2.Distance(new Vector2(100, 50), widget.Position) < 0.01f);
    }
}
