/*
 * Simulates a store in memory, where a purchase stays in Unfinished until it is finished. Open
 * must come first, as it sets the listener that gets the deliveries; Buy then makes an offer, and
 * Pay turns that into a purchase. Deliver finishes a purchase only on the answer Complete, so any
 * other answer leaves it for the next successful Open.
 */
namespace Zephoria.Services.Tests.Support;

/// <summary>A phone's store, which outlives the game and delivers its unfinished purchases in every run.</summary>
internal sealed class PhoneStore(Fuse? fuse = null) : IStore, IStoreExtensions
{
    private IStoreListener _listener = null!;

    public bool IsTestStore => false;

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    public StoreFailure? Failure { get; set; }

    /// <summary>The product that the player is being asked to pay for.</summary>
    public StoreProduct? Offered { get; private set; }

    public int PaidCount { get; private set; }

    public List<StorePurchase> Unfinished { get; } = [];

    public void Open(IReadOnlyList<string> productIds, IStoreListener listener)
    {
        _listener = listener;
        Offered = null;
        Products = [.. productIds.Select(id => new StoreProduct(id, "€2"))];
        Host.Current.Root.After(0, () =>
        {
            if (Failure is { } failure)
            {
                listener.OnInitializeFailed(failure);
                return;
            }

            listener.OnInitialized(this, this);
            // Deliver can remove from Unfinished, so the loop runs over a copy.
            Unfinished.ToList().ForEach(Deliver);
        });
    }

    public void Buy(StoreProduct product) => Offered = product;

    /// <summary>
    /// Needs an offer from Buy, and uses it up. Without a receipt it builds one, whose Payload on
    /// Android is itself JSON text.
    /// </summary>
    public void Pay(string? receipt = null)
    {
        PaidCount++;
        var signed = new TextMap { ["json"] = """{"note":"é"}""", ["signature"] = $"signature-{PaidCount}" };
        var payload = Platforms.isAndroid() ? signed.ToJson() : "receipt-payload";
        receipt ??= new TextMap { ["Store"] = "phone", ["Payload"] = payload }.ToJson();
        var purchase = new StorePurchase(Offered!.Id, $"transaction-{PaidCount}", receipt);
        Offered = null;
        Unfinished.Add(purchase);
        Host.Current.Root.After(0, () => Deliver(purchase));
    }

    public void Deliver(StorePurchase purchase)
    {
        if (_listener.ProcessPurchase(purchase) == PurchaseAnswer.Complete)
        {
            Finish(purchase);
        }
    }

    public void Finish(StorePurchase purchase)
    {
        // Burns before the removal: if this throws, the purchase stays unfinished.
        fuse?.Burn();
        Unfinished.Remove(purchase);
    }

    public void Restore(Action<bool> onDone) => onDone(true);
}
