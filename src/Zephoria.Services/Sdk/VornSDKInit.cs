using Zephoria.Services.Analytics;
using Zephoria.Services.Store;

namespace Zephoria.Services.Sdk;

/// <summary>Starts the SDK and all that hangs off it, and is the game's one way to buy a pack.</summary>
public sealed class VornSDKInit : PersistentBehaviour<VornSDKInit>
{
    /// <summary>The game's name at the data server, and its package's name at the store.</summary>
    public const string AppId = "com.malvintor.vestorimaplane";

    public bool isVornGameInitSuccess { get; private set; }

    /// <summary>Starts a purchase. Its outcome comes on the event bus, and a success is followed by the grant.</summary>
    public void BuyIap(string productId) => VornIAP.instance.pay(productId, Packs.Price, result => OnPayResult(productId, result));

    protected override void OnKept() => VornGame.instance.initSDK(this, AppId, OnReady);

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus || isVornGameInitSuccess)
        {
            VornGame.instance.gameActive(hasFocus);
        }
    }

    private static void OnStoreInit(IReadOnlyDictionary<string, object> result)
    {
        if (result["result"] is not "success")
        {
            Log.Error($"failed errMsg: {result["errMsg"]}");
            return;
        }

        foreach (var (productId, price) in (TextMap)result["productInfo"])
        {
            Log.Info($"productId: {productId} ,price: {price}");
        }
    }

    private static void OnLogin(bool isSuccess, string result)
    {
        if (isSuccess)
        {
            Log.Info("login success userId: " + result);
            VornIAP.instance.checkLocalOrders();
        }
        else
        {
            Log.Error("login failed: " + result);
        }
    }

    private static void OnPayResult(string productId, TextMap result)
    {
        if (result["result"] != "success")
        {
            EventCenter.Broadcast(EGameEvent.eGameEvent_PurchaseFail);
            Attribution.Send("af_purchase_fail", ("af_content_id", productId), ("af_fail_reason", result["errMsg"]));
            Log.Error("pay failed errMsg: " + result["errMsg"]);
            return;
        }

        try
        {
            EventCenter.Broadcast(EGameEvent.eGameEvent_PurchaseSuccess);
            Log.Info($"pay success productId: {result["productId"]} ,orderId: {result["orderId"]}");
        }
        finally
        {
            // A paid pack is owed whatever a listener does. The result has the server's name for it, which need not be ours.
            Packs.Grant(productId);
        }
    }

    private void OnReady(bool isInitSuccess)
    {
        VornIAP.instance.initSDK(new TextMap { ["CashPack"] = Packs.CashPack, ["DiamondPack"] = Packs.DiamondPack }, OnStoreInit);
        isVornGameInitSuccess = isInitSuccess;
        if (isInitSuccess)
        {
            VornSocialLogin.instance.initSDK(isReady => Log.Info($"social login ready: {isReady}"));
        }

        VornGameServerLogin.instance.login(OnLogin);
    }
}
