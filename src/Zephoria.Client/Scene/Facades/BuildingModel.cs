/*
 * Lays out, under one tagged root, a node for each room with its two signs, its event marker and a
 * placeholder for each furnishing piece. FacadeLogic.TakeOver finds them by tag, room name and
 * child name, so RoomName, PieceName and the constants must serve both sides. Signs and marker
 * start hidden.
 */
using Zephoria.Content.City;
using Zephoria.Content.City.Studios;
using Zephoria.Engine.Physics;

namespace Zephoria.Client.Scene.Facades;

/// <summary>For each room, its signs and a placeholder for each furnishing piece, for the facades to take over by name.</summary>
internal static class BuildingModel
{
    public const string Tag = "BuildingEntityRoot";
    public const string EnableSign = "EnableSign";
    public const string HiddenSign = "HiddenSign";
    public const string EventMarker = "RandomEvent_1";

    private const float SignHeight = 1.9f;
    private const float MarkerHeight = 4.6f;

    public static WorldNode Create() =>
        new WorldNode("Building") { Tag = Tag }.Holding(Enumerable.Range(0, CityPlan.RoomCount).Select(Room));

    public static string RoomName(int roomId) => $"Room_{roomId}";

    /// <summary>
    /// SpecialDeco1 alone carries the room's number: in room 3 it is Room_3_SpecialDeco1_1, while
    /// any other piece is its own name with _1 after it.
    /// </summary>
    public static string PieceName(int roomId, LSRoomObjectEntityType piece) =>
        piece == LSRoomObjectEntityType.SpecialDeco1 ? $"Room_{roomId}_{piece}_1" : $"{piece}_1";

    private static WorldNode Room(int roomId)
    {
        var plan = RoomPlan.Of(roomId);
        var marker = Over(MarkerHeight, Signs.Dilemma(), EventMarker).With(new BoxCollider(new Vector3(1.7f, 1.7f, 1.7f)));
        marker.Layer = RandomEventSignLogic.Layer;
        return new WorldNode(RoomName(roomId))
            .Holding(Over(SignHeight, Signs.ForSale(), EnableSign), Over(SignHeight, Signs.Locked(), HiddenSign), marker)
            .Holding(Enum.GetValues<LSRoomObjectEntityType>().Select(Placeholder));

        // The placeholder's position, rotation and scale matter, as SwapModel copies them to the
        // model that replaces it.
        WorldNode Placeholder(LSRoomObjectEntityType piece) => plan.PlaceOf(piece).Put(new WorldNode(PieceName(roomId, piece)));

        WorldNode Over(float height, WorldNode sign, string name) =>
            new Placing(plan.Centre + new Vector3(0, height, 0)).Put(sign).Named(name).Hidden();
    }
}
