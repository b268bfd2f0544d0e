/*
 * Works out what one room earns in a second and sums the rooms into cashPerSecond, the rate that
 * the rest of the class pays from. A room's output is a product of its attributes, so a zero in
 * any main factor makes it zero. RecalculateCompanyCashOuput applies the company-wide factors to
 * the sum, stores the result and announces a change.
 */
namespace Zephoria.Core;

// What a room and the whole company earn each second.
public sealed partial class EconomicDataManager
{
    /// <summary>
    /// With 1000 followers, 20 units of bandwidth are needed; a bandwidth of 10 then serves half,
    /// and half of the income counts.
    /// </summary>
    internal const float FollowersPerBandwidth = 50;

    private const float HoursPerDay = 24;

    public float CalcRoomCashOuput(BasicDataManager bdMgr, int roomId) => CalcRoomCashOuput(bdMgr, roomId, preview: false, 0, 0);

    /// <summary>What the room would earn if its streamer had these values in place of their own.</summary>
    public float CalcRoomCashOuputPreview(
        BasicDataManager bdMgr, int roomId, float youtuberGiftPricePreview, float youtuberFollowersPreview) =>
        CalcRoomCashOuput(bdMgr, roomId, preview: true, youtuberGiftPricePreview, youtuberFollowersPreview);

    public float CalcRoomCashOuput(
        BasicDataManager bdMgr, int roomId, bool preview, float youtuberGiftPricePreview, float youtuberFollowersPreview)
    {
        // The id is used as the index into the room list, so the two must match.
        var room = bdMgr.building.lsRooms[roomId];
        // A room that is not enabled, or has no streamer, earns nothing, in a preview too.
        if (room is not { status: LSRoomStatus.Enabled, employee: { } streamer })
        {
            return 0;
        }

        var gift = room[NumericalType.GiftPrice];
        var followers = room[NumericalType.Followers];
        if (preview)
        {
            // The room's value includes the streamer's own share, so that share is swapped out: 30
            // in all with 10 from the streamer and a preview of 15 gives 35.
            gift = gift - streamer[NumericalType.GiftPrice] + youtuberGiftPricePreview;
            followers = followers - streamer[NumericalType.Followers] + youtuberFollowersPreview;
        }

        var lobbyHours = bdMgr.building.lobbies
            .Total(lobby => lobby.bindingLSRoomType == room.type ? lobby.Info.AttrWorkingTime : 0);
        // Hours count as a share of the day, capped at 1 below: 18 hours give 0.75, and 30 give 1.
        var hours = room[NumericalType.WorkingTime] + lobbyHours + ConfigDataLoader.instance.EmployeeBaseWorkingTime;
        return followers * gift * room[NumericalType.SendGiftPerSecond] * MathF.Min(hours / HoursPerDay, 1)
            * (1 + room[NumericalType.BindingRoomRevenuePlus]);
    }

    public void RecalculateCompanyCashOuput(BasicDataManager bdMgr, BuffManager buffMgr)
    {
        var building = bdMgr.building;
        // Until its house is purchased, a room gives up its rental share: 0.2 leaves 80 percent of
        // its output.
        var sum = building.lsRooms.Total(room =>
            buffMgr.IncomeFactorOf(room.type) * CalcRoomCashOuput(bdMgr, room.id)
            * (room.isHousePurchased ? 1 : 1 - room.RentalPriceCPMPercent));
        sum *= 1 + buffMgr[NumericalType.PromotionEvent_RevenuePlus];

        // The small addend keeps the divisor above 0 while nobody streams.
        var shareServed = MathF.Min(building.Bandwidth / (building.Followers / FollowersPerBandwidth + 0.0001f), 1);
        var income = sum * shareServed;
        var hasChanged = income != cashPerSecond;
        // The rate is stored before the broadcast because listeners run inside that call and may
        // read it. It never falls below 1, even with no room earning.
        cashPerSecond = MathF.Max(income, 1);
        if (hasChanged)
        {
            EventCenter.Broadcast(EGameEvent.Economic_CashPerMinute_Changed);
        }
    }
}
