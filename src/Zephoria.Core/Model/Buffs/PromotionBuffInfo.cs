namespace Zephoria.Core;

/// <summary>The read-only view of the <see cref="PromotionBuff"/>.</summary>
public sealed class PromotionBuffInfo(PromotionBuff pBuff)
{
    public int Lv => pBuff.lv;

    public int MaxLv => PromotionBuff.MaxLv;

    /// <summary>In the past while no boost runs, even if the clock has been set back.</summary>
    public DateTimeOffset EndTime => Lv > 0 ? pBuff.endTime : DateTimeOffset.UnixEpoch;

    public int BonusCount => pBuff.bonusCount;

    public bool IsRewardReady => BonusCount >= PromotionBuff.MaxBonusCount;
}
