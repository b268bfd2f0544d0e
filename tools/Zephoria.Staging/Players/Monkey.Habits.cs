/*
 * Holds the monkey's actions and how often each is chosen. The constructor repeats each habit by
 * its weight, so of 1992 entries 900 tap a widget and one restarts the game. An action picks its
 * aim when it runs, notes itself in the trail with Remember and then drives the harness. Every
 * choice is drawn from _dice, so adding, dropping or reordering a draw changes what a given seed
 * plays.
 */
using Zephoria.Client.UI.Common;
using Zephoria.Engine.Input;
using Zephoria.Engine.Physics;
using Zephoria.Engine.Widgets;

namespace Zephoria.Staging.Players;

public sealed partial class Monkey
{
    private const long SecondFinger = 1;

    private static readonly Vector2[] WindowSizes =
        [new(540, 960), new(360, 640), new(400, 1000), new(1280, 720), new(2560, 1080), new(800, 800)];

    private static readonly string[] Phrases =
        ["a", " ", "Neon Otter", "直播公司", "😀👩‍👩‍👧", "{0}{", "<color=#F00>", "\"\\\n\t", new('W', 100)];

    /// <summary>
    /// Repeated values are weights: two of the nine entries mean no pause at all, and three mean
    /// 0.35 s.
    /// </summary>
    private static readonly float[] Pauses = [0, 0, 0.05f, 0.15f, 0.35f, 0.35f, 0.35f, 0.6f, 1.2f];
    private static readonly double[] AbsenceMinutes = [0, 0.1, 5, 11, 180, 60 * 24, 60 * 24 * 400];

    /// <summary>Where the second finger lies, while it is down.</summary>
    private Vector2? _restingFinger;

    // Restarts are rare, or they would sweep away whatever piles up.
    private (int Weight, Action Act)[] Habits =>
    [
        (900, () => Tap(AimAtWidget())),
        (160, () => Tap(AimAtCity())),
        (160, () => Tap(AimAnywhere())),
        (220, DoubleTap),
        (120, Drag),
        (60, Hold),
        (100, Wheel),
        (100, UseSecondFinger),
        (60, Type),
        (40, () => Wait(_dice.Between(2, 12))),
        (30, Resize),
        (20, Minimise),
        (20, JumpClock),
        (1, Restart),
        (1, Kill),
    ];

    private Canvas Canvas => _game.Host.Canvas;

    /// <summary>
    /// Canvas points are measured from the middle, so a canvas 1000 wide gives x from -500 to 500.
    /// </summary>
    private Vector2 AimAnywhere() => new Vector2(_dice.Between(-0.5f, 0.5f), _dice.Between(-0.5f, 0.5f)) * Canvas.Size;

    /// <summary>
    /// Draws widgets until one can be reached, and drops each that cannot, so the loop ends even
    /// when a screen covers them all. Then any point will do.
    /// </summary>
    private Vector2 AimAtWidget()
    {
        var widgets = _game.Host.Root.Descendants().OfType<Widget>()
            .Where(widget => widget is { IsShown: true, TakesInput: true }).ToList();
        while (widgets.Count > 0)
        {
            var widget = _dice.Pick(widgets);
            if (_game.CanReach(widget))
            {
                return widget.CanvasArea.Centre;
            }

            widgets.Remove(widget);
        }

        return AimAnywhere();
    }

    /// <summary>
    /// Takes the colliders whose centres fall within the canvas. It does not ask whether a widget
    /// lies over them, so the tap may land on that instead.
    /// </summary>
    private Vector2 AimAtCity()
    {
        var view = new Area(-Canvas.Size / 2, Canvas.Size / 2);
        var targets = _game.Host.Root.GetBelow<BoxCollider>()
            .Where(collider => collider.Node.IsShown)
            .Select(collider => Canvas.FromPixel(Camera.Main!.ToPixel(collider.WorldCentre)))
            .Where(view.Contains)
            .ToList();
        return targets.Count > 0 ? _dice.Pick(targets) : AimAnywhere();
    }

    /// <summary>
    /// Picks the method first and calls only that one; widgets get half of the draws.
    /// </summary>
    private Vector2 Aim() => _dice.Pick<Func<Vector2>>([AimAtWidget, AimAtWidget, AimAtCity, AimAnywhere])();

    private string Describe(Vector2 point)
    {
        var hit = Canvas.Pick(point);
        var place = hit is null ? "the city" : hit.GetAbove<ScreenController>()?.GetType().Name ?? "the HUD";
        var caption = hit is Button ? hit.Descendants().OfType<Label>().FirstOrDefault()?.Text : null;
        return $"{place} {hit?.GetType().Name} \"{caption}\" at {point:0}";
    }

