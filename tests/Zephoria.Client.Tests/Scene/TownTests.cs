/*
 * Holds the built town to its drawing budget and to what the camera may see of it. The tests place
 * views with ViewFrom, mostly at the limits of the camera's range, and compare them with the
 * scene's geometry: triangles and draw calls, models before a floor, the town's edge and gaps in
 * the ground. For the gaps, Holes marks the faces that look up on a fine grid and returns the
 * cells left over.
 */
using Zephoria.Client.Scene.Cameras;
using Zephoria.Client.Scene.Props;
using Zephoria.Content.City;
using Zephoria.Content.City.Studios;
using Zephoria.Content.City.Town;
using Zephoria.Engine.Culling;
using Zephoria.Engine.Meshes;
using Zephoria.Engine.Navigation;
using Zephoria.Engine.Scenes;
using Zephoria.Engine.World;

namespace Zephoria.Client.Tests.Scene;

public sealed class TownTests
{
    [Fact]
    public void The_fullest_city_keeps_to_its_budget_wherever_the_camera_is()
    {
        const float step = 6;
        using var game = new GameHarness(GameSetup.Complete);

        // The traffic bunches by chance, so its share leaves room for twice the worst that an hour has shown.
        (Node Root, int Triangles)[] budgets =
            [(game.Host.Root, 150_000), (game.Town.Child("Scenery")!, 45_000), (game.Town.Child("Traffic")!, 28_000)];
        // A minute of play comes first, so that travellers have set off before the counting
        // starts.
        game.Run(60, frameSeconds: 0.1f);

        foreach (var (root, triangles) in budgets)
        {
            // The two maxima are kept apart, so they may come from different camera places.
            var (list, most, mostDraws) = (new RenderList(), 0, 0);
            for (var x = CameraController.minX; x <= CameraController.maxX; x += step)
            {
                // Time moves on between the columns, so the traffic is counted in many states and
                // not in one frozen frame.
                game.Run(2, frameSeconds: 0.1f);
                for (var z = CameraController.minZ; z <= CameraController.maxZ; z += step)
                {
                    list.Collect(root, ViewFrom(x, z, PinchCamera.Usual, Subject.Portrait));
                    (most, mostDraws) = (Math.Max(most, list.Triangles), Math.Max(mostDraws, list.DrawCalls));
                }
            }

            Assert.InRange(most, 1, triangles);
            Assert.InRange(mostDraws, 1, 200);
        }
    }

    [Fact]
    public void Nothing_in_the_town_stands_before_a_room_or_a_lobby()
    {
        var toEye = ViewFrom(0, 0, 1, Vector2.One).ToEye;
        Patch[] floors =
        [
            .. Enumerable.Range(0, CityPlan.StudioCount).Select(StudioPlan.Of)
                .SelectMany(plan => plan.Rooms.Select(room => room.Floor).Append(plan.Lobby.Floor)),
        ];
        using var game = new GameHarness(GameSetup.New);
        // Follows the sight line through each vertex back down to floor height, which gives the
        // spot that the vertex hides. If toEye rose by 0.5 a unit, a vertex 3 above the floor
        // would hide a spot 6 units back along the line. Models further than 30 from the floors
        // are dropped first to save work.
        var hiding =
            from model in game.Town.Child("Scenery")!.Children.OfType<MeshNode>()
            where floors.Any(floor => floor.Grown(30).Covers(model.WorldBounds.Centre))
            from vertex in model.Mesh.Vertices.ToArray()
            let point = Vector3.Transform(vertex.Position, model.WorldMatrix)
            where point.Y > CityPlan.FloorHeight
            let hidden = new Ray(point, toEye).AtHeight(CityPlan.FloorHeight)
            where floors.Any(floor => floor.Covers(hidden))
            select model.WorldPosition;
        // One model can hide a floor with many vertices; Distinct names its position once.
        Assert.Empty(hiding.Distinct());
    }

    [Fact]
    public void A_very_wide_window_at_the_widest_zoom_sees_neither_the_towns_edge_nor_a_car_appear()
    {
        var window = new Vector2(2520, 1080);
        // The east side has no limit, so nothing is checked there. The other sides are drawn in by
        // 5, which is the margin that a seen point must keep.
        var dressed = Patch.Between(TownPlan.West, TownPlan.South, float.MaxValue, TownPlan.North).Grown(-5);
        // Sixteen points are enough: four camera corners times four window corners. The dressed
        // area is a rectangle, so whatever lies between them is inside as well.
        var seen =
            from x in (float[])[CameraController.minX, CameraController.maxX]
            from z in (float[])[CameraController.minZ, CameraController.maxZ]
            from corner in (Vector2[])[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One]
            select ViewFrom(x, z, PinchCamera.Widest, window).RayThrough(corner * window).AtHeight(0);

        Assert.All(seen, point => Assert.True(dressed.Covers(point)));
        // A path has to begin and end outside the dressed area, because cars appear at its first
        // point and vanish at its last.
        Assert.All(Routes.CarPaths, path => Assert.False(dressed.Covers(path[0].Position) || dressed.Covers(path[^1].Position)));
    }

