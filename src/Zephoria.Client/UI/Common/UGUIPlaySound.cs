/*
 * Listens to its widget's clicks only while shown; unsubscribing on hide keeps repeated showings
 * from stacking up plays of the clip.
 */
using Zephoria.Engine.Audio;

namespace Zephoria.Client.UI.Common;

/// <summary>Gives any widget a click sound.</summary>
public sealed class UGUIPlaySound(Sound? audioClip, float volume = 1, float pitch = 1) : Behaviour<Widget>
{
    protected override void OnShow() => Node.Clicked += Play;

    protected override void OnHide() => Node.Clicked -= Play;

    private void Play() => UIPlaySoundManager.Instance.PlaySound(audioClip, volume, pitch);
}
