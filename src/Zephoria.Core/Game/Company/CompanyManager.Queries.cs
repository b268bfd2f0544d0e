/*
 * Gathers what the company shows of itself into one read-only surface. Nearly every member passes
 * a value on from the manager that owns it: the basic record, the economy, the buffs, the tasks,
 * the achievements or the building. A few convert on the way, from seconds to minutes or from
 * fractions to whole numbers. Because ids equal positions in the lists of views, callers may index
 * a list directly with an id.
 */
namespace Zephoria.Core;

// What the screens and the scene read. In every list of views, entry i has the id i.
public sealed partial class CompanyManager
{
    public string CompanyName => basicDataMgr.companyName;

    public int CompanyStarLv => basicDataMgr.lv;

    /// <summary>
    /// With 10 tasks to a star, 25 claimed tasks give star 2 and a progress of 0.5.
    /// </summary>
    public float CompanyExpProgress => basicDataMgr.expProgress;

    public float TotalCash => economicDataMgr.cash;

    /// <summary>
    /// The fraction is cut off, not rounded, so 24.9 shows as 24, while payments are made against
    /// the exact amount.
    /// </summary>
    public int TotalDiamond => (int)economicDataMgr.diamond;

    public float CompanyCashPerMinute => economicDataMgr.cashPerSecond * 60;

    /// <summary>
    /// Cut down to whole cash: 0.33 a second is 19.8 a minute and shows as 19.
    /// </summary>
    public long TotalCashPerMinute => (long)CompanyCashPerMinute;

    /// <summary>The seconds of play since the company was founded.</summary>
    public float TimeCost => economicDataMgr.timeCost;

    /// <summary>
    /// The achievements measure this and the four totals after it, reading them afresh each time,
    /// so a total that fell would take progress back.
    /// </summary>
    public float TotalEarnedCash => economicDataMgr.totalCashGen;

    public float TotalPurchasedCash => economicDataMgr.totalCashCost;

    public int TotalEmployeeHireCount => economicDataMgr.totalEmployeeHireCount;

    public int TotalLuckyWheelOpenCount => economicDataMgr.totalLuckyWheelOpenCount;

    public int TotalCardClaimedCount => economicDataMgr.totalCardClaimedCount;

    /// <summary>A new list with new rivals at every read.</summary>
    public List<RankerInfo> RankerInfos => economicDataMgr.GetRankInfo(basicDataMgr);

    public List<StudioInfo> AllStudios => Building.StudioInfos;

    public List<LiveStreamRoomInfo> AllLiveStreamRooms => Building.LSRoomInfos;

    public List<LobbyInfo> AllLobbies => Building.LobbyInfos;

    /// <summary>
    /// The studio furthest down the list that is unlocked decides, even if an earlier one is still
    /// locked. With none unlocked it is StarShow.
    /// </summary>
    public LSRoomType CurStudioType => AllStudios.FindLast(studio => studio.IsUnlock)?.BindingLSRoomType ?? LSRoomType.StarShow;

    public int CompanyFollowers => (int)Building.Followers;

    public float CompanyBandwidth => Building.Bandwidth;

    /// <summary>The bandwidth that the followers need.</summary>
    public float CompanyBandwidthOverhead => CompanyFollowers / EconomicDataManager.FollowersPerBandwidth;

    /// <summary>
    /// Built at the first read and then handed out again, as is the list of cards, so callers share
    /// one list and must not change it.
    /// </summary>
    public List<WorkerInfo> AllWorkers => buffMgr.WorkerInfos;

    public List<CardInfo> AllCards => buffMgr.CardInfos;

    public int UnlockedWorkerCount => AllWorkers.CountOf(worker => worker.IsUnlock);

    /// <summary>
    /// Throws on an empty list, so at least one worker must be configured.
    /// </summary>
    public int TopLvInWorkers => AllWorkers.Max(worker => worker.Lv);

    public PromotionBuffInfo PromoBuff => buffMgr.promotionBuffInfo;

    public float PlatformPromotionBuffTime => buffMgr.PlatformPromotionBuffTime;

    /// <summary>The open tasks by id. The same dictionary stays current.</summary>
    public Dictionary<int, MissionInfo> CurrentMissions => missionMgr.CurrentMissionInfos;

    public bool IsAllMissionFinished => missionMgr.IsAllMissionFinished;

    /// <summary>
    /// The first read builds the list and adds any claim flags that the record lacks.
    /// </summary>
    public List<AchievementInfo> AllAchievements => achievementMgr.AchievementInfos;

    public bool IsOfflineRewardValid => economicDataMgr.IsOfflineRewardValid;

    public float OfflineMinutes => economicDataMgr.OfflineMinutes;

    public float MaxOfflineBonusMinutes => economicDataMgr.MaxOfflineBonusMinutes;

    public float OfflineCashBonus => economicDataMgr.OfflineCashBonus;

    /// <summary>The spins left today. The first read on a new day refills them.</summary>
    public int LuckyWheelCount => economicDataMgr.GetLuckyWheelCount(buffMgr);

    public int LuckyWheelMaxCount => economicDataMgr.LuckyWheelMaxCount;

    public List<float> LuckyWheelData => economicDataMgr.GetLuckyWheelData();

    public float AdSponsorCash => economicDataMgr.AdSponsorCash;

    public bool AdSponsorUsable => economicDataMgr.AdSponsorUsable;

    /// <summary>
    /// Enabled is also the status that a room needs before a streamer can be seated in it.
    /// </summary>
    public int GetUnlockedLSRoomNum() => AllLiveStreamRooms.CountOf(room => room.Status == LSRoomStatus.Enabled);

    /// <summary>
    /// The room, the object and the piece must all exist, as each is looked up without a check.
    /// </summary>
    public string GetLiveStreamRoomObjectFacadePrefabName(int roomId, int roomObjId, LSRoomObjectEntityType piece) =>
        AllLiveStreamRooms[roomId].ObjectInfos[roomObjId].Facade3DPrefabNameDict[piece];

    /// <summary>
    /// Only reports the two amounts for an event; the answer itself goes through
    /// BoostEmergencyEvent or CancelEmergencyEvent.
    /// </summary>
    public void GetEmergencyEventRewardNPunishValue(TimeLimitBuffType tlbType, out float reward, out float punish) =>
        economicDataMgr.GetTLBuffRewardNPunishValue(buffMgr, tlbType, out reward, out punish);

    /// <summary>
    /// One in a hundred without a bonus; a bonus of 0.5 makes it 1.5 * 0.01 = 0.015. The bonus
    /// scales the chance and is not added to it.
    /// </summary>
    public float GetLSRInteractionHighRewardProbablity() =>
        (1 + buffMgr[NumericalType.LiveRoomInteractionHighRewardProbablityPlus]) * 0.01f;

    /// <summary>What a room would earn each minute if the streamer broadcast that content in it.</summary>
    public float GetScheduleCashPerMinutePreview(int roomId, EmployeeInfo eInfo, LiveContent liveContent) =>
        60 * economicDataMgr.CalcRoomCashOuputPreview(
            basicDataMgr,
            roomId,
            eInfo.GetLiveContentScheduleValue(liveContent, NumericalType.GiftPrice),
            eInfo.GetLiveContentScheduleValue(liveContent, NumericalType.Followers));
}
