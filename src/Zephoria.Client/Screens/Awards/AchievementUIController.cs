/*
 * Fills the achievement list once, when the screen is created, and shows the guide's area only
 * during a certain span of guide steps.
 */
namespace Zephoria.Client.Screens.Awards;

public sealed class AchievementUIController : ScreenController
{
    public Widget node = null!;
    public Widget guideBg = null!;

    /// <summary>Those that are ready come first, the newest on top; those that are claimed come last.</summary>
    public void InitAchievementInfos()
    {
        var all = CompanyManager.instance.AllAchievements;
        var ready = all.Where(AchievementUIItem.IsReady).Reverse();
        // Union drops those already listed, and OrderBy keeps ties in order. With 0 claimed, 1 and
        // 3 ready and 2 unfinished, the rows run 3, 1, 2, 0.
        foreach (var achievement in ready.Union(all.OrderBy(achievement => achievement.isRewardClaimed)))
        {
            var row = AchievementTemplate.instantObj();
            row.InitAchievementInfo(achievement);
            node.Add(row.Node);
        }
    }

    protected override void OnCreate()
    {
        InitAchievementInfos();
        guideBg.IsActive = GuidePanel.Instance is { isGuide: true, nowStep: >= 500 and <= GuideSteps.AchievementList };
    }
}
