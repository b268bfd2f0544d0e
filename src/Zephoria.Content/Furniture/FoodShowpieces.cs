/*
 * Builds four large set pieces: a noodle bowl, a pizza oven, a tiered cake and an aquarium.
 * FurnitureCatalog assigns them to rooms 8 to 11 and calls each with only a builder, so their
 * colours and sizes are fixed here and depend on neither theme nor level. Each method works
 * upwards from the floor, keeping the frame of a finished part, such as the broth, the hearth or
 * the sand, to place the next ones on. Flame, Coral and Fish draw the repeated details.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

/// <summary>The showpieces of the Food studio's four rooms.</summary>
internal static class FoodShowpieces
{
    /// <summary>
    /// Both colours are white and differ only in alpha, so the steam thins out without changing its
    /// hue.
    /// </summary>
    private static readonly Coat Steam = Coat.Glow(Colour.White.WithAlpha(0.7f), Colour.White.WithAlpha(0.1f));

    public static void NoodleBowl(MeshBuilder floor)
    {
        Colour lacquer = 0xDB3F3A, noodle = 0xFFDE7A;
        floor.Legs(0.9f, 0.9f, 0.34f, Wood.Darker(0.4f), radius: 0.1f);
        var table = floor.Up(0.32f).Slab(1.36f, 0.12f, 1.36f, Wood.Darker(0.3f), corner: 0.2f).Up(0.12f);
        table.Cylinder(0.36f, 0.1f, Gold);
        // The points are pairs of radius and height. The wall starts at 0.08, inside the 0.1 tall
        // foot, and ends at a rim of 0.71.
        table.Lathe(
            [new(0.32f, 0.08f), new(0.56f, 0.24f), new(0.69f, 0.5f), new(0.71f, 0.72f)],
            Coat.Fade(lacquer, lacquer.Lighter(0.12f)));
        Array.ForEach(table.Up(0.58f).Around(10, 0.7f), side => side.Tilt(5).Trace(Outline.Polygon(4, 0.1f), 0.5f, Gold));
        // This frame, just above the rim at 0.72, is the base for the toppings, the lifted noodles
        // and the steam.
        var broth = table.Up(0.73f).Disc(0.68f, Coat.Fade(0xD98A3D, 0xF2B45C));
        broth.Detail(0.9f).Torus(0.69f, 0.05f, Cream);
        broth.Forward(-0.05f).Dome(0.34f, noodle, height: 0.16f);
        foreach (var coil in (float[])[0.2f, 0.32f])
        {
            // The smaller coil lies higher, at 0.1 against 0.046, which follows the curve of the
            // noodle dome beneath.
            broth.At(0, 0.19f - (coil * 0.45f), -0.05f).Detail(0.7f).Torus(coil, 0.04f, noodle.Lighter(0.2f));
        }

        foreach (var half in broth.Turn(40).Forward(0.44f).Row(2, 0.3f))
        {
            half.Scale(1, 1, 1.25f).Tilt(14).Cylinder(0.135f, 0.07f, Colour.White).Up(0.07f).Lying().Dot(0.075f, 0xFFA52E);
        }

        broth.At(-0.4f, 0, 0.25f).Tilt(18).Cylinder(0.15f, 0.06f, Cream).Up(0.06f).Lying().Sticker(Outline.Star(0.11f), 0xFF7DA8);
        foreach (var seaweed in broth.Turn(-40).Forward(-0.48f).Row(2, 0.26f))
        {
            seaweed.Tilt(-14).Box(0.24f, 0.36f, 0.03f, 0x2F6B4F);
        }

        Array.ForEach(broth.Turn(100).Forward(0.5f).Row(3, 0.13f), onion => onion.Box(0.08f, 0.06f, 0.08f, Green));
        var lift = broth.Turn(25);
        foreach (var (i, strand) in lift.Row(5, 0.085f).Index())
        {
            // The strand climbs to 1.17, folds over and falls to 0.8 behind, as if held by the
            // chopsticks, which pass x = 0 at about 1.11 and 1.17.
            Vector3[] path =
            [
                new(0, 0.1f, 0), new(0.04f, 0.42f, 0.08f), new(-0.02f, 0.76f, 0.06f),
                new(0, 1.1f, 0.08f), new(0, 1.17f, -0.05f), new(0, 0.8f, -0.1f),
            ];
            strand.Up(i * 0.015f).Tube(path, 0.042f, i % 2 == 0 ? noodle : noodle.Lighter(0.3f));
        }

        foreach (var end in (float[])[1.3f, 1.44f])
        {
            // Both chopsticks start from one point and end at heights 1.24 and 1.38, so they open
            // towards the thicker end.
            lift.Rod(new(-0.5f, 1.02f, 0.1f), new(0.7f, end - 0.06f, 0.1f), 0.028f, lacquer, endRadius: 0.05f);
        }

        foreach (var side in lift.Up(0.2f).BothSides())
        {
            side.Curve(new(0.4f, 0, 0), new(0.62f, 0.3f, 0), new(0.42f, 0.6f, 0), 0.03f, Steam, 0.07f);
        }
    }

    public static void PizzaOven(MeshBuilder floor)
    {
        Colour brick = 0xC9533C, stone = 0xF7E6CB, soot = 0x5A3340;
        const float radius = 0.64f;
        var store = floor.Box(1.34f, 0.76f, 1.3f, stone, bevel: 0.05f).At(0, 0.06f, 0.65f)
            .Sticker(Outline.Arch(0.8f, 0.6f), soot);
        // Three logs below and two above: the pitch of 0.23 is twice the log radius, and as rows
        // are centred, the upper logs lie over the gaps.
        foreach (var log in (MeshBuilder[])[.. store.Up(0.12f).Row(3, 0.23f), .. store.Up(0.31f).Row(2, 0.23f)])
        {
            log.Extrude(Outline.Polygon(8, 0.115f), 0.1f, Wood.Darker(0.3f)).Forward(0.05f).Dot(0.08f, Wood.Lighter(0.3f));
        }

        foreach (var turn in (float[])[90, -90])
        {
            // After the turn, forward is sideways, and 0.67 is half of the store's 1.34 width.
            Wares.Checks(floor.Turn(turn).At(0, 0.4f, 0.67f), 5, 2, 0.22f, (x, y) => (x + y) % 2 == 0 ? Green : Cream);
        }

        var hearth = floor.Up(0.74f).Box(1.48f, 0.12f, 1.48f, Slate, bevel: 0.04f).Up(0.12f);
        // The stretch makes the dome 0.96 tall. The bricks are laid in this same frame, so they
        // can be placed as on a plain sphere and still follow the taller shape.
        var dome = hearth.Forward(-0.08f).Scale(1, 1.5f, 1).Dome(radius, stone);
        // The courses shrink with the dome: the ring at the bottom has a girth of about 3.9 for 14
        // bricks, the top one about 1.7 for 6, so either way a brick 0.25 wide gets about 0.28.
        // The turn per course staggers the joints.
        foreach (var (course, count) in ((int[])[14, 13, 12, 9, 6]).Index())
        {
            foreach (var (i, place) in dome.Turn(course * 14).Around(count).Index())
            {
                var colour = brick.Lighter((i + course) % 3 * 0.09f);
                // Tilting first and moving out by the radius afterwards swings the brick up the
                // dome, from 7 degrees in the lowest course to 65 in the top one. Lowering it by
                // 0.07, half its height, centres it on its ring.
                place.Tilt(-7 - (course * 14.5f)).At(0, -0.07f, radius - 0.01f).Box(0.25f, 0.14f, 0.05f, colour);
            }
        }

        var mouth = hearth.Forward(0.44f).Extrude(Outline.Arch(0.9f, 0.68f), 0.34f, stone, bevel: 0.04f).Forward(0.17f)
            .Sticker(Outline.Arch(0.66f, 0.55f), Coat.Glow(0xFF7A2E, 0x8A2A2E));
        foreach (var flame in mouth.Row(3, 0.18f))
        {
            // Origin.X serves as the distance from the middle, which holds as long as the oven
            // stands on its origin: the middle flame is 0.4 tall, the outer ones, at 0.18, about
            // 0.29.
            flame.Sticker(Flame(0.4f - MathF.Abs(flame.Origin.X * 0.6f)), Coat.Glow(0xFFF3A0, 0xFFB02E));
        }

        // The flue starts at 0.85, below the dome's top, so that its foot is buried in the curve.
        var flue = hearth.At(0, 0.85f, -0.15f).Cylinder(0.14f, 0.42f, 0xE98F55).Up(0.42f).Frustum(0.22f, 0.14f, 0.1f, Slate);
        flue.At(0.04f, 0.2f, 0).Bead(0.1f, Colour.White).At(0.16f, 0.11f, 0).Bead(0.13f, Colour.White);
        var pizza = hearth.At(0, 0.9f, 0.5f).Tilt(-18).Extrude(Outline.Polygon(14, 0.27f), 0.06f, 0xE8A04F)
            .Forward(0.03f).Dot(0.215f, Coat.Glow(0xFFD95E));
        Array.ForEach(pizza.Dial(5, 0.125f), slice => slice.Dot(0.052f, Red));
    }

    public static void TieredCake(MeshBuilder floor)
    {
        Colour strawberry = 0xFF8FAE, chocolate = 0x8A5238;
        floor.Detail(0.85f)
            .Lathe([new(0.46f, 0), new(0.14f, 0.14f), new(0.14f, 0.28f), new(0.74f, 0.38f), new(0.74f, 0.44f)], Gold);
        var tier = floor.Up(0.44f);
        (float Radius, Colour Sponge, Colour Icing)[] tiers =
            [(0.64f, strawberry, Cream), (0.46f, chocolate, strawberry), (0.29f, 0x8FE3CF, Cream)];
        // The tier frame is carried from one round to the next and rises by 0.48 each time; after
        // the loop it is the top of the cake, where the heart goes.
        foreach (var (radius, sponge, icing) in tiers)
        {
            const float height = 0.48f;
            tier.Cylinder(radius, height - 0.04f, sponge).Up(height - 0.1f).Cylinder(radius + 0.02f, 0.1f, icing, bevel: 0.04f);
            // Truncated to 14, 10 and 6 drips; these are even, so long and short ones alternate
            // all the way round.
            var drips = (int)(radius * 22);
            foreach (var (i, side) in tier.Around(drips, radius).Index())
            {
                side.Up(height - 0.09f).Scale(1, i % 2 == 0 ? 1.4f : 0.8f, 1).Scallops(0.25f, 1, icing, icing);
                side.Up(0.1f).Dot(0.04f, Gold);
            }

            tier = tier.Up(height);
            foreach (var (i, topping) in tier.Around((int)(radius * 19), radius - 0.08f).Index())
            {
                // Only the drawing matters; the discard is there because a conditional expression
                // cannot be a statement by itself.
                _ = i % 2 == 0
                    ? topping.Lathe([new(0.05f, 0), new(0.08f, 0.06f), new(0, 0.19f)], 0xF0384F)
                    : topping.Lathe([new(0.075f, 0), new(0.05f, 0.07f), new(0, 0.12f)], Colour.White);
            }
        }

        tier.Cylinder(0.025f, 0.25f, Gold);
        var heart = tier.Up(0.43f).Turn(25).Extrude(Outline.Heart(0.54f), 0.12f, 0xF0384F, bevel: 0.04f).Forward(0.06f);
        heart.Trace(Outline.Heart(0.4f), 0.25f, Coat.Glow(Cream)).At(0.24f, 0.16f, 0).Twinkle(0.11f);
    }

    public static void Aquarium(MeshBuilder floor)
    {
        Colour copper = 0xE98F55, navy = 0x2F6BB0;
        const float width = 1.36f, depth = 0.96f, height = 1.28f;
        // The returned frame lies on the cabinet's front, half of its depth of depth + 0.04
        // forward, ready for the portholes.
        var doors = floor.Box(width + 0.04f, 0.62f, depth + 0.04f, navy, bevel: 0.05f).At(0, 0.3f, (depth / 2) + 0.02f);
        Array.ForEach(doors.Row(3, 0.42f), porthole => porthole.Dot(0.16f, copper).Dot(0.11f, Coat.Glow(Water, Colour.White)));
        var tank = floor.Up(0.6f).Box(width + 0.12f, 0.1f, depth + 0.12f, copper, bevel: 0.035f).Up(0.1f);
        var deep = Coat.Glow(0x1F7FD1, 0x7FE8F5);
        tank.Forward(-depth / 2).Box(width, height, 0.02f, deep);

        // Each side is painted on the inside only, so whichever is further from the eye is the backdrop.
        Array.ForEach(tank.BothSides(), side => side.At(-width / 2, 0, 0).Turn(90).Panel(depth, height, deep));
        // An almost clear box, 0.04 larger than the tank, stands for the glass; its alpha of 0.1
        // lets the contents show.
        tank.Box(width + 0.04f, height - 0.02f, depth + 0.04f, Coat.Glow(Water.WithAlpha(0.1f)));
        Array.ForEach(tank.Corners(width, depth), corner => corner.Box(0.03f, height, 0.03f, Coat.Glow(0xD9F8FF)));
        Array.ForEach(tank.Up(height).Around(2, depth / 2), rim => rim.Box(width + 0.1f, 0.08f, 0.1f, copper));
        // The side rims are 0.1 shorter than the depth because the front and back rims, 0.1 thick
        // and centred on the edges, each take up 0.05 of it.
        Array.ForEach(tank.Up(height).Turn(90).Around(2, width / 2), rim => rim.Box(depth - 0.1f, 0.08f, 0.1f, copper));
        var sand = tank.Box(width - 0.04f, 0.12f, depth - 0.04f, Coat.Glow(0xE8C488, 0xFFE9B8)).Up(0.12f);
        Coral(sand.At(-0.4f, 0, 0.1f).Turn(20), 0xFF4F81);
        Coral(sand.At(0.42f, 0, -0.18f).Scale(0.8f), 0xC58BFF);
        sand.At(0.3f, 0.01f, 0.26f).Prism(Outline.Star(0.15f), 0.04f, Coat.Glow(0xFF8528));
        foreach (var (i, weed) in sand.Forward(-0.34f).Row(4, 0.24f).Index())
        {
            // The weeds are 0.7 and 0.9 tall by turns, under the 1.16 that is left between the
            // sand and the tank's top.
            Vector3[] sway = [Vector3.Zero, new(0.06f, 0.25f, 0), new(-0.05f, 0.5f, 0), new(0.03f, 0.7f + (i % 2 * 0.2f), 0)];
            weed.Tube(sway, 0.05f, Coat.Glow(0x1F9468, 0x86E88A), 0.015f);
        }

        Fish(sand.At(0.1f, 0.56f, 0.3f).Scale(1.2f), 0xFF8528);
        // Mirrored rather than turned round: the eye and the stripe are on the +z side only, and
        // half a turn would hide them at the back.
        Fish(sand.At(-0.34f, 0.8f, 0.34f).Mirror().Scale(0.75f), 0xFFE03D);
        Fish(sand.At(0.46f, 0.8f, -0.08f).Turn(70).Scale(0.7f), 0xFF6F91);
        Array.ForEach(sand.At(0.45f, 0.28f, 0.3f).Stack(3, 0.3f), bubble => bubble.Bead(0.04f, Coat.Glow(Colour.White)));
        var lid = tank.At(0, height + 0.08f, -0.3f).Box(width + 0.1f, 0.07f, 0.44f, navy, bevel: 0.025f);
        foreach (var (i, eighth) in lid.Up(0.28f).Turn(20).Dial(8, 0).Index())
        {
            // Eight arcs of 45 degrees close the ring, and an even count keeps red and cream
            // alternating across the join.
            eighth.Arc(0.19f, 0.055f, 0, 45, i % 2 == 0 ? Red : Cream);
        }
    }

    /// <summary>
    /// The points are half an outline in units of the flame's height, ending in the tip on the
    /// axis, so a lower flame is also narrower.
    /// </summary>
    private static Vector2[] Flame(float height) => Motifs.Symmetric(
        height, [new(0.15f, 0), new(0.3f, 0.3f), new(0.2f, 0.6f), new(0, 1)]);

    private static void Coral(MeshBuilder root, Colour colour)
    {
        foreach (var (i, branch) in root.Around(5).Index())
        {
            // The branches bend outwards and end at 0.34, 0.43, 0.52, 0.34 and 0.43, which keeps
            // the clump from looking regular.
            Vector3[] bend = [Vector3.Zero, new(0, 0.16f, 0.13f), new(0, 0.34f + (i % 3 * 0.09f), 0.16f)];
            branch.Tube(bend, 0.055f, Coat.Glow(colour.Darker(0.15f), colour.Lighter(0.3f)));
        }
    }

    /// <summary>Swims towards +x.</summary>
    private static void Fish(MeshBuilder centre, Colour colour)
    {
        var scales = Coat.Glow(colour.Darker(0.08f), colour.Lighter(0.25f));
        centre.Ellipsoid(0.22f, 0.15f, 0.08f, scales);
        // The tail starts at -0.16, inside the body that reaches -0.22, and the point at -0.31
        // between its tips makes the notch.
        centre.Extrude([new(-0.16f, 0), new(-0.37f, -0.14f), new(-0.31f, 0), new(-0.37f, 0.14f)], 0.03f, scales);
        centre.Extrude([new(0.08f, 0.1f), new(-0.1f, 0.23f), new(-0.1f, 0.08f)], 0.03f, scales);
        centre.At(0.1f, 0.03f, 0.062f).Dot(0.045f, Coat.Glow(Colour.White)).Dot(0.025f, Styling.Night);
        centre.At(-0.03f, 0, 0.07f).Stripe(0.05f, 0.22f, Coat.Glow(Colour.White));
    }
}