    private void Dawdle()
    {
        // A pause of 0 runs no frame, so the next action follows at once. The last frame may
        // overrun: a pause of 0.05 s can become one frame of 0.5 s.
        for (var left = _dice.Pick(Pauses); left > 0;)
        {
            var frame = _dice.Pick([HeadlessHost.FrameSeconds, 0.1f, 0.2f, 0.5f]);
            _game.Step(frame);
            left -= frame;
        }
    }

    private void Wait(float seconds)
    {
        Remember($"wait {seconds:0.0} s");
        _game.Run(seconds, Host.LongestFrame);
    }

    private void Tap(Vector2 point)
    {
        // Comes before the tap, which may change what lies under the point, and so that a fault in
        // the tap finds it in the trail.
        Remember($"tap {Describe(point)}");
        _game.Tap(point);
    }

    private void DoubleTap()
    {
        var (point, frames) = (Aim(), _dice.Range(0, 5));
        Remember($"double-tap {Describe(point)}, {frames} frames apart");
        _game.Press(point);
        _game.Release(point);
        _game.Run(frames * 0.06f, frameSeconds: 0.06f);
        _game.Tap(point);
    }

    /// <summary>
    /// The factor of 1.3 stretches the end point from 0.5 to 0.65 of the canvas from its middle, up
    /// to 0.15 beyond an edge.
    /// </summary>
    private void Drag()
    {
        // It may end outside the window.
        var (from, to) = (Aim(), AimAnywhere() * 1.3f);
        Remember($"drag {Describe(from)} to {to:0}");
        _game.Drag(from, to, frames: _dice.Range(0, 6));
    }

    private void Hold()
    {
        var (point, seconds) = (Aim(), _dice.Between(0.3f, 4));
        Remember($"hold {Describe(point)} for {seconds:0.0} s");
        _game.Press(point);
        _game.Run(seconds, frameSeconds: 0.15f);
        _game.Release(point);
        _game.Step();
    }

    private void Wheel()
    {
        var (point, notches) = (Aim(), _dice.Range(-8, 9));
        Remember($"wheel {notches} over {Describe(point)}");
        _game.Wheel(point, notches);
    }

    // It stays down through whatever the monkey does next.
    private void UseSecondFinger()
    {
        if (_restingFinger is not null)
        {
            LiftSecondFinger();
            return;
        }

        var point = Aim();
        Remember($"rest a finger on {Describe(point)}");
        // Kept in pixels, as the input events take it, so that the release goes to the same pixel
        // even if the window is resized meanwhile. It is set before the press is sent, so a press
        // that throws is still followed by a release.
        _restingFinger = Canvas.ToPixel(point);
        _game.Send(new InputEvent.Press(SecondFinger, _restingFinger.Value));
    }

    private void LiftSecondFinger()
    {
        if (_restingFinger is { } pixel)
        {
            Remember("lift the resting finger");
            // Cleared before sending, so that a release that throws is not sent again. With no
            // finger down the method does nothing, and ReturnToCity can call it at any time.
            _restingFinger = null;
            _game.Send(new InputEvent.Release(SecondFinger, pixel));
        }
    }

    private void Type()
    {
        var (phrase, key) = (_dice.Pick(Phrases), _dice.Pick(Enum.GetValues<Key>()));
        Remember($"type \"{phrase}\" and press {key}");
        // The composed text is a draw of its own, so it may differ from the phrase that is then
        // typed.
        _game.Send(new InputEvent.Composing(_dice.Pick(Phrases)));
        _game.Type(phrase);
        _game.Type(key);
    }

    private void Resize()
    {
        _game.Host.WindowSize = _dice.Pick(WindowSizes);
        Remember($"resize to {_game.Host.WindowSize}");
        _game.Step();
    }

    private TimeSpan Absence() => TimeSpan.FromMinutes(_dice.Pick(AbsenceMinutes));

    private void Minimise()
    {
        var away = Absence();
        Remember($"minimise for {away}");
        _game.Minimise(away);
    }

    private void JumpClock()
    {
        // Goes back as readily as forward: 180 minutes become three hours either way. Jumps add up
        // over a run.
        var jump = Absence() * _dice.Pick([-1, 1]);
        Remember($"move the clock by {jump}");
        _game.Machine.WallClockSet += jump;
        _game.Step();
    }

    /// <summary>
    /// Unlike Restart, this does not compare the holdings before and after; it checks that no save
    /// was set aside as damaged.
    /// </summary>
    private void Kill()
    {
        Remember("kill");
        _game.Restart(Absence(), isKilled: true);
        CheckSaves();
    }
}
