using Zephoria.Engine.Navigation;

namespace Zephoria.Content.City.Studios;

/// <summary>
/// One room's walls, door and furnishing. All rooms share one plan, drawn with the decorated wall at -z and the window wall at
/// -x; a mirrored room swaps x and z.
/// </summary>
public sealed partial class RoomPlan
{
    public const float Side = 7;
    internal const float HalfSide = Side / 2;
    internal const float WallThickness = 0.2f;
    internal const float Inside = HalfSide - WallThickness;
    internal const float DoorWidth = 1.7f;

    private static readonly Vector3 BackCorner = new(-HalfSide, 0, -HalfSide);
    private static readonly Matrix4x4 SwapXAndZ = Matrix4x4.Create(Vector4.UnitZ, Vector4.UnitY, Vector4.UnitX, Vector4.UnitW);

    // The middle of the doorway, facing out: across the room from the decorated wall, or from the window.
    private static readonly Placing FrontDoor = new(0.4f, HalfSide);
    private static readonly Placing SideDoor = new(HalfSide, 2.2f, 90);

    private static readonly RoomPlan[] All =
    [
        new(0, isMirrored: true, FrontDoor) { WindowWall = new(2.35f, Side) },
        new(1, isMirrored: false, SideDoor) { DecoratedWall = new(0, 2.2f), WindowWall = WallProfile.Low },
        new(2, isMirrored: false, SideDoor),
        new(3, isMirrored: true, FrontDoor) { WindowWall = new(2.35f, Side) },
        new(4, isMirrored: false, SideDoor) { DecoratedWall = new(0, 2.2f), WindowWall = new(0, 2.3f) },
        new(5, isMirrored: true, FrontDoor),
        new(6, isMirrored: false, FrontDoor),
        new(7, isMirrored: true, FrontDoor),
        new(8, isMirrored: true, FrontDoor),
        new(9, isMirrored: false, SideDoor),
        new(10, isMirrored: false, SideDoor),
        new(11, isMirrored: true, SideDoor) { DecoratedWall = new(0, 2.2f), WindowWall = WallProfile.Low },
        new(12, isMirrored: true, FrontDoor),
        new(13, isMirrored: true, SideDoor),
        new(14, isMirrored: false, FrontDoor),
        new(15, isMirrored: true, FrontDoor),
    ];

    private readonly bool _isMirrored;
    private Bounds? _featureBounds;

    private RoomPlan(int id, bool isMirrored, Placing door)
    {
        Id = id;
        _isMirrored = isMirrored;
        Door = door;
    }

    public int Id { get; }

    public LSRoomType Type => (LSRoomType)(CityPlan.StudioOf(Id) + 1);

    public Vector3 Centre => CityPlan.RoomCentre(Id);

    public Patch Floor => Patch.Around(Centre, Side, Side);

    /// <summary>The two back walls, section by section, as boxes in the world.</summary>
    public IEnumerable<Bounds> BackWalls =>
    [
        .. DecoratedWall.Sections.Select(part => Box(new(part.From, 0, 0), new(part.To, part.Height, WallThickness))),
        .. WindowWall.Sections.Select(part => Box(new(0, 0, part.From), new(WallThickness, part.Height, part.To))),
    ];

    /// <summary>The box in the world that the room's feature fills.</summary>
    public Bounds FeatureBounds => _featureBounds ??= DrawnFeature().Bounds;

    /// <summary>The ground that all four walls stand on.</summary>
    public IEnumerable<Patch> Walls =>
        BackWalls.Select(wall => Patch.Between(wall.Min.X, wall.Min.Z, wall.Max.X, wall.Max.Z))
            .Concat(Kerbs.Select(kerb => Footprint(kerb.Middle, kerb.Length, WallThickness)));

    internal WallProfile DecoratedWall { get; private init; }

    internal WallProfile WindowWall { get; private init; }

    internal Placing Door { get; }

    /// <summary>The runs of the low front walls, which leave the doorway open.</summary>
    internal IEnumerable<(Placing Middle, float Length)> Kerbs =>
        new Placing[] { new(0, HalfSide), new(HalfSide, 0, 90) }.SelectMany(side =>
        {
            var door = Vector3.Dot(Door.Position - side.Position, side.Then(1, 0, 0).Position - side.Position);
            (float From, float To)[] runs = side.Heading == Door.Heading
                ? [(-HalfSide, door - (DoorWidth / 2)), (door + (DoorWidth / 2), HalfSide)]
                : [(-HalfSide, HalfSide)];
            return runs.Select(run => (side.Then((run.From + run.To) / 2, 0, -WallThickness / 2), run.To - run.From));
        });

    public static RoomPlan Of(int room) => All[room];

    /// <summary>A builder that draws the shared plan the way round that this room has it.</summary>
    internal MeshBuilder Oriented(MeshBuilder model) => _isMirrored ? model.Transformed(SwapXAndZ) : model;

    /// <summary>The feet of the decorated wall and the window wall: x runs from the back corner, and +z into the room.</summary>
    internal (MeshBuilder Foot, WallProfile Profile)[] WallFeet(MeshBuilder room) =>
        [(room.At(-HalfSide, 0, -Inside), DecoratedWall), (room.Transformed(SwapXAndZ).At(-HalfSide, 0, -Inside), WindowWall)];

    private Mesh DrawnFeature()
    {
        var model = new MeshBuilder();
        RoomFeatures.Draw(Oriented(model.At(Centre)), this, RoomLook.Of(Id));
        return model.Build();
    }

    private Vector3 InWorld(Vector3 point) => Centre + (_isMirrored ? Vector3.Transform(point, SwapXAndZ) : point);

    private Placing InWorld(Placing place) =>
        place with { Position = InWorld(place.Position), Heading = _isMirrored ? 90 - place.Heading : place.Heading };

    /// <summary>A box in the world, from measures taken from the back corner.</summary>
    private Bounds Box(Vector3 min, Vector3 max) => new(InWorld(BackCorner + min), InWorld(BackCorner + max));

    private Patch Footprint(Placing place, float width, float depth)
    {
        var a = InWorld(place.Then(-width / 2, 0, -depth / 2).Position);
        var b = InWorld(place.Then(width / 2, 0, depth / 2).Position);
        return Patch.Between(a.X, a.Z, b.X, b.Z);
    }
}
