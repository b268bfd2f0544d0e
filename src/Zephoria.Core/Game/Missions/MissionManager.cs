namespace Zephoria.Core;

/// <summary>Where the player stands in the chain of tasks. Claiming an open task opens the next one of the chain.</summary>
public sealed class MissionManager : ISaveRecord
{
    public const string userDataKey = "MissionManager";
    public const int OpenAtOnce = 3;

    /// <summary>The highest id opened so far.</summary>
    internal int curMissionId;

    /// <summary>The open tasks, oldest first. An older save lacks the list until <see cref="FixDataV1_2_0"/> has run.</summary>
    internal List<int> curMissionIds = null!;

    // A dictionary gives a new entry the slot that was freed last, so a new task shows where the claimed one stood.
    private Dictionary<int, Mission>? _missions;
    private Dictionary<int, MissionInfo>? _missionInfos;

    public int MissionNum => ConfigDataLoader.instance.MissionNum;

    public Dictionary<int, Mission> CurrentMissions => _missions ??= curMissionIds.ToDictionary(id => id, Mission.CreateFromCfg);

    public Dictionary<int, MissionInfo> CurrentMissionInfos =>
        _missionInfos ??= CurrentMissions.ToDictionary(open => open.Key, open => open.Value.Info);

    public bool IsAllMissionFinished => !HasMoreToOpen && curMissionIds.Count == 0;

    private bool HasMoreToOpen => curMissionId < MissionNum - 1;

    public static MissionManager Default() => new() { curMissionId = 2, curMissionIds = [0, 1, 2] };

    public Mission CreateMissionFromCfg(int missionId) => Mission.CreateFromCfg(missionId);

    public void OnMissionClaimed(int missionId)
    {
        curMissionIds.Remove(missionId);
        _missions?.Remove(missionId);
        _missionInfos?.Remove(missionId);
        if (HasMoreToOpen)
        {
            OpenNext();
        }
    }

    /// <summary>Before version 1.2.0 only one task was open at a time.</summary>
    public void FixDataV1_2_0()
    {
        if (curMissionIds is null)
        {
            curMissionIds = curMissionId < MissionNum ? [curMissionId] : [];
            while (curMissionIds.Count < OpenAtOnce && HasMoreToOpen)
            {
                OpenNext();
            }
        }
    }

    public void Exchange(SavedMembers saved)
    {
        saved.Member("curMissionId", ref curMissionId);
        saved.Member("curMissionIds", ref curMissionIds, JsonForms.List(JsonForms.Int));
    }

    private void OpenNext()
    {
        var next = CreateMissionFromCfg(++curMissionId);
        curMissionIds.Add(next.id);
        _missions?.Add(next.id, next);
        _missionInfos?.Add(next.id, next.Info);
    }
}
