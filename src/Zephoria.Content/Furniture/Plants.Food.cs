/*
 * Draws potted plants for four rooms, each with four looks in level order, which FoodRooms gathers
 * into one table. A look builds its pot up from the floor, lays a disc or tile of soil, and then
 * grows the plant from the soil's builder, so raising the soil raises the plant with it. Badges on
 * the pots' fronts are mostly placed from the floor instead, just ahead of the wall, and have to
 * be moved by hand when a pot changes size. Differences between stems come from the loop index,
 * through remainders and small steps.
 */
using static Zephoria.Content.City.Studios.StudioTheme;
using FoodShapes = Zephoria.Content.Furniture.Rugs.FoodShapes;

namespace Zephoria.Content.Furniture;

internal static partial class Plants
{
    /// <summary>
    /// Shared by the scallion shoots and the bamboo stalks, so a new shade changes both.
    /// </summary>
    private static readonly Coat BambooGreen = Coat.Fade(0x6FB04A, 0xA8D86A);

    /// <summary>By room, from level 1.</summary>
    private static Ladder.Look[][] FoodRooms =>
    [
        [ScallionBowl, LuckyBamboo, BambooGrove, BlossomTree],
        [BasilTin, ChilliPot, TomatoVine, OliveTree],
        [SucculentCase, StrawberryPot, LavenderTin, CandyTopiary],
        [SeaGrassShell, FernBucket, RopePotMonstera, BarrelPalm],
    ];

    /// <summary>Spring onions growing in a noodle bowl.</summary>
    private static void ScallionBowl(MeshBuilder floor, AreaTheme theme)
    {
        var bowl = floor.Detail(0.85f);
        bowl.Lathe([new(0.12f, 0), new(0.22f, 0.06f), new(0.27f, 0.2f), new(0.28f, 0.27f), new(0, 0.27f)], theme.Main);
        // The bowl's wall widens from 0.27 at this height to 0.275 at the band's top, so a radius
        // of 0.28 keeps the band just outside it.
        bowl.Up(0.2f).Cylinder(0.28f, 0.035f, theme.Second);
        var soil = floor.Up(0.255f).Disc(0.25f, Soil);
        // Seven places on a ring and then the centre, so the middle shoot has index 7: height 0.36
        // and a tilt of 12.
        foreach (var (i, onion) in soil.Around(7, 0.12f).Append(soil).Index())
        {
            var height = 0.3f + (0.06f * (i % 3));
            // The white foot is 0.1 long and the builder then climbs by the same 0.1, so the green
            // part starts where the white ends. Change both together.
            var shoot = onion.Tilt(8 + (4 * (i % 2))).Detail(0.6f).Cylinder(0.026f, 0.1f, Cream).Up(0.1f);
            shoot.Frustum(0.024f, 0.012f, height, BambooGreen);
        }

        floor.At(0, 0.12f, 0.26f).Tilt(-10).Sticker(theme.Motif(0.16f), theme.Accent);
    }

    /// <summary>Stalks of bamboo in a square pot of pebbles.</summary>
    private static void LuckyBamboo(MeshBuilder floor, AreaTheme theme)
    {
        var pot = floor.Box(0.5f, 0.34f, 0.5f, theme.Accent, bevel: 0.04f).Up(0.32f);
        pot.Box(0.56f, 0.05f, 0.56f, theme.Main, bevel: 0.015f);
        var pebbles = pot.Up(0.04f);
        Array.ForEach(pebbles.Around(6, 0.16f), pebble => pebble.Bead(0.05f, Cream.Darker(0.1f)));
        floor.At(0, 0.17f, 0.255f).Sticker(theme.Motif(0.26f), theme.Second);
        foreach (var (i, place) in pebbles.Turn(20).Around(4, 0.08f).Index())
        {
            // Heights run 0.7, 0.92, 1.14 and then 0.7 again, since the remainder starts over at
            // the fourth stalk.
            Bamboo(place.Tilt(3), 0.7f + (0.22f * (i % 3)), 3, 0.035f);
        }
    }

