/*
 * Lays a studio's ground as thin stacked layers and puts a low wall round it. Surface works from
 * the base up through lawn, stripes, edging, joints and flagstones, then adds inlays and the
 * gate's carpet. HiddenGround works out which parts of a layer are covered and cuts the rest into
 * strips. Flags yields the stones one at a time, and Surface drops those that a building covers.
 * Boundary is independent of this, but uses the same plan and gate position.
 */
using Zephoria.Content.Furniture;
using Zephoria.Engine.Navigation;
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.City.Studios;

/// <summary>A studio's lawn and paving, and the wall round them, in world coordinates.</summary>
internal static class GroundModel
{
    private const float Layer = 0.006f;
    private const float LawnInset = 0.1f;
    private const float WallHeight = 0.42f;
    private const float WallThickness = 0.34f;
    private const float BayLength = 6;
    private const float Joint = 0.03f;

    private static readonly Vector2 FlagSize = new(1.5f, 1);

    /// <summary>
    /// Each layer leaves out what those above it hide: the lawn hides the base, the paving the lawn, and buildings the paving.
    /// </summary>
    public static void Surface(MeshBuilder model, StudioPlan plan)
    {
        var (theme, ground) = (Of(plan.Id), plan.Ground);
        var lawn = ground.Grown(-LawnInset);
        // The base lies five layers down, so that the flagstones, at layer 0, finish exactly at
        // the ground's height.
        var (outline, height) = (Outline.Rectangle(ground.Size.X, ground.Size.Y), ground.Height - (5 * Layer));
        model.At(ground.Centre with { Y = 0 }).Prism(outline, height, Cream.Darker(0.1f), opening: LawnInset + HiddenGround.Tuck);

        Patch[] buildings = [plan.Lobby.Floor, .. plan.Rooms.Select(room => room.Floor)];
        Patch[] paved = [.. plan.Paving, .. buildings.Select(floor => floor.Grown(0.45f) with { Height = ground.Height })];
        Patch[] edgings = [.. paved.Select(Edging)];
        Lay(lawn, HiddenGround.Under(edgings), -4, theme.Lawn);
        // Only stripes that fit whole are laid: on ground from 0 to 10 they start at 1, 4 and 7.
        for (var x = ground.Min.X + 1; x + 1.5f < ground.Max.X; x += 3)
        {
            var stripe = Patch.Between(x, ground.Min.Y + LawnInset, x + 1.5f, ground.Max.Y - LawnInset, ground.Height);
            Lay(stripe, HiddenGround.Under(edgings), -3, theme.Lawn.Lighter(0.1f));
        }

        foreach (var (patch, edging) in paved.Zip(edgings))
        {
            Lay(edging, HiddenGround.Under(paved), -2, Cream);
            // This lies one layer under the flagstones and shows between them as the joints.
            Lay(patch, HiddenGround.Under(buildings), -1, theme.Paving.Lighter(0.45f));
            foreach (var (flag, shade) in Flags(patch).Where(it => !buildings.Any(floor => IsWithin(it.Flag, floor))))
            {
                Lay(flag, [], 0, Colour.Lerp(theme.Paving, theme.PavingPattern, shade));
            }
        }

        foreach (var place in plan.Inlays)
        {
            Inlay(place.In(model).Up(Layer), theme);
        }

        var carpet = model.At(CityPlan.Gate(plan.Id)).At(-2.6f, Layer, 0);
        carpet.Tile(5.2f, 2.7f, theme.Type == LSRoomType.SNS ? Coat.Glow(theme.Light) : Gold).Up(Layer)
            .Tile(5.2f, 2.4f, theme.Main);

        Patch Edging(Patch patch)
        {
            var edging = patch.Grown(0.22f);
            // Cut at the Max edges, so that paving which runs up to the gate side keeps its border
            // on the ground.
            return edging with { Max = Vector2.Min(edging.Max, ground.Max) };
        }

        void Lay(Patch patch, IEnumerable<Patch> hidden, int layer, Colour colour)
        {
            foreach (var strip in HiddenGround.Around(patch, hidden))
            {
                model.At(strip.Centre).Up(layer * Layer).Tile(strip.Size.X, strip.Size.Y, colour);
            }
        }
    }

