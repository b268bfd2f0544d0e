namespace Zephoria.Services.Tests.Support;

/// <summary>Notes each event as one line: its name, then its fields as name=value.</summary>
internal sealed class RecordedAttribution : List<string>, IAttributionService
{
    public void Send(string eventName, TextMap fields) =>
        Add(string.Join(' ', [eventName, .. fields.Select(field => $"{field.Key}={field.Value}")]));

    public void ValidatePurchase(string publicKey, string signature, string purchaseData, string price, string currency) =>
        Add($"validate {publicKey} {signature} {purchaseData} {price} {currency}");
}