    /// <summary>A clump of tall bamboo in a long wooden planter.</summary>
    private static void BambooGrove(MeshBuilder floor, AreaTheme theme)
    {
        var planter = floor.Box(0.8f, 0.4f, 0.5f, Wood.Darker(0.2f), bevel: 0.03f);
        // The negative step stacks downwards, putting the slats at 0.2 and 0.08. The front face is
        // at 0.25, so 0.252 keeps them clear of it.
        Array.ForEach(planter.Up(0.2f).Forward(0.252f).Stack(2, -0.12f), slat => slat.Stripe(0.74f, 0.02f, Wood.Darker(0.4f)));
        planter.Up(0.4f).Box(0.84f, 0.05f, 0.54f, theme.Main, bevel: 0.015f);
        var soil = planter.Up(0.42f).Tile(0.72f, 0.42f, Soil);
        foreach (var (i, place) in soil.Row(4, 0.14f).Index())
        {
            // Stalks step back and forward by 0.08 in turn, and roll by 4.5, 1.5, -1.5 and -4.5
            // degrees. The 1.5 is the middle of indices 0 to 3 and must change with the number in
            // the row.
            Bamboo(place.Forward(((i % 2) - 0.5f) * 0.16f).Roll((i - 1.5f) * -3), 1.05f + (0.25f * (i % 2)), 4, 0.045f);
        }
    }

    /// <summary>A segmented stalk, with a tuft of leaves at its top.</summary>
    private static void Bamboo(MeshBuilder foot, float height, int joints, float radius)
    {
        var stalk = foot.Detail(0.6f);
        // Joints must be at least 1, as the height is divided by it. A stalk of 1.05 with 4 joints
        // has segments of 0.2625.
        foreach (var joint in stalk.Stack(joints, height / joints))
        {
            // The ring is 0.03 thick and starts 0.02 below the segment's top, so it laps 0.01 over
            // the next segment and covers the seam.
            joint.Cylinder(radius, height / joints, BambooGreen).Up((height / joints) - 0.02f)
                .Detail(0.5f).Cylinder(radius * 1.2f, 0.03f, 0x5E9A40);
        }

        Rosette(stalk.Up(height - 0.04f), 3, 0.26f, 0.05f, lean: 55, Coat.Fade(0x4E9A3C, 0x8FD45E));
    }

    /// <summary>A little cherry tree in blossom, in a glazed pot.</summary>
    private static void BlossomTree(MeshBuilder floor, AreaTheme theme)
    {
        var pot = floor.Detail(0.85f);
        pot.Lathe([new(0.22f, 0), new(0.34f, 0.12f), new(0.38f, 0.36f), new(0.34f, 0.46f), new(0.36f, 0.5f)], theme.Main);
        pot.Up(0.38f).Cylinder(0.385f, 0.06f, theme.Second);
        floor.At(0, 0.22f, 0.37f).Tilt(-12).Sticker(theme.Motif(0.26f), theme.Second);
        // The pot's wall is about 0.35 from the centre at this height, so a disc of 0.34 just
        // fits, 0.02 below the rim.
        var soil = floor.Up(0.48f).Disc(0.34f, Soil);
        soil.Tube([Vector3.Zero, new(0.06f, 0.4f, 0), new(-0.05f, 0.8f, 0.02f), new(0, 1.1f, 0)], 0.07f, Bark, endRadius: 0.04f);
        // This branch starts at 0.55, where the trunk has bent back to nearly the centre line, so
        // its foot is buried in the trunk.
        soil.Up(0.55f).Tube([Vector3.Zero, new(0.2f, 0.25f, 0.05f), new(0.28f, 0.45f, 0)], 0.035f, Bark, endRadius: 0.02f);
        Coat blossom = Coat.Fade(0xF58FB4, 0xFFD1E2);
        // Four puffs in a ring and one on top. Odd ones rise by 0.08; the top one has index 4 and
        // stays at 1.42.
        foreach (var (i, puff) in soil.Up(1.2f).Around(4, 0.26f).Append(soil.Up(1.42f)).Index())
        {
            var head = puff.Up(0.08f * (i % 2)).Detail(0.7f).Sphere(0.25f, blossom);
            // Flowers sit 0.24 from the middle of a puff of radius 0.25, which plants them on its
            // skin. Turning by 50 for each puff keeps the pairs from lining up.
            Array.ForEach(head.Turn(i * 50).Around(2).Select(side => side.Tilt(-20).Forward(0.24f)).ToArray(),
                flower => Flower(flower, 0.06f, Colour.White, Gold));
        }
    }

