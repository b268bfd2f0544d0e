namespace Zephoria.Content.Sounds.Synthesis;

internal static class Envelope
{
    /// <summary>Rises from 0 to 1 with no corner at either end, and stays there.</summary>
    public static float Swell(float share) => share >= 1 ? 1 : share * share * (3 - (2 * share));

    /// <summary>Brings both ends of a clip down to silence, so that neither clicks.</summary>
    public static void Fade(Span<float> samples, float inSeconds, float outSeconds)
    {
        var rise = Math.Min(Track.Samples(inSeconds), samples.Length);
        for (var i = 0; i < rise; i++)
        {
            samples[i] *= Swell((float)i / rise);
        }

        var fall = Math.Min(Track.Samples(outSeconds), samples.Length);
        for (var i = 0; i < fall; i++)
        {
            samples[^(i + 1)] *= Swell((float)i / fall);
        }
    }
}
