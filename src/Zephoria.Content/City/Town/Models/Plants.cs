/*
 * Builds the town's greenery and rocks as arrays of ready meshes, one for each colour or height
 * given to Modelled. Drawing methods such as Broadleaf and Bush are reused with different colours,
 * and Leafy gives their foliage its shading. Trees and Undergrowth only gather meshes from the
 * other arrays. Static initialisers run from top to bottom, so an array must stand below those it
 * is made from.
 */
using static Zephoria.Content.City.Studios.StudioTheme;
using static Zephoria.Content.City.Town.Models.TownColours;

namespace Zephoria.Content.City.Town.Models;

internal static class Plants
{
    /// <summary>
    /// Has to stay first: FruitTree and Palm also read it while their meshes are being built, and
    /// would find null if it came later.
    /// </summary>
    private static readonly Colour[] Greens = [0x5FBF5A, 0x7CCB55, 0x45B274];

    public static Mesh[] Broadleaves { get; } = Greens.Modelled(Broadleaf);

    public static Mesh[] Firs { get; } = ((Colour[])[0x35A173, 0x4BB068]).Modelled(Fir);

    public static Mesh[] Blossoms { get; } = ((Colour[])[0xFFB3D0, 0xFFC552]).Modelled(Broadleaf);

    /// <summary>Slim enough for a pavement.</summary>
    public static Mesh[] StreetTrees { get; } = Greens.Modelled(StreetTree);

    /// <summary>
    /// Broadleaves go in twice and make up 6 of the 13 entries, so an even pick favours them.
    /// </summary>
    public static Mesh[] Trees { get; } = [.. Broadleaves, .. Broadleaves, .. Greens.Modelled(Poplar), .. Firs, .. Blossoms];

    public static Mesh[] FruitTrees { get; } = ((Colour[])[Red, 0xFF9A2E]).Modelled(FruitTree);

    public static Mesh[] Bushes { get; } = ((Colour[])[.. Greens, 0xF59BC0]).Modelled(Bush);

    public static Mesh[] Flowers { get; } = ((Colour[])[Cream, Gold, 0xFF8FB8, 0xB79BFF]).Modelled(FlowerPatch);

    /// <summary>
    /// Flowers count double here, 8 entries against 4 bushes.
    /// </summary>
    public static Mesh[] Undergrowth { get; } = [.. Bushes, .. Flowers, .. Flowers];

    public static Mesh[] Palms { get; } = ((float[])[4.4f, 5.4f]).Modelled(Palm);

    public static Mesh[] Rocks { get; } = ((Colour[])[0xC9C6DA, 0xD9CFC6]).Modelled((rock, stone) =>
        rock.Detail(0.3f).Dome(0.9f, Leafy(stone), height: 0.8f).At(0.9f, 0, 0.4f).Dome(0.5f, Leafy(stone)));

    public static Coat Leafy(Colour colour) => Coat.Fade(colour.Darker(0.1f), colour.Lighter(0.22f));

    private static void Broadleaf(MeshBuilder tree, Colour leaves)
    {
        tree.Detail(0.5f).Frustum(0.32f, 0.2f, 2.2f, Bark);
        tree.Up(3.4f).Detail(0.46f).Sphere(1.5f, Leafy(leaves));
        foreach (var (i, bough) in tree.Up(2.55f).Around(3, 1.05f).Index())
        {
            // Each bough is higher, smaller and paler than the last, with radii 0.98, 0.90 and
            // 0.82, which keeps the crown from looking symmetrical.
            bough.Up(i * 0.18f).Detail(0.44f).Sphere(0.98f - (i * 0.08f), Leafy(leaves.Lighter(i * 0.05f)));
        }
    }

    private static void Poplar(MeshBuilder tree, Colour leaves) =>
        tree.Detail(0.5f).Frustum(0.26f, 0.18f, 1.4f, Bark).Up(3.3f).Detail(0.42f)
            .Ellipsoid(1.1f, 2.3f, 1.1f, Leafy(leaves.Lighter(0.08f)));

