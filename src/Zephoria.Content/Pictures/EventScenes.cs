/*
 * Paints the banner for each event's popup. Every method gives Banner.Of a pair of colours, a
 * backdrop and a callback that adds the foreground around a central origin, where negative x is
 * left and negative y is up. The callbacks work from back to front, and some place an emblem from
 * EventIcons by opening a scaled sketch first. Such a placement stays in force until its using
 * ends, so it comes last or in a block of its own.
 */
using Zephoria.Content.Pictures.Kit;
using static Zephoria.Content.Pictures.Kit.Paints;

namespace Zephoria.Content.Pictures;

/// <summary>What each event looks like, for the head of its popup.</summary>
internal static class EventScenes
{
    public static Picture RocketShower() => Banner.Of(new Ink(0x34309B, 0xD96FC4), Banner.StarryNight, s =>
    {
        s.Glow(0, -10, 260, Shine(0.45f));
        // The big rocket comes last, to lie over its neighbours. Each beam starts a quarter of the
        // rocket's size to the left and below, so the one of size 330 begins at (-62.5, 58.5), and
        // is drawn first to stay behind.
        foreach (var (x, y, size) in ((float, float, float)[])[(-290, -80, 150), (300, 10, 170), (20, -24, 330)])
        {
            s.Beam(x - (size * 0.25f), y + (size * 0.25f), size * 1.2f, 45, 0.7f);
            s.Emoji("rocket", x, y, size);
        }

        s.Cloud(-190, 250, 1.5f, 0xFFE3F3);
        s.Cloud(-350, 250, 1.1f, White);
        s.Cloud(-50, 256, 0.9f, White);
        s.Present(-300, 110, 70, Pink, White, turn: -16);
        s.Present(186, 176, 80, Mint, White, turn: 14);
        s.Coin(-140, -150, 32, turn: -20);
        s.Coin(260, -150, 38, turn: 16);
        s.Coin(360, 156, 30, turn: 24);
    });

    public static Picture FrontPage() => Banner.Of(new Ink(0x3F9BF5, 0x9FE3FF), Banner.Celebration, s =>
    {
        // The block keeps the window's tilt away from the badge and the megaphone.
        using (s.At(90, 4, turn: 3))
        {
            s.Box(-240, -170, 480, 360, 24, Shade(0.2f));
            s.Box(-240, -182, 480, 360, 24, White);
            // One counter places three dots and three thumbnails. The thumbnails start at -218,
            // -68 and 82, so the last ends at 218, level with the feature above. Party is read up
            // to index 4 and needs at least five colours.
            for (var i = 0; i < 3; i++)
            {
                s.Disc((i * 26) - 208, -154, 8, Party[i]);
                s.Box((i * 150) - 218, 104, 136, 56, 12, Party[i + 2].Lighter(0.5f));
                s.Play((i * 150) - 150, 132, 14, White);
            }

            s.Box(-120, -165, 338, 22, 11, 0xE3E9F7);
            using var feature = s.Within(-218, -128, 436, 218, 16);
            s.Box(-218, -128, 436, 218, 0, new Ink(Violet, Pink));
            s.Rays(0, 0, 300, 12, Shine(0.16f));
            s.Streamer(0, -14, 1.35f, 0xC98A5E, 0x3A2A3F, Gold, Mood.Happy);
            s.Heart(-146, -30, 30, White, turn: -14);
            s.Heart(142, 26, 24, White, turn: 14);
        }

        s.Star(330, -140, 78, Gilt, tips: 12, waist: 0.8f);
        s.Text("×2", 330, -140, 76, 0xB8391C);
        using var megaphone = s.At(-270, 50, 2.9f);
        EventIcons.Megaphone(s);
    });

