/*
 * Draws the large sign that tells a room apart from outside, and often a trim along its wall tops
 * to match. Draw wraps the room and its plan in a RoomSite, looks up the look's feature in
 * Builders and runs the method found there. That method asks the site for its anchors: the Crest
 * for a standing sign, the copings for trim, or an overhead point for what hangs. Nothing is kept
 * between calls; all output goes into the mesh behind the site. Flat pieces are lifted by a few
 * thousandths so that they do not flicker against the surface below.
 */
using Zephoria.Content.Furniture;
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.City.Studios;

/// <summary>
/// The one thing in a room's shell that its name promises. Each stands on the tops of the back walls or hangs high over the
/// room, where no piece of furniture reaches, and reads from across the city.
/// </summary>
internal static class RoomFeatures
{
    /// <summary>
    /// Has an entry for each member of RoomFeature. A new member needs its own line here, or Draw
    /// throws a KeyNotFoundException for rooms that use it.
    /// </summary>
    private static readonly Dictionary<RoomFeature, Action<RoomSite, RoomLook>> Builders = new()
    {
        [RoomFeature.StageLights] = StageLights,
        [RoomFeature.PianoKeys] = PianoKeys,
        [RoomFeature.MirrorBall] = MirrorBall,
        [RoomFeature.CrescentMoon] = CrescentMoon,
        [RoomFeature.NeonInvader] = NeonInvader,
        [RoomFeature.ChequeredFlag] = ChequeredFlag,
        [RoomFeature.RobotArm] = RobotArm,
        [RoomFeature.Pennants] = Pennants,
        [RoomFeature.Lanterns] = Lanterns,
        [RoomFeature.Chimney] = Chimney,
        [RoomFeature.Cupcake] = Cupcake,
        [RoomFeature.Lighthouse] = Lighthouse,
        [RoomFeature.ParcelTower] = ParcelTower,
        [RoomFeature.Hanger] = Hanger,
        [RoomFeature.Satellite] = Satellite,
        [RoomFeature.Chandelier] = Chandelier,
    };

    /// <summary>Draws the room's feature into its oriented shell.</summary>
    public static void Draw(MeshBuilder room, RoomPlan plan, RoomLook look) =>
        Builders[look.Feature](new RoomSite(room, plan), look);

    private static void StageLights(RoomSite site, RoomLook look)
    {
        var star = site.Crest.Up(0.72f);
        site.Crest.Cylinder(0.07f, 0.3f, Slate);
        star.Extrude(Outline.Star(0.6f, waist: 0.48f), 0.16f, Coat.Fade(Gold.Darker(0.08f), Gold.Lighter(0.3f)), bevel: 0.04f);
        // The outline alternates between tips and inner corners, so the even points are the tips.
        // It is drawn at 0.47 against the star's 0.6, which sets the bulbs inside the arms, and
        // 0.09 forward clears half the star's thickness of 0.16.
        foreach (var tip in Outline.Star(0.47f, waist: 0.48f).Where((_, i) => i % 2 == 0))
        {
            star.At(tip.X, tip.Y, 0.09f).Bead(0.06f, Coat.Glow(look.Light));
        }

        // Lamps go on the first full coping alone. The pair is shifted to the left of its middle:
        // on a length of 3.5 they stand at -1.2 and -0.2.
        foreach (var (top, length, _) in site.FullCopings.Take(1))
        {
            foreach (var can in top.At(-length * 0.2f, 0, 0).Row(2, length / 3.5f))
            {
                Spotlight(can, look.Accent, look.Light);
            }
        }
    }

