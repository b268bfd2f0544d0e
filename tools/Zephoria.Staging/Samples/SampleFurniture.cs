/*
 * Models furniture from simple shapes, each method drawing into the builder it is given. Moves
 * such as At, Up and Tilt return a builder for the new place, and a shape returns one for the
 * place it was drawn at, so calls can be chained while the starting variable stays put. Dimensions
 * that several parts depend on are local constants, to keep the parts touching when one changes.
 * SampleRoom places the pieces, and Desk calls Monitor for its screen.
 */
namespace Zephoria.Staging.Samples;

/// <summary>Each piece stands on the builder's place, or hangs from it on a wall, and faces +z.</summary>
internal static class SampleFurniture
{
    public static readonly Colour Cream = 0xFFF9F2;
    public static readonly Colour Pink = 0xFF7199;
    public static readonly Colour Mint = 0x4FD1BC;
    public static readonly Colour Gold = 0xFFC53D;
    public static readonly Colour Blue = 0x7B9BFF;
    public static readonly Colour Navy = 0x38355C;
    public static readonly Colour Oak = 0xCF925C;

    public static void Bed(MeshBuilder bed)
    {
        const float width = 1.9f, length = 3.1f, frameHeight = 0.42f;
        bed.Box(width, frameHeight, length, Oak, bevel: 0.06f);
        bed.Forward(-length / 2).Extrude(Outline.RoundedRectangle(width + 0.1f, 1.45f, 0.3f), 0.18f, Oak, bevel: 0.05f);

        // Starts at 0.42 - 0.05 = 0.37, sunk into the frame so that no gap shows.
        var mattress = bed.Up(frameHeight - 0.05f);
        mattress.RoundedBox(width - 0.12f, 0.34f, length - 0.14f, Cream, radius: 0.12f);
        // The cover is wider than the frame, so it hangs over the sides. It begins at z = 0.48 -
        // 1.08 = -0.6, an edge that the paler fold, from -0.7 to -0.3, hides.
        mattress.At(0, -0.06f, 0.48f).RoundedBox(width + 0.04f, 0.46f, 2.16f, Blue, radius: 0.16f);
        mattress.At(0, -0.04f, -0.5f).RoundedBox(width + 0.08f, 0.48f, 0.4f, Blue.Lighter(0.65f), radius: 0.16f);
        mattress.At(0, 0.32f, -1.08f).Tilt(12).RoundedBox(1.1f, 0.24f, 0.62f, Cream, radius: 0.12f);
    }

    public static void Desk(MeshBuilder desk)
    {
        const float width = 2.8f, depth = 1.15f, height = 1.05f;
        // The centre lies at 0.1 - 1.4 = -1.3, which keeps the panel just inside the edge of the
        // top at -1.4.
        desk.At(0.1f - (width / 2), 0, 0).Box(0.1f, height, depth - 0.1f, Pink.Lighter(0.3f), bevel: 0.03f);
        var cabinet = desk.At((width / 2) - 0.45f, 0, 0).Box(0.8f, height, depth - 0.1f, Pink.Lighter(0.3f), bevel: 0.04f);
        // Fronts 0.28 high at steps of 0.32 leave gaps of 0.04. The third ends at 0.07 + 0.64 +
        // 0.28 = 0.99, below the cabinet's 1.05.
        foreach (var drawer in cabinet.At(0, 0.07f, (depth / 2) - 0.05f).Stack(3, 0.32f))
        {
            drawer.Box(0.68f, 0.28f, 0.06f, Cream, bevel: 0.02f).At(0, 0.14f, 0.05f).Sphere(0.045f, Gold);
        }

        // The last Up moves to the upper face of the slab, so the things on the desk stand at
        // height 0 from here.
        var top = desk.Up(height).Slab(width, 0.1f, depth, Cream, corner: 0.12f, bevel: 0.03f).Up(0.1f);
        Monitor(top.At(-0.1f, 0, -0.25f));
        top.At(-0.15f, 0, 0.28f).Box(0.85f, 0.05f, 0.28f, 0xBBA5F5, bevel: 0.02f);
        top.At(0.52f, 0, 0.3f).Scale(1, 1, 1.4f).Dome(0.07f, Pink);
        top.At(1.05f, 0, 0.1f).Cylinder(0.1f, 0.2f, Mint, bevel: 0.02f).At(0.1f, 0.1f, 0).Arc(0.06f, 0.018f, -90, 90, Mint);
    }

