using Zephoria.Services.Sdk;

namespace Zephoria.Services.Store;

/// <summary>The two packs on sale, and what is in them.</summary>
public static class Packs
{
    public const string CashPack = VornSDKInit.AppId + ".cashpack";
    public const string DiamondPack = VornSDKInit.AppId + ".diamondpack";
    public const int Diamonds = 200;

    /// <summary>The amount that an order names, in cents, whatever the store's local price.</summary>
    internal const string Price = "199";

    private const float MinutesOfIncome = 60;

    /// <summary>What the cash pack holds at this moment: an hour of the company's income.</summary>
    public static float Cash => MinutesOfIncome * CompanyManager.instance.TotalCashPerMinute;

    internal static bool Has(string? productId) => productId is CashPack or DiamondPack;

    internal static void Grant(string productId)
    {
        var company = CompanyManager.instance;
        if (productId == CashPack)
        {
            company.AddCash(Cash);
        }
        else if (productId == DiamondPack)
        {
            company.AddDiamond(Diamonds);
        }
    }
}
