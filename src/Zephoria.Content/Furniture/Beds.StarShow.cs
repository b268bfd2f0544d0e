/*
 * Models three beds, from plain pine to a theatre stage, with the theme's motif as their main
 * ornament. Each method works outwards from the bed's origin on the floor: base, headboard at
 * HeadZ, footboard at FootZ, and the bedding last, over which Scatter strews a shape. Ornaments
 * are set at half a board's thickness in front of its centre, so a change of thickness must be
 * carried over to them or they sink in or float.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class Beds
{
    private static void PineBed(MeshBuilder bed, AreaTheme theme)
    {
        bed.Legs(1.26f, 2.5f, 0.26f, Wood, radius: 0.09f, splay: 0.02f);
        // It starts 0.02 below the tops of the legs, so that no gap shows where they meet.
        bed.Up(0.24f).Box(1.5f, 0.18f, 2.84f, Wood, bevel: 0.05f);
        var head = bed.At(0, 0.3f, HeadZ).Extrude(Outline.RoundedRectangle(1.5f, 0.8f, 0.22f), 0.12f, Wood, bevel: 0.04f);
        head.At(0, 0.62f, 0.06f).Sticker(theme.Motif(0.22f), theme.Body);
        // A polygon of ten corners this small passes for a round dot.
        Scatter(Bedding(bed, 1.36f, theme.Second.Lighter(0.15f), Cream), Outline.Polygon(10, 0.08f), Cream);
    }

    private static void PlaqueBed(MeshBuilder bed, AreaTheme theme)
    {
        bed.Up(0.04f).Box(1.56f, Base, 2.8f, theme.Pale, bevel: 0.05f);
        Array.ForEach(bed.Up(0.3f).BothSides(), side => side.At(0.78f, 0, 0).Turn(90).Scallops(2.64f, 8, theme.Body, theme.Body));
        var head = bed.At(0, 0.92f, HeadZ).Extrude(theme.Plaque(1.66f), 0.14f, theme.Main, bevel: 0.05f);
        // Centred on the front face of the larger plaque, so half of its 0.08 is buried and 0.04
        // stands out.
        head.At(0, 0.06f, 0.07f).Extrude(theme.Plaque(1.16f), 0.08f, theme.Pale, bevel: 0.035f);
        var foot = bed.At(0, 0.1f, FootZ).Extrude(Outline.RoundedRectangle(1.46f, 0.72f, 0.25f), 0.1f, theme.Body, bevel: 0.04f);
        foot.At(0, 0.4f, 0.05f).Sticker(theme.Plaque(0.4f), theme.Main);
        foreach (var post in bed.Corners(1.48f, 2 * 1.39f))
        {
            post.Cylinder(0.07f, 0.86f, theme.Body).Up(0.92f).Sphere(0.1f, theme.Second);
        }

        Scatter(Bedding(bed, 1.44f, theme.Main.Lighter(0.15f), theme.Second.Lighter(0.5f)), theme.Motif(0.26f), Cream);
    }

    private static void StageBed(MeshBuilder bed, AreaTheme theme)
    {
        // The upper box is narrower by 0.06 on each side, which leaves a step, and begins 0.02
        // inside the lower one.
        bed.Box(1.68f, 0.14f, 2.96f, theme.Metal, bevel: 0.04f).Up(0.12f).Box(1.56f, 0.3f, 2.84f, theme.Main, bevel: 0.04f);
        var head = bed.Forward(HeadZ - 0.02f)
            .Extrude(Outline.RoundedRectangle(1.64f, 1.56f, 0.05f), 0.1f, Coat.Fade(0x8A63E0, 0x4E3FA8));
        foreach (var (x, y, size) in ((float, float, float)[])[(0, 1, 0.32f), (-0.3f, 0.9f, 0.16f), (0.3f, 0.9f, 0.16f)])
        {
            head.At(x, y, 0.05f).Sticker(theme.Motif(size), theme.Glow);
        }

        foreach (var side in bed.BothSides())
        {
            // One curtain, drawn for the right and mirrored for the left. It is drawn in to
            // between 0.68 and 0.83 at a height of 0.9, then sweeps towards the middle, leaving an
            // opening of 0.4 at the top.
            Vector2[] drape =
                [new(0.62f, 0.4f), new(0.83f, 0.4f), new(0.83f, 1.5f), new(0.2f, 1.5f), new(0.36f, 1.16f), new(0.68f, 0.9f)];
            side.Forward(HeadZ + 0.14f)
                .Extrude(drape, 0.22f, Coat.Fade(theme.Main.Darker(0.1f), theme.Main.Lighter(0.2f)), bevel: 0.06f);
            // The tie covers x from 0.635 to 0.845, just more than the curtain's narrowest part.
            side.At(0.74f, 0.85f, HeadZ + 0.15f).Box(0.21f, 0.08f, 0.26f, theme.Metal);
            side.At(0.74f, 0.1f, FootZ - 0.04f).Cylinder(0.08f, 0.8f, theme.Metal).Up(0.88f).Sphere(0.105f, theme.Glow);
            Array.ForEach(side.At(0.78f, 0.25f, 0).Turn(90).Row(7, 0.36f), light => light.Dot(0.055f, theme.Glow));
        }

        // The right half, from the outer edge to the peak in the middle. The footboard reuses it,
        // so a change here alters both.
        Vector2[] crest = [new(0.84f, 0), new(0.84f, 0.2f), new(0.5f, 0.24f), new(0.26f, 0.36f), new(0, 0.4f)];
        // After the extrusion the place moves by half the depth of 0.38, so the bulbs and badge
        // land on the front.
        var pelmet = bed.At(0, 1.42f, HeadZ + 0.11f)
            .Extrude(Motifs.Symmetric(1, crest), 0.38f, theme.Metal, bevel: 0.04f).Forward(0.19f);
        Array.ForEach(pelmet.Up(0.1f).Row(6, 0.28f), bulb => bulb.Bead(0.058f, theme.Glow));
        pelmet.Up(0.3f).Badge(theme, 0.3f, theme.Body);
        var foot = bed.At(0, 0.4f, FootZ)
            .Extrude(Motifs.Symmetric(1, [.. crest.Select(point => point * new Vector2(0.84f, 1.4f))]), 0.1f, theme.Body, 0.04f);
        foot.At(0, 0.24f, 0.04f).Badge(theme, 0.4f, theme.Metal);
        Scatter(Bedding(bed, 1.44f, theme.Second, theme.Pale), theme.Motif(0.3f), theme.Light);
    }
}
