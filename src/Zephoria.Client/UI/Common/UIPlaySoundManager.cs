/*
 * Plays effects and voice lines through one shared channel, for callers that reach it by Instance.
 * The first one created holds that place and is kept across scenes, so it must exist before
 * Instance is used.
 */
using Zephoria.Engine.Audio;

namespace Zephoria.Client.UI.Common;

/// <summary>The one player of sound effects and voice lines. It outlives the change of scene.</summary>
public sealed class UIPlaySoundManager : Behaviour
{
    private const float Inaudible = 0.01f;

    private readonly SoundChannel audioSource = new();

    public static UIPlaySoundManager Instance => Sole<UIPlaySoundManager>.Instance!;

    public void PlaySound(Sound? clip, float volume = 1, float pitch = 1)
    {
        // A missing clip, sound switched off, or a volume of 0.01 or less plays nothing.
        if (UserDataManage.IsOpenSound && clip is not null && volume > Inaudible)
        {
            audioSource.Play(clip, volume, pitch);
        }
    }

    public void PlaySound(string path, float volume = 1, float pitch = 1) => PlaySound(Assets.Load<Sound>(path), volume, pitch);

    /// <summary>A streamer's line, which cuts whatever was playing.</summary>
    public void PlayVoice(EmployeeInfo streamer)
    {
        StopPlay();
        PlaySound(SoundPaths.Voice(streamer.DescriptionKey));
    }

    public void StopPlay() => audioSource.Stop();

    protected override void OnCreate()
    {
        // A later copy destroys its own node and returns before Hold, so the first keeps its
        // place.
        if (Sole<UIPlaySoundManager>.Instance is not null)
        {
            Node.Destroy();
            return;
        }

        Sole<UIPlaySoundManager>.Hold(this);
        Host.Current.Scenes.Keep(Node);
    }
}
