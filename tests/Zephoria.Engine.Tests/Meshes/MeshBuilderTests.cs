/*
 * Checks the shapes of the mesh builder by measuring the triangles they produce. Tables pair each
 * model with its expected volume, height or areas, and the theories run over the names in them.
 * The helpers at the end turn a mesh into triangles and each triangle into an area vector, from
 * which volume, closure and facing all follow. Further tests cover triangle counts, moving a place
 * about, coats and joints, and flat shapes.
 */
using Zephoria.Engine.Drawing;
using Zephoria.Engine.Meshes;

namespace Zephoria.Engine.Tests.Meshes;

public sealed class MeshBuilderTests
{
    private const float Pi = MathF.PI;

    private static readonly Colour Red = 0xFF0000;
    private static readonly Colour Blue = 0x0000FF;
    /// <summary>
    /// An L of area 3 with its inner corner at (1, 1), listed clockwise, so it tests both concave
    /// outlines and outlines given in that direction.
    /// </summary>
    private static readonly Vector2[] ClockwiseEll = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// The volumes are those of the ideal shapes. The cup, for example, is a cylinder of radius 2
    /// and height 2, 8π, less a hollow of radius 1 and depth 1, π, which leaves 7π. The ball's
    /// radius of 5 is more than a box of 2 can hold, so it must end up as 1.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Model, float Volume, float Bottom, float Top)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(1, 2, 3, Red), 6, 0, 2),
        ["bevelled box"] = (mesh => mesh.Box(1, 2, 3, Red, bevel: 0.02f), 6, 0, 2),
        ["box rounded into a ball"] = (mesh => mesh.RoundedBox(2, 2, 2, Red, radius: 5), 4 * Pi / 3, 0, 2),
        ["slab"] = (mesh => mesh.Slab(4, 1, 2, Red, corner: 1, bevel: 0.02f), 4 + Pi, 0, 1),
        ["cylinder"] = (mesh => mesh.Cylinder(1, 2, Red, bevel: 0.02f), 2 * Pi, 0, 2),
        ["cone"] = (mesh => mesh.Cone(1, 3, Red), Pi, 0, 3),
        ["sphere"] = (mesh => mesh.Sphere(1, Red), 4 * Pi / 3, -1, 1),
        ["ellipsoid"] = (mesh => mesh.Ellipsoid(1, 2, 3, Red), 8 * Pi, -2, 2),
        ["dome"] = (mesh => mesh.Dome(1, Red, height: 3), 2 * Pi, 0, 3),
        ["capsule between points"] = (mesh => mesh.Capsule(new(0, 3, 0), new(0, 1, 0), 1, Red), 10 * Pi / 3, 0, 4),
        ["rod along x"] = (mesh => mesh.Rod(new(0, 1, 0), new(3, 1, 0), 1, Red), 3 * Pi, 0, 2),
        ["torus"] = (mesh => mesh.Torus(2, 1, Red), 4 * Pi * Pi, -1, 1),
        ["arc"] = (mesh => mesh.Arc(3, 1, 0, 180, Red), 3 * Pi * Pi, 0, 4),
        ["tube with a repeated point"] = (mesh => mesh.Tube([default, default, new(0, 2, 0)], 1, Red), 2 * Pi, 0, 2),
        ["lathed cup"] = (mesh => mesh.Lathe([new(2, 0), new(2, 2), new(1, 2), new(1, 1)], Red), 7 * Pi, 0, 2),
        ["lathed spindle"] = (mesh => mesh.Lathe([new(0, 0), new(1, 3), new(0, 6)], Red), 2 * Pi, 0, 6),
        ["concave extrusion"] = (mesh => mesh.Extrude(ClockwiseEll, 2, Red, bevel: 0.02f), 6, 0, 2),
        ["star prism"] = (mesh => mesh.Prism(Outline.Star(1, points: 4), 1, Red), MathF.Sqrt(2), 0, 1),
        ["included mesh"] = (mesh => mesh.Up(1).Include(Mesh.Build(part => part.Box(1, 1, 1, Red))), 1, 1, 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_faces_outwards_and_has_its_measures_even_when_mirrored(string name)
    {
        var (model, volume, bottom, top) = Solids[name];
        // The second mesh is moved, turned and mirrored. Mirroring reverses the winding of
        // triangles, so the builder must turn them back for the checks below to hold. None of this
        // changes the heights.
        foreach (var mesh in new[] { Mesh.Build(model), Mesh.Build(mesh => model(mesh.At(5, 0, 7).Turn(30).Mirror())) })
        {
            var triangles = Triangles(mesh);
            // Each triangle forms a signed tetrahedron with the origin, of volume corner · area /
            // 3, and over a closed surface these add up to the solid's volume. Flat facets cut
            // into round shapes, so the range allows more below the ideal than above it.
            Assert.InRange(
                triangles.Sum(corners => Vector3.Dot(corners[0].Position, Area(corners))) / 3, volume * 0.94f, volume * 1.01f);
            // The area vectors of a closed surface cancel out. A missing triangle, or one facing
            // the wrong way, would leave a remainder.
            Assert.Equal(0, triangles.Aggregate(Vector3.Zero, (sum, corners) => sum + Area(corners)).Length(), 0.001f);
            // Every corner's normal must lie on the same side as its triangle's face, or smooth
            // shading would light the surface from behind.
            Assert.All(triangles, corners =>
                Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, Area(corners)) > 0)));
            Assert.Equal(bottom, mesh.Bounds.Min.Y, 0.03f);
            Assert.Equal(top, mesh.Bounds.Max.Y, 0.03f);
        }
    }

    [Fact]
    public void Small_shapes_take_few_triangles()
    {
        Assert.Equal(12, Count(mesh => mesh.Box(1, 1, 1, Red)));
        // Six faces and twelve edges of two triangles each, plus eight corners of one, make 12 +
        // 24 + 8 = 44.
        Assert.Equal(44, Count(mesh => mesh.Box(1, 1, 1, Red, bevel: 0.1f)));
        Assert.InRange(Count(mesh => mesh.Sphere(0.05f, Red)), 12, 36);
        // The detail of a curve depends on its final size, so a unit sphere scaled to 0.05 takes
        // no more triangles than one made that small.
        Assert.Equal(Count(mesh => mesh.Sphere(0.05f, Red)), Count(mesh => mesh.Scale(0.05f).Sphere(1, Red)));

        static int Count(Action<MeshBuilder> model) => Mesh.Build(model).TriangleCount;
    }

    [Fact]
    public void A_place_moves_along_its_own_axes_and_leaves_its_source_alone()
    {
        // The turn of 90 degrees points the place's own forward along x, so two steps forward from
        // x = 1 lead to x = 3.
        var desk = new MeshBuilder().At(1, 0, 0).Turn(90);

        Near(new(3, 0, 0), desk.Forward(2));
        Near(new(2, 0, 0), desk.Tilt(90).Up(1));
        Near(new(1, 0, 1), desk.Roll(90).Up(1));
        // The row is centred on its place: of three at a spacing of 1, the first lies one step to
        // the side and the second on the place itself.
        Near(new(1, 0, 1), desk.Row(3, spacing: 1)[0]);
        // After all the moves above, the desk itself must still be where it was put.
        Near(new(1, 0, 0), desk);

        static void Near(Vector3 expected, MeshBuilder place) => Assert.Equal(0, Vector3.Distance(expected, place.Origin), 1e-5f);
    }

    [Fact]
    public void Coats_and_joints_reach_the_vertices_and_glass_is_kept_for_last()
    {
        var limb = Mesh.Build(mesh => mesh.Joint(31).Box(1, 1, 1, Coat.Glow(Red, Blue)));
        // The see-through box is added before the limb, yet its triangles must come after the
        // limb's in the finished mesh.
        var mesh = Mesh.Build(mesh => mesh.Box(1, 1, 1, Red.WithAlpha(0.5f)).Include(limb));
        var triangles = Triangles(mesh);

        Assert.Equal(limb.Indices.Length, mesh.SolidIndexCount);
        // The first 12 triangles are the limb's box. Its coat runs from red at the base, y = 0, to
        // blue at the top, and its joint number survives being included.
        Assert.All(triangles[..12].SelectMany(corners => corners), corner =>
            Assert.Equal((true, 31, corner.Position.Y == 0 ? Red : Blue), (corner.Glows, corner.Joint, corner.Colour)));
        Assert.All(
            triangles[12..].SelectMany(corners => corners), corner => Assert.Equal((false, 0), (corner.Glows, corner.Joint)));
    }

    [Fact]
    public void Flat_shapes_face_the_way_they_are_meant_to_be_seen()
    {
        Faces(Vector3.UnitY, mesh => mesh.Tile(1, 1, Red).Disc(1, Red).Ring(1, 2, Red));
        // The L is listed clockwise and must face the front all the same. A disc lies flat by
        // default, so it is stood up with FacingFront first.
        Faces(Vector3.UnitZ, mesh =>
            mesh.Panel(1, 1, Red).Shape(ClockwiseEll, Red).Shape(Outline.Heart(1), Red).FacingFront().Disc(1, Red));

        static void Faces(Vector3 direction, Action<MeshBuilder> model) =>
            Assert.All(Triangles(Mesh.Build(model)), corners =>
                Assert.True(Vector3.Dot(Vector3.Normalize(Area(corners)), direction) > 0.99f));
    }

    // Rounded rectangles of 4 by 2 with corners of 1, and of 3 by 1 with corners of 0.5; rectangles of 4 by 2, and 3 by 1.
    private static readonly Dictionary<string, Opening> Openings = new()
    {
        ["slab"] = new(
            slab => slab.Slab(4, 1, 2, Red, corner: 1, opening: 0.5f),
            slab => slab.Slab(4, 1, 2, Red, corner: 1),
            Bottom: 4 + Pi,
            Top: 4 + Pi - (2 + (Pi / 4))),
        ["box"] = new(
            box => box.Prism(Outline.Rectangle(4, 2), 1, Red, opening: 0.5f),
            box => box.Box(4, 1, 2, Red),
            Bottom: 8,
            Top: 8 - 3),
        ["bevelled box"] = new(
            box => box.Prism(Outline.Rectangle(4, 2), 1, Red, bevel: 0.1f, opening: 0.5f),
            box => box.Prism(Outline.Rectangle(4, 2), 1, Red, bevel: 0.1f),
            Bottom: 8,
            Top: (3.8f * 1.8f) - (2.8f * 0.8f)),
    };

    public static TheoryData<string> OpeningNames => [.. Openings.Keys];

    [Theory]
    [MemberData(nameof(OpeningNames))]
    public void A_top_with_an_opening_keeps_only_its_rim_and_the_rest_of_the_model_whole(string name)
    {
        var (model, whole, bottom, top) = Openings[name];
        var mesh = Mesh.Build(model);

        Assert.Equal(bottom, AreaFacing(mesh, -Vector3.UnitY), 0.1f);
        // On the bevelled box the bevel takes 0.1 off each side, leaving a top of 3.8 by 1.8, and
        // the opening starts 0.5 further in, at 2.8 by 0.8. The sloping bevel itself is not
        // counted.
        Assert.Equal(top, AreaFacing(mesh, Vector3.UnitY), 0.1f);
        Assert.Equal(Mesh.Build(whole).Bounds, mesh.Bounds);
    }

    /// <summary>
    /// The slab's corner has a radius of 1, and an opening set 1.5 in from the edge would leave
    /// less than nothing of it.
    /// </summary>
    [Fact]
    public void An_opening_wider_than_a_slabs_corner_is_refused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Mesh.Build(slab => slab.Slab(4, 1, 2, Red, corner: 1, opening: 1.5f)));

    /// <summary>
    /// A model with an opening in its top, the same without, and the areas of its bottom and of the rest of its top.
    /// </summary>
    private sealed record Opening(Action<MeshBuilder> Model, Action<MeshBuilder> Whole, float Bottom, float Top);

    /// <summary>
    /// Adds up the triangles whose direction is within about 8 degrees of the given one, so walls
    /// and bevels drop out.
    /// </summary>
    private static float AreaFacing(Mesh mesh, Vector3 direction) => Triangles(mesh)
        .Select(Area)
        .Where(area => Vector3.Dot(Vector3.Normalize(area), direction) > 0.99f)
        .Sum(area => area.Length());

    private static Vertex[][] Triangles(Mesh mesh) => [.. mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3)];

    /// <summary>
    /// A vector that points out of the triangle's front, with the triangle's area as its length.
    /// Corners (0,0,0), (1,0,0) and (0,1,0) give (0, 0, 0.5).
    /// </summary>
    private static Vector3 Area(Vertex[] corners) =>
        Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position) / 2;
}
