namespace Zephoria.Core;

// Hiring, seating and firing streamers. An index is a position in AllYoutubers.
public sealed partial class CompanyManager
{
    // Dropped whenever someone is hired, seated or fired, so a list that was handed out never changes.
    private List<EmployeeInfo>? _allYoutubers;
    private List<EmployeeInfo>? _allWorkingYoutubers;
    private List<EmployeeInfo>? _allIdleYoutubers;

    /// <summary>The seated streamers in room order, then the idle ones in the order in which they became idle.</summary>
    public List<EmployeeInfo> AllYoutubers => _allYoutubers ??= [.. AllWorkingYoutubers, .. AllIdleYoutubers];

    public List<EmployeeInfo> AllWorkingYoutubers =>
        _allWorkingYoutubers ??= [.. AllLiveStreamRooms.Select(room => room.employeeInfo).OfType<EmployeeInfo>()];

    public List<EmployeeInfo> AllIdleYoutubers => _allIdleYoutubers ??= Building.idleEmployees.ConvertAll(idle => idle.Info);

    public int DeployedYoutuberNum => AllWorkingYoutubers.Count;

    public Dictionary<LSRoomType, List<EmployeeInfo>> EmployeeHireList => employmentMgr.EmployeeInfos;

    /// <summary>From this moment on a refresh of the hire list is free.</summary>
    public DateTimeOffset EmployeeHireList_NextRefreshTime => employmentMgr.nextRefreshTime;

    public void RefreshEmployeeHireList(LSRoomType bindingLSRType)
    {
        if (Enum.IsDefined(bindingLSRType))
        {
            AddAdClickCount();
            employmentMgr.GenerateNewEmployees(bindingLSRType, buffMgr[NumericalType.EmployeeHireQualityRate]);
        }
    }

    /// <summary>Hires the candidate at a position of that type's hire list, who becomes the last idle streamer.</summary>
    public bool HireYoutuber(LSRoomType bindingLSRType, int index)
    {
        var candidates = employmentMgr.Employees.GetValueOrDefault(bindingLSRType);
        if (candidates?.ElementAtOrDefault(index) is not { isHired: false } candidate)
        {
            return false;
        }

        var price = candidate.HirePrice * (1 - buffMgr[NumericalType.EmployeeHireCostReduce]);
        if (!PayCash(price))
        {
            return false;
        }

        economicDataMgr.totalEmployeeHireCount++;
        candidate.upgradeCostAll += price;
        candidate.isHired = true;
        MakeIdle(candidate);
        ForgetStreamerLists();
        AnnounceProgress();
        return true;
    }

    /// <summary>Seats an idle streamer in a working room. Whoever sat there becomes idle.</summary>
    public void DeployYoutuber(int index, int roomId)
    {
        if (IdleStreamerAt(index) is not { } streamer || RoomAt(roomId) is not { status: LSRoomStatus.Enabled } room)
        {
            return;
        }

        Building.idleEmployees.Remove(streamer);
        room.DeployEmployee(streamer, out var replaced);
        if (replaced is not null)
        {
            MakeIdle(replaced);
        }

        ForgetStreamerLists();
        RecalcEconomicAfterLSRoomUnlockOrUpgrade(roomId);
        EventCenter.Broadcast(EGameEvent.Youtuber_JoinRoom, roomId, streamer.Info);
        AnnounceProgress();
    }

    /// <summary>Lets an idle streamer go, for a refund. A seated one cannot be fired.</summary>
    public bool FireYoutuber(int index)
    {
        if (IdleStreamerAt(index) is not { } streamer)
        {
            return false;
        }

        Building.idleEmployees.Remove(streamer);
        ForgetStreamerLists();
        AddCash(streamer.Info.FirePrice);
        return true;
    }

    private Employee? IdleStreamerAt(int index) => Building.idleEmployees.ElementAtOrDefault(index - DeployedYoutuberNum);

    private void MakeIdle(Employee streamer)
    {
        streamer.isWorking = false;
        Building.idleEmployees.Add(streamer);
    }

    private void ForgetStreamerLists() => _allYoutubers = _allWorkingYoutubers = _allIdleYoutubers = null;
}
