using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

/// <summary>A mat, a rug, a carpet, a lit stage. Each is drawn like a poster, in layers, and laid on the floor.</summary>
internal static class Rugs
{
    private const float Pile = 0.018f;
    private const float LayerGap = 0.006f;

    private static readonly Ladder Looks = new(
        StarShow: [HeartMat, FlowerRug, StarCarpet, SpotlitStage],
        Sns: [ArrowMat, GamepadRug, CircuitCarpet, DanceMachine],
        Food: [GinghamMat, FriedEgg, Watermelon, Pizza],
        Shopping: [StripedMat, PriceTag, SaleBurst, Catwalk]);

    public static void Draw(MeshBuilder floor, AreaTheme theme, int level) => Looks.Draw(floor, theme, level);

    private static void HeartMat(MeshBuilder floor, AreaTheme theme) =>
        Lay(floor.Turn(45), Outline.Heart(1.8f), Cream).Layer(Outline.Heart(1.5f), theme.Main.Lighter(0.3f));

    private static void FlowerRug(MeshBuilder floor, AreaTheme theme)
    {
        var rug = Lay(floor, Scalloped(12, 1.3f), Cream).Layer(Circle(1.06f), theme.Accent);
        rug.Layer(Scalloped(6, 0.68f), Cream).Layer(Circle(0.26f), theme.Metal);
        Array.ForEach(rug.Dial(12, 0.87f), spot => spot.Layer(Outline.Polygon(8, 0.07f), theme.Main));
    }

    private static void StarCarpet(MeshBuilder floor, AreaTheme theme)
    {
        var carpet = Lay(floor.Turn(45), Circle(1.52f), theme.Metal).Layer(Circle(1.42f), theme.Second.Darker(0.2f));
        carpet.Layer(Outline.Star(1.36f), Cream).Layer(Outline.Star(1.14f), theme.Main).Layer(Outline.Star(0.55f), theme.Metal);
        Array.ForEach(carpet.Roll(36).Dial(5, 1.06f), gap => gap.Layer(Outline.Star(0.22f), theme.Glow));
    }

    private static void SpotlitStage(MeshBuilder floor, AreaTheme theme)
    {
        var stage = Lay(floor.Turn(45), Scalloped(16, 1.69f), theme.Metal).Layer(Circle(1.4f), Cream);
        Array.ForEach(stage.Dial(16, 1.52f), bulb => bulb.Layer(Outline.Polygon(8, 0.085f), Coat.Glow(Colour.White)));
        foreach (var (i, ray) in stage.Dial(12, 0).Index())
        {
            ray.Layer(Sector(1.33f, 30), Coat.Glow(theme.Bright(i).Lighter(0.15f)));
        }

        stage.Forward(LayerGap).Layer(Outline.Star(0.9f), Coat.Glow(Colour.White)).Layer(Outline.Star(0.7f), Coat.Glow(Gold, theme.Light));
    }

    private static void ArrowMat(MeshBuilder floor, AreaTheme theme)
    {
        var mat = Lay(floor, Oblong(1.6f, 1.6f, 0.2f), theme.Second);
        Array.ForEach(mat.Dial(4, 0.32f), arrow => arrow.Layer(Outline.Gable(0.5f, 0.34f), theme.Pale));
    }

    private static void GamepadRug(MeshBuilder floor, AreaTheme theme)
    {
        Vector2[] pad = [.. Outline.Corner(new(0.65f, 0), 0.78f, -120, 90, 8), .. Outline.Corner(new(-0.65f, 0), 0.78f, 90, 300, 8)];
        var rug = Lay(floor.Turn(45), pad, theme.Main).Layer(Array.ConvertAll(pad, point => point * new Vector2(0.93f, 0.86f)), Cream);
        rug.At(-0.7f, 0, 0).Layer(Oblong(0.76f, 0.26f, 0.05f), theme.Body).Layer(Oblong(0.26f, 0.76f, 0.05f), theme.Body);
        foreach (var (i, button) in rug.At(0.7f, 0, 0).Dial(4, 0.3f).Index())
        {
            button.Layer(Outline.Polygon(12, 0.15f), ConfettiAt(i));
        }
    }

