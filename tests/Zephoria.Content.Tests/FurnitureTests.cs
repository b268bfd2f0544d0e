/*
 * Checks the furniture models against the rooms they stand in, the people who sit on them and one
 * another. The first test walks each room through its purchasable levels and looks up every model
 * and picture by path, while the other two build meshes straight from FurnitureCatalog and
 * LobbyPlan. LooksOf supplies the looks in rising order of level, which the comparison with the
 * level before depends on. TopAt measures seats from above, and MeshLikeness reduces meshes to
 * sets of colours or corners, so that vertex order plays no part.
 */
using Zephoria.Content.City.Studios;
using Zephoria.Content.Furniture;
using Zephoria.Content.People;
using Zephoria.Content.People.Motions;
using Zephoria.Core;
using Zephoria.Engine.Drawing;
using Zephoria.Engine.Meshes;
using Zephoria.Engine.Resources;
using Zephoria.Engine.World;
using Zephoria.Staging.Companies;
using Piece = Zephoria.Core.LSRoomObjectEntityType;

namespace Zephoria.Content.Tests;

public sealed class FurnitureTests : IDisposable
{
    private const int RoomTriangles = 11_000;

    /// <summary>What a sticker or a bevel may stand proud by.</summary>
    private const float Slack = 0.03f;

    /// <summary>The space that the rooms' plans keep for each piece.</summary>
    private static readonly Dictionary<Piece, Bounds> Boxes = new()
    {
        [Piece.WallDeco] = new(new(-2.7f, 1.5f, 0), new(2.7f, 3.1f, 0.4f)),
        [Piece.FloorDeco] = Standing(3.4f, 3.4f, 0.05f),
        [Piece.Plant] = Standing(1, 1, 2.2f),
        [Piece.ComputerDesk] = Standing(2.6f, 1.1f, 1.8f),
        [Piece.Chair] = Standing(1.1f, 1.1f, 2),
        [Piece.Bed] = Standing(1.7f, 3, 1.9f),
        [Piece.Sofa] = Standing(2.2f, 1.1f, 1.5f),
        [Piece.Cabinet] = Standing(1.5f, 0.7f, 2.4f),
        [Piece.Filter] = Standing(0.5f, 0.4f, 0.6f),
        [Piece.FaceBeauty] = Standing(0.5f, 0.4f, 0.6f),
        [Piece.SoundChange] = Standing(0.5f, 0.4f, 0.6f),
        [Piece.Microphone] = Standing(0.5f, 0.5f, 0.8f),
        [Piece.Phone] = Standing(0.7f, 0.7f, 2.1f),
        [Piece.Computer] = Standing(1, 0.7f, 0.95f),
        [Piece.SpecialDeco1] = Standing(1.5f, 1.5f, 2.6f),
    };

    /// <summary>Where a sitter's thighs rest, seen from above, from behind the hips to the middle of the thighs.</summary>
    private static readonly Vector2[] Sitter =
    [
        .. from side in (float[])[-1, 1]
           from forward in (float[])[0, 0.14f, 0.3f]
           select new Vector2(side * Body.HipWidth, forward),
    ];

    /// <summary>The sitters of a lobby's row of three seats.</summary>
    private static readonly IEnumerable<Vector2> InARow =
        from seat in Enumerable.Range(-1, 3) from point in Sitter select point + new Vector2(seat * LobbyPiece.SeatSpacing, 0);

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each gets a freshly filled
    /// library.
    /// </summary>
    private readonly AssetLibrary _library = new();
    private readonly HeadlessHost _game = new();

    public FurnitureTests() => ContentCatalog.AddTo(_library);

