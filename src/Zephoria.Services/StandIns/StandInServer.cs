/*
 * Answers the SDK's requests from memory. SendAsync reduces the path to an endpoint, reads the
 * body as a text map and checks the token, then Answer picks the reply. A client must call
 * index/token first, since only that and index/params are answered without the token. Refusals
 * travel as a status inside the JSON envelope, under HTTP 200.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Zephoria.Services.StandIns;

/// <summary>
/// Stands in for the data server, inside the process and behind the same transport. It trusts every receipt, knows no
/// redeem code, and remembers the cloud save and the open orders for one run.
/// </summary>
internal sealed class StandInServer : HttpMessageHandler
{
    private const string PathPrefix = "/api/v1.";

    /// <summary>
    /// Made anew with each handler, so a token from an earlier one is refused with 401.
    /// </summary>
    private readonly string _token = LocalIds.New();
    private readonly Dictionary<string, string?> _cloudSaves = [];
    private readonly List<string> _openOrders = [];

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        // For example, /api/v1.user/saveFile becomes user/saveFile, the form that Answer matches.
        var endpoint = request.RequestUri!.AbsolutePath.Replace(PathPrefix, "");
        // A body that can't be read as a map counts as empty, and its fields then read as empty
        // texts.
        var body = TextMap.Parse(await request.Content!.ReadAsStringAsync(cancellation).ConfigureAwait(false)) ?? [];
        var isAllowed = endpoint is "index/token" or "index/params"
            || (request.Headers.TryGetValues("X-VORN-TOKEN", out var tokens) && tokens.Contains(_token));
        // HTTP 404 is left for endpoints that Answer doesn't know. The token is checked first, so
        // without one even an unknown endpoint gets the 401 envelope.
        return (isAllowed ? Answer(endpoint, body) : Refusal(401, "not logged in")) is { } envelope
            ? new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(envelope.ToJsonString()) }
            : new HttpResponseMessage(HttpStatusCode.NotFound);
    }

    private static JsonObject Success(JsonNode? data = null) =>
        new() { ["status"] = 200, ["message"] = "success", ["data"] = data };

    private static JsonObject Refusal(int status, string message) =>
        new() { ["status"] = status, ["message"] = message, ["data"] = null };

    /// <summary>An order's id begins with its product's, so that it can still be verified in a later run.</summary>
    private static JsonObject VerifyOrder(string orderId) =>
        Success(new JsonObject { ["state"] = 1, ["product_id"] = orderId.Split('#')[0], ["order_id"] = orderId });

    private JsonObject? Answer(string endpoint, TextMap body)
    {
        // A missing field reads as an empty text, so no endpoint fails over it.
        string Field(string name) => body.Find(name) ?? "";

        return endpoint switch
        {
            "index/token" => Success(new JsonObject { ["token"] = _token, ["userid"] = "local-" + Field("uid") }),
            "index/params" =>
                Success(new JsonObject { ["param"] = new JsonObject(), ["information"] = "", ["email"] = "", ["qq"] = "" }),
            "index/online" or "user/ads" or "user/purchase" or "user/custom_event" => Success(),
            "user/saveFile" => SetCloudSave(Field("user_id"), Field("data")),
            "user/getFile" => GetCloudSave(Field("user_id")),
            "user/logout" => SetCloudSave(Field("user_id"), null),
            "payment/createOrder" => CreateOrder(Field("product_id")),
            "payment/verifyOrder" or "payment/verifyOrderIOS" => VerifyOrder(Field("order_id")),
            "payment/cost" => ConsumeOrder(Field("order_id")),
            "payment/queryOrder" => Success(new JsonArray([.. _openOrders.Select(orderId => (JsonNode)orderId)])),
            "Code/sub" => Refusal(404, "no such code"),
            "Code/checkOpen" => Success(new JsonObject { ["is_open"] = 0 }),
            _ => null,
        };
    }

    /// <summary>
    /// Also serves logout, which passes null: the user's save is forgotten, and the next
    /// user/getFile is refused.
    /// </summary>
    private JsonObject SetCloudSave(string userId, string? data)
    {
        _cloudSaves[userId] = data;
        return Success();
    }

    /// <summary>
    /// Null means no save, whether it was never made or was cleared by logout. An empty text still
    /// counts as a save.
    /// </summary>
    private JsonObject GetCloudSave(string userId) =>
        _cloudSaves.GetValueOrDefault(userId) is { } data ? Success(new JsonObject { ["data"] = data }) : Refusal(404, "no save");

    private JsonObject CreateOrder(string productId)
    {
        // Product "gems" gives "gems#" and a random id. VerifyOrder takes what stands before the
        // first #, so a product id must not contain that sign.
        _openOrders.Add($"{productId}#{LocalIds.New()}");
        return Success(new JsonObject { ["order_id"] = _openOrders[^1] });
    }

    private JsonObject ConsumeOrder(string orderId)
    {
        // Removing an unknown id does nothing, so an order from an earlier run, or one already
        // consumed, also succeeds.
        _openOrders.Remove(orderId);
        return Success();
    }
}