    /// <summary>Basil in a tomato tin.</summary>
    private static void BasilTin(MeshBuilder floor, AreaTheme theme)
    {
        var tin = floor.Detail(0.85f).Cylinder(0.2f, 0.28f, Steel);
        // The label runs from 0.04 to 0.24 on a tin 0.28 high, leaving an equal strip of steel
        // bare at each end.
        tin.Up(0.04f).Cylinder(0.205f, 0.2f, theme.Main);
        floor.At(0, 0.14f, 0.208f).Dot(0.07f, FoodShapes.Tomato).Dot(0.03f, theme.Second);
        var soil = tin.Up(0.28f).Disc(0.18f, Soil);
        soil.Detail(0.6f).Cylinder(0.02f, 0.3f, 0x5E9A40);
        foreach (var (i, tier) in soil.Up(0.04f).Stack(3, 0.13f).Index())
        {
            // Whole-number division gives 4, 4 and 3 leaves. Going up, they shorten from 0.24 to
            // 0.16 and stand straighter, from a lean of 60 to 32.
            Rosette(
                tier.Turn(i * 40), 4 - (i / 2), 0.24f - (i * 0.04f), 0.1f, lean: 60 - (i * 14), Coat.Fade(0x2F8A3E, 0x6BCB5A));
        }
    }

    /// <summary>A chilli plant hung with red pods, in a terracotta pot.</summary>
    private static void ChilliPot(MeshBuilder floor, AreaTheme theme)
    {
        // The builder kept here stands at the foot of the rim, 0.4 up, so the soil's further 0.06
        // puts it at 0.46.
        var pot = floor.Detail(0.85f).Frustum(0.22f, 0.3f, 0.42f, FoodShapes.Terracotta).Up(0.4f)
            .Cylinder(0.33f, 0.08f, FoodShapes.Terracotta.Lighter(0.1f));
        floor.At(0, 0.2f, 0.265f).Tilt(-10).Sticker(theme.Motif(0.22f), theme.Accent);
        var soil = pot.Up(0.06f).Disc(0.29f, Soil);
        var stem = soil.Detail(0.6f).Cylinder(0.03f, 0.5f, 0x5E9A40);
        foreach (var (i, tier) in stem.Up(0.2f).Stack(3, 0.28f).Index())
        {
            Rosette(tier.Turn(i * 40), 4, 0.3f - (i * 0.03f), 0.1f, lean: 62);
            foreach (var pod in tier.Turn(20 + (i * 40)).Around(3, 0.14f))
            {
                // A tilt of 170 turns the cone almost upside down, so the pod's point hangs.
                pod.Up(-0.02f).Tilt(170).Detail(0.6f).Cone(0.035f, 0.16f, Coat.Fade(0xE23A2E, 0xFF6A4D));
            }
        }
    }

