/*
 * Draws the oversized goods that the Shops table picks for its terraces. Every method takes just
 * the roof place, the signature a Design expects of its mascot, and builds upwards from there.
 * They share no state, so each can be changed alone.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.City.Town.Models;

/// <summary>The giant goods on shops' roofs.</summary>
internal static class Mascots
{
    public static void Doughnut(MeshBuilder roof)
    {
        var ring = roof.Box(1.6f, 0.4f, 1.6f, Cream, bevel: 0.1f).Up(2.1f).Turn(20).Tilt(75).Detail(0.6f);
        // The icing is a slimmer ring raised by 0.16, so the dough still shows beneath it.
        ring.Torus(1.2f, 0.66f, 0xEDB36B).Up(0.16f).Torus(1.2f, 0.6f, 0xFF8DBA);
        foreach (var (i, sprinkle) in ring.Up(0.72f).Around(11, 1.2f).Index())
        {
            sprinkle.Forward(((i % 3) - 1) * 0.18f).Turn(i * 50).Box(0.34f, 0.08f, 0.11f, i % 2 == 0 ? Cream : ConfettiAt(i / 2));
        }
    }

    public static void Cup(MeshBuilder roof)
    {
        var cup = roof.Detail(0.7f).Frustum(1.2f, 1.9f, 0.3f, Cream).Up(0.3f);
        cup.Lathe([new(0.7f, 0), new(1.2f, 0.6f), new(1.4f, 1.3f), new(1.42f, 2)], Coat.Fade(0x56C2B8, 0x8FE0D6));
        // Each layer sits 0.01 above the last to prevent flicker, and Tilt(-90) lays the heart
        // flat on the drink.
        cup.Up(2.01f).Disc(1.42f, Cream).Up(0.01f).Disc(1.24f, 0x9A6240).Up(0.01f).Tilt(-90).Shape(Outline.Heart(1.1f), 0xF7E3BC);
        cup.Turn(45).At(1.3f, 1.15f, 0).Arc(0.58f, 0.17f, -110, 100, Cream);
    }

    public static void IceCream(MeshBuilder roof)
    {
        var cone = roof.Detail(0.6f).Cylinder(0.8f, 0.4f, Cream).Frustum(0.2f, 0.95f, 2.2f, Coat.Fade(0xDD9E55, 0xF5C785));
        // Scoop centres are closer than their radii add up to (1.1 against 1.05 + 0.85), so the
        // scoops sink into each other.
        cone.Up(2.6f).Sphere(1.05f, 0xFF9EC2).Up(1.1f).Sphere(0.85f, 0xFFF3D6).Up(0.95f).Sphere(0.25f, Red);
    }

    public static void Apple(MeshBuilder roof)
    {
        var stalk = roof.Up(1.4f).Detail(0.6f).Ellipsoid(1.6f, 1.45f, 1.6f, Coat.Fade(0xE2414B, 0xFF7A6B)).Up(1.3f).Turn(45);
        stalk.Roll(10).Cylinder(0.12f, 0.8f, TownColours.Bark);
        stalk.At(0.6f, 0.55f, 0).Roll(25).Ellipsoid(0.62f, 0.28f, 0.12f, Green);
    }

    public static void Balloons(MeshBuilder roof)
    {
        foreach (var (i, line) in roof.Detail(0.55f).Around(5).Index())
        {
            // Times 3 modulo 5 shuffles the lengths into 2, 3.05, 2.35, 3.4 and 2.7, so
            // neighbouring balloons float at different heights.
            var length = 2 + (i * 3 % 5 * 0.35f);
            line.Tilt(22).Cylinder(0.03f, length, Cream).Up(length + 0.7f).Ellipsoid(0.7f, 0.85f, 0.7f, ConfettiAt(i));
        }
    }
}
