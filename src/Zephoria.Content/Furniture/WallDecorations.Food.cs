/*
 * Draws the wall decorations of the four food rooms, a row of five looks for each room in order of
 * level. The first level is a method of its own, the next three are put together from the room's
 * shelf, collection, frame, neon outline and glyph, and the fifth is a full-width scene on a
 * Board, wrapped by Signed. The functions that put looks together draw nothing when called: they
 * return a look that holds on to its parts and draws when given a wall and a theme. FoodRooms is a
 * property, so each read builds the table and those looks afresh. Positions are measured from the
 * middle of the wall's band.
 */
using static Zephoria.Content.City.Studios.StudioTheme;
using FoodShapes = Zephoria.Content.Furniture.Rugs.FoodShapes;

namespace Zephoria.Content.Furniture;

internal static partial class WallDecorations
{
    /// <summary>By room, from level 1.</summary>
    private static Ladder.Look[][] FoodRooms =>
    [
        [
            ScrollAndMenu, ShelfAndFrames(BowlShelf, RoundFrame), CollectionBetween(BowlShelf, NoodleRack, RoundFrame),
            CollectionAndNeon(NoodleRack, BowlShelf, NoodleRound, SteamWisps), Signed(NoodleBar),
        ],
        [
            ChalkboardAndPlate, ShelfAndFrames(PantryShelf, SlateFrame), CollectionBetween(PantryShelf, PeelRack, SlateFrame),
            CollectionAndNeon(PeelRack, PantryShelf, MenuSign, OvenSparks), Signed(PizzaOven),
        ],
        [
            LaceAndPennant, ShelfAndFrames(SweetShelf, LaceFrame), CollectionBetween(SweetShelf, BakingTools, LaceFrame),
            CollectionAndNeon(BakingTools, SweetShelf, LaceEdge, SugarHearts), Signed(Patisserie),
        ],
        [
            PortholeAndFlag, ShelfAndFrames(SeaShelf, Porthole), CollectionBetween(SeaShelf, FishPlaques, Porthole),
            CollectionAndNeon(FishPlaques, SeaShelf, PortholeSign, SeaWaves), Signed(HarbourView),
        ],
    ];

    /// <summary>
    /// A look with a width and a colour added, so that one drawing serves for the large frame and
    /// the small ones. The place is the frame's centre on the wall, and the implementations scale
    /// their parts by the width.
    /// </summary>
    private delegate void KitchenFrame(MeshBuilder centre, AreaTheme theme, float width, Colour colour);

    /// <summary>A shelf of the room's things and three frames of its own shape.</summary>
    private static Ladder.Look ShelfAndFrames(Ladder.Look shelf, KitchenFrame frame) => (wall, theme) =>
    {
        // The shelves drawn here are 1.3 wide, so this one covers -2.15 to -0.85 and stays clear
        // of the large frame, which begins at about -0.5.
        shelf(wall.At(-1.5f, -0.25f, 0), theme);
        frame(wall.At(0, 0.05f, 0), theme, 1, theme.Second);
        frame(wall.At(0.98f, 0.25f, 0), theme, 0.62f, theme.Accent);
        // The two small frames nearly meet at x = 1.29, so they are set 0.4 apart in height.
        frame(wall.At(1.6f, -0.15f, 0), theme, 0.62f, theme.Main);
    };

    /// <summary>The room's collection between its shelf and a frame.</summary>
    private static Ladder.Look CollectionBetween(
        Ladder.Look shelf, Ladder.Look collection, KitchenFrame frame) => (wall, theme) =>
    {
        shelf(wall.At(-1.85f, -0.25f, 0), theme);
        // The shelf ends at -1.2 and the frame starts at about 1.1, so a collection has some 1.1
        // to either side of its own middle. The ladle and the pizza cutter reach almost that far.
        collection(wall.At(-0.05f, 0, 0), theme);
        frame(wall.At(1.65f, 0.05f, 0), theme, 1.05f, theme.Second);
    };

    /// <summary>The collection moved aside for a neon sign in the room's own outline, with its sign and a glyph inside.</summary>
    private static Ladder.Look CollectionAndNeon(
        Ladder.Look collection, Ladder.Look shelf, Func<float, Vector2[]> outline, Ladder.Look glyph) => (wall, theme) =>
    {
        // Here the collection is the first argument, while CollectionBetween takes the shelf
        // first. Both have the same type, so the compiler won't notice a swap.
        collection(wall.At(-1.72f, 0, 0), theme);
        // The outline is asked for three times, each a little smaller, for the board and its two
        // bands. The widest, MenuSign, gives 1.15 * 1.56 = 1.79 and ends at x = 1.15, short of the
        // shelves at 1.35.
        var sign = wall.At(0.25f, 0, 0.05f).Extrude(outline(1.15f), 0.1f, Styling.Night).Forward(0.05f);
        // A broad dim band makes the halo and a narrow bright one the tube, the second lifted
        // clear of the first. Trace shrinks towards the origin, so an outline must lie about it or
        // the bands would be uneven.
        sign.Trace(outline(1.1f), 0.12f, Coat.Glow(theme.Main.Darker(0.3f), Styling.Night))
            .Trace(outline(1.04f), 0.05f, Coat.Glow(theme.Main.Lighter(0.35f)));
        var inside = sign.Forward(0.02f);
        inside.At(-0.22f, 0.02f, 0).Sticker(theme.Motif(0.62f), theme.Glow).Sticker(theme.Motif(0.4f), Coat.Glow(theme.Main));
        glyph(inside.At(0.3f, 0, 0), theme);
        shelf(wall.At(2, -0.55f, 0), theme);
        // The same shelf again, 0.67 higher and mirrored, so that the pair does not look like a
        // plain copy.
        shelf(wall.At(2, 0.12f, 0).Mirror(), theme);
    };

