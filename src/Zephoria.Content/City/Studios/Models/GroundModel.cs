using Zephoria.Engine.Navigation;
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.City.Studios;

/// <summary>A studio's lawn and paving, and the wall round them, in world coordinates.</summary>
internal static class GroundModel
{
    private const float Layer = 0.006f;
    private const float WallHeight = 0.42f;
    private const float WallThickness = 0.34f;
    private const float BayLength = 6;

    public static void Surface(MeshBuilder model, StudioPlan plan)
    {
        var (theme, ground) = (Of(plan.Id), plan.Ground);
        model.At(ground.Centre with { Y = 0 }).Box(ground.Size.X, ground.Height - (5 * Layer), ground.Size.Y, Cream.Darker(0.1f));
        Lay(ground.Grown(-0.1f), -4, theme.Lawn);
        for (var x = ground.Min.X + 1; x + 1.5f < ground.Max.X; x += 3)
        {
            Lay(Patch.Between(x, ground.Min.Y + 0.1f, x + 1.5f, ground.Max.Y - 0.1f, ground.Height), -3, theme.Lawn.Lighter(0.1f));
        }

        Patch[] buildings = [plan.Lobby.Floor, .. plan.Rooms.Select(room => room.Floor)];
        Patch[] paved = [.. plan.Paving, .. buildings.Select(floor => floor.Grown(0.45f) with { Height = ground.Height })];
        foreach (var patch in paved)
        {
            var edging = patch.Grown(0.22f);
            Lay(edging with { Max = Vector2.Min(edging.Max, ground.Max) }, -2, Cream);
            Lay(patch, -1, theme.Paving);
        }

        for (var x = ground.Min.X; x < ground.Max.X; x++)
        {
            for (var z = ground.Min.Y + MathF.Abs(x % 2); z < ground.Max.Y; z += 2)
            {
                var slab = Patch.Between(x, z, x + 1, z + 1, ground.Height);
                if (plan.Paving.Any(patch => patch.Grown(-0.4f).Covers(slab.Centre))
                    && !buildings.Any(floor => floor.Grown(-0.5f).Covers(slab.Centre)))
                {
                    Lay(slab, 0, theme.PavingPattern);
                }
            }
        }

        var carpet = model.At(CityPlan.Gate(plan.Id)).At(-2.6f, Layer, 0);
        carpet.Tile(5.2f, 2.7f, theme.Type == LSRoomType.SNS ? Coat.Glow(theme.Light) : Gold).Up(Layer).Tile(5.2f, 2.4f, theme.Main);

        void Lay(Patch patch, int layer, Colour colour) =>
            model.At(patch.Centre).Up(layer * Layer).Tile(patch.Size.X, patch.Size.Y, colour);
    }

    public static void Boundary(MeshBuilder model, StudioPlan plan)
    {
        var (theme, line, gate) = (Of(plan.Id), plan.Ground.Grown(-0.3f), CityPlan.Gate(plan.Id).Z);
        Vector2[] posts =
        [
            new(line.Max.X, gate + (CityPlan.GateWidth / 2)), line.Max, new(line.Min.X, line.Max.Y),
            line.Min, new(line.Max.X, line.Min.Y), new(line.Max.X, gate - (CityPlan.GateWidth / 2)),
        ];
        foreach (var (i, (from, to)) in posts.Zip(posts.Skip(1)).Index())
        {
            var (middle, along, length) = ((from + to) / 2, to - from, Vector2.Distance(from, to));
            var run = model.At(middle.X, line.Height, middle.Y).Turn(float.RadiansToDegrees(MathF.Atan2(-along.Y, along.X)));
            run.Box(length, WallHeight, WallThickness - 0.08f, theme.Pale).Up(WallHeight).Box(length, 0.09f, WallThickness, Cream);

            var bays = (int)MathF.Ceiling(length / BayLength);
            foreach (var post in run.Row(bays + 1, length / bays).Skip(1).SkipLast(i == posts.Length - 2 ? 1 : 0))
            {
                post.Box(0.46f, 0.66f, 0.46f, Cream).Up(0.66f).Box(0.56f, 0.12f, 0.56f, theme.Main);
            }
        }
    }
}
