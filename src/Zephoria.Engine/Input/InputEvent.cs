namespace Zephoria.Engine.Input;

/// <summary>Something that the player did. Places are window pixels, counted from the top left corner.</summary>
public abstract record InputEvent
{
    /// <summary>The pointer id of the mouse; touches have others.</summary>
    public const long Mouse = -1;

    public sealed record Press(long Pointer, Vector2 Pixel) : InputEvent;

    /// <summary>A pointer has moved; the mouse also does so while it is not pressed.</summary>
    public sealed record Move(long Pointer, Vector2 Pixel) : InputEvent;

    public sealed record Release(long Pointer, Vector2 Pixel) : InputEvent;

    /// <summary>The system has taken a pointer away: it ends with no click.</summary>
    public sealed record Cancel(long Pointer) : InputEvent;

    /// <summary>The wheel has turned; positive notches are away from the player.</summary>
    public sealed record Wheel(Vector2 Pixel, float Notches) : InputEvent;

    public sealed record KeyPress(Key Key) : InputEvent;

    /// <summary>Finished text: typed, pasted or committed by an input method.</summary>
    public sealed record Typed(string Text) : InputEvent;

    /// <summary>The text that an input method is still composing.</summary>
    public sealed record Composing(string Text) : InputEvent;
}

public enum Key
{
    A,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
}
