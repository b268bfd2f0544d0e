/*
 * Sets up rooms and their objects and works out what each level earns and costs. Income comes from
 * one curve common to the rooms, prices from a curve per room, and both are multiplied by the
 * weight of the streamer or object asked about. The two curves are indexed differently: income for
 * level n is entry n - 1, while the price of leaving level n is entry n, since entry 0 of a price
 * curve is the room's unlock price.
 */
namespace Zephoria.Core;

// Rooms and their objects. A room's two curves are shared out between its streamer and its first four objects.
public sealed partial class ConfigDataLoader
{
    private const int SpecialDecorationMaxLv = 2;

    /// <summary>
    /// One row per studio, one entry per room. The number of entries also decides how many price
    /// curves are built: three written out and one for each factor after the third, 16 in all.
    /// Every room id must have an entry.
    /// </summary>
    private static readonly float[] RoomPriceFactors =
    [
        10, 20, 30, 40,
        100, 120, 140, 160,
        1_000, 1_200, 1_400, 1_600,
        10_000, 12_000, 14_000, 16_000,
    ];

    /// <summary>By room, then by level.</summary>
    public readonly float[][] LSRoomUpgradePrice =
    [
        RoomPriceCurve(unlock: 1_500),
        RoomPriceCurve(unlock: 10_000),
        RoomPriceCurve(unlock: 20_000),
        .. RoomPriceFactors.Skip(3).Select(_ => RoomPriceCurve(unlock: 30_000)),
    ];

    /// <summary>Entry <c>n - 1</c> belongs to level <c>n</c>.</summary>
    public readonly float[] LSRoomCashPerMinute =
    [
        1200, 1224, 1248, 1274, 1299, 1326, 1352, 1380, 1407, 1435,
        1464, 1493, 1523, 1553, 1584, 1615, 1647, 1679, 1712, 1745,
        1778, 1812, 1847, 1882, 1918, 1954, 1991, 2028, 2065, 2103,
        2142, 2181, 2221, 2261, 2301, 2342, 2384, 2426, 2469, 2512,
        2555, 2599, 2644, 2689, 2734, 2780, 2827, 2874, 2921, 2969,
        3018, 3067, 3116, 3166, 3217, 3268, 3319, 3371, 3423, 3476,
        3530, 3584, 3638, 3693, 3748, 3804, 3861, 3918, 3975, 4033,
        4091, 4150, 4210, 4269, 4330, 4391, 4452, 4514, 4576, 4639,
        4702, 4766, 4830, 4895, 4961, 5026, 5093, 5159, 5227, 5294,
        5363, 5432, 5501, 5571, 5641, 5712, 5783, 5855, 5927, 6000,
    ];

    /// <summary>
    /// Room 0 can be used from the start; the others begin hidden.
    /// </summary>
    public LSRoomStatus GetLSRoomDefaultStatus(int roomId) => roomId == 0 ? LSRoomStatus.Ready : LSRoomStatus.Hidden;

    /// <summary>
    /// Whole division finds the studio: with four rooms each, room 6 belongs to studio 1. Ids
    /// outside the range fall back to StarShow instead of throwing.
    /// </summary>
    public LSRoomType GetLSRoomDefaultType(int roomId) =>
        IsRoom(roomId) ? GetStudioBindingLSRoomType(roomId / Building.RoomsPerStudio) : LSRoomType.StarShow;

    /// <summary>
    /// A room's own factor counts for the type it was made for: room 5 gives 120 for its default
    /// type. For another type, or an id out of range, the studio's factor for that type is used.
    /// </summary>
    public float GetBasePriceFactor(LSRoomType lsrType, int roomId) =>
        IsRoom(roomId) && GetLSRoomDefaultType(roomId) == lsrType ? RoomPriceFactors[roomId] : GetStudioBasePriceFactor(lsrType);

    public float GetLSRoomUnlockBasePrice(int roomId) => LSRoomUpgradePrice[roomId][0];

