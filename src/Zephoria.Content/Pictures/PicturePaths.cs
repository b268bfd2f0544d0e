/*
 * Builds resource paths by joining a folder and a name, with no file access and no check that a
 * picture exists. The fixed paths are constants, worked out at compile time, so an assembly that
 * uses one carries its own copy and must be rebuilt when the text changes. EventScene and
 * ObjectInColour do the same join at run time, for names that are only known then. The folder
 * constants end in a slash, which is why a name can follow directly.
 */
namespace Zephoria.Content.Pictures;

/// <summary>
/// The resource paths of the pictures that templates place. Those built from ids start with one of the folders.
/// </summary>
public static class PicturePaths
{
    /// <summary>
    /// These folders are public so that callers can append an id themselves; dropping the final
    /// slash would run the folder and the id together.
    /// </summary>
    public const string Home = "Textures/UI/Home/";
    public const string Backgrounds = "Textures/UI/Bg/";
    public const string Cards = "Textures/UI/Cards/";
    public const string Avatars = "Textures/UI/Avatars/";
    public const string LiveContent = "Textures/UI/LiveContent/";

    public const string AppIcon = "Textures/UI/AppIcon";
    public const string Loading = Backgrounds + "Loading";
    public const string TitleSimplified = Backgrounds + "Title_1";
    public const string TitleEnglish = Backgrounds + "Title_2";
    public const string TitleTraditional = Backgrounds + "Title_3";

    public const string Coin = Home + "icon_Money";
    public const string Coins = Home + "icon_Money_2";
    public const string Gem = Home + "Gem";
    public const string Followers = Home + "Followers";
    public const string Star = Home + "Star Yellow - Rounded";
    public const string EmptyStar = Home + "Star Empty";
    public const string Tasks = Home + "PinnedNotices";
    public const string WheelIcon = Home + "Wheel";
    public const string CardsIcon = Home + "Cards";

    public const string CommonCard = Cards + "Card_Bg_1";
    public const string RareCard = Cards + "Card_Bg_2";
    public const string CardBack = Cards + "Card_Back";

    /// <summary>
    /// Fixed names here share a folder with those that EventScene and ObjectInColour append, so an
    /// event type or name key must not be spelt like one of these unless it means the same picture.
    /// </summary>
    public const string Sponsor = Illustrations + "Sponsor";
    public const string OfflineReward = Illustrations + "OfflineReward";
    public const string Promotion = Illustrations + "Promotion";
    public const string CashPack = Illustrations + "CashPack";
    public const string GemPack = Illustrations + "GemPack";

    public const string WheelDisc = Wheel + "Disc";
    public const string WheelRim = Wheel + "Rim";
    public const string WheelPointer = Wheel + "Pointer";
    public const string WheelLightOn = Wheel + "LightOn";
    public const string WheelLightOff = Wheel + "LightOff";

    public const string Hand = Tutorial + "Hand";
    public const string ArrowUp = Tutorial + "ArrowUp";
    public const string ArrowDown = Tutorial + "ArrowDown";
    public const string MapMarker = Tutorial + "MapMarker";

    public const string Rays = Effects + "Rays";
    public const string Glow = Effects + "Glow";
    public const string Sparkle = Effects + "Sparkle";

    /// <summary>
    /// Constants may be used above the place where they are declared, so this order has no effect
    /// on the paths above.
    /// </summary>
    private const string Illustrations = "Textures/UI/Illustrations/";
    private const string Wheel = "Textures/UI/Wheel/";
    private const string Tutorial = "Textures/UI/Tutorial/";
    private const string Effects = "Textures/UI/Effects/";

    /// <summary>The wide illustration of an event, by the name of its type.</summary>
    public static string EventScene(string eventType) => Illustrations + eventType;

    /// <summary>A room's object or a lobby's facility in full colour, by its name key.</summary>
    public static string ObjectInColour(string nameKey) => Illustrations + nameKey;
}