    private static void PianoKeys(RoomSite site, RoomLook look)
    {
        const float keyWidth = 0.25f;
        foreach (var (top, length, _) in site.FullCopings)
        {
            top.Up(0.004f).Tile(length + 0.1f, RoomSite.CopingDepth - 0.02f, 0xFBFAFF);
            // Rounded down to whole white keys: a length of 2.1 gives 8.4, so 8.
            var keys = (int)(length / keyWidth);
            for (var key = 1; key < keys; key++)
            {
                // A black key sits on the border between two white ones, and in each seven there
                // is none after the third and the seventh. With 8 white keys the borders 1, 2, 4,
                // 5 and 6 get one, which makes the familiar groups of two and three.
                if (key % 7 is 0 or 3)
                {
                    continue;
                }

                // Subtracting half the keyboard's width centres it on the coping: with 8 keys,
                // border 1 lies at 0.25 - 1 = -0.75.
                top.At((key * keyWidth) - (keys * keyWidth / 2), 0, -0.05f).Box(0.13f, 0.05f, 0.22f, Slate);
            }
        }

        var note = site.Crest.Turn(-10);
        // Scaling within the rolled frame turns the round outline into a slanted oval, the head of
        // a musical note. The stem rises from 0.3 to 1.35, where the flag begins.
        note.At(-0.2f, 0.3f, 0).Roll(20).Scale(1.35f, 1, 1).Extrude(Outline.Polygon(12, 0.21f), 0.16f, look.Accent, bevel: 0.04f);
        note.At(0.05f, 0.3f, 0).Box(0.08f, 1.05f, 0.12f, look.Accent);
        note.Extrude([new(0.02f, 1.35f), new(0.5f, 1.02f), new(0.46f, 0.8f), new(0.02f, 1.06f)], 0.12f, look.Accent);
    }

    private static void MirrorBall(RoomSite site, RoomLook look)
    {
        // It hangs over the dance floor, low enough to be seen inside the room, and clear of the dancer's head.
        var ball = site.Overhead(0.8f, over: RoomPlan.RugCentre).Up(-0.5f);
        ball.Detail(0.7f).Sphere(0.48f, Coat.Fade(0xA9B6EE, 0xFFFFFF));
        // The stars stand 0.49 from the axis, just outside the ball's radius of 0.48. Their
        // heights repeat every three: -0.15, 0.03 and 0.21.
        foreach (var (i, glint) in ball.Around(6, 0.49f).Index())
        {
            glint.Up((i % 3 * 0.18f) - 0.15f).Shape(Outline.Star(0.09f, 4, 0.35f), Coat.Glow(StudioTheme.ConfettiAt(i)));
        }

        foreach (var (top, length, _) in site.FullCopings)
        {
            foreach (var (i, can) in top.Row(2, length / 2.4f).Index())
            {
                // Takes the odd confetti colours, 1 and 3, so the two lamps on a coping ask for
                // different ones.
                Spotlight(can, look.Accent, ConfettiAt((i * 2) + 1));
            }
        }
    }

    private static void CrescentMoon(RoomSite site, RoomLook look)
    {
        // With a radius of 0.85 the moon's lowest point is 0.1 above the crest, so the 0.3 post
        // reaches into it.
        var moon = site.Crest.Up(0.95f);
        site.Crest.Cylinder(0.06f, 0.3f, look.Trim);
        var rim = Crescent(0.85f);
        foreach (var (outer, inner) in rim)
        {
            // The corners go along the outer edge and back along the inner one. In any other order
            // the sides of the strip would cross.
            moon.Extrude([outer.From, outer.To, inner.To, inner.From], 0.2f, Coat.Glow(0xFFD95C, 0xFFF4C2));
        }

        foreach (var (x, y, size) in ((float, float, float)[])[(0.85f, 0.5f, 0.2f), (0.55f, 0.95f, 0.13f), (-0.95f, 0.2f, 0.15f)])
        {
            // The thread runs 0.3 upwards from the star's centre and lies behind it, so the star
            // covers its lower end.
            moon.Detail(0.4f).Rod(new(x, y, -0.05f), new(x, y + 0.3f, -0.05f), 0.01f, look.Trim);
            moon.At(x, y, 0.02f).Extrude(Outline.Star(size, waist: 0.45f), 0.06f, Coat.Glow(look.Light));
        }
    }

