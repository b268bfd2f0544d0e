/*
 * Translates an object's level into the look of its pieces in two steps: the level gives an index
 * into the thresholds, and the index picks the display level from the piece's row. Rows and
 * threshold lists must therefore have the same length and order. The tables are static so that the
 * best look of a piece can be asked for without a loader instance; the instance fields below are
 * further names for the same arrays. Rooms and lobbies have their own tables and thresholds but
 * work alike.
 */
namespace Zephoria.Core;

// The look of the objects: for each visible piece, its display level at each of the thirteen thresholds. 0 is not shown.
public sealed partial class ConfigDataLoader
{
    /// <summary>
    /// A piece without a row here makes the lookups throw. Leading zeros delay its appearance:
    /// Plant has two, so it first shows at index 2, which is object level 10. The last entry
    /// doubles as its best look in TopDisplayLevel, so rows should not fall towards the end.
    /// </summary>
    private static readonly Dictionary<LSRoomObjectEntityType, int[]> RoomPieceTables = new()
    {
        [LSRoomObjectEntityType.WallDeco] = [1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4, 5],
        [LSRoomObjectEntityType.FloorDeco] = [0, 1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4],
        [LSRoomObjectEntityType.Plant] = [0, 0, 1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4],
        [LSRoomObjectEntityType.ComputerDesk] = [1, 1, 1, 2, 2, 2, 2, 2, 3, 3, 3, 3, 3],
        [LSRoomObjectEntityType.Chair] = [1, 1, 1, 1, 2, 2, 2, 2, 2, 3, 3, 3, 3],
        [LSRoomObjectEntityType.Bed] = [1, 1, 1, 1, 1, 2, 2, 2, 2, 2, 3, 3, 3],
        [LSRoomObjectEntityType.Sofa] = [0, 1, 1, 1, 1, 1, 2, 2, 2, 2, 2, 3, 3],
        [LSRoomObjectEntityType.Cabinet] = [0, 0, 1, 1, 1, 1, 1, 2, 2, 2, 2, 2, 3],
        [LSRoomObjectEntityType.Filter] = [1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4, 5],
        [LSRoomObjectEntityType.FaceBeauty] = [0, 1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4],
        [LSRoomObjectEntityType.SoundChange] = [0, 0, 1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4],
        [LSRoomObjectEntityType.Microphone] = [1, 2, 2, 2, 3, 3, 3, 4, 4, 4, 5, 5, 5],
        [LSRoomObjectEntityType.Phone] = [1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4, 5, 5],
        [LSRoomObjectEntityType.Computer] = [1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4, 5],
        [LSRoomObjectEntityType.SpecialDeco1] = [0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1],
    };

    /// <summary>
    /// The pieces come in one after another: the network device is there from the start, and the
    /// snack desk, with three zeros, waits for index 3, which is level 15.
    /// </summary>
    private static readonly Dictionary<LobbyObjectEntityType, int[]> LobbyPieceTables = new()
    {
        [LobbyObjectEntityType.NetworkDevice] = [1, 1, 1, 1, 2, 2, 2, 2, 3, 3, 3, 3, 4],
        [LobbyObjectEntityType.ACDevice] = [0, 1, 1, 1, 1, 2, 2, 2, 2, 3, 3, 3, 3],
        [LobbyObjectEntityType.PASDevice] = [0, 0, 1, 1, 1, 1, 2, 2, 2, 2, 3, 3, 3],
        [LobbyObjectEntityType.SnackDesk] = [0, 0, 0, 1, 1, 1, 1, 2, 2, 2, 2, 3, 3],
    };

    /// <summary>
    /// Object levels, ascending; position n here goes with position n of each room piece's row.
    /// Adding a threshold means adding an entry to all those rows.
    /// </summary>
    public readonly int[] LsroCategoryTargetLv = [1, 5, 10, 15, 20, 30, 40, 50, 60, 70, 80, 90, 100];
    /// <summary>
    /// This and the fields after it point at the arrays inside RoomPieceTables, not at copies, so
    /// writing to one changes the look for every reader.
    /// </summary>
    public readonly int[] LsroWallDecoLv = RoomPieceTables[LSRoomObjectEntityType.WallDeco];
    public readonly int[] LsroFloorDecoLv = RoomPieceTables[LSRoomObjectEntityType.FloorDeco];
    public readonly int[] LsroPlantLv = RoomPieceTables[LSRoomObjectEntityType.Plant];
    public readonly int[] LsroComputerDeskLv = RoomPieceTables[LSRoomObjectEntityType.ComputerDesk];
    public readonly int[] LsroChairLv = RoomPieceTables[LSRoomObjectEntityType.Chair];
    public readonly int[] LsroBedLv = RoomPieceTables[LSRoomObjectEntityType.Bed];
    public readonly int[] LsroSofaLv = RoomPieceTables[LSRoomObjectEntityType.Sofa];
    public readonly int[] LsroCabinetLv = RoomPieceTables[LSRoomObjectEntityType.Cabinet];
    public readonly int[] LsroFilterLv = RoomPieceTables[LSRoomObjectEntityType.Filter];
    public readonly int[] vFaceBeautyLv = RoomPieceTables[LSRoomObjectEntityType.FaceBeauty];
    public readonly int[] vSoundChangeLv = RoomPieceTables[LSRoomObjectEntityType.SoundChange];
    public readonly int[] LsroMicrophoneLv = RoomPieceTables[LSRoomObjectEntityType.Microphone];
    public readonly int[] LsroPhoneLv = RoomPieceTables[LSRoomObjectEntityType.Phone];
    public readonly int[] LsroComputerLv = RoomPieceTables[LSRoomObjectEntityType.Computer];
    public readonly int[] LsroSpecialDeco1Lv = RoomPieceTables[LSRoomObjectEntityType.SpecialDeco1];
    /// <summary>
    /// The same dictionary as RoomPieceTables, reached through an instance.
    /// </summary>
    public readonly Dictionary<LSRoomObjectEntityType, int[]> lsRoomObjEntityDict_kType_vFacadeLv = RoomPieceTables;

