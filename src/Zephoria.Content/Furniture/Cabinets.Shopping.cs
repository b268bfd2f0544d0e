/*
 * Draws the three Shopping cabinets: parcels on a pallet, a clothes rail and a boutique display.
 * Goods and Wares supply the merchandise, and the methods here decide where it stands. Much of the
 * stacking relies on return values, since a pallet, carton or shelf hands back its top as the
 * place for the next item.
 */
using Zephoria.Content.City.Studios;
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class Cabinets
{
    private static void ParcelPile(MeshBuilder pile, AreaTheme theme)
    {
        var pallet = Wares.Pallet(pile, 1.4f, 0.66f);
        // The top of the left carton is kept because another carton is stacked on it below; the
        // right one passes its top straight to the gift.
        var left = Goods.Carton(pallet.At(-0.33f, 0, 0), 0.68f);
        Goods.Gift(Goods.Carton(pallet.At(0.36f, 0, 0.02f), 0.56f).Turn(15), 0.32f, theme.Second, Cream);
        Goods.Carton(left.Turn(-12), 0.5f);
        pallet.At(-0.18f, 0.16f, 0.29f).Stripe(0.24f, 0.15f, Cream).Stripe(0.16f, 0.04f, theme.Main);
    }

    private static void ClothesRail(MeshBuilder rack, AreaTheme theme)
    {
        const float reach = 0.66f, rail = 1.72f;
        var shelf = rack.Up(0.12f).Box(1.42f, 0.08f, 0.6f, theme.Body, bevel: 0.03f).Up(0.08f);
        // Beads of radius 0.06 centred at 0.06 touch the floor and reach 0.12, the underside of
        // the shelf.
        Array.ForEach(rack.Up(0.06f).Corners(1.24f, 0.44f), castor => castor.Bead(0.06f, Slate));
        // One half of the frame: it starts at the shelf's top, 0.12 + 0.08 = 0.2, cuts the corner
        // and ends at x = 0. The mirrored half meets it there, so the last point must stay on the
        // middle line.
        Vector3[] upright = [new(reach, 0.2f, 0), new(reach, rail - 0.12f, 0), new(reach - 0.12f, rail, 0), new(0, rail, 0)];
        Array.ForEach(rack.BothSides(), side => side.Tube(upright, 0.04f, theme.Second));
        foreach (var (i, hook) in rack.Up(rail).Row(4, 0.25f).Index())
        {
            Wares.Shirt(hook.Turn(55), ConfettiAt(i));
        }

        Goods.Carton(shelf.At(-0.3f, 0, 0), 0.52f);
        Goods.Gift(shelf.At(0.28f, 0, 0.04f), 0.38f, theme.Accent, Cream);
        rack.At(0, rail + 0.2f, 0).Badge(theme, 0.38f, theme.Main);
    }

    private static void BoutiqueWall(MeshBuilder wall, AreaTheme theme)
    {
        var floor = Chest(wall, 1.42f, drawers: 1, theme.Body, theme.Second, theme.Metal);
        Case(floor, 1.38f, 1.6f, theme.Body, Coat.Glow(theme.Second.Lighter(0.35f), theme.Light));
        Goods.Gift(floor.At(-0.3f, 0, 0.08f), 0.36f, theme.Accent, theme.Metal);
        Wares.Handbag(floor.At(0.28f, 0, 0.14f), 0.46f, theme.Main);
        var shelf = Shelf(floor, 1.38f, 0.58f);
        // Shelf returns the top of its board, so half a Board down is the middle of the front
        // edge, and the board ends 0.02 behind Front. The metal strip therefore covers that edge
        // exactly.
        shelf.At(0, -Board / 2, Front - 0.02f).Stripe(1.24f, Board, theme.Metal);
        Wares.Handbag(shelf.At(-0.32f, 0, 0.14f), 0.42f, 0xB388F5);
        Wares.Perfume(shelf.At(0.12f, 0, 0.14f).Scale(1.3f), theme.Accent);
        Wares.Perfume(shelf.At(0.4f, 0, 0.14f), theme.Second);
        Array.ForEach(floor.Forward(Front).Row(2, 1.32f), pillar => pillar.Cylinder(0.055f, 1.5f, theme.Metal));
        // Measured from the room's floor, unlike the goods. The chest is 0.58 high and the case
        // adds 1.6, so the roof is at 2.18 and the awning is placed 0.21 above it.
        Wares.Awning(wall.At(0, 2.39f, -0.3f), 1.48f, reach: 0.64f, drop: 0.3f, theme.Main);
    }
}
