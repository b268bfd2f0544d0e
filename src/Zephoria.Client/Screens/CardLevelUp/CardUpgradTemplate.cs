/*
 * Builds the level-up stage from a golden glow, the card, and a celebration with headline and
 * bonus. The celebration is hidden until the controller shows it, once the card has swollen.
 */
using Zephoria.Client.UI.Common.Cards;
using static Zephoria.Client.UI.Common.Cards.RevealTemplate;

namespace Zephoria.Client.Screens.CardLevelUp;

internal static class CardUpgradTemplate
{
    public static Node Create()
    {
        var screen = new CardUpgradUIController();
        // The three parts are separate fields, so the controller can scale the card alone and hide
        // the other two on closing.
        return Stage(screen, "Cards_Continue", buttonY: -720,
            screen.part_1 = Stack(
                Flourishes.Rays(1600, Palette.Gold), Icon(PicturePaths.Glow, 1300).Tinted(Palette.Gold).Faded(0.5f))
                .At(Anchor.Centre),
            screen.cardRect = new CardFace(SoloWidth).At(Anchor.Centre),
            screen.part_2 = Stack(
                    Flourishes.Confetti(70),
                    Flourishes.Twinkles(perSecond: 10),
                    Headline(Localized("Cards_LevelUp"), y: 560),
                    screen.newBonus = Label(TextStyles.Rimmed).Wrapped(2).Centred().Wide(1040).At(Anchor.Centre, 0, -550)
                        .Popping())
                .Sized(1000).At(Anchor.Centre).Hidden());
    }
}
