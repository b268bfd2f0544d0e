/*
 * Loops the music on its own channel from creation until destruction; if the sound can't be
 * loaded, the channel just stays silent.
 */
using Zephoria.Engine.Audio;

namespace Zephoria.Client.UI.Common;

/// <summary>The music. It never stops; the setting only mutes it.</summary>
public sealed class BGMControl : Behaviour
{
    private const float MusicVolume = 0.5f;

    public static BGMControl? Instance => Sole<BGMControl>.Instance;

    public SoundChannel source { get; } = new();

    /// <summary>
    /// Reads the setting anew at each call, so it has to be called again after the setting changes.
    /// </summary>
    public void InitSoundVolume() => source.Volume = UserDataManage.IsOpenBGM ? MusicVolume : 0;

    protected override void OnCreate()
    {
        Sole<BGMControl>.Hold(this);
        InitSoundVolume();
        if (Assets.Load<Sound>(SoundPaths.Music) is { } music)
        {
            source.Loop(music);
        }
    }

    protected override void OnDestroy() => source.Stop();
}