    private static void CircuitCarpet(MeshBuilder floor, AreaTheme theme)
    {
        var carpet = Lay(floor.Turn(15), Outline.Polygon(6, 1.62f), theme.Second).Layer(Outline.Polygon(6, 1.5f), theme.Glow)
            .Layer(Outline.Polygon(6, 1.43f), Styling.Night);
        foreach (var (i, track) in carpet.Dial(12, 0.9f).Index())
        {
            var coat = Coat.Glow(i % 2 == 0 ? theme.Main : theme.Accent);
            track.Layer(Oblong(0.06f, 0.36f, 0), coat).Up(i % 2 == 0 ? 0.26f : 0.18f).Shape(Outline.Polygon(6, 0.1f), coat);
        }

        carpet.Layer(Outline.Polygon(6, 0.72f), theme.Second).Roll(30).Layer(theme.Motif(1), theme.Glow);
    }

    private static void DanceMachine(MeshBuilder floor, AreaTheme theme)
    {
        const int tiles = 5;
        const float pitch = 0.61f;
        var stage = Lay(floor, Oblong(3.38f, 3.38f, 0.25f), theme.Glow).Layer(Oblong(3.22f, 3.22f, 0.18f), Styling.Night);
        foreach (var (y, row) in stage.Up(-2 * pitch).Stack(tiles, pitch).Index())
        {
            foreach (var (x, tile) in row.Row(tiles, pitch).Index())
            {
                var colour = theme.Bright(Math.Abs(x - 2) + Math.Abs(y - 2));
                tile.Layer(Oblong(0.55f, 0.55f, 0), Coat.Glow(colour)).Layer(Oblong(0.4f, 0.4f, 0), Coat.Glow(colour.Lighter(0.3f)));
            }
        }

        var lit = stage.Forward(2 * LayerGap);
        lit.Roll(45).Layer(theme.Motif(0.5f), Coat.Glow(Colour.White));
        Array.ForEach(lit.Dial(4, (2 * pitch) - 0.14f), arrow => arrow.Layer(Outline.Gable(0.4f, 0.3f), Coat.Glow(Colour.White)));
    }

    private static void GinghamMat(MeshBuilder floor, AreaTheme theme)
    {
        var mat = Lay(floor, Oblong(1.9f, 1.4f, 0.08f), Cream);
        Array.ForEach(mat.Row(4, 0.46f), warp => warp.Layer(Oblong(0.23f, 1.4f, 0), theme.Pale));
        foreach (var weft in mat.At(0, -0.46f, LayerGap).Stack(3, 0.46f))
        {
            Array.ForEach(weft.Layer(Oblong(1.9f, 0.23f, 0), theme.Pale).Row(4, 0.46f), check => check.Layer(Oblong(0.23f, 0.23f, 0), theme.Main));
        }
    }

    private static void FriedEgg(MeshBuilder floor, AreaTheme theme)
    {
        Vector2[] white = [.. Outline.Polygon(30, 1.15f).Select((point, i) => point * (1 + (0.1f * float.SinPi(i / 3f))))];
        var egg = Lay(floor, white, 0xD98A45).Layer(Array.ConvertAll(white, point => point * 0.94f), Colour.White);
        egg.At(0.1f, -0.08f, 0).Layer(Circle(0.54f), 0xFFA52E).Layer(Circle(0.46f), 0xFFCB3D).At(-0.16f, 0.16f, 0).Layer(Circle(0.1f), Cream);
    }

    private static void Watermelon(MeshBuilder floor, AreaTheme theme)
    {
        var slice = Lay(floor, Circle(1.52f), 0x2F9A55).Layer(Scalloped(14, 1.44f), 0x8FDC72).Layer(Circle(1.26f), Cream)
            .Layer(Circle(1.18f), 0xFF6470);
        Vector2[] seed = [new(0, -0.13f), .. Outline.Corner(new(0, 0.04f), 0.065f, 0, 180, 3)];
        Array.ForEach([.. slice.Dial(12, 0.88f), .. slice.Dial(6, 0.42f)], place => place.Layer(seed, 0x5A3340));
    }

    private static void Pizza(MeshBuilder floor, AreaTheme theme)
    {
        var plate = Lay(floor, Circle(1.69f), theme.Accent);
        Array.ForEach(plate.Dial(16, 1.59f), bulb => bulb.Layer(Outline.Polygon(6, 0.07f), Coat.Glow(Colour.White)));
        foreach (var slice in plate.Dial(6, 0.05f))
        {
            var cheese = slice.Layer(Sector(1.44f, 60), 0xD98A3D).Layer(Sector(1.26f, 60), theme.Main).Layer(Sector(1.18f, 60), Coat.Glow(0xFFD95E));
            cheese.At(-0.22f, 0.88f, 0).Layer(Outline.Polygon(10, 0.17f), 0xDB3F3A);
            cheese.At(0.02f, 0.46f, 0).Layer(Outline.Polygon(10, 0.14f), 0xDB3F3A);
            cheese.At(0.24f, 0.88f, 0).Roll(30).Scale(0.55f, 1, 1).Layer(Outline.Polygon(6, 0.2f), Green);
        }
    }

