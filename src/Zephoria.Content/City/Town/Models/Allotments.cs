/*
 * Models raised vegetable beds and a scarecrow to stand among them. Bed draws into the lot it is
 * given, and its index picks one of the Crops methods, which it runs once at each planting place.
 * The crops therefore share one signature and build upwards from the soil at the place they
 * receive.
 */
using Zephoria.Content.Furniture;
using static Zephoria.Content.City.Studios.StudioTheme;
using static Zephoria.Content.City.Town.Models.TownColours;

namespace Zephoria.Content.City.Town.Models;

/// <summary>The kitchen gardens that the Food studio will be built on.</summary>
internal static class Allotments
{
    /// <summary>
    /// Bed goes round this list by index, so reordering it changes what grows in existing beds.
    /// </summary>
    private static readonly Action<MeshBuilder>[] Crops = [Pumpkin, Cabbage, Sunflower, Tomato];

    public static Mesh Scarecrow { get; } = Mesh.Build(scarecrow =>
    {
        var chest = scarecrow.Box(0.14f, 2, 0.14f, Bark).Up(1).Box(0.8f, 0.95f, 0.4f, Brights[1], bevel: 0.12f);
        chest.Up(0.6f).Box(2.3f, 0.14f, 0.14f, Gold).Up(-0.08f).Box(1.8f, 0.32f, 0.3f, Red, bevel: 0.1f);
        var head = chest.Up(1.3f).Detail(0.6f).Sphere(0.42f, Sand);
        // At 0.14 to the side, the head's surface is about 0.396 forward, so eyes at 0.39 sit
        // right on it.
        Array.ForEach(head.Forward(0.39f).Row(2, 0.28f), eye => eye.Dot(0.05f, Slate));
        head.Up(0.22f).Cylinder(0.7f, 0.06f, Gold).Cone(0.4f, 0.6f, Gold);
    });

    /// <summary>A raised bed with rows of one crop.</summary>
    public static void Bed(MeshBuilder lot, Vector2 size, int index)
    {
        var soil = lot.Box(size.X - 0.6f, 0.25f, size.Y - 0.6f, Wood).Up(0.26f).Tile(size.X - 1, size.Y - 1, Soil);
        // The first turn spreads the rows along z; turning each back lets its four plants run
        // along x.
        foreach (var row in soil.Turn(90).Row(3, (size.Y - 1) / 3).Select(row => row.Turn(-90)))
        {
            row.Up(0.01f).Tile(size.X - 1.4f, 0.9f, Soil.Darker(0.15f));
            Array.ForEach(row.Detail(0.5f).Row(4, (size.X - 1.2f) / 4), Crops.Cycled(index));
        }
    }

    private static void Pumpkin(MeshBuilder soil) =>
        soil.Up(0.3f).Ellipsoid(0.52f, 0.38f, 0.52f, Plants.Leafy(Brights[6])).Up(0.34f).Box(0.12f, 0.2f, 0.12f, Green);

    private static void Cabbage(MeshBuilder soil) =>
        soil.Frustum(0.25f, 0.56f, 0.26f, Green).Up(0.34f).Sphere(0.34f, Plants.Leafy(0xB5E884));

    private static void Sunflower(MeshBuilder soil) =>
        soil.Dome(0.34f, Green).Box(0.08f, 1.5f, 0.08f, Green).Up(1.5f).Turn(45).Tilt(-25).Forward(0.1f)
            .Shape(Outline.Star(0.52f, points: 10, waist: 0.65f), Gold).Dot(0.22f, Bark);

    private static void Tomato(MeshBuilder soil)
    {
        var vine = soil.Box(0.06f, 1.5f, 0.06f, Wood).Up(0.6f).Ellipsoid(0.42f, 0.6f, 0.42f, Plants.Leafy(Green));
        // Both fruits are centred close to the vine's surface, so about half of each shows.
        vine.At(0.08f, 0.2f, 0.38f).Sphere(0.15f, Red);
        vine.At(0.38f, -0.08f, 0.1f).Sphere(0.15f, Red);
    }
}
