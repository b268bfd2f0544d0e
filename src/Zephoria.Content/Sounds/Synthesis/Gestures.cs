namespace Zephoria.Content.Sounds.Synthesis;

/// <summary>Sounds that slide, and so are no instrument's notes.</summary>
internal static class Gestures
{
    /// <summary>A bubble when it slides up, a thump when it slides down.</summary>
    public static float[] Pop(string from, string to, float seconds)
    {
        var samples = new float[Track.Samples(seconds)];
        var (first, last) = (Notation.Hertz(from), Notation.Hertz(to));
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var share = (float)i / samples.Length;
            phase += MathF.Tau * float.Lerp(last, first, MathF.Exp(-9 * share)) / Track.Rate;
            samples[i] = (MathF.Sin(phase) + (0.12f * MathF.Sin(2 * phase))) * MathF.Exp(-4.5f * share);
        }

        Envelope.Fade(samples, inSeconds: 0.003f, outSeconds: seconds / 3);
        return samples;
    }

    /// <summary>Noise through a moving band: paper, dust or a drummer's brush.</summary>
    public static float[] Swish(float fromHertz, float toHertz, float seconds)
    {
        const float Damping = 0.6f;
        var samples = new float[Track.Samples(seconds)];
        var noise = new Dice(seed: 7);
        var (soft, low, band) = (0f, 0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            var tuning = 2 * MathF.Sin(MathF.PI * float.Lerp(fromHertz, toHertz, (float)i / samples.Length) / Track.Rate);
            soft = float.Lerp(soft, noise.Between(-2, 2), 0.4f);
            low += tuning * band;
            band += tuning * (soft - low - (Damping * band));
            samples[i] = band;
        }

        Envelope.Fade(samples, inSeconds: seconds * 0.4f, outSeconds: seconds * 0.6f);
        return samples;
    }
}
