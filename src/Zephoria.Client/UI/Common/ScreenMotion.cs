namespace Zephoria.Client.UI.Common;

/// <summary>How a screen comes and goes: its panel grows, or rises from the bottom edge, while its backdrop fades.</summary>
public sealed class ScreenMotion(Widget backdrop, Widget panel, bool rises) : Behaviour
{
    public const float OpenSeconds = 0.3f;

    public const float LeaveSeconds = 0.2f;

    /// <summary>The length of a double click. The backdrop lasts as long, so that the second half lands on nothing.</summary>
    public const float ShieldSeconds = 0.32f;

    public void Close()
    {
        panel.StopTweens();
        backdrop.StopTweens();
        backdrop.FadeTo(0, ShieldSeconds).Then(() => backdrop.IsActive = false);
        var leaving = rises
            ? panel.MoveYTo(-panel.Size.Y, LeaveSeconds).Eased(Ease.InQuad)
            : panel.ScaleTo(0, LeaveSeconds).Eased(Ease.InBack);
        leaving.Then(() => panel.Opacity = 0);
    }

    protected override void OnCreate()
    {
        backdrop.Faded(0).FadeTo(1, OpenSeconds);
        if (rises)
        {
            var rest = panel.Position.Y;
            panel.Position -= new Vector2(0, panel.Size.Y);
            panel.MoveYTo(rest, OpenSeconds).Eased(Ease.OutCubic);
        }
        else
        {
            panel.Scaled(0).ScaleTo(1, OpenSeconds).Eased(Ease.OutBack);
        }

        // A button that is still on its way is not the one that the player aimed at.
        panel.IsInteractable = backdrop.IsInteractable = false;
        After(OpenSeconds, () => panel.IsInteractable = backdrop.IsInteractable = true);
    }
}
