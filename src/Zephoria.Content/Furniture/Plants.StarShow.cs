using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class Plants
{
    /// <summary>By room, from level 1.</summary>
    private static Ladder.Look[][] StarShowRooms =>
    [
        [Tulips, RoseBush, ShapedTopiary, CherryTree],
        [Tulips, RoseBush, ShapedTopiary, CherryTree],
        [Tulips, RoseBush, ShapedTopiary, CherryTree],
        [Tulips, RoseBush, ShapedTopiary, CherryTree],
    ];

    private static void Tulips(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.22f, theme.Pale, Cream);
        Rosette(soil, 4, 0.42f, 0.07f, lean: 38);
        foreach (var (i, root) in soil.Around(3, 0.04f).Index())
        {
            var height = 0.4f + (i * 0.09f);
            root.Tilt(14).Cylinder(0.018f, height, Green).Up(height)
                .Lathe([new(0.02f, 0), new(0.09f, 0.06f), new(0.06f, 0.2f)], i == 1 ? theme.Metal : theme.Main);
        }
    }

    private static void RoseBush(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.29f, theme.Second, Cream);
        Rosette(soil, 6, 0.42f, 0.11f, lean: 62);
        foreach (var (i, twig) in Twigs(Crown(soil.Up(0.42f), 0.37f, Foliage), 13, 0.375f).Index())
        {
            Flower(twig, 0.13f, i % 3 == 0 ? Cream : theme.Main, Gold);
        }
    }

    private static void ShapedTopiary(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.32f, theme.Body, theme.Main).Cylinder(0.045f, 0.6f, Bark);
        Rosette(soil, 5, 0.34f, 0.1f, lean: 62);
        soil.At(0, 0.34f, 0.05f).Bow(0.4f, theme.Main);
        var heart = soil.Up(0.86f).Extrude(theme.Plaque(0.96f), 0.38f, Foliage, bevel: 0.12f);
        foreach (var point in theme.Plaque(0.64f).Where((_, i) => i % 2 == 0))
        {
            Flower(heart.At(point).Forward(0.19f), 0.1f, theme.Main, Cream);
        }
    }

    private static void CherryTree(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.36f, theme.Main, theme.Metal);
        soil.Curve(Vector3.Zero, new(0.18f, 0.5f, 0), new(0, 1.1f, 0), 0.09f, Bark, endRadius: 0.05f);
        foreach (var twig in Canopy(soil.Up(1.08f), Coat.Fade(0xF2609F, 0xFFCFE2)))
        {
            Flower(twig, 0.1f, Coat.Glow(Colour.White), Gold);
        }

        foreach (var (i, thread) in soil.At(0, 0.56f, 0.18f).Row(2, 0.56f).Index())
        {
            thread.Up(i * 0.08f).Box(0.015f, 0.3f, 0.015f, Gold).Badge(theme, 0.22f, Coat.Glow(Gold, theme.Light));
        }
    }
}
