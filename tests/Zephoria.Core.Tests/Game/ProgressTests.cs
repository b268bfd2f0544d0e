/*
 * Checks how a company moves through its chain of tasks, its stars and its achievements. Tasks are
 * built from their configuration rows, while claims go through Company and are read back after
 * Restart to show what was stored. Heard.During turns announced events into text, so an expected
 * string covers event numbers, arguments and order at once.
 */
namespace Zephoria.Core.Tests.Game;

public sealed class ProgressTests : CompanyTest
{
    [Theory]
    [InlineData(0, "0", 1, 5, "101(0)")]
    [InlineData(2, "2_1", 2, 5, "103(0,1)")]
    [InlineData(11, "4_0", 10, 5, "105(0,0)")]
    [InlineData(39, "2_5", 6, 5, "103(0,5)")]
    [InlineData(40, "2_6", 6, 10, "103(0,6)")]
    [InlineData(48, "1", 1, 10, "102(1)")]
    [InlineData(49, "6", 1, 10, "109")]
    [InlineData(63, "7", 2, 10, "110")]
    [InlineData(97, "7", 3, 15, "110")]
    [InlineData(119, "5", 1, 15, "108(1)")]
    [InlineData(128, "3_3", 50, 20, "104(4,3)")]
    [InlineData(154, "7", 5, 20, "110")]
    [InlineData(190, "4_3", 80, 25, "105(1,3)")]
    [InlineData(197, "6", 8, 25, "109")]
    [InlineData(213, "2_3", 8, 30, "103(8,3)")]
    [InlineData(214, "5", 1, 30, "108(3)")]
    public void A_task_has_its_text_target_reward_and_place(int id, string text, int target, float reward, string goTo)
    {
        var task = Mission.CreateFromCfg(id);

        Assert.Equal(($"Mission_Name_{text}", target, reward), (task.Info.NameKey, task.Info.TargetProgress, task.Info.Reward));
        Assert.Equal(goTo, Heard.During(task.BroadcastQuickGoToEvent!.Invoke));
    }

    /// <summary>
    /// Column 1 holds the type. The counts add up to 215 rows, which is five times the 43 tasks
    /// that make a star.
    /// </summary>
    [Fact]
    public void The_chain_has_its_share_of_every_type() => Assert.Equal(
        [9, 9, 84, 48, 48, 3, 8, 6],
        Tables.missionValues.CountBy(row => row[1]).OrderBy(type => type.Key).Select(type => type.Value));

    [Fact]
    public void A_new_task_takes_the_claimed_ones_place_until_the_next_start()
    {
        OpenAndStaff(0);
        var open = Company.CurrentMissions;

        Assert.Equal("32 106 35", Heard.During(() => Company.ClaimCurrentMissionReward(1)));
        // Task 3 takes the slot of the claimed task 1, hence 0, 3, 2; only the restart puts the
        // keys in ascending order.
        Assert.Equal([0, 3, 2], open.Keys);
        Assert.Equal(5, Company.TotalDiamond);

        Restart();
        Assert.Equal([0, 2, 3], Company.CurrentMissions.Keys);
    }

    /// <summary>
    /// 214 claimed tasks are 4 × 43 + 42, so four stars and 42/43 of the next. At 43 the fraction
    /// drops to 0 instead of reaching 1.
    /// </summary>
    [Theory]
    [InlineData(42, 0, 42 / 43f)]
    [InlineData(43, 1, 0)]
    [InlineData(44, 1, 1 / 43f)]
    [InlineData(214, 4, 42 / 43f)]
    public void Every_43_tasks_bring_a_star(int claimed, int stars, float progress)
    {
        Company.PlayedUntilTask(claimed);

        Assert.Equal((stars, progress, false), (Company.CompanyStarLv, Company.CompanyExpProgress, Company.IsAllMissionFinished));
    }

    [Fact]
    public void Each_group_of_achievements_counts_its_own_thing()
    {
        OpenAndStaff(0);
        Building.lsRooms[1].Unlock();
        (Economy.totalCashCost, Economy.totalCashGen) = (3e8f, 5e7f);
        (Economy.totalEmployeeHireCount, Economy.totalLuckyWheelOpenCount, Economy.totalCardClaimedCount) = (12, 14, 40);

        // Ids come in groups of four, so remainder 1 picks the second tier of each group. The
        // expected 3 shows that Progress is not capped at 1.
        var secondTiers = Company.AllAchievements.Where(achievement => achievement.id % 4 == 1);

        Assert.Equal([0, 0.25f, 0.125f, 3, 0.5f, 0.6f, 0.7f, 0.8f], secondTiers.Select(achievement => achievement.Progress));
    }

    [Fact]
    public void A_claimed_achievement_stays_claimed()
    {
        Economy.totalCardClaimedCount = 500;
        Company.ClaimAchievementReward(0);
        Company.ClaimAchievementReward(31);

        Restart();

        Assert.Equal(50 + 200, Company.TotalDiamond);
        Assert.Equal([0, 31], Company.AllAchievements.Where(each => each.isRewardClaimed).Select(each => each.id));
    }
}
