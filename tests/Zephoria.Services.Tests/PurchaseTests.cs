/*
 * Follows purchases from the tap to the credited pack, on the desktop's test store and on phones
 * with a fake store and order server. Tests send a request through VornSDKInit, confirm or pay it,
 * run a few frames, and compare the outcomes, balances, reports and stored orders. The store and
 * the server belong to the test object, so they keep their state while Reopen restarts the game.
 * Orders that are not yet confirmed live in the preferences under "vorn_local_orders".
 */
using static Zephoria.Core.EGameEvent;
using static Zephoria.Services.Tests.Support.ServicesHost;

namespace Zephoria.Services.Tests;

public sealed class PurchaseTests
{
    private readonly PhoneStore _store = new();
    private readonly OrderServer _server = new();

    /// <summary>
    /// The expected sums fit an income rounded down per minute: 1.999 a second is 119.94 a minute,
    /// cut to 119, and 60 times that is 7,140 rather than 7,196. The last case goes far beyond the
    /// range of an int.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 5_400)]
    [InlineData(1.999f, 7_140)]
    [InlineData(1e9f, 3.6e12f)]
    public void The_cash_pack_is_an_hour_of_income_and_follows_its_announcement(float cashPerSecond, float expected)
    {
        using var game = new ServicesHost().LogIn().OpenCompany();
        // Starts at -1 so that a listener that never ran cannot be mistaken for one that saw a
        // balance of 0.
        var cashWhenAnnounced = -1f;
        EventCenter.AddListener(eGameEvent_PurchaseSuccess, () => cashWhenAnnounced = Economy.cash);
        Buy(game, Packs.CashPack);
        (Economy.cash, Economy.cashPerSecond) = (0, cashPerSecond);

        GameServices.Current.TestStore.Sheet!.Confirm();
        game.Run(0.1f);

        // The listener still sees 0, so the success is announced before the cash is added.
        Assert.Equal(0, cashWhenAnnounced);
        Assert.Equal(expected, Economy.cash, tolerance: expected * 1e-6f);
    }

    [Fact]
    public void A_second_purchase_waits_its_turn_and_never_takes_the_first_one_s_result()
    {
        using var game = new ServicesHost().LogIn().OpenCompany();
        var store = GameServices.Current.TestStore;
        var cash = Economy.cash;

        VornSDKInit.Instance.BuyIap(Packs.DiamondPack);
        Buy(game, Packs.CashPack);
        Buy(game, Packs.CashPack);
        store.Sheet!.Confirm();
        // No frame has run since the confirmation, so the first purchase still blocks this one.
        // The refused cash requests open no sheet and leave no outcome.
        Buy(game, Packs.CashPack);
        Assert.Null(store.Sheet);

        // Within the same second, so the test store's order id is the same.
        Buy(game, Packs.DiamondPack);
        store.Sheet!.Confirm();
        game.Run(0.1f);

        Assert.Equal([eGameEvent_PurchaseSuccess, eGameEvent_PurchaseSuccess], game.Outcomes);
        // Two diamond packs make 400, so the second must not be dropped as a duplicate for having
        // the same order id.
        Assert.Equal((cash, 400f), (Economy.cash, Economy.diamond));
    }

    [Fact]
    public void A_cancelled_purchase_grants_nothing_even_if_confirmed_afterwards()
    {
        using var game = new ServicesHost().LogIn().OpenCompany();
        Buy(game, Packs.DiamondPack);
        // The sheet is held on to, so that it can still be confirmed after it was cancelled.
        var sheet = GameServices.Current.TestStore.Sheet!;

        sheet.Cancel();
        sheet.Confirm();
        game.Run(0.1f);

        AssertFailed(game, "UserCancelled");
    }

    [Fact]
    public void A_store_that_failed_to_open_is_tried_again_by_the_next_purchase()
    {
        _store.Failure = StoreFailure.BillingDisabled;
        using var game = Phone(Platform.Android);
        _store.Failure = null;

        // The store could open by now, but this purchase still fails because the opening at
        // start-up did. It sets off the new attempt from which the next purchase profits.
        Buy(game, Packs.DiamondPack);
        AssertFailed(game, "SDK Not initialized!");
        Buy(game, Packs.DiamondPack);
        Assert.Equal(Packs.DiamondPack, _store.Offered?.Id);
    }

    [Fact]
    public void A_product_that_the_store_lacks_fails()
    {
        using var game = Phone(Platform.Android);

        Buy(game, "nothing");

        AssertFailed(game, "Not purchasing product, either is not found or is not available for purchase!");
    }

