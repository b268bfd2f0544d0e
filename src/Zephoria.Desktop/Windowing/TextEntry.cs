using SDL;
using Zephoria.Engine.Widgets;
using static SDL.SDL3;

namespace Zephoria.Desktop.Windowing;

/// <summary>
/// Asks the system for text only while a field has the keyboard, and tells the input method where that field is.
/// </summary>
internal sealed unsafe class TextEntry(GlWindow window)
{
    private Area? _field;

    public void Follow(Area? field)
    {
        if (field is { } pixels && field != _field)
        {
            var (corner, size) = (pixels.Min / window.Density, pixels.Size / window.Density);
            var place = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
            SDL_SetTextInputArea(window.Handle, &place, cursor: 0);
        }

        if (field.HasValue != _field.HasValue)
        {
            _ = field.HasValue ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }

        _field = field;
    }
}
