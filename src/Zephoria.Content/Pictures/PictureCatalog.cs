using Zephoria.Content.Pictures.Kit;
using static Zephoria.Content.Pictures.PicturePaths;

namespace Zephoria.Content.Pictures;

/// <summary>Registers the pictures that are drawn flat; portraits and room items are taken from their models.</summary>
public static class PictureCatalog
{
    private static readonly (string Path, Func<Picture> Make)[] Singles =
    [
        (AppIcon, HomeIcons.App),
        (Loading, LoadingBackdrop.Create),
        (TitleSimplified, TitleLogo.Simplified),
        (TitleEnglish, TitleLogo.English),
        (TitleTraditional, TitleLogo.Traditional),
        (Coin, HomeIcons.Coin),
        (Coins, HomeIcons.Coins),
        (Gem, HomeIcons.Gem),
        (Followers, HomeIcons.Followers),
        (Star, HomeIcons.Star),
        (EmptyStar, HomeIcons.EmptyStar),
        (Tasks, HomeIcons.Tasks),
        (Home + "New_Finish", HomeIcons.Finished),
        (Home + "New_NoFinish", HomeIcons.Unfinished),
    ];

    private static readonly StudioLook[] Studios = [StudioLook.StarShow, StudioLook.Sns, StudioLook.Food, StudioLook.Shopping];

    private static readonly (string NameKey, string Glyph)[] Objects =
    [
        ("LSRoomObj_Name_BaseDecoration", "paint-roller-fill"),
        ("LSRoomObj_Name_Furniture", "armchair-fill"),
        ("LSRoomObj_Name_Software", "monitor-play-fill"),
        ("LSRoomObj_Name_Hardware", "webcam-fill"),
        ("LSRoomObj_Name_SpecialDecoration", "crown-fill"),
        ("LobbyObj_Name_Network", "wifi-high-bold"),
        ("LobbyObj_Name_AirConditioner", "snowflake-bold"),
        ("LobbyObj_Name_PrimaryAirSystem", "fan-fill"),
        ("LobbyObj_Name_SnackArea", "popcorn-fill"),
    ];

    private static readonly (string Type, Action<Sketch> Emblem)[] Events =
    [
        ("EmergencyEventBuff_0_CrazyRocket", EventIcons.RocketShower),
        ("EmergencyEventBuff_1_PlatformPromotion", EventIcons.FrontPage),
        ("EmergencyEventBuff_2_FaceBeatyInvalid", EventIcons.FilterFail),
        ("EmergencyEventBuff_3_LiveBan", EventIcons.Ban),
        ("EmergencyEventBuff_4_RandomEvent", EventIcons.Dilemma),
    ];

    public static void AddTo(AssetLibrary library)
    {
        foreach (var (path, make) in Singles)
        {
            library.Add(path, make);
        }

        foreach (var look in Studios)
        {
            library.Add($"{Home}Studio_{look.Name}", () => StudioIcons.Badge(look));
            library.Add($"{Home}Logo_{look.Name}", () => StudioIcons.Room(look));
            library.Add($"{Home}Lobby_{look.Name}", () => StudioIcons.Lobby(look));
        }

        foreach (var (nameKey, glyph) in Objects)
        {
            library.Add(Home + nameKey, () => IconSet.Glyphs[glyph]);
        }

        foreach (var (type, emblem) in Events)
        {
            library.Add(Home + type, () => Sketch.Centred(100, emblem));
        }

        foreach (var (studio, shows) in ShowIcons.ByStudio.Index())
        {
            foreach (var (show, make) in shows.Index())
            {
                library.Add($"{PicturePaths.LiveContent}LiveContentLogo_{studio + 1}_{show + 1}", make);
            }
        }
    }
}
