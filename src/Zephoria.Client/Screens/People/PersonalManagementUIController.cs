/*
 * Switches between two tabs and fills each list when its tab is first opened. OnStart chooses the
 * tab from isAnchorEnter, so EnterStaff has to be called before the screen starts. Streamers' rows
 * are kept and refilled by RefreshAnchorsInfo, while a worker's row refreshes itself.
 */
namespace Zephoria.Client.Screens.People;

/// <summary>The company's people: its streamers on one tab, its staff on the other.</summary>
public sealed class PersonalManagementUIController : ScreenController
{
    /// <summary>
    /// Holds the streamers' rows, in the order of AllYoutubers; InitStaffsInfo does not add the
    /// workers' rows.
    /// </summary>
    public readonly List<StaffUIItem> staffUIItems = [];

    public ButtonWithSound anchorBtn = null!;
    public Widget anchorFunctionNode = null!;
    public Widget anchorNode = null!;
    public Widget noAnchorsNode = null!;
    public ButtonWithSound staffBtn = null!;
    public Widget staffFunctionNode = null!;
    public Widget staffNode = null!;
    public Widget staffLockObj = null!;

    /// <summary>Whether the screen starts on the streamers' tab.</summary>
    public bool isAnchorEnter = true;

    /// <summary>
    /// These two flags stop a second visit to a tab from adding its rows again.
    /// </summary>
    private bool isInitAnchors;
    private bool isInitStaffs;

    public static PersonalManagementUIController? Instance => Sole<PersonalManagementUIController>.Instance;

    public void EnterStaff() => isAnchorEnter = false;

    public void OnAnchorBtnClick()
    {
        TwoTabs.Turn(to: (anchorBtn, anchorFunctionNode), from: (staffBtn, staffFunctionNode));
        InitAnchorsInfo();
    }

    public void OnStaffBtnClick()
    {
        // While the staff are locked, the player is told which room opens them and the tabs stay
        // as they are. OnStart relies on this early return.
        if (!UnlockManager.IsUnlockStaffFunction())
        {
            var room = CompanyManager.instance.AllLiveStreamRooms[UnlockManager.StaffRoom];
            MenuUIController.Instance.OnShowMessage(Localized("Unlock_Staff_Tips", Localized(room.NameKey)));
            return;
        }

        TwoTabs.Turn(to: (staffBtn, staffFunctionNode), from: (anchorBtn, anchorFunctionNode));
        InitStaffsInfo();
    }

    public void InitAnchorsInfo()
    {
        if (!isInitAnchors)
        {
            isInitAnchors = true;
            // The rows are created empty; the refresh that follows gives each its streamer by
            // position.
            staffUIItems.AddRange(CompanyManager.instance.AllYoutubers.Select(_ => AddRow(anchorNode)));
            RefreshAnchorsInfo();
        }
    }

    public void InitStaffsInfo()
    {
        if (!isInitStaffs)
        {
            isInitStaffs = true;
            CompanyManager.instance.AllWorkers.ForEach(worker => AddRow(staffNode).InitPermanentBuffInfo(worker));
        }
    }

    public void RefreshAnchorsInfo()
    {
        var streamers = CompanyManager.instance.AllYoutubers;
        noAnchorsNode.IsActive = streamers.Count == 0;
        // With three rows and two streamers left, rows 0 and 1 are filled again and row 2 is
        // hidden. The index is passed anew because a row dismisses its streamer by position.
        foreach (var (index, row) in staffUIItems.Index())
        {
            row.Node.IsActive = index < streamers.Count;
            if (row.Node.IsActive)
            {
                row.InitEmployeeInfo(streamers[index], index);
            }
        }
    }

    /// <summary>
    /// Lets a row reach this screen through Instance after a dismissal.
    /// </summary>
    protected override void OnCreate() => Sole<PersonalManagementUIController>.Hold(this);

    protected override void OnStart()
    {
        staffLockObj.IsActive = !UnlockManager.IsUnlockStaffFunction();
        if (!isAnchorEnter)
        {
            OnStaffBtnClick();
        }

        // A task may point at the staff while their tab is still locked.
        if (!staffFunctionNode.IsActive)
        {
            // Also the normal way in for the streamers' tab, since both lists start hidden.
            OnAnchorBtnClick();
        }
    }

    private static StaffUIItem AddRow(Widget list) => Assets.Create<StaffUIItem>(StaffUIItem.Path, list);
}
