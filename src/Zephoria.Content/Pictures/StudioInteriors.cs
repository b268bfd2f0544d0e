/*
 * Draws studio backgrounds by painting a shared wall and floor first and furnishing them
 * afterwards. Each public method passes Room two inks and a callback; Room fills the canvas, moves
 * the origin to the foot of the wall and runs the callback. There the wall spans x -500 to 500 and
 * y -400 to 0, and the floor goes on down to y 100. Furniture stands mostly to the left and right,
 * and later calls cover earlier ones.
 */
using Zephoria.Content.Pictures.Kit;
using static Zephoria.Content.Pictures.Kit.Paints;

namespace Zephoria.Content.Pictures;

/// <summary>A room of each studio, with its middle left free for a portrait. The origin is where wall meets floor.</summary>
internal static class StudioInteriors
{
    /// <summary>
    /// Room uses this to split the canvas and place the origin, and StarShow uses it to hang its
    /// curtains from the top; the fixed coordinates elsewhere assume 400 as well.
    /// </summary>
    private const float WallHeight = 400;

    public static Picture StarShow() => Room(new Ink(0xE863B8, 0xFFC2E2), new Ink(0xB8488F, 0xE07AB8), s =>
    {
        const string curtain = "M0 0H190Q170 170 62 250L92 420H0Z";
        s.Beam(-250, -410, 520, -24, 0.55f);
        s.Beam(250, -410, 520, 24, 0.55f);
        // Two equal ovals, one 10 above the other, give the round stage its visible thickness.
        s.Oval(0, 52, 270, 34, 0xFFD3E8);
        s.Oval(0, 42, 270, 34, White);
        foreach (var side in (float[])[-1, 1])
        {
            // The plane starts at an upper corner and its x axis points inwards, so one set of
            // shapes serves both sides. Local x 190 lands at -310 for side 1 and at 310 for side
            // -1. The transform ends with each pass, so the second wing does not build on the
            // first.
            using var wing = s.OnPlane(side * -500, -WallHeight, new Vector2(side, 0), Vector2.UnitY);
            s.Shape(curtain, new Ink(0xB81F66, 0xE23F86));
            s.Stroke("M48 0Q48 150 22 246L26 416M116 0Q104 150 44 246L60 416", 7, Shade(0.14f));
            s.Box(-10, 240, 82, 18, 9, Gilt);
            s.Box(112, 296, 88, 132, 12, Ink.Lit(Night));
            foreach (var (y, radius) in ((float, float)[])[(328, 15), (384, 28)])
            {
                s.Disc(156, y, radius, Violet.Lighter(0.3f));
                s.Disc(156, y, radius * 0.45f, Night);
            }
        }

        s.FairyLights(-500, 0, -396, 56, 9);
        s.FairyLights(0, 500, -396, 56, 9);
        s.GoldStar(-262, -214, 34, turn: -14);
        s.Glyph("music-notes-fill", 262, -220, 70, White, turn: 12);
        s.Sparkle(-206, -150, 16, White);
        s.Sparkle(320, -152, 18, White);
    });

    public static Picture Sns() => Room(new Ink(0x2A4596, 0x3BB7B0), new Ink(0x22356F, 0x3A57A5), s =>
    {
        s.Glow(0, -150, 300, Mint.WithAlpha(0.55f));
        // The same path is stroked twice, wide and faint and then narrow and bright, to look like
        // a glowing tube; in the other order the haze would lie over the bright line.
        foreach (var (thickness, colour) in ((float, Colour)[])[(22, Mint.WithAlpha(0.22f)), (7, 0xB5FFE6)])
        {
            s.Stroke("M-510-326H-300L-256-368H256L300-326H510", thickness, colour);
        }

        s.Oval(0, 52, 250, 30, Mint.WithAlpha(0.35f));
        s.Monitor(-340, -176, 1.05f, new Ink(Violet, Pink), () => s.Emoji("racing-car", 0, -22, 136));
        s.Stroke("M-440-70V24M-240-70V24", 14, Night);
        s.Box(-466, -84, 252, 20, 8, White);
        s.Box(-400, -50, 66, 76, 8, Ink.Lit(Night));
        s.Ring(-367, -12, 18, 5, Pink);
        // The shelf heights are tied to the emojis below: the trophy, centred at -240 and 84 high,
        // ends at -198, just on the shelf at -200.
        foreach (var y in (float[])[-200, -90])
        {
            s.Box(230, y, 230, 13, 6, White);
            s.Line(240, y + 17, 450, y + 17, 4, Pink);
        }

        s.Emoji("trophy", 292, -240, 84);
        s.Emoji("headphone", 398, -238, 78);
        s.Emoji("joystick", 290, -125, 74);
        s.Emoji("robot", 398, -126, 76);
        s.Shape("M270 36C250 0 290-10 320-14C340-70 410-70 430-24Q452 14 436 36Q350 54 270 36Z", Ink.Lit(Green));
        s.Stroke("M306 2Q370 22 396-26", 6, Shade(0.18f));
    });

