/*
 * Runs the six operations that raise a streamer's beauty and body, from price and preview to the
 * gain of a level. A Family bundles the numbers of one half, so that one set of private methods
 * serves both. Each operation's level is scaled to maxLv and looked up in the cash-per-minute
 * curve; the weighted sum of these lookups feeds the gift price that RecalculateProperties stores.
 * Prices come from lists that are built on first use.
 */
namespace Zephoria.Core;

// The three beauty and the three body operations. Both families follow the same rules, and the first of each can fail.
public sealed partial class Employee
{
    public const int OperationsPerFamily = 3;

    private const int RiskyOperation = 0;
    private const int FailuresInHundred = 30;
    private const float RiskyPriceShare = 0.5f;
    private const float beautyScale = 10;
    private const float bodyScale = 10;

    /// <summary>
    /// The weights of one family add up to 0.5, so the two families together make 1.
    /// </summary>
    private static readonly float[] OperationWeights = [0.1f, 0.2f, 0.2f];

    public float baseBeauty;
    public (int, int, int) beautyLvs;
    public (int, int, int) beautyMaxLvs;
    public float baseBody;
    public (int, int, int) bodyLvs;
    public (int, int, int) bodyMaxLvs;

    // The price of every level of each operation, beauty first, fixed by the streamer's room when first asked for.
    private float[][]? _priceLists;

    public float Beauty => DisplayValue(BeautyFamily);

    public float Body => DisplayValue(BodyFamily);

    public float BeautyLv => LevelSum(beautyLvs);

    public float BodyLv => LevelSum(bodyLvs);

    public (float, float, float) BeautyUpgradePrice => Prices(BeautyFamily);

    public (float, float, float) BodyUpgradePrice => Prices(BodyFamily);

    public (float, float, float) BeautyPlusValuePreview => Gains(BeautyFamily);

    public (float, float, float) BodyPlusValuePreview => Gains(BodyFamily);

    private Family BeautyFamily => new(0, baseBeauty, beautyScale, beautyLvs, beautyMaxLvs);

    private Family BodyFamily => new(OperationsPerFamily, baseBody, bodyScale, bodyLvs, bodyMaxLvs);

    /// <summary>A level's price as a multiple of the mean price, rising evenly from 0.01 to 1.99.</summary>
    public static float GetCostRatio(int curLv, int maxLv) => curLv * 1.98f / (maxLv - 1) + 0.01f;

    /// <summary>
    /// Operations count from 1 and places in the triple from 0, hence the step down by 1.
    /// </summary>
    public float GetBeautyUpgradePrice(EmployeeBeautyOp ebOp) => BeautyUpgradePrice.At((int)ebOp - 1);

    public float GetBodyUpgradePrice(EmployeeBodyOp ebOp) => BodyUpgradePrice.At((int)ebOp - 1);

    /// <summary>One level more. <paramref name="success"/> rules out a failure.</summary>
    public bool UpgradeBeauty(EmployeeBeautyOp ebOp, bool success) =>
        Enum.IsDefined(ebOp) && Upgrade(BeautyFamily, ref beautyLvs, (int)ebOp - 1, success);

    /// <summary>One level more. <paramref name="success"/> rules out a failure.</summary>
    public bool UpgradeBody(EmployeeBodyOp ebOp, bool success) =>
        Enum.IsDefined(ebOp) && Upgrade(BodyFamily, ref bodyLvs, (int)ebOp - 1, success);

    /// <summary>
    /// Income per minute before skill, ability and price factor are applied. With all six
    /// operations at their top, each lookup lands on maxLv and the weights add up to 1, so the
    /// result is the curve's value at maxLv.
    /// </summary>
    public float GetWeightedBaseCPM()
    {
        var sum = 0f;
        foreach (var family in (ReadOnlySpan<Family>)[BeautyFamily, BodyFamily])
        {
            for (var op = 0; op < OperationsPerFamily; op++)
            {
                sum += OperationWeights[op] * CashPerMinute(family, op);
            }
        }

        return sum;
    }