    /// <summary>A plank on two brackets; returns its top.</summary>
    private static MeshBuilder KitchenPlank(MeshBuilder wall, float width, Colour colour)
    {
        // Forward by half the depth sets the back edge against the wall. Lowering by the plank's
        // own thickness puts its top level with the place given, so callers choose the height of
        // the surface that things stand on.
        var plank = wall.Forward(ShelfDepth / 2).Up(-0.07f).Box(width, 0.07f, ShelfDepth, colour, bevel: 0.02f);
        Array.ForEach(plank.Row(2, width * 0.6f), bracket => bracket.At(0, -0.12f, -0.12f).Box(0.05f, 0.12f, 0.08f, Slate));
        return plank.Up(0.07f);
    }

    // Noodle Nook: bowls and chopsticks, a rack of drying noodles, a noodle bar with lanterns.
    /// <summary>The room's frames and neon, about the origin, as wide as given.</summary>
    private static Vector2[] NoodleRound(float width) => Outline.Polygon(20, width * 0.5f);

    private static void ScrollAndMenu(MeshBuilder wall, AreaTheme theme)
    {
        var scroll = wall.At(-0.75f, 0.55f, 0.03f);
        // A roll of 90 turns up into left, so the rod starts at its right end, 0.4, and runs to
        // -0.4. The lower rod and the pennant's pole are laid in the same way.
        scroll.At(0.4f, 0, 0).Roll(90).Cylinder(0.03f, 0.8f, Wood.Darker(0.3f));
        // The box stands on its lower edge, so it starts at -1.15 and its top, at -0.03, meets the
        // upper rod. Half its height up is the middle, where the cream panel is centred.
        var paper = scroll.At(0, -1.15f, -0.015f).Box(0.62f, 1.12f, 0.02f, theme.Main).At(0, 0.56f, 0.01f)
            .Stripe(0.5f, 0.98f, Cream);
        paper.Up(0.12f).Sticker(theme.Motif(0.4f), theme.Main);
        Array.ForEach(paper.Up(-0.22f).Stack(3, -0.1f), line => line.Stripe(0.3f, 0.035f, Slate));
        scroll.At(0.35f, -1.17f, 0).Roll(90).Cylinder(0.035f, 0.7f, Wood.Darker(0.3f));
        var menu = wall.At(0.35f, -0.45f, 0.02f).Box(0.9f, 0.9f, 0.04f, Wood, bevel: 0.015f).At(0, 0.45f, 0.02f);
        foreach (var (i, tag) in menu.Row(3, 0.27f).Index())
        {
            tag.Stripe(0.2f, 0.72f, i == 1 ? theme.Second : Cream).Up(0.2f).Dot(0.06f, theme.Bright(i + 1).Darker(0.1f));
            tag.Up(-0.12f).Stripe(0.04f, 0.3f, Slate);
        }
    }

    private static void RoundFrame(MeshBuilder centre, AreaTheme theme, float width, Colour colour)
    {
        // An extrusion is centred in depth, so 0.04 forward puts the back of the 0.08 frame on the
        // wall, and another 0.04 reaches its front.
        var face = centre.Forward(0.04f).Extrude(NoodleRound(width), 0.08f, Wood.Darker(0.2f), bevel: 0.025f).Forward(0.04f);
        face.Sticker(NoodleRound(width * 0.84f), Coat.Fade(colour, colour.Lighter(0.3f)))
            .Sticker(theme.Motif(width * 0.5f), Cream);
    }

    private static void BowlShelf(MeshBuilder wall, AreaTheme theme)
    {
        var top = KitchenPlank(wall, 1.3f, Wood.Darker(0.15f));
        foreach (var (i, bowl) in top.At(-0.36f, 0, 0).Stack(3, 0.1f).Index())
        {
            // Each bowl is 0.1 high and the stack steps by 0.1, so each stands on the rim below.
            // The rims shrink from 0.165 to 0.135, and the last point, at radius 0, closes the
            // top.
            bowl.Lathe([new(0.06f, 0), new(0.14f - (i * 0.015f), 0.04f), new(0.165f - (i * 0.015f), 0.1f), new(0, 0.1f)],
                theme.Bright(i));
        }

        var cup = top.At(0.16f, 0, 0).Cylinder(0.08f, 0.2f, theme.Main);
        Array.ForEach(cup.Row(3, 0.05f), stick => stick.Rod(Vector3.Zero, new(0, 0.4f, 0.02f), 0.012f, Wood));
        var pot = top.At(0.44f, 0, 0).Bead(0.13f, theme.Second);
        pot.Up(0.13f).Bead(0.03f, theme.Main);
        pot.Rod(new(0.1f, 0, 0), new(0.22f, 0.08f, 0), 0.022f, theme.Second);
    }

