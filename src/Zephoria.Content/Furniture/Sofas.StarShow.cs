/*
 * Draws three show-themed seats: a backless ottoman, a two-arched loveseat and a sofa with a fan
 * of petals for its back. Each raises its legs or base first, then the seat, and then what stands
 * on or behind it. SeatTop, SeatUnderside and BackZ tie these parts to the measures shared by the
 * class.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class Sofas
{
    private static void Ottoman(MeshBuilder sofa, AreaTheme theme)
    {
        sofa.Legs(1.3f, 0.54f, 0.3f, Wood, radius: 0.08f);
        sofa.Up(0.27f).Box(1.62f, 0.12f, 0.8f, theme.Body, bevel: 0.04f);
        Seats(sofa, 1, 1.66f, theme.Accent);
        Array.ForEach(sofa.Up(SeatTop).Row(3, 0.42f), button => button.Lying().Dot(0.045f, Cream));
        foreach (var end in sofa.Row(2, 1.4f))
        {
            // Facing front lays the cylinder on its side, so its 0.76 length runs from z -0.32 to
            // 0.44 as a roll across the seat's end.
            end.At(0, 0.7f, -0.32f).FacingFront().Cylinder(0.13f, 0.76f, theme.Main, bevel: 0.05f);
        }
    }

    private static void Loveseat(MeshBuilder sofa, AreaTheme theme)
    {
        Base(sofa, 1.96f, theme.Second, Wood);
        Seats(sofa, 2, 1.56f, theme.Second.Lighter(0.35f));
        foreach (var side in sofa.BothSides())
        {
            // Each arch is 0.96 wide and centred 0.42 out, so it passes the middle by 0.06. The
            // pair overlap there and leave a dip between their tops.
            side.At(0.42f, 0.3f, BackZ).Extrude(Outline.Arch(0.96f, 0.98f), BackThickness, theme.Second, bevel: 0.07f);
            side.At(0.92f, 0.2f, 0).RoundedBox(0.3f, 0.66f, 1, theme.Second, radius: 0.14f);
            side.At(0.56f, 0.82f, -0.24f).Turn(-18).Tilt(-12).Extrude(theme.Plaque(0.5f), 0.16f, theme.Main, bevel: 0.06f);
        }
    }

    private static void ShellSofa(MeshBuilder sofa, AreaTheme theme)
    {
        const int petals = 7;
        sofa.Legs(1.6f, 0.6f, 0.18f, theme.Metal, radius: 0.09f);
        sofa.Up(0.15f).Slab(2.14f, 0.09f, 1.08f, theme.Metal, corner: 0.4f).Up(0.09f)
            .Slab(2.06f, 0.2f, 1.02f, theme.Main, corner: 0.38f, bevel: 0.04f);
        sofa.At(0, SeatUnderside, 0.04f).Slab(1.9f, SeatThickness, 0.9f, theme.Pale, corner: 0.34f, bevel: 0.09f);
        Vector2[] petal = [new(-0.08f, 0), new(0.08f, 0), .. Outline.Corner(new(0, 0.72f), 0.22f, -10, 190, 5)];
        // The roots start at 0.44, the top of the slabs: 0.15 + 0.09 + 0.2.
        foreach (var (i, root) in sofa.At(0, 0.44f, BackZ).Row(petals, 0.07f).Index())
        {
            // Runs from -3 to 3 for seven petals, so the middle one stands upright and the outer
            // ones lean 63 degrees. An even count would make the fan lopsided.
            var fromMiddle = i - (petals / 2);
            // Stepping each petal back by 0.008 per place from the middle keeps overlapping faces
            // out of one plane, where they would flicker.
            var rib = root.Forward(-0.008f * Math.Abs(fromMiddle)).Roll(-fromMiddle * 21);
            var tip = theme.Main.Lighter(i % 2 == 0 ? 0.15f : 0.4f);
            rib.Extrude(petal, 0.14f, Coat.Fade(theme.Main.Darker(0.1f), tip), bevel: 0.055f);
            // The petal's tip is at 0.72 + 0.22 = 0.94, so the bead sits just inside it and
            // follows its roll.
            rib.At(0, 0.91f, 0.04f).Bead(0.06f, theme.Glow);
        }

        sofa.At(0, 0.32f, 0.5f).Badge(theme, 0.32f, theme.Metal);
        foreach (var side in sofa.BothSides())
        {
            side.At(0.68f, 0.8f, -0.12f).Turn(-25).Tilt(-15).Extrude(theme.Motif(0.5f), 0.15f, theme.Metal, 0.05f);
        }
    }
}
