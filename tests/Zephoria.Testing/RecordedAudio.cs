using Zephoria.Engine.Audio;

namespace Zephoria.Testing;

/// <summary>Notes the sounds that a game plays.</summary>
public sealed class RecordedAudio : IAudioOutput
{
    /// <summary>Every sound begun since its channel was last stopped.</summary>
    public List<(SoundChannel Channel, Sound Sound, float Volume)> Played { get; } = [];

    public void Play(SoundChannel channel, Sound sound, float volume, float pitch, bool loops) =>
        Played.Add((channel, sound, volume));

    public void Stop(SoundChannel channel) => Played.RemoveAll(played => played.Channel == channel);
}
