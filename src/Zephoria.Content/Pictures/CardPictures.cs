/*
 * Draws the collectable cards: white emblems, two fronts, a back and a small fan of cards. Front
 * and Back both start from Blank, which paints the edge and leaves a clip open for what follows,
 * so they must hold its result until they have finished drawing. Later strokes cover earlier ones,
 * which sets the order throughout.
 */
using Zephoria.Content.Pictures.Kit;
using static Zephoria.Content.Pictures.Kit.Paints;

namespace Zephoria.Content.Pictures;

/// <summary>The collectable cards. An emblem is all white, because the album tints it by rarity.</summary>
internal static class CardPictures
{
    private const float Width = 500;
    private const float Height = 700;

    /// <summary>The name of each card's icon, by card id.</summary>
    public static IReadOnlyList<string> Emblems { get; } =
    [
        "shield-check", "umbrella", "gift", "clover", "handshake", "graduation-cap", "binoculars", "rocket-launch", "alarm",
        "magic-wand", "microphone-stage", "trophy", "cooking-pot", "tag", "shooting-star", "game-controller", "cherries",
        "shopping-bag",
    ];

    public static Picture Face(string emblem) => Sketch.Centred(100, s =>
    {
        const int studs = 16;
        s.Disc(0, 0, 41, Shine(0.16f));
        s.Ring(0, 0, 41, 2, White);
        for (var i = 0; i < studs; i++)
        {
            // Turning the sketch lets each stud be drawn straight up from the centre. The steps
            // are 22.5 degrees, and the using undoes one before the next.
            using var spoke = s.At(0, 0, turn: i * 360f / studs);
            // True for 2, 6, 10 and 14, which puts the sparkles on the diagonals at 45, 135, 225
            // and 315 degrees.
            if (i % 4 == 2)
            {
                s.Sparkle(0, -51, 7, White);
            }
            else
            {
                s.Disc(0, -46.5f, 1.7f, Shine(0.7f));
            }
        }

        // Emblems holds the bare names, so "gift" is looked up as "gift-fill".
        s.Glyph(emblem + "-fill", 0, 0, 62, White);
    });

    public static Picture Common() => Front(new Ink(0x5A9BFF, 0x1A40A5), new Ink(White, 0xC9D9FA), plate: 0x142E7C);

    public static Picture Rare() => Front(new Ink(0xFFA62E, 0xE0561B), Gilt, plate: 0x8A2F12);

    public static Picture Back() => Sketch.Of(Width, Height, Back);

    /// <summary>A hand of three cards, for the button that opens the album.</summary>
    public static Picture Fan() => Sketch.Centred(100, s =>
    {
        // Violet comes last because the upright card has to lie over the two slanted ones.
        foreach (var (colour, turn) in ((Colour, float)[])[(Blue, -17), (Orange, 17), (Violet, 0)])
        {
            // The origin is the pivot of the fan, 21 below the bottom edge of the white card, so
            // the cards spread at the top and stay close at the foot.
            using var card = s.At(0, 52, turn: turn);
            s.Box(-23, -88, 46, 70, 8, colour.Darker(0.35f));
            s.Box(-23, -90, 46, 69, 8, White);
            s.Box(-19.5f, -86.5f, 39, 62, 5, Ink.Lit(colour));
        }

        s.GoldStar(0, -4, 17);
    });

    private static Picture Front(Ink field, Ink edge, Colour plate) => Sketch.Of(Width, Height, s =>
    {
        using var inside = Blank(s, field, edge);
        s.Rays(Width / 2, Height * 0.36f, Height, 14, Shine(0.08f));
        // The plate ends at 661.5, just inside the frame, whose lower edge is at 670.
        s.Box(36, Height * 0.67f, Width - 72, Height * 0.275f, 26, plate.WithAlpha(0.85f));
        s.Frame(30, 30, Width - 60, Height - 60, 26, 3, Shine(0.4f));
    });

    private static void Back(Sketch s)
    {
        const float pitch = 70;
        using var inside = Blank(s, new Ink(0x9B6BFA, 0x4B2BB8), Gilt);
        using var centre = s.At(Width / 2, Height / 2);
        for (var row = -5; row <= 5; row++)
        {
            // Odd rows use columns -2, 0 and 2 and even rows -3, -1, 1 and 3, which staggers the
            // sparkles. For negative odd rows too, row & 1 is 1.
            for (var column = -3 + (row & 1); column <= 3; column += 2)
            {
                s.Sparkle(column * pitch, row * pitch, 26, Shine(0.16f));
            }
        }

        s.Frame(-208, -308, 416, 616, 22, 5, Gilt);
        s.Glow(0, 0, 240, Pink.WithAlpha(0.8f));
        s.Star(0, 0, 160, Gilt, tips: 12, waist: 0.8f);
        s.Disc(0, 0, 112, new Ink(0x4B2BB8, 0x7A4BE6));
        s.Text("?", 0, 0, 200, White, swell: 2);
        s.GoldStar(0, -236, 34);
        s.GoldStar(0, 236, 34);
    }

    private static IDisposable Blank(Sketch s, Ink field, Ink edge)
    {
        const float border = 16;
        s.Box(0, 0, Width, Height, 52, edge);
        // Hands the caller an open clip of 468 by 668. Disposing it before the drawing is done
        // would let later shapes run over the edge.
        var inside = s.Within(border, border, Width - (2 * border), Height - (2 * border), 38);
        s.Wash(field);
        return inside;
    }
}
