/*
 * Covers the task list opened from the HUD: claiming rewards, the order of rows, the shortcuts
 * behind the go buttons, and how progress and descriptions are shown. WithFinished stages a
 * company with three open tasks, of which the first few are done but unclaimed, and RowOf finds a
 * task's row by id. Tests tap real positions on the canvas and then compare the company's cash,
 * diamonds and missions with what the screens show. Task ids start at 0, so the eleventh task has
 * id 10.
 */
using Zephoria.Client.Screens.Agency;
using Zephoria.Client.Screens.Awards;
using Zephoria.Client.Screens.Tasks;
using Zephoria.Client.Screens.Tutorial;
using Zephoria.Client.UI.Common.Upgrading;

namespace Zephoria.Client.Tests;

public sealed class TaskListTests
{
    /// <summary>
    /// Ids 19 and 20 stand on either side of the limit: the last task that pays cash and the first
    /// that does not.
    /// </summary>
    [Theory]
    [InlineData(0, 10_000)]
    [InlineData(19, 10_000)]
    [InlineData(20, 0)]
    public void A_double_click_claims_once_and_only_the_first_twenty_tasks_pay_cash(int id, float cashReward)
    {
        using var game = new GameHarness(WithFinished(id));
        var row = RowOf(game.Open<TaskUIController>(game.Hud.taskBtn), id);
        // Holds back regular income, which would otherwise blur the comparison of cash before and
        // after the claim.
        game.Company.economicDataMgr.cashAddInterval = float.MaxValue;
        // The point is fixed before the first tap, because the second must land on the same spot
        // whatever the row has become.
        var (cash, diamonds, point) = (game.Company.TotalCash, game.Company.TotalDiamond, row.getRewardBtn.CanvasArea.Centre);
        Assert.Equal(cashReward > 0, row.coinRewardNode.IsShown);

        game.Tap(point);
        game.Tap(point);
        game.Settle();

        Assert.Equal(cash + cashReward, game.Company.TotalCash, tolerance: 1);
        Assert.Equal(diamonds + 5, game.Company.TotalDiamond);
        Assert.DoesNotContain(id, game.Company.CurrentMissions.Keys);
    }

    /// <summary>
    /// Starting at 30 the rows hold 30, 31 and 32. Claiming slot 1 removes 31 and brings 33 in
    /// last, giving 30, 32, 33. From 212 no task follows 214, so the list only shrinks and finally
    /// shows its all-finished node.
    /// </summary>
    [Theory]
    [InlineData(30, new[] { 1 }, new[] { 30, 32, 33 })]
    [InlineData(30, new[] { 0, 2 }, new[] { 31, 33, 34 })]
    [InlineData(212, new[] { 1 }, new[] { 212, 214 })]
    [InlineData(212, new[] { 0, 1, 2 }, new int[0])]
    public void The_rows_close_up_over_claimed_ones_and_new_tasks_come_last(int first, int[] claimedSlots, int[] shownIds)
    {
        using var game = new GameHarness(WithFinished(first, count: 3));
        var list = game.Open<TaskUIController>(game.Hud.taskBtn);

        foreach (var slot in claimedSlots)
        {
            game.Tap(list.taskUIItems[slot].getRewardBtn);
            // The next claim comes a tenth of a second later, without waiting for the list to
            // settle.
            game.Run(0.1f);
        }

        game.Settle();

        // Sorted from top to bottom by canvas Y, since a row's slot in taskUIItems need not match
        // its place on screen.
        var rows = list.taskUIItems.Where(row => row.Node.IsShown).OrderByDescending(row => row.Node.Position.Y).ToList();
        Assert.Equal(shownIds, rows.Select(row => row.nowMissionInfo!.Id));
        Assert.All(rows, row => Assert.True(game.CanReach(row.getRewardBtn.IsShown ? row.getRewardBtn : row.goTaskBtn)));
        Assert.Equal(shownIds is [], list.allFinishedNode.IsShown);
    }