    public static Picture Food() => Room(new Ink(0xFFC670, 0xFFE9BD), new Ink(0xC98A52, 0xE9B877), s =>
    {
        for (var tile = 0; tile < 60; tile++)
        {
            // Tiles run in three rows of twenty, with every second row shifted by half a step of
            // 52. Tile 25 is in column 5 of row 1, at x 260 - 520 + 26 = -234 and y 32 - 214 =
            // -182. The last row ends at -122, where the worktop begins.
            s.Box((tile % 20 * 52) - 520 + (tile / 20 % 2 * 26), (tile / 20 * 32) - 214, 48, 28, 5, Shine(0.55f));
        }

        s.Box(-500, -110, 1000, 116, 0, new Ink(0x8B3FC2, 0xA868DB));
        // Eight cupboard doors fit, from -490 to 490, with gaps of 12.
        for (var x = -490; x < 500; x += 124)
        {
            s.Box(x, -90, 112, 84, 8, Shine(0.18f));
            s.Line(x + 42, -74, x + 70, -74, 6, Gold);
        }

        s.Box(-500, -122, 1000, 20, 0, Cream);
        s.Box(-460, -276, 220, 13, 6, Wood);
        s.Emoji("teapot", -404, -310, 76);
        s.Emoji("honey-pot", -300, -308, 66);
        s.Emoji("pot-of-food", -340, -168, 116);
        s.Emoji("birthday-cake", 290, -170, 100);
        s.Emoji("pineapple", 410, -168, 96);
        s.Line(250, -340, 450, -340, 8, Wood);
        s.Stroke("M296-340V-300M366-340V-290M420-340V-290", 9, Slate);
        s.Disc(296, -274, 36, Ink.Lit(0xD9744F));
        s.Disc(296, -274, 27, 0xB85A3A);
        s.Oval(366, -278, 15, 20, Ink.Lit(Red));
        s.Box(405, -296, 30, 38, 6, Ink.Lit(Mint));
        foreach (var x in (float[])[-176, 176])
        {
            s.Beam(x, -350, 240, 0, 0.6f);
            s.Line(x, -400, x, -350, 4, Slate);
            s.Bulb(x, -322, 12);
            // The shade comes last so that it covers the upper half of the bulb and leaves the
            // lower half showing.
            using var shade = s.At(x, -324);
            s.Shape("M-36 0A36 34 0 0 1 36 0Z", Ink.Lit(Red), swell: 2);
        }
    });

    public static Picture Shopping() => Room(new Ink(0xFFA25C, 0xFFDDB5), new Ink(0xE9CDB0, 0xFFF1E0), s =>
    {
        // A corner radius of half the width turns the top into a half circle, and the box runs on
        // below the canvas, which ends at y 100.
        s.Box(-180, -330, 360, 520, 180, new Ink(Shine(0.55f), Shine(0)));
        s.Oval(0, 52, 220, 30, 0xF67F28);
        s.Oval(0, 42, 220, 30, 0xFFB070);
        s.Bunting(-500, 0, -398, 44, 9);
        s.Bunting(0, 500, -398, 44, 9);
        s.Stroke("M-464 24V-236H-226V24M-484 24H-444M-246 24H-206", 10, White);
        s.Emoji("dress", -402, -160, 140);
        s.Emoji("t-shirt", -290, -182, 104);
        s.Parcel(-384, 28, 100, 74);
        s.Parcel(-292, 28, 70, 54);
        s.Box(230, -290, 236, 316, 14, White);
        for (var shelf = 0; shelf < 3; shelf++)
        {
            // The shelves start at y -278, -177 and -76, and the last ends at 14, leaving the same
            // margin of 12 in the cabinet above and below. The handbag's lower edge, -226 + 38 =
            // -188, meets the bottom of the first, and the presents stand at 14 in the third.
            s.Box(242, (shelf * 101) - 278, 212, 90, 7, new Ink(0xF2B27A, 0xFFE3C4));
        }

        s.Emoji("handbag", 298, -226, 76);
        s.Emoji("lipstick", 398, -224, 68);
        s.Emoji("running-shoe", 298, -122, 76);
        s.Emoji("teddy-bear", 398, -125, 76);
        s.Present(298, 14, 60, Violet, Gold);
        s.Present(398, 14, 52, Mint, White);
    });

    private static Picture Room(Ink wall, Ink floor, Action<Sketch> furnish) => Sketch.Of(1000, 500, s =>
    {
        s.Wash(wall);
        s.Box(0, WallHeight, s.Width, s.Height - WallHeight, 0, floor);
        s.Box(0, WallHeight - 12, s.Width, 12, 0, Shine(0.5f));
        // The origin moves to (500, 400) only after the wall, floor and skirting are painted,
        // since those use canvas coordinates, and it holds while furnish runs.
        using var middle = s.At(s.Width / 2, WallHeight);
        furnish(s);
    });
}
