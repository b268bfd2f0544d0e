/*
 * Draws three help scenes from the pieces that Poster offers, with positions in the scene's own
 * units. Looks, Skills and Schedule are each passed a poster by its Draw method. The private
 * helpers repeat a card with its contents, and the show numbers select both the name and the logo
 * of a show.
 */
using Zephoria.Content.Pictures.Kit;
using static Zephoria.Content.Pictures.Kit.Paints;

namespace Zephoria.Content.Pictures.Help;

/// <summary>The help's scenes about the three tabs of a streamer's profile.</summary>
internal static class StreamerLessons
{
    /// <summary>
    /// The show numbers end both the text key in NameOf and the logo path in Show, so a new one
    /// needs an entry in each place.
    /// </summary>
    private const int Chat = 1;
    private const int Karaoke = 3;
    private const int Magic = 8;
    private const int FireDance = 11;

    public static void Looks(Poster p)
    {
        Operations(p, y: 24, "Profile_Beauty", "person-getting-haircut", "lipstick", "lotion-bottle");
        Operations(p, y: 240, "Profile_Body", "person-lifting-weights", "person-in-lotus-position", "running-shoe");
        p.Card(400, 68, 326, 332);
        // The portrait is centred on the white face of the card, not on the card with its lip,
        // which leaves about 13 free on every side.
        p.Portrait(16, 563, 231, 300, Gold);
        p.Pen.Sparkle(704, 76, 46, White);
        p.Pen.Sparkle(424, 380, 32, Gold);
        Gain(p, y: 24, "Profile_GiftPrice");
        p.Pen.Emoji("wrapped-gift", 866, 146, 100);
        // The two rows start at 24 and 240. Cards 198 high then end at 222 and 438, inside the
        // scene's 462.
        Gain(p, y: 240, "Company_Income");
        p.Icon(PicturePaths.Coins, 866, 360, 100);
    }

    public static void Skills(Poster p)
    {
        (int Show, Colour Colour, float Share)[] skills = [(Chat, Green, 0.85f), (Karaoke, Blue, 0.45f), (Magic, Slate, 0)];
        p.Card(24, 56, 286, 350);
        p.Portrait(0, 167, 199, 260, Mint);
        p.Pen.Emoji("graduation-cap", 268, 68, 110, turn: 16);
        p.Name("Streamer_Skills", 167, 362, 250);
        foreach (var (i, (show, colour, share)) in skills.Index())
        {
            // Rows fall at 92, 234 and 376, so the cards start at 24, 166 and 308 with gaps of 12.
            var y = 92 + (i * 142);
            p.Card(344, y - 68, 718, 130);
            Show(p, show, 414, y - 6, 96, colour);
            p.Name(NameOf(show), 482, y - 28, 340, lead: 0);
            p.Bar(482, y + 22, 340, share, colour);
            // A share of 0 stands for a locked skill, with a padlock and a button. Otherwise the
            // gift grows with the share: 0.45 gives a size of about 70 and 0.85 about 87.
            if (share > 0)
            {
                p.Pen.Emoji("wrapped-gift", 910, y - 8, 50 + (44 * share));
                p.Rise(1004, y - 6);
            }
            else
            {
                p.Pen.Emoji("locked", 450, y + 22, 54);
                p.Button("Upgrade_Button", 944, y - 6, 200, Green);
            }
        }
    }

    public static void Schedule(Poster p)
    {
        (int Show, Colour Colour)[] shows = [(Chat, Green), (Karaoke, Blue), (FireDance, Red)];
        foreach (var (i, (show, colour)) in shows.Index())
        {
            var x = 191 + (i * 352);
            p.Card(x - 160, 52, 320, 296);
            Show(p, show, x - 68, 176, 132, colour);
            p.Pen.CoinStack(x + 76, 226, 46, 1 + (i * 3));
            p.Name(NameOf(show), x, 296, 290);
        }

        // Repeats the bounds of the middle card, where x is 543 and 543 - 160 is 383. It comes
        // after the loop so that no card covers the border.
        p.Pen.Frame(383, 52, 320, 296, 36, 10, Gold);
        p.Tag("Room_Live", 543, 52, 150, 0xD92F3C);
        p.Icon(PicturePaths.Home + TimeLimitBuffType.EmergencyEventBuff_3_LiveBan, 1020, 64, 108);
        p.Pen.Line(190, 404, 780, 404, 14, White);
        // The triangle serves as the head of the line and ends just short of the right-hand tag.
        p.Pen.Play(784, 404, 34, White);
        p.Tag("Help_Safe", 191, 404, 170, 0x1B7A32);
        p.Tag("Help_Bold", 905, 404, 170, 0xC22F38);
    }

    private static string NameOf(int show) => $"LiveContent_Name_1_{show}";

    private static void Show(Poster p, int show, float x, float y, float side, Colour colour)
    {
        p.Pen.Box(x - (side / 2), y - (side / 2), side, side, side / 4, Ink.Lit(colour));
        p.Icon($"{PicturePaths.LiveContent}LiveContentLogo_1_{show}", x, y, side * 0.72f);
    }

    private static void Operations(Poster p, float y, string key, params string[] emoji)
    {
        p.Card(24, y, 340, 198);
        p.Name(key, 194, y + 40, 300);
        foreach (var (i, name) in emoji.Index())
        {
            // Steps of 102 from 92 give 92, 194 and 296, which is centred on the card for exactly
            // three names.
            p.Pen.Emoji(name, 92 + (i * 102), y + 124, 88);
        }
    }

    /// <summary>
    /// Fills only the title and the arrow on the right; the caller draws its own picture in the
    /// free left half.
    /// </summary>
    private static void Gain(Poster p, float y, string key)
    {
        p.Card(762, y, 300, 198);
        p.Name(key, 912, y + 40, 270);
        p.Rise(976, y + 122);
    }
}
