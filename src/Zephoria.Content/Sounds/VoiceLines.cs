/*
 * Holds the fixed table of greetings, each a Babble made of a line of syllables and a line of
 * notes. Both lines are written one word a step, in the form that Notation reads, and run side by
 * side, so that a syllable and its note start on the same step and last equally long. The table is
 * filled once and nothing is worked out here.
 */
using Zephoria.Content.Sounds.Synthesis;

namespace Zephoria.Content.Sounds;

/// <summary>One greeting for each streamer's description. Any may land on any streamer, so all voices are light ones.</summary>
internal static class VoiceLines
{
    /// <summary>
    /// Dashes and dots stand at the same places in both lines of an entry, and a new entry must
    /// keep to that: "lo -" and "A4 -" both begin at step 1 and last 2. A note is a letter and one
    /// octave digit, the two characters that Notation.Hertz reads.
    /// </summary>
    public static readonly Babble[] All =
    [
        new("ha lo - . ya mi da -", "E4 A4 - . G4 E4 A4 -", Pace: 0.14f, Brightness: 1.15f),
        new("mo mo . nu la - mi -", "D4 E4 . G4 E4 - D4 -", Pace: 0.18f, Brightness: 1.05f),
        new("di da di da . wa hu - -", "G4 E4 G4 E4 . A4 C5 - -", Pace: 0.115f, Brightness: 1.25f),
        new("yo - . ba du ba de -", "C4 - . A3 C4 D4 C4 -", Pace: 0.16f, Brightness: 0.98f),
        new("la li la lu - . na ni -", "E4 G4 A4 G4 - . E4 G4 -", Pace: 0.15f, Brightness: 1.18f),
        new("he he . ya bo di ya -", "A4 G4 . D4 E4 G4 A4 -", Pace: 0.13f, Brightness: 1.12f),
        new("nu - we lo - . mu -", "C4 - E4 D4 - . C4 -", Pace: 0.2f, Brightness: 1.06f),
        new("ba bi do . ba bi de - yo -", "A3 D4 C4 . A3 D4 E4 - D4 -", Pace: 0.12f, Brightness: 1.02f),
        new("hi ya - . mi mi la li -", "C5 G4 - . A4 A4 G4 C5 -", Pace: 0.125f, Brightness: 1.3f),
        new("wo la ne - . du ma - -", "A3 C4 E4 - . D4 A3 - -", Pace: 0.17f, Brightness: 1.04f),
        new("bo nu ni . le lu la -", "D4 E4 A4 . G4 E4 D4 -", Pace: 0.145f, Brightness: 1.14f),
        new("ye ye . di bi di bo wa - -", "E4 D4 . C4 D4 E4 D4 G4 - -", Pace: 0.11f, Brightness: 1.08f),
        new("ma de lo - . ne - wa -", "G3 C4 A3 - . D4 - C4 -", Pace: 0.19f, Brightness: 1),
        new("na ma yi - . lo di na -", "E4 D4 G4 - . E4 A4 G4 -", Pace: 0.155f, Brightness: 1.1f),
        new("hu mi - . bu lu mo - -", "G4 E4 - . C4 D4 E4 - -", Pace: 0.175f, Brightness: 1.16f),
        new("de . de . wi no ya - -", "A3 . C4 . E4 D4 G3 - -", Pace: 0.135f, Brightness: 0.95f),
        new("wu la la - . ha ha ha -", "D4 A4 G4 - . A4 G4 E4 -", Pace: 0.14f, Brightness: 1.2f),
        new("li - lo we - . yu na -", "G4 - E4 A4 - . G4 C4 -", Pace: 0.185f, Brightness: 1.12f),
        new("bi bu bi . ya da ya de -", "A4 E4 C5 . G4 A4 G4 D5 -", Pace: 0.12f, Brightness: 1.28f),
        new("ha lo ha - . da da - -", "C4 E4 G4 - . E4 C5 - -", Pace: 0.15f, Brightness: 1.22f),
    ];
}
