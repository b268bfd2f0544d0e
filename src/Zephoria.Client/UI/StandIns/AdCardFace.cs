using Zephoria.Services.StandIns;

namespace Zephoria.Client.UI.StandIns;

/// <summary>The picture of a stand-in ad. Its close button is the way to leave early.</summary>
public sealed class AdCardFace(AdCard card) : ScreenController
{
    public Label countdown = null!;
    public Widget progress = null!;

    private int _secondsShown;

    protected override void OnCreate() => card.Closed += _ => OnCloseNode();

    protected override void OnClosing() => card.Leave();

    protected override void OnUpdate()
    {
        progress.Fill = 1 - (card.SecondsLeft / AdCard.Seconds);
        var seconds = Math.Max(1, (int)MathF.Ceiling(card.SecondsLeft));
        if (seconds != _secondsShown)
        {
            _secondsShown = seconds;
            countdown.Text = Localized("StandInAd_Countdown", seconds);
        }
    }
}
