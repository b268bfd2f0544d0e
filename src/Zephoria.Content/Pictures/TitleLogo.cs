/*
 * Draws the game's title in one Latin and two Chinese versions. Each public method hands a name,
 * its lettering and a motto to Logo, which paints from back to front: clouds, two silhouettes, the
 * houses, the ribbon and then the letters. The order matters, since later layers hide parts of
 * earlier ones. Silhouette repeats the measures of Skyline, Ribbon and Word, so a change to one of
 * those must be carried over to it.
 */
using Zephoria.Content.Pictures.Kit;
using static Zephoria.Content.Pictures.Kit.Paints;

namespace Zephoria.Content.Pictures;

/// <summary>The game's name in bouncing gold letters, between a little town on the air and a ribbon.</summary>
internal static class TitleLogo
{
    private const float Outline = 19;
    /// <summary>
    /// The white silhouette is drawn at 19 + 12 = 31, then the navy one at 19 covers all but this
    /// outer rim.
    /// </summary>
    private const float Border = 12;
    private const float Depth = 16;
    private const float ArchRadius = 2600;
    private const string Tails = "M-290 110H-392L-362 148L-392 186H-290ZM290 110H392L362 148L392 186H290Z";
    private const string Band = "M-312 72H312V164H-312Z";

    // Chinese characters have fine gaps between their strokes, which a deep bevel would close.
    private static readonly Lettering Latin = new(218, Bevel: 8, Baseline: -14, [-408, -276, -142, -6, 126, 238, 318, 412]);
    private static readonly Lettering Chinese = new(204, Bevel: 4, Baseline: -20, [-318, -106, 106, 318]);

    private static readonly (float X, float Width, float Height, Colour Wall)[] Houses =
    [
        (-262, 120, 220, Mint), (262, 120, 226, Orange), (-138, 124, 276, Pink), (138, 124, 284, Violet.Lighter(0.2f)),
        (0, 150, 240, Sky),
    ];

    public static Picture English() => Logo("Zephoria", Latin, "STREAMER  CITY");

    public static Picture Simplified() => Logo("泽风之城", Chinese, "主 播 养 成 记");

    public static Picture Traditional() => Logo("澤風之城", Chinese, "實 況 主 養 成 記");

    private static Picture Logo(string name, Lettering lettering, string motto) => Sketch.Of(1100, 660, s =>
    {
        using var centre = s.At(550, 440);
        s.Cloud(-370, -150, 1.15f, White);
        s.Cloud(380, -150, 1.05f, White);
        Silhouette(s, name, lettering, White, Outline + Border);
        Silhouette(s, name, lettering, Navy, Outline);
        Skyline(s);
        Ribbon(s, motto);
        // The skyline and the ribbon have by now covered the inner part of the silhouettes, so the
        // letters need their navy outline again.
        Word(s, name, lettering, drop: 0, Navy, Outline);

        // Orange shifted down and white shifted up by half as much remain as thin edges around the
        // gold face, which goes on last. For Latin that is 8 down and 4 up.
        Word(s, name, lettering, lettering.Bevel, 0xE0780F, swell: 1);
        Word(s, name, lettering, -lettering.Bevel / 2, White, swell: 1);
        Word(s, name, lettering, drop: 0, Gilt, swell: 1);
        s.Sparkle(-410, -290, 28, White);
        s.Sparkle(400, -280, 22, White);
    });

    private static void Word(Sketch s, string name, Lettering lettering, float drop, Ink ink, float swell)
    {
        for (var i = 0; i < name.Length; i++)
        {
            var x = lettering.Places[i];
            // A parabola stands in for the arch's circle. At x = 412 a letter sinks by 412 * 412 /
            // 5200, about 33, and leans 9 degrees, to which the bounce adds 2.
            var sag = x * x / (2 * ArchRadius);
            var lean = float.RadiansToDegrees(x / ArchRadius) + (i % 2 == 0 ? -2 : 2);
            using var place = s.At(x, lettering.Baseline + sag + drop, turn: lean);
            s.Letter(name[i], lettering.Size, ink, swell);
        }
    }

    private static void Silhouette(Sketch s, string name, Lettering lettering, Colour colour, float edge)
    {
        foreach (var (x, width, height, _) in Houses)
        {
            // The top rises with the edge, but the foot stays at y = 86, behind the ribbon's band,
            // which spans 72 to 164.
            s.Box(x - (width / 2) - edge, -34 - height - edge, width + (edge * 2), height + edge + 120, edge + 4, colour);
        }

        s.Disc(0, -300, 76 + edge, colour);
        s.Box(-380 - edge, -130 - edge, 760 + (edge * 2), 160 + (edge * 2), 50, colour);
        s.Shape(Tails, colour, edge - 6);
        s.Shape(Band, colour, edge - 3);
        Word(s, name, lettering, drop: 0, colour, edge);
        Word(s, name, lettering, Depth, colour, edge);
    }

    private static void Skyline(Sketch s)
    {
        foreach (var (x, width, height, wall) in Houses)
        {
            s.House(x, -30, width, height, wall);
        }

        // The navy fades in behind the letters and overlaps the solid box below by 2, so that no
        // seam shows.
        s.Box(-330, -200, 660, 70, 0, new Ink(Navy.WithAlpha(0), Navy));
        s.Box(-330, -132, 660, 120, 0, Navy);
        s.Disc(0, -300, 92, Navy);
        s.Disc(0, -300, 80, White);
        s.Disc(0, -300, 68, Ink.Lit(0xF5437F));
        s.Play(0, -300, 43, White);
        s.Heart(-290, -340, 32, Ink.Lit(Red), turn: -18);
        s.GoldStar(290, -350, 36, turn: 14);
    }

    private static void Ribbon(Sketch s, string motto)
    {
        s.Shape(Tails, 0xC92A6B, swell: 1);
        s.Shape(Band, Navy, swell: 15);
        s.Shape(Band, new Ink(0xFF6FA5, 0xE5307A), swell: 4);
        s.Text(motto, 0, 123, 64, 0xA81D58);
        s.Text(motto, 0, 119, 64, White);
    }

    private sealed record Lettering(float Size, float Bevel, float Baseline, float[] Places);
}
