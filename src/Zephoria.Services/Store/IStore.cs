namespace Zephoria.Services.Store;

/// <summary>An in-app store of consumable products. It calls its listener on the main thread.</summary>
public interface IStore
{
    /// <summary>Whether no money changes hands here, so that a receipt has nothing to prove.</summary>
    bool IsTestStore { get; }

    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Connects, tells the listener how that went, and then delivers the purchases that were left unfinished.</summary>
    void Open(IReadOnlyList<string> productIds, IStoreListener listener);

    void Buy(StoreProduct product);

    /// <summary>Ends a delivered purchase. Until then the store delivers it again in every run.</summary>
    void Finish(StorePurchase purchase);
}

public interface IStoreExtensions
{
    void Restore(Action<bool> onDone);
}

public interface IStoreListener
{
    void OnInitializeFailed(StoreFailure reason);

    PurchaseAnswer ProcessPurchase(StorePurchase purchase);

    void OnPurchaseFailed(string productId, PurchaseFailure reason);

    void OnInitialized(IStore controller, IStoreExtensions extensions);
}
