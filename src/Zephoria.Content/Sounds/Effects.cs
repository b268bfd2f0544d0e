/*
 * Builds the game's short effects, each on a new Track of fixed length. Play lays down a line of
 * notes for an instrument, one word to a step, where a plus joins notes into a chord, a dash holds
 * and a dot rests; Add lays down a ready clip at a time in seconds. Finish comes last and takes
 * the loudness. A track has to outlast its final note's held time plus the instrument's Release.
 */
using Zephoria.Content.Sounds.Synthesis;
using Zephoria.Engine.Audio;
using static Zephoria.Content.Sounds.Synthesis.Instruments;

namespace Zephoria.Content.Sounds;

/// <summary>The short sounds. All are in C major, as the music is, so that any of them can fall on any other.</summary>
internal static class Effects
{
    public static Sound Click() => new Track(seconds: 0.12f)
        .Add(0, Gestures.Pop(from: "C5", to: "G5", seconds: 0.11f))
        .Finish(Loudness.Small);

    public static Sound Hover() => new Track(seconds: 0.07f)
        .Add(0, Gestures.Pop(from: "A5", to: "C6", seconds: 0.06f))
        .Finish(Loudness.Faint);

    /// <summary>
    /// The marimba doubles the first two notes an octave lower, and the faint second chime enters
    /// at 0.14 seconds, over the held A6.
    /// </summary>
    public static Sound Coin() => new Track(seconds: 0.8f)
        .Play(Chime, "E6 A6 - -", step: 0.07f)
        .Play(Chime, ". . C7 E7", step: 0.07f, level: 0.2f)
        .Play(Marimba, "E5 A5", step: 0.07f, level: 0.5f)
        .Reverberate(0.12f)
        .Finish(Loudness.Small);

    /// <summary>
    /// The bell's seven steps last 0.77 seconds and its Release 0.7, which together just fit into
    /// the 1.5 of the track.
    /// </summary>
    public static Sound TaskFinished() => new Track(seconds: 1.5f)
        .Play(Bell, "G5 C6 E6+G5 - - - -", step: 0.11f)
        .Play(Marimba, "G4 C5 E5+C4 - -", step: 0.11f, level: 0.6f)
        .Reverberate(0.2f)
        .Finish(Loudness.Full);

    /// <summary>
    /// Falling thirds and fourths over A and F sound like A minor, yet use no note from outside C
    /// major.
    /// </summary>
    public static Sound BadEvent() => new Track(seconds: 1.4f)
        .Play(Reed, "E4+A4 . D4+F4 . C4+E4 - - -", step: 0.1f)
        .Play(Marimba, "A3 . F3 . A2+A3 - - -", step: 0.1f, level: 0.7f)
        .Reverberate(0.15f)
        .Finish(Loudness.Full);

    /// <summary>
    /// Reed, bell and keys share one step so that their chords of F, G and C fall together. The
    /// last arrives at 10 * 0.085 = 0.85 seconds, and the chime sprinkles over it from 1.
    /// </summary>
    public static Sound BigWin() => new Track(seconds: 2.6f)
        .Play(Reed, "G4 C5 E5 G5+E5 - - F5+A5 - G5+B5 - E5+G5+C6 - - - - - -", step: 0.085f, level: 0.6f)
        .Play(Bell, "G5 C6 E6 G6 - - A6 - B6 - C7 - - - - - -", step: 0.085f, level: 0.35f)
        .Play(Keys, ". . . C3+G3+E4 - - F3+C4+A4 - G3+D4+B4 - C3+G3+E4+C5 - - - - - - -", step: 0.085f, level: 0.5f)
        .Play(Chime, "E7 C7 G6 C7 A6 E6 G6 C6", step: 0.07f, at: 1, level: 0.2f)
        .Reverberate(0.22f)
        .Finish(Loudness.Full);

    public static Sound WheelTick() => new Track(seconds: 0.07f)
        .Play(Woodblock, "C6", step: 0.04f)
        .Finish(Loudness.Faint);

    /// <summary>
    /// The knock comes first; the marimba's three rests bring it in at 0.18 seconds, with the
    /// bell's second chord.
    /// </summary>
    public static Sound WheelStop() => new Track(seconds: 1.5f)
        .Play(Woodblock, "G5", step: 0.04f)
        .Play(Bell, ". E5+C6 - G5+E6 - - - - - -", step: 0.06f, level: 0.7f)
        .Play(Marimba, ". . . C4+C5 - -", step: 0.06f, level: 0.5f)
        .Reverberate(0.2f)
        .Finish(Loudness.Full);

    /// <summary>
    /// The pop starts at 0.11 seconds, before the swish ends at 0.15, so the two are heard as one
    /// movement.
    /// </summary>
    public static Sound CardFlip() => new Track(seconds: 0.24f)
        .Add(0, Gestures.Swish(fromHertz: 900, toHertz: 2800, seconds: 0.15f))
        .Add(0.11f, Gestures.Pop(from: "E5", to: "A5", seconds: 0.1f), level: 0.5f)
        .Finish(Loudness.Small);

    // Five of these follow one another when a pack opens, so it is light and rises to an open fifth.
    public static Sound Slot() => new Track(seconds: 0.9f)
        .Add(0, Gestures.Swish(fromHertz: 700, toHertz: 2600, seconds: 0.2f), level: 0.7f)
        .Play(Chime, "G5 C6 D6 G6 - -", step: 0.045f, at: 0.06f)
        .Reverberate(0.18f)
        .Finish(Loudness.Small);

    /// <summary>
    /// The run reaches its C6 at 5 * 0.06 = 0.3 seconds, which is where the bell and the keys come
    /// in.
    /// </summary>
    public static Sound Upgrade() => new Track(seconds: 1.6f)
        .Play(Marimba, "C5 D5 E5 G5 A5 C6 - -", step: 0.06f)
        .Play(Bell, "C6+G6 - - - -", step: 0.1f, at: 0.3f, level: 0.4f)
        .Play(Keys, "C4+E4+G4 - - - -", step: 0.1f, at: 0.3f, level: 0.35f)
        .Reverberate(0.2f)
        .Finish(Loudness.Full);

    // The building lands with a thump and a puff of dust, and then it is cheered.
    public static Sound AreaComplete() => new Track(seconds: 2.4f)
        .Add(0, Gestures.Pop(from: "G3", to: "C2", seconds: 0.4f), level: 1.8f)
        .Add(0, Gestures.Swish(fromHertz: 1400, toHertz: 300, seconds: 0.45f), level: 0.8f)
        .Play(Keys, "F3+C4+A4 - G3+D4+B4 - C3+G3+E4+C5 - - - - - -", step: 0.1f, at: 0.2f, level: 0.5f)
        .Play(Bell, "A5 C6 B5 D6 E6+G5 - - - - - - -", step: 0.1f, at: 0.2f, level: 0.6f)
        .Reverberate(0.22f)
        .Finish(Loudness.Full);
}
