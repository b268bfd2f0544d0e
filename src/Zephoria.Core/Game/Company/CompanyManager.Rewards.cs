namespace Zephoria.Core;

// Grants, and the claims of what the player has earned.
public sealed partial class CompanyManager
{
    public void SetCompanyName(string newName) => basicDataMgr.companyName = newName;

    public void AddCash(float num) => economicDataMgr.AddCash(num);

    public void AddDiamond(float num) => economicDataMgr.AddDiamond(num);

    public void AddAdClickCount() => economicDataMgr.totalAdClick++;

    /// <summary>Whether the balances include the store purchase of this key.</summary>
    public bool IsPurchaseCredited(string key) => economicDataMgr.creditedPurchases.Contains(key);

    /// <summary>
    /// Notes that the balances include this store purchase, and forgets all but the latest <paramref name="kept"/>.
    /// </summary>
    public void NoteCreditedPurchase(string key, int kept)
    {
        var keys = economicDataMgr.creditedPurchases;
        keys.Add(key);
        keys.RemoveRange(0, Math.Max(0, keys.Count - kept));
    }

    public void ClaimCurrentMissionReward(int missionId)
    {
        if (CurrentMissions.GetValueOrDefault(missionId) is { IsFinished: true } mission)
        {
            AddDiamond(mission.Reward);
            missionMgr.OnMissionClaimed(missionId);
            EventCenter.Broadcast(EGameEvent.Mission_MissionCompleted);
            basicDataMgr.GainExperience();
        }
    }

    /// <summary>Sends the player to where an open task is done.</summary>
    public void BroadcastMissionQuickGoToEvent(int missionId) =>
        missionMgr.CurrentMissions.GetValueOrDefault(missionId)?.BroadcastQuickGoToEvent?.Invoke();

    public void ClaimAchievementReward(int achievementId)
    {
        if (AllAchievements.ElementAtOrDefault(achievementId) is { isRewardClaimed: false, Progress: >= 1 } achievement)
        {
            achievementMgr.OnAchievementRewardClaimed(achievementId);
            AddDiamond(achievement.diamondRewardNum);
        }
    }

    /// <inheritdoc cref="EconomicDataManager.ClaimOfflineReward"/>
    public void ClaimOfflineReward(bool isDoubleReward, float solidCashBonus) =>
        economicDataMgr.ClaimOfflineReward(isDoubleReward, solidCashBonus);

    public void ClaimAdSponsporCash() => economicDataMgr.ClaimAdSponsporCash();

    /// <inheritdoc cref="EconomicDataManager.SubLuckyWheelCount"/>
    public void SubLuckyWheelCount(int num) => economicDataMgr.SubLuckyWheelCount(num);
}
