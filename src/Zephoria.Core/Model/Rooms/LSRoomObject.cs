/*
 * Supplies what is particular to a room object: the values its type carries, their size at a
 * level, the look of its pieces and the price of an upgrade. Gift price follows a per-minute curve
 * in the tables, while the other values start from a base number there. The room keeps only sums
 * of these values, so its UpdateNumericalDict has to run after they change.
 */
namespace Zephoria.Core;

/// <summary>One of a room's five objects.</summary>
public sealed class LSRoomObject : UpgradableObject<LSRoomObjectEntityType>, ICoreDataDebug
{
    private const float SpecialDecorationDiamonds = 200;
    private const float SpecialDecorationRevenuePlus = 0.1f;
    private const float GiftRateGrowthPerLv = 0.01f;

    public int lsRoomID;
    public LSRoomObjectType type;

    private LSRoomObjectInfo? _info;

    /// <summary>In diamonds for the special decoration, else in cash.</summary>
    public override float UpgradePrice => type == LSRoomObjectType.SpecialDecoration
        ? SpecialDecorationDiamonds
        : basePriceFactor * Tables.GetLSRoomObjectBaseUpgradePrice(type, lsRoomID, lv);

    public LSRoomObjectInfo Info => _info ??= new LSRoomObjectInfo(this);

    protected override ReadOnlySpan<NumericalType> ValueTypes => type switch
    {
        LSRoomObjectType.BaseDecoration or LSRoomObjectType.Hardware => [NumericalType.GiftPrice],
        LSRoomObjectType.Furniture => [NumericalType.GiftPrice, NumericalType.WorkingTime],
        LSRoomObjectType.Software => [NumericalType.GiftPrice, NumericalType.SendGiftPerSecond],
        LSRoomObjectType.SpecialDecoration => [NumericalType.BindingRoomRevenuePlus],
        _ => [],
    };

    public static LSRoomObject CreateFromCfg(int id, LiveStreamRoom room, LSRoomObjectType type)
    {
        var obj = new LSRoomObject { id = id, type = type, lsRoomID = room.id, basePriceFactor = room.basePriceFactor };
        Tables.CreateLSRoomDefaultObjectEntities(ref obj);
        return obj;
    }

    public override void UpdateFacade(int newLv)
    {
        base.UpdateFacade(newLv);
        Info.UpdateFacadeDict();
    }

    /// <summary>
    /// Works from the current level, so lv has to be set before the call.
    /// </summary>
    public void RecalculateNumericalValues() => SetValuesFor(lv);

    protected override void ExchangeOwnerAndType(SavedMembers saved)
    {
        saved.Member("lsRoomID", ref lsRoomID);
        saved.Member("type", ref type);
    }

    protected override float ValueAt(int level, NumericalType nType) => nType switch
    {
        NumericalType.GiftPrice => basePriceFactor * (Tables.GetLSRoomObjectCashPerMinute(type, level) / 60),
        NumericalType.WorkingTime => BaseValue(nType) * level,
        NumericalType.SendGiftPerSecond => (1 + (level - 1) * GiftRateGrowthPerLv) * BaseValue(nType),
        _ => level > 1 ? SpecialDecorationRevenuePlus : BaseValue(nType),
    };

    protected override int FacadeLvAt(int level, LSRoomObjectEntityType piece) => Tables.GetLSRoomObjectFacadeLv(level, piece);

    private float BaseValue(NumericalType nType) => Tables.GetLSRoomObjectNumericalBaseValue(type, nType);
}
