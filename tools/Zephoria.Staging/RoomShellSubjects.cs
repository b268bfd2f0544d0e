using Zephoria.Content.City;
using Zephoria.Content.City.Studios;
using Zephoria.Content.Furniture;
using Zephoria.Core;

namespace Zephoria.Staging;

/// <summary>
/// The sixteen rooms beside each other: furnished at four levels on one sheet, and each studio's four in the city.
/// </summary>
internal static class RoomShellSubjects
{
    private static readonly int[] Levels = [1, 10, 30, 100];

    /// <summary>A landscape window: at zoom 18 a portrait one is too narrow for a studio's four rooms.</summary>
    private static readonly Vector2 FourRooms = new(1600, 900);

    /// <summary>
    /// Each view looks at the mean of its rooms' preset positions, a sum over RoomsOf divided by
    /// RoomsPerStudio, so the two have to agree on the number of rooms.
    /// </summary>
    public static IEnumerable<Subject> All =>
    [
        ModelSheet.OfNodes("studios/rooms-by-level", () => Sheet(_ => true), columns: CityPlan.RoomCount, width: 4800),
        .. Enumerable.Range(0, CityPlan.StudioCount).Select(studio => ModelSheet.OfNodes(
            $"studios/rooms-by-level-{studio}", () =>
                Sheet(room => CityPlan.StudioOf(room) == studio), columns: CityPlan.RoomsPerStudio)),
        .. Enumerable.Range(0, CityPlan.StudioCount).Select(studio => StudioSubjects.View(
            $"rooms-at-zoom-18-{studio}",
            new GameSetup { Company = company => CityPlan.RoomsOf(studio).ToList().ForEach(room => company.Furnished(room, 1)) },
            FourRooms,
            CityPlan.RoomsOf(studio)
                .Aggregate(Vector3.Zero, (sum, room) => sum + CityPlan.RoomPresets[room]) / CityPlan.RoomsPerStudio,
            zoom: 18)),
        .. Enumerable.Range(0, CityPlan.StudioCount).Select(studio => ModelSheet.Of(
            $"studios/stand-ins-{studio}", () =>
                from room in CityPlan.RoomsOf(studio)
                from piece in Enum.GetValues<LSRoomObjectEntityType>()
                let heap = StudioModels.StandIn(room, piece)
                where heap is not null
                select ($"Room {room}, {piece}", heap.Mesh),
            columns: 3)),
    ];

    private static IEnumerable<WorldNode> Sheet(Func<int, bool> isShown)
    {
        var rooms = StagedCompany.Open().basicDataMgr.building.lsRooms.Where(room => isShown(room.id)).ToList();
        // ToDictionary throws on a repeated key, so a model's name has to be unique within its
        // room.
        var models = FurnitureCatalog.Models.ToDictionary(model => (model.Room, model.Name));
        // Levels form the outer loop, so that with one column for each room a level fills a row of
        // the sheet.
        return from level in Levels
               from room in rooms
               select Furnished(room, level, models);
    }

    /// <summary>
    /// A room in use with its pieces at a level, standing on its own origin; the showpiece is bought from level 2.
    /// </summary>
    private static WorldNode Furnished(LiveStreamRoom room, int level, Dictionary<(int, string), FurnitureModel> models)
    {
        var plan = RoomPlan.Of(room.id);
        // The shift by minus the centre is kept on this inner node, which leaves the outer node's
        // own position free.
        var inside = new WorldNode { Position = -plan.Centre }
            .Holding(StudioModels.Room(room.id, RoomPart.Shell), StudioModels.Room(room.id, RoomPart.Enabled));
        foreach (var obj in room.objs)
        {
            // This changes the room object, which all levels share, so the names and levels below
            // must be read after it and before the next level is built. The showpiece is capped:
            // with a maxLv of 5, level 30 becomes 5.
            obj.UpdateFacade(obj.type == LSRoomObjectType.SpecialDecoration ? Math.Min(level, obj.maxLv) : level);
            foreach (var (piece, name) in obj.Info.Facade3DPrefabNameDict)
            {
                var shown = obj.Info.FacadeLvDict[piece] > 0
                    ? MeshNode.Still(models[(room.id, name)].Build(), name)
                    : StudioModels.StandIn(room.id, piece);
                if (shown is not null)
                {
                    inside.Add(plan.PlaceOf(piece).Put(shown));
                }
            }
        }

        return new WorldNode($"Room {room.id}, level {level}").Holding(inside);
    }
}
