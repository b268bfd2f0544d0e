namespace Zephoria.Services.Store;

/// <param name="PriceText">The price as the player should read it, with its currency.</param>
public sealed record StoreProduct(string Id, string PriceText, bool IsAvailable = true);

/// <param name="Receipt">A JSON object with the texts "Store" and "Payload".</param>
public sealed record StorePurchase(string ProductId, string TransactionId, string Receipt);

/// <summary>Whether the store may finish a delivered purchase, or must keep it open.</summary>
public enum PurchaseAnswer
{
    Complete,
    Pending,
}

public enum StoreFailure
{
    BillingDisabled,
    NoProducts,
    UnknownApp,
    Unreachable,
}

public enum PurchaseFailure
{
    UserCancelled,
    Declined,
}
