using Zephoria.Engine.Widgets;

namespace Zephoria.Engine.Input;

public sealed partial class InputRouter
{
    /// <summary>A finger that strays further than this, in canvas units, swipes: it clicks nothing when it lifts.</summary>
    /// <remarks>
    /// Canvas units, so that it is the same share of the screen in every window: about two millimetres of a phone, more than
    /// a fingertip rolls or a hand shakes a mouse while it clicks, and less than any deliberate drag of the city or a list.
    /// </remarks>
    private const float SwipeDistance = 26;

    private const float ZoomPerNotch = 0.88f;

    private readonly List<Finger> _fingers = [];
    private Widget? _hovered;

    /// <summary>A finger has landed, on the UI or on the world.</summary>
    public event Action<Finger>? FingerDown;

    /// <summary>A finger has lifted. One that was cancelled counts as a swipe.</summary>
    public event Action<Finger>? FingerUp;

    /// <summary>A pinch or the wheel, away from the UI, asks for the view's extent to be multiplied by a factor.</summary>
    public event Action<float>? Zoomed;

    /// <summary>The common centre, a frame ago and now, of the fingers that did not start over the UI.</summary>
    public (Vector2 LastPixel, Vector2 Pixel)? WorldDrag
    {
        get
        {
            var (last, now, count) = (Vector2.Zero, Vector2.Zero, 0);
            foreach (var finger in _fingers)
            {
                if (!finger.StartedOverUi)
                {
                    (last, now, count) = (last + finger.LastPixel, now + finger.Pixel, count + 1);
                }
            }

            return count == 0 ? null : (last / count, now / count);
        }
    }

    internal void CancelFingers() => _fingers.ForEach(finger => Lift(finger, isCancelled: true));

    private static ScrollList? ListAround(Node? node) => node switch
    {
        null => null,
        ScrollList { CanScroll: true, Responds: true, MaxOffset: > 0 } list => list,
        _ => ListAround(node.Parent),
    };

    private static void LetGo(Finger finger)
    {
        finger.Pressed?.OnRelease();
        finger.Pressed = null;
    }

    private Widget? WidgetAt(Vector2 pixel) => _canvas.Pick(_canvas.FromPixel(pixel));

    private Finger? FingerOf(long pointer) => _fingers.Find(finger => finger.Pointer == pointer && !finger.IsLifted);

    // A lifted finger stays until now, so that a drag shorter than a frame is still seen.
    private void AgeFingers()
    {
        _fingers.RemoveAll(static finger => finger.IsLifted);
        _fingers.ForEach(static finger => finger.LastPixel = finger.Pixel);
    }

    private void Press(long pointer, Vector2 pixel)
    {
        Lift(FingerOf(pointer), isCancelled: true);
        var widget = WidgetAt(pixel);
        var finger = new Finger(pointer, pixel) { StartedOverUi = widget is not null, List = ListAround(widget) };
        _fingers.Add(finger);
        finger.List?.Hold(true);
        finger.Pressed = widget is { Responds: true } ? widget : null;
        finger.Pressed?.OnPress(_canvas.FromPixel(pixel));
        FingerDown?.Invoke(finger);
    }

    private void Move(long pointer, Vector2 pixel)
    {
        if (FingerOf(pointer) is { } finger)
        {
            var from = finger.IsSwipe ? finger.Pixel : finger.StartPixel;
            finger.Pixel = pixel;
            finger.IsSwipe |= Vector2.Distance(pixel, finger.StartPixel) > SwipeDistance * _canvas.PixelsPerUnit;
            if (finger is { IsSwipe: true, List: { CanScroll: true, Responds: true } list })
            {
                LetGo(finger);
                list.Drag((from.Y - pixel.Y) / _canvas.PixelsPerUnit);
            }
        }
        else if (pointer == InputEvent.Mouse)
        {
            Hover(WidgetAt(pixel) is { Responds: true } widget ? widget : null);
        }
    }

    private void Hover(Widget? widget)
    {
        if (widget != _hovered)
        {
            _hovered?.OnHover(false);
            _hovered = widget;
            _hovered?.OnHover(true);
        }
    }

    private void Lift(Finger? finger, bool isCancelled)
    {
        if (finger is not { IsLifted: false })
        {
            return;
        }

        var pressed = finger.Pressed;
        finger.IsLifted = true;
        finger.IsSwipe |= isCancelled;
        finger.List?.Hold(false);
        LetGo(finger);
        if (!finger.IsSwipe && pressed is { Responds: true } && WidgetAt(finger.Pixel) == pressed)
        {
            Log.Guard(pressed.OnClick);
        }

        Log.Guard(() => FingerUp?.Invoke(finger));
    }

    private void Turn(Vector2 pixel, float notches)
    {
        if (WidgetAt(pixel) is { } widget)
        {
            ListAround(widget)?.Turn(notches);
        }
        else
        {
            Zoomed?.Invoke(MathF.Pow(ZoomPerNotch, notches));
        }
    }

    private void Pinch()
    {
        if (_fingers is [{ StartedOverUi: false } a, { StartedOverUi: false } b] && a.Pointer != b.Pointer)
        {
            a.IsSwipe = b.IsSwipe = true;
            var (before, now) = (Vector2.Distance(a.LastPixel, b.LastPixel), Vector2.Distance(a.Pixel, b.Pixel));
            if (before > 0 && now > 0 && Zoomed is { } zoomed)
            {
                Log.Guard((Call: zoomed, Factor: before / now), static zoom => zoom.Call(zoom.Factor));
            }
        }
    }
}
