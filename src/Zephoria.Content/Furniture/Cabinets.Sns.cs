/*
 * Draws the three Sns cabinets: a low game shelf, a collector's case and a lit tower. All of them
 * use the shared Case and Shelf, and the methods fill the shelves with books, cups and figures
 * from Wares. Contents are placed from the case's floor or a shelf's top, and ornaments from the
 * roof that Case or a Box leads to.
 */
using Zephoria.Content.City.Studios;
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class Cabinets
{
    private static void GameShelf(MeshBuilder shelf, AreaTheme theme)
    {
        var top = Case(shelf, 1.1f, 1.04f, Wood.Lighter(0.3f), theme.Second);
        // This case stands directly on the floor without a chest, so a shelf at height 0 serves as
        // its bottom board and the books stand at 0.07.
        Wares.Books(Shelf(shelf, 1.1f, 0).At(-0.16f, 0, 0.1f), 5, 0.34f, theme);
        var upper = Shelf(shelf, 1.1f, 0.5f);
        upper.At(0.12f, 0, 0.06f).Box(0.56f, 0.15f, 0.38f, Cream, bevel: 0.04f)
            .At(0, 0.08f, 0.19f).Stripe(0.36f, 0.03f, theme.Glow);
        Wares.Figurine(top.At(-0.25f, 0, 0), theme.Accent);
    }

    private static void CollectorsCase(MeshBuilder cabinet, AreaTheme theme)
    {
        var floor = Chest(cabinet, 1.3f, drawers: 1, theme.Metal, theme.Second, theme.Light);
        var top = Case(floor, 1.26f, 1.1f, theme.Metal, Coat.Glow(theme.Second.Darker(0.2f), theme.Second.Lighter(0.3f)));
        Wares.Books(floor.At(-0.2f, 0, 0.1f), 6, 0.36f, theme);
        Wares.Cup(floor.At(0.36f, 0, 0.12f), 0.34f);
        var shelf = Shelf(floor, 1.26f, 0.48f);
        shelf.At(0, -Board / 2, Front - 0.02f).Stripe(1.1f, 0.04f, theme.Glow);
        // Index 1 is the middle of the three figures and gets gold; the outer two take the theme's
        // bright colours 0 and 2.
        foreach (var (i, toy) in shelf.Forward(0.14f).Row(3, 0.36f).Index())
        {
            Wares.Figurine(toy, i == 1 ? Gold : theme.Bright(i));
        }

        Emblems.Gamepad(top.Up(0.18f).Scale(0.6f));
    }

    private static void NeonTower(MeshBuilder tower, AreaTheme theme)
    {
        tower.Box(1.36f, 0.1f, Depth, theme.Glow);
        // The base starts at 0.09, inside the 0.1 slab, so no gap shows between them. It is 0.05
        // wider on each side, which leaves the glowing slab recessed underneath.
        var floor = tower.Up(0.09f).Box(1.46f, 0.2f, Depth + 0.08f, theme.Main, bevel: 0.05f).Up(0.2f);
        // The fan column spans x from 0.20 to 0.72 and the showcase, 0.92 wide around -0.26, spans
        // -0.72 to 0.20. They meet at 0.20, so a new width for one needs a new width or position
        // for the other.
        var fans = floor.At(0.46f, 0, 0).Box(0.52f, 1.62f, Depth + 0.04f, theme.Metal, bevel: 0.05f);
        foreach (var (i, fan) in fans.At(0, 0.3f, Front + 0.02f).Stack(3, 0.5f).Index())
        {
            var well = fan.Dot(0.22f, Coat.Glow(theme.Bright(i).Lighter(0.15f))).Dot(0.17f, theme.Body);
            well.Sticker(Outline.Star(0.16f, points: 6, waist: 0.35f), Coat.Glow(theme.Bright(i).Lighter(0.55f)));
        }

        fans.At(0.26f, 0.8f, 0).Turn(90).Sticker(theme.Motif(0.66f), theme.Second);
        var showcase = floor.At(-0.26f, 0, 0);
        Case(showcase, 0.92f, 1.62f, theme.Metal, Coat.Glow(theme.Second, theme.Accent.Lighter(0.3f)));
        Wares.Books(showcase.Forward(0.1f), 6, 0.36f, theme);
        // Kept in order from bottom to top: figures go on index 0, cups on index 1.
        var shelves = (MeshBuilder[])[Shelf(showcase, 0.92f, 0.48f), Shelf(showcase, 0.92f, 1)];
        Array.ForEach(shelves, shelf => shelf.At(0, -Board / 2, Front - 0.02f).Stripe(0.78f, 0.05f, theme.Glow));
        Wares.Figurine(shelves[0].At(-0.19f, 0, 0.14f), theme.Main);
        Wares.Figurine(shelves[0].At(0.17f, 0, 0.14f), theme.Accent);
        Array.ForEach(shelves[1].Forward(0.13f).Row(2, 0.36f), cup => Wares.Cup(cup, 0.36f));
        // Starts 0.02 below the tops of the column and showcase, which are both 1.62 high, so one
        // roof closes over both.
        var roof = floor.Up(1.6f).Box(1.48f, 0.14f, Depth + 0.1f, theme.Main, bevel: 0.05f).Up(0.14f);
        roof.Up(0.17f).Extrude(Motifs.Crown(0.54f), 0.12f, Coat.Glow(Gold, 0xFFF3B0));
        foreach (var side in roof.BothSides())
        {
            side.Extrude([new(0.34f, 0), new(0.66f, 0), new(0.73f, 0.28f)], 0.3f, theme.Body, bevel: 0.02f);
        }
    }
}
