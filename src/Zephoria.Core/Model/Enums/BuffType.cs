namespace Zephoria.Core;

/// <summary>Whether a bonus lasts.</summary>
public enum BuffType
{
    Permanent = 1,
    TimeLimit = 2,
}
