/*
 * Fills an AssetLibrary with pairs of a path and a function that makes the picture. AddTo is the
 * entry point: it walks the three tables here, and between and after them the studio looks, city
 * rooms, card emblems and show icons kept by other classes. The lambdas it hands over draw only
 * when they are called, not while registering. Paths are joined from prefixes, names and numbers,
 * so a change to a table's text or order can change the path a picture is found under.
 */
using Zephoria.Content.City;
using Zephoria.Content.Pictures.Kit;
using static Zephoria.Content.Pictures.PicturePaths;

namespace Zephoria.Content.Pictures;

/// <summary>Registers the pictures that are drawn flat; portraits and room items are taken from their models.</summary>
public static class PictureCatalog
{
    /// <summary>
    /// The left names are paths imported from PicturePaths, and the right ones are methods that are
    /// named but not run here, even where both are called the same, as with Coin.
    /// </summary>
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
        (WheelIcon, WheelPictures.Icon),
        (CardsIcon, CardPictures.Fan),
        (CommonCard, CardPictures.Common),
        (RareCard, CardPictures.Rare),
        (CardBack, CardPictures.Back),
        (Sponsor, RewardScenes.Sponsor),
        (OfflineReward, RewardScenes.OfflineReward),
        (Promotion, RewardScenes.Promotion),
        (CashPack, RewardScenes.CashPack),
        (GemPack, RewardScenes.GemPack),
        (WheelDisc, WheelPictures.Disc),
        (WheelRim, WheelPictures.Rim),
        (WheelPointer, WheelPictures.Pointer),
        (WheelLightOn, WheelPictures.LightOn),
        (WheelLightOff, WheelPictures.LightOff),
        (Hand, Pointers.Hand),
        (ArrowUp, Pointers.ArrowUp),
        (ArrowDown, Pointers.ArrowDown),
        (MapMarker, Pointers.MapMarker),
        (Rays, Lights.Rays),
        (Glow, Lights.Glow),
        (Sparkle, Lights.Sparkle),
    ];

    /// <summary>
    /// Each entry yields two pictures: the glyph alone under Home and the drawing under
    /// ObjectInColour. Glyph must be a key of IconSet.Glyphs.
    /// </summary>
    private static readonly (string NameKey, string Glyph, Action<Sketch> InColour)[] Objects =
    [
        ("LSRoomObj_Name_BaseDecoration", "paint-roller-fill", ObjectPictures.Decor),
        ("LSRoomObj_Name_Furniture", "armchair-fill", ObjectPictures.Furniture),
        ("LSRoomObj_Name_Software", "monitor-play-fill", ObjectPictures.Software),
        ("LSRoomObj_Name_Hardware", "webcam-fill", ObjectPictures.Hardware),
        ("LSRoomObj_Name_SpecialDecoration", "crown-fill", ObjectPictures.Showpiece),
        ("LobbyObj_Name_Network", "wifi-high-bold", ObjectPictures.Network),
        ("LobbyObj_Name_AirConditioner", "snowflake-bold", ObjectPictures.AirConditioner),
        ("LobbyObj_Name_PrimaryAirSystem", "fan-fill", ObjectPictures.AirPurifier),
        ("LobbyObj_Name_SnackArea", "popcorn-fill", ObjectPictures.SnackBar),
    ];

    /// <summary>
    /// Type is both the tail of the emblem's path and the argument of EventScene. Emblem draws on a
    /// sketch it is given, while Scene returns a whole picture.
    /// </summary>
    private static readonly (string Type, Action<Sketch> Emblem, Func<Picture> Scene)[] Events =
    [
        ("EmergencyEventBuff_0_CrazyRocket", EventIcons.RocketShower, EventScenes.RocketShower),
        ("EmergencyEventBuff_1_PlatformPromotion", EventIcons.FrontPage, EventScenes.FrontPage),
        ("EmergencyEventBuff_2_FaceBeatyInvalid", EventIcons.FilterFail, EventScenes.FilterFail),
        ("EmergencyEventBuff_3_LiveBan", EventIcons.Ban, EventScenes.Ban),
        ("EmergencyEventBuff_4_RandomEvent", EventIcons.Dilemma, EventScenes.Dilemma),
    ];

    public static void AddTo(AssetLibrary library)
    {
        foreach (var (path, make) in Singles)
        {
            library.Add(path, make);
        }

        // The loop variable is new on each pass, so each lambda keeps its own look even when it
        // runs after the loop has ended.
        foreach (var look in StudioLook.All)
        {
            library.Add($"{Home}Studio_{look.Name}", () => StudioIcons.Badge(look));
            library.Add($"{Home}Logo_{look.Name}", () => StudioIcons.Room(look));
            library.Add($"{Home}Lobby_{look.Name}", () => StudioIcons.Lobby(look));
            library.Add($"{Backgrounds}Studio_{look.Name}", look.Front);
            library.Add($"{Backgrounds}Bg_{look.Name}", look.Interior);
        }

        // Room numbers start at 0, so the last path ends in RoomCount - 1.
        foreach (var room in Enumerable.Range(0, CityPlan.RoomCount))
        {
            library.Add($"{Home}Logo_Room_{room}", () => StudioIcons.Room(room));
        }

        foreach (var (nameKey, glyph, inColour) in Objects)
        {
            // The glyph is looked up when the picture is made, so a misspelt name does not show up
            // while registering.
            library.Add(Home + nameKey, () => IconSet.Glyphs[glyph]);
            library.Add(ObjectInColour(nameKey), () => Sketch.Centred(100, inColour));
        }

        foreach (var (type, emblem, scene) in Events)
        {
            library.Add(Home + type, () => Sketch.Centred(100, emblem));
            library.Add(EventScene(type), scene);
        }

        // The id is the emblem's place in its list, counted from 0, so inserting one in the middle
        // renumbers the cards after it.
        foreach (var (id, emblem) in CardPictures.Emblems.Index())
        {
            library.Add($"{Cards}Card_2D_Logo_{id}", () => CardPictures.Face(emblem));
        }

        foreach (var (studio, shows) in ShowIcons.ByStudio.Index())
        {
            foreach (var (show, make) in shows.Index())
            {
                // Index counts from 0 and the path from 1, so the second show of the first studio
                // becomes LiveContentLogo_1_2.
                library.Add($"{PicturePaths.LiveContent}LiveContentLogo_{studio + 1}_{show + 1}", make);
            }
        }
    }
}
