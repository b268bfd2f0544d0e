/*
 * Sells beauty, body and skill upgrades for streamers and sets the live content of a room's
 * streamer. The upgrades test the target first and charge last, through one discounted price, then
 * end in FinishUpgrade, which refreshes income and sends the events. Choosing content is free and
 * goes by room id instead of streamer index.
 */
namespace Zephoria.Core;

// Improving streamers, and choosing what they broadcast. An index is a position in AllYoutubers.
public sealed partial class CompanyManager
{
    /// <summary>A failed operation answers false too, but is paid for. <paramref name="success"/> rules that out.</summary>
    public bool UpgradeYoutuberBeauty(int index, EmployeeBeautyOp ebOp, bool success, bool noCost) =>
        StreamerAt(index) is { } streamer
        && Enum.IsDefined(ebOp)
        && streamer.Info.BeautyOpUsable.At((int)ebOp - 1)
        && (noCost || PayForUpgrade(streamer.GetBeautyUpgradePrice(ebOp)))
        && FinishUpgrade(streamer, streamer.UpgradeBeauty(ebOp, success));

    /// <inheritdoc cref="UpgradeYoutuberBeauty"/>
    public bool UpgradeYoutuberBody(int index, EmployeeBodyOp ebOp, bool success, bool noCost) =>
        StreamerAt(index) is { } streamer
        && Enum.IsDefined(ebOp)
        && streamer.Info.BodyOpUsable.At((int)ebOp - 1)
        && (noCost || PayForUpgrade(streamer.GetBodyUpgradePrice(ebOp)))
        && FinishUpgrade(streamer, streamer.UpgradeBody(ebOp, success));

    public bool UpgradeYoutuberSkill(int index, LiveContent lc)
    {
        // The lookup also rejects content that the streamer has no skill in, and supplies the
        // level for the cap test, so the price is read only for a known skill below its cap.
        if (StreamerAt(index) is not { } streamer
            || !streamer.skillLvDict.TryGetValue(lc, out var level)
            || level >= streamer.skillMaxLv
            || !PayForUpgrade(streamer.SkillUpgradePriceDict[lc]))
        {
            return false;
        }

        streamer.UpgradeSkill(lc);
        return FinishUpgrade(streamer, succeeded: true);
    }

    /// <summary>Chooses what the streamer of a room broadcasts.</summary>
    public void SetYoutuberLiveContent(int roomId, LiveContent lc)
    {
        // An empty room, or content missing from the streamer's skills, leaves the schedule as it
        // was.
        if (RoomAt(roomId)?.employee is { } streamer && streamer.skillLvDict.ContainsKey(lc))
        {
            streamer.ScheduleLiveContent(lc);
            EventCenter.Broadcast(EGameEvent.Youtuber_ScheduleLiveContent, roomId, lc);
            RecalcEconomicAfterLSRoomUnlockOrUpgrade(roomId);
        }
    }

    private Employee? StreamerAt(int index) => AllYoutubers.ElementAtOrDefault(index)?.employee;

    /// <summary>
    /// The buff is a fraction of the price: at 0.2, a list price of 500 costs 400.
    /// </summary>
    private bool PayForUpgrade(float listPrice) => PayCash(listPrice * (1 - buffMgr[NumericalType.EmployeeUpgradeCostReduce]));

    /// <summary>
    /// Failed operations come through here too, so they also refresh and broadcast; the outcome is
    /// only handed back to the caller.
    /// </summary>
    private bool FinishUpgrade(Employee streamer, bool succeeded)
    {
        // Only a working streamer has a room whose income needs recalculating, so an idle one is
        // announced without a room id.
        if (streamer.isWorking)
        {
            RecalcEconomicAfterLSRoomUnlockOrUpgrade(streamer.lsRoomID);
            EventCenter.Broadcast(EGameEvent.Youtuber_Upgrade, streamer.lsRoomID);
        }
        else
        {
            EventCenter.Broadcast(EGameEvent.Youtuber_Upgrade);
        }

        AnnounceProgress();
        return succeeded;
    }
}
