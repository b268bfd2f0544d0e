using Zephoria.Services.Analytics;
using Zephoria.Services.Store;

namespace Zephoria.Services.Sdk;

/// <summary>Starts the SDK and all that hangs off it, and is the game's one way to buy a pack.</summary>
public sealed class VornSDKInit : PersistentBehaviour<VornSDKInit>
{
    /// <summary>The game's name at the data server, and its package's name at the store.</summary>
    public const string AppId = "com.malvintor.vestorimaplane";

    private const float FirstLoginRetrySeconds = 5;
    private const float LongestLoginRetrySeconds = 320;

    // What waits for the login under way: a purchase, and the next try.
    private readonly List<Action<bool>> _awaitingLogin = [];
    private bool _isLoggingIn;
    private bool _isRetryDue;
    private float _loginRetrySeconds = FirstLoginRetrySeconds;

    public bool isVornGameInitSuccess { get; private set; }

    /// <summary>
    /// Starts a purchase. Its outcome comes on the event bus, and a success is followed by the grant. Without a login there
    /// can be no order, so a tap then tries to log in first.
    /// </summary>
    public void BuyIap(string productId)
    {
        if (VornGameServerLogin.instance.isLogin())
        {
            Pay(productId);
            return;
        }

        LogIn(isLoggedIn =>
        {
            if (isLoggedIn)
            {
                Pay(productId);
            }
            else
            {
                OnPayResult(
                    productId, new TextMap { ["result"] = "failed", ["errMsg"] = "user do not login" }, beforeStore: true);
            }
        });
    }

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

    private static void Pay(string productId) => VornIAP.instance.pay(
        productId, Packs.Price, result => OnPayResult(productId, result, VornIAP.instance.hasEndedBeforeStore));

    private static void OnPayResult(string productId, TextMap result, bool beforeStore)
    {
        if (result["result"] != "success")
        {
            EventCenter.Broadcast(EGameEvent.eGameEvent_PurchaseFail);
            Attribution.Send("af_purchase_fail", ("af_content_id", productId), ("af_fail_reason", result["errMsg"]));
            Log.Error("pay failed errMsg: " + result["errMsg"]);
            if (beforeStore)
            {
                GameServices.Current.ShowToast(LanguageSetting.GetString("Store_Unreachable_Tips"));
            }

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

        LogIn();
    }

    private void LogIn(Action<bool>? then = null)
    {
        if (then is not null)
        {
            _awaitingLogin.Add(then);
        }

        if (!_isLoggingIn)
        {
            _isLoggingIn = true;
            VornGameServerLogin.instance.login(OnLogin);
        }
    }

    // A failed login is tried again, each wait twice the last, for as long as it fails; a success starts the waits anew.
    private void OnLogin(bool isSuccess, string result)
    {
        _isLoggingIn = false;
        if (isSuccess)
        {
            _loginRetrySeconds = FirstLoginRetrySeconds;
            Log.Info("login success userId: " + result);
            VornIAP.instance.checkLocalOrders();
        }
        else
        {
            Log.Error("login failed: " + result);
            RetryLater();
        }

        List<Action<bool>> awaiting = [.. _awaitingLogin];
        _awaitingLogin.Clear();
        awaiting.ForEach(then => then(isSuccess));
    }

    private void RetryLater()
    {
        if (_isRetryDue)
        {
            return;
        }

        _isRetryDue = true;
        After(_loginRetrySeconds, () =>
        {
            _isRetryDue = false;
            if (!VornGameServerLogin.instance.isLogin())
            {
                LogIn();
            }
        });
        _loginRetrySeconds = Math.Min(_loginRetrySeconds * 2, LongestLoginRetrySeconds);
    }
}
