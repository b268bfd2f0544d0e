using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class Plants
{
    /// <summary>By room, from level 1.</summary>
    private static Ladder.Look[][] SnsRooms =>
    [
        [BabyCactus, SnakePlant, GamerCactus, GlowingToadstools],
        [BabyCactus, SnakePlant, GamerCactus, GlowingToadstools],
        [BabyCactus, SnakePlant, GamerCactus, GlowingToadstools],
        [BabyCactus, SnakePlant, GamerCactus, GlowingToadstools],
    ];

    private static void BabyCactus(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.22f, theme.Second, theme.Pale).Up(-0.08f).Capsule(0.14f, 0.48f, Foliage);
        soil.At(0.1f, 0.22f, 0).Roll(-45).Capsule(0.06f, 0.22f, Foliage);
        soil.Up(0.5f).Bead(0.06f, theme.Accent);
    }

    private static void SnakePlant(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.29f, theme.Metal, theme.Second);
        var blades = Coat.Fade(0x238A62, 0xC3EE6B);
        Rosette(soil, 6, 0.78f, 0.1f, lean: 26, blades);
        Rosette(soil.Turn(30), 3, 1.08f, 0.11f, lean: 10, blades);
    }

    private static void GamerCactus(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.32f, theme.Second, theme.Light).Up(-0.15f).Capsule(0.2f, 1.4f, Foliage);
        foreach (var (i, side) in soil.BothSides().Index())
        {
            var arm = side.Up(0.4f + (i * 0.14f));
            arm.Curve(new(0.1f, 0, 0), new(0.4f, -0.02f, 0), new(0.39f, 0.3f, 0), 0.085f, Green)
                .At(0.39f, 0.3f, 0).Bead(0.088f, Green);
            side.At(0.17f, 1.16f, 0).Roll(-90).Cylinder(0.12f, 0.11f, theme.Accent);
            side.At(0.085f, 1.06f, 0.18f).Box(0.15f, 0.11f, 0.05f, Styling.Night);
        }

        soil.Up(1.2f).Arc(0.24f, 0.035f, 0, 180, theme.Accent);
        soil.At(0, 0.97f, 0.2f).Sticker([.. Outline.Corner(Vector2.Zero, 0.06f, 180, 360, 4)], Cream);
    }

    private static void GlowingToadstools(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.38f, theme.Body, theme.Light);
        Rosette(soil, 5, 0.4f, 0.08f, lean: 55, Coat.Glow(theme.Main, theme.Light));
        (Vector3 Top, float Radius)[] toadstools =
            [(new(-0.03f, 1.2f, -0.05f), 0.44f), (new(0.23f, 0.66f, 0.14f), 0.26f), (new(-0.22f, 0.42f, 0.22f), 0.22f)];
        foreach (var (i, (top, radius)) in toadstools.Index())
        {
            var colour = theme.Bright(i + 1);
            soil.Tube([top * new Vector3(0.4f, 0, 0.4f), top], radius * 0.28f, Coat.Fade(theme.Pale, Cream), radius * 0.18f);
            var cap = soil.At(top).Scale(1, 0.8f, 1).Detail(0.85f)
                .Dome(radius, Coat.Glow(colour.Darker(0.1f), colour.Lighter(0.35f)));
            foreach (var (n, spot) in cap.Around(6).Index())
            {
                spot.Tilt(n % 2 == 0 ? -24 : -52).Forward(radius).Dot(radius * 0.17f, Coat.Glow(Colour.White));
            }
        }
    }
}
