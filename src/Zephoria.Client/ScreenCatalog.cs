/*
 * Ties each screen key to the factory that builds its node tree, and registers these factories
 * with the asset library. The static fields call Add as the class initialises, which makes the key
 * and appends it with its factory to Templates; All and AddTo then read that list. Since reading a
 * static field first runs the initialisers, both see the full list. A new screen needs one more
 * field here, while a row inside a screen is registered by hand in AddTo.
 */
namespace Zephoria.Client;

/// <summary>
/// Every screen's template, under the screen's name. A screen's line here is its key: the openers, the tour and the gallery
/// all take their screens from this list.
/// </summary>
public static class ScreenCatalog
{
    // Before the keys: their initialisers fill it, in the order written.
    private static readonly List<(ScreenKey Key, Func<Node> Create)> Templates = [];

    /// <summary>
    /// The factory is passed as a method and not called, so no screen is built while the class
    /// initialises. The string becomes the key's name, and need not match the template's: Event is
    /// built by RewardEventTemplate.
    /// </summary>
    public static readonly ScreenKey Achievement = Add("Achievement", Screens.Awards.AchievementTemplate.Create);
    public static readonly ScreenKey Build = Add("Build", Screens.NewStudio.StudioBuildTemplate.Create);
    public static readonly ScreenKey CardInfo = Add("CardInfo", Screens.CardDetails.CardInfoTemplate.Create);
    public static readonly ScreenKey Cards = Add("Cards", Screens.CardAlbum.AlbumTemplate.Create);
    public static readonly ScreenKey Company = Add("Company", Screens.Agency.CompanyTemplate.Create);
    public static readonly ScreenKey Confirm = Add("Confirm", Screens.Confirm.ConfirmTemplate.Create);
    public static readonly ScreenKey Debug = Add("Debug", Screens.DevTools.DevToolsTemplate.Create);
    public static readonly ScreenKey Event = Add("Event", Screens.Emergency.RewardEventTemplate.Create);
    public static readonly ScreenKey GetCard = Add("GetCard", Screens.DrawOne.GetCardTemplate.Create);
    public static readonly ScreenKey GetMoreCard = Add("GetMoreCard", Screens.DrawFive.GetMoreCardTemplate.Create);
    public static readonly ScreenKey GetNewEmployee = Add("GetNewEmployee", Screens.Showcase.ShowcaseTemplate.Create);
    public static readonly ScreenKey GetNewRoomItem = Add("GetNewRoomItem", Screens.NewItem.NewRoomItemTemplate.Create);
    public static readonly ScreenKey Help = Add("Help", Screens.Help.HelpTemplate.Create);
    public static readonly ScreenKey IDFAReward = Add("IDFAReward", Screens.ThankYouGift.IDFATemplate.Create);
    public static readonly ScreenKey LobbyInfo = Add("LobbyInfo", Screens.Lounge.LobbyTemplate.Create);
    public static readonly ScreenKey OfflineReward = Add("OfflineReward", Screens.WelcomeBack.OfflineTemplate.Create);
    public static readonly ScreenKey Personal = Add("Personal", Screens.People.PersonalTemplate.Create);
    public static readonly ScreenKey Promotion = Add("Promotion", Screens.Boost.PromotionTemplate.Create);
    public static readonly ScreenKey Purchase = Add("Purchase", Screens.Shop.PurchaseTemplate.Create);
    public static readonly ScreenKey RandomEvent = Add("RandomEvent", Screens.Quiz.RandomEventTemplate.Create);
    public static readonly ScreenKey Rank = Add("Rank", Screens.Rankings.RankTemplate.Create);
    public static readonly ScreenKey Recruit = Add("Recruit", Screens.Auditions.RecruitTemplate.Create);
    public static readonly ScreenKey RoomInfo = Add("RoomInfo", Screens.Room.RoomTemplate.Create);
    public static readonly ScreenKey Setting = Add("Setting", Screens.Settings.SettingTemplate.Create);
    public static readonly ScreenKey Simulator = Add("Simulator", Screens.Simulator.SimulatorTemplate.Create);
    public static readonly ScreenKey Slot = Add("Slot", Screens.Wheel.SlotTemplate.Create);
    public static readonly ScreenKey Support = Add("Support", Screens.Sponsor.SupportTemplate.Create);
    public static readonly ScreenKey Task = Add("Task", Screens.Tasks.TaskTemplate.Create);
    public static readonly ScreenKey UpgradCard = Add("UpgradCard", Screens.CardLevelUp.CardUpgradTemplate.Create);
    public static readonly ScreenKey Youtuber = Add("Youtuber", Screens.Streamer.YoutuberTemplate.Create);
    public static readonly ScreenKey YoutuberList = Add("YoutuberList", Screens.ChooseStreamer.YoutuberListTemplate.Create);

    /// <summary>
    /// Evaluated anew on each enumeration, in the order of the fields above, so reordering the
    /// fields reorders what callers receive.
    /// </summary>
    public static IEnumerable<ScreenKey> All => Templates.Select(template => template.Key);

    internal static void AddTo(AssetLibrary library)
    {
        library.AddTemplate(Screens.Streamer.LiveContentUIItem.Path, Screens.Streamer.YoutuberTemplate.LiveContentRow);
        library.AddTemplate(Screens.Streamer.SkillUpgradeUIItem.Path, Screens.Streamer.YoutuberTemplate.SkillRow);
        library.AddTemplate(Screens.Room.AddCashMove.Path, Screens.Room.AddCashMove.Create);
        // A row is registered under the path that its own class declares, which is also the path
        // its list creates it by: the company screen's groups ask for CompanyBuildUIItem.Path and
        // get a RoomRow.
        library.AddTemplate(Screens.Agency.CompanyBuildUIItem.Path, Screens.Agency.CompanyTemplate.RoomRow);
        library.AddTemplate(Screens.Agency.StudioUIItem.Path, Screens.Agency.CompanyTemplate.StudioHeader);
        library.AddTemplate(Screens.People.StaffUIItem.Path, Screens.People.PersonalTemplate.PersonRow);
        library.AddTemplate(UI.Common.Events.EventInfoUIItem.Path, UI.Common.Events.EventTemplate.Item);
        foreach (var (key, create) in Templates)
        {
            // ScreenOpener derives the path from the key, so no screen's path is written out in
            // this list and the key is enough to find the template.
            library.AddTemplate(ScreenOpener.PathOf(key), create);
        }
    }

    /// <summary>
    /// Returns the key so that one line both declares the field and lists the template. It must run
    /// after Templates has been created: placed above that field, a key's initialiser would meet
    /// null and fail the whole class with a TypeInitializationException.
    /// </summary>
    private static ScreenKey Add(string name, Func<Node> create)
    {
        var key = new ScreenKey(name);
        Templates.Add((key, create));
        return key;
    }
}
