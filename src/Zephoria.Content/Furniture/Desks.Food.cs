/*
 * Builds the three Food desks that Looks lists: a table under a checked cloth, an island with a
 * towel rail, and a glazed cake counter. Each method adds shapes through the builder it is given
 * and returns nothing. The supports rise to Underside, where Worktop lays the board and hands back
 * its lying upper face for inlays; Draw then sets any keepsake at Top.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class Desks
{
    private static void GinghamTable(MeshBuilder desk, AreaTheme theme)
    {
        const int columns = 7;
        const float check = Depth / 5;
        desk.Legs(2.14f, 0.72f, Underside, Cream, radius: 0.1f, splay: 0.02f);
        desk.Up(Underside - 0.14f).Box(2.2f, 0.14f, 0.78f, Cream);
        Wares.Checks(Worktop(desk, theme.Body.Lighter(0.5f), corner: 0.08f), columns, 5, check, Gingham);
        // The overhang keeps the check size and column count of the cloth on top, so the columns
        // line up over the edge.
        Wares.Checks(desk.At(0, Top + 0.012f - check, (Depth / 2) - 0.008f), columns, 2, check, Gingham);

        // The parities add up to 0, 1 or 2, giving the main colour, a half tone or cream. Dividing
        // by 2f matters: whole-number division would lose the half tone.
        Colour Gingham(int column, int row) => Colour.Lerp(theme.Main, Cream, ((column % 2) + (row % 2)) / 2f);
    }

    private static void KitchenIsland(MeshBuilder desk, AreaTheme theme)
    {
        Array.ForEach(desk.Row(2, 2.2f), end => end.Box(0.2f, Underside, 0.92f, theme.Accent, bevel: 0.04f));
        var front = desk.Forward(0.2f).Box(2.1f, Underside, 0.44f, theme.Accent).Forward(0.22f);
        foreach (var door in front.Up(0.12f).Row(3, 0.66f))
        {
            door.Box(0.58f, 0.62f, 0.06f, Cream, bevel: 0.025f).At(0, 0.31f, 0.03f)
                .Stripe(0.4f, 0.44f, theme.Accent.Lighter(0.55f));
        }

        front.At(0, 0.43f, 0.045f).Sticker(theme.Motif(0.3f), theme.Main);
        var rail = front.At(0, 0.86f, 0.07f).Rod(new(-1, 0, 0), new(1, 0, 0), 0.025f, theme.Metal);
        // The towel starts 0.42 below the rail and is 0.46 tall, so it ends 0.04 above the rail's
        // axis and wraps its 0.025 radius.
        var towel = rail.At(0.66f, -0.42f, 0).Box(0.34f, 0.46f, 0.07f, theme.Main, bevel: 0.025f);
        Array.ForEach(towel.At(0, 0.08f, 0.035f).Stack(2, 0.08f), band => band.Stripe(0.3f, 0.035f, Cream));
        foreach (var spoon in rail.At(-0.66f, -0.3f, 0.02f).Row(2, 0.24f))
        {
            spoon.Box(0.04f, 0.3f, 0.03f, theme.Metal).Extrude(Outline.Polygon(8, 0.09f), 0.04f, theme.Metal);
        }

        // After the roll, the row of staves runs across the depth and each stripe's length along
        // the width.
        var block = Worktop(desk, theme.Body, corner: 0.1f).Roll(90);
        Array.ForEach(block.Row(3, 0.32f), stave => stave.Stripe(0.16f, Width - 0.14f, theme.Body.Lighter(0.25f)));
    }

    private static void CakeCounter(MeshBuilder desk, AreaTheme theme)
    {
        const float shelf = 0.36f;
        var plinth = desk.Forward(0.23f).Box(2.2f, shelf, 0.6f, theme.Main, bevel: 0.03f);
        Wares.Chequer(plinth.At(0, 0.16f, 0.3f), 16, 2, 0.125f, Cream, theme.Main);
        plinth.Up(shelf + 0.01f).Tile(2.1f, 0.56f, Coat.Glow(0xFFF4DA));
        desk.At(0, shelf, -0.04f).Box(2.2f, Underside - shelf, 0.06f, Coat.Glow(theme.Light));
        (Colour Sponge, Colour Icing)[] cakes =
            [(0x8A5238, Cream), (0xFFDE9A, 0xFF86AE), (Cream, theme.Accent), (0xFF9DB1, 0x8A5238)];
        foreach (var (i, stand) in desk.At(0, shelf, 0.3f).Row(cakes.Length, 0.5f).Index())
        {
            Wares.Cake(stand, 0.2f, cakes[i].Sponge, cakes[i].Icing);
        }

        foreach (var side in desk.BothSides())
        {
            side.At(1.14f, 0, 0.02f).Box(0.22f, Underside, 1.02f, theme.Main, bevel: 0.06f);
            side.At(1.25f, 0.52f, 0).Turn(90).Dot(0.3f, theme.Second).Sticker(theme.Motif(0.4f), Cream);
        }

        // The side walls, 0.22 wide and centred at 1.14, have inner faces at 1.03, hence a pane of
        // 2.06.
        desk.At(0, shelf, 0.52f).Panel(2.06f, Underside - shelf, Coat.Fade(Water.WithAlpha(0.08f), Cream.WithAlpha(0.3f)));
        desk.At(0, Underside, (Depth / 2) - 0.005f).Scallops(2.2f, 9, theme.Second, Cream);
        Worktop(desk, theme.Metal, corner: 0.14f).Up(-0.44f).Sticker(Outline.RoundedRectangle(2.38f, 0.88f, 0.1f), Cream);
    }
}
