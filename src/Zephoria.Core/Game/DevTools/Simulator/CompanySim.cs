/*
 * Plays a company minute by minute to show how prices and income curves work out together. The
 * rooms and the lobby share one RoomGroup for their costs, and each PlayMinute call buys first and
 * then adds the income.
 */
namespace Zephoria.Core;

/// <summary>A simulated company of one studio, which buys every level as soon as it can afford it.</summary>
public sealed class CompanySim
{
    public const float defaultCash = 50_000;

    public readonly RoomGroup roomGroup = new();
    public readonly List<RoomSim> roomSims;
    public readonly LobbySim lobbySim;

    public CompanySim()
    {
        roomSims = roomGroup.roomUnits.ConvertAll(unit => new RoomSim(unit.index, roomGroup));
        roomSims.ForEach(room => Log.Info(room.ToString()));
        lobbySim = new LobbySim(roomGroup);
        Log.Info(lobbySim.ToString());
    }

    /// <summary>
    /// Apart from rounding, this equals defaultCash plus cashGen minus cashCost.
    /// </summary>
    public float cash { get; private set; } = defaultCash;

    public float cashGen { get; private set; }

    public float cashCost { get; private set; }

    /// <summary>The minutes simulated.</summary>
    public int time { get; private set; }

    public bool IsFinished => lobbySim.IsAtTop && roomSims.TrueForAll(room => room.IsAtTop);

    private float IncomeFactor => 1 + lobbySim.cashPerMinutePlus;

    /// <summary>
    /// The lobby's bonus applies to the sum of the rooms: at 0.5, rooms earning 200 bring in 300.
    /// </summary>
    private float Income => IncomeFactor * roomSims.Total(room => room.cashPerMinute);

    /// <summary>What is bought during a minute earns from the next one on.</summary>
    public void PlayMinute()
    {
        var income = Income;
        // List order decides who gets scarce cash: earlier rooms come first, and the lobby has
        // what they leave.
        roomSims.ForEach(TryUpgrade);
        TryUpgrade(lobbySim);
        cash += income;
        cashGen += income;
        time++;
    }

    public override string ToString() =>
        $"总耗时: {time}分钟\n余额: {cash}\n总消耗: {cashCost}\n总收入: {cashGen}\n每分钟总收益: {Income}\n" +
        string.Concat(roomSims.Select((room, index) =>
            $"房间[{index}],等级[{room.lv}]，每分钟收益[{IncomeFactor * room.cashPerMinute}], 升级消耗[{room.costPerLv}]\n")) +
        $"大厅等级[{lobbySim.lv}]，每分钟收益加成[{lobbySim.cashPerMinutePlus * 100}%], 升级消耗[{lobbySim.costPerLv}]\n";

    /// <summary>
    /// Buys at most one level per call, so each part rises by no more than one level a minute. Cash
    /// equal to the price is enough, and the balance cannot go below zero.
    /// </summary>
    private void TryUpgrade(UpgradeSim part)
    {
        if (!part.IsAtTop && cash >= part.costPerLv)
        {
            cash -= part.costPerLv;
            cashCost += part.costPerLv;
            part.Upgrade();
        }
    }
}
