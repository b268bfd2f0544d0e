/*
 * Builds the game's missions as rows of integers, in the order in which they are listed. Rows
 * joins blocks from OpenRoom, Stage and OpenStudio, all of which make their rows through Row, and
 * numbers them at the end. A cell's position is its Column value, so the enum and the row layout
 * must change together.
 */
namespace Zephoria.Core;

/// <summary>The chain of tasks that paces the game, as the rows of <see cref="ConfigDataLoader.missionValues"/>.</summary>
internal static class MissionChain
{
    /// <summary>The columns of a row. Those that its type does not use hold -1.</summary>
    public enum Column
    {
        Id,
        Type,
        Room,
        RoomObject,
        RoomObjectLv,
        Lobby,
        LobbyObject,
        LobbyObjectLv,
        Operation,
        FirstOperationLv,
        /// <summary>
        /// Leaves one level column for each operation, starting at column 9, before the studio's
        /// column.
        /// </summary>
        Studio = FirstOperationLv + MissionRelatedInfo.Operations,
        Workers,
        WorkerLv,
    }

    public static int[][] Rows()
    {
        int[][] rows =
        [
            .. OpenRoom(0),
            .. Stage(room: 0, care: 2, objects: 10, skills: 2, lobby: 10, surgery: 1),
            .. Stage(room: 0, care: 4, objects: 20, skills: 4, lobby: 15, surgery: 2),
            .. Stage(room: 0, care: 6, objects: 40, skills: 6, lobby: 20, surgery: 3),
            .. OpenRoom(1),
            .. Stage(room: 1, care: 5, objects: 25, skills: 8, lobby: 25, surgery: 3, worker: 2),
            .. Stage(room: 1, care: 15, objects: 50, skills: 16, lobby: 30, surgery: 5),
            .. OpenRoom(2),
            .. Stage(room: 2, care: 15, objects: 50, skills: 16, lobby: 40, surgery: 5, worker: 3),
            .. OpenRoom(3),
            .. Stage(room: 3, care: 15, objects: 50, skills: 16, lobby: 50, surgery: 5, worker: 4),
            OpenStudio(1),
            .. OpenRoom(4),
            .. Stage(room: 4, care: 15, objects: 50, skills: 16, lobby: 20, surgery: 5),
            .. OpenRoom(5),
            .. Stage(room: 5, care: 15, objects: 50, skills: 16, lobby: 40, surgery: 5, worker: 5),
            .. OpenRoom(6),
            .. Stage(room: 6, care: 15, objects: 50, skills: 16, lobby: 60, surgery: 5),
            .. OpenRoom(7),
            .. Stage(room: 7, care: 15, objects: 50, skills: 16, lobby: 80, surgery: 5, worker: 6),
            OpenStudio(2),
            .. OpenRoom(8),
            .. Stage(room: 8, care: 20, objects: 50, skills: 20, lobby: 50, surgery: 8, worker: 7),
            OpenStudio(3),
        ];
        // Ids are positions, given once the blocks are joined: the first room takes 0 and 1, and
        // its first stage 2 to 16. Inserting a row shifts each later id.
        for (var id = 0; id < rows.Length; id++)
        {
            rows[id][(int)Column.Id] = id;
        }

        return rows;
    }

    private static int[] OpenStudio(int studio) => Row(MissionType.UnlockNewStudio, (Column.Studio, studio));

    /// <summary>
    /// Room 0 gives two rows; later rooms give a third, whose worker value equals the room's
    /// number.
    /// </summary>
    private static IEnumerable<int[]> OpenRoom(int room)
    {
        yield return Row(MissionType.UnlockNewRoom, (Column.Room, room));
        yield return Row(MissionType.HireNewYoutuber, (Column.Room, room));
        if (room > 0)
        {
            yield return Row(MissionType.UnlockNewWorker, (Column.Workers, room));
        }
    }

    // Each argument after the room is the level to be reached.
    private static IEnumerable<int[]> Stage(
        int room, int care, int objects, int skills, int lobby, int surgery, int? worker = null)
    {
        // Serves as the ids of both the room objects and the lobby objects, so a stage has 15
        // rows, or 16 with a worker task.
        int[] four = [0, 1, 2, 3];
        // Without a worker level the list is empty and the spread below adds nothing.
        int[][] workerTask = worker is { } level ? [Row(MissionType.UpgradeWorker, (Column.WorkerLv, level))] : [];
        return
        [
            Operation(1, care),
            Operation(4, care),
            .. four.Select(RoomObject),
            Operation(2, care),
            Operation(5, care),
            Operation(MissionRelatedInfo.SkillsOperation, skills),
            .. four.Select(LobbyObject),
            .. workerTask,
            Operation(0, surgery),
            Operation(3, surgery),
        ];

        // The target goes into the operation's own level column: operation 4 writes to column 9 +
        // 4 = 13. An operation number of MissionRelatedInfo.Operations or more would spill into
        // the studio and worker columns.
        int[] Operation(int operation, int target) => Row(
            MissionType.UpgradeYoutuber,
            (Column.Room, room),
            (Column.Operation, operation),
            (Column.FirstOperationLv + operation, target));

        int[] RoomObject(int id) =>
            Row(MissionType.UpgradeLSRoomObject, (Column.Room, room), (Column.RoomObject, id), (Column.RoomObjectLv, objects));

        // Whole-number division gives rooms of one studio the same lobby; with four rooms to a
        // studio, room 5 belongs to lobby 1. That is why the lobby targets start lower again at
        // room 4.
        int[] LobbyObject(int id) => Row(
            MissionType.UpgradeLobbyObject,
            (Column.Lobby, room / Building.RoomsPerStudio),
            (Column.LobbyObject, id),
            (Column.LobbyObjectLv, lobby));
    }

    private static int[] Row(MissionType type, params ReadOnlySpan<(Column Column, int Value)> cells)
    {
        // The width relies on WorkerLv being the last column. The filler is -1 because 0 is a real
        // room, object and operation number.
        var row = Enumerable.Repeat(-1, (int)Column.WorkerLv + 1).ToArray();
        row[(int)Column.Type] = (int)type;
        foreach (var (column, value) in cells)
        {
            row[(int)column] = value;
        }

        return row;
    }
}
