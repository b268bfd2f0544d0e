/*
 * Supplies what is particular to a lobby facility: which value its type carries, what that is
 * worth at a level, how its piece looks there and what an upgrade costs. The lobby sums these
 * values, so it has to sum again after they change here.
 */
namespace Zephoria.Core;

/// <summary>One of a lobby's four facilities. The network gives bandwidth, the others working time.</summary>
public sealed class LobbyObject : UpgradableObject<LobbyObjectEntityType>, ICoreDataDebug
{
    public int lobbyID;
    public LobbyObjectType type;

    private LobbyObjectInfo? _info;

    public override float UpgradePrice => basePriceFactor * Tables.GetLobbyObjectBaseUpgradePrice(type, lv);

    public LobbyObjectInfo Info => _info ??= new LobbyObjectInfo(this);

    /// <summary>
    /// A type outside 1 to 4 yields an empty span instead of an exception.
    /// </summary>
    protected override ReadOnlySpan<NumericalType> ValueTypes => type switch
    {
        LobbyObjectType.Network => [NumericalType.Bandwidth],
        >= LobbyObjectType.AirConditioner and <= LobbyObjectType.SnackArea => [NumericalType.WorkingTime],
        _ => [],
    };

    public static LobbyObject CreateFromCfg(int id, Lobby lobby, LobbyObjectType type)
    {
        // The price factor is copied, so a later change to the lobby's factor does not reach the
        // object.
        var obj = new LobbyObject { id = id, type = type, lobbyID = lobby.id, basePriceFactor = lobby.basePriceFactor };
        Tables.CreateLobbyDefaultObjectEntities(ref obj);
        return obj;
    }

    public override void UpdateFacade(int newLv)
    {
        base.UpdateFacade(newLv);
        Info.UpdateFacadeDict();
    }

    public void RecalculateNumericalValues(int newLv) => SetValuesFor(newLv);

    protected override void ExchangeOwnerAndType(SavedMembers saved)
    {
        saved.Member("lobbyID", ref lobbyID);
        saved.Member("type", ref type);
    }

    /// <summary>
    /// Grows in proportion to the level: a base value of 2 gives 2 at level 1 and 10 at level 5.
    /// </summary>
    protected override float ValueAt(int level, NumericalType nType) =>
        Tables.GetLobbyObjectNumericalBaseValue(type, nType) * level;

    protected override int FacadeLvAt(int level, LobbyObjectEntityType piece) => Tables.GetLobbyObjectFacadeLv(level, piece);
}
