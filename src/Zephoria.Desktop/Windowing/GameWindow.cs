using SDL;
using SkiaSharp;
using Zephoria.Desktop.Startup;
using Zephoria.Engine.Drawing;
using Zephoria.Engine.Widgets;
using static SDL.SDL3;

namespace Zephoria.Desktop.Windowing;

/// <summary>What makes a plain window the game's own: its manners, its size and its icon.</summary>
internal static unsafe class GameWindow
{
    private const float ShareOfDisplayHeight = 0.9f;
    private const int IconSide = 128;

    private static readonly (string Name, string Value)[] Hints =
    [
        ("SDL_APP_NAME", "Zephoria"),
        ("SDL_APP_ID", "zephoria"),
        ("SDL_NO_SIGNAL_HANDLERS", "1"),

        // Closing the window is a request that the game may answer with a question, as while it cannot save.
        ("SDL_QUIT_ON_LAST_WINDOW_CLOSE", "0"),
        ("SDL_VIDEO_ALLOW_SCREENSAVER", "1"),

        // A drag goes on beyond the window's edge, and the click that gives the window the focus is a click too.
        ("SDL_MOUSE_AUTO_CAPTURE", "1"),
        ("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1"),

        // Each finger is reported once, as what it is; a pen counts as the mouse.
        ("SDL_TOUCH_MOUSE_EVENTS", "0"),
        ("SDL_MOUSE_TOUCH_EVENTS", "0"),
        ("SDL_PEN_TOUCH_EVENTS", "0"),

        // The text field shows what is being composed; the input method shows the candidates.
        ("SDL_IME_IMPLEMENTED_UI", "composition"),
    ];

    /// <summary>The window, still hidden.</summary>
    public static GlWindow Create((int Width, int Height)? size)
    {
        foreach (var (name, value) in Hints)
        {
            SDL_SetHint(name, value);
        }

        var window = new GlWindow("Zephoria", Options.ShortestSide, Options.ShortestSide, isHidden: true);
        var (width, height) = size ?? SizeForDisplay();
        SDL_SetWindowMinimumSize(window.Handle, Options.ShortestSide, Options.ShortestSide);
        SDL_SetWindowSize(window.Handle, width, height);
        SDL_SetWindowPosition(window.Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_GL_SetSwapInterval(1);
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            X11Echoes.Drop();
            X11Errors.Survive(window);
        }

        return window;
    }

    extension(GlWindow window)
    {
        public bool IsMinimised => (SDL_GetWindowFlags(window.Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

        public bool HasFocus => (SDL_GetWindowFlags(window.Handle) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;

        /// <summary>The pixels to one of the desktop's units.</summary>
        public float Density => SDL_GetWindowPixelDensity(window.Handle);

        public void Show() => SDL_ShowWindow(window.Handle);

        public void SetIcon(Picture? picture)
        {
            using var image = picture?.Rasterise(IconSide, IconSide);
            using var pixels = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            if (image?.ReadPixels(pixels.Info, pixels.GetPixels()) == true)
            {
                var icon = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
                SDL_SetWindowIcon(window.Handle, icon);
                SDL_DestroySurface(icon);
            }
        }
    }

    private static (int Width, int Height) SizeForDisplay()
    {
        SDL_Rect room;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) ? room.h * ShareOfDisplayHeight : 960;
        return ((int)(height * Canvas.DesignSize.X / Canvas.DesignSize.Y), (int)height);
    }
}
