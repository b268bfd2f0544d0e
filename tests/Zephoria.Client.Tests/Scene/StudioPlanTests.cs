/*
 * Measures the studios' plans and models directly, without running a game. Each test runs for the
 * studio indexes 0 to 3 and takes its rooms from CityPlan, its floors and walls from StudioPlan or
 * its meshes from StudioModels. Where the view matters, a Viewpoint with the usual camera angles
 * and a portrait window stands in for the camera.
 */
using Zephoria.Content.City;
using Zephoria.Content.City.Studios;
using Zephoria.Engine.Meshes;
using Zephoria.Engine.Scenes;
using Zephoria.Engine.World;

namespace Zephoria.Client.Tests.Scene;

public sealed class StudioPlanTests
{
    public static TheoryData<int> Studios => [0, 1, 2, 3];

    [Theory]
    [MemberData(nameof(Studios))]
    public void From_its_preset_a_room_lies_between_the_hud_and_the_room_screen(int studio)
    {
        foreach (var room in CityPlan.RoomsOf(studio))
        {
            var view = new Viewpoint(CityPlan.RoomPresets[room], Camera.UsualYaw, Camera.UsualPitch, 10, Subject.Portrait);
            var shell = StudioModels.Room(room, RoomPart.Shell);
            // Each vertex becomes a share of the window, from 0 to 1. The shell may use the full
            // width, but only 0.1 to 0.58 of the height.
            var shares = shell.Mesh.Vertices.ToArray()
                .Select(vertex => view.ToPixel(vertex.Position + shell.Position) / view.Size);
            Assert.All([shares.Min(share => share.X), shares.Max(share => share.X)], x => Assert.InRange(x, 0, 1));
            Assert.All([shares.Min(share => share.Y), shares.Max(share => share.Y)], y => Assert.InRange(y, 0.1f, 0.58f));
        }
    }

    [Theory]
    [MemberData(nameof(Studios))]
    public void No_wall_hides_more_than_the_front_edge_of_a_floor_behind_it(int studio)
    {
        const float edge = 1.4f;
        var plan = StudioPlan.Of(studio);
        var toEye = new Viewpoint(default, Camera.UsualYaw, Camera.UsualPitch, 10, Subject.Portrait).ToEye;
        Bounds[] walls = [.. plan.Rooms.SelectMany(room => room.BackWalls), .. plan.Lobby.BackWalls];
        // From each sample point a walk of up to 7 units towards the eye looks for a back wall in
        // the way. Samples end 1.4 short of the high edges, so only that strip may be hidden. A
        // floor is flat, so its Y is the world's z.
        var hidden =
            from floor in plan.Rooms.Select(room => room.Floor).Append(plan.Lobby.Floor)
            from x in Steps(floor.Min.X + 0.3f, floor.Max.X - edge, 0.25f)
            from z in Steps(floor.Min.Y + 0.3f, floor.Max.Y - edge, 0.25f)
            let point = new Vector3(x, floor.Height, z)
            where Steps(0.1f, 7, 0.1f)
                .Any(step => walls.Any(wall => wall.Contains(Bounds.Around(point + (toEye * step), default))))
            select point;

        Assert.Empty(hidden);

        // Multiplies instead of adding up, so rounding errors do not pile up. From 0.3 to 1.6 by
        // 0.25 gives six values, the last 1.55.
        static IEnumerable<float> Steps(float from, float to, float step) =>
            Enumerable.Range(0, (int)((to - from) / step) + 1).Select(i => from + (i * step));
    }

    [Theory]
    [MemberData(nameof(Studios))]
    public void A_lobby_has_its_places_and_no_furniture_stands_on_them(int studio)
    {
        const float elbowRoom = 0.4f;
        var lobby = StudioPlan.Of(studio).Lobby;

        Assert.Equal((3, 2, 2), (lobby.SofaSpots.Count, lobby.SnackSpots.Count, lobby.DrinkSpots.Count));
        Assert.All(
            [.. lobby.SnackSpots, .. lobby.DrinkSpots],
            spot => Assert.DoesNotContain(lobby.Furniture, piece => piece.Grown(elbowRoom).Covers(spot.Position)));
    }

    [Theory]
    [MemberData(nameof(Studios))]
    public void A_studio_keeps_to_its_triangles(int studio)
    {
        // The lower bound of 1 catches a model that came out empty, which a maximum alone would
        // let pass.
        Assert.All(CityPlan.RoomsOf(studio), room => Assert.InRange(Triangles(StudioModels.Room(room, RoomPart.Shell)), 1, 1800));
        Assert.InRange(Triangles(StudioModels.Lobby(studio)), 1, 7000);
        Assert.InRange(Triangles(StudioModels.Grounds(studio)), 1, 10_000);

        static int Triangles(Node node) => node.Descendants().OfType<MeshNode>().Sum(model => model.Mesh.TriangleCount);
    }
}
