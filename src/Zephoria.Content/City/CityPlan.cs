using Zephoria.Engine.Navigation;

namespace Zephoria.Content.City;

/// <summary>
/// Where the company stands in the city. The camera's presets come first, and everything else follows from them.
/// </summary>
public static class CityPlan
{
    public const int StudioCount = 4;
    public const int RoomsPerStudio = 4;
    public const int RoomCount = StudioCount * RoomsPerStudio;

    public const float CameraHeight = 14;

    /// <summary>The top of a studio's grounds; the streets lie at 0.</summary>
    public const float PavingHeight = 0.15f;

    /// <summary>The floor of every room and lobby.</summary>
    public const float FloorHeight = 0.35f;

    public const float GateWidth = 4.4f;

    /// <summary>
    /// From a preset to the middle of its floor. At zoom 10 a room then lies between the HUD and the room screen.
    /// </summary>
    public static readonly Vector3 PresetToFloor = new(-17.5f, FloorHeight - CameraHeight, -17.5f);

    private static readonly float[] GateLines = [27, -11, -58.5f, -112.5f];

    public static IReadOnlyList<Vector3> RoomPresets { get; } =
    [
        Preset(-58.35f, 51.27f), Preset(-51, 56.2f), Preset(-57.79f, 44.08f), Preset(-42.06f, 51.81f),
        Preset(-65.18f, 6.74f), Preset(-72.574f, -0.412f), Preset(-63.56f, -7.63f), Preset(-53.75f, -7.28f),
        Preset(-62.33f, -40.08f), Preset(-62, -53.65f), Preset(-47.1f, -55.65f), Preset(-43.29f, -48.21f),
        Preset(-49.8f, -90.28f), Preset(-40.96f, -100.57f), Preset(-31.58f, -101.4f), Preset(-22.21f, -87.43f),
    ];

    public static IReadOnlyList<Vector3> LobbyPresets { get; } =
        [Preset(-44.58f, 42.34f), Preset(-52, 1.48f), Preset(-49.9f, -41.65f), Preset(-34.5f, -89.32f)];

    /// <summary>For studios 1 to 3; the first is never flown to.</summary>
    public static IReadOnlyList<Vector3> StudioPresets { get; } =
        [Preset(-57.64f, -6), Preset(-53.28f, -51), Preset(-41.36f, -95.93f)];

    /// <summary>Each studio's ground, which its building covers from edge to edge.</summary>
    public static IReadOnlyList<Patch> Grounds { get; } =
    [
        Patch.Between(-85, 17, -52, 46, PavingHeight),
        Patch.Between(-98, -34, -52, -4, PavingHeight),
        Patch.Between(-88, -81, -52, -51, PavingHeight),
        Patch.Between(-75, -127, -32, -98, PavingHeight),
    ];

    public static int StudioOf(int room) => room / RoomsPerStudio;

    public static IEnumerable<int> RoomsOf(int studio) => Enumerable.Range(studio * RoomsPerStudio, RoomsPerStudio);

    public static Vector3 RoomCentre(int room) => RoomPresets[room] + PresetToFloor;

    public static Vector3 LobbyCentre(int studio) => LobbyPresets[studio] + PresetToFloor;

    /// <summary>The middle of a studio's gate, on the edge of its ground that faces +x.</summary>
    public static Vector3 Gate(int studio) => new(Grounds[studio].Max.X, PavingHeight, GateLines[studio]);

    private static Vector3 Preset(float x, float z) => new(x, CameraHeight, z);
}
