/*
 * Holds the table of wall looks for four gaming rooms, one row a room and one column a level, and
 * draws the pieces of its upper levels. Cartridges, Hubcaps, RobotHeads and Pennants each fill two
 * columns, once through Collection and once through Neon, so a change to one of them shows at both
 * levels. VideoWall, PitWall, ControlWall and Scoreboard go through Signed and draw on the
 * placement that Board returns. All share the signature of a wall placement and a theme, which
 * lets the table hold them as values. Tools, Medals, ShirtFrame and the digits come from the same
 * class.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class WallDecorations
{
    /// <summary>By room, from level 1.</summary>
    private static Ladder.Look[][] SnsRooms =>
    [
        [ArcadePosters, ArcadeFrames, Collection(Cartridges), Neon(Cartridges), Signed(VideoWall)],
        [RacingPosters, GarageFrames, Collection(Hubcaps), Neon(Hubcaps), Signed(PitWall)],
        [BlueprintPosters, LabFrames, Collection(RobotHeads), Neon(RobotHeads), Signed(ControlWall)],
        [ChampionPosters, ArenaFrames, Collection(Pennants), Neon(Pennants), Signed(Scoreboard)],
    ];

    /// <summary>Game cartridges in a rack of two shelves, each with a label of its own.</summary>
    private static void Cartridges(MeshBuilder wall, AreaTheme theme)
    {
        // The box is built up from its foot, so it starts half its height below the middle. The
        // last move then returns to that middle, on the front face.
        var rack = wall.At(0, -0.62f, 0.03f).Box(1.9f, 1.24f, 0.06f, theme.Body, bevel: 0.02f).At(0, 0.62f, 0.03f);
        foreach (var (row, shelf) in rack.Up(-0.56f).Stack(2, 0.6f).Index())
        {
            // Half the shelf's depth forward, so its back edge meets the rack. Its thickness of
            // 0.05 is what the cartridges are raised by below.
            shelf.Forward(0.1f).Box(1.8f, 0.05f, 0.2f, theme.Second.Darker(0.2f));
            foreach (var (i, slot) in shelf.Up(0.05f).Row(5, 0.34f).Index())
            {
                // Adding the row starts the upper shelf one colour further on.
                var colour = theme.Bright(i + row);
                // Leans the second and fifth cartridges on the lower shelf, and the first and
                // fourth above. The roll comes before the box, so a cartridge tips about its foot
                // and its label tips with it.
                var cartridge = slot.At(0, 0, 0.02f).Roll((i + row) % 3 == 1 ? 8 : 0)
                    .Box(0.28f, 0.4f, 0.12f, i % 2 == 0 ? Slate : Cream.Darker(0.08f)).At(0, 0.22f, 0.06f);
                var label = cartridge.Stripe(0.22f, 0.22f, colour);
                label.Sticker(Outline.Star(0.06f, points: 4, waist: 0.4f), Cream);
                cartridge.Up(-0.16f).Stripe(0.16f, 0.03f, Styling.Night);
            }
        }
    }

    /// <summary>The garage's trophies: wheel rims from old races, each spoked its own way, on a board.</summary>
    private static void Hubcaps(MeshBuilder wall, AreaTheme theme)
    {
        var board = wall.At(0, -0.66f, 0.025f).Box(1.9f, 1.32f, 0.05f, theme.Second, bevel: 0.02f).At(0, 0.66f, 0.025f);
        // Three above and two below, the lower ones at 0.31, halfway between the upper ones.
        Vector2[] places = [new(-0.62f, 0.3f), new(0, 0.3f), new(0.62f, 0.3f), new(-0.31f, -0.32f), new(0.31f, -0.32f)];
        foreach (var (i, place) in places.Index())
        {
            // Tilting lays the cylinder's axis out from the wall. Going up by its 0.07 then
            // reaches the front, and tilting back lets the rim be drawn on as a flat face.
            var rim = board.At(place).Detail(0.6f).Tilt(90).Cylinder(0.27f, 0.07f, Styling.Night).Up(0.07f).Tilt(-90)
                .Sticker(Outline.Polygon(14, 0.22f), i % 2 == 0 ? Steel : Gold);
            // From four spokes on the first rim to eight on the last.
            var spokes = 4 + i;
            // The roll turns the whole set, 22 degrees for the third rim. Each spoke is 0.18 long
            // about a radius of 0.1, so it runs from 0.01 to 0.19, within the rim's 0.22.
            foreach (var spoke in rim.Roll(i * 11).Dial(spokes, 0.1f))
            {
                spoke.Stripe(0.05f, 0.18f, i % 2 == 0 ? Slate : theme.Main);
            }

            // Raised over the spokes to cover their inner ends.
            rim.Forward(0.012f).Sticker(Outline.Polygon(8, 0.06f), i == 1 ? theme.Main : theme.Accent);
        }
    }

    /// <summary>The lab's robots, one head of each model on a bracket, and a gear between them.</summary>
    private static void RobotHeads(MeshBuilder wall, AreaTheme theme)
    {
        // Scaling each place after the row is laid out enlarges the heads but not their spacing. A
        // bracket becomes 0.6 wide, which still fits the step of 0.66.
        foreach (var (i, bracket) in wall.At(0, -0.56f, 0).Row(3, 0.66f).Select(place => place.Scale(1.2f)).Index())
        {
            bracket.Forward(0.12f).Box(0.5f, 0.05f, 0.24f, theme.Second.Darker(0.15f));
            var colour = theme.Bright(i);
            var head = bracket.At(0, 0.05f, 0.16f);
            var height = i == 1 ? 0.46f : 0.38f;
            // Only the drawing matters, so the result is dropped; head stays at the foot of the
            // shape for the moves below.
            _ = i switch
            {
                0 => head.Box(0.4f, height, 0.22f, colour, bevel: 0.04f),
                1 => head.Detail(0.5f).Cylinder(0.16f, height, colour),
                _ => head.Box(0.48f, height, 0.22f, colour, bevel: 0.06f),
            };
            // The round head has a radius of 0.16, so its face is set at 0.165 to clear the curve.
            // The boxes are 0.22 deep, and 0.11 is their front.
            var face = head.At(0, height * 0.55f, i == 1 ? 0.165f : 0.11f);
            face.Stripe(i == 1 ? 0.24f : 0.3f, 0.14f, Styling.Night);
            Array.ForEach(face.Row(2, 0.14f), eye => eye.Dot(0.035f, Coat.Glow(i == 2 ? theme.Main : theme.Light)));
            face.Up(-0.14f).Stripe(0.16f, 0.03f, Styling.Night);
            head.Up(height).Cylinder(0.015f, 0.12f, Slate).Up(0.12f).Bead(0.04f, Coat.Glow(theme.Accent));
        }

        foreach (var side in wall.At(0, 0.36f, 0).BothSides())
        {
            // 0.33 is half the spacing of the heads, which puts a gear above each gap between two
            // of them.
            side.At(0.33f, 0, 0).Sticker(theme.Motif(0.4f), theme.Second).Dot(0.06f, theme.Accent);
        }
    }

    /// <summary>Pennants of the arena's seasons on a string, with two framed shirts under them.</summary>
    private static void Pennants(MeshBuilder wall, AreaTheme theme)
    {
        var line = wall.At(0, 0.52f, 0.06f);
        // The string runs 0.04 above the hooks, level with the top edge of the pennants.
        line.Rod(new(-0.95f, 0.04f, 0), new(0.95f, 0.04f, 0), 0.012f, Slate);
        foreach (var (i, hook) in line.Row(5, 0.38f).Index())
        {
            var colour = theme.Bright(i);
            // Rolls of -6, -3, 0, 3 and 6 degrees, so the middle pennant hangs straight. The 2 is
            // the middle index and must follow the count of the row.
            var pennant = hook.Roll((i - 2) * 3).Shape([new(-0.16f, 0.04f), new(0.16f, 0.04f), new(0, -0.42f)], colour);
            pennant.Forward(0.004f).Shape([new(-0.16f, 0.04f), new(0.16f, 0.04f), new(0.11f, -0.06f), new(-0.11f, -0.06f)], Cream)
                .At(0, -0.17f, 0).Sticker(Outline.Star(0.06f), Cream);
        }

        // The frames are 0.82 wide at a step of 0.9, which leaves 0.08 between them.
        foreach (var (i, frame) in wall.At(0, -0.32f, 0).Row(2, 0.9f).Index())
        {
            ShirtFrame(frame, theme, i == 0 ? theme.Main : theme.Second, i == 0 ? Seven : One);
        }
    }

    /// <summary>
    /// The arcade's wall: a game on a glowing screen with coins and lives at its right, and an
    /// equaliser and a speaker on either side.
    /// </summary>
    private static void VideoWall(MeshBuilder wall, AreaTheme theme)
    {
        string[] critter = ["#     #", "#######", "# ### #", "### ###", " ##### "];
        string[] heart = [" # # ", "#####", " ### ", "  #  "];
        var board = Board(wall, theme.Second, Coat.Glow(theme.Body, theme.Second));
        // The outer stripe is 0.1 larger each way than the picture over it, so 0.05 of glow shows
        // as a border.
        var screen = board.At(0, -0.7f, 0.06f).Box(2.3f, 1.48f, 0.14f, theme.Body, bevel: 0.04f).At(0, 0.74f, 0.07f)
            .Stripe(2.2f, 1.38f, theme.Glow).Stripe(2.1f, 1.28f, Coat.Glow(0xC957C9, 0x3D3A9E));
        screen.Up(-0.54f).Stripe(2.1f, 0.2f, Coat.Glow(theme.Main.Darker(0.2f), theme.Main));
        // Seven cells of 0.14 about -0.4 end at 0.09, short of the coins, which begin at 0.22.
        screen.At(-0.4f, -0.06f, 0).Pixels(critter, 0.14f, Coat.Glow(0xFFE95C));
        Array.ForEach(screen.At(0.58f, -0.1f, 0).Row(3, 0.28f), coin => coin.Dot(0.08f, theme.Glow));
        Array.ForEach(screen.At(0.58f, 0.45f, 0).Row(3, 0.3f), life => life.Pixels(heart, 0.05f, Coat.Glow(0xFF8FB8)));
        foreach (var side in board.BothSides())
        {
            side.At(1.56f, -0.6f, 0).Equaliser(theme, 4, 0.72f, 1.2f);
            var speaker = side.At(2.28f, -0.62f, 0.1f).Box(0.58f, 1.24f, 0.24f, theme.Body, bevel: 0.05f).Forward(0.12f);
            // The speaker's placement is still at its foot, so the cones sit at 0.34 and 0.9 of
            // its 1.24.
            foreach (var cone in speaker.Up(0.34f).Stack(2, 0.56f))
            {
                cone.Dot(0.23f, Coat.Glow(theme.Accent, theme.Light)).Dot(0.18f, Styling.Night).Dot(0.07f, theme.Metal);
            }
        }
    }

    /// <summary>The pit wall: start lights under the sign, a stack of tyres, a board of tools and a chequered hem.</summary>
    private static void PitWall(MeshBuilder wall, AreaTheme theme)
    {
        // Both the step and the side of a square, so that the squares meet without gaps.
        const float check = 0.14f;
        var board = Board(wall, theme.Main, Coat.Fade(Slate, theme.Second));
        foreach (var (y, row) in board.Up(-0.56f).Stack(2, check).Index())
        {
            foreach (var (x, square) in row.Row(36, check).Index())
            {
                // Paints every other square, the second row shifted by one. The board's own coat
                // shows through as the dark squares.
                if ((x + y) % 2 == 0)
                {
                    square.Stripe(check, check, Cream);
                }
            }
        }

        var gantry = board.At(0, -0.34f, 0).Box(1.9f, 0.34f, 0.1f, Styling.Night, bevel: 0.03f).At(0, 0.17f, 0.05f);
        foreach (var lamp in gantry.Row(5, 0.34f))
        {
            lamp.Dot(0.13f, Slate).Dot(0.1f, Coat.Glow(theme.Main, theme.Main.Lighter(0.45f)));
        }

        // Two tyres below and one resting between them. The lower pair are 0.64 apart and the
        // upper one about 0.63 from each, just over the 0.6 at which tyres of radius 0.3 would
        // touch.
        Vector2[] stack = [new(-2.2f, -0.04f), new(-1.56f, -0.04f), new(-1.88f, 0.5f)];
        foreach (var (i, place) in stack.Index())
        {
            var tyre = board.At(place.X, place.Y, 0).Detail(0.7f).Tilt(90).Cylinder(0.3f, 0.16f, theme.Second, bevel: 0.04f)
                .Up(0.16f).Tilt(-90);
            tyre.Dot(0.2f, Steel).Dot(0.15f, i == 2 ? theme.Accent : theme.Main).Dot(0.06f, Steel);
        }

        // Four tools here, so the last is a spanner in the accent colour. The Steel backing also
        // makes the spanners' jaws look open.
        Tools(board.At(1.88f, 0.2f, 0).Stripe(1.3f, 0.86f, Steel), theme, 4);
    }

    /// <summary>
    /// The lab's control wall: a blueprint of a robot, a trace on a scope, two dials under its sign and racks of blinking lights.
    /// </summary>
    private static void ControlWall(MeshBuilder wall, AreaTheme theme)
    {
        var board = Board(wall, theme.Second, Coat.Fade(theme.Main.Darker(0.45f), theme.Main.Darker(0.2f)));
        foreach (var side in board.BothSides())
        {
            var rack = side.At(2.12f, -0.6f, 0).Box(0.72f, 1.2f, 0.14f, Slate, bevel: 0.03f).At(0, 0.6f, 0.07f);
            foreach (var (i, slot) in rack.Up(-0.42f).Stack(4, 0.28f).Index())
            {
                slot.At(-0.08f, 0, 0).Stripe(0.42f, 0.08f, Styling.Night);
                foreach (var (n, light) in slot.At(0.2f, 0, 0).Row(2, 0.09f).Index())
                {
                    // Spreads the accent lights unevenly: the first light of the lowest slot, none
                    // in the next, the second light in the third and the first in the top one.
                    light.Dot(0.03f, Coat.Glow((i + n) % 3 == 0 ? theme.Accent : theme.Light));
                }
            }
        }

        var glow = Coat.Glow(theme.Main.Lighter(0.55f));
        // Drawn here with glowing coats and a larger robot, not through Blueprint, so a change
        // there does not reach this plan.
        var plan = board.At(-1.02f, -0.56f, 0).Box(1.12f, 1.04f, 0.06f, Steel, bevel: 0.02f).At(0, 0.52f, 0.03f)
            .Stripe(1.02f, 0.94f, Coat.Glow(theme.Main, theme.Main.Lighter(0.2f)));
        Array.ForEach(plan.Row(5, 0.2f), line => line.Stripe(0.008f, 0.92f, glow));
        // Starting at -0.3 puts the four lines at -0.3, -0.1, 0.1 and 0.3, even about the middle.
        Array.ForEach(plan.Up(-0.3f).Stack(4, 0.2f), line => line.Stripe(1, 0.008f, glow));
        var robot = plan.Forward(0.004f);
        robot.Up(0.2f).Trace(Outline.Rectangle(0.34f, 0.26f), 0.16f, Coat.Glow(Cream));
        Array.ForEach(robot.Up(0.22f).Row(2, 0.12f), eye => eye.Dot(0.035f, Coat.Glow(Cream)));
        robot.Up(0.38f).Stripe(0.02f, 0.1f, Coat.Glow(Cream)).Up(0.06f).Dot(0.03f, Coat.Glow(theme.Accent));
        robot.Up(-0.12f).Trace(Outline.Rectangle(0.42f, 0.34f), 0.12f, Coat.Glow(Cream));
        robot.Up(-0.1f).Sticker(theme.Motif(0.16f), Coat.Glow(theme.Accent));
        foreach (var side in robot.BothSides())
        {
            side.At(0.3f, -0.08f, 0).Roll(20).Stripe(0.03f, 0.26f, Coat.Glow(Cream));
            side.At(0.1f, -0.38f, 0).Stripe(0.04f, 0.2f, Coat.Glow(Cream));
        }

        var scope = board.At(1.02f, -0.56f, 0).Box(1.12f, 1.04f, 0.06f, Steel, bevel: 0.02f).At(0, 0.52f, 0.03f)
            .Stripe(1.02f, 0.94f, Styling.Night);
        var wave = scope.Up(0.12f).Forward(0.004f);
        // Twelve straight pieces join thirteen points, each piece starting where the one before it
        // ended.
        foreach (var step in Enumerable.Range(0, 12))
        {
            var (from, to) = (Wave(step), Wave(step + 1));
            var middle = (from + to) / 2;
            // The angle of the piece from the horizontal. A stripe's length runs upwards, hence
            // the 90 taken off when it is rolled: the piece from step 1 to step 2 is level, so it
            // is rolled by -90 to lie flat.
            var slope = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));
            // The extra 0.02 makes neighbouring pieces overlap, which closes the corners between
            // them.
            wave.At(middle).Roll(slope - 90).Stripe(0.03f, Vector2.Distance(from, to) + 0.02f, Coat.Glow(theme.Light));
        }

        Array.ForEach(scope.At(0, -0.32f, 0).Row(3, 0.26f), knob => knob.Dot(0.07f, theme.Second).Dot(0.025f, theme.Accent));
        foreach (var (i, dial) in board.At(0, -0.5f, 0).Stack(2, 0.38f).Index())
        {
            // Rolled before it is moved by half its length, so the needle starts at the dial's
            // middle and points 40 or -30 degrees from upright.
            dial.Dot(0.16f, theme.Second).Dot(0.13f, Cream).Roll(i == 0 ? 40 : -30).At(0, 0.05f, 0)
                .Stripe(0.02f, 0.1f, theme.Accent);
        }

        // Runs from -0.45 at step 0 to 0.45 at step 12. The sine repeats after six steps, so the
        // scope shows two full waves; step 1 gives a height of about 0.156.
        static Vector2 Wave(int step) => new(-0.45f + (step * 0.075f), 0.18f * float.SinPi(step / 3f));
    }

    /// <summary>
    /// The arena's scoreboard under the cup, floodlights at either end, a podium of trophies and the medals of the season.
    /// </summary>
    private static void Scoreboard(MeshBuilder wall, AreaTheme theme)
    {
        var board = Board(wall, theme.Main, Coat.Fade(theme.Second.Darker(0.3f), theme.Second));
        var score = board.At(0, -0.62f, 0).Box(2.2f, 0.66f, 0.1f, Styling.Night, bevel: 0.03f).At(0, 0.33f, 0.05f);
        foreach (var (i, side) in score.BothSides().Index())
        {
            side.At(0.55f, 0.22f, 0).Stripe(0.82f, 0.1f, i == 0 ? theme.Accent : theme.Main);
            // The second side is a mirror image, in which a 3 would read backwards. Scaling by -1
            // across turns it round again, so the score reads 1 to 3.
            side.At(0.55f, -0.06f, 0).Scale(i == 1 ? -1 : 1, 1, 1)
                .Pixels(i == 0 ? One : Three, 0.07f, Coat.Glow(theme.Main.Lighter(0.3f), theme.Light));
        }

        // The colon: the stack gives -0.06 and 0.06, and the step down makes them -0.12 and 0,
        // even about the middle of the digits.
        Array.ForEach(score.At(0, -0.06f, 0).Stack(2, 0.12f), dot => dot.Up(-0.06f).Stripe(0.06f, 0.06f, Coat.Glow(Gold)));
        foreach (var side in board.BothSides())
        {
            var lights = side.At(1.92f, 0.28f, 0).Box(1.02f, 0.44f, 0.08f, Slate, bevel: 0.02f).At(0, 0.22f, 0.04f);
            foreach (var row in lights.Up(-0.09f).Stack(2, 0.18f))
            {
                Array.ForEach(row.Row(4, 0.23f), lamp => lamp.Stripe(0.19f, 0.14f, Coat.Glow(Colour.White, theme.Light)));
            }
        }

        (float X, float Height)[] podium = [(-2.32f, 0.2f), (-1.92f, 0.3f), (-1.52f, 0.14f)];
        // The middle step is the highest and has its own colour and a taller cup. Steps 0.38 wide
        // at 0.4 apart leave a narrow gap.
        foreach (var (i, (x, height)) in podium.Index())
        {
            // All steps share the foot at -0.64, and only their tops differ; the cup goes up by
            // the step's height to stand on it.
            var step = board.At(x, -0.64f, 0.1f).Box(0.38f, height, 0.2f, i == 1 ? theme.Main : Cream, bevel: 0.02f);
            step.At(0, height / 2, 0.1f).Sticker(Outline.Polygon(8, 0.06f), theme.Second);
            Wares.Cup(step.Up(height).Detail(0.6f), 0.26f + (i == 1 ? 0.08f : 0));
        }

        // Hung at the right under the floodlights, across from the podium.
        Medals(board.At(1.92f, -0.05f, 0), theme);
    }
}
