/*
 * Builds the wall pictures of four rooms, five looks to a room, from simple shapes placed on a
 * MeshBuilder. StarShowRooms is the table of them: some entries are drawing methods themselves,
 * while FramesWith, FramedNeon and Collection wrap one look in another that sets it among shelves,
 * frames and signs. Nothing is drawn until a look is called with a wall and a theme. Calls such as
 * At, Up and Roll give a new place and leave the old one usable, so one base place serves several
 * pieces. A box stands on its foot and an extruded outline is centred in depth, hence the
 * half-height and half-depth steps that bring the next piece to the front face.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class WallDecorations
{
    /// <summary>
    /// The deep end of the fades and glows in MoonPictures, MoonPhases and NightSky; changing it
    /// shifts the sky in all three together.
    /// </summary>
    private static readonly Colour StarlitNight = 0x23265E;

    /// <summary>By room, from level 1.</summary>
    private static Ladder.Look[][] StarShowRooms =>
    [
        [Playbills, FramesWith(DressingMirror), Collection(StarAwards), FramedNeon(StarAwards), Theatre],
        [RecordAndScore, FramesWith(Guitar), Collection(GoldenRecords), FramedNeon(GoldenRecords), ConcertWall],
        [DiscoPosters, FramesWith(SingleInItsSleeve), Collection(MirrorBalls), FramedNeon(MirrorBalls), DiscoWall],
        [MoonPictures, FramesWith(Dreamcatcher), Collection(MoonPhases), FramedNeon(MoonPhases), NightSky],
    ];

    /// <summary>The bill of a first show, with bulbs along its head, and two tickets for it pinned beside.</summary>
    private static void Playbills(MeshBuilder wall, AreaTheme theme)
    {
        // Half the height and half the depth, 0.52 and 0.015, lead from the foot of the box to the
        // middle of its front. The picture, bulbs and motif are then placed from that middle and
        // share the bill's tilt.
        var bill = wall.At(-0.7f, -0.5f, 0.015f).Roll(3).Box(0.8f, 1.04f, 0.03f, theme.Metal).At(0, 0.52f, 0.015f)
            .Stripe(0.68f, 0.92f, Coat.Fade(theme.Main.Darker(0.2f), theme.Main));
        // Five bulbs 0.13 apart span 0.52, which keeps them within the 0.68 width of the printed
        // panel.
        Array.ForEach(bill.Up(0.38f).Row(5, 0.13f), bulb => bulb.Dot(0.03f, Coat.Glow(Colour.White)));
        bill.Up(0.04f).Sticker(theme.Motif(0.46f), Cream).Sticker(theme.Motif(0.26f), theme.Accent);
        bill.Up(-0.32f).Stripe(0.5f, 0.07f, Cream);
        // A ticket of 0.52 by 0.24 about its own centre, its points running counter-clockwise. The
        // arcs turn inwards, from 270 to 90 through 180 on the right and from 90 to -90 through 0
        // on the left, so they bite into the short sides. The first and last point of each arc are
        // dropped, which joins the bite straight to the corners.
        Vector2[] ticket =
        [
            new(-0.26f, -0.12f), new(0.26f, -0.12f), .. Outline.Corner(new(0.26f, 0), 0.05f, 270, 90, 3).Skip(1).SkipLast(1),
            new(0.26f, 0.12f), new(-0.26f, 0.12f), .. Outline.Corner(new(-0.26f, 0), 0.05f, 90, -90, 3).Skip(1).SkipLast(1),
        ];
        // The negative step stacks downwards: ticket 0 is on top and ticket 1 hangs 0.42 below it.
        foreach (var (i, pin) in wall.At(0.35f, 0.22f, 0.01f).Stack(2, -0.42f).Index())
        {
            // The lower ticket is moved 0.08 sideways and tilted the other way, so that the pair
            // doesn't look ruled. Everything printed on it is placed from the paper and follows
            // its tilt.
            var paper = pin.At(i * 0.08f, 0, 0).Roll(i == 0 ? -8 : 6).Sticker(ticket, i == 0 ? theme.Second : theme.Accent);
            paper.At(0.14f, -0.09f, 0).Stripe(0.012f, 0.18f, Cream);
            paper.At(-0.06f, 0, 0).Sticker(theme.Motif(0.14f), Cream);
            paper.At(0.22f, 0, 0).Dot(0.03f, Cream);
        }
    }

    /// <summary>A record hung on the wall, and a page of the room's own song.</summary>
    private static void RecordAndScore(MeshBuilder wall, AreaTheme theme)
    {
        // The step of 0.015 is half the record's thickness and reaches its front face; without it
        // the groove and label would lie inside the disc.
        var record = wall.At(-0.7f, 0.08f, 0.01f).Extrude(Outline.Polygon(20, 0.38f), 0.03f, Styling.Night).Forward(0.015f);
        record.Trace(Outline.Polygon(20, 0.3f), 0.06f, Slate);
        // The pieces go on from large to small, label, motif, then spindle hole, so that each
        // leaves a rim of the one beneath.
        record.Dot(0.15f, theme.Second).Sticker(theme.Motif(0.18f), Cream).Dot(0.02f, Styling.Night);
        var page = wall.At(0.3f, -0.52f, 0.015f).Roll(-4).Box(0.72f, 0.98f, 0.03f, Cream).At(0, 0.49f, 0.015f);
        page.Up(0.36f).Stripe(0.46f, 0.07f, theme.Main);
        foreach (var (n, stave) in page.At(0, 0.1f, 0).Stack(2, -0.34f).Index())
        {
            Array.ForEach(stave.Stack(5, 0.045f), line => line.Up(-0.09f).Stripe(0.6f, 0.01f, Slate));
            Array.ForEach(
                stave.At(0.05f, n * 0.03f, 0).Row(3, 0.17f),
                note => note.Sticker(theme.Motif(0.14f), n == 0 ? theme.Main : theme.Accent.Darker(0.2f)));
        }
    }

    /// <summary>A poster turned on its corner with the room's glint, and one in stripes of party colours.</summary>
    private static void DiscoPosters(MeshBuilder wall, AreaTheme theme)
    {
        // The turn comes before the step down by half the height, so the square pivots on its
        // middle and not on its foot. Swapping the two would swing the whole poster sideways.
        var diamond = wall.At(-0.72f, 0.04f, 0.015f).Roll(45).At(0, -0.38f, 0).Box(0.76f, 0.76f, 0.03f, theme.Second)
            .At(0, 0.38f, 0.015f).Stripe(0.64f, 0.64f, Coat.Fade(Styling.Night, theme.Second.Darker(0.3f)));
        Array.ForEach(diamond.Dial(4, 0.24f), corner => corner.Dot(0.04f, Coat.Glow(theme.Accent)));
        // Takes back the 45 degrees of the poster, so that the motif stands upright on the
        // diamond.
        diamond.Roll(-45).Sticker(theme.Motif(0.5f), Coat.Glow(Colour.White)).Sticker(theme.Motif(0.26f), theme.Main);
        // Starts at the lower margin, 0.05 above the paper's foot, and not at its middle, because
        // the bands are stacked upwards from here.
        var stripes = wall.At(0.32f, -0.5f, 0.015f).Roll(-5).Box(0.66f, 0.98f, 0.03f, Cream).At(0, 0.05f, 0.015f);
        foreach (var (i, band) in stripes.Stack(5, 0.176f).Index())
        {
            // Each band is centred in a slot of 0.176 and is 0.16 high, which leaves 0.016 of
            // cream between neighbours. Five slots make 0.88, so the top margin comes out at 0.05
            // like the lower one.
            band.Up(0.088f).Stripe(0.56f, 0.16f, ConfettiAt(i + 1));
        }

        stripes.Up(0.6f).Sticker(theme.Motif(0.36f), Cream);
    }

    /// <summary>The room's moon through a round gold frame, and a tall poster of a starry sky.</summary>
    private static void MoonPictures(MeshBuilder wall, AreaTheme theme)
    {
        // The night disc has a radius of 0.33 on a frame of 0.4, so 0.07 of the frame shows as a
        // rim.
        var window = wall.At(-0.7f, 0.08f, 0.01f).Extrude(Outline.Polygon(20, 0.4f), 0.05f, theme.Second, bevel: 0.015f)
            .Forward(0.025f).Dot(0.33f, Coat.Fade(StarlitNight, theme.Main.Darker(0.2f)));
        window.At(-0.04f, 0.02f, 0).Sticker(theme.Motif(0.42f), theme.Second.Lighter(0.3f));
        window.At(0.16f, 0.14f, 0).Twinkle(0.06f);
        var sky = wall.At(0.3f, -0.55f, 0.015f).Roll(-3).Box(0.56f, 1.06f, 0.03f, Cream).At(0, 0.53f, 0.015f)
            .Stripe(0.46f, 0.96f, Coat.Fade(theme.Main.Darker(0.3f), StarlitNight));
        // Measured from the middle of the poster; keep x within 0.23 and y within 0.48 of it, or a
        // star leaves the printed sheet.
        Vector2[] stars = [new(-0.12f, 0.32f), new(0.08f, 0.18f), new(-0.04f, -0.02f), new(0.14f, -0.16f), new(-0.1f, -0.3f)];
        foreach (var (i, star) in stars.Index())
        {
            sky.At(star).Twinkle(i % 2 == 0 ? 0.06f : 0.045f);
        }

        sky.Up(-0.4f).Stripe(0.3f, 0.05f, theme.Second);
    }

    /// <summary>The studio's shelf and great frame, with a thing of the room's own where the small frames hang.</summary>
    private static Ladder.Look FramesWith(Ladder.Look keepsake) => (wall, theme) =>
    {
        // The keepsake gets a place 1.3 to the right and draws round that as its own middle, so
        // any look narrow enough to clear the great frame can be passed in.
        Bookshelf(wall.At(-1.5f, -0.25f, 0), theme);
        Frame(wall.At(0, 0.05f, 0), theme, 1, theme.Second);
        keepsake(wall.At(1.3f, 0, 0), theme);
    };

    /// <summary>A dressing-room mirror ringed with bulbs, as a performer has backstage.</summary>
    private static void DressingMirror(MeshBuilder wall, AreaTheme theme)
    {
        // This outline stands on its foot, so heights on the mirror count from the lower edge: the
        // glass runs from 0.1 to 0.84 of 0.94, with a band of 0.1 left above and below it.
        var frame = wall.At(0, -0.48f, 0.025f)
            .Extrude(Outline.RoundedRectangle(0.8f, 0.94f, 0.12f), 0.05f, theme.Main, bevel: 0.02f).Forward(0.025f);
        var glass = frame.Up(0.1f).Sticker(Outline.RoundedRectangle(0.58f, 0.74f, 0.06f), Coat.Fade(Steel, Colour.White));
        glass.At(0.14f, 0.56f, 0).Twinkle(0.07f);
        glass.At(-0.12f, 0.2f, 0).Roll(-40).Stripe(0.05f, 0.3f, Colour.White);
        void Bulb(MeshBuilder place) => place.Forward(0.02f).Bead(0.035f, Coat.Glow(Colour.White));
        // BothSides gives a place for each half, so the one offset of 0.34 puts bulbs on the left
        // and right bands. Four of them climb from 0.16 to 0.76; the row along the head is added
        // separately, and the foot is left free for the motif.
        Array.ForEach([.. frame.BothSides().SelectMany(side => side.At(0.34f, 0.16f, 0).Stack(4, 0.2f))], Bulb);
        Array.ForEach(frame.Up(0.88f).Row(3, 0.2f), Bulb);
        frame.Up(0.05f).Sticker(theme.Motif(0.12f), theme.Metal);
    }

    /// <summary>A guitar on its hook, the room's colour on its body.</summary>
    private static void Guitar(MeshBuilder wall, AreaTheme theme)
    {
        // Every part is placed from this one turned spot at the foot of the body, so the guitar
        // tilts as a whole.
        var guitar = wall.At(0, -0.66f, 0.05f).Roll(-12);
        var body = Coat.Fade(theme.Main.Darker(0.15f), theme.Main.Lighter(0.15f));
        // The lower round reaches up to 0.5 and the upper one starts at 0.38. That overlap of 0.12
        // joins them and makes the waist, so moving one means moving the other.
        guitar.Up(0.25f).Extrude(Outline.Polygon(16, 0.25f), 0.08f, body, bevel: 0.02f);
        guitar.Up(0.56f).Extrude(Outline.Polygon(16, 0.18f), 0.08f, body, bevel: 0.02f);
        var front = guitar.Forward(0.04f);
        front.Up(0.48f).Dot(0.075f, Styling.Night);
        front.Up(0.18f).Stripe(0.18f, 0.04f, Styling.Night);
        // The neck ends at 1.21 and the head starts at 1.19, sunk in by 0.02 so that no gap shows
        // between them.
        front.Up(0.63f).Box(0.08f, 0.58f, 0.03f, Wood).Up(0.56f).Box(0.13f, 0.18f, 0.03f, theme.Second);
        // The strings lie 0.02 ahead of the body. The neck's face is at 0.015, so a smaller offset
        // would bury them in the wood.
        Array.ForEach(front.At(0, 0.18f, 0.02f).Row(3, 0.025f), line => line.Panel(0.006f, 1, Cream));
        front.At(0.12f, 0.3f, 0).Sticker(theme.Motif(0.1f), Cream);
    }

    /// <summary>A twelve-inch single framed in its sleeve, the record peeping out at the side.</summary>
    private static void SingleInItsSleeve(MeshBuilder wall, AreaTheme theme)
    {
        var place = wall.At(-0.06f, 0.02f, 0).Roll(4);
        // Shifted by 0.2, the record reaches 0.53 to the side while the sleeve ends at 0.37, so
        // about 0.16 peeps out. Its front face lies at a depth of 0.025, just where the back of
        // the sleeve begins, so the two don't cut into each other.
        var record = place.At(0.2f, 0, 0.015f).Extrude(Outline.Polygon(20, 0.33f), 0.02f, Styling.Night).Forward(0.01f);
        record.Trace(Outline.Polygon(20, 0.26f), 0.05f, Slate);
        var sleeve = place.At(0, -0.37f, 0.04f).Box(0.74f, 0.74f, 0.03f, theme.Second).At(0, 0.37f, 0.015f)
            .Stripe(0.64f, 0.64f, Coat.Fade(theme.Main.Darker(0.2f), theme.Second));
        sleeve.Dot(0.2f, Styling.Night).Sticker(theme.Motif(0.34f), Coat.Glow(Colour.White));
        sleeve.Up(-0.24f).Stripe(0.4f, 0.05f, theme.Accent);
    }

    /// <summary>A dreamcatcher: a ring strung with a web, the room's sign at its heart, and feathers below.</summary>
    private static void Dreamcatcher(MeshBuilder wall, AreaTheme theme)
    {
        var ring = wall.At(0, 0.2f, 0.06f);
        ring.FacingFront().Detail(0.8f).Torus(0.33f, 0.035f, theme.Second);
        // The web sits 0.02 behind the middle of the ring, so that the ring stands out in front of
        // the strand ends.
        var web = ring.Forward(-0.02f);
        foreach (var strand in Enumerable.Range(0, 4))
        {
            // Each strand crosses the whole ring, so four of them 45 degrees apart make eight
            // spokes. Half of 0.64 is 0.32, just short of the ring's radius of 0.33.
            web.Roll(strand * 45).Stripe(0.016f, 0.64f, Cream);
        }

        web.Trace(Outline.Polygon(8, 0.2f), 0.1f, Cream).Sticker(theme.Motif(0.16f), Coat.Glow(theme.Second, theme.Light));
        foreach (var (i, tassel) in ring.Up(-0.35f).Row(3, 0.2f).Index())
        {
            // The middle cord is the longest, so its feather hangs below the other two.
            var length = i == 1 ? 0.26f : 0.16f;
            // A box grows upwards, so the cord is first lowered by its own length to end at the
            // place it hangs from. The bead and feather then continue from its lower end.
            var feather = tassel.Up(-length).Box(0.01f, length, 0.01f, Cream).Up(-0.02f).Bead(0.03f, theme.Accent);
            feather.Up(-0.14f).Scale(0.45f, 1, 1).Sticker(Outline.Polygon(10, 0.13f), theme.Bright(i).Lighter(0.2f));
        }
    }

    /// <summary>
    /// The collection moved aside for a neon sign in the shape of the room's frames, its sign lit inside, with the shelves
    /// beyond.
    /// </summary>
    private static Ladder.Look FramedNeon(Ladder.Look collection) => (wall, theme) =>
    {
        collection(wall.At(-1.72f, 0, 0), theme);
        // One outline shapes the sign, its halo and its tube, so the neon follows whatever frame
        // shape the theme gives.
        var outline = theme.Plaque(1.3f);
        var sign = wall.At(0.2f, 0.02f, 0.05f).Extrude(outline, 0.1f, Styling.Night, bevel: 0.03f).Forward(0.05f);
        // A wide dim band goes on first as the halo, then a thin bright tube over it. Scaling each
        // point by 0.96 draws the tube in towards the middle, which works because the outline lies
        // round its own origin.
        sign.Trace(outline, 0.14f, Coat.Glow(theme.Main.Darker(0.3f), Styling.Night))
            .Trace(Array.ConvertAll(outline, point => point * 0.96f), 0.05f, Coat.Glow(theme.Main.Lighter(0.35f)));
        var inside = sign.Forward(0.02f);
        inside.Sticker(theme.Motif(0.7f), theme.Glow).Sticker(theme.Motif(0.46f), Coat.Glow(theme.Accent.Lighter(0.2f)));
        Array.ForEach(inside.At(0, 0.05f, 0).Row(2, 0.74f), glint => glint.Twinkle(0.09f));
        Bookshelf(wall.At(2, -0.55f, 0), theme);
        DisplayShelf(wall.At(2, 0.12f, 0), theme);
    };

    /// <summary>Gold stars won on stage, each on a round plaque with its nameplate.</summary>
    private static void StarAwards(MeshBuilder wall, AreaTheme theme)
    {
        foreach (var (i, hook) in wall.Row(3, 0.64f).Index())
        {
            // The middle award is larger and hangs higher than its neighbours. The disc, star and
            // nameplate are worked out from this size, so it is the one number to change.
            var size = i == 1 ? 0.6f : 0.5f;
            var plaque = hook.Up(i == 1 ? 0.12f : -0.08f).Forward(0.02f)
                .Extrude(Outline.Polygon(16, size / 2), 0.06f, theme.Second.Darker(0.3f), bevel: 0.02f).Forward(0.03f);
            // Taking a fixed 0.04 off the radius leaves a rim of the same width on both sizes of
            // plaque.
            plaque.Sticker(Outline.Polygon(16, (size / 2) - 0.04f), Coat.Fade(theme.Main.Darker(0.2f), theme.Main));
            plaque.Up(0.02f).Forward(0.01f)
                .Extrude(Outline.Star(size * 0.36f), 0.05f, Coat.Glow(Gold, theme.Light), bevel: 0.015f)
                .Forward(0.03f).Sticker(Outline.Star(size * 0.15f), Coat.Glow(Colour.White));
            // Hung from the plaque's lower edge, so it keeps its distance: 0.42 below the centre
            // of the large one and 0.37 below the small ones.
            plaque.Up(-(size / 2) - 0.12f).Stripe(0.34f, 0.09f, Gold).Stripe(0.24f, 0.03f, theme.Second.Darker(0.3f));
        }
    }

    /// <summary>
    /// Three framed records, the middle one 0.3 higher. Each mount is a box standing on its foot,
    /// and its sheet, disc and plate are placed from the middle of its front.
    /// </summary>
    private static void GoldenRecords(MeshBuilder wall, AreaTheme theme)
    {
        foreach (var (i, hook) in wall.Row(3, 0.64f).Index())
        {
            var mount = hook.At(0, i == 1 ? -0.2f : -0.5f, 0.03f).Box(0.58f, 0.8f, 0.06f, Gold, bevel: 0.02f).At(0, 0.4f, 0.03f)
                .Stripe(0.48f, 0.7f, theme.Second.Darker(0.4f));
            mount.Up(0.08f).Dot(0.21f, Coat.Glow(0xFFB52E, theme.Light)).Dot(0.08f, theme.Bright(i)).Dot(0.02f, Cream);
            mount.Up(-0.24f).Stripe(0.28f, 0.07f, Cream);
        }
    }

    /// <summary>Three mirror balls of different sizes, hung on cords, throwing glints.</summary>
    private static void MirrorBalls(MeshBuilder wall, AreaTheme theme)
    {
        // Radii and drops are read by the number of the hook, so both need an entry for each of
        // the three places in the row below.
        float[] radii = [0.2f, 0.28f, 0.22f];
        float[] drops = [0.3f, 0.5f, 0.2f];
        var rail = wall.At(0, 0.55f, 0.2f).Box(1.9f, 0.06f, 0.06f, theme.Metal, bevel: 0.02f);
        // Flattened a little towards the wall, so that the balls hang clear of it.
        foreach (var (i, hook) in rail.Row(3, 0.66f).Index())
        {
            var radius = radii[i];
            // Lowered by its own length first, so that the cord's upper end meets the rail.
            hook.Up(-drops[i]).Box(0.015f, drops[i], 0.015f, Slate);
            // One radius below the end of the cord, so the ball's top touches it. The middle ball,
            // with a drop of 0.5 and a radius of 0.28, has its centre 0.78 under the rail.
            var ball = hook.Up(-drops[i] - radius);
            // The rail is 0.2 out from the wall. The largest ball reaches back 0.28 times 0.7,
            // about 0.196, and just fits; at full depth it would pass through the wall. The scale
            // applies to the sphere alone, and the cap and glints keep their shape.
            ball.Scale(1, 1, 0.7f).Detail(0.5f).Sphere(radius, Coat.Fade(Steel, Colour.White));
            ball.Up(radius - 0.01f).Cylinder(0.04f, 0.04f, theme.Metal);
            // At this offset the flattened surface stands about 0.62 of the radius forward, so
            // 0.64 puts the middle of the glint just ahead of it.
            ball.At(radius * 0.35f, radius * 0.3f, radius * 0.64f).Sticker(Motifs.Sparkle(radius * 0.9f), Coat.Glow(0xFFFBE0));
            ball.At(-radius * 0.4f, -radius * 0.3f, radius * 0.6f)
                .Sticker(Motifs.Sparkle(radius * 0.5f), Coat.Glow(theme.Bright(i)));
            ball.Forward(-0.02f).At(radius + 0.12f, 0.1f, 0).Twinkle(0.08f);
        }
    }

    /// <summary>The moon's phases in a row on a night-blue panel, from a sliver to full.</summary>
    private static void MoonPhases(MeshBuilder wall, AreaTheme theme)
    {
        const float radius = 0.15f;
        var panel = wall.At(0, -0.36f, 0.03f).Box(1.9f, 0.72f, 0.06f, theme.Second, bevel: 0.025f).At(0, 0.36f, 0.03f)
            .Stripe(1.8f, 0.62f, Coat.Fade(StarlitNight, theme.Main.Darker(0.3f)));
        var lit = Coat.Glow(theme.Second, theme.Second.Lighter(0.6f));
        foreach (var (i, place) in panel.Up(-0.04f).Row(5, 0.34f).Index())
        {
            // The unlit moon is drawn whole first, and the lit part laid over it leaves the dark
            // remainder showing.
            var moon = place.Dot(radius, theme.Main.Darker(0.45f));
            // The switch is used only to run one arm, so its value is discarded. Places count from
            // 0 to 4: a small crescent, a larger one, a half, a nearly full disc with a dark rim,
            // and the last arm for the full moon.
            _ = i switch
            {
                0 => moon.Sticker(Motifs.Moon(radius * 1.4f), lit),
                1 => moon.Sticker(Motifs.Moon(radius * 2), lit),
                2 => moon.Roll(-90).Sticker(
                    [Vector2.Zero, .. Outline.Corner(Vector2.Zero, radius, 0, 180, 8)], lit),
                3 => moon.Sticker(Outline.Polygon(16, radius * 0.94f), lit).At(-radius * 0.5f, 0, 0)
                    .Sticker(Outline.Polygon(8, radius * 0.3f), Coat.Glow(theme.Second.Lighter(0.2f))),
                _ => moon.Dot(radius, lit).At(radius * 0.3f, radius * 0.3f, 0).Dot(radius * 0.28f, Coat.Glow(theme.Second)),
            };
        }

        Array.ForEach(panel.Up(0.23f).Row(4, 0.46f), star => star.Twinkle(0.05f));
        // The same count and pitch as the moons, so that each plate sits under its own moon;
        // change the two rows together.
        panel.Up(-0.26f).Row(5, 0.34f).ToList().ForEach(plate => plate.Stripe(0.12f, 0.025f, theme.Second.Lighter(0.3f)));
    }

    /// <summary>
    /// A stage for the whole wall: beams and curtains at both ends of a board, a pelmet across the
    /// top, and the room's sign standing in front. The board's face is the base for what lies on
    /// the backdrop, while the pelmet and sign are measured from the wall itself, as they stand
    /// well forward.
    /// </summary>
    private static void Theatre(MeshBuilder wall, AreaTheme theme)
    {
        var sky = Board(wall, theme.Metal, Coat.Glow(0x8A4FC9, 0x35297A));
        foreach (var side in sky.BothSides())
        {
            // A beam that starts at a point and widens as it goes. It is lifted 0.004 off the
            // backdrop, so that the two surfaces don't coincide.
            side.At(1.75f, -0.64f, 0.004f).Roll(52)
                .Shape([Vector2.Zero, new(0.36f, 1.5f), new(-0.3f, 1.8f)], Coat.Glow(0xFFE9F6, 0x7A4FC0));
            side.At(1.2f, 0.36f, 0).Twinkle(0.15f);
            side.At(0.9f, -0.46f, 0).Twinkle(0.11f);
            foreach (var (i, fold) in side.At(2.25f, -0.72f, 0.07f).Row(3, 0.26f).Index())
            {
                // Radius and height of the turned fold: wide at the foot, narrowest at 0.42, and
                // widest at the top.
                Vector2[] drape = [new(0.13f, 0), new(0.07f, 0.42f), new(0.17f, 1.4f)];
                // Fold 0 is moved 0.2 and turned 12 degrees, fold 1 half as much and fold 2 not at
                // all, so the feet bunch together 0.16 apart and the curtain looks drawn aside.
                fold.At((2 - i) * 0.1f, 0, 0).Roll((2 - i) * 6).Scale(1, 1, 0.7f).Detail(0.65f)
                    .Lathe(drape, Coat.Fade(theme.Main.Darker(0.15f), theme.Main));
            }

            // The tie lies round the narrowest part of the folds: they start at -0.72 and narrow
            // 0.42 above that, at -0.3, within the band from -0.34 to -0.25.
            side.At(2.37f, -0.34f, 0.1f).Box(0.5f, 0.09f, 0.16f, theme.Metal);
        }

        // The last step stops at a depth of 0.28, just behind the pelmet's front at 0.3, so the
        // scallops start tucked in behind its edge.
        var pelmet = wall.At(0, 0.66f, 0.15f).Box(5.38f, 0.14f, 0.3f, theme.Metal, bevel: 0.04f).Forward(0.13f);
        pelmet.Scallops(5.3f, 13, theme.Main, theme.Main.Lighter(0.25f));
        // The room's sign, large and lit, in the middle of the stage.
        var sign = wall.At(0, 0, 0.27f).Extrude(theme.Motif(1.3f), 0.14f, theme.Metal, bevel: 0.04f).Forward(0.07f);
        sign.Sticker(theme.Motif(0.72f), Coat.Glow(theme.Main, theme.Pale));
        // Bulbs sit on the corners of a motif sized between the lit face of 0.72 and the metal
        // back of 1.3, which puts them on the rim.
        var bulbs = theme.Motif(0.98f);
        // An outline with many points would crowd the bulbs, so beyond twelve every second point
        // is used: 16 points give 8 bulbs, while 12 points keep all 12.
        var step = bulbs.Length > 12 ? 2 : 1;
        Array.ForEach(
            bulbs.Where((_, i) => i % step == 0).ToArray(), bulb => sign.At(bulb).Bead(0.055f, Coat.Glow(Colour.White)));
        Footlights(sky, theme);
    }

    /// <summary>A concert's wall: a keyboard along the foot, a stave of lit notes, and a speaker stack at each end.</summary>
    private static void ConcertWall(MeshBuilder wall, AreaTheme theme)
    {
        // Three octaves of seven white keys; at 0.2 each they take 4.2 of the 4.4 wide case.
        const int whiteKeys = 21;
        const float key = 0.2f;
        var board = Board(wall, theme.Second, Coat.Glow(theme.Main.Darker(0.5f), theme.Main.Darker(0.15f)));
        var keyboard = board.At(0, -0.66f, 0.02f).Box(4.4f, 0.4f, 0.06f, Styling.Night, bevel: 0.02f).At(0, 0.04f, 0.03f);
        Array.ForEach(keyboard.Row(whiteKeys, key), white => white.At(0, 0.16f, 0).Stripe(key - 0.025f, 0.3f, Cream));
        foreach (var (i, gap) in keyboard.At(key / 2, 0.22f, 0).Row(whiteKeys - 1, key).Index())
        {
            // Dark keys come in groups of two and three, so two steps in every seven have none. Of
            // the 20 steps, 2, 6, 9, 13 and 16 are passed over and 15 dark keys are drawn.
            if (i % 7 is not 2 and not 6)
            {
                gap.Forward(0.012f).Stripe(0.1f, 0.17f, Styling.Night);
            }
        }

        var stave = board.At(-0.2f, 0.02f, 0);
        Array.ForEach(stave.Stack(5, 0.1f), line => line.Stripe(3.6f, 0.018f, Coat.Glow(theme.Light)));
        // One height for each of the seven notes in the row below; a longer row needs more entries
        // here.
        float[] heights = [0.05f, 0.25f, 0.15f, 0.35f, 0.1f, 0.3f, 0.2f];
        foreach (var (i, note) in stave.At(0.3f, 0, 0).Row(7, 0.46f).Index())
        {
            // The small step forward keeps the note in front of the stave lines it crosses.
            note.Up(heights[i] + 0.1f).Forward(0.012f).Sticker(theme.Motif(0.4f), Coat.Glow(theme.Bright(i).Lighter(0.25f)));
        }

        var sign = stave.At(-1.55f, 0.2f, 0.04f).Extrude(theme.Motif(0.9f), 0.1f, theme.Second, bevel: 0.03f).Forward(0.05f);
        sign.Sticker(theme.Motif(0.6f), Coat.Glow(theme.Accent, theme.Light));
        foreach (var side in board.BothSides())
        {
            var speaker = side.At(2.25f, -0.62f, 0.1f).Box(0.62f, 1.24f, 0.24f, Styling.Night, bevel: 0.05f).Forward(0.12f);
            foreach (var cone in speaker.Up(0.34f).Stack(2, 0.58f))
            {
                cone.Dot(0.24f, theme.Second).Dot(0.19f, Slate).Dot(0.08f, Coat.Glow(theme.Accent));
            }
        }
    }

    /// <summary>A wall of coloured lights round the room's great glint, with a tower of bulbs at each end.</summary>
    private static void DiscoWall(MeshBuilder wall, AreaTheme theme)
    {
        const float cell = 0.3f;
        var board = Board(wall, theme.Second, Coat.Glow(Styling.Night, Styling.Night.Lighter(0.15f)));
        foreach (var (row, line) in board.At(0, -0.45f, 0).Stack(4, cell).Index())
        {
            foreach (var (column, square) in line.Row(14, cell).Index())
            {
                // The round sign takes the middle of the wall, so eight squares are left out
                // there: four columns of the fourteen by two rows of the four.
                if (column is >= 5 and <= 8 && row is >= 1 and <= 2)
                {
                    continue;
                }

                // Each row starts three colours further along than the one below, which makes the
                // pattern run aslant. Row 2, column 4 asks for colour 10.
                var colour = ConfettiAt((row * 3) + column);
                square.Up(-cell / 2).Stripe(cell - 0.05f, cell - 0.05f, Coat.Glow(colour.Darker(0.1f), colour.Lighter(0.4f)));
            }
        }

        var sign = board.Forward(0.03f).Extrude(Outline.Polygon(16, 0.5f), 0.06f, theme.Metal, bevel: 0.02f).Forward(0.03f);
        sign.Dot(0.44f, Styling.Night).Sticker(theme.Motif(0.9f), Coat.Glow(Colour.White))
            .Sticker(theme.Motif(0.6f), Coat.Glow(theme.Accent, theme.Light));
        foreach (var side in board.BothSides())
        {
            var tower = side.At(2.42f, -0.64f, 0.06f).Box(0.3f, 1.28f, 0.12f, theme.Metal, bevel: 0.03f).Forward(0.06f);
            // Six bulbs run from 0.13 to 1.13 up a tower of 1.28, which leaves a similar margin at
            // both ends.
            foreach (var (i, bulb) in tower.Up(0.13f).Stack(6, 0.2f).Index())
            {
                bulb.Dot(0.07f, Coat.Glow(theme.Bright(i).Lighter(0.3f)));
            }
        }

        Footlights(board, theme);
    }

    /// <summary>A night sky between two columns: the room's moon alight, stars, and clouds along the foot.</summary>
    private static void NightSky(MeshBuilder wall, AreaTheme theme)
    {
        var sky = Board(wall, theme.Second, Coat.Glow(theme.Main.Darker(0.35f), StarlitNight));
        var moon = sky.At(-0.9f, 0.12f, 0.04f)
            .Extrude(theme.Motif(1.05f), 0.1f, Coat.Glow(theme.Second, theme.Light), bevel: 0.03f).Forward(0.05f);
        moon.At(-0.18f, 0.1f, 0).Dot(0.06f, Coat.Glow(theme.Second.Lighter(0.3f)));
        moon.At(-0.26f, -0.2f, 0).Dot(0.04f, Coat.Glow(theme.Second.Lighter(0.3f)));
        (float X, float Y, float Size)[] stars =
        [
            (-1.9f, 0.4f, 0.12f), (-0.2f, 0.45f, 0.09f), (0.3f, 0.1f, 0.14f), (0.85f, 0.42f, 0.1f), (1.3f, 0.05f, 0.13f),
            (1.8f, 0.38f, 0.09f), (-1.5f, -0.15f, 0.08f), (0.65f, -0.2f, 0.07f), (0, 0.3f, 0.05f), (1.55f, 0.5f, 0.05f),
        ];
        foreach (var (x, y, size) in stars)
        {
            sky.At(x, y, 0).Twinkle(size);
        }

        foreach (var (i, puff) in sky.At(0, -0.42f, 0).Row(11, 0.42f).Index())
        {
            // Height alternates every second puff and radius runs through 0.2, 0.23 and 0.26, so
            // the pattern repeats only after six. Neighbouring radii add up to at least 0.43
            // against a spacing of 0.42, which keeps the clouds joined; widen the spacing and gaps
            // open.
            puff.Up(i % 2 * 0.06f).Dot(0.2f + (i % 3 * 0.03f), theme.Pale).Forward(0.004f).Up(-0.04f).Dot(0.15f, Cream);
        }

        foreach (var side in sky.BothSides())
        {
            var column = side.At(2.42f, -0.66f, 0.08f).Box(0.26f, 1.32f, 0.16f, Cream, bevel: 0.03f);
            // The head and the foot block are wider and deeper than the shaft, so they stand out
            // round it. The head starts at 1.22 and ends level with the shaft's top at 1.32.
            column.Up(1.22f).Box(0.36f, 0.1f, 0.22f, theme.Second, bevel: 0.02f);
            column.Box(0.36f, 0.1f, 0.22f, theme.Second, bevel: 0.02f);
            column.At(0, 0.7f, 0.085f).Dot(0.07f, Coat.Glow(theme.Light));
        }
    }
}
