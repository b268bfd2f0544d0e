/*
 * Draws coins, gems, stars and the things that hold them, as extension methods on Sketch. Each
 * method works in a space 100 units across and scales it by radius / 50, so a radius of 25 draws
 * everything at half size. Placements nest: MoneyBag calls Coin inside its own space, and the two
 * scales multiply. Painting goes from back to front, often with a dark copy below and a lighter
 * one a little higher, which gives an object its thickness.
 */
using static Zephoria.Content.Pictures.Kit.Paints;

namespace Zephoria.Content.Pictures.Kit;

/// <summary>The game's one coin, one diamond and one star, and heaps of them.</summary>
internal static class Treasure
{
    private const string GemOutline = "M-25-35H25L45-10L0 41L-45-10Z";

    /// <summary>
    /// Five facets above y = -10 and three below it share their corners with GemOutline and fill it
    /// without gaps, so moving a corner means changing each path that uses it.
    /// </summary>
    private static readonly (string Outline, Colour Colour)[] Facets =
    [
        ("M-25-35L-20-10H-45Z", 0xA8ECFF),
        ("M-25-35H0L-20-10Z", 0xE4FAFF),
        ("M0-35L20-10H-20Z", 0xB9F1FF),
        ("M0-35H25L20-10Z", 0x86E0FF),
        ("M25-35L45-10H20Z", 0x55C6FA),
        ("M-45-10H-20L0 41Z", 0x4FC3FA),
        ("M-20-10H20L0 41Z", 0x7FDDFF),
        ("M20-10H45L0 41Z", 0x2A9BEB),
    ];

    public static void Coin(this Sketch s, float x, float y, float radius, float turn = 0)
    {
        using var place = s.At(x, y, radius / 50, turn);
        // The two discs lie 5 units apart and together reach from -50 to 50, which keeps the
        // coin's height within its radius.
        s.Disc(0, 2.5f, 47.5f, Amber);
        s.Disc(0, -2.5f, 47.5f, Gilt);
        s.Disc(0, -2.5f, 36, new Ink(0xEE9A12, 0xFFC93A));
        s.Text("$", 0, 0.5f, 56, Amber, swell: 1.2f);
        s.Text("$", 0, -3, 56, new Ink(0xFFFDE6, 0xFFEB8F), swell: 1.2f);
        s.Arc(0, -2.5f, 42, -68, 40, 4.5f, Shine(0.85f));
    }

    /// <summary>Coins lying on one another; the point is the middle of the lowest.</summary>
    public static void CoinStack(this Sketch s, float x, float y, float radius, int count)
    {
        using var place = s.At(x, y, radius / 50);
        for (var i = 0; i < count; i++)
        {
            // The sideways shift runs through -2.5, 2.5 and 0 for i = 0, 1 and 2 and then repeats,
            // while each coin lies 17 units higher than the last. A count of zero draws nothing.
            using var coin = s.At((i * 2 % 3 * 2.5f) - 2.5f, i * -17);
            s.Oval(0, 7, 50, 20, Amber);
            s.Box(-50, -6, 100, 13, 0, Amber);
            s.Oval(0, -6, 50, 20, Gilt with { Bottom = Gold });
            s.Oval(0, -6, 36, 13, new Ink(0xEE9A12, 0xFFC93A));
        }
    }

    public static void Gem(this Sketch s, float x, float y, float radius, float turn = 0)
    {
        using var place = s.At(x, y, radius / 50, turn);
        s.Shape(GemOutline, new Ink(0x2F9BEA, 0x1C68CF), swell: 4.5f);
        foreach (var (outline, colour) in Facets)
        {
            s.Shape(outline, colour, swell: 0.4f);
        }

        s.Sparkle(-20, -13, 13, White);
    }

    public static void GoldStar(this Sketch s, float x, float y, float radius, float turn = 0)
    {
        using var place = s.At(x, y, radius / 50, turn);
        s.Star(0, 5, 48, Amber, swell: 2);
        s.Star(0, 2, 45, Gilt);
        s.Stroke("M-27-8L-12-11L-3-27", 5, Shine(0.8f));
    }

    /// <summary>A bulging sack of coins.</summary>
    public static void MoneyBag(this Sketch s, float x, float y, float radius)
    {
        using var place = s.At(x, y, radius / 50);
        s.Shape("M-11-26L-21-45Q-10-40 0-47Q10-40 21-45L11-26Z", Ink.Lit(0xDDA060), swell: 3);
        s.Shape("M-13-27C-36-12-48 12-44 29C-41 45-22 48 0 48C22 48 41 45 44 29C48 12 36-12 13-27Z", new Ink(0xF0BC7E, 0xBF7A3E));
        s.Stroke("M-21-10Q-33 3-35 18", 4, Shine(0.4f));
        s.Box(-17, -31, 34, 9, 4.5f, Ink.Lit(Red));
        s.Coin(0, 15, 22);
    }

    /// <summary>
    /// An open chest. Its contents are drawn between lid and front, with the origin in the middle of its mouth.
    /// </summary>
    public static void Chest(this Sketch s, float x, float y, float radius, Colour colour, Action contents)
    {
        using var place = s.At(x, y, radius / 50);
        s.Shape("M-42 0L-46-30Q-46-44-32-44H32Q46-44 46-30L42 0Z", Gilt, swell: 1);
        s.Shape("M-37 0L-40-29Q-40-38-31-38H31Q40-38 40-29L37 0Z", new Ink(colour.Darker(0.25f), colour.Darker(0.6f)));
        s.Glow(0, -10, 44, Shine(0.8f));
        // The callback takes no sketch, so the caller draws on the one it captured, in the chest's
        // scaled space. It must end any placement it opens, or the front would be drawn out of
        // place. The front then covers what lies just below the mouth.
        contents();
        s.Box(-44, 0, 88, 42, 6, new Ink(colour, colour.Darker(0.3f)));
        s.Line(-42, 23, 42, 23, 1.2f, Shade(0.2f));
        s.Box(-35, 0, 9, 42, 0, Gilt);
        s.Box(26, 0, 9, 42, 0, Gilt);
        s.Box(-47, 0, 94, 9, 4, Amber);
        s.Box(-47, -2, 94, 9, 4, Gilt);
        s.Box(-9, 3, 18, 21, 6, Amber);
        s.Box(-9, 1, 18, 21, 6, Gilt);
        s.Disc(0, 9.5f, 3, colour.Darker(0.6f));
        s.Line(0, 10, 0, 16, 2.6f, colour.Darker(0.6f));
    }
}
