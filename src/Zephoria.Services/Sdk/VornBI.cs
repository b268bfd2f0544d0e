/*
 * Turns ad revenue, purchases and named events into requests to the data server. Ad and purchase
 * events share unifyEvent, while logEvent sends a name with a map of values. They go out through
 * the SdkRequest.Send that takes no callbacks, so the caller does not learn whether one arrived.
 */
using static Zephoria.Services.Sdk.VornGameServerUrl;

namespace Zephoria.Services.Sdk;

/// <summary>Business events for the data server. Those sent while logged out are dropped.</summary>
public sealed class VornBI
{
    public static VornBI instance => PerRun<VornBI>.Value;

    public void rewardEvent(string ecpm) => unifyEvent(VornEventType.Ads, ecpm);

    public void purchaseEvent(string price) => unifyEvent(VornEventType.Purchase, price);

    public void logEvent(string evnetName, TextMap data)
    {
        new SdkRequest(nameof(VornBI), nameof(logEvent), VORN_CUSTOM_EVENT_URL)
        {
            // The map becomes a JSON text inside the JSON body, so event_value has to be parsed
            // separately.
            Body = () => new()
            {
                ["uid"] = VornGameServerLogin.instance.getUid(),
                ["event_name"] = evnetName,
                ["event_value"] = data.ToJson(),
            },
        }.Send();
    }

    private static void unifyEvent(string eventType, string revenue)
    {
        // Any type other than ads is treated as a purchase.
        var (url, name) = eventType == VornEventType.Ads ? (VORN_ADS_EVENT_URL, "ecpm") : (VORN_PURCHASE_EVENT_URL, "amount");
        new SdkRequest(nameof(VornBI), eventType + "Event", url)
        {
            Body = () => new()
            {
                ["uid"] = VornGameServerLogin.instance.getUid(),
                [name] = revenue,
                ["currency"] = DeviceInfo.getCurrencyCode(),
            },
        }.Send();
    }
}
