/*
 * Runs a minimal window in a process of its own, as a yardstick for the game's memory. Start
 * launches this same program with Command as its argument, and Run is the loop on the other side.
 * The starter waits for the FirstFrame line on the output before it measures.
 */
using SkiaSharp;

namespace Zephoria.Tools.Bench;

/// <summary>The least that a program on the game's stack can be: a window with OpenGL, in which Skia draws one box.</summary>
internal static class BareWindow
{
    public const string Command = "bench-window";
    public const string Title = "Bare window";
    public const string FirstFrame = "Showing a box";

    /// <summary>
    /// The format of the window's framebuffer as OpenGL numbers it. It has to agree with the colour
    /// type of the surface in Run.
    /// </summary>
    private const uint Rgba8 = 0x8058;

    public static ChildProcess Start(Dictionary<string, string?>? variables = null) =>
        new(Environment.ProcessPath!, [Command], variables);

    /// <summary>Draws until it is killed.</summary>
    public static int Run()
    {
        var (width, height) = ((int)Subject.Portrait.X, (int)Subject.Portrait.Y);
        using var window = new GlWindow(Title, width, height);
        using var functions = GRGlInterface.CreateOpenGl(GlWindow.FindFunction);
        using var skia = GRContext.CreateGl(functions);
        // Framebuffer 0 is the window's own, so Skia draws straight into it. OpenGL counts rows
        // from the bottom, hence the surface's BottomLeft origin.
        using var target = new GRBackendRenderTarget(
            width, height, sampleCount: 0, stencilBits: 8, new GRGlFramebufferInfo(0, Rgba8));
        using var surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        for (var frame = 0; ; frame++)
        {
            surface.Canvas.Clear(SKColors.Navy);
            surface.Canvas.DrawRoundRect(SKRect.Create(70, 380, 400, 200), 20, 20, paint);
            skia.Flush();
            window.Swap();
            // Reported once, and only after the swap, so that whoever waits for the line finds a
            // frame already handed to the window.
            if (frame == 0)
            {
                Console.WriteLine(FirstFrame);
            }

            // The window system expects its events to be taken even though none is used here. The
            // pause keeps the loop below ten frames a second.
            SDL.SDL3.SDL_PumpEvents();
            Thread.Sleep(100);
        }
    }
}
