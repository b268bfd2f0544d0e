/*
 * Turns a studio's layout, measured from the middle of the floor, into world positions by adding
 * Centre, which is worked out once. Spots and footprints are derived afresh at each access.
 */
using Zephoria.Engine.Navigation;

namespace Zephoria.Content.City.Studios;

/// <summary>A studio's lobby: two back walls, and open to the grounds on the other sides.</summary>
public sealed partial class LobbyPlan(int studio)
{
    internal const float Width = 7.4f;
    internal const float Depth = 6;
    internal const float WallHeight = 2.9f;
    internal const float WallThickness = 0.2f;

    /// <summary>From the middle of a counter to its customer.</summary>
    private const float ServingDistance = 1.1f;

    public Vector3 Centre { get; } = CityPlan.LobbyCentre(studio);

    public Patch Floor => Patch.Around(Centre, Width, Depth);

    /// <summary>
    /// One spot per counter, in layout order, in front of it and turned back to face it. A counter
    /// at z -2.4 with heading 0 gets a customer at z -1.3 with heading 180.
    /// </summary>
    public IReadOnlyList<Spot> SnackSpots =>
        [.. PlacesFor(LobbyUse.Snacking).Select(counter => SpotAt(counter.Then(0, 0, ServingDistance, turn: 180)))];

    /// <summary>
    /// The seat numbers run -1, 0, 1, so the sitters are 1.05 apart along the sofa's own x axis.
    /// </summary>
    public IReadOnlyList<Spot> SofaSpots =>
    [
        .. from sofa in PlacesFor(LobbyUse.Sitting)
           from seat in Enumerable.Range(-1, 3)
           select SpotAt(sofa.Then(seat * LobbyPiece.SeatSpacing, 0, 0)),
    ];

    public IReadOnlyList<Spot> DrinkSpots => [.. Layouts[studio].Drinkers.Select(SpotAt)];

    public IEnumerable<Bounds> BackWalls
    {
        get
        {
            var corner = Centre - new Vector3(Width / 2, 0, Depth / 2);
            // Both boxes start at the back corner, so they overlap there in a square as wide as
            // the walls are thick.
            Vector3[] sizes = [new(Width, WallHeight, WallThickness), new(WallThickness, WallHeight, Depth)];
            return sizes.Select(size => new Bounds(corner, corner + size));
        }
    }

    public IEnumerable<Patch> Walls => BackWalls.Select(wall => Patch.Between(wall.Min.X, wall.Min.Z, wall.Max.X, wall.Max.Z));

    public IEnumerable<Patch> Furniture =>
        Pieces.Where(it => it.Piece.Width > 0).Select(it => Footprint(it.Piece, it.Place));

    internal IEnumerable<(LobbyPiece Piece, Placing Place)> Pieces => Layouts[studio].Pieces;

    private IEnumerable<Placing> PlacesFor(LobbyUse use) => Pieces.Where(it => it.Piece.Use == use).Select(it => it.Place);

    /// <summary>
    /// At heading 90 a piece's width runs along z, so the two measures swap: 3.7 by 1.1 seats take
    /// 1.1 in x and 3.7 in z.
    /// </summary>
    private Patch Footprint(LobbyPiece piece, Placing place) => place.Heading == 90
        ? Patch.Around(Centre + place.Position, piece.Depth, piece.Width)
        : Patch.Around(Centre + place.Position, piece.Width, piece.Depth);

    private Spot SpotAt(Placing place) => new(Centre + place.Position, place.Heading, Floor);
}
