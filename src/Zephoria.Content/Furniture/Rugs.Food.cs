/*
 * Draws the food rooms' rugs. FoodRooms has a row for each room and in it a look for each level;
 * being a property, it is made anew at each read and needs no order among static fields. A rug
 * starts with Lay, which gives a face to draw on, and Layer then adds flat outlines, giving back
 * the place for the next. Shapes drawn from the same variable start at one height, so some that
 * overlap are moved Forward by LayerGap. Ramen and Sprinkles are parts shared by several rugs, and
 * FoodShapes works out outlines.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class Rugs
{
    /// <summary>By room, from level 1.</summary>
    private static Ladder.Look[][] FoodRooms =>
    [
        [SignMat, RamenBowl, SteamingBowl, LanternMat],
        [SignMat, CheckedCloth, Margherita, PizzaParty],
        [SignMat, Doily, CakeTop, Doughnut],
        [SignMat, LifeRing, RollingSea, CompassRose],
    ];

    /// <summary>A bowl of ramen seen from above, with its noodles, egg, fish cake, seaweed and chopsticks.</summary>
    private static void RamenBowl(MeshBuilder floor, AreaTheme theme) => Ramen(Lay(floor, Circle(1.15f), theme.Main), theme, 1);

    /// <summary>A round rug with a key border and the bowl from the side, its steam rising.</summary>
    private static void SteamingBowl(MeshBuilder floor, AreaTheme theme)
    {
        var rug = Lay(floor, Circle(1.52f), theme.Accent).Layer(Circle(1.46f), theme.Main);
        Vector2[] key = FoodShapes.Ribbon(
            [new(-0.1f, -0.1f), new(0.1f, -0.1f), new(0.1f, 0.1f), new(-0.1f, 0.1f), new(-0.1f, -0.03f), new(0.03f, -0.03f),
             new(0.03f, 0.03f)],
            0.035f);
        Array.ForEach(rug.Dial(16, 1.3f), place => place.Layer(key, Cream));
        var middle = rug.Layer(Circle(1.12f), Cream);
        middle.Up(-0.12f).Layer(theme.Motif(1.5f), theme.Main).At(-0.1f, -0.25f, 0).Layer(Oblong(0.9f, 0.1f, 0.05f), Cream);
        foreach (var (i, steam) in middle.At(-0.42f, 0.48f, 0).Row(3, 0.3f).Index())
        {
            steam.Roll(90).Layer(FoodShapes.Wave(0.42f, 0.06f, 0.04f, 1 + (i % 2)), theme.Main.Lighter(0.35f));
        }
    }

    /// <summary>An octagon under a ring of lit paper lanterns, the bowl in its middle.</summary>
    private static void LanternMat(MeshBuilder floor, AreaTheme theme)
    {
        var mat = Lay(floor.Turn(22.5f), Outline.Polygon(8, 1.69f), theme.Accent).Layer(Outline.Polygon(8, 1.6f), theme.Main);
        foreach (var lantern in mat.Dial(16, 1.44f))
        {
            lantern.Layer(Outline.Polygon(6, 0.09f), Coat.Glow(0xFF6A4D, 0xFFB070)).Layer(Outline.Rectangle(0.15f, 0.03f), Gold);
        }

        // The floor was turned by 22.5 degrees for the octagons. This rolls the face back by as
        // much, so the bowl and its toppings stand straight again.
        var inside = mat.Layer(Outline.Polygon(8, 1.28f), Cream).Roll(-22.5f);
        Ramen(inside.Layer(Circle(1.02f), theme.Main), theme, 0.88f);
    }

    /// <summary>The ramen itself, on a face as wide as 1.15 times the scale.</summary>
    private static void Ramen(MeshBuilder rim, AreaTheme theme, float scale)
    {
        var bowl = rim.Scale(scale).Layer(Circle(1.05f), Cream).Layer(Circle(0.98f), FoodShapes.Broth);
        foreach (var (i, strand) in bowl.Up(-0.3f).Stack(4, 0.15f).Index())
        {
            // This repeats the start and step of the Stack above, so the two must change together.
            // Each strand is cut to suit the bowl's width at its height: 1.7 × √0.8, about 1.52,
            // at y = 0, but 1.43 at y = -0.3, so the ends follow the round edge.
            var y = -0.3f + (i * 0.15f);
            strand.Layer(FoodShapes.Wave(1.7f * MathF.Sqrt(0.8f - (y * y)), 0.07f, 0.04f, 3), theme.Second);
        }

        bowl.At(0.42f, 0.4f, 0).Scale(1.25f, 1, 1).Layer(Circle(0.2f), Colour.White).Layer(Circle(0.11f), 0xFFB52E);
        bowl.At(-0.45f, 0.44f, 0).Layer(Circle(0.18f), Colour.White).Trace(Outline.Polygon(8, 0.1f), 0.4f, 0xFF7FA8);
        bowl.At(-0.02f, 0.62f, 0).Roll(8).Layer(Oblong(0.34f, 0.3f, 0.02f), 0x2E4A3A);
        foreach (var stick in bowl.At(0.08f, -0.66f, 0).Stack(2, 0.09f))
        {
            stick.Roll(-4).Layer(Outline.Rectangle(1.5f, 0.05f), Wood);
        }
    }

    private static void CheckedCloth(MeshBuilder floor, AreaTheme theme)
    {
        var cloth = Lay(floor, Oblong(2.2f, 2.2f, 0.12f), theme.Main.Darker(0.15f)).Forward(LayerGap);
        Wares.Chequer(cloth, 7, 7, 0.28f, theme.Second, Cream);
        var plate = cloth.Forward(0.012f).Layer(Circle(0.5f), Cream).Layer(Circle(0.44f), theme.Main.Lighter(0.5f));
        var slice = plate.Up(-0.04f).Layer(theme.Motif(0.72f), FoodShapes.Crust).Up(-0.03f)
            .Layer(theme.Motif(0.6f), theme.Accent);
        Array.ForEach(slice.Up(0.04f).Dial(3, 0.14f), pepperoni => pepperoni.Layer(Outline.Polygon(8, 0.05f), FoodShapes.Tomato));
    }

    /// <summary>A pizza on a cloth of red and white; its border of checks is the cloth's.</summary>
    private static void Margherita(MeshBuilder floor, AreaTheme theme)
    {
        var cloth = Lay(floor, Circle(1.52f), Cream);
        // The dial has 24 places 15 degrees apart, as wide as one sector. Only the even ones are
        // drawn, so twelve wedges alternate with the bare cloth.
        foreach (var (i, check) in cloth.Dial(24, 0).Index().Where(check => check.Index % 2 == 0))
        {
            check.Layer(Sector(1.52f, 15), theme.Main);
        }

        // The wedges already lie on the cloth's face, so the pizza is moved forward to clear them.
        // Its radius of 1.3 leaves a ring of checks 0.22 wide.
        var pizza = cloth.Forward(LayerGap).Layer(Circle(1.3f), FoodShapes.Crust).Layer(Scalloped(14, 1.16f), FoodShapes.Tomato);
        Vector2[] mozzarella = Scalloped(5, 0.2f);
        Vector2[] basil = FoodShapes.Leaf(0.34f, 0.1f);
        foreach (var (i, topping) in pizza.Dial(7, 0.7f).Index())
        {
            // A five-lobed blob looks the same every 72 degrees, so turning each by another 40
            // gives seven different positions, with no random numbers.
            topping.Roll(i * 40).Layer(mozzarella, Colour.White);
            topping.Roll(28).Up(0.26f).Roll(i * 70).Layer(basil, theme.Second);
        }

        pizza.Layer(mozzarella, Colour.White).Layer(theme.Motif(0.24f), theme.Accent);
    }

    /// <summary>A pizza with its first slice pulled out, under a ring of bulbs.</summary>
    private static void PizzaParty(MeshBuilder floor, AreaTheme theme)
    {
        var meltedCheese = Coat.Glow(0xFFD24A, 0xFFE58A);
        var ring = Lay(floor, Circle(1.69f), 0x3B2B33).Layer(Circle(1.6f), theme.Main);
        Array.ForEach(ring.Dial(20, 1.52f), bulb => bulb.Layer(Outline.Polygon(8, 0.065f), Coat.Glow(0xFFF3C8)));
        var pizza = ring.Layer(Circle(1.42f), Cream).Roll(-30);
        // Negating the points turns the sector half round, so the missing 60 degrees open upwards,
        // where the loose slice is drawn below.
        Vector2[] pie = [.. Sector(1.24f, 300).Select(point => -point)];
        var cheese = pizza.Layer(pie, FoodShapes.Crust).Layer([.. pie.Select(point => point * 0.88f)], meltedCheese);
        // Half a turn puts the first topping opposite the gap, and the nearest two centres at 36
        // degrees either side of its middle, beyond its edges at 30. Without it the first would
        // fall in the gap.
        foreach (var (i, place) in cheese.Roll(180).Dial(5, 0.74f).Index())
        {
            place.Roll(i * 29).Layer(Outline.Polygon(10, 0.15f), FoodShapes.Tomato);
            place.Roll(36).Up(-0.35f).Roll(i * 50).Layer(FoodShapes.Leaf(0.26f, 0.08f), theme.Second);
        }

        var slice = pizza.Up(0.16f).Layer(Sector(1.24f, 60), FoodShapes.Crust).Layer(Sector(1.08f, 56), meltedCheese);
        slice.Up(0.6f).Layer(Outline.Polygon(10, 0.14f), FoodShapes.Tomato);
    }

    /// <summary>A lace doily under a cupcake with its cherry.</summary>
    private static void Doily(MeshBuilder floor, AreaTheme theme)
    {
        var lace = Lay(floor, Scalloped(18, 1.15f), Cream);
        Array.ForEach(lace.Dial(18, 0.96f), hole => hole.Layer(Outline.Polygon(6, 0.055f), theme.Pale));
        var middle = lace.Layer(Scalloped(12, 0.8f), theme.Pale).Layer(Circle(0.6f), Cream);
        var cake = middle.Layer(theme.Motif(0.86f), theme.Main);
        Vector2[] paper = [new(-0.19f, -0.4f), new(0.19f, -0.4f), new(0.27f, -0.06f), new(-0.27f, -0.06f)];
        var wrapper = cake.Layer(paper, theme.Second);
        Array.ForEach(wrapper.Up(-0.23f).Row(3, 0.13f), pleat => pleat.Layer(Outline.Rectangle(0.035f, 0.3f), Cream));
        cake.Up(0.36f).Layer(Outline.Polygon(10, 0.07f), Red);
    }

    /// <summary>A round cake seen from above: dripping icing, piped roses, sprinkles and a cupcake on top.</summary>
    private static void CakeTop(MeshBuilder floor, AreaTheme theme)
    {
        var plate = Lay(floor, Circle(1.52f), theme.Second).Layer(Circle(1.44f), theme.Second.Lighter(0.4f));
        var icing = plate.Layer(Scalloped(20, 1.34f), theme.Main).Layer(Circle(1.12f), Cream);
        foreach (var (i, rose) in icing.Dial(12, 0.96f).Index())
        {
            rose.Layer(Outline.Star(0.13f, 5, 0.68f), i % 2 == 0 ? theme.Main.Lighter(0.25f) : theme.Accent.Lighter(0.2f));
        }

        Sprinkles(icing, theme, 18, 0.36f, 0.74f);
        // A sprinkle at 0.36 can reach in to 0.28, within this disc of 0.3, so the disc is moved
        // forward to cover it.
        icing.Forward(LayerGap).Layer(Circle(0.3f), theme.Pale).Up(-0.02f).Layer(theme.Motif(0.42f), theme.Accent);
    }

    /// <summary>A pink-iced doughnut with sprinkles, under a ring of lit sugar pearls.</summary>
    private static void Doughnut(MeshBuilder floor, AreaTheme theme)
    {
        var tray = Lay(floor, Circle(1.69f), theme.Accent);
        Array.ForEach(tray.Dial(18, 1.58f), pearl => pearl.Layer(Outline.Polygon(8, 0.06f), Coat.Glow(theme.Pale, Colour.White)));
        var dough = tray.Layer(Circle(1.46f), FoodShapes.Dough).Layer(Circle(1.38f), 0xF2C07A);
        var icing = dough.Layer(FoodShapes.Blob(16, 1.3f, 0.06f), theme.Main);
        Sprinkles(icing, theme, 26, 0.62f, 1.12f);
        // The hole is painted on: a ring of dough colour and a cream disc are laid over the icing,
        // inside the sprinkles' inner reach of 0.62 - 0.08 = 0.54.
        icing.Forward(LayerGap).Layer(Circle(0.52f), FoodShapes.Dough).Layer(Circle(0.44f), Cream)
            .Layer(theme.Motif(0.5f), Coat.Glow(theme.Main.Lighter(0.2f), theme.Pale));
    }

    /// <summary>Bits of sugar strewn over a ring between two radii.</summary>
    private static void Sprinkles(MeshBuilder face, AreaTheme theme, int count, float inner, float outer)
    {
        var sprinkle = Outline.Rectangle(0.05f, 0.16f);
        Colour[] colours = [Cream, theme.Second, Gold, theme.Accent.Lighter(0.2f)];
        for (var i = 0; i < count; i++)
        {
            // The fraction steps by 0.618 and wraps at 1, which spreads the distances without
            // clumps: 0, 0.618, 0.236, 0.854. For the doughnut that is 0.62, 0.93, 0.74 and 1.05.
            // With nothing random in it, the pattern is the same each time it is drawn.
            var reach = float.Lerp(inner, outer, (i * 0.618f) % 1);
            // The first Roll picks the direction from the centre; the second, after moving out,
            // only spins the bit about its own middle.
            face.Roll(i * 137.5f).Up(reach).Roll(i * 53).Layer(sprinkle, colours[i % colours.Length]);
        }
    }

    /// <summary>A lifebuoy, rope and all, round the room's fish.</summary>
    private static void LifeRing(MeshBuilder floor, AreaTheme theme)
    {
        var buoy = Lay(floor, Circle(1.15f), FoodShapes.Rope).Layer(Circle(1.08f), theme.Second);
        // Four sectors of 45 degrees a quarter turn apart colour every other eighth of the ring.
        // Rolled by 22.5, a band has its edges at 0 and 45, so the ropes below, rolled by 45, each
        // cover one edge of a band.
        foreach (var band in buoy.Roll(22.5f).Dial(4, 0))
        {
            band.Layer(Sector(1.08f, 45), theme.Accent);
        }

        foreach (var tie in buoy.Roll(45).Dial(4, 0.86f))
        {
            tie.Layer(Outline.Rectangle(0.08f, 0.5f), FoodShapes.Rope);
        }

        var water = buoy.Layer(Circle(0.62f), theme.Main).Layer(Circle(0.55f), theme.Main.Lighter(0.2f));
        water.Layer(theme.Motif(0.78f), theme.Second).At(-0.24f, 0.04f, 0).Layer(Outline.Polygon(6, 0.035f), Slate);
    }

    /// <summary>A rug of rolling waves with a shoal of fish, bound with rope.</summary>
    private static void RollingSea(MeshBuilder floor, AreaTheme theme)
    {
        var rug = Lay(floor, Oblong(2.96f, 2.7f, 0.3f), FoodShapes.Rope)
            .Layer(Oblong(2.8f, 2.54f, 0.24f), theme.Main.Lighter(0.45f));
        foreach (var (i, crest) in rug.Up(-0.96f).Stack(5, 0.48f).Index())
        {
            crest.Layer(FoodShapes.Wave(2.7f, 0.2f, 0.07f, 4), i % 2 == 0 ? theme.Main : theme.Main.Lighter(0.25f));
        }

        // The crests are 0.48 apart. The fish start at -0.24, midway between two of them, and the
        // middle fish is raised by a whole step to 0.24, so it too swims midway.
        foreach (var (i, fish) in rug.Up(-0.24f).Row(3, 0.78f).Index())
        {
            var swimmer = fish.Up(i % 2 * 0.48f).Layer(theme.Motif(0.56f), i == 1 ? theme.Accent : theme.Second);
            swimmer.At(-0.17f, 0.03f, 0).Layer(Outline.Polygon(6, 0.03f), Slate);
        }
    }

    /// <summary>A compass rose lit by a ring of port lights, the fish at its heart.</summary>
    private static void CompassRose(MeshBuilder floor, AreaTheme theme)
    {
        var rug = Lay(floor, Circle(1.69f), theme.Main.Darker(0.35f)).Layer(Circle(1.6f), FoodShapes.Rope);
        Array.ForEach(rug.Dial(12, 1.5f), light => light.Layer(Circle(0.09f), Coat.Glow(0xFFE7A0, Colour.White)));
        var sea = rug.Layer(Circle(1.4f), theme.Main);
        // The eight-pointed star is turned by half the 45 degrees between its points. The roll is
        // undone before the four-pointed star is laid, so that one stays upright and its top point
        // meets the gold gable.
        var rose = sea.Roll(22.5f).Layer(Outline.Star(1.3f, 8, 0.3f), theme.Second).Roll(-22.5f)
            .Layer(Outline.Star(1.32f, 4, 0.2f), theme.Accent);
        rose.Up(1.22f).Layer(Outline.Gable(0.16f, 0.14f), Gold);
        rose.Layer(Circle(0.4f), theme.Main.Darker(0.2f))
            .Layer(theme.Motif(0.56f), Coat.Glow(theme.Second, theme.Main.Lighter(0.5f)));
    }

    /// <summary>Outlines of the Food studio's things, shared by its rooms' rugs, posters and plants.</summary>
    internal static class FoodShapes
    {
        public static readonly Colour Broth = 0xE7A65B;
        public static readonly Colour Crust = 0xD98A3D;
        public static readonly Colour Tomato = 0xD9453C;
        public static readonly Colour Dough = 0xE8A75A;
        public static readonly Colour Rope = 0xE3C48F;
        public static readonly Colour Terracotta = 0xD0774A;

        /// <summary>A band of even width along a path of points.</summary>
        public static Vector2[] Ribbon(Vector2[] path, float width)
        {
            var left = new Vector2[path.Length];
            var right = new Vector2[path.Length];
            for (var i = 0; i < path.Length; i++)
            {
                // The first point has no segment before it, so it borrows the one after it, and
                // the last does the reverse. The path needs two points or more, no two neighbours
                // the same and no turn straight back, since Normalize of a zero vector gives NaN.
                var before = Vector2.Normalize(path[Math.Max(i, 1)] - path[Math.Max(i, 1) - 1]);
                var after = i < path.Length - 1 ? Vector2.Normalize(path[i + 1] - path[i]) : before;
                var tangent = Vector2.Normalize(before + after);
                Vector2 normal = new(-tangent.Y, tangent.X);
                // The offset is lengthened at a bend so that the band keeps its width: at a right
                // angle the divisor is 0.707. Holding it at 0.4 or more stops a sharp bend from
                // throwing out a long spike, as the offset can't pass 1.25 widths.
                var mitre = width / 2 / MathF.Max(0.4f, Vector2.Dot(normal, new(-before.Y, before.X)));
                (left[i], right[i]) = (path[i] + (normal * mitre), path[i] - (normal * mitre));
            }

            return [.. left, .. right.Reverse()];
        }

        /// <summary>A wavy band along x, centred on the origin: a noodle, a wave, a wisp of steam.</summary>
        public static Vector2[] Wave(float length, float width, float height, int waves)
        {
            // Four steps a wave are enough to catch each crest and trough: the heights run 0,
            // +height, 0, -height. Three waves give 13 path points. With no waves there would be a
            // single point, too few for Ribbon, so waves must be at least 1.
            var steps = waves * 4;
            return Ribbon(
                [.. Enumerable.Range(0, steps + 1).Select(i => new Vector2(
                    ((float)i / steps - 0.5f) * length, height * float.SinPi(2f * waves * i / steps)))],
                width);
        }

        /// <summary>A leaf pointing up, its stalk at the origin.</summary>
        public static Vector2[] Leaf(float length, float halfWidth) =>
        [
            Vector2.Zero, new(halfWidth * 0.8f, length * 0.25f), new(halfWidth, length * 0.55f),
            new(halfWidth * 0.5f, length * 0.85f), new(0, length), new(-halfWidth * 0.5f, length * 0.85f),
            new(-halfWidth, length * 0.55f), new(-halfWidth * 0.8f, length * 0.25f),
        ];

        /// <summary>A circle with a soft wobble to its edge: a splash of icing, a pond.</summary>
        public static Vector2[] Blob(int lobes, float radius, float wobble) =>
        [
            .. Outline.Polygon(lobes * 3, radius)
            .Select((point, i) => point * (1 + (wobble * float.SinPi(i * 2 / 3f)) - (wobble * 0.5f * (i % 2)))),
        ];
    }
}
