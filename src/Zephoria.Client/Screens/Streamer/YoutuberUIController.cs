/*
 * Shows one streamer's profile and earning figures with three tabs, one of which is visible at a
 * time. OnSetInfo has to come first: it stores employeeInfo, which all the tabs read, and then has
 * OnFunctionTypeClick show and fill the current tab. The operations and schedule code calls
 * OnInitBasicUpgradInfo after a change to refresh the figures. The rows of the schedule and skill
 * lists come from RowAt, which reuses them from one streamer to the next.
 */
using Zephoria.Client.Screens.Room;
using Zephoria.Client.UI.Common.Profile;

namespace Zephoria.Client.Screens.Streamer;

/// <summary>One hired streamer, and the three ways to invest in them: operations, the schedule and skills.</summary>
public sealed partial class YoutuberUIController : ScreenController
{
    public const int OperationsTab = 0;
    public const int ScheduleTab = 1;
    public const int SkillsTab = 2;

    /// <summary>
    /// Sizes the three tab arrays and bounds the loop over them, so it must match the number of tab
    /// constants.
    /// </summary>
    private const int Tabs = 3;

    public readonly ProfileCard profile = new();
    public readonly ButtonWithSound[] functionImage = new ButtonWithSound[Tabs];
    public readonly Label[] functionText = new Label[Tabs];
    public readonly Widget[] functionNodes = new Widget[Tabs];
    public readonly List<SkillUpgradeUIItem> skillUpgradeUIItems = [];
    public Label mAttrGiftPrice = null!;
    public Label mAttrFollowers = null!;
    public Widget skillListNode = null!;

    /// <summary>The list that stands still during the tutorial.</summary>
    public ScrollList guideHide = null!;

    public static YoutuberUIController? Instance => Sole<YoutuberUIController>.Instance;

    public EmployeeInfo employeeInfo { get; private set; } = null!;

    /// <summary>The streamer's position in <see cref="CompanyManager.AllYoutubers"/>.</summary>
    public int employeeIndex { get; private set; }

    public int functionType { get; private set; }

    private static CompanyManager Company => CompanyManager.instance;

    private static MenuUIController Hud => MenuUIController.Instance;

    public void OnSetInfo(EmployeeInfo info)
    {
        // IndexOf gives -1 for a streamer who isn't in the list, and employeeIndex then keeps its
        // value.
        if (Company.AllYoutubers.IndexOf(info) is >= 0 and var index)
        {
            employeeIndex = index;
        }

        employeeInfo = info;
        InitBasicInfo();
        // Stays on the tab that was open for the previous streamer. The first time this is 0, the
        // operations.
        OnFunctionTypeClick(functionType);
    }

    public void OnFunctionTypeClick(int btnIndex)
    {
        functionType = btnIndex;
        for (var tab = 0; tab < Tabs; tab++)
        {
            functionNodes[tab].IsActive = tab == btnIndex;
            functionImage[tab].Colour = tab == btnIndex ? Palette.Blue : Colour.White;
            functionText[tab].Colour = tab == btnIndex ? Colour.White : Palette.Blue;
        }

        // Only the tab being opened is filled, so each tab is brought up to date when it is
        // chosen. Any index other than 0 or 1 fills the skills.
        Action fill = btnIndex switch
        {
            OperationsTab => InitPowerType,
            ScheduleTab => OnInitWorkList,
            _ => InitSkillList,
        };
        fill();
        guideHide.CanScroll = !GuidePanel.Instance.isGuide;
    }

    /// <summary>Shows what an investment has changed, here and on the room screen behind.</summary>
    public void OnInitBasicUpgradInfo()
    {
        profile.ShowGrowth(employeeInfo);
        ShowEarningPower();
        // The room screen may not be open, in which case there is nothing to update.
        LSRoomUIController.Instance?.UpdateRoomInfo();
    }

    public void InitSkillList()
    {
        foreach (var (index, content) in employeeInfo.SkillLvDict.Keys.Index())
        {
            RowAt(index, skillUpgradeUIItems, SkillUpgradeUIItem.Path, skillListNode).InitInfo(employeeInfo, content);
        }
    }

    protected override void OnCreate()
    {
        Sole<YoutuberUIController>.Hold(this);
        // Looks for its row in powerItems, so the rows must be in the list before the screen is
        // created.
        PointAtTask();
    }

    /// <summary>Rows are made when first needed, and kept.</summary>
    private static T RowAt<T>(int index, List<T> rows, string path, Widget parent)
        where T : Behaviour
    {
        // Callers count up from 0, so the index is at most one past the last row. With 2 rows,
        // index 2 adds the third, while index 3 would add nothing and throw below.
        if (index == rows.Count)
        {
            rows.Add(Assets.Create<T>(path, parent));
        }

        return rows[index];
    }

    private void InitBasicInfo()
    {
        profile.Show(employeeInfo);
        ShowEarningPower();
    }

    private void ShowEarningPower()
    {
        mAttrGiftPrice.Text = ToolClass.GetNumString(employeeInfo.AttrGiftPrice);
        mAttrFollowers.Text = ToolClass.GetNumString(employeeInfo.AttrFollowers);
    }
}
