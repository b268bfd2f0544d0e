/*
 * Every event goes through Take, where the private Translate overloads turn it into an InputEvent,
 * or null if it means nothing here. Places come out in pixels, the mouse's by way of Density and a
 * touch's by way of PixelSize. The window loop sets both in each frame, and draws one frame before
 * it first polls for events.
 */
using SDL;
using Zephoria.Engine.Input;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Zephoria.Desktop.Windowing;

/// <summary>Turns the window's events into the engine's, and the desktop's units into pixels.</summary>
internal sealed class InputTranslator
{
    private const SDL_Keymod Command = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    /// <summary>
    /// Stands in for the mouse's place once it leaves the window, so that it does not seem to rest
    /// where it was last seen.
    /// </summary>
    private static readonly Vector2 Outside = new(-10_000);

    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_A] = Key.A,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
    };

    /// <summary>
    /// Held from the left button's press to its release or a loss of focus; meanwhile, leaving the
    /// window does not send the mouse to Outside.
    /// </summary>
    private bool _isMousePressed;

    /// <summary>
    /// Still zero until the first frame sets it, which would put each touch at the corner.
    /// </summary>
    public Vector2 PixelSize { get; set; }

    /// <summary>The pixels to one of the desktop's units.</summary>
    public float Density { get; set; } = 1;

    /// <summary>What an event means to the game, if anything.</summary>
    public InputEvent? Take(in SDL_Event happened)
    {
        var input = Translate(happened);
        _isMousePressed = input switch
        {
            InputEvent.Press(InputEvent.Mouse, _) => true,
            InputEvent.Release(InputEvent.Mouse, _) or InputEvent.Cancel(InputEvent.Mouse) => false,
            _ => _isMousePressed,
        };
        return input;
    }

    /// <summary>
    /// The order of the arms matters: a held A or Enter is stopped before the lookup, so it counts
    /// once, while Backspace and the arrows repeat. A plain V is not in Keys, gives null, and
    /// arrives as text input instead.
    /// </summary>
    private static InputEvent? Translate(in SDL_KeyboardEvent down) => down.key switch
    {
        // With Alt it is AltGr on some keyboards, and types a letter.
        SDL_Keycode.SDLK_V when (down.mod & Command) != 0 && (down.mod & SDL_Keymod.SDL_KMOD_ALT) == 0 => Paste(),
        SDL_Keycode.SDLK_INSERT when (down.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => Paste(),
        SDL_Keycode.SDLK_A or SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when down.repeat => null,
        _ => Keys.TryGetValue(down.key, out var key) ? new InputEvent.KeyPress(key) : null,
    };

    private static InputEvent.Typed Paste() => new(SDL_GetClipboardText() ?? "");

    private InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.Press(InputEvent.Mouse, Pixel(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.Release(InputEvent.Mouse, Pixel(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_MOTION => new InputEvent.Move(InputEvent.Mouse, Pixel(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_WHEEL => new InputEvent.Wheel(Pixel(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y),
        SDL_EVENT_WINDOW_MOUSE_LEAVE when !_isMousePressed => new InputEvent.Move(InputEvent.Mouse, Outside),
        SDL_EVENT_WINDOW_FOCUS_LOST => new InputEvent.Cancel(InputEvent.Mouse),

        SDL_EVENT_FINGER_DOWN => new InputEvent.Press((long)e.tfinger.fingerID, Pixel(e.tfinger)),
        SDL_EVENT_FINGER_MOTION => new InputEvent.Move((long)e.tfinger.fingerID, Pixel(e.tfinger)),
        SDL_EVENT_FINGER_UP => new InputEvent.Release((long)e.tfinger.fingerID, Pixel(e.tfinger)),
        SDL_EVENT_FINGER_CANCELED => new InputEvent.Cancel((long)e.tfinger.fingerID),

        SDL_EVENT_KEY_DOWN => Translate(e.key),
        SDL_EVENT_TEXT_INPUT => new InputEvent.Typed(e.text.GetText() ?? ""),
        SDL_EVENT_TEXT_EDITING => new InputEvent.Composing(e.edit.GetText() ?? ""),
        _ => null,
    };

    /// <summary>
    /// At a density of 2, a mouse at (100, 50) is at pixel (200, 100).
    /// </summary>
    private Vector2 Pixel(float x, float y) => new Vector2(x, y) * Density;

    // A touch's place is a share of the window.
    private Vector2 Pixel(in SDL_TouchFingerEvent touch) => new Vector2(touch.x, touch.y) * PixelSize;
}
