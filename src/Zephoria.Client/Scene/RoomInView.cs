using Zephoria.Client.Scene.Cameras;
using Zephoria.Client.Scene.Characters;
using Zephoria.Client.Scene.Facades;
using Zephoria.Content.City.Studios;
using Zephoria.Engine.Meshes;

namespace Zephoria.Client.Scene;

/// <summary>What of a room a screen over it must leave in view: the streamer, the desk and the room's feature.</summary>
public sealed class RoomInView
{
    private const float PersonHeight = 2.4f;
    private const float PersonReach = 0.5f;

    private readonly int _roomId;
    private readonly LSRoomEntityFacadeLogic? _desk;
    private readonly CharacterGenerator? _characters;

    public RoomInView(int roomId)
    {
        _roomId = roomId;
        var root = Host.Current.Root;
        _desk = root.GetBelow<LSRoomEntityFacadeLogic>()
            .FirstOrDefault(piece => piece.roomId == roomId && piece.lsroeType == LSRoomObjectEntityType.ComputerDesk);
        _characters = root.GetBelow<CharacterGenerator>().FirstOrDefault();
    }

    /// <summary>
    /// The parts of the canvas over them now. A streamer on the way somewhere is kept in view at both ends of the walk, since
    /// what covers their path would cover them soon.
    /// </summary>
    public IEnumerable<Area> Areas() => Boxes().Where(box => !box.IsEmpty).Select(UICamera.AreaOver);

    private IEnumerable<Bounds> Boxes()
    {
        yield return RoomPlan.Of(_roomId).FeatureBounds;
        if (_desk is { Node.IsDestroyed: false })
        {
            var meshes = _desk.entityNode.Descendants().OfType<MeshNode>();
            yield return meshes.Aggregate(Bounds.Empty, (box, mesh) => box.Including(mesh.WorldBounds));
        }

        if (_characters?.youtubers.GetValueOrDefault(_roomId) is { Node.IsDestroyed: false } streamer)
        {
            yield return PersonAt(streamer.Node.WorldPosition);
            if (streamer.targetTransfrom is { } spot)
            {
                yield return PersonAt(spot.Position);
            }
        }
    }

    private static Bounds PersonAt(Vector3 feet) =>
        new(feet - new Vector3(PersonReach, 0, PersonReach), feet + new Vector3(PersonReach, PersonHeight, PersonReach));
}