    private static void NeonInvader(RoomSite site, RoomLook look)
    {
        // Rows are listed from the top down, and all have 11 characters. The offset of 5 below is
        // the middle column, so another width needs another offset.
        string[] pixels = [
            "..X.....X..", "...X...X...", "..XXXXXXX..", ".XX.XXX.XX.", "XXXXXXXXXXX", "X.XXXXXXX.X", "X.X.....X.X",
            "...XX.XX...",
        ];
        const float pixel = 0.1f;
        var board = site.Crest.Up(0.2f);
        site.Crest.Cylinder(0.07f, 0.2f, Slate);
        // One spare pixel on every side makes the 11 by 8 picture a board of 1.3 by 1.
        board.Box((pixels[0].Length + 2) * pixel, (pixels.Length + 2) * pixel, 0.12f, 0x2E2B5C, bevel: 0.04f);
        foreach (var (row, line) in pixels.Index())
        {
            foreach (var (column, dot) in line.Index().Where(cell => cell.Item == 'X'))
            {
                // The row is subtracted because height grows upwards: row 0 lands at 0.8 and row 7
                // at 0.1, just above the lower margin. Each lit panel is 0.02 smaller than its
                // cell, which leaves a dark grid between them.
                board.At((column - 5) * pixel, (pixels.Length - row) * pixel, 0.065f)
                    .Panel(pixel - 0.02f, pixel - 0.02f, Coat.Glow(0x6BFFB8));
            }
        }

        foreach (var (top, length, _) in site.Copings)
        {
            top.At(0, 0.02f, 0.1f).Box(length, 0.04f, 0.05f, Coat.Glow(look.Light));
        }
    }

    private static void ChequeredFlag(RoomSite site, RoomLook look)
    {
        // Half the coping's depth, so that exactly two squares fit across it.
        const float square = RoomSite.CopingDepth / 2;
        foreach (var (top, length, _) in site.Copings)
        {
            var count = (int)(length / square);
            for (var i = 0; i < count; i++)
            {
                // Each column gets a single dark tile, at the back for even i and at the front for
                // odd i. The bare coping beside it serves as the light square. Taking off count /
                // 2 centres the run: four columns lie at -1.5, -0.5, 0.5 and 1.5 squares.
                top.At((i + 0.5f - (count / 2f)) * square, 0.004f, (i % 2 - 0.5f) * square).Tile(square, square, Slate);
            }
        }

        var pole = site.Crest;
        pole.Cylinder(0.05f, 1.7f, Steel).Up(1.7f).Bead(0.08f, Gold);
        var flag = pole.At(0.05f, 1.05f, 0).Roll(-6);
        for (var i = 0; i < 12; i++)
        {
            // The remainder by 4 is the column and the quotient is the row, giving 4 by 3 cells.
            // Adding the row to i shifts the colours by one on each new row; without it, four even
            // columns would give stripes. Cell 0 is dark, and cell 4 right above it is light.
            flag.At((i % 4 * 0.22f) + 0.11f, i / 4 * 0.2f, 0).Panel(0.22f, 0.2f, (i + (i / 4)) % 2 == 0 ? Slate : Cream);
        }

        // The flag's reverse side, turned to face backwards and set 0.01 behind. Its 0.88 by 0.6
        // is the size of the 4 by 3 cells, and 0.44 is their middle.
        flag.At(0.44f, 0, -0.01f).Turn(180).Panel(0.88f, 0.6f, look.Accent);
    }

    private static void RobotArm(RoomSite site, RoomLook look)
    {
        var (yellow, joint) = ((Colour)0xFFC933, look.Accent);
        foreach (var (top, length, _) in site.FullCopings)
        {
            // The count is rounded down and the stripes are then widened to fill the coping: a
            // length of 3.2 gives 6 stripes of about 0.53, with no bare end.
            var count = (int)(length / 0.5f);
            foreach (var (i, stripe) in top.Row(count, length / count).Index())
            {
                stripe.Up(0.004f).Tile(length / count, RoomSite.CopingDepth - 0.02f, i % 2 == 0 ? yellow : Slate);
            }
        }

        var arm = site.Crest.Scale(1.4f);
        arm.Cylinder(0.32f, 0.18f, Slate, bevel: 0.04f).Up(0.18f).Cylinder(0.22f, 0.2f, yellow);
        // The joints are points in the arm's own scaled space, and rods, balls and fingers all use
        // them. Moving one here therefore keeps the arm connected.
        Vector3 shoulder = new(0, 0.5f, 0), elbow = new(0.1f, 1.35f, 0.45f), wrist = new(0.05f, 1.05f, 1.05f);
        arm.Detail(0.7f).Rod(shoulder, elbow, 0.12f, yellow).Rod(elbow, wrist, 0.1f, yellow);
        foreach (var point in (Vector3[])[shoulder, elbow, wrist])
        {
            arm.At(point).Detail(0.7f).Sphere(0.15f, joint);
        }

        foreach (var finger in arm.At(wrist).BothSides())
        {
            // The finger starts 0.3 below the wrist and is 0.3 long, so it hangs from the joint.
            // The roll leans its upper end outwards, which brings the tips of the two together
            // like a claw.
            finger.At(0.1f, -0.3f, 0).Roll(-12).Box(0.06f, 0.3f, 0.12f, Slate);
        }
    }

