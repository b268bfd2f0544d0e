namespace Zephoria.Content.City.Studios;

/// <summary>The colours and trim that tell one room from the next.</summary>
/// <param name="Accent">Curtains, front walls and the door mat.</param>
internal sealed record RoomLook(
    Colour Wall, Colour WindowWall, Colour Dado, Colour Trim, Colour Accent, Wallpaper Paper,
    Colour Floor, Colour FloorPattern, Flooring Flooring)
{
    private static readonly RoomLook[] All =
    [
        new(0xFFB0D0, 0xFFC4DC, 0xFF8FBA, 0xFFF8F2, 0xFF7DB0, Wallpaper.Stripes, 0xF3C493, 0xE9B27C, Flooring.Boards),
        new(0xC7AEF5, 0xDAC6FA, 0x9F82E0, 0xFFF8F2, 0xFF9CC6, Wallpaper.Dots, 0xF8E3CC, 0xEFD0B0, Flooring.Parquet),
        new(0xEE62BA, 0xF07CC6, 0x9448AE, 0xFFE6F4, 0xFFC94D, Wallpaper.Bricks, 0xF6DDF3, 0xD7A5E3, Flooring.Checks),
        new(0x5558B5, 0x6668C6, 0xFFA9C6, 0xFFF1DC, 0xF78FB3, Wallpaper.Stars, 0xEBC9C4, 0xDFB5B4, Flooring.Boards),
        new(0x6FE6B2, 0x94F2C8, 0xB5A3FA, 0xF4FFF9, 0xA06CF0, Wallpaper.Pixels, 0xFBF6EA, 0xD2F3E0, Flooring.Checks),
        new(0xC6F56E, 0xD8FA92, 0xFF8F86, 0xFBFFF4, 0xF2555A, Wallpaper.Bricks, 0xF7E2BE, 0xFFF8EA, Flooring.Tiles),
        new(0x66DDE0, 0x8FEBEB, 0xF2FDFF, 0xF8FEFF, 0x3D8BF2, Wallpaper.Tiles, 0xF0FAFC, 0x7FDDE8, Flooring.Tiles),
        new(0x4FD99C, 0x74E6B4, 0xFFF0BF, 0xFFE694, 0xF5B731, Wallpaper.Stripes, 0xFBE7B8, 0xF0D497, Flooring.Parquet),
        new(0xFF6A57, 0xFFEBC4, 0xC47D4B, 0xFBE9CF, 0xD9453C, Wallpaper.Stripes, 0xF0C48E, 0xE5B377, Flooring.Boards),
        new(0xFF9460, 0xFFA872, 0x74C27A, 0xFFF5E4, 0x5FAE63, Wallpaper.Bricks, 0xF4D2A6, 0xDE9F70, Flooring.Checks),
        new(0xFFEBCB, 0xFFF3DD, 0xFF9DB1, 0xFFFBF5, 0xF7667F, Wallpaper.Dots, 0xFFF5EA, 0xFBC2C9, Flooring.Checks),
        new(0x74C8F5, 0x96DAFA, 0x62B2F0, 0xFFF6E8, 0x4C9FE6, Wallpaper.Tiles, 0xFBEBCF, 0xF0D9B2, Flooring.Boards),
        new(0xFFB238, 0xFFC857, 0x4CC4C0, 0xFFF4E2, 0x3FB6B2, Wallpaper.Bricks, 0xEBCFA4, 0xE0BE8C, Flooring.Boards),
        new(0xFFC6A0, 0xFFD9B8, 0xFF9C86, 0xFFF9F2, 0xF2836B, Wallpaper.Stripes, 0xF6E0C8, 0xE9C7A6, Flooring.Parquet),
        new(0xF5F3F7, 0xFF9A47, 0xFF8A33, 0xFFFFFF, 0x5AA9F0, Wallpaper.Pixels, 0xDCE3F0, 0xF8FAFF, Flooring.Tiles),
        new(0xFFB52B, 0xFFC542, 0xB8456A, 0xFFE28F, 0xB8405E, Wallpaper.Stars, 0xFFF3DE, 0xEFD29E, Flooring.Checks),
    ];

    public static RoomLook Of(int room) => All[room];
}

internal enum Wallpaper
{
    Stripes,
    Dots,
    Stars,
    Pixels,
    Bricks,
    Tiles,
}

internal enum Flooring
{
    Boards,
    Parquet,
    Checks,
    Tiles,
}
