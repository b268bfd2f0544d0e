using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class WallDecorations
{
    /// <summary>By room, from level 1.</summary>
    private static Ladder.Look[][] ShoppingRooms =>
    [
        [Posters, Frames, Collection(ClothesRail), Neon(ClothesRail), Signed(ShopWindow)],
        [Posters, Frames, Collection(ClothesRail), Neon(ClothesRail), Signed(ShopWindow)],
        [Posters, Frames, Collection(ClothesRail), Neon(ClothesRail), Signed(ShopWindow)],
        [Posters, Frames, Collection(ClothesRail), Neon(ClothesRail), Signed(ShopWindow)],
    ];

    private static void ClothesRail(MeshBuilder wall, AreaTheme theme)
    {
        var hooks = Rail(wall, Gold).Row(3, 0.6f);
        Wares.Shirt(hooks[0], Confetti[3]);
        Wares.Dress(hooks[1].Forward(0.04f), theme.Accent);
        Wares.Shirt(hooks[2], theme.Second);
        Array.ForEach(hooks, hook => hook.At(0, -0.3f, 0.07f).Sticker(Outline.Heart(0.15f), Cream));
    }

    private static void ShopWindow(MeshBuilder wall, AreaTheme theme)
    {
        var board = Board(wall, theme.Metal, theme.Second.Darker(0.3f));
        foreach (var (i, x) in ((float[])[-2.1f, -1.2f, 1.2f, 2.1f]).Index())
        {
            var niche = board.At(x, -0.5f, 0);
            niche.Sticker(Outline.Arch(0.8f, 1.12f), theme.Metal)
                .Sticker(Outline.Arch(0.7f, 1.06f), Coat.Glow(0xFFD9B0, 0xFFFBEA));
            var ledge = niche.At(0, -0.06f, 0.135f).Box(0.82f, 0.07f, 0.27f, theme.Body).Up(0.07f);
            if (i % 2 == 0)
            {
                Wares.Handbag(ledge, 0.56f, theme.Bright(i));
                continue;
            }

            ledge.Box(0.42f, 0.44f, 0.18f, ConfettiAt(i + 2)).Box(0.09f, 0.45f, 0.2f, Cream).Up(0.44f).Crest(theme, 0.46f);
        }

        var burst = wall.At(0, 0.04f, 0.24f)
            .Extrude(Outline.Star(0.78f, 12, 0.82f), 0.14f, theme.Metal, bevel: 0.03f).Forward(0.07f);
        burst.Sticker(Outline.Polygon(20, 0.5f), Coat.Glow(0xF2456B, theme.Accent)).Discount(0.66f, Coat.Glow(Colour.White));
        Array.ForEach(burst.Dial(12, 0.6f), bulb => bulb.Dot(0.048f, Coat.Glow(Colour.White)));
        Footlights(board, theme);
    }
}
