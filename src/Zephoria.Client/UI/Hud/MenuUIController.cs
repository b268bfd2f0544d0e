/*
 * Starts the HUD, connects it to game events and drives its upkeep. OnCreate makes the instance
 * reachable and subscribes, and OnStart then fills the widgets and starts the guide if it is due.
 * From there OnUpdate gives way to open screens, runs OnSecond about once a second and advances
 * the task hints. OnFocus refreshes the slot button and may offer the offline reward again when
 * the player returns.
 */
using Zephoria.Client.Scene.Cameras;
using Zephoria.Client.Scene.Facades;
using Zephoria.Client.Screens.WelcomeBack;
using Zephoria.Services.Notifications;

namespace Zephoria.Client.UI.Hud;

/// <summary>The HUD: it shows the company's state, opens screens, and does small services for them.</summary>
public sealed partial class MenuUIController : Behaviour<Widget>
{
    public const string FirstGuideKey = "IsFinishGuide";

    private const float waitTime = 1;
    private const float PlaySecondsBeforeRating = 600;

    public Widget instantNode = null!;
    public Widget noEmployeeTips = null!;
    public Widget idfaBtnNode = null!;

    private float nowAddTime;

    /// <summary>
    /// The null check is suppressed here, so this can be relied on only after OnCreate has
    /// registered the HUD.
    /// </summary>
    public static MenuUIController Instance => Sole<MenuUIController>.Instance!;

    private static CompanyManager Company => CompanyManager.instance;

    /// <summary>
    /// One enabled room without an employee is enough; rooms in another status do not count.
    /// </summary>
    public bool StreamRoomNoEmployee() =>
        Company.AllLiveStreamRooms.Exists(static room => room is { Status: LSRoomStatus.Enabled, employeeInfo: null });

    public void InitIdfaBtnInfo() => idfaBtnNode.IsActive = false;

    protected override void OnCreate()
    {
        Sole<MenuUIController>.Hold(this);
        pinchCamera = Node.Parent!.Find(CameraController.CameraPath)!.Get<PinchCamera>()!;
        ListenToEconomy();
        ListenToTasks();
        ListenToQuickGo();
        ListenToEvents();
        this.Listen<ItemType, Vector2>(EGameEvent.eGameEvent_PlayGetCurrencyCollect, PlayGetCurrencyCollect);
        this.Listen<int>(EGameEvent.LSRoom_Unlock, UnlockNewRoom);
        this.Listen<string, LSRoomEntityFacadeLogic>(EGameEvent.eGameEvent_UnlockRoomNewItem, UnLockNewRoomItem);
        LanguageSetting.Refreshed += OnInitNowTaskInfo;
        // The event would otherwise keep a reference to the destroyed HUD and go on redrawing its
        // labels.
        OnDestroyed(() => LanguageSetting.Refreshed -= OnInitNowTaskInfo);
        GuardClosing();
    }

    protected override void OnStart()
    {
        NotificationController.ResetNotificationSchedule();
        OnInitHudInfo();
        OnInitNowTaskInfo();
        OnGetOfflineReward();
        InitSlotBtnInfo();
        OnSlotDoMove(delay: 5);
        StartFirstGuide();
        TellOfGoingBack();
        ReportStart();
        InitRandomInfo();
        InitFunctionInfo();
        InitIdfaBtnInfo();
    }

    protected override void OnUpdate()
    {
        // Runs before the timers, so the counters already match the open screens when the later
        // steps act.
        MakeWayForScreens();
        if (HasElapsed(ref nowAddTime, waitTime))
        {
            OnSecond();
        }

        UpdateTaskHints();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            return;
        }

        InitSlotBtnInfo();
        // The reward waits while the guide runs or an offline popup is already up, so that
        // returning to the game does not put another over them.
        if (!GuidePanel.Instance.isGuide && OfflineUIController.Instance is null)
        {
            OnGetOfflineReward();
        }
    }

    /// <summary>
    /// Each caller passes its own counter, so the timers do not disturb one another. The overshoot
    /// is dropped: with a period of 1, a counter at 0.99 and a frame of 0.03 reach 1.02, and the
    /// counter returns to 0, not 0.02. A frame of three seconds therefore counts as one period, and
    /// the period is a minimum.
    /// </summary>
    private static bool HasElapsed(ref float gathered, float period)
    {
        gathered += Clock.Delta;
        var hasElapsed = gathered >= period;
        gathered = hasElapsed ? 0 : gathered;
        return hasElapsed;
    }

    // The preference alone would ask a company that has come far for a name again, once its preferences were lost.
    private static void StartFirstGuide()
    {
        // The key is written as soon as the guide starts, not when it ends, so a guide that is
        // broken off is not started again from here.
        if (Host.Current.Preferences.GetInt(FirstGuideKey) == 0 && Company.IsNewCompany)
        {
            GuidePanel.Instance.OnGuideStart();
            Host.Current.Preferences.SetInt(FirstGuideKey, 1);
        }
    }

    private static void ReportStart()
    {
        var goal = ToolClass.GetNumString(Company.TotalCashPerMinute);
        var network = Host.Current.Device.IsOnCarrierNetwork ? "4G" : "WIFI";
        // With two dollar signs only doubled braces insert a value, so the single braces stay part
        // of the JSON. Dropping one would change how the text is read.
        QuorleData.ReportData("quendrel_game_scenemap", $$"""{"sceneid":1,"sceneresult":"3","goal":"{{goal}}"}""");
        QuorleData.ReportData(
            "quendrel_game_init",
            $$"""{"initid":1,"initname":"进入主页面","initresult":0,"initerror":"无","network":"{{network}}"}""");
        QuorleData.UploadOnceDate("af_login_first");
        Attribution.Send("af_login");
    }

    private void OnSecond()
    {
        noEmployeeTips.IsActive = StreamRoomNoEmployee();
        // WatchSaving counts waitTime for each call, so it has to stay in this once-per-period
        // method; called every frame, it would repeat its warnings far too soon.
        WatchSaving();
        OnInitPromotionTime();
        OnInitPlatformPromotionInfo();
        if (UserDataManage.CanShowEvaluate && Company.TimeCost >= PlaySecondsBeforeRating)
        {
            IAPAttribution.UserEvaluation();
        }
    }
}
