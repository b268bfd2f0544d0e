using Zephoria.Content.Pictures.Kit;
using static Zephoria.Content.Pictures.Kit.Paints;

namespace Zephoria.Content.Pictures;

/// <summary>What the tutorial points with. All have a dark outline, to stand out on a white card as on the dimmed city.</summary>
internal static class Pointers
{
    /// <summary>A gloved hand with its fingertip at (22, 8), where the tutorial pivots it.</summary>
    public static Picture Hand() => Sketch.Of(100, 100, s =>
    {
        const string pointer = "M-8.5 8.5A8.5 8.5 0 0 1 8.5 8.5V40H42V58Q42 74 26 76H2Q-8 76-14 66L-19 56Q-21 50-13 44Z";
        var glove = new Ink(White, 0xD9E4FA);
        using var fingertip = s.At(22, 8, 0.98f, turn: -22);

        // The outline goes round everything before the glove is filled, so that the hand reads as one shape.
        s.Shape(pointer, Navy, swell: 3.5f);
        s.Box(-13, 69, 56, 23, 10, Navy.Lighter(0.1f));
        s.Shape(pointer, glove);
        s.Box(-9.5f, 72.5f, 49, 16, 7, Ink.Lit(Orange));
        s.Box(-6, 75, 42, 4, 2, Shine(0.5f));

        // The curled fingers, from the little one forward, each outlined over the one behind it; then the thumb across them.
        foreach (var (x, top, width) in ((float, float, float)[])[(29.5f, 35, 13.5f), (18.5f, 31, 14), (7, 27, 14.5f)])
        {
            s.Box(x - 1.8f, top - 1.8f, width + 3.6f, 27.6f, (width / 2) + 1.8f, Navy);
            s.Box(x, top, width, 24, width / 2, new Ink(White, 0xE3EBFC));
            s.Line(x + 4, top + 5, x + width - 4, top + 5, 2.5f, Shine(0.9f));
        }

        using (s.At(4, 52, turn: -24))
        {
            s.Box(-18.8f, -8.8f, 33.6f, 17.6f, 8.8f, Navy);
            s.Box(-17, -7, 30, 14, 7, glove);
            s.Line(-9, -2.5f, 5, -2.5f, 2.5f, Shine(0.9f));
        }

        s.Line(-3.5f, 7, -3.5f, 26, 3.5f, Shine(0.95f));
    });

    public static Picture ArrowUp() => Arrow("M0-38L36 2H15V38H-15V2H-36Z");

    public static Picture ArrowDown() => Arrow("M0 38L36-2H15V-38H-15V-2H-36Z");

    public static Picture MapMarker() => Sketch.Centred(100, s =>
    {
        const string pin = "M0 42C-12 26-31 10-31-11A31 31 0 0 1 31-11C31 10 12 26 0 42Z";
        s.Shape(pin, Navy, swell: 7);
        s.Shape(pin, White, swell: 4);
        s.Shape(pin, new Ink(0xFF8A6B, 0xE8343F));
        s.Disc(0, -11, 19, White);
        s.GoldStar(0, -12, 15);
    });

    private static Picture Arrow(string outline) => Sketch.Centred(100, s =>
    {
        s.Shape(outline, Navy, swell: 10);
        s.Shape(outline, White, swell: 6.5f);
        s.Shape(outline, new Ink(0xFFD94A, Orange), swell: 3);
    });
}
