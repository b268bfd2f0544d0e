/*
 * Draws the wheel's parts as separate pictures: disc, rim, pointer, a light in both its states,
 * and a small icon. Disc gives entry i of Prizes the slice from i * Sweep to (i + 1) * Sweep, and
 * moves the origin there before it calls the entry's delegate, so prizes are drawn around (0, 0).
 * Segments must equal the number of Prizes, and Icon takes as many colours from Party.
 */
using Zephoria.Content.Pictures.Kit;
using static Zephoria.Content.Pictures.Kit.Paints;

namespace Zephoria.Content.Pictures;

/// <summary>The lucky wheel. Disc and rim are drawn to one scale, to lie on top of each other.</summary>
internal static class WheelPictures
{
    private const int Segments = 6;
    private const float Sweep = 360f / Segments;
    private const float DiscRadius = 440;
    private const float RimRadius = 460;
    private const float PrizeDistance = 222;

    // Cash and diamonds take turns, and each prize is larger than the last of its kind.
    private static readonly (Colour Colour, Action<Sketch> Prize)[] Prizes =
    [
        (0xFFE68A, s => s.Coin(0, 0, 56)),
        (0xC7ABFF, s => s.Gem(0, 0, 58)),
        (0x9BEBB8, s =>
        {
            s.CoinStack(22, 20, 46, 5);
            s.Coin(-28, 22, 42, turn: -10);
        }),
        (0xFFABCF, s =>
        {
            s.Gem(-30, -14, 46, turn: -16);
            s.Gem(24, 12, 54, turn: 12);
        }),
        (0x9CD8FF, s => s.MoneyBag(0, 0, 72)),
        (0xFFC488, s => s.Chest(0, 4, 70, Violet, () =>
        {
            s.Gem(-20, -10, 19, turn: -20);
            s.Gem(20, -10, 19, turn: 20);
            s.Gem(0, -18, 22);
        })),
    ];

    public static Picture Disc() => Sketch.Centred(1000, s =>
    {
        foreach (var (i, (colour, prize)) in Prizes.Index())
        {
            s.Slice(0, 0, DiscRadius, i * Sweep, Sweep, colour);
            // The origin turns to the middle of the slice and then moves outwards, so a prize has
            // its head towards the rim. Slice 1 runs from 60 to 120 degrees, and its prize sits at
            // 90.
            using var segment = s.At(0, 0, turn: (i + 0.5f) * Sweep);
            using var place = s.At(0, -PrizeDistance);
            // At 222 from the hub the slice's edges are 222 * sin 30° = 111 away, so a glow of 110
            // just stays inside.
            s.Glow(0, 0, 110, Shine(0.9f));
            prize(s);
        }

        // The lines need a pass of their own, or the next slice would paint over half of each.
        for (var i = 0; i < Segments; i++)
        {
            var edge = Sketch.Towards(i * Sweep, DiscRadius);
            s.Line(0, 0, edge.X, edge.Y, 10, White);
        }
    });

    public static Picture Rim() => Sketch.Centred(1000, s =>
    {
        s.Ring(0, 0, RimRadius - 42, 16, Shade(0.12f));
        s.Ring(0, 0, RimRadius, 78, new Ink(0xFFE066, 0xEE9A12));
        s.Ring(0, 0, RimRadius, 54, new Ink(0xF5437F, 0xB81F66));
        s.Disc(0, 8, 86, Shade(0.18f));
        s.Disc(0, 0, 84, Gilt);
        s.Disc(0, 0, 66, new Ink(0xB81F66, 0xF5437F));
        s.GoldStar(0, -3, 48);
    });

    public static Picture Pointer() => Sketch.Centred(100, s =>
    {
        // The tip is at y = 42, and the round head has its centre near y = -15, where the disc and
        // its shine go.
        const string drop = "M0 42L-24-1A28 28 0 1 1 24-1Z";
        s.Shape(drop, Amber, swell: 6.5f);
        s.Shape(drop, Gilt, swell: 4);
        s.Disc(0, -15, 18, new Ink(0xB81F66, 0xF5437F));
        s.Arc(0, -15, 12, -70, 50, 4, Shine(0.8f));
    });

    public static Picture LightOn() => Sketch.Centred(100, s => s.Bulb(0, 0, 22));

    public static Picture LightOff() => Sketch.Centred(100, s =>
    {
        s.Disc(0, 2, 19, 0x8F1650);
        s.Disc(0, 0, 18, new Ink(0xFFD9A8, 0xE9A05E));
        s.Disc(-6, -6, 4.5f, Shine(0.7f));
    });

    /// <summary>The wheel in small, for the button that opens it.</summary>
    public static Picture Icon() => Sketch.Centred(100, s =>
    {
        s.Disc(0, 0, 49, Amber);
        s.Disc(0, 0, 47, Gold);
        for (var i = 0; i < Segments; i++)
        {
            s.Slice(0, 0, 38, i * Sweep, Sweep, Party[i]);
        }

        for (var i = 0; i < Segments; i++)
        {
            using var spoke = s.At(0, 0, turn: i * Sweep);
            s.Line(0, 0, 0, -37, 2.5f, White);
            // The small lamps sit at 42.5, midway between the slices' end at 38 and the gold's
            // edge at 47.
            s.Disc(0, -42.5f, 3.2f, White);
        }

        s.Ring(0, 0, 38, 2.5f, Amber);
        s.Disc(0, 0, 12, White);
        s.Star(0, 0.5f, 9, Red);
    });
}
