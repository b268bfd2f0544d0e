/*
 * Builds three white pictures centred on the origin, where 50 units reach from the middle to the
 * edge.
 */
using Zephoria.Content.Pictures.Kit;
using static Zephoria.Content.Pictures.Kit.Paints;

namespace Zephoria.Content.Pictures;

/// <summary>White lights for rewards and reveals, to be tinted.</summary>
internal static class Lights
{
    public static Picture Rays() => Sketch.Centred(100, s =>
    {
        // Steps of 30 degrees give twelve rays, each about 16 degrees wide, with gaps between
        // them.
        for (var turn = 0; turn < 360; turn += 30)
        {
            using var ray = s.At(0, 0, turn: turn);
            s.Shape("M0 0L7 49H-7Z", new Ink(White, Shine(0)));
        }

        s.Glow(0, 0, 30, White);
    });

    public static Picture Glow() => Sketch.Centred(100, s => s.Glow(0, 0, 50, White));

    public static Picture Sparkle() => Sketch.Centred(100, s => s.Sparkle(0, 0, 50, White));
}
