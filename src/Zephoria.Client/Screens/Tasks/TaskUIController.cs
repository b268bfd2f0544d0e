/*
 * Keeps the rows in step with the company's current missions. UpdateMissionInfo fills them all in
 * order of task id. After a claim, TaskUIItem slides its row out and calls UpdateItem, which gives
 * that row a task not yet on the list, or hides it. nowTaskIds records the tasks already handed
 * out and taskUiRc the order of the rows on screen, so both must change with every claim.
 */
namespace Zephoria.Client.Screens.Tasks;

/// <summary>The open tasks. A claimed row slides out, and comes back from below with the next task.</summary>
public sealed class TaskUIController : ScreenController
{
    public const float SlotHeight = 320;
    public const float SlideSeconds = 0.3f;

    private const float BelowTheList = -1020;

    public TaskUIItem[] taskUIItems = [];
    public Widget allFinishedNode = null!;

    private readonly List<int> nowTaskIds = [];

    // From the top slot down.
    private readonly List<Widget> taskUiRc = [];
    private bool isAddGuideStep;

    public static TaskUIController? Instance => Sole<TaskUIController>.Instance;

    private static IEnumerable<MissionInfo> Tasks => CompanyManager.instance.CurrentMissions.Values;

    /// <summary>
    /// Slot 0 is at 320, slot 1 at 0 in the centre and slot 2 at -320.
    /// </summary>
    public static float SlotY(int slot) => (1 - slot) * SlotHeight;

    public void UpdateMissionInfo()
    {
        var tasks = Tasks.OrderBy(task => task.Id).ToList();
        nowTaskIds.Clear();
        nowTaskIds.AddRange(tasks.Select(task => task.Id));
        foreach (var (slot, row) in taskUIItems.Index())
        {
            row.InitTaskInfo(tasks.ElementAtOrDefault(slot));
            row.Node.IsActive = slot < tasks.Count;
        }

        MarkClaimForGuide();
    }

    public void UpdateItem(TaskUIItem item, int lastId)
    {
        // Moves the claimed row to the end: claiming A in A, B, C gives B, C, A.
        taskUiRc.Remove(item.Node);
        taskUiRc.Add(item.Node);
        nowTaskIds.Remove(lastId);
        if (Tasks.FirstOrDefault(task => !nowTaskIds.Contains(task.Id)) is not { } next)
        {
            item.Node.IsActive = false;
            // The panel appears only when the last remaining task has been claimed.
            allFinishedNode.IsActive = nowTaskIds.Count == 0;
            return;
        }

        // Recorded at once, so that another row claimed a moment later isn't given the same task.
        nowTaskIds.Add(next.Id);
        item.InitTaskInfo(next);

        // The row may still be closing up over one that was claimed a moment before it.
        item.Node.StopTweens();
        // Also resets X to 0, which the slide to the side had changed.
        item.Node.Position = new Vector2(0, BelowTheList);
        foreach (var (slot, row) in taskUiRc.Index())
        {
            row.MoveYTo(SlotY(slot), SlideSeconds).Linear();
        }
    }

    protected override void OnCreate()
    {
        Sole<TaskUIController>.Hold(this);
        taskUiRc.AddRange(taskUIItems.Select(row => row.Node));
        UpdateMissionInfo();
    }

    protected override void OnClosing() => EventCenter.Broadcast(EGameEvent.eGameEvent_ShowFoucsTask, false);

    private void MarkClaimForGuide()
    {
        var guide = GuidePanel.Instance;
        var finished = Array.Find(taskUIItems, row => row.nowMissionInfo is { IsFinished: true });
        if (guide.isGuide && !isAddGuideStep && finished is not null)
        {
            // The list can be refreshed while open, and the guide step must be attached only once.
            isAddGuideStep = true;
            // Past the first claim's step, the button belongs to the second claim.
            var step = guide.nowStep > GuideSteps.FirstClaim ? GuideSteps.SecondClaim : GuideSteps.FirstClaim;
            finished.getRewardBtn.Attach(new GuideStep(step));
        }
    }
}
