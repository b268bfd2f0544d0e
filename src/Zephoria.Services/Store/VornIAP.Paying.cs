using Zephoria.Services.Sdk;

namespace Zephoria.Services.Store;

// The purchase under way, from the call of pay to its one result.
public sealed partial class VornIAP
{
    private const string NotAvailable = "Not purchasing product, either is not found or is not available for purchase";

    /// <summary>Whether the store has been asked for the payment and has not answered yet.</summary>
    private bool m_PurchaseInProgress;
    private Action<TextMap>? mPayAction;
    private TextMap mPayResultDic = [];
    private string mOrderId = "";
    private string? _productUnderWay;
    private bool _hasAskedStore;

    /// <summary>
    /// Whether the latest purchase ended before the store was asked for the payment, so that nothing was charged.
    /// </summary>
    public bool hasEndedBeforeStore { get; private set; }

    /// <summary>Starts a purchase. While another is under way it does nothing, and its callback is never called.</summary>
    public void pay(string productId, string price, Action<TextMap>? action)
    {
        if (_productUnderWay is not null)
        {
            return;
        }

        _productUnderWay = productId;
        mPayAction = action;
        if (!IsInitialized())
        {
            Log.Error(LogPrefix + "BuyProductID FAIL. SDK Not initialized.");
            payFailed("SDK Not initialized!");
            OpenStore();
            return;
        }

        VornGameServerIAP.instance.createOrder(productId, price, (orderId, message) => OnOrder(productId, orderId, message));
    }

    public void OnPurchaseFailed(string productId, PurchaseFailure reason)
    {
        Log.Error($"{LogPrefix}OnPurchaseFailed failureReason: {reason}");
        if (IsAwaited(productId))
        {
            payFailed(reason.ToString());
        }
    }

    private bool IsAwaited(string productId) => m_PurchaseInProgress && productId == _productUnderWay;

    private void OnOrder(string productId, string orderId, string message)
    {
        if (string.IsNullOrWhiteSpace(orderId))
        {
            payFailed(message);
            return;
        }

        mOrderId = orderId;
        if (GetProduct(productId) is not { IsAvailable: true } product)
        {
            Log.Error($"{LogPrefix}BuyProductID: FAIL. {NotAvailable}");
            payFailed(NotAvailable + "!");
            return;
        }

        Log.Info($"{LogPrefix}Purchasing product asychronously: '{productId}'");
        m_PurchaseInProgress = true;
        _hasAskedStore = true;
        Store.Buy(product);
    }

    private void payFailed(string errMsg) => End(new TextMap { ["result"] = "failed", ["errMsg"] = errMsg });

    private void paySuccess(string productId, string orderId) =>
        End(new TextMap { ["result"] = "success", ["productId"] = productId, ["orderId"] = orderId });

    private void End(TextMap result)
    {
        m_PurchaseInProgress = false;
        _productUnderWay = null;
        hasEndedBeforeStore = !_hasAskedStore;
        _hasAskedStore = false;
        mPayResultDic = result;
        mPayAction?.Invoke(mPayResultDic);
    }
}
