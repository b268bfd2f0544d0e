/*
 * Holds a fixed look for each room, so that the code that draws walls, floors and fittings can
 * share one set of colours. Callers pass a room id to Of, which uses it as an index into the
 * table. RoomShell takes the wall and floor colours, patterns and window style from the record,
 * while RoomFittings takes the accent, trim, dado and light. The enums are choices for the drawing
 * code to act on.
 */
namespace Zephoria.Content.City.Studios;

/// <summary>The colours, trim and fixed feature that tell one room from the next.</summary>
/// <param name="Accent">Curtains, front walls and the door mat.</param>
internal sealed record RoomLook(
    Colour Wall, Colour WindowWall, Colour Dado, Colour Trim, Colour Accent, Wallpaper Paper,
    Colour Floor, Colour FloorPattern, Flooring Flooring)
{
    /// <summary>
    /// The position in this table is the room id, so reordering the rows gives rooms each other's
    /// looks. Seven of the nine leading arguments are plain colour numbers: two of them swapped by
    /// mistake still compile.
    /// </summary>
    private static readonly RoomLook[] All =
    [
        new(0xFFB0D0, 0xFFC4DC, 0xE0457E, 0xFFF8F2, 0xD9335F, Wallpaper.Stripes, 0xF3C493, 0xE9B27C, Flooring.Boards)
            { Window = WindowStyle.Arched, Feature = RoomFeature.StageLights, Light = 0xFFE9A8 },
        new(0xC7AEF5, 0xDAC6FA, 0x9F82E0, 0xFBFAFF, 0x5D5AA8, Wallpaper.Dots, 0xF8E3CC, 0xEFD0B0, Flooring.Parquet)
            { Window = WindowStyle.Sash, Feature = RoomFeature.PianoKeys, Light = 0xFFF6E0 },
        new(0xEE62BA, 0xF07CC6, 0x9448AE, 0xFFD75E, 0x53C8F0, Wallpaper.Bricks, 0xF6DDF3, 0xB98AF0, Flooring.Checks)
            { Window = WindowStyle.Round, Feature = RoomFeature.MirrorBall, Light = 0x9FF0FF },
        new(0x5558B5, 0x6668C6, 0xFFA9C6, 0xE8E4FF, 0xF7D36B, Wallpaper.Stars, 0x9C9BDD, 0x8A88D2, Flooring.Boards)
            { Window = WindowStyle.Arched, Feature = RoomFeature.CrescentMoon, Light = 0xFFF1B8 },
        new(0x7C5CE6, 0x8E72EE, 0x3DE69A, 0xF4F0FF, 0xFF5FB0, Wallpaper.Pixels, 0x4B4A9E, 0x5E5CB8, Flooring.Checks)
            { Window = WindowStyle.Round, Feature = RoomFeature.NeonInvader, Light = 0xFF8AD8 },
        new(0xC6F56E, 0xD8FA92, 0x59627F, 0xFBFFF4, 0xF2555A, Wallpaper.Bricks, 0xE7EAF2, 0xB7BDD2, Flooring.Checks)
            { Window = WindowStyle.Garage, Feature = RoomFeature.ChequeredFlag, Light = 0xFFFFFF },
        new(0x66DDE0, 0x8FEBEB, 0xF2FDFF, 0xF8FEFF, 0x3D8BF2, Wallpaper.Tiles, 0xF0FAFC, 0x7FDDE8, Flooring.Tiles)
            { Window = WindowStyle.Round, Feature = RoomFeature.RobotArm, Light = 0x8CFFF0 },
        new(0x4FD99C, 0x74E6B4, 0xFFF0BF, 0xFFE694, 0xF5B731, Wallpaper.Stripes, 0x7FD67A, 0x6CC768, Flooring.Boards)
            { Window = WindowStyle.Sash, Feature = RoomFeature.Pennants, Light = 0xFFF0A0 },
        new(0xFF6A57, 0xFFEBC4, 0x9C5A34, 0xFBE9CF, 0xD9453C, Wallpaper.Stripes, 0xC98A5A, 0xB97A4C, Flooring.Boards)
            { Window = WindowStyle.Sash, Feature = RoomFeature.Lanterns, Light = 0xFFB070 },
        new(0xFFD27A, 0xFFE09C, 0x5FAE63, 0xFFF5E4, 0x4E9E55, Wallpaper.Bricks, 0xFFF8F0, 0xF08A80, Flooring.Checks)
            { Window = WindowStyle.Arched, Feature = RoomFeature.Chimney, Light = 0xFFD08A },
        new(0xFFE3EA, 0xFFF0F3, 0xFF9DB1, 0xFFFBF5, 0xF7667F, Wallpaper.Dots, 0xFFF5EA, 0xFBC2C9, Flooring.Checks)
            { Window = WindowStyle.Arched, Feature = RoomFeature.Cupcake, Light = 0xFFE0EC },
        new(0x74C8F5, 0x96DAFA, 0x2F6FB8, 0xFFF6E8, 0x4C9FE6, Wallpaper.Tiles, 0xFBEBCF, 0xF0D9B2, Flooring.Boards)
            { Window = WindowStyle.Round, Feature = RoomFeature.Lighthouse, Light = 0xFFF3C0 },
        new(0xFFB238, 0xFFC857, 0x4CC4C0, 0xFFF4E2, 0x3FB6B2, Wallpaper.Bricks, 0xEBCFA4, 0xE0BE8C, Flooring.Boards)
            { Window = WindowStyle.Sash, Feature = RoomFeature.ParcelTower, Light = 0xFFF0C8 },
        new(0xFFC0B0, 0xFFD4C8, 0xF28A9A, 0xFFE9A6, 0xE0607A, Wallpaper.Stripes, 0xF6E0C8, 0xE9C7A6, Flooring.Parquet)
            { Window = WindowStyle.Arched, Feature = RoomFeature.Hanger, Light = 0xFFE6D0 },
        new(0xF5F3F7, 0xFF9A47, 0xFF8A33, 0xFFFFFF, 0x5AA9F0, Wallpaper.Pixels, 0xDCE3F0, 0xF8FAFF, Flooring.Tiles)
            { Window = WindowStyle.Round, Feature = RoomFeature.Satellite, Light = 0xA8E8FF },
        new(0x3DB8C0, 0x52C6CC, 0xB8456A, 0xFFE28F, 0xB8405E, Wallpaper.Stars, 0xFFF3DE, 0xEFD29E, Flooring.Checks)
            { Window = WindowStyle.Arched, Feature = RoomFeature.Chandelier, Light = 0xFFF6D6 },
    ];

    /// <summary>
    /// Required, because an enum left unset would quietly be its first value, Sash.
    /// </summary>
    public required WindowStyle Window { get; init; }

    /// <summary>What the room's name promises, built into its shell so that it is there before anything is bought.</summary>
    public required RoomFeature Feature { get; init; }

    /// <summary>The colour of the room's own lamps.</summary>
    public required Colour Light { get; init; }

    /// <summary>
    /// Valid ids are 0 to 15, one for each row; any other throws IndexOutOfRangeException.
    /// </summary>
    public static RoomLook Of(int room) => All[room];
}

/// <summary>
/// RoomShell hands this to Finishes.Paper for the part of a wall between the dado and the wall's
/// top.
/// </summary>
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

/// <summary>
/// RoomShell.Window switches on this. A style without a case there falls through to the sash
/// window, so a new member compiles but looks like Sash until it gets its own.
/// </summary>
internal enum WindowStyle
{
    Sash,
    /// <summary>
    /// A sash window with an arch set on top, so it depends on the sash's sizes.
    /// </summary>
    Arched,
    Round,

    /// <summary>A roll-up door in place of the window.</summary>
    Garage,
}
