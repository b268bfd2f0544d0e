/*
 * Builds the tables of permanent bonuses for workers and cards, and answers what a level costs and
 * gives. A buff's id is its index in every table of its target, so the type, numerical key, values
 * and prices at one index belong together. CreateDefaultPermanentBuff sets a buff up at level 0;
 * the two lookups then serve the levels from 1 up. The bonus lists fix how many buffs there are
 * and how PermanentBuffType is split between the two targets.
 */
namespace Zephoria.Core;

// Workers and cards. In a row of values or prices, entry n - 1 belongs to level n.
public sealed partial class ConfigDataLoader
{
    /// <summary>
    /// Sets the length of the rows made by ByLevel. The card prices are written out by hand and
    /// need as many entries.
    /// </summary>
    private const int BuffLevels = 10;
    private const float PriceOfNoBuffLevel = 1e8f;

    /// <summary>
    /// The order counts: entry n takes the nth value of PermanentBuffType, so a line added or moved
    /// here shifts the types of workers and cards alike.
    /// </summary>
    private static readonly Bonus[] WorkerBonuses =
    [
        new(NumericalType.EmployeeHireCostReduce, 0.025),
        new(NumericalType.EmployeeUpgradeCostReduce, 0.0125),
        new(NumericalType.EmployeeHireQualityRate, 0.05),
        new(NumericalType.LimitBuffPlus1, 0.05),
        new(NumericalType.LimitBuffPlus2, 0.05),
        new(NumericalType.LimitBuffPlus3, 0.025),
        new(NumericalType.StarShowRevenuePlus, 0.025),
        new(NumericalType.SNSRevenuePlus, 0.025),
        new(NumericalType.FoodRevenuePlus, 0.025),
        new(NumericalType.ShoppingRevenuePlus, 0.025),
        new(NumericalType.StarShowFollowerPlus, 0.025),
        new(NumericalType.SNSFollowerPlus, 0.025),
        new(NumericalType.FoodFollowerPlus, 0.025),
        new(NumericalType.ShoppingFollowerPlus, 0.025),
    ];

    /// <summary>
    /// Has to stay below WorkerBonuses: static fields are set in the order they are written, and
    /// the spread at the end would otherwise meet null. The four entries before it give worker
    /// bonus n the card id n + 4.
    /// </summary>
    private static readonly Bonus[] CardBonuses =
    [
        new(NumericalType.LiveBanTriggerProbablityReduce, 0.05),
        new(NumericalType.LiveBanPunishReduce, 0.05),
        new(NumericalType.LiveRoomInteractionHighRewardProbablityPlus, 0.05),
        new(NumericalType.LuckyWheelCountPlus, 1),
        .. WorkerBonuses,
    ];

    public readonly PermanentBuffType[] WorkerBuffTypes = Enum.GetValues<PermanentBuffType>()[..WorkerBonuses.Length];
    public readonly NumericalType[] WorkerBuffNumericalTypes = [.. WorkerBonuses.Select(bonus => bonus.Key)];
    public readonly float[][] WorkerBuffNumericalDefaultValues = [.. WorkerBonuses.Select(bonus => ByLevel(bonus.PerLevel))];

    /// <summary>In diamonds.</summary>
    public readonly float[][] WorkerBuffUpgradePrice = [.. WorkerBonuses.Select(_ => ByLevel(20))];

    /// <summary>
    /// Card types are what the enum has left after the workers' 14, so card id 0 takes its
    /// fifteenth value.
    /// </summary>
    public readonly PermanentBuffType[] CardBuffTypes = Enum.GetValues<PermanentBuffType>()[WorkerBonuses.Length..];
    public readonly NumericalType[] CardBuffNumericalTypes = [.. CardBonuses.Select(bonus => bonus.Key)];
    public readonly float[][] CardBuffNumericalDefaultValues = [.. CardBonuses.Select(bonus => ByLevel(bonus.PerLevel))];

    /// <summary>In copies of the card.</summary>
    public readonly float[][] CardBuffUpgradePrice =
        [.. CardBonuses.Select(_ => new float[] { 1, 5, 10, 15, 20, 25, 30, 35, 40, 50 })];

    public int WorkerBuffNum => WorkerBuffTypes.Length;

    public int CardBuffNum => CardBuffTypes.Length;

    public int PermanentBuffMaxLv => BuffLevels;

    /// <summary>
    /// The id must be a valid index for the target, and a target other than Worker is treated as a
    /// card. Level 0 has no entry in the tables, so its value is written as 0 here.
    /// </summary>
    public void CreateDefaultPermanentBuff(int id, PermanentBuff pb, PermanentBuffTarget pbTarget)
    {
        var isWorker = pbTarget == PermanentBuffTarget.Worker;
        var prefix = isWorker ? "PBuff" : "PBuff_Card";
        pb.id = id;
        pb.pBuffTarget = pbTarget;
        pb.nameKey = $"{prefix}_Name_{id}";
        pb.descriptionKey = $"{prefix}_Description_{id}";
        pb.type = BuffType.Permanent;
        pb.lv = 0;
        pb.maxLv = PermanentBuffMaxLv;
        pb.pBuffType = (isWorker ? WorkerBuffTypes : CardBuffTypes)[id];
        pb.facadeId = id;
        pb[(isWorker ? WorkerBuffNumericalTypes : CardBuffNumericalTypes)[id]] = 0;
    }

    /// <summary>
    /// Takes the level to be bought, from 1. Level 3 costs 60 diamonds for a worker or 10 copies
    /// for a card; level 11 gets the price that stands for no such level, and level 0 throws.
    /// </summary>
    public float GetPermanentBuffUpgradePrice(int id, int toLv, PermanentBuffTarget pbTarget)
    {
        var prices = (pbTarget == PermanentBuffTarget.Worker ? WorkerBuffUpgradePrice : CardBuffUpgradePrice)[id];
        return toLv > prices.Length ? PriceOfNoBuffLevel : prices[toLv - 1];
    }

    /// <summary>
    /// Unlike the price, this has no answer beyond the last level: newLv must be 1 to 10. Worker
    /// buff 0 at level 4 gives 4 * 0.025 = 0.1.
    /// </summary>
    public float GetPermanentBuffNumericalValue(int id, int newLv, PermanentBuffTarget pbTarget) =>
        (pbTarget == PermanentBuffTarget.Worker
            ? WorkerBuffNumericalDefaultValues
            : CardBuffNumericalDefaultValues)[id][newLv - 1];

    /// <summary>
    /// Multiplies in double and rounds to float once per level, so no error builds up along the
    /// row. A step of 20 gives 20, 40 and so on to 200.
    /// </summary>
    private static float[] ByLevel(double step) => [.. Enumerable.Range(1, BuffLevels).Select(level => (float)(step * level))];

    private readonly record struct Bonus(NumericalType Key, double PerLevel);
}
