/*
 * Runs the reveal of a pack as a chain of timed steps. The last card drives each handover: the end
 * of its deal leads to OpenCard, and the end of its turn to Finish, which lets the screen close.
 */
using Zephoria.Client.UI.Common.Cards;

namespace Zephoria.Client.Screens.DrawFive;

/// <summary>Deals a pack of cards, and turns them over one after another.</summary>
public sealed class GetMoreCardUIController : ScreenController
{
    private const float Stagger = 0.2f;
    private const float ChimeStagger = 0.3f;

    public DrawnCard[] cardsItem = [];
    public Widget startPart = null!;
    public Label headline = null!;

    public bool isFinishDw { get; private set; }

    protected override bool CanClose => isFinishDw;

    /// <summary>
    /// Needs at least one card per place, or the indexing throws. Deals start 0.2 s apart, so the
    /// fifth follows the first by 0.8 s.
    /// </summary>
    public void InitCardsInfo(IReadOnlyList<CardInfo> cards)
    {
        foreach (var (i, item) in cardsItem.Index())
        {
            item.Deal(
                cards[i], DrawnCard.ShuffleSeconds + (i * Stagger),
                item == cardsItem[^1] ? () => After(Stagger, OpenCard) : null);
        }

        After(DrawnCard.ShuffleSeconds, ClosePart);
    }

    public void OpenCard()
    {
        foreach (var (i, item) in cardsItem.Index())
        {
            // Chimes come at 0.2, 0.5, 0.8 s and so on, slower than the turns at 0.2, 0.4, 0.6 s.
            After(Stagger + (i * ChimeStagger), PlaySound);
            item.TurnOver((i + 1) * Stagger, item == cardsItem[^1] ? Finish : null);
        }
    }

    public void PlaySound() => UIPlaySoundManager.Instance.PlaySound(SoundPaths.Slot);

    public void ClosePart() => startPart.IsActive = false;

    private void Finish() => isFinishDw = closeBtn.IsActive = headline.IsActive = true;
}
