namespace Zephoria.Client.UI.Common;

/// <summary>The pictures and colours by which the player knows a studio.</summary>
public static class StudioLooks
{
    public static Picture? Emblem(LSRoomType type) => Sprite($"{PicturePaths.Home}Studio_{type}");

    public static Picture? RoomLogo(LSRoomType type) => Sprite($"{PicturePaths.Home}Logo_{type}");

    /// <summary>The room in its own colours, with its feature, as the city shows it.</summary>
    public static Picture? RoomLogo(int roomId) => Sprite($"{PicturePaths.Home}Logo_Room_{roomId}");

    public static Picture? LobbyLogo(LSRoomType type) => Sprite($"{PicturePaths.Home}Lobby_{type}");

    /// <summary>What stands behind a streamer's portrait.</summary>
    public static Picture? Backdrop(LSRoomType type) => Sprite($"{PicturePaths.Backgrounds}Bg_{type}");

    public static Picture? Front(LSRoomType type) => Sprite($"{PicturePaths.Backgrounds}Studio_{type}");

    /// <summary>Paints a band in the studio's colour, and rims the words on it to match.</summary>
    public static void Paint(LSRoomType type, Widget band, params ReadOnlySpan<Label> words)
    {
        var colour = ToolClass.GetRoomBgColor(type);
        band.Skin = band.Skin! with { Colour = colour, Top = colour.Lighter(0.22f) };
        foreach (var label in words)
        {
            label.Style = label.Style with { Outline = colour.Darker(0.55f) };
        }
    }
}
