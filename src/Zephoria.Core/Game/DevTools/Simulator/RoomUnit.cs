/*
 * Keeps a fixed set of balance figures for one room and writes them to the log as soon as an
 * instance is made. Field initialisers run before the constructor body, so the logged text already
 * has every figure. The figures are separate literals that must agree with each other: changing
 * one does not move the rest.
 */
namespace Zephoria.Core;

/// <summary>The design constants of one room, from which the simulator derives the game's price and income curves.</summary>
public sealed class RoomUnit
{
    public readonly int index;
    public readonly float minuteCostPerRoom = 1000;
    public readonly float maxLv = 100;
    public readonly float minuteCostPerLv = 10;
    public readonly float cash_PerMinute_PerRoom_LvMax = 6000;
    public readonly float cash_PerSecond_PerRoom_LvMax = 100;
    public readonly float valuePercent_Lv1 = 0.2f;
    public readonly float cash_PerMinute_PerRoom_Lv1 = 1200;
    public readonly float cash_PerSecond_PerRoom_Lv1 = 20;
    /// <summary>
    /// The rise from 1200 at level 1 to 6000 at level 100 is 4800 over 99 steps, about 48.48 each.
    /// The f suffix prevents an integer division, which would give 48.
    /// </summary>
    public readonly float cash_PerMinute_PerRoom_PerLv_2toMax = 4800f / 99;
    public readonly float cash_PerMinute_PerRoom_PerLv = 60;
    public readonly float cash_PerSecond_PerRoom_PerLv = 1;
    public readonly float cost_PerMinuteAddOne = 500;
    /// <summary>
    /// Agrees with 6000 cash a minute at the top level times 500 for each unit added.
    /// </summary>
    public readonly float roomUpgradeCostAll = 3_000_000;

    public RoomUnit(int index)
    {
        this.index = index;
        Log.Info(ToString());
    }

    public override string ToString() => $"""
        每个房间升满耗时：{minuteCostPerRoom}
        每单元最高等级：{maxLv}
        每升一级需要几分钟的收益：{minuteCostPerLv}
        满级房每分钟收益：{cash_PerMinute_PerRoom_LvMax}
        满级房每秒钟收益：{cash_PerSecond_PerRoom_LvMax}
        1级房数值占比：{valuePercent_Lv1}
        1级房每分钟收益：{cash_PerMinute_PerRoom_Lv1}
        1级房每秒钟收益：{cash_PerSecond_PerRoom_Lv1}
        每级分钟收益递增值：{cash_PerMinute_PerRoom_PerLv}
        每级秒钟收益递增值：{cash_PerSecond_PerRoom_PerLv}
        2-100级每级分钟收益递增值：{cash_PerMinute_PerRoom_PerLv_2toMax}
        房间升满总计消耗：{roomUpgradeCostAll}
        升级达到每分钟收益+1，需消耗的货币数：{cost_PerMinuteAddOne}

        """;
}
