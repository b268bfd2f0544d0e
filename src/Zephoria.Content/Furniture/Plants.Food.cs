using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class Plants
{
    /// <summary>By room, from level 1.</summary>
    private static Ladder.Look[][] FoodRooms =>
    [
        [Basil, TomatoVine, LemonTree, BananaPalm],
        [Basil, TomatoVine, LemonTree, BananaPalm],
        [Basil, TomatoVine, LemonTree, BananaPalm],
        [Basil, TomatoVine, LemonTree, BananaPalm],
    ];

    private static void Basil(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.22f, theme.Metal, theme.Metal.Lighter(0.2f)).Cylinder(0.02f, 0.3f, Green);
        Rosette(soil, 5, 0.34f, 0.1f, lean: 55);
        Rosette(soil.Up(0.18f).Turn(30), 4, 0.3f, 0.09f, lean: 34);
    }

    private static void TomatoVine(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.29f, theme.Accent, Cream).Cylinder(0.025f, 1.05f, Wood);
        foreach (var (i, tier) in soil.Up(0.08f).Stack(3, 0.32f).Index())
        {
            Rosette(tier.Turn(i * 45), 4, 0.42f - (i * 0.04f), 0.1f, lean: 58);
            Array.ForEach(tier.Up(0.1f).Turn(45 + (i * 45)).Around(3, 0.17f), tomato => tomato.Bead(0.085f, theme.Main));
        }
    }

    private static void LemonTree(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.32f, 0x4C8FD6, Cream).Frustum(0.07f, 0.045f, 0.75f, Bark);
        Array.ForEach(Canopy(soil.Up(0.82f).Scale(0.92f), Foliage), twig => twig.Scale(1, 1.25f, 1).Bead(0.08f, 0xFFE03D));
    }

    private static void BananaPalm(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.36f, theme.Main, Gold);
        Array.ForEach(soil.Stack(4, 0.26f), ring => ring.Frustum(0.075f, 0.115f, 0.27f, Coat.Fade(Bark, Wood)));
        var top = soil.Up(1.06f);
        Rosette(top.Up(0.04f), 6, 0.49f, 0.15f, lean: 82);
        Rosette(top.Turn(30), 4, 0.62f, 0.15f, lean: 38);
        foreach (var banana in top.Up(-0.08f).Around(5, 0.1f))
        {
            banana.Tube([Vector3.Zero, new(0, -0.1f, 0.13f), new(0, -0.32f, 0.13f)], 0.055f, 0xFFDD45, endRadius: 0.03f);
        }
    }
}