    /// <summary>A tomato vine on its cane, in a pot with a rim of checks.</summary>
    private static void TomatoVine(MeshBuilder floor, AreaTheme theme)
    {
        var pot = floor.Detail(0.85f).Frustum(0.26f, 0.34f, 0.48f, FoodShapes.Terracotta).Up(0.46f);
        pot.Cylinder(0.37f, 0.1f, Cream);
        // Eight checks of 0.12 on a rim about 2.34 round leave gaps of some 0.17, where the cream
        // shows as the other colour. The lift of 0.05 is half the rim's height.
        Array.ForEach(pot.Up(0.05f).Around(8, 0.372f), check => check.Stripe(0.12f, 0.1f, theme.Main));
        var soil = pot.Up(0.08f).Disc(0.33f, Soil);
        soil.At(0.08f, 0, 0).Cylinder(0.02f, 1.0f, Wood);
        foreach (var (i, tier) in soil.Up(0.08f).Stack(3, 0.3f).Index())
        {
            Rosette(tier.Turn(i * 45), 4, 0.4f - (i * 0.04f), 0.1f, lean: 58);
            // Each ring of fruit is turned 45 degrees on from the leaves of its own tier.
            Array.ForEach(tier.Up(0.1f).Turn(45 + (i * 45)).Around(3, 0.17f), tomato => tomato.Bead(0.085f, FoodShapes.Tomato));
        }
    }

    /// <summary>An olive tree with a twisted trunk, grey leaves and dark fruit, in a great terracotta urn.</summary>
    private static void OliveTree(MeshBuilder floor, AreaTheme theme)
    {
        var urn = floor.Detail(0.85f);
        urn.Lathe([new(0.2f, 0), new(0.36f, 0.2f), new(0.4f, 0.4f), new(0.3f, 0.56f), new(0.34f, 0.62f)], FoodShapes.Terracotta);
        urn.Up(0.56f).Cylinder(0.35f, 0.07f, theme.Accent);
        floor.At(0, 0.32f, 0.405f).Tilt(-8).Sticker(theme.Motif(0.24f), theme.Second);
        var soil = floor.Up(0.62f).Disc(0.3f, Soil);
        // The trunk swings to one side and then the other, but ends over the centre, since the
        // crown above is centred on the soil.
        Vector3[] trunk = [Vector3.Zero, new(-0.1f, 0.3f, 0), new(0.08f, 0.6f, 0.04f), new(0, 0.9f, 0)];
        soil.Tube(trunk, 0.07f, 0x8A7560, endRadius: 0.045f);
        Coat leaves = Coat.Fade(0x6E8F5A, 0xA9C48A);
        foreach (var (i, cloud) in soil.Up(1.06f).Turn(30).Around(4, 0.22f).Append(soil.Up(1.3f)).Index())
        {
            var puff = cloud.Up(0.1f * (i % 2)).Detail(0.75f).Ellipsoid(0.24f, 0.17f, 0.24f, leaves);
            // An olive of 0.04 set 0.2 out reaches 0.24, while the leaves are about 0.233 wide at
            // that depth, so it only just shows through.
            Array.ForEach(puff.Around(3, 0.2f), olive => olive.Up(-0.04f).Bead(0.04f, 0x4B3A5A));
        }
    }

    /// <summary>A plump succulent in a pot like a cupcake's paper case.</summary>
    private static void SucculentCase(MeshBuilder floor, AreaTheme theme)
    {
        var paper = floor.Prism(Outline.Star(0.25f, 14, 0.92f), 0.24f, theme.Main).Up(0.22f);
        paper.Detail(0.85f).Cylinder(0.25f, 0.04f, theme.Pale);
        // The rim starts at 0.22 and is 0.04 high, so the soil lies level with its top.
        var soil = paper.Up(0.04f).Disc(0.22f, Soil);
        Coat plump = Coat.Fade(0x7CBF8E, 0xC8EBC0);
        // Scaling after the tilt flattens each leaf across its own face; done before, it would
        // squash along the pot's axes and skew the leaf.
        Array.ForEach(soil.Around(6), leaf => leaf.Tilt(62).Detail(0.5f).Scale(1, 1, 0.5f).Capsule(0.05f, 0.2f, plump));
        // The inner leaves are fewer, shorter and more upright, and are turned by 30 to start
        // between two of the outer six.
        Array.ForEach(
            soil.Turn(30).Around(4), leaf => leaf.Tilt(28).Detail(0.5f).Scale(1, 1, 0.5f).Capsule(0.045f, 0.18f, plump));
        soil.Up(0.14f).Bead(0.05f, theme.Accent.Lighter(0.3f));
    }

