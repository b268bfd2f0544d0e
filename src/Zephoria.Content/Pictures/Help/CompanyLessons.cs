/*
 * Draws the help's scenes on a Poster, most of which read from left to right: a starting state, an
 * arrow with the button to press, and the result in a glow. The poster's own methods take text
 * keys and picture paths, while its Pen gives direct access to the sketch for rooms, glows and
 * coins. Both work in the same coordinates, so a Pen.At also moves what the poster draws, as
 * Candidate relies on. Taps follow their buttons in order to lie on top.
 */
using Zephoria.Content.City.Studios;
using Zephoria.Content.Pictures.Kit;
using static Zephoria.Content.Pictures.Kit.Paints;

namespace Zephoria.Content.Pictures.Help;

/// <summary>The help's scenes about rooms, lounges and tasks.</summary>
internal static class CompanyLessons
{
    /// <summary>
    /// Used for the middle candidate and again in the room beside it, so the person hired is the
    /// one seen on air.
    /// </summary>
    private const int FirstStreamer = 2;

    public static void OpenRoom(Poster p)
    {
        // The same room number goes to Vacant and Furnished, which makes this a before and after
        // of one room.
        p.Pen.Show(Dioramas.Vacant(2), 222, 245, 400);
        p.Pen.Show(Signs.Plus, 222, 200, 140);
        p.Arrow(530, 170, Orange);
        p.Button("Company_Unlock", 530, 290, 190, Green);
        p.Tap(575, 312);
        p.Pen.Glow(852, 230, 300, Shine(0.8f));
        p.Pen.Show(Dioramas.Furnished(2, stage: 0), 852, 232, 440);
        Glints(p.Pen, 852);
    }

    public static void Hire(Poster p)
    {
        Candidate(p, look: 3, "Youtuber_Quality_2", Blue, x: 112, scale: 0.86f, turn: -9);
        Candidate(p, look: 4, "Youtuber_Quality_3", Violet, x: 372, scale: 0.86f, turn: 9);
        // Drawn after the other two, because its larger card covers their inner edges: it spans
        // 137 to 347, and they reach 198 and 286.
        Candidate(p, FirstStreamer, "Youtuber_Quality_4", Amber, x: 242, scale: 1.05f, turn: 0);
        p.Button("Recruit_Hire", 242, 382, 220, Green);
        p.Tap(322, 366);
        p.Arrow(556, 190, Orange);
        p.Button("StreamerList_Settle", 546, 382, 210, Blue);
        p.Pen.Glow(852, 230, 300, Shine(0.8f));
        p.Pen.Show(Dioramas.OnAir(2, stage: 3, FirstStreamer), 852, 232, 440);
        p.Tag("Room_Live", 710, 56, 140, 0xD92F3C);
        Earnings(p.Pen, 1000, 110);
    }

    public static void Upgrade(Poster p)
    {
        string[] objects = ["BaseDecoration", "Furniture", "Software", "Hardware", "SpecialDecoration"];
        p.Pen.Show(Dioramas.Furnished(6, stage: 0), 190, 170, 330);
        p.Card(24, 336, 560, 112);
        // The five icons run from 92 to 516, centred on 304 like the card beneath them. Each name
        // completes a key that must exist among the room's objects.
        foreach (var (i, name) in objects.Index())
        {
            p.Icon(PicturePaths.ObjectInColour("LSRoomObj_Name_" + name), 92 + (i * 106), 388, 90);
        }

        p.Arrow(490, 112, Orange);
        p.Button("Upgrade_Button", 490, 226, 220, Green);
        p.Tap(560, 246);
        p.Pen.Glow(846, 230, 300, Shine(0.8f));
        p.Pen.Show(Dioramas.OnAir(6, stage: 12, look: 19), 846, 232, 456);
        Earnings(p.Pen, 1000, 110);
    }

