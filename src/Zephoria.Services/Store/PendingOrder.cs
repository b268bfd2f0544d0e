namespace Zephoria.Services.Store;

/// <summary>A paid order whose pack has not been credited yet.</summary>
internal sealed record PendingOrder(string OrderId, Proof Proof)
{
    public static PendingOrder? Parse(string entry)
    {
        return SdkJson.TryRead(entry, static order =>
            new PendingOrder(order.Text("orderId"), new Proof(order.Text("str1"), order.Text("str2"))));
    }

    public string ToEntry() => new TextMap { ["orderId"] = OrderId, ["str1"] = Proof.Str1, ["str2"] = Proof.Str2 }.ToJson();
}
