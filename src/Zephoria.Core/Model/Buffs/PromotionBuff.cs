namespace Zephoria.Core;

/// <summary>
/// The revenue bonus that the player stacks by watching ads. Its window runs on the wall clock, also while the game is closed.
/// </summary>
public sealed class PromotionBuff : Buff
{
    public const int MaxLv = 3;
    public const int MaxBonusCount = 3;
    public const float plusValuePerLv = 0.2f;

    private static readonly TimeSpan Window = TimeSpan.FromMinutes(20);

    public DateTimeOffset startTime;
    public DateTimeOffset endTime;
    public int lv;

    /// <summary>The boosts counted towards the diamond reward. The count outlives the window.</summary>
    public int bonusCount;

    private PromotionBuffInfo? _info;

    public PromotionBuff() => ClearBuffPlus();

    public PromotionBuffInfo Info => _info ??= new PromotionBuffInfo(this);

    public static PromotionBuff CreateFromCfg() => new();

    /// <summary>All levels end together, one window after the first boost.</summary>
    public void Boost()
    {
        if (lv == 0)
        {
            startTime = Clock.Now;
            endTime = startTime + Window;
        }

        SetLevel(Math.Min(lv + 1, MaxLv));
        bonusCount = Math.Min(bonusCount + 1, MaxBonusCount);
    }

    public void ClearBuffPlus()
    {
        startTime = endTime = Clock.Now;
        SetLevel(0);
    }

    public void ResetBounsCount() => bonusCount = 0;

    public void Update(float deltaTime, out bool valueChanged)
    {
        valueChanged = lv > 0 && Clock.Now >= endTime;
        if (valueChanged)
        {
            ClearBuffPlus();
        }
    }

    public override void Exchange(SavedMembers saved)
    {
        base.Exchange(saved);
        saved.Member("startTime", ref startTime);
        saved.Member("endTime", ref endTime);
        saved.Member("lv", ref lv);
        saved.Member("bonusCount", ref bonusCount);
    }

    private void SetLevel(int level)
    {
        lv = level;
        this[NumericalType.PromotionEvent_RevenuePlus] = plusValuePerLv * lv;
    }
}
