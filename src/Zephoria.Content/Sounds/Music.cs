/*
 * Composes the background music from tables. A Verse names a lead instrument, a Backing and eight
 * bars, each a Chord with its line of tune. Compose strings the bars of all verses into one row,
 * finds each bar's start from its index, and lays tune, pad, bass, keys and brush on a single
 * Track. Chord.Spell turns a Backing's figure into notes, so one figure serves every chord. Tunes
 * and figures have eight words, one for each quaver of the bar.
 */
using Zephoria.Content.Sounds.Synthesis;
using Zephoria.Engine.Audio;
using static Zephoria.Content.Sounds.Synthesis.Instruments;

namespace Zephoria.Content.Sounds;

/// <summary>The town's theme: four verses of eight bars, written in quavers, that lead back to their beginning.</summary>
internal static class Music
{
    private const float BeatsAMinute = 90;
    /// <summary>
    /// Half a beat: 30 / 90 is a third of a second, which makes a bar 2.67 seconds and the 32 bars
    /// about 85.
    /// </summary>
    private const float Quaver = 30 / BeatsAMinute;
    private const float Bar = 8 * Quaver;
    /// <summary>
    /// Room after the last bar for its notes and the reverberation to die away; it is no part of
    /// the loop's length.
    /// </summary>
    private const float RingingSeconds = 3;

    private static readonly Chord C = new(Root: "C2", Fifth: "G2", "G3", "B3", "E4");
    /// <summary>
    /// Has C4 where C has B3, so the second verse can close on a plain triad instead of a seventh
    /// that wants to move on.
    /// </summary>
    private static readonly Chord CHome = new(Root: "C2", Fifth: "G2", "G3", "C4", "E4");
    private static readonly Chord Dm = new(Root: "D2", Fifth: "A2", "A3", "C4", "F4");
    private static readonly Chord Em = new(Root: "E2", Fifth: "B2", "G3", "B3", "D4");
    private static readonly Chord F = new(Root: "F2", Fifth: "C3", "A3", "C4", "E4");
    private static readonly Chord G = new(Root: "G2", Fifth: "D3", "G3", "B3", "D4");
    private static readonly Chord G7 = new(Root: "G2", Fifth: "D2", "G3", "B3", "F4");
    private static readonly Chord Am = new(Root: "A2", Fifth: "E2", "G3", "C4", "E4");

    /// <summary>
    /// Must stay below the chords: static fields are set in the order they are written, and a chord
    /// declared further down would still be null here. Each bar is played by itself, so a dash can
    /// hold a note no further than the bar's end.
    /// </summary>
    private static readonly Verse[] Verses =
    [
        // The question, left open on the dominant.
        new(Vibraphone, Level: 0.8f, Backing.Strolling,
        [
            (C, "E5 -  G5 -  A5 G5 E5 - "),
            (Am, "C5 -  -  D5 E5 -  -  . "),
            (F, "A4 -  C5 -  D5 C5 A4 C5"),
            (G, "D5 -  -  -  -  -  .  . "),
            (Em, "E5 -  G5 -  B5 A5 G5 - "),
            (Am, "E5 -  -  G5 A5 -  -  . "),
            (Dm, "F5 -  E5 -  D5 -  C5 - "),
            (G7, "D5 -  -  -  .  .  C5 D5"),
        ]),

        // The answer, which climbs higher and comes home.
        new(Vibraphone, Level: 0.8f, Backing.Skipping,
        [
            (C, "E5 -  G5 -  A5 G5 E5 - "),
            (Am, "C5 -  -  D5 E5 -  -  G5"),
            (F, "A5 -  C6 -  A5 G5 F5 A5"),
            (G, "G5 -  -  -  -  -  .  . "),
            (Am, "A5 -  G5 -  E5 -  C5 - "),
            (Dm, "D5 -  -  E5 F5 -  A5 - "),
            (G7, "G5 -  F5 -  D5 -  B4 - "),
            (CHome, "C5 -  -  -  -  -  .  . "),
        ]),

        // The bridge, in long notes.
        new(Flute, Level: 0.45f, Backing.Rippling,
        [
            (F, "A4 -  -  -  C5 -  E5 - "),
            (G, "D5 -  -  -  -  -  B4 - "),
            (Em, "G4 -  -  -  B4 -  D5 - "),
            (Am, "C5 -  -  -  -  -  .  . "),
            (Dm, "A4 -  -  -  D5 -  E5 F5"),
            (Em, "G5 -  -  -  E5 -  D5 - "),
            (F, "C5 -  -  -  A4 -  C5 E5"),
            (G7, "D5 -  -  -  -  -  .  . "),
        ]),

        // A rest for the ear: only echoes of the tune.
        new(Bell, Level: 0.3f, Backing.Strolling,
        [
            (CHome, ".  .  E6 -  G6 -  -  - "),
            (Am, ".  .  .  .  E6 -  C6 - "),
            (F, "A5 -  -  -  -  -  .  . "),
            (G, ".  .  .  .  B5 -  D6 - "),
            (Em, "E6 -  -  -  G6 -  -  - "),
            (Am, ".  .  .  .  E6 -  C6 - "),
            (Dm, "D6 -  -  -  A5 -  -  - "),
            (G7, "B5 -  -  -  -  -  .  . "),
        ]),
    ];

