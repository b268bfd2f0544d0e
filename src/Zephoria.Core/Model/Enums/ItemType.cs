namespace Zephoria.Core;

/// <summary>The currency of a reward and of its fly effect.</summary>
public enum ItemType
{
    None = 0,
    Cash = 1,
    Diamond = 2,
}
