/*
 * Turns gestures into input events that the host takes up when a frame runs. The bare press, move
 * and release only queue an event, so a caller must step the host afterwards; the other gestures
 * run their own frames. Those aimed at a widget first scroll it into view and check that a pointer
 * would land on it, so a covered or hidden widget throws instead of being pressed.
 */
using Zephoria.Engine.Input;
using Zephoria.Engine.Widgets;

namespace Zephoria.Testing;

// The player's hands. Places are canvas points, and everything goes through the host's input queue.
public partial class HeadlessHost
{
    public void Press(Vector2 point) => Host.Input.Enqueue(new InputEvent.Press(InputEvent.Mouse, Host.Canvas.ToPixel(point)));

    public void Move(Vector2 point) => Host.Input.Enqueue(new InputEvent.Move(InputEvent.Mouse, Host.Canvas.ToPixel(point)));

    public void Release(Vector2 point) =>
        Host.Input.Enqueue(new InputEvent.Release(InputEvent.Mouse, Host.Canvas.ToPixel(point)));

    /// <summary>Clicks whatever lies at a point, and runs a frame.</summary>
    public void Tap(Vector2 point)
    {
        Press(point);
        Release(point);
        Step();
    }

    /// <summary>Clicks the middle of a widget, and throws if a player could not.</summary>
    public void Tap(Widget widget) => Tap(Reach(widget));

    /// <summary>
    /// The canvas has its origin in the middle, hence the half sizes. A label inside a button
    /// counts as reachable even though the button is what gets hit.
    /// </summary>
    public bool CanReach(Widget widget) =>
        widget.IsShown
        && new Area(-Host.Canvas.Size / 2, Host.Canvas.Size / 2).Contains(widget.CanvasArea.Centre)
        && Host.Canvas.Pick(widget.CanvasArea.Centre) is { } hit
        && (hit.IsWithin(widget) || (hit is Button && widget.IsWithin(hit)));

    public void Hold(Widget widget, float seconds)
    {
        var point = Reach(widget);
        Press(point);
        Step();
        Run(seconds);
        Release(point);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            // With 10 frames the first move lands a tenth of the way along and the last exactly on
            // the end; with none, press and release share one frame.
            Move(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        Release(to);
        Step();
    }

    public void Wheel(Vector2 point, float notches) => Send(new InputEvent.Wheel(Host.Canvas.ToPixel(point), notches));

    public void Type(string text) => Send(new InputEvent.Typed(text));

    public void Type(Key key) => Send(new InputEvent.KeyPress(key));

    public void Send(InputEvent input)
    {
        Host.Input.Enqueue(input);
        Step();
    }

    /// <summary>Turns the wheel over the list that a widget lies in, until the widget is in view.</summary>
    public void ScrollTo(Widget widget)
    {
        var list = Host.Root.Descendants().OfType<ScrollList>().LastOrDefault(widget.IsWithin);
        // Gives up quietly after 60 turns; the check in Reach then reports the failure.
        for (var turns = 0; list is not null && turns < 60 && !list.CanvasArea.Contains(widget.CanvasArea.Centre); turns++)
        {
            Wheel(list.CanvasArea.Centre, MathF.Sign(widget.CanvasArea.Centre.Y - list.CanvasArea.Centre.Y));
            Run(0.6f, frameSeconds: 0.1f);
        }
    }

    private Vector2 Reach(Widget widget)
    {
        ScrollTo(widget);
        // Read only after scrolling, which may have moved the widget.
        var point = widget.CanvasArea.Centre;
        return CanReach(widget)
            ? point
            : throw new InvalidOperationException(
                $"{widget.PathFromRoot()} at {point} (shown: {widget.IsShown}) "
                    + $"lies under {Host.Canvas.Pick(point)?.PathFromRoot() ?? "nothing"}.");
    }
}
