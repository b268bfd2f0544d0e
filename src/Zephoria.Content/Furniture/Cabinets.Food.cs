/*
 * Draws the three Food cabinets: an open rack of produce, a fridge and a dresser with cakes. Each
 * method takes a builder standing on the floor and places parts relative to it or to the place an
 * earlier part returned. The dresser is assembled from the shared Chest and Case, while the other
 * two are built from plain shapes.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class Cabinets
{
    private static void VegetableRack(MeshBuilder rack, AreaTheme theme)
    {
        Array.ForEach(rack.Corners(1.04f, 0.5f), post => post.Box(0.08f, 1.24f, 0.08f, theme.Body.Darker(0.15f)));
        Colour[] harvest = [theme.Second, Green, theme.Main];
        // The harvest array sets the number of trays as well as their colours. Three entries give
        // trays at 0.12, 0.56 and 1.00, under posts 1.24 high; a fourth at 1.44 would stand above
        // the posts.
        foreach (var (i, tray) in rack.Up(0.12f).Stack(harvest.Length, 0.44f).Index())
        {
            Wares.Produce(tray.Forward(0.03f).Tilt(12), 0.96f, harvest[i]);
        }
    }

    private static void Fridge(MeshBuilder fridge, AreaTheme theme)
    {
        fridge.Legs(0.8f, 0.34f, 0.12f, Steel, splay: 0.01f);
        fridge.At(0, 0.1f, -0.05f).RoundedBox(1.12f, 1.72f, Depth, theme.Accent, radius: 0.15f);
        // The body's front is at -0.05 + Depth / 2 = 0.23, where the doors are centred. They span
        // 0.18 to 1.20 and 1.24 to 1.74, which leaves a gap of 0.04. Each handle ends 0.1 below
        // its own door's top.
        foreach (var (bottom, height) in ((float, float)[])[(0.18f, 1.02f), (1.24f, 0.5f)])
        {
            var door = fridge.At(0, bottom, 0.23f)
                .Extrude(Outline.RoundedRectangle(1.02f, height, 0.12f), 0.1f, theme.Accent.Lighter(0.3f), 0.04f);
            door.At(-0.36f, height - 0.4f, 0.075f).Box(0.07f, 0.3f, 0.07f, Cream, bevel: 0.025f);
        }

        // Half the door's thickness in front of 0.23, so the magnets lie on the door faces.
        var magnets = fridge.Forward(0.28f);
        magnets.At(0.14f, 0.78f, 0).Roll(-8).Stripe(0.3f, 0.38f, Cream).Up(0.16f).Dot(0.045f, theme.Main);
        magnets.At(-0.12f, 0.44f, 0).Sticker(Outline.Heart(0.18f), theme.Main);
        magnets.At(0.1f, 1.5f, 0).Sticker(theme.Motif(0.26f), Cream);
        Wares.Jar(fridge.At(-0.24f, 1.82f, -0.05f), 0.2f, theme.Second, theme.Main);
        Wares.Jar(fridge.At(0.04f, 1.82f, -0.05f), 0.13f, theme.Main, Cream);
    }

    private static void Dresser(MeshBuilder dresser, AreaTheme theme)
    {
        var counter = Chest(dresser, 1.42f, drawers: 2, theme.Main, Cream, theme.Metal);
        // Scaling the depth by 0.64 makes the case about 0.36 deep, and the shift of -0.1 keeps
        // its back level with the chest's. The strip left in front is the counter for the cakes.
        // The returned roof keeps the scale, so depths given to the cornice shrink too.
        var roof = Case(counter.Forward(-0.1f).Scale(1, 1, 0.64f), 1.36f, 1.36f, Cream, Coat.Glow(theme.Second, theme.Light));
        Wares.Cake(counter.At(-0.3f, 0, 0.1f), 0.21f, 0xFFDE9A, 0xFF86AE);
        Wares.Cake(counter.At(0.28f, 0, 0.1f), 0.18f, 0x8A5238, Cream);
        var shelf = counter.At(0, 0.42f, -0.06f).Box(1.24f, 0.06f, 0.38f, theme.Body).Up(0.06f);
        foreach (var plate in shelf.At(-0.26f, 0.17f, 0.02f).Row(2, 0.36f))
        {
            plate.Tilt(-10).Dot(0.17f, 0x5AA9E0).Dot(0.115f, Cream);
        }

        Wares.Jar(shelf.At(0.25f, 0, 0.06f), 0.24f, theme.Main, Cream);
        Wares.Jar(shelf.At(0.48f, 0, 0.06f), 0.17f, theme.Accent, Cream);
        // Half an outline, from the outer edge to the middle at x = 0; Symmetric supplies the
        // other half.
        Vector2[] crest = [new(0.72f, 0), new(0.72f, 0.1f), new(0.4f, 0.12f), new(0.22f, 0.19f), new(0, 0.21f)];
        var cornice = roof.Up(-0.09f).Extrude(Motifs.Symmetric(1, crest), Depth + 0.12f, theme.Main, bevel: 0.03f)
            .Forward(Front + 0.05f);
        cornice.Scallops(1.36f, 7, theme.Main, Cream);
        cornice.At(0, 0.1f, 0.01f).Sticker(theme.Motif(0.18f), Cream);
    }
}
