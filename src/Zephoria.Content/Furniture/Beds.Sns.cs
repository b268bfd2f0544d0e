/*
 * Models three beds: stacked pallets, a stepped monster and a racing car. Each raises its frame
 * from the floor, then lays the bedding and draws the pattern on the place that Bedding returns.
 * Parts that come in pairs are written once for the +x side and repeated by BothSides. Sizes
 * depend on each other across statements, so moving a frame part usually means checking the
 * bedding width and the trim on its faces.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class Beds
{
    private static void PalletBed(MeshBuilder bed, AreaTheme theme)
    {
        // The inner call returns the place on top of the first pallet, where the second is
        // stacked.
        Wares.Pallet(Wares.Pallet(bed, 1.56f, 2.9f), 1.56f, 2.9f);
        Array.ForEach(Bedding(bed, 1.34f, theme.Second, Cream).Row(2, 0.8f), band => band.Stripe(0.12f, 1.3f, theme.Main));
    }

    private static void PixelBed(MeshBuilder bed, AreaTheme theme)
    {
        const float pixel = 0.2f;
        bed.Box(1.5f, 0.1f, 2.8f, theme.Glow).Up(0.1f).Box(1.64f, 0.32f, 2.94f, theme.Body, bevel: 0.06f);
        // The right half only, from the foot up to the middle line; Symmetric adds the left. The
        // rise to 1.2 beside the dip to 1 makes two ears.
        Vector2[] steps =
            [new(0.8f, 0), new(0.8f, 0.7f), new(0.62f, 0.7f), new(0.62f, 1.2f), new(0.4f, 1.2f), new(0.4f, 1), new(0, 1)];
        var monster = bed.At(0, 0.4f, HeadZ + 0.02f).Extrude(Motifs.Symmetric(1, steps), 0.18f, theme.Second, bevel: 0.03f);
        foreach (var eye in monster.At(0, 0.7f, 0.09f).Row(2, 0.56f))
        {
            eye.Stripe(0.24f, 0.26f, Coat.Glow(Cream)).Stripe(0.12f, 0.14f, theme.Body);
        }

        Colour[] shades = [theme.Main, theme.Main.Darker(0.25f), theme.Main, theme.Main.Lighter(0.55f), theme.Main];
        var quilt = Bedding(bed, 1.44f, theme.Main, theme.Accent.Lighter(0.5f));
        // Steps of 3 through five shades meet each shade once in any five cells of a row: three
        // plain, one dark, one light. The square shifts the rows unevenly, which hides the repeat.
        // Column 1 of row 2 gives 3 + 4 = 7, so shade 2, the plain colour.
        Wares.Checks(quilt, 6, 6, pixel, (column, row) => shades[((column * 3) + (row * row)) % shades.Length]);
    }

    private static void RacerBed(MeshBuilder bed, AreaTheme theme)
    {
        // The car from the side: x runs along the bed and y is height. The tall end, at -1.46,
        // belongs at the head.
        Vector2[] flank =
        [
            new(-1.46f, 0.14f), new(1.46f, 0.14f), new(1.46f, 0.46f), new(0.9f, 0.72f),
            new(0.1f, 0.52f), new(-0.5f, 0.56f), new(-1.46f, 1),
        ];
        bed.Up(0.05f).Box(1.3f, 0.1f, 2.6f, theme.Glow).Up(0.09f).Box(1.3f, 0.28f, 2.8f, theme.Body);
        foreach (var side in bed.BothSides())
        {
            // The turn faces the outline outwards but points its +x to the head; mirroring sends
            // it to the foot, so the tall end meets the spoiler.
            var wing = side.At(0.68f, 0, 0).Turn(90).Mirror()
                .Extrude(Motifs.Softened(flank, cut: 0.18f), 0.16f, theme.Main, bevel: 0.05f);
            wing.At(0, 0.33f, 0.08f).Roll(70).Sticker(theme.Motif(0.5f), theme.Body);
            foreach (var axle in wing.At(0, 0.3f, 0).Row(2, 1.8f))
            {
                // With its centre 0.3 up and a radius of 0.3, the wheel just touches the floor.
                // Moving up by the cylinder's height reaches its outer end, where the flat marks
                // go.
                var wheel = axle.FacingFront().Cylinder(0.3f, 0.135f, theme.Body, bevel: 0.05f).Up(0.135f).Lying();
                wheel.Dot(0.19f, theme.Glow).Sticker(Outline.Star(0.17f), theme.Body);
            }

            side.At(0.42f, 0.9f, HeadZ + 0.05f).Box(0.08f, 0.5f, 0.16f, theme.Body);
            side.At(0.79f, 1.28f, HeadZ + 0.17f).Box(0.08f, 0.34f, 0.5f, theme.Accent, bevel: 0.03f);
            side.At(0.42f, 0.42f, 1.47f).Roll(12).Stripe(0.3f, 0.1f, Coat.Glow(Cream));
        }

        bed.At(0, 0.3f, HeadZ).Box(1.3f, 0.74f, 0.16f, theme.Body, bevel: 0.05f).At(0, 0.62f, 0.08f).Stripe(1, 0.05f, theme.Glow);
        var spoiler = bed.At(0, 1.38f, HeadZ + 0.17f).Tilt(12).Box(1.54f, 0.08f, 0.44f, theme.Main, bevel: 0.03f).Up(0.08f);
        Array.ForEach(spoiler.Row(2, 0.22f), stripe => stripe.Lying().Stripe(0.13f, 0.38f, theme.Body));
        // Its front face is at 1.22 + 0.25 = 1.47, the same z as the headlights above.
        var bonnet = bed.At(0, 0.14f, 1.22f).Box(1.36f, 0.56f, 0.5f, theme.Main, bevel: 0.12f);
        bonnet.At(0, 0.2f, 0.25f).Stripe(0.44f, 0.14f, theme.Body);
        Array.ForEach(bonnet.Up(0.56f).Row(2, 0.22f), stripe => stripe.Lying().Stripe(0.13f, 0.28f, theme.Body));
        // The flanks leave 1.2 between them (0.68 - 0.08 on either side), hence the narrower
        // bedding.
        Wares.Chequer(Bedding(bed, 1.16f, theme.Second, Cream).Up(0.18f), 5, 4, 0.2f, Cream, theme.Body);
    }
}
