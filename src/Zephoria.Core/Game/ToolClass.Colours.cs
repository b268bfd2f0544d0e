/*
 * Holds the hexadecimal colours of the rooms and streamers by stream type, and parses them. The
 * lookups pick a constant by LSRoomType and pass it to HexToColor, which parses it anew on each
 * call.
 */
using Zephoria.Engine.Drawing;

namespace Zephoria.Core;

public static partial class ToolClass
{
    /// <summary>The chosen row, tab or slot.</summary>
    public const string ChooseColor = "1A40A5";

    public const string STARSHOW_BG_COLOR = "AC2A66";
    public const string SNS_BG_COLOR = "2DA577";
    public const string FOOD_BG_COLOR = "6C1A96";
    public const string SHOP_BG_COLOR = "F67F28";

    public const string STARSHOW_Y_COLOR = "FD6FDD";
    public const string SNS_Y_COLOR = "629EF3";
    public const string FOOD_Y_COLOR = "E6A14D";
    public const string SHOP_Y_COLOR = "8B5BF0";

    /// <summary>Reads six hexadecimal digits, or eight with the alpha last. A "#" or "0x" is ignored.</summary>
    public static Colour HexToColor(string hex)
    {
        var digits = hex.Replace("0x", "").Replace("#", "");
        // Channels are bytes over 255: "1A40A5" gives 26, 64 and 165, so about 0.10, 0.25 and
        // 0.65, with alpha 1. Fewer than six digits throw.
        return new Colour(Part(0), Part(1), Part(2), digits.Length == 8 ? Part(3) : 1);

        float Part(int index) => Convert.ToByte(digits.Substring(2 * index, 2), fromBase: 16) / 255f;
    }

    /// <summary>
    /// A type that is not listed gets the shop colour here, but the StarShow colour in
    /// GetYoutuberBgColor.
    /// </summary>
    public static Colour GetRoomBgColor(LSRoomType type) => HexToColor(type switch
    {
        LSRoomType.StarShow => STARSHOW_BG_COLOR,
        LSRoomType.SNS => SNS_BG_COLOR,
        LSRoomType.Food => FOOD_BG_COLOR,
        _ => SHOP_BG_COLOR,
    });

    public static Colour GetLobbyColor(LSRoomType type) => GetRoomBgColor(type);

    public static Colour GetYoutuberBgColor(LSRoomType type) => HexToColor(type switch
    {
        LSRoomType.SNS => SNS_Y_COLOR,
        LSRoomType.Food => FOOD_Y_COLOR,
        LSRoomType.Shopping => SHOP_Y_COLOR,
        _ => STARSHOW_Y_COLOR,
    });
}
