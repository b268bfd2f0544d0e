/*
 * Owns the lobbies, rooms, studios and idle streamers, and ties each studio to its block of four
 * rooms. CreateFromCfg fills the lists from the tables; for a save, Exchange reads them and the
 * FixData steps add what later versions brought. The view lists are built once, on first use, so
 * entries must be added before anything reads them.
 */
namespace Zephoria.Core;

/// <summary>The root of the company's entities. In each list, entry <c>i</c> has the id <c>i</c>.</summary>
public sealed class Building : NumericalObject, ICoreDataDebug
{
    public const int RoomsPerStudio = 4;

    internal const int RoomsBeforeV1_1_0 = 12;
    internal const int RoomObjectsBeforeV1_2_0 = 4;

    public List<Lobby> lobbies = [];
    public List<LiveStreamRoom> lsRooms = [];

    /// <summary>The hired streamers who sit in no room, in the order in which they became idle.</summary>
    public List<Employee> idleEmployees = [];

    internal List<Studio> _studios = [];

    private List<StudioInfo>? _studioInfos;
    private List<LiveStreamRoomInfo>? _lsRoomInfos;
    private List<LobbyInfo>? _lobbyInfos;

    public Building() => Log.Info("Building Create: ");

    public int maxStudioNum => Tables.MaxStudioNum;

    public int maxLSRoomNum => Tables.MaxLSRoomNum;

    public int maxLobbyNum => Tables.MaxLobbyNum;

    public List<Studio> Studios
    {
        get
        {
            // Studio 2 gets the views of rooms 8 to 11. GetRange throws if the room list is too
            // short, so there must be four rooms for each studio. Code that needs no room views
            // uses _studios directly.
            foreach (var studio in _studios)
            {
                studio.lsRoomInfos ??= LSRoomInfos.GetRange(studio.id * RoomsPerStudio, RoomsPerStudio);
            }

            return _studios;
        }
    }

    public List<LiveStreamRoomInfo> LSRoomInfos => _lsRoomInfos ??= lsRooms.ConvertAll(room => room.Info);

    public List<StudioInfo> StudioInfos => _studioInfos ??= Studios.ConvertAll(studio => studio.Info);

    public List<LobbyInfo> LobbyInfos => _lobbyInfos ??= lobbies.ConvertAll(lobby => lobby.Info);

    /// <summary>
    /// Sums over all rooms, whatever their status, whereas Bandwidth counts only unlocked lobbies.
    /// </summary>
    internal float Followers => LSRoomInfos.Total(room => room.AttrFollowers);

    internal float Bandwidth => LobbyInfos.Total(lobby => lobby.IsUnlock ? lobby.AttrBadnwidth : 0);

    public static Building CreateFromCfg()
    {
        var building = new Building();
        building.AddWhatIsMissing();
        return building;
    }

    /// <summary>Version 1.1.0 brought the studios, and with them the four Shopping rooms.</summary>
    public override void FixDataV1_1_0()
    {
        // The room count tells an old save: any other than 12 is left alone, so a second run does
        // nothing once rooms have been added.
        if (lsRooms.Count != RoomsBeforeV1_1_0)
        {
            return;
        }

        _studios = [];
        AddWhatIsMissing();
        // A room that is offered or working implies an open studio: room 5 unlocks studio 5 / 4 =
        // 1. Unlock can run up to four times on one studio.
        foreach (var room in lsRooms.Where(room => room.status != LSRoomStatus.Hidden))
        {
            _studios[room.id / RoomsPerStudio].Unlock();
        }
    }

    /// <summary>Version 1.2.0 brought the special decorations.</summary>
    public override void FixDataV1_2_0()
    {
        // The new object takes index 4 and type 5, which keeps the rule that object k has type k +
        // 1. Rooms that already have five are skipped.
        foreach (var room in lsRooms.Where(room => room.objs.Count == RoomObjectsBeforeV1_2_0))
        {
            room.objs.Add(LSRoomObject.CreateFromCfg(room.objs.Count, room, LSRoomObjectType.SpecialDecoration));
        }
    }

    /// <summary>
    /// Runs for both writing and reading. The names are the keys in the save, so a renamed one
    /// would no longer find its stored list.
    /// </summary>
    public override void Exchange(SavedMembers saved)
    {
        base.Exchange(saved);
        saved.Member("studios", ref _studios, JsonForms.Records<Studio>());
        saved.Member("lobbies", ref lobbies, JsonForms.Records<Lobby>());
        saved.Member("lsRooms", ref lsRooms, JsonForms.Records<LiveStreamRoom>());
        saved.Member("idleEmployees", ref idleEmployees, JsonForms.Records<Employee>());
    }

    private void AddWhatIsMissing()
    {
        Fill(lsRooms, maxLSRoomNum, LiveStreamRoom.CreateFromCfg);
        Fill(lobbies, maxLobbyNum, Lobby.CreateFromCfg);
        Fill(_studios, maxStudioNum, Studio.CreateFromCfg);

        static void Fill<T>(List<T> list, int count, Func<int, T> create)
        {
            // The present count serves as the new id, which keeps entry i at id i. Existing
            // entries stay, and a longer list is not cut.
            while (list.Count < count)
            {
                list.Add(create(list.Count));
            }
        }
    }
}
