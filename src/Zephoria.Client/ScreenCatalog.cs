namespace Zephoria.Client;

/// <summary>Every screen's template, under the screen's name.</summary>
internal static class ScreenCatalog
{
    private static readonly (string Name, Func<Node> Create)[] Templates =
    [
        ("Confirm", Screens.Confirm.ConfirmTemplate.Create),
        ("GetNewRoomItem", Screens.NewRoomItem.NewRoomItemTemplate.Create),
        ("LobbyInfo", UI.Screens.Lobby.LobbyTemplate.Create),
        ("IDFAReward", UI.Boot.IDFATemplate.Create),
        ("Purchase", UI.Screens.Purchase.PurchaseTemplate.Create),
        ("Setting", Screens.Settings.SettingTemplate.Create),
        ("Rank", Screens.Rank.RankTemplate.Create),
        ("RoomInfo", UI.Screens.Room.RoomTemplate.Create),
        ("Support", Screens.Sponsor.SupportTemplate.Create),
        ("Recruit", UI.Screens.Hiring.RecruitTemplate.Create),
        ("Youtuber", UI.Screens.Streamer.YoutuberTemplate.Create),
        ("YoutuberList", UI.Screens.StreamerList.YoutuberListTemplate.Create),
        ("Task", Screens.Tasks.TaskTemplate.Create),
    ];

    public static void AddTo(AssetLibrary library)
    {
        library.AddTemplate(UI.Screens.Streamer.LiveContentUIItem.Path, UI.Screens.Streamer.YoutuberTemplate.LiveContentRow);
        library.AddTemplate(UI.Screens.Streamer.SkillUpgradeUIItem.Path, UI.Screens.Streamer.YoutuberTemplate.SkillRow);
        library.AddTemplate(UI.Screens.Room.AddCashMove.Path, UI.Screens.Room.AddCashMove.Create);
        foreach (var (name, create) in Templates)
        {
            library.AddTemplate(ScreenOpener.PathOf(name), create);
        }
    }
}
