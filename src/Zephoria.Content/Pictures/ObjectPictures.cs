/*
 * Draws one object per method onto a Sketch whose origin is the middle of a space 100 units
 * across, so coordinates run from -50 to 50 with y downwards. The methods share no state and do
 * not call each other; PictureCatalog passes each of them to Sketch.Centred. Within a method the
 * order of calls is the depth, so legs and aerials come early and are partly hidden by the bodies.
 * Several bodies are a darker box with a lighter one a few units higher, which gives a visible
 * thickness.
 */
using Zephoria.Content.Pictures.Kit;
using static Zephoria.Content.Pictures.Kit.Paints;

namespace Zephoria.Content.Pictures;

/// <summary>A room's objects and a lobby's facilities in full colour, 100 across and centred on the origin.</summary>
internal static class ObjectPictures
{
    /// <summary>Wallpaper with a picture on it, and a roller half way down a stripe of fresh colour.</summary>
    public static void Decor(Sketch s)
    {
        s.Box(-46, -38, 78, 84, 12, 0xE0609E);
        // Clipping to the wallpaper's rounded box trims the stripes and the fresh strip, which
        // runs to x = 34 while the paper ends at 32. The block closes before the roller is drawn,
        // as the roller reaches x = 40 and would be cut too.
        using (s.Within(-46, -42, 78, 84, 12))
        {
            s.Box(-46, -42, 78, 84, 0, new Ink(0xFFC4DF, 0xFF9CCB));
            for (var x = -40; x < 32; x += 14)
            {
                s.Line(x, -42, x, 42, 5, Shine(0.35f));
            }

            s.Box(4, -42, 30, 58, 0, new Ink(Violet.Lighter(0.2f), Violet));
            s.Line(10, -42, 10, 12, 3, Shine(0.35f));
        }

        s.Stroke("M-31-26L-20-36L-9-26", 2.5f, Slate);
        s.Box(-40, -28, 40, 34, 6, Gilt);
        // A second clip keeps the hills inside the framed picture, since their path starts at x =
        // -37 and the opening at -35.
        using (s.Within(-35, -23, 30, 24, 3))
        {
            s.Box(-35, -23, 30, 24, 0, new Ink(Sky, 0xFFE3F3));
            s.Disc(-27, -16, 4, Gold);
            s.Heart(-15, -12, 8, Pink);
            s.Shape("M-37 3L-26-7L-20-2L-12-9L-3 3Z", Ink.Lit(Mint), swell: 1);
        }

        s.Stroke("M40 19V32H18V44", 5, Slate);
        s.Box(13, 38, 10, 12, 5, Ink.Lit(Orange));
        // The roller lies over the lower end of the fresh strip at y = 16, so the strip seems to
        // come out of it.
        s.Box(0, 11, 40, 17, 8.5f, Violet.Darker(0.2f));
        s.Box(0, 9, 40, 17, 8.5f, Ink.Lit(Violet.Lighter(0.15f)));
        s.Line(7, 14, 32, 14, 3, Shine(0.6f));
        s.Sparkle(40, -32, 8, Gold);
        s.Sparkle(44, -14, 5, White);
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
            // Party needs at least three entries here. The dots land at x = -36, -27 and -18, in
            // the dark bar above the white page.
            s.Disc((i * 9) - 36, -31, 3, Party[i]);
        }

