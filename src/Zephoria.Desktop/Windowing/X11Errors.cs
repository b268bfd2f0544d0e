using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Zephoria.Desktop.Windowing;

/// <summary>
/// Left to itself, Xlib ends the process, unsaved, at any request that the server refuses, such as one about a frame that the
/// window manager has just taken down. The game plays on instead, or takes the ordinary way out if its own window has gone.
/// </summary>
internal static unsafe partial class X11Errors
{
    private static nuint _window;

    public static void Survive(GlWindow window)
    {
        _window = (nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(window.Handle), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        XSetErrorHandler(&Handle);
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, Error*, int> handler);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Handle(nint display, Error* error)
    {
        if (error->Resource == _window && error->Code is ErrorCode.BadWindow or ErrorCode.BadDrawable)
        {
            WindowLoop.AskToQuit();
        }

        return 0;
    }

    private enum ErrorCode : byte
    {
        BadWindow = 3,
        BadDrawable = 9,
    }

    // The beginning of Xlib's XErrorEvent.
    [StructLayout(LayoutKind.Sequential)]
    private struct Error
    {
        public int Type;
        public nint Display;
        public nuint Resource;
        public nuint Serial;
        public ErrorCode Code;
    }
}
