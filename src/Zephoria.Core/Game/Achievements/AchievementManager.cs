/*
 * Turns a table of counters and targets into 32 achievements and keeps a saved flag for each
 * claimed reward. The views are built at the first read of AchievementInfos and then kept. Their
 * progress is asked of the running company at each read, but their claimed flag is copied from the
 * record when they are built, so a save must be loaded through Exchange before that first read.
 */
namespace Zephoria.Core;

/// <summary>The achievements, in eight groups of four tiers, and the record of whose reward has been claimed.</summary>
public sealed class AchievementManager : ISaveRecord
{
    public const string userDataKey = "AchievementManager";

    /// <summary>The flags that a new company's record starts with. The rest are added along with the list.</summary>
    public const int AchievementNum = 31;

    /// <summary>
    /// Multiplied by tier + 1, so the four tiers of a group are worth 50, 100, 150 and 200.
    /// </summary>
    private const float DiamondsPerTier = 50;

    // By group: what is counted, given the tier, and the target of each tier.
    private static readonly (Func<CompanyManager, int, float> Count, float[] Targets)[] targetList =
    [
        ((company, tier) => company.AllStudios[tier].IsUnlock ? 1 : 0, [1, 1, 1, 1]),
        ((company, _) => company.GetUnlockedLSRoomNum(), [4, 8, 12, 16]),
        ((company, _) => company.DeployedYoutuberNum, [4, 8, 12, 16]),
        ((company, _) => company.TotalPurchasedCash, [1e5f, 1e8f, 1e11f, 1e14f]),
        ((company, _) => company.TotalEarnedCash, [1e5f, 1e8f, 1e11f, 1e14f]),
        ((company, _) => company.TotalEmployeeHireCount, [10, 20, 50, 100]),
        ((company, _) => company.TotalLuckyWheelOpenCount, [10, 20, 50, 100]),
        ((company, _) => company.TotalCardClaimedCount, [20, 50, 100, 500]),
    ];

    internal Dictionary<int, bool> dict_kAchievementId_vIsRewardClaimed = [];

    private List<AchievementInfo>? _infos;

    public List<AchievementInfo> AchievementInfos => _infos ??= InitAchievementInfos();

    public static AchievementManager Default() => new()
    {
        dict_kAchievementId_vIsRewardClaimed = Enumerable.Range(0, AchievementNum).ToDictionary(id => id, _ => false),
    };

    public void OnAchievementRewardClaimed(int achievementId)
    {
        // The view holds its own copy of the flag, so both are set. An unknown id throws here,
        // before the record is touched.
        AchievementInfos[achievementId].isRewardClaimed = true;
        dict_kAchievementId_vIsRewardClaimed[achievementId] = true;
    }

    public void Exchange(SavedMembers saved) =>
        saved.Member("AchievementRewardStatus", ref dict_kAchievementId_vIsRewardClaimed, JsonForms.ById(JsonForms.Bool));

    private List<AchievementInfo> InitAchievementInfos()
    {
        var infos = new List<AchievementInfo>();
        foreach (var (count, targets) in targetList)
        {
            foreach (var (tier, target) in targets.Index())
            {
                // Ids run on across the groups: group 3, tier 2 is 3 * 4 + 2 = 14. Saved flags are
                // keyed by them, so reordering the table would move claims to other achievements.
                var id = infos.Count;
                // A default record covers 0 to 30, so id 31 is added here; flags already saved are
                // left as they are.
                dict_kAchievementId_vIsRewardClaimed.TryAdd(id, false);
                infos.Add(new AchievementInfo
                {
                    id = id,
                    diamondRewardNum = DiamondsPerTier * (tier + 1),
                    GetCurrentProgress = () => count(CompanyManager.instance, tier),
                    GetTargetProgress = () => target,
                    isRewardClaimed = dict_kAchievementId_vIsRewardClaimed[id],
                });
            }
        }

        return infos;
    }
}