    private static void NoodleRack(MeshBuilder wall, AreaTheme theme)
    {
        var pole = wall.At(0, 0.55f, 0.16f);
        pole.Rod(new(-0.9f, 0, 0), new(0.9f, 0, 0), 0.035f, Wood.Darker(0.25f));
        Array.ForEach(pole.Row(2, 1.9f), end => end.At(0, 0.02f, -0.08f).Box(0.06f, 0.16f, 0.16f, Slate));
        foreach (var (i, hook) in pole.Row(5, 0.36f).Index())
        {
            // Two short cycles make the bundles uneven: 0.7, 0.84, 0.58, 0.9 and 0.64.
            var length = 0.7f + (0.2f * (i % 2)) - (0.06f * (i % 3));
            foreach (var strand in hook.Row(4, 0.045f))
            {
                // Boxes grow upwards, so each strand starts its own length below the pole and ends
                // at it. This lets the lengths differ while the tops stay level.
                strand.Up(-length).Box(0.03f, length, 0.03f, i % 2 == 0 ? theme.Second : theme.Second.Darker(0.08f));
            }

            // The four strands span 0.165, so a clip of 0.2 covers them all.
            hook.Up(-0.06f).Box(0.2f, 0.05f, 0.05f, theme.Bright(i));
        }

        var ladle = wall.At(0.98f, -0.1f, 0.08f);
        // Rod returns the place it was drawn from and not its far end. The handle therefore ends
        // at that place, and the ladle's bowl follows 0.08 below.
        ladle.Rod(new(0, 0.6f, 0), Vector3.Zero, 0.02f, Steel).Up(-0.08f).Bead(0.1f, Steel);
    }

    /// <summary>Wisps of steam rising.</summary>
    private static void SteamWisps(MeshBuilder face, AreaTheme theme)
    {
        foreach (var (i, wisp) in face.Row(3, 0.14f).Index())
        {
            // The wave lies along the width, so it is rolled upright to rise like steam. The
            // middle wisp stands 0.05 higher.
            wisp.Up(0.05f * (i % 2)).Roll(90).Sticker(FoodShapes.Wave(0.5f, 0.05f, 0.04f, 1), Coat.Glow(Cream));
        }
    }

    private static void NoodleBar(MeshBuilder wall, AreaTheme theme)
    {
        var board = Board(wall, Wood.Darker(0.45f), Coat.Fade(0x8A5A3C, 0xB47C50));
        foreach (var side in board.BothSides())
        {
            // On each side the cloths are centred at 0.8, 1.3, 1.8 and 2.3 and cover about 0.57 to
            // 2.53, which leaves the middle of the board bare. Measure from the centre outwards,
            // since BothSides repeats it all on the other side.
            foreach (var (i, panel) in side.At(1.55f, 0.66f, 0.02f).Row(4, 0.5f).Index())
            {
                var cloth = panel.Up(-0.5f).Box(0.46f, 0.5f, 0.03f, theme.Main).At(0, 0.3f, 0.016f);
                if (i % 2 == 1)
                {
                    cloth.Sticker(theme.Motif(0.3f), Cream);
                }
            }

            var lantern = side.At(2.46f, 0.05f, 0.05f);
            lantern.Up(0.24f).Cylinder(0.1f, 0.06f, Styling.Night);
            // The stretch makes the lantern 0.19 * 1.3 = 0.247 high either way, so the caps at
            // 0.24 and -0.24 just close its ends.
            lantern.Scale(1, 1.3f, 1).Bead(0.19f, Coat.Glow(0xFF6A4D, 0xFFB070));
            lantern.Up(-0.3f).Cylinder(0.1f, 0.06f, Styling.Night).Up(-0.12f).Box(0.03f, 0.12f, 0.03f, Gold);
            foreach (var (i, tag) in side.At(0.78f, -0.08f, 0).Row(3, 0.2f).Index())
            {
                tag.Stripe(0.16f, 0.4f, Cream).Up(0.1f).Stripe(0.06f, 0.14f, i == 1 ? theme.Main : Slate);
            }
        }

        // Standing 0.13 out, half its depth, the counter has its back edge on the board's face.
        var counter = board.At(0, -0.62f, 0.13f).Box(5.1f, 0.1f, 0.26f, Wood, bevel: 0.02f).Up(0.1f);
        foreach (var (i, bowl) in counter.Row(7, 0.7f).Index())
        {
            var top = bowl.Lathe([new(0.06f, 0), new(0.12f, 0.04f), new(0.14f, 0.12f), new(0, 0.12f)], theme.Bright(i));
            if (i % 2 == 0)
            {
                // A wave of 0.24 centred 0.24 up begins at the bowl's rim, 0.12. Only every second
                // bowl steams.
                top.At(0.02f, 0.24f, 0.1f).Roll(90).Sticker(FoodShapes.Wave(0.24f, 0.035f, 0.025f, 1), Cream);
            }
        }
    }

    // Pizza Corner: a pantry of tins and oil, the peels, a brick oven.
    /// <summary>The room's neon, about the origin.</summary>
    private static Vector2[] MenuSign(float width) =>
        [.. Outline.RoundedRectangle(width * 1.56f, width, 0.2f).Select(point => point - new Vector2(0, width / 2))];

