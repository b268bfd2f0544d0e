using Zephoria.Content.Furniture;
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.City.Studios;

/// <summary>What a streamer has not unpacked yet. Each heap stands where a piece will, and within that piece's space.</summary>
internal static class Luggage
{
    public static void Cartons(MeshBuilder floor, StudioTheme theme)
    {
        var top = Goods.Carton(floor.At(-0.12f, 0, -0.2f).Turn(-10), 1.05f);
        floor.At(-0.12f, 0, -0.2f).Turn(-10).At(0.28f, 0.26f, 0.446f).Sticker(theme.Furniture.Motif(0.3f), theme.Main);
        Teddy(top.Turn(35));
        Goods.Gift(floor.At(0.45f, 0, 0.5f).Turn(20), 0.42f, theme.Second, Cream);
    }

    public static void Cushions(MeshBuilder floor, StudioTheme theme)
    {
        foreach (var (i, cushion) in floor.At(-0.1f, 0, 0).Stack(3, 0.2f).Index())
        {
            cushion.Turn((i * 14) - 12)
                .RoundedBox(0.9f - (i * 0.06f), 0.22f, 0.86f - (i * 0.06f), theme.Furniture.Bright(i), 0.11f);
        }

        foreach (var (i, book) in floor.At(0.75f, 0, 0.15f).Stack(3, 0.1f).Index())
        {
            book.Turn(i * 22).Box(0.4f, 0.1f, 0.52f, ConfettiAt(i + 1)).At(0.015f, 0.02f, 0).Box(0.38f, 0.06f, 0.53f, Cream);
        }
    }

    public static void Suitcases(MeshBuilder floor, StudioTheme theme)
    {
        Suitcase(floor.At(-0.2f, 0, -0.12f), 1, theme.Furniture.Second, theme);
        Suitcase(floor.At(0.35f, 0, 0.18f).Turn(-12), 0.68f, Gold, theme);
    }

    private static void Suitcase(MeshBuilder floor, float size, Colour leather, StudioTheme theme)
    {
        var suitcase = floor.Scale(size).Box(1, 0.85f, 0.36f, leather, bevel: 0.08f);
        Array.ForEach(suitcase.Row(2, 0.6f), strap => strap.Box(0.08f, 0.86f, 0.375f, Cream));
        suitcase.At(0, 0.45f, 0.18f).Roll(12).Sticker(theme.Furniture.Motif(0.32f), theme.Main);
        suitcase.Up(0.85f).Detail(0.7f).Arc(0.16f, 0.04f, 0, 180, Wood);
    }

    private static void Teddy(MeshBuilder seat)
    {
        Colour fur = 0xC98552, muzzle = 0xFBE3C4;
        var bear = seat.Detail(0.8f);
        bear.Up(0.24f).Ellipsoid(0.25f, 0.27f, 0.22f, fur).At(0, 0.2f, 0.2f).Bow(0.28f, Red);
        var head = bear.Up(0.68f).Ellipsoid(0.27f, 0.24f, 0.24f, fur);
        head.At(0, -0.05f, 0.19f).Bead(0.1f, muzzle).At(0, 0.03f, 0.09f).Bead(0.035f, Slate);
        foreach (var side in bear.BothSides())
        {
            side.At(0.2f, 0.88f, 0).Bead(0.1f, fur);
            side.At(0.11f, 0.75f, 0.205f).Bead(0.03f, Slate);
            side.Capsule(new(0.2f, 0.38f, 0.02f), new(0.32f, 0.22f, 0.12f), 0.08f, fur);
            side.Capsule(new(0.12f, 0.1f, 0.1f), new(0.22f, 0.1f, 0.32f), 0.1f, fur);
        }
    }
}