    public static void Monitor(MeshBuilder monitor)
    {
        monitor.Cylinder(0.22f, 0.04f, Navy, bevel: 0.02f).Cylinder(0.04f, 0.3f, Navy);
        var screen = monitor.At(0, 0.2f, 0.06f).Box(1.4f, 0.86f, 0.08f, Navy, bevel: 0.03f).At(0, 0.06f, 0.05f);
        // The case is 0.08 deep, so its front is at 0.04. The panel at 0.05 and the heart and
        // comments at 0.06 keep clear of the face behind them, since faces in one plane would
        // flicker.
        screen.Panel(1.28f, 0.74f, Coat.Glow(0x7FD4FF, 0xB7A5FF));
        screen.At(-0.2f, 0.37f, 0.01f).Shape(Outline.Heart(0.55f), Coat.Glow(Pink));
        foreach (var comment in screen.At(0.4f, 0.1f, 0.01f).Stack(4, 0.15f))
        {
            comment.Panel(0.32f, 0.08f, Coat.Glow(Cream));
        }
    }

    public static void Chair(MeshBuilder chair)
    {
        const float seatHeight = 0.58f;
        foreach (var leg in chair.Around(5))
        {
            leg.Rod(new(0, 0.2f, 0), new(0, 0.12f, 0.45f), 0.04f, Navy).At(0, 0.07f, 0.45f).Sphere(0.07f, Navy);
        }

        // Starts at 0.16 and is seatHeight - 0.16 long, so it ends at the seat whatever the
        // height.
        chair.Up(0.16f).Cylinder(0.06f, seatHeight - 0.16f, 0xB9BDD6);
        var seat = chair.Up(seatHeight).RoundedBox(0.9f, 0.2f, 0.85f, Pink, radius: 0.09f);
        var back = seat.At(0, 0.1f, -0.38f).Tilt(-8).RoundedBox(0.84f, 1.2f, 0.18f, Pink, radius: 0.09f);
        back.At(0, 0.82f, 0.1f).RoundedBox(0.48f, 0.22f, 0.14f, Cream, radius: 0.07f);
        foreach (var side in seat.BothSides())
        {
            side.Rod(new(0.42f, 0.08f, 0), new(0.5f, 0.42f, 0), 0.03f, Navy);
            side.At(0.5f, 0.4f, 0.02f).Box(0.12f, 0.07f, 0.5f, Cream, bevel: 0.03f);
        }
    }

    public static void RingLight(MeshBuilder light)
    {
        const float poleHeight = 1.7f, radius = 0.38f;
        foreach (var leg in light.Around(3))
        {
            leg.Rod(new(0, 0.5f, 0), new(0, 0, 0.42f), 0.025f, Navy);
        }

        // Ends at 0.4 + 1.5 = 1.9, past the ring's lower edge at 1.7, and so reaches the box that
        // starts at 1.88.
        light.Up(0.4f).Cylinder(0.03f, poleHeight - 0.2f, Navy);
        var ring = light.Up(poleHeight + radius);
        // Once the ring faces the front, Up points forward, so the glowing ring lies 0.04 before
        // the dark one.
        ring.FacingFront().Torus(radius, 0.07f, Navy).Up(0.04f).Torus(radius, 0.065f, Coat.Glow(0xFFFBE6));
        ring.Up(-0.2f).Box(0.2f, 0.36f, 0.04f, Navy, bevel: 0.02f);
    }

