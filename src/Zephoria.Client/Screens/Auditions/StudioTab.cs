/*
 * Recolours a tab and slides it to its height; the hiring screen calls Show on every tab at each
 * redraw, so the old choice sinks as the new one rises.
 */
namespace Zephoria.Client.Screens.Auditions;

/// <summary>One studio type's tab. The chosen one stands higher than the rest.</summary>
public sealed class StudioTab
{
    public const float Rise = 21;

    private const float RiseSeconds = 0.12f;

    private static readonly Colour chooseBgColor = Palette.Blue;
    private static readonly Colour chooseTextColor = Colour.White;
    private static readonly Colour noChooseBgColor = Colour.White;
    private static readonly Colour noChooseTextColor = Palette.Blue;

    public ButtonWithSound button = null!;
    public Label text = null!;
    public Widget lockObj = null!;

    public void Show(bool isChosen)
    {
        button.Colour = isChosen ? chooseBgColor : noChooseBgColor;
        text.Colour = isChosen ? chooseTextColor : noChooseTextColor;
        // Ends an unfinished slide, which could otherwise pull the tab towards its former height.
        button.StopTweens();
        button.MoveYTo(isChosen ? Rise : 0, RiseSeconds);
    }
}