    private static void Pennants(RoomSite site, RoomLook look)
    {
        foreach (var (top, length, _) in site.FullCopings)
        {
            // Holds back 1.6 of the coping and puts a pennant on every 1.3 of the rest, but at
            // least one. A length of 5 gives 3.4 / 1.3 = 2.6, so 2. Shifting the row by 0.8, half
            // of what is held back, leaves that space free at the right.
            var count = Math.Max(1, (int)((length - 1.6f) / 1.3f));
            foreach (var (i, post) in top.At(-0.8f, 0, 0).Row(count, 1.3f).Index())
            {
                post.Detail(0.4f).Cylinder(0.035f, 0.7f, look.Trim).Up(0.7f).Bead(0.05f, Gold);
                post.At(0.03f, 0.3f, 0).Extrude([new(0, 0), new(0.55f, 0.18f), new(0, 0.36f)], 0.03f, ConfettiAt(i + 1));
            }
        }

        var banner = site.Crest;
        banner.Detail(0.5f).Cylinder(0.05f, 1.8f, look.Trim).Up(1.8f).Bead(0.08f, Gold);
        var cloth = banner.At(0.5f, 0.7f, 0);
        // The second point lifts the middle of the lower edge by 0.22 and so cuts the cloth into
        // two tails.
        cloth.Extrude(
            [new(-0.42f, 0), new(0, 0.22f), new(0.42f, 0), new(0.42f, 1), new(-0.42f, 1)], 0.05f, look.Accent.Darker(0.1f));
        cloth.At(0, 0.6f, 0.03f).Extrude(Outline.Star(0.24f), 0.04f, Gold);
    }

    private static void Lanterns(RoomSite site, RoomLook look)
    {
        var rise = new Vector3(0, 0.55f, 0);
        // The string's shared end, 0.42 above the back corner, at the top of the post drawn next.
        // One string runs from here to each wall end.
        var corner = site.BackCorner + new Vector3(0, 0.42f, 0);
        site.Room.At(site.BackCorner).Detail(0.5f).Cylinder(0.05f, corner.Y - site.BackCorner.Y, Wood);
        foreach (var end in site.WallEnds)
        {
            site.Room.At(end).Detail(0.5f).Cylinder(0.04f, rise.Y, Wood);
            var (near, far) = (corner, end + rise);
            // This is a control point and not a point on the string. At the middle a quadratic
            // curve goes only half of the way to it, so lowering it by 0.3 makes the string dip by
            // 0.15.
            var sag = ((near + far) / 2) - new Vector3(0, 0.3f, 0);
            site.Room.Detail(0.4f).Curve(near, sag, far, 0.012f, Slate);
            // Steps of a fifth, leaving out 0 and 1, so that no lantern hangs on a post.
            for (var i = 1; i <= 4; i++)
            {
                var t = i / 5f;
                // The quadratic Bézier formula, on the same three points that the string is drawn
                // with. If those points change in one place and not in the other, the lanterns
                // leave the string.
                var hook = ((1 - t) * (1 - t) * near) + (2 * (1 - t) * t * sag) + (t * t * far);
                // The lantern is built upwards from its bottom, and its top cap ends at 0.37 +
                // 0.06 = 0.43. Starting 0.46 below the hook leaves it hanging just under the
                // string.
                var lantern = site.Room.At(hook - new Vector3(0, 0.46f, 0));
                var cap = lantern.Detail(0.4f);
                cap.Cylinder(0.12f, 0.05f, Gold).Up(0.2f).Detail(0.45f)
                    .Ellipsoid(0.22f, 0.19f, 0.22f, Coat.Glow(look.Accent, look.Light.Lighter(0.3f)));
                cap.Up(0.37f).Cylinder(0.1f, 0.06f, Gold);
            }
        }
    }

