namespace Zephoria.Engine.Audio;

/// <summary>A clip of 16-bit mono samples.</summary>
public sealed class Sound(short[] samples, int sampleRate)
{
    public ReadOnlyMemory<short> Samples { get; } = samples;

    public int SampleRate { get; } = sampleRate;
}
