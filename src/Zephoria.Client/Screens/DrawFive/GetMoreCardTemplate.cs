/*
 * Builds the stage for a pack: a deck, one card per place, and a headline hidden until all are
 * turned.
 */
using Zephoria.Client.UI.Common.Cards;
using static Zephoria.Client.UI.Common.Cards.RevealTemplate;

namespace Zephoria.Client.Screens.DrawFive;

internal static class GetMoreCardTemplate
{
    private const float CardWidth = 360;

    /// <summary>
    /// The lower pair sits half a step (195 of 390) in, between the upper three. Steps of 390 leave
    /// 30 between cards 360 wide.
    /// </summary>
    private static readonly Vector2[] Places = [new(-390, 290), new(0, 290), new(390, 290), new(-195, -260), new(195, -260)];

    public static Node Create()
    {
        var screen = new GetMoreCardUIController { cardsItem = [.. Places.Select(place => new DrawnCard(CardWidth, place))] };
        return Stage(screen, "Cards_Collect", buttonY: -690,
            screen.startPart = Deck(),
            Stack([.. screen.cardsItem.Select(card => card.Halo), .. screen.cardsItem]).At(Anchor.Centre),
            screen.headline = Headline(Localized("Cards_GotFive"), y: 690).Hidden());
    }
}
