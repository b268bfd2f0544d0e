namespace Zephoria.Client.Scene.Facades;

/// <summary>Holds the sign of a room that is not on offer yet.</summary>
public sealed class LSRoomHiddenSignLogic(int roomId) : RoomSignLogic(roomId, BuildingModel.HiddenSign);