    /// <summary>A strawberry plant with white flowers and ripe berries over the rim of its pot.</summary>
    private static void StrawberryPot(MeshBuilder floor, AreaTheme theme)
    {
        var pot = floor.Detail(0.85f).Lathe(
            [new(0.2f, 0), new(0.3f, 0.1f), new(0.32f, 0.4f), new(0.3f, 0.46f), new(0.33f, 0.5f)], theme.Second);
        pot.Up(0.4f).Cylinder(0.325f, 0.06f, theme.Main);
        floor.At(0, 0.24f, 0.322f).Sticker(theme.Motif(0.24f), Cream);
        var soil = floor.Up(0.48f).Disc(0.3f, Soil);
        Rosette(soil.Up(0.02f), 6, 0.36f, 0.13f, lean: 55);
        Rosette(soil.Up(0.1f).Turn(30), 4, 0.32f, 0.12f, lean: 25);
        foreach (var (i, runner) in soil.Turn(15).Around(5, 0.28f).Index())
        {
            // Berries hang 0.08 or 0.12 below the soil, where the pot's wall is 0.32 out. Set 0.28
            // out with a radius of 0.06, they reach 0.34 and show through the wall.
            var berry = runner.Up(-0.08f - (0.04f * (i % 2))).Scale(1, 1.25f, 1).Bead(0.06f, Coat.Fade(0xE8334A, 0xFF6B6B));
            berry.Up(0.055f).Detail(0.6f).Cone(0.05f, 0.03f, Green);
        }

        Array.ForEach(soil.Up(0.32f).Around(3, 0.12f), flower => Flower(flower.Tilt(-60), 0.07f, Colour.White, Gold));
    }

    /// <summary>Lavender in a pastel tin with a bow.</summary>
    private static void LavenderTin(MeshBuilder floor, AreaTheme theme)
    {
        var tin = floor.Detail(0.85f).Cylinder(0.3f, 0.44f, theme.Second).Up(0.44f);
        floor.Up(0.2f).Detail(0.85f).Cylinder(0.305f, 0.08f, theme.Main);
        floor.At(0, 0.24f, 0.31f).Bow(0.26f, theme.Main);
        var soil = tin.Up(-0.02f).Disc(0.28f, Soil);
        Rosette(soil, 6, 0.24f, 0.05f, lean: 50);
        // The index runs on from the outer seven to the inner three, so heights of 0.9, 1.06 and
        // 1.22 keep their cycle across both rings.
        var stems = soil.Around(7, 0.12f).Concat(soil.Turn(22).Around(3, 0.05f)).ToArray();
        foreach (var (i, stem) in stems.Index())
        {
            var height = 0.9f + (0.16f * (i % 3));
            var spike = stem.Tilt(10 + (6 * (i % 2))).Detail(0.5f);
            // The flower head starts 0.1 below the stem's end, so no gap can show between them.
            spike.Cylinder(0.012f, height, 0x6FA05A).Up(height - 0.1f)
                .Capsule(0.035f, 0.24f, Coat.Fade(0x9B6FD8, theme.Accent.Lighter(0.3f)));
        }
    }

