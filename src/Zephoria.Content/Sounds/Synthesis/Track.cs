using Zephoria.Engine.Audio;

namespace Zephoria.Content.Sounds.Synthesis;

/// <summary>A stretch of silence that notes are laid on, and that is then finished as a sound.</summary>
internal sealed class Track(float seconds)
{
    public const int Rate = 32_000;

    private readonly float[] _samples = new float[Samples(seconds)];
    private readonly Dictionary<(Instrument, string Note, float Seconds), float[]> _notes = [];

    public static int Samples(float seconds) => (int)Math.Round((double)seconds * Rate);

    public Track Add(float at, ReadOnlySpan<float> clip, float level = 1)
    {
        var into = _samples.AsSpan(Samples(at));
        for (var i = 0; i < Math.Min(clip.Length, into.Length); i++)
        {
            into[i] += clip[i] * level;
        }

        return this;
    }

    /// <summary>Plays a line of <see cref="Notation"/>, at <paramref name="step"/> seconds a word.</summary>
    public Track Play(Instrument instrument, string line, float step, float at = 0, float level = 1)
    {
        foreach (var (chord, start, length) in Notation.Read(line))
        {
            foreach (var note in chord.Split('+'))
            {
                Add(at + (start * step), Note(instrument, note, length * step), level);
            }
        }

        return this;
    }

    public Track Reverberate(float level)
    {
        var reverb = new Reverb();
        foreach (ref var sample in _samples.AsSpan())
        {
            sample += reverb.Next(sample) * level;
        }

        return this;
    }

    public Sound Finish(float loudness)
    {
        Envelope.Fade(_samples, inSeconds: 0, outSeconds: seconds / 8);
        return ToSound(_samples, loudness);
    }

    /// <summary>What rings on past the loop's end is laid under its beginning, so that there is no seam.</summary>
    public Sound FinishAsLoop(float loopSeconds, float loudness)
    {
        var length = Samples(loopSeconds);
        Add(0, _samples.AsSpan(length));

        // The loop is cut where the wave passes through silence, or its very first playing would begin with a click.
        var start = Enumerable.Range(0, Samples(0.003f)).MinBy(i => MathF.Abs(_samples[i]));
        _samples.AsSpan(0, start).CopyTo(_samples.AsSpan(length));
        return ToSound(_samples.AsSpan(start, length), loudness);
    }

    private static Sound ToSound(ReadOnlySpan<float> samples, float loudness)
    {
        var gain = short.MaxValue * loudness / Loudness.Of(samples);
        var rounded = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            rounded[i] = short.CreateSaturating(MathF.Round(samples[i] * gain));
        }

        return new Sound(rounded, Rate);
    }

    private float[] Note(Instrument instrument, string note, float heldSeconds)
    {
        var key = (instrument, note, heldSeconds);
        if (!_notes.TryGetValue(key, out var samples))
        {
            _notes[key] = samples = instrument.Sound(Notation.Hertz(note), heldSeconds);
        }

        return samples;
    }
}