    public static TheoryData<int> Rooms => [.. Enumerable.Range(0, 16)];

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Every_look_that_a_room_can_buy_has_a_new_shape_that_fits_and_a_picture(int roomId)
    {
        var room = StagedCompany.Open().basicDataMgr.building.lsRooms[roomId];
        // Holds the latest mesh of each piece. During the walk that is the level before; after it,
        // the highest level, which the triangle budget is measured on.
        var shown = new Dictionary<Piece, Mesh>();

        // Distinct drops the looks that LooksOf repeats when an object rises a level but one of
        // its pieces stays as it was. Without it, such a piece would be compared with itself and
        // fail for having no new shape. Assert.All runs through all the looks and reports the
        // failures together.
        Assert.All(room.objs.SelectMany(LooksOf).Distinct(), look =>
        {
            var template = _library.Find<Template>(FurnitureCatalog.ModelPath(roomId, look.Name));
            Assert.NotNull(template);
            // Level 0 must have a template too, but one that makes no MeshNode, nor anything
            // derived from it. The return ends only this look and leaves shown untouched, so level
            // 1 is compared with Mesh.Empty.
            if (look.Level == 0)
            {
                Assert.IsNotType<MeshNode>(template.Create(), exactMatch: false);
                return;
            }

            var mesh = Assert.IsType<MeshNode>(template.Create()).Mesh;
            var before = shown.GetValueOrDefault(look.Piece, Mesh.Empty);
            // Stored ahead of the checks below, so that a look that fails them is still the one
            // the next level is compared with.
            shown[look.Piece] = mesh;

            Assert.NotNull(_library.Find<Picture>(FurnitureCatalog.PicturePath(roomId, look.Name)));
            Assert.True(
                Boxes[look.Piece].Grown(Slack).Contains(mesh.Bounds),
                $"It leaves its box: {mesh.Bounds.Min} to {mesh.Bounds.Max}.");
            // Only positions are compared, so a new level that merely changes colours fails.
            Assert.False(
                MeshLikeness.ShapeOf(mesh).SetEquals(MeshLikeness.ShapeOf(before)), "It has the shape of the level before.");
        });

        // Both sides are sorted because the dictionaries fill in different orders. The room must
        // have shown all 15 pieces above level 0.
        Assert.Equal(Boxes.Keys.Order(), shown.Keys.Order());
        Assert.InRange(shown.Values.Sum(mesh => mesh.TriangleCount), 1, RoomTriangles);
    }

    [Fact]
    public void Every_seat_meets_the_one_who_sits_on_it()
    {
        (string Name, Mesh Mesh, IEnumerable<Vector2> Sitters)[] seats =
        [
            .. from model in FurnitureCatalog.Models
               where model is { Piece: Piece.Chair or Piece.Sofa, Level: > 0 }
               select (model.Path, model.Build(), (IEnumerable<Vector2>)Sitter),
            .. from studio in Enumerable.Range(0, 4)
               from piece in new LobbyPlan(studio).Pieces
               where piece.Piece.Use == LobbyUse.Sitting
               select ($"the seats of lobby {studio}", Mesh.Build(row => piece.Piece.Model(row, StudioTheme.Of(studio))), InARow),
        ];

        // The six points under each sitter are all tested, 18 for a lobby row. A point with no
        // surface below it gives negative infinity, which is further off than Slack and so is
        // reported, and an arm or cushion that rises too high over a thigh is caught as well.
        Assert.Empty(
            from seat in seats
            from point in seat.Sitters
            let top = TopAt(seat.Mesh, point)
            where MathF.Abs(top - Posing.SeatHeight) > Slack
            select $"{seat.Name} at {point}: {top}");
    }