    /// <summary>A round topiary like a lollipop, set with sweets, on a striped stick in a frilled pot.</summary>
    private static void CandyTopiary(MeshBuilder floor, AreaTheme theme)
    {
        var pot = floor.Detail(0.85f).Prism(Outline.Star(0.32f, 16, 0.9f), 0.46f, theme.Accent).Up(0.44f);
        pot.Cylinder(0.33f, 0.06f, Cream);
        floor.At(0, 0.24f, 0.31f).Sticker(theme.Motif(0.26f), Cream);
        var soil = pot.Up(0.05f).Disc(0.3f, Soil);
        var stick = soil.Detail(0.6f).Cylinder(0.035f, 0.95f, Cream);
        foreach (var stripe in stick.Up(0.08f).Stack(5, 0.18f))
        {
            stripe.Detail(0.6f).Cylinder(0.037f, 0.07f, theme.Main);
        }

        // The ball's underside is at 1.2 - 0.36 = 0.84 and the stick is 0.95 long, so the stick
        // ends inside it. The bow below sits at 0.86, about where the two meet.
        var ball = stick.Up(1.2f).Detail(0.75f).Sphere(0.36f, Coat.Fade(theme.Main, theme.Pale));
        // Sweets are centred at 0.34, a little inside the ball's 0.36, so they look pressed in.
        // Keep the two radii in step.
        foreach (var (i, sweet) in Twigs(ball, 9, 0.34f).Index())
        {
            sweet.Bead(0.06f, (i % 3) switch { 0 => theme.Second, 1 => Cream, _ => theme.Accent });
        }

        stick.Up(0.86f).Bow(0.34f, theme.Second);
    }

    /// <summary>Sea grass in a big shell.</summary>
    private static void SeaGrassShell(MeshBuilder floor, AreaTheme theme)
    {
        // The scale squashes the dome's height of 0.3 to 0.21, just over the sand at 0.2.
        var shell = floor.Detail(0.85f).Scale(1, 0.7f, 1);
        shell.Dome(0.3f, Coat.Fade(0xF3C1A8, Cream), height: 0.3f);
        foreach (var rib in floor.Around(7, 0.001f))
        {
            // Ribs fan out from almost one point in the middle. Each ends 0.32 along its lean,
            // about 0.27 out and 0.18 up, which is outside the dome.
            rib.Tilt(56).Up(0.02f).Box(0.025f, 0.3f, 0.02f, 0xE8A58A);
        }

        var sand = floor.Up(0.2f).Disc(0.24f, 0xEAD3A0);
        Coat grass = Coat.Fade(0x4E9A6A, 0xA6D98A);
        Array.ForEach(sand.Around(7, 0.07f), blade => Leaf(blade.Tilt(18), 0.44f, 0.035f, grass));
        Array.ForEach(sand.Turn(25).Around(4, 0.02f), blade => Leaf(blade.Tilt(6), 0.52f, 0.03f, grass));
        // The steep backward tilt lays the badge almost flat on the sand, facing up.
        sand.At(0.12f, 0, 0.08f).Tilt(-70).Sticker(theme.Motif(0.14f), theme.Main);
    }

    /// <summary>A fern in a tin bucket with a rope handle.</summary>
    private static void FernBucket(MeshBuilder floor, AreaTheme theme)
    {
        var bucket = floor.Detail(0.85f).Frustum(0.24f, 0.31f, 0.44f, Steel).Up(0.44f);
        foreach (var (i, hoop) in floor.Detail(0.85f).Up(0.04f).Stack(2, 0.32f).Index())
        {
            // The second hoop is wider to follow the bucket's taper: at 0.36 up the wall is about
            // 0.297 out, against a hoop of 0.3.
            hoop.Cylinder(0.25f + (0.05f * i), 0.035f, Steel.Darker(0.12f));
        }
        bucket.Roll(90).Arc(0.31f, 0.02f, 180, 360, FoodShapes.Rope);
        floor.At(0, 0.22f, 0.285f).Tilt(-9).Sticker(theme.Motif(0.24f), theme.Main);
        var soil = bucket.Up(-0.03f).Disc(0.29f, Soil);
        foreach (var (i, frond) in soil.Around(8).Index())
        {
            Leaf(frond.Tilt(36 + (12 * (i % 2))), 0.7f, 0.11f, Coat.Fade(0x2F8A4E, 0x7FCF6A));
        }

        // Taller, nearly upright fronds fill the middle, which the outer eight leave open by
        // leaning 36 or 48.
        Rosette(soil.Turn(22), 4, 0.78f, 0.1f, lean: 14, Coat.Fade(0x2F8A4E, 0x7FCF6A));
    }