    public static void Plant(MeshBuilder plant)
    {
        Colour clay = 0xF08A62;
        var soil = plant.Frustum(0.28f, 0.38f, 0.6f, clay).Up(0.6f);
        soil.Torus(0.37f, 0.06f, clay).Up(0.01f).Disc(0.34f, 0x6B4632);
        foreach (var (i, stem) in soil.Around(7, 0.06f).Index())
        {
            // Stems 0, 2, 4 and 6 are long and lean little; the others are shorter and spread out.
            // Raising a leaf by its vertical radius puts its lower tip at the soil.
            var isInner = i % 2 == 0;
            var length = isInner ? 0.62f : 0.5f;
            stem.Tilt(isInner ? 16 : 36).Up(length).Ellipsoid(0.17f, length, 0.05f, Coat.Fade(0x35A05A, 0x7FDC7A));
        }
    }

    public static void Window(MeshBuilder sill)
    {
        const float width = 2, height = 1.45f;
        sill.Box(width + 0.2f, height, 0.1f, Cream, bevel: 0.03f).Box(width + 0.3f, 0.08f, 0.36f, Cream, bevel: 0.03f);
        foreach (var side in sill.BothSides())
        {
            // A quarter of the width is the middle of one half. Panes 0.92 wide and 0.56 high
            // leave bars of 0.08 between them, both across and down.
            foreach (var pane in side.At(width / 4, 0.14f, 0.06f).Stack(2, 0.64f))
            {
                pane.Panel((width / 2) - 0.08f, 0.56f, Coat.Glow(0xCDEFFF, 0x9FDBFF));
            }

            // Folds 0.2 thick at steps of 0.16 overlap, so they read as one pleated curtain.
            foreach (var fold in side.At((width / 2) + 0.22f, -0.22f, 0.16f).Row(3, 0.16f))
            {
                fold.Capsule(0.1f, height + 0.45f, Gold.Lighter(0.3f));
            }
        }
    }

    public static void Shelf(MeshBuilder wall)
    {
        // Forward by half the depth of 0.44, so the back edge meets the wall.
        var board = wall.Forward(0.22f).Box(2, 0.08f, 0.44f, Cream, bevel: 0.03f).Up(0.08f);
        Colour[] covers = [Pink, Mint, Gold, Blue, Pink];
        foreach (var (i, book) in board.At(-0.45f, 0, 0).Row(covers.Length, 0.16f).Index())
        {
            book.Box(0.14f, i % 2 == 0 ? 0.52f : 0.44f, 0.32f, covers[i], bevel: 0.02f);
        }

        // The cup's outline from the foot up, as radius and height, which Lathe turns about the
        // upright axis.
        Vector2[] cup =
            [new(0.14f, 0), new(0.12f, 0.05f), new(0.035f, 0.08f), new(0.035f, 0.2f), new(0.15f, 0.3f), new(0.19f, 0.48f)];
        board.At(0.55f, 0, 0).Lathe(cup, Gold);
    }

    public static void FairyLights(MeshBuilder wall, float length)
    {
        const int swagCount = 4;
        const float sag = 0.2f;
        // Half the span of a swag: a length of 6.4 gives 0.8, and with steps of 1.6 each swag
        // starts where the last one ends.
        var reach = length / swagCount / 2;
        foreach (var swag in wall.Forward(0.06f).Row(swagCount, 2 * reach))
        {
            // The curve drops half as far as its middle control point, hence twice the sag.
            swag.Curve(new(-reach, 0, 0), new(0, -2 * sag, 0), new(reach, 0, 0), 0.012f, Cream);
            foreach (var share in (float[])[-0.66f, 0, 0.66f])
            {
                // Follows the same parabola: at a share of 0.66 the cord is 0.2 * (0.4356 - 1) =
                // -0.113 high, and the bulb hangs 0.06 lower.
                swag.At(share * reach, (sag * ((share * share) - 1)) - 0.06f, 0.02f).Sphere(0.07f, Coat.Glow(0xFFF3B0));
            }
        }
    }
}
