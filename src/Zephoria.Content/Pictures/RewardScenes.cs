/*
 * Draws wide reward banners in layers, where later calls cover earlier ones, so the order of the
 * calls is the depth of the scene. Each public method gives Banner.Of a background ink, a backdrop
 * and a callback that adds the foreground. The two packs share FullChest, which fills one chest
 * with coins or gems depending on the drawing method it is handed. Sponsor places the figure from
 * Patron by moving and scaling the sketch around it. Coordinates run both sides of zero, with
 * negative y upwards.
 */
using Zephoria.Content.Pictures.Kit;
using static Zephoria.Content.Pictures.Kit.Paints;

namespace Zephoria.Content.Pictures;

/// <summary>The illustrations of the popups that give or sell something.</summary>
internal static class RewardScenes
{
    // Where the pieces of a heap lie in a chest's mouth, from the back to the front.
    private static readonly (float X, float Y, float Turn)[] Heap =
    [
        (0, -25, 6), (-15, -17, -20), (16, -17, 18), (-29, -5, -28), (29, -5, 26), (-10, -4, 10), (10, -5, -12),
    ];

    public static Picture Sponsor() => Banner.Of(new Ink(0x36B86A, 0xC4F2A6), Banner.Desk, s =>
    {
        s.MoneyBag(-220, 76, 126);
        s.CoinStack(-360, 186, 46, 3);
        s.CoinStack(310, 180, 56, 7);
        s.CoinStack(226, 192, 52, 4);
        // The patron is drawn at twice her own size: her lower edge at y 104 lands at 2 x 104 - 34
        // = 174, near the level of the coin stacks.
        using (s.At(30, -34, 2))
        {
            Patron(s);
        }

        s.Coin(-270, -130, 38, turn: -18);
        s.Coin(290, -90, 44, turn: 16);
        s.Sparkle(-160, -160, 22, White);
        s.Sparkle(370, -160, 18, White);
    });

    public static Picture OfflineReward() => Banner.Of(new Ink(0x1F2C7A, 0x7A6BD8), Banner.StarryNight, s =>
    {
        s.Glow(320, -126, 150, Gold.WithAlpha(0.45f));
        s.Emoji("crescent-moon", 320, -126, 130);
        s.Box(-370, -40, 330, 300, 60, Ink.Lit(Wood));
        s.Box(-340, 10, 270, 130, 50, new Ink(White, 0xDDE4F3));
        using (s.At(-205, 60, turn: -10))
        {
            s.Streamer(0, 0, 1.35f, 0xFFD9BC, 0x6B4130, Gold, Mood.Asleep);
        }

        s.Box(-390, 136, 370, 140, 40, Ink.Lit(Blue));
        s.Box(-394, 128, 378, 40, 20, 0xDDEBFF);
        // Each letter moves right, rises and grows: the first is at (-110, -70) in size 44, the
        // last at (-18, -158) in size 76.
        for (var i = 0; i < 3; i++)
        {
            s.Text("Z", (i * 46) - 110, -70 - (i * 44), 44 + (i * 16), White);
        }

        s.Glow(180, 110, 230, Gold.WithAlpha(0.6f));
        s.MoneyBag(180, 84, 132);
        s.CoinStack(330, 200, 54, 6);
        s.CoinStack(54, 208, 48, 3);
        s.Coin(270, 188, 38, turn: 14);
    });

    public static Picture Promotion() => Banner.Of(new Ink(0x8B5BF0, 0xFF9CCB), Banner.Celebration, s =>
    {
        s.Stroke("M-230 100V240M230 100V240", 26, Night.Lighter(0.15f));
        s.Box(-330, -180, 660, 320, 30, Ink.Lit(Navy));
        // The screen is inset 28 from the frame on all sides. The fill has square corners because
        // Within supplies the rounding, and the pink disc relies on it too, reaching y 116 where
        // the screen ends at 112.
        using (s.Within(-302, -152, 604, 264, 14))
        {
            s.Box(-302, -152, 604, 264, 0, new Ink(White, 0xFFE9B8));
            s.Disc(-170, 0, 116, 0xFFD3E8);
            s.Streamer(-170, -6, 1.45f, 0xF2C29B, 0x2FA9A0, Violet, Mood.Happy);
            // The stacks stand at x 30, 100, 170 and 240 with 2, 5, 8 and 11 as their last
            // argument, so they climb like a bar chart. The green line and its arrowhead come
            // afterwards to lie over them.
            for (var bar = 0; bar < 4; bar++)
            {
                s.CoinStack((bar * 70) + 30, 88, 32, (bar * 3) + 2);
            }

            s.Stroke("M0 10L70-44L112-28L196-100", 18, Green);
            s.Shape("M170-122L226-124L216-70Z", Green, swell: 5);
        }

        // Thirteen bulbs per row, from -288 to 288. The rows at -166 and 126 run along the middle
        // of the frame's 28-wide top and bottom edges, so they must move with the frame or the
        // screen.
        for (var x = -288; x <= 288; x += 48)
        {
            s.Bulb(x, -166, 7);
            s.Bulb(x, 126, 7);
        }

        s.Heart(-376, 130, 40, Ink.Lit(Red), turn: -16);
        s.Coin(372, -140, 46, turn: 14);
    });