    [Theory]
    [InlineData(Platform.Android, "verifyOrder", """validate KEY signature-1 {"note":"é"} 1.99 USD""")]
    [InlineData(Platform.IPhone, "verifyOrderIOS", "")]
    public void A_phone_s_purchase_is_ordered_verified_credited_and_consumed(Platform platform, string verify, string report)
    {
        using var game = Phone(platform);

        BuyAndPay(game);

        Assert.Equal(["token", "createOrder", verify, "cost"], _server.Calls);
        Assert.Equal([eGameEvent_PurchaseSuccess], game.Outcomes);
        Assert.Equal(200, Economy.diamond);
        // Concat turns an empty list of reports into "", which is how the iPhone case states that
        // nothing is reported.
        Assert.Equal(report, string.Concat(game.Reports));
        Assert.Equal("[]", StoredOrders(game));
        Assert.DoesNotContain(game.LogLines, line => line.Contains("signature-") || line.Contains("receipt-payload"));
    }

    /// <summary>
    /// The stored text is a JSON array of strings, each holding a JSON object, hence the doubled
    /// escapes. Android keeps the purchase data and its signature; the iPhone keeps the receipt
    /// payload and the transaction id.
    /// </summary>
    [Theory]
    [InlineData(Platform.Android,
        """["{\"orderId\":\"1\",\"str1\":\"{\\\"note\\\":\\\"\\u00E9\\\"}\",\"str2\":\"signature-1\"}"]""")]
    [InlineData(Platform.IPhone, """["{\"orderId\":\"1\",\"str1\":\"receipt-payload\",\"str2\":\"transaction-1\"}"]""")]
    public void An_unconfirmed_order_stays_stored_until_a_later_start_credits_it(Platform platform, string stored)
    {
        _server.Confirms = false;
        using var game = Phone(platform);
        BuyAndPay(game);
        AssertFailed(game, "verify order failed!");
        // The store already regards the purchase as finished, so it will not deliver it again. The
        // stored order is all that is left to credit the player from.
        Assert.Empty(_store.Unfinished);

        Reopen(game);
        Assert.Equal((stored, 0f), (StoredOrders(game), Economy.diamond));

        _server.Confirms = true;
        Reopen(game);
        Assert.Equal(("[]", 200f), (StoredOrders(game), Economy.diamond));
        Assert.Equal(["1"], _server.Consumed);
    }

    /// <summary>
    /// The pack can be told from a productId inside str1 or from the name that the server gives.
    /// With neither, the entry stays in the list and nothing is granted.
    /// </summary>
    [Theory]
    [InlineData("payload", Packs.DiamondPack, 200)]
    [InlineData($$"""{"productId":"{{Packs.DiamondPack}}"}""", "sku-7", 200)]
    [InlineData("payload", "sku-7", 0)]
    public void An_order_from_an_older_version_is_kept_unless_its_pack_can_be_told(string str1, string serverName, float diamonds)
    {
        using var game = Phone(Platform.Android);
        var entry = new TextMap { ["orderId"] = "8", ["str1"] = str1, ["str2"] = "s" }.ToJson();
        // Written after the game has started, so it is the start inside Reopen that picks it up.
        // The unreadable entry must survive next to the valid one.
        game.Host.Preferences.SetString("vorn_local_orders", SdkJson.Array(["not an entry", entry]));
        _server.ProductName = serverName;

        Reopen(game);

        Assert.Equal(diamonds, Economy.diamond);
        Assert.Equal(SdkJson.Array(diamonds > 0 ? ["not an entry"] : ["not an entry", entry]), StoredOrders(game));
    }

    [Fact]
    public void A_damaged_list_of_orders_is_set_aside_and_does_not_stop_a_purchase()
    {
        using var game = Phone(Platform.IPhone);
        // The text is cut off in the middle of a string and cannot be parsed. It must be moved to
        // the "_damaged" key before a new order overwrites the list.
        game.Host.Preferences.SetString("vorn_local_orders", "[\"cut sho");

        BuyAndPay(game);

        Assert.Equal(200, Economy.diamond);
        Assert.Equal("[\"cut sho", game.Host.Preferences.GetString("vorn_local_orders_damaged"));
        Assert.Single(game.TakeFaults());
    }

    /// <summary>
    /// The three fail at different depths: no JSON at all, no Payload, and a Payload that is an
    /// array.
    /// </summary>
    [Theory]
    [InlineData("rubbish")]
    [InlineData("""{"Store":"phone"}""")]
    [InlineData("""{"Store":"phone","Payload":"[]"}""")]
    public void A_receipt_that_does_not_decode_fails_and_stays_with_the_store(string receipt)
    {
        using var game = Phone(Platform.Android);

        BuyAndPay(game, receipt);

        AssertFailed(game, "The receipt could not be read!");
        // A purchase that could not be read is not finished with the store, so it is not lost.
        Assert.Single(_store.Unfinished);
    }

