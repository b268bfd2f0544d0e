namespace Zephoria.Content.Furniture;

/// <summary>A mat, a rug, a carpet, a lit stage. Each is drawn like a poster, in layers, and laid on the floor.</summary>
internal static partial class Rugs
{
    private const float Pile = 0.018f;
    private const float LayerGap = 0.006f;

    private static readonly Ladder Looks = new(
        StarShow: [HeartMat, FlowerRug, StarCarpet, SpotlitStage],
        Sns: [ArrowMat, GamepadRug, CircuitCarpet, DanceMachine],
        Food: [GinghamMat, FriedEgg, Watermelon, Pizza],
        Shopping: [StripedMat, PriceTag, SaleBurst, Catwalk]);

    public static void Draw(MeshBuilder floor, AreaTheme theme, int level) => Looks.Draw(floor, theme, level);

    /// <summary>The rug itself. Returns its top as a face, with y towards the back wall.</summary>
    private static MeshBuilder Lay(MeshBuilder floor, Vector2[] outline, Coat coat) =>
        floor.Up(Pile).Lying().Shape(outline, coat);

    private static MeshBuilder Layer(this MeshBuilder face, Vector2[] outline, Coat coat) => face.Forward(LayerGap)
        .Shape(outline, coat);

    private static Vector2[] Circle(float radius) => Outline.Polygon(radius < 0.6f ? 16 : 32, radius);

    private static Vector2[] Sector(float radius, float degrees) =>
        [Vector2.Zero, .. Outline.Corner(Vector2.Zero, radius, 90 - (degrees / 2), 90 + (degrees / 2), (int)(degrees / 12))];

    private static Vector2[] Oblong(float width, float depth, float corner) =>
        [.. Outline.RoundedRectangle(width, depth, corner).Distinct().Select(point => point with { Y = point.Y - (depth / 2) })];

    private static Vector2[] Scalloped(int lobes, float radius) =>
    [
        .. Outline.Polygon(lobes * 4, radius)
        .Select((point, i) => point * (1 - (1.5f / lobes * (1 - MathF.Sqrt(MathF.Abs(float.CosPi(i / 4f))))))),
    ];
}
