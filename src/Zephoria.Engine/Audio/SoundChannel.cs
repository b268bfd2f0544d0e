namespace Zephoria.Engine.Audio;

/// <summary>A group of sounds that share a volume and are stopped together.</summary>
public sealed class SoundChannel
{
    public float Volume { get; set; } = 1;

    /// <summary>Plays a sound once, over whatever plays already.</summary>
    public void Play(Sound sound, float volume = 1, float pitch = 1) =>
        Host.Current.Options.Audio?.Play(this, sound, volume, pitch, loops: false);

    public void Loop(Sound sound) => Host.Current.Options.Audio?.Play(this, sound, volume: 1, pitch: 1, loops: true);

    public void Stop() => Host.Current.Options.Audio?.Stop(this);
}
