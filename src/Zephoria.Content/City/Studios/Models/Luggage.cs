/*
 * Draws three kinds of heap for a room that is still being furnished: cartons with a soft toy and
 * a gift, cushions with books, and a pair of bags. The three public methods each take a floor
 * builder and a theme, and draw around that builder's origin. Cartons and Suitcases choose a toy
 * or a second bag from a table by the room's number, so the choice is the same at every drawing.
 * The toys are drawn from the point they sit on, the bags from the floor with a size that scales
 * them whole.
 */
using Zephoria.Content.Furniture;
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.City.Studios;

/// <summary>
/// What a streamer has not unpacked yet, in the room's own colours and sign. Each heap stands where a piece will, and within
/// that piece's space; the four rooms of a studio have four different soft toys and bags.
/// </summary>
internal static class Luggage
{
    /// <summary>
    /// Picked by the room's number modulo the length, so room 5 gets entry 1, the bunny, and
    /// likewise the hat box below. The number must not be negative, since the remainder would then
    /// be a negative index.
    /// </summary>
    private static readonly Action<MeshBuilder, AreaTheme>[] SoftToys = [Teddy, Bunny, Chick, Frog];
    private static readonly Action<MeshBuilder, float, AreaTheme>[] SecondBags = [Suitcase, HatBox, Duffel, Trunk];

    public static void Cartons(MeshBuilder floor, AreaTheme theme)
    {
        var carton = floor.At(-0.12f, 0, -0.2f).Turn(-10);
        // The carton's own builder is kept beside the returned top, because the sticker is placed
        // on its side and the toy on its lid.
        var top = Goods.Carton(carton, 1.05f);
        carton.At(0.28f, 0.26f, 0.446f).Sticker(theme.Motif(0.3f), theme.Main);
        SoftToys[theme.Room % SoftToys.Length](top.Turn(35), theme);
        Goods.Gift(floor.At(0.45f, 0, 0.5f).Turn(20), 0.42f, theme.Second, Cream);
    }

    public static void Cushions(MeshBuilder floor, AreaTheme theme)
    {
        // Cushions are 0.22 thick but stacked every 0.2, so each sinks 0.02 into the one below and
        // no gap shows.
        foreach (var (i, cushion) in floor.At(-0.1f, 0, 0).Stack(3, 0.2f).Index())
        {
            cushion.Turn((i * 14) - 12).RoundedBox(0.9f - (i * 0.06f), 0.22f, 0.86f - (i * 0.06f), theme.Bright(i), 0.11f);
        }

        // These numbers follow the top cushion: it starts at 0.4 and ends at 0.62, so the motif
        // floats 0.005 above, and its turn is 2 * 14 - 12 = 16. Change the stack and they must
        // change too.
        floor.At(-0.1f, 0.625f, 0).Turn(16).Lying().Shape(theme.Motif(0.4f), Cream);
        foreach (var (i, book) in floor.At(0.75f, 0, 0.15f).Stack(3, 0.1f).Index())
        {
            // The pages reach 0.005 past the cover at the right and at both ends, but stop 0.025
            // short on the left, which leaves the spine closed.
            book.Turn(i * 22).Box(0.4f, 0.1f, 0.52f, theme.Bright(i + 1).Darker(0.15f)).At(0.015f, 0.02f, 0)
                .Box(0.38f, 0.06f, 0.53f, Cream);
        }
    }

    public static void Suitcases(MeshBuilder floor, AreaTheme theme)
    {
        Suitcase(floor.At(-0.2f, 0, -0.12f), 1, theme);
        SecondBags[theme.Room % SecondBags.Length](floor.At(0.35f, 0, 0.18f).Turn(-12), 0.68f, theme);
    }

    private static void Suitcase(MeshBuilder floor, float size, AreaTheme theme)
    {
        // Size also picks the colour: the large case, at 1, takes the second colour, and one drawn
        // as the smaller bag, at 0.68, takes the accent. Two suitcases in one heap therefore
        // differ.
        var leather = size < 1 ? theme.Accent : theme.Second;
        var suitcase = floor.Scale(size).Box(1, 0.85f, 0.36f, leather, bevel: 0.08f);
        // Slightly taller and deeper than the case, so the straps stand out from its faces instead
        // of sharing their planes.
        Array.ForEach(suitcase.Row(2, 0.6f), strap => strap.Box(0.08f, 0.86f, 0.375f, Cream));
        suitcase.At(0, 0.45f, 0.18f).Roll(12).Sticker(theme.Motif(0.32f), theme.Main);
        suitcase.Up(0.85f).Detail(0.7f).Arc(0.16f, 0.04f, 0, 180, Wood);
    }

