/*
 * Adds larger drawings to Sketch as extension methods, from strings of lights to a streamer's
 * portrait. Most move the origin with At and draw at a fixed size around it, and the scope
 * returned by At restores the canvas at the end. Shapes are painted from back to front, so the
 * order of calls decides what covers what.
 */
using static Zephoria.Content.Pictures.Kit.Paints;

namespace Zephoria.Content.Pictures.Kit;

/// <summary>Things that dress more than one scene.</summary>
internal static class Props
{
    /// <summary>A sagging string between two points of one height, with something hung at each of its knots.</summary>
    public static void Garland(this Sketch s, float from, float to, float y, float sag, int knots, Action<Colour> hang)
    {
        var previous = new Vector2(from, y);
        // One segment more than there are knots, because the last runs to the end point and hangs
        // nothing. With no knots a single straight line remains.
        for (var i = 1; i <= knots + 1; i++)
        {
            var along = i / (knots + 1f);
            // A parabola that drops by the full sag in the middle: with 3 knots and a sag of 40
            // the drops are 30, 40 and 30, and 0 at the end.
            var knot = new Vector2(float.Lerp(from, to, along), y + (4 * sag * along * (1 - along)));
            s.Line(previous.X, previous.Y, knot.X, knot.Y, 3, Cream);
            previous = knot;
            if (i <= knots)
            {
                // The slope of the parabola, taken as an angle in radians, which is close enough
                // for a shallow string. A sag of 40 over 400 gives 0.2 at a quarter of the way, or
                // about 11 degrees. The two ends must differ in x.
                using var place = s.At(knot.X, knot.Y, turn: float.RadiansToDegrees(4 * sag * (1 - (2 * along)) / (to - from)));
                hang(Party[i % Party.Count]);
            }
        }
    }

    public static void FairyLights(this Sketch s, float from, float to, float y, float sag, int bulbs) =>
        s.Garland(from, to, y, sag, bulbs, _ => s.Bulb(0, 9, 8));

    public static void Bunting(this Sketch s, float from, float to, float y, float sag, int flags) =>
        s.Garland(from, to, y, sag, flags, colour => s.Shape("M-15 2H15L0 34Z", colour, swell: 2));

    public static void Bulb(this Sketch s, float x, float y, float radius)
    {
        s.Glow(x, y, radius * 2.25f, 0xFFEE9C);
        s.Disc(x, y, radius, new Ink(White, 0xFFF0A6));
    }

    /// <summary>A cone of light from the point, straight down unless turned.</summary>
    public static void Beam(this Sketch s, float x, float y, float length, float turn, float strength)
    {
        using var place = s.At(x, y, length / 100, turn);
        // Drawn 100 long and scaled, so the foot is 48 wide for each 100 of length. A positive
        // turn swings it to the left.
        s.Shape("M-2 0H2L24 100H-24Z", new Ink(Shine(strength), Shine(0)));
    }

    /// <summary>Paper scraps all over the picture, spread evenly without a pattern.</summary>
    public static void Confetti(this Sketch s, int count)
    {
        for (var i = 1; i <= count; i++)
        {
            using var place = s.At(i * 0.7549f % 1 * s.Width, i * 0.5698f % 1 * s.Height, turn: i * 67);
            // Each third scrap is 10 by 10 with a rounding of 5, which makes it a dot; the others
            // are strips.
            s.Box(-9, -5, i % 3 == 0 ? 10 : 20, 10, i % 3 == 0 ? 5 : 2, Party[i % Party.Count].Lighter(0.2f));
        }
    }

    /// <summary>A monitor 200 wide. Its picture is drawn with the origin in the middle of the glass.</summary>
    public static void Monitor(this Sketch s, float x, float y, float scale, Ink glass, Action picture)
    {
        using var place = s.At(x, y, scale);
        s.Box(-11, 60, 22, 26, 0, Night);
        s.Box(-42, 80, 84, 10, 5, Night.Lighter(0.15f));
        s.Box(-100, -66, 200, 132, 13, Ink.Lit(Night));
        // The clip and the moved origin belong to this sketch, so the picture action has to draw
        // on the same one.
        using var inside = s.Within(-93, -59, 186, 116, 7);
        s.Box(-93, -59, 186, 116, 0, glass);
        picture();
    }