    private static void StripedMat(MeshBuilder floor, AreaTheme theme)
    {
        var mat = Lay(floor, Oblong(1.8f, 1.3f, 0.1f), theme.Second);
        Array.ForEach(mat.Row(4, 0.4f), band => band.Layer(Oblong(0.16f, 1.3f, 0), Cream));
    }

    private static void PriceTag(MeshBuilder floor, AreaTheme theme)
    {
        Vector2[] label = [new(-1.2f, -0.75f), new(0.7f, -0.75f), new(1.4f, 0), new(0.7f, 0.75f), new(-1.2f, 0.75f)];
        var tag = Lay(floor.Turn(45), label, Cream).Layer(Array.ConvertAll(label, point => point * new Vector2(0.91f, 0.86f)), theme.Accent);
        tag.At(0.85f, 0, 0).Layer(Circle(0.16f), Cream);
        tag.At(-0.25f, 0, 0).Discount(1, Cream);
    }

    private static void SaleBurst(MeshBuilder floor, AreaTheme theme)
    {
        var burst = Lay(floor.Turn(45), Outline.Star(1.58f, 16, 0.84f), theme.Second).Layer(Circle(1.22f), Cream);
        Array.ForEach(burst.Dial(10, 0), ray => ray.Layer(Sector(1.14f, 18), theme.Main));
        burst.Forward(LayerGap).Layer(Circle(0.68f), theme.Accent).Discount(0.85f, theme.Glow);
    }

    private static void Catwalk(MeshBuilder floor, AreaTheme theme)
    {
        var stage = Lay(floor, Oblong(3.38f, 3.38f, 0.5f), theme.Metal).Layer(Oblong(2.96f, 2.96f, 0.34f), theme.Second.Darker(0.35f));
        foreach (var edge in stage.Dial(4, 1.585f))
        {
            Array.ForEach(edge.Row(6, 0.45f), bulb => bulb.Layer(Outline.Polygon(6, 0.08f), Coat.Glow(Colour.White)));
        }

        Array.ForEach(stage.Dial(12, 0), ray => ray.Layer(Sector(1.4f, 14), Coat.Glow(theme.Second, theme.Second.Lighter(0.4f))));
        Array.ForEach(stage.Roll(45).Dial(4, 1.66f), corner => corner.Twinkle(0.22f));
        var medal = stage.Forward(LayerGap).Roll(45).Layer(Outline.Star(0.98f, 12, 0.84f), Coat.Glow(Gold));
        medal.Layer(Circle(0.72f), Coat.Glow(theme.Accent)).Layer(Motifs.Crown(1), theme.Glow);
    }

    /// <summary>The rug itself. Returns its top as a face, with y towards the back wall.</summary>
    private static MeshBuilder Lay(MeshBuilder floor, Vector2[] outline, Coat coat) => floor.Up(Pile).Lying().Shape(outline, coat);

    private static MeshBuilder Layer(this MeshBuilder face, Vector2[] outline, Coat coat) => face.Forward(LayerGap).Shape(outline, coat);

    private static Vector2[] Circle(float radius) => Outline.Polygon(radius < 0.6f ? 16 : 32, radius);

    private static Vector2[] Sector(float radius, float degrees) =>
        [Vector2.Zero, .. Outline.Corner(Vector2.Zero, radius, 90 - (degrees / 2), 90 + (degrees / 2), (int)(degrees / 12))];

    private static Vector2[] Oblong(float width, float depth, float corner) =>
        [.. Outline.RoundedRectangle(width, depth, corner).Distinct().Select(point => point with { Y = point.Y - (depth / 2) })];

    private static Vector2[] Scalloped(int lobes, float radius) =>
    [
        .. Outline.Polygon(lobes * 4, radius).Select((point, i) => point * (1 - (1.5f / lobes * (1 - MathF.Sqrt(MathF.Abs(float.CosPi(i / 4f))))))),
    ];
}
