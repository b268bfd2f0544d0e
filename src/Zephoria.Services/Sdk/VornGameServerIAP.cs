using System.Text.Json;
using static Zephoria.Services.Sdk.VornGameServerUrl;

namespace Zephoria.Services.Sdk;

/// <summary>The data server's side of a purchase. A failure is answered with empty ids and its message.</summary>
public sealed class VornGameServerIAP
{
    private const string Tag = nameof(VornGameServerIAP);
    private const int Confirmed = 1;

    public static VornGameServerIAP instance => PerRun<VornGameServerIAP>.Value;

    /// <param name="action">Receives the order id and a message.</param>
    public void createOrder(string productId, string amount, Action<string, string>? action)
    {
        new SdkRequest(Tag, nameof(createOrder), VORN_CREATE_ORDER_URL)
        {
            Body = () => new()
            {
                ["uid"] = VornGameServerLogin.instance.getUid(),
                ["amount"] = amount,
                ["amount_code"] = DeviceInfo.getCurrencyCode(),
                ["product_id"] = productId,
                ["pay_type"] = Platforms.isIos() ? "4" : "3",
                ["package"] = VornSDKInit.AppId,
            },
        }.Send(
            answer => (OrderId: answer.GetProperty("data").Text("order_id"), Message: answer.Text("message")),
            order => action?.Invoke(order.OrderId, order.Message),
            failure => action?.Invoke("", failure.Message));
    }

    /// <param name="str1">Android's purchase data, or the iPhone's receipt payload.</param>
    /// <param name="str2">Android's signature, or the iPhone's transaction id.</param>
    /// <param name="action">Receives the product id, the order id and a message.</param>
    public void verifyOrder(string platform, string orderId, string str1, string str2, Action<string, string, string>? action)
    {
        var (url, first, second) = platform == "android"
            ? (VORN_VERIFY_ORDER_URL, "data_json", "sign")
            : (VORN_VERIFY_ORDER_IOS_URL, "payload", "transaction_id");
        new SdkRequest(Tag, nameof(verifyOrder), url)
        {
            Body = () => new() { ["order_id"] = orderId, [first] = str1, [second] = str2 },
        }.Send(
            ReadVerdict,
            verdict => action?.Invoke(verdict.ProductId, verdict.OrderId, verdict.Message),
            failure => action?.Invoke("", "", failure.Message));
    }

    public void consume(string orderId) =>
        new SdkRequest(Tag, nameof(consume), VORN_CONSUME_ORDER_URL) { Body = () => new() { ["order_id"] = orderId } }.Send();

    /// <param name="action">Receives the orders as JSON text; on a failure it is not called.</param>
    public void queryOrder(Action<string>? action)
    {
        new SdkRequest(Tag, nameof(queryOrder), VORN_QUERY_ORDER_URL)
            .Send(answer => answer.Json("data"), orders => action?.Invoke(orders), onFailure: null);
    }

    private static (string ProductId, string OrderId, string Message) ReadVerdict(JsonElement answer)
    {
        var data = answer.GetProperty("data");
        return data.GetProperty("state").GetInt32() == Confirmed
            ? (data.Text("product_id"), data.Text("order_id"), answer.Text("message"))
            : ("", "", "verify order failed!");
    }
}
