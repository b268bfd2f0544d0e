/*
 * Draws potted plants. Draw passes the floor, theme and level to Looks, one ladder joined from the
 * four areas' looks, and the private methods are the pieces to build a plant from. Pot comes first
 * and gives back the soil to plant in; Canopy and Twigs give back places facing outwards, on which
 * a Flower or a Coin can sit. Nothing is kept between calls: a step works on the place that an
 * earlier one returned.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

/// <summary>A seedling, a house plant, a specimen, a little tree; each area grows its own kinds in its own pots.</summary>
internal static partial class Plants
{
    private static readonly Colour Soil = 0x6B4636;
    private static readonly Colour Bark = 0x9A6646;
    private static readonly Coat Foliage = Coat.Fade(0x359A52, 0x86DB6E);

    /// <summary>
    /// The areas are joined in the order in which RoomDressing.Themes numbers its rooms, star show
    /// first and shopping last, so keep the two in step.
    /// </summary>
    private static readonly RoomLadder Looks = new([.. StarShowRooms, .. SnsRooms, .. FoodRooms, .. ShoppingRooms]);

    public static void Draw(MeshBuilder floor, AreaTheme theme, int level) => Looks.Draw(floor, theme, level);

    /// <summary>An urn, a hexagonal tub, a cooking pot or a shopping bag, 1.6 radii high. Returns the soil.</summary>
    private static MeshBuilder Pot(MeshBuilder floor, AreaTheme theme, float radius, Colour colour, Colour trim)
    {
        var pot = floor.Scale(radius).Detail(0.85f);
        switch (theme.Area)
        {
            case LSRoomType.StarShow:
                pot.Lathe([new(0.62f, 0), new(0.4f, 0.25f), new(0.9f, 0.7f), new(0.9f, 1.4f)], colour)
                    .Up(1.36f).Cylinder(1, 0.22f, trim);
                break;
            case LSRoomType.SNS:
                pot.Turn(30).Prism(Outline.Polygon(6, 1.04f), 1.4f, colour).Up(1.36f)
                    .Prism(Outline.Polygon(6, 1.14f), 0.22f, Coat.Glow(trim));
                break;
            case LSRoomType.Food:
                pot.Frustum(0.8f, 0.94f, 1.4f, colour).Up(1.36f).Cylinder(1, 0.22f, trim).Up(-0.3f).Box(2.5f, 0.14f, 0.5f, trim);
                break;
            default:
                pot.Box(1.8f, 1.58f, 1.8f, colour, bevel: 0.08f).Up(1.3f).Box(1.9f, 0.2f, 1.9f, trim);
                break;
        }

        // Placed from the unscaled floor, hence the factors of radius. At 0.9 radii the sign meets
        // the pots' fronts: the box is 1.8 deep, and a hexagon of 1.04 has its sides 1.04 × cos
        // 30°, about 0.9, from the middle.
        floor.At(0, radius * 0.88f, radius * 0.9f).Sticker(theme.Motif(radius * 0.7f), theme.Accent);
        return floor.Up(radius * 1.6f).Detail(0.85f).Disc(radius * 0.82f, Soil).Detail(1);
    }

    private static void Leaf(MeshBuilder stalk, float length, float halfWidth, Coat coat) => stalk.Scale(1, 1, 0.32f).Detail(0.7f)
        .Lathe([new(0, 0), new(halfWidth, length * 0.45f), new(halfWidth * 0.85f, length * 0.8f), new(0, length)], coat);

    private static void Rosette(MeshBuilder centre, int leaves, float length, float halfWidth, float lean, Coat? coat = null) =>
        Array.ForEach(centre.Around(leaves), stalk => Leaf(stalk.Tilt(lean), length, halfWidth, coat ?? Foliage));

    private static MeshBuilder Crown(MeshBuilder centre, float radius, Coat coat) => centre.Detail(0.85f)
        .Sphere(radius, coat).Detail(1);

    /// <summary>A tree's head of overlapping balls. Returns places on its outside for flowers or fruit.</summary>
    private static MeshBuilder[] Canopy(MeshBuilder centre, Coat coat)
    {
        const float radius = 0.27f;
        var top = Crown(centre.Up(0.26f), radius, coat);
        var twigs = top.Around(3).Select(side => side.Tilt(-32)).ToList();
        foreach (var (i, side) in centre.Turn(45).Around(4, 0.24f).Index())
        {
            var puff = Crown(side.Up(i % 2 * -0.1f), radius, coat);
            twigs.AddRange(puff.Turn(-24).Tilt(8), puff.Turn(24).Tilt(-28));
        }

        return [.. twigs.Select(twig => twig.Forward(radius))];
    }

    /// <summary>Places spread evenly over a ball, all but its underside, each facing outwards.</summary>
    private static MeshBuilder[] Twigs(MeshBuilder centre, int count, float reach)
    {
        // Successive places turn by the golden angle, so they don't line up in columns, while the
        // tilt climbs from 12 degrees below level: of 8 places the last is at 12 - 74.4, about 62
        // above. A count of zero gives an empty array.
        const float goldenAngle = 137.5f;
        MeshBuilder Twig(int i) => centre.Turn(i * goldenAngle).Tilt(12 - (85f * i / count)).Forward(reach);
        return [.. Enumerable.Range(0, count).Select(Twig)];
    }

    private static void Flower(MeshBuilder face, float radius, Coat petals, Colour eye)
    {
        // Every third of the 15 points is drawn in to 0.55, which leaves five notches between five
        // petals.
        Vector2[] outline = [.. Outline.Polygon(15, radius).Select((point, i) => i % 3 == 0 ? point * 0.55f : point)];
        face.Sticker(outline, petals).Dot(radius * 0.33f, eye);
    }

    private static void Coin(MeshBuilder centre) =>
        centre.Extrude(Outline.Polygon(8, 0.115f), 0.04f, Gold).Forward(0.02f).Dot(0.07f, Coat.Glow(0xFFEB99));
}
