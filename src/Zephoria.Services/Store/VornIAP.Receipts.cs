using Zephoria.Engine.Timing;
using Zephoria.Services.Sdk;

namespace Zephoria.Services.Store;

// From the payment on, a purchase always has a record on disk: first the store's open transaction, then the pending
// order, last the ledger's key. Each is given up only once the next is written.
public sealed partial class VornIAP
{
    internal const string TestStoreName = "fake";

    /// <summary>The delivered purchases that the store still holds open, by key.</summary>
    private readonly Dictionary<string, StorePurchase> _unfinished = [];

    /// <summary>The keys of the purchases that the server has been asked about in this run.</summary>
    private readonly HashSet<string> _asked = [];

    public PurchaseAnswer ProcessPurchase(StorePurchase purchase)
    {
        Log.Info($"{LogPrefix}Purchase OK: {purchase.ProductId}");
        var receipt = TextMap.Parse(purchase.Receipt);
        if (Store.IsTestStore && receipt?.Find("Store") == TestStoreName)
        {
            return TakeTestPurchase(purchase);
        }

        if (receipt is not null && !Platforms.isAndroid() && !Platforms.isIos())
        {
            return PurchaseAnswer.Pending;
        }

        if (Proof.Read(receipt?.Find("Payload"), purchase.TransactionId) is { } proof)
        {
            TakePurchase(purchase, proof);
        }
        else if (IsAwaited(purchase.ProductId))
        {
            payFailed("The receipt could not be read!");
        }

        return PurchaseAnswer.Pending;
    }

    private static void When(Func<bool> isDue, Action action)
    {
        GameServices.Current.Node.Run(Steps());

        IEnumerable<Wait> Steps()
        {
            while (!isDue())
            {
                yield return Wait.NextFrame;
            }

            action();
        }
    }

    private static void ReportToAttribution(Proof proof)
    {
        if (Platforms.isAndroid())
        {
            var services = GameServices.Current;
            services.Attribution.ValidatePurchase(services.Settings.Store.PublicKey, proof.Str2, proof.Str1, "1.99", "USD");
        }
    }

    /// <summary>
    /// Whether a delivery is the payment that we are waiting for, rather than an older one of the same product.
    /// </summary>
    private bool TakeAsAwaited(StorePurchase purchase, string key)
    {
        var isAwaited = IsAwaited(purchase.ProductId) && !PurchaseLedger.Holds(key) && PendingOrders.Find(key) is null;
        m_PurchaseInProgress &= !isAwaited;
        return isAwaited;
    }

    private PurchaseAnswer TakeTestPurchase(StorePurchase purchase)
    {
        var key = Proof.KeyOf(purchase.TransactionId);
        Action grant = TakeAsAwaited(purchase, key)
            ? () => paySuccess(purchase.ProductId, Figures.UnixSeconds.ToText())
            : () => Packs.Grant(purchase.ProductId);
        if (PurchaseLedger.IsOpen)
        {
            return PurchaseLedger.Credit(key, grant) ? PurchaseAnswer.Complete : PurchaseAnswer.Pending;
        }

        _unfinished[key] = purchase;
        Credit(key, grant, () => FinishAtStore(key));
        return PurchaseAnswer.Pending;
    }

    private void TakePurchase(StorePurchase purchase, Proof proof)
    {
        _unfinished[proof.Key] = purchase;
        if (!TakeAsAwaited(purchase, proof.Key))
        {
            When(CanRecover, () => Recover(purchase, proof));
            return;
        }

        var order = new PendingOrder(mOrderId, proof);
        if (PendingOrders.Add(order, purchase.ProductId))
        {
            FinishAtStore(proof.Key);
        }

        Verify(order, (productId, orderId) => Settle(order, orderId, () => paySuccess(productId, orderId)), payFailed);
        ReportToAttribution(proof);
    }

    private void Verify(PendingOrder order, Action<string, string> onConfirmed, Action<string>? onRefused)
    {
        _asked.Add(order.Proof.Key);
        var platform = Platforms.isAndroid() ? "android" : "ios";
        var (str1, str2) = order.Proof;
        VornGameServerIAP.instance.verifyOrder(platform, order.OrderId, str1, str2, (productId, orderId, message) =>
        {
            if (string.IsNullOrWhiteSpace(productId) || string.IsNullOrWhiteSpace(orderId))
            {
                onRefused?.Invoke(message);
            }
            else
            {
                onConfirmed(productId, orderId);
            }
        });
    }

    /// <summary>The order is consumed last, because the server need not confirm it again afterwards.</summary>
    private void Settle(PendingOrder order, string serverOrderId, Action? grant)
    {
        Credit(order.Proof.Key, grant, () =>
        {
            consume(serverOrderId);
            FinishAtStore(order.Proof.Key);
            PendingOrders.Remove(order);
        });
    }

    private static void Credit(string key, Action? grant, Action onSaved)
    {
        When(() => PurchaseLedger.IsOpen, () =>
        {
            if (PurchaseLedger.Credit(key, grant))
            {
                onSaved();
            }
        });
    }

    private void FinishAtStore(string key)
    {
        if (_unfinished.Remove(key, out var purchase))
        {
            Store.Finish(purchase);
            Log.Info(LogPrefix + "DoConfirmPendingPurchase OK");
        }
    }
}