    public static Sound Compose()
    {
        var seconds = Verses.Sum(verse => verse.Bars.Length) * Bar;
        var track = new Track(seconds + RingingSeconds);
        // Made once and added to the track at every stroke.
        var brush = Gestures.Swish(fromHertz: 5200, toHertz: 4200, seconds: 0.07f);
        var bars = Verses.SelectMany(verse => verse.Bars.Select(bar => (verse, bar.Chord, bar.Tune)));
        // The index runs on across verses: bar 8 is the first of the second verse and starts at
        // about 21.3 seconds.
        foreach (var (index, (verse, chord, tune)) in bars.Index())
        {
            var at = index * Bar;
            track.Play(verse.Lead, tune, Quaver, at, verse.Level)
                .Play(Pad, chord.Spell("{2}+{3}+{4}"), Bar, at, level: 0.07f)
                .Play(Bass, chord.Spell(verse.Backing.Bass), Quaver, at, level: 0.55f)
                .Play(Keys, chord.Spell(verse.Backing.Keys), Quaver, at, verse.Backing.KeysLevel);
            foreach (var quaver in verse.Backing.Brushes)
            {
                // The swish swells for 40% of its 0.07 seconds, so starting 0.03 early puts its
                // peak on the quaver. Quavers count from 0; the even ones used here, 2 and 6, are
                // the second and fourth beats and get the louder stroke. A stroke on quaver 0
                // would start before the track in the first bar.
                track.Add(at + (quaver * Quaver) - 0.03f, brush, level: quaver % 2 == 0 ? 0.1f : 0.05f);
            }
        }

        // Takes the length without the ringing seconds, so that the beginning comes round again
        // exactly on the beat.
        return track.Reverberate(0.2f).FinishAsLoop(seconds, Loudness.Full);
    }

    private sealed record Verse(Instrument Lead, float Level, Backing Backing, (Chord Chord, string Tune)[] Bars);

    private sealed record Chord(string Root, string Fifth, string Low, string Middle, string High)
    {
        /// <summary>Fills a figure with this chord: {0} and {1} are its bass notes, {2} to {4} its upper ones.</summary>
        public string Spell(string figure) => string.Format(figure, Root, Fifth, Low, Middle, High);
    }

    private sealed record Backing(string Bass, string Keys, float KeysLevel, int[] Brushes)
    {
        /// <summary>
        /// Bass on the first and third beats, keys on the second and fourth. With Am the bass
        /// figure becomes "A2 - - . E2 - - .".
        /// </summary>
        public static readonly Backing Strolling =
            new("{0} - - . {1} - - .", ". . {2}+{3}+{4} - . . {2}+{3}+{4} -", KeysLevel: 0.17f, Brushes: [2, 6]);

        public static readonly Backing Skipping =
            new("{0} - . {0} {1} - . {1}", ". {2} {3}+{4} - . {2} {3}+{4} -", KeysLevel: 0.22f, Brushes: [2, 3, 6, 7]);

        /// <summary>
        /// The keys run up and down the chord without a rest, and a single soft brush leaves room
        /// for the long notes.
        /// </summary>
        public static readonly Backing Rippling =
            new("{0} - - - - - {1} -", "{2} {3} {4} {3} {2} {3} {4} {3}", KeysLevel: 0.25f, Brushes: [6]);
    }
}
