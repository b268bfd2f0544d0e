/*
 * Builds sixteen potted plants as meshes, listed by room in a table whose rows run from level 1
 * up. A plant method usually starts by calling its room's pot builder (blocks, tyres, canister or
 * trophy), which draws the pot and hands back a place at soil height. The plant is drawn from that
 * place, so its heights count from the soil and not from the floor. Moves such as Up, At and Turn
 * give a new place and leave the old one usable, while drawing calls hand back the place they drew
 * at, which lets calls chain. No state is kept between plants.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class Plants
{
    /// <summary>By room, from level 1.</summary>
    private static Ladder.Look[][] SnsRooms =>
    [
        [PixelSprout, PixelFlower, PixelCactus, PixelTree],
        [TyreSucculent, TyreSnakePlant, FlagCactus, TyrePalm],
        [BeakerSeedling, GearFlower, LabFern, GlowingToadstools],
        [LaurelSprig, TopiaryBall, LaurelTree, WinnersTree],
    ];

    /// <summary>
    /// Shared by the snake plant and the tyre palm, so a new colour here shows in both.
    /// </summary>
    private static readonly Coat Blades = Coat.Fade(0x238A62, 0xC3EE6B);

    /// <summary>A square pot with a row of pixels on its front, as blocky as an old game. Returns the soil.</summary>
    private static MeshBuilder BlockPot(MeshBuilder floor, AreaTheme theme, float side)
    {
        // Proportions follow the side. The rim starts 0.12 of a side below the body's top and is
        // 0.16 thick, so it ends 0.04 above it: a side of 0.4 gives a body 0.32 high and a rim
        // ending at 0.336.
        var height = side * 0.8f;
        floor.Box(side, height, side, theme.Main);
        floor.Up(height - (side * 0.12f)).Box(side * 1.1f, side * 0.16f, side * 1.1f, theme.Second);
        // The pixels lie on the front face, half a side forward of the middle, and index 1 is the
        // middle one of the three.
        foreach (var (i, pixel) in floor.At(0, height * 0.42f, side / 2).Row(3, side * 0.26f).Index())
        {
            pixel.Stripe(side * 0.2f, side * 0.2f, i == 1 ? theme.Accent : Cream);
        }

        // The soil lies 0.005 above the rim's top. Level with it, two flat faces would share a
        // plane and flicker.
        return floor.Up(height + (side * 0.04f) + 0.005f).Tile(side * 0.9f, side * 0.9f, Soil);
    }

    /// <summary>A cube of the plant, standing on the place.</summary>
    private static MeshBuilder Block(MeshBuilder place, float side, Coat coat) => place.Box(side, side, side, coat);

    /// <summary>
    /// Offsets are whole multiples of the block, so cubes meet without overlapping. A new block
    /// size rescales the plant but not the pot, whose side is given separately.
    /// </summary>
    private static void PixelSprout(MeshBuilder floor, AreaTheme theme)
    {
        const float block = 0.1f;
        var soil = BlockPot(floor, theme, 0.4f);
        Block(soil, block, Green).Up(block).Box(block, block, block, Green);
        Block(soil.At(-block, 2 * block, 0), block, Foliage);
        Block(soil.At(block, 3 * block, 0), block, Foliage);
        Block(soil.Up(3 * block), block, 0x86DB6E);
    }

    private static void PixelFlower(MeshBuilder floor, AreaTheme theme)
    {
        const float block = 0.11f;
        var soil = BlockPot(floor, theme, 0.48f);
        // Steps 0 to 4 fill the heights from 0 to 5 blocks, which is where the flower's centre has
        // to start.
        foreach (var step in Enumerable.Range(0, 5))
        {
            Block(soil.Up(step * block), block, Green);
        }

        Block(soil.At(-block, block, 0), block, Foliage);
        Block(soil.At(-2 * block, 2 * block, 0), block, Foliage);
        Block(soil.At(block, 2 * block, 0), block, Foliage);
        // The half block is taken off or added again below: 5.5 - 0.5 puts the centre and its four
        // petals at 5 blocks, right on the stem, and 5.5 + 0.5 puts the last cube at 6, on top of
        // the centre.
        var head = soil.Up(5.5f * block);
        Block(head.Up(-block / 2), block, theme.Accent);
        foreach (var petal in head.Up(-block / 2).Around(4, block))
        {
            Block(petal, block, theme.Main.Lighter(0.15f));
        }

        Block(head.Up(block / 2), block, theme.Main.Lighter(0.15f));
    }

    private static void PixelCactus(MeshBuilder floor, AreaTheme theme)
    {
        const float block = 0.15f;
        var soil = BlockPot(floor, theme, 0.58f);
        foreach (var step in Enumerable.Range(0, 7))
        {
            Block(soil.Up(step * block), block, step % 2 == 0 ? Green : 0x4CAE5A);
        }

        foreach (var (i, side) in soil.BothSides().Index())
        {
            // The index lifts the second arm one block above the first, so the cactus is not
            // symmetrical. An arm runs two cubes out and then two up, which fills levels 2 to 4 on
            // one side and 3 to 5 on the other, below the column's top at 7.
            var arm = side.Up((2 + i) * block);
            Block(arm.At(block, 0, 0), block, Green);
            Block(arm.At(2 * block, 0, 0), block, Green);
            Block(arm.At(2 * block, block, 0), block, Green);
            Block(arm.At(2 * block, 2 * block, 0), block, 0x4CAE5A);
        }

        Block(soil.Up(7 * block), block * 0.8f, theme.Main);
        // Petals reach in to 0.35 of a block from the middle and the flower reaches out to 0.4, so
        // they overlap and leave no gap.
        Array.ForEach(soil.Up(7.2f * block).Around(4, block * 0.55f), petal => Block(petal, block * 0.4f, theme.Accent));
    }

    /// <summary>A tree of blocks with lit coins hanging in it.</summary>
    private static void PixelTree(MeshBuilder floor, AreaTheme theme)
    {
        const float block = 0.2f;
        var soil = BlockPot(floor, theme, 0.66f);
        // Two trunk cubes of 0.8 block make 1.6 blocks, the height at which the canopy starts.
        // Change one and the other must follow.
        Block(soil, block * 0.8f, Bark).Up(block * 0.8f).Box(block * 0.8f, block * 0.8f, block * 0.8f, Bark);
        // Leaf and coin positions are counted in blocks from here. The leaves make three layers: a
        // full three by three square, a cross of five, and a single cube, so the canopy ends at 3
        // blocks.
        var canopy = soil.Up(1.6f * block);
        (int X, int Y, int Z)[] leaves =
        [
            (0, 0, 0), (-1, 0, 0), (1, 0, 0), (0, 0, -1), (0, 0, 1), (-1, 0, 1), (1, 0, -1), (1, 0, 1), (-1, 0, -1),
            (0, 1, 0), (-1, 1, 0), (1, 1, 0), (0, 1, 1), (0, 1, -1), (0, 2, 0),
        ];
        foreach (var (i, (x, y, z)) in leaves.Index())
        {
            // The pattern follows the order of the list, so moving an entry changes which cubes
            // get the lighter green.
            Block(canopy.At(x * block, y * block, z * block), block, i % 3 == 0 ? 0x4CAE5A : Green);
        }

        (float X, float Y, float Z)[] coins =
            [(0.6f, 0.5f, 1.55f), (-1.55f, 0.7f, 0.4f), (1.55f, 1.4f, 0.2f), (0.3f, 1.6f, 1.55f)];
        foreach (var (x, y, z) in coins)
        {
            // Outer leaves end 1.5 blocks from the middle, so 1.55 leaves a coin partly sunk in a
            // leaf and partly showing. A coin moved further in would vanish inside the cubes.
            var face = canopy.At(x * block, y * block, z * block);
            face.Box(block * 0.5f, block * 0.5f, 0.04f, Coat.Glow(theme.Accent, theme.Accent.Lighter(0.4f)));
        }

        Block(canopy.Up(3 * block), block * 0.5f, Coat.Glow(theme.Main, theme.Main.Lighter(0.4f)));
    }

    /// <summary>Old tyres stacked for a pot, the top one painted. Returns the soil in the top one.</summary>
    private static MeshBuilder TyrePot(MeshBuilder floor, AreaTheme theme, float radius, int tyres)
    {
        // A tyre's tube has a radius of 0.3, so its thickness is 0.6 of the pot's radius. Using
        // that as the step makes stacked tyres just touch.
        var height = radius * 0.6f;
        foreach (var i in Enumerable.Range(0, tyres))
        {
            // The top tyre is tested first, so it takes the main colour whatever its index. Three
            // tyres come out as second, lighter second, main.
            var colour = i == tyres - 1 ? theme.Main : i % 2 == 0 ? theme.Second : theme.Second.Lighter(0.15f);
            // The half step lifts the ring's centre so that the lowest tyre rests on the floor.
            // The outer edge is 0.7 + 0.3, exactly the radius asked for.
            floor.Up((i + 0.5f) * height).Detail(0.55f).Torus(radius * 0.7f, radius * 0.3f, colour);
        }

        var top = floor.Up(tyres * height);
        // The disc is wider than the hole at this depth, so its edge is hidden inside the tyre's
        // tube.
        top.Up(-radius * 0.12f).Detail(0.6f).Disc(radius * 0.72f, Soil);
        // Half a tyre below the top is where the tube bulges furthest, a full radius out, so the
        // sign touches the tyre there.
        top.At(0, -height / 2, radius).Sticker(theme.Motif(radius * 0.5f), theme.Accent);
        return top.Up(-radius * 0.12f);
    }

    private static void TyreSucculent(MeshBuilder floor, AreaTheme theme)
    {
        var soil = TyrePot(floor, theme, 0.3f, 1);
        var fat = Coat.Fade(0x4E9E7A, 0xA8E0B8);
        Rosette(soil, 7, 0.22f, 0.08f, lean: 62, fat);
        // Seven outer leaves stand about 51 degrees apart, so a turn of 25 starts the inner ring
        // between two of them. The smaller lean makes it stand more upright.
        Rosette(soil.Turn(25), 5, 0.2f, 0.07f, lean: 32, fat);
        soil.Up(0.1f).Bead(0.04f, theme.Accent);
    }

    private static void TyreSnakePlant(MeshBuilder floor, AreaTheme theme)
    {
        var soil = TyrePot(floor, theme, 0.36f, 1);
        Rosette(soil, 5, 0.8f, 0.1f, lean: 18, Blades);
        // Five leaves are 72 degrees apart, and 36 is half of that. The inner leaves are longer
        // and lean less, so they rise above the outer ones.
        Rosette(soil.Turn(36), 4, 1.06f, 0.1f, lean: 7, Blades);
    }

    /// <summary>A barrel cactus in two tyres, a chequered flag planted beside it.</summary>
    private static void FlagCactus(MeshBuilder floor, AreaTheme theme)
    {
        var soil = TyrePot(floor, theme, 0.4f, 2);
        // The stretch stays with the returned place, so heights measured from it grow too: 0.55
        // below ends up about 0.69 above the soil. The beads in the loop start from the
        // unstretched soil.
        var cactus = soil.Scale(1, 1.25f, 1).Detail(0.7f).Dome(0.26f, Coat.Fade(0x2F8A4E, 0x7ACB6A), 0.56f);
        foreach (var rib in soil.Around(8, 0.24f))
        {
            rib.Up(0.32f).Bead(0.02f, Cream);
        }

        cactus.Up(0.55f).Bead(0.06f, theme.Accent);
        var pole = soil.At(-0.04f, 0, -0.2f);
        pole.Cylinder(0.015f, 1.05f, Steel).Up(1.05f).Bead(0.03f, theme.Main);
        // The dark squares are drawn on top of the cream panel, and the small step forward keeps
        // them out of its plane.
        var flag = pole.At(0.22f, 0.78f, 0).Panel(0.42f, 0.24f, Cream).Forward(0.002f);
        foreach (var (y, row) in flag.Stack(2, 0.12f).Index())
        {
            foreach (var (x, square) in row.Row(4, 0.105f).Index())
            {
                // Two rows of four squares, 0.105 by 0.12, cover the 0.42 by 0.24 panel exactly.
                // Only those with an even sum are drawn; the cream panel shows through for the
                // rest.
                if ((x + y) % 2 == 0)
                {
                    square.Panel(0.105f, 0.12f, Styling.Night);
                }
            }
        }
    }

    /// <summary>A palm for the pit lane in a stack of three tyres, coconuts under its fronds.</summary>
    private static void TyrePalm(MeshBuilder floor, AreaTheme theme)
    {
        var soil = TyrePot(floor, theme, 0.42f, 3);
        var trunk = soil;
        foreach (var step in Enumerable.Range(0, 4))
        {
            // Each piece starts from the end of the one before, so the rolls add up to 2, 4, 6 and
            // 8 degrees and the trunk bends. Moving up 0.21 for a piece 0.22 long sinks the joints
            // slightly, and a base wider than the top below it leaves a ridge.
            trunk = trunk.Roll(2).Detail(0.6f).Frustum(0.09f - (step * 0.008f), 0.07f - (step * 0.008f), 0.22f, Bark)
                .Up(0.21f);
        }

        foreach (var (i, frond) in trunk.Around(6).Index())
        {
            // The extra turn grows from 0 to 35 degrees, which makes the spacing uneven, and the
            // tilt alternates between 56 and 70.
            Leaf(frond.Turn(i * 7).Tilt(56 + (i % 2 * 14)), 0.46f, 0.11f, Blades);
        }

        Array.ForEach(trunk.Around(3, 0.06f), nut => nut.Up(-0.04f).Bead(0.05f, 0x8A5A3A));
    }

    /// <summary>A steel canister with a band of the lab's colour and a row of rivets. Returns the soil.</summary>
    private static MeshBuilder Canister(MeshBuilder floor, AreaTheme theme, float radius, float height)
    {
        var can = floor.Detail(0.75f);
        can.Cylinder(radius, height, Steel);
        // The band is a little wider than the can; at the same radius it would be lost in the
        // steel.
        can.Up(height * 0.3f).Cylinder(radius * 1.03f, height * 0.22f, theme.Main);
        Array.ForEach(can.Up(height * 0.82f).Around(6, radius), rivet => rivet.Bead(radius * 0.06f, theme.Second));
        // The band runs from 0.3 to 0.52 of the height, so 0.41 is its middle, and 1.04 radii lies
        // just in front of its 1.03.
        floor.At(0, height * 0.41f, radius * 1.04f).Sticker(theme.Motif(radius * 0.6f), Cream);
        return floor.Up(height + 0.004f).Detail(0.75f).Disc(radius * 0.92f, Soil);
    }

    /// <summary>A seedling in a beaker, its level marked on the glass.</summary>
    private static void BeakerSeedling(MeshBuilder floor, AreaTheme theme)
    {
        var beaker = floor.Detail(0.7f);
        // Points are radius and height, from the foot up to the flared lip. This plant draws its
        // own pot instead of calling Canister, so its soil height of 0.42 must match the second
        // point.
        beaker.Lathe([new(0.19f, 0), new(0.2f, 0.42f), new(0.23f, 0.46f)], Coat.Fade(0xBFE6F5, 0xE8F7FF));
        // The glass is just under 0.2 in radius at these heights, so the marks stand barely in
        // front of it.
        Array.ForEach(floor.At(0, 0.14f, 0.2f).Stack(3, 0.09f), mark => mark.Stripe(0.08f, 0.012f, theme.Main));
        var soil = floor.Up(0.42f).Detail(0.7f).Disc(0.19f, Soil);
        soil.Cylinder(0.015f, 0.22f, Green).Up(0.2f);
        foreach (var side in soil.Up(0.2f).BothSides())
        {
            // Rolling before moving up sends the leaf out along its own slope, and the opposite
            // sides make the same roll lean both ways.
            side.Roll(-60).Up(0.09f).Detail(0.6f).Ellipsoid(0.06f, 0.1f, 0.025f, Foliage);
        }

        soil.Up(0.24f).Bead(0.03f, theme.Accent);
    }

    /// <summary>A flower of the lab's own making: leaves on a stem and a gear for a head, in a canister.</summary>
    private static void GearFlower(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Canister(floor, theme, 0.27f, 0.38f);
        Rosette(soil, 5, 0.34f, 0.08f, lean: 58);
        soil.Cylinder(0.025f, 0.78f, Green);
        foreach (var side in soil.Up(0.36f).BothSides())
        {
            Leaf(side.Roll(-50), 0.3f, 0.08f, Foliage);
        }

        var head = soil.At(0, 0.9f, 0.03f).Tilt(-12);
        // The head's shape comes from the theme's motif. Moving forward by the same 0.06 as its
        // thickness puts the two dots on its front face.
        head.Extrude(theme.Motif(0.5f), 0.06f, theme.Accent).Forward(0.06f).Dot(0.1f, theme.Second)
            .Dot(0.05f, Coat.Glow(theme.Light));
    }

    /// <summary>A fern that glows a little in a canister, a sensor on a stalk keeping watch over it.</summary>
    private static void LabFern(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Canister(floor, theme, 0.33f, 0.46f);
        var fronds = Coat.Fade(0x2F8A62, theme.Light);
        Rosette(soil, 7, 0.62f, 0.1f, lean: 44, fronds);
        Rosette(soil.Turn(25), 4, 0.8f, 0.09f, lean: 18, fronds);
        var stalk = soil.At(0.2f, 0, 0.12f);
        // The lens sits halfway up the box and 0.042 forward, just clear of the front at 0.04.
        stalk.Cylinder(0.015f, 0.9f, Slate).Up(0.9f).Box(0.12f, 0.08f, 0.08f, theme.Second)
            .At(0, 0.04f, 0.042f).Dot(0.025f, Coat.Glow(theme.Accent));
    }

    private static void GlowingToadstools(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Canister(floor, theme, 0.38f, 0.52f);
        Rosette(soil, 5, 0.4f, 0.08f, lean: 55, Coat.Glow(theme.Main, theme.Light));
        (Vector3 Top, float Radius)[] toadstools =
            [(new(-0.03f, 1.2f, -0.05f), 0.44f), (new(0.23f, 0.66f, 0.14f), 0.26f), (new(-0.22f, 0.42f, 0.22f), 0.22f)];
        foreach (var (i, (top, radius)) in toadstools.Index())
        {
            var colour = i switch
            {
                0 => theme.Main,
                1 => theme.Accent,
                _ => theme.Light,
            };
            // The stalk's foot keeps 0.4 of the cap's sideways offset and drops to the soil, so
            // stalks start near the middle and lean outward. The second runs from (0.092, 0,
            // 0.056) to (0.23, 0.66, 0.14).
            soil.Tube([top * new Vector3(0.4f, 0, 0.4f), top], radius * 0.28f, Coat.Fade(theme.Pale, Cream), radius * 0.18f);
            var cap = soil.At(top).Scale(1, 0.8f, 1).Detail(0.85f)
                .Dome(radius, Coat.Glow(colour.Darker(0.1f), colour.Lighter(0.35f)));
            foreach (var (n, spot) in cap.Around(6).Index())
            {
                // Tilting first and then going forward by the radius lands the spot on the dome,
                // alternately low and high. The cap's flattening applies to the spots as well, so
                // they stay on its surface.
                spot.Tilt(n % 2 == 0 ? -24 : -52).Forward(radius).Dot(radius * 0.17f, Coat.Glow(Colour.White));
            }
        }
    }

    /// <summary>A trophy for a pot, its handles on either side. Returns the soil in its bowl.</summary>
    private static MeshBuilder TrophyPot(MeshBuilder floor, AreaTheme theme, float radius)
    {
        // Inside this scaled place, lengths are in radii: a height of 0.3 means 0.066 for a radius
        // of 0.22.
        var cup = floor.Scale(radius).Detail(0.6f);
        cup.Box(1.3f, 0.3f, 1.3f, theme.Second, bevel: 0.06f);
        cup.Up(0.3f).Lathe([new(0.45f, 0), new(0.22f, 0.15f), new(0.24f, 0.45f), new(0.9f, 0.9f), new(1, 1.55f)], Gold);
        Array.ForEach(cup.Up(1.2f).BothSides(), side => side.At(1, 0, 0).Roll(90).Detail(0.55f).Torus(0.28f, 0.07f, Gold));
        // This is half the base's height and just in front of its face at 0.65 radii.
        floor.At(0, radius * 0.15f, radius * 0.66f).Sticker(theme.Motif(radius * 0.26f), Cream);
        // Measured from the floor and not from the scaled cup, since otherwise the whole plant
        // would shrink with the radius. The cup's lip is at 1.85 radii, so the soil lies a little
        // below it.
        return floor.Up(radius * 1.78f).Detail(0.7f).Disc(radius * 0.94f, Soil);
    }

    private static void LaurelSprig(MeshBuilder floor, AreaTheme theme)
    {
        var soil = TrophyPot(floor, theme, 0.22f);
        foreach (var (i, twig) in soil.Around(3, 0.04f).Index())
        {
            var stem = twig.Tilt(18);
            stem.Cylinder(0.014f, 0.42f, Bark);
            foreach (var (n, leaf) in stem.Stack(3, 0.12f).Index())
            {
                // Leaves leave the stem at 0.07, 0.19 and 0.31, on alternate sides.
                Leaf(leaf.Up(0.07f).Roll(n % 2 == 0 ? -50 : 50), 0.18f, 0.05f, Foliage);
            }

            stem.Up(0.42f).Bead(0.035f, i == 0 ? theme.Accent : Foliage);
        }
    }

    /// <summary>A clipped ball of box hedge in a trophy, a winner's ribbon round its middle.</summary>
    private static void TopiaryBall(MeshBuilder floor, AreaTheme theme)
    {
        var soil = TrophyPot(floor, theme, 0.26f).Cylinder(0.04f, 0.3f, Bark);
        // The ball's underside is at 0.56 - 0.32 = 0.24, so the 0.3 trunk ends inside it. Raising
        // the ball by more than 0.06 would part them.
        var ball = Crown(soil.Up(0.56f), 0.32f, Foliage);
        ball.Up(-0.05f).Detail(0.7f).Torus(0.32f, 0.03f, theme.Accent);
        ball.At(0, -0.02f, 0.34f).Bow(0.22f, theme.Accent);
    }

    private static void LaurelTree(MeshBuilder floor, AreaTheme theme)
    {
        var soil = TrophyPot(floor, theme, 0.3f).Cylinder(0.05f, 0.62f, Bark);
        foreach (var (i, twig) in Canopy(soil.Up(0.78f), Coat.Fade(0x3F8F4C, 0x9BD77A)).Index())
        {
            // Canopy hands back places among its leaves, and every second one gets a berry.
            if (i % 2 == 0)
            {
                twig.Bead(0.04f, Coat.Fade(0x5A7A3A, 0x8FBF52));
            }
        }
    }

    /// <summary>A tall laurel in the biggest trophy, hung with lit stars and a gold one at its top.</summary>
    private static void WinnersTree(MeshBuilder floor, AreaTheme theme)
    {
        var soil = TrophyPot(floor, theme, 0.34f);
        // The trunk bends sideways but ends straight above its foot, so the crown needs no
        // sideways offset.
        soil.Curve(Vector3.Zero, new(0.08f, 0.4f, 0), new(0, 0.8f, 0), 0.06f, Bark, 0.04f);
        var crown = soil.Up(0.84f);
        crown.Up(0.6f).Extrude(Outline.Star(0.15f), 0.06f, Coat.Glow(Gold, 0xFFF3B0), bevel: 0.015f);
        foreach (var (i, twig) in Canopy(crown, Coat.Fade(0x3F8F4C, 0x9BD77A)).Index())
        {
            if (i % 2 == 0)
            {
                twig.Extrude(Outline.Star(0.07f), 0.025f, Coat.Glow(Gold, 0xFFF3B0));
            }
        }

    }
}
