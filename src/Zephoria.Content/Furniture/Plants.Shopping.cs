/*
 * Draws potted plants for four rooms, each with four looks in level order, listed in
 * ShoppingRooms. Each room has its own pot method, which builds the pot in units of its radius and
 * returns the soil, through SoilAt, in the floor's own scale; GrowLightHerbs alone builds a trough
 * for itself. The plant then grows from that soil, so its sizes do not change with the pot's
 * radius, only its height off the floor. Pots widen with the level, from 0.22 through 0.29 and
 * 0.32 to 0.36.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class Plants
{
    /// <summary>By room, from level 1.</summary>
    private static Ladder.Look[][] ShoppingRooms =>
    [
        [ParcelCactus, ParcelSnakePlant, CratePalm, CrateLemonTree],
        [UrnOrchid, UrnTulips, BallTopiary, RoseCone],
        [Succulent, RubberPlant, GrowLightHerbs, FiddleFig],
        [GeodeSucculent, JadePlant, GemBonsai, GemTree],
    ];

    /// <summary>A parcel with its flaps open, taped down its front and labelled. Returns the soil.</summary>
    private static MeshBuilder ParcelPot(MeshBuilder floor, float radius, Colour tape)
    {
        // From here sizes are in radii: at a radius of 0.22 the box is 1.8 x 0.22 = 0.396 wide.
        var pot = floor.Scale(radius).Detail(0.85f);
        pot.Box(1.8f, 1.5f, 1.8f, Cardboard, bevel: 0.04f).At(0, 0.75f, 0.9f).Stripe(0.42f, 1.5f, tape);
        foreach (var (i, flap) in pot.Up(1.5f).Around(4, 0.9f).Index())
        {
            // Flaps open by 30, 38, 46 and 54 degrees, so no two match.
            flap.Tilt(30 + (i * 8)).Box(1.7f, 0.45f, 0.05f, Cardboard.Lighter(0.08f));
        }

        // The label is built from the unscaled floor, so each number is multiplied by the radius
        // here. The box's face is at 0.9 radii, and 0.91 keeps the label ahead of it.
        floor.At(radius * 0.45f, radius * 0.5f, radius * 0.91f).Stripe(radius * 0.5f, radius * 0.36f, Cream);
        return SoilAt(floor, radius, 1.42f, 0.86f);
    }

    /// <summary>A fluted urn with a gold rim, 1.6 radii high. Returns the soil.</summary>
    private static MeshBuilder Urn(MeshBuilder floor, float radius, Colour colour)
    {
        // The gold rim ends at 1.56 radii, just under the soil at 1.6. Raise one and the other
        // must follow.
        floor.Scale(radius).Detail(0.85f)
            .Lathe([new(0.5f, 0), new(0.66f, 0.1f), new(0.42f, 0.34f), new(0.82f, 0.9f), new(0.92f, 1.4f)], colour)
            .Up(1.36f).Cylinder(1, 0.2f, Gold);
        return SoilAt(floor, radius, 1.6f, 0.82f);
    }

    /// <summary>A tub with a lit band about it, 1.6 radii high. Returns the soil.</summary>
    private static MeshBuilder LitTub(MeshBuilder floor, AreaTheme theme, float radius, Colour colour)
    {
        var pot = floor.Scale(radius).Detail(0.85f);
        // The lit band stands 0.03 radii out from the tub's wall, enough to show all round.
        pot.Cylinder(0.9f, 1.4f, colour, bevel: 0.06f).Up(0.42f).Cylinder(0.93f, 0.12f, Coat.Glow(theme.Accent));
        pot.Up(1.36f).Cylinder(0.98f, 0.2f, Slate);
        return SoilAt(floor, radius, 1.6f, 0.82f);
    }

    /// <summary>A pot cut in facets like a stone, with a gold rim, 1.6 radii high. Returns the soil.</summary>
    private static MeshBuilder FacetedPot(MeshBuilder floor, float radius, Colour colour)
    {
        // The low detail is what leaves flat sides on the pot; a higher one would round them off.
        floor.Scale(radius).Detail(0.3f).Frustum(0.58f, 0.95f, 1.4f, colour).Up(1.36f).Cylinder(1.02f, 0.2f, Gold);
        return SoilAt(floor, radius, 1.6f, 0.82f);
    }

    /// <summary>
    /// Height and share are in radii: a radius of 0.36 with 1.6 and 0.82 puts a disc of about 0.295
    /// at 0.576. Pass the unscaled floor, as a builder already scaled by the radius would apply it
    /// twice. Detail goes back to 1 for the plant.
    /// </summary>
    private static MeshBuilder SoilAt(MeshBuilder floor, float radius, float height, float share) =>
        floor.Up(radius * height).Detail(0.85f).Disc(radius * share, Soil).Detail(1);

    private static void ParcelCactus(MeshBuilder floor, AreaTheme theme)
    {
        var soil = ParcelPot(floor, 0.22f, theme.Second);
        var column = soil.Detail(0.6f).Capsule(0.1f, 0.5f, Coat.Fade(0x3F9A5C, 0x78CC7A));
        foreach (var (i, side) in column.BothSides().Index())
        {
            // The arm rolls out by 60 and then back by 60, so its upper half stands upright. The
            // second arm starts 0.08 higher than the first.
            side.At(0.09f, 0.18f + (i * 0.08f), 0).Roll(-60).Capsule(0.05f, 0.16f, 0x4FAE66).Up(0.1f).Roll(60)
                .Capsule(0.05f, 0.12f, 0x5FBE70);
        }

        Flower(column.Up(0.52f).Lying(), 0.08f, theme.Accent, Gold);
    }

    private static void ParcelSnakePlant(MeshBuilder floor, AreaTheme theme)
    {
        var soil = ParcelPot(floor, 0.29f, theme.Accent);
        foreach (var (i, root) in soil.Around(7, 0.1f).Index())
        {
            // The remainder is taken before the multiplication, so lean goes 8, 15, 22 and length
            // 0.62, 0.76, 0.9, and the longest leaves lean the most.
            Leaf(root.Turn(i * 40).Tilt(8 + (i % 3 * 7)), 0.62f + (i % 3 * 0.14f), 0.07f, Coat.Fade(0x2F7F4F, 0xB8E07A));
        }

        soil.At(0.2f, 0, 0.2f).Turn(30).Box(0.14f, 0.1f, 0.1f, Cardboard.Darker(0.1f));
    }

    private static void CratePalm(MeshBuilder floor, AreaTheme theme)
    {
        var soil = ParcelPot(floor, 0.32f, theme.Second);
        var top = soil.Up(0.02f);
        foreach (var (i, ring) in top.Stack(6, 0.15f).Index())
        {
            // Six rings of 0.15 reach 0.9, just under the crown at 0.92. Each narrows upwards, and
            // odd ones shift by 0.01 and are lighter, so the joints show.
            ring.Turn(i * 25).At(0.01f * (i % 2), 0, 0).Detail(0.5f).Frustum(0.07f, 0.055f, 0.15f, Bark.Lighter(i % 2 * 0.08f));
        }

        var crown = top.Up(0.92f);
        foreach (var (i, frond) in crown.Around(7).Index())
        {
            Leaf(frond.Tilt(58 + (i % 2 * 14)), 0.52f, 0.12f, Coat.Fade(0x2F9A58, 0x9EE07E));
        }

        Array.ForEach(crown.Up(-0.04f).Around(3, 0.06f), coconut => coconut.Bead(0.05f, Bark.Darker(0.2f)));
    }

    private static void CrateLemonTree(MeshBuilder floor, AreaTheme theme)
    {
        var soil = ParcelPot(floor, 0.36f, theme.Accent);
        soil.Curve(Vector3.Zero, new(0.12f, 0.5f, 0), new(0, 1, 0), 0.08f, Bark, endRadius: 0.05f);
        // The trunk is 1 high, so a canopy based at 0.96 takes in its tip.
        foreach (var (i, twig) in Canopy(soil.Up(0.96f), Coat.Fade(0x2E8B57, 0x7FD67A)).Index())
        {
            // Twigs 0, 3, 6 and so on bear a flower; the two after each bear lemons.
            if (i % 3 == 0)
            {
                Flower(twig, 0.08f, Cream, Gold);
                continue;
            }

            twig.Forward(0.01f).Detail(0.6f).Ellipsoid(0.09f, 0.075f, 0.075f, Coat.Fade(0xF5C518, 0xFFEA6B));
        }
    }

    private static void UrnOrchid(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Urn(floor, 0.22f, theme.Second);
        Rosette(soil, 3, 0.3f, 0.09f, lean: 70);
        soil.Curve(Vector3.Zero, new(0.05f, 0.6f, 0), new(0.22f, 0.62f, 0.02f), 0.012f, Green);
        // These points are set by hand to lie along the stem's curve above. Reshape the stem and
        // they must be moved too.
        Vector3[] blooms = [new(0.03f, 0.46f, 0.02f), new(0.1f, 0.58f, 0.04f), new(0.2f, 0.6f, 0.06f)];
        foreach (var (i, bloom) in blooms.Index())
        {
            var petals = i == 1 ? theme.Accent : theme.Main.Lighter(0.3f);
            Flower(soil.At(bloom).Turn(-20).Tilt(-10), 0.11f - (i * 0.01f), petals, Gold);
        }
    }

    private static void UrnTulips(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Urn(floor, 0.29f, theme.Main);
        Rosette(soil, 5, 0.4f, 0.08f, lean: 30);
        foreach (var (i, root) in soil.Around(5, 0.07f).Index())
        {
            var height = 0.5f + (i % 3 * 0.1f);
            // The climb by height happens in the tilted frame, so the cup lands on the stem's end
            // whichever way it leans.
            var bloom = root.Tilt(10 + (i % 2 * 8)).Cylinder(0.016f, height, Green).Up(height).Detail(0.5f);
            Vector2[] cup = [new(0.02f, 0), new(0.08f, 0.05f), new(0.075f, 0.15f), new(0.05f, 0.2f)];
            bloom.Lathe(cup, i % 2 == 0 ? Cream : theme.Accent);
        }

        // Below the soil, this is on the urn's side: the wall there is about 0.245 out, and 0.26
        // brings the bow just in front.
        soil.At(0, -0.17f, 0.26f).Bow(0.2f, theme.Second);
    }

    private static void BallTopiary(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Urn(floor, 0.32f, theme.Second).Cylinder(0.04f, 1.1f, Bark);
        // Twigs is given the same radius as the ball it studs, so the flowers sit on the leaves.
        // Change both together.
        Array.ForEach(Twigs(Crown(soil.Up(0.36f), 0.3f, Foliage), 10, 0.3f), twig => Flower(twig, 0.09f, theme.Main, Cream));
        Array.ForEach(Twigs(Crown(soil.Up(0.98f), 0.22f, Foliage), 6, 0.22f), twig => Flower(twig, 0.08f, Cream, Gold));
        soil.Up(1.28f).Bow(0.5f, theme.Main);
    }

    /// <summary>A cone of clipped box in tiers, studded with roses, a bow at its foot.</summary>
    private static void RoseCone(MeshBuilder floor, AreaTheme theme)
    {
        var soil = Urn(floor, 0.36f, theme.Second).Cylinder(0.05f, 0.3f, Bark);
        foreach (var (i, tier) in soil.Up(0.44f).Stack(4, 0.31f).Index())
        {
            // Tiers shrink from 0.36 to 0.135 while their roses drop from 9 to 6. A fifth tier
            // would have a radius of only 0.06.
            var radius = 0.36f - (i * 0.075f);
            foreach (var (j, twig) in Twigs(Crown(tier, radius, Foliage), 9 - i, radius).Index())
            {
                Flower(twig, 0.09f, j % 3 == 0 ? Cream : theme.Main, Gold);
            }
        }

        soil.Up(1.5f).Extrude(Outline.Star(0.12f), 0.05f, Coat.Glow(Gold), bevel: 0.015f);
        soil.At(0, 0.12f, 0.06f).Bow(0.36f, theme.Main);
    }

    private static void Succulent(MeshBuilder floor, AreaTheme theme)
    {
        var soil = LitTub(floor, theme, 0.22f, theme.Second);
        Rosette(soil, 6, 0.32f, 0.08f, lean: 56, Coat.Fade(0x4FAE86, 0xA9E8B8));
        Rosette(soil.Turn(30), 3, 0.34f, 0.08f, lean: 22, Coat.Fade(0x6CC79B, 0xFFB9C6));
    }

    private static void RubberPlant(MeshBuilder floor, AreaTheme theme)
    {
        var soil = LitTub(floor, theme, 0.29f, theme.Main).Cylinder(0.025f, 0.7f, Bark);
        foreach (var (i, node) in soil.Up(0.05f).Stack(9, 0.08f).Index())
        {
            // Turning by 137 degrees, close to the golden angle, keeps leaves from stacking over
            // one another. Lean falls from 66 at the foot to 26 at the ninth leaf, so the top ones
            // stand up.
            Leaf(node.Turn(i * 137).Tilt(66 - (i * 5)), 0.5f, 0.15f, Foliage);
        }
    }

    /// <summary>Herbs in a trough under an arched lamp of the light plants grow by.</summary>
    private static void GrowLightHerbs(MeshBuilder floor, AreaTheme theme)
    {
        // The trough is turned by 45, and the soil, posts, lamp and panel are all placed from it.
        // Anything placed from the floor would not line up.
        var trough = floor.Turn(45).Box(0.86f, 0.36f, 0.42f, theme.Main, bevel: 0.03f);
        trough.At(0, 0.16f, 0.212f).Stripe(0.7f, 0.06f, Coat.Glow(theme.Accent));
        var soil = trough.Up(0.36f).Tile(0.78f, 0.34f, Soil);
        foreach (var (i, place) in soil.Row(4, 0.2f).Index())
        {
            // Clumps step forward and back by 0.05 in turn, with every second one larger, so four
            // in a row do not look alike.
            Rosette(place.Forward(i % 2 == 0 ? 0.05f : -0.05f), 6, 0.3f + (i % 2 * 0.1f), 0.07f, lean: 24 + (i * 5));
        }

        foreach (var side in trough.BothSides())
        {
            // The posts start at 0.36 and are 0.9 long, so they end at 1.26, where the lamp is
            // set.
            side.At(0.4f, 0.36f, -0.12f).Cylinder(0.02f, 0.9f, Slate);
        }

        var lamp = trough.At(0, 1.26f, -0.12f).Box(0.9f, 0.06f, 0.12f, Slate, bevel: 0.02f);
        // Half a turn makes the glowing tile face down at the herbs, and the small drop keeps it
        // clear of the lamp's underside.
        lamp.Up(-0.005f).Tilt(180).Tile(0.8f, 0.08f, Coat.Glow(0xFF7AD9, 0xFFC2F0));
        trough.At(0.3f, 0.18f, 0.22f).Panel(0.14f, 0.1f, Coat.Glow(theme.Second, theme.Second.Lighter(0.4f)));
    }

    /// <summary>A fiddle-leaf fig in a tall lit planter with a gauge of its water.</summary>
    private static void FiddleFig(MeshBuilder floor, AreaTheme theme)
    {
        var soil = LitTub(floor, theme, 0.36f, theme.Second);
        var leaves = Coat.Fade(0x2E8F52, 0x8EE07A);
        soil.Curve(Vector3.Zero, new(-0.12f, 0.6f, 0), new(0.04f, 1.3f, 0), 0.05f, Bark, endRadius: 0.03f);
        foreach (var (i, node) in soil.Up(0.3f).Stack(14, 0.075f).Index())
        {
            // Moves the leaves sideways with the bent stem, from -0.06 at the lowest to about 0.04
            // at the fourteenth, which matches the stem's tip.
            var lean = (i * 0.008f) - 0.06f;
            Leaf(node.At(lean, 0, 0).Turn(i * 137).Tilt(60 - (i * 3)), 0.46f - (i * 0.012f), 0.21f, leaves);
        }

        var gauge = floor.At(0, 0.2f, 0.33f).Extrude(Outline.RoundedRectangle(0.16f, 0.24f, 0.04f), 0.03f, Slate);
        // The gauge is 0.03 thick, so its face is 0.015 forward, and 0.016 keeps the lit panel
        // just ahead of it.
        gauge.At(0, 0.04f, 0.016f).Panel(0.1f, 0.16f, Coat.Glow(theme.Main, theme.Main.Lighter(0.5f)));
    }

    /// <summary>Crystals standing in a faceted pot beside a little rosette.</summary>
    private static void GeodeSucculent(MeshBuilder floor, AreaTheme theme)
    {
        var soil = FacetedPot(floor, 0.22f, theme.Second);
        Rosette(soil.At(-0.06f, 0, 0.04f), 5, 0.22f, 0.07f, lean: 58, Coat.Fade(0x4FAE86, 0xA9E8B8));
        // X and Z are the crystal's place on the soil, but Y is its roll in degrees, not a height.
        Vector3[] crystals = [new(0.06f, -12, -0.04f), new(0.12f, -28, 0.05f), new(-0.02f, 14, -0.09f)];
        foreach (var (i, crystal) in crystals.Index())
        {
            var height = 0.3f - (i * 0.07f);
            var glass = Coat.Glow(theme.Accent.Darker(0.2f), theme.Accent);
            // The cone has the prism's radius and starts at its height in the same rolled frame,
            // so the two join as one crystal. Heights fall from 0.3 to 0.16.
            soil.At(crystal.X, 0, crystal.Z).Roll(crystal.Y).Prism(Outline.Polygon(6, 0.045f), height, glass)
                .Up(height).Detail(0.5f).Cone(0.045f, 0.08f, Coat.Glow(theme.Accent.Lighter(0.4f)));
        }
    }

    /// <summary>A jade plant: thick stems branching into pads of round leaves.</summary>
    private static void JadePlant(MeshBuilder floor, AreaTheme theme)
    {
        var soil = FacetedPot(floor, 0.29f, theme.Main);
        foreach (var (i, branch) in soil.Around(3, 0.04f).Index())
        {
            // Branches end at 0.42, 0.52 and 0.62. The same tip ends the curve and carries the
            // leaves, so they cannot come apart.
            var tip = new Vector3(0, 0.42f + (i * 0.1f), 0.16f);
            branch.Curve(Vector3.Zero, new(0, 0.25f, 0), tip, 0.035f, Bark.Darker(0.1f), endRadius: 0.02f);
            foreach (var (j, leaf) in branch.At(tip).Around(6, 0.09f).Index())
            {
                leaf.Tilt(40 + (j * 6)).Detail(0.5f).Ellipsoid(0.1f, 0.04f, 0.07f, Coat.Fade(0x3E9A63, 0x9BDE8F));
            }
        }

        // The motif is drawn at size 1 and then scaled, so the depth shrinks as well: 0.5 becomes
        // 0.045.
        soil.At(0, 0.01f, 0.18f).Scale(0.09f).Extrude(theme.Motif(1), 0.5f, Coat.Glow(theme.Accent));
    }

    /// <summary>A bonsai with pads of foliage, stones set among them.</summary>
    private static void GemBonsai(MeshBuilder floor, AreaTheme theme)
    {
        var soil = FacetedPot(floor, 0.32f, theme.Second);
        soil.Tube([Vector3.Zero, new(0.08f, 0.28f, 0), new(-0.1f, 0.56f, 0.04f), new(0.04f, 0.86f, 0)], 0.05f, Bark, 0.07f);
        Vector3[] pads = [new(0.2f, 0.5f, 0.06f), new(-0.22f, 0.72f, 0.04f), new(0.06f, 1.0f, 0), new(0.04f, 1.18f, 0.02f)];
        foreach (var (i, pad) in pads.Index())
        {
            // Pads shrink from 0.26 to 0.14 towards the top and are flattened to 0.45 of their
            // height.
            var cloud = soil.At(pad).Scale(1, 0.45f, 1).Detail(0.7f).Sphere(0.26f - (i * 0.04f), Foliage);
            // Placed in the pad's flattened frame, where 0.18 up is really about 0.08. Stretching
            // by 2.2 undoes the 0.45 (2.2 x 0.45 = 0.99), so the stone comes out round; change the
            // two together.
            cloud.At(0.08f, 0.18f, 0.1f).Scale(1, 2.2f, 1).Bead(0.045f, Coat.Glow(theme.Bright(i), Colour.White));
        }

        soil.At(0.16f, 0, 0.12f).Scale(0.14f).Extrude(theme.Motif(1), 0.6f, Coat.Glow(theme.Accent, Colour.White), bevel: 0.1f);
    }

    /// <summary>A tree hung with cut stones over a windfall of coins, a gold crown at its top.</summary>
    private static void GemTree(MeshBuilder floor, AreaTheme theme)
    {
        var soil = FacetedPot(floor, 0.36f, theme.Main);
        soil.Curve(Vector3.Zero, new(-0.16f, 0.45f, 0), new(0, 1, 0), 0.09f, Gold.Darker(0.15f), endRadius: 0.05f);
        foreach (var (i, twig) in Canopy(soil.Up(0.9f), Coat.Fade(0x6A3FB0, 0xB99BF0)).Index())
        {
            // The index picks the colour, starting two along, and the scale makes a stone 0.15 in
            // size and 0.075 deep.
            twig.Forward(0.02f).Scale(0.15f).Extrude(theme.Motif(1), 0.5f, Coat.Glow(theme.Bright(i + 2), Colour.White));
        }

        Array.ForEach(soil.Up(0.1f).Turn(10).Around(3, 0.18f), windfall => Coin(windfall.Tilt(-35)));
        soil.Up(1.48f).Extrude(Motifs.Crown(0.38f), 0.12f, Gold, bevel: 0.02f);
    }
}
