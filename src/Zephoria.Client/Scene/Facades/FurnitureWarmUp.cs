using Zephoria.Content.Furniture;

namespace Zephoria.Client.Scene.Facades;

/// <summary>
/// Builds the furniture that the open rooms show over all the cores as the city starts, before any room shows its own; each
/// room's pieces would otherwise build their looks one after the other in the city's first frame.
/// </summary>
internal sealed class FurnitureWarmUp : Behaviour
{
    protected override void OnStart() => FurnitureCatalog.Prepare(
        from room in CompanyManager.instance.AllLiveStreamRooms
        where room.Status == LSRoomStatus.Enabled
        from roomObject in room.ObjectInfos
        from name in roomObject.Facade3DPrefabNameDict.Values
        select (room.Id, name));
}