    public static void Boundary(MeshBuilder model, StudioPlan plan)
    {
        var (theme, line, gate) = (Of(plan.Id), plan.Ground.Grown(-0.3f), CityPlan.Gate(plan.Id).Z);
        // Six points in order, from one side of the gate round the grounds to the other. They give
        // five runs, and the gate is the stretch left open.
        Vector2[] posts =
        [
            new(line.Max.X, gate + (CityPlan.GateWidth / 2)), line.Max, new(line.Min.X, line.Max.Y),
            line.Min, new(line.Max.X, line.Min.Y), new(line.Max.X, gate - (CityPlan.GateWidth / 2)),
        ];
        foreach (var (i, (from, to)) in posts.Zip(posts.Skip(1)).Index())
        {
            var (middle, along, length) = ((from + to) / 2, to - from, Vector2.Distance(from, to));
            // The negative sign is needed because a positive turn swings x towards negative z.
            var run = model.At(middle.X, line.Height, middle.Y).Turn(float.RadiansToDegrees(MathF.Atan2(-along.Y, along.X)));
            run.Box(length, WallHeight, WallThickness - 0.08f, theme.Pale).Up(WallHeight)
                .Box(length, 0.09f, WallThickness, Cream);

            // Rounding up keeps bays to 6 at most: a run of 14 gets 3 bays of 4.67.
            var bays = (int)MathF.Ceiling(length / BayLength);
            // Each run leaves out its first post, since the run before has already placed that
            // corner. The last run also leaves out its final one, so no wall post stands at either
            // side of the gate.
            foreach (var post in run.Row(bays + 1, length / bays).Skip(1).SkipLast(i == posts.Length - 2 ? 1 : 0))
            {
                post.Box(0.46f, 0.66f, 0.46f, Cream).Up(0.66f).Box(0.56f, 0.12f, 0.56f, theme.Main);
            }
        }
    }

    /// <summary>
    /// Flagstones in running bond, cut to a patch. They follow the world's grid, so patches that overlap agree.
    /// </summary>
    private static IEnumerable<(Patch Flag, float Shade)> Flags(Patch patch)
    {
        var (first, last) = (patch.Min / FlagSize, patch.Max / FlagSize);
        for (var row = (int)MathF.Floor(first.Y); row < last.Y; row++)
        {
            // Odd rows shift right by half a stone, so one extra column on the left fills the gap
            // that leaves.
            for (var column = (int)MathF.Floor(first.X) - 1; column < last.X; column++)
            {
                // Testing the lowest bit works for negative rows too. Row 1, column 2 starts at
                // 2.5 * 1.5 = 3.75.
                var corner = new Vector2(column + ((row & 1) / 2f), row) * FlagSize;
                var whole = new Patch(corner, corner + FlagSize, patch.Height).Grown(-Joint);
                var flag = whole with { Min = Vector2.Max(whole.Min, patch.Min), Max = Vector2.Min(whole.Max, patch.Max) };
                if (flag.Max.X > flag.Min.X && flag.Max.Y > flag.Min.Y)
                {
                    // Shades are fifths of a cycle from 0 to 1: column 2, row 1 gives 14 + 3 + 2 =
                    // 19, whose remainder 4 becomes 1. Abs is needed because the grid runs through
                    // negative coordinates.
                    yield return (flag, Math.Abs((column * 7) + (row * row * 3) + (column * row)) % 5 / 4f);
                }
            }
        }
    }

    /// <summary>
    /// A stone reaches at most 0.75 from its centre along x, so one whose centre lies that far
    /// inside the floor is wholly covered.
    /// </summary>
    private static bool IsWithin(Patch inner, Patch outer) => outer.Grown(-FlagSize.X / 2).Covers(inner.Centre);

    /// <summary>The studio's motif in a roundel, set into the paving.</summary>
    private static void Inlay(MeshBuilder paving, StudioTheme theme) =>
        paving.Lying().Shape(Outline.Polygon(20, 0.72f), Cream).Sticker(Outline.Polygon(20, 0.63f), theme.Main.Lighter(0.15f))
            .Sticker(theme.Furniture.Motif(0.9f), theme.Light);
}