    /// <summary>A monstera with split leaves, in a pot bound with rope.</summary>
    private static void RopePotMonstera(MeshBuilder floor, AreaTheme theme)
    {
        var pot = floor.Detail(0.85f).Cylinder(0.34f, 0.5f, theme.Second).Up(0.5f);
        foreach (var turn in floor.Up(0.08f).Stack(3, 0.16f))
        {
            turn.Detail(0.7f).Torus(0.345f, 0.025f, FoodShapes.Rope);
        }

        floor.At(0, 0.42f, 0.345f).Sticker(theme.Motif(0.2f), theme.Main);
        var soil = pot.Up(-0.02f).Disc(0.32f, Soil);
        Coat leaf = Coat.Fade(0x2C7F4A, 0x5FBF6A);
        foreach (var (i, stalk) in soil.Around(6, 0.06f).Index())
        {
            var height = 0.5f + (0.18f * (i % 3));
            var end = new Vector3(0, height, 0.18f + (0.04f * (i % 2)));
            stalk.Tilt(8).Detail(0.6f).Rod(Vector3.Zero, end, 0.018f, 0x5E9A40);
            // The tilt of 8 is repeated because the end point is measured in the rod's tilted
            // frame. Without it the leaf would miss the tip of its stalk. The scale then thins the
            // round lathe shape to a blade.
            var blade = stalk.Tilt(8).At(end).Tilt(-30).Scale(1, 1, 0.3f);
            blade.Detail(0.75f).Lathe([new(0, 0), new(0.2f, 0.12f), new(0.22f, 0.3f), new(0.12f, 0.44f), new(0, 0.46f)], leaf);
        }
    }

    /// <summary>A palm in a half barrel with iron hoops.</summary>
    private static void BarrelPalm(MeshBuilder floor, AreaTheme theme)
    {
        var barrel = floor.Detail(0.85f).Lathe(
            [new(0.32f, 0), new(0.38f, 0.24f), new(0.36f, 0.48f), new(0.37f, 0.5f)], Coat.Fade(Wood.Darker(0.25f), Wood));
        Array.ForEach(barrel.Stack(2, 0.3f), hoop => hoop.Up(0.06f).Detail(0.85f).Cylinder(0.375f, 0.05f, Slate));
        floor.At(0, 0.24f, 0.382f).Sticker(theme.Motif(0.24f), Cream);
        var soil = floor.Up(0.46f).Disc(0.34f, Soil);
        var trunk = soil;
        // Rings are 0.25 high at steps of 0.24, so they overlap by 0.01. Each flares upwards and
        // the next starts narrow again, which gives the stepped bark. The fifth ends at 1.21, just
        // under the crown at 1.22.
        Array.ForEach(trunk.Stack(5, 0.24f), ring => ring.Detail(0.6f).Frustum(0.08f, 0.11f, 0.25f, Coat.Fade(Bark, Wood)));
        var top = trunk.Up(1.22f);
        Coat frond = Coat.Fade(0x2F8A3E, 0x86DB6E);
        // Long fronds lie almost flat below, and a shorter, steeper set turned by 25 fills the
        // gaps above.
        Rosette(top, 7, 0.46f, 0.12f, lean: 80, frond);
        Rosette(top.Turn(25).Up(0.04f), 4, 0.42f, 0.11f, lean: 45, frond);
        Array.ForEach(top.Up(-0.06f).Around(3, 0.08f), coconut => coconut.Bead(0.065f, 0x7A5234));
    }
}
