namespace Zephoria.Core;

// The rewards that come with time: for being away, from the sponsor, and on the daily wheel.
public sealed partial class EconomicDataManager
{
    internal DateTimeOffset lastQuitTime;

    /// <summary>When the wheel's spins were last refilled.</summary>
    internal DateTimeOffset luckyWheelDay;

    internal int luckyWheelCount;
    internal int LuckyWheelMaxCount = 8;
    internal float adSponsorCD = ConfigDataLoader.SponsorCooldownSeconds;
    internal float adSponsorTimer = ConfigDataLoader.SponsorCooldownSeconds;

    /// <summary>Negative if the clock was set back.</summary>
    public float OfflineMinutes => (float)DiffMinutes(lastQuitTime, Clock.Now);

    public float MaxOfflineBonusMinutes => ConfigDataLoader.OfflineMostMinutes;

    public float OfflineCashBonus => cashPerSecond * Math.Clamp(OfflineMinutes, 0, MaxOfflineBonusMinutes) * 60;

    public bool IsOfflineRewardValid => OfflineMinutes >= ConfigDataLoader.OfflineLeastMinutes;

    public float AdSponsorCash => IncomeOf(ConfigDataLoader.SponsorMinutes);

    public bool AdSponsorUsable => adSponsorCD <= adSponsorTimer;

    public static double DiffSeconds(DateTimeOffset startTime, DateTimeOffset endTime) => (endTime - startTime).TotalSeconds;

    public static double DiffMinutes(DateTimeOffset startTime, DateTimeOffset endTime) => (endTime - startTime).TotalMinutes;

    public void RecordQuitTime() => lastQuitTime = Clock.Now;

    /// <summary>
    /// Notes that the player leaves now, having been back since <paramref name="backSince"/>. An absence before that which
    /// was long enough for the offline reward, and is not yet claimed, stays owed: the note lies that far before now. A
    /// shorter one is owed nothing, and is not carried into the next.
    /// </summary>
    public void RecordLeaving(DateTimeOffset backSince)
    {
        var unclaimed = backSince - lastQuitTime;
        lastQuitTime = Clock.Now - (unclaimed.TotalMinutes >= ConfigDataLoader.OfflineLeastMinutes ? unclaimed : TimeSpan.Zero);
    }

    /// <summary>Pays <paramref name="solidCashBonus"/>; when that is negative, the bonus of this moment.</summary>
    public void ClaimOfflineReward(bool isDoubleReward, float solidCashBonus)
    {
        AddCash(solidCashBonus >= 0 ? solidCashBonus : OfflineCashBonus * (isDoubleReward ? 2 : 1));
        RecordQuitTime();
    }

    public void ClaimAdSponsporCash()
    {
        AddCash(AdSponsorCash);
        adSponsorTimer = 0;
    }

    /// <summary>
    /// The spins left today. The first call on a later day refills them; a clock set back refills nothing, so that moving it
    /// to and fro does not give a day's spins each way.
    /// </summary>
    public int GetLuckyWheelCount(BuffManager buffMgr)
    {
        if (Clock.Now.Date > TimeZoneInfo.ConvertTime(luckyWheelDay, Clock.Zone).Date)
        {
            luckyWheelCount = LuckyWheelMaxCount + (int)buffMgr[NumericalType.LuckyWheelCountPlus];
            luckyWheelDay = Clock.Now;
        }

        return luckyWheelCount;
    }

    public void AddLuckyWheelCount(int num) => luckyWheelCount += num;

    /// <summary>Uses one spin, if one is left.</summary>
    public void SubLuckyWheelCount(int num)
    {
        if (luckyWheelCount > 0)
        {
            luckyWheelCount--;
            totalAdClick++;
            totalLuckyWheelOpenCount++;
        }
    }

    /// <summary>The wheel's prizes: cash in the even slots, diamonds in the odd ones.</summary>
    public List<float> GetLuckyWheelData()
    {
        var (cash, diamonds) = (ConfigDataLoader.WheelCashMinutes, ConfigDataLoader.WheelDiamonds);
        return [IncomeOf(cash[0]), diamonds[0], IncomeOf(cash[1]), diamonds[1], IncomeOf(cash[2]), diamonds[2]];
    }
}
