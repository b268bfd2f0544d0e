using System.Collections.Concurrent;
using Zephoria.Content.Furniture;
using Piece = Zephoria.Core.LSRoomObjectEntityType;

namespace Zephoria.Content.City.Studios;

/// <summary>
/// The studios' still scenery, as new nodes at their places in the world. Each mesh is made once, on any thread.
/// </summary>
public static class StudioModels
{
    private static readonly ConcurrentDictionary<(string Part, int Id), Lazy<Mesh>> Meshes = new();

    private static readonly Action<MeshBuilder, StudioTheme>[] LandmarkOfStudio =
        [Landmarks.Stage, Landmarks.Handheld, Landmarks.Burger, Landmarks.ShoppingBag];

    private static readonly Action<MeshBuilder, StudioTheme>[] CentrepieceOfStudio =
        [Centrepieces.StarFountain, Centrepieces.PixelHeart, Centrepieces.TeapotFountain, Centrepieces.MarketStall];

    private static readonly Dictionary<Fixture, Action<MeshBuilder, StudioTheme>> FixtureModels = new()
    {
        [Fixture.Gate] = GateModel.Model,
        [Fixture.Landmark] = (model, theme) => LandmarkOfStudio[(int)theme.Type - 1](model, theme),
        [Fixture.Centrepiece] = (model, theme) => CentrepieceOfStudio[(int)theme.Type - 1](model, theme),
        [Fixture.Tree] = Garden.Tree,
        [Fixture.Bush] = Garden.Bush,
        [Fixture.Flowers] = Garden.Flowers,
        [Fixture.Lamp] = Garden.Lamp,
        [Fixture.Bench] = Garden.Bench,
        [Fixture.Planter] = Garden.Planter,
        [Fixture.Parasol] = Garden.Parasol,
        [Fixture.Pond] = Garden.Pond,
    };

    private static readonly Dictionary<RoomPart, Action<MeshBuilder, RoomPlan>> RoomModels = new()
    {
        [RoomPart.Shell] = RoomShell.Model,
        [RoomPart.Hidden] = VacantRoom.Hidden,
        [RoomPart.Ready] = VacantRoom.Ready,
        [RoomPart.Enabled] = RoomFittings.Model,
    };

    private static readonly Dictionary<Piece, Action<MeshBuilder, AreaTheme>> StandInModels = new()
    {
        [Piece.SpecialDeco1] = Luggage.Cartons,
        [Piece.Sofa] = Luggage.Cushions,
        [Piece.Cabinet] = Luggage.Suitcases,
    };

    /// <summary>
    /// The looks of the states that a room passes through before it opens. A company that is past them never shows them, so
    /// each is made when a room first shows it, or by <see cref="Prepare"/>.
    /// </summary>
    private static readonly HashSet<RoomPart> Passing = [RoomPart.Hidden, RoomPart.Ready];

    /// <summary>Makes every mesh ahead of its use, but for the looks of the rooms that are not open yet.</summary>
    public static IEnumerable<Action> Preparations =>
    [
        .. from room in Enumerable.Range(0, CityPlan.RoomCount)
           from part in RoomModels.Keys.Except(Passing)
           select (Action)(() => RoomMesh(room, part)),
        .. from studio in Enumerable.Range(0, CityPlan.StudioCount)
           from kind in FixtureModels.Keys
           select (Action)(() => FixtureMesh(studio, kind)),
        .. from studio in Enumerable.Range(0, CityPlan.StudioCount)
           from make in (Action[])[() => LobbyMesh(studio), () => GroundMeshes(studio)]
           select make,
    ];

    public static MeshNode Room(int room, RoomPart part) => new Placing(CityPlan.RoomCentre(room)).Put(
        Passing.Contains(part)
            ? MeshNode.StillWhenShown(() => RoomMesh(room, part), part.ToString())
            : MeshNode.Still(RoomMesh(room, part), part.ToString()));

    /// <summary>Makes at once, over all the cores, those of these rooms' looks that are not made yet.</summary>
    public static void Prepare(IEnumerable<(int Room, RoomPart Part)> looks) =>
        Parallel.ForEach(looks, look => RoomMesh(look.Room, look.Part));

    /// <summary>
    /// What fills the place of a large piece until it is bought; null for the others. Made when a room first shows it, since
    /// a room shows it only until the piece is bought.
    /// </summary>
    public static MeshNode? StandIn(int room, Piece piece) =>
        StandInModels.ContainsKey(piece) ? MeshNode.Still(StandInMesh(room, piece), "StandIn") : null;

    public static MeshNode Lobby(int studio) =>
        new Placing(CityPlan.LobbyCentre(studio)).Put(MeshNode.Still(LobbyMesh(studio), $"Lobby_{studio}"));

    public static WorldNode Grounds(int studio)
    {
        var gate = new Placing(CityPlan.Gate(studio), 90).Then(0, 0, -0.45f);
        var fixtures = StudioPlan.Of(studio).Fixtures.Append((Kind: Fixture.Gate, Place: gate));
        return new WorldNode("Grounds")
            .Holding(GroundMeshes(studio).Select(mesh => MeshNode.Still(mesh)))
            .Holding(fixtures.Select(it => it.Place.Put(MeshNode.Still(FixtureMesh(studio, it.Kind), it.Kind.ToString()))));
    }

    private static Mesh RoomMesh(int room, RoomPart part) =>
        Once(part.ToString(), room, model => RoomModels[part](model, RoomPlan.Of(room)));

    private static Mesh StandInMesh(int room, Piece piece) =>
        Once(piece.ToString(), room, model => StandInModels[piece](model, AreaTheme.OfRoom(room)));

    private static Mesh LobbyMesh(int studio) => Once("Lobby", studio, model => LobbyModel.Model(model, studio));

    private static Mesh FixtureMesh(int studio, Fixture kind) =>
        Once(kind.ToString(), studio, model => FixtureModels[kind](model, StudioTheme.Of(studio)));

    private static Mesh[] GroundMeshes(int studio) =>
    [
        Once("Surface", studio, model => GroundModel.Surface(model, StudioPlan.Of(studio))),
        Once("Boundary", studio, model => GroundModel.Boundary(model, StudioPlan.Of(studio))),
    ];

    private static Mesh Once(string part, int id, Action<MeshBuilder> model) =>
        Meshes.GetOrAdd((part, id), _ => new Lazy<Mesh>(() => Mesh.Build(model))).Value;
}

/// <summary>A room's shell, and what is added to it in each of its states.</summary>
public enum RoomPart
{
    Shell,
    Hidden,
    Ready,
    Enabled,
}