    private static void ChalkboardAndPlate(MeshBuilder wall, AreaTheme theme)
    {
        var board = wall.At(-0.7f, -0.5f, 0.02f).Box(0.86f, 1.1f, 0.04f, Wood.Darker(0.2f), bevel: 0.02f).At(0, 0.55f, 0.02f)
            .Stripe(0.74f, 0.98f, 0x35504F);
        board.Up(0.22f).Sticker(theme.Motif(0.4f), theme.Accent).Up(0.05f).Dot(0.04f, theme.Main);
        foreach (var (i, line) in board.Up(-0.2f).Stack(3, -0.12f).Index())
        {
            // The lines shrink from 0.4 to 0.28 about the same middle, and the dots keep to one
            // column at 0.24.
            line.At(-0.08f, 0, 0).Stripe(0.4f - (i * 0.06f), 0.03f, Cream);
            line.At(0.24f, 0, 0).Dot(0.03f, theme.Accent);
        }

        var plate = wall.At(0.35f, 0.15f, 0.03f).Roll(-10).Extrude(Outline.Polygon(20, 0.36f), 0.05f, Cream, bevel: 0.015f)
            .Forward(0.025f);
        plate.Dot(0.28f, 0xD98A3D).Dot(0.23f, theme.Main).Dot(0.2f, 0xFFD95E);
        Array.ForEach(plate.Dial(5, 0.11f), pepperoni => pepperoni.Dot(0.045f, theme.Main.Darker(0.15f)));
        plate.Dot(0.04f, theme.Second);
    }

    private static void SlateFrame(MeshBuilder centre, AreaTheme theme, float width, Colour colour)
    {
        // The roll is undone once the wood is drawn, so that the panel and the motif stand
        // straight. Four corners at 0.55 give a side of about 0.78 for a width of 1, which leaves
        // a border round the panel of 0.6.
        var face = centre.Forward(0.04f).Roll(45).Extrude(Outline.Polygon(4, width * 0.55f), 0.08f, Wood, bevel: 0.02f)
            .Roll(-45).Forward(0.04f);
        face.Stripe(width * 0.6f, width * 0.6f, Coat.Fade(colour, colour.Lighter(0.25f)))
            .Sticker(theme.Motif(width * 0.42f), Cream);
    }

    private static void PantryShelf(MeshBuilder wall, AreaTheme theme)
    {
        var top = KitchenPlank(wall, 1.3f, Wood);
        var oil = top.At(-0.42f, 0, 0).Frustum(0.09f, 0.07f, 0.3f, Coat.Fade(0xB7A43A, 0xE3D36A)).Up(0.3f);
        oil.Frustum(0.07f, 0.025f, 0.1f, 0xB7A43A).Up(0.1f).Cylinder(0.028f, 0.05f, theme.Main);
        foreach (var (i, can) in top.At(-0.02f, 0, 0).Row(2, 0.22f).Index())
        {
            // The label's radius is 0.002 more than the tin's, so it wraps round the outside and
            // is not lost inside the steel.
            can.Cylinder(0.09f, 0.2f - (i * 0.04f), Steel).Up(0.04f).Cylinder(0.092f, 0.1f, theme.Main)
                .At(0, 0.05f, 0.09f).Dot(0.03f, theme.Second);
        }

        var pot = top.At(0.42f, 0, 0).Frustum(0.08f, 0.1f, 0.14f, 0xC9683F).Up(0.14f);
        // The five places share the pot's centre and differ only in direction. Leaning by 30
        // degrees before the small step spreads the leaves outwards into a clump.
        Array.ForEach(pot.Around(5), sprig => sprig.Tilt(30).Up(0.02f).Bead(0.06f, theme.Second));
    }

    private static void PeelRack(MeshBuilder wall, AreaTheme theme)
    {
        foreach (var (i, peg) in wall.At(0, 0.6f, 0.05f).Row(3, 0.62f).Index())
        {
            // Tilting by 90 turns up into forwards, so the peg sticks out of the wall.
            peg.Forward(0.04f).Cylinder(0.03f, 0.01f, Slate).Tilt(90).Cylinder(0.025f, 0.1f, Slate);
            var radius = 0.3f - (0.04f * (i % 2));
            var peel = peg.At(0, -0.4f, 0.03f);
            peel.Box(0.06f, 0.4f, 0.03f, Wood.Darker(0.15f));
            // The handle's foot is this place, and the blade's centre lies its radius less 0.02
            // below. The two thus overlap by 0.02 at any radius, 0.3 or 0.26.
            var paddle = peel.Up(-radius + 0.02f)
                .Extrude(Outline.Polygon(12, radius), 0.04f, i == 1 ? Steel : Wood.Lighter(0.1f), bevel: 0.01f).Forward(0.02f);
            if (i == 1)
            {
                paddle.Dot(radius * 0.8f, 0xD98A3D).Dot(radius * 0.68f, theme.Main).Sticker(theme.Motif(radius), 0xFFD95E);
            }
        }

        // The tilt turns the wheel flat against the wall and also turns forwards into down, so the
        // handle, drawn along z, hangs below the wheel.
        var cutter = wall.At(0.98f, -0.3f, 0.06f).Tilt(90);
        cutter.Cylinder(0.12f, 0.03f, Steel).Up(0.015f).Rod(Vector3.Zero, new(0, 0, 0.3f), 0.025f, theme.Main);
    }

