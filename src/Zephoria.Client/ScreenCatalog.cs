namespace Zephoria.Client;

/// <summary>
/// Every screen's template, under the screen's name. A screen's line here is its key: the openers, the tour and the gallery
/// all take their screens from this list.
/// </summary>
public static class ScreenCatalog
{
    // Before the keys: their initialisers fill it, in the order written.
    private static readonly List<(ScreenKey Key, Func<Node> Create)> Templates = [];

    public static readonly ScreenKey Achievement = Add("Achievement", Screens.Achievements.AchievementTemplate.Create);
    public static readonly ScreenKey Build = Add("Build", UI.Screens.StudioBuild.StudioBuildTemplate.Create);
    public static readonly ScreenKey CardInfo = Add("CardInfo", Screens.Cards.AlbumTemplate.Details);
    public static readonly ScreenKey Cards = Add("Cards", Screens.Cards.AlbumTemplate.Album);
    public static readonly ScreenKey Company = Add("Company", UI.Screens.Management.CompanyTemplate.Create);
    public static readonly ScreenKey Confirm = Add("Confirm", Screens.Confirm.ConfirmTemplate.Create);
    public static readonly ScreenKey Debug = Add("Debug", Screens.DevTools.DevTemplates.Panel);
    public static readonly ScreenKey Event = Add("Event", Screens.Events.EventTemplates.Emergency);
    public static readonly ScreenKey GetCard = Add("GetCard", Screens.Cards.RevealTemplate.Single);
    public static readonly ScreenKey GetMoreCard = Add("GetMoreCard", Screens.Cards.RevealTemplate.Pack);
    public static readonly ScreenKey GetNewEmployee = Add("GetNewEmployee", Screens.Showcase.ShowcaseTemplate.Create);
    public static readonly ScreenKey GetNewRoomItem = Add("GetNewRoomItem", Screens.NewRoomItem.NewRoomItemTemplate.Create);
    public static readonly ScreenKey Help = Add("Help", Screens.Help.HelpTemplate.Create);
    public static readonly ScreenKey IDFAReward = Add("IDFAReward", UI.Boot.IDFATemplate.Create);
    public static readonly ScreenKey LobbyInfo = Add("LobbyInfo", UI.Screens.Lobby.LobbyTemplate.Create);
    public static readonly ScreenKey OfflineReward = Add("OfflineReward", Screens.Offline.OfflineTemplate.Create);
    public static readonly ScreenKey Personal = Add("Personal", UI.Screens.Personnel.PersonalTemplate.Create);
    public static readonly ScreenKey Promotion = Add("Promotion", Screens.Promotion.PromotionTemplate.Create);
    public static readonly ScreenKey Purchase = Add("Purchase", UI.Screens.Purchase.PurchaseTemplate.Create);
    public static readonly ScreenKey RandomEvent = Add("RandomEvent", Screens.Events.EventTemplates.Quiz);
    public static readonly ScreenKey Rank = Add("Rank", Screens.Rank.RankTemplate.Create);
    public static readonly ScreenKey Recruit = Add("Recruit", UI.Screens.Hiring.RecruitTemplate.Create);
    public static readonly ScreenKey RoomInfo = Add("RoomInfo", UI.Screens.Room.RoomTemplate.Create);
    public static readonly ScreenKey Setting = Add("Setting", Screens.Settings.SettingTemplate.Create);
    public static readonly ScreenKey Simulator = Add("Simulator", Screens.DevTools.DevTemplates.Simulator);
    public static readonly ScreenKey Slot = Add("Slot", Screens.Wheel.SlotTemplate.Create);
    public static readonly ScreenKey Support = Add("Support", Screens.Sponsor.SupportTemplate.Create);
    public static readonly ScreenKey Task = Add("Task", Screens.Tasks.TaskTemplate.Create);
    public static readonly ScreenKey UpgradCard = Add("UpgradCard", Screens.Cards.RevealTemplate.Upgrade);
    public static readonly ScreenKey Youtuber = Add("Youtuber", UI.Screens.Streamer.YoutuberTemplate.Create);
    public static readonly ScreenKey YoutuberList = Add("YoutuberList", UI.Screens.StreamerList.YoutuberListTemplate.Create);

    public static IEnumerable<ScreenKey> All => Templates.Select(template => template.Key);

    internal static void AddTo(AssetLibrary library)
    {
        library.AddTemplate(UI.Screens.Streamer.LiveContentUIItem.Path, UI.Screens.Streamer.YoutuberTemplate.LiveContentRow);
        library.AddTemplate(UI.Screens.Streamer.SkillUpgradeUIItem.Path, UI.Screens.Streamer.YoutuberTemplate.SkillRow);
        library.AddTemplate(UI.Screens.Room.AddCashMove.Path, UI.Screens.Room.AddCashMove.Create);
        library.AddTemplate(UI.Screens.Management.CompanyBuildUIItem.Path, UI.Screens.Management.CompanyTemplate.RoomRow);
        library.AddTemplate(UI.Screens.Management.StudioUIItem.Path, UI.Screens.Management.CompanyTemplate.StudioHeader);
        library.AddTemplate(UI.Screens.Personnel.StaffUIItem.Path, UI.Screens.Personnel.PersonalTemplate.PersonRow);
        library.AddTemplate(Screens.Events.EventInfoUIItem.Path, Screens.Events.EventTemplates.Item);
        foreach (var (key, create) in Templates)
        {
            library.AddTemplate(ScreenOpener.PathOf(key), create);
        }
    }

    private static ScreenKey Add(string name, Func<Node> create)
    {
        var key = new ScreenKey(name);
        Templates.Add((key, create));
        return key;
    }
}
