using static Zephoria.Core.TimeLimitBuffType;

namespace Zephoria.Core;

// What the emergency and random events cost and pay.
public sealed partial class EconomicDataManager
{
    /// <summary>The cash that the last live ban took.</summary>
    internal float liveBanCashLost;

    private float FailingFilterCost => MathF.Min(cash, IncomeOf(ConfigDataLoader.FailingFilterMinutes));

    /// <summary>What accepting an event brings, and what it costs otherwise.</summary>
    public void GetTLBuffRewardNPunishValue(BuffManager buffMgr, TimeLimitBuffType tlbType, out float reward, out float punish)
    {
        (reward, punish) = tlbType switch
        {
            EmergencyEventBuff_0_CrazyRocket => (Raised(NumericalType.LimitBuffPlus1, ConfigDataLoader.RocketShowerMinutes), 0),
            EmergencyEventBuff_1_PlatformPromotion =>
                (Raised(NumericalType.LimitBuffPlus2, ConfigDataLoader.PlatformPromotionMinutes), 0),
            EmergencyEventBuff_2_FaceBeatyInvalid =>
                (Raised(NumericalType.LimitBuffPlus3, ConfigDataLoader.FixedFilterMinutes), FailingFilterCost),
            EmergencyEventBuff_3_LiveBan => (liveBanCashLost + IncomeOf(ConfigDataLoader.LiveBanMinutes), liveBanCashLost),
            EmergencyEventBuff_4_RandomEvent => (IncomeOf(ConfigDataLoader.RandomEventMinutes), 0),
            _ => (0f, 0f),
        };

        float Raised(NumericalType bonus, float minutes) => (1 + buffMgr[bonus]) * cashPerSecond * 60 * minutes;
    }

    /// <summary>A live ban takes its toll at once; accepting it wins that back.</summary>
    public void OnTimeLimitBuffGenerated(TimeLimitBuffType tlbType, BuffManager buffMgr)
    {
        if (tlbType == EmergencyEventBuff_3_LiveBan)
        {
            var fine = MathF.Min(cash, IncomeOf(ConfigDataLoader.LiveBanMinutes));
            liveBanCashLost = fine * (1 - buffMgr[NumericalType.LiveBanPunishReduce]);
            SubCash(liveBanCashLost);
        }
    }

    public void OnTimeLimitBuffCancel(TimeLimitBuffType tlbType)
    {
        if (tlbType == EmergencyEventBuff_2_FaceBeatyInvalid)
        {
            SubCash(FailingFilterCost);
        }
    }

    public void OnTimeLimitBuffBoost(BuffManager buffMgr, TimeLimitBuffType tlbType)
    {
        totalAdClick++;

        // A platform promotion pays through the doubled income instead.
        if (tlbType != EmergencyEventBuff_1_PlatformPromotion && Enum.IsDefined(tlbType))
        {
            GetTLBuffRewardNPunishValue(buffMgr, tlbType, out var reward, out _);
            AddCash(reward);
        }
    }
}
