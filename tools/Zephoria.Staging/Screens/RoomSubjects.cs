/*
 * Stages rooms and lobbies at various furnishing levels, with and without streamers, and during an
 * upgrade. OpenRoom and OpenLobby broadcast the shortcuts used by tasks and return the screen that
 * results. AwaitStreamers returns the harness so that it can be chained before them; where a desk
 * must be occupied, it has to run before the room is opened.
 */
using Zephoria.Client.Screens.Lounge;
using Zephoria.Client.Screens.Room;
using Zephoria.Core;

namespace Zephoria.Staging.Screens;

public static class RoomSubjects
{
    /// <summary>
    /// These are object positions passed to OpenRoom as roomObject, which otherwise defaults to 0.
    /// </summary>
    private const int Furniture = 1;
    private const int Showpiece = 4;

    /// <summary>Each room's screen shows its furnishing at one of these levels, in turn.</summary>
    private static readonly int[] DressedLevels = [1, 10, 30, 100];

    public static IEnumerable<Subject> All =>
    [
        .. Enumerable.Range(0, 16).Select(room => ScreenSubject.Once(
            $"room-dressed-{room}",
            new GameSetup { Company = company => company.Furnished(room, DressedLevels[room % DressedLevels.Length]) },
            game => game.OpenRoom(room))),
        .. ScreenSubject.Of("room", game => game.AwaitStreamers().OpenRoom(LastStaffedRoom(game), Furniture)),
        .. ScreenSubject.Of("room-streamer", ShowStreamer),
        .. ScreenSubject.Of("room-showpiece", GameSetup.Middle, game => game.OpenRoom(3, Showpiece)),
        .. ScreenSubject.Of("room-top-level", GameSetup.Complete, game => game.AwaitStreamers().OpenRoom(9)),
        .. ScreenSubject.Of("room-vacant", GameSetup.AtTask(1), game => game.OpenRoom(0)),
        .. ScreenSubject.Of("room-new-item", GameSetup.Middle, EarnNewItem),
        ScreenSubject.Once("room-wide", GameSetup.Late with { WindowSize = new Vector2(1600, 900) }, ShowStreamer),
        .. ScreenSubject.Of("lobby", game => game.OpenLobby(0)),
        .. ScreenSubject.Of("lobby-comfort", GameSetup.Late, game => game.OpenLobby(2, facility: 2)),
    ];

    /// <summary>Gives the streamers the time to walk from the gates to their desks.</summary>
    public static GameHarness AwaitStreamers(this GameHarness game)
    {
        // Runs 32 seconds in frames of 0.1, about 320 steps, instead of many more at a normal
        // frame rate.
        game.Run(32, frameSeconds: 0.1f);
        return game;
    }

    /// <summary>Goes to a room as a tap on it in the city does.</summary>
    public static LSRoomUIController OpenRoom(this GameHarness game, int roomId, int roomObject = 0)
    {
        // The screen is read only after both Settle calls; the broadcast itself returns nothing,
        // so Screen has to find it open by then.
        EventCenter.Broadcast(EGameEvent.Mission_QuickGoTo_UpgradeLSRoomObject, roomId, roomObject);
        game.Settle();
        game.Settle();
        return game.Screen<LSRoomUIController>();
    }

    /// <summary>Goes to a lobby as a tap on it in the city does.</summary>
    public static LobbyUIController OpenLobby(this GameHarness game, int lobbyId, int facility = 0)
    {
        EventCenter.Broadcast(EGameEvent.Mission_QuickGoTo_UpgradeLobbyObject, lobbyId, facility);
        game.Settle();
        game.Settle();
        return game.Screen<LobbyUIController>();
    }

    /// <summary>
    /// Gives -1 when no room has an employee, and callers pass the result straight on as a room id,
    /// so they need a company with at least one staffed room.
    /// </summary>
    private static int LastStaffedRoom(GameHarness game) =>
        game.Company.AllLiveStreamRooms.FindLastIndex(room => room.employeeInfo is not null);

    private static void ShowStreamer(GameHarness game)
    {
        // Time passes before the room is opened, since the receiver of OpenRoom is evaluated
        // first.
        var room = game.AwaitStreamers().OpenRoom(LastStaffedRoom(game));
        game.Click(room.youtuberBtnImage);
        game.Run(4, frameSeconds: 0.1f);
        game.Tap(room.giftBtn);
        // Adds one node from the first gift pool by hand and puts it first among its siblings, so
        // the picture does not depend on a gift turning up by itself.
        room.cashNode.Add(room.giftPools[0]()).SetSiblingIndex(0);
        game.Run(0.3f);
    }

    private static void EarnNewItem(GameHarness game)
    {
        // The large sum keeps the held upgrade from running out of cash before a new item is
        // earned.
        game.Company.AddCash(1e12f);
        var room = game.OpenRoom(LastStaffedRoom(game), Furniture);
        // Presses the button without a release in this method, then runs until a second screen
        // joins the room's. The last short run shows that screen partway in.
        game.Press(room.upgradBtn.CanvasArea.Centre);
        game.RunUntil(() => game.Screens.Count() > 1);
        game.Run(0.35f);
    }
}