    private static void Chimney(RoomSite site, RoomLook look)
    {
        var stack = site.Crest;
        Colour brick = 0xD2694A;
        stack.Box(0.8f, 1.05f, 0.8f, brick, bevel: 0.03f);
        foreach (var (i, course) in stack.Up(0.2f).Stack(4, 0.24f).Index())
        {
            // The lines of mortar move 0.1 to the left and right by turns, as in laid brick, and
            // stand 0.005 in front of the stack's face at 0.4.
            course.At(((i % 2) - 0.5f) * 0.2f, 0, 0.405f).Panel(0.7f, 0.03f, brick.Lighter(0.35f));
        }

        stack.Up(1.05f).Box(0.95f, 0.12f, 0.95f, Cream, bevel: 0.03f);
        // Each puff is higher and 0.05 larger than the last, from 0.2 up to 0.3, so the smoke
        // spreads as it rises.
        foreach (var (i, puff) in ((Vector3[])[new(0, 1.35f, 0), new(0.22f, 1.62f, 0.1f), new(0.05f, 1.9f, 0.2f)]).Index())
        {
            stack.At(puff).Detail(0.6f).Sphere(0.2f + (i * 0.05f), Coat.Fade(0xEDEFF7, Colour.White));
        }

        stack.At(0, 0.45f, 0.42f).Extrude(Outline.Arch(0.4f, 0.35f), 0.04f, Coat.Glow(0xFF9A3C, look.Light));
    }

    private static void Cupcake(RoomSite site, RoomLook look)
    {
        var cake = site.Crest;
        cake.Detail(0.6f).Frustum(0.38f, 0.5f, 0.5f, look.Dado, bevel: 0.03f);
        foreach (var (i, tier) in ((float[])[0.52f, 0.4f, 0.26f]).Index())
        {
            // The listed number less 0.1 is the ring's radius, so the rings shrink from 0.42 to
            // 0.16. They are 0.24 thick and 0.2 apart, so they merge into one swirl. The top ring
            // ends at 0.9 + 0.12 = 1.02, where the cherry of 0.13 at 1.15 rests.
            cake.Up(0.5f + (i * 0.2f)).Detail(0.45f).Torus(tier - 0.1f, 0.12f, Coat.Fade(0xFFE6EE, 0xFFFFFF));
        }

        cake.Up(1.15f).Bead(0.13f, Red);
        foreach (var (top, length, _) in site.Copings)
        {
            top.Up(0.004f).Tile(length + 0.1f, RoomSite.CopingDepth - 0.02f, 0xFFF4F7);
            // Hangs icing from the coping's front edge, with one scallop for every 0.3 of length,
            // rounded down: 3.2 gives 10.
            top.At(0, 0, (RoomSite.CopingDepth / 2) + 0.004f)
                .Scallops(length, (int)(length / 0.3f), 0xFFF4F7, look.Accent.Lighter(0.35f));
        }
    }

    private static void Lighthouse(RoomSite site, RoomLook look)
    {
        var tower = site.Crest;
        foreach (var (i, band) in tower.Stack(4, 0.3f).Index())
        {
            // The top radius of each band equals the bottom radius of the next, 0.3 after the
            // first, so four pieces read as one smooth taper. They end at 4 * 0.3 = 1.2, where the
            // lamp stands.
            band.Detail(0.7f).Frustum(0.34f - (i * 0.04f), 0.3f - (i * 0.04f), 0.3f, i % 2 == 0 ? Red : Cream);
        }

        var lamp = tower.Up(1.2f);
        lamp.Detail(0.7f).Cylinder(0.3f, 0.06f, Slate).Up(0.06f).Cylinder(0.16f, 0.28f, Coat.Glow(look.Light, Colour.White));
        // The gallery's 0.06 and the glass's 0.28 put the roof at 0.34.
        lamp.Up(0.34f).Detail(0.7f).Cone(0.24f, 0.26f, Red);
        foreach (var (top, length, _) in site.Copings)
        {
            top.Detail(0.5f).Rod(new(-length / 2, 0.05f, 0.12f), new(length / 2, 0.05f, 0.12f), 0.045f, 0xE2BF86);
        }
    }

