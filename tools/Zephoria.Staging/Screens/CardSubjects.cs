/*
 * Stages the card album, card details, draws, the ad pack and an upgrade, mostly on one prepared
 * company whose cards cover the different states. The helpers build on one another: Album opens
 * from the HUD, Details and Draw start from Album, Deal runs on after Draw, and Reveal taps after
 * Deal. Each stage therefore has to leave the game where the next one expects it.
 */
using Zephoria.Client.Screens.CardAlbum;
using Zephoria.Client.Screens.CardDetails;
using Zephoria.Client.Screens.DrawFive;
using Zephoria.Client.UI.Common;
using Zephoria.Core;

namespace Zephoria.Staging.Screens;

public static class CardSubjects
{
    /// <summary>
    /// These ids also serve as positions in the album's cardUIItems, so the album has to list its
    /// cards in id order.
    /// </summary>
    private const int ReadyCard = 2;
    private const int GrowingCard = 3;
    private const int MaxedCard = 0;
    /// <summary>
    /// Collector gives this card no level or copies, unlike the other three; adding it there would
    /// change what cards-details-locked shows.
    /// </summary>
    private const int LockedCard = 1;

    /// <summary>
    /// The setup is shared by several subjects, and its Company callback states the level and
    /// copies of each card it touches: ReadyCard has 12 copies at level 2, while GrowingCard has
    /// only 2 at level 3.
    /// </summary>
    private static readonly GameSetup Collector = new()
    {
        Company = company => company.PlayedUntilRoom(UnlockManager.CardRoom)
            .HoldingCard(MaxedCard, level: 10, copies: 0)
            .HoldingCard(ReadyCard, level: 2, copies: 12)
            .HoldingCard(GrowingCard, level: 3, copies: 2)
            .HoldingCard(13, level: 0, copies: 1)
            .HoldingCard(17, level: 9, copies: 31)
            .AddDiamond(500),
    };

    public static IEnumerable<Subject> All =>
    [
        .. ScreenSubject.Of("cards-album", Collector, game => Album(game)),
        .. ScreenSubject.Of("cards-album-full", GameSetup.Late, ShowFullAlbum),
        .. ScreenSubject.Of("cards-details-ready", Collector, game => Details(game, ReadyCard)),
        .. ScreenSubject.Of("cards-details-locked", Collector, game => Details(game, LockedCard)),
        ScreenSubject.Once("cards-details-growing", Collector, game => Details(game, GrowingCard)),
        ScreenSubject.Once("cards-details-max", Collector, game => Details(game, MaxedCard)),
        ScreenSubject.Once("cards-draw-shuffle", Collector, game => Draw(game, ReadyCard)),
        .. ScreenSubject.Of("cards-draw-back", Collector, game => Deal(game, ReadyCard)),
        .. ScreenSubject.Of("cards-draw-common", Collector, game => Reveal(game, GrowingCard)),
        .. ScreenSubject.Of("cards-draw-rare", Collector, game => Reveal(game, ReadyCard)),
        .. ScreenSubject.Of("cards-pack", Collector, OpenPack),
        .. ScreenSubject.Of("cards-upgrade", Collector, Upgrade),
    ];

    private static CardsUIController Album(GameHarness game) => game.Open<CardsUIController>(game.Hud.cardBtn);

    private static CardInfoUIController Details(GameHarness game, int id) =>
        game.Open<CardInfoUIController>(Album(game).cardUIItems[id].Node);

    /// <summary>
    /// Card data is changed before the album opens, so the screen is built from the final state.
    /// The scroll then goes to the last item, which needs a non-empty album.
    /// </summary>
    private static void ShowFullAlbum(GameHarness game)
    {
        foreach (var card in game.Company.AllCards)
        {
            // Levels cycle from 0 to 9 while copies grow with the id: card 13 gets level 3 and 26
            // copies, and card 0 gets level 0 and no copies.
            game.Company.HoldingCard(card.Id, level: card.Id % 10, copies: card.Id * 2);
        }

        // Ends only when the count reaches zero, so each UseFreeCards call has to lower it.
        while (UserDataManage.GetTodayFreeCardsCount() > 0)
        {
            UserDataManage.UseFreeCards();
        }

        game.ScrollTo(Album(game).cardUIItems[^1].Node);
    }

    private static void Draw(GameHarness game, int id)
    {
        var album = Album(game);
        // The dice must be replaced before the click that starts the draw, or the draw would not
        // be rolled with the chosen id.
        game.Host.Dice = new LoadedDice(id);
        game.Click(album.getCardBtn);
    }

    private static void Deal(GameHarness game, int id)
    {
        Draw(game, id);
        // Stops between the shuffle and the reveal; Reveal relies on this moment for its tap, so a
        // change here moves both stages.
        game.Run(0.8f);
    }

    private static void Reveal(GameHarness game, int id)
    {
        Deal(game, id);
        game.Tap(Vector2.Zero);
        game.Run(1.6f);
    }

    private static void OpenPack(GameHarness game)
    {
        game.WatchAd(Album(game).freeAdsBtn);
        // Waits on the screen's own finished flag instead of a fixed time, then runs a little
        // longer before the picture is taken.
        game.RunUntil(() => game.Screen<GetMoreCardUIController>().isFinishDw);
        game.Run(0.3f);
    }

    private static void Upgrade(GameHarness game)
    {
        game.Click(Details(game, ReadyCard).upgradBtn);
        game.Run(1.1f);
    }
}
