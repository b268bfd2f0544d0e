/*
 * Stages views of studios, lobbies and rooms, and characters busy at an activity. Nearly all go
 * through View, which runs a game until people have walked in, does the subject's own steps, hides
 * the surfaces and adds a camera. Close is View from near by in a square window, and Busy is Close
 * with a wait for one behaviour. The sheet of bubbles needs no game and is built on an empty host.
 */
using Zephoria.Client.Scene.Characters;
using Zephoria.Content.City;
using Zephoria.Core;
using Zephoria.Engine.Widgets;

namespace Zephoria.Staging;

/// <summary>The studios in the running game, with the HUD put away.</summary>
internal static class StudioSubjects
{
    /// <summary>
    /// In game time, which View plays as 320 frames of a tenth of a second.
    /// </summary>
    private const float SecondsToWalkIn = 32;

    private static readonly Vector2 Wide = new(1600, 1000);
    private static readonly Vector2 Square = new(900);

    /// <summary>
    /// Each pair gives the room to furnish and the behaviour to wait for in it.
    /// </summary>
    private static readonly (int Room, Behavior Kind)[] Activities =
    [
        (0, Behavior.Bed), (3, Behavior.RoomSofa), (6, Behavior.Bed), (5, Behavior.Gaming), (9, Behavior.food),
        (12, Behavior.shopping), (2, Behavior.HallSofa), (7, Behavior.Snack), (15, Behavior.Drink),
    ];

    public static IEnumerable<Subject> All =>
    [
        .. Enumerable.Range(0, CityPlan.StudioCount).SelectMany(Of),
        .. Enumerable.Range(0, CityPlan.RoomCount)
            .Select(room => Close($"room-{room:00}", GameSetup.Complete, CityPlan.RoomCentre(room))),
        View("preset-at-zoom-10", GameSetup.Early, Subject.Portrait, CityPlan.RoomPresets[0], zoom: 10),
        View("preset-at-zoom-18", GameSetup.Complete, Subject.Portrait, CityPlan.RoomPresets[1], zoom: 18),
        View("event-marker", GameSetup.Early, Subject.Portrait, CityPlan.RoomPresets[0], zoom: 18,
            game => game.Company.StartEvent(TimeLimitBuffType.EmergencyEventBuff_4_RandomEvent)),
        .. Activities.Select(activity => Busy(activity.Room, activity.Kind)),
        Subject.OnEmptyHost("studios/bubbles", Wide, BubbleSheet),
    ];

    private static IEnumerable<Subject> Of(int studio)
    {
        // Rooms are numbered through all studios, so this is the studio's first room.
        var (ground, room) = (CityPlan.Grounds[studio], studio * CityPlan.RoomsPerStudio);
        // The zoom grows with the plot, so that larger ones fit too: a ground of 40 by 30 gives 70
        // * 0.23 = 16.1.
        var zoom = (ground.Size.X + ground.Size.Y) * 0.23f;
        return
        [
            View($"{studio}-new", new GameSetup { Company = company => company.Opened(studio) }, Wide, ground.Centre, zoom),
            View($"{studio}-complete", GameSetup.Complete, Wide, ground.Centre, zoom),
            Close($"{studio}-lobby", GameSetup.Complete, CityPlan.LobbyCentre(studio)),
            .. ((int[])[1, 30, 100]).Select(level => Close($"{studio}-level-{level:000}", At(level), CityPlan.RoomCentre(room))),
        ];

        GameSetup At(int level) => new() { Company = company => company.Furnished(room, level) };
    }

    private static Subject Busy(int room, Behavior kind)
    {
        var setup = new GameSetup { Company = company => company.Furnished(room, level: 50) };
        // This relies on the order of the Behavior values: those up to Drink are looked for in the
        // lobby of the room's studio, later ones in the room itself. A new value has to go on the
        // right side of Drink.
        var floor = kind <= Behavior.Drink ? CityPlan.LobbyCentre(CityPlan.StudioOf(room)) : CityPlan.RoomCentre(room);
        return Close($"busy-{room:00}-{kind}", setup, floor, game =>
        {
            // Single throws unless the setup leads to exactly one character, so that there is no
            // doubt whom to wait for.
            var character = game.Host.Root.GetBelow<CharacterController>().Single();
            // The character picks the behaviour in its own time, hence up to an hour of game time,
            // in coarse frames of a quarter second. The finer frames below then wait for IsLerp.
            game.RunUntil(() => character.behavior == kind, atMostSeconds: 3600, frameSeconds: 0.25f);
            game.RunUntil(() => character.IsLerp, atMostSeconds: 60, frameSeconds: 0.1f);
            game.Settle();
        });
    }

    /// <summary>
    /// The camera looks at a point 1.4 above the floor, not at the floor itself.
    /// </summary>
    private static Subject Close(string name, GameSetup setup, Vector3 floor, Action<GameHarness>? then = null) =>
        View(name, setup, Square, floor + new Vector3(0, 1.4f, 0), zoom: 5.4f, then);

    /// <summary>
    /// The extra steps run before the surfaces are hidden and the camera is added, so they still
    /// find the game as it was played. The window size given to the stage replaces the one in the
    /// setup. The caller disposes the returned game.
    /// </summary>
    public static Subject View(
        string name, GameSetup setup, Vector2 window, Vector3 centre, float zoom, Action<GameHarness>? then = null) =>
        new("studios/" + name, window, size =>
        {
            var game = new GameHarness(setup with { WindowSize = size });
            game.Run(SecondsToWalkIn, frameSeconds: 0.1f);
            then?.Invoke(game);
            game.Host.Root.Descendants().OfType<Surface>().ToList().ForEach(surface => surface.IsActive = false);
            game.Host.Root.Add(new Camera { Position = centre, Zoom = zoom });
            game.Settle();
            return game;
        });

    private static void BubbleSheet(HeadlessHost driver)
    {
        const int columns = 10;
        var grid = driver.Host.Root.Add(new Surface("Bubbles"))
            .Add(new Grid(columns, 10).Covering().Padded(10).Skinned(new Skin(0xF3C493)));
        // The bubbles follow the order of the Mood values, and the grid breaks them into rows of
        // ten.
        foreach (var bubble in Enum.GetValues<Mood>().SelectMany(Emojis.BubblesOf))
        {
            grid.Add(new Image(bubble.Picture).Tall(340));
        }
    }
}
