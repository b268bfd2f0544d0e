/*
 * Models three beds, from cartons to a canopied one, in the colours of the theme they are given.
 * The foot lies towards +z and the head towards -z. Each method builds the carcass first, then
 * calls Bedding, whose result is a place on the quilt where stripes, motifs or a bow go. Bedding
 * starts from the bed's own origin, not from the carcass, so a carcass has to agree with Base in
 * height.
 */
using Zephoria.Content.City.Studios;
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class Beds
{
    private static void CartonBed(MeshBuilder bed, AreaTheme theme)
    {
        // The turn makes the row run along the bed, so the larger stretch, 3.4, goes across it.
        Array.ForEach(bed.Turn(90).Row(3, 0.94f), box => Goods.Carton(box.Scale(1.7f, 1, 3.4f), 0.53f));
        Array.ForEach(
            Bedding(bed, 1.36f, theme.Second.Lighter(0.4f), Cream).Roll(90).Row(3, 0.42f),
            band => band.Stripe(0.14f, 1.24f, Cream));
    }

    private static void Divan(MeshBuilder bed, AreaTheme theme)
    {
        bed.Box(1.52f, Base + 0.02f, 2.86f, theme.Body, bevel: 0.05f);
        // Half the width of 1.52 puts the drawers on the flank, turned to face outwards. At 0.88
        // apart and 0.78 wide they leave gaps of 0.1.
        foreach (var drawer in bed.BothSides().SelectMany(side => side.At(0.76f, 0.06f, 0).Turn(90).Row(3, 0.88f)))
        {
            Wares.Drawer(drawer, 0.78f, 0.26f, theme.Second, theme.Metal);
        }

        foreach (var (i, pad) in bed.At(0, 0.3f, HeadZ).Row(5, 0.32f).Index())
        {
            // Heights run 0.98, 1.11, 1.24, 1.11, 0.98. The pads are 0.01 wider than their
            // spacing, so no gap shows between them.
            pad.Extrude(Outline.Arch(0.33f, 1.24f - (0.13f * Math.Abs(i - 2))), 0.16f, theme.Second, bevel: 0.06f);
        }

        Scatter(Bedding(bed, 1.44f, theme.Main, theme.Pale), theme.Motif(0.26f), Cream);
    }

    private static void BoutiqueBed(MeshBuilder bed, AreaTheme theme)
    {
        bed.Legs(1.36f, 2.6f, 0.16f, theme.Metal, radius: 0.1f, splay: 0.02f);
        // The metal band is 0.01 larger on every side than the body, or it would be lost in it.
        bed.Up(0.13f).Box(1.64f, 0.3f, 2.94f, theme.Body, bevel: 0.06f).Up(0.08f).Box(1.66f, 0.06f, 2.96f, theme.Metal);
        var head = bed.At(0, 0.4f, HeadZ).Box(1.5f, 1.2f, 0.12f, theme.Second, bevel: 0.04f);
        foreach (var quilting in head.At(0, 0.7f, 0.06f).Row(4, 0.34f))
        {
            quilting.Sticker(Outline.Polygon(4, 0.16f), theme.Second.Lighter(0.4f));
        }

        foreach (var side in bed.BothSides())
        {
            side.At(0.76f, 0.4f, HeadZ + 0.03f).Cylinder(0.07f, 1.25f, theme.Metal);
            // The post ends 0.46 up and the ball's centre is at 0.54 with a radius of 0.105, so
            // the ball sinks slightly into the post.
            side.At(0.74f, 0.4f, FootZ - 0.03f).Cylinder(0.07f, 0.46f, theme.Metal).Up(0.54f).Sphere(0.105f, theme.Glow);
        }

        Wares.Awning(bed.At(0, 1.89f, HeadZ - 0.08f), 1.68f, reach: 0.52f, drop: 0.3f, theme.Main);
        var foot = bed.At(0, 0.36f, FootZ)
            .Extrude(Outline.RoundedRectangle(1.4f, 0.46f, 0.16f), 0.12f, theme.Second, bevel: 0.04f);
        foot.At(0, 0.24f, 0.04f).Badge(theme, 0.3f, theme.Metal);

        // The quilt is tied up like a present.
        var quilt = Bedding(bed, 1.46f, theme.Accent, Cream);
        // Wider than the bedding and higher than the mattress, so that the ribbon shows over the
        // top and down both sides.
        bed.At(0, Base, 0.74f).Box(1.56f, MattressThickness + 0.045f, 0.22f, theme.Metal, bevel: 0.08f);
        quilt.Stripe(0.22f, 1.36f, theme.Metal).At(0, -0.1f, 0.04f).Scale(1, 1, 0.7f).Bow(0.9f, theme.Body);
    }
}
