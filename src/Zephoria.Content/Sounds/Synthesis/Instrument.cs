namespace Zephoria.Content.Sounds.Synthesis;

/// <summary>
/// A sine at some multiple of a note's pitch, which falls to about a third in <paramref name="Decay"/> seconds.
/// </summary>
internal readonly record struct Overtone(float Ratio, float Level, float Decay);

/// <summary>
/// Makes a note as a sum of overtones. It swells for <paramref name="Attack"/> seconds, and rings on once let go.
/// </summary>
internal sealed record Instrument(float Attack, float Release, params Overtone[] Overtones)
{
    private const float HighestHertz = 9000;

    public float[] Sound(float hertz, float heldSeconds)
    {
        var samples = new float[Track.Samples(heldSeconds + Release)];
        foreach (var overtone in Overtones.Where(overtone => overtone.Ratio * hertz < HighestHertz))
        {
            // A point that turns and shrinks a little with each sample traces a dying sine, at no call of Sin.
            var turn = Complex.FromPolarCoordinates(
                Math.Exp(-1.0 / (overtone.Decay * Track.Rate)), Math.Tau * hertz * overtone.Ratio / Track.Rate);
            var point = new Complex(overtone.Level, 0);
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] += (float)point.Imaginary;
                point *= turn;
            }
        }

        Envelope.Fade(samples, Attack, Release);
        return samples;
    }
}
