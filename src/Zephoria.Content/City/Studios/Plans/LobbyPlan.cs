using Zephoria.Engine.Navigation;

namespace Zephoria.Content.City.Studios;

/// <summary>A studio's lobby: two back walls, and open to the grounds on the other sides.</summary>
public sealed class LobbyPlan(int studio)
{
    internal const float Width = 7.4f;
    internal const float Depth = 6;
    internal const float WallHeight = 2.9f;
    internal const float WallThickness = 0.2f;
    internal const float SeatSpacing = 1.05f;

    internal static readonly Placing Sofa = new(-2.92f, 0.3f, 90);
    internal static readonly Placing Servers = new(-3, -2.3f, 90);
    internal static readonly Placing Purifier = new(-3.05f, 2.55f, 60);
    internal static readonly Placing VendingMachine = new(-1.7f, -2.4f);
    internal static readonly Placing SnackBar = new(-0.3f, -2.4f);
    internal static readonly Placing Cooler = new(0.85f, -2.45f);
    internal static readonly Placing Reception = new(2.5f, -1.05f);
    internal static readonly Placing Table = new(-0.7f, 0.9f);
    internal static readonly Placing Feature = new(2.75f, 1.35f, 45);

    public Vector3 Centre { get; } = CityPlan.LobbyCentre(studio);

    public Patch Floor => Patch.Around(Centre, Width, Depth);

    public IReadOnlyList<Spot> SnackSpots =>
        [SpotAt(VendingMachine.Then(0.2f, 0, 1.1f, 180)), SpotAt(SnackBar.Then(0, 0, 1.1f, 180))];

    public IReadOnlyList<Spot> SofaSpots => [.. Enumerable.Range(-1, 3).Select(seat => SpotAt(Sofa.Then(seat * SeatSpacing, 0, 0)))];

    public IReadOnlyList<Spot> DrinkSpots => [SpotAt(Cooler.Then(-0.1f, 0, 1.15f, 40)), SpotAt(Table.Then(1.3f, 0, -0.8f, 20))];

    public IEnumerable<Bounds> BackWalls
    {
        get
        {
            var corner = Centre - new Vector3(Width / 2, 0, Depth / 2);
            Vector3[] sizes = [new(Width, WallHeight, WallThickness), new(WallThickness, WallHeight, Depth)];
            return sizes.Select(size => new Bounds(corner, corner + size));
        }
    }

    public IEnumerable<Patch> Walls => BackWalls.Select(wall => Patch.Between(wall.Min.X, wall.Min.Z, wall.Max.X, wall.Max.Z));

    public IEnumerable<Patch> Furniture =>
    [
        Footprint(Sofa, 1.1f, 3.7f), Footprint(Servers, 1, 1), Footprint(Purifier, 0.7f, 0.7f),
        Footprint(VendingMachine, 1.2f, 0.8f),
        Footprint(SnackBar, 1.5f, 0.8f), Footprint(Cooler, 0.7f, 0.7f), Footprint(Reception, 2.2f, 0.9f), Footprint(Table, 1, 1),
        Footprint(Feature, 1.4f, 1.4f),
    ];

    private Patch Footprint(Placing place, float alongX, float alongZ) => Patch.Around(Centre + place.Position, alongX, alongZ);

    private Spot SpotAt(Placing place) => new(Centre + place.Position, place.Heading, Floor);
}
