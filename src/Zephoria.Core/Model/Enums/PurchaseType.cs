namespace Zephoria.Core;

/// <summary>The currency in which a price is paid.</summary>
public enum PurchaseType
{
    Cash = 0,
    Diamond = 1,
}