    /// <summary>
    /// Ground hidden under other ground is left out, so a slip in what hides it would open a hole to the backdrop.
    /// </summary>
    [Fact]
    public void The_ground_is_whole_as_far_as_a_very_wide_window_sees_even_while_a_studio_is_unlocked()
    {
        var window = new Vector2(2520, 1080);
        var seen = Bounds.Empty;
        foreach (var x in (float[])[CameraController.minX, CameraController.maxX])
        {
            foreach (var z in (float[])[CameraController.minZ, CameraController.maxZ])
            {
                foreach (var corner in (Vector2[])[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
                {
                    seen = seen.Including(ViewFrom(x, z, PinchCamera.Widest, window).RayThrough(corner * window).AtHeight(0));
                }
            }
        }

        using var game = new GameHarness(GameSetup.New);
        // Take only keeps a failure message short. Holes has marked the whole grid by the time it
        // returns.
        Assert.Empty(Holes(game.Host.Root, seen).Take(5));

        // Between the plot's going and the building's coming.
        foreach (var site in StudioHiddenLogic.Instance.Sites.Values)
        {
            (site.Floor.IsActive, site.Build.IsActive) = (false, false);
        }

        Assert.Empty(Holes(game.Host.Root, seen).Take(5));
    }

    /// <summary>The points of a fine grid over an area that no face looking up covers.</summary>
    private static IEnumerable<Vector3> Holes(Node root, Bounds area)
    {
        const float step = 0.125f;
        // The cast rounds down, so a strip narrower than one cell at the far sides goes unchecked.
        var (columns, rows) = ((int)(area.Size.X / step), (int)(area.Size.Z / step));
        var covered = new bool[columns, rows];
        foreach (var model in Still(root))
        {
            var (vertices, indices, matrix) = (model.Mesh.Vertices.ToArray(), model.Mesh.Indices.ToArray(), model.WorldMatrix);
            for (var i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (Flat(vertices[indices[i]]), Flat(vertices[indices[i + 1]]), Flat(vertices[indices[i + 2]]));
                var turn = Cross(b - a, c - a);

                // A face that looks up runs clockwise in x and z, unless its model is mirrored.
                if (turn * matrix.GetDeterminant() < 0)
                {
                    // Mark needs its corners clockwise. With a turn of 2 and a determinant of -1
                    // the product is -2, so the face looks up but runs the other way, and b and c
                    // change places. A face without area has a turn of 0 and is skipped.
                    Mark(a, turn < 0 ? b : c, turn < 0 ? c : b);
                }
            }

            Vector2 Flat(Vertex vertex)
            {
                // Moves the point into grid units counted from the area's low corner: 0.5 units
                // along x is column 4.
                var point = Vector3.Transform(vertex.Position, matrix) - area.Min;
                return new Vector2(point.X, point.Z) / step;
            }
        }

        return from column in Enumerable.Range(0, columns)
               from row in Enumerable.Range(0, rows)
               where !covered[column, row]
               select area.Min + (new Vector3(column + 0.5f, 0, row + 0.5f) * step);

        void Mark(Vector2 a, Vector2 b, Vector2 c)
        {
            // Clips the face's box to the grid, as a face may reach beyond the area and would
            // index outside the array.
            var (low, high) = (Vector2.Max(Vector2.Min(Vector2.Min(a, b), c), Vector2.Zero), Vector2.Max(Vector2.Max(a, b), c));
            for (var column = (int)low.X; column < Math.Min(columns, high.X); column++)
            {
                for (var row = (int)low.Y; row < Math.Min(rows, high.Y); row++)
                {
                    var centre = new Vector2(column + 0.5f, row + 0.5f);
                    // A centre that lies exactly on an edge counts as covered, so two faces that
                    // share the edge leave no false hole. The |= keeps what earlier faces have
                    // covered.
                    covered[column, row] |= Cross(b - a, centre - a) <= 0 && Cross(c - b, centre - b) <= 0
                        && Cross(a - c, centre - c) <= 0;
                }
            }
        }

        static float Cross(Vector2 u, Vector2 v) => (u.X * v.Y) - (u.Y * v.X);

        // An inactive node takes its whole branch out. Models that are not still are left out too,
        // so that a passing one cannot cover a hole.
        static IEnumerable<MeshNode> Still(Node node) => !node.IsActive ? []
            : node.Children.SelectMany(Still).Concat(node is MeshNode { IsStill: true } model ? [model] : []);
    }

    private static Viewpoint ViewFrom(float x, float z, float zoom, Vector2 window) =>
        new(new Vector3(x, CityPlan.CameraHeight, z), Camera.UsualYaw, Camera.UsualPitch, zoom, window);
}
