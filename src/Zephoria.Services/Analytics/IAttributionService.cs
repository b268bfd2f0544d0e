namespace Zephoria.Services.Analytics;

/// <summary>A service that is told what the player does. Nothing comes back from it, not even a failure.</summary>
public interface IAttributionService
{
    void Send(string eventName, TextMap fields);

    void ValidatePurchase(string publicKey, string signature, string purchaseData, string price, string currency);
}