        s.Stroke("M-35 19H35M-35 29H35", 3.5f, 0xCBD7F0);
        s.Disc(14, 19, 4.5f, Orange);
        s.Disc(-14, 29, 4.5f, Green);
    }

    /// <summary>A streaming desk's kit: a screen with a camera clipped on, a speaker and a keyboard.</summary>
    public static void Hardware(Sketch s)
    {
        s.Monitor(-10, -4, 0.37f, new Ink(Blue, Sky), () =>
        {
            s.Heart(-10, 2, 34, White);
            s.Sparkle(44, -30, 9, White);
        });

        s.Box(-17, -33, 14, 7, 3, Night);
        s.Box(-22, -44, 24, 15, 7.5f, Ink.Lit(Slate));
        s.Disc(-10, -36.5f, 5.5f, Night);
        s.Disc(-10, -36.5f, 3, Sky);
        s.Disc(-2, -40, 1.8f, Red);
        s.Box(18, -18, 29, 52, 8, Violet.Darker(0.25f));
        s.Box(18, -21, 29, 52, 8, Ink.Lit(Violet));
        s.Disc(32.5f, -8, 6, Night);
        s.Disc(32.5f, -8, 2.5f, Mint);
        s.Disc(32.5f, 15, 10, Night);
        s.Ring(32.5f, 15, 6.5f, 2.5f, Mint);
        s.Box(-44, 33, 66, 13, 5, Night.Lighter(0.1f));
        s.Box(-44, 30, 66, 13, 5, Ink.Lit(White.Darker(0.06f)));
        // Seven keys at steps of 9 run from -41 to 20, inside the keyboard's -44 to 22, so an
        // eighth would stick out.
        for (var key = 0; key < 7; key++)
        {
            s.Box((key * 9) - 41, 33, 7, 3.5f, 1.5f, key == 3 ? Pink : 0xC3D1F2);
            s.Box((key * 9) - 41, 38, 7, 3, 1.5f, 0xC3D1F2);
        }

        s.Oval(36, 41, 7, 8, Ink.Lit(Pink));
        s.Line(36, 34, 36, 38, 1.8f, Shine(0.8f));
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
        // The aerials start at y = 16, inside the case that is drawn later from y = 10, so their
        // lower ends are hidden.
        s.Stroke("M-32 16L-38-18M32 16L38-18", 6, Slate);
        // Each arc starts at minus half its sweep, -42 for 84 and -40 for 80, which centres both
        // waves on the same axis.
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
        // Fading to Sky itself at zero alpha keeps the hue even down the plume.
        var breeze = new Ink(Sky, Sky.WithAlpha(0));
        // Lean bends a plume outwards. Its tip lies at x + 1.8 * lean, so the left one drifts from
        // -24 to -45.6 and the middle one stays at 0. The unit is drawn later and covers the upper
        // ends.
        foreach (var (x, lean) in ((float, float)[])[(-24, -12), (0, 0), (24, 12)])
        {
            s.Shape($"M{x - 5} 6Q{x + lean - 10} 24 {x + (lean * 1.8f)} 46Q{x + lean} 24 {x + 5} 6Z", breeze);
        }

        s.Glyph("snowflake-bold", -40, 28, 16, Sky);
        s.Glyph("snowflake-bold", 41, 34, 12, Sky);
        s.Sparkle(12, 36, 6, White);
        s.Box(-48, -38, 96, 46, 15, 0xA9BAE6);
        s.Box(-48, -42, 96, 44, 15, new Ink(White, 0xE4ECFB));
        s.Line(-34, -34, 18, -34, 3, Shine(0.95f));
        s.Box(-40, -9, 80, 9, 4.5f, Night.Lighter(0.1f));
        s.Shape("M-39-4H39L35 6H-35Z", new Ink(0xF3F7FF, 0xC3D1F2), swell: 1.5f);
        s.Box(16, -31, 24, 14, 5, Ink.Lit(Navy));
        s.Glyph("snowflake-bold", 24, -24, 10, Sky);
        s.Disc(35, -24, 2.5f, Mint);
    }

    public static void AirPurifier(Sketch s)
    {
        // The type is spelled out because Darker is called on it below; with var this would be a
        // plain int.
        Colour leaf = 0x2DB985;
        s.Stroke("M-18-35C-10-43-2-33 6-39S18-45 24-39", 4.5f, Mint);
        s.Stroke("M-2-45C3-48 8-43 13-46", 3.5f, Mint.WithAlpha(0.6f));
        s.Emoji("leaf-fluttering-in-wind", 38, -34, 26, turn: 10);
        s.Sparkle(-28, -38, 6, Gold);
        s.Sparkle(44, -12, 5, White);
        s.Oval(0, 46, 30, 4.5f, Shade(0.18f));
        s.Box(-28, -26, 56, 74, 18, 0x3FAE8C);
        s.Box(-28, -30, 56, 74, 18, new Ink(White, 0xD8F3EA));
        for (var slot = 0; slot < 4; slot++)
        {
            // The slots fall at x = -15, -5, 5 and 15, evenly about the middle.
            s.Line((slot * 10) - 15, -21, (slot * 10) - 15, -13, 3.5f, 0xA9DCCB);
        }

        s.Disc(0, 14, 21, leaf.Darker(0.15f));
        s.Disc(0, 12, 20, Ink.Lit(leaf));
        s.Ring(0, 12, 16, 2, Shine(0.35f));
        s.Glyph("fan-fill", 0, 12, 28, White, turn: 15);
        s.Line(-12, 38, -4, 38, 3.5f, Green);
        s.Disc(6, 38, 2.5f, Sky);
        s.Stroke("M-20-18V4", 3, Shine(0.9f));
    }

    public static void SnackBar(Sketch s)
    {
        // The three overlap, and this order puts the cup at the back and the doughnut in front.
        s.Emoji("cup-with-straw", 18, -8, 66);
        s.Emoji("popcorn", -17, -2, 80);
        s.Emoji("doughnut", 20, 27, 44);
    }
}