    public static void Lounge(Poster p)
    {
        string[] comforts = ["AirConditioner", "PrimaryAirSystem", "SnackArea"];
        p.Pen.Glow(250, 230, 300, Shine(0.8f));
        p.Pen.Show(Dioramas.Lounge(0, look: 8), 256, 232, 490);

        p.Card(520, 24, 542, 198);
        p.Name("Lobby_Bandwidth", 791, 62, 500);
        p.Icon(PicturePaths.ObjectInColour("LobbyObj_Name_Network"), 596, 146, 104);
        p.Bar(666, 150, 270, 0.8f, Blue);
        p.Icon(PicturePaths.Followers, 992, 150, 84);

        p.Card(520, 240, 542, 198);
        p.Name("Lobby_WorkingTime", 791, 278, 500);
        // The icons stand at 596, 702 and 808, which leaves room for the arrow at 902 and the
        // clock at 992, under the followers' icon of the upper card.
        foreach (var (i, name) in comforts.Index())
        {
            p.Icon(PicturePaths.ObjectInColour("LobbyObj_Name_" + name), 596 + (i * 106), 364, 96);
        }

        p.Arrow(902, 366, Green, scale: 0.56f);
        p.Pen.Emoji("alarm-clock", 992, 362, 92);
    }

    public static void Tasks(Poster p)
    {
        // The pair shows both states of a task: at 0.45 the button only leads to it, and at 1 the
        // reward can be claimed. The tap and the arrow belong to the second, whose button is
        // centred on (548, 326).
        Task(p, y: 44, "LSRoomObj_Name_Furniture", share: 0.45f, "Task_Go", Blue);
        Task(p, y: 240, "LobbyObj_Name_Network", share: 1, "Task_Claim", Green);
        p.Tap(596, 350);
        p.Arrow(728, 326, Orange, scale: 0.8f);
        p.Pen.Glow(916, 250, 260, Shine(0.9f));
        p.Pen.Gem(916, 226, 112);
        p.Pen.Gem(846, 366, 52, turn: -16);
        p.Pen.Gem(990, 350, 64, turn: 14);
        Glints(p.Pen, 870);
    }

    private static void Candidate(Poster p, int look, string gradeKey, Colour colour, float x, float scale, float turn)
    {
        // Lasts to the end of the method, so the shadow, card, portrait and tag turn and scale as
        // one.
        using var place = p.Pen.At(x, 184, scale, turn);
        p.Pen.Box(-104, -126, 208, 264, 38, Shade(0.16f));
        p.Card(-100, -128, 200, 258);
        p.Portrait(look, 0, -28, 176, colour.Lighter(0.4f));
        // Cancels the card's scale, so that the grades are equally large on all three cards: 0.86
        // times 1 / 0.86 is 1. The distance of 88 is still scaled, which keeps the tag in place on
        // its card. A scale of 0 would break the division.
        using var large = p.Pen.At(0, 88, 1 / scale);
        p.Tag(gradeKey, 0, 0, 76, colour.Darker(0.25f));
    }

    /// <summary>
    /// One key supplies both icon and name. All heights are offsets from y, and with rows 176 tall
    /// the calls at 44 and 240 leave a gap of 20.
    /// </summary>
    private static void Task(Poster p, float y, string nameKey, float share, string buttonKey, Colour colour)
    {
        p.Card(24, y, 640, 176);
        p.Icon(PicturePaths.ObjectInColour(nameKey), 104, y + 84, 116);
        p.Name(nameKey, 180, y + 58, 260, lead: 0);
        p.Bar(180, y + 116, 250, share, colour);
        p.Button(buttonKey, 548, y + 86, 184, colour);
    }

    private static void Earnings(Sketch s, float x, float y)
    {
        s.Coin(x - 56, y - 56, 24, turn: -14);
        s.Coin(x + 24, y - 44, 36, turn: 12);
        s.Coin(x + 44, y + 30, 20);
    }

    /// <summary>
    /// Only x follows the subject; the heights are fixed and suit one that stands near the middle
    /// of the poster.
    /// </summary>
    private static void Glints(Sketch s, float x)
    {
        s.Sparkle(x - 170, 70, 34, White);
        s.Sparkle(x + 160, 62, 42, Gold);
        s.Sparkle(x + 196, 118, 20, White);
        s.Sparkle(x + 176, 410, 28, White);
    }
}
