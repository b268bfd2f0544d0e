using Zephoria.Engine.Audio;

namespace Zephoria.Client.UI.Common;

/// <summary>The game's button: it clicks, and repeats while it is held.</summary>
public sealed class ButtonWithSound : Button
{
    private const float FirstRepeatSeconds = 1;
    private const float RepeatSeconds = 0.3f;
    private const float HoverVolume = 0.3f;

    // A channel of their own, so that cutting a voice line doesn't cut the click that did it.
    private static readonly SoundChannel buttonSounds = new();

    private Job? _repeats;
    private bool pointerWasUp;

    public event Action? my_onLongPress;

    public bool isPress => _repeats?.IsRunning == true;

    /// <summary>Stops the long press.</summary>
    public void OnHideBtn() => _repeats?.Cancel();

    protected override void OnPress(Vector2 point)
    {
        base.OnPress(point);
        OnHideBtn();
        _repeats = Every(RepeatSeconds, OnPress, FirstRepeatSeconds);
    }

    protected override void OnRelease()
    {
        OnHideBtn();
        pointerWasUp = true;
        base.OnRelease();
    }

    protected override void OnClick()
    {
        Play(SoundPaths.Click, volume: 1);
        base.OnClick();
    }

    protected override void OnHover(bool isOver)
    {
        if (isOver && !pointerWasUp)
        {
            Play(SoundPaths.Hover, HoverVolume);
        }

        pointerWasUp = false;
        base.OnHover(isOver);
    }

    private static void Play(string path, float volume)
    {
        if (UserDataManage.IsOpenSound && Assets.Load<Sound>(path) is { } sound)
        {
            buttonSounds.Play(sound, volume);
        }
    }

    private void OnPress()
    {
        if (Responds)
        {
            my_onLongPress?.Invoke();
        }
    }
}
