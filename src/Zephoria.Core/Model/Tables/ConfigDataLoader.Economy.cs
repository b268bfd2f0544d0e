namespace Zephoria.Core;

// The ledger's own numbers.
public sealed partial class ConfigDataLoader
{
    public const float StartingCash = 1_000_000;

    /// <summary>The starting cash while <see cref="ToolClass.IsPlanB"/>, as in this build.</summary>
    public const float StartingCashOfPlanB = 500_000;

    /// <summary>
    /// Income arrives in ticks of a length drawn between these two, in seconds; the first tick is the shortest.
    /// </summary>
    public const float ShortestIncomeTick = 1;

    public const float LongestIncomeTick = 2;
}
