namespace Zephoria.Services.Store;

/// <summary>
/// Remembers which purchases were credited. The list is saved with the balances, so whenever the game is cut off, a
/// purchase is either credited and listed or neither.
/// </summary>
internal static class PurchaseLedger
{
    /// <summary>A key is needed only until its purchase is finished, which is in the next run at the latest.</summary>
    private const int Capacity = 100;

    /// <summary>False while the loading screen shows: the SDK can be ready before the company is.</summary>
    public static bool IsOpen => CompanyManager.instance is not null;

    public static bool Holds(string key) => IsOpen && CompanyManager.instance.IsPurchaseCredited(key);

    /// <summary>Runs the grant unless this purchase has had it, and saves the company.</summary>
    /// <returns>Whether the grant is on disk. Until it is, every other record of the purchase must be kept.</returns>
    public static bool Credit(string key, Action? grant)
    {
        if (!Holds(key))
        {
            try
            {
                grant?.Invoke();
            }
            finally
            {
                // A listener that throws does so after the balance has changed, which the next run must not do again.
                CompanyManager.instance.NoteCreditedPurchase(key, Capacity);
            }
        }

        return CompanyManager.instance.SaveData();
    }
}
