using Zephoria.Engine.Audio;

namespace Zephoria.Content.Sounds.Synthesis;

/// <summary>Speech in no language: syllables of a consonant and a vowel, each at its note of a tune.</summary>
/// <param name="Pace">The seconds of one step of the words and of the tune.</param>
/// <param name="Brightness">Scales the mouth's resonances: more is a smaller speaker.</param>
internal sealed record Babble(string Words, string Tune, float Pace, float Brightness)
{
    private const float HighestHertz = 4200;
    private const float ConsonantSeconds = 0.06f;
    private const float OverlapSeconds = 0.015f;

    // The two resonances, in hertz, by which the ear tells one shape of the mouth from another.
    private static readonly Dictionary<char, Vector2> Mouths = new()
    {
        ['a'] = new(800, 1250),
        ['e'] = new(520, 1950),
        ['i'] = new(320, 2400),
        ['o'] = new(500, 880),
        ['u'] = new(340, 760),
        ['b'] = new(220, 750),
        ['d'] = new(240, 1750),
        ['h'] = new(620, 1500),
        ['l'] = new(350, 1150),
        ['m'] = new(250, 950),
        ['n'] = new(260, 1500),
        ['w'] = new(300, 620),
        ['y'] = new(270, 2300),
    };

    public Sound Speak()
    {
        var syllables = Notation.Read(Words).Zip(Notation.Read(Tune), (word, note) => (word, Hertz: Notation.Hertz(note.Word)))
            .ToList();
        var track = new Track(seconds: (Words.Split(' ').Length * Pace) + 0.3f);
        var before = syllables[0].Hertz * 0.88f;
        foreach (var ((word, step, length), hertz) in syllables)
        {
            track.Add(step * Pace, Say(word, (length * Pace) + OverlapSeconds, before, hertz));
            before = hertz;
        }

        return track.Reverberate(0.07f).Finish(Loudness.Full);
    }

    private static float Resonance(float hertz, float centre, float width) =>
        1 / (1 + ((hertz - centre) * (hertz - centre) / (width * width)));

    private float[] Say(string syllable, float seconds, float hertzBefore, float hertz)
    {
        var samples = new float[Track.Samples(seconds)];
        var (consonant, vowel) = (Mouths[syllable[0]] * Brightness, Mouths[syllable[1]] * Brightness);
        var harmonics = (int)(HighestHertz / hertz);
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            // A speaker slides on to a pitch, wavers and lets it sag; only a machine holds one.
            var time = (float)i / Track.Rate;
            var waver = 1.02f - (0.05f * time / seconds) + (0.012f * MathF.Sin(MathF.Tau * 6 * time));
            var pitch = float.Lerp(hertzBefore, hertz, Envelope.Swell(time / ConsonantSeconds)) * waver;
            phase = (phase + (MathF.Tau * pitch / Track.Rate)) % MathF.Tau;
            samples[i] = Voice(phase, pitch, harmonics, Vector2.Lerp(consonant, vowel, Envelope.Swell(time / ConsonantSeconds)));
        }

        Envelope.Fade(samples, inSeconds: syllable[0] is 'b' or 'd' ? 0.012f : 0.035f, outSeconds: seconds * 0.4f);
        return samples;
    }

    private float Voice(float phase, float pitch, int harmonics, Vector2 mouth)
    {
        var (sum, power) = (0f, 0f);
        for (var harmonic = 1; harmonic <= harmonics; harmonic++)
        {
            var hertz = pitch * harmonic;
            var level = (harmonic == 1 ? 0.45f : 0)
                + Resonance(hertz, mouth.X, width: 130)
                + (0.45f * Resonance(hertz, mouth.Y, width: 170))
                + (0.08f * Resonance(hertz, 2800 * Brightness, width: 260));
            sum += level * MathF.Sin(phase * harmonic);
            power += level * level;
        }

        // Every vowel comes out as loud as any other, wherever its resonances fall among the harmonics.
        return sum / MathF.Sqrt(power);
    }
}
