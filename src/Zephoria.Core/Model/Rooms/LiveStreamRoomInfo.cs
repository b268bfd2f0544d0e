/*
 * Turns a room's raw values into figures for display: per-second amounts become per-minute ones,
 * and the house price and rent are derived from the unlock price and the income. Values are read
 * from the room on each access, but the list of object views is built once and kept. The id given
 * to the preview methods is an index into the room's object list.
 */
namespace Zephoria.Core;

/// <summary>The read-only view of a <see cref="LiveStreamRoom"/>.</summary>
public sealed class LiveStreamRoomInfo(LiveStreamRoom lsRoom)
{
    /// <summary>Gift prices are kept per second and shown per minute.</summary>
    public const float GiftPriceScale = 60;

    private const float HousePriceInUnlockPrices = 10;

    private List<LSRoomObjectInfo>? _objInfos;

    public int Id => lsRoom.id;

    public LSRoomStatus Status => lsRoom.status;

    public LSRoomType LSRType => lsRoom.type;

    /// <summary>
    /// Null while no streamer is seated, which readers such as AttrFollowers turn into 0.
    /// </summary>
    public EmployeeInfo? employeeInfo => lsRoom.employee?.Info;

    public float UnlockPrice => lsRoom.UnlockPrice;

    public string NameKey => $"LSRoom_Name_{Id}";

    public string DescriptionKey => $"LSRoom_Description_{Id}";

    public float CashPerMinute => 60 * lsRoom[NumericalType.CashPerSecond];

    public float AttrGiftPrice => GiftPriceScale * lsRoom[NumericalType.GiftPrice];

    public float AttrFollowers => employeeInfo?.AttrFollowers ?? 0;

    public float AttrSendGiftPerSecond => lsRoom[NumericalType.SendGiftPerSecond];

    /// <summary>
    /// The base time is added only when the room's sums hold the key, so a room without any working
    /// time shows 0 and not the bare base.
    /// </summary>
    public float AttrWorkingTime => lsRoom.numericalDict_kType_vValue.TryGetValue(NumericalType.WorkingTime, out var hours)
        ? hours + ConfigDataLoader.instance.EmployeeBaseWorkingTime
        : 0;

    public bool IsHousePurchased => lsRoom.isHousePurchased;

    public float HousePurchasePrice => HousePriceInUnlockPrices * UnlockPrice;

    /// <summary>
    /// At the room's share of 0.1, an income of 500 a minute means a rent of 50.
    /// </summary>
    public float RentalPricePerMinute => CashPerMinute * lsRoom.RentalPriceCPMPercent;

    public List<LSRoomObjectInfo> ObjectInfos => _objInfos ??= lsRoom.objs.ConvertAll(obj => obj.Info);

    /// <summary>
    /// Levels are summed as floats, so the division keeps its fraction; it reaches 1 when each
    /// object is at its maximum.
    /// </summary>
    public float Progress => lsRoom.objs.Total(obj => obj.lv) / lsRoom.objs.Total(obj => obj.maxLv);

    public bool GetNextLvAttrGiftPricePlus(int id, out float result)
    {
        var gains = lsRoom.objs[id].TryGetNextLvPlusValue(NumericalType.GiftPrice, out result);
        // The gain arrives per second and is scaled so that it can be added to AttrGiftPrice.
        result *= GiftPriceScale;
        return gains;
    }

    /// <summary>No room object brings followers.</summary>
    public bool GetNextLvAttrFollowersPlus(int id, out float result)
    {
        result = 0;
        return false;
    }

    public bool GetNextLvAttrSendGiftPerSecondPlus(int id, out float result) =>
        lsRoom.objs[id].TryGetNextLvPlusValue(NumericalType.SendGiftPerSecond, out result);

    public bool GetNextLvAttrWorkingTimePlus(int id, out float result) =>
        lsRoom.objs[id].TryGetNextLvPlusValue(NumericalType.WorkingTime, out result);

    public bool GetNextLvRoomRevenuePlus(int id, out float result) =>
        lsRoom.objs[id].TryGetNextLvPlusValue(NumericalType.BindingRoomRevenuePlus, out result);
}
