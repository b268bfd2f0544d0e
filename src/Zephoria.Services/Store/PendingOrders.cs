using Zephoria.Engine.Storage;

namespace Zephoria.Services.Store;

/// <summary>The pending orders, kept in the preferences as a JSON array of entry texts.</summary>
internal static class PendingOrders
{
    /// <summary>An entry's text is fixed and does not name its product, so that is kept beside it, by order id.</summary>
    private const string ProductsKey = "vorn_local_order_products";
    private const string DamagedKey = "vorn_local_orders_damaged";

    public static IEnumerable<PendingOrder> All => Entries().Select(PendingOrder.Parse).OfType<PendingOrder>();

    private static Preferences Preferences => Host.Current.Preferences;

    /// <returns>Whether the order reached the disk.</returns>
    public static bool Add(PendingOrder order, string productId)
    {
        var products = Products();
        products[order.OrderId] = productId;
        Preferences.SetString(ProductsKey, products.ToJson());
        return Preferences.SetString(VornIAP.order_key, SdkJson.Array([.. Entries(), order.ToEntry()]));
    }

    public static void Remove(PendingOrder order)
    {
        var entries = Entries();
        if (entries.FindIndex(entry => PendingOrder.Parse(entry) == order) is >= 0 and var index)
        {
            entries.RemoveAt(index);
            Preferences.SetString(VornIAP.order_key, SdkJson.Array(entries));
        }

        var products = Products();
        if (products.Remove(order.OrderId))
        {
            Preferences.SetString(ProductsKey, products.ToJson());
        }
    }

    public static PendingOrder? Find(string key) => All.FirstOrDefault(order => order.Proof.Key == key);

    /// <summary>Earlier versions kept no product, but Android's purchase data names it.</summary>
    public static string? ProductOf(PendingOrder order) =>
        Products().Find(order.OrderId) ?? TextMap.Parse(order.Proof.Str1)?.Find("productId");

    private static TextMap Products() => TextMap.Parse(Preferences.GetString(ProductsKey)) ?? [];

    private static List<string> Entries()
    {
        var text = Preferences.GetString(VornIAP.order_key);
        var entries = SdkJson.TryRead(
            text, static list => list.EnumerateArray().Select(entry => entry.GetString() ?? "").ToList());
        if (entries is null && !string.IsNullOrWhiteSpace(text))
        {
            Log.Fault($"The list of pending orders was damaged. It is kept in the preferences under \"{DamagedKey}\".");
            Preferences.SetString(DamagedKey, Preferences.GetString(DamagedKey) + text);
            Preferences.SetString(VornIAP.order_key, "");
        }

        return entries ?? [];
    }
}
