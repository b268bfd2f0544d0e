/*
 * Drives a screen of two tabs, one listing rooms to build and one showing the company's figures.
 * OnCreate registers the sole instance and listens for unlocks; OnStart then settles the starting
 * studio, opens the build tab and fills its rooms. The figures are filled when the statistics tab
 * is turned to, and again on each unlock event.
 */
namespace Zephoria.Client.Screens.Agency;

/// <summary>The company, studio by studio: rooms are bought on one tab, and reviewed on the other.</summary>
public sealed partial class CompanyManagementUIController : ScreenController
{
    private const float waitTime = 0.5f;

    public ButtonWithSound buildBtn = null!;
    public Widget buildNode = null!;
    public ButtonWithSound statisticBtn = null!;
    public Widget statisticNode = null!;
    public Label companyName = null!;
    public Label cashPerMinuteText = null!;
    public Label followersNumText = null!;
    public Label bandwidthNumText = null!;
    public Image[] companyLvImage = [];
    public Widget companyExpBar = null!;
    public Widget noEmployeeTips = null!;

    /// <summary>
    /// Holds a caller's choice only if isSetType is true. OnStart otherwise overwrites it with
    /// CurStudioType, so OnSetChooseStudio has to be called before the screen starts.
    /// </summary>
    private LSRoomType nowFixType;
    private bool isSetType;

    public static CompanyManagementUIController? Instance => Sole<CompanyManagementUIController>.Instance;

    private static CompanyManager Company => CompanyManager.instance;

    /// <summary>Chooses the studio that the screen starts on, in place of the newest.</summary>
    public void OnSetChooseStudio(LSRoomType type) => (nowFixType, isSetType) = (type, true);

    public void OnBuildBtnClick() => TwoTabs.Turn(to: (buildBtn, buildNode), from: (statisticBtn, statisticNode));

    public void OnStatisticBtnClick()
    {
        if (TwoTabs.Turn(to: (statisticBtn, statisticNode), from: (buildBtn, buildNode)))
        {
            InitStatisticRoomsInfo();
            InitCompanyStatistics();
        }
    }

    public void InitCompanyStatistics()
    {
        // Both amounts lose their fraction before they are compared, so the colour agrees with the
        // printed numbers: 100.9 used of 100.2 prints 100M / 100M and stays green.
        var (used, capacity) = ((int)Company.CompanyBandwidthOverhead, (int)Company.CompanyBandwidth);
        var ink = capacity < used ? "FF0000" : "00801A";
        cashPerMinuteText.Text = Figures.PerMinute(Company.CompanyCashPerMinute);
        followersNumText.Text = ToolClass.GetNumString(Company.CompanyFollowers);
        bandwidthNumText.Text = $"<color=#{ink}>{used}M</color><color=#3D4D65> / {capacity}M</color>";
        companyExpBar.Fill = Company.CompanyExpProgress;
        CompanyStars.Light(companyLvImage);
    }

    protected override void OnCreate()
    {
        Sole<CompanyManagementUIController>.Hold(this);
        this.Listen<int>(EGameEvent.LSRoom_Unlock, OnUnlock);
        this.Listen<int>(EGameEvent.Lobby_Unlock, OnUnlock);
        // Stops a running moveTween as soon as the player takes hold of the list, so that the two
        // don't pull against each other.
        guideHide.Grabbed += () => moveTween?.Cancel();
    }

    protected override void OnStart()
    {
        nowFixType = isSetType ? nowFixType : Company.CurStudioType;
        OnBuildBtnClick();
        InitRoomsInfo();
        guideHide.CanScroll = !GuidePanel.Instance.isGuide;
        companyName.Text = CompanyTitle.Of(Company.CompanyName);
        Every(waitTime, () => noEmployeeTips.IsActive = MenuUIController.Instance.StreamRoomNoEmployee());
    }

    /// <summary>
    /// The id goes unused, since the totals cover the whole company whichever room or lobby item
    /// was unlocked.
    /// </summary>
    private void OnUnlock(int id)
    {
        InitCompanyStatistics();
        EventCenter.Broadcast(EGameEvent.eGameEvent_UpdateCompanyItemInfo);
    }
}
