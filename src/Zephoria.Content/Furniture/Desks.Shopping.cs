/*
 * Builds the three Shopping desks: a board on piled cartons, a slatted counter with a sale sign,
 * and a van that carries the worktop on its roof. All of them draw their supports from the floor
 * up and finish with Worktop, except that the carton desk hangs its tag afterwards. Colours come
 * from the room's theme, so one shape serves several rooms.
 */
using Zephoria.Content.City.Studios;
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class Desks
{
    private static void CartonDesk(MeshBuilder desk, AreaTheme theme)
    {
        foreach (var (i, pile) in desk.Row(2, 1.7f).Index())
        {
            // Only the upper carton is turned, 9 degrees on one pile and -7 on the other; the
            // label below is placed from the unturned pile and stays flush with its carton.
            var upper = Goods.Carton(pile, 0.74f).Turn(i == 0 ? 9 : -7);
            Goods.Carton(upper, 0.57f);
            pile.At(0.17f, 0.17f, 0.315f).Stripe(0.26f, 0.17f, Cream).Stripe(0.18f, 0.04f, theme.Bright(i));
        }

        var top = Worktop(desk, theme.Body, corner: 0.06f);
        Array.ForEach(top.Row(2, 2.1f), tape => tape.Stripe(0.14f, Depth - 0.06f, theme.Main));
        desk.At(0, 0.74f, 0.5f).Roll(45).Extrude(Motifs.Tag(0.44f), 0.03f, theme.Main).At(0.11f, 0.11f, 0.015f)
            .Dot(0.035f, Cream);
    }

    private static void ShopCounter(MeshBuilder desk, AreaTheme theme)
    {
        const int slats = 9;
        Array.ForEach(desk.Row(2, 2.24f), end => end.Box(0.2f, Underside, 0.96f, theme.Body, bevel: 0.05f));
        desk.Forward(0.3f).Box(2.2f, 0.12f, 0.36f, theme.Second.Darker(0.2f));
        // The pitch equals the slat width, 2.06 / 9, so the slats touch. An odd count gives both
        // ends the same colour.
        foreach (var (i, slat) in desk.At(0, 0.1f, 0.37f).Row(slats, 2.06f / slats).Index())
        {
            slat.Box(2.06f / slats, Underside - 0.08f, 0.14f, i % 2 == 0 ? theme.Second : theme.Body, bevel: 0.04f);
        }

        // Centred at 0.47 and 0.06 thick, the star has its back on the slats' front at 0.44; half
        // its thickness forward lies the face for the percent sign.
        var sign = desk.At(0, 0.52f, 0.47f).Extrude(Outline.Star(0.4f, points: 12, waist: 0.82f), 0.06f, theme.Main)
            .Forward(0.03f);
        sign.Roll(-35).Stripe(0.06f, 0.42f, Cream);
        foreach (var nought in (MeshBuilder[])[sign.At(-0.12f, 0.1f, 0), sign.At(0.12f, -0.1f, 0)])
        {
            nought.Dot(0.07f, Cream).Dot(0.03f, theme.Main);
        }

        Worktop(desk, Wood.Lighter(0.15f), corner: 0.16f).Up(-0.3f)
            .Sticker(Outline.RoundedRectangle(1.1f, 0.6f, 0.1f), theme.Body);
    }

    private static void DeliveryVan(MeshBuilder desk, AreaTheme theme)
    {
        const float flank = 0.46f;
        // The order matters: the cab below takes points 1 to 3 as its front, including the sloping
        // windscreen edge.
        Vector2[] body = [new(-1.22f, 0.18f), new(1.24f, 0.18f), new(1.24f, 0.58f), new(1.02f, 1), new(-1.22f, 1)];
        desk.Forward(flank - 0.24f).Extrude(Motifs.Softened(body, cut: 0.06f), 0.48f, theme.Main, bevel: 0.06f);
        desk.At(-0.95f, 0.18f, -0.22f).Box(0.54f, 0.8f, 0.52f, theme.Main, bevel: 0.05f);
        // The front half of the van runs its full length, but behind it stand only the tail box,
        // up to x = -0.68, and this cab, from 0.68, leaving 1.36 for the knees.
        desk.Forward(-0.24f).Extrude([new(0.68f, 0.18f), .. body[1..4], new(0.68f, 1)], 0.46f, theme.Main);
        var side = desk.Forward(flank);
        Vector2[] window = [new(0.5f, 0.6f), new(1.1f, 0.6f), new(0.95f, 0.88f), new(0.5f, 0.88f)];
        side.Sticker(window, Coat.Glow(Water, Water.Lighter(0.6f)));
        var hatch = side.At(-0.38f, 0.52f, 0).Sticker(Outline.RoundedRectangle(1.44f, 0.38f, 0.08f), Cream).Up(0.17f);
        foreach (var (i, tag) in hatch.Row(4, 0.33f).Index())
        {
            tag.Sticker(theme.Motif(0.26f), theme.Bright(i + 1));
        }

        side.At(-0.38f, Underside, 0.06f).Scallops(1.6f, 7, theme.Second, Cream);
        side.Up(0.42f).Stripe(2.3f, 0.06f, theme.Second);
        foreach (var corner in desk.Up(0.26f).Corners(1.6f, 0.72f))
        {
            // Facing front, the cylinder's own up points forwards, so going up by its 0.16 height
            // reaches the end that carries the hubcap.
            var wheel = corner.At(corner.Origin.Z < 0 ? 0.15f : 0, 0, 0).FacingFront()
                .Cylinder(0.26f, 0.16f, Slate, bevel: 0.05f);
            wheel.Up(0.16f).Lying().Dot(0.15f, Cream).Dot(0.08f, theme.Metal);
        }

        var nose = desk.At(1.24f, 0.2f, 0).Turn(90);
        Array.ForEach(nose.Up(0.26f).Row(2, 0.56f), lamp => lamp.Dot(0.1f, theme.Glow));
        nose.Up(0.26f).Stripe(0.26f, 0.12f, Slate);
        // The windscreen edge goes from (1.24, 0.58) to (1.02, 1), and atan(0.22 / 0.42) is 27.6
        // degrees. The pane must tilt anew if those points move.
        nose.Up(0.38f).Tilt(-27.6f).Up(0.22f).Stripe(0.74f, 0.28f, Coat.Glow(Water, Water.Lighter(0.6f)));
        Array.ForEach(desk.Up(0.16f).Row(2, 2.44f), bumper => bumper.Box(0.15f, 0.14f, 1.02f, theme.Metal, bevel: 0.05f));
        Worktop(desk, theme.Body, corner: 0.2f).Stripe(Width - 0.08f, 0.22f, theme.Second);
    }
}
