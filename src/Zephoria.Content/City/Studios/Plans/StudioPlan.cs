using Zephoria.Engine.Navigation;

namespace Zephoria.Content.City.Studios;

/// <summary>One studio's grounds: the paving that joins its rooms, lobby and gate, and what stands about it.</summary>
public sealed partial class StudioPlan
{
    /// <summary>Big heads need more room beside a wall than feet do.</summary>
    private const float WallMargin = 0.15f;

    private static readonly Dictionary<Fixture, float> FootprintSides = new()
    {
        [Fixture.Landmark] = 5.4f,
        [Fixture.Centrepiece] = 3,
        [Fixture.Lamp] = 0.7f,
        [Fixture.Bench] = 2,
        [Fixture.Planter] = 1.2f,
        [Fixture.Parasol] = 2.8f,
    };

    private StudioPlan(int id)
    {
        Id = id;
        Lobby = new LobbyPlan(id);
    }

    public int Id { get; }

    public LobbyPlan Lobby { get; }

    public IEnumerable<RoomPlan> Rooms => CityPlan.RoomsOf(Id).Select(RoomPlan.Of);

    public Patch Ground => CityPlan.Grounds[Id];

    /// <summary>Where a new streamer appears: just inside the gate.</summary>
    public Spot GateSpot => new(CityPlan.Gate(Id) - new Vector3(0.6f, 0, 0), -90, Ground);

    /// <summary>Places kept free for dancers.</summary>
    public IReadOnlyList<Placing> DancerSpots { get; private init; } = [];

    /// <summary>A place kept free for a screen up to four units wide.</summary>
    public Placing ScreenSpot { get; private init; }

    /// <summary>Places kept free for props up to a unit wide.</summary>
    public IReadOnlyList<Placing> PropSpots { get; private init; } = [];

    public IEnumerable<Patch> Walls => Rooms.SelectMany(room => room.Walls).Concat(Lobby.Walls);

    internal IReadOnlyList<Patch> Paving { get; private init; } = [];

    /// <summary>The roundels in the paving.</summary>
    internal IReadOnlyList<Placing> Inlays { get; private init; } = [];

    internal IReadOnlyList<(Fixture Kind, Placing Place)> Fixtures { get; private init; } = [];

    public static StudioPlan Of(int studio) => All[studio];

    public NavGrid CreateNavGrid() => new(
        floors: [.. Paving, Lobby.Floor, .. Rooms.Select(room => room.Floor)],
        furniture:
        [
            .. Rooms.SelectMany(room => room.Furniture),
            .. Lobby.Furniture,
            .. Fixtures.Where(it => FootprintSides.ContainsKey(it.Kind))
                .Select(it => Patch.Around(it.Place.Position, FootprintSides[it.Kind], FootprintSides[it.Kind])),
            .. DancerSpots.Concat(PropSpots).Select(spot => Patch.Around(spot.Position, 1.2f, 1.2f)),
        ],
        walls: Walls.Select(wall => wall.Grown(WallMargin)));

    private static Patch Paved(float x1, float z1, float x2, float z2) => Patch.Between(x1, z1, x2, z2, CityPlan.PavingHeight);

    private static Placing Outdoors(float x, float z, float heading = 45) =>
        new(new Vector3(x, CityPlan.PavingHeight, z), heading);

    private static Placing[] Inlaid(params (float X, float Z)[] places) =>
        [.. places.Select(place => Outdoors(place.X, place.Z))];

    private static IEnumerable<(Fixture, Placing)> Facing(float heading, Fixture kind, params (float X, float Z)[] places) =>
        places.Select(place => (kind, Outdoors(place.X, place.Z, heading)));

    private static IEnumerable<(Fixture, Placing)> Set(Fixture kind, params (float X, float Z)[] places) =>
        Facing(0, kind, places);

    /// <summary>Plants, each turned and sized a little differently.</summary>
    private static IEnumerable<(Fixture, Placing)> Grown(Fixture kind, params (float X, float Z)[] places) =>
        places.Select((place, i) => (kind, Outdoors(place.X, place.Z, i % 4 * 90) with { Scale = 0.88f + (i * 7 % 5 * 0.06f) }));
}
