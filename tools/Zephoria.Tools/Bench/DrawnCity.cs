using Zephoria.Client.Scene.Cameras;
using Zephoria.Client.UI.Hud;
using Zephoria.Content.City;
using Zephoria.Engine.Culling;
using Zephoria.Engine.Scenes;

namespace Zephoria.Tools.Bench;

/// <summary>The completed company with its HUD in a window, the traffic under way and the camera on the fullest view.</summary>
internal sealed class DrawnCity : IDisposable
{
    public const int FramesPerMinute = 3600;

    private const float SecondsToFillTheStreets = 45;
    private const int FramesToWarmUp = 60;

    /// <summary>In world units a frame: a window's width in less than a second.</summary>
    private const float PanSpeed = 0.4f;

    /// <summary>Every room and lobby, from one end of the town to the other.</summary>
    private static readonly Vector3[] Sights = [
        .. CityPlan.RoomPresets.Concat(CityPlan.LobbyPresets).OrderBy(centre => centre.Z),
    ];

    private readonly Renderer _renderer;
    private int _panTarget;

    public DrawnCity(SavedCity saves)
    {
        _renderer = new Renderer(Window);
        Game = new GameHarness(GameSetup.New with { StopsAtLoading = true });
        saves.CopyTo(Game.DataFolder);
        _renderer.WarmUp();
        Game.RunUntil(() => Sole<MenuUIController>.Instance is not null);

        // As a load in the background ends.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Game.Run(SecondsToFillTheStreets);
        FullestView = Sights.MaxBy(TrianglesAt);
        Rest();
    }

    public GlWindow Window { get; } = new("Benchmark", (int)Subject.Portrait.X, (int)Subject.Portrait.Y);

    public GameHarness Game { get; }

    /// <summary>Of the views of the rooms and lobbies, the one with the most triangles.</summary>
    public Vector3 FullestView { get; }

    public void Frame()
    {
        Game.Step();
        Draw();
    }

    public void Draw()
    {
        _renderer.Draw(Game.Host);
        Present();
    }

    /// <summary>Waits for the driver too, which would otherwise finish this frame in the time of the next.</summary>
    public void Present()
    {
        Window.Swap();
        Window.Gl.Finish();
    }

    public void Rest()
    {
        Camera.Main!.WorldPosition = FullestView;
        for (var frame = 0; frame < FramesToWarmUp; frame++)
        {
            Frame();
        }
    }

    /// <summary>A frame of a steady pan over every room and lobby, round and round.</summary>
    public void PanningFrame()
    {
        var camera = Camera.Main!;
        var way = Sights[_panTarget] - camera.WorldPosition;
        camera.WorldPosition += way * MathF.Min(1, PanSpeed / way.Length());
        _panTarget = (_panTarget + (way.Length() <= PanSpeed ? 1 : 0)) % Sights.Length;
        Frame();
    }

    public void Dispose()
    {
        Game.Dispose();
        _renderer.Dispose();
        Window.Dispose();
    }

    private int TrianglesAt(Vector3 centre)
    {
        var list = new RenderList();
        list.Collect(
            Game.Host.Root, new Viewpoint(centre, Camera.UsualYaw, Camera.UsualPitch, PinchCamera.Usual, Subject.Portrait));
        return list.Triangles;
    }
}
