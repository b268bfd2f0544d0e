/*
 * Runs the tutorial as chains of numbered steps, which begin at 0, 100, 200, 300, 400 and 500.
 * StartChain opens the panel and hands the first number to Enter, which makes it current and sets
 * up the city, mask, hint and name box for it. Targets and the name field move on through
 * OnGuideBtnClick, which calls Enter with the next number. When that number is in GuideSteps.Ends,
 * Enter only schedules FinishGuide, which closes the panel after a short wait.
 */
using Zephoria.Client.Scene;
using Zephoria.Client.Screens.Agency;
using Zephoria.Client.Screens.Room;

namespace Zephoria.Client.Screens.Tutorial;

/// <summary>The tutorial: whether a chain of steps runs, and which step is current. None of it is saved.</summary>
public sealed partial class GuidePanel : Behaviour<Widget>
{
    private const float FinishSeconds = 0.5f;

    /// <summary>A tap that comes sooner than this is the second half of the double click that ended the last step.</summary>
    private const float DoubleClickSeconds = 0.4f;

    /// <summary>
    /// Holds the pending FinishGuide between a chain's end and its closing, so that StartChain can
    /// cancel it.
    /// </summary>
    private Job? _finishing;

    public static GuidePanel Instance => Sole<GuidePanel>.Instance!;

    public bool isGuide { get; private set; }

    /// <summary>Keeps a chain's end number after the chain has ended.</summary>
    public int nowStep { get; private set; }

    public float SecondsAtStep { get; private set; }

    /// <summary>Whether the step has only just begun, so that a tap cannot be meant for it.</summary>
    public bool IsStepFresh => SecondsAtStep < DoubleClickSeconds;

    /// <summary>
    /// Looked up afresh on each call; the list must hold at least one room.
    /// </summary>
    private static EmployeeInfo? FirstStreamer => CompanyManager.instance.AllLiveStreamRooms[0].employeeInfo;

    public bool IsAt(int step) => isGuide && nowStep == step;

    public bool HaveEmployee() => FirstStreamer is not null;

    /// <summary>
    /// Also true with no streamer, so the skill steps are skipped only when the chat skill has
    /// reached its maximum: from step 101 the chain then goes to 104 instead of 102.
    /// </summary>
    public bool CanLevelUp() => FirstStreamer is not { } streamer || streamer.SkillLvDict[LiveContent.Chat] < streamer.SkillMaxLv;

    public void OnGuideStart() => StartChain(0);

    public void OnTaskGuideStart()
    {
        if (HaveEmployee())
        {
            StartChain(100);
        }
    }

    public void OnRankGuide() => StartChain(200);

    public void OnCardGuide() => StartChain(300);

    public void OnHousePurchaseGuide() => StartChain(400);

    public void OnAchievementGuide() => StartChain(500);

    /// <summary>Advances the running chain by one step, whatever the argument.</summary>
    public void OnGuideBtnClick(bool addStep) =>
        Enter(nowStep + 1 == GuideSteps.SkillsTab && !CanLevelUp() ? GuideSteps.ScheduleTab : nowStep + 1);

    /// <summary>Advances if the tutorial stands at that step.</summary>
    public void Pass(int step)
    {
        if (IsAt(step))
        {
            OnGuideBtnClick(true);
        }
    }

    public void OnRoomUnlockTouch() => EventCenter.Broadcast(EGameEvent.Mission_QuickGoTo_UnlockNewRoom, 0);

    public void OnLobbyTouch() => EventCenter.Broadcast(EGameEvent.Mission_QuickGoTo_UpgradeLobbyObject, 0, 0);

    public void OnPutNameClick()
    {
        // Submitted calls TakeName directly, so this check holds back the button alone.
        if (!IsStepFresh)
        {
            TakeName();
        }
    }

    public void FinishGuide()
    {
        // Relies on nowStep still holding the end number, which Enter leaves in place.
        if (nowStep == GuideSteps.HousePurchaseEnd && CompanyManagementUIController.Instance is { } company)
        {
            company.guideHide.CanScroll = true;
            EventCenter.Broadcast(EGameEvent.eGameEvent_FinishHousePurchaseGuide);
        }

        isGuide = guidePanelNode.IsActive = false;
    }

    protected override void OnCreate()
    {
        Sole<GuidePanel>.Hold(this);
        putName.Submitted += TakeName;
        putName.Changed += CountName;
        putName.Refused += RefuseLetter;
        // Fills in the count before the first edit raises Changed.
        CountName();
    }

    protected override void OnUpdate()
    {
        // Stays true during the wait between an end number and FinishGuide.
        if (isGuide)
        {
            SecondsAtStep += Clock.Delta;
            UpdateFocus();
        }
    }

    private void TakeName()
    {
        CompanyManager.instance.SetCompanyName(putName.Value);
        OnGuideBtnClick(true);
    }

    private void StartChain(int firstStep)
    {
        // A finish still pending from the last chain would otherwise close the panel on the new
        // one.
        _finishing?.Cancel();
        isGuide = guidePanelNode.IsActive = true;
        Enter(firstStep);
    }

    private void Enter(int step)
    {
        GuideScene.Instance.HideAllTips();
        (nowStep, SecondsAtStep) = (step, 0);
        ForgetTarget();
        if (GuideSteps.Ends.Contains(step))
        {
            _finishing = After(FinishSeconds, FinishGuide);
            return;
        }

        QuorleData.ReportGuide(step);
        // The calls from here on read nowStep, so it has to be set before them.
        PrepareCity();
        PrepareMask();
        UpdatePosition();
        UpdateUITips();
        UpdateTouchTips();
        // Runs at each step that is not an end, so it also hides the name box once step 1 is left.
        ShowNameEntry();
    }

    private void PrepareCity()
    {
        if (GuideSteps.RoomMarker.Contains(nowStep))
        {
            GuideScene.Instance.OnRoomTouchTips();
            EventCenter.Broadcast(EGameEvent.eGameEvent_CameraMoveToRoom, 0);
        }
        else if (nowStep == GuideSteps.LobbyMarker)
        {
            GuideScene.Instance.OnLobbyTouchTips();
            EventCenter.Broadcast(EGameEvent.eGameEvent_CameraMoveToLobby, 0);
        }
        else if (nowStep == GuideSteps.WatchStreamer)
        {
            LSRoomUIController.Instance?.OnDwCloseBtnClick();
        }

        // Tested apart from the branches above, because steps 2, 7 and 14 need both the room
        // marker and this call. Step 100 gets the marker alone.
        if (GuideSteps.ZoomBack.Contains(nowStep))
        {
            MenuUIController.Instance.OnBackCamera();
        }
    }
}
