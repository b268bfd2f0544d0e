/*
 * Buys a diamond pack and claims the sponsor's cash through the real buttons, then reads the
 * balance or the open screens. The sponsor tests get their screen from Offer, which waits until an
 * offer is usable, and count its payments with Grants.
 */
using Zephoria.Client.Screens.Shop;
using Zephoria.Client.Screens.Sponsor;
using Zephoria.Client.UI.StandIns;

namespace Zephoria.Client.Tests;

public sealed class ShopTests
{
    [Theory]
    [InlineData(true, 200)]
    [InlineData(false, 0)]
    public void A_pack_is_credited_and_saved_when_the_sheet_is_confirmed(bool confirms, int diamonds)
    {
        using var game = new GameHarness(GameSetup.New);
        // The inner call opens the shop from the HUD, the outer one the payment sheet from the
        // shop.
        var sheet = game.Open<PaymentSheetFace>(game.Open<PurchaseManager>(game.Hud.addGemBtn).buyItemBtn);

        game.Click(confirms ? sheet.confirmBtn : sheet.closeBtn);

        Assert.Equal(confirms, game.Hud.gemsMove.IsShown);
        Assert.IsType<PurchaseManager>(Assert.Single(game.Screens));
        // A killed game gets no orderly exit, so the diamonds must have been saved by the purchase
        // itself.
        game.Restart(isKilled: true);
        Assert.Equal($"{diamonds}", game.Hud.diamondNumText.Text);
    }

    [Fact]
    public void The_sponsor_pays_once_for_free_even_on_a_double_click_and_then_only_for_an_ad_that_is_watched()
    {
        using var game = new GameHarness(GameSetup.Early);
        var offer = Offer(game);

        Assert.Equal(1, Grants(game, offer, () =>
        {
            // The place is read before the first tap, so that the second hits the same spot
            // whatever the first has changed.
            var button = offer.firstFreeBtn.CanvasArea.Centre;
            game.Tap(button);
            game.Tap(button);
        }));
        offer = Offer(game);
        Assert.Equal(0, Grants(game, offer, () => game.WatchAd(offer.watchAdsBtn, toTheEnd: false)));
        Assert.Equal(1, Grants(game, offer, () => game.WatchAd(offer.watchAdsBtn)));
        Assert.Empty(game.Screens);
    }

    [Fact]
    public void An_ad_takes_all_input_while_it_shows()
    {
        using var game = new GameHarness(GameSetup.Early);
        // Marks the free grant as used, so that the offer is one for an ad.
        UserDataManage.SetFirstFreeAds(FirstFreeAdsType.Zanzhushang);
        var offer = Offer(game);

        game.Click(offer.watchAdsBtn);

        Assert.DoesNotContain([offer.closeBtn, offer.watchAdsBtn, game.Hud.addCashBtn], game.CanReach);
    }

    private static SupportUIController Offer(GameHarness game)
    {
        game.RunUntil(() => game.Company.AdSponsorUsable, atMostSeconds: 70, frameSeconds: 0.3f);
        game.Hud.OnShowSupportWindow();
        game.Settle();
        return game.Screen<SupportUIController>();
    }

    // The few seconds of ordinary income that pass are far less than one grant.
    private static int Grants(GameHarness game, SupportUIController offer, Action play)
    {
        var before = game.Company.TotalCash;
        play();
        // The cast cuts off the fraction, and the 0.1 makes up for a slight loss of precision:
        // 0.98 grants become 1.08 and count as 1, while 0.02 count as 0.
        return (int)((game.Company.TotalCash - before) / offer.supportNum + 0.1f);
    }
}
