using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

/// <summary>A seedling, a house plant, a specimen, a little tree; each area grows its own kinds in its own pots.</summary>
internal static class Plants
{
    private static readonly Colour Soil = 0x6B4636;
    private static readonly Colour Bark = 0x9A6646;
    private static readonly Coat Foliage = Coat.Fade(0x359A52, 0x86DB6E);

    private static readonly Ladder Looks = new(
        StarShow: [Tulips, RoseBush, HeartTopiary, CherryTree],
        Sns: [BabyCactus, SnakePlant, GamerCactus, GlowingToadstools],
        Food: [Basil, TomatoVine, LemonTree, BananaPalm],
        Shopping: [Succulent, RubberPlant, BallTopiary, MoneyTree]);

    public static void Draw(MeshBuilder floor, AreaTheme theme, int level) => Looks.Draw(floor, theme, level);

    private static void Tulips(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.22f, theme.Pale, Cream);
        Rosette(soil, 4, 0.42f, 0.07f, lean: 38);
        foreach (var (i, root) in soil.Around(3, 0.04f).Index())
        {
            var height = 0.4f + (i * 0.09f);
            root.Tilt(14).Cylinder(0.018f, height, Green).Up(height)
                .Lathe([new(0.02f, 0), new(0.09f, 0.06f), new(0.06f, 0.2f)], i == 1 ? theme.Metal : theme.Main);
        }
    }

    private static void RoseBush(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.29f, theme.Second, Cream);
        Rosette(soil, 6, 0.42f, 0.11f, lean: 62);
        Fruit(Crown(soil.Up(0.42f), 0.38f, Foliage), 0.37f, 11, 0.09f, i => i % 3 == 0 ? Cream : theme.Main);
    }

    private static void HeartTopiary(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.32f, theme.Body, theme.Main).Cylinder(0.045f, 0.6f, Bark);
        Rosette(soil, 5, 0.34f, 0.1f, lean: 62);
        soil.At(0, 0.34f, 0.05f).Bow(0.4f, theme.Main);
        var heart = soil.Up(0.86f).Extrude(Outline.Heart(0.96f), 0.38f, Foliage, bevel: 0.12f);
        foreach (var point in Outline.Heart(0.64f).Where((_, i) => i % 2 == 0))
        {
            heart.At(point).Forward(0.19f).Bead(0.07f, theme.Main);
        }
    }

    private static void CherryTree(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.36f, theme.Metal, Cream);
        soil.Curve(Vector3.Zero, new(0.18f, 0.5f, 0), new(0, 1.1f, 0), 0.09f, Bark, endRadius: 0.05f);
        var blossom = Coat.Fade(0xF2609F, 0xFFDCEA);
        Fruit(Crown(soil.Up(1.2f), 0.36f, blossom), 0.36f, 5, 0.05f, _ => theme.Glow);
        foreach (var (i, bough) in soil.Turn(-20).Around(3).Index())
        {
            var cloud = Crown(bough.At(0, 0.72f + (i * 0.1f), 0.23f), 0.26f, blossom);
            cloud.At(0, -0.2f, 0.14f).Up(-0.16f).Badge(theme, 0.18f, Coat.Glow(Gold, theme.Light));
        }
    }

    private static void BabyCactus(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.22f, theme.Second, theme.Pale).Up(-0.08f).Capsule(0.14f, 0.48f, Foliage);
        soil.At(0.1f, 0.22f, 0).Roll(-45).Capsule(0.06f, 0.22f, Foliage);
        soil.Up(0.5f).Bead(0.06f, theme.Accent);
    }

    private static void SnakePlant(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.29f, theme.Metal, theme.Second);
        var blades = Coat.Fade(0x238A62, 0xC3EE6B);
        Rosette(soil, 6, 0.78f, 0.1f, lean: 26, blades);
        Rosette(soil.Turn(30), 3, 1.08f, 0.11f, lean: 10, blades);
    }

    private static void GamerCactus(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.32f, theme.Second, theme.Light).Up(-0.15f).Capsule(0.2f, 1.4f, Foliage);
        foreach (var (i, side) in soil.BothSides().Index())
        {
            var arm = side.Up(0.4f + (i * 0.14f));
            arm.Curve(new(0.1f, 0, 0), new(0.4f, -0.02f, 0), new(0.39f, 0.3f, 0), 0.085f, Green).At(0.39f, 0.3f, 0).Bead(0.088f, Green);
            side.At(0.17f, 1.16f, 0).Roll(-90).Cylinder(0.12f, 0.11f, theme.Accent);
            side.At(0.085f, 1.06f, 0.18f).Box(0.15f, 0.11f, 0.05f, Styling.Night);
        }

        soil.Up(1.2f).Arc(0.24f, 0.035f, 0, 180, theme.Accent);
        soil.At(0, 0.97f, 0.2f).Sticker([.. Outline.Corner(Vector2.Zero, 0.06f, 180, 360, 4)], Cream);
    }

    private static void GlowingToadstools(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.38f, theme.Body, theme.Light);
        Rosette(soil, 5, 0.4f, 0.08f, lean: 55, Coat.Glow(theme.Main, theme.Light));
        (Vector3 Top, float Radius)[] toadstools = [(new(-0.03f, 1.2f, -0.05f), 0.44f), (new(0.23f, 0.66f, 0.14f), 0.26f), (new(-0.22f, 0.42f, 0.22f), 0.22f)];
        foreach (var (i, (top, radius)) in toadstools.Index())
        {
            var colour = theme.Bright(i + 1);
            soil.Tube([top * new Vector3(0.4f, 0, 0.4f), top], radius * 0.28f, Coat.Fade(theme.Pale, Cream), radius * 0.18f);
            var cap = soil.At(top).Scale(1, 0.8f, 1).Detail(0.85f).Dome(radius, Coat.Glow(colour.Darker(0.1f), colour.Lighter(0.35f)));
            foreach (var (n, spot) in cap.Around(6).Index())
            {
                spot.Tilt(n % 2 == 0 ? -24 : -52).Forward(radius).Dot(radius * 0.17f, Coat.Glow(Colour.White));
            }
        }
    }

    private static void Basil(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.22f, theme.Metal, theme.Metal.Lighter(0.2f)).Cylinder(0.02f, 0.3f, Green);
        Rosette(soil, 5, 0.34f, 0.1f, lean: 55);
        Rosette(soil.Up(0.18f).Turn(30), 4, 0.3f, 0.09f, lean: 34);
    }

    private static void TomatoVine(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.29f, theme.Accent, Cream).Cylinder(0.025f, 1.05f, Wood);
        foreach (var (i, tier) in soil.Up(0.08f).Stack(3, 0.32f).Index())
        {
            Rosette(tier.Turn(i * 45), 4, 0.42f - (i * 0.04f), 0.1f, lean: 58);
            Array.ForEach(tier.Up(0.1f).Turn(45 + (i * 45)).Around(3, 0.17f), tomato => tomato.Bead(0.085f, theme.Main));
        }
    }

    private static void LemonTree(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.32f, 0x4C8FD6, Cream).Frustum(0.07f, 0.045f, 0.6f, Bark);
        var crown = Crown(soil.Up(0.88f), 0.42f, Foliage);
        Fruit(crown, 0.41f, 11, 0.085f, _ => 0xFFE03D);
        Rosette(crown.Up(0.34f), 4, 0.26f, 0.08f, lean: 50);
    }

    private static void BananaPalm(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.36f, theme.Main, Gold);
        Array.ForEach(soil.Stack(4, 0.26f), ring => ring.Frustum(0.075f, 0.115f, 0.27f, Coat.Fade(Bark, Wood)));
        var top = soil.Up(1.06f);
        Rosette(top.Up(0.04f), 6, 0.49f, 0.15f, lean: 82);
        Rosette(top.Turn(30), 4, 0.62f, 0.15f, lean: 38);
        foreach (var banana in top.Up(-0.08f).Around(5, 0.1f))
        {
            banana.Tube([Vector3.Zero, new(0, -0.1f, 0.13f), new(0, -0.32f, 0.13f)], 0.055f, 0xFFDD45, endRadius: 0.03f);
        }
    }

    private static void Succulent(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.22f, Cardboard, Cream);
        Rosette(soil, 6, 0.32f, 0.08f, lean: 56, Coat.Fade(0x4FAE86, 0xA9E8B8));
        Rosette(soil.Turn(30), 3, 0.34f, 0.08f, lean: 22, Coat.Fade(0x6CC79B, 0xFFB9C6));
    }

    private static void RubberPlant(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.29f, theme.Second, Cream).Cylinder(0.025f, 0.7f, Bark);
        foreach (var (i, node) in soil.Up(0.05f).Stack(9, 0.08f).Index())
        {
            Leaf(node.Turn(i * 137).Tilt(66 - (i * 5)), 0.5f, 0.15f, Foliage);
        }
    }

    private static void BallTopiary(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.32f, theme.Accent, Cream).Cylinder(0.04f, 1.1f, Bark);
        Fruit(Crown(soil.Up(0.38f), 0.33f, Foliage), 0.32f, 6, 0.06f, _ => theme.Main);
        Crown(soil.Up(0.9f), 0.24f, Foliage).At(0, -0.2f, 0.2f).Bow(0.42f, theme.Accent);
        Crown(soil.Up(1.26f), 0.16f, Foliage);
    }

    private static void MoneyTree(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.36f, theme.Second, Gold);
        soil.Curve(Vector3.Zero, new(-0.16f, 0.45f, 0), new(0, 1, 0), 0.09f, Gold.Darker(0.15f), endRadius: 0.05f);
        var crown = Crown(soil.Up(1.02f), 0.43f, Coat.Fade(0x1F9468, 0x7BE39A));
        foreach (var (i, twig) in crown.Turn(45).Around(9).Index())
        {
            Coin(twig.Tilt(i % 2 == 0 ? 14 : -30).Forward(0.44f));
        }

        Array.ForEach(soil.Up(0.1f).Turn(10).Around(4, 0.18f), windfall => Coin(windfall.Tilt(-35)));
        crown.Up(0.5f).Extrude(Motifs.Crown(0.38f), 0.12f, Gold, bevel: 0.02f);
    }

    /// <summary>An urn, a hexagonal tub, a cooking pot or a shopping bag, 1.6 radii high. Returns the soil.</summary>
    private static MeshBuilder Pot(MeshBuilder floor, AreaTheme theme, float radius, Colour colour, Colour trim)
    {
        var pot = floor.Scale(radius).Detail(0.85f);
        switch (theme.Area)
        {
            case LSRoomType.StarShow:
                pot.Lathe([new(0.62f, 0), new(0.4f, 0.25f), new(0.9f, 0.7f), new(0.9f, 1.4f)], colour).Up(1.36f).Cylinder(1, 0.22f, trim);
                break;
            case LSRoomType.SNS:
                pot.Turn(30).Prism(Outline.Polygon(6, 1.04f), 1.4f, colour).Up(1.36f).Prism(Outline.Polygon(6, 1.14f), 0.22f, Coat.Glow(trim));
                break;
            case LSRoomType.Food:
                pot.Frustum(0.8f, 0.94f, 1.4f, colour).Up(1.36f).Cylinder(1, 0.22f, trim).Up(-0.3f).Box(2.5f, 0.14f, 0.5f, trim);
                break;
            default:
                pot.Box(1.8f, 1.58f, 1.8f, colour, bevel: 0.08f).Up(1.3f).Box(1.9f, 0.2f, 1.9f, trim);
                break;
        }

        floor.At(0, radius * 0.88f, radius * 0.9f).Sticker(theme.Motif(radius * 0.7f), trim);
        return floor.Up(radius * 1.6f).Detail(0.85f).Disc(radius * 0.82f, Soil).Detail(1);
    }

    private static void Leaf(MeshBuilder stalk, float length, float halfWidth, Coat coat) => stalk.Scale(1, 1, 0.32f).Detail(0.7f)
        .Lathe([new(0, 0), new(halfWidth * 0.85f, length * 0.36f), new(halfWidth, length * 0.68f), new(0, length)], coat);

    private static void Rosette(MeshBuilder centre, int leaves, float length, float halfWidth, float lean, Coat? coat = null) =>
        Array.ForEach(centre.Around(leaves), stalk => Leaf(stalk.Tilt(lean), length, halfWidth, coat ?? Foliage));

    private static MeshBuilder Crown(MeshBuilder centre, float radius, Coat coat) => centre.Detail(0.8f).Sphere(radius, coat).Detail(1);

    /// <summary>Spreads balls evenly over a crown, all but its underside.</summary>
    private static void Fruit(MeshBuilder crown, float reach, int count, float radius, Func<int, Coat> coat)
    {
        const float goldenAngle = 137.5f;
        for (var i = 0; i < count; i++)
        {
            crown.Turn(i * goldenAngle).Tilt(20 - (85f * i / count)).Forward(reach).Bead(radius, coat(i));
        }
    }

    private static void Coin(MeshBuilder centre) =>
        centre.Extrude(Outline.Polygon(8, 0.115f), 0.04f, Gold).Forward(0.02f).Dot(0.07f, Coat.Glow(0xFFEB99));
}
