/*
 * Draws the three Food seats: a round stool, a farmhouse chair and a throne with a doughnut for
 * its back. The stool and chair are assembled here from legs upwards, and the last starts from the
 * shared Throne and builds on the place it returns. SeatTop ties the seats to the height used for
 * sitting figures.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class Chairs
{
    private static void MilkingStool(MeshBuilder stool, AreaTheme theme)
    {
        stool.Legs(0.4f, 0.4f, 0.5f, theme.Body.Darker(0.15f), radius: 0.07f, splay: 0.1f);
        stool.Up(0.2f).Detail(0.7f).Torus(0.36f, 0.03f, theme.Body);
        stool.Up(0.44f).Cylinder(0.42f, 0.1f, theme.Body, bevel: 0.03f);
        stool.Up(0.53f).Cylinder(0.35f, 0.07f, theme.Main, bevel: 0.05f);
        // The dots follow SeatTop, while the cushion ends at a literal 0.53 + 0.07 = 0.60. A new
        // seat height needs both adjusted.
        Array.ForEach(stool.Up(SeatTop).Around(5, 0.18f), spot => spot.Lying().Dot(0.05f, Cream));
    }

    private static void FarmhouseChair(MeshBuilder chair, AreaTheme theme)
    {
        chair.Legs(0.66f, 0.66f, SeatUnderside, theme.Accent, radius: 0.07f);
        chair.At(0, SeatUnderside - 0.02f, -0.04f).Box(0.92f, 0.09f, 0.98f, theme.Accent, bevel: 0.03f);
        chair.Up(SeatTop - 0.13f).RoundedBox(0.8f, 0.13f, 0.76f, theme.Main, radius: 0.06f);
        // The seat board's front edge is at -0.04 + 0.98 / 2 = 0.45, where the scallops hang.
        chair.At(0, 0.47f, 0.45f).Scallops(0.84f, 5, theme.Main, Cream);
        var back = chair.At(0, SeatUnderside, BackZ);
        Array.ForEach(back.Row(3, 0.2f), spindle => spindle.Cylinder(0.035f, 0.8f, Cream));
        Array.ForEach(back.Row(2, 0.8f), post => post.Cylinder(0.055f, 1.08f, theme.Accent).Up(1.12f).Bead(0.08f, theme.Second));
        Vector2[] crest = [new(0.4f, 0), new(0.4f, 0.24f), new(0.22f, 0.37f), new(0, 0.41f)];
        var rail = back.Up(0.76f).Extrude(Motifs.Symmetric(1, crest), 0.09f, theme.Accent, 0.03f);
        rail.At(0, 0.19f, 0.045f).Sticker(theme.Motif(0.28f), Cream);
    }

    private static void DoughnutThrone(MeshBuilder throne, AreaTheme theme)
    {
        Colour dough = 0xF0B466, icing = 0xFF86AE, chocolate = 0x8A5238;
        var back = Throne(throne, chocolate, theme.Pale, dough);
        back.Box(0.6f, 0.4f, 0.12f, chocolate, bevel: 0.03f);
        // The depth is squashed before the place is turned to the front, so the ring flattens from
        // front to back and stays round when seen from the front. After the turn, Up means towards
        // the viewer.
        var ring = back.At(0, 0.72f, 0.01f).Scale(1, 1, 0.42f).FacingFront().Detail(0.8f);
        ring.Torus(0.35f, 0.195f, dough).Up(0.075f).Torus(0.35f, 0.16f, icing);
        // The icing's crest is 0.075 + 0.16 = 0.235 out, so the sprinkles lie on it. Steps of 67
        // degrees make their directions look random yet repeat on each build.
        foreach (var (i, sprinkle) in ring.Up(0.235f).Around(11, 0.35f).Index())
        {
            sprinkle.Turn(i * 67).Lying().Stripe(0.11f, 0.04f, i % 2 == 0 ? Cream : ConfettiAt(i));
        }

        back.At(0, 1.37f, 0.02f).Badge(theme, 0.44f, Cream);
    }
}
