/*
 * Runs the hiring screen around three shared values: the chosen studio type, the position in its
 * list and the candidate found there. A change of type, a refresh or a seated employee leads to
 * OnInitHireListInfo, which repaints the tabs and calls StepTo; StepTo looks up the candidate and
 * InitBasicInfo shows it. The arrows call StepTo directly.
 */
using Zephoria.Client.UI.Common.Profile;

namespace Zephoria.Client.Screens.Auditions;

/// <summary>Shows the three candidates of a studio type one at a time, and hires them.</summary>
public sealed partial class EmployeeHireUIController : ScreenController
{
    public const int Candidates = 3;

    public readonly ProfileCard profile = new();
    /// <summary>
    /// Has to be filled before OnStart, which sets the locks by walking through it.
    /// </summary>
    public readonly Dictionary<LSRoomType, StudioTab> tabs = [];
    public Widget[] chooseImages = [];
    public ButtonWithSound leftBtn = null!;
    public ButtonWithSound rightBtn = null!;
    public Widget leftBg = null!;
    public Widget rightBg = null!;
    public ButtonWithSound hireBtn = null!;
    public Label hirePrice = null!;
    public Widget isHireObj = null!;
    public Widget confetti = null!;

    public static EmployeeHireUIController? Instance => Sole<EmployeeHireUIController>.Instance;

    public LSRoomType nowLSRoomType { get; private set; } = LSRoomType.StarShow;

    /// <summary>A change of type keeps it.</summary>
    public int listIndex { get; private set; }

    public EmployeeInfo employeeInfo { get; private set; } = null!;

    private static CompanyManager Company => CompanyManager.instance;

    public void OnTypeBtnClick(int roomType)
    {
        if (!IsUnlockStudio((LSRoomType)roomType))
        {
            // The name keys count one below the enum's value, so type 3 asks for Studio_Name_2.
            // The chosen type stays as it was.
            MenuUIController.Instance.OnShowMessage(Localized("NeedUnlock_Tips", Localized($"Studio_Name_{roomType - 1}")));
            return;
        }

        nowLSRoomType = (LSRoomType)roomType;
        OnInitHireListInfo();
    }

    /// <summary>
    /// Needs no check at the ends: from position 0 it asks for -1, which StepTo ignores.
    /// </summary>
    public void OnLeftBtnClick() => StepTo(listIndex - 1);

    public void OnRightBtnClick() => StepTo(listIndex + 1);

    public void OnRecruitBtnClick()
    {
        // HireYoutuber runs only if there is enough cash. If either answers false, the candidate
        // stays on show, with no confetti.
        if (!Shortfall.HasCash(employeeInfo.HirePrice, offersSponsor: false) || !Company.HireYoutuber(nowLSRoomType, listIndex))
        {
            return;
        }

        ShowWhetherHired();
        confetti.IsActive = true;
        if (GuidePanel.Instance.isGuide)
        {
            OnCloseNode();
        }
    }

    protected override void OnCreate()
    {
        Sole<EmployeeHireUIController>.Hold(this);
        this.Listen<int, EmployeeInfo>(EGameEvent.Youtuber_JoinRoom, OnYoutuberJoinRoom);
        RewardAds(Placement, AdsWatchFinish);
    }

    protected override void OnStart()
    {
        Every(waitTime, UpdateNextRefreshTime);
        OnInitHireListInfo();
        foreach (var (type, tab) in tabs)
        {
            tab.lockObj.IsActive = !IsUnlockStudio(type);
        }
    }

    /// <summary>
    /// Keeps the candidate's voice, started by InitBasicInfo, from playing on after the screen is
    /// gone.
    /// </summary>
    protected override void OnClosing() => UIPlaySoundManager.Instance.StopPlay();

    private static bool IsUnlockStudio(LSRoomType roomType) => ToolClass.IsUnlockStudio(roomType);

    private void OnYoutuberJoinRoom(int roomId, EmployeeInfo seated)
    {
        // A redraw would start the voice again on a screen that is going away.
        if (!IsClosing)
        {
            OnInitHireListInfo();
        }
    }

    private void OnInitHireListInfo()
    {
        foreach (var (type, tab) in tabs)
        {
            tab.Show(isChosen: type == nowLSRoomType);
        }

        // The position is unchanged, but the type or the list may not be, so the same step is
        // taken again to look up the candidate anew.
        StepTo(listIndex);
        UpdateNextRefreshTime();
    }

    private void StepTo(int index)
    {
        if (index is < 0 or >= Candidates)
        {
            return;
        }

        listIndex = index;
        foreach (var (position, dot) in chooseImages.Index())
        {
            dot.Colour = position == index ? Palette.Orange : Colour.White;
        }

        // These are the end marks over the arrows: position 0 covers the left one, position 2 the
        // right one, and position 1 neither.
        leftBg.IsActive = index == 0;
        rightBg.IsActive = index == Candidates - 1;
        // Relies on the list having an entry for the type and a candidate at each of the three
        // positions.
        employeeInfo = Company.EmployeeHireList[nowLSRoomType][index];
        InitBasicInfo();
    }

    private void InitBasicInfo()
    {
        UIPlaySoundManager.Instance.PlayVoice(employeeInfo);
        hirePrice.Text = ToolClass.GetNumString(employeeInfo.HirePrice);
        confetti.IsActive = false;
        ShowWhetherHired();
        profile.Show(employeeInfo);
        profile.stage.MakeEntrance();
    }

    private void ShowWhetherHired()
    {
        isHireObj.IsActive = employeeInfo.IsHired;
        hireBtn.IsActive = !employeeInfo.IsHired;
    }
}