    [Theory]
    [InlineData(MissionType.UpgradeLSRoomObject)]
    [InlineData(MissionType.UpgradeLobbyObject)]
    public void Go_leads_to_the_object_with_a_hand_on_its_button_until_the_first_upgrade(MissionType type)
    {
        using var game = new GameHarness(new GameSetup { Company = PlayUntilWanted });
        var task = game.Company.CurrentMissions.Values.First(IsWanted);
        // Taken before the first tap, so that the second tap hits the same point even though the
        // list may be gone by then.
        var go = RowOf(game.Open<TaskUIController>(game.Hud.taskBtn), task.Id).goTaskBtn.CanvasArea.Centre;

        game.Tap(go);
        // The second tap follows after 0.15 seconds and must neither open another screen nor
        // change the chosen object.
        game.Run(0.15f);
        game.Tap(go);
        game.Settle();

        var screen = Assert.IsAssignableFrom<UpgradeScreen>(Assert.Single(game.Screens));
        Assert.Equal(ObjectOf(task), screen.nowChooseObjectIndex);
        Assert.True(screen.guideTask_Obj.IsShown);
        Assert.Equal((true, Elements.Localized(task.NameKey)), (game.Hud.foucsTaskObj.IsShown, game.Hud.foucsTaskName.Text));
        game.Click(screen.upgradBtn);
        // The first upgrade takes away the hand and also clears the flag that marks a shortcut in
        // progress.
        Assert.False(screen.guideTask_Obj.IsShown || game.Hud.isQuickToMission);

        void PlayUntilWanted(CompanyManager company)
        {
            // Plays the company on, one task at a time, and stops as soon as a wanted task is
            // among the open ones.
            for (var id = 2; !company.CurrentMissions.Values.Any(IsWanted); id++)
            {
                company.PlayedUntilTask(id);
            }
        }

        // Not the first object, on which the screen would open anyway.
        bool IsWanted(MissionInfo open) => open.MType == type && ObjectOf(open) > 0;

        // The object's id is held in a different field for each of the two task types, so the type
        // under test decides which one is read.
        int ObjectOf(MissionInfo open) =>
            type == MissionType.UpgradeLSRoomObject ? open.RelatedInfo.roomObjId : open.RelatedInfo.lobbyObjId;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Go_for_a_room_that_is_still_locked_leads_to_where_it_is_unlocked(int id)
    {
        using var game = new GameHarness(GameSetup.New);

        game.Click(RowOf(game.Open<TaskUIController>(game.Hud.taskBtn), id).goTaskBtn);

        // In a new company the rooms for these tasks are still locked, so the management screen
        // must open in place of a room, with the list closed and the shortcut flag cleared.
        Assert.IsType<CompanyManagementUIController>(Assert.Single(game.Screens));
        Assert.False(game.Hud.isQuickToMission);
    }

    [Fact]
    public void Claiming_the_eleventh_task_closes_the_list_and_starts_the_second_tutorial()
    {
        using var game = new GameHarness(WithFinished(10));

        game.Click(RowOf(game.Open<TaskUIController>(game.Hud.taskBtn), 10).getRewardBtn);

        Assert.Empty(game.Screens);
        // Step 100 is the first of the second tutorial.
        Assert.True(GuidePanel.Instance.IsAt(100));
    }

    [Fact]
    public void Progress_reads_at_most_its_target_in_the_hud_the_task_list_and_the_achievements()
    {
        using var game = new GameHarness(new GameSetup { Company = OvershootThreeTasks });
        var tasks = game.Company.CurrentMissions.Values.Select(task => (task.CurrentProgress, task.TargetProgress)).ToList();
        var achievements = game.Company.AllAchievements
            .Where(info => info.GetCurrentProgress() > info.GetTargetProgress()).ToList();
        // Checks the staging itself: without progress beyond the target, the texts below would
        // read correctly even if nothing were capped.
        Assert.All(tasks, task => Assert.True(task.CurrentProgress > task.TargetProgress));
        Assert.NotEmpty(achievements);

        // The HUD follows the first open task. With a target of 5 and a progress of 12, it must
        // read 5/5.
        var target = $"{tasks[0].TargetProgress}";
        Assert.Equal($"{target}/{target}", game.Hud.taskFillText.Text);
        var list = game.Open<TaskUIController>(game.Hud.taskBtn);
        Assert.All(list.taskUIItems.Where(row => row.Node.IsShown), row =>
            Assert.Equal($"{row.nowMissionInfo!.TargetProgress}/{row.nowMissionInfo.TargetProgress}", row.taskFillText.Text));
        game.Click(list.closeBtn);

        var rows = game.Open<AchievementUIController>(game.Hud.achievementBtn).node.GetBelow<AchievementUIItem>();
        Assert.All(rows.Where(row => achievements.Contains(row.achievementInfo)), row =>
        {
            var amount = ToolClass.GetNumString(row.achievementInfo.GetTargetProgress());
            Assert.Equal($"{amount}/{amount}", row.targetNum.Text);
        });

        // Later tasks ask for more of what the early ones asked for, so a company well on has done those twice over.
        static void OvershootThreeTasks(CompanyManager company)
        {
            company.PlayedUntilTask(110);
            // Takes the first three tasks that are exceeded. The pattern "is var task" always
            // matches and only names the created task for the comparison.
            int[] overshot = [.. Enumerable.Range(0, 110).Where(id => Mission.CreateFromCfg(id) is var task
                && task.GetCurrentProgress() > task.GetTargetProgress()).Take(3)];
            company.missionMgr.curMissionIds = [.. overshot];
        }
    }

    [Theory]
    [InlineData(Localize.English)]
    [InlineData(Localize.Chinese)]
    [InlineData(Localize.TraditionalChinese)]
    public void Every_task_description_fits_its_row_above_the_progress_bar(Localize language)
    {
        using var game = new GameHarness(new() { Language = language });
        var row = game.Open<TaskUIController>(game.Hud.taskBtn).taskUIItems[0];
        // The text must clear the whole bar, so the parent of the fill image is measured where
        // that is a widget, and the image itself otherwise.
        var bar = row.taskFillImage.Parent as Widget ?? row.taskFillImage;

        var faults = new List<string>();
        for (var id = 0; id < ConfigDataLoader.instance.MissionNum; id++)
        {
            // One row is refilled for each configured task, so they are all judged at the same
            // place and width.
            row.InitTaskInfo(Mission.CreateFromCfg(id).Info);
            var (detail, text) = (row.taskDetailText, row.taskDetailText.TextArea);
            // Y grows upwards: the text may not dip below the top of the bar or rise above the
            // foot of the task's name.
            if (detail.Overflows || text.Min.Y < bar.CanvasArea.Max.Y || text.Max.Y > row.taskNameText.TextArea.Min.Y)
            {
                faults.Add($"{id}: \"{detail.Text}\"");
            }
        }

        Assert.Empty(faults);
    }

    /// <summary>
    /// Single throws when the task has no row or more than one, so a missing task fails here and
    /// not later.
    /// </summary>
    private static TaskUIItem RowOf(TaskUIController list, int id) =>
        list.taskUIItems.Single(row => row.nowMissionInfo?.Id == id);

    /// <summary>A company that has done the work of some tasks, and not claimed them.</summary>
    private static GameSetup WithFinished(int first, int count = 1) => new()
    {
        Company = company =>
        {
            // Finishes the work of the tasks before first + count. With first 10 and count 1, task
            // 10 can be claimed while 11 and 12 are open and not staged as done.
            company.PlayedUntilTask(first + count);
            // Marks the last task handed out, so the next to appear after a claim is first + 3.
            company.missionMgr.curMissionId = first + 2;
            company.missionMgr.curMissionIds = [first, first + 1, first + 2];
        },
    };
}
