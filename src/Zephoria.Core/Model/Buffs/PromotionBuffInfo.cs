namespace Zephoria.Core;

/// <summary>The read-only view of the <see cref="PromotionBuff"/>.</summary>
public sealed class PromotionBuffInfo(PromotionBuff pBuff)
{
    public int Lv => pBuff.lv;

    public int MaxLv => PromotionBuff.MaxLv;

    public DateTimeOffset EndTime => pBuff.endTime;

    public int BonusCount => pBuff.bonusCount;

    public bool IsRewardReady => BonusCount >= PromotionBuff.MaxBonusCount;
}
