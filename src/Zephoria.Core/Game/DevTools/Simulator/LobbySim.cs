namespace Zephoria.Core;

/// <summary>The price and bonus curves of the simulated lobby.</summary>
public sealed class LobbySim(RoomGroup roomGroup) : UpgradeSim
{
    private const float BonusAtTop = 0.5f;

    /// <summary>The share by which the lobby raises the rooms' income.</summary>
    public float cashPerMinutePlus => GetCashPerMinutePlus(lv);

    public override float GetUpgradePrice(float curLv) => curLv == 0 ? 0 : GetCostRatio(curLv) * roomGroup.lobbyFinalCost / maxLv;

    public float GetCashPerMinutePlus(float curLv) => curLv * BonusAtTop / maxLv;

    public override string ToString() =>
        $"Lobby Price: {ListOf(0, level => (int)GetUpgradePrice(level))}" +
        $"CashPerMinute: {ListOf(1, level => FormattableString.Invariant($"{GetCashPerMinutePlus(level)}f"))}";
}
