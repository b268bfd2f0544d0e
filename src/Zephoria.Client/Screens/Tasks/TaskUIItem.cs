/*
 * Runs one row of the task list: it shows a task, pays its reward and takes the player to where it
 * is done. InitTaskInfo stores the task in nowMissionInfo, which both button handlers need to be
 * set. A claim is paid first. Then the list closes if this task starts the tutorial, or else the
 * row slides out and asks TaskUIController.UpdateItem for its next task.
 */
namespace Zephoria.Client.Screens.Tasks;

public sealed class TaskUIItem(TaskUIController list) : Behaviour<Widget>
{
    /// <summary>The first tasks pay cash as well as diamonds.</summary>
    private const int TasksWithCash = 20;

    /// <summary>
    /// A reward of 5 diamonds comes with 10,000 cash.
    /// </summary>
    private const float CashPerDiamond = 2000;
    private const int TaskThatStartsGuide = 10;
    private const float OutOfView = 1210;

    public Image taskImage = null!;
    public Image finishImage = null!;
    public Label taskNameText = null!;
    public Label taskDetailText = null!;
    public Label taskFillText = null!;
    public Widget taskFillImage = null!;
    public Label taskRewardText = null!;
    public Widget coinRewardNode = null!;
    public Label coinText = null!;
    public ButtonWithSound getRewardBtn = null!;
    public ButtonWithSound goTaskBtn = null!;

    public MissionInfo? nowMissionInfo { get; private set; }

    public void InitTaskInfo(MissionInfo? missionInfo)
    {
        nowMissionInfo = missionInfo;
        // Without a task the widgets keep their old content, and the list hides the row.
        if (missionInfo is not { } task)
        {
            return;
        }

        taskImage.Picture = TaskPictures.Of(task);
        taskNameText.Text = Localized(task.NameKey);
        taskDetailText.Text = ToolClass.FormatMissionDescription(task);
        taskFillText.Text = Figures.CappedProgress(task.CurrentProgress, task.TargetProgress);
        // Progress of 3 out of 4 fills 0.75, and 5 out of 4 stops at 1.
        taskFillImage.Fill = MathF.Min((float)task.CurrentProgress / task.TargetProgress, 1);
        getRewardBtn.IsActive = task.IsFinished;
        goTaskBtn.IsActive = !task.IsFinished;
        finishImage.Picture = Sprite(PicturePaths.Home + (task.IsFinished ? "New_Finish" : "New_NoFinish"));
        finishImage.Colour = ToolClass.HexToColor(task.IsFinished ? "4DF320" : "F33920").AsInk();
        finishImage.Rotation = task.IsFinished ? 0 : -180;
        taskRewardText.Text = Figures.Whole(task.Reward);
        // Ids up to 19 show cash. Pay makes the same test, so the row promises what is paid.
        coinRewardNode.IsActive = task.Id < TasksWithCash;
        coinText.Text = ToolClass.GetNumString(task.Reward * CashPerDiamond);
    }

    public void OnGetRewardBtnClick()
    {
        var task = nowMissionInfo!;
        Pay(task);
        if (task.Id == TaskThatStartsGuide)
        {
            GuidePanel.Instance.OnTaskGuideStart();
            list.OnCloseNode();
        }
        else
        {
            SlideOut(task.Id);
        }

        // TaskUIController puts a GuideStep on the claim button that the tutorial points at.
        // Claiming through that button also closes the list.
        if (GuidePanel.Instance.isGuide && getRewardBtn.Get<GuideStep>() is not null)
        {
            list.OnCloseNode();
        }
    }

    public void OnGoTaskFromBtnClick()
    {
        var (task, hud) = (nowMissionInfo!, MenuUIController.Instance);
        // Tells the screen opened next to point at the object to upgrade.
        // YoutuberUIController.PointAtTask reads this flag and clears it. Using |= leaves a flag
        // that is already set alone.
        hud.isQuickToMission |=
            task.MType is MissionType.UpgradeYoutuber or MissionType.UpgradeLSRoomObject or MissionType.UpgradeLobbyObject;
        CompanyManager.instance.BroadcastMissionQuickGoToEvent(task.Id);
        list.OnCloseNode();
        // Set before the broadcast, so that a listener can read which task to focus on. The
        // broadcast itself follows OnCloseNode because the closing list sends the same event with
        // false.
        hud.foucsId = task.Id;
        EventCenter.Broadcast(EGameEvent.eGameEvent_ShowFoucsTask, true);
    }

    private void Pay(MissionInfo task)
    {
        Attribution.Send("af_task", ("af_task_id", Figures.Plain(task.Id)), ("af_task_desc", task.DescriptionKey));
        Rewards.Fly(ItemType.Diamond, taskRewardText);
        if (task.Id < TasksWithCash)
        {
            CompanyManager.instance.AddCash(task.Reward * CashPerDiamond);
            Rewards.Fly(ItemType.Cash, coinText);
        }

        // The claim goes to the company before the HUD is refreshed, so that the HUD reads the
        // state after it.
        CompanyManager.instance.ClaimCurrentMissionReward(task.Id);
        MenuUIController.Instance.OnInitNowTaskInfo();
    }

    private void SlideOut(int claimedId)
    {
        // A second tap during the slide would pay the reward again. Taps are allowed once more
        // just before the row takes its next task.
        Node.IsInteractable = false;
        Node.MoveXTo(OutOfView, TaskUIController.SlideSeconds).Linear().Then(() =>
        {
            Node.IsInteractable = true;
            list.UpdateItem(this, claimedId);
        });
    }
}