    private static void HatBox(MeshBuilder floor, float size, AreaTheme theme)
    {
        var box = floor.Scale(size).Detail(0.8f).Cylinder(0.42f, 0.5f, theme.Accent, bevel: 0.03f);
        box.Up(0.24f).Cylinder(0.425f, 0.06f, Cream);
        // The lid is wider than the box and starts at 0.46, so it overlaps the top 0.04 of the 0.5
        // high body.
        box.Up(0.46f).Cylinder(0.45f, 0.1f, theme.Main, bevel: 0.03f).Up(0.1f).Torus(0.1f, 0.03f, Cream);
        box.At(0, 0.3f, 0.42f).Sticker(theme.Motif(0.24f), theme.Main);
    }

    private static void Duffel(MeshBuilder floor, float size, AreaTheme theme)
    {
        const float radius = 0.26f;
        var bag = floor.Scale(size).Detail(0.8f);
        bag.Capsule(new(-0.32f, radius, 0), new(0.32f, radius, 0), radius, theme.Accent);
        // A ring lies flat by default. The tilt stands it up and the turn points its axis along
        // the bag, so it wraps round the capsule at the same radius.
        Array.ForEach(bag.Row(2, 0.5f), band => band.Up(radius).Turn(90).Tilt(90).Torus(radius, 0.025f, Cream));
        bag.Up(2 * radius).Detail(0.7f).Arc(0.18f, 0.03f, 0, 180, Slate);
        bag.At(0, radius, radius).Sticker(theme.Motif(0.22f), theme.Main);
    }

    private static void Trunk(MeshBuilder floor, float size, AreaTheme theme)
    {
        var trunk = floor.Scale(size).Box(0.9f, 0.5f, 0.5f, theme.Accent, bevel: 0.04f);
        // The cylinder lies on its side with its axis at the box's top edge. Its lower half is
        // hidden inside, and its upper half forms the domed lid, up to 0.5 + 0.24 = 0.74; the
        // bands reach 0.76 to clear it.
        trunk.At(-0.45f, 0.5f, 0).Roll(-90).Detail(0.8f).Cylinder(0.24f, 0.9f, theme.Accent.Darker(0.1f));
        Array.ForEach(trunk.Row(2, 0.56f), band => band.Box(0.07f, 0.76f, 0.52f, Gold));
        trunk.At(0, 0.42f, 0.26f).Box(0.12f, 0.12f, 0.03f, Gold);
        trunk.At(0, 0.22f, 0.252f).Sticker(theme.Motif(0.2f), theme.Main);
    }

    /// <summary>A bear in the room's colour, with a bow of its accent.</summary>
    private static void Teddy(MeshBuilder seat, AreaTheme theme)
    {
        var (fur, muzzle) = (theme.Main.Lighter(0.1f), Cream);
        var bear = seat.Detail(0.8f);
        bear.Up(0.24f).Ellipsoid(0.25f, 0.27f, 0.22f, fur).At(0, 0.2f, 0.2f).Bow(0.28f, theme.Accent);
        var head = bear.Up(0.68f).Ellipsoid(0.27f, 0.24f, 0.24f, fur);
        head.At(0, -0.05f, 0.19f).Bead(0.1f, muzzle).At(0, 0.03f, 0.09f).Bead(0.035f, Slate);
        // The second side is a mirror image of the first, so one set of positive x offsets gives
        // both ears, eyes and limbs.
        foreach (var side in bear.BothSides())
        {
            side.At(0.2f, 0.88f, 0).Bead(0.1f, fur);
            side.At(0.11f, 0.75f, 0.205f).Bead(0.03f, Slate);
            Limbs(side, fur);
        }
    }

