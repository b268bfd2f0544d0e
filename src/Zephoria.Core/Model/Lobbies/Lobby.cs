/*
 * Holds one lobby and adds up what its objects give. CreateFromCfg fills it from the tables, and
 * Unlock opens it and sums its values. The sums are copies, so UpdateNumericalDict has to run
 * again after an object's values change.
 */
namespace Zephoria.Core;

/// <summary>The shared facilities of one studio. Its values are the sum of its objects', and empty until first summed.</summary>
public sealed class Lobby : NumericalObject, ICoreDataDebug
{
    public int id;
    public bool isUnlock;
    public LSRoomType bindingLSRoomType;
    public List<LobbyObject> objs = [];

    private LobbyInfo? _info;

    public LobbyInfo Info => _info ??= new LobbyInfo(this);

    public static Lobby CreateFromCfg(int id)
    {
        var type = Tables.GetLobbyBindingLSRoomType(id);
        var lobby = new Lobby
        {
            id = id,
            isUnlock = Tables.GetLobbyDefaultStatus(id),
            bindingLSRoomType = type,
            basePriceFactor = Tables.GetLobbyBasePriceFactor(type),
        };
        // LobbyObject.CreateFromCfg copies the lobby's id and price factor, so both are set before
        // the objects are made.
        Tables.CreateLobbyDefaultObjects(ref lobby);
        return lobby;
    }

    public void Unlock()
    {
        isUnlock = true;
        UpdateNumericalDict();
    }

    public override void UpdateNumericalDict()
    {
        // Starts from an empty dictionary; otherwise each call would add the objects' values on
        // top of the last sums.
        base.UpdateNumericalDict();
        foreach (var obj in objs)
        {
            obj.AddValuesTo(numericalDict_kType_vValue);
        }
    }

    public override void Exchange(SavedMembers saved)
    {
        base.Exchange(saved);
        saved.Member("id", ref id);
        saved.Member("isUnlock", ref isUnlock);
        saved.Member("bindingLSRoomType", ref bindingLSRoomType);
        saved.Member("objs", ref objs, JsonForms.Records<LobbyObject>());
    }
}
