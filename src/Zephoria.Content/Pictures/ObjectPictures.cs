using Zephoria.Content.Pictures.Kit;
using static Zephoria.Content.Pictures.Kit.Paints;

namespace Zephoria.Content.Pictures;

/// <summary>A room's objects and a lobby's facilities in full colour, 100 across and centred on the origin.</summary>
internal static class ObjectPictures
{
    public static void Decor(Sketch s)
    {
        s.Stroke("M-26-30L-8-45L10-30", 2.5f, Slate);
        s.Box(-44, -32, 72, 60, 6, Gilt);
        using (s.Within(-38, -26, 60, 48, 3))
        {
            s.Box(-38, -26, 60, 48, 0, new Ink(Sky, 0xFFE3F3));
            s.Disc(-24, -13, 7, Gold);
            s.Shape("M-40 24L-20 0L-10 10L4-10L26 24Z", Ink.Lit(Violet), swell: 2);
        }

        s.Emoji("potted-plant", 21, 19, 56);
    }

    public static void Furniture(Sketch s)
    {
        s.Stroke("M0 18V36M-24 41L0 34L24 41", 6, Slate);
        s.Disc(-24, 44, 4.5f, Night);
        s.Disc(24, 44, 4.5f, Night);
        s.Stroke("M-33-4V15H33V-4", 4.5f, Slate);
        s.Shape("M-12-43H12L15-28L23-23L18 10H-18L-23-23L-15-28Z", Ink.Lit(0xF5437F), swell: 5);
        s.Box(-11, -38, 22, 11, 5, White);
        s.Stroke("M-13-18L-10 6M13-18L10 6", 4, Shine(0.7f));
        s.Box(-28, 9, 56, 15, 7, Ink.Lit(0xD92A6B));
        s.Stroke("M-38-5H-29M29-5H38", 7, Night);
    }

    public static void Software(Sketch s)
    {
        s.Box(-47, -38, 94, 78, 10, Ink.Lit(Navy));
        s.Box(-43, -24, 86, 60, 6, White);
        s.Box(-38, -19, 76, 30, 4, new Ink(Violet, Pink));
        s.Play(0, -4, 9, White);
        s.Sparkle(24, -8, 7, Gold);
        for (var i = 0; i < 3; i++)
        {
            s.Disc((i * 9) - 36, -31, 3, Party[i]);
        }

        s.Stroke("M-35 19H35M-35 29H35", 3.5f, 0xCBD7F0);
        s.Disc(14, 19, 4.5f, Orange);
        s.Disc(-14, 29, 4.5f, Green);
    }

    public static void Hardware(Sketch s)
    {
        s.Monitor(-11, 3, 0.38f, new Ink(Blue, Sky), () => s.Heart(-8, 0, 36, White));
        s.Disc(-11, -29, 9, Night);
        s.Disc(-11, -29, 4.5f, Sky);
        s.Box(17, -16, 31, 58, 6, Ink.Lit(Violet));
        foreach (var y in (float[])[1, 25])
        {
            s.Disc(32.5f, y, 10, Night);
            s.Ring(32.5f, y, 7, 2.5f, Mint);
        }
    }

    public static void Showpiece(Sketch s)
    {
        s.Box(-24, 16, 48, 26, 3, Ink.Lit(Violet));
        s.Box(-32, 38, 64, 10, 4, Violet.Darker(0.25f));
        s.Box(-30, 12, 60, 9, 4, Violet.Lighter(0.45f));
        s.Box(-10, 26, 20, 7, 2, Gilt);
        s.Emoji("crown", 0, -16, 68);
        s.Sparkle(-40, -30, 9, Gold);
        s.Sparkle(41, -6, 7, Gold);
    }

    public static void Network(Sketch s)
    {
        s.Stroke("M-32 16L-38-18M32 16L38-18", 6, Slate);
        s.Arc(0, 0, 20, -42, 84, 7, Green);
        s.Arc(0, 0, 35, -40, 80, 7, Green);
        s.Disc(0, -4, 6, Green);
        s.Stroke("M-30 40H-22M22 40H30", 7, Night);
        s.Box(-45, 10, 90, 30, 10, Ink.Lit(Navy));
        s.Line(14, 25, 33, 25, 5, Sky);
        for (var i = 0; i < 3; i++)
        {
            s.Disc((i * 12) - 31, 25, 3.8f, i < 2 ? Mint : Gold);
        }
    }

    public static void AirConditioner(Sketch s)
    {
        s.Box(-48, -39, 96, 46, 12, 0x8FA5D9);
        s.Box(-45.5f, -36.5f, 91, 40, 10, new Ink(White, 0xDCE6FA));
        s.Box(-36, -9, 72, 7, 3.5f, Navy);
        s.Box(20, -28, 17, 9, 3, Mint);
        s.Stroke("M-28 14Q-27 28-36 38M28 14Q27 28 36 38", 5, Sky);
        s.Glyph("snowflake-bold", 0, 29, 40, Blue);
    }

    public static void AirPurifier(Sketch s)
    {
        s.Stroke("M-22-32Q-28-39-22-45M-8-32Q-14-39-8-45M6-32Q0-39 6-45", 4.5f, Mint);
        s.Box(-36, -26, 56, 74, 14, 0x8FA5D9);
        s.Box(-33.5f, -23.5f, 51, 68, 12, new Ink(White, 0xDCE6FA));
        s.Box(-18, -16, 20, 6, 3, Green);
        s.Disc(-8, 17, 20, Ink.Lit(0x2DB985));
        s.Glyph("fan-fill", -8, 17, 32, White);
        s.Emoji("leaf-fluttering-in-wind", 30, -20, 40);
    }

    public static void SnackBar(Sketch s)
    {
        s.Emoji("cup-with-straw", 18, -8, 66);
        s.Emoji("popcorn", -17, -2, 80);
        s.Emoji("doughnut", 20, 27, 44);
    }
}