    /// <summary>Stars of heat, as over a hot oven.</summary>
    private static void OvenSparks(MeshBuilder face, AreaTheme theme)
    {
        foreach (var (i, spark) in face.Dial(3, 0.18f).Index())
        {
            // Three sparks a third of a turn apart, shrinking from 0.09 to 0.06 so that the ring
            // looks less regular.
            spark.Sticker(Outline.Star(0.09f - (i * 0.015f), points: 4, waist: 0.3f), Coat.Glow(theme.Accent));
        }
    }

    private static void PizzaOven(MeshBuilder wall, AreaTheme theme)
    {
        var bricks = Board(wall, theme.Second.Darker(0.2f), Coat.Fade(0xB9533E, 0xD8744F));
        foreach (var (row, course) in bricks.Up(-0.58f).Stack(6, 0.24f).Index())
        {
            // Every second course moves by half the brick pitch of 0.52. The furthest brick then
            // ends at 2.08 + 0.26 + 0.23 = 2.57, exactly the half width of the board's face, so a
            // tenth brick or a wider one would hang over.
            Array.ForEach(course.At(row % 2 * 0.26f, 0, 0).Row(9, 0.52f), brick => brick.Stripe(0.46f, 0.18f, 0xC9614A));
        }

        // The arch stands on the board's lower edge, half of 1.46 below the middle. Its depth of
        // 0.12 is half sunk in the wall, and the step of 0.06 reaches its front.
        var oven = bricks.At(0, -0.73f, 0.01f).Extrude(Outline.Arch(1.7f, 1.12f), 0.12f, 0x8C3F33, bevel: 0.03f).Forward(0.06f);
        var mouth = oven.Shape(Outline.Arch(1.08f, 0.74f), Styling.Night).Forward(0.01f);
        mouth.Up(0.36f).Sticker(Outline.Star(0.3f, 7, 0.55f), Coat.Glow(0xFF7A2E, 0xFFD45C))
            .Sticker(Outline.Star(0.18f, 5, 0.5f), Coat.Glow(0xFFE27A));
        Array.ForEach(mouth.Up(0.12f).Row(2, 0.3f), log => log.Roll(20).Stripe(0.36f, 0.07f, Wood.Darker(0.35f)));
        foreach (var side in bricks.BothSides())
        {
            var peel = side.At(1.35f, -0.08f, 0.04f).Roll(-8);
            peel.Box(0.07f, 0.7f, 0.03f, Wood.Darker(0.15f));
            // Crust, sauce and cheese, in that order: each Dot returns a face a little in front of
            // the last, so the smaller ones must come later to be seen.
            peel.Up(-0.26f).Extrude(Outline.Polygon(16, 0.3f), 0.04f, Wood.Lighter(0.1f)).Forward(0.02f)
                .Dot(0.24f, 0xD98A3D).Dot(0.2f, theme.Main).Dot(0.17f, 0xFFD95E);
            Array.ForEach(side.At(2.2f, -0.7f, 0.13f).Stack(3, 0.1f), box => box.Box(0.5f, 0.09f, 0.3f, Cardboard, bevel: 0.01f));
        }

        var wire = bricks.Up(0.62f).Forward(0.04f);
        foreach (var (i, bulb) in wire.Row(15, 0.34f).Index())
        {
            // Every second bulb hangs 0.04 lower, and every third has the accent colour, so the
            // two patterns only repeat together after six.
            bulb.Up(-0.04f * (i % 2)).Bead(0.05f, Coat.Glow(i % 3 == 0 ? theme.Accent : 0xFFF3C8));
        }
    }

    // Sugar Bakery: jars of sweets and a cake stand, the baker's tools, a patisserie counter.
    /// <summary>The room's frames and neon, about the origin.</summary>
    private static Vector2[] LaceEdge(float width) => FoodShapes.Blob(10, width * 0.52f, 0.07f);

    private static void LaceAndPennant(MeshBuilder wall, AreaTheme theme)
    {
        var lace = wall.At(-0.7f, 0.05f, 0.02f).Extrude(LaceEdge(1.05f), 0.03f, Cream).Forward(0.015f);
        // Each part continues from the face the last one returned, so the steps up add together:
        // the cherry sits 0.34 above the middle.
        lace.Sticker(Outline.Polygon(18, 0.42f), Coat.Fade(theme.Main, theme.Pale)).Up(0.04f)
            .Sticker(theme.Motif(0.5f), Cream).Up(0.3f).Dot(0.05f, Red);
        var pennant = wall.At(0.35f, 0.55f, 0.02f);
        pennant.At(0.38f, 0, 0).Roll(90).Cylinder(0.025f, 0.76f, theme.Accent);
        pennant.Extrude([new(-0.33f, 0), new(0.33f, 0), new(0.33f, -0.7f), new(0, -0.95f), new(-0.33f, -0.7f)], 0.03f,
            Coat.Fade(theme.Second, theme.Second.Lighter(0.3f))).Forward(0.015f).Up(-0.42f).Sticker(theme.Motif(0.36f), Cream);
        pennant.At(0, 0.08f, 0.04f).Bow(0.3f, theme.Main);
    }

