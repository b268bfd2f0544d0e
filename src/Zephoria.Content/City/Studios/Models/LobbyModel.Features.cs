/*
 * Builds the showpiece that sets one lobby apart: a winners' stand, two beanbags, crates of fruit
 * or a loaded trolley. The four methods share one signature because Decors holds them as
 * delegates, and Model calls the one its studio number selects. Each draws around the builder it
 * is handed, whose origin lies on the floor, and takes some of its colours or its emblem from the
 * theme.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.City.Studios;

// What each lobby has that the others have not. It stands at the front, so it is low.
internal static partial class LobbyModel
{
    private static void AwardsStand(MeshBuilder stand, StudioTheme theme)
    {
        foreach (var (i, step) in stand.Row(3, 0.52f).Index())
        {
            // The row's spacing equals the 0.52 width of a box, so the three steps touch. The
            // middle one rises to 0.6, the outer two to 0.36.
            var height = i == 1 ? 0.6f : 0.36f;
            var cup = step.Box(0.52f, height, 0.6f, i == 1 ? theme.Main : Cream, bevel: 0.03f).Up(height);
            cup.Box(0.26f, 0.08f, 0.26f, Slate);
            if (i == 1)
            {
                Emblems.Star(cup.Cylinder(0.04f, 0.24f, Gold).Up(0.42f).Scale(0.52f));
            }
            else
            {
                cup.Lathe([new(0.1f, 0.08f), new(0.03f, 0.16f), new(0.14f, 0.28f), new(0.17f, 0.48f)], Gold);
            }
        }
    }

    private static void Beanbags(MeshBuilder corner, StudioTheme theme)
    {
        foreach (var (i, place) in corner.Row(2, 0.95f).Index())
        {
            var (bag, colour) = (place.Turn(20 - (i * 40)).Detail(0.8f), ConfettiAt(i));
            // The back is placed from the seat's centre and not from the floor, so it ends up at
            // 0.2 + 0.22 = 0.42.
            bag.Up(0.2f).Ellipsoid(0.48f, 0.24f, 0.5f, colour).At(0, 0.22f, -0.22f).Ellipsoid(0.4f, 0.32f, 0.26f, colour);
        }

        theme.Emblem(corner.At(0.45f, 0.47f, 0.16f).Tilt(-70).Scale(0.4f));
    }

    private static void ProduceCrates(MeshBuilder corner, StudioTheme theme)
    {
        Colour[] produce = [Red, 0x9BD64A, theme.Second];
        // Zip pairs these with the colours by position and drops whatever has no partner, so both
        // arrays must keep the same length. The third crate starts at 0.36, the height of the box
        // drawn under it.
        MeshBuilder[] crates = [corner.At(-0.4f, 0, 0.2f).Turn(-8), corner.At(0.4f, 0, 0.2f).Turn(6), corner.At(0, 0.36f, -0.36f)];
        corner.Forward(-0.36f).Box(0.76f, 0.36f, 0.56f, Wood.Darker(0.1f), bevel: 0.02f);
        foreach (var (crate, colour) in crates.Zip(produce))
        {
            crate.Box(0.72f, 0.34f, 0.54f, Wood.Lighter(0.25f), bevel: 0.02f)
                .At(0, 0.15f, 0.276f).Panel(0.68f, 0.03f, Wood.Darker(0.2f));
            foreach (var fruit in crate.Up(0.38f).Corners(0.3f, 0.22f))
            {
                fruit.Sphere(0.14f, colour);
            }
        }
    }

    private static void ParcelTrolley(MeshBuilder trolley, StudioTheme theme)
    {
        var deck = trolley.Up(0.16f).Box(1.4f, 0.08f, 0.8f, theme.Second, bevel: 0.03f).Up(0.08f);
        foreach (var wheel in trolley.Up(0.1f).Corners(1.1f, 0.7f))
        {
            wheel.FacingFront().Cylinder(0.1f, 0.07f, Slate);
        }

        deck.Tube([new(-0.66f, 0, -0.32f), new(-0.72f, 0.9f, -0.32f), new(-0.72f, 0.9f, 0.32f), new(-0.66f, 0, 0.32f)],
            0.035f, Steel);
        // Carton hands back the place on its top, which is why the gift rests on the box whatever
        // its size.
        Goods.Gift(Goods.Carton(deck.At(-0.25f, 0, 0), 0.68f).Turn(20), 0.42f, Confetti[0], Cream);
        Goods.Carton(deck.At(0.4f, 0, 0.05f).Turn(-10), 0.5f);
    }
}
