/*
 * Builds four free-standing decorations as meshes, each from a handed-in place that marks the
 * middle of its foot. The public methods keep no state and may be called in any order; they share
 * only the fixed StarShow theme and the gilt coat. Inside each, solids are stacked by drawing one
 * and stepping up or forward by its own height or half depth, so a changed size must be carried
 * into the step after it. Private helpers add the parts that recur or need sums of their own:
 * sparkles, notes, gold facets and mirror tiles.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

/// <summary>The special decorations of the StarShow rooms.</summary>
internal static class StarShowpieces
{
    private static readonly AreaTheme Theme = AreaTheme.StarShow;
    private static readonly Coat Gilt = Coat.Fade(0xFFB020, 0xFFDC55);

    public static void GoldenStar(MeshBuilder piece)
    {
        const float radius = 0.78f, waist = 0.58f, thickness = 0.2f;
        var step = piece.Detail(1.3f).Cylinder(0.72f, 0.2f, Theme.Body, bevel: 0.05f).Up(0.2f);
        var drum = step.Cylinder(0.55f, 0.42f, Theme.Main).Up(0.42f);
        // The drum runs from 0.2 to 0.62, so a further 0.2 puts the studs at about its middle, on
        // its own radius of 0.55.
        Array.ForEach(step.Up(0.2f).Around(9, 0.55f), stud => stud.Sticker(Theme.Motif(0.18f), Theme.Glow));
        var plinth = drum.Cylinder(0.61f, 0.09f, Gold, bevel: 0.035f).Up(0.09f);
        // The stem ends at 0.71 + 0.66 = 1.37, inside the star's circle of 0.78 about 1.72, so the
        // two overlap and no gap shows.
        plinth.Lathe([new(0.3f, 0), new(0.24f, 0.08f), new(0.09f, 0.18f), new(0.07f, 0.66f)], Theme.Body);

        var star = piece.Up(1.72f).Turn(15).Extrude(Outline.Star(radius, waist: waist), thickness, Gilt, bevel: 0.05f);
        var face = star.Forward(thickness / 2);
        face.Sticker(Outline.Star(radius * 0.9f, waist: waist), 0xF58A1F);
        Facets(face.Forward(0.02f), Outline.Star(radius * 0.68f, waist: 0.54f), rise: 0.18f);
        var rim = Outline.Star(radius * 0.88f, waist: waist);
        // Pairing with the outline turned by one corner closes the loop. Zip stops at the shorter
        // list, so without the wrapped corner the last edge would get no bulbs.
        foreach (var (corner, next) in rim.Zip([.. rim[1..], rim[0]]))
        {
            Array.ForEach(
                [corner, (corner + next) / 2], bulb => face.At(bulb.X, bulb.Y, 0.02f).Bead(0.045f, Coat.Glow(0xFFFBE0)));
        }

        Sparkle(piece.At(-0.55f, 2.38f, 0.1f), 0.15f);
        Sparkle(piece.At(0.52f, 2.3f, 0.1f), 0.1f);
    }

    public static void GrandPiano(MeshBuilder piece)
    {
        // The case is 1.28 wide about the middle, so its right side is written as -left and the
        // keybed's width as -2 * left.
        const float legs = 0.56f, caseHeight = 0.34f, left = -0.64f, keysZ = 0.3f;
        Colour ivory = 0xFFFDFA;
        var stage = piece.Slab(1.5f, 0.12f, 1.5f, Theme.Second.Darker(0.2f), corner: 0.3f, bevel: 0.04f).Up(0.12f);
        // Seen from above, with the second number as depth, back being negative. The tail's arc
        // starts at -0.3 - 0.34 = -0.64, which is left, so it runs on from the straight side
        // without a step.
        Vector2[] plan =
        [
            new(left, keysZ), .. Outline.Corner(new(-0.3f, -0.36f), 0.34f, 180, 340, 6),
            new(0.12f, -0.26f), new(0.28f, -0.16f), new(0.5f, -0.1f), new(-left, 0.04f), new(-left, keysZ),
        ];
        foreach (var foot in (Vector2[])[new(-0.52f, 0.36f), new(0.52f, 0.36f), new(-0.3f, -0.5f)])
        {
            var leg = stage.At(foot.X, 0, foot.Y).Cylinder(0.07f, 0.07f, Gold);
            // The profile begins at 0.07, on top of the gold foot, and ends at legs, where the
            // case and the keybed begin.
            leg.Lathe([new(0.045f, 0.07f), new(0.09f, legs - 0.14f), new(0.06f, legs - 0.08f), new(0.1f, legs)], ivory);
        }

        var rim = stage.Up(legs).Prism(plan, caseHeight, ivory, bevel: 0.03f).Up(caseHeight);
        rim.Scale(0.87f, 1, 0.84f).Forward(-0.03f).Prism(plan, 0.01f, Gold);
        foreach (var (i, wire) in rim.At(-0.08f, 0.01f, 0.16f).Row(7, 0.13f).Index())
        {
            // Strings shorten to the right as the case grows shallow: 0.72 for the first, 0.558
            // for the fourth, and 0.072 raised to 0.2 for the last. Stepping back half the length
            // keeps their front ends in line.
            var length = MathF.Max(0.2f, 0.72f - (0.018f * i * i));
            wire.Forward(-length / 2).Lying().Stripe(0.025f, length, Wood.Darker(0.3f));
        }

        // Moves to the left edge, rolls there and steps back by the same amount, so the lid swings
        // about its hinge and not about the middle of the case.
        var lid = rim.At(left, 0.01f, 0).Roll(76).Scale(0.86f, 1, 1).At(-left, 0, 0).Prism(plan, 0.06f, ivory, bevel: 0.02f);
        lid.At(-0.03f, -0.012f, -0.02f).Scale(0.8f, 1, 0.74f).Prism(plan, 0.012f, Coat.Glow(Theme.Pale));
        // The prop's upper end lies on the lid: 0.9 along a slope of 76 degrees from the hinge
        // gives about (-0.42, 0.88). Change the angle and this point must follow.
        rim.Rod(new(0.2f, 0, 0.2f), new(-0.42f, 0.88f, 0.2f), 0.022f, Gold);

        var bed = stage.At(0, legs, keysZ + 0.15f).Box(-2 * left, 0.14f, 0.36f, ivory, bevel: 0.03f).Up(0.14f);
        Array.ForEach(bed.Row(2, 1.19f), cheek => cheek.Box(0.09f, 0.1f, 0.34f, Gold, bevel: 0.03f));
        bed.Lying().Stripe(1.1f, 0.3f, Steel);
        foreach (var (i, key) in bed.Row(10, 0.11f).Index())
        {
            key.Box(0.095f, 0.035f, 0.32f, ivory);
            // Leaves out the black key after the third and seventh of each seven white ones, as on
            // a real keyboard. Of ten keys, 2, 6 and 9 have none to their right.
            if (i % 7 is not (2 or 6))
            {
                key.At(0.055f, 0.03f, -0.06f).Box(0.06f, 0.045f, 0.19f, Slate.Darker(0.4f));
            }
        }

        rim.At(0, -0.08f, keysZ).Stripe(1.1f, 0.03f, Gold);
        var lyre = stage.At(0, 0.08f, 0.34f).Box(0.3f, 0.08f, 0.1f, ivory).Box(0.08f, legs - 0.08f, 0.06f, ivory);
        Array.ForEach(lyre.Forward(0.1f).Row(3, 0.1f), pedal => pedal.Box(0.055f, 0.03f, 0.14f, Gold));
        Note(piece.At(0.44f, 1.44f, -0.2f).Roll(-12), Theme.Main);
        Note(piece.At(0.08f, 1.9f, -0.3f).Roll(8), Gold);
        Note(piece.At(0.46f, 2.14f, -0.4f).Roll(-14).Scale(0.8f), Theme.Accent);
    }

    public static void MirrorBall(MeshBuilder piece)
    {
        const float radius = 0.5f, ballHeight = 1.62f, tile = 0.33f;
        var floor = piece.Box(1.48f, 0.16f, 1.48f, Slate.Darker(0.2f), bevel: 0.04f).Up(0.16f);
        foreach (var (row, line) in floor.Turn(90).Row(4, tile).Index())
        {
            foreach (var (column, square) in line.Turn(90).Row(4, tile).Index())
            {
                // Each row starts two colours further on, so column 0 of row 1 repeats column 2 of
                // row 0 and not its neighbour.
                var colour = ConfettiAt(column + (2 * row));
                square.Box(tile - 0.04f, 0.02f, tile - 0.04f, Coat.Glow(colour, colour.Lighter(0.25f)));
            }
        }

        var gantry = piece.Forward(-0.1f);
        gantry.Up(1.84f).Arc(0.66f, 0.055f, 0, 180, Gold);
        foreach (var side in gantry.BothSides())
        {
            side.At(0.66f, 0.16f, 0).Cylinder(0.055f, 1.68f, Gold).Cylinder(0.085f, 0.16f, Gold, bevel: 0.03f);
        }

        // Runs from the ball's centre to the crown of the arch, 1.84 + 0.66 = 2.5.
        gantry.Rod(new(0, ballHeight, 0), new(0, 2.5f, 0), 0.025f, Steel);
        MirrorTiles(gantry.Up(ballHeight), radius);
        foreach (var (i, beam) in gantry.Up(ballHeight).Turn(20).Around(4).Index())
        {
            var colour = ConfettiAt(i).Lighter(0.3f);
            // A tilt of 163 points the beam down, 17 degrees off the vertical. It leaves the
            // ball's surface and ends 1.44 from the centre, about 0.24 up, just above the floor.
            beam.Tilt(163).Up(radius).Frustum(0.03f, 0.18f, 0.94f, Coat.Glow(colour.WithAlpha(0.55f), colour.WithAlpha(0.1f)));
        }

        Sparkle(gantry.At(-0.2f, ballHeight + 0.3f, 0.52f), 0.2f);
        Sparkle(gantry.At(0.5f, ballHeight + 0.05f, 0.35f), 0.13f);
    }

    public static void MoonSwing(MeshBuilder piece)
    {
        const float radius = 0.73f, thickness = 0.3f;
        var vapour = Coat.Fade(0xE3D5FA, 0xFFFFFF);
        (float X, float Z, float Radius)[] puffs =
        [
            (-0.05f, -0.1f, 0.52f), (-0.42f, 0.2f, 0.32f), (0.4f, 0.14f, 0.34f),
            (0.02f, 0.42f, 0.31f), (0.36f, -0.36f, 0.32f), (-0.42f, -0.34f, 0.3f),
        ];
        foreach (var puff in puffs)
        {
            // Lifted by its own half height, so that every puff touches the ground: the largest
            // spans 0 to 0.83.
            piece.At(puff.X, puff.Radius * 0.8f, puff.Z).Detail(0.9f)
                .Ellipsoid(puff.Radius, puff.Radius * 0.8f, puff.Radius, vapour);
        }

        // The moon is drawn tall, so that the swing has room to hang inside it.
        var moon = piece.Up(1.62f).Scale(1, 1.3f, 1);
        // The outer arc runs one way and the inner one back, which keeps the outline a single
        // loop. The inner centre is moved right, so the moon is thickest on the left, from -0.73
        // to -0.36.
        Vector2[] crescent =
            [.. Outline.Corner(Vector2.Zero, radius, 48, 322, 16), .. Outline.Corner(new(0.2f, 0.03f), 0.56f, 298, 70, 11)];
        moon.Extrude(crescent, thickness, Coat.Fade(0xFFC53D, 0xFFEC94), bevel: 0.03f);
        // Placed from the piece and not from the moon, so the features escape the stretch of 1.3.
        // The x of -0.54 is the middle of the thick part.
        var face = piece.At(-0.54f, 1.72f, thickness / 2);
        face.Arc(0.07f, 0.016f, 200, 340, Slate);
        face.At(-0.02f, -0.2f, 0).Dot(0.065f, Theme.Main.Lighter(0.3f));
        face.At(0.14f, -0.28f, 0).Arc(0.09f, 0.016f, 200, 290, Slate);

        var seat = piece.At(0.2f, 1.32f, 0.02f).Box(0.58f, 0.06f, 0.34f, Theme.Body, bevel: 0.025f);
        seat.Up(0.05f).RoundedBox(0.42f, 0.11f, 0.3f, Theme.Main, radius: 0.05f);
        foreach (var rope in seat.Row(2, 0.5f))
        {
            // Ends at 1.32 + 1.06 = 2.38, past the moon's inner edge at about 2.31, so the ropes
            // are seen to hang from it.
            rope.Cylinder(0.016f, 1.06f, Theme.Body);
            Array.ForEach(rope.Up(0.3f).Stack(3, 0.26f), light => light.Bead(0.04f, Theme.Glow));
        }

        piece.At(0.6f, 2, 0.1f).Roll(-15).Badge(Theme, 0.26f, Theme.Glow);
        piece.At(-0.3f, 0.62f, 0.46f).Roll(15).Badge(Theme, 0.3f, Gilt);
        piece.At(0.52f, 0.62f, 0.3f).Roll(-10).Badge(Theme, 0.22f, Theme.Main);
    }

    private static void Sparkle(MeshBuilder place, float radius) =>
        place.Turn(25).Extrude(Outline.Star(radius, points: 4, waist: 0.28f), 0.02f, Coat.Glow(Colour.White));

    /// <summary>Raises an outline to a point, in light and dark gold by turns.</summary>
    private static void Facets(MeshBuilder face, Vector2[] outline, float rise)
    {
        foreach (var (i, corner) in outline.Index())
        {
            // The remainder joins the last corner to the first. An even number of corners is
            // needed for the two golds to alternate across that join too.
            var next = outline[(i + 1) % outline.Length];
            face.Triangle(new(corner, 0), new(next, 0), new(0, 0, rise), Coat.Glow(i % 2 == 0 ? 0xFFEE8F : 0xFFC233));
        }
    }

    private static void Note(MeshBuilder head, Colour colour)
    {
        var glow = Coat.Glow(colour);
        head.Roll(20).Scale(1.25f, 1, 1).Extrude(Outline.Polygon(10, 0.09f), 0.06f, glow);
        Vector2[] stem = [new(0.06f, 0), new(0.11f, 0), new(0.11f, 0.3f), new(0.22f, 0.2f), new(0.22f, 0.32f), new(0.06f, 0.44f)];
        // Drawn from the unrolled head, so the stem stays upright while the oval leans. It starts
        // at 0.06, inside the head's half width of about 0.11.
        head.Extrude(stem, 0.06f, glow);
    }

    private static void MirrorTiles(MeshBuilder centre, float radius)
    {
        const int bands = 10, sectors = 18;
        Colour[] glints = [0xFFFFFF, 0xB9C6F2, 0xDCE6FF, 0x93A0DD, 0xFFC4E8, 0xCBD5F7, 0xA8F0F5];
        for (var band = 0; band < bands; band++)
        {
            for (var sector = 0; sector < sectors; sector++)
            {
                // The squared and mixed terms scatter the seven glints so that no plain stripes
                // form: sector 4 of band 2 gives 30 % 7 = 2.
                var glint = glints[((sector * sector) + (band * 3) + (sector * band)) % glints.Length];
                // Band 0 is the lowest, so the shade falls from 0.35 below to 0.035 in the top
                // band. The cast is needed, as whole-number division would give 0 throughout.
                var coat = Coat.Glow(glint.Darker(0.35f * (1 - ((float)band / bands))));
                centre.Quad(
                    Point(band, sector), Point(band, sector + 1), Point(band + 1, sector + 1), Point(band + 1, sector), coat);
            }
        }

        Vector3 Point(int band, int sector)
        {
            // Bands run from pole to pole and sectors once round, so sector 18 lands on sector 0
            // and closes the ball. At the poles a band's points meet, and its tiles become
            // triangles.
            var (across, down) = float.SinCosPi((float)band / bands);
            var (x, z) = float.SinCosPi(2f * sector / sectors);
            return new Vector3(across * x, -down, across * z) * radius;
        }
    }
}
