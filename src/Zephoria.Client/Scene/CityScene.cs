/*
 * Builds the whole city as one tree of nodes: the building model, the studios with their lobbies
 * and rooms, the walkways, the characters and the tutorial's markers. Each room gets a facade
 * whose hidden looks carry the logic for signs and furnishing pieces, and LSRoomFacadeLogic later
 * shows the one that fits the room's status. Those logics fetch their nodes from the building
 * model by tag and name, so the model must be in the same tree by the time they run.
 */
using Zephoria.Client.Scene.Characters;
using Zephoria.Client.Scene.Facades;
using Zephoria.Content.City;
using Zephoria.Content.City.Studios;
using Zephoria.Engine.Meshes;
using Zephoria.Engine.Navigation;

namespace Zephoria.Client.Scene;

/// <summary>The company's four studios and all that lives in them.</summary>
internal static class CityScene
{
    /// <summary>
    /// How far above a floor a tap still counts for it. Any higher, and it would take taps meant for the room behind.
    /// </summary>
    private const float TapHeight = 1;

    public static IEnumerable<Action> Preparations => StudioModels.Preparations;

    /// <summary>The name of the child that holds all of a studio's building.</summary>
    public static string StudioName(int studio) => $"Studio_{studio}";

    public static WorldNode Create()
    {
        // Plans and studios are in order of id, so studios[0] below is studio 0.
        StudioPlan[] plans = [.. Enumerable.Range(0, CityPlan.StudioCount).Select(StudioPlan.Of)];
        WorldNode[] studios = [.. plans.Select(Studio)];
        var people = new WorldNode("People");
        // GuideScene takes the first buy sign found in studio 0. The search relies on Facade
        // giving each room such a logic, whatever the room's status.
        return new WorldNode("City")
            .With(new RoomWarmUp())
            .Holding(BuildingModel.Create())
            .Holding(studios)
            .Holding(plans.Select(plan => new Node("Walkways").With(new NavSurface(plan.CreateNavGrid()))))
            .Holding(
                new WorldNode("Characters").With(new Emojis()).With(new CharacterGenerator(people)).Holding(people),
                new WorldNode("GuideScene").With(new GuideScene(studios[0].GetBelow<LSRoomEnableSignLogic>().First().Node)));
    }

    /// <summary>
    /// The lobby's tap volume is a box over its floor plus its back walls, under the studio's id.
    /// </summary>
    private static WorldNode Studio(StudioPlan plan) => new WorldNode(StudioName(plan.Id))
        .Holding(
            StudioModels.Grounds(plan.Id),
            StudioModels.Lobby(plan.Id),
            RoomNLobbyTrigger.Create(ObjectTriggerType.Lobby, plan.Id, [Over(plan.Lobby.Floor), .. plan.Lobby.BackWalls]))
        .Holding(plan.Rooms.Select(Facade));

    private static WorldNode Facade(RoomPlan plan)
    {
        var id = plan.Id;
        // Kept in a variable because the facade logic needs it as a property while Look and the
        // shell add children to it.
        var root = new WorldNode($"Facade_{id}");
        return root
            .With(new LSRoomFacadeLogic(id)
            {
                facadeRootNode = root,
                baseFacadeNode = root.Add(StudioModels.Room(id, RoomPart.Shell)),
                readyStatusNode = Look(RoomPart.Ready, new LSRoomEnableSignLogic(id)),
                HiddenStatusNode = Look(RoomPart.Hidden, new LSRoomHiddenSignLogic(id)),
                enabledStatusNode = Look(RoomPart.Enabled, Pieces(id)),
            })
            .Holding(
                new WorldNode("EventSign").With(new RandomEventSignLogic(id)),
                RoomNLobbyTrigger.Create(ObjectTriggerType.Room, id, [Over(plan.Floor), .. plan.BackWalls]));

        // Adds one look, hidden, with a child node of its own for each logic. Hidden matters: the
        // logics take signs and pieces over only once their look is shown.
        Node Look(RoomPart part, params IEnumerable<FacadeLogic> parts) =>
            root.Add(StudioModels.Room(id, part).Hidden().Holding(parts.Select(logic => new WorldNode().With(logic))));
    }

    /// <summary>
    /// The second argument is an index into the room's ObjectInfos, which starts at 0 while the
    /// types are counted from 1: the type with value 1 gets index 0.
    /// </summary>
    private static IEnumerable<LSRoomEntityFacadeLogic> Pieces(int roomId) =>
        from type in Enum.GetValues<LSRoomObjectType>()
        from piece in ConfigDataLoader.PiecesOf(type)
        select new LSRoomEntityFacadeLogic(roomId, (int)type - 1, piece);

    /// <summary>
    /// A patch is flat, so its Y becomes the world's Z. The box runs from the ground to TapHeight
    /// over the floor: a floor at 0.5 gives a box from 0 to 1.5.
    /// </summary>
    private static Bounds Over(Patch floor) =>
        new(new Vector3(floor.Min.X, 0, floor.Min.Y), new Vector3(floor.Max.X, floor.Height + TapHeight, floor.Max.Y));
}
