namespace Zephoria.Client;

/// <summary>Every screen's template, under the screen's name.</summary>
internal static class ScreenCatalog
{
    private static readonly (string Name, Func<Node> Create)[] Templates =
    [
        ("Achievement", Screens.Achievements.AchievementTemplate.Create),
        ("Build", UI.Screens.StudioBuild.StudioBuildTemplate.Create),
        ("CardInfo", Screens.Cards.AlbumTemplate.Details),
        ("Cards", Screens.Cards.AlbumTemplate.Album),
        ("Company", UI.Screens.Management.CompanyTemplate.Create),
        ("Confirm", Screens.Confirm.ConfirmTemplate.Create),
        ("Debug", Screens.DevTools.DevTemplates.Panel),
        ("Event", Screens.Events.EventTemplates.Emergency),
        ("GetCard", Screens.Cards.RevealTemplate.Single),
        ("GetMoreCard", Screens.Cards.RevealTemplate.Pack),
        ("GetNewEmployee", Screens.Showcase.ShowcaseTemplate.Create),
        ("GetNewRoomItem", Screens.NewRoomItem.NewRoomItemTemplate.Create),
        ("Help", Screens.Help.HelpTemplate.Create),
        ("IDFAReward", UI.Boot.IDFATemplate.Create),
        ("LobbyInfo", UI.Screens.Lobby.LobbyTemplate.Create),
        ("OfflineReward", Screens.Offline.OfflineTemplate.Create),
        ("Personal", UI.Screens.Personnel.PersonalTemplate.Create),
        ("Promotion", Screens.Promotion.PromotionTemplate.Create),
        ("Purchase", UI.Screens.Purchase.PurchaseTemplate.Create),
        ("RandomEvent", Screens.Events.EventTemplates.Quiz),
        ("Rank", Screens.Rank.RankTemplate.Create),
        ("Recruit", UI.Screens.Hiring.RecruitTemplate.Create),
        ("RoomInfo", UI.Screens.Room.RoomTemplate.Create),
        ("Setting", Screens.Settings.SettingTemplate.Create),
        ("Simulator", Screens.DevTools.DevTemplates.Simulator),
        ("Slot", Screens.Wheel.SlotTemplate.Create),
        ("Support", Screens.Sponsor.SupportTemplate.Create),
        ("Task", Screens.Tasks.TaskTemplate.Create),
        ("UpgradCard", Screens.Cards.RevealTemplate.Upgrade),
        ("Youtuber", UI.Screens.Streamer.YoutuberTemplate.Create),
        ("YoutuberList", UI.Screens.StreamerList.YoutuberListTemplate.Create),
    ];

    public static IEnumerable<string> Names => Templates.Select(template => template.Name);

    public static void AddTo(AssetLibrary library)
    {
        library.AddTemplate(UI.Screens.Streamer.LiveContentUIItem.Path, UI.Screens.Streamer.YoutuberTemplate.LiveContentRow);
        library.AddTemplate(UI.Screens.Streamer.SkillUpgradeUIItem.Path, UI.Screens.Streamer.YoutuberTemplate.SkillRow);
        library.AddTemplate(UI.Screens.Room.AddCashMove.Path, UI.Screens.Room.AddCashMove.Create);
        library.AddTemplate(UI.Screens.Management.CompanyBuildUIItem.Path, UI.Screens.Management.CompanyTemplate.RoomRow);
        library.AddTemplate(UI.Screens.Management.StudioUIItem.Path, UI.Screens.Management.CompanyTemplate.StudioHeader);
        library.AddTemplate(UI.Screens.Personnel.StaffUIItem.Path, UI.Screens.Personnel.PersonalTemplate.PersonRow);
        library.AddTemplate(Screens.Events.EventInfoUIItem.Path, Screens.Events.EventTemplates.Item);
        foreach (var (name, create) in Templates)
        {
            library.AddTemplate(ScreenOpener.PathOf(name), create);
        }
    }
}