    /// <summary>A wrapped box that stands on the point.</summary>
    public static void Present(this Sketch s, float x, float y, float side, Colour paper, Colour ribbon, float turn = 0)
    {
        using var place = s.At(x, y, side / 100, turn);
        // The bow comes first so that the lid hides its lower ends. The ribbon comes last, to
        // cross both lid and paper.
        s.Stroke("M0-94C-14-128-46-116-30-98ZM0-94C14-128 46-116 30-98Z", 9, ribbon);
        s.Box(-46, -76, 92, 76, 7, Ink.Lit(paper));
        s.Box(-46, -72, 92, 10, 0, Shade(0.16f));
        s.Box(-53, -94, 106, 25, 7, paper.Lighter(0.2f));
        s.Box(-10, -94, 20, 94, 0, ribbon);
    }

    /// <summary>A cardboard box that stands on the point.</summary>
    public static void Parcel(this Sketch s, float x, float y, float width, float height)
    {
        // Moves the origin to the middle of the top edge. Nothing is scaled, so the rounding stays
        // 5 at any size.
        using var place = s.At(x, y - height);
        s.Box(-width / 2, 0, width, height, 5, new Ink(0xE9B877, 0xCF955A));
        s.Box(-width * 0.1f, 0, width * 0.2f, height * 0.4f, 0, Cream);
        s.Box(width * 0.12f, height * 0.66f, width * 0.28f, height * 0.2f, 2, White);
    }

    /// <summary>A streamer's head and shoulders, with the middle of her face on the point.</summary>
    public static void Streamer(this Sketch s, float x, float y, float scale, Colour skin, Colour hair, Colour top, Mood mood)
    {
        using var place = s.At(x, y, scale);
        s.Box(-44, 40, 88, 100, 34, Ink.Lit(top));
        s.Oval(0, 43, 15, 11, skin.Darker(0.12f));
        s.Disc(-35, -46, 19, Ink.Lit(hair));
        s.Disc(35, -46, 19, Ink.Lit(hair));
        // The hair goes behind the face, and the fringe below goes over it; swapping them would
        // hide the face or bare the forehead.
        s.Oval(0, -6, 50, 47, hair);
        s.Oval(0, 4, 44, 39, skin);
        s.Shape("M-47 2C-50-58 50-58 47 2Q24-4 10-22Q-10-2-47 2Z", hair);
        s.Arc(0, -3, 52, -85, 170, 7, White);
        // The factors -1 and 1 mirror the ear pads, cheeks and eyes about the middle of the face.
        foreach (var side in (float[])[-1, 1])
        {
            s.Box((side * 50) - 8, -10, 16, 32, 8, Ink.Lit(Pink));
            s.Oval(side * 28, 22, 7.5f, 4.5f, Pink.WithAlpha(0.5f));
            Eye(s, side * 17, 11, mood);
        }

        s.Shape(mood == Mood.Happy ? "M-8 24H8A8 9 0 0 1-8 24Z" : "M-4 28A4 4.5 0 1 0 4 28A4 4.5 0 1 0-4 28Z", 0xB8394F);
    }

    private static void Eye(Sketch s, float x, float y, Mood mood)
    {
        if (mood == Mood.Asleep)
        {
            // Bearings from 110 to 250 run through the lowest point, so the closed lid curves
            // downwards.
            s.Arc(x, y - 3, 7, 110, 140, 3, Night);
            return;
        }

        s.Oval(x, y, 4.8f, 6.5f, Night);
        s.Disc(x + 1.5f, y - 2.5f, 1.8f, White);
    }
}

/// <summary>
/// Streamer reads the mood twice: only Happy gets the smile, and only Asleep closes the eyes.
/// Puzzled shares its round mouth with Asleep.
/// </summary>
internal enum Mood
{
    Happy,
    Puzzled,
    Asleep,
}