    private static void LaceFrame(MeshBuilder centre, AreaTheme theme, float width, Colour colour)
    {
        // The lace reaches about half the width and the picture only 0.38 of it, so the scalloped
        // edge stays in view at both sizes of frame.
        var face = centre.Forward(0.04f).Extrude(LaceEdge(width), 0.06f, Cream, bevel: 0.02f).Forward(0.03f);
        face.Sticker(Outline.Polygon(16, width * 0.38f), Coat.Fade(colour, colour.Lighter(0.3f)))
            .Sticker(theme.Motif(width * 0.46f), Cream);
    }

    private static void SweetShelf(MeshBuilder wall, AreaTheme theme)
    {
        var top = KitchenPlank(wall, 1.3f, Cream.Darker(0.08f));
        // Each Up equals the height just drawn, 0.1 for the stem and 0.02 for the plate, so the
        // cake rests on the plate.
        var stand = top.At(-0.34f, 0, 0).Cylinder(0.03f, 0.1f, Cream).Up(0.1f).Cylinder(0.17f, 0.02f, Cream).Up(0.02f);
        Wares.Cake(stand, 0.15f, theme.Second.Lighter(0.3f), theme.Main);
        var jar = top.At(0.14f, 0, 0).Cylinder(0.1f, 0.24f, Coat.Fade(theme.Pale, Colour.White));
        Array.ForEach(jar.At(0, 0.06f, 0.08f).Row(3, 0.06f), sweet => sweet.Dot(0.025f, theme.Accent));
        jar.Up(0.24f).Cylinder(0.105f, 0.04f, theme.Accent).Up(0.04f).Bead(0.03f, theme.Main);
        var cupcake = top.At(0.44f, 0, 0).Frustum(0.07f, 0.09f, 0.1f, theme.Second).Up(0.1f);
        cupcake.Dome(0.1f, theme.Main, height: 0.09f).Up(0.09f).Bead(0.03f, Red);
    }

    private static void BakingTools(MeshBuilder wall, AreaTheme theme)
    {
        var rail = wall.At(0, 0.55f, 0.08f).Box(1.8f, 0.1f, 0.05f, theme.Accent, bevel: 0.02f).Forward(0.03f);
        var pin = rail.At(-0.05f, -0.22f, 0.06f).Roll(90);
        // The place is rolled, so Up runs along the pin, which is centred by starting at -0.25.
        // The handles, 0.14 long, start at 0.25 and at -0.39 so that both meet the ends of the
        // roller.
        pin.Up(-0.25f).Cylinder(0.085f, 0.5f, Wood.Lighter(0.15f));
        Array.ForEach([pin.Up(0.25f), pin.Up(-0.39f)], handle => handle.Cylinder(0.035f, 0.14f, Wood.Darker(0.2f)));
        var whisk = rail.At(-0.72f, -0.06f, 0.04f);
        whisk.Up(-0.24f).Box(0.05f, 0.24f, 0.05f, theme.Main);
        foreach (var wire in whisk.Up(-0.38f).Around(3))
        {
            // A ring lies flat until it is rolled upright. The stretch is set before the roll and
            // so acts on the height: 0.09 * 1.6 = 0.144, which brings the wires up to the foot of
            // the grip.
            wire.Scale(1, 1.6f, 1).Roll(90).Detail(0.6f).Torus(0.09f, 0.008f, Steel);
        }

        foreach (var (i, cutter) in rail.At(0.62f, -0.44f, 0.03f).Row(2, 0.36f).Index())
        {
            var shape = i == 0 ? Outline.Heart(0.3f) : Outline.Star(0.17f);
            // Starts 0.14 above the cutter's middle and ends 0.44 above it, which is the height of
            // the rail it hangs from.
            cutter.Up(0.14f).Box(0.02f, 0.3f, 0.02f, Steel);
            // Scaling the points about the origin leaves an even border, which works because the
            // outline is centred there.
            cutter.Extrude(shape, 0.05f, theme.Bright(i)).Forward(0.025f).Sticker(
                [.. shape.Select(point => point * 0.7f)], theme.Pale);
        }
    }

    private static void SugarHearts(MeshBuilder face, AreaTheme theme)
    {
        face.Up(0.04f).Sticker(Outline.Heart(0.26f), Coat.Glow(theme.Accent))
            .Sticker(Outline.Heart(0.16f), Coat.Glow(theme.Pale));
        face.At(0.12f, -0.2f, 0).Sticker(Outline.Heart(0.12f), Coat.Glow(theme.Second));
    }

