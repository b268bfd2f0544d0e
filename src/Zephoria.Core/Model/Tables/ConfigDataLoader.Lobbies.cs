/*
 * Sets up a lobby's objects and gives their prices and effects. A lobby takes its stream type and
 * price factor from the studio rules, by the same id. Creation goes from the lobby to its objects
 * and from each object to its pieces, while prices scale the one curve by the object's weight.
 */
namespace Zephoria.Core;

// Lobbies and their objects, which share one price curve.
public sealed partial class ConfigDataLoader
{
    public readonly float[] LobbyUpgradePrice = PriceCurve(unlock: 0, first: 200, last: 39_800);

    public bool GetLobbyDefaultStatus(int id) => false;

    public LSRoomType GetLobbyBindingLSRoomType(int id) => GetStudioBindingLSRoomType(id);

    public float GetLobbyBasePriceFactor(LSRoomType lsrType) => GetStudioBasePriceFactor(lsrType);

    /// <summary>
    /// Starts from an empty list, because the count so far becomes the next object's id. Id and
    /// list position therefore agree, and missions rely on such an index.
    /// </summary>
    public void CreateLobbyDefaultObjects(ref Lobby lobby)
    {
        lobby.objs = [];
        foreach (var type in Enum.GetValues<LobbyObjectType>())
        {
            lobby.objs.Add(LobbyObject.CreateFromCfg(lobby.objs.Count, lobby, type));
        }
    }

    /// <summary>
    /// The object type is cast to the piece type by number, so the two enums must stay in step. An
    /// undefined type gets no pieces.
    /// </summary>
    public void CreateLobbyDefaultObjectEntities(ref LobbyObject lo) =>
        lo.StartAtFirstLevel(LobbyObjectMaxLv, Enum.IsDefined(lo.type) ? [(LobbyObjectEntityType)lo.type] : []);

    /// <summary>
    /// Takes the level held now, and entry curLv is the price of the step to the next.
    /// </summary>
    public float GetLobbyObjectBaseUpgradePrice(LobbyObjectType loType, int curLv) =>
        curLv < Levels ? WeightOf(loType) * LobbyUpgradePrice[curLv] : PriceOfNoLevel;

    /// <summary>What each level of the object gives.</summary>
    public float GetLobbyObjectNumericalBaseValue(LobbyObjectType loType, NumericalType type) => (loType, type) switch
    {
        (LobbyObjectType.Network, NumericalType.Bandwidth) => 10,
        ( >= LobbyObjectType.AirConditioner and <= LobbyObjectType.SnackArea, NumericalType.WorkingTime) => 0.016f,
        _ when Enum.IsDefined(loType) => UnknownBaseValue("GetLobbyObjectNumericalBaseValue: NumericalType Error!"),
        _ => UnknownBaseValue("GetLobbyObjectNumericalBaseValue: LobbyRoomObjectType Error!"),
    };

    private float WeightOf(LobbyObjectType type) => type switch
    {
        LobbyObjectType.Network => networkWeightInRoom,
        LobbyObjectType.AirConditioner => airConditionerWeightInRoom,
        LobbyObjectType.PrimaryAirSystem => primaryAirSystemWeightInRoom,
        LobbyObjectType.SnackArea => snackAreaWeightInRoom,
        _ => 1,
    };
}
