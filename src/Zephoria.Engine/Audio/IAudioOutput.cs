namespace Zephoria.Engine.Audio;

/// <summary>The driver's mixer. A sound is heard at its own volume times the present volume of its channel.</summary>
public interface IAudioOutput
{
    void Play(SoundChannel channel, Sound sound, float volume, float pitch, bool loops);

    void Stop(SoundChannel channel);
}
