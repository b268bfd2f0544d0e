/*
 * Hands made-up SDL events to an InputTranslator and checks which InputEvent, if any, comes of
 * each. The translator remembers whether the mouse is pressed, so the order of the calls within a
 * test matters. Its density scales the mouse, and its pixel size scales touches.
 */
using SDL;
using Zephoria.Desktop.Windowing;
using Zephoria.Engine.Input;
using static SDL.SDL_EventType;

namespace Zephoria.Desktop.Tests;

/// <summary>What a virtual screen cannot produce: a dense display, touches and an input method.</summary>
public sealed class InputTranslatorTests
{
    private readonly InputTranslator _translator = new() { PixelSize = new Vector2(1080, 1920), Density = 2 };

    [Fact]
    public void The_mouse_is_reported_in_pixels_and_leaves_the_window_only_when_it_is_not_pressed()
    {
        var leave = new SDL_Event { type = (uint)SDL_EVENT_WINDOW_MOUSE_LEAVE };
        var down = new SDL_Event { button = new() { type = SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, x = 100, y = 30 } };

        // At density 2, the point 100,30 becomes the pixel 200,60.
        Assert.Equal(new InputEvent.Press(InputEvent.Mouse, new(200, 60)), _translator.Take(down));
        // A pressed mouse may leave without a word, so that a drag goes on. Once the lost focus
        // has cancelled the press, the same event moves the pointer outside, to a negative X.
        Assert.Null(_translator.Take(leave));
        Assert.Equal(
            new InputEvent.Cancel(InputEvent.Mouse), _translator.Take(new() { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST }));
        Assert.True(_translator.Take(leave) is InputEvent.Move { Pixel.X: < 0 });
    }

    [Fact]
    public void Each_touch_keeps_its_own_pointer()
    {
        // Touches come as fractions of the window: 0.5 of 1080 is 540, and 0.25 of 1920 is 480.
        Assert.Equal(new InputEvent.Press(1, new(540, 480)), Touch(SDL_EVENT_FINGER_DOWN, 1));
        Assert.Equal(new InputEvent.Move(2, new(540, 480)), Touch(SDL_EVENT_FINGER_MOTION, 2));
        Assert.Equal(new InputEvent.Release(1, new(540, 480)), Touch(SDL_EVENT_FINGER_UP, 1));
        Assert.Equal(new InputEvent.Cancel(2), Touch(SDL_EVENT_FINGER_CANCELED, 2));
    }

    [Fact]
    public unsafe void What_is_being_composed_is_told_apart_from_what_is_committed()
    {
        // The events hold bare pointers, so the bytes stay pinned until both are taken. The zero
        // byte that C# puts after a u8 literal ends each text.
        fixed (byte* composing = "zhi bo"u8, committed = "直播"u8)
        {
            var edit = new SDL_Event { edit = new() { type = SDL_EVENT_TEXT_EDITING, text = composing } };
            var text = new SDL_Event { text = new() { type = SDL_EVENT_TEXT_INPUT, text = committed } };

            Assert.Equal(new InputEvent.Composing("zhi bo"), _translator.Take(edit));
            Assert.Equal(new InputEvent.Typed("直播"), _translator.Take(text));
        }
    }

    private InputEvent? Touch(SDL_EventType type, ulong finger) =>
        _translator.Take(new SDL_Event { tfinger = new() { type = type, fingerID = (SDL_FingerID)finger, x = 0.5f, y = 0.25f } });
}
