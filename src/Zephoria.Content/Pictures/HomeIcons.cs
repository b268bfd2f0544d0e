/*
 * Draws the small icons of the interface, nearly all as vector shapes on a square of 100. Icon
 * puts the origin in the middle, so coordinates run from -50 to 50 and anything beyond is clipped.
 * Later shapes cover earlier ones, which is how the icons get their edges and depth.
 */
using Zephoria.Content.Pictures.Kit;
using static Zephoria.Content.Pictures.Kit.Paints;

namespace Zephoria.Content.Pictures;

/// <summary>The small pictures of counters, buttons and rows.</summary>
internal static class HomeIcons
{
    public static Picture Coin() => Icon(s => s.Coin(0, 0, 49));

    public static Picture Coins() => Icon(s =>
    {
        s.CoinStack(20, 20, 27, 6);
        s.CoinStack(-20, 12, 27, 4);
        s.Coin(-8, 21, 28, turn: -10);
        s.Sparkle(-30, -36, 12, Gold);
    });

    public static Picture Gem() => Icon(s => s.Gem(0, -2, 49));

    public static Picture Followers() => Icon(s =>
    {
        // The darker heart lies 5 lower, so only its lower rim shows and gives the icon thickness.
        s.Heart(0, 5, 48, 0xC22D5E);
        s.Heart(0, 0, 48, new Ink(0xFF8FB0, 0xF5436F));
        s.Stroke("M-37-14Q-37-29-24-31", 6, Shine(0.8f));
    });

    public static Picture Star() => Icon(s => s.GoldStar(0, 0, 49));

    public static Picture EmptyStar() => Icon(s =>
    {
        s.Star(0, 5, 47, 0x94A3C4, swell: 2);
        s.Star(0, 3.5f, 43, new Ink(0xBDC8E0, 0xDDE4F3));
    });

    public static Picture Tasks() => Icon(s =>
    {
        using var tilt = s.At(0, 1, turn: -5);
        s.Box(-36, -38, 72, 83, 11, Wood.Darker(0.25f));
        s.Box(-36, -41, 72, 82, 11, Ink.Lit(Wood));
        s.Box(-29, -33, 58, 67, 6, new Ink(White, Cream));
        s.Box(-15, -47, 30, 17, 7, Ink.Lit(Blue));
        for (var row = 0; row < 3; row++)
        {
            // Rows land at -16, 2 and 20. The scope ends with each pass, so the shifts do not add
            // up. The first two rows get a tick and the last an open box.
            using var line = s.At(0, (row * 18) - 16);
            s.Line(-2, 0, 21, 0, 5.5f, 0xA9B6D3);
            s.Stroke(row < 2 ? "M-22 0L-18 4L-11-5" : "M-20-3H-14V3H-20Z", 4.5f, row < 2 ? Green : Orange);
        }
    });

    public static Picture Finished() => IconSet.Glyphs["check-circle-fill"];

    /// <summary>An exclamation mark on its head, because the task list shows it turned half round.</summary>
    public static Picture Unfinished() => Icon(s => s.Glyph("warning-circle-fill", 0, 0, 100, White, turn: 180));

    public static Picture App() => Icon(s =>
    {
        using var tile = s.Within(-48, -48, 96, 96, 22);
        s.Box(-48, -48, 96, 96, 0, new Ink(0x5CC4FF, 0x3558E0));
        // A radius of 80 reaches past the tile's corners, about 68 away, and the clip trims the
        // rest.
        s.Rays(0, 0, 80, 10, Shine(0.13f));
        // The block ends the tilt before the disc and play sign are drawn, so those stay upright.
        // Inside it, the letter is repeated 4 higher to make the navy one below look like its
        // side.
        using (s.At(-2, 30, turn: -7))
        {
            s.Letter('Z', 84, Navy, swell: 7);
            using var face = s.At(0, -4);
            s.Letter('Z', 84, Navy, swell: 7);
            s.Letter('Z', 84, Gilt, swell: 2);
        }

        s.Disc(27, 25, 17.5f, White);
        s.Disc(27, 25, 14.5f, Ink.Lit(0xF5437F));
        s.Play(27, 25, 9, White);
        s.Sparkle(35, -33, 8, White);
    });

    private static Picture Icon(Action<Sketch> draw) => Sketch.Centred(100, draw);
}
