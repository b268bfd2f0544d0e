/*
 * Stages the shop for the gallery: the purchase screen as each of two HUD buttons opens it, the
 * store behind its buy button, and an advertisement. Each line pairs a picture's name with the
 * steps that lead there.
 */
using Zephoria.Client.Screens.Shop;
using Zephoria.Services.Ads;
using Zephoria.Services.Analytics;

namespace Zephoria.Staging.Screens;

public static class ShopSubjects
{
    public static IEnumerable<Subject> All =>
    [
        .. ScreenSubject.Of("purchase-cash", game => game.Click(game.Hud.addCashBtn)),
        .. ScreenSubject.Of("purchase-diamonds", game => game.Click(game.Hud.addGemBtn)),
        .. ScreenSubject.Of(
            "test-store", GameSetup.Early, game => game.Click(game.Open<PurchaseManager>(game.Hud.addGemBtn).buyItemBtn)),
        .. ScreenSubject.Of("ad", GameSetup.Early, game =>
        {
            // The advertisement is asked for directly, with no click, and then gets two seconds of
            // game time.
            FreeAdsUIController.Instance.ShowAds(QuorleData.AdPositonEnum.Promotion);
            game.Run(2);
        }),
    ];
}