    private static void Patisserie(MeshBuilder wall, AreaTheme theme)
    {
        var board = Board(wall, theme.Accent, Coat.Fade(theme.Pale, Cream));
        // The length is the width of the board's face, 5.3 - 0.16. With 14 rounds the pitch is
        // 0.367, the same as that of the bulbs, so each round has its own bulb; change the two
        // counts together.
        board.Up(0.66f).Scallops(5.14f, 14, theme.Main, Cream);
        Array.ForEach(board.Up(0.5f).Row(14, 0.367f), bulb => bulb.Dot(0.04f, Coat.Glow(Colour.White)));
        foreach (var side in board.BothSides())
        {
            // Shelves of 1.9 about 1.55 cover 0.6 to 2.5 on each side and leave the middle free
            // for the large cupcake.
            foreach (var (row, shelf) in side.At(1.55f, -0.62f, 0).Stack(2, 0.58f).Index())
            {
                var top = shelf.Forward(0.1f).Box(1.9f, 0.05f, 0.2f, theme.Accent.Lighter(0.2f), bevel: 0.015f).Up(0.05f);
                foreach (var (i, place) in top.Detail(0.6f).Row(3, 0.56f).Index())
                {
                    // Cakes go on the lower shelf and cupcakes on the upper. Both branches end on
                    // the top of what they drew, at 0.15 or 0.2, so that one line can put the
                    // cherry on either.
                    var treat = row == 0
                        ? place.Cylinder(0.14f, 0.1f, i % 2 == 0 ? Cream : theme.Second.Lighter(0.3f)).Up(0.1f)
                            .Cylinder(0.15f, 0.05f, theme.Bright(i)).Up(0.05f)
                        : place.Frustum(0.07f, 0.09f, 0.1f, theme.Bright(i + 1)).Up(0.1f)
                            .Dome(0.1f, theme.Bright(i), height: 0.1f).Up(0.1f);
                    treat.Bead(0.025f, Red);
                }
            }
        }

        var cupcake = board.At(0, -0.32f, 0.04f);
        cupcake.Extrude(Motifs.Cupcake(0.6f), 0.08f, Coat.Glow(theme.Main, theme.Main.Lighter(0.3f)), bevel: 0.02f)
            .Forward(0.04f).Up(-0.16f).Stripe(0.3f, 0.14f, theme.Second);
    }

    // Harbour Kitchen: shells and a ship in a bottle, mounted fish, the harbour with its lighthouse.
    /// <summary>The room's neon, about the origin.</summary>
    private static Vector2[] PortholeSign(float width) => Outline.Polygon(8, width * 0.52f);

    private static void PortholeAndFlag(MeshBuilder wall, AreaTheme theme)
    {
        // The ring is tilted to stand against the wall and the tilt undone, or the stickers would
        // face up or down. The step back of 0.03 sinks the glass behind the middle of the ring,
        // whose tube hides its edge.
        var ring = wall.At(-0.7f, 0.05f, 0.08f).Tilt(90).Torus(0.4f, 0.07f, Gold).Tilt(-90).Forward(-0.03f);
        ring.Sticker(Outline.Polygon(20, 0.36f), Coat.Fade(theme.Main, theme.Main.Lighter(0.45f)))
            .Sticker(theme.Motif(0.42f), theme.Second).At(-0.12f, 0.02f, 0).Dot(0.025f, Slate);
        Array.ForEach(ring.Forward(0.04f).Dial(6, 0.4f), bolt => bolt.Dot(0.025f, Gold.Darker(0.2f)));
        var mast = wall.At(0.3f, -0.55f, 0.03f);
        mast.Box(0.04f, 1.2f, 0.04f, Wood.Darker(0.2f));
        var flag = mast.At(0.02f, 1.14f, 0.01f)
            .Extrude([new(0, 0), new(0.6f, -0.2f), new(0, -0.42f)], 0.02f, theme.Accent).Forward(0.01f);
        // The pennant narrows to a point at 0.6, so the motif sits near the mast, where there is
        // height for it.
        flag.At(0.18f, -0.2f, 0).Sticker(theme.Motif(0.2f), theme.Second);
        mast.At(0.02f, 0.6f, 0.01f).Extrude([new(0, 0), new(0.44f, -0.14f), new(0, -0.3f)], 0.02f, theme.Second);
    }

    private static void Porthole(MeshBuilder centre, AreaTheme theme, float width, Colour colour)
    {
        var rim = centre.Forward(0.06f).Tilt(90).Torus(width * 0.4f, width * 0.07f, Gold.Darker(0.1f)).Tilt(-90);
        // The glass is in the main colour whatever is asked for, so a motif in that colour would
        // be lost on it. ShelfAndFrames does pass the main colour for its third frame, and that
        // one turns cream.
        rim.Sticker(Outline.Polygon(16, width * 0.38f), Coat.Fade(theme.Main, theme.Main.Lighter(0.5f)))
            .Sticker(theme.Motif(width * 0.46f), colour == theme.Main ? Cream : colour);
    }

    private static void SeaShelf(MeshBuilder wall, AreaTheme theme)
    {
        var top = KitchenPlank(wall, 1.3f, Wood.Darker(0.25f));
        // Raised by its own radius of 0.1, the bottle lies on the plank. The roll of -90 turns up
        // into right, so the cork follows at the right end, 0.44 along.
        var bottle = top.At(-0.55f, 0.1f, 0).Roll(-90).Capsule(0.1f, 0.44f, Coat.Fade(0xBFEFE6, 0xEAFBFF));
        bottle.Up(0.44f).Cylinder(0.04f, 0.08f, Wood);
        var boat = top.At(-0.3f, 0.04f, 0);
        boat.Box(0.24f, 0.05f, 0.08f, theme.Accent).Up(0.05f).Box(0.015f, 0.12f, 0.015f, Wood)
            .At(0.03f, 0.03f, 0).Extrude(Outline.Gable(0.1f, 0.09f), 0.01f, Cream);
        top.At(0.16f, 0.08f, 0).Turn(30).Tilt(-70).Cone(0.08f, 0.22f, Coat.Fade(0xFFD2B8, Cream));
        var lighthouse = top.At(0.45f, 0, 0);
        Array.ForEach(lighthouse.Stack(3, 0.1f), band => band.Frustum(0.07f, 0.06f, 0.1f, theme.Accent));
        lighthouse.Up(0.3f).Cylinder(0.05f, 0.06f, Coat.Glow(0xFFE7A0)).Up(0.06f).Cone(0.07f, 0.06f, theme.Main);
    }

