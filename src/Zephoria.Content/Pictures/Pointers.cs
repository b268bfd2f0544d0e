using Zephoria.Content.Pictures.Kit;
using static Zephoria.Content.Pictures.Kit.Paints;

namespace Zephoria.Content.Pictures;

/// <summary>What the tutorial points with. All have a dark outline, to stand out on a white card as on the dimmed city.</summary>
internal static class Pointers
{
    public static Picture Hand() => Sketch.Of(100, 100, s =>
    {
        const string glove =
            "M-8 8A8 8 0 0 1 8 8V28A7 7 0 0 1 21 31A6.5 6.5 0 0 1 33 35A6 6 0 0 1 44 39V52Q44 64 35 71H4Q-6 64-21 46" +
            "A7 7 0 0 1-11 37L-8 40Z";
        using var fingertip = s.At(22, 8, 1.02f, turn: -22);
        s.Shape(glove, Navy, swell: 3.5f);
        s.Shape(glove, new Ink(White, 0xDCE6FA));
        s.Stroke("M8 28V39M21 31V40M33 35V42M-8 40V46", 2.5f, 0x8FA5D9);
        s.Box(-3.5f, 67.5f, 46, 19, 8, Navy);
        s.Box(0, 71, 39, 12, 4.5f, Ink.Lit(Orange));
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
