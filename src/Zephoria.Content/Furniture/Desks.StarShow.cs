/*
 * Builds the three StarShow desks: a table with a runner, a vanity with drawers, and a small stage
 * with a pleated curtain. Each draws what stands under Underside and leaves the board to Worktop.
 * Neighbouring parts often overlap slightly, so changing one height or width means checking the
 * part it runs into.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class Desks
{
    private static void RunnerTable(MeshBuilder desk, AreaTheme theme)
    {
        desk.Legs(2.1f, 0.7f, Underside, Wood, radius: 0.08f, splay: 0.07f);
        desk.Up(Underside - 0.12f).Box(2.16f, 0.12f, 0.76f, Wood);
        Worktop(desk, theme.Body, corner: 0.14f).Stripe(0.9f, Depth, theme.Main);
        // The 0.42 strip is centred 0.2 below Top, so it reaches 0.01 above it and meets the
        // stripe on the board; its lower end, 0.21 down, carries the scallops.
        var runner = desk.At(0, Top - 0.2f, (Depth / 2) - 0.008f);
        runner.Stripe(0.9f, 0.42f, theme.Main).Sticker(theme.Motif(0.3f), theme.Light);
        runner.Up(-0.21f).Scallops(0.9f, 5, theme.Pale, theme.Pale);
    }

    private static void VanityDesk(MeshBuilder desk, AreaTheme theme)
    {
        foreach (var pedestal in desk.Row(2, 1.76f))
        {
            pedestal.Legs(0.48f, 0.66f, 0.18f, theme.Metal, splay: 0.02f);
            // The body starts 0.02 below the tops of the legs and ends 0.02 above Underside,
            // within the board, which closes both joints.
            pedestal.Up(0.16f).Box(0.7f, Underside - 0.14f, 0.9f, theme.Body, bevel: 0.05f);
            foreach (var drawer in pedestal.At(0, 0.23f, 0.45f).Stack(2, 0.36f))
            {
                Wares.Drawer(drawer, 0.56f, 0.31f, theme.Second, theme.Metal);
            }
        }

        // The pedestals' inner faces are at 0.53 and the panel reaches 0.55, so it runs into both.
        var panel = desk.At(0, 0.3f, 0.36f).Box(1.1f, Underside - 0.3f, 0.06f, theme.Pale);
        panel.Forward(0.018f).Scallops(1.08f, 5, theme.Pale, theme.Pale);
        panel.At(0, 0.28f, 0.06f).Extrude(theme.Plaque(0.52f), 0.08f, theme.Main, bevel: 0.03f);
        Worktop(desk, theme.Main.Lighter(0.25f), corner: 0.22f).Up(-0.38f)
            .Sticker(Outline.RoundedRectangle(2.26f, 0.76f, 0.14f), theme.Body);
    }

    private static void StageDesk(MeshBuilder desk, AreaTheme theme)
    {
        const int pleats = 8;
        const float pleatWidth = 0.27f;
        desk.Forward(0.27f).Slab(2.5f, 0.12f, 0.54f, theme.Metal, corner: 0.16f, bevel: 0.03f);
        foreach (var (i, pleat) in desk.At(0, 0.1f, 0.27f).Row(pleats, pleatWidth).Index())
        {
            var cloth = i % 2 == 0 ? theme.Main : theme.Main.Lighter(0.22f);
            // With 0.27 between centres, pleats of radius 0.17 overlap at their wide end and
            // nearly touch at the narrow one, 0.13. They end at 0.85, hidden in the marquee that
            // starts at 0.8.
            pleat.Detail(0.8f).Frustum(0.17f, 0.13f, 0.75f, Coat.Fade(cloth.Darker(0.1f), cloth));
        }

        foreach (var side in desk.BothSides())
        {
            side.At(1.12f, 0, -0.06f).Box(0.16f, Underside, 0.82f, theme.Second, bevel: 0.04f);
            side.At(1.2f, 0.45f, -0.08f).Turn(90).Sticker(theme.Motif(0.42f), theme.Glow);
            side.At(0.68f, 0.82f, 0.44f).Scallops(0.9f, 3, theme.Second, theme.Second);
        }

        var marquee = desk.Up(0.8f).Box(2.46f, 0.2f, 0.96f, theme.Metal, bevel: 0.04f).At(0, 0.09f, 0.48f);
        Array.ForEach(marquee.Row(8, 0.3f), bulb => bulb.Bead(0.06f, theme.Glow));
        desk.At(0, 0.48f, 0.48f).Extrude(theme.Motif(0.76f), 0.1f, theme.Metal, 0.035f)
            .Forward(0.05f).Sticker(theme.Motif(0.44f), theme.Glow);
        Worktop(desk, theme.Body, corner: 0.16f).Up(-0.33f).Sticker(Outline.RoundedRectangle(1.1f, 0.66f, 0.2f), theme.Pale);
    }
}
