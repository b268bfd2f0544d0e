/*
 * Builds another sixteen plants, four to a room. The first room's plants call Pot with their own
 * colours, while the others go through StagePot, which chooses the pot by theme.Room; both give
 * back the place at the soil that the plant grows from. Topiaries are cut from an outline supplied
 * by the theme, so their shape changes with it. Trees draw a curved trunk, then put flowers on the
 * places Canopy returns. Hanging things go down by the thread's length, draw the thread back up to
 * where they started, and continue below its foot.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class Plants
{
    /// <summary>
    /// Used by three plants of the last room: the moonflowers, the crescent and the lantern tree.
    /// </summary>
    private static readonly Coat MoonlitLeaves = Coat.Fade(0x5A6FD0, 0xC4D6FF);

    /// <summary>By room, from level 1.</summary>
    private static Ladder.Look[][] StarShowRooms =>
    [
        [Tulips, RoseBush, ShapedTopiary, CherryTree],
        [Bamboo, FiddleLeafFig, NoteTopiary, BellTree],
        [Alliums, BirdOfParadise, SparkleTopiary, FairyLitPalm],
        [Lavender, Moonflowers, CrescentTopiary, LanternTree],
    ];

    /// <summary>
    /// The room's own pot, 1.6 radii high: the studio's urn, a drum, a faceted pot that glitters, or a round moon of a pot,
    /// with the room's sign on its front. Returns the soil.
    /// </summary>
    private static MeshBuilder StagePot(MeshBuilder floor, AreaTheme theme, float radius, Colour colour, Colour trim)
    {
        // Only the pot is drawn in this scaled place, where lengths are in radii. The sign and the
        // soil start from the floor again, so the plant keeps its own measurements.
        var pot = floor.Scale(radius).Detail(0.85f);
        float front;
        // Rooms count from 0 here, so case 1 is the second row of the table. A number without a
        // case gets the plain Pot, which returns at once and skips the sign and soil below.
        switch (theme.Room)
        {
            case 1:
                pot.Cylinder(0.9f, 1.4f, colour).Cylinder(0.95f, 0.16f, trim).Up(1.26f).Cylinder(0.95f, 0.16f, trim);
                // The rods start at 0.16, on top of the lower hoop, and are 1.1 long, so they end
                // at 1.26 where the upper hoop begins.
                Array.ForEach(pot.Around(6, 0.92f), rod => rod.Up(0.16f).Box(0.07f, 1.1f, 0.07f, theme.Metal));

                // How far forward the sign must sit, in radii. The rods reach 0.92 + 0.035 =
                // 0.955, so 0.97 clears them.
                front = 0.97f;
                break;
            case 2:
                // Half of an octagon's 45 degree step turns a flat side to the front. A flat side
                // is nearer the middle than a corner, 0.97 * cos(22.5) or about 0.9, which is why
                // 0.92 is enough for the sign.
                pot.Turn(22.5f).Prism(Outline.Polygon(8, 0.97f), 1.4f, Coat.Fade(colour, colour.Lighter(0.45f))).Up(1.36f)
                    .Prism(Outline.Polygon(8, 1.05f), 0.22f, Coat.Glow(trim));
                front = 0.92f;
                break;
            case 3:
                pot.Lathe([new(0.45f, 0), new(0.82f, 0.24f), new(0.98f, 0.7f), new(0.9f, 1.24f), new(0.8f, 1.4f)], colour)
                    .Up(1.34f).Cylinder(0.88f, 0.2f, trim);
                // The round pot is widest at 0.98, a little below the sign's height of 0.8, so a
                // full radius clears the bulge.
                front = 1;
                break;
            default:
                return Pot(floor, theme, radius, colour, trim);
        }

        floor.At(0, radius * 0.8f, radius * front).Sticker(theme.Motif(radius * 0.7f), theme.Accent);
        return floor.Up(radius * 1.6f).Detail(0.85f).Disc(radius * 0.82f, Soil).Detail(1);
    }

    private static void Tulips(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.22f, theme.Pale, Cream);
        Rosette(soil, 4, 0.42f, 0.07f, lean: 38);
        foreach (var (i, root) in soil.Around(3, 0.04f).Index())
        {
            var height = 0.4f + (i * 0.09f);
            // Tilting comes before the stem is drawn, so moving up by its height follows the lean
            // and the bloom lands on the tip. Heights are 0.4, 0.49 and 0.58.
            root.Tilt(14).Cylinder(0.018f, height, Green).Up(height)
                .Lathe([new(0.02f, 0), new(0.09f, 0.06f), new(0.06f, 0.2f)], i == 1 ? theme.Metal : theme.Main);
        }
    }

    private static void RoseBush(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.29f, theme.Second, Cream);
        Rosette(soil, 6, 0.42f, 0.11f, lean: 62);
        // The flowers' radius is just over the crown's 0.37, which keeps them on the leaves and
        // not inside. A change to one radius needs the same change to the other.
        foreach (var (i, twig) in Twigs(Crown(soil.Up(0.42f), 0.37f, Foliage), 13, 0.375f).Index())
        {
            Flower(twig, 0.13f, i % 3 == 0 ? Cream : theme.Main, Gold);
        }
    }

    private static void ShapedTopiary(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.32f, theme.Body, theme.Main).Cylinder(0.045f, 0.6f, Bark);
        Rosette(soil, 5, 0.34f, 0.1f, lean: 62);
        // The bow is 0.05 forward because the trunk's radius is 0.045.
        soil.At(0, 0.34f, 0.05f).Bow(0.4f, theme.Main);
        var heart = soil.Up(0.86f).Extrude(theme.Plaque(0.96f), 0.38f, Foliage, bevel: 0.12f);
        // The same outline at two thirds of the size gives points that keep inside the hedge's
        // edge. Every second one is used, so the number of flowers depends on how many points the
        // theme's outline has.
        foreach (var point in theme.Plaque(0.64f).Where((_, i) => i % 2 == 0))
        {
            Flower(heart.At(point).Forward(0.19f), 0.1f, theme.Main, Cream);
        }
    }

    private static void CherryTree(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.36f, theme.Main, theme.Metal);
        soil.Curve(Vector3.Zero, new(0.18f, 0.5f, 0), new(0, 1.1f, 0), 0.09f, Bark, endRadius: 0.05f);
        // The canopy's place is slightly below the trunk's end at 1.1, so the wood reaches into
        // the blossom.
        foreach (var twig in Canopy(soil.Up(1.08f), Coat.Fade(0xF2609F, 0xFFCFE2)))
        {
            Flower(twig, 0.1f, Coat.Glow(Colour.White), Gold);
        }

        foreach (var (i, thread) in soil.At(0, 0.56f, 0.18f).Row(2, 0.56f).Index())
        {
            // The sign hangs at the foot of its thread, since drawing the thread leaves the place
            // there. The index lifts the second sign by 0.08.
            thread.Up(i * 0.08f).Box(0.015f, 0.3f, 0.015f, Gold).Badge(theme, 0.22f, Coat.Glow(Gold, theme.Light));
        }
    }

    /// <summary>Three canes of lucky bamboo, jointed like a flute, in a little drum.</summary>
    private static void Bamboo(MeshBuilder floor, AreaTheme theme)
    {
        const float joint = 0.2f;
        var soil = StagePot(floor, theme, 0.22f, theme.Main, Cream);
        // One entry for each cane in the loop below; more canes than entries would run off the end
        // of the array. The canes become 0.8, 0.6 and 1.0 long.
        int[] joints = [4, 3, 5];
        foreach (var (i, root) in soil.Around(3, 0.07f).Index())
        {
            var cane = root.Tilt(5).Detail(0.45f);
            foreach (var piece in cane.Stack(joints[i], joint))
            {
                // The ring starts 0.02 below the joint's top and is 0.025 thick, so it covers the
                // seam with the next piece.
                piece.Cylinder(0.024f, joint, Coat.Fade(0x4E9E4A, 0x8FD46A)).Up(joint - 0.02f).Cylinder(0.03f, 0.025f, 0x3F8A45);
            }

            // Cane length is joints times joint, so the tuft sits on the tip. It starts from the
            // tilted cane and leans with it.
            Rosette(cane.Up(joints[i] * joint), 3, 0.2f, 0.05f, lean: 60);
        }

        soil.At(0.1f, 0, 0.1f).Box(0.014f, 0.5f, 0.014f, theme.Second).Up(0.5f).Badge(theme, 0.14f, theme.Accent);
    }

    /// <summary>A fiddle-leaf fig: broad leaves up a single stem, a note on a stake beside it.</summary>
    private static void FiddleLeafFig(MeshBuilder floor, AreaTheme theme)
    {
        var soil = StagePot(floor, theme, 0.28f, theme.Second, theme.Main);
        soil.Cylinder(0.03f, 0.95f, Bark);
        foreach (var i in Enumerable.Range(0, 8))
        {
            // 137.5 degrees is the golden angle, which keeps a leaf from standing straight above
            // another. Going up, the tilt falls from 62 to 27 degrees, so the top leaves are
            // steeper.
            var leaf = soil.Up(0.3f + (i * 0.085f)).Turn(i * 137.5f).Tilt(62 - (i * 5));
            Leaf(leaf, 0.4f - (i * 0.01f), 0.15f, Foliage);
        }

        // The last leaf stands upright on the stem's end at 0.95 and closes the spiral.
        Leaf(soil.Up(0.95f), 0.3f, 0.12f, Foliage);
        soil.At(0.15f, 0, 0.12f).Box(0.014f, 0.62f, 0.014f, theme.Metal).Up(0.62f)
            .Badge(theme, 0.2f, Coat.Glow(theme.Accent, theme.Light));
    }

    /// <summary>A topiary clipped to the room's note, with flowers along it and a bow.</summary>
    private static void NoteTopiary(MeshBuilder floor, AreaTheme theme)
    {
        var soil = StagePot(floor, theme, 0.31f, theme.Main, theme.Second).Cylinder(0.045f, 0.52f, Bark);
        Rosette(soil, 6, 0.3f, 0.09f, lean: 64);
        soil.At(0, 0.3f, 0.05f).Bow(0.36f, theme.Accent);
        // Starting 0.13 back, half the hedge's depth, centres it on the trunk from front to back.
        var note = soil.At(0.06f, 1.02f, -0.13f).Extrude(theme.Motif(1.04f), 0.26f, Foliage, bevel: 0.04f);
        foreach (var point in theme.Motif(0.9f).Where((_, i) => i % 3 == 0))
        {
            Flower(note.At(point).Forward(0.14f), 0.07f, theme.Accent, Cream);
        }
    }

    /// <summary>A round little tree hung with golden bells that would ring in a breeze.</summary>
    private static void BellTree(MeshBuilder floor, AreaTheme theme)
    {
        var soil = StagePot(floor, theme, 0.34f, theme.Second, theme.Main);
        soil.Curve(Vector3.Zero, new(-0.14f, 0.45f, 0), new(0, 0.95f, 0), 0.08f, Bark, endRadius: 0.05f);
        foreach (var (i, twig) in Canopy(soil.Up(0.95f), Coat.Fade(0x2F8F66, 0x8EDC8A)).Index())
        {
            if (i % 2 == 0)
            {
                Flower(twig, 0.09f, theme.Accent, Cream);
            }
        }

        foreach (var (i, place) in soil.Up(0.78f).Turn(20).Around(5, 0.4f).Index())
        {
            var drop = 0.1f + (i % 2 * 0.08f);
            // Drop is 0.1 or 0.18. The thread goes from its foot back up to the branch, and the
            // bell starts 0.14 lower. Its profile is 0.15 high, so its crown overlaps the thread
            // by 0.01 and does not hang free.
            var bell = place.Up(-drop).Box(0.012f, drop, 0.012f, Slate).Up(-0.14f);
            // The profile runs from the wide mouth up to the narrow crown, so the bead drawn at
            // the same place shows at the mouth as the clapper.
            bell.Lathe([new(0.085f, 0), new(0.06f, 0.05f), new(0.05f, 0.12f), new(0.02f, 0.15f)], Coat.Fade(Gold, theme.Light))
                .Bead(0.025f, theme.Main);
        }
    }

    /// <summary>Alliums: round purple heads on tall stems, each as bright as a little mirror ball.</summary>
    private static void Alliums(MeshBuilder floor, AreaTheme theme)
    {
        var soil = StagePot(floor, theme, 0.22f, theme.Main, theme.Accent);
        Rosette(soil, 4, 0.32f, 0.05f, lean: 50);
        foreach (var (i, root) in soil.Around(3, 0.05f).Index())
        {
            var height = 0.46f + (i * 0.12f);
            // The centre is 0.09 past the stem's end and the ball's radius is 0.1, so the stem
            // just enters it.
            var head = root.Tilt(10).Cylinder(0.014f, height, Green).Up(height + 0.09f);
            head.Detail(0.7f).Sphere(0.1f, Coat.Fade(theme.Second, theme.Second.Lighter(0.4f)));
            // This offset is about 0.1 long, the ball's radius, so the glint sits on the surface,
            // up and to the front.
            head.At(0.03f, 0.03f, 0.09f).Twinkle(0.045f);
        }
    }

    /// <summary>A bird of paradise: tall paddle leaves and two flowers like dancers' plumes.</summary>
    private static void BirdOfParadise(MeshBuilder floor, AreaTheme theme)
    {
        var soil = StagePot(floor, theme, 0.28f, theme.Second, theme.Accent);
        Rosette(soil, 7, 0.74f, 0.12f, lean: 24, Coat.Fade(0x23805A, 0x7ED58A));
        foreach (var (i, side) in soil.BothSides().Index())
        {
            var height = 0.78f + (i * 0.16f);
            // The turn comes after the stem is drawn, so it swings only the flower. The stems are
            // 0.78 and 0.94 long.
            var flower = side.At(0.06f, 0, 0).Roll(-6).Cylinder(0.018f, height, Green).Up(height).Turn(20);
            // Rolled by a quarter turn, the cone lies across the stem as the beak from which the
            // plumes rise.
            flower.Roll(-90).Frustum(0.035f, 0.005f, 0.26f, theme.Main);
            foreach (var (n, plume) in flower.At(0.04f, 0.02f, 0).Row(3, 0.05f).Index())
            {
                // The fan opens at 20, -2 and -24 degrees while the plumes shorten from 0.22 to
                // 0.16.
                plume.Roll(20 - (n * 22)).Frustum(0.022f, 0.004f, 0.22f - (n * 0.03f), n == 1 ? theme.Accent : 0xFF9448);
            }
        }
    }

    /// <summary>A topiary clipped to the room's glint, lit at its points, with a small mirror ball at its heart.</summary>
    private static void SparkleTopiary(MeshBuilder floor, AreaTheme theme)
    {
        var soil = StagePot(floor, theme, 0.31f, theme.Second, theme.Accent).Cylinder(0.045f, 0.56f, Bark);
        Rosette(soil, 5, 0.32f, 0.09f, lean: 62);
        var glint = soil.Up(1.05f);
        // Going back half the depth centres the hedge on this place, so its front face is 0.15
        // forward. The ball below relies on that.
        glint.Forward(-0.15f).Extrude(theme.Motif(0.92f), 0.3f, Foliage, bevel: 0.06f);
        Array.ForEach(glint.Dial(4, 0.42f), tip => tip.Forward(0.02f).Bead(0.05f, Coat.Glow(theme.Bright(1).Lighter(0.3f))));
        // Centred 0.12 forward with a radius of 0.11, the ball reaches 0.23 and stands 0.08 out of
        // the hedge.
        glint.Forward(0.12f).Detail(0.5f).Sphere(0.11f, Coat.Fade(Steel, Colour.White));
        glint.At(0.04f, 0.04f, 0.23f).Twinkle(0.05f);
    }

    /// <summary>A little palm with fairy lights wound up its trunk.</summary>
    private static void FairyLitPalm(MeshBuilder floor, AreaTheme theme)
    {
        var soil = StagePot(floor, theme, 0.33f, theme.Main, theme.Accent);
        soil.Curve(Vector3.Zero, new(0.16f, 0.6f, 0), new(0.04f, 1.2f, 0), 0.07f, Bark, endRadius: 0.05f);
        // The lights follow the trunk's curve.
        foreach (var (i, ring) in soil.Stack(10, 0.11f).Index())
        {
            // The trunk is a quadratic curve through control heights 0, 0.6 and 1.2, so height
            // grows evenly along it and the share is simply height over 1.2. Light 4 is at 0.44 +
            // 0.06 = 0.5, a share of about 0.417.
            var share = ((i * 0.11f) + 0.06f) / 1.2f;
            // The sideways part of the same curve: twice the control point's 0.16, then the end's
            // 0.04. For light 4 this gives about 0.078 + 0.007 = 0.085. If the trunk's points
            // change, these numbers and the 1.2 must change too, or the lights leave the bark.
            var bend = (0.32f * share * (1 - share)) + (0.04f * share * share);
            // Each light is turned 75 degrees further than the last and pushed out by 0.07, the
            // trunk's radius at its foot, which makes the spiral.
            ring.At(bend, 0.06f, 0).Turn(i * 75).Forward(0.07f).Bead(0.038f, Coat.Glow(theme.Bright(i).Lighter(0.25f)));
        }

        // This is the end point of the trunk's curve, so the two must move together.
        var crown = soil.At(0.04f, 1.2f, 0);
        foreach (var (i, frond) in crown.Around(9).Index())
        {
            // Tilts repeat as 72, 84 and 96 degrees; past 90 a frond droops below level, and those
            // are the shortest.
            Leaf(frond.Tilt(72 + (i % 3 * 12)), 0.46f - (i % 3 * 0.04f), 0.1f, Coat.Fade(0x2B8B5A, 0x8EE07A));
        }

        // Nine fronds stand 40 degrees apart, so the turn of 20 starts this upright ring between
        // two of them.
        Array.ForEach(crown.Turn(20).Around(4), frond => Leaf(frond.Tilt(34), 0.3f, 0.08f, Coat.Fade(0x3FA05F, 0xA8EC8A)));
        crown.Up(-0.12f).Forward(0.08f).Box(0.01f, 0.1f, 0.01f, Slate).Badge(theme, 0.16f, Coat.Glow(theme.Accent));

        crown.Up(-0.05f).Around(3, 0.06f).ToList().ForEach(nut => nut.Bead(0.045f, 0x8A5A3A));
    }

    /// <summary>Sprigs of lavender, the colour of a moonlit sky, in a round pot.</summary>
    private static void Lavender(MeshBuilder floor, AreaTheme theme)
    {
        var soil = StagePot(floor, theme, 0.22f, theme.Pale, theme.Second);
        Rosette(soil, 5, 0.26f, 0.04f, lean: 40, Coat.Fade(0x5E8F78, 0xA6CFA0));
        foreach (var (i, root) in soil.Around(6, 0.05f).Index())
        {
            // Heights repeat every three sprigs and tilts every two, so the six sprigs get six
            // different pairs.
            var height = 0.4f + (i % 3 * 0.08f);
            var spike = root.Tilt(12 + (i % 2 * 8)).Cylinder(0.01f, height, 0x6E9F6A).Up(height);
            spike.Detail(0.5f).Capsule(0.028f, 0.18f, Coat.Fade(theme.Main.Darker(0.2f), theme.Main.Lighter(0.2f)));
        }
    }

    /// <summary>Moonflowers: a bush whose white flowers open at night and glow.</summary>
    private static void Moonflowers(MeshBuilder floor, AreaTheme theme)
    {
        var soil = StagePot(floor, theme, 0.28f, theme.Main, theme.Second);
        Rosette(soil, 5, 0.36f, 0.1f, lean: 66, MoonlitLeaves);
        var bush = soil.Up(0.36f);
        foreach (var (i, centre) in ((MeshBuilder[])[bush.At(-0.12f, 0, 0), bush.At(0.14f, 0.14f, -0.04f)]).Index())
        {
            // The second bush is 0.03 smaller, and the flowers' radius shrinks by the same amount
            // to stay at its surface.
            foreach (var (n, twig) in Twigs(Crown(centre, 0.26f - (i * 0.03f), Foliage), 7, 0.25f - (i * 0.03f)).Index())
            {
                Flower(twig, 0.1f, n % 3 == 2 ? theme.Accent : Coat.Glow(Colour.White), theme.Second);
            }
        }
    }

    /// <summary>A topiary clipped to the room's crescent, with a lit star hung from its tip.</summary>
    private static void CrescentTopiary(MeshBuilder floor, AreaTheme theme)
    {
        var soil = StagePot(floor, theme, 0.31f, theme.Second, theme.Main).Cylinder(0.045f, 0.5f, Bark);
        Rosette(soil, 6, 0.3f, 0.09f, lean: 62, MoonlitLeaves);
        // Set back by half the hedge's depth of 0.3, so that it is centred on the trunk.
        var moon = soil.At(0.04f, 1.0f, -0.15f);
        moon.Extrude(theme.Motif(1.0f), 0.3f, Foliage, bevel: 0.08f);
        foreach (var point in theme.Motif(0.84f).Where((_, i) => i % 3 == 1))
        {
            // Measured from the hedge's back, 0.31 is 0.01 past the front face, so the flowers
            // rest on it.
            Flower(moon.At(point).Forward(0.31f), 0.07f, Coat.Glow(Colour.White), theme.Second);
        }

        // The place is 0.15 forward of the back, the middle of the hedge's depth. The star then
        // hangs below the thread's foot.
        var thread = moon.At(0.2f, -0.12f, 0.15f).Box(0.01f, 0.2f, 0.01f, Slate);
        thread.Up(-0.08f).Extrude(Outline.Star(0.09f), 0.03f, Coat.Glow(theme.Second, theme.Light));
    }

    /// <summary>A silver birch in moonlight, with lanterns alight in its branches.</summary>
    private static void LanternTree(MeshBuilder floor, AreaTheme theme)
    {
        var soil = StagePot(floor, theme, 0.33f, theme.Main, theme.Second);
        soil.Curve(Vector3.Zero, new(-0.12f, 0.5f, 0.06f), new(0.02f, 1.05f, 0), 0.075f, 0xEEEAF2, endRadius: 0.045f);
        foreach (var (i, band) in soil.Stack(4, 0.22f).Index())
        {
            // Bark marks lie on the front of the trunk only, at heights 0.12, 0.34, 0.56 and 0.78,
            // and shift sideways a little as the trunk bends.
            band.At(-0.04f + (i * 0.01f), 0.12f, 0.07f).Box(0.05f, 0.02f, 0.02f, Slate);
        }

        foreach (var (i, twig) in Canopy(soil.Up(1.02f), MoonlitLeaves).Index())
        {
            if (i % 3 == 0)
            {
                Flower(twig, 0.07f, Coat.Glow(Colour.White), theme.Second);
            }
        }

        foreach (var (i, place) in soil.Up(0.68f).Turn(30).Around(3, 0.38f).Index())
        {
            // Threads are 0.1, 0.15 and 0.2 long, and the same length is used for the step down
            // and the box, so their tops stay level. The lantern is 0.15 high and starts 0.15
            // lower, so it meets the thread's foot.
            var lantern = place.Up(-0.1f - (i * 0.05f)).Box(0.012f, 0.1f + (i * 0.05f), 0.012f, Slate).Up(-0.15f);
            lantern.Cylinder(0.06f, 0.15f, Coat.Glow(theme.Second, theme.Light)).Up(0.15f).Cylinder(0.07f, 0.03f, theme.Main);
        }
    }
}
