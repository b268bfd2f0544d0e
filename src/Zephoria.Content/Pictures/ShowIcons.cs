/*
 * Supplies one-colour icons as functions, so that a picture is made only when its function is
 * called. ByStudio is read by position, studio type first and then live content, and its four rows
 * hold eleven entries each, so a reordering changes which show gets which icon. An entry is either
 * a glyph fetched through Packaged or a method that draws its own. The drawn ones pass two
 * callbacks to Stencil: one lays down white shapes and the other cuts details out of them.
 */
using Zephoria.Content.Pictures.Kit;
using static Zephoria.Content.Pictures.Kit.Paints;

namespace Zephoria.Content.Pictures;

/// <summary>The white icons of the shows that streamers put on, for rows that tint them.</summary>
internal static class ShowIcons
{
    /// <summary>A row for each studio type, and in it an icon for each live content.</summary>
    public static IReadOnlyList<Func<Picture>[]> ByStudio { get; } =
    [
        [
            Packaged("chats-circle"), Packaged("hand-waving"), Packaged("microphone"), Packaged("disco-ball"),
            Packaged("book-open-text"), Packaged("moon-stars"), Packaged("mask-happy"), TopHat,
            LaughingFace, Packaged("flower-lotus"), Packaged("fire"),
        ],
        [
            Packaged("puzzle-piece"), Packaged("dice-five"), Packaged("music-notes"), Packaged("flag-checkered"),
            Packaged("tractor"), Packaged("ghost"), Packaged("sword"), Packaged("parachute"),
            Packaged("castle-turret"), Packaged("timer"), Packaged("medal"),
        ],
        [
            FriedEgg, Packaged("coffee"), Packaged("bowl-steam"), Packaged("pizza"),
            Dumpling, Drumstick, Packaged("cake"), Skewer,
            Sushi, Packaged("shrimp"), Packaged("pepper"),
        ],
        [
            Packaged("pencil"), Packaged("cookie"), Packaged("potted-plant"), Packaged("sneaker"),
            TeddyBear, Lipstick, Packaged("dress"), Phone,
            Packaged("handbag"), Ring, SportsCar,
        ],
    ];

    /// <summary>
    /// Packaged("fire") looks nothing up yet; it returns a function that fetches "fire-fill" from
    /// the glyphs when called. A misspelt name therefore does not show while the table is being
    /// built.
    /// </summary>
    private static Func<Picture> Packaged(string name) => () => IconSet.Glyphs[name + "-fill"];

    private static Picture TopHat() => Stencil(
        s =>
        {
            // The crown runs down into the brim, and the cut at y 14 is wider than the crown
            // there, so it goes right through and reads as a hat band.
            s.Shape("M-23-30H23L19 24H-19Z", White, swell: 5);
            s.Box(-42, 22, 84, 13, 6.5f, White);
        },
        holes: s =>
        {
            s.Line(-30, 14, 30, 14, 6, White);
            s.Star(0, -11, 14, White);
        });

    private static Picture LaughingFace() => Stencil(
        s => s.Disc(0, 0, 41, White),
        holes: s =>
        {
            s.Stroke("M-22-20L-11-13L-22-7M22-20L11-13L22-7", 6, White);
            s.Shape("M-21 6H21A21 21 0 0 1-21 6Z", White, swell: 1.5f);
        });

    private static Picture FriedEgg() => Stencil(
        s => s.Shape("M-4-41C18-46 18-28 32-22C50-12 42 4 36 14S26 46 4 40S-12 30-26 28S-46 0-34-12S-24-38-4-41Z", White),
        holes: s =>
        {
            // The cut ring parts the yolk from the egg white, which would otherwise be one white
            // patch; the short arc is a glint inside the yolk.
            s.Ring(0, 0, 18, 6, White);
            s.Arc(0, 0, 8, -80, 60, 4, White);
        });

    private static Picture Dumpling() => Stencil(
        s =>
        {
            s.Shape("M-43 14C-43-10-22-22 0-22S43-10 43 14C43 28 22 32 0 32S-43 28-43 14Z", White);
            foreach (var pleat in (float[])[-56, -28, 0, 28, 56])
            {
                // Towards gives a point at a bearing from straight up, here 37 away and then
                // lowered by 16. The middle pleat lands at (0, -21), on the top edge of the body,
                // and the outer two near (±31, -5), which makes a scalloped rim.
                var top = Sketch.Towards(pleat, 37);
                s.Disc(top.X, top.Y + 16, 12, White);
            }
        },
        holes: s => s.Stroke("M-27-14L-18 0M-10-24L-6-6M10-24L6-6M27-14L18 0", 5, White));

