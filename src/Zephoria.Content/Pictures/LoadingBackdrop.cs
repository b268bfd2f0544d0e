/*
 * Paints the town in one pass from back to front: sky, far skyline, houses, road, then park.
 * Create hands one Sketch to the private steps in that order, so each can paint over those before
 * it. Street is the y on which the houses stand, and the road and park are placed from it.
 * Treasure's Coin and MoneyBag do not suit this picture, because the coin's dollar sign is drawn
 * as text.
 */
using Zephoria.Content.Pictures.Kit;
using static Zephoria.Content.Pictures.Kit.Paints;

namespace Zephoria.Content.Pictures;

/// <summary>
/// The town on a fine morning. It is square, and what matters lies near its middle, so that a window of any shape can crop it.
/// It uses no packaged icon or font, as it is the first thing that the game draws.
/// </summary>
internal static class LoadingBackdrop
{
    private const float Side = 1600;
    private const float Street = 1110;

    /// <summary>
    /// X is the middle of a house. The 212 units free between the houses at 606 and 994 hold the
    /// agency, which is 200 wide. The trees and lamps in Road stand in the gaps between houses, so
    /// they must move along with them.
    /// </summary>
    private static readonly (float X, float Width, float Height, Colour Wall, Colour Awning)[] Houses =
    [
        (60, 170, 250, 0xFFD166, Red),
        (238, 166, 340, 0x8FB8FF, Navy),
        (420, 176, 220, 0xB78CF2, Violet),
        (606, 176, 290, 0xFF93C0, 0xE5307A),
        (994, 176, 270, 0x62D9AE, 0x1F9E72),
        (1180, 176, 210, 0xFFAE66, 0xEE6F1A),
        (1362, 166, 330, 0xFF9C94, Red),
        (1540, 170, 240, 0x86D5F5, Blue),
    ];

    public static Picture Create() => Sketch.Of(Side, Side, s =>
    {
        Heavens(s);
        s.FarSkyline(Street - 130, 1.15f, new Ink(0x86B8F2, 0xBFE0FF));
        HighStreet(s);
        Road(s);
        Park(s);
    });

    private static void Heavens(Sketch s)
    {
        s.Box(0, 0, Side, Street, 0, new Ink(0x3F9BF5, 0xCFF1FF));
        s.Rays(Side / 2, 900, 1300, 14, Shine(0.07f));
        s.Cloud(170, 520, 1.6f, Shine(0.95f));
        s.Cloud(450, 190, 1.3f, Shine(0.9f));
        s.Cloud(1170, 130, 1, Shine(0.8f));
        s.Cloud(1420, 480, 1.9f, Shine(0.95f));
        s.Cloud(1130, 640, 0.9f, Shine(0.9f));
        s.Cloud(440, 650, 0.8f, Shine(0.9f));
    }

    private static void HighStreet(Sketch s)
    {
        foreach (var (x, width, height, wall, awning) in Houses)
        {
            s.House(x, Street, width, height, wall);
            s.ShopFront(x, Street, width - 16, awning);
        }

        using var agency = s.At(Side / 2, Street);
        // The mast goes first so that the roof slab of the house covers its feet.
        s.Mast(0, -304, 0.75f, Navy);
        s.House(0, 0, 200, 300, Cream);
        // The sign covers the upper two rows of windows that House has just drawn.
        s.Box(-78, -268, 150, 96, 18, Navy);
        s.Box(-70, -260, 134, 80, 12, new Ink(Pink, Violet));
        s.Play(-3, -220, 26, White);
        s.Box(-44, -64, 82, 64, 6, Navy);
        s.Box(-38, -58, 33, 58, 3, Ink.Lit(Sky));
        s.Box(-1, -58, 33, 58, 3, Ink.Lit(Sky));
        s.Awning(-72, -84, 138, 26, Blue);
        s.Heart(-150, -350, 22, Ink.Lit(Pink), turn: -15);
        s.Heart(140, -330, 18, Ink.Lit(Red), turn: 15);
        s.GoldStar(205, -372, 20, turn: 12);
    }

    private static void Road(Sketch s)
    {
        using var kerb = s.At(0, Street);
        s.Box(0, 0, Side, 160, 0, 0xF3EBE0);
        s.Box(0, 30, Side, 106, 0, new Ink(0x6C7BA3, 0x8190B8));
        s.Box(0, 26, Side, 8, 0, 0xD5CBC6);
        // The last dash starts at 1560 and runs off the edge at 1600, so the line does not stop
        // short.
        for (var x = 20; x < Side; x += 110)
        {
            s.Box(x, 80, 56, 7, 3.5f, Shine(0.85f));
        }

        foreach (var x in (float[])[148, 512, 1088, 1452])
        {
            s.Tree(x, 18, 1, 0x58C96B);
        }

        foreach (var x in (float[])[328, 696, 904, 1272])
        {
            s.StreetLamp(x, 18, 0.95f);
        }

        s.Car(250, 122, 0.95f, Blue);
        s.Car(610, 122, 0.95f, Red);
        s.Car(1010, 74, 0.85f, Gold);
        s.Car(1380, 122, 0.95f, Mint);
    }

    private static void Park(Sketch s)
    {
        // Starting 4 units above the foot of the pavement leaves no seam between the two.
        using var edge = s.At(0, Street + 156);
        s.Box(0, 0, Side, Side - Street, 0, new Ink(0x93E07F, 0x5CC46A));
        s.Shape("M0 150Q400 70 800 150T1600 130V340H0Z", new Ink(0x74D271, 0x45B565));
        for (var i = 0; i < 26; i++)
        {
            // The remainder scatters the flowers without a random source: y begins 30, 77, 44, 91,
            // the same in each drawing.
            var (x, y) = (30 + (i * 61), 30 + (i * 47 % 80));
            s.Star(x, y, 9, i % 3 == 0 ? Pink.Lighter(0.4f) : White, waist: 0.6f);
            s.Disc(x, y, 3, Gold);
        }

        for (var i = 0; i < 15; i++)
        {
            s.Disc(i * 115, 350 - (i * 13 % 30), 76, i % 2 == 0 ? 0x35A85C : 0x2E9C5A);
        }
    }
}
