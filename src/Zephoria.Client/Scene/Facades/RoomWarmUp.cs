using Zephoria.Content.City.Studios;
using Zephoria.Content.Furniture;

namespace Zephoria.Client.Scene.Facades;

/// <summary>
/// Builds what the rooms show over all the cores as the city starts, before any room shows it: the furniture of the open
/// rooms, and the looks of the others. Each room would otherwise build its own, one after the other, in the city's first
/// frame.
/// </summary>
internal sealed class RoomWarmUp : Behaviour
{
    protected override void OnStart()
    {
        var rooms = CompanyManager.instance.AllLiveStreamRooms;
        StudioModels.Prepare(
            from room in rooms
            let look = LSRoomFacadeLogic.LookOf(room)
            where look is not null
            select (room.Id, look.Value));
        FurnitureCatalog.Prepare(
            from room in rooms
            where room.Status == LSRoomStatus.Enabled
            from roomObject in room.ObjectInfos
            from name in roomObject.Facade3DPrefabNameDict.Values
            select (room.Id, name));
    }
}
