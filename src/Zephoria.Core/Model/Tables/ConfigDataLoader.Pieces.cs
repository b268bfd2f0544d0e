namespace Zephoria.Core;

// The look of the objects: for each visible piece, its display level at each of the thirteen thresholds. 0 is not shown.
public sealed partial class ConfigDataLoader
{
    public readonly int[] LsroCategoryTargetLv = [1, 5, 10, 15, 20, 30, 40, 50, 60, 70, 80, 90, 100];
    public readonly int[] LsroWallDecoLv = [1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4, 5];
    public readonly int[] LsroFloorDecoLv = [0, 1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4];
    public readonly int[] LsroPlantLv = [0, 0, 1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4];
    public readonly int[] LsroComputerDeskLv = [1, 1, 1, 2, 2, 2, 2, 2, 3, 3, 3, 3, 3];
    public readonly int[] LsroChairLv = [1, 1, 1, 1, 2, 2, 2, 2, 2, 3, 3, 3, 3];
    public readonly int[] LsroBedLv = [1, 1, 1, 1, 1, 2, 2, 2, 2, 2, 3, 3, 3];
    public readonly int[] LsroSofaLv = [0, 1, 1, 1, 1, 1, 2, 2, 2, 2, 2, 3, 3];
    public readonly int[] LsroCabinetLv = [0, 0, 1, 1, 1, 1, 1, 2, 2, 2, 2, 2, 3];
    public readonly int[] LsroFilterLv = [1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4, 5];
    public readonly int[] vFaceBeautyLv = [0, 1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4];
    public readonly int[] vSoundChangeLv = [0, 0, 1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4];
    public readonly int[] LsroMicrophoneLv = [1, 2, 2, 2, 3, 3, 3, 4, 4, 4, 5, 5, 5];
    public readonly int[] LsroPhoneLv = [1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4, 5, 5];
    public readonly int[] LsroComputerLv = [1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4, 5];
    public readonly int[] LsroSpecialDeco1Lv = [0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1];
    public readonly Dictionary<LSRoomObjectEntityType, int[]> lsRoomObjEntityDict_kType_vFacadeLv;

    public readonly int[] LoCategoryTargetLv = [1, 5, 10, 15, 20, 30, 40, 50, 60, 70, 80, 90, 100];
    public readonly int[] LoNetworkDeviceLv = [1, 1, 1, 1, 2, 2, 2, 2, 3, 3, 3, 3, 4];
    public readonly int[] LoACDeviceLv = [0, 1, 1, 1, 1, 2, 2, 2, 2, 3, 3, 3, 3];
    public readonly int[] LoPASDeviceLv = [0, 0, 1, 1, 1, 1, 2, 2, 2, 2, 3, 3, 3];
    public readonly int[] LoSnackDeskLv = [0, 0, 0, 1, 1, 1, 1, 2, 2, 2, 2, 3, 3];
    public readonly Dictionary<LobbyObjectEntityType, int[]> lobbyObjEntityDict_kType_vFacadeLv;

    /// <summary>The pieces that show a room object.</summary>
    public static IEnumerable<LSRoomObjectEntityType> PiecesOf(LSRoomObjectType type) =>
        Enum.GetValues<LSRoomObjectEntityType>().Where(piece => (int)piece / 10 + 1 == (int)type);

    public int GetLSRoomObjectFacadeLv(int lsroLv, LSRoomObjectEntityType lsroSubType) =>
        lsRoomObjEntityDict_kType_vFacadeLv[lsroSubType][RoomThresholdIndex(lsroLv, lsroSubType)];

    public bool IsLSRONextFacadeUpgradeTarget(int lsroLv, LSRoomObjectEntityType lsroSubType)
    {
        var displayLevels = lsRoomObjEntityDict_kType_vFacadeLv[lsroSubType];
        var index = RoomThresholdIndex(lsroLv, lsroSubType);
        return index + 1 < displayLevels.Length && displayLevels[index] != displayLevels[index + 1];
    }

    public int GetLobbyObjectFacadeLv(int lo, LobbyObjectEntityType loEntityType) =>
        lobbyObjEntityDict_kType_vFacadeLv[loEntityType][ThresholdIndex(LoCategoryTargetLv, lo)];

    // The special decoration has only two levels, so it appears with its one upgrade.
    private int RoomThresholdIndex(int level, LSRoomObjectEntityType piece) =>
        piece == LSRoomObjectEntityType.SpecialDeco1 && level > 1 ? 1 : ThresholdIndex(LsroCategoryTargetLv, level);

    private Dictionary<LSRoomObjectEntityType, int[]> RoomPieceTables() => new()
    {
        [LSRoomObjectEntityType.WallDeco] = LsroWallDecoLv,
        [LSRoomObjectEntityType.FloorDeco] = LsroFloorDecoLv,
        [LSRoomObjectEntityType.Plant] = LsroPlantLv,
        [LSRoomObjectEntityType.ComputerDesk] = LsroComputerDeskLv,
        [LSRoomObjectEntityType.Chair] = LsroChairLv,
        [LSRoomObjectEntityType.Bed] = LsroBedLv,
        [LSRoomObjectEntityType.Sofa] = LsroSofaLv,
        [LSRoomObjectEntityType.Cabinet] = LsroCabinetLv,
        [LSRoomObjectEntityType.Filter] = LsroFilterLv,
        [LSRoomObjectEntityType.FaceBeauty] = vFaceBeautyLv,
        [LSRoomObjectEntityType.SoundChange] = vSoundChangeLv,
        [LSRoomObjectEntityType.Microphone] = LsroMicrophoneLv,
        [LSRoomObjectEntityType.Phone] = LsroPhoneLv,
        [LSRoomObjectEntityType.Computer] = LsroComputerLv,
        [LSRoomObjectEntityType.SpecialDeco1] = LsroSpecialDeco1Lv,
    };

    private Dictionary<LobbyObjectEntityType, int[]> LobbyPieceTables() => new()
    {
        [LobbyObjectEntityType.NetworkDevice] = LoNetworkDeviceLv,
        [LobbyObjectEntityType.ACDevice] = LoACDeviceLv,
        [LobbyObjectEntityType.PASDevice] = LoPASDeviceLv,
        [LobbyObjectEntityType.SnackDesk] = LoSnackDeskLv,
    };
}