    private static void Bunny(MeshBuilder seat, AreaTheme theme)
    {
        var fur = theme.Second.Lighter(0.45f);
        var bunny = seat.Detail(0.8f);
        bunny.Up(0.24f).Ellipsoid(0.24f, 0.26f, 0.22f, fur).At(0, 0.05f, 0.2f).Bead(0.09f, Cream);
        var head = bunny.Up(0.66f).Ellipsoid(0.25f, 0.22f, 0.23f, fur);
        head.At(0, -0.06f, 0.21f).Bead(0.04f, 0xF2748C);
        foreach (var side in bunny.BothSides())
        {
            side.At(0.1f, 0.72f, 0.2f).Bead(0.03f, Slate);
            // The negative roll leans the ear outwards. The accent strip is placed within the
            // ear's own frame, so it leans along with it.
            side.At(0.1f, 0.84f, 0).Roll(-12).Capsule(0.07f, 0.38f, fur).At(0, 0.06f, 0.05f).Capsule(0.04f, 0.28f, theme.Accent);
            Limbs(side, fur);
        }
    }

    private static void Chick(MeshBuilder seat, AreaTheme theme)
    {
        Colour feathers = 0xFFD84A;
        var chick = seat.Detail(0.8f);
        chick.Up(0.36f).Ellipsoid(0.32f, 0.36f, 0.3f, feathers);
        chick.At(0, 0.5f, 0.28f).Turn(45).Tilt(90).Cone(0.08f, 0.14f, 0xFF9448);
        // The hat's brim starts at 0.7, a little below the top of the body at 0.36 + 0.36 = 0.72,
        // so that it sits on the head without a gap.
        chick.Up(0.7f).Cylinder(0.22f, 0.06f, theme.Main).Up(0.06f).Frustum(0.14f, 0.12f, 0.12f, theme.Main)
            .Up(0.12f).Sphere(0.04f, theme.Accent);
        foreach (var side in chick.BothSides())
        {
            side.At(0.12f, 0.58f, 0.26f).Bead(0.035f, Slate);
            side.At(0.3f, 0.34f, 0).Roll(-30).Ellipsoid(0.08f, 0.16f, 0.12f, feathers.Darker(0.06f));
            side.At(0.14f, 0.04f, 0.18f).Ellipsoid(0.08f, 0.04f, 0.12f, 0xFF9448);
        }
    }

    /// <summary>A frog, wide and low, with its eyes on top.</summary>
    private static void Frog(MeshBuilder seat, AreaTheme theme)
    {
        var skin = theme.Accent.Lighter(0.15f);
        var frog = seat.Detail(0.8f);
        var body = frog.Up(0.26f).Ellipsoid(0.36f, 0.26f, 0.3f, skin);
        body.At(0, -0.04f, 0.2f).Ellipsoid(0.24f, 0.17f, 0.12f, Cream);
        // The arc from 0 to 180 is an arch; rolled by 180 it becomes a smile.
        body.At(0, 0.12f, 0.27f).Roll(180).Arc(0.13f, 0.016f, 0, 180, Slate);
        foreach (var side in frog.BothSides())
        {
            var eye = side.At(0.17f, 0.5f, 0.08f).Sphere(0.11f, skin);
            // Each ball is smaller but set further forward: the white reaches 0.07 + 0.06 = 0.13,
            // past the 0.11 of the lid, and the pupil reaches 0.14.
            eye.Forward(0.07f).Up(0.01f).Sphere(0.06f, Cream).Forward(0.04f).Sphere(0.03f, Slate);
            side.At(0.28f, 0.04f, 0.2f).Ellipsoid(0.12f, 0.05f, 0.16f, skin.Darker(0.08f));
            side.At(0.22f, 0.2f, 0.24f).Bead(0.035f, theme.Main);
        }

        frog.At(0, 0.6f, -0.02f).Bow(0.22f, theme.Main);
    }

    /// <summary>An arm and a leg on one side of a seated soft toy.</summary>
    private static void Limbs(MeshBuilder side, Colour fur)
    {
        // Both ends are given from the point the toy sits on, so this suits bodies of about the
        // same build as the bear and the bunny. The leg's axis is as high as its radius, which
        // rests it on the seat.
        side.Capsule(new(0.2f, 0.38f, 0.02f), new(0.32f, 0.22f, 0.12f), 0.08f, fur);
        side.Capsule(new(0.12f, 0.1f, 0.1f), new(0.22f, 0.1f, 0.32f), 0.1f, fur);
    }
}
