using Silk.NET.OpenGL;
using SkiaSharp;
using Zephoria.Desktop.Windowing;
using Zephoria.Engine.Culling;
using Zephoria.Engine.Drawing;
using Zephoria.Engine.Hosting;
using Zephoria.Engine.Meshes;
using Zephoria.Engine.Scenes;
using Zephoria.Engine.World;

namespace Zephoria.Desktop.Rendering;

/// <summary>Draws a host's frame at the host's window size: the world as the main camera sees it, then the UI.</summary>
public sealed class Renderer : IDisposable
{
    private const uint WindowBuffer = 0;
    private const long UiCacheBytes = 48 << 20;

    private static readonly Colour Backdrop = 0x1A40A5;

    private readonly GL _gl;
    private readonly GRGlInterface _skiaFunctions;
    private readonly GRContext _skia;
    private readonly Lazy<Shaders> _shaders;
    private readonly Lazy<WorldRenderer> _world;
    private readonly Lazy<WorldRenderer> _models;
    private readonly DrawingThread _thread = new();
    private Node? _sceneDrawn;
    private (uint Buffer, Vector2 Size, SKSurface? Surface, SKCanvas? Canvas) _ui;

    public Renderer(GlWindow window)
    {
        _gl = window.Gl;
        _skiaFunctions = GRGlInterface.CreateOpenGl(GlWindow.FindFunction);
        _skia = GRContext.CreateGl(_skiaFunctions) ?? throw new FatalException("The graphics driver cannot draw the screens.");
        _skia.SetResourceCacheLimit(UiCacheBytes);

        // The first frames show only the loading screen, and should not wait for these.
        _shaders = new(() => new Shaders(_gl));
        _world = new(() => new WorldRenderer(_gl, _shaders.Value));
        _models = new(() => new WorldRenderer(_gl, _shaders.Value));
        ModelPicture.Painter = (model, view) => _thread.Draw(() => Paint(model, view));
    }

    /// <summary>What the last frame with a camera held.</summary>
    public RenderList List => _world.Value.List;

    /// <summary>
    /// Draws into the window; <see cref="GlWindow.Swap"/> then shows it. Only a scene's first frame waits for all its pictures.
    /// </summary>
    public void Draw(Host host)
    {
        _thread.Serve();
        Draw(host, WindowBuffer, isHurried: host.Scenes.Current == _sceneDrawn);
        _sceneDrawn = host.Scenes.Current;
    }

    /// <summary>Draws offscreen, whatever the real window's size, and answers with pixels that the caller disposes.</summary>
    public SKImage Capture(Host host)
    {
        using var target = new Framebuffer(_gl, samples: 0, hasDepthAndStencil: true);
        target.DrawInto(host.WindowSize);
        Draw(host, target.Handle, isHurried: false);
        DropUiSurface();
        _gl.Reset();
        return target.Read();
    }

    /// <summary>Draws one of everything out of sight, since a driver may take a second over a shader's first use.</summary>
    public void WarmUp()
    {
        var mesh = Mesh.Build(mesh => mesh.Box(1, 1, 1, Colour.White).Sphere(1, Colour.White.WithAlpha(0.5f)));
        var picture = Picture.Drawn(1, 1, canvas => canvas.Clear(Colour.White));
        var sampler = new WorldNode().Holding(
            MeshNode.Still(mesh),
            new MeshNode(mesh) { BlobShadow = Vector2.One },
            new PictureNode(picture, 1),
            new PictureNode(picture, 1) { IsOnTop = true });
        Paint(sampler, new Viewpoint(Vector3.Zero, Camera.UsualYaw, Camera.UsualPitch, zoom: 2, new Vector2(32))).Dispose();
    }

    public void Dispose()
    {
        ModelPicture.Painter = null;
        _thread.Dispose();
        DropUiSurface();
        DisposeIfMade(_world);
        DisposeIfMade(_models);
        DisposeIfMade(_shaders);
        _skia.Dispose();
        _skiaFunctions.Dispose();
    }

    private static void DisposeIfMade<T>(Lazy<T> part)
        where T : IDisposable
    {
        if (part.IsValueCreated)
        {
            part.Value.Dispose();
        }
    }

    private void Draw(Host host, uint buffer, bool isHurried)
    {
        if (Camera.Main is { } camera)
        {
            _world.Value.Draw(host.Root, camera.View, camera.Background).CopyTo(buffer);
        }

        _skia.ResetContext();
        var canvas = UiCanvas(buffer, host.WindowSize);
        if (Camera.Main is null)
        {
            canvas.Clear(Backdrop);
        }

        host.Canvas.Draw(canvas, isHurried);
        _skia.Flush();
    }

    /// <summary>
    /// Safe while the UI is being drawn: Skia only records until it is flushed, and is told that its state is gone.
    /// </summary>
    private SKImage Paint(Node model, Viewpoint view)
    {
        var image = _models.Value.Draw(model, view, Colour.Clear).Read();
        _models.Value.Forget();
        _skia.ResetContext();
        return image;
    }

    private SKCanvas UiCanvas(uint buffer, Vector2 size)
    {
        if (_ui.Canvas is null || (_ui.Buffer, _ui.Size) != (buffer, size))
        {
            DropUiSurface();
            var description = new GRGlFramebufferInfo(buffer, (uint)InternalFormat.Rgba8);
            using var target = new GRBackendRenderTarget((int)size.X, (int)size.Y, sampleCount: 0, stencilBits: 8, description);
            var surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _ui = (buffer, size, surface, surface.Canvas);
        }

        return _ui.Canvas!;
    }

    private void DropUiSurface()
    {
        _ui.Surface?.Dispose();
        _ui = default;
    }
}