    private static void ParcelTower(RoomSite site, RoomLook look)
    {
        // The variable moves up with each box, because Carton returns the place on its top. The
        // order of the calls is therefore the order of the pile.
        var top = Goods.Carton(site.Crest, 0.8f);
        top = Goods.Carton(top.Turn(25), 0.62f);
        Goods.Gift(top.Turn(-20), 0.5f, look.Accent, Cream);
        foreach (var (line, length, _) in site.FullCopings)
        {
            foreach (var (i, parcel) in line.Row(2, length / 2.3f).Index())
            {
                // The second box is a band of tape. It is 0.01 taller and deeper than the parcel,
                // so it shows on the top, front and back.
                parcel.Turn(i * 20).Box(0.3f, 0.24f, 0.26f, Cardboard, bevel: 0.02f).Box(0.06f, 0.25f, 0.27f, 0xF7E3BC);
            }
        }
    }

    private static void Hanger(RoomSite site, RoomLook look)
    {
        var hanger = site.Crest.Up(1.15f);
        site.Crest.Cylinder(0.05f, 0.4f, Gold);
        // Running to 200 instead of 180 carries the arc a little past the half circle, which gives
        // the hook its bent end.
        hanger.Detail(0.7f).Arc(0.16f, 0.035f, 0, 200, Gold);
        hanger.Detail(0.5f)
            .Tube([new(0, -0.16f, 0), new(-0.62f, -0.62f, 0), new(0.62f, -0.62f, 0), new(0, -0.16f, 0)], 0.04f, Gold);
        hanger.At(0, -0.3f, 0.04f).Extrude(Outline.Heart(0.32f), 0.06f, look.Accent);
        foreach (var (top, length, _) in site.FullCopings)
        {
            // Lowered by the coping's rise, so the panel of that same height covers its front face
            // and the scallops start from its lower edge.
            var edge = top.At(0, -RoomSite.CopingRise, (RoomSite.CopingDepth / 2) + 0.004f);
            edge.Panel(length, RoomSite.CopingRise, look.Accent);
            edge.Scallops(length, (int)(length / 0.32f), look.Accent, Cream);
        }
    }

    private static void Satellite(RoomSite site, RoomLook look)
    {
        var mast = site.Crest.Scale(1.5f);
        mast.Cylinder(0.06f, 0.6f, Steel).Up(0.6f).Detail(0.6f).Sphere(0.09f, Slate);

        // Turned three quarters to the street, where its hollow and its arm show that it is a dish and not a plate.
        var dish = mast.Up(0.7f).Turn(-35).Tilt(55);
        // Points are radius and height. The profile runs out along the underside to the rim at 0.6
        // and comes back along the inside, so the bowl has thickness and can be seen from both
        // sides.
        Vector2[] bowl = [new(0.02f, 0), new(0.35f, 0.05f), new(0.6f, 0.22f), new(0.54f, 0.24f), new(0.3f, 0.1f), new(0, 0.05f)];
        dish.Detail(0.8f).Lathe(bowl, Coat.Fade(Slate, Steel));
        // The ring's radius of 0.57 lies midway between the rim's 0.54 and 0.6, so it covers the
        // edge of the bowl.
        dish.At(0, 0.2f, 0).Detail(0.5f).Torus(0.57f, 0.05f, look.Accent);
        dish.Detail(0.5f).Rod(Vector3.Zero, new(0, 0.55f, 0), 0.035f, Slate).At(0, 0.55f, 0).Bead(0.1f, Coat.Glow(look.Light));
        foreach (var (top, length, _) in site.Copings)
        {
            top.At(0, 0.02f, 0.1f).Box(length, 0.04f, 0.05f, Coat.Glow(look.Light));
        }
    }

