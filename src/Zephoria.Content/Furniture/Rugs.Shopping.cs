/*
 * Draws the shopping rooms' rugs, set out in ShoppingRooms by room and then by level. A look lays
 * a ground, then builds its picture from layers on the place that came back. Many turn the floor
 * or the face by 45 degrees, so that the picture lies across the room's diagonal. Height keeps the
 * picture in order: on a face Forward lifts a shape off the rug, while on the floor Up does so.
 * ShopArrow, Perforated and PostmarkWave only work out outlines and draw nothing.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class Rugs
{
    /// <summary>By room, from level 1.</summary>
    private static Ladder.Look[][] ShoppingRooms =>
    [
        [SignMat, ParcelTop, PostageStamp, LoadingDock],
        [SignMat, BowRug, LaceOval, CatwalkRunway],
        [SignMat, HandsetRug, WatchRug, ChipBoard],
        [SignMat, RingRug, JewelCushion, BrilliantCut],
    ];

    /// <summary>The lid of a parcel seen from above: taped both ways, with its label and this-way-up arrows.</summary>
    private static void ParcelTop(MeshBuilder floor, AreaTheme theme)
    {
        var lid = Lay(floor.Turn(45), Oblong(2.5f, 1.8f, 0.1f), theme.Main.Darker(0.18f))
            .Layer(Oblong(2.36f, 1.66f, 0.06f), theme.Main);
        lid.Layer(Oblong(2.36f, 0.36f, 0), theme.Second).Layer(Oblong(0.36f, 1.66f, 0), theme.Second.Lighter(0.12f));
        var label = lid.At(0.72f, 0.48f, 0).Layer(Oblong(0.62f, 0.46f, 0.04f), Cream);
        label.At(-0.13f, 0, 0).Layer(theme.Motif(0.3f), theme.Accent);
        Array.ForEach(label.At(0.17f, 0, 0).Row(3, 0.07f), bar => bar.Layer(Oblong(0.035f, 0.3f, 0), Slate));
        Array.ForEach(lid.At(-0.8f, -0.5f, 0).Row(2, 0.26f), arrow => arrow.Layer(ShopArrow(0.2f), Cream));
    }

    /// <summary>A postage stamp with a perforated edge, a parcel for its picture and a postmark across its corner.</summary>
    private static void PostageStamp(MeshBuilder floor, AreaTheme theme)
    {
        var stamp = Lay(floor.Turn(45), Perforated(2.4f, 2.0f, 0.11f), Cream)
            .Layer(Oblong(2.0f, 1.6f, 0), theme.Second);
        stamp.Layer(Oblong(1.84f, 1.44f, 0), theme.Second.Lighter(0.25f));
        var parcel = stamp.At(-0.2f, -0.1f, 0).Forward(LayerGap);
        parcel.Layer(theme.Motif(1.1f), theme.Main.Darker(0.1f)).Layer(Oblong(0.18f, 0.9f, 0), theme.Accent);
        stamp.At(0.62f, -0.5f, 0).Layer(Oblong(0.5f, 0.3f, 0.05f), theme.Accent).Layer(Oblong(0.3f, 0.08f, 0), Cream);
        // The parcel is one gap above the stamp and the postmark two, so the ink lies over the
        // parcel where they overlap.
        var postmark = stamp.At(0.6f, 0.5f, 0).Forward(2 * LayerGap);
        postmark.Trace(Circle(0.4f), 0.18f, Slate);
        Array.ForEach(postmark.At(-0.6f, -0.13f, 0).Stack(3, 0.13f), wave => wave.Layer(PostmarkWave(0.7f, 0.05f), Slate));
    }

    /// <summary>A belt of rollers carrying parcels between lit arrows, on a floor edged with hazard stripes.</summary>
    private static void LoadingDock(MeshBuilder floor, AreaTheme theme)
    {
        var dock = Lay(floor, Oblong(3.38f, 3.38f, 0.22f), Styling.Night)
            .Layer(Oblong(3.1f, 3.1f, 0.14f), theme.Second.Darker(0.3f));
        foreach (var edge in dock.Dial(4, 1.56f))
        {
            Array.ForEach(edge.Row(7, 0.44f), stripe => stripe.Roll(40).Layer(Oblong(0.12f, 0.24f, 0), Gold));
        }

        var belt = dock.Roll(45).Layer(Oblong(3.5f, 1.1f, 0.12f), Slate);
        Array.ForEach(belt.Row(11, 0.3f), roller => roller.Layer(Oblong(0.1f, 0.98f, 0), Steel));
        foreach (var (i, place) in belt.Forward(LayerGap).Row(3, 1.05f).Index())
        {
            place.Roll((i * 8) - 8).Layer(theme.Motif(0.78f), theme.Main.Lighter(0.08f))
                .Layer(Oblong(0.13f, 0.7f, 0), theme.Accent);
        }

        foreach (var y in (float[])[0.92f, -0.92f])
        {
            // Rolling by -90 makes the lane's up run along the belt, so Stack lays the arrows
            // lengthwise. Stack starts at its place, and the Up of -0.55 shifts all three back by
            // one step, to -0.55, 0 and 0.55.
            var lane = dock.Roll(45).At(0, y, 0).Roll(-90);
            Array.ForEach(lane.Stack(3, 0.55f), arrow => arrow.Up(-0.55f).Layer(ShopArrow(0.32f), Coat.Glow(theme.Accent)));
        }

        // At 2.08 from the centre only the corners still have rug: an edge's middle is 1.69 away
        // and a corner about 2.39, a little less for the rounding. The belt ends at 1.75, short of
        // the bulbs.
        Array.ForEach(dock.Roll(45).Dial(4, 2.08f), bulb => bulb.Forward(LayerGap).Layer(Outline.Polygon(8, 0.09f), theme.Glow));
    }

    /// <summary>A ribbon's bow laid flat: two loops and their tails about a knot.</summary>
    private static void BowRug(MeshBuilder floor, AreaTheme theme)
    {
        Vector2[] loop =
        [
            new(0.1f, 0), new(0.45f, 0.5f), new(0.9f, 0.72f), new(1.22f, 0.5f), new(1.26f, -0.1f), new(0.9f, -0.62f),
            new(0.45f, -0.45f),
        ];
        Vector2[] tail = [new(0.05f, -0.1f), new(0.32f, -0.2f), new(0.78f, -1.0f), new(0.5f, -0.92f), new(0.42f, -1.2f)];
        var bow = floor.Turn(45);
        foreach (var side in bow.BothSides())
        {
            // Nothing lies under the whole bow, so its parts are separate grounds at their own
            // heights: tail lowest, loop one gap up, knot three gaps up over both. These places
            // are still on the floor, so Up raises them.
            var ribbon = Lay(side, tail, theme.Main.Darker(0.2f));
            // The loop's points are measured from the knot, so scaling them by 0.9 pulls the far
            // end in by 0.126 but the near end by only 0.01: the cream edge is widest at the tip.
            Lay(side.Up(LayerGap), loop, Cream).Layer(Array.ConvertAll(loop, point => point * 0.9f), theme.Main)
                .At(0.2f, 0, 0)
                .Layer(Array.ConvertAll(loop, point => point * new Vector2(0.55f, 0.45f)), theme.Main.Darker(0.15f));
            ribbon.At(0.75f, 0.05f, 0).Forward(3 * LayerGap).Layer(Outline.Polygon(8, 0.08f), theme.Accent);
        }

        Lay(bow.Up(3 * LayerGap), Oblong(0.46f, 0.62f, 0.16f), theme.Second).Layer(Oblong(0.3f, 0.46f, 0.1f), theme.Main);
    }

    /// <summary>An oval of lace with a dress on rose, ringed by pearls.</summary>
    private static void LaceOval(MeshBuilder floor, AreaTheme theme)
    {
        // Squeezing the floor's depth to 0.74 turns the circles below into ovals, and the ring of
        // pearls with them.
        var oval = floor.Turn(45).Scale(1, 1, 0.74f);
        var lace = Lay(oval, Scalloped(22, 1.6f), Cream).Layer(Circle(1.4f), theme.Second);
        var middle = lace.Layer(Circle(1.26f), theme.Main).Layer(Circle(1.08f), theme.Main.Lighter(0.12f));
        Array.ForEach(lace.Dial(18, 1.33f), pearl => pearl.Forward(LayerGap).Layer(Outline.Polygon(6, 0.05f), theme.Accent));
        // A stretch of 1.35 undoes the squeeze, as 0.74 × 1.35 is about 1, so the dress keeps its
        // shape.
        middle.Scale(1, 1.35f, 1).Layer(theme.Motif(1.12f), theme.Second).Layer(Oblong(0.3f, 0.06f, 0), theme.Accent);
    }

    /// <summary>A catwalk that ends in a round stage, lit along both edges, with a carpet down its middle.</summary>
    private static void CatwalkRunway(MeshBuilder floor, AreaTheme theme)
    {
        var stage = Lay(floor.Turn(45), Oblong(1.3f, 3.3f, 0.2f), theme.Metal);
        var walk = stage.Layer(Oblong(1.16f, 3.16f, 0.14f), theme.Second);
        walk.Layer(Oblong(0.56f, 3.0f, 0), theme.Main).Layer(Oblong(0.4f, 3.0f, 0), theme.Main.Lighter(0.1f));
        foreach (var side in walk.BothSides())
        {
            var bulbs = side.At(0.46f, -1.36f, 0).Stack(9, 0.34f);
            Array.ForEach(bulbs, bulb => bulb.Layer(Outline.Polygon(8, 0.06f), Coat.Glow(Colour.White)));
        }

        // A negative Forward goes towards the back. The round stage reaches 1.05 + 0.86 = 1.91,
        // past the catwalk's end at 1.65, and the lift of two gaps below raises it where it
        // overlaps the catwalk.
        var end = floor.Turn(45).Forward(-1.05f);
        var round = Lay(end.Up(2 * LayerGap), Circle(0.86f), theme.Metal).Layer(Circle(0.78f), theme.Second);
        round.Layer(Circle(0.62f), Coat.Glow(theme.Main, theme.Main.Lighter(0.4f)))
            .Layer(theme.Motif(0.74f), Coat.Glow(theme.Accent));
        Array.ForEach(round.Roll(22.5f).Dial(8, 0.7f), corner => corner.Forward(LayerGap).Twinkle(0.08f));
    }

    /// <summary>A telephone: its bezel, a screen of apps and its camera.</summary>
    private static void HandsetRug(MeshBuilder floor, AreaTheme theme)
    {
        var phone = Lay(floor.Turn(45), Oblong(1.5f, 2.6f, 0.3f), Styling.Night).Layer(Oblong(1.32f, 2.26f, 0.16f), theme.Main);
        phone.At(0, 1.18f, 0).Layer(Oblong(0.36f, 0.08f, 0.04f), Slate);
        foreach (var (row, line) in phone.At(0, -0.72f, 0).Stack(4, 0.42f).Index())
        {
            foreach (var (column, app) in line.Row(3, 0.38f).Index())
            {
                app.Layer(Oblong(0.28f, 0.28f, 0), ConfettiAt((row * 3) + column + 1));
            }
        }

        phone.Up(-1.02f).Layer(Oblong(0.4f, 0.06f, 0.03f), Cream);
    }

    /// <summary>A watch on its strap, the dial ringed with hours and a ring of the day's steps.</summary>
    private static void WatchRug(MeshBuilder floor, AreaTheme theme)
    {
        var strap = Lay(floor.Turn(45), Oblong(0.96f, 3.2f, 0.3f), theme.Second)
            .Layer(Oblong(0.8f, 3.04f, 0.24f), theme.Second.Lighter(0.15f));
        Array.ForEach(
            strap.Up(-1.3f).Stack(3, 0.17f), hole => hole.Layer(Outline.Polygon(8, 0.045f), theme.Second.Darker(0.35f)));
        var face = strap.Layer(Circle(1.16f), Steel).Layer(Circle(1.04f), Styling.Night);
        Array.ForEach(face.Dial(12, 0.88f), hour => hour.Layer(Oblong(0.05f, 0.16f, 0), Cream));
        // Ten places are 36 degrees apart and a wedge is 30 wide, which leaves gaps of 6. Seven of
        // the ten are lit, a ring 70 per cent full.
        foreach (var (i, step) in face.Dial(10, 0).Index())
        {
            step.Layer(Sector(0.66f, 30), i < 7 ? theme.Main : Slate);
        }

        // The steps are drawn as whole wedges from the centre; this disc of 0.5 hides their inner
        // part and leaves a ring 0.16 wide. It has to be moved forward, since the wedges lie on
        // the same face.
        face.Forward(LayerGap).Layer(Circle(0.5f), Styling.Night).Layer(theme.Motif(0.46f), theme.Accent);
        face.At(0.78f, -0.7f, 0).Layer(Oblong(0.1f, 0.2f, 0.03f), theme.Accent);
    }

    /// <summary>A circuit board: a lit chip at its middle, tracks running out to pads, and lamps at its edge.</summary>
    private static void ChipBoard(MeshBuilder floor, AreaTheme theme)
    {
        var board = Lay(floor, Oblong(3.38f, 3.38f, 0.2f), theme.Metal)
            .Layer(Oblong(3.22f, 3.22f, 0.14f), theme.Second.Darker(0.42f));
        foreach (var (i, track) in board.Roll(45).Dial(8, 0.62f).Index())
        {
            // After the roll the even tracks point to the corners, where there is room for 0.86.
            // The odd ones point to the edges, and at 0.62 + 0.56 = 1.18 their pads stay short of
            // the lamps at 1.46.
            var length = i % 2 == 0 ? 0.86f : 0.56f;
            track.Layer(Oblong(0.06f, length, 0), theme.Second.Lighter(0.1f)).Up(length).Layer(Outline.Polygon(8, 0.1f), Gold)
                .Layer(Outline.Polygon(6, 0.05f), theme.Second.Darker(0.42f));
        }

        foreach (var edge in board.Dial(4, 0.62f))
        {
            Array.ForEach(edge.Row(5, 0.2f), pin => pin.Layer(Oblong(0.09f, 0.14f, 0), Steel));
        }

        var chip = board.Layer(Oblong(1.2f, 1.2f, 0.08f), Styling.Night).Layer(Oblong(0.92f, 0.92f, 0.06f), Slate);
        chip.Layer(Circle(0.36f), Coat.Glow(theme.Main, theme.Main.Lighter(0.45f))).Layer(theme.Motif(0.44f), Coat.Glow(Cream));
        foreach (var (i, corner) in board.Roll(45).Dial(4, 2.05f).Index())
        {
            corner.Layer(Outline.Polygon(8, 0.11f), Coat.Glow(i % 2 == 0 ? theme.Accent : theme.Main));
        }

        foreach (var edge in board.Dial(4, 1.46f))
        {
            Array.ForEach(edge.Row(4, 0.5f), lamp => lamp.Layer(Outline.Polygon(6, 0.045f), Coat.Glow(theme.Light)));
        }
    }

    /// <summary>A ring seen from above on a round velvet mat: its gold band and the stone set at its head.</summary>
    private static void RingRug(MeshBuilder floor, AreaTheme theme)
    {
        var mat = Lay(floor.Turn(45), Circle(1.2f), theme.Second.Darker(0.1f)).Layer(Circle(1.1f), theme.Second);
        mat.Up(-0.12f).Trace(Circle(0.8f), 0.22f, Gold);
        var stone = mat.Up(0.72f).Forward(2 * LayerGap);
        stone.Layer(Outline.Polygon(6, 0.46f), Gold).Layer(theme.Motif(0.62f), theme.Accent)
            .Layer(Outline.Gable(0.34f, 0.2f), theme.Accent.Lighter(0.45f));
    }

    /// <summary>An octagon of buttoned velvet in a gold edge, quilted in gold, a cut stone on a lozenge at its middle.</summary>
    private static void JewelCushion(MeshBuilder floor, AreaTheme theme)
    {
        var cushion = Lay(floor.Turn(22.5f), Outline.Polygon(8, 1.62f), Gold).Layer(Outline.Polygon(8, 1.5f), theme.Main);
        const float pitch = 0.52f, inside = 1.36f;
        var quilt = cushion.Roll(22.5f);
        foreach (var across in (float[])[45, -45])
        {
            foreach (var (i, seam) in quilt.Roll(across).Row(5, pitch).Index())
            {
                var offset = (i - 2) * pitch;
                // A seam is cut to the chord of a circle of 1.36 at its distance from the middle:
                // 2.72 for seam 2, which runs through the centre, about 2.51 at one pitch and 1.75
                // at two. The octagon's sides are 1.5 × cos 22.5°, about 1.39 away, so the seams
                // stay on the velvet.
                var chord = 2 * MathF.Sqrt((inside * inside) - (offset * offset));
                seam.Layer(Oblong(0.025f, chord, 0), theme.Metal.Darker(0.1f));
            }
        }

        var grid = quilt.Roll(45);
        for (var x = -2; x <= 2; x++)
        {
            for (var y = -2; y <= 2; y++)
            {
                var distance = MathF.Sqrt((x * x) + (y * y)) * pitch;
                // At this pitch the buttons fall at (2, 0) and its like, 1.04 out, and at (2, 1)
                // and its like, 1.16 out, twelve in all. The crossings at (2, 2), 1.47 out, would
                // be off the cushion, and those nearer in get none.
                if (distance is > 0.9f and < 1.3f || (x + y) % 2 != 0 && distance < 1.3f && distance > 0.6f)
                {
                    grid.At(x * pitch, y * pitch, 0).Forward(2 * LayerGap)
                        .Layer(Outline.Polygon(6, 0.06f), theme.Main.Darker(0.35f));
                }
            }
        }

        var lozenge = quilt.Forward(LayerGap).Layer(Outline.Polygon(4, 0.72f), Gold)
            .Layer(Outline.Polygon(4, 0.62f), theme.Second);
        lozenge.Layer(Outline.Polygon(8, 0.4f), theme.Accent).Layer(Outline.Star(0.38f, 8, 0.7f), theme.Accent.Lighter(0.35f))
            .Layer(Outline.Polygon(8, 0.17f), Cream);
        Array.ForEach(lozenge.Dial(4, 0.5f), prong => prong.Layer(Outline.Polygon(6, 0.05f), Gold));
    }

    /// <summary>A cut diamond seen from above: its facets lit in turn, its girdle gold and ringed with bulbs.</summary>
    private static void BrilliantCut(MeshBuilder floor, AreaTheme theme)
    {
        var girdle = Lay(floor.Turn(22.5f), Outline.Polygon(16, 1.68f), Gold).Layer(Outline.Polygon(16, 1.54f), Styling.Night);
        foreach (var (i, facet) in girdle.Dial(16, 0).Index())
        {
            var colour = i % 2 == 0 ? theme.Accent : theme.Second;
            // The triangle's far edge is 0.3 either side at 1.5 out, an angle of about 11.3
            // degrees, half the 22.5 between places, so neighbouring facets meet with no gap. The
            // kite after it is rolled by 11.25 and covers that joint.
            facet.Layer([new(-0.3f, 1.5f), new(0, 0.5f), new(0.3f, 1.5f)], Coat.Glow(colour.Darker(0.25f), colour.Lighter(0.2f)));
            facet.Roll(11.25f).Layer([new(0, 0.62f), new(0.2f, 1.05f), new(0, 1.5f), new(-0.2f, 1.05f)],
                Coat.Glow(theme.Bright(i + 1).Lighter(0.1f), Colour.White));
        }

        var table = girdle.Forward(LayerGap).Roll(11.25f).Layer(Outline.Polygon(8, 0.86f), Coat.Glow(theme.Second.Lighter(0.2f)));
        table.Layer(Outline.Star(0.8f, 8, 0.62f), Coat.Glow(theme.Accent.Lighter(0.5f), Colour.White))
            .Layer(Outline.Polygon(8, 0.36f), Coat.Glow(theme.Main)).Layer(theme.Motif(0.42f), Coat.Glow(Cream));
        Array.ForEach(girdle.Dial(16, 1.61f), bulb => bulb.Layer(Outline.Polygon(6, 0.05f), Coat.Glow(Colour.White)));
        Array.ForEach(girdle.Roll(45).Dial(4, 1.1f), glint => glint.Forward(2 * LayerGap).Twinkle(0.18f));
    }

    /// <summary>An arrow pointing to the back, standing on the place.</summary>
    private static Vector2[] ShopArrow(float size) =>
    [
        new(-size * 0.2f, -size * 0.5f), new(size * 0.2f, -size * 0.5f), new(size * 0.2f, 0), new(size * 0.5f, 0),
        new(0, size * 0.5f), new(-size * 0.5f, 0), new(-size * 0.2f, 0),
    ];

    /// <summary>A rectangle about the origin whose edges are notched like a sheet of stamps.</summary>
    private static Vector2[] Perforated(float width, float height, float notch)
    {
        // The corners run anticlockwise from the lower left. This matters: a quarter turn of an
        // edge's direction then points inwards, as (1, 0) along the bottom becomes (0, 1); in the
        // other order the notches would stand out.
        var corners = new Vector2[] { new(-width / 2, -height / 2), new(width / 2, -height / 2), new(width / 2, height / 2),
            new(-width / 2, height / 2) };
        var outline = new List<Vector2>();
        for (var side = 0; side < 4; side++)
        {
            var (from, to) = (corners[side], corners[(side + 1) % 4]);
            var along = Vector2.Normalize(to - from);
            var inwards = new Vector2(-along.Y, along.X);
            // Rounded down: with a notch of 0.11 a side of 2.4 gets 8 and one of 2.0 gets 6. A
            // side shorter than 2.6 notches gets none and stays straight.
            var count = (int)(Vector2.Distance(from, to) / (notch * 2.6f));
            outline.Add(from);
            for (var i = 1; i <= count; i++)
            {
                // Dividing by count + 1 spaces the notches evenly with none centred on a corner:
                // eight on 2.4 lie 0.267 apart, and as each is 0.22 wide, 0.047 of paper is left
                // between them.
                var middle = Vector2.Lerp(from, to, i / (count + 1f));
                var (half, deep) = (along * notch, inwards * notch);
                // Five points make a rough half circle: the depth goes 0, 0.8, 1, 0.8, 0 times the
                // notch. The far corner isn't added here, because the next side starts with it.
                outline.AddRange(
                    [middle - half, middle - (half * 0.5f) + (deep * 0.8f), middle + deep, middle + (half * 0.5f) + (deep * 0.8f),
                        middle + half]);
            }
        }

        return [.. outline];
    }

    /// <summary>A wavy band along x, starting at the place.</summary>
    private static Vector2[] PostmarkWave(float length, float thickness)
    {
        const int steps = 8;
        var line = Enumerable.Range(0, steps + 1)
            .Select(i => new Vector2(length * i / steps, 0.05f * MathF.Sin(i * MathF.PI / 2))).ToArray();
        // The same line, reversed and raised by the thickness, closes the band. The thickness is
        // measured straight up, so the slopes come out thinner than it, unlike a band from
        // FoodShapes.Ribbon.
        return [.. line, .. line.Reverse().Select(point => point + new Vector2(0, thickness))];
    }
}
