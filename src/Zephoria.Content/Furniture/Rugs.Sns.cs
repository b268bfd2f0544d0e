/*
 * Builds rugs as stacks of thin flat outlines, each method drawing one design from a mesh builder
 * and a theme. SnsRooms sets the methods out as a table, one row of looks per room in level order,
 * and makes new arrays at every read. A method lays a base shape, then chains Layer calls, each
 * standing on the one before, so call order decides what covers what. Shapes put on the same
 * builder share a height, so they either keep clear of each other or are lifted by LayerGap. Some
 * methods turn the floor by 45 before laying; others lay it straight and roll only the motif by
 * 45.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class Rugs
{
    /// <summary>By room, from level 1.</summary>
    private static Ladder.Look[][] SnsRooms =>
    [
        [SignMat, ArcadeToken, ArcadeCarpet, PixelScreen],
        [SignMat, TyreRug, RacingCar, RaceTrack],
        [SignMat, RobotFace, CircuitBoard, ChargingPad],
        [SignMat, Medal, LaurelCarpet, ArenaCourt],
    ];

    /// <summary>A coin for the machines, its edge milled and its rim embossed, the den's critter struck on it.</summary>
    private static void ArcadeToken(MeshBuilder floor, AreaTheme theme)
    {
        // The waist close to 1 keeps the 24 points shallow, so the star reads as a milled edge
        // once the 1.06 disc covers its middle.
        var coin = Lay(floor.Turn(45), Outline.Star(1.2f, points: 24, waist: 0.93f), theme.Accent.Darker(0.2f))
            .Layer(Circle(1.06f), theme.Accent);
        // Dots centred at 0.97 with radius 0.045 fill 0.925 to 1.015, between the 0.86 disc laid
        // next and the 1.06 edge. They share a height with that disc, so widening either means
        // checking this gap.
        Array.ForEach(coin.Dial(16, 0.97f), dot => dot.Layer(Outline.Polygon(6, 0.045f), Cream));
        coin.Layer(Circle(0.86f), theme.Accent.Darker(0.12f)).Layer(Circle(0.8f), theme.Accent.Lighter(0.25f))
            .Layer(theme.Motif(1.05f), theme.Main);
    }

    /// <summary>
    /// The carpet of an old amusement hall: bright squiggles, rings and darts on a dark ground, a pink hem, and the critter on
    /// a screen in the middle.
    /// </summary>
    private static void ArcadeCarpet(MeshBuilder floor, AreaTheme theme)
    {
        var carpet = Lay(floor, Oblong(3.2f, 3.2f, 0.22f), theme.Main).Layer(Oblong(3.02f, 3.02f, 0.16f), Styling.Night);
        (float X, float Y, float Turn)[] scatter =
        [
            (-1.1f, 1.1f, 10), (-0.2f, 1.2f, 70), (0.8f, 1.05f, 140), (1.15f, 0.3f, 35), (1.1f, -0.75f, 100), (0.35f, -1.2f, 20),
            (-0.65f, -1.1f, 160), (-1.2f, -0.3f, 60), (-1.15f, 0.45f, 120), (0.95f, -1.25f, 80), (-1.25f, -1.2f, 45),
            (1.25f, 1.25f, 0),
        ];
        // Colour repeats every four entries and shape every three, so the twelve entries give
        // twelve different pairs. Entry 7, for example, is a ring (7 % 3 = 1) in the main colour
        // (7 % 4 = 3).
        foreach (var (i, (x, y, turn)) in scatter.Index())
        {
            // Each scatter point is at least 1.05 from the middle along x or y, which leaves room
            // round the central screen, whose half width is 0.65. A new point should keep that
            // distance, since both lie on the carpet's own level.
            var place = carpet.At(x, y, 0).Roll(turn);
            var colour = (i % 4) switch
            {
                0 => theme.Second,
                1 => theme.Accent,
                2 => theme.Light,
                _ => theme.Main,
            };
            // The switch is used only for its drawing. A switch expression must yield a value, so
            // the result is discarded.
            _ = (i % 3) switch
            {
                0 => place.Layer(Outline.Gable(0.34f, 0.3f), colour),
                1 => place.Trace(Outline.Polygon(10, 0.17f), 0.4f, colour),
                _ => Squiggle(place, colour),
            };
        }

        var screen = carpet.Layer(Oblong(1.3f, 1.3f, 0.14f), theme.Body).Layer(Oblong(1.14f, 1.14f, 0.1f), Styling.Night);
        screen.Roll(45).Layer(theme.Motif(0.95f), theme.Second);
    }

    /// <summary>
    /// Draws a zigzag of three short bars and hands back the place it was given, so that it can
    /// stand as an arm of the carpet's shape switch.
    /// </summary>
    private static MeshBuilder Squiggle(MeshBuilder place, Colour colour)
    {
        foreach (var (i, leg) in place.Row(3, 0.13f).Index())
        {
            // The outer bars lean one way and the middle one the other, which makes the bend.
            leg.Roll(i % 2 == 0 ? 35 : -35).Layer(Oblong(0.07f, 0.24f, 0.03f), colour);
        }

        return place;
    }

    /// <summary>The floor as a lit game screen: a critter of the den's own, coins, a score, and chasing bulbs.</summary>
    private static void PixelScreen(MeshBuilder floor, AreaTheme theme)
    {
        // One string per pixel row, each eleven characters wide, with blanks leaving the screen
        // bare. At a pitch of 0.17 the figure is 1.87 wide and 1.19 high. Keep the rows equal in
        // length when changing it.
        string[] critter =
        [
            "  ##   ##  ",
            "  #######  ",
            " ## ### ## ",
            " ######### ",
            "###  #  ###",
            "# ####### #",
            "  #     #  ",
        ];
        const float pixel = 0.17f;
        var cabinet = Lay(floor, Oblong(3.38f, 3.38f, 0.24f), theme.Main).Layer(Oblong(3.2f, 3.2f, 0.18f), Styling.Night);
        // Bulbs at 1.5 with radius 0.05 reach from 1.45 to 1.55, inside the dark border between
        // the screen's edge at 1.42 and the cabinet's at 1.6.
        foreach (var edge in cabinet.Dial(4, 1.5f))
        {
            foreach (var (i, bulb) in edge.Row(7, 0.4f).Index())
            {
                bulb.Layer(Outline.Polygon(6, 0.05f), Coat.Glow(i % 2 == 0 ? Colour.White : theme.Accent));
            }
        }

        // The roll comes after the layer, so the screen stays square with the cabinet while the
        // critter, coins and score drawn from it stand cornerwise.
        var screen = cabinet.Layer(Oblong(2.84f, 2.84f, 0.14f), Coat.Glow(0x3D3A9E, 0x5B3FB0)).Roll(45);
        screen.Up(0.12f).Pixels(critter, pixel, Coat.Glow(theme.Second, theme.Second.Lighter(0.4f)));
        Array.ForEach(screen.Up(-0.78f).Row(4, 0.36f), coin => coin.Layer(Outline.Polygon(8, 0.09f), Coat.Glow(theme.Accent)));
        Array.ForEach(screen.Up(0.92f).Row(5, 0.16f), digit => digit.Stripe(0.1f, 0.14f, Coat.Glow(theme.Main.Lighter(0.3f))));
    }

    /// <summary>A tyre with its tread and a red-lined wheel, the garage's bolt on the hub.</summary>
    private static void TyreRug(MeshBuilder floor, AreaTheme theme)
    {
        var tyre = Lay(floor.Turn(45), Outline.Star(1.2f, points: 20, waist: 0.92f), theme.Second)
            .Layer(Circle(1.04f), theme.Second.Lighter(0.18f)).Layer(Circle(0.98f), theme.Second);
        var wheel = tyre.Layer(Circle(0.74f), theme.Main).Layer(Circle(0.66f), Steel);
        // Five spokes are 72 degrees apart, so the roll of 36 shifts them by half a step. Each
        // runs from 0.15 to 0.65 from the centre, just inside the 0.66 steel disc.
        foreach (var spoke in wheel.Roll(36).Dial(5, 0.4f))
        {
            spoke.Layer(Oblong(0.14f, 0.5f, 0.06f), theme.Metal);
        }

        // The hub covers the spokes' inner ends, which lie on the same wheel level, so it is
        // lifted by a gap to keep the surfaces from coinciding. Its radius of 0.24 hides the ends
        // at 0.15.
        wheel.Forward(LayerGap).Layer(Circle(0.24f), theme.Second).Roll(-45).Layer(theme.Motif(0.34f), theme.Accent);
    }

    /// <summary>A racing car seen from above on a strip of track, a kerb round it and the finish line behind it.</summary>
    private static void RacingCar(MeshBuilder floor, AreaTheme theme)
    {
        var kerb = Lay(floor.Turn(45), Oblong(2.84f, 1.96f, 0.1f), Cream);
        foreach (var (i, edge) in kerb.Dial(4, 0).Index())
        {
            // Even sides are the long ones. The blocks are 0.14 deep, so a reach of 0.91 puts
            // their outer edge at 0.98, half the kerb's depth, and 1.35 puts it at 1.42, half its
            // width. The short sides lose 0.14 at each end (1.96 - 0.28 = 1.68), so blocks do not
            // overlap at the corners.
            var (length, reach) = i % 2 == 0 ? (2.84f, 0.91f) : (1.68f, 1.35f);
            // Rounds down to whole blocks, then the length is shared out among them: 2.84 gives 9
            // blocks of about 0.316 and 1.68 gives 5 of 0.336. Both counts are odd, so each side
            // begins and ends with a painted block.
            var blocks = (int)(length / 0.3f);
            foreach (var (n, block) in edge.Up(reach).Row(blocks, length / blocks).Index())
            {
                if (n % 2 == 0)
                {
                    block.Layer(Oblong(length / blocks, 0.14f, 0), theme.Main);
                }
            }
        }

        var track = kerb.Layer(Oblong(2.5f, 1.6f, 0.05f), Styling.Night);
        // The start point is the centre of the first square. Thirteen squares of 0.12 reach from
        // -0.78 to 0.78, just inside the track's half depth of 0.8.
        foreach (var (x, column) in track.At(-1.18f, -0.72f, 0).Row(2, 0.12f).Index())
        {
            foreach (var (y, square) in column.Stack(13, 0.12f).Index())
            {
                // Only every other square is drawn and the dark ones are bare track, so the first
                // column gets seven squares and the second six.
                if ((x + y) % 2 == 0)
                {
                    square.Layer(Oblong(0.12f, 0.12f, 0), Cream);
                }
            }
        }

        var car = track.At(0.14f, 0, 0).Scale(0.9f);
        // Each mirrored side gives a front and a rear wheel, four in all. Their inner edges are at
        // 0.4, the body's widest half width, so wheels and body can share a level.
        var wheels = car.BothSides().SelectMany(side => (MeshBuilder[])[side.At(0.62f, 0.5f, 0), side.At(0.62f, -0.5f, 0)]);
        foreach (var wheel in wheels)
        {
            wheel.Layer(Oblong(0.42f, 0.2f, 0.06f), theme.Second);
        }

        // The half outline is written with the nose up and mirrored, then x and y are swapped so
        // that the car points along x. The end points sit at 0.001, not 0, so that they and their
        // mirrored twins do not coincide.
        var body = car.Layer(Motifs.Symmetric(1,
        [
            new(0.001f, -0.95f), new(0.32f, -0.95f), new(0.4f, -0.5f), new(0.36f, 0.3f), new(0.16f, 0.85f), new(0.08f, 1),
            new(0.001f, 1),
        ]).Select(point => new Vector2(point.Y, point.X)).ToArray(), theme.Main);
        body.At(0.98f, 0, 0).Layer(Oblong(0.16f, 0.96f, 0.05f), theme.Main.Darker(0.15f));
        body.At(-0.98f, 0, 0).Layer(Oblong(0.22f, 1.02f, 0.05f), theme.Second);
        Array.ForEach(body.BothSides(), stripe => stripe.At(0.1f, 0.1f, 0).Layer(Oblong(1.6f, 0.07f, 0), Cream));
        var cockpit = Array.ConvertAll(Outline.Polygon(12, 0.2f), point => point * new Vector2(1.4f, 1));
        // The second offset counts from the cockpit, so the helmet ends up at -0.24 along the
        // body.
        body.At(-0.2f, 0, 0).Layer(cockpit, theme.Accent)
            .At(-0.04f, 0, 0).Layer(Circle(0.11f), Cream);
        // The quarter turn sets the motif along the car, which runs along x.
        body.At(0.58f, 0, 0).Roll(-90).Layer(theme.Motif(0.3f), Cream);
    }

    /// <summary>A lit circuit with kerbs and a chequered start, the bolt lit in the infield and floodlights round it.</summary>
    private static void RaceTrack(MeshBuilder floor, AreaTheme theme)
    {
        var ground = Lay(floor, Oblong(3.38f, 3.38f, 0.3f), theme.Second).Layer(Oblong(3.24f, 3.24f, 0.24f), 0x5FB86A);
        foreach (var edge in ground.Dial(4, 1.56f))
        {
            var lit = Coat.Glow(theme.Light.Lighter(0.5f));
            // Moving the lamps out by 0.04 puts them at 1.6, so their inner edge at 1.545 clears
            // the end of the track at 1.52.
            Array.ForEach(edge.Up(0.04f).Row(6, 0.5f), lamp => lamp.Layer(Outline.Polygon(6, 0.055f), lit));
        }

        // Each stadium here and in the infield is 0.54 wider than it is deep. That keeps the
        // straights equal and the curves concentric, so the lane is 0.6 wide all the way round.
        // Change width and depth together.
        var track = ground.Layer(Stadium(3.04f, 2.5f), Cream).Layer(Stadium(2.96f, 2.42f), Styling.Night);
        foreach (var side in (MeshBuilder[])[track, track.Roll(180)])
        {
            Array.ForEach(side.At(-0.3f, -0.93f, 0).Row(3, 0.42f), dash => dash.Layer(Oblong(0.24f, 0.05f, 0), Cream));
        }

        // Five squares up from -1.17 cross the lane, which runs from 1.21 to 0.61 below the
        // centre.
        foreach (var (i, column) in track.At(0.56f, -1.17f, 0).Row(2, 0.12f).Index())
        {
            foreach (var (n, square) in column.Stack(5, 0.12f).Index())
            {
                square.Layer(Oblong(0.11f, 0.11f, 0), (n + i) % 2 == 0 ? Cream : theme.Second);
            }
        }

        var infield = track.Layer(Stadium(1.76f, 1.22f), theme.Main).Layer(Stadium(1.66f, 1.12f), 0x5FB86A);
        infield.Roll(45).Layer(Circle(0.4f), theme.Second).Layer(theme.Motif(0.6f), Coat.Glow(theme.Accent, Colour.White));
    }

    /// <summary>A rounded oblong with half circles at its ends, about the origin.</summary>
    private static Vector2[] Stadium(float width, float depth) => Oblong(width, depth, depth / 2);

    /// <summary>A friendly robot's face, its ears the lab's gears and its antenna tipped in orange.</summary>
    private static void RobotFace(MeshBuilder floor, AreaTheme theme)
    {
        var rug = floor.Turn(45);
        var head = Lay(rug, Oblong(2.02f, 1.5f, 0.32f), theme.Second).Layer(Oblong(1.84f, 1.32f, 0.24f), theme.Main);
        foreach (var side in head.BothSides())
        {
            side.At(1.08f, 0, 0).Layer(theme.Motif(0.5f), theme.Second.Darker(0.1f)).Layer(Circle(0.1f), theme.Accent);
            // The sides are mirrored, so the glint sits up and outward in both eyes.
            side.At(0.45f, 0.17f, 0).Layer(Circle(0.27f), Cream).Layer(Circle(0.14f), Styling.Night)
                .At(0.04f, 0.04f, 0).Layer(Circle(0.04f), Cream);
        }

        // The mast reaches from 0.65 to 0.99, so its foot overlaps the head, whose top is at 0.75.
        // The tip then goes 0.2 above the mast's middle.
        head.At(0, 0.82f, 0).Layer(Oblong(0.1f, 0.34f, 0), theme.Second.Darker(0.1f)).Up(0.2f)
            .Layer(Circle(0.13f), theme.Accent);
        var mouth = head.Up(-0.36f).Layer(Oblong(0.86f, 0.26f, 0.08f), Styling.Night);
        Array.ForEach(mouth.Row(5, 0.15f), tooth => tooth.Layer(Oblong(0.06f, 0.18f, 0), theme.Second));
    }

    /// <summary>
    /// A circuit board with an orange hem: copper tracks from pads to four chips, and a processor stamped with the gear.
    /// </summary>
    private static void CircuitBoard(MeshBuilder floor, AreaTheme theme)
    {
        var copper = theme.Accent.Lighter(0.2f);
        var board = Lay(floor, Oblong(3.2f, 3.2f, 0.12f), theme.Accent)
            .Layer(Oblong(3.04f, 3.04f, 0.08f), theme.Main.Darker(0.25f));
        // One quarter of the wiring is drawn four times, turned about the centre, so a change here
        // shows in all four corners.
        foreach (var quarter in board.Dial(4, 0))
        {
            var chip = quarter.At(0.95f, 0.95f, 0);
            chip.Layer(Oblong(0.5f, 0.36f, 0), Styling.Night).At(-0.16f, 0.08f, 0).Layer(Outline.Polygon(6, 0.04f), Steel);
            Array.ForEach(chip.Up(-0.22f).Row(4, 0.11f), pin => pin.Layer(Oblong(0.05f, 0.08f, 0), theme.Second));
            // This track and the next start at 0.48, the processor's half width, and run out to
            // the pads at 1.32 and 1.24. Resizing the processor means moving them too.
            quarter.At(0.89f, 0.3f, 0).Layer(Oblong(0.82f, 0.06f, 0), copper);
            quarter.At(0.2f, 0.84f, 0).Layer(Oblong(0.06f, 0.72f, 0), copper);
            quarter.At(0.6f, 0.6f, 0).Roll(-45).Layer(Oblong(0.06f, 0.3f, 0), copper);
            foreach (var pad in (MeshBuilder[])[quarter.At(1.32f, 0.3f, 0), quarter.At(0.2f, 1.24f, 0)])
            {
                pad.Layer(Outline.Polygon(8, 0.08f), copper).Layer(Outline.Polygon(6, 0.035f), Styling.Night);
            }

            quarter.At(0.75f, 1.3f, 0).Layer(Oblong(0.22f, 0.1f, 0), theme.Second);
        }

        var processor = board.Layer(Oblong(0.96f, 0.96f, 0.06f), theme.Second).Layer(Oblong(0.8f, 0.8f, 0.04f), Styling.Night);
        processor.Roll(45).Layer(theme.Motif(0.7f), theme.Second);
    }

    /// <summary>A pad that robots charge on, in a hazard-striped ring: rings of light and the gear lit in the middle.</summary>
    private static void ChargingPad(MeshBuilder floor, AreaTheme theme)
    {
        var pad = Lay(floor, Circle(1.69f), Styling.Night);
        // Twelve wedges of 15 degrees stand 30 degrees apart, so the dark gaps are as wide as the
        // stripes.
        foreach (var stripe in pad.Dial(12, 0))
        {
            stripe.Layer(Sector(1.69f, 15), theme.Accent);
        }

        // The wedges run to the centre, so the deck is lifted over them and leaves only a striped
        // ring from 1.5 to 1.69.
        var deck = pad.Forward(LayerGap).Layer(Circle(1.5f), theme.Second);
        Array.ForEach(deck.Dial(12, 1.36f), bulb => bulb.Layer(Outline.Polygon(6, 0.06f), Coat.Glow(theme.Accent, Colour.White)));
        // Light shows only where a dark disc is smaller than the lit one beneath it: a ring from
        // 1.1 to 1.2 and another from 0.78 to 0.86.
        deck.Layer(Circle(1.2f), Coat.Glow(theme.Main, theme.Light)).Layer(Circle(1.1f), Styling.Night)
            .Layer(Circle(0.86f), Coat.Glow(theme.Main.Lighter(0.3f))).Layer(Circle(0.78f), Styling.Night)
            .Roll(45).Layer(theme.Motif(1.2f), Coat.Glow(theme.Accent, theme.Accent.Lighter(0.4f)))
            .Layer(Circle(0.24f), Coat.Glow(Colour.White));
    }

    /// <summary>A medal on its ribbon, the cup struck on it.</summary>
    private static void Medal(MeshBuilder floor, AreaTheme theme)
    {
        // Up comes before Lying, so it raises the rug off the floor; once the builder lies flat,
        // the same call would slide along it.
        var rug = floor.Turn(45).Up(Pile).Lying();
        foreach (var side in rug.BothSides())
        {
            side.Shape(Tail(0.02f, 0.5f), theme.Second).Layer(Tail(0.17f, 0.35f), Cream).Layer(Tail(0.22f, 0.3f), theme.Accent);
        }

        // The medal is raised by three gaps to clear the three ribbon layers. Its top reaches
        // about 0.42, so it hides the ribbon's feet at -0.1.
        var medal = rug.At(0, -0.38f, LayerGap * 3).Shape(Outline.Star(0.8f, points: 24, waist: 0.92f), theme.Main.Darker(0.18f))
            .Layer(Circle(0.7f), theme.Main).Layer(Circle(0.6f), theme.Main.Darker(0.1f))
            .Layer(Circle(0.56f), theme.Main.Lighter(0.2f));
        medal.Layer(theme.Motif(0.74f), theme.Main.Darker(0.25f));
    }

    /// <summary>A band of ribbon from the foot of the medal, from <paramref name="left"/> to <paramref name="right"/>.</summary>
    private static Vector2[] Tail(float left, float right) =>
        [new(left, -0.1f), new(right, -0.1f), new(right + 0.36f, 1.12f), new(left + 0.36f, 1.12f)];

    /// <summary>A blue carpet with a gold hem, a laurel wreath round the cup and stars above it.</summary>
    private static void LaurelCarpet(MeshBuilder floor, AreaTheme theme)
    {
        var carpet = Lay(floor.Turn(45), Circle(1.58f), theme.Main).Layer(Circle(1.48f), theme.Second)
            .Layer(Circle(1.4f), theme.Second.Lighter(0.12f));
        var leaf = Array.ConvertAll(Outline.Polygon(6, 0.2f), point => point * new Vector2(0.42f, 1));
        foreach (var side in carpet.BothSides())
        {
            foreach (var step in Enumerable.Range(0, 8))
            {
                // Eight steps run from -160 to -34 degrees, and the mirrored side matches them.
                // The wreath is left open by 40 degrees at the foot and 68 at the top, where the
                // stars go.
                var place = side.Roll(-160 + (step * 18)).Up(1.02f);
                place.Roll(-60).At(0, 0.08f, 0).Layer(leaf, theme.Main);
                // The second leaf of a pair is one gap higher, so the two do not share a surface
                // where they cross.
                place.Roll(60).At(0, 0.08f, LayerGap).Layer(leaf, theme.Main.Lighter(0.2f));
            }
        }

        Array.ForEach((float[])[-13, 0, 13], angle => carpet.Roll(angle).Up(1.2f).Layer(Outline.Star(0.11f), Cream));
        carpet.Layer(Circle(0.72f), theme.Second.Darker(0.2f)).Layer(theme.Motif(1), theme.Main);
    }

    /// <summary>A lit court in the stands: its lines, the cup in the centre circle, a crowd of colour and floodlights.</summary>
    private static void ArenaCourt(MeshBuilder floor, AreaTheme theme)
    {
        var stands = Lay(floor, Oblong(3.38f, 3.38f, 0.22f), theme.Main).Layer(Oblong(3.26f, 3.26f, 0.18f), Styling.Night);
        foreach (var (i, edge) in stands.Dial(4, 1.47f).Index())
        {
            foreach (var (n, fan) in edge.Row(9, 0.3f).Index())
            {
                // Bulbs 1, 4 and 7 on each side are floodlights. Adding the side's index to the
                // others shifts the colour sequence from one side to the next.
                fan.Layer(Outline.Polygon(6, 0.06f), n % 3 == 1 ? Coat.Glow(Colour.White) : ConfettiAt(n + i));
            }
        }

        var court = stands.Layer(Oblong(2.64f, 2.64f, 0.08f), theme.Second);
        court.Trace(Outline.Rectangle(2.4f, 2.4f), 0.03f, Cream);
        court.Layer(Oblong(0.04f, 2.36f, 0), Cream);
        // One end is drawn twice, the second time turned by 180 degrees, so both ends stay alike.
        foreach (var end in (MeshBuilder[])[court, court.Roll(180)])
        {
            end.Up(-0.94f).Trace(Outline.Rectangle(0.9f, 0.5f), 0.1f, Cream);
            end.Up(-0.5f).Layer(Circle(0.05f), Cream);
        }

        court.Trace(Outline.Polygon(20, 0.5f), 0.08f, Cream);
        // The line down the court passes through the centre on the same level, so the disc is
        // lifted to cover it. At 0.42 it stays inside the traced circle of 0.5.
        court.Forward(LayerGap).Layer(Circle(0.42f), theme.Second.Darker(0.2f)).Roll(45)
            .Layer(theme.Motif(0.6f), Coat.Glow(theme.Main, theme.Main.Lighter(0.4f)));
    }
}
