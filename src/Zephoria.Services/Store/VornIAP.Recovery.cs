using Zephoria.Services.Sdk;

namespace Zephoria.Services.Store;

// Purchases that an earlier run left half done. No screen waits for them, so they are credited without an announcement.
public sealed partial class VornIAP
{
    /// <summary>Has the stored orders verified and credited. Call it once the login has succeeded.</summary>
    public void checkLocalOrders()
    {
        if (!Host.Current.Preferences.Has(order_key))
        {
            Log.Error(SdkPrefix + "checkLocalOrders: no local orders");
            return;
        }

        When(CanRecover, () => PendingOrders.All.ToList().ForEach(Recover));
    }

    private static bool CanRecover() => VornGameServerLogin.instance.isServerLogin && PurchaseLedger.IsOpen;

    private void Recover(StorePurchase purchase, Proof proof)
    {
        if (PendingOrders.Find(proof.Key) is { } stored)
        {
            Recover(stored);
        }
        else if (PurchaseLedger.Holds(proof.Key))
        {
            Credit(proof.Key, grant: null, () => FinishAtStore(proof.Key));
        }
        else
        {
            // It was paid, but its order id died with that run.
            VornGameServerIAP.instance.createOrder(purchase.ProductId, Packs.Price, (orderId, _) =>
            {
                if (!string.IsNullOrWhiteSpace(orderId))
                {
                    var order = new PendingOrder(orderId, proof);
                    PendingOrders.Add(order, purchase.ProductId);
                    Recover(order);
                    ReportToAttribution(proof);
                }
            });
        }
    }

    private void Recover(PendingOrder order)
    {
        if (PurchaseLedger.Holds(order.Proof.Key))
        {
            Settle(order, order.OrderId, grant: null);
        }
        else if (!_asked.Contains(order.Proof.Key))
        {
            Verify(order, OnConfirmed, onRefused: null);
        }

        void OnConfirmed(string serverProductId, string orderId)
        {
            var productId = PendingOrders.ProductOf(order) ?? serverProductId;
            if (Packs.Has(productId))
            {
                Settle(order, orderId, () => Packs.Grant(productId));
            }
            else
            {
                Log.Error($"{LogPrefix}order {orderId} is for no known pack, and stays pending");
            }
        }
    }
}