    private static void FishPlaques(MeshBuilder wall, AreaTheme theme)
    {
        foreach (var (i, place) in wall.Row(3, 0.62f).Index())
        {
            // The middle plaque is smaller, 0.42 against 0.5, and hangs 0.2 lower than its
            // neighbours.
            var size = 0.5f - (0.08f * (i % 2));
            var shield = place.Up(0.08f - (0.2f * (i % 2))).Forward(0.02f)
                .Extrude(Motifs.Symmetric(size, [new(0.001f, -0.5f), new(0.42f, -0.12f), new(0.5f, 0.5f)]), 0.05f, Wood,
                    bevel: 0.015f).Forward(0.025f);
            // The fish is centred on the shield's face, so half its depth of 0.05 stands out. The
            // step of 0.025 reaches its front, where the eye is set a quarter of the size to the
            // left.
            shield.Extrude(theme.Motif(size * 0.8f), 0.05f, Coat.Fade(theme.Bright(i + 2), theme.Second), bevel: 0.015f)
                .Forward(0.025f).At(-size * 0.25f, 0.02f, 0).Dot(0.02f, Slate);
        }

        var anchor = wall.At(0, 0.55f, 0.04f);
        anchor.Tilt(90).Torus(0.05f, 0.014f, Slate);
        anchor.Rod(new(-0.9f, -0.06f, 0), new(0.9f, -0.06f, 0), 0.018f, FoodShapes.Rope);
    }

    private static void SeaWaves(MeshBuilder face, AreaTheme theme)
    {
        foreach (var (i, wave) in face.Up(0.1f).Stack(2, -0.18f).Index())
        {
            // The stack has a negative step, so the first wave is the upper one, at 0.1, and the
            // second lies at -0.08.
            wave.Sticker(FoodShapes.Wave(0.36f, 0.05f, 0.03f, 2), Coat.Glow(i == 0 ? theme.Second : theme.Main.Lighter(0.4f)));
        }
    }

    private static void HarbourView(MeshBuilder wall, AreaTheme theme)
    {
        var sky = Board(wall, theme.Second, Coat.Fade(0x9ED9F5, 0xEAF7FF));
        foreach (var (i, crest) in sky.Up(-0.62f).Stack(3, 0.12f).Index())
        {
            crest.Sticker(FoodShapes.Wave(5.14f, 0.14f, 0.04f, 9), i % 2 == 0 ? theme.Main : theme.Main.Lighter(0.3f));
        }

        var lighthouse = sky.At(1.9f, -0.5f, 0.02f);
        foreach (var (i, band) in lighthouse.Stack(4, 0.2f).Index())
        {
            // Each band is as wide at its top as the next is at its foot: the first narrows from
            // 0.17 to 0.15, where the second begins. The tower therefore tapers without steps, and
            // four bands of 0.2 reach the lamp at 0.8.
            band.Extrude([new(-0.17f + (i * 0.02f), 0), new(0.17f - (i * 0.02f), 0), new(0.15f - (i * 0.02f), 0.2f),
                new(-0.15f + (i * 0.02f), 0.2f)], 0.08f, i % 2 == 0 ? theme.Accent : Cream);
        }

        var lamp = lighthouse.Up(0.8f).Forward(0.04f);
        lamp.Stripe(0.2f, 0.16f, Coat.Glow(0xFFE7A0, Colour.White)).Up(0.16f).Shape(Outline.Gable(0.3f, 0.16f), Styling.Night);
        lamp.At(-0.5f, 0.08f, 0.01f).Sticker([new(0.4f, 0.05f), new(-0.5f, 0.2f), new(-0.5f, -0.1f)], Coat.Glow(0xFFF3C8));
        var wheel = sky.At(-1.9f, -0.05f, 0.08f);
        wheel.Tilt(90).Torus(0.32f, 0.04f, Wood.Darker(0.15f));
        // With a radius of 0, Dial gives eight directions from the hub and no offset. The spokes
        // run to 0.44, past the rim at 0.32, and so make the handles.
        foreach (var spoke in wheel.Dial(8, 0))
        {
            spoke.Rod(Vector3.Zero, new(0, 0.44f, 0), 0.025f, Wood).Up(0.44f).Bead(0.035f, Wood.Darker(0.15f));
        }

        wheel.Forward(0.02f).Dot(0.08f, Gold);
        var line = sky.Up(0.66f).Forward(0.03f);
        foreach (var (i, flag) in line.Row(12, 0.42f).Index())
        {
            flag.Sticker([new(-0.15f, 0), new(0.15f, 0), new(0, -0.24f)], theme.Bright(i + 2));
        }

        foreach (var (i, fish) in sky.At(-0.3f, -0.34f, 0).Row(3, 0.5f).Index())
        {
            // Fish at -0.8, -0.3 and 0.2, of which the middle one leaps 0.08 higher and alone has
            // the accent colour.
            fish.Up(0.08f * (i % 2)).Sticker(theme.Motif(0.28f), i == 1 ? theme.Accent : Cream);
        }
    }
}
