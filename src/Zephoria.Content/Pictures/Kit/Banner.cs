/*
 * Composes wide popup pictures from a sky, a backdrop and a scene, in that order. Of draws the
 * backdrop with the origin at the top left and moves it to the middle only for the scene, so the
 * two actions must not be swapped.
 */
using static Zephoria.Content.Pictures.Kit.Paints;

namespace Zephoria.Content.Pictures.Kit;

/// <summary>The wide illustration at the head of a popup. Its scene is drawn with the origin in the middle.</summary>
internal static class Banner
{
    public const float Width = 900;
    public const float Height = 460;

    public static Picture Of(Ink sky, Action<Sketch> backdrop, Action<Sketch> scene) => Sketch.Of(Width, Height, s =>
    {
        using var corners = s.Within(0, 0, Width, Height, 44);
        s.Wash(sky);
        backdrop(s);
        using var middle = s.At(Width / 2, Height / 2);
        scene(s);
    });

    public static void Sunburst(Sketch s)
    {
        s.Rays(Width / 2, Height / 2, Width, 16, Shine(0.13f));
        s.Glow(Width / 2, Height / 2, 330, Shine(0.6f));
    }

    public static void Celebration(Sketch s)
    {
        Sunburst(s);
        s.Confetti(36);
    }

    public static void StarryNight(Sketch s)
    {
        for (var i = 1; i <= 34; i++)
        {
            // The remainders spread the stars the same way on each run: the first lands at about
            // 679, 197 with a radius of 6.5. The factor 0.75 keeps them in the upper three
            // quarters.
            s.Sparkle(i * 0.7549f % 1 * Width, i * 0.5698f % 1 * Height * 0.75f, 4 + (i % 4 * 2.5f), Shine(0.75f));
        }

        s.FarSkyline(Height, 0.55f, Shade(0.45f));
    }

    /// <summary>A sunburst over a table top.</summary>
    public static void Desk(Sketch s)
    {
        Sunburst(s);
        s.Box(0, Height - 56, Width, 56, 0, new Ink(0xF7CF9E, 0xE9B06E));
        s.Box(0, Height - 56, Width, 6, 0, Shine(0.5f));
    }
}
