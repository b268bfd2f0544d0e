/*
 * Builds small furnishings out of simple solids: goods, hanging clothes, fruit, canopies and
 * pallets. The caller passes a mesh builder whose place is the spot to stand on, hang from or
 * centre on, and the method chains moves and shapes from there. The code counts on a move giving a
 * new place and leaving the old one alone, so one builder can start several chains. Nothing is
 * kept between calls. Pallet alone returns a builder, so that goods can be loaded on its top.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

/// <summary>What stands on shelves and worktops. Each is small on screen, and has as few triangles as will still read.</summary>
internal static class Wares
{
    public static void Books(MeshBuilder shelf, int count, float height, AreaTheme theme)
    {
        foreach (var (i, book) in shelf.Row(count, 0.11f).Index())
        {
            // Odd books are 0.86 of the full height, so the row looks uneven without random
            // numbers and comes out the same each time. The label follows the book's own height
            // and lies at z 0.15, the front of the 0.3 deep box.
            var tall = height * (i % 2 == 0 ? 1 : 0.86f);
            book.Box(0.095f, tall, 0.3f, theme.Bright(i)).At(0, tall * 0.72f, 0.15f).Stripe(0.06f, 0.06f, Cream);
        }
    }

    public static void Jar(MeshBuilder jar, float height, Colour filling, Colour lid) =>
        jar.Cylinder(0.11f, height, filling).Up(height).Cylinder(0.115f, 0.05f, lid);

    public static void Perfume(MeshBuilder bottle, Colour scent)
    {
        bottle.Frustum(0.1f, 0.05f, 0.17f, Coat.Fade(scent, scent.Lighter(0.5f)));
        bottle.Up(0.21f).Bead(0.05f, Gold);
    }

    public static void Cake(MeshBuilder cake, float radius, Colour sponge, Colour icing)
    {
        // Sponge and icing scale with the radius, but the cherry does not. With a radius of 0.2
        // the sponge is 0.12 high, the icing 0.072, and the bead's centre lies 0.04 above that, at
        // 0.232.
        var top = cake.Detail(0.9f).Cylinder(radius * 0.94f, radius * 0.6f, sponge).Up(radius * 0.6f);
        top.Cylinder(radius, radius * 0.36f, icing, bevel: 0.03f).Up((radius * 0.36f) + 0.04f).Bead(0.055f, Red);
    }

    public static void Cup(MeshBuilder cup, float height)
    {
        // Pairs of radius and height for a cup one unit high, from the foot through the stem to
        // the rim. Scaling multiplies both, so a height of 0.3 gives a rim radius of 0.108.
        Vector2[] profile = [new(0.26f, 0), new(0.07f, 0.16f), new(0.07f, 0.4f), new(0.3f, 0.62f), new(0.36f, 1)];
        cup.Scale(height).Lathe(profile, Coat.Fade(Gold.Darker(0.08f), Gold.Lighter(0.25f)));
    }

    public static void Handbag(MeshBuilder shelf, float width, Colour leather)
    {
        var bag = shelf.Scale(width);
        bag.Extrude([new(-0.5f, 0), new(0.5f, 0), new(0.38f, 0.62f), new(-0.38f, 0.62f)], 0.4f, leather, bevel: 0.07f);
        // The bag is drawn in units of its width, so the clasp's place scales with it. Scaling by
        // 1 / width then cancels that for the dot, which stays 0.035 on a bag of whatever width;
        // the width must not be zero.
        bag.At(0, 0.4f, 0.2f).Scale(1 / width).Dot(0.035f, Gold);
        bag.Up(0.6f).Detail(0.7f).Arc(0.26f, 0.05f, 0, 180, Gold);
    }

    /// <summary>A shirt on its hanger, below the rail.</summary>
    public static void Shirt(MeshBuilder hook, Colour cloth) => Hung(
        hook, cloth, [new(0.18f, -0.66f), new(0.18f, -0.3f), new(0.27f, -0.36f), new(0.33f, -0.23f), new(0.1f, -0.08f)]);

    /// <summary>
    /// Like the shirt, this is one half of the outline from hem to neck, with y counted down from
    /// the hook. Both end at -0.08, where the hanger's stem runs into the cloth.
    /// </summary>
    public static void Dress(MeshBuilder hook, Colour cloth) => Hung(
        hook, cloth, [new(0.14f, -0.98f), new(0.3f, -0.92f), new(0.1f, -0.38f), new(0.17f, -0.16f), new(0.08f, -0.08f)]);

    /// <summary>A little game mascot with pointed ears.</summary>
    public static void Figurine(MeshBuilder toy, Colour colour)
    {
        // One half, from the foot up: the third point is the tip of the ear, and the last is the
        // dip between the ears. Mirroring it gives the whole body, 0.16 thick, so the face goes on
        // at z 0.08.
        Vector2[] half = [new(0.13f, 0), new(0.16f, 0.12f), new(0.14f, 0.38f), new(0.05f, 0.28f)];
        toy.Extrude(Motifs.Symmetric(1, half), 0.16f, colour);
        Array.ForEach(toy.At(0, 0.2f, 0.08f).Row(2, 0.13f), eye => eye.Stripe(0.04f, 0.06f, Slate));
        toy.At(0, 0.08f, 0.08f).Dot(0.06f, Cream);
    }

    /// <summary>A drawer's front with its knob, standing on the place.</summary>
    public static void Drawer(MeshBuilder face, float width, float height, Colour colour, Colour knob)
    {
        face.Extrude(Motifs.Symmetric(1, [new(width / 2, 0), new(width / 2, height)]), 0.06f, colour, 0.02f);
        face.At(0, height / 2, 0.045f).Bead(0.045f, knob);
    }

    /// <summary>A checked cloth or a tiled face, centred on the place.</summary>
    public static void Checks(MeshBuilder face, int columns, int rows, float side, Func<int, int, Colour> paint)
    {
        // Row centres itself but Stack climbs from its place, hence the shift down by half the
        // height between the first and last rows. Four rows of side 0.1 start at -0.15 and end at
        // 0.15. Row 0 is therefore the lowest one handed to paint.
        foreach (var (row, line) in face.Up(-(rows - 1) * side / 2).Stack(rows, side).Index())
        {
            foreach (var (column, square) in line.Row(columns, side).Index())
            {
                square.Stripe(side, side, paint(column, row));
            }
        }
    }

    public static void Chequer(MeshBuilder face, int columns, int rows, float side, Colour colour, Colour other) =>
        Checks(face, columns, rows, side, (column, row) => (column + row) % 2 == 0 ? colour : other);

    /// <summary>A striped canopy that slopes forwards from the place and ends in scallops.</summary>
    public static void Awning(MeshBuilder ridge, float width, float reach, float drop, Colour colour)
    {
        // An odd count gives both outer stripes the main colour. The scallops take the same count,
        // so that they line up with the stripes above.
        const int stripes = 7;
        // A side view, with x as the reach forwards and y as the height. The slope steepens
        // towards the front: with reach 1 and drop 0.5 it has fallen 0.06 at 0.45, 0.225 at 0.8
        // and 0.5 at the edge. The quarter turn below points x forwards, so that the thickness of
        // each extrusion runs along the width.
        Vector2[] section =
            [new(0, 0), new(0, -drop), new(reach, -drop), new(reach * 0.8f, -drop * 0.45f), new(reach * 0.45f, -drop * 0.12f)];
        foreach (var (i, stripe) in ridge.Row(stripes, width / stripes).Index())
        {
            stripe.Turn(-90).Extrude(section, width / stripes, i % 2 == 0 ? colour : Cream);
        }

        ridge.At(0, -drop, reach - 0.012f).Scallops(width, stripes, colour, Cream);
    }

    /// <summary>A slatted wooden pallet; returns its top.</summary>
    public static MeshBuilder Pallet(MeshBuilder floor, float width, float depth)
    {
        const float bearer = 0.14f, board = 0.05f;
        Array.ForEach(floor.Row(3, (width - 0.16f) / 2), beam => beam.Box(0.14f, bearer, depth - 0.02f, Wood.Darker(0.15f)));
        // Slats are 0.24 deep, and their spacing is stretched so that the outer two end flush with
        // the pallet. A depth of 1.2 gives 4 slats 0.32 apart, with gaps of 0.08. The spacing
        // divides by count - 1, so the depth must be at least 0.6.
        var count = (int)(depth / 0.3f);
        foreach (var slat in floor.Up(bearer).Turn(90).Row(count, (depth - 0.24f) / (count - 1)))
        {
            slat.Box(0.24f, board, width, Wood);
        }

        return floor.Up(bearer + board);
    }

    /// <summary>A slatted box heaped with round fruit.</summary>
    public static void Produce(MeshBuilder crate, float width, Colour fruit)
    {
        crate.Box(width, 0.22f, 0.46f, Wood.Lighter(0.25f)).At(0, 0.11f, 0.23f).Stripe(width - 0.1f, 0.035f, Wood.Darker(0.3f));
        crate.Up(0.23f).Tile(width - 0.08f, 0.38f, fruit.Darker(0.4f));
        // The count is rounded down at 0.17 each but the fruit stand 0.16 apart, which keeps the
        // row inside the box: a width of 1 holds 5. Alternate fruit move forwards and back to look
        // heaped, and the dark tile below fills the gaps between them.
        foreach (var (i, place) in crate.Up(0.27f).Row((int)(width / 0.17f), 0.16f).Index())
        {
            place.Forward(i % 2 == 0 ? 0.08f : -0.07f).Detail(0.8f).Sphere(0.11f, Coat.Fade(fruit, fruit.Lighter(0.2f)));
        }
    }

    private static void Hung(MeshBuilder hook, Colour cloth, Vector2[] half)
    {
        // The stem runs from 0.1 below the hook to 0.04 above it, so it overlaps both the neck of
        // the cloth and the rail.
        hook.Up(-0.1f).Box(0.025f, 0.14f, 0.025f, Steel);
        hook.Extrude(Motifs.Symmetric(1, half), 0.07f, Coat.Fade(cloth, cloth.Lighter(0.2f)));
    }
}
