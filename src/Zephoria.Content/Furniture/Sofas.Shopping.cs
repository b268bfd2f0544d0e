/*
 * Draws three shop-themed seats: stacked pallets, a buttoned showroom sofa and a giant handbag.
 * Each starts with its base, adds cushions through Seats, then a back placed at BackZ, and
 * finishes with details measured from the surfaces already drawn. Parts made through BothSides are
 * written once for the right and mirrored to the left.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class Sofas
{
    private static void PalletSeat(MeshBuilder sofa, AreaTheme theme)
    {
        // The inner call draws the lower pallet, and its result is the frame on which the outer
        // call stands the second.
        Wares.Pallet(Wares.Pallet(sofa, 1.8f, 0.94f), 1.8f, 0.94f);
        Seats(sofa, 2, 1.7f, theme.Body);
        Array.ForEach(sofa.Forward(BackZ).Row(2, 1.5f), post => post.Box(0.12f, 1.08f, 0.07f, Wood.Darker(0.15f)));
        // The 0.06 step is half a post's depth plus half a slat's, 0.035 + 0.025, so the slats lie
        // flat against the posts.
        Array.ForEach(sofa.At(0, 0.66f, BackZ + 0.06f).Stack(2, 0.23f), slat => slat.Box(1.8f, 0.17f, 0.05f, Wood));
        Lean(sofa, -0.56f).Cushion(theme, 0.44f, theme.Second);
    }

    private static void ShowroomSofa(MeshBuilder sofa, AreaTheme theme)
    {
        Base(sofa, 1.96f, theme.Second.Darker(0.12f), Wood);
        Seats(sofa, 2, 1.66f, theme.Second);
        var back = sofa.At(0, 0.3f, BackZ).RoundedBox(1.9f, 0.92f, BackThickness, theme.Second, radius: 0.085f);
        Array.ForEach(back.At(0, 0.66f, 0.09f).Row(5, 0.32f), button => button.Dot(0.04f, Cream));
        foreach (var side in sofa.BothSides())
        {
            // A negative roll leans the arm outwards, and the mirrored frame does the same at the
            // other end.
            side.At(0.88f, 0.24f, 0).Roll(-9).RoundedBox(0.22f, 0.64f, 1, theme.Second, radius: 0.1f);
            Lean(side, 0.58f).Cushion(theme, 0.44f, theme.Main);
        }
    }

    private static void HandbagSofa(MeshBuilder sofa, AreaTheme theme)
    {
        Base(sofa, 2.06f, theme.Accent, theme.Metal);
        sofa.Up(0.24f).Box(2.09f, 0.05f, 1.03f, theme.Metal);
        Seats(sofa, 1, 1.6f, theme.Body);
        Vector2[] bag = Motifs.Softened(Motifs.Symmetric(1, [new(1.08f, 0), new(0.9f, 0.86f)]), cut: 0.08f);
        // Extrude is centred in depth, so half the thickness forward is the bag's front face.
        // Quilting, flap and clasp are measured from there.
        var back = sofa.At(0, 0.28f, BackZ).Extrude(bag, BackThickness, theme.Accent, bevel: 0.06f).Forward(BackThickness / 2);
        foreach (var quilting in back.Up(0.46f).Row(6, 0.28f))
        {
            quilting.Sticker(Outline.Polygon(4, 0.125f), theme.Accent.Lighter(0.35f));
        }

        Vector2[] flap = [new(0, 0.52f), new(0.7f, 0.64f), new(0.82f, 0.85f)];
        back.Forward(-0.01f).Extrude(Motifs.Symmetric(1, flap), 0.06f, theme.Accent.Darker(0.15f), bevel: 0.02f);
        // The flap's front is at -0.01 + 0.03 = 0.02, so the clasp is centred on that surface with
        // half its depth showing.
        back.At(0, 0.58f, 0.02f).Extrude(Outline.Heart(0.28f), 0.05f, theme.Metal, bevel: 0.02f);
        // Stretching a radius of 0.34 by 1.5 puts the handle's ends at 0.51, the x used for the
        // beads below.
        sofa.At(0, 1.1f, BackZ).Scale(1.5f, 1, 1).Arc(0.34f, 0.05f, 0, 180, theme.Metal);
        foreach (var side in sofa.BothSides())
        {
            side.At(0.93f, 0.3f, 0.02f).RoundedBox(0.3f, 0.56f, 1, theme.Accent, radius: 0.14f);
            side.At(0.93f, 0.66f, 0.52f).Dot(0.07f, theme.Metal);
            side.At(0.51f, 1.13f, BackZ).Bead(0.085f, theme.Glow);
            Lean(side, 0.58f).Cushion(theme, 0.38f, theme.Second);
        }
    }
}
