namespace Zephoria.Content.Furniture;

internal static partial class WallDecorations
{
    /// <summary>By room, from level 1.</summary>
    private static Ladder.Look[][] SnsRooms =>
    [
        [Posters, Frames, Collection(LightTiles), Neon(LightTiles), Signed(VideoWall)],
        [Posters, Frames, Collection(LightTiles), Neon(LightTiles), Signed(VideoWall)],
        [Posters, Frames, Collection(LightTiles), Neon(LightTiles), Signed(VideoWall)],
        [Posters, Frames, Collection(LightTiles), Neon(LightTiles), Signed(VideoWall)],
    ];

    private static void LightTiles(MeshBuilder wall, AreaTheme theme)
    {
        Vector2[] cells =
            [new(-1.5f, 0), new(-1, 1), new(-0.5f, 0), new(0, -1), new(0.5f, 0), new(1, 1), new(1.5f, 0), new(-1, -1)];
        foreach (var (i, cell) in cells.Index())
        {
            wall.At(cell * new Vector2(0.47f, 0.41f)).Forward(0.04f)
                .Extrude(Outline.Polygon(6, 0.26f), 0.08f, theme.Body).Forward(0.04f)
                .Sticker(Outline.Polygon(6, 0.215f), Coat.Glow(theme.Bright(i), theme.Bright(i).Lighter(0.6f)));
        }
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
}