    private static void Chandelier(RoomSite site, RoomLook look)
    {
        var crown = site.Overhead(0.35f).Scale(1.4f);
        Vector2[] drop = [new(0, -0.14f), new(0.05f, 0), new(0, 0.06f), new(-0.05f, 0)];
        crown.Detail(0.35f).Torus(0.42f, 0.045f, Gold);
        foreach (var (i, arm) in crown.Around(6, 0.42f).Index())
        {
            // Around turns its places by 60 degrees from one to the next. Taking off 60 * i
            // cancels that, so the flat pieces all face 45 degrees instead of outwards: for i = 2,
            // 120 + 45 - 120 = 45.
            var facing = arm.Turn(45 - (60 * i));
            facing.At(0, 0.1f, 0).Extrude(Outline.Polygon(5, 0.06f), 0.04f, Coat.Glow(look.Light));
            // Every other drop hangs 0.1 lower, at -0.22 instead of -0.12.
            facing.At(0, -0.12f - (i % 2 * 0.1f), 0).Extrude(drop, 0.04f, Coat.Glow(0xC8F4FF, Colour.White));
        }

        crown.Up(-0.4f).Turn(45).Scale(2).Extrude(drop, 0.05f, Coat.Glow(0xC8F4FF, Colour.White));
    }

    /// <summary>A stage lamp on its yoke, aimed down into the room.</summary>
    private static void Spotlight(MeshBuilder coping, Colour body, Colour beam)
    {
        coping.Box(0.2f, 0.12f, 0.16f, Slate);
        // The body is built along this direction, forward and down. Its wide end is at 0.3, and
        // the glowing disc lies just past it at 0.305, smaller than the opening so that a rim
        // shows.
        var can = coping.At(0, 0.22f, 0).Towards(new Vector3(0, -0.8f, 1));
        can.Detail(0.6f).Frustum(0.11f, 0.14f, 0.3f, body).Up(0.305f).Disc(0.12f, Coat.Glow(beam));
    }

    /// <summary>A moon a few days from new, its horns to the right, as strips across it: a crescent is not convex.</summary>
    private static IEnumerable<((Vector2 From, Vector2 To) Outer, (Vector2 From, Vector2 To) Inner)> Crescent(float radius)
    {
        const int steps = 12;
        // The outer arc goes from 60 to 300 degrees in steps of 20. Thirteen points bound twelve
        // strips, so both arcs need the same count for the pairs to match.
        var outer = Enumerable.Range(0, steps + 1).Select(i => Polar(radius, 60 + (240f * i / steps))).ToArray();
        // The inner arc is smaller and has its centre 0.32 of the radius to the right. On the left
        // the moon is therefore 1 - (0.86 - 0.32) = 0.46 of the radius thick, while at the horns
        // the arcs nearly meet.
        var inner = Enumerable.Range(0, steps + 1)
            .Select(i => new Vector2(radius * 0.32f, 0) + Polar(radius * 0.86f, 72 + (216f * i / steps))).ToArray();
        return Enumerable.Range(0, steps).Select(i => ((outer[i], outer[i + 1]), (inner[i], inner[i + 1])));
    }

    /// <summary>
    /// Degrees count from the right, anticlockwise. CosPi and SinPi take half turns, so 90 becomes
    /// 0.5 and gives a clean zero with no rounding of pi.
    /// </summary>
    private static Vector2 Polar(float radius, float degrees) =>
        new(radius * float.CosPi(degrees / 180), radius * float.SinPi(degrees / 180));
}

/// <summary>What a room's shell has built into it to match its name.</summary>
internal enum RoomFeature
{
    /// <summary>
    /// Draw finds the method by the member itself and not by its position, so the order here has no
    /// effect on which feature is drawn.
    /// </summary>
    StageLights,
    PianoKeys,
    MirrorBall,
    CrescentMoon,
    NeonInvader,
    ChequeredFlag,
    RobotArm,
    Pennants,
    Lanterns,
    Chimney,
    Cupcake,
    Lighthouse,
    ParcelTower,
    Hanger,
    Satellite,
    Chandelier,
}