    /// <summary>
    /// Equal to the room thresholds in value but a separate array: changing one leaves the other as
    /// it was.
    /// </summary>
    public readonly int[] LoCategoryTargetLv = [1, 5, 10, 15, 20, 30, 40, 50, 60, 70, 80, 90, 100];
    public readonly int[] LoNetworkDeviceLv = LobbyPieceTables[LobbyObjectEntityType.NetworkDevice];
    public readonly int[] LoACDeviceLv = LobbyPieceTables[LobbyObjectEntityType.ACDevice];
    public readonly int[] LoPASDeviceLv = LobbyPieceTables[LobbyObjectEntityType.PASDevice];
    public readonly int[] LoSnackDeskLv = LobbyPieceTables[LobbyObjectEntityType.SnackDesk];
    public readonly Dictionary<LobbyObjectEntityType, int[]> lobbyObjEntityDict_kType_vFacadeLv = LobbyPieceTables;

    /// <summary>The pieces that show a room object.</summary>
    public static IEnumerable<LSRoomObjectEntityType> PiecesOf(LSRoomObjectType type) =>
        Enum.GetValues<LSRoomObjectEntityType>().Where(piece => (int)piece / 10 + 1 == (int)type);

    /// <summary>A piece's best look. The models are registered by it before any company exists.</summary>
    public static int TopDisplayLevel(LSRoomObjectEntityType piece) => RoomPieceTables[piece][^1];

    /// <summary>How a piece looks after it has passed that many of its thresholds beyond the first.</summary>
    public static int DisplayLevelAt(LSRoomObjectEntityType piece, int stage) => RoomPieceTables[piece][stage];

    /// <summary>
    /// The piece is needed for the index as well as for the row, because SpecialDeco1 does not
    /// follow the common thresholds.
    /// </summary>
    public int GetLSRoomObjectFacadeLv(int lsroLv, LSRoomObjectEntityType lsroSubType) =>
        lsRoomObjEntityDict_kType_vFacadeLv[lsroSubType][RoomThresholdIndex(lsroLv, lsroSubType)];

    /// <summary>
    /// Tells whether passing the next threshold, not merely the next level, will change the piece.
    /// WallDeco at index 2 goes from 1 to 2, so true; at index 0 it stays at 1, so false.
    /// SpecialDeco1 is true at level 1 and false at level 2.
    /// </summary>
    public bool IsLSRONextFacadeUpgradeTarget(int lsroLv, LSRoomObjectEntityType lsroSubType)
    {
        var displayLevels = lsRoomObjEntityDict_kType_vFacadeLv[lsroSubType];
        var index = RoomThresholdIndex(lsroLv, lsroSubType);
        // The length check comes first: at the last index there is no next entry to compare, and
        // the answer is false.
        return index + 1 < displayLevels.Length && displayLevels[index] != displayLevels[index + 1];
    }

    /// <summary>
    /// The parameter lo is the object's level, not its id; it is looked up among the lobby
    /// thresholds. No lobby piece has a special case.
    /// </summary>
    public int GetLobbyObjectFacadeLv(int lo, LobbyObjectEntityType loEntityType) =>
        lobbyObjEntityDict_kType_vFacadeLv[loEntityType][ThresholdIndex(LoCategoryTargetLv, lo)];

    // The special decoration has only two levels, so it appears with its one upgrade.
    private int RoomThresholdIndex(int level, LSRoomObjectEntityType piece) =>
        piece == LSRoomObjectEntityType.SpecialDeco1 && level > 1 ? 1 : ThresholdIndex(LsroCategoryTargetLv, level);
}
