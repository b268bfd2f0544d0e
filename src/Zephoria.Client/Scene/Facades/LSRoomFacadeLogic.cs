using Zephoria.Content.City.Studios;

namespace Zephoria.Client.Scene.Facades;

/// <summary>Dresses one room as hidden, ready to buy or in use.</summary>
public sealed class LSRoomFacadeLogic(int id) : FacadeLogic
{
    public int id { get; } = id;

    public required Node facadeRootNode { get; init; }

    public required Node baseFacadeNode { get; init; }

    public required Node readyStatusNode { get; init; }

    public required Node enabledStatusNode { get; init; }

    public required Node HiddenStatusNode { get; init; }

    /// <summary>
    /// The pieces that were shown at the first refresh. Any other looks after itself from when it is first shown.
    /// </summary>
    public List<LSRoomEntityFacadeLogic>? lSRoomEntityFacadeLogics { get; private set; }

    private LiveStreamRoomInfo Room => CompanyManager.instance.AllLiveStreamRooms[id];

    public override void Refresh(bool isInit)
    {
        var look = LookOf(Room);
        facadeRootNode.IsActive = baseFacadeNode.IsActive = true;
        readyStatusNode.IsActive = look == RoomPart.Ready;
        enabledStatusNode.IsActive = look == RoomPart.Enabled;
        HiddenStatusNode.IsActive = look == RoomPart.Hidden;

        if (lSRoomEntityFacadeLogics is null)
        {
            lSRoomEntityFacadeLogics = [.. Node.GetBelow<LSRoomEntityFacadeLogic>().Where(piece => piece.Node.IsShown)];
            lSRoomEntityFacadeLogics.ForEach(piece => piece.roomId = id);
        }
        else
        {
            lSRoomEntityFacadeLogics.ForEach(piece => piece.Refresh(false));
        }
    }

    /// <summary>Which look a room shows over its shell: none while its studio is locked.</summary>
    public static RoomPart? LookOf(LiveStreamRoomInfo room) => room.Status switch
    {
        LSRoomStatus.Enabled => RoomPart.Enabled,
        LSRoomStatus.Ready => RoomPart.Ready,
        LSRoomStatus.Hidden when ToolClass.GetStudioUnlockByRoomId(room.Id) => RoomPart.Hidden,
        _ => null,
    };

    protected override void OnCreate()
    {
        this.Listen<int>(EGameEvent.LSRoom_Unlock, OnRoomStatusChanged);
        this.Listen<int>(EGameEvent.LSRoom_Ready, OnRoomStatusChanged);
        this.Listen<int>(EGameEvent.Studio_Unlock, UnlockNewStudio);
    }

    protected override void OnStart() => Refresh(false);

    private void OnRoomStatusChanged(int roomId)
    {
        if (roomId == id)
        {
            Refresh(false);
        }
    }

    private void UnlockNewStudio(int studioId)
    {
        if ((int)Room.LSRType == studioId + 1)
        {
            Refresh(false);
        }
    }
}
