/*
 * Builds the first two looks of the walls in four gaming rooms: posters and pinned sheets in one,
 * shelves and framed pieces in the other. Each look takes a placement on the wall and a theme,
 * sets down a board, often through Plate, and draws on the face it gets back. Moves such as At and
 * Roll hand back a new placement and leave their starting variable where it was, so one variable
 * can serve many chains. Blueprint, GearClock and NumberPlate draw the same piece for both looks
 * of a room, while Tools, Medals, ShirtFrame and some digits serve the larger walls too. Nothing
 * is kept between calls.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

// The gaming rooms' posters and frames, and the small things that their walls share from level to level.
internal static partial class WallDecorations
{
    /// <summary>
    /// Five rows of three cells, a hash for each filled one, in the form that Pixels takes. Each
    /// read builds a new array.
    /// </summary>
    private static string[] One => [" # ", "## ", " # ", " # ", "###"];

    private static string[] Three => ["###", "  #", "###", "  #", "###"];

    private static string[] Five => ["###", "#  ", "###", "  #", "###"];

    /// <summary>
    /// The number on the framed shirt of the arena, and on the first of the two shirts under the
    /// pennants.
    /// </summary>
    private static string[] Seven => ["###", "  #", " # ", " # ", " # "];

    /// <summary>A board of its own height standing out from the wall, about its middle. Returns the middle of its face.</summary>
    private static MeshBuilder Plate(MeshBuilder centre, float width, float height, float depth, Coat coat, float bevel = 0) =>
        centre.At(0, -height / 2, depth / 2).Box(width, height, depth, coat, bevel).At(0, height / 2, depth / 2);

    /// <summary>Strips of tape across two corners of a sheet.</summary>
    private static void Taped(MeshBuilder face, float width, float height)
    {
        // One offset reaches both upper corners, because the second side is the mirror of the
        // first. Callers pass the size of the printed sheet, not of the plate: 0.8 by 1.06 on a
        // plate of 0.9 by 1.16 puts the tape 0.05 inside the plate's edges.
        foreach (var side in face.BothSides())
        {
            side.At(width / 2, height / 2, 0).Roll(-40).Stripe(0.22f, 0.07f, 0xFFE9A0);
        }
    }

    /// <summary>The den's poster of a game, the critter on its screen, and a card of a joystick.</summary>
    private static void ArcadePosters(MeshBuilder wall, AreaTheme theme)
    {
        // Nine cells across at 0.07 each make the critter 0.63 wide, inside the sheet's 0.8.
        string[] critter = ["  #   #  ", " ####### ", "## ### ##", "#########", "# ##### #", "  #   #  "];
        var poster = Plate(wall.At(-0.62f, 0.06f, 0).Roll(3), 0.9f, 1.16f, 0.03f, theme.Main)
            .Stripe(0.8f, 1.06f, Coat.Fade(Styling.Night, theme.Body));
        poster.Up(0.08f).Pixels(critter, 0.07f, theme.Second);
        Array.ForEach(poster.Up(0.42f).Row(5, 0.1f), digit => digit.Stripe(0.06f, 0.1f, theme.Accent));
        Array.ForEach(poster.Up(-0.36f).Row(3, 0.18f), coin => coin.Dot(0.05f, theme.Accent));
        Taped(poster, 0.8f, 1.06f);

        var card = Plate(wall.At(0.5f, -0.1f, 0).Roll(-5), 0.62f, 0.82f, 0.03f, Cream).Stripe(0.54f, 0.74f, theme.Accent);
        card.Up(-0.22f).Stripe(0.4f, 0.12f, Styling.Night);
        // The stick is 0.3 long about its middle, so its top is at 0.15 and the ball, centred at
        // 0.17, covers that end.
        card.At(-0.08f, -0.06f, 0).Stripe(0.05f, 0.3f, Slate).Up(0.17f).Dot(0.09f, theme.Main);
        Array.ForEach(card.At(0.12f, -0.16f, 0).Row(2, 0.1f), button => button.Dot(0.035f, theme.Second));
        Taped(card, 0.54f, 0.74f);
    }

    /// <summary>A shelf with a little arcade machine on it, and three sprites framed on the wall.</summary>
    private static void ArcadeFrames(MeshBuilder wall, AreaTheme theme)
    {
        var shelf = Shelf(wall.At(-1.55f, -0.3f, 0), theme);
        // The last move goes to the front of the 0.22 deep case but stays at its foot, so the
        // heights of screen, sign and button below count from the shelf, out of 0.52.
        var machine = shelf.At(-0.3f, 0, 0.02f).Box(0.3f, 0.52f, 0.22f, theme.Main, bevel: 0.02f).At(0, 0, 0.11f);
        machine.Up(0.3f).Stripe(0.22f, 0.16f, Coat.Glow(theme.Second, theme.Light));
        machine.Up(0.45f).Stripe(0.24f, 0.06f, Coat.Glow(theme.Accent));
        machine.Up(0.16f).Dot(0.025f, theme.Second);
        Array.ForEach(shelf.At(0.2f, 0, 0.08f).Row(3, 0.16f), coin => coin.Cylinder(0.05f, 0.02f, theme.Accent));

        // Matched by index with the frames below: a fourth frame without a fourth sprite would
        // fail on the lookup.
        string[][] sprites =
        [
            [" # # ", "#####", "#####", " ### ", "  #  "],
            ["  #  ", " ### ", "## ##", " ### ", "  #  "],
            [" ### ", "# # #", "#####", "# # #"],
        ];
        (float X, float Y, float Side)[] frames = [(-0.2f, 0.05f, 0.72f), (0.72f, 0.3f, 0.52f), (1.45f, -0.12f, 0.6f)];
        foreach (var (i, (x, y, side)) in frames.Index())
        {
            var face = Plate(wall.At(x, y, 0), side, side, 0.06f, Styling.Night, bevel: 0.02f)
                .Stripe(side * 0.84f, side * 0.84f, theme.Body.Darker(0.2f));
            // Cells scale with the frame. Five across take 0.65 of its side, within the 0.84 of
            // the backing, so a frame can change size without touching its sprite.
            face.Pixels(sprites[i], side * 0.13f, theme.Bright(i));
        }
    }

    /// <summary>A banner of the garage's racing colours, its end chequered, and a number plate.</summary>
    private static void RacingPosters(MeshBuilder wall, AreaTheme theme)
    {
        var banner = Plate(wall.At(-0.4f, 0.36f, 0).Roll(2), 1.8f, 0.54f, 0.03f, Cream).Stripe(1.7f, 0.44f, theme.Main);
        // Four cells of 0.1 about -0.64 run from -0.84 to -0.44, which starts the chequers 0.01
        // inside the sheet's left edge at -0.85.
        banner.At(-0.64f, 0, 0).Pixels(["# # ", " # #", "# # ", " # #"], 0.1f, Styling.Night);
        banner.At(0.1f, 0, 0).Roll(-90).Sticker(theme.Motif(0.32f), Cream);
        Array.ForEach(banner.At(0.52f, -0.06f, 0).Stack(2, 0.12f), streak => streak.Stripe(0.5f, 0.04f, Cream));
        Taped(banner, 1.7f, 0.44f);
        NumberPlate(wall.At(0.62f, -0.36f, 0).Roll(-4), theme);
    }

    /// <summary>A plate with the garage's number, screwed to the wall.</summary>
    private static void NumberPlate(MeshBuilder centre, AreaTheme theme)
    {
        var plate = Plate(centre, 0.72f, 0.38f, 0.03f, Cream, bevel: 0.01f);
        plate.Trace(Outline.Rectangle(0.66f, 0.32f), 0.08f, theme.Second);
        // Both places draw the same digit, so the plate reads 55.
        Array.ForEach(plate.Row(2, 0.22f), digit => digit.Pixels(Five, 0.045f, theme.Main));

        Array.ForEach(plate.BothSides(), side => side.At(0.29f, 0.12f, 0).Dot(0.015f, Slate));
    }

    /// <summary>A photograph of a racing car, a strip of tools, and the number plate under them.</summary>
    private static void GarageFrames(MeshBuilder wall, AreaTheme theme)
    {
        // Three tools only, so the accent colour that Tools keeps for index 3 does not appear
        // here.
        Tools(Plate(wall.At(-1.62f, 0.08f, 0), 1.2f, 0.86f, 0.03f, Steel), theme, 3);

        var photo = Plate(wall.At(0.05f, 0.12f, 0), 1.16f, 0.78f, 0.06f, theme.Second, bevel: 0.02f)
            .Stripe(1.04f, 0.66f, Coat.Fade(0x8FD3F5, 0xDDF3FF));
        // The road is 0.14 high about -0.26, so it ends at -0.33, the lower edge of the 0.66 high
        // picture.
        photo.Up(-0.26f).Stripe(1.04f, 0.14f, Slate);
        Vector2[] car =
        [
            new(-0.42f, -0.12f), new(0.44f, -0.12f), new(0.44f, -0.02f), new(0.2f, 0.02f), new(0.06f, 0.12f),
            new(-0.12f, 0.12f), new(-0.26f, 0.02f), new(-0.42f, 0.02f),
        ];
        var side = photo.Up(-0.06f).Sticker(car, theme.Main);
        side.At(-0.04f, 0.06f, 0).Sticker(Outline.Rectangle(0.16f, 0.06f), theme.Accent);
        // The wheels are centred on the body's lower edge at -0.12, half of each showing below it.
        // In the photo they reach down to -0.26, the middle of the road.
        Array.ForEach(side.At(0, -0.12f, 0).Row(2, 0.56f), wheel => wheel.Dot(0.08f, Styling.Night).Dot(0.035f, Steel));
        photo.At(0.36f, 0.2f, 0).Pixels(["# #", " # ", "# #"], 0.05f, Styling.Night);

        NumberPlate(wall.At(1.55f, -0.3f, 0), theme);
        Plate(wall.At(1.55f, 0.36f, 0), 0.5f, 0.32f, 0.03f, theme.Main).Sticker(theme.Motif(0.24f), Cream);
    }

    /// <summary>Spanners and a hammer hung on pegs across a board.</summary>
    private static void Tools(MeshBuilder board, AreaTheme theme, int count)
    {
        foreach (var (i, hook) in board.Row(count, 0.3f).Index())
        {
            // Even places get 0.5 and odd ones 0.64, so that neighbours differ in length.
            var length = 0.5f + (i % 2 * 0.14f);
            // Going down by half the length as well as 0.05 keeps each handle's top at 0.29, just
            // under its peg, whatever its length. For 0.64 the middle lands at -0.03, for 0.5 at
            // 0.04.
            var handle = hook.Up(0.34f).Dot(0.03f, Slate).Up(-0.05f - (length / 2));
            var colour = i == 3 ? theme.Accent : theme.Main;
            // The second tool is the hammer: a head across the top of its handle, and none of the
            // spanner's ends.
            if (i == 1)
            {
                handle.Stripe(0.07f, length, Cream).Up(length / 2).Stripe(0.26f, 0.1f, Slate);
                continue;
            }

            handle.Stripe(0.06f, length, colour);
            foreach (var end in handle.Dial(2, length / 2))
            {
                // The rectangle has the Steel of the board in both places where Tools is called,
                // so it reads as the open jaw of the spanner. On a board of another colour it
                // would show as a patch.
                end.Dot(0.075f, colour).Sticker(Outline.Rectangle(0.06f, 0.1f), Steel);
            }
        }
    }

    /// <summary>The blueprint of a robot pinned to the wall, and a clock on a gear.</summary>
    private static void BlueprintPosters(MeshBuilder wall, AreaTheme theme)
    {
        // The sheet is 0.1 smaller than its plate each way, which leaves a cream margin of 0.05
        // all round.
        Blueprint(Plate(wall.At(-0.5f, 0.02f, 0).Roll(-2), 1.16f, 0.9f, 0.02f, Cream), theme, 1.06f, 0.8f);
        GearClock(wall.At(0.58f, 0.12f, 0), theme, 0.62f);
    }

    /// <summary>
    /// Draws on a board already in place, with width and height giving the blue sheet. Grid, notes
    /// and pins move with that size, but the robot is of fixed size: its legs reach 0.34 below the
    /// middle, and the framed sheet of 0.72 has 0.36 there. A lower sheet would need a smaller
    /// robot.
    /// </summary>
    private static void Blueprint(MeshBuilder face, AreaTheme theme, float width, float height)
    {
        var sheet = face.Stripe(width, height, theme.Main);
        var line = theme.Main.Lighter(0.35f);
        Array.ForEach(sheet.Row(5, width / 5), grid => grid.Stripe(0.008f, height * 0.96f, line));
        // Starting a third of the height below the middle puts the three lines at a third below,
        // the middle and a third above.
        Array.ForEach(sheet.Up(-height / 3).Stack(3, height / 3), grid => grid.Stripe(width * 0.96f, 0.008f, line));
        // Raised a little so that the figure lies over the grid and not in the same plane, and
        // shifted left to leave room for the motif and notes.
        var robot = sheet.Forward(0.004f).At(-width * 0.12f, 0, 0);
        robot.Up(0.17f).Trace(Outline.Rectangle(0.26f, 0.2f), 0.18f, Cream);
        Array.ForEach(robot.Up(0.17f).Row(2, 0.09f), eye => eye.Dot(0.026f, Cream));
        robot.Up(-0.08f).Trace(Outline.Rectangle(0.34f, 0.26f), 0.12f, Cream);
        foreach (var side in robot.BothSides())
        {
            side.At(0.23f, -0.05f, 0).Roll(25).Stripe(0.03f, 0.2f, Cream);
            side.At(0.08f, -0.28f, 0).Stripe(0.04f, 0.12f, Cream);
        }

        sheet.At(width * 0.3f, height * 0.22f, 0).Sticker(theme.Motif(0.22f), Cream);
        Array.ForEach(sheet.At(width * 0.3f, -height * 0.2f, 0).Stack(3, 0.07f), note => note.Stripe(0.22f, 0.025f, Cream));
        Array.ForEach(sheet.BothSides(), side => side.At(width / 2 - 0.05f, height / 2 - 0.05f, 0).Dot(0.025f, theme.Accent));
    }

    /// <summary>A clock whose case is the lab's gear.</summary>
    private static void GearClock(MeshBuilder centre, AreaTheme theme, float size)
    {
        // The gear is 0.06 thick, and the step forward by the same amount brings the dial and
        // hands to its front. Thickness stays fixed while the rest follows size.
        var face = centre.Extrude(theme.Motif(size), 0.06f, theme.Second, bevel: 0.01f).Forward(0.06f);
        face.Dot(size * 0.3f, Cream);
        face.Roll(-60).Stripe(size * 0.03f, size * 0.36f, Styling.Night);
        face.Roll(30).Stripe(size * 0.04f, size * 0.26f, Styling.Night);
        // The hub goes 0.01 further out to cover the crossing of the two hands.
        face.Forward(0.01f).Dot(size * 0.05f, theme.Accent);
    }

    /// <summary>A shelf of beakers and a little robot, a framed plan, the clock and a gauge.</summary>
    private static void LabFrames(MeshBuilder wall, AreaTheme theme)
    {
        var shelf = Shelf(wall.At(-1.6f, -0.32f, 0), theme);
        foreach (var (i, place) in shelf.At(-0.34f, 0, 0).Row(2, 0.24f).Index())
        {
            var beaker = place.Detail(0.6f);
            // Points are radius and height: straight glass of 0.08 up to 0.24, then narrowing to
            // 0.05 at the rim.
            beaker.Lathe([new(0.08f, 0), new(0.08f, 0.24f), new(0.05f, 0.3f)], Coat.Fade(0xBFE6F5, 0xE8F7FF));
            // The liquid is thinner than the glass and ends at 0.13 or 0.18, below the 0.24 where
            // the glass starts to narrow.
            beaker.Up(0.01f).Cylinder(0.075f, 0.12f + (i * 0.05f), Coat.Glow(i == 0 ? theme.Accent : theme.Light));
        }

        var robot = shelf.At(0.3f, 0, 0);
        // The head starts 0.01 above the body. Its front is at 0.08, half its depth, and the eyes
        // sit at 0.082 to stand clear of it.
        robot.Box(0.18f, 0.16f, 0.14f, theme.Second, bevel: 0.02f).Up(0.17f).Box(0.22f, 0.16f, 0.16f, theme.Main, bevel: 0.03f)
            .At(0, 0.08f, 0.082f).Row(2, 0.09f).ToList().ForEach(eye => eye.Dot(0.022f, Coat.Glow(theme.Light)));
        // 0.33 is the top of the head, 0.17 plus its height of 0.16.
        robot.Up(0.33f).Cylinder(0.01f, 0.08f, Slate).Up(0.08f).Bead(0.025f, theme.Accent);

        Blueprint(Plate(wall.At(0, 0.08f, 0), 1.1f, 0.84f, 0.06f, Steel, bevel: 0.02f), theme, 0.98f, 0.72f);
        GearClock(wall.At(1.2f, 0.3f, 0), theme, 0.5f);
        var gauge = Plate(wall.At(1.8f, -0.28f, 0), 0.46f, 0.46f, 0.04f, Slate, bevel: 0.015f).Dot(0.18f, Cream);
        gauge.Up(-0.08f).Stripe(0.16f, 0.03f, theme.Main);
        // Rolling before moving up swings the needle about the gauge's middle. In the other order
        // it would only turn about its own middle.
        gauge.Roll(35).Up(0.05f).Stripe(0.02f, 0.12f, theme.Accent).Dot(0.025f, Styling.Night);
    }

    /// <summary>A pennant of the arena on a rod, and a certificate with a gold seal.</summary>
    private static void ChampionPosters(MeshBuilder wall, AreaTheme theme)
    {
        var rod = wall.At(-0.55f, 0.58f, 0.05f);
        rod.Rod(new(-0.62f, 0, 0), new(0.62f, 0, 0), 0.02f, Slate);
        // The triangle starts at x 0, its tall edge by the rod's left end, so the offsets on the
        // pennant below count from that edge towards the tip at 1.22.
        var pennant = rod.At(-0.58f, -0.3f, 0.01f).Extrude([new(0, 0.28f), new(0, -0.28f), new(1.22f, 0)], 0.02f, theme.Second)
            .Forward(0.02f);
        pennant.At(0.07f, 0, 0).Stripe(0.14f, 0.56f, theme.Main);
        pennant.At(0.42f, 0, 0).Sticker(theme.Motif(0.3f), theme.Main);
        Array.ForEach(pennant.At(0.7f, 0, 0).Row(2, 0.16f), star => star.Sticker(Outline.Star(0.05f), Cream));

        var certificate = Plate(wall.At(0.5f, -0.16f, 0), 0.64f, 0.82f, 0.04f, theme.Main, bevel: 0.015f)
            .Stripe(0.54f, 0.72f, Cream);
        certificate.Up(0.24f).Stripe(0.36f, 0.06f, theme.Second);
        Array.ForEach(certificate.Up(-0.04f).Stack(3, 0.08f), line => line.Stripe(0.4f, 0.025f, Slate));
        var seal = certificate.At(0.1f, -0.2f, 0);
        foreach (var side in seal.BothSides())
        {
            side.At(0.04f, -0.08f, 0).Roll(18).Stripe(0.05f, 0.16f, theme.Accent);
        }

        // Twelve points with a waist of 0.8 are shallow, which gives the crimped edge of a seal
        // and not a star.
        seal.Sticker(Outline.Star(0.09f, points: 12, waist: 0.8f), theme.Main).Sticker(Outline.Star(0.04f), Cream);
    }

    /// <summary>The season's medals on a rack, cups on a shelf, and a framed shirt.</summary>
    private static void ArenaFrames(MeshBuilder wall, AreaTheme theme)
    {
        var rack = wall.At(-1.62f, 0.42f, 0.06f);
        rack.Rod(new(-0.56f, 0, 0), new(0.56f, 0, 0), 0.025f, theme.Main);
        Array.ForEach(rack.BothSides(), side => side.At(0.56f, 0, -0.03f).Bead(0.045f, theme.Main));
        // Going back 0.05 of the rack's 0.06 leaves the ribbons 0.01 off the wall, behind the rod
        // they hang from.
        Medals(rack.At(0, -0.02f, -0.05f), theme);

        var shelf = Shelf(wall.At(0.05f, -0.36f, 0), theme);
        foreach (var (i, place) in shelf.Row(3, 0.4f).Index())
        {
            Wares.Cup(place.Detail(0.6f), i == 1 ? 0.46f : 0.34f);
        }

        Plate(wall.At(0.05f, 0.52f, 0), 0.9f, 0.22f, 0.03f, theme.Second).Stripe(0.6f, 0.05f, theme.Main);
        ShirtFrame(wall.At(1.6f, 0.08f, 0), theme, theme.Main, Seven);
    }

    /// <summary>Silver, gold and bronze, each on a ribbon of the arena's colours, hung along a row.</summary>
    private static void Medals(MeshBuilder row, AreaTheme theme)
    {
        // In the order of the row, with gold in the middle, where the ribbon also changes colour.
        // The row's count of three must match this list.
        Colour[] metals = [Steel, Gold, 0xD98A4E];
        foreach (var (i, hook) in row.Row(3, 0.36f).Index())
        {
            foreach (var side in hook.BothSides())
            {
                // The two strips lean opposite ways and end near -0.23, under the top of the disc
                // at -0.19, so no gap shows between ribbon and medal.
                side.At(0.05f, -0.1f, 0).Roll(14).Stripe(0.09f, 0.26f, i == 1 ? theme.Accent : theme.Main);
            }

            hook.Up(-0.3f).Dot(0.11f, metals[i].Darker(0.15f)).Dot(0.08f, metals[i]).Sticker(Outline.Star(0.05f), Cream);
        }
    }

    /// <summary>A player's shirt with its number, framed, about the middle of the frame.</summary>
    private static void ShirtFrame(MeshBuilder centre, AreaTheme theme, Colour colour, string[] number)
    {
        // Lists the right half from hem to neck, and Symmetric adds the left. The ends sit at
        // 0.001, not 0, so each stays apart from its mirror image. The sleeves reach 0.36, half
        // the 0.72 backing, so a wider shirt needs a wider frame.
        Vector2[] shirt = Motifs.Symmetric(1,
        [
            new(0.001f, -0.3f), new(0.2f, -0.3f), new(0.2f, 0.08f), new(0.28f, 0.02f), new(0.36f, 0.14f), new(0.2f, 0.3f),
            new(0.08f, 0.3f), new(0.001f, 0.24f),
        ]);
        var face = Plate(centre, 0.82f, 0.74f, 0.06f, Cream, bevel: 0.02f).Stripe(0.72f, 0.64f, theme.Accent.Darker(0.35f));
        face.Sticker(shirt, colour).Up(-0.02f).Pixels(number, 0.05f, Cream);
    }
}
