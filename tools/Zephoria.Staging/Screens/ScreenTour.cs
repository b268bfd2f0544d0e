/*
 * Pairs each catalogue screen with an action that leads to it from the bare HUD, and offers
 * BackToTheHud to clear up between visits. Visits looks a screen up in Ways and falls back to
 * opening it by key. Ways clicks real buttons or goes through Post, which hands the opening to the
 * host so that it happens inside a frame. Several ways share helpers, such as ShowStreamerTab and
 * ShowAlbum, and these assume that no other screen is in the way.
 */
using Zephoria.Client;
using Zephoria.Client.Scene.Facades;
using Zephoria.Client.Screens.CardAlbum;
using Zephoria.Client.Screens.CardDetails;
using Zephoria.Client.Screens.Help;
using Zephoria.Client.Screens.Room;
using Zephoria.Client.Screens.Streamer;
using Zephoria.Client.UI.Common;
using Zephoria.Client.UI.Common.Upgrading;
using Zephoria.Core;

namespace Zephoria.Staging.Screens;

/// <summary>
/// The way to every screen and tab of a completed company, from the bare HUD. Whatever opens a screen does so within a frame,
/// by a tap or as a posted call, or its cost would go untimed.
/// </summary>
public static class ScreenTour
{
    /// <summary>
    /// Used both as the id in the room broadcast and as an index into AllLiveStreamRooms, so the
    /// company needs at least ten rooms.
    /// </summary>
    private const int Room = 9;
    private const int Lobby = 1;
    private const int Card = 2;
    /// <summary>
    /// Must agree with the number of pages the help really has: ShowHelp clicks until pageIndex is
    /// one less than this.
    /// </summary>
    private const int HelpPages = 4;

    /// <summary>Every screen of the catalogue, in its order, with the way to it.</summary>
    public static IEnumerable<(ScreenKey Screen, Action<GameHarness> Visit)> Visits =>
        ScreenCatalog.All.Select(screen => (screen, Ways.GetValueOrDefault(screen, game => game.Opening(screen))));

    /// <summary>The ways to the screens that need more than opening: a tap that sets them up, or a state to show.</summary>
    private static readonly Dictionary<ScreenKey, Action<GameHarness>> Ways = new()
    {
        [ScreenCatalog.Company] = game => game.Click(game.OpenCompany().statisticBtn),
        [ScreenCatalog.Personal] = game => game.Click(game.OpenPeople().staffBtn),
        [ScreenCatalog.RoomInfo] = game => ShowStreamerTab(game),
        [ScreenCatalog.LobbyInfo] = game =>
            game.Post(() => EventCenter.Broadcast(EGameEvent.Mission_QuickGoTo_UpgradeLobbyObject, Lobby, 0)),
        [ScreenCatalog.Youtuber] = ShowProfile,
        [ScreenCatalog.Recruit] = game => game.Click(ShowStreamerTab(game).getNewBtn),
        [ScreenCatalog.YoutuberList] = ShowIdleStreamers,
        [ScreenCatalog.Build] = game => game.Post(game.Hud.OnEnterStudioBuild),
        [ScreenCatalog.Achievement] = game => game.Click(game.Hud.achievementBtn),
        [ScreenCatalog.Rank] = game => game.Click(game.Hud.rankBtn),
        [ScreenCatalog.Setting] = game => game.Click(game.Hud.settingsBtn),
        [ScreenCatalog.Purchase] = game => game.Click(game.Hud.addGemBtn),
        [ScreenCatalog.Promotion] = game => game.Click(game.Hud.commonAdsBtn),
        [ScreenCatalog.Slot] = game => game.Click(game.Hud.turntableBtn),
        [ScreenCatalog.Cards] = game => ShowAlbum(game),
        [ScreenCatalog.CardInfo] = game => ShowCard(game),
        [ScreenCatalog.UpgradCard] = game => game.Click(ShowCard(game).upgradBtn),
        [ScreenCatalog.GetCard] = game => game.Click(ShowAlbum(game).getCardBtn),
        [ScreenCatalog.GetMoreCard] = game => game.WatchAd(ShowAlbum(game).freeAdsBtn),
        [ScreenCatalog.Event] = game => game.OpenEvent(TimeLimitBuffType.EmergencyEventBuff_0_CrazyRocket),
        [ScreenCatalog.RandomEvent] = game => game.OpenEvent(TimeLimitBuffType.EmergencyEventBuff_4_RandomEvent),
        [ScreenCatalog.IDFAReward] = game => game.Post(game.Hud.OnIDFARewardBtnClick),
        [ScreenCatalog.Confirm] = game =>
            game.Post(() => game.Hud.OnShowConfirmWindow(Elements.Localized("Fire_Tips", ""), null, isFire: true)),
        [ScreenCatalog.GetNewRoomItem] = ShowNewItem,
        [ScreenCatalog.Help] = ShowHelp,
    };

