/*
 * Draws small square icons from a studio's or a room's look, so a change of colour there carries
 * through to its icons. Badge and Lobby draw flat on a centred 100-unit canvas. Both Room
 * overloads end in CutAway, which skews the sketch to paint two walls and a floor and then sets an
 * upright emoji in the middle. They differ in their source: one derives tints from the studio's
 * colour, the other takes a room's own colours and finds its emoji in RoomMarks.
 */
using Zephoria.Content.City.Studios;
using Zephoria.Content.Pictures.Kit;
using static Zephoria.Content.Pictures.Kit.Paints;

namespace Zephoria.Content.Pictures;

/// <summary>The three marks of a studio, its badge, its rooms' logo and its lobby's; and the logo of each room.</summary>
internal static class StudioIcons
{
    private static readonly Vector2 Down = new(0, 1);
    private static readonly Vector2 DownLeft = new(-1, 0.5f);
    private static readonly Vector2 DownRight = new(1, 0.5f);

    /// <summary>
    /// The lookup in Room(int) throws for a feature that has no entry, so a new RoomFeature used by
    /// a room needs a line here too.
    /// </summary>
    private static readonly Dictionary<RoomFeature, string> RoomMarks = new()
    {
        [RoomFeature.StageLights] = "glowing-star",
        [RoomFeature.PianoKeys] = "musical-keyboard",
        [RoomFeature.MirrorBall] = "mirror-ball",
        [RoomFeature.CrescentMoon] = "crescent-moon",
        [RoomFeature.NeonInvader] = "alien-monster",
        [RoomFeature.ChequeredFlag] = "chequered-flag",
        [RoomFeature.RobotArm] = "mechanical-arm",
        [RoomFeature.Pennants] = "triangular-flag",
        [RoomFeature.Lanterns] = "red-paper-lantern",
        [RoomFeature.Chimney] = "pizza",
        [RoomFeature.Cupcake] = "cupcake",
        [RoomFeature.Lighthouse] = "lighthouse",
        [RoomFeature.ParcelTower] = "package",
        [RoomFeature.Hanger] = "dress",
        [RoomFeature.Satellite] = "satellite-antenna",
        [RoomFeature.Chandelier] = "gem-stone",
    };

    public static Picture Badge(StudioLook look) => Sketch.Centred(100, s =>
    {
        // The darker disc sits 3 lower than the coloured one, so a thin rim shows beneath it. With
        // radius 48 and a shift of 1.5 both stay within the canvas, reaching 49.5.
        s.Disc(0, 1.5f, 48, look.Colour.Darker(0.3f));
        s.Disc(0, -1.5f, 48, Ink.Lit(look.Colour));
        s.Disc(0, -1.5f, 39, new Ink(White, look.Colour.Lighter(0.7f)));
        s.Emoji(look.Emblem, 0, -2, 58);
    });

    /// <summary>A cut-away room with the tool of the studio's trade in it.</summary>
    public static Picture Room(StudioLook look) =>
        CutAway(look.Colour.Lighter(0.62f), look.Colour.Lighter(0.3f), 0xF3C08A, look.Colour.Lighter(0.45f), look.Prop);

    /// <summary>One room in its own colours, with the mark of the feature that its shell is built round.</summary>
    public static Picture Room(int room)
    {
        var look = RoomLook.Of(room);
        return CutAway(look.Wall, look.WindowWall, look.Floor, look.Accent.Lighter(0.3f), RoomMarks[look.Feature]);
    }

    private static Picture CutAway(Colour leftWall, Colour rightWall, Colour floor, Colour rug, string emoji) =>
        Sketch.Centred(100, s =>
        {
            s.Shape("M0-46L44-24V22L0 45L-44 22V-24Z", new Ink(White, 0xE6DFF5), swell: 4);
            // Local x runs along the first vector and local y along the second, both from the
            // given corner. The far corner (42, 42) of this wall lands at x -42 and y -44 + 21 +
            // 42 = 19.
            using (s.OnPlane(0, -44, DownLeft, Down))
            {
                s.Box(0, 0, 42, 42, 0, leftWall);
                s.Box(19, 8, 18, 19, 2, White);
                s.Box(21, 10, 14, 15, 1, Ink.Lit(Sky));
            }

            using (s.OnPlane(0, -44, DownRight, Down))
            {
                s.Box(0, 0, 42, 42, 0, rightWall);
                s.Box(19, 8, 19, 13, 4, White);
                s.Play(28.5f, 14.5f, 4.5f, Red);
            }

            // The floor starts at (0, -2), where the walls meet at the bottom, 42 below their top
            // corner. Its corner (42, 0) lands at (42, 19), on the right wall's foot, so the three
            // sizes must change together.
            using (s.OnPlane(0, -2, DownRight, DownLeft))
            {
                s.Box(0, 0, 42, 42, 0, floor);
                s.Disc(22, 22, 16, White);
                s.Disc(22, 22, 13.5f, rug);
            }

            // Drawn after the skewed planes have ended, so the emoji faces the viewer and covers
            // part of the rug.
            s.Emoji(emoji, 0, 1, 52);
        });

    /// <summary>A sofa in the studio's colour, under its emblem.</summary>
    public static Picture Lobby(StudioLook look) => Sketch.Centred(100, s =>
    {
        s.Box(-48, -48, 96, 96, 22, White);
        // Holds until the method ends. The inset of 4 leaves a white border, and the corner radius
        // drops from 22 to 18 to keep that border even.
        using var inside = s.Within(-44, -44, 88, 88, 18);
        s.Box(-44, -44, 88, 88, 0, new Ink(look.Colour.Lighter(0.85f), look.Colour.Lighter(0.65f)));
        s.Box(-44, 28, 88, 16, 0, 0xF3C08A);
        s.Disc(0, -23, 18, White);
        s.Emoji(look.Emblem, 0, -23, 27);
        s.Oval(0, 37, 37, 3.5f, Shade(0.18f));
        // The legs start at y 30, inside the base that is drawn later down to y 32, so no gap can
        // show between them.
        s.Stroke("M-27 30V36M27 30V36", 5, Wood.Darker(0.35f));
        s.Box(-30, -2, 60, 28, 10, new Ink(look.Colour, look.Colour.Darker(0.3f)));
        s.Box(-30, 22, 60, 10, 2, look.Colour.Darker(0.2f));
        s.Box(-25, 15, 24.5f, 11, 4, look.Colour.Lighter(0.35f));
        s.Box(0.5f, 15, 24.5f, 11, 4, look.Colour.Lighter(0.35f));
        s.Box(-38, 9, 14, 23, 6, Ink.Lit(look.Colour));
        s.Box(24, 9, 14, 23, 6, Ink.Lit(look.Colour));
        s.Heart(-14, 10, 7.5f, Cream, turn: -15);
    });
}