    [Fact]
    public void A_real_store_s_receipt_is_verified_even_if_it_calls_itself_fake()
    {
        _server.Confirms = false;
        using var game = Phone(Platform.IPhone);

        BuyAndPay(game, """{"Store":"fake","Payload":"trust me"}""");

        AssertFailed(game, "verify order failed!");
    }

    [Fact]
    public void An_old_purchase_delivered_again_is_not_taken_for_the_one_under_way()
    {
        using var game = Phone(Platform.IPhone);
        Buy(game, Packs.DiamondPack);
        _store.Pay();
        var old = _store.Unfinished[0];
        game.Run(0.1f);

        Buy(game, Packs.DiamondPack);
        // The first order comes back while the second waits for payment. The balance must stay at
        // 200 and the second purchase must stay open, so that its own payment brings the 400.
        _store.Deliver(old);
        game.Run(0.1f);
        Assert.Equal(200, Economy.diamond);
        _store.Pay();
        game.Run(0.1f);

        Assert.Equal(400, Economy.diamond);
        Assert.Equal([eGameEvent_PurchaseSuccess, eGameEvent_PurchaseSuccess], game.Outcomes);
    }

    private static string StoredOrders(ServicesHost game) => game.Host.Preferences.GetString("vorn_local_orders");

    [Fact]
    public void A_tap_without_a_login_logs_in_first_and_tells_the_player_when_the_store_cannot_be_reached()
    {
        _server.IsDown = true;
        using var game = new ServicesHost { Providers = new() { DataServer = _server } }.StartUp().OpenCompany();
        // Waits for the login that the start-up makes by itself, so that the second "token" below
        // can be put down to the tap.
        game.Await(() => _server.Calls.Count == 1);
        var store = GameServices.Current.TestStore;

        VornSDKInit.Instance.BuyIap(Packs.DiamondPack);
        game.Await(() => game.Outcomes.Count == 1);

        Assert.Equal((eGameEvent_PurchaseFail, null, 0f), (game.Outcomes[0], store.Sheet, Economy.diamond));
        Assert.Equal(["token", "token"], _server.Calls);
        Assert.Equal(["Store_Unreachable_Tips"], game.Toasts);

        _server.IsDown = false;
        VornSDKInit.Instance.BuyIap(Packs.DiamondPack);
        // The tap logs in first, so the sheet appears only after the server has answered.
        game.Await(() => store.Sheet is not null);
        store.Sheet!.Confirm();
        game.Await(() => game.Outcomes.Count == 2);

        Assert.Equal((eGameEvent_PurchaseSuccess, 200f), (game.Outcomes[1], Economy.diamond));
        Assert.Single(game.Toasts);
    }

    /// <summary>
    /// The short run gives the request a few frames to take effect before the test looks at the
    /// sheet or the outcomes.
    /// </summary>
    private static void Buy(ServicesHost game, string productId)
    {
        VornSDKInit.Instance.BuyIap(productId);
        game.Run(0.05f);
    }

    private static void Reopen(ServicesHost game)
    {
        game.Restart();
        game.LogIn().OpenCompany().Run(0.2f);
    }

    /// <summary>
    /// Expects the failure to be the sole outcome so far, so call it before a test goes on to a
    /// purchase that succeeds.
    /// </summary>
    private static void AssertFailed(ServicesHost game, string reason)
    {
        Assert.Equal([eGameEvent_PurchaseFail], game.Outcomes);
        Assert.EndsWith("af_fail_reason=" + reason, game.Reports.Single(report => report.StartsWith("af_purchase_fail")));
        Assert.Equal(0, Economy.diamond);
    }

    /// <summary>
    /// The initialiser sets the store and the server before LogIn starts the game, so a failure
    /// meant for the start-up must be set on _store before this call.
    /// </summary>
    private ServicesHost Phone(Platform platform)
    {
        return new ServicesHost(platform)
        {
            Settings = new() { Store = new() { PublicKey = "KEY" } },
            Providers = new() { Store = _store, DataServer = _server },
        }.LogIn().OpenCompany();
    }

    private void BuyAndPay(ServicesHost game, string? receipt = null)
    {
        Buy(game, Packs.DiamondPack);
        _store.Pay(receipt);
        game.Run(0.1f);
    }
}
