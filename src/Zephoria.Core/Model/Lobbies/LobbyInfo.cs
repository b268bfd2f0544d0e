/*
 * Reads through to the lobby on each access, so levels and sums are current, while the list of
 * object views is built once and kept. The id given to the two preview methods is an index into
 * the lobby's object list.
 */
namespace Zephoria.Core;

/// <summary>The read-only view of a <see cref="Lobby"/>.</summary>
public sealed class LobbyInfo(Lobby lobby)
{
    private List<LobbyObjectInfo>? _objInfos;

    public int Id => lobby.id;

    public bool IsUnlock => lobby.isUnlock;

    public LSRoomType BindingLSRoomType => lobby.bindingLSRoomType;

    public string NameKey => $"Lobby_Name_{Id}";

    public string DescriptionKey => $"Lobby_Description_{Id}";

    public float AttrBadnwidth => lobby[NumericalType.Bandwidth];

    public float AttrWorkingTime => lobby[NumericalType.WorkingTime];

    public List<LobbyObjectInfo> ObjectInfos => _objInfos ??= lobby.objs.ConvertAll(obj => obj.Info);

    /// <summary>
    /// Both sums are floats, so the fraction survives: levels 5 and 10 out of 20 each give 15 / 40
    /// = 0.375.
    /// </summary>
    public float Progress => lobby.objs.Total(obj => obj.lv) / lobby.objs.Total(obj => obj.maxLv);

    public bool GetNextLvAttrBadnwidthPlus(int id, out float result) =>
        lobby.objs[id].TryGetNextLvPlusValue(NumericalType.Bandwidth, out result);

    public bool GetNextLvAttrWorkingTimePlus(int id, out float result) =>
        lobby.objs[id].TryGetNextLvPlusValue(NumericalType.WorkingTime, out result);
}