    private static Picture Drumstick() => Stencil(
        s =>
        {
            // The tilt ends with this callback, so the holes are placed in upright coordinates.
            // The centre of the cut arc, (13, -13), is about where the point (0, -18) in the meat
            // lands after the 45 degree turn.
            using var tilt = s.At(0, 0, turn: 45);
            s.Shape("M0-46C18-46 28-33 28-19C28-3 14 6 10 16H-10C-14 6-28-3-28-19C-28-33-18-46 0-46Z", White);
            s.Box(-5.5f, 21, 11, 20, 0, White);
            s.Disc(-7, 42, 8.5f, White);
            s.Disc(7, 42, 8.5f, White);
        },
        holes: s => s.Arc(13, -13, 17, -20, 70, 5.5f, White));

    private static Picture Skewer() => Stencil(
        s =>
        {
            using var tilt = s.At(0, 0, turn: 45);
            // The stick reaches 52 each way, more than half the 100 canvas, but fits because it is
            // turned: its ends come to about 37 across and 37 up or down.
            s.Line(0, -52, 0, 52, 6, White);
            s.Box(-17, -41, 34, 21, 7, White);
            s.Oval(0, -5, 19, 11, White);
            s.Box(-17, 10, 34, 21, 7, White);
        },
        holes: s => s.Stroke("M18-27L23-22M-18 9L-13 14", 4.5f, White));

    private static Picture Sushi() => Stencil(
        s =>
        {
            s.Box(-36, -4, 72, 36, 16, White);
            // The topping overlaps the rice, so only the long curved cut below separates the two;
            // the short dashes mark the rice.
            s.Shape("M-42-2Q-36-27 0-27T42-2Q0-12-42-2Z", White, swell: 4);
        },
        holes: s => s.Stroke("M-42 6Q0-7 42 6M-17-22L-23-12M2-24L-4-14M20-21L15-12M-17 19H-14M-1 14H2M15 20H18", 5, White));

    private static Picture TeddyBear() => Stencil(
        s =>
        {
            s.Disc(-27, -24, 15, White);
            s.Disc(27, -24, 15, White);
            s.Oval(0, 5, 38, 34, White);
        },
        holes: s =>
        {
            foreach (var side in (float[])[-1, 1])
            {
                s.Disc(side * 29, -26, 6, White);
                s.Disc(side * 15, -2, 4.8f, White);
            }

            s.Oval(0, 11, 7.5f, 5.5f, White);
            s.Stroke("M-10 22Q-3 27 0 18Q3 27 10 22M0 12V18", 4, White);
        });

    private static Picture Lipstick() => Stencil(
        s =>
        {
            s.Shape("M-9-10V-27L9-40V-10Z", White, swell: 3);
            s.Box(-16, -8, 32, 22, 2, White);
            s.Box(-21, 13, 42, 30, 6, White);
        },
        holes: s => s.Stroke("M-24-8H24M-24 12H24M-11 23V34", 5, White));

    private static Picture Phone() => Stencil(
        s => s.Box(-27, -43, 54, 86, 11, White),
        holes: s =>
        {
            s.Line(-7, 34, 7, 34, 5, White);
            for (var app = 0; app < 6; app++)
            {
                // Integer division gives the row and the remainder the column, in two columns and
                // three rows. App 5 is at x 1 x 20 - 17 = 3 and y 2 x 20 - 32 = 8.
                s.Box((app % 2 * 20) - 17, (app / 2 * 20) - 32, 14, 14, 4, White);
            }
        });

    private static Picture SportsCar() => Stencil(
        s =>
        {
            s.Shape("M-43 13V-4L-26-7Q-14-20 0-20Q10-20 21-7Q42-4 45 6V13Z", White, swell: 3);
            s.Stroke("M-45-17L-33-15M-38-15V-5", 5, White);
            s.Disc(-24, 15, 12, White);
            s.Disc(25, 15, 12, White);
        },
        holes: s =>
        {
            s.Shape("M-16-7Q-9-15 0-15Q6-15 13-7Z", White, swell: 1);
            // These centres repeat those of the white wheels above and must move with them. The
            // cut ring separates a wheel from the body that it overlaps.
            foreach (var axle in (float[])[-24, 25])
            {
                s.Ring(axle, 15, 13, 3.5f, White);
                s.Disc(axle, 15, 4, White);
            }
        });

    private static Picture Ring() => Stencil(
        s =>
        {
            s.Ring(0, 15, 24, 9, White);
            // The stone is 38 wide at y -29 but its facet cut is only 22 long, so the cut stops
            // short of the edges and the stone stays in one piece.
            s.Shape("M-11-40H11L19-29L0-11L-19-29Z", White, swell: 2.5f);
        },
        holes: s => s.Line(-11, -29, 11, -29, 4, White));

    /// <summary>
    /// White shapes that overlap merge into one silhouette, so inner detail can only come from the
    /// holes. Coordinates are centred, roughly -50 to 50 each way.
    /// </summary>
    private static Picture Stencil(Action<Sketch> shapes, Action<Sketch> holes) =>
        Sketch.Centred(100, s => s.Punch(shapes, holes));
}
