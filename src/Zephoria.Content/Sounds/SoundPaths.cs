/*
 * Holds the paths that SoundCatalog registers sounds under, so that whoever asks for a sound can
 * use the same text.
 */
namespace Zephoria.Content.Sounds;

public static class SoundPaths
{
    public const string Click = "Sound/Click";
    public const string Hover = "Sound/Hover";
    public const string Coin = "Sound/Coin";
    public const string TaskFinished = "Sound/TaskFinished";
    public const string BadEvent = "Sound/BadEvent";
    public const string BigWin = "Sound/BigWin";
    public const string WheelTick = "Sound/WheelTick";
    public const string WheelStop = "Sound/WheelStop";
    public const string CardFlip = "Sound/CardFlip";
    public const string Slot = "Sound/Slot";
    public const string Upgrad = "Sound/Upgrad";
    public const string AreaComplete = "Sound/AreaComplete";
    public const string Music = "Sound/Music";

    /// <summary>
    /// "Youtuber_Description_0" becomes "Sound/Youtuber/Youtuber_Description_0"; the key must match
    /// the one SoundCatalog builds.
    /// </summary>
    public static string Voice(string descriptionKey) => "Sound/Youtuber/" + descriptionKey;
}
