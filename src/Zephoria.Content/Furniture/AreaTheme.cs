namespace Zephoria.Content.Furniture;

/// <summary>What the furniture of one studio has in common. The colours are chosen to stand out from its rooms' walls.</summary>
/// <param name="Main">Upholstery and the largest painted faces.</param>
/// <param name="Second">Blankets, doors and whatever sets off the main colour.</param>
/// <param name="Accent">Small things: cushions, knobs, stripes.</param>
/// <param name="Body">Carcasses, frames and casings.</param>
/// <param name="Metal">The trim of the dearer levels.</param>
/// <param name="Light">Bulbs and neon.</param>
/// <param name="Motif">The area's sign at a given width, about the origin.</param>
internal sealed record AreaTheme(
    LSRoomType Area, Colour Main, Colour Second, Colour Accent, Colour Body, Colour Metal, Colour Light,
    Func<float, Vector2[]> Motif)
{
    public static readonly AreaTheme StarShow =
        new(LSRoomType.StarShow, 0xFF5C9D, 0xA98BF5, 0x5FDCCB, 0xFFF8F0, 0xFFC93C, 0xFFF3B0, Motifs.Star);

    public static readonly AreaTheme Sns =
        new(LSRoomType.SNS, 0x3DE69A, 0xA385FF, 0xFF6FB8, 0x5B57B8, 0xF2F5FF, 0x6BFFE0, Motifs.Bolt);

    public static readonly AreaTheme Food =
        new(LSRoomType.Food, 0xEE5448, 0xFFBE3D, 0x62C9A5, 0xD9985A, 0xE98F55, 0xFFE2A0, Motifs.ChefsHat);

    public static readonly AreaTheme Shopping =
        new(LSRoomType.Shopping, 0xFF8528, 0x2FBCC4, 0xFF6F91, 0xFFFBF4, 0xFFC93C, 0xFFF6D6, Motifs.Bag);

    /// <summary>By studio.</summary>
    public static readonly AreaTheme[] All = [StarShow, Sns, Food, Shopping];

    /// <summary>The room that the theme dresses, or -1 for the studio's own.</summary>
    public int Room { get; init; } = -1;

    /// <summary>What stands on the desk of the room, whatever the desk: a thing of its name.</summary>
    public Action<MeshBuilder, AreaTheme>? Keepsake { get; init; }

    /// <summary>The studio's theme in the room's own colours, sign and keepsake.</summary>
    public static AreaTheme OfRoom(int room) => RoomDressing.Themes[room];

    public Colour Pale => Main.Lighter(0.62f);

    public Coat Glow => Coat.Glow(Light);

    /// <summary>The three bright colours in turn, for a row of books or parcels.</summary>
    public Colour Bright(int index) => (index % 3) switch
    {
        0 => Main,
        1 => Second,
        _ => Accent,
    };
}
