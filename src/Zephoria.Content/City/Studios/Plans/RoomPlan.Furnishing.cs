using Zephoria.Engine.Navigation;
using Piece = Zephoria.Core.LSRoomObjectEntityType;

namespace Zephoria.Content.City.Studios;

public sealed partial class RoomPlan
{
    internal const float GadgetSpacing = 0.56f;
    internal const float ShelfLength = 1.75f;
    internal const float ShelfDepth = 0.46f;
    internal const float CounterLength = 1.6f;
    internal const float CounterDepth = 0.62f;

    private const float DeskHeight = 1.1f;

    /// <summary>From someone's spot to the edge of the desk or counter before them.</summary>
    private const float Reach = 0.55f;

    private static readonly Placing Bed = new(-1.78f, -2.43f, 90);
    private static readonly Placing Bedside = new(-0.95f, Bed.Position.Z + 0.85f + Reach, 180);
    private static readonly Placing Sofa = new(0.85f, -2.7f);
    private static readonly Placing Showpiece = new(2.6f, -1.3f, 6);
    private static readonly Placing Plant = new(-2.72f, -1.08f, 45);
    private static readonly Placing Cabinet = new(-2.93f, 2.52f, 90);
    private static readonly Placing Chair = new(-2.1f, 1, 90);
    private static readonly Placing Desk = Chair.Then(0, 0, 2 * Reach);
    private static readonly Placing Phone = new(2.9f, -0.05f, 20);
    private static readonly Placing Rug = new(1.2f, 0.5f);
    private static readonly Placing Seller = new(2.35f, 2.1f);

    private static readonly Placing WallShelf = new(new Vector3((ShelfDepth / 2) - Inside, 2.2f, -1.95f), 90);

    public Spot BroadcastSpot => SpotAt(Chair);

    public Spot BedSpot => SpotAt(Bed) with { WayOut = InWorld(Bedside.Position) };

    /// <summary>Also where the gamers play.</summary>
    public Spot SofaSpot => SpotAt(Sofa);

    public Spot ShowSpot => SpotAt(Rug with { Heading = 45 });

    /// <summary>The middle of the rug on the plan, where whoever performs stands.</summary>
    internal static Vector2 RugCentre => new(Rug.Position.X, Rug.Position.Z);

    public Spot CookingSpot => SpotAt(Bedside);

    public Spot ShoppingSpot => SpotAt(Seller);

    public Patch DeskFootprint => Footprint(Desk, 2.6f, 1.1f);

    /// <summary>What people walk round, whether or not it has been bought yet.</summary>
    public IEnumerable<Patch> Furniture =>
    [
        DeskFootprint,
        Footprint(Bed, 1.7f, 3),
        Footprint(Sofa, 2.2f, 1.1f),
        Footprint(Showpiece with { Heading = 0 }, 1.5f, 1.5f),
        Footprint(Plant with { Heading = 0 }, 0.7f, 0.7f),
        Footprint(Cabinet, 1.5f, 0.7f),
        Footprint(Chair, 0.9f, 0.9f),
        Footprint(Phone, 0.6f, 0.6f),
        .. HasWallShelf ? (Patch[])[] : [Footprint(LowShelf, ShelfLength, ShelfDepth)],
        Type == LSRoomType.Shopping ? Footprint(Counter, CounterLength, CounterDepth) : Footprint(CatBasket, 0.9f, 0.9f),
    ];

    /// <summary>The sales counter of a Shopping room.</summary>
    internal static Placing Counter => Seller.Then(0, 0, Reach + (CounterDepth / 2));

    /// <summary>Where the other rooms keep their cat, out of the way of the door.</summary>
    internal Placing CatBasket => Door == FrontDoor ? new(2.7f, 2.7f) : new(2.78f, 0.8f);

    internal bool HasWallShelf => WindowWall == WallProfile.Whole;

    /// <summary>The top of the shelf that the software stands on.</summary>
    internal Placing Shelf => HasWallShelf ? WallShelf : LowShelf;

    /// <summary>Along the front wall that has no door.</summary>
    private Placing LowShelf => Door == FrontDoor
        ? new Placing(new Vector3(Inside - (ShelfDepth / 2), 0.6f, 1.35f), 90)
        : new Placing(new Vector3(1.5f, 0.6f, Inside - (ShelfDepth / 2)));

    /// <summary>Shrunk to fit a wall that dips at the back corner.</summary>
    private Placing WallDecoration => DecoratedWall == WallProfile.Whole
        ? new Placing(-0.3f, -Inside)
        : new Placing(new Vector3(1.05f, 0.55f, -Inside), Scale: 0.82f);

    public Placing PlaceOf(Piece piece) => piece switch
    {
        // A kitchen range has its front on its +x side, which no mirroring of the plan changes.
        Piece.Bed when Type == LSRoomType.Food => InWorld(Bed with { Heading = 0 }).Then(0, 0, 0, turn: -90),
        Piece.Bed => InWorld(Bed),
        Piece.WallDeco => InWorld(WallDecoration),

        // A rug is square, and its picture should be upright whichever way the plan is mirrored.
        Piece.FloorDeco => InWorld(Rug) with { Heading = 0 },
        Piece.Plant => InWorld(Plant),
        Piece.ComputerDesk => InWorld(Desk),
        Piece.Chair => InWorld(Chair),
        Piece.Sofa => InWorld(Sofa),
        Piece.Cabinet => InWorld(Cabinet),
        Piece.Filter => InWorld(Shelf.Then(-GadgetSpacing, 0, 0)),
        Piece.FaceBeauty => InWorld(Shelf),
        Piece.SoundChange => InWorld(Shelf.Then(GadgetSpacing, 0, 0)),
        Piece.Microphone => InWorld(Desk.Then(-0.95f, DeskHeight, 0.15f, turn: -45)),
        Piece.Computer => InWorld(Desk.Then(0.85f, DeskHeight, 0, turn: -80)),
        Piece.Phone => InWorld(Phone),
        _ => InWorld(Showpiece),
    };

    private Spot SpotAt(Placing place) => new(InWorld(place.Position), InWorld(place).Heading, Floor);
}
