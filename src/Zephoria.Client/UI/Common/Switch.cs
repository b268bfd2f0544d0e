namespace Zephoria.Client.UI.Common;

/// <summary>Shows a setting as on or off. Whoever owns the setting listens to the button that the switch lies on.</summary>
public sealed class Switch : Widget
{
    private const float Travel = 42;
    private const float SlideSeconds = 0.15f;

    private readonly Widget bgEnabledImage = Box(Skins.GreenBar);
    private readonly Widget _handle = Box(Skins.Pill with { Lip = 5, Shadow = 0.2f }).Sized(72);
    private readonly Widget handleEnabledImage = Glyph("check-bold", 42, Palette.GreenInk);
    private readonly Widget handleDisabledImage = Glyph("x-bold", 38, Palette.Muted);

    public Switch() =>
        this.Sized(172, 88).Skinned(Skins.DarkTrack)
            .Holding(bgEnabledImage, _handle.Holding(handleEnabledImage, handleDisabledImage));

    public bool switchEnabled { get; private set; } = true;

    public void Toggle() => SetBtnClick(switchEnabled = !switchEnabled);

    /// <summary>Shows a state without toggling.</summary>
    public void SetBtnClick(bool isEnabled)
    {
        (handleEnabledImage.IsActive, handleDisabledImage.IsActive) = (isEnabled, !isEnabled);
        bgEnabledImage.FadeTo(isEnabled ? 1 : 0, SlideSeconds);
        _handle.MoveXTo(isEnabled ? Travel : -Travel, SlideSeconds);
    }
}
