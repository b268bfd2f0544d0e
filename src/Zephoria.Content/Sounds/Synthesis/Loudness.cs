namespace Zephoria.Content.Sounds.Synthesis;

/// <summary>
/// How loud a sound's loudest twentieth of a second is, as a root mean square. The more often it is heard, the less.
/// </summary>
internal static class Loudness
{
    public const float Full = 0.16f;
    public const float Small = 0.11f;
    public const float Faint = 0.05f;

    public static float Of(ReadOnlySpan<float> samples)
    {
        var window = Track.Samples(0.05f);
        var (energy, most) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            energy += (samples[i] * samples[i]) - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }
}
