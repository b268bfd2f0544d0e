using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

/// <summary>A seedling, a house plant, a specimen, a little tree; each area grows its own kinds in its own pots.</summary>
internal static class Plants
{
    private const float PuffRadius = 0.27f;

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
        foreach (var (i, twig) in Twigs(Crown(soil.Up(0.42f), 0.37f, Foliage), 13, 0.375f).Index())
        {
            Flower(twig, 0.13f, i % 3 == 0 ? Cream : theme.Main, Gold);
        }
    }

    private static void HeartTopiary(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.32f, theme.Body, theme.Main).Cylinder(0.045f, 0.6f, Bark);
        Rosette(soil, 5, 0.34f, 0.1f, lean: 62);
        soil.At(0, 0.34f, 0.05f).Bow(0.4f, theme.Main);
        var heart = soil.Up(0.86f).Extrude(Outline.Heart(0.96f), 0.38f, Foliage, bevel: 0.12f);
        foreach (var point in Outline.Heart(0.64f).Where((_, i) => i % 2 == 0))
        {
            Flower(heart.At(point).Forward(0.19f), 0.1f, theme.Main, Cream);
        }
    }

    private static void CherryTree(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.36f, theme.Metal, Cream);
        soil.Curve(Vector3.Zero, new(0.18f, 0.5f, 0), new(0, 1.1f, 0), 0.09f, Bark, endRadius: 0.05f);
        foreach (var (i, puff) in Canopy(soil.Up(1.08f), Coat.Fade(0xF2609F, 0xFFCFE2)).Index())
        {
            Array.ForEach(Twigs(puff.Turn(i * 50), 3, PuffRadius), twig => Flower(twig, 0.085f, Coat.Glow(Colour.White), Gold));
        }

        foreach (var (i, thread) in soil.Up(0.64f).Row(2, 0.66f).Index())
        {
            thread.Up(i * 0.06f).Box(0.015f, 0.24f, 0.015f, Gold).Badge(theme, 0.22f, Coat.Glow(Gold, theme.Light));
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
        var soil = Pot(floor, theme, 0.32f, 0x4C8FD6, Cream).Frustum(0.07f, 0.045f, 0.75f, Bark);
        foreach (var (i, puff) in Canopy(soil.Up(0.82f).Scale(0.92f), Foliage).Index())
        {
            Array.ForEach(Twigs(puff.Turn(i * 70), 2, PuffRadius - 0.03f), twig => twig.Scale(1, 1.25f, 1).Bead(0.085f, 0xFFE03D));
        }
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
        Array.ForEach(Twigs(Crown(soil.Up(0.36f), 0.3f, Foliage), 10, 0.3f), twig => Flower(twig, 0.09f, theme.Main, Cream));
        Array.ForEach(Twigs(Crown(soil.Up(0.98f), 0.22f, Foliage), 6, 0.22f), twig => Flower(twig, 0.08f, Cream, Gold));
        soil.Up(1.28f).Bow(0.5f, theme.Accent);
    }

    private static void MoneyTree(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Pot(floor, theme, 0.36f, theme.Second, Gold);
        soil.Curve(Vector3.Zero, new(-0.16f, 0.45f, 0), new(0, 1, 0), 0.09f, Gold.Darker(0.15f), endRadius: 0.05f);
        foreach (var (i, puff) in Canopy(soil.Up(0.9f), Coat.Fade(0x1F9468, 0x7BE39A)).Index())
        {
            Array.ForEach(Twigs(puff.Turn(i * 20), 2, PuffRadius - 0.01f), Coin);
        }

        Array.ForEach(soil.Up(0.1f).Turn(10).Around(3, 0.18f), windfall => Coin(windfall.Tilt(-35)));
        soil.Up(1.48f).Extrude(Motifs.Crown(0.38f), 0.12f, Gold, bevel: 0.02f);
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
        .Lathe([new(0, 0), new(halfWidth, length * 0.45f), new(halfWidth * 0.85f, length * 0.8f), new(0, length)], coat);

    private static void Rosette(MeshBuilder centre, int leaves, float length, float halfWidth, float lean, Coat? coat = null) =>
        Array.ForEach(centre.Around(leaves), stalk => Leaf(stalk.Tilt(lean), length, halfWidth, coat ?? Foliage));

    private static MeshBuilder Crown(MeshBuilder centre, float radius, Coat coat) => centre.Detail(0.85f).Sphere(radius, coat).Detail(1);

    /// <summary>A tree's head of overlapping balls. Returns their centres, each facing outwards.</summary>
    private static MeshBuilder[] Canopy(MeshBuilder centre, Coat coat)
    {
        MeshBuilder[] puffs = [centre.Up(0.26f), .. centre.Around(4, 0.21f).Select((puff, i) => puff.Up(i % 2 * -0.12f))];
        return Array.ConvertAll(puffs, puff => Crown(puff, PuffRadius, coat));
    }

    /// <summary>Places spread evenly over a ball, all but its underside, each facing outwards.</summary>
    private static MeshBuilder[] Twigs(MeshBuilder centre, int count, float reach)
    {
        const float goldenAngle = 137.5f;
        return [.. Enumerable.Range(0, count).Select(i => centre.Turn(i * goldenAngle).Tilt(12 - (85f * i / count)).Forward(reach))];
    }

    private static void Flower(MeshBuilder face, float radius, Coat petals, Colour eye)
    {
        Vector2[] outline = [.. Outline.Polygon(15, radius).Select((point, i) => i % 3 == 0 ? point * 0.55f : point)];
        face.Sticker(outline, petals).Dot(radius * 0.33f, eye);
    }

    private static void Coin(MeshBuilder centre) =>
        centre.Extrude(Outline.Polygon(8, 0.115f), 0.04f, Gold).Forward(0.02f).Dot(0.07f, Coat.Glow(0xFFEB99));
}
