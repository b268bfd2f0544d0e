/*
 * Keeps the colours and emblem shared by the rooms of one studio, with a palette of common
 * material colours that other drawing code uses directly. Of picks a theme by studio number, and
 * the theme's room type in turn leads to its furniture colours.
 */
using Zephoria.Content.Furniture;

namespace Zephoria.Content.City.Studios;

/// <summary>What runs through a whole studio: its colours and its emblem.</summary>
/// <param name="Emblem">Draws the emblem about a unit across, centred on the place and facing the front.</param>
internal sealed record StudioTheme(
    LSRoomType Type, Colour Main, Colour Second, Colour Light, Colour Paving, Colour PavingPattern,
    Colour Lawn, Colour Leaves, Action<MeshBuilder> Emblem)
{
    public static readonly Colour Cream = 0xFFF8F0;
    public static readonly Colour Gold = 0xFFC93C;
    public static readonly Colour Slate = 0x4A4E73;
    public static readonly Colour Steel = 0xC3CADF;
    public static readonly Colour Wood = 0xD79A5E;
    public static readonly Colour Cardboard = 0xDDAA6E;
    public static readonly Colour Green = 0x55B85F;
    public static readonly Colour Water = 0x7FD6F5;
    public static readonly Colour Red = 0xF2555A;
    public static readonly Colour[] Confetti = [0xFF6FA8, 0xFFD23F, 0x4FD1C5, 0x7C9CFF, 0xFF9448, 0xB388F5];

    /// <summary>
    /// Looked up by studio number from 0 to 3, not by Type, so the order of the rows matters.
    /// </summary>
    private static readonly StudioTheme[] All =
    [
        new(LSRoomType.StarShow, 0xF2609F, 0xA688EE, 0xFFF0B0, 0xFDE7B8, 0xF3D096, 0x9BDB7C, 0xFFA9CB, Emblems.Star),
        new(LSRoomType.SNS, 0x2DBE88, 0x7A68E0, 0x8CFFD9, 0xCDD5F7, 0xB2BDEE, 0x7FD68C, 0x3FC486, Emblems.Gamepad),
        new(LSRoomType.Food, 0xA05FD0, 0xFFB03B, 0xFFE2A0, 0xEBDDF3, 0xD8C5E8, 0xA5D96E, 0x6BBF4F, Emblems.Bowl),
        new(LSRoomType.Shopping, 0xFA8A32, 0x3DB8C0, 0xFFF3C9, 0xD5EBDD, 0xB8DCCB, 0x98D876, 0xFFB340, Emblems.Bag),
    ];

    public Colour Pale => Main.Lighter(0.68f);

    /// <summary>
    /// Relies on the room types being numbered from 1 in the order of AreaTheme.All.
    /// </summary>
    public AreaTheme Furniture => AreaTheme.All[(int)Type - 1];

    public static StudioTheme Of(int studio) => All[studio];

    /// <summary>
    /// Starts over after six colours, so index 7 gives the second. A negative index can throw.
    /// </summary>
    public static Colour ConfettiAt(int index) => Confetti[index % Confetti.Length];
}
