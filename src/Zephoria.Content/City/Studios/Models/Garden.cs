/*
 * Models plants and furniture for a studio's grounds, each standing on the place it is given. The
 * theme supplies the colours and, through its type, changes some of the shapes: trees, bushes and
 * lamp heads differ between studios. Foliage is the shared mass of leaves for trees and bushes,
 * and Blooms the shared flower heads for beds and planters. Plants are built from overlapping
 * solids that sink into each other, so their heights and radii depend on one another.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.City.Studios;

/// <summary>The planting and street furniture of a studio's grounds. The gamers clip everything square.</summary>
internal static class Garden
{
    public static void Tree(MeshBuilder tree, StudioTheme theme)
    {
        tree.Detail(0.6f).Frustum(0.24f, 0.15f, 1.8f, 0xA9744F);
        // The main crown reaches down to 2.7 - 1.1 = 1.6, so it swallows the trunk's top at 1.8.
        Foliage(tree.Up(2.7f), 1.1f, theme.Leaves, theme);
        foreach (var (i, bough) in Outline.Polygon(3, 0.85f).Index())
        {
            Foliage(tree.At(bough.X, 2 + (i * 0.2f), bough.Y), 0.8f - (i * 0.06f), theme.Leaves.Lighter(i * 0.06f), theme);
        }

        if (theme.Type == LSRoomType.Food)
        {
            foreach (var (i, bough) in tree.Up(2.7f).Around(6).Index())
            {
                // Tilts alternate between 18 and 48 degrees upwards. At 1.08 out, just inside the
                // crown's radius of 1.1, each fruit is about half sunk in the leaves.
                bough.Tilt(-18 - (i % 2 * 30)).Forward(1.08f).Detail(0.5f).Sphere(0.16f, 0xFF8A2E);
            }
        }
    }

    public static void Bush(MeshBuilder bush, StudioTheme theme)
    {
        Foliage(bush.Up(0.42f), 0.62f, Green, theme);
        Foliage(bush.At(0.6f, 0.28f, 0.3f), 0.42f, Green.Lighter(0.15f), theme);
    }

    public static void Flowers(MeshBuilder bed, StudioTheme theme)
    {
        bed.Detail(0.5f).Dome(0.8f, Coat.Fade(Green, Green.Lighter(0.2f)), height: 0.3f);
        Blooms(bed.Up(0.3f), 0.46f, theme);
    }

    public static void Planter(MeshBuilder planter, StudioTheme theme)
    {
        planter.Box(1, 0.45f, 1, Cream).Up(0.4f).Box(1.1f, 0.1f, 1.1f, theme.Main);
        planter.Up(0.5f).Detail(0.55f).Dome(0.48f, Coat.Fade(Green, Green.Lighter(0.2f)), height: 0.34f);
        Blooms(planter.Up(0.82f), 0.28f, theme);
    }

    public static void Lamp(MeshBuilder lamp, StudioTheme theme)
    {
        lamp.Detail(0.7f).Frustum(0.22f, 0.1f, 0.4f, Slate).Cylinder(0.06f, 2.6f, Slate)
            .Up(2.5f).Frustum(0.08f, 0.2f, 0.14f, theme.Main);
        // Heads are centred about 2.85 up. A box stands on its place where a sphere is centred on
        // it, so the square head is lowered by 0.2.
        var (head, glow) = (lamp.Up(2.85f), Coat.Glow(theme.Light, theme.Light.Lighter(0.7f)));
        _ = theme.Type switch
        {
            LSRoomType.StarShow => head.Up(0.08f).Turn(45).Extrude(Outline.Star(0.4f), 0.16f, Coat.Glow(0xFFD95C, theme.Light)),
            LSRoomType.SNS => head.Up(-0.2f).Box(0.44f, 0.44f, 0.44f, glow).Up(0.44f).Box(0.52f, 0.08f, 0.52f, theme.Second),
            LSRoomType.Food =>
                head.Detail(0.7f).Sphere(0.3f, Coat.Glow(0xFF7A4D, 0xFFC46B)).Up(0.25f).Cylinder(0.14f, 0.08f, Slate),
            _ => head.Detail(0.7f).Sphere(0.27f, glow).Up(0.12f).Cone(0.38f, 0.26f, theme.Main),
        };
    }

    public static void Bench(MeshBuilder bench, StudioTheme theme)
    {
        bench.Up(0.48f).Box(1.9f, 0.1f, 0.62f, Wood, bevel: 0.03f);
        foreach (var slat in bench.At(0, 0.68f, -0.3f).Tilt(-10).Stack(2, 0.24f))
        {
            slat.Box(1.9f, 0.18f, 0.07f, Wood);
        }

        // The uprights share the slats' tilt of -10, which leans both backwards, so the two must
        // change together.
        foreach (var end in bench.Row(2, 1.6f))
        {
            end.Box(0.1f, 0.5f, 0.54f, theme.Main).At(0, 0.4f, -0.34f).Tilt(-10).Box(0.1f, 0.7f, 0.07f, theme.Main);
        }
    }

    public static void Parasol(MeshBuilder table, StudioTheme theme)
    {
        // Keep this even, or two gores of one colour will meet where the ring closes.
        const int gores = 10;
        const float radius = 1.2f;
        table.Detail(0.7f).Cylinder(0.05f, 2.75f, Cream).Up(0.8f).Cylinder(0.62f, 0.08f, Wood.Lighter(0.3f));
        foreach (var stool in table.Turn(45).Row(2, 2))
        {
            stool.Detail(0.7f).Frustum(0.2f, 0.28f, 0.5f, theme.Second, bevel: 0.05f);
        }

        // Half the length of a ten-sided canopy's edge, and the distance from the pole to the
        // middle of that edge: about 0.37 and 1.14 for a radius of 1.2. With these, neighbouring
        // gores meet exactly at their corners.
        var (half, reach) = (radius * float.SinPi(1f / gores), radius * float.CosPi(1f / gores));
        foreach (var (i, gore) in table.Up(2.15f).Around(gores).Index())
        {
            var colour = i % 2 == 0 ? theme.Main : Cream;
            gore.Triangle(new(-half, 0, reach), new(half, 0, reach), new(0, 0.5f, 0), colour);
            gore.At(0, -0.14f, reach).Panel(2 * half, 0.14f, colour);
        }
    }

    public static void Pond(MeshBuilder pond, StudioTheme theme)
    {
        var oval = pond.Scale(1.3f, 1, 1).Detail(0.6f);
        oval.Cylinder(1.75f, 0.1f, Cream, bevel: 0.04f).Up(0.11f).Disc(1.55f, Coat.Fade(0x55BDF0, Water.Lighter(0.3f)));
        // Pads start from the unscaled pond, as the oval's stretch of 1.3 would distort them.
        foreach (var (i, pad) in pond.Up(0.12f).Around(3, 0.95f).Index())
        {
            pad.Detail(0.8f).Disc(0.3f - (i * 0.04f), Green).Up(0.05f).Tilt(-90)
                .Shape(Outline.Star(0.15f, points: 6, waist: 0.6f), theme.Pale);
        }

        var duck = pond.At(0.1f, 0.2f, 0).Turn(100).Detail(0.7f).Ellipsoid(0.24f, 0.18f, 0.32f, Gold);
        duck.At(0, 0.28f, 0.17f).Sphere(0.16f, Gold).At(0, -0.05f, 0.17f).Box(0.13f, 0.06f, 0.13f, 0xFF8A2E);
    }

    private static void Foliage(MeshBuilder middle, float radius, Colour colour, StudioTheme theme)
    {
        var coat = Coat.Fade(colour.Darker(0.1f), colour.Lighter(0.22f));
        // Boxes stand on their place, so this one drops by half its height, 0.75 of the radius, to
        // share the sphere's centre. Callers can then place both kinds alike.
        _ = theme.Type == LSRoomType.SNS
            ? middle.Up(-radius * 0.75f).Box(radius * 1.6f, radius * 1.5f, radius * 1.6f, coat, bevel: radius * 0.12f)
            : middle.Detail(0.46f).Sphere(radius, coat);
    }

    private static void Blooms(MeshBuilder top, float spread, StudioTheme theme)
    {
        Colour[] petals = [theme.Main.Lighter(0.2f), Cream, Gold];
        // Four flowers in a ring and one in the middle, 0.06 higher, take the three petal colours
        // in turn: 0, 1, 2, 0, 1.
        foreach (var (i, stem) in top.Around(4, spread).Append(top.Up(0.06f)).Index())
        {
            var bloom = stem.Tilt(-75);
            bloom.Shape(Outline.Polygon(6, 0.17f), petals[i % petals.Length]);
            bloom.Forward(0.01f).Shape(Outline.Polygon(4, 0.06f), 0xF59A23);
        }
    }
}
