namespace Zephoria.Core;

/// <summary>The game's balance: every price and income curve, and the factories that read them. It never changes.</summary>
public sealed partial class ConfigDataLoader
{
    /// <summary>The base price of a level that does not exist.</summary>
    public const float PriceOfNoLevel = 1e10f;

    private const int Levels = 100;

    public readonly float employeeWeightInRoom = 0.7f;
    public readonly float baseDecorationWeightInRoom = 0.12f;
    public readonly float furnitureWeightInRoom = 0.09f;
    public readonly float softwareWeightInRoom = 0.03f;
    public readonly float hardwareWeightInRoom = 0.06f;

    public readonly float networkWeightInRoom = 0.4f;
    public readonly float airConditionerWeightInRoom = 0.2f;
    public readonly float primaryAirSystemWeightInRoom = 0.2f;
    public readonly float snackAreaWeightInRoom = 0.2f;

    /// <summary>The hours between two free refreshes of the hire list.</summary>
    public readonly float EmployeeRefreshInterval = 2;

    private readonly CompanyManager companyMgr;

    static ConfigDataLoader() => Statics.OnReset(() => instance = null!);

    public ConfigDataLoader(CompanyManager companyMgr)
    {
        instance = this;
        this.companyMgr = companyMgr;
    }

    public static ConfigDataLoader instance { get; private set; } = null!;

    public int MaxStudioNum => 4;

    public int MaxLSRoomNum => 16;

    public int MaxLobbyNum => 4;

    public int CompanyMaxLv => 5;

    public int LSRoomObjectMaxLv => Levels;

    public int LobbyObjectMaxLv => Levels;

    public int EmployeeMaxLv => Levels;

    /// <summary>The hours that a streamer works each day before any bonus.</summary>
    public int EmployeeBaseWorkingTime => 8;

    public LSRoomType GetStudioBindingLSRoomType(int id) => id is >= 0 and <= 2 ? (LSRoomType)(id + 1) : LSRoomType.Shopping;

    public float GetStudioUnlockPrice(int id, LSRoomType bindingLSRoomType) =>
        id == 0 ? 0 : 500_000 * GetStudioBasePriceFactor(bindingLSRoomType);

    public float GetStudioBasePriceFactor(LSRoomType lsrType) => lsrType switch
    {
        LSRoomType.StarShow => 10,
        LSRoomType.SNS => 100,
        LSRoomType.Food => 1_000,
        LSRoomType.Shopping => 10_000,
        _ => 1,
    };

    /// <summary>
    /// Entry 0 is the price of unlocking, entry <c>n</c> of leaving level <c>n</c>; it rises in a straight line.
    /// </summary>
    private static float[] PriceCurve(float unlock, int first, int last) =>
        [unlock, .. Enumerable.Range(0, Levels - 1).Select(step => (float)(first + step * (last - first) / (Levels - 2)))];

    /// <summary>The position of the last threshold that the level has reached; 0 if it has reached none.</summary>
    private static int ThresholdIndex(int[] thresholds, int level) =>
        Math.Max(0, Array.FindLastIndex(thresholds, threshold => threshold <= level));

    private static float UnknownBaseValue(string message)
    {
        Log.Error(message);
        return 0;
    }
}
