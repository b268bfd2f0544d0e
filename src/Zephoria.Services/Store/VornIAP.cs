/*
 * Opens the store and reports its products through the callback given to initSDK, in a map whose
 * "result" is "success" or "failed". OpenStore passes the kept product ids to the store with this
 * object as listener, and the reply comes back through OnInitialized or OnInitializeFailed. The
 * controller and extensions stored on success are the open state that pay, GetProduct and
 * RestorePurchases test. After a failure the ids and callback stay, so a later pay, though it
 * fails itself, tries to open the store again.
 */
using Zephoria.Services.Sdk;

namespace Zephoria.Services.Store;

/// <summary>
/// Runs a purchase from end to end: an order at the data server, the payment at the store, the server's verdict on the
/// receipt, the grant. This file opens the store; the others follow a purchase.
/// </summary>
public sealed partial class VornIAP : IStoreListener
{
    /// <summary>
    /// PendingOrders keeps its list under this key and checkLocalOrders tests for it, so a changed
    /// value would leave the orders of earlier runs unfound.
    /// </summary>
    public const string order_key = "vorn_local_orders";

    private const string SdkPrefix = "VornGameSDK--------->>>>>>";
    private const string LogPrefix = SdkPrefix + "VornPay: ";

    /// <summary>
    /// Unreachable has no entry here, so OnInitializeFailed builds its text from the reason's name.
    /// </summary>
    private static readonly Dictionary<StoreFailure, (string ErrMsg, string Logged)> FailureTexts = new()
    {
        [StoreFailure.BillingDisabled] = (
            "计费禁用！用户是否在设备设置中禁用了计费。",
            "Billing disabled! Ask the user if billing is disabled in device settings."),
        [StoreFailure.NoProducts] = (
            "没有可供购买的产品！开发者配置错误；检查产品配置数据！",
            "No products available for purchase! Developer configuration error; check product metadata!"),
        [StoreFailure.UnknownApp] = (
            "你的应用是否正确上传到相关发行商控制台?",
            "Is your App correctly uploaded on the relevant publisher console?"),
    };

    private InitDelegate? mInitDelegate;
    /// <summary>
    /// Null until OnInitialized sets it together with the extensions; nothing here sets either back
    /// to null.
    /// </summary>
    private IStore? m_StoreController;
    private IStoreExtensions? m_StoreExtensionProvider;
    private Action<IReadOnlyDictionary<string, object>>? mInitAction;
    /// <summary>
    /// Kept after initSDK because pay reopens a store that failed to open, and it has no ids of its
    /// own.
    /// </summary>
    private TextMap? mProductIds;
    private Dictionary<string, object> mInitResultDic = [];

    public delegate void InitDelegate(string result, TextMap productInfo);

    public static VornIAP instance => PerRun<VornIAP>.Value;

    private static IStore Store => GameServices.Current.Store;

    /// <param name="productIds">The store's product ids, each under a label that nothing reads.</param>
    public void initSDK(TextMap? productIds, Action<IReadOnlyDictionary<string, object>>? action)
    {
        mInitAction = action;
        mProductIds = productIds;
        OpenStore();
    }

    public bool IsInitialized() => m_StoreController is not null && m_StoreExtensionProvider is not null;

    /// <summary>
    /// Gives null both when no product has the id and, after logging an error, when the store is
    /// not open. A product that is found may still be unavailable, which the caller has to check,
    /// as OnOrder does.
    /// </summary>
    public StoreProduct? GetProduct(string key)
    {
        if (!IsInitialized())
        {
            Log.Error("Purchasing is not initialized");
        }

        return m_StoreController?.Products.FirstOrDefault(product => product.Id == key);
    }

    public void OnInitialized(IStore controller, IStoreExtensions extensions)
    {
        m_StoreController = controller;
        m_StoreExtensionProvider = extensions;
        var productInfo = new TextMap();
        foreach (var product in controller.Products)
        {
            productInfo[product.Id] = product.PriceText;
        }

        mInitResultDic = new() { ["result"] = "success", ["productInfo"] = productInfo };
        mInitAction?.Invoke(mInitResultDic);
    }

    /// <summary>
    /// The callback is not cleared, so it can run more than once: with "failed" here, then with
    /// "success" when a reopening triggered by pay works.
    /// </summary>
    public void OnInitializeFailed(StoreFailure reason)
    {
        var unhandled = $"初始化未处理异常 {reason}";
        // For Unreachable both texts become "初始化未处理异常 Unreachable"; the listed reasons show the
        // player Chinese and log English.
        var (errMsg, logged) = FailureTexts.GetValueOrDefault(reason, (unhandled, unhandled));
        Log.Error(LogPrefix + logged);
        mInitResultDic = new() { ["result"] = "failed", ["errMsg"] = errMsg };
        mInitAction?.Invoke(mInitResultDic);
    }

    public void RestorePurchases()
    {
        var platform = Host.Current.Device.Platform;
        if (m_StoreExtensionProvider is null)
        {
            Log.Error(LogPrefix + "RestorePurchases FAIL. Not initialized.");
        }
        else if (platform == Platform.IPhone || (platform == Platform.Desktop && OperatingSystem.IsMacOS()))
        {
            Log.Info(LogPrefix + "RestorePurchases started ...");
            m_StoreExtensionProvider.Restore(OnTransactionsRestored);
        }
        else
        {
            Log.Error($"{LogPrefix}RestorePurchases FAIL. Not supported on this platform. Current = {platform}");
        }
    }

    public void consume(string orderId) => VornGameServerIAP.instance.consume(orderId);

    public void queryOrder(Action<string>? action) => VornGameServerIAP.instance.queryOrder(action);

    public void initTest(InitDelegate initDelegate)
    {
        mInitDelegate = initDelegate;
        mInitDelegate("success", new TextMap { ["wp_dia300"] = "199" });
    }

    private static void OnTransactionsRestored(bool isSuccess)
    {
        Log.Info(
            $"{LogPrefix}RestorePurchases continuing: {isSuccess}. If no further messages, no purchases available to restore.");
        Log.Info($"{LogPrefix}OnTransactionsRestored: {isSuccess}");
        if (!isSuccess)
        {
            Log.Error(LogPrefix + "恢复购买失败或者没有可恢复的商品");
        }
    }

    /// <summary>
    /// Does nothing without product ids or once the store is open, so repeated calls are harmless.
    /// The ids are the map's values, which may be null, and OfType drops those.
    /// </summary>
    private void OpenStore()
    {
        if (mProductIds is { Count: > 0 } && !IsInitialized())
        {
            Store.Open([.. mProductIds.Values.OfType<string>()], this);
        }
    }
}
