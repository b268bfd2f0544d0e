/*
 * Stages the town: the corners of the camera's range, sights along the streets, the plots, clicked
 * props and a studio being unlocked. The views borrow StudioSubjects.View, with its run before the
 * picture and its hidden surfaces, and only change the name. Unlock runs a game of its own because
 * its moment is short, and the sheet of vehicles comes from ModelSheet.
 */
using Zephoria.Client.Scene.Cameras;
using Zephoria.Client.Scene.Props;
using Zephoria.Content.City;
using Zephoria.Content.City.Town.Models;

namespace Zephoria.Staging;

/// <summary>The town in the running game, with the HUD put away and the traffic under way.</summary>
internal static class TownSubjects
{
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
        View("town-hall", GameSetup.Complete, Wide, new Vector3(-122, 0, -38), PinchCamera.Usual),
        View("park", GameSetup.Complete, Wide, new Vector3(-60, 0, 76), PinchCamera.Usual),
        View("coast-road", GameSetup.Complete, Wide, new Vector3(-36, 0, -90), PinchCamera.Usual),
        View("seafront", GameSetup.Complete, Wide, new Vector3(-12, 0, -25), PinchCamera.Usual),
        .. CityPlan.StudioPresets.Select((preset, i) => View($"plot-{i + 1}", GameSetup.New, Wide, preset, PinchCamera.Usual)),
        View("props", GameSetup.New, Wide, CityPlan.Gate(0), zoom: 7, then: game =>
        {
            // Every interactive prop is clicked once, and the list is complete before the first
            // click can change the scene.
            game.Host.Root.GetBelow<SceneInteractiveLogic>().ToList().ForEach(prop => prop.OnInteractiveClick());
            game.Settle();
        }),
        Unlock("unlock-drop", seconds: 0.66f),
        Unlock("unlock-smoke", seconds: 1),
        ModelSheet.Of("town/vehicles", () => Vehicles.All.Select((mesh, i) => ($"{i}", mesh)), columns: 5),
    ];

    /// <summary>
    /// Takes the outermost x and z that the camera may reach, at the camera's own height and widest
    /// zoom, so the picture shows how far a player can see.
    /// </summary>
    private static Subject Corner(string name, float x, float z) =>
        View(name, GameSetup.Middle, Wide, new Vector3(x, CityPlan.CameraHeight, z), PinchCamera.Widest);

    /// <summary>
    /// StudioSubjects.View puts "studios/" before the name, so the whole name is set again:
    /// "studios/park" becomes "town/park".
    /// </summary>
    private static Subject View(
        string name, GameSetup setup, Vector2 window, Vector3 centre, float zoom, Action<GameHarness>? then = null) =>
        StudioSubjects.View(name, setup, window, centre, zoom, then) with { Name = "town/" + name };

    /// <summary>
    /// The long run in View would play past the drop and the smoke, so this one runs only for the
    /// seconds given.
    /// </summary>
    private static Subject Unlock(string name, float seconds) => new("town/" + name, Subject.Portrait, _ =>
    {
        var game = new GameHarness(GameSetup.Early);
        // The studio is opened in the running game and not in the setup, so the seconds that
        // follow count from the opening.
        game.Company.Opened(studioId: 1);
        game.Run(seconds);
        return game;
    });
}
