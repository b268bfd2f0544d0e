/*
 * Derives the cost tables that the simulated rooms and lobby price their levels from. The
 * constructor splits each room's cost into a purchase and its later upgrades, then sizes the
 * lobby's cost from the total of the rooms.
 */
namespace Zephoria.Core;

/// <summary>What one studio costs in the simulator: four rooms and a lobby.</summary>
public sealed class RoomGroup
{
    // Buying a room costs on average this share of what its first level is worth; the rest is spread over its upgrades.
    private const float PurchaseShare = 0.05f;

    /// <summary>
    /// One entry per room, so the length also sets the number of rooms. The entries add up to 4, an
    /// average of 1, which keeps the average purchase at PurchaseShare.
    /// </summary>
    private static readonly float[] PurchaseScales = [0.05f, 0.5f, 1.5f, 1.95f];

    public readonly List<RoomUnit> roomUnits = [.. PurchaseScales.Select((_, index) => new RoomUnit(index))];
    public readonly float roomWeight = 100;
    public readonly float lobbyWeight = 50;
    public readonly float finalCostAll;
    public readonly float[] finalCostPerRoom = new float[PurchaseScales.Length];
    public readonly float[] finalCostPerRoomLv1 = new float[PurchaseScales.Length];
    /// <summary>
    /// The mean price of one level; RoomSim multiplies it by a ratio that depends on the level.
    /// </summary>
    public readonly float[] finalCostPerRoomLv2ToLvMax = new float[PurchaseScales.Length];
    public readonly float lobbyFinalCost;

    public RoomGroup()
    {
        foreach (var (i, unit) in roomUnits.Index())
        {
            var firstLevelWorth = unit.cost_PerMinuteAddOne * unit.cash_PerMinute_PerRoom_Lv1;
            var upgrades = unit.maxLv - 1;
            // For a first level worth 1000, the first room costs 2.5 and the last 97.5.
            finalCostPerRoomLv1[i] = firstLevelWorth * PurchaseShare * PurchaseScales[i];
            // The unscaled remainder, 950 of 1000, is divided among the upgrades, so a unit needs
            // more than one level.
            finalCostPerRoomLv2ToLvMax[i] = (firstLevelWorth - firstLevelWorth * PurchaseShare) / upgrades
                + unit.cost_PerMinuteAddOne * unit.cash_PerMinute_PerRoom_PerLv_2toMax;
            finalCostPerRoom[i] = finalCostPerRoomLv1[i] + finalCostPerRoomLv2ToLvMax[i] * upgrades;
        }

        var roomsCost = roomUnits.Total(unit => unit.roomUpgradeCostAll);
        // With weights of 50 and 100 this is a sixth of the rooms' cost: 600 gives 100, and 700 in
        // all.
        lobbyFinalCost = roomsCost * 0.5f * lobbyWeight / (lobbyWeight + roomWeight);
        finalCostAll = roomsCost + lobbyFinalCost;
        Log.Info(ToString());
    }

    public override string ToString() =>
        $"全局升满总消耗：{finalCostAll}\n大厅升级总消耗：{lobbyFinalCost}\n" + string.Concat(roomUnits.Select((unit, i) =>
            $"房间【{i}】:总消耗【{finalCostPerRoom[i]}】;" +
            $"1级收益增加【{unit.cash_PerMinute_PerRoom_Lv1}】，1级消耗【{finalCostPerRoomLv1[i]}】;" +
            $"2-100级收益增加【{unit.cash_PerMinute_PerRoom_PerLv_2toMax}】，消耗【{finalCostPerRoomLv2ToLvMax[i]}】\n"));
}