    /// <summary>Shares the streamer's part of the room's whole price curve out among the levels of the six operations.</summary>
    public void InitPriceLists()
    {
        var total = 0f;
        // Covers levels 0 to maxLv - 1. Price factor and quality are left out here because Price
        // multiplies them in later.
        for (var level = 0; level < maxLv; level++)
        {
            total += Tables.GetEmployeeBaseUpgradePrice(lsRoomID, level);
        }

        // Beauty's lists take indexes 0 to 2 and body's 3 to 5; Family.FirstPriceList relies on
        // this order.
        _priceLists = [.. ListsFor(beautyMaxLvs), .. ListsFor(bodyMaxLvs)];
        Log.Info($"totalCost1:{_priceLists.Sum(list => list.Sum())}");
        Log.Info($"totalCost2:{total}");

        IEnumerable<float[]> ListsFor((int, int, int) maxima) => OperationWeights.Select((weight, op) =>
        {
            var levels = maxima.At(op);
            // A total of 10000, a weight of 0.1 and 10 levels give a mean price of 100, halved to
            // 50 for the risky operation. Its first level then costs 0.5 and its last 99.5.
            var meanPrice = total * weight / levels * (op == RiskyOperation ? RiskyPriceShare : 1);
            return Enumerable.Range(0, levels).Select(level => meanPrice * GetCostRatio(level, levels)).ToArray();
        });
    }

    /// <summary>
    /// Levels 5, 10 and 10 give 10 + 8 + 8 = 26.
    /// </summary>
    private static float LevelSum((int, int, int) lvs) => 2f * lvs.Item1 + 4f * lvs.Item2 / 5 + 4f * lvs.Item3 / 5;

    /// <summary>
    /// The family holds copies of the levels, so the field itself comes in by reference to be
    /// changed. False means that the risky operation failed or was at its top; the other two return
    /// true at their top as well, with no level gained and no cost added.
    /// </summary>
    private bool Upgrade(Family family, ref (int, int, int) lvs, int op, bool success)
    {
        // The success flag is tested first, so no random number is drawn when failure is ruled
        // out.
        if (op == RiskyOperation && ((!success && Chance.Range(1, 101) <= FailuresInHundred) || family.IsAtTop(op)))
        {
            return false;
        }

        if (!family.IsAtTop(op))
        {
            // Price reads the levels copied into the family, so this adds the cost of the level
            // now being bought and not of the one after it.
            upgradeCostAll += Price(family, op);
            lvs = lvs.With(op, lvs.At(op) + 1);
        }

        RecalculateProperties();
        return true;
    }

    /// <summary>
    /// Integer arithmetic that multiplies before it divides: with a maxLv of 1000, level 3 of 7
    /// looks up 3000 / 7 = 428. Dividing first would give 0 for each level below the top.
    /// </summary>
    private float CashPerMinute(Family family, int op, int levelsAhead = 0) =>
        Tables.GetEmployeeCashPerMinute(maxLv * (family.Lvs.At(op) + levelsAhead) / family.MaxLvs.At(op));

    /// <summary>
    /// At the top of all three operations each ratio to the curve's last value is 1, so growth is
    /// 10 * (0.1 + 0.2 + 0.2) = 5 and a base of 50 shows as 300.
    /// </summary>
    private float DisplayValue(Family family)
    {
        var growth = 0f;
        for (var op = 0; op < OperationsPerFamily; op++)
        {
            growth += family.Scale * OperationWeights[op] * CashPerMinute(family, op) / Tables.GetEmployeeCashPerMinute(maxLv);
        }

        return family.BaseValue * (growth + 1);
    }

    /// <summary>
    /// The rise in DisplayValue that one more level of each operation would bring, found as the
    /// difference of two curve lookups; 0 at the top.
    /// </summary>
    private (float, float, float) Gains(Family family) => Triples.Of(op => family.IsAtTop(op)
        ? 0
        : (CashPerMinute(family, op, levelsAhead: 1) - CashPerMinute(family, op))
            * (family.BaseValue * family.Scale * OperationWeights[op]) / Tables.GetEmployeeCashPerMinute(maxLv));

    private (float, float, float) Prices(Family family) => (Price(family, 0), Price(family, 1), Price(family, 2));

    private float Price(Family family, int op)
    {
        if (_priceLists is null)
        {
            InitPriceLists();
        }

        // At the top the level equals the list's length, so a lookup would run past its end.
        // PriceScale is applied on each read and not stored in the lists, so a new price factor
        // takes effect at once.
        return family.IsAtTop(op)
            ? ConfigDataLoader.PriceOfNoLevel
            : PriceScale * _priceLists![family.FirstPriceList + op][family.Lvs.At(op)];
    }

    /// <summary>
    /// A snapshot of one family's numbers, made anew on each read of BeautyFamily or BodyFamily;
    /// one kept across an upgrade still shows the old levels.
    /// </summary>
    private readonly record struct Family(
        int FirstPriceList, float BaseValue, float Scale, (int, int, int) Lvs, (int, int, int) MaxLvs)
    {
        public bool IsAtTop(int op) => Lvs.At(op) >= MaxLvs.At(op);
    }
}
