/*
 * Registers every effect, the music and the voice lines with an AssetLibrary under their
 * SoundPaths. It passes the composing methods themselves, not finished sounds, so AddTo does no
 * synthesis of its own.
 */
namespace Zephoria.Content.Sounds;

public static class SoundCatalog
{
    public static void AddTo(AssetLibrary library)
    {
        library.Add(SoundPaths.Click, Effects.Click);
        library.Add(SoundPaths.Hover, Effects.Hover);
        library.Add(SoundPaths.Coin, Effects.Coin);
        library.Add(SoundPaths.TaskFinished, Effects.TaskFinished);
        library.Add(SoundPaths.BadEvent, Effects.BadEvent);
        library.Add(SoundPaths.BigWin, Effects.BigWin);
        library.Add(SoundPaths.WheelTick, Effects.WheelTick);
        library.Add(SoundPaths.WheelStop, Effects.WheelStop);
        library.Add(SoundPaths.CardFlip, Effects.CardFlip);
        library.Add(SoundPaths.Slot, Effects.Slot);
        library.Add(SoundPaths.Upgrad, Effects.Upgrade);
        library.Add(SoundPaths.AreaComplete, Effects.AreaComplete);
        library.Add(SoundPaths.Music, Music.Compose);
        // A line's position in VoiceLines.All becomes part of its path, so inserting or reordering
        // lines gives later ones different paths.
        foreach (var (index, line) in VoiceLines.All.Index())
        {
            library.Add(SoundPaths.Voice($"Youtuber_Description_{index}"), line.Speak);
        }
    }
}