    public static Picture FilterFail() => Banner.Of(new Ink(0xFF86BC, 0xFFD3E8), Banner.Desk, s =>
    {
        s.Monitor(0, -10, 2.5f, new Ink(0xB9F1FF, 0xE9DDFF), () =>
        {
            (float, float, Colour)[] glitches = [(-93, -18, Pink), (40, -36, Mint), (-76, 30, Violet), (50, 14, Gold)];
            // Each glitch is a tinted bar with a shorter white one right beneath it. They precede
            // the potato, which stays in front.
            foreach (var (x, y, colour) in glitches)
            {
                s.Box(x, y, 46, 6, 0, colour.WithAlpha(0.6f));
                s.Box(x + 14, y + 6, 22, 4, 0, Shine(0.9f));
            }

            // The shoulders start at 38 and the potato reaches down to about 48, so it has to be
            // drawn after them to overlap like a chin.
            s.Box(-38, 38, 76, 50, 22, Ink.Lit(Violet));
            s.Potato(0, 2, 0.92f);
            s.Box(-86, -52, 34, 14, 7, Red);
            s.Disc(-78.5f, -45, 3.2f, White);
            s.Glyph("broadcast-bold", -64, -45, 13, White);
        });
        s.Emoji("face-with-tears-of-joy", -330, -90, 120, turn: -14);
        s.Emoji("face-screaming-in-fear", 336, -110, 116, turn: 12);
        s.Emoji("magic-wand", -330, 110, 140);
        s.Emoji("wrench", 334, 112, 124);
    });

    public static Picture Ban() => Banner.Of(new Ink(0x6C7BC9, 0xC3CEF5), Banner.Desk, s =>
    {
        s.Monitor(-130, 0, 2.35f, new Ink(0x59638F, 0x8190B8), () =>
        {
            s.Streamer(-38, 2, 0.66f, 0xFFD9BC, 0xD9743A, Mint, Mood.Puzzled);
            using var sign = s.At(46, -2, 0.76f);
            EventIcons.Ban(s);
        });

        using var robot = s.At(270, 0, turn: 5);
        // The robot is built from the back: arms before body, siren and ears before the head. The
        // neck runs from 50 to 74 and bridges the gap between the head's lower edge at 60 and the
        // body's upper edge at 66.
        s.Stroke("M-60 120L-124 76M60 120L112 160", 26, 0x9AA9CC);
        s.Disc(-128, 70, 24, White);
        s.Disc(116, 162, 24, White);
        s.Box(-26, 50, 52, 24, 0, 0x8190B8);
        s.Box(-78, 66, 156, 190, 40, new Ink(White, 0xB9C6E6));
        s.GoldStar(0, 134, 36);
        s.Glow(0, -132, 84, Red.WithAlpha(0.8f));
        s.Box(-26, -156, 52, 80, 26, Ink.Lit(Red));
        s.Box(-120, -44, 240, 56, 18, 0x9AA9CC);
        s.Box(-102, -100, 204, 160, 48, new Ink(White, 0xCBD7F0));
        s.Box(-80, -74, 160, 108, 32, Night);
        s.Disc(-36, -24, 15, Mint);
        s.Disc(36, -24, 15, Mint);
        s.Stroke("M-56-54L-20-44M56-54L20-44M-18 12H18", 7, Mint);
    });

    public static Picture Dilemma() => Banner.Of(new Ink(0x3CC7A5, 0xC9F7DD), Banner.Sunburst, s =>
    {
        s.Streamer(0, 90, 1.9f, 0xFFD9BC, 0x6B4130, Gold, Mood.Puzzled);
        // The sign of x mirrors the whole trail of thought: for 290 the small discs stand at 145
        // and about 180, growing towards the large one. The shaded disc is 8 lower and serves as
        // its shadow.
        foreach (var (x, idea) in ((float, string)[])[(-290, "light-bulb"), (290, "balance-scale")])
        {
            s.Disc(x * 0.5f, 96, 11, White);
            s.Disc(x * 0.62f, 72, 18, White);
            s.Disc(x, -4, 98, Shade(0.1f));
            s.Disc(x, -12, 98, White);
            s.Emoji(idea, x, -12, 124);
        }

        // Scaled by 1.7, the bubble's tail ends near (-31, -59) before the slight turn, pointing
        // down to the streamer.
        using var question = s.At(10, -132, 1.7f, turn: 6);
        EventIcons.Dilemma(s);
    });
}
