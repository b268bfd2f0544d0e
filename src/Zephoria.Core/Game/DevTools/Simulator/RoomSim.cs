namespace Zephoria.Core;

/// <summary>The price and income curves of one simulated room.</summary>
public sealed class RoomSim(int index, RoomGroup roomGroup) : UpgradeSim
{
    public float cashPerMinute => lv > 0 ? GetCashPerMinute(lv) : 0;

    public override float GetUpgradePrice(float curLv) =>
        curLv == 0 ? roomGroup.finalCostPerRoomLv1[index] : GetCostRatio(curLv) * roomGroup.finalCostPerRoomLv2ToLvMax[index];

    /// <summary>What a level adds to the income, as a multiple of the mean.</summary>
    public float GetCashPerMinuteRatio(float curLv) => (curLv - 2) / (maxLv - 2) + 0.5f;

    public float GetCashPerMinute(float curLv)
    {
        var ratios = 0f;
        for (var level = 2; level <= curLv; level++)
        {
            ratios += GetCashPerMinuteRatio(level);
        }

        var unit = roomGroup.roomUnits[index];
        return unit.cash_PerMinute_PerRoom_Lv1 + unit.cash_PerMinute_PerRoom_PerLv_2toMax * ratios;
    }

    public override string ToString() =>
        $"{index}Price: {ListOf(0, level => (int)GetUpgradePrice(level))}" +
        $"{index}CashPerMinute: {ListOf(1, level => (int)GetCashPerMinute(level))}";
}
