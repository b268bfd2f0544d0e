using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class Plants
{
    /// <summary>By room, from level 1.</summary>
    private static Ladder.Look[][] ShoppingRooms =>
    [
        [Succulent, RubberPlant, BallTopiary, MoneyTree],
        [Succulent, RubberPlant, BallTopiary, MoneyTree],
        [Succulent, RubberPlant, BallTopiary, MoneyTree],
        [Succulent, RubberPlant, BallTopiary, MoneyTree],
    ];

    private static void Succulent(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.22f, Cardboard, Cream);
        Rosette(soil, 6, 0.32f, 0.08f, lean: 56, Coat.Fade(0x4FAE86, 0xA9E8B8));
        Rosette(soil.Turn(30), 3, 0.34f, 0.08f, lean: 22, Coat.Fade(0x6CC79B, 0xFFB9C6));
    }

    private static void RubberPlant(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.29f, theme.Second, Cream).Cylinder(0.025f, 0.7f, Bark);
        foreach (var (i, node) in soil.Up(0.05f).Stack(9, 0.08f).Index())
        {
            Leaf(node.Turn(i * 137).Tilt(66 - (i * 5)), 0.5f, 0.15f, Foliage);
        }
    }

    private static void BallTopiary(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.32f, theme.Accent, Cream).Cylinder(0.04f, 1.1f, Bark);
        Array.ForEach(Twigs(Crown(soil.Up(0.36f), 0.3f, Foliage), 10, 0.3f), twig => Flower(twig, 0.09f, theme.Main, Cream));
        Array.ForEach(Twigs(Crown(soil.Up(0.98f), 0.22f, Foliage), 6, 0.22f), twig => Flower(twig, 0.08f, Cream, Gold));
        soil.Up(1.28f).Bow(0.5f, theme.Accent);
    }

    private static void MoneyTree(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.36f, theme.Second, Gold);
        soil.Curve(Vector3.Zero, new(-0.16f, 0.45f, 0), new(0, 1, 0), 0.09f, Gold.Darker(0.15f), endRadius: 0.05f);
        Array.ForEach(Canopy(soil.Up(0.9f), Coat.Fade(0x1F9468, 0x7BE39A)), Coin);
        Array.ForEach(soil.Up(0.1f).Turn(10).Around(3, 0.18f), windfall => Coin(windfall.Tilt(-35)));
        soil.Up(1.48f).Extrude(Motifs.Crown(0.38f), 0.12f, Gold, bevel: 0.02f);
    }
}
