namespace Zephoria.Core;

/// <summary>What the simulator's rooms and its lobby share: a level, whose price rises in a straight line.</summary>
public abstract class UpgradeSim
{
    public readonly float maxLv = 100;

    /// <summary>0 until it is bought.</summary>
    public float lv { get; private set; }

    public float costPerLv => GetUpgradePrice(lv);

    public float CostRatio => GetCostRatio(lv);

    public bool IsAtTop => lv >= maxLv;

    /// <summary>A level's price as a multiple of the mean price.</summary>
    public float GetCostRatio(float curLv) => (curLv - 1) * 1.98f / (maxLv - 2) + 0.01f;

    public abstract float GetUpgradePrice(float curLv);

    public void Upgrade() => lv = MathF.Min(lv + 1, maxLv);

    /// <summary>One entry for each level, in the form in which it can be pasted into the balance tables.</summary>
    protected string ListOf(int firstLv, Func<float, object> entry) =>
        $"{{{string.Concat(Enumerable.Range(firstLv, (int)maxLv).Select(level => $"{entry(level)}, "))}}}\n";
}
