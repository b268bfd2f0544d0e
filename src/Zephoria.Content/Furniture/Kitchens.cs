/*
 * Builds three kitchens, each in a method that takes a place and a theme and so fits Ladder.Look.
 * Each first turns its builder by 90 degrees; from then on x runs along the counter and z towards
 * its front. The camp kitchen is a table on legs, while the other two have Carcass build the
 * cupboards and then set pots and jars out from the worktop it returns. Small private methods draw
 * the fittings, and the constants keep cupboards, fronts and worktop in line with each other.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

/// <summary>What stands in the bed's place in the Food area. Its long front faces +x.</summary>
internal static class Kitchens
{
    private const float Length = 2.96f;
    private const float Depth = 1.64f;
    /// <summary>
    /// Height of the finished worktop with Board included, so the board itself is drawn from Top -
    /// Board = 1 upwards.
    /// </summary>
    private const float Top = 1.1f;
    private const float Board = 0.1f;
    /// <summary>
    /// Half the depth of the cupboards, and so the plane their doors and drawers sit on. Half of
    /// Depth is 0.82, which makes the worktop overhang by 0.08.
    /// </summary>
    private const float Front = 0.74f;

    private static readonly Colour Flame = 0xFF9A2E;

    public static void CampKitchen(MeshBuilder place, AreaTheme theme)
    {
        var table = place.Turn(90).Forward(0.2f);
        table.Legs(2.6f, 0.96f, Top - Board, theme.Accent, radius: 0.09f, splay: 0.02f);
        var shelf = table.Up(0.22f).Box(2.7f, 0.06f, 1.04f, theme.Accent).Up(0.06f);
        Wares.Produce(shelf.At(-0.7f, 0, 0.26f), 0.7f, theme.Main);
        Wares.Produce(shelf.At(0.2f, 0, 0.26f), 0.7f, Green);
        var top = table.Up(Top - Board).Box(2.9f, Board, 1.26f, Cream, bevel: 0.035f).Up(Board);
        var stove = top.At(0.65f, 0, 0.18f).Box(1.2f, 0.14f, 0.66f, theme.Main, bevel: 0.04f);
        // Uses the same spacing as the rings, which puts a knob in front of each.
        Array.ForEach(stove.At(0, 0.07f, 0.33f).Row(2, 0.56f), knob => knob.Dot(0.04f, Cream));
        var rings = stove.Up(0.14f).Row(2, 0.56f);
        Array.ForEach(rings, Burner);
        Pot(rings[0].Up(0.03f), 0.21f, 0.26f, Steel, theme.Second);
        ChoppingBoard(top.At(-0.75f, 0, 0.18f));
    }

    public static void FittedKitchen(MeshBuilder place, AreaTheme theme)
    {
        var kitchen = place.Turn(90);
        var top = Carcass(kitchen, theme.Accent, theme.Body.Lighter(0.15f), Cream, theme.Accent.Lighter(0.45f));
        var bays = kitchen.At(0, 0.16f, Front).Row(3, 0.92f);
        Wares.Drawer(bays[0], 0.8f, 0.76f, Cream, theme.Metal);
        // Two fronts of 0.36 set 0.4 apart end at 0.76, level with the deep drawer on one side and
        // the oven on the other.
        Array.ForEach(bays[1].Stack(2, 0.4f), drawer => Wares.Drawer(drawer, 0.8f, 0.36f, Cream, theme.Metal));
        Oven(bays[2], 0.8f, Steel, Slate);

        var hob = top.At(0.85f, 0, 0.16f).Box(1, 0.04f, 1.04f, Cream, bevel: 0.02f).Up(0.04f).Corners(0.48f, 0.5f);
        Array.ForEach(hob, Burner);
        Pot(hob[2].Up(0.03f), 0.22f, 0.3f, theme.Main, theme.Second);
        FryingPan(hob[1].Up(0.03f), Slate);

        var sink = top.At(-0.92f, 0, 0.2f).Slab(0.84f, 0.04f, 0.74f, Steel, corner: 0.14f).Up(0.04f);
        // The rectangle is drawn from its lower edge, so moving by half of 0.56 centres the basin
        // on the sink once it lies flat.
        sink.Lying().Up(-0.28f).Sticker(Outline.RoundedRectangle(0.66f, 0.56f, 0.1f), Coat.Fade(Water, Water.Darker(0.2f)));
        Vector3[] tap = [new(0, -0.04f, 0), new(0, 0.34f, 0), new(0, 0.44f, 0.1f), new(0, 0.42f, 0.24f), new(0, 0.3f, 0.3f)];
        sink.Forward(-0.42f).Tube(tap, 0.04f, Steel);
        Jars(top.At(-0.05f, 0, -0.5f), theme);
    }

    public static void GrandRange(MeshBuilder place, AreaTheme theme)
    {
        var range = place.Turn(90);
        var top = Carcass(range, theme.Main, Cream, Cream, 0x5AA9E0);
        // Ovens 0.86 wide with their middles 0.93 to either side leave one unit free between them,
        // for the emblem and the knobs.
        Array.ForEach(range.At(0, 0.16f, Front).Row(2, 1.86f), bay => Oven(bay, 0.86f, Cream, theme.Metal));
        range.At(0, 0.52f, Front).Dot(0.33f, theme.Second).Dot(0.28f, theme.Main.Darker(0.2f)).Sticker(theme.Motif(0.38f), Cream);
        Array.ForEach(range.At(0, 0.92f, Front).Row(4, 0.18f), knob => knob.Dot(0.055f, theme.Second));

        // Row comes last, so plate holds the three cooking places and not the slab; the dishes
        // below pick theirs by index.
        var plate = top.Forward(0.3f).Box(2.7f, 0.04f, 0.84f, Slate, bevel: 0.02f).Up(0.04f).Row(3, 0.9f);
        foreach (var ring in plate)
        {
            ring.Lying().Sticker(Outline.Star(0.38f, points: 10, waist: 0.72f), Coat.Glow(Flame));
        }

        FryingPan(plate[0].Up(0.04f).Scale(1.25f), theme.Metal);
        var soup = Pot(plate[1].Up(0.04f), 0.29f, 0.36f, theme.Metal, theme.Second);
        soup.At(0.05f, 0.13f, 0).Bead(0.09f, Cream).At(-0.12f, 0.14f, 0).Bead(0.065f, Cream);
        // The last step up is the roast's half height, which rests it on the bottom of the dish
        // instead of on the rim.
        var roast = plate[2].Up(0.03f).Detail(0.85f).Frustum(0.24f, 0.33f, 0.08f, Cream).Up(0.16f);
        roast.Ellipsoid(0.24f, 0.16f, 0.2f, Coat.Fade(0xB8622E, 0xE39A48));
        foreach (var leg in roast.Turn(70).BothSides())
        {
            leg.Rod(new(0.13f, 0, 0), new(0.12f, 0.17f, 0.24f), 0.09f, 0xCF7E38, endRadius: 0.03f)
                .At(0.12f, 0.19f, 0.26f).Bead(0.045f, Cream);
        }

        Jars(top.At(-0.9f, 0, -0.44f), theme);
        Wares.Produce(top.At(0.9f, 0, -0.42f), 0.7f, Green);
    }

    /// <summary>The cupboards, the worktop and the tiles behind it. Returns the middle of the worktop.</summary>
    private static MeshBuilder Carcass(MeshBuilder kitchen, Colour paint, Colour worktop, Colour tile, Colour otherTile)
    {
        const float tileSide = 0.18f;
        // The plinth is 0.07 short of the cupboards on every side, which leaves a recess for the
        // toes.
        kitchen.Box(Length - 0.24f, 0.12f, (2 * Front) - 0.14f, paint.Darker(0.4f));
        // Starts 0.02 inside the plinth and ends at 1.04, which is 0.04 inside the worktop, so
        // that no gap shows at either joint.
        kitchen.Up(0.1f).Box(Length - 0.1f, Top - Board - 0.06f, 2 * Front, paint, bevel: 0.05f);
        foreach (var end in kitchen.Up(0.55f).BothSides())
        {
            end.At((Length / 2) - 0.05f, 0, 0).Turn(90).Stripe(1.1f, 0.6f, paint.Lighter(0.2f));
        }

        var top = kitchen.Up(Top - Board).Box(Length, Board, Depth, worktop, bevel: 0.035f).Up(Board);
        // The middle lies at 0.05 - 0.82 = -0.77, which sets the back of this 0.1 deep slab flush
        // with the worktop's. Sixteen tiles of 0.18 cover 2.88 of the length and leave 0.04 at
        // each end.
        var splashback = top.Forward(0.05f - (Depth / 2)).Box(Length, 0.39f, 0.1f, tile).At(0, tileSide, 0.05f);
        Wares.Chequer(splashback, 16, 2, tileSide, tile, otherTile);
        return top;
    }

    private static void Oven(MeshBuilder bay, float width, Colour door, Colour handle)
    {
        var face = bay.Box(width, 0.76f, 0.08f, door, bevel: 0.03f).Forward(0.04f);
        var window = face.Up(0.1f).Sticker(Outline.RoundedRectangle(width - 0.18f, 0.44f, 0.08f), Slate);
        window.Up(0.24f).Stripe(width - 0.3f, 0.3f, Coat.Glow(Flame, 0xFFE07A))
            .Up(-0.15f).Sticker(Outline.Arch(0.3f, 0.17f), 0xA85A2A);
        // Stops 0.08 short of the door's edges: a door 0.8 wide gets a handle from -0.32 to 0.32.
        face.At(0, 0.64f, 0.035f).Rod(new(0.08f - (width / 2), 0, 0), new((width / 2) - 0.08f, 0, 0), 0.032f, handle);
    }

    /// <summary>
    /// The order matters: the last, smaller disc covers the middle of the flame and leaves a
    /// glowing ring 0.045 wide.
    /// </summary>
    private static void Burner(MeshBuilder hob) => hob.Lying().Dot(0.2f, Slate).Dot(0.115f, Coat.Glow(Flame)).Dot(0.07f, Slate);

    /// <summary>Returns the top of the soup.</summary>
    private static MeshBuilder Pot(MeshBuilder pot, float radius, float height, Colour metal, Colour soup)
    {
        pot.Cylinder(radius, height, Coat.Fade(metal.Darker(0.1f), metal.Lighter(0.2f)), bevel: 0.02f);
        // One bar through the whole pot makes both handles, each standing out by 0.09.
        pot.Up(height * 0.7f).Box((2 * radius) + 0.18f, 0.05f, 0.14f, Slate);
        return pot.Up(height + 0.01f).Disc(radius - 0.04f, soup);
    }

    private static void FryingPan(MeshBuilder pan, Colour metal)
    {
        pan.Frustum(0.18f, 0.23f, 0.07f, metal).Turn(-35).At(0, 0.04f, 0.3f).Box(0.06f, 0.04f, 0.22f, Wood.Darker(0.3f));
        pan.Up(0.07f).Lying().Dot(0.195f, Slate.Darker(0.2f)).Dot(0.13f, Cream).At(0.02f, 0.02f, 0).Dot(0.055f, Gold);
    }

    private static void ChoppingBoard(MeshBuilder board)
    {
        var top = board.Turn(12).Slab(0.8f, 0.05f, 0.52f, Wood.Lighter(0.3f), corner: 0.1f).Up(0.05f);
        top.Rod(new(0.12f, 0.06f, -0.08f), new(-0.3f, 0.03f, -0.04f), 0.07f, Flame, endRadius: 0.02f)
            .At(0.18f, 0.07f, -0.09f).Bead(0.07f, Green);
        Array.ForEach(top.Forward(0.13f).Row(3, 0.15f), slice => slice.Lying().Dot(0.055f, Flame));
    }

    private static void Jars(MeshBuilder worktop, AreaTheme theme)
    {
        foreach (var (i, jar) in worktop.Row(3, 0.27f).Index())
        {
            // The jars shrink along the row: 0.3, 0.25, 0.2.
            Wares.Jar(jar, 0.3f - (0.05f * i), theme.Bright(i), Wood);
        }
    }
}
