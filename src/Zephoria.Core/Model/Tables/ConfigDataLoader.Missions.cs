/*
 * Turns one row of the task table into a mission that can report its progress, its target and
 * where to send the player. CreateMission unpacks the row into a MissionRelatedInfo, and RuleOf
 * picks the behaviour for its type from that. The rule's delegates are stored on the mission and
 * look the company up when they are called, so progress follows the game without being stored.
 * Room, lobby, studio and object ids from the row are used directly as list indexes.
 */
using static Zephoria.Core.MissionChain;

namespace Zephoria.Core;

// How a row of the task table becomes a task.
public sealed partial class ConfigDataLoader
{
    /// <summary>
    /// Missions 0 to 39 pay 5 and 40 to 79 pay 10; from 200 on the reward stays at 30.
    /// </summary>
    private const int MissionsPerRewardStep = 40;
    private const int RewardStep = 5;
    private const int MaxReward = 30;

    public readonly int[][] missionValues = Rows();

    public int MissionNum => missionValues.Length;

    /// <summary>
    /// The id is the row's index in missionValues, and it also decides the reward, so moving a row
    /// changes what it pays.
    /// </summary>
    public void CreateMission(Mission mission, int missionId)
    {
        var row = missionValues[missionId];
        var place = RelatedInfoOf(row);
        mission.reward = Math.Min(RewardStep * (1 + missionId / MissionsPerRewardStep), MaxReward);
        mission.type = (MissionType)row[(int)Column.Type];
        mission.relatedInfo = place;

        var rule = RuleOf(mission.type, place);
        // Variant 0 is a real variant and still adds "_0"; null alone leaves the suffix off.
        var suffix = rule.Variant is { } variant ? $"{(int)mission.type}_{variant}" : $"{(int)mission.type}";
        // An undefined type does not throw: it gets empty keys, no event to broadcast, and a
        // progress of 0 against a target of 1.
        var isKnown = Enum.IsDefined(mission.type);
        mission.nameKey = isKnown ? $"Mission_Name_{suffix}" : "";
        mission.descriptionKey = isKnown ? $"Mission_Description_{suffix}" : "";
        mission.GetCurrentProgress = rule.Progress;
        mission.GetTargetProgress = () => rule.Target;
        mission.BroadcastQuickGoToEvent = rule.GoTo;
    }

    /// <summary>
    /// The operation targets are the columns from FirstOperationLv up to, but not including,
    /// Studio. A column put between them would be read as one more operation, and their order must
    /// match the operation numbers.
    /// </summary>
    private static MissionRelatedInfo RelatedInfoOf(int[] row) => new()
    {
        roomId = row[(int)Column.Room],
        roomObjId = row[(int)Column.RoomObject],
        roomObjLvTarget = row[(int)Column.RoomObjectLv],
        lobbyId = row[(int)Column.Lobby],
        lobbyObjId = row[(int)Column.LobbyObject],
        lobbyObjLvTarget = row[(int)Column.LobbyObjectLv],
        employeeObjId = row[(int)Column.Operation],
        employeeLvTargets = row[(int)Column.FirstOperationLv..(int)Column.Studio],
        studioId = row[(int)Column.Studio],
        workerUnlockNum = row[(int)Column.Workers],
        workerLvTarget = row[(int)Column.WorkerLv],
    };

    /// <summary>
    /// Operations are numbered through: first the beauty ones, then the body ones, whose index is
    /// shifted back to start at 0, and last the skills, counted as the sum of all their levels. A
    /// room without a streamer counts as level 0.
    /// </summary>
    private static int OperationLevel(EmployeeInfo? streamer, int operation) => streamer is null ? 0 : operation switch
    {
        < Employee.OperationsPerFamily => streamer.BeautyLvs.At(operation),
        < MissionRelatedInfo.SkillsOperation => streamer.BodyLvs.At(operation - Employee.OperationsPerFamily),
        _ => streamer.SkillSumLv,
    };

    /// <summary>
    /// Targets and variants are read while the mission is created, but rooms, lobbies, studios and
    /// workers are looked up when a delegate runs. Tasks that are simply done or not done report 0
    /// or 1 and keep the default target of 1.
    /// </summary>
    private Rule RuleOf(MissionType type, MissionRelatedInfo place) => type switch
    {
        MissionType.UnlockNewRoom => new(
            () => companyMgr.AllLiveStreamRooms[place.roomId].Status == LSRoomStatus.Enabled ? 1 : 0,
            () => EventCenter.Broadcast(EGameEvent.Mission_QuickGoTo_UnlockNewRoom, place.roomId)),
        MissionType.HireNewYoutuber => new(
            () => companyMgr.AllLiveStreamRooms[place.roomId].employeeInfo is null ? 0 : 1,
            () => EventCenter.Broadcast(EGameEvent.Mission_QuickGoTo_HireNewYoutuber, place.roomId)),
        MissionType.UpgradeYoutuber => new(
            () => OperationLevel(companyMgr.AllLiveStreamRooms[place.roomId].employeeInfo, place.employeeObjId),
            () => EventCenter.Broadcast(EGameEvent.Mission_QuickGoTo_UpgradeYoutuber, place.roomId, place.employeeObjId),
            place.employeeLvTargets[place.employeeObjId],
            place.employeeObjId),
        MissionType.UpgradeLSRoomObject => new(
            () => companyMgr.AllLiveStreamRooms[place.roomId].ObjectInfos[place.roomObjId].Lv,
            () => EventCenter.Broadcast(EGameEvent.Mission_QuickGoTo_UpgradeLSRoomObject, place.roomId, place.roomObjId),
            place.roomObjLvTarget,
            place.roomObjId),
        MissionType.UpgradeLobbyObject => new(
            () => companyMgr.AllLobbies[place.lobbyId].ObjectInfos[place.lobbyObjId].Lv,
            () => EventCenter.Broadcast(EGameEvent.Mission_QuickGoTo_UpgradeLobbyObject, place.lobbyId, place.lobbyObjId),
            place.lobbyObjLvTarget,
            place.lobbyObjId),
        MissionType.UnlockNewStudio => new(
            () => companyMgr.AllStudios[place.studioId].IsUnlock ? 1 : 0,
            () => EventCenter.Broadcast(EGameEvent.Mission_QuickGoTo_UnlockNewStudio, place.studioId)),
        MissionType.UnlockNewWorker => new(
            () => companyMgr.UnlockedWorkerCount,
            () => EventCenter.Broadcast(EGameEvent.Mission_QuickGoTo_UnlockNewWorker),
            place.workerUnlockNum),
        MissionType.UpgradeWorker => new(
            () => companyMgr.TopLvInWorkers,
            () => EventCenter.Broadcast(EGameEvent.Mission_QuickGoTo_UpgradeWorker),
            place.workerLvTarget),
        _ => new(() => 0, null),
    };

    /// <summary>The variant tells apart the texts of tasks of one type: it is the operation or object that is meant.</summary>
    private sealed record Rule(
        Mission.CurrentProgressHandler Progress, Mission.QuickGoToHandler? GoTo, int Target = 1, int? Variant = null);
}