    public static Picture CashPack() => Banner.Of(new Ink(0x2FAE6B, 0xB7EE9B), Banner.Sunburst, s =>
    {
        s.Oval(0, 184, 390, 30, Shade(0.16f));
        s.MoneyBag(-260, 84, 104);
        s.CoinStack(250, 160, 56, 8);
        s.CoinStack(330, 176, 50, 4);
        FullChest(s, 0xC2562F, s.Coin);
        s.Coin(-180, 166, 38, turn: -18);
        s.Coin(-290, -120, 36, turn: -20);
        s.Coin(296, -110, 42, turn: 18);
    });

    public static Picture GemPack() => Banner.Of(new Ink(0x5B3BD0, 0xC79BFF), Banner.Sunburst, s =>
    {
        s.Oval(0, 184, 390, 30, Shade(0.16f));
        FullChest(s, 0x3F63D8, s.Gem);
        s.Gem(-260, 116, 84, turn: -16);
        s.Gem(250, 130, 68, turn: 18);
        s.Gem(346, 160, 38, turn: -12);
        s.Gem(-300, -110, 42, turn: -20);
        s.Gem(296, -90, 50, turn: 18);
    });

    /// <summary>
    /// The piece is passed as a method taking x, y, size and turn, which must match the delegate
    /// exactly, since optional parameters are not filled in for it. What a pack draws before this
    /// call lies behind the chest, and what it draws after lies in front.
    /// </summary>
    private static void FullChest(Sketch s, Colour colour, Action<float, float, float, float> drawPiece)
    {
        // The heap goes in as a callback, so it is drawn during Chest's own work and not on top of
        // the finished chest. Heap's order matters here, as nearer pieces must cover farther ones.
        s.Chest(0, 24, 196, colour, () =>
        {
            foreach (var (x, y, turn) in Heap)
            {
                drawPiece(x, y, 14, turn);
            }
        });
        s.Sparkle(-120, -90, 30, White);
        s.Sparkle(130, -120, 22, White);
        s.Sparkle(-380, -10, 20, White);
        s.Sparkle(380, 10, 18, White);
    }

    /// <summary>A beaming lady in a feathered hat and a string of pearls.</summary>
    private static void Patron(Sketch s)
    {
        Colour skin = 0xF2C29B;
        Colour hair = 0xE9E4F5;
        s.Shape("M-54 104V82Q-54 42 0 42T54 82V104Z", Ink.Lit(Violet));
        s.Oval(0, 44, 17, 12, skin.Darker(0.12f));
        // Bearing 0 points up and 180 down, so these eight pearls hang in the lower part of a
        // circle about (0, 42); the lowest is near y 66.
        for (var bearing = 110; bearing <= 250; bearing += 20)
        {
            var pearl = Sketch.Towards(bearing, 24);
            s.Disc(pearl.X, pearl.Y + 42, 4.5f, White);
        }

        foreach (var side in (float[])[-1, 1])
        {
            s.Disc(side * 42, -6, 16, hair);
            s.Disc(side * 40, 16, 14, hair);
        }

        s.Oval(0, 4, 41, 39, skin);
        foreach (var side in (float[])[-1, 1])
        {
            s.Oval(side * 27, 22, 7.5f, 4.5f, Pink.WithAlpha(0.5f));
            s.Disc(side * 16, 5, 12, Shine(0.5f));
            s.Ring(side * 16, 5, 12, 2.5f, Amber);
            s.Arc(side * 16, 8, 5.5f, -70, 140, 3, Night);
            s.Oval(side * 30, 103, 13, 9, White);
        }

        s.Line(-4, 4, 4, 4, 2.5f, Amber);
        s.Shape("M-10 24H10A10 10 0 0 1-10 24Z", 0xB8394F);
        // The shift and tilt last until the method ends, so anything upright has to be drawn
        // before this line. The feather comes first so that the crown hides its foot.
        using var hat = s.At(0, -26, turn: -7);
        s.Shape("M22-10Q20-52 58-58Q60-20 22-10Z", Ink.Lit(Pink));
        s.Oval(0, 0, 66, 13, Violet.Darker(0.2f));
        s.Shape("M-34-2V-20Q-34-42 0-42T34-20V-2Q0 6-34-2Z", Ink.Lit(Violet));
        s.Stroke("M-31-7Q0 0 31-7", 8, Gold);
    }
}