    private static void StreetTree(MeshBuilder tree, Colour leaves)
    {
        // The lawn lies at 0.11, just above the 0.1 high kerb box, or the box would hide it.
        tree.Box(1.2f, 0.1f, 1.2f, Kerb).Up(0.11f).Tile(0.95f, 0.95f, Lawn);
        tree.Detail(0.5f).Frustum(0.17f, 0.12f, 2.6f, Bark).Up(3.3f).Sphere(1.05f, Leafy(leaves));
        tree.At(0.55f, 2.85f, 0.35f).Detail(0.5f).Sphere(0.62f, Leafy(leaves.Lighter(0.12f)));
    }

    private static void Fir(MeshBuilder tree, Colour needles)
    {
        tree.Detail(0.5f).Cylinder(0.28f, 1.1f, Bark);
        // Tiers are 2.3 tall but only 1.25 apart, so each covers the tip of the one below. Their
        // radii are 1.7, 1.3 and 0.9.
        foreach (var (i, tier) in tree.Up(0.9f).Detail(0.42f).Stack(3, 1.25f).Index())
        {
            var radius = 1.7f - (i * 0.4f);
            tier.Lathe([new(radius - 0.15f, 0), new(radius, 0.2f), new(0, 2.3f)], Leafy(needles.Lighter(i * 0.05f)));
        }
    }

    private static void FruitTree(MeshBuilder tree, Colour fruit)
    {
        var crown = tree.Detail(0.45f).Frustum(0.26f, 0.18f, 1.6f, Bark).Up(2.5f).Sphere(1.35f, Leafy(Greens[1]));
        foreach (var (i, bough) in crown.Around(9).Index())
        {
            // A negative tilt points upwards, so fruit hangs at 0, 25 and 50 degrees in turn. At
            // 1.3 from the centre of a 1.35 crown, it is half sunk in the leaves.
            bough.Tilt(-(i % 3 * 25)).Forward(1.3f).Sphere(0.19f, fruit);
        }
    }

    private static void Bush(MeshBuilder bush, Colour leaves)
    {
        bush.Up(0.45f).Detail(0.5f).Sphere(0.75f, Leafy(leaves));
        bush.At(0.75f, 0.3f, 0.3f).Detail(0.5f).Sphere(0.5f, Leafy(leaves.Lighter(0.12f)));
    }

    private static void FlowerPatch(MeshBuilder patch, Colour petals)
    {
        foreach (var (i, stem) in patch.Around(6).Index())
        {
            // Distances run 0.3, 0.55, 0.8, 1.05, 0.3, 0.55, so the six flowers don't form a ring.
            // After Tilt(-90) forwards means up, which is why Forward(0.01) below lifts the centre
            // off the petals.
            var bloom = stem.Forward(0.3f + (i * 5 % 4 * 0.25f)).Detail(0.4f).Dome(0.26f, Green).Up(0.3f).Tilt(-90);
            bloom.Shape(Outline.Polygon(6, 0.2f), petals).Forward(0.01f).Shape(Outline.Polygon(4, 0.08f), 0xF59A23);
        }
    }

    private static void Palm(MeshBuilder palm, float height)
    {
        var top = new Vector3(0.8f, height, 0);
        // The middle point is straight above the foot, so the trunk leaves the ground upright and
        // leans only towards the top.
        palm.Detail(0.55f).Curve(Vector3.Zero, new(0, height * 0.6f, 0), top, 0.3f, Coat.Fade(Bark, 0xD6A873), endRadius: 0.18f);
        palm.At(top).Up(-0.15f).Detail(0.5f).Sphere(0.38f, Bark.Darker(0.1f));
        foreach (var (i, frond) in palm.At(top).Detail(0.32f).Around(7).Index())
        {
            var bend = frond.Tilt(-28 + (i % 2 * 16)).Forward(0.8f).Ellipsoid(0.4f, 0.1f, 0.9f, Greens.Cycled(i));
            // The outer half starts from the inner one's place and tilts 48 degrees further, so a
            // frond that rises by 28 ends up drooping by 20.
            bend.Forward(0.55f).Tilt(48).Forward(0.6f).Ellipsoid(0.38f, 0.1f, 0.85f, Greens.Cycled(i));
        }
    }
}
