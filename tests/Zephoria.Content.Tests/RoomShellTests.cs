using Zephoria.Content.City;
using Zephoria.Content.City.Studios;
using Zephoria.Content.Furniture;
using Zephoria.Engine.Drawing;
using Zephoria.Engine.Meshes;
using Zephoria.Engine.World;
using Piece = Zephoria.Core.LSRoomObjectEntityType;

namespace Zephoria.Content.Tests;

public sealed class RoomShellTests
{
    /// <summary>Between two wall colours, in RGB: below it, two rooms look alike from across the city.</summary>
    private const float PlainlyDifferent = 0.2f;

    /// <summary>What a sticker or a bevel may stand proud by.</summary>
    private const float Slack = 0.03f;

    public static TheoryData<int> Rooms => [.. Enumerable.Range(0, CityPlan.RoomCount)];

    [Fact]
    public void The_rooms_of_a_studio_differ_plainly_in_colour_and_each_room_has_a_feature_of_its_own()
    {
        // Features must differ across the whole city, not just within a studio, so the distinct
        // count has to equal the room count.
        Assert.Equal(
            CityPlan.RoomCount,
            Enumerable.Range(0, CityPlan.RoomCount).Select(room => RoomLook.Of(room).Feature).Distinct().Count());
        foreach (var studio in Enumerable.Range(0, CityPlan.StudioCount))
        {
            var looks = CityPlan.RoomsOf(studio).Select(room => (Room: room, Look: RoomLook.Of(room))).ToList();
            // Skipping i + 1 looks gives each pair once and never a room with itself: three rooms
            // give (0,1), (0,2) and (1,2).
            foreach (var (a, b) in looks.SelectMany((a, i) => looks.Skip(i + 1).Select(b => (a, b))))
            {
                Assert.True(
                    Distance(a.Look.Wall, b.Look.Wall) >= PlainlyDifferent,
                    $"Rooms {a.Room} and {b.Room} have walls of nearly one colour.");
                // Two rooms may share any two of the three; only a match in all of them fails.
                Assert.False(
                    (a.Look.Paper, a.Look.Flooring, a.Look.Window) == (b.Look.Paper, b.Look.Flooring, b.Look.Window),
                    $"Rooms {a.Room} and {b.Room} have one wallpaper, floor and window.");
            }
        }
    }

    /// <summary>
    /// The boxes, cushions and bags of a room not yet furnished are in its own colours, and its soft toy is its own.
    /// </summary>
    [Fact]
    public void No_two_rooms_of_a_studio_unpack_alike()
    {
        var alike = from studio in Enumerable.Range(0, CityPlan.StudioCount)
                    from piece in Enum.GetValues<Piece>()
                    let heaps = CityPlan.RoomsOf(studio)
                        .Select(room => (Room: room, StudioModels.StandIn(room, piece)?.Mesh))
                        .Where(heap => heap.Mesh is not null)
                        .ToList()
                    from a in heaps
                    from b in heaps
                    where a.Room < b.Room && MeshLikeness.ColoursOf(a.Mesh!).SetEquals(MeshLikeness.ColoursOf(b.Mesh!))
                    select $"Rooms {a.Room} and {b.Room} unpack the {piece}'s heap in the same colours.";
        Assert.Empty(alike);
        var toys = CityPlan.RoomsOf(0).Select(room => MeshLikeness.ShapeOf(StudioModels.StandIn(room, Piece.SpecialDeco1)!.Mesh));
        // Sets are equal by reference by default, which would make each toy look distinct; the set
        // comparer compares their points instead.
        Assert.Equal(CityPlan.RoomsPerStudio, toys.Distinct(HashSet<Vector3>.CreateSetComparer()).Count());
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void The_feature_and_the_showpiece_stand_clear_of_everything_else_in_the_room(int room)
    {
        var plan = RoomPlan.Of(room);
        var feature = Mesh.Build(model => RoomFeatures.Draw(plan.Oriented(model), plan, RoomLook.Of(room)));
        // PiecesOf is lazy and builds meshes as it is read, so the list keeps the two checks below
        // from building them all twice.
        var pieces = PiecesOf(plan).ToList();
        // The lower bound matters as much as the upper: a feature without triangles would pass the
        // check below without testing anything.
        Assert.InRange(feature.TriangleCount, 1, 1600);

        // Each vertex is tested as a box of no size against a piece's box shrunk by Slack, so
        // touching a surface is allowed. With no hit the result is the default tuple, which the
        // assertion looks for.
        var inside = pieces.FirstOrDefault(
            piece => Any(feature, point => piece.Box.Grown(-Slack).Contains(new Bounds(point, point))));
        Assert.True(inside == default, $"The feature reaches into the {inside.Name}.");

        var showpieces = pieces.Where(piece => piece.Piece == Piece.SpecialDeco1).ToList();
        // Showpieces are not compared with each other, because several looks of one piece share a
        // single place. Wall and floor decorations may overlap them.
        var clash = from showpiece in showpieces
                    from other in pieces
                    where other.Piece is not (Piece.SpecialDeco1 or Piece.WallDeco or Piece.FloorDeco)
                    where showpiece.Box.Grown(-Slack).Overlaps(other.Box.Grown(-Slack))
                    select $"{showpiece.Name} and {other.Name}";
        Assert.Empty(clash);
    }

    /// <summary>Every look of every piece and stand-in of the room, as a box about the middle of the room's floor.</summary>
    private static IEnumerable<(Piece Piece, string Name, Bounds Box)> PiecesOf(RoomPlan plan)
    {
        var area = plan.Type;
        // Showpieces are made per room, so only this room's count. The underscore after the id
        // keeps room 1 from also taking the models of room 12.
        var models = FurnitureCatalog.Models.Where(model => model.Area == area && model.Level > 0)
            .Where(
                model => model.Piece != Piece.SpecialDeco1 || model.Name.StartsWith($"Room_{plan.Id}_", StringComparison.Ordinal))
            .Select(model => (model.Piece, model.Name, Mesh: model.Build()));
        var standIns = Enum.GetValues<Piece>()
            .Select(piece => (Piece: piece, Node: StudioModels.StandIn(plan.Id, piece)))
            .Where(standIn => standIn.Node is not null)
            .Select(standIn => (standIn.Piece, Name: $"stand-in for the {standIn.Piece}", standIn.Node!.Mesh));
        return models.Concat(standIns)
            .Select(look => (look.Piece, look.Name, look.Mesh.Bounds.Transformed(PlaceOf(plan, look.Piece))));
    }

    private static Matrix4x4 PlaceOf(RoomPlan plan, Piece piece)
    {
        var place = plan.PlaceOf(piece);
        // Row vectors apply these from left to right: scale, turn, then move. Turning after the
        // move would swing the piece around the origin. Subtracting the centre brings the place
        // into the feature's frame.
        return Matrix4x4.CreateScale(place.Scale) * Matrix4x4.CreateFromQuaternion(WorldNode.Heading(place.Heading))
            * Matrix4x4.CreateTranslation(place.Position - plan.Centre);
    }

    private static bool Any(Mesh mesh, Func<Vector3, bool> test)
    {
        foreach (var vertex in mesh.Vertices)
        {
            if (test(vertex.Position))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// A straight-line distance: walls 0.1 apart in each channel are about 0.17 apart, which is
    /// under PlainlyDifferent.
    /// </summary>
    private static float Distance(Colour a, Colour b) => new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length();
}
