/*
 * Draws three food-themed seats: a picnic bench, a diner booth and a burger. Each method builds
 * outwards from the sofa's frame, with its origin on the floor, x along the seat and z towards the
 * front. Shared measures such as SeatUnderside, BackZ and BackThickness keep seats and backs lined
 * up, while theme supplies much of the colour.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class Sofas
{
    private static void Bench(MeshBuilder sofa, AreaTheme theme)
    {
        sofa.Legs(1.4f, 0.46f, 0.46f, Cream, radius: 0.085f, splay: 0.08f);
        // The quarter turn makes the row run front to back and the 1.84 depth run along the bench.
        // Planks 0.37 wide at steps of 0.39 leave a gap of 0.02.
        Array.ForEach(sofa.Up(0.44f).Turn(90).Row(2, 0.39f), plank => plank.Box(0.37f, 0.1f, 1.84f, theme.Accent, bevel: 0.03f));
        var pad = sofa.Up(0.51f).Box(0.8f, 0.09f, 0.66f, theme.Main, bevel: 0.04f).Up(0.09f);
        Array.ForEach(pad.Row(3, 0.24f), band => band.Lying().Stripe(0.08f, 0.58f, Cream));
        var basket = sofa.At(0.66f, 0.54f, 0).Frustum(0.15f, 0.21f, 0.18f, Cardboard.Lighter(0.2f));
        Array.ForEach(basket.Up(0.22f).Around(3, 0.09f), apple => apple.Sphere(0.09f, Green));
    }

    private static void DinerBooth(MeshBuilder sofa, AreaTheme theme)
    {
        const int channels = 7;
        // The extra 0.02 pushes the plinth up into the seat, so no crack shows between them.
        var plinth = sofa.Box(2, SeatUnderside + 0.02f, 0.96f, Cream, bevel: 0.04f);
        Wares.Chequer(plinth.At(0, 0.2f, 0.48f), 15, 2, 0.125f, Slate, Cream);
        Seats(sofa, 1, 1.9f, theme.Main);
        // Seven arches 0.28 wide at steps of 0.27 overlap slightly and span 6 * 0.27 + 0.28 = 1.9,
        // the seat's width. Cream falls on the middle three, so a new count needs a new range too.
        foreach (var (i, channel) in sofa.At(0, SeatUnderside, BackZ).Row(channels, 0.27f).Index())
        {
            channel.Extrude(Outline.Arch(0.28f, 0.92f), BackThickness, i is >= 2 and <= 4 ? Cream : theme.Main, bevel: 0.06f);
        }

        // A side view: after the quarter turn, positive x points to the back, so the 1.2 end
        // stands by the backrest and the low end is the armrest's front.
        Vector2[] cheek = [new(-0.5f, 0), new(0.54f, 0), new(0.54f, 1.2f), new(0.2f, 1.1f), new(0.05f, 0.8f), new(-0.5f, 0.74f)];
        foreach (var side in sofa.BothSides())
        {
            side.At(1.02f, 0, 0).Turn(90).Extrude(Motifs.Softened(cheek, 0.15f), 0.12f, theme.Accent, 0.04f);
        }
    }

    private static void BurgerSofa(MeshBuilder sofa, AreaTheme theme)
    {
        Coat bun = Coat.Fade(0xE8A04E, 0xF5BE6E);
        // Each layer starts where the last one ends: 0, 0.2, 0.38, then 0.42. Thickening one means
        // raising all those above it.
        var layers = sofa.Detail(0.8f);
        layers.Slab(2.1f, 0.2f, 1.02f, bun, corner: 0.45f, bevel: 0.05f);
        layers.Up(0.2f).Slab(2.16f, 0.18f, 1.06f, 0x7E472E, corner: 0.46f, bevel: 0.06f);
        layers.Up(0.38f).Slab(2.02f, 0.04f, 1.07f, theme.Second, corner: 0.36f);
        foreach (var drip in sofa.At(0, 0.39f, 0.53f).Row(3, 0.44f))
        {
            drip.Roll(180).Sticker(Outline.Gable(0.42f, 0.2f), theme.Second);
        }

        sofa.Up(0.42f).Scale(2, 1, 1).Prism(Motifs.Softened(Outline.Star(0.56f, points: 10, waist: 0.8f)), 0.07f, 0x72CC52);
        layers.At(0, 0.48f, 0.02f).Slab(1.76f, 0.12f, 0.84f, theme.Main, corner: 0.38f, bevel: 0.06f);
        Vector2[] dome = [.. Outline.Corner(Vector2.Zero, 1, 0, 180, 12)];
        var lid = sofa.At(0, 0.42f, BackZ).Extrude(dome, BackThickness, bun, bevel: 0.08f).Forward(BackThickness / 2);
        Vector2[] seeds = [
            .. Outline.Corner(Vector2.Zero, 0.78f, 35, 145, 5), .. Outline.Corner(Vector2.Zero, 0.52f, 50, 130, 2),
        ];
        foreach (var (i, seed) in seeds.Index())
        {
            // Roll comes before Scale so each seed is stretched along its own direction; the other
            // way round, all would stretch sideways.
            lid.At(seed.X, seed.Y, 0).Roll(i * 50).Scale(1.7f, 1, 1).Dot(0.035f, Cream);
        }

        foreach (var side in sofa.BothSides())
        {
            var gherkin = side.At(0.72f, 0.8f, -0.16f).Turn(-28).Tilt(75)
                .Cylinder(0.23f, 0.12f, Green.Darker(0.1f), bevel: 0.03f);
            // Moving up by the slice's thickness, 0.12, reaches its cut face, where the markings
            // are laid.
            gherkin.Up(0.12f).Lying().Dot(0.18f, 0xC5E88A).Sticker(Outline.Star(0.1f, points: 3, waist: 0.3f), Cream);
        }
    }
}
