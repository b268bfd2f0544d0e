using Zephoria.Client;
using Zephoria.Client.Scene.Facades;
using Zephoria.Client.Screens.Cards;
using Zephoria.Client.Screens.Help;
using Zephoria.Client.UI.Common;
using Zephoria.Client.UI.Screens.Room;
using Zephoria.Client.UI.Screens.Streamer;
using Zephoria.Client.UI.Screens.Upgrading;
using Zephoria.Core;

namespace Zephoria.Staging.Screens;

/// <summary>
/// The way to every screen and tab of a completed company, from the bare HUD. Whatever opens a screen does so within a frame,
/// by a tap or as a posted call, or its cost would go untimed.
/// </summary>
public static class ScreenTour
{
    private const int Room = 9;
    private const int Card = 2;
    private const int HelpPages = 4;

    public static readonly (string Screen, Action<GameHarness> Visit)[] Visits =
    [
        ("Company", game => game.Click(game.OpenCompany().statisticBtn)),
        ("Personal", game => game.Click(game.OpenPeople().staffBtn)),
        ("RoomInfo", game => ShowStreamerTab(game)),
        ("LobbyInfo", game => game.Post(() => EventCenter.Broadcast(EGameEvent.Mission_QuickGoTo_UpgradeLobbyObject, 1, 0))),
        ("Youtuber", ShowProfile),
        ("Recruit", game => game.Click(ShowStreamerTab(game).getNewBtn)),
        ("YoutuberList", ShowIdleStreamers),
        ("Build", game => game.Post(game.Hud.OnEnterStudioBuild)),
        ("Task", game => game.Post(() => ScreenOpener.Open("Task"))),
        ("Achievement", game => game.Click(game.Hud.achievementBtn)),
        ("Rank", game => game.Click(game.Hud.rankBtn)),
        ("Setting", game => game.Click(game.Hud.settingsBtn)),
        ("Purchase", game => game.Click(game.Hud.addGemBtn)),
        ("Promotion", game => game.Click(game.Hud.commonAdsBtn)),
        ("Slot", game => game.Click(game.Hud.turntableBtn)),
        ("Cards", game => ShowAlbum(game)),
        ("CardInfo", game => ShowCard(game)),
        ("UpgradCard", game => game.Click(ShowCard(game).upgradBtn)),
        ("GetCard", game => game.Click(ShowAlbum(game).getCardBtn)),
        ("GetMoreCard", game => game.WatchAd(ShowAlbum(game).freeAdsBtn)),
        ("Event", game => game.OpenEvent(TimeLimitBuffType.EmergencyEventBuff_0_CrazyRocket)),
        ("RandomEvent", game => game.OpenEvent(TimeLimitBuffType.EmergencyEventBuff_4_RandomEvent)),
        ("Support", game => game.Post(() => ScreenOpener.Open("Support"))),
        ("OfflineReward", game => game.Post(() => ScreenOpener.Open("OfflineReward"))),
        ("IDFAReward", game => game.Post(game.Hud.OnIDFARewardBtnClick)),
        ("Confirm", game => game.Post(() => game.Hud.OnShowConfirmWindow(Elements.Localized("Fire_Tips", ""), null, isFire: true))),
        ("GetNewRoomItem", ShowNewItem),
        ("Help", ShowHelp),
        ("Debug", game => game.Post(() => ScreenOpener.Open("Debug"))),
        ("Simulator", game => game.Post(() => ScreenOpener.Open("Simulator"))),
        ("GetNewEmployee", game => game.Post(() => ScreenOpener.Open("GetNewEmployee"))),
    ];

    /// <summary>The screens that have no visit yet.</summary>
    public static IEnumerable<string> Missed => ScreenCatalog.Names.Except(Visits.Select(visit => visit.Screen));

    public static void BackToTheHud(GameHarness game)
    {
        foreach (var screen in game.Screens.Reverse().ToList())
        {
            Action close = screen is UpgradeScreen panel ? panel.OnDwCloseBtnClick : screen.OnCloseNode;
            close();
        }

        game.Settle();

        // A card that is still being dealt does not let itself be closed.
        game.Screens.ToList().ForEach(screen => screen.allNode.Destroy());
        game.Step();
    }

    private static void Post(this GameHarness game, Action open)
    {
        game.Host.Post(open);
        game.Settle();
        game.Settle();
    }

    private static LSRoomUIController ShowStreamerTab(GameHarness game)
    {
        game.Post(() => EventCenter.Broadcast(EGameEvent.Mission_QuickGoTo_UpgradeLSRoomObject, Room, 0));
        return game.OpenStreamerTab(Room);
    }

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
        game.Company.HireIdle(EmployeeQuality.S, game.Company.AllLiveStreamRooms[Room].LSRType);
        game.Click(ShowStreamerTab(game).recruitBtn);
    }

    private static CardsUIController ShowAlbum(GameHarness game) => game.Open<CardsUIController>(game.Hud.cardBtn);

    private static CardInfoUIController ShowCard(GameHarness game)
    {
        game.Company.HoldingCard(Card, level: 1, copies: 12);
        return game.Open<CardInfoUIController>(ShowAlbum(game).cardUIItems[Card].Node);
    }

    private static void ShowHelp(GameHarness game)
    {
        var help = game.Open<NewGuideUIController>(game.Hud.helpBtn);
        while (help.pageIndex < HelpPages - 1)
        {
            game.Click(help.rightBtn);
        }
    }

    private static void ShowNewItem(GameHarness game)
    {
        var piece = game.Host.Root.GetBelow<LSRoomEntityFacadeLogic>().First();
        var name = game.Company.AllLiveStreamRooms[piece.roomId].ObjectInfos[0].Facade3DPrefabNameDict.Values.First();
        game.Host.Post(() => EventCenter.Broadcast(EGameEvent.eGameEvent_UnlockRoomNewItem, name, piece));
        game.Settle();
    }
}
