using SDL;
using Silk.NET.OpenGL;
using Zephoria.Engine.Hosting;
using static SDL.SDL3;

namespace Zephoria.Desktop.Windowing;

/// <summary>
/// A resizable window with a current OpenGL 3.3 context. It throws a <see cref="FatalException"/> where there can be none.
/// </summary>
public sealed unsafe class GlWindow : IDisposable
{
    private static readonly (SDL_GLAttr Name, int Value)[] ContextAttributes =
    [
        (SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3),
        (SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3),
        (SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE),
        (SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG),
        (SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0),
        (SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8),
    ];

    private readonly SDL_GLContextState* _context;

    /// <summary>
    /// Opens the window; its size is in the desktop's own units, which on a dense display are more than a pixel.
    /// </summary>
    public GlWindow(string title, int width, int height, bool isHidden = false)
    {
        // Tried where it cannot be running, Wayland complains on standard error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null or "")
        {
            SDL_SetHint("SDL_VIDEO_DRIVER", "x11");
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new FatalException($"There is no display to open a window on: {SDL_GetError()}");
        }

        foreach (var (name, value) in ContextAttributes)
        {
            SDL_GL_SetAttribute(name, value);
        }

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(title, width, height, isHidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            var reason = SDL_GetError();
            Dispose();
            throw new FatalException($"OpenGL 3.3 is not available: {reason}");
        }

        Gl = GL.GetApi(FindFunction);
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    /// <summary>The size of the window's picture.</summary>
    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Swap() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        if (_context is not null)
        {
            SDL_GL_DestroyContext(_context);
        }

        if (Handle is not null)
        {
            SDL_DestroyWindow(Handle);
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    // Some drivers answer for any name at all, which would make Skia believe that it runs on EGL.
    internal static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
