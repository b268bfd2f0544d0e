/*
 * Builds the meshes of the town's lamps, benches, stalls, fountain and other small things once and
 * keeps them in static properties, so that every copy in the town can share them. Bunting instead
 * builds a new mesh on each call, because its length varies. LampPost is open to other models, and
 * TownProps draws its tappable lamp with it. Static initialisers run from top to bottom, so Themes
 * must stay above the properties that read it, and Planters above Oddments.
 */
using Zephoria.Content.City.Studios;
using static Zephoria.Content.City.Studios.StudioTheme;
using static Zephoria.Content.City.Town.Models.TownColours;

namespace Zephoria.Content.City.Town.Models;

internal static class StreetFurniture
{
    /// <summary>
    /// Height of the lantern's base before any scaling. TownProps.LampLight measures from it too,
    /// so the glow follows when it changes.
    /// </summary>
    public const float LanternHeight = 3.5f;

    private static readonly StudioTheme[] Themes = [.. Enumerable.Range(0, CityPlan.StudioCount).Select(Of)];

    public static Mesh Lamp { get; } = Mesh.Build(lamp => LampPost(lamp, Iron, Coat.Glow(0xFFF3D1)));

    public static Mesh Bench { get; } = Mesh.Build(bench => Garden.Bench(bench, Themes[0] with { Main = Iron }));

    public static Mesh[] Planters { get; } = Themes.Modelled(Garden.Planter);

    public static Mesh[] CafeTables { get; } = Themes.Modelled(Garden.Parasol);

    /// <summary>What stands along a kerb between the lamps and trees.</summary>
    public static Mesh[] Oddments { get; } = [
        Mesh.Build(Hydrant), Planters[0], Mesh.Build(PostBox), Planters[3], Mesh.Build(Signpost),
    ];

    public static Mesh[] Stalls { get; } = Enumerable.Range(0, 5).Modelled(Stall);

    public static Mesh Fountain { get; } = Mesh.Build(fountain =>
    {
        var basin = fountain.Detail(0.7f);
        basin.Cylinder(2.6f, 0.5f, Kerb).Up(0.5f).Torus(2.45f, 0.22f, Kerb).Up(0.02f).Disc(2.4f, Coat.Fade(0x5CC3F0, 0xB5EEFF));
        basin.Lathe([new(0.55f, 0), new(0.28f, 1.3f), new(1.2f, 1.8f), new(1.25f, 2)], Kerb).Up(2.01f).Disc(1.1f, Water);
        basin.Up(2).Frustum(0.16f, 0.1f, 1, 0xD5F5FF);
        foreach (var jet in basin.Detail(0.5f).Around(6))
        {
            // Each jet leaves the spout at 2.9, just under its top at 3, and comes down 1.9 out.
            // That clears the upper bowl, whose rim is at 1.25, and ends at 0.5, just below the
            // pool's surface at 0.52.
            jet.Curve(new(0, 2.9f, 0), new(0, 3.9f, 1.3f), new(0, 0.5f, 1.9f), 0.07f, Coat.Fade(0xF0FCFF, Water));
        }
    });

    public static void LampPost(MeshBuilder lamp, Colour paint, Coat panes)
    {
        lamp.Detail(0.6f).Frustum(0.26f, 0.12f, 0.6f, paint).Cylinder(0.08f, LanternHeight, paint);
        var lantern = lamp.Up(LanternHeight).Detail(0.45f);
        lantern.Up(-0.12f).Frustum(0.1f, 0.26f, 0.14f, paint);
        lantern.Frustum(0.22f, 0.36f, 0.6f, panes).Up(0.6f).Cone(0.48f, 0.36f, paint);
    }

    /// <summary>A line of pennants between two poles, along x.</summary>
    public static Mesh Bunting(float length) => Mesh.Build(line =>
    {
        const float height = 4.2f;
        foreach (var pole in line.Row(2, length))
        {
            pole.Detail(0.6f).Cylinder(0.08f, height, Cream).Up(height).Sphere(0.16f, Gold);
        }

        // Rounding down widens the pennants to fill the line: a length of 6 gives 8, each 0.75
        // wide. Below 0.7 the count is zero and the loop that divides by it never runs.
        var count = (int)(length / 0.7f);
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (Hanging((float)i / count), Hanging((i + 1f) / count));
            line.Triangle(to, from, ((from + to) / 2) - new Vector3(0, 0.65f, 0), ConfettiAt(i));
        }

        // The sine is 0 at both poles and 1 halfway, so the line sags from 4.1 to 3.3 and back.
        // Each pennant ends at the share where the next begins, which leaves no gaps.
        Vector3 Hanging(float share) => new(length * (share - 0.5f), height - 0.1f - (0.8f * float.SinPi(share)), 0);
    });

    private static void Hydrant(MeshBuilder hydrant)
    {
        hydrant.Detail(0.7f).Cylinder(0.3f, 0.12f, Red).Capsule(0.22f, 1, Red).Up(0.72f).Cylinder(0.27f, 0.08f, Cream);
        hydrant.Detail(0.7f).Rod(new(-0.36f, 0.5f, 0), new(0.36f, 0.5f, 0), 0.11f, Cream);
    }

    private static void PostBox(MeshBuilder box)
    {
        box.Box(0.3f, 0.6f, 0.3f, Slate).Up(0.55f).Extrude(Outline.Arch(0.8f, 1), 0.7f, Gold);
        box.At(0, 1.1f, 0.36f).Panel(0.5f, 0.1f, Slate);
    }

    private static void Signpost(MeshBuilder post)
    {
        post.Detail(0.6f).Cylinder(0.07f, 2.8f, Cream);
        foreach (var (i, arm) in post.Up(1.85f).Stack(2, 0.5f).Index())
        {
            arm.Turn(i * 90)
                .Extrude(
                    [new(-0.3f, 0), new(0.7f, 0), new(0.95f, 0.19f), new(0.7f, 0.38f), new(-0.3f, 0.38f)], 0.16f, Brights[i]);
        }
    }

    private static void Stall(MeshBuilder stall, int index)
    {
        stall.Box(3.4f, 1, 1.8f, Wood, bevel: 0.06f).At(0, 0.3f, 0.91f).Panel(3, 0.55f, Brights[index].Lighter(0.3f));
        foreach (var post in stall.Corners(3.3f, 1.7f))
        {
            post.Box(0.12f, 3, 0.12f, Cream);
        }

        foreach (var slope in stall.Up(3.55f).Around(2))
        {
            Facade.Awning(slope, 3.9f, Brights[index]);
        }

        foreach (var (i, tray) in stall.At(0, 1, 0.2f).Row(3, 1.05f).Index())
        {
            // The step of two gives a stall three different colours, and the index wraps: stall 4
            // takes entries 4, 6 and 8, which is entry 1 of the seven.
            tray.Box(0.95f, 0.14f, 1.2f, Cream).Detail(0.5f).Dome(0.46f, Plants.Leafy(Brights.Cycled(index + (2 * i))));
        }
    }
}
