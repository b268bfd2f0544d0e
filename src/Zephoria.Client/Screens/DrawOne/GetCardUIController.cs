/*
 * Reveals one card in phases. InitCardInfo prepares the hidden headline and deals the card,
 * ClosePart swaps the deck for the tap area after the shuffle, and a tap turns the card over. The
 * screen may close only when that turn has ended.
 */
using Zephoria.Client.UI.Common.Cards;

namespace Zephoria.Client.Screens.DrawOne;

/// <summary>Deals one card, and waits for the player to turn it over.</summary>
public sealed class GetCardUIController : ScreenController
{
    public DrawnCard cardRect = null!;
    public Widget startBtn = null!;
    public Widget startPart = null!;
    public Widget starPart = null!;
    public Widget flipTip = null!;
    public Label headline = null!;

    public bool isFinishDw { get; private set; }

    protected override bool CanClose => isFinishDw;

    public void InitCardInfo(CardInfo cardInfo)
    {
        headline.Text = Localized(cardInfo.IsRare ? "Cards_GotRare" : "Cards_Got");
        headline.Style = headline.Style with { Colour = cardInfo.IsRare ? Palette.Gold : Colour.White };
        cardRect.Deal(cardInfo, DrawnCard.ShuffleSeconds);
        After(DrawnCard.ShuffleSeconds, ClosePart);
    }

    public void ClosePart()
    {
        startPart.IsActive = false;
        starPart.IsActive = startBtn.IsActive = true;
    }

    public void OnBgClick()
    {
        // Goes first, so that a second tap can't start another turn.
        startBtn.IsActive = false;
        flipTip.FadeTo(0, 0.2f);
        UIPlaySoundManager.Instance.PlaySound(SoundPaths.Slot);
        cardRect.TurnOver(delay: 0, () =>
        {
            isFinishDw = closeBtn.IsActive = headline.IsActive = true;
            // Passed in the callback, so the tutorial moves on only once the card has been turned.
            GuidePanel.Instance.Pass(GuideSteps.FlipCard);
        });
    }

    protected override void OnClosing()
    {
        GuidePanel.Instance.Pass(GuideSteps.CollectCard);
        starPart.IsActive = false;
    }
}
