/*
 * Pairs names with small modelling actions, so that a sheet can show each shape under its label.
 * All turns the actions into meshes through Mesh.Build. To add a sample, add an entry to Shapes;
 * its place there decides its place in the result.
 */
namespace Zephoria.Staging.Samples;

/// <summary>One of each shape that the mesh builder knows.</summary>
internal static class SampleShapes
{
    /// <summary>
    /// These colours share their names with those of SampleFurniture, but only Gold has the same
    /// value, so a change there does not reach this sheet.
    /// </summary>
    private static readonly Colour Pink = 0xFF7BA5;
    private static readonly Colour Blue = 0x6F9BFF;
    private static readonly Colour Mint = 0x5FD6BC;
    private static readonly Colour Gold = 0xFFC53D;
    private static readonly Colour Navy = 0x35335A;
    private static readonly Colour Cream = 0xFFFAF2;

    /// <summary>
    /// Shapes centred on their place are lifted to rest on the ground: a sphere of radius 0.55 by
    /// 0.55, a torus by the 0.18 of its tube. Flat parts laid on others move by 0.01 to stay out of
    /// their plane. In the Lathe entry the last point, at height 1, lies below the rim at 1.2, so
    /// the surface folds back into the vessel.
    /// </summary>
    private static readonly (string Name, Action<MeshBuilder> Model)[] Shapes =
    [
        ("Box", mesh => mesh.Box(1, 1, 1, Cream)),
        ("Box, bevel", mesh => mesh.Box(1, 1, 1, Pink, bevel: 0.07f)),
        ("RoundedBox", mesh => mesh.RoundedBox(1.2f, 0.6f, 1, Blue, radius: 0.2f)),
        ("Slab", mesh => mesh.Slab(1.3f, 0.15f, 1, Mint, corner: 0.3f, bevel: 0.04f)),
        ("Cylinder", mesh => mesh.Cylinder(0.5f, 1, Navy, bevel: 0.07f)),
        ("Frustum", mesh => mesh.Frustum(0.35f, 0.55f, 0.9f, Gold, bevel: 0.05f)),
        ("Cone", mesh => mesh.Cone(0.55f, 1.2f, Coat.Fade(Mint.Darker(0.2f), Mint.Lighter(0.4f)))),
        ("Sphere", mesh => mesh.Up(0.55f).Sphere(0.55f, Pink)),
        ("Ellipsoid", mesh => mesh.Up(0.7f).Ellipsoid(0.35f, 0.7f, 0.15f, Mint)),
        ("Dome", mesh => mesh.Dome(0.6f, Blue)),
        ("Capsule", mesh => mesh.Capsule(0.3f, 1.3f, Gold)),
        ("Rod", mesh => Array.ForEach(mesh.Around(3), leg => leg.Rod(new(0, 0, 0.5f), new(0, 1.2f, 0), 0.04f, Navy))),
        ("Torus", mesh => mesh.Up(0.18f).Torus(0.45f, 0.18f, Pink)),
        ("Arc, glowing", mesh => mesh.Up(0.3f).Arc(0.6f, 0.07f, -20, 200, Coat.Glow(Pink, Blue))),
        ("Tube", mesh => mesh.Tube([new(-0.5f, 0, 0), new(-0.5f, 0.8f, 0), new(0, 1.1f, 0), new(0.5f, 0.8f, 0)], 0.09f, Blue)),
        ("Curve", mesh => mesh.Curve(Vector3.Zero, new(0, 1.5f, 0), new(0.8f, 1, 0), 0.14f, Mint, endRadius: 0.02f)),
        ("Lathe", mesh => mesh.Lathe(
            [new(0.25f, 0), new(0.45f, 0.3f), new(0.42f, 0.6f), new(0.2f, 0.9f), new(0.3f, 1.2f), new(0.1f, 1)], Cream)),
        ("Heart", mesh => mesh.Up(0.55f).Extrude(Outline.Heart(1.2f), 0.3f, Pink, bevel: 0.08f)),
        ("Star", mesh => mesh.Up(0.55f).Extrude(Outline.Star(0.68f), 0.25f, Gold, bevel: 0.06f)),
        ("Gable", mesh => mesh.Extrude(Outline.Gable(1.2f, 0.7f), 1, Pink)),
        ("Arch", mesh => mesh.Extrude(Outline.Arch(0.8f, 1.3f), 0.2f, Blue, bevel: 0.04f)),
        ("Prism", mesh => mesh.Prism(Outline.Polygon(6, 0.6f), 0.5f, Mint, bevel: 0.06f)),
        ("Ring", mesh => mesh.Up(0.01f).Ring(0.45f, 0.65f, Blue).Disc(0.45f, Cream)),
        ("Panel, Shape", mesh => mesh.Panel(1.2f, 0.9f, Coat.Glow(Blue, Pink)).At(0, 0.45f, 0.01f).Shape(Outline.Star(0.3f), Cream)),
        ("Glass", mesh => mesh.Box(1, 1, 1, Blue.WithAlpha(0.3f), bevel: 0.04f).Up(0.3f).Sphere(0.3f, Gold)),
        ("Beam", mesh => mesh.Cone(0.6f, 1.4f, Coat.Glow(Colour.Clear, Colour.White.WithAlpha(0.9f)))),
        ("Grounded", mesh => mesh.Grounded(0.3f).Box(1, 1, 1, Cream, bevel: 0.05f)),
    ];

    /// <summary>
    /// Select is lazy: a mesh is built when the caller reaches it, and going through the result
    /// twice builds the meshes twice.
    /// </summary>
    public static IEnumerable<(string, Mesh)> All() => Shapes.Select(shape => (shape.Name, Mesh.Build(shape.Model)));
}
