/*
 * Builds the stage for a single card. Only the deck and the card are there at first; the glow, tip
 * and tap area wait for the shuffle to end, and the headline for the card to be turned.
 */
using Zephoria.Client.UI.Common.Cards;
using static Zephoria.Client.UI.Common.Cards.RevealTemplate;

namespace Zephoria.Client.Screens.DrawOne;

internal static class GetCardTemplate
{
    public static Node Create()
    {
        var screen = new GetCardUIController { cardRect = new DrawnCard(SoloWidth, Vector2.Zero) };
        // The tap area is an empty stack over the whole stage, so the player can tap anywhere.
        return Stage(screen, "Cards_Collect", buttonY: -550,
            screen.startPart = Deck(),
            screen.starPart = Stack(
                    Icon(PicturePaths.Glow, 1300).Tinted(DeckLight).Faded(0.45f).Breathing(1.15f),
                    Flourishes.Twinkles(perSecond: 10).Covering(Space.L * 2),
                    screen.flipTip = Caption("Cards_TapToFlip", TextStyles.Light).At(Anchor.Centre, 0, -520).Breathing())
                .Sized(1100).At(Anchor.Centre).Popping().Hidden(),
            screen.cardRect.Halo,
            screen.cardRect,
            screen.headline = Headline("", y: 540).Hidden(),
            screen.startBtn = Stack().Covering().Does(screen.OnBgClick).Hidden());
    }
}
