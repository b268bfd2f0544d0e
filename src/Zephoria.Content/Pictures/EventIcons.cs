/*
 * Draws the events' emblems with plain shapes onto a sketch that the caller supplies and may
 * already have moved or scaled. EventScenes reuses several of them in this way, and Potato serves
 * both. Depth comes from the order of painting: a darker copy goes down first, slightly lower, and
 * the lit one over it leaves a rim showing.
 */
using Zephoria.Content.Pictures.Kit;
using static Zephoria.Content.Pictures.Kit.Paints;

namespace Zephoria.Content.Pictures;

/// <summary>The emblem of each event, 100 across and centred on the origin.</summary>
internal static class EventIcons
{
    public static void RocketShower(Sketch s) => s.Emoji("rocket", 0, 0, 96);

    /// <summary>A streamer featured at the top of the platform's feed, with the doubled income on a rosette.</summary>
    public static void FrontPage(Sketch s)
    {
        // The block ends the tilt of the rear card before the front one sets its own; otherwise
        // the two would add up.
        using (s.At(-9, 6, turn: -14))
        {
            s.Box(-28, -38, 56, 76, 12, Ink.Lit(Sky));
        }

        using (s.At(-3, 5, turn: 5))
        {
            s.Box(-35, -40, 70, 88, 13, Violet.Darker(0.35f));
            s.Box(-35, -44, 70, 88, 13, Ink.Lit(Violet));
            s.Box(-30, -39, 60, 78, 9, White);
            using (s.Within(-26, -35, 52, 42, 6))
            {
                // Square corners are enough, because the surrounding clip rounds them. It also
                // cuts off the rays and the streamer at the picture's edge.
                s.Box(-26, -35, 52, 42, 0, new Ink(Pink, 0xFFB3D6));
                s.Rays(0, -8, 60, 10, Shine(0.2f));
                s.Streamer(0, -12, 0.33f, 0xC98A5E, 0x3A2A3F, Gold, Mood.Happy);
            }

            s.Heart(-16, 19, 7, Pink);
            s.Line(-4, 16, 20, 16, 4.5f, 0xB7C6EA);
            s.Line(-4, 26, 10, 26, 4.5f, 0xB7C6EA);
        }

        // Both larger and 2 lower than the gilt star, so that it shows mainly underneath.
        s.Star(29, -25, 24, Amber, tips: 12, waist: 0.8f);
        s.Star(29, -27, 23, Gilt, tips: 12, waist: 0.8f);
        s.Text("×2", 29, -27, 20, 0xB8391C);
    }

    /// <summary>The platform's loudhailer, for the front page's scene.</summary>
    public static void Megaphone(Sketch s)
    {
        using var tilt = s.At(-4, 2, turn: -18);
        s.Box(-23, 6, 14, 32, 6, Ink.Lit(Navy));
        s.Box(-42, -14, 30, 28, 10, Ink.Lit(Red));
        s.Shape("M-18-13Q6-16 22-32V32Q6 16-18 13Z", new Ink(White, 0xCBD7F0), swell: 2);
        s.Oval(23, 0, 10, 35, Ink.Lit(Red));
        s.Oval(25, 0, 5.5f, 27, Red.Darker(0.45f));
        s.Stroke("M39-17L47-23M41 0H50M39 17L47 23", 5, Gold);
    }

    public static void FilterFail(Sketch s)
    {
        using var tilt = s.At(0, 0, turn: 8);
        s.Box(-33, -46, 66, 92, 13, Ink.Lit(Navy));
        s.Box(-28, -39, 56, 78, 8, new Ink(0xFFD9EC, 0xFFA6CF));
        // At 0.62 the potato is about 62 tall and fits the screen, which is 78 high.
        s.Potato(0, 3, 0.62f);
        s.Disc(-20, -31, 3.5f, Red);
        s.Sparkle(19, -28, 7, White);
    }

    public static void Ban(Sketch s)
    {
        s.Disc(0, 0, 42, new Ink(White, 0xDDE4F3));
        s.Glyph("video-camera-fill", 0, 0, 56, Slate);
        // The ends of the bar lie about 39.6 from the centre, so the rings of radius 42 have to
        // come afterwards to cover them.
        s.Line(-28, -28, 28, 28, 10, Red);
        s.Ring(0, 1.5f, 42, 12, Red.Darker(0.3f));
        s.Ring(0, -1, 42, 12, Ink.Lit(Red));
    }

    public static void Dilemma(Sketch s)
    {
        const string bubble = "M-20-42H20Q46-42 46-16V2Q46 28 20 28H0L-24 43L-20 28Q-46 28-46 2V-16Q-46-42-20-42Z";
        // The offset must end with this block, or the lit bubble would move down too and hide the
        // rim.
        using (s.At(0, 4))
        {
            s.Shape(bubble, Violet.Darker(0.35f), swell: 1);
        }

        s.Shape(bubble, Ink.Lit(Violet), swell: 1);
        // The bubble without its tail spans -42 to 28, so -7 is its middle.
        s.Text("?", 0, -7, 68, White, swell: 1);
    }

    /// <summary>A startled potato with a bow, 100 tall.</summary>
    public static void Potato(this Sketch s, float x, float y, float scale)
    {
        // All the numbers below are in the potato's own units, so x, y and scale act on the face
        // and the bow alike.
        using var place = s.At(x, y, scale);
        s.Shape(
            "M2-48C24-48 31-30 32-14C33 0 41 8 40 24C38 44 18 50-2 50C-26 50-41 38-39 16C-38 2-31-4-30-18C-29-36-18-48 2-48Z",
            new Ink(0xEDC283, 0xC68A47));
        s.Stroke("M-22 33H-19M20 36L23 35M-10-35H-8M28 20V21", 3.5f, 0xA96F33);
        // Multiplying by the side mirrors one half of the face. The pupils sit at 12 in eyes
        // centred on 13, a little towards the nose.
        foreach (var side in (float[])[-1, 1])
        {
            s.Oval(side * 22, 7, 7, 4.5f, Pink.WithAlpha(0.6f));
            s.Oval(side * 13, -9, 9.5f, 11, White);
            s.Disc(side * 12, -8, 4.8f, Night);
            s.Line(side * 9, -26, side * 19, -23, 3, 0x7A4A22);
        }

        s.Oval(0, 17, 7, 9, 0x7A2E35);
        s.Oval(0, 22, 4.5f, 3.5f, Pink);
        // Opened after the face is finished, since its tilt lasts until the method ends.
        using var bow = s.At(-17, -43, turn: -30);
        s.Shape("M0 0L-13-7V7ZM0 0L13-7V7Z", Red, swell: 2.5f);
        s.Disc(0, 0, 4.5f, Red.Lighter(0.3f));
    }
}
