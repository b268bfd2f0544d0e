namespace Zephoria.Engine.Widgets;

public partial class Widget
{
    /// <summary>A press and its release have both landed on the widget.</summary>
    public event Action? Clicked;

    /// <summary>Whether the widget stops a finger even though nobody listens to <see cref="Clicked"/>.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>Decides for a canvas point inside the rectangle whether the widget takes it.</summary>
    public Func<Vector2, bool>? HitFilter { get; set; }

    /// <summary>While false, the widget and all in it still stop a finger, but do nothing.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>Whether the widget is shown and neither it nor a parent is switched off for input.</summary>
    public bool Responds => IsShown && IsInteractable && (Parent as Widget)?.Responds != false;

    /// <summary>Whether a finger stops at this widget.</summary>
    public bool TakesInput => BlocksInput || Clicked is not null;

    /// <summary>The topmost widget, this one or one in it, that takes a point given in the parent's space.</summary>
    internal Widget? Pick(Vector2 inParent, Vector2 onCanvas)
    {
        if (!IsShown || !Matrix3x2.Invert(ToParent, out var toInside))
        {
            return null;
        }

        var inside = Vector2.Transform(inParent, toInside);
        var isInside = new Area(Vector2.Zero, _size).Contains(inside);
        if (Clips && !isInside)
        {
            return null;
        }

        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if ((Children[i] as Widget)?.Pick(inside, onCanvas) is { } hit)
            {
                return hit;
            }
        }

        return isInside && TakesInput && HitFilter?.Invoke(onCanvas) != false ? this : null;
    }

    protected internal virtual void OnPress(Vector2 point)
    {
    }

    /// <summary>The press is over: lifted, cancelled, or taken over by a list that scrolls.</summary>
    protected internal virtual void OnRelease()
    {
    }

    protected internal virtual void OnClick() => Clicked?.Invoke();

    protected internal virtual void OnHover(bool isOver)
    {
    }
}
