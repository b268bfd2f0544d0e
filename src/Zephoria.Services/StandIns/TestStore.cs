/*
 * Leads a purchase from Buy through the player's answer on a sheet to the listener. A confirmed
 * purchase is written to a preference before delivery, and leaves it when the listener answers
 * Complete or calls Finish later. Whatever is still there is delivered again by the next Open.
 * Open must come before Buy, as it sets the listener that hears the outcome.
 */
using Zephoria.Services.Store;

namespace Zephoria.Services.StandIns;

/// <summary>
/// Stands in for the store. It charges nothing, but like a real one it keeps a purchase until that is finished.
/// </summary>
public sealed class TestStore : IStore, IStoreExtensions
{
    /// <summary>The preference that holds the product of each unfinished purchase, by transaction id.</summary>
    private const string UnfinishedKey = "test_store_unfinished";
    private const string PriceText = "$1.99";

    private readonly Node _owner;
    private IStoreListener? _listener;

    internal TestStore(Node owner) => _owner = owner;

    public event Action<PaymentSheet>? SheetShown;

    /// <summary>The sheet that waits for the player's answer, if any.</summary>
    public PaymentSheet? Sheet { get; private set; }

    public bool IsTestStore => true;

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    public void Open(IReadOnlyList<string> productIds, IStoreListener listener)
    {
        _listener = listener;
        // Filled before OnInitialized, so the listener can already read the products there.
        Products = [.. productIds.Select(id => new StoreProduct(id, PriceText))];
        _owner.After(0, () =>
        {
            listener.OnInitialized(this, this);
            // Unfinished parses a fresh map, so a Finish during delivery changes the preference
            // and not the map this loop walks. Deliveries come after OnInitialized, so the
            // listener has the store by then.
            foreach (var (transactionId, productId) in Unfinished())
            {
                Deliver(productId!, transactionId);
            }
        });
    }

    public void Buy(StoreProduct product)
    {
        Sheet = new PaymentSheet(product, isConfirmed => OnAnswer(product, isConfirmed));
        SheetShown?.Invoke(Sheet);
    }

    public void Finish(StorePurchase purchase) => ChangeUnfinished(unfinished => unfinished.Remove(purchase.TransactionId));

    /// <summary>Consumables leave nothing to restore.</summary>
    public void Restore(Action<bool> onDone) => _owner.After(0, () => onDone(true));

    /// <summary>
    /// A preference that holds no readable map counts as no unfinished purchases.
    /// </summary>
    private static TextMap Unfinished() => TextMap.Parse(Host.Current.Preferences.GetString(UnfinishedKey)) ?? [];

    private static void ChangeUnfinished(Action<TextMap> change)
    {
        var unfinished = Unfinished();
        change(unfinished);
        Host.Current.Preferences.SetString(UnfinishedKey, unfinished.ToJson());
    }

    private void OnAnswer(StoreProduct product, bool isConfirmed)
    {
        // The sheet answers before it raises Closed, so Sheet is already null for those who listen
        // to that event.
        Sheet = null;
        if (!isConfirmed)
        {
            // A cancelled purchase gets no transaction id and no record, so nothing is delivered
            // later.
            _owner.After(0, () => _listener?.OnPurchaseFailed(product.Id, PurchaseFailure.UserCancelled));
            return;
        }

        var transactionId = LocalIds.New();
        // Recorded before delivery, so a run that ends in between still owes the pack. The key is
        // the transaction id, which keeps two purchases of one product apart.
        ChangeUnfinished(unfinished => unfinished[transactionId] = product.Id);
        _owner.After(0, () => Deliver(product.Id, transactionId));
    }

    private void Deliver(string productId, string transactionId)
    {
        var receipt = new TextMap { ["Store"] = VornIAP.TestStoreName, ["Payload"] = transactionId };
        var purchase = new StorePurchase(productId, transactionId, receipt.ToJson());
        // Any other answer, or no listener, leaves the record in place until Finish is called.
        if (_listener?.ProcessPurchase(purchase) == PurchaseAnswer.Complete)
        {
            Finish(purchase);
        }
    }
}
