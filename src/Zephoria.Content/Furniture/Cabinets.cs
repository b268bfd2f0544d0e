/*
 * Chooses and builds a cabinet from an area's theme and a level. Draw goes through the ladder to
 * one look, and the looks share the helpers here: Chest makes the lower part, Case the open upper
 * part and Shelf a board inside it. Each of these returns the place on top of what it built.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

/// <summary>Each level stands taller than the last and has more on show.</summary>
internal static partial class Cabinets
{
    private const float Depth = 0.56f;
    private const float Front = Depth / 2;
    private const float Board = 0.07f;

    private static readonly Ladder Looks = new(
        StarShow: [ChestOfDrawers, DressingTable, GownWardrobe],
        Sns: [GameShelf, CollectorsCase, NeonTower],
        Food: [VegetableRack, Fridge, Dresser],
        Shopping: [ParcelPile, ClothesRail, BoutiqueWall]);

    public static void Draw(MeshBuilder cabinet, AreaTheme theme, int level) => Looks.Draw(cabinet, theme, level);

    /// <summary>A chest on short legs; returns its top.</summary>
    private static MeshBuilder Chest(MeshBuilder chest, float width, int drawers, Colour body, Colour fronts, Colour fittings)
    {
        const float legs = 0.14f, pitch = 0.34f;
        // One drawer gives 0.44 and two give 0.78, so with the legs the top is at 0.58 or 0.92.
        // The fronts are 0.29 high on a pitch of 0.34, which leaves 0.05 between them.
        var height = (drawers * pitch) + 0.1f;
        chest.Legs(width - 0.22f, Depth - 0.2f, legs + 0.02f, fittings, radius: 0.07f, splay: 0.02f);
        var carcass = chest.Up(legs).Box(width, height, Depth, body, bevel: 0.04f);
        foreach (var face in carcass.At(0, 0.07f, Front - 0.02f).Stack(drawers, pitch))
        {
            Wares.Drawer(face, width - 0.16f, 0.29f, fronts, fittings);
        }

        return carcass.Up(height);
    }

    /// <summary>Two sides, a back and a roof, open at the front; returns the top of the roof.</summary>
    private static MeshBuilder Case(MeshBuilder floor, float width, float height, Colour body, Coat lining)
    {
        Array.ForEach(floor.Row(2, width - Board), side => side.Box(Board, height - 0.02f, Depth - 0.02f, body));
        // The sides and back stop inside the roof board, so their tops don't show. The back's face
        // is at -0.23 and the lining at -0.22, just clear of it.
        floor.Forward(0.03f - Front).Box(width - Board, height - 0.02f, 0.04f, body)
            .Forward(0.03f).Panel(width - Board, height - Board, lining);
        return floor.Up(height - Board).Box(width + 0.02f, Board, Depth, body, bevel: 0.025f).Up(Board);
    }

    /// <summary>
    /// The height is that of the board's underside, so the returned top is one Board higher: 0.58
    /// gives 0.65.
    /// </summary>
    private static MeshBuilder Shelf(MeshBuilder floor, float width, float height) =>
        floor.Up(height).Box(width - Board, Board, Depth - 0.04f, Cream).Up(Board);

    private static void LookingGlass(MeshBuilder face, float width, float height)
    {
        // From the middle of the glass, turned by 35 degrees, the next two stripes run parallel as
        // slanted reflections. Their lengths follow the height, but the 0.14 between them is
        // fixed.
        var glass = face.Sticker(Outline.Arch(width, height), Coat.Glow(0xB5DFFA, 0xE6F6FF)).Up(height / 2).Roll(-35);
        glass.Stripe(0.1f, height * 0.6f, Coat.Glow(Colour.White));
        glass.At(0.14f, 0, 0).Stripe(0.04f, height * 0.4f, Coat.Glow(Colour.White));
    }
}
