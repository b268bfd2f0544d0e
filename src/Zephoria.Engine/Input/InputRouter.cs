using Zephoria.Engine.Widgets;

namespace Zephoria.Engine.Input;

/// <summary>Queues input, so that no click is lost however short, and hands it to the widgets and to the world.</summary>
public sealed partial class InputRouter
{
    private readonly Queue<InputEvent> _queue = new();
    private readonly HashSet<Key> _keysPressed = [];
    private readonly Canvas _canvas;

    internal InputRouter(Canvas canvas) => _canvas = canvas;

    /// <summary>The window pixels of the field that has the keyboard, so that an input method can stand next to it.</summary>
    public Area? TextArea => Keyboard?.CanvasArea is { } area
        ? new Area(_canvas.ToPixel(area.Min with { Y = area.Max.Y }), _canvas.ToPixel(area.Max with { Y = area.Min.Y }))
        : null;

    /// <summary>The field that last took the keyboard. It gets no keys while it does not respond.</summary>
    internal TextField? Focused { get; set; }

    internal TextField? Keyboard => Focused is { Responds: true } ? Focused : null;

    /// <summary>Holds an event for the next frame.</summary>
    public void Enqueue(InputEvent input) => _queue.Enqueue(input);

    /// <summary>Whether a key went down in this frame while no text field had the keyboard.</summary>
    public bool WasPressed(Key key) => _keysPressed.Contains(key);

    internal void Dispatch()
    {
        _keysPressed.Clear();
        AgeFingers();
        while (_queue.TryDequeue(out var input))
        {
            Log.Guard((Router: this, Input: input), static routed => routed.Router.Route(routed.Input));
        }

        Pinch();
    }

    private void Route(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.Press press:
                Press(press.Pointer, press.Pixel);
                break;
            case InputEvent.Move move:
                Move(move.Pointer, move.Pixel);
                break;
            case InputEvent.Release release:
                Move(release.Pointer, release.Pixel);
                Lift(FingerOf(release.Pointer), isCancelled: false);
                break;
            case InputEvent.Cancel cancel:
                Lift(FingerOf(cancel.Pointer), isCancelled: true);
                break;
            case InputEvent.Wheel wheel:
                Turn(wheel.Pixel, wheel.Notches);
                break;
            case InputEvent.KeyPress key when Keyboard is null:
                _keysPressed.Add(key.Key);
                break;
            case InputEvent.KeyPress key:
                Keyboard.Press(key.Key);
                break;
            case InputEvent.Typed typed:
                Keyboard?.Type(typed.Text);
                break;
            case InputEvent.Composing composing:
                Keyboard?.Compose(composing.Text);
                break;
        }
    }
}
