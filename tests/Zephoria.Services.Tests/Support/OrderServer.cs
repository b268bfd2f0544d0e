using System.Net;

namespace Zephoria.Services.Tests.Support;

/// <summary>A strict data server that outlives the game: it has its own product names, and confirms no consumed order.</summary>
internal sealed class OrderServer : HttpMessageHandler
{
    private int _orderCount;

    /// <summary>The last word of each request's path, in order.</summary>
    public List<string> Calls { get; } = [];

    public List<string> Consumed { get; } = [];

    public bool Confirms { get; set; } = true;

    public string ProductName { get; set; } = "sku-7";

    /// <summary>Whether the server cannot be reached; the requests are counted all the same.</summary>
    public bool IsDown { get; set; }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        var orderId = TextMap.Parse(await request.Content!.ReadAsStringAsync(cancellation))!.Find("order_id") ?? "";
        Calls.Add(request.RequestUri!.Segments[^1]);
        if (IsDown)
        {
            throw new HttpRequestException(HttpRequestError.ConnectionError);
        }

        var state = Confirms && !Consumed.Contains(orderId) ? 1 : 0;
        var data = Calls[^1] switch
        {
            "token" => """{"token":"t","userid":1}""",
            "createOrder" => $$"""{"order_id":{{++_orderCount}}}""",
            _ => $$"""{"state":{{state}},"product_id":"{{ProductName}}","order_id":"{{orderId}}"}""",
        };
        if (Calls[^1] == "cost")
        {
            Consumed.Add(orderId);
        }

        return new(HttpStatusCode.OK) { Content = new StringContent($$"""{"status":200,"message":"ok","data":{{data}}}""") };
    }
}
