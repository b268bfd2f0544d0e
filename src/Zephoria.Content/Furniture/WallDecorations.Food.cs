using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class WallDecorations
{
    /// <summary>By room, from level 1.</summary>
    private static Ladder.Look[][] FoodRooms =>
    [
        [Posters, Frames, Collection(PanRail), Neon(PanRail), Signed(Diner)],
        [Posters, Frames, Collection(PanRail), Neon(PanRail), Signed(Diner)],
        [Posters, Frames, Collection(PanRail), Neon(PanRail), Signed(Diner)],
        [Posters, Frames, Collection(PanRail), Neon(PanRail), Signed(Diner)],
    ];

    private static void PanRail(MeshBuilder wall, AreaTheme theme)
    {
        foreach (var (i, hook) in Rail(wall, Slate).Row(3, 0.62f).Index())
        {
            var radius = 0.29f - (i * 0.04f);
            hook.Up(-0.42f).Box(0.08f, 0.46f, 0.05f, Slate);
            hook.Up(-0.38f - radius)
                .Extrude(Outline.Polygon(14, radius), 0.12f, i == 1 ? theme.Accent : theme.Second, bevel: 0.03f)
                .Forward(0.06f).Dot(radius * 0.78f, Slate).Dot(radius * 0.5f, Colour.White).Dot(radius * 0.22f, Gold);
        }
    }

    private static void Diner(MeshBuilder wall, AreaTheme theme)
    {
        var tiles = Board(wall, theme.Accent, Coat.Glow(0xFFD98A, 0xFFF3D0));
        foreach (var side in tiles.BothSides())
        {
            var menu = side.At(1.75f, -0.54f, 0.03f).Box(1.4f, 0.9f, 0.06f, Wood, bevel: 0.02f)
                .At(0, 0.45f, 0.03f).Stripe(1.26f, 0.76f, 0x35504F);
            foreach (var (i, dish) in menu.Up(-0.23f).Stack(3, 0.23f).Index())
            {
                dish.At(0.45f, 0, 0).Dot(0.085f, Coat.Glow(theme.Bright(i).Lighter(0.2f)));
                dish.At(-0.1f, 0, 0).Stripe(0.78f - (i % 2 * 0.2f), 0.06f, Coat.Glow(Cream));
            }
        }

        Array.ForEach(wall.Up(0.84f).Row(2, 3.4f), ridge => Wares.Awning(ridge, 1.96f, reach: 0.38f, drop: 0.28f, theme.Main));
        tiles.Up(0.04f).Sticker(Outline.Star(0.76f, 14, 0.84f), Coat.Glow(theme.Accent.Darker(0.25f), theme.Accent));
        var burger = wall.At(0, -0.4f, 0.23f).Scale(1, 1, 0.25f).Detail(0.7f);
        burger.Cylinder(0.54f, 0.17f, 0xE8A04F, bevel: 0.05f).Up(0.17f).Cylinder(0.58f, 0.14f, 0x7A4630);
        burger.Up(0.31f).Cylinder(0.6f, 0.05f, Gold).Up(0.05f).Cylinder(0.55f, 0.07f, Red)
            .Up(0.07f).Prism(Outline.Star(0.65f, 9, 0.85f), 0.06f, Green);
        burger.Up(0.49f).Dome(0.56f, Coat.Fade(0xE8A04F, 0xF7C477), height: 0.4f);
        Footlights(tiles, theme);
    }
}
