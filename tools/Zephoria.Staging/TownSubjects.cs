using Zephoria.Client.Scene.Cameras;
using Zephoria.Content.City;
using Zephoria.Content.City.Town.Models;
using Zephoria.Engine.Widgets;

namespace Zephoria.Staging;

/// <summary>The town in the running game, with the HUD put away and the traffic under way.</summary>
internal static class TownSubjects
{
    private const float SecondsToFill = 45;

    private static readonly Vector2 Wide = new(1600, 900);

    public static IEnumerable<Subject> All =>
    [
        Corner("north-west", CameraController.minX, CameraController.maxZ),
        Corner("north-east", CameraController.maxX, CameraController.maxZ),
        Corner("south-west", CameraController.minX, CameraController.minZ),
        Corner("south-east", CameraController.maxX, CameraController.minZ),
        View("map", GameSetup.Middle, new Vector2(2000, 1200), new Vector3(-70, 0, -45), zoom: 85),
        View("first-sight", GameSetup.New, Subject.Portrait, CityPlan.RoomPresets[0], PinchCamera.Usual),
        View("main-street", GameSetup.Complete, Wide, new Vector3(-45, 0, 25), PinchCamera.Usual),
        View("shops", GameSetup.Complete, Wide, new Vector3(-112, 0, 34), zoom: 14),
        View("seafront", GameSetup.Complete, Wide, new Vector3(-12, 0, -25), PinchCamera.Usual),
        .. CityPlan.StudioPresets.Select((preset, i) => View($"plot-{i + 1}", GameSetup.New, Wide, preset, PinchCamera.Usual)),
        Unlock("unlock-drop", seconds: 0.66f),
        Unlock("unlock-smoke", seconds: 1),
        ModelSheet.Of("town/vehicles", () => Vehicles.All.Select((mesh, i) => ($"{i}", mesh)), columns: 5),
    ];

    private static Subject Corner(string name, float x, float z) =>
        View(name, GameSetup.Middle, Wide, new Vector3(x, CityPlan.CameraHeight, z), PinchCamera.Widest);

    private static Subject View(string name, GameSetup setup, Vector2 window, Vector3 centre, float zoom) => new("town/" + name, window, size =>
    {
        var game = new GameHarness(setup with { WindowSize = size });
        game.Run(SecondsToFill, frameSeconds: 0.1f);
        game.Host.Root.Descendants().OfType<Surface>().ToList().ForEach(surface => surface.IsActive = false);
        game.Host.Root.Add(new Camera { Position = centre, Zoom = zoom });
        return game;
    });

    private static Subject Unlock(string name, float seconds) => new("town/" + name, Subject.Portrait, _ =>
    {
        var game = new GameHarness(GameSetup.Early);
        game.Company.Opened(studioId: 1);
        game.Run(seconds);
        return game;
    });
}
