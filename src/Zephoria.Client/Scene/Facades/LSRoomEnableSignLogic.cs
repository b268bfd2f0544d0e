namespace Zephoria.Client.Scene.Facades;

/// <summary>Holds the sign of a room that can be bought.</summary>
public sealed class LSRoomEnableSignLogic(int roomId) : RoomSignLogic(roomId, BuildingModel.EnableSign);