    /// <summary>
    /// Call this after a visit and before the next, since the ways start from the HUD. It closes
    /// screens politely first, and only then destroys whatever is left.
    /// </summary>
    public static void BackToTheHud(GameHarness game)
    {
        // Reverse closes the latest screen first, and ToList takes a copy because closing changes
        // the collection being walked.
        foreach (var screen in game.Screens.Reverse().ToList())
        {
            // An upgrade panel is closed through its own close button handler, other screens
            // through OnCloseNode.
            Action close = screen is UpgradeScreen panel ? panel.OnDwCloseBtnClick : screen.OnCloseNode;
            close();
        }

        game.Settle();

        // A card that is still being dealt does not let itself be closed.
        game.Screens.ToList().ForEach(screen => screen.allNode.Destroy());
        // One more frame lets the tree catch up with the destroyed nodes before the next visit
        // begins.
        game.Step();
    }

    /// <summary>
    /// The fallback for screens without an entry in Ways; it suits only those that need no prepared
    /// state.
    /// </summary>
    private static void Opening(this GameHarness game, ScreenKey screen) => game.Post(() => ScreenOpener.Open(screen));

    /// <summary>
    /// Queues the call on the host instead of running it here, so the cost of opening falls within
    /// a frame. Callers that read the screen afterwards rely on both Settle calls having finished.
    /// </summary>
    private static void Post(this GameHarness game, Action open)
    {
        game.Host.Post(open);
        game.Settle();
        game.Settle();
    }

    /// <summary>
    /// The room is opened by a posted broadcast first, so that its cost is timed, and only then
    /// does OpenStreamerTab move to the tab and return the screen for further clicks.
    /// </summary>
    private static LSRoomUIController ShowStreamerTab(GameHarness game)
    {
        game.Post(() => EventCenter.Broadcast(EGameEvent.Mission_QuickGoTo_UpgradeLSRoomObject, Room, 0));
        return game.OpenStreamerTab(Room);
    }

    /// <summary>
    /// Clicks each tab in turn, so that all of them get built; the visit ends on the last one. It
    /// needs at least one streamer in the company.
    /// </summary>
    private static void ShowProfile(GameHarness game)
    {
        game.Post(() => game.Hud.OnSeeYoutuberInfo(game.Company.AllYoutubers[0]));
        foreach (var tab in game.Screen<YoutuberUIController>().functionImage)
        {
            game.Click(tab);
        }
    }

    private static void ShowIdleStreamers(GameHarness game)
    {
        // Hires before the room is shown, with the type of that very room, so that the list behind
        // recruitBtn has someone to offer.
        game.Company.HireIdle(EmployeeQuality.S, game.Company.AllLiveStreamRooms[Room].LSRType);
        game.Click(ShowStreamerTab(game).recruitBtn);
    }

    private static CardsUIController ShowAlbum(GameHarness game) => game.Open<CardsUIController>(game.Hud.cardBtn);

    private static CardInfoUIController ShowCard(GameHarness game)
    {
        // The card is given level 1 and 12 copies before the album opens. The UpgradCard way
        // clicks upgradBtn on this screen, so it depends on the card being ready for an upgrade.
        game.Company.HoldingCard(Card, level: 1, copies: 12);
        return game.Open<CardInfoUIController>(ShowAlbum(game).cardUIItems[Card].Node);
    }

    private static void ShowHelp(GameHarness game)
    {
        var help = game.Open<NewGuideUIController>(game.Hud.helpBtn);
        // With HelpPages at 4 the loop stops at pageIndex 3, so a visit that starts at page 0
        // makes three clicks and passes through each page.
        while (help.pageIndex < HelpPages - 1)
        {
            game.Click(help.rightBtn);
        }
    }

    private static void ShowNewItem(GameHarness game)
    {
        // Takes the first room entity found in the scene; the city must already hold one, or First
        // throws.
        var piece = game.Host.Root.GetBelow<LSRoomEntityFacadeLogic>().First();
        // The name has to come from the same room as the entity, because both are sent together in
        // the broadcast. The first object's first prefab name is enough to show the screen.
        var name = game.Company.AllLiveStreamRooms[piece.roomId].ObjectInfos[0].Facade3DPrefabNameDict.Values.First();
        // Goes to the host's own Post and settles once, unlike the helper above, which settles
        // twice.
        game.Host.Post(() => EventCenter.Broadcast(EGameEvent.eGameEvent_UnlockRoomNewItem, name, piece));
        game.Settle();
    }
}