    /// <summary>
    /// Told a room's name, a stranger should pick it out of its studio by what it is dressed in: no two rooms share the colours
    /// of a piece, and the posters, the rug and the plant are each room's own, sharing at most half their shape with another
    /// room's (a rug of the studio's pattern with only the sign in its middle changed shares nearly all of it). The desk bears
    /// the room's keepsake on the studio's desk.
    /// </summary>
    [Theory]
    [InlineData(Piece.WallDeco, 0.5f)]
    [InlineData(Piece.FloorDeco, 0.5f)]
    [InlineData(Piece.Plant, 0.5f)]
    [InlineData(Piece.ComputerDesk, 0.99f)]
    [InlineData(Piece.Bed, 1f)]
    [InlineData(Piece.Chair, 1f)]
    public void No_two_rooms_of_a_studio_dress_a_piece_alike(Piece piece, float mostShared)
    {
        // A group is one level of the piece in one area, and must hold four rooms.
        var looks = FurnitureCatalog.Models.Where(model => model.Piece == piece && model.Level > 0)
            .GroupBy(model => (model.Area, model.Level));
        var alike = new List<string>();
        foreach (var rooms in looks)
        {
            var meshes = rooms.Select(model => (model.Room, Mesh: model.Build())).ToList();
            Assert.Equal(4, meshes.Count);
            // Skipping i + 1 pairs each mesh only with those after it, so four rooms give 3 + 2 +
            // 1 = 6 pairs, none twice and none with itself.
            foreach (var (a, b) in meshes.SelectMany((first, i) => meshes.Skip(i + 1), (first, second) => (first, second)))
            {
                // The whole sets must match to count as alike; a single colour that only one of
                // them has is enough to tell two rooms apart.
                if (MeshLikeness.ColoursOf(a.Mesh).SetEquals(MeshLikeness.ColoursOf(b.Mesh)))
                {
                    alike.Add($"Rooms {a.Room} and {b.Room} share the colours of {piece} {rooms.Key.Level}.");
                }

                var shared = MeshLikeness.SharedShape(a.Mesh, b.Mesh);
                // With 40 common corners, meshes of 60 and 100 share 40 / 60, or 67%, which is too
                // much for a limit of 0.5. The share cannot exceed 1, so a limit of 1 leaves beds
                // and chairs to be judged by their colours alone.
                if (shared > mostShared)
                {
                    alike.Add($"Rooms {a.Room} and {b.Room} share {shared:P0} of the shape of {piece} {rooms.Key.Level}.");
                }
            }
        }

        Assert.Empty(alike);
    }

    /// <summary>What the object names at each of its levels, from the first.</summary>
    private static IEnumerable<(Piece Piece, int Level, string Name)> LooksOf(LSRoomObject obj)
    {
        for (var level = 1; level <= obj.maxLv; level++)
        {
            // This changes the object itself, and the dictionaries below are read after it. Walk
            // one sequence per object at a time, since a second would move the level under the
            // first.
            obj.UpdateFacade(level);
            foreach (var (piece, name) in obj.Info.Facade3DPrefabNameDict)
            {
                // The level comes from the piece's own entry, not from the loop, as a piece may
                // still be at 0 while its object is higher.
                yield return (piece, obj.Info.FacadeLvDict[piece], name);
            }
        }
    }

    /// <summary>The height of the highest surface over a point of the floor.</summary>
    private static float TopAt(Mesh mesh, Vector2 point)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        // Stays at negative infinity if no triangle covers the point.
        var top = float.NegativeInfinity;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            // Twice the signed area of the triangle seen from above. It is close to zero for an
            // upright triangle, which covers no floor and would spoil the divisions below.
            var area = ((b.Z - c.Z) * (a.X - c.X)) + ((c.X - b.X) * (a.Z - c.Z));
            if (MathF.Abs(area) < 1e-9f)
            {
                continue;
            }

            // The weights of corners a and b at the point, whose Y is the world's Z. For corners
            // (0, 0), (1, 0) and (0, 1) and the point (0.25, 0.25), area is 1, u is 0.5 and v is
            // 0.25, leaving 0.25 for c. Dividing by the signed area makes the winding irrelevant.
            var u = (((b.Z - c.Z) * (point.X - c.X)) + ((c.X - b.X) * (point.Y - c.Z))) / area;
            var v = (((c.Z - a.Z) * (point.X - c.X)) + ((a.X - c.X) * (point.Y - c.Z))) / area;
            // The edges count as inside, so a point on the seam of two triangles is not missed.
            if (u >= 0 && v >= 0 && u + v <= 1)
            {
                top = MathF.Max(top, (u * a.Y) + (v * b.Y) + ((1 - u - v) * c.Y));
            }
        }

        return top;
    }

    /// <summary>
    /// A box centred on the origin with its base on the floor: Standing(1.7f, 3, 1.9f) runs from
    /// -0.85 to 0.85 in X, 0 to 1.9 in Y and -1.5 to 1.5 in Z.
    /// </summary>
    private static Bounds Standing(float width, float depth, float height) =>
        new(new(-width / 2, 0, -depth / 2), new(width / 2, height, depth / 2));
}
