using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class WallDecorations
{
    /// <summary>By room, from level 1.</summary>
    private static Ladder.Look[][] StarShowRooms =>
    [
        [Posters, Frames, Collection(GoldenRecords), Neon(GoldenRecords), Theatre],
        [Posters, Frames, Collection(GoldenRecords), Neon(GoldenRecords), Theatre],
        [Posters, Frames, Collection(GoldenRecords), Neon(GoldenRecords), Theatre],
        [Posters, Frames, Collection(GoldenRecords), Neon(GoldenRecords), Theatre],
    ];

    private static void GoldenRecords(MeshBuilder wall, AreaTheme theme)
    {
        foreach (var (i, hook) in wall.Row(3, 0.64f).Index())
        {
            var mount = hook.At(0, i == 1 ? -0.2f : -0.5f, 0.03f).Box(0.58f, 0.8f, 0.06f, Gold, bevel: 0.02f).At(0, 0.4f, 0.03f)
                .Stripe(0.48f, 0.7f, theme.Second.Darker(0.4f));
            mount.Up(0.08f).Dot(0.21f, Coat.Glow(0xFFB52E, theme.Light)).Dot(0.08f, theme.Bright(i)).Dot(0.02f, Cream);
            mount.Up(-0.24f).Stripe(0.28f, 0.07f, Cream);
        }
    }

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
}
