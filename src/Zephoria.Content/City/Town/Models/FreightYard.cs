/*
 * Builds the models for a goods yard: bays of stacked containers, pallet loads and a forklift with
 * a carton on its forks. Loads and Forklift are meshes built with the class, whereas Bay draws
 * straight into the caller's builder and lets its index decide turn, stacking and colours. The
 * private methods each draw one item on the floor place they are handed.
 */
using Zephoria.Content.City.Studios;
using Zephoria.Content.Furniture;
using static Zephoria.Content.City.Studios.StudioTheme;
using static Zephoria.Content.City.Town.Models.TownColours;

namespace Zephoria.Content.City.Town.Models;

/// <summary>The yard where the Shopping studio's stock already waits for it.</summary>
internal static class FreightYard
{
    private const float ContainerHeight = 1.9f;

    /// <summary>
    /// Parcels fills two of the four slots, so an even pick shows it twice as often as drums or
    /// presents.
    /// </summary>
    public static Mesh[] Loads { get; } = [Mesh.Build(Parcels), Mesh.Build(Drums), Mesh.Build(Parcels), Mesh.Build(Presents)];

    public static Mesh Forklift { get; } = Mesh.Build(truck =>
    {
        var body = truck.Up(0.3f).Box(1.4f, 0.8f, 2, Brights[6], bevel: 0.15f).Up(0.8f);
        Array.ForEach(body.Corners(1.1f, 1.1f), post => post.Box(0.1f, 1.2f, 0.1f, Slate));
        body.Forward(-0.3f).Box(0.7f, 0.55f, 0.25f, Slate, bevel: 0.08f);
        body.Up(1.2f).Box(1.4f, 0.14f, 1.4f, Cream, bevel: 0.05f);
        Array.ForEach(truck.Up(0.36f).Corners(1.1f, 1.2f), wheel => wheel.Roll(-90).Detail(0.7f).Cylinder(0.36f, 0.26f, Slate));
        foreach (var mast in truck.At(0, 0.2f, 1.08f).Row(2, 0.7f))
        {
            mast.Box(0.14f, 2.5f, 0.14f, Steel).At(0, 0.5f, 0.6f).Box(0.16f, 0.08f, 1.2f, Steel);
        }

        // The forks lie at 0.2 + 0.5 and are 0.08 thick, so 0.78 rests the carton exactly on them.
        Goods.Carton(truck.At(0, 0.78f, 1.75f), 1.1f);
    });

    /// <summary>A marked bay with two containers; every other bay has a third on top.</summary>
    public static void Bay(MeshBuilder lot, Vector2 size, int index)
    {
        var bay = lot.Up(0.012f).Tile(size.X, size.Y, Gold).Up(0.006f).Tile(size.X - 0.3f, size.Y - 0.3f, Asphalt.Lighter(0.35f))
            .Turn(index % 2 * 90);
        MeshBuilder[] places = [bay.At(-0.2f, 0, -1.2f), bay.At(0.2f, 0, 1.2f), bay.At(-0.1f, ContainerHeight, -1.1f).Turn(4)];
        // Bay 0 takes all three places with colours 0, 1 and 2; bay 1 drops the upper place and
        // uses colours 3 and 4.
        foreach (var (i, place) in places.Take(3 - (index % 2)).Index())
        {
            Container(place, Brights.Cycled((index * 3) + i));
        }
    }

    private static void Container(MeshBuilder floor, Colour paint)
    {
        const float length = 4.8f, width = 2;
        floor.Box(length, ContainerHeight, width, paint, bevel: 0.07f);
        // The ribs stand 0.04 proud of the long sides, so the badge below, set out by 0.05, just
        // clears them.
        Array.ForEach(floor.Up(0.15f).Row(9, 0.5f),
            rib => rib.Box(0.2f, ContainerHeight - 0.12f, width + 0.08f, paint.Lighter(0.16f)));
        foreach (var side in floor.Up(ContainerHeight / 2).Around(2))
        {
            side.Forward((width / 2) + 0.05f).Dot(0.55f, Cream).Sticker(Motifs.Bag(0.66f), paint);
            Array.ForEach(
                side.Turn(90).Forward(length / 2).Row(2, 0.4f), bar => bar.Stripe(0.08f, ContainerHeight - 0.3f, Cream));
        }
    }

    private static void Parcels(MeshBuilder floor)
    {
        var pallet = Wares.Pallet(floor, 2.2f, 1.6f);
        // Carton returns a place to build on, so the nested call puts the smaller box on the
        // larger.
        Goods.Carton(Goods.Carton(pallet.At(-0.5f, 0, 0), 1.1f).Turn(15), 0.8f);
        Goods.Carton(pallet.At(0.6f, 0, 0.1f), 0.9f);
    }

    private static void Drums(MeshBuilder floor)
    {
        foreach (var (i, drum) in floor.Detail(0.6f).Around(3, 0.6f).Index())
        {
            drum.Cylinder(0.48f, 1.2f, Brights[i + 1], bevel: 0.05f).Up(0.45f).Cylinder(0.5f, 0.3f, Cream);
        }
    }

    private static void Presents(MeshBuilder floor)
    {
        foreach (var (i, gift) in Wares.Pallet(floor, 2.2f, 1.6f).Row(2, 1.05f).Index())
        {
            Goods.Gift(gift.Turn(i * 14), 1 - (i * 0.2f), ConfettiAt(i * 2), Cream);
        }
    }
}
