namespace Zephoria.Core;

/// <summary>The company's ledger: the only writer of its balances. Every change is stored first and announced after.</summary>
public sealed partial class EconomicDataManager : ISaveRecord
{
    public const string userDataKey = "EconomicDataManager";

    internal float cash;
    internal float diamond;
    internal float cashPerSecond;

    /// <summary>The seconds of play since the company was founded.</summary>
    internal float timeCost;

    internal float totalCashGen;
    internal float totalCashCost;
    internal int totalAdClick;
    internal int totalEmployeeHireCount;
    internal int totalLuckyWheelOpenCount;
    internal int totalCardClaimedCount;

    /// <summary>The keys of the latest store purchases that the balances include, so that none is credited twice.</summary>
    internal List<string> creditedPurchases = [];

    /// <summary>The seconds gathered towards the next income tick.</summary>
    internal float timeCount;

    internal float cashAddInterval = ConfigDataLoader.ShortestIncomeTick;

    public static EconomicDataManager Default()
    {
        var economy = new EconomicDataManager
        {
            cash = ToolClass.IsPlanB ? ConfigDataLoader.StartingCashOfPlanB : ConfigDataLoader.StartingCash,
            cashPerSecond = 1,
            lastQuitTime = Clock.Now,
            luckyWheelDay = Clock.Now,
        };
        economy.luckyWheelCount = economy.LuckyWheelMaxCount;
        return economy;
    }

    public void Update(float deltaTime, bool speedUp)
    {
        timeCost += deltaTime;
        adSponsorTimer += deltaTime;
        CashAddTick(deltaTime, speedUp);
    }

    /// <summary>Income arrives in ticks of uneven length, so that the balance looks alive.</summary>
    public void CashAddTick(float deltaTime, bool speedUp)
    {
        timeCount += speedUp ? 2 * deltaTime : deltaTime;
        if (timeCount < cashAddInterval)
        {
            return;
        }

        // The tick is closed first: a listener that throws must not get the same seconds paid again in the next frame.
        var gain = timeCount * cashPerSecond;
        cashAddInterval = Chance.Between(ConfigDataLoader.ShortestIncomeTick, ConfigDataLoader.LongestIncomeTick);
        timeCount = 0;
        if (gain > 0)
        {
            AddCash(gain);
            EventCenter.Broadcast(EGameEvent.Economic_Cash_AddPerTick, gain);
        }
    }

    public void AddCash(float num)
    {
        cash += num;
        totalCashGen += num;
        EventCenter.Broadcast(EGameEvent.Economic_Cash_Changed);
    }

    public void SubCash(float num)
    {
        totalCashCost += num;
        cash = MathF.Max(0, cash - num);
        EventCenter.Broadcast(EGameEvent.Economic_Cash_Changed);
    }

    public void AddDiamond(float num)
    {
        diamond += num;
        EventCenter.Broadcast(EGameEvent.Economic_Diamond_Changed);
    }

    public void SubDiamond(float num)
    {
        diamond = MathF.Max(0, diamond - num);
        EventCenter.Broadcast(EGameEvent.Economic_Diamond_Changed);
    }

    public void Exchange(SavedMembers saved)
    {
        saved.Member("cash", ref cash);
        saved.Member("diamond", ref diamond);
        saved.Member("cashPerSecond", ref cashPerSecond);
        saved.Member("timeCost", ref timeCost);
        saved.Member("totalCashGen", ref totalCashGen);
        saved.Member("totalCashCost", ref totalCashCost);
        saved.Member("totalAdClick", ref totalAdClick);
        saved.Member("lastQuitTime", ref lastQuitTime);
        saved.Member("luckyWheelDay", ref luckyWheelDay);
        saved.Member("luckyWheelCount", ref luckyWheelCount);
        saved.Member("totalEmployeeHireCount", ref totalEmployeeHireCount);
        saved.Member("totalLuckyWheelOpenCount", ref totalLuckyWheelOpenCount);
        saved.Member("totalCardClaimedCount", ref totalCardClaimedCount);
        saved.UnlessEmpty("creditedPurchases", ref creditedPurchases, JsonForms.Text);
    }

    /// <summary>Pays a price if the balance covers it.</summary>
    internal bool TryPay(float price, PurchaseType currency)
    {
        switch (currency)
        {
            case PurchaseType.Cash when price <= cash:
                SubCash(price);
                return true;
            case PurchaseType.Diamond when price <= diamond:
                SubDiamond(price);
                return true;
            case PurchaseType.Cash or PurchaseType.Diamond:
                return false;
            default:
                Log.Error("Not Supported Purchase Type");
                return false;
        }
    }

    private float IncomeOf(float minutes) => cashPerSecond * 60 * minutes;
}
