/*
 * The task button, the focus panel and the completion toasts all draw on Company.CurrentMissions.
 * Game events and language refreshes lead to OnInitNowTaskInfo, which picks one task for the
 * button and one for the panel. Progress updates go through UpdateMission, which also announces
 * newly finished tasks. Every frame UpdateTaskHints advances two separate timers, one for the
 * guide object and one for the wiggle of the task picture.
 */
namespace Zephoria.Client.UI.Hud;

public sealed partial class MenuUIController
{
    private const float guideTaskWaitTime = 6;
    private const float waitTaskTipsTime = 5;
    private const int TasksWithHand = 20;
    private const int TasksWithWiggle = 10;
    private const string finishTaskSound = SoundPaths.TaskFinished;

    public ButtonWithSound taskBtn = null!;
    public Image taskImage = null!;
    public Label nowTaskName = null!;
    public Label taskFillText = null!;
    public Widget taskFillImage = null!;
    public Widget finishTaskNode = null!;
    public Widget guideTaskObj = null!;
    public Widget missionCompleteNode = null!;
    public Widget foucsTaskObj = null!;
    public Label foucsTaskName = null!;
    public Label foucsTaskFillText = null!;
    public Widget foucsTaskFillImage = null!;

    /// <summary>The task that the focus panel follows.</summary>
    public int foucsId;

    /// <summary>
    /// Ids already announced. A finished task can still be in CurrentMissions at the next progress
    /// event, and without this list its sound and toast would repeat.
    /// </summary>
    private readonly List<int> showMissinFinishId = [];
    private float guideTaskAddTime;
    private float taskTipsTime;

    private static IEnumerable<MissionInfo> Tasks => Company.CurrentMissions.Values;

    public void OnInitNowTaskInfo()
    {
        if (Company.IsAllMissionFinished)
        {
            nowTaskName.Text = Localized("Task_AllFinish");
            taskFillText.Text = "";
            taskFillImage.Fill = foucsTaskFillImage.Fill = 1;
            finishTaskNode.IsActive = false;
        }
        else if ((Tasks.FirstOrDefault(task => task.IsFinished) ?? Tasks.FirstOrDefault()) is { } task)
        {
            // A finished task is preferred over the first one in the collection, so something
            // ready is not hidden behind a task in progress. With no task at all, neither branch
            // runs and the old texts stay.
            ShowTask(task, nowTaskName, taskFillText, taskFillImage);
            // Falls back to the task on the button when foucsId is not among the current missions.
            ShowInFocusPanel(Company.CurrentMissions.GetValueOrDefault(foucsId, task));
            finishTaskNode.IsActive = task.IsFinished;
            taskImage.Picture = Sprite(task.IsFinished ? PicturePaths.Star : PicturePaths.Tasks);
        }
    }

    public void OnMissionTest() => missionCompleteNode.Add(HudTemplate.missionCompleteTemplate()).Get<MissionToast>()!.OnShow();

    public void OnTaskBtnClick()
    {
        // Restarting the timer keeps the hint away for at least another six seconds after a click.
        guideTaskAddTime = 0;
        guideTaskObj.IsActive = false;
        if (!Company.IsAllMissionFinished)
        {
            ScreenOpener.Open(ScreenCatalog.Task);
        }
    }

    private static void ShowTask(MissionInfo task, Label name, Label progress, Widget bar)
    {
        name.Text = Localized(task.NameKey);
        progress.Text = Figures.CappedProgress(task.CurrentProgress, task.TargetProgress);
        // The cast comes before the division so that the fraction survives: 3 of 10 fills 0.3, and
        // 12 of 10 is held at 1.
        bar.Fill = MathF.Min((float)task.CurrentProgress / task.TargetProgress, 1);
    }

    private void ListenToTasks()
    {
        this.Listen(EGameEvent.Mission_MissionCompleted, OnInitNowTaskInfo);
        this.Listen(EGameEvent.Mission_ProgressUpdate, UpdateMission);
        this.Listen<bool>(EGameEvent.eGameEvent_ShowFoucsTask, ShowFoucsTask);
    }

    private void ShowInFocusPanel(MissionInfo task) => ShowTask(task, foucsTaskName, foucsTaskFillText, foucsTaskFillImage);

    private void ShowFoucsTask(bool show)
    {
        foucsTaskObj.IsActive = show;
        if (show && Company.CurrentMissions.TryGetValue(foucsId, out var task))
        {
            ShowInFocusPanel(task);
        }
    }

    private void UpdateMission()
    {
        OnInitNowTaskInfo();
        // Adding to showMissinFinishId inside the loop is allowed, because the loop enumerates the
        // missions and only consults that list in its filter.
        foreach (var task in Tasks.Where(task => task.IsFinished && !showMissinFinishId.Contains(task.Id)))
        {
            UIPlaySoundManager.Instance.PlaySound(finishTaskSound);
            showMissinFinishId.Add(task.Id);
            OnMissionTest();
        }
    }

    private void UpdateTaskHints()
    {
        if (HasElapsed(ref guideTaskAddTime, guideTaskWaitTime))
        {
            OnTaskFixTips();
        }

        UpdateTaskTips();
    }

    /// <summary>
    /// This assignment also hides the hint. It is evaluated only when the six seconds have run out,
    /// so after a screen opens the hint may linger until the next turn.
    /// </summary>
    private void OnTaskFixTips() =>
        guideTaskObj.IsActive = Tasks.Any(task => task.Id < TasksWithHand) && !IsScreenOpen && !GuidePanel.Instance.isGuide;

    private void UpdateTaskTips()
    {
        // The timer must be the first operand: it then advances every frame and resets on time
        // even when no task qualifies. Behind the task test it would stand still whenever that
        // test failed.
        if (HasElapsed(ref taskTipsTime, waitTaskTipsTime) && Tasks.Any(task => task.Id < TasksWithWiggle || task.IsFinished))
        {
            OnTaskTips();
        }
    }

    /// <summary>
    /// The steps are chained, so the picture returns to its usual size only once the swinging has
    /// ended.
    /// </summary>
    private void OnTaskTips() =>
        taskImage.ScaleTo(1.2f, 0.2f).Then(() =>
            taskImage.RotateTo(10, 0.4f).Linear().Swing(6).Then(() => taskImage.ScaleTo(1, 0.2f)));
}
