namespace Zephoria.Content.City.Town.Models;

/// <summary>The town's own colours. They are a little softer than the studios', which must stand out from it.</summary>
internal static class TownColours
{
    public static readonly Colour Asphalt = 0x8B91B3;
    public static readonly Colour RoadPaint = 0xF7F5FF;
    public static readonly Colour Kerb = 0xFFFBF4;
    public static readonly Colour Pavement = 0xE9E2DE;
    public static readonly Colour Lawn = 0x93D672;
    public static readonly Colour Gravel = 0xF6E3BC;
    public static readonly Colour Soil = 0xB98660;
    public static readonly Colour Sand = 0xFCE9B8;
    public static readonly Colour Bark = 0xA9744F;
    public static readonly Colour Brick = 0xE08B6D;
    public static readonly Colour Iron = 0x3F6F78;
    public static readonly Coat Glass = Coat.Fade(0x79BDF2, 0xC9EEFF);
    public static readonly Coat Lamplight = Coat.Glow(0xFFD98A, 0xFFF3CF);

    public static readonly Colour[] Walls = [0xFFE7B8, 0xBFE3F7, 0xFFC9C2, 0xCDEFD2, 0xFFF6E8, 0xDDD0F7, 0xFFD2A1];
    public static readonly Colour[] Tiles = [0xEE7B62, 0x6F8FDB, 0x4FB5AB, 0xF2A65A, 0xB07CC9];
    public static readonly Colour[] Brights = [0xF2555A, 0x4C9BF0, 0xFFC93C, 0x3FC1A5, 0xFF8FB8, 0x9B7BEA, 0xFF9448];

    /// <summary>The entry at an index that may run past the end.</summary>
    public static T Cycled<T>(this T[] items, int index) => items[index % items.Length];

    /// <summary>One mesh for each of a list of colours or designs.</summary>
    public static Mesh[] Modelled<T>(this IEnumerable<T> designs, Action<MeshBuilder, T> model) =>
        [.. designs.Select(design => Mesh.Build(mesh => model(mesh, design)))];
}