    /// <summary>
    /// The list is emptied first because its count supplies the ids, which then equal the list
    /// positions.
    /// </summary>
    public void CreateLSRoomDefaultObjects(ref LiveStreamRoom room)
    {
        room.objs = [];
        foreach (var type in Enum.GetValues<LSRoomObjectType>())
        {
            room.objs.Add(LSRoomObject.CreateFromCfg(room.objs.Count, room, type));
        }
    }

    public void CreateLSRoomDefaultObjectEntities(ref LSRoomObject lsro) =>
        lsro.StartAtFirstLevel(MaxLvOf(lsro.type), PiecesOf(lsro.type));

    /// <summary>
    /// An object without a weight earns nothing, so the special decoration gives 0 at every level.
    /// </summary>
    public float GetLSRoomObjectCashPerMinute(LSRoomObjectType lsroType, int curLv) =>
        (WeightOf(lsroType) ?? 0) * RoomCashPerMinute(curLv);

    /// <summary>
    /// Here a missing weight counts as 1, so the special decoration costs the full curve price
    /// rather than nothing.
    /// </summary>
    public float GetLSRoomObjectBaseUpgradePrice(LSRoomObjectType lsroType, int roomId, int curLv) =>
        ShareOfRoomPrice(WeightOf(lsroType) ?? 1, roomId, curLv);

    /// <summary>
    /// The special decoration's 0 is a valid answer, listed so that asking for it does not end in
    /// the error branch.
    /// </summary>
    public float GetLSRoomObjectNumericalBaseValue(LSRoomObjectType lsroType, NumericalType type) => (lsroType, type) switch
    {
        (LSRoomObjectType.Furniture, NumericalType.WorkingTime) => 0.016f,
        (LSRoomObjectType.Software, NumericalType.SendGiftPerSecond) => 0.01f,
        (LSRoomObjectType.SpecialDecoration, NumericalType.BindingRoomRevenuePlus) => 0,
        _ when Enum.IsDefined(lsroType) => UnknownBaseValue("GetLSRoomObjectNumericalBaseValue: NumericalType Error!"),
        _ => UnknownBaseValue("GetLSRoomObjectNumericalBaseValue: LSRoomObjectType Error!"),
    };

    public float GetEmployeeCashPerMinute(int curLv) => employeeWeightInRoom * RoomCashPerMinute(curLv);

    public float GetEmployeeBaseUpgradePrice(int roomId, int curLv) => ShareOfRoomPrice(employeeWeightInRoom, roomId, curLv);

    internal int MaxLvOf(LSRoomObjectType type) =>
        type == LSRoomObjectType.SpecialDecoration ? SpecialDecorationMaxLv : LSRoomObjectMaxLv;

    private static float[] RoomPriceCurve(float unlock) => PriceCurve(unlock, first: 300, last: 59_700);

    /// <summary>
    /// Checked before RoomPriceFactors is indexed or a studio is derived from the id.
    /// </summary>
    private bool IsRoom(int roomId) => roomId >= 0 && roomId < MaxLSRoomNum;

    /// <summary>
    /// Level 1 reads entry 0, which is 1200. Level 0 and levels past the end earn 0 instead of
    /// throwing.
    /// </summary>
    private float RoomCashPerMinute(int level) => level is >= 1 and <= Levels ? LSRoomCashPerMinute[level - 1] : 0;

    /// <summary>
    /// Takes the level held now: at level 1 it reads entry 1, the step to level 2. At the last
    /// level there is no step left, and PriceOfNoLevel is returned without the weight.
    /// </summary>
    private float ShareOfRoomPrice(float weight, int roomId, int level) =>
        level < Levels ? weight * LSRoomUpgradePrice[roomId][level] : PriceOfNoLevel;

    /// <summary>
    /// Null means the object has no share in the room's curves, which leaves each caller to choose
    /// its own substitute: 0 for income, 1 for price.
    /// </summary>
    private float? WeightOf(LSRoomObjectType type) => type switch
    {
        LSRoomObjectType.BaseDecoration => baseDecorationWeightInRoom,
        LSRoomObjectType.Furniture => furnitureWeightInRoom,
        LSRoomObjectType.Software => softwareWeightInRoom,
        LSRoomObjectType.Hardware => hardwareWeightInRoom,
        _ => null,
    };
}
