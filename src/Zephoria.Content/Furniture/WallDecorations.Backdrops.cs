using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

// The top level. Each is drawn from the middle of the wall's band.
internal static partial class WallDecorations
{
    private const float BoardWidth = 5.3f;
    private const float BoardHeight = 1.46f;

    /// <summary>Enough to cover the garland along the top of the wall.</summary>
    private const float BoardDepth = 0.11f;

    private static void Theatre(MeshBuilder wall, AreaTheme theme)
    {
        var sky = Board(wall, theme.Metal, Coat.Glow(0x8A4FC9, 0x35297A));
        foreach (var side in sky.BothSides())
        {
            side.At(1.75f, -0.64f, 0.004f).Roll(52)
                .Shape([Vector2.Zero, new(0.36f, 1.5f), new(-0.3f, 1.8f)], Coat.Glow(0xFFE9F6, 0x7A4FC0));
            side.At(1.2f, 0.36f, 0).Twinkle(0.15f);
            side.At(0.9f, -0.46f, 0).Twinkle(0.11f);
            foreach (var (i, fold) in side.At(2.25f, -0.72f, 0.07f).Row(3, 0.26f).Index())
            {
                Vector2[] drape = [new(0.13f, 0), new(0.07f, 0.42f), new(0.17f, 1.4f)];
                fold.At((2 - i) * 0.1f, 0, 0).Roll((2 - i) * 6).Scale(1, 1, 0.7f).Detail(0.65f)
                    .Lathe(drape, Coat.Fade(theme.Main.Darker(0.15f), theme.Main));
            }

            side.At(2.37f, -0.34f, 0.1f).Box(0.5f, 0.09f, 0.16f, theme.Metal);
        }

        var pelmet = wall.At(0, 0.66f, 0.15f).Box(5.38f, 0.14f, 0.3f, theme.Metal, bevel: 0.04f).Forward(0.13f);
        pelmet.Scallops(5.3f, 13, theme.Main, theme.Main.Lighter(0.25f));
        // The room's sign, large and lit, in the middle of the stage.
        var sign = wall.At(0, 0, 0.27f).Extrude(theme.Motif(1.3f), 0.14f, theme.Metal, bevel: 0.04f).Forward(0.07f);
        sign.Sticker(theme.Motif(0.72f), Coat.Glow(theme.Main, theme.Pale));
        var bulbs = theme.Motif(0.98f);
        var step = bulbs.Length > 12 ? 2 : 1;
        Array.ForEach(
            bulbs.Where((_, i) => i % step == 0).ToArray(), bulb => sign.At(bulb).Bead(0.055f, Coat.Glow(Colour.White)));
        Footlights(sky, theme);
    }

    private static void VideoWall(MeshBuilder wall, AreaTheme theme)
    {
        string[] critter = ["#     #", "#######", "# ### #", "### ###", " ##### "];
        string[] heart = [" # # ", "#####", " ### ", "  #  "];
        var board = Board(wall, theme.Second, Coat.Glow(theme.Body, theme.Second));
        var screen = board.At(0, -0.7f, 0.06f).Box(2.3f, 1.48f, 0.14f, theme.Body, bevel: 0.04f).At(0, 0.74f, 0.07f)
            .Stripe(2.2f, 1.38f, theme.Glow).Stripe(2.1f, 1.28f, Coat.Glow(0xC957C9, 0x3D3A9E));
        screen.Up(-0.54f).Stripe(2.1f, 0.2f, Coat.Glow(theme.Main.Darker(0.2f), theme.Main));
        screen.At(-0.4f, -0.06f, 0).Pixels(critter, 0.14f, Coat.Glow(0xFFE95C));
        Array.ForEach(screen.At(0.58f, -0.1f, 0).Row(3, 0.28f), coin => coin.Dot(0.08f, theme.Glow));
        Array.ForEach(screen.At(0.58f, 0.45f, 0).Row(3, 0.3f), life => life.Pixels(heart, 0.05f, Coat.Glow(0xFF8FB8)));
        foreach (var side in board.BothSides())
        {
            side.At(1.56f, -0.6f, 0).Equaliser(theme, 4, 0.72f, 1.2f);
            var speaker = side.At(2.28f, -0.62f, 0.1f).Box(0.58f, 1.24f, 0.24f, theme.Body, bevel: 0.05f).Forward(0.12f);
            foreach (var cone in speaker.Up(0.34f).Stack(2, 0.56f))
            {
                cone.Dot(0.23f, Coat.Glow(theme.Accent, theme.Light)).Dot(0.18f, Styling.Night).Dot(0.07f, theme.Metal);
            }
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

    /// <summary>Returns the middle of its face.</summary>
    private static MeshBuilder Board(MeshBuilder wall, Colour frame, Coat face) =>
        wall.At(0, -BoardHeight / 2, BoardDepth / 2).Box(BoardWidth, BoardHeight, BoardDepth, frame, bevel: 0.03f)
            .At(0, BoardHeight / 2, BoardDepth / 2).Stripe(BoardWidth - 0.16f, BoardHeight - 0.16f, face);

    private static void Footlights(MeshBuilder board, AreaTheme theme) =>
        Array.ForEach(board.Up(-0.68f).Row(16, 0.33f), bulb => bulb.Dot(0.048f, Coat.Glow(theme.Light.Lighter(0.6f))));
}
