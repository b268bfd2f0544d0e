using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

/// <summary>A mat, a rug, a carpet, a lit stage. Each is drawn like a poster, in layers, and laid on the floor.</summary>
internal static partial class Rugs
{
    private const float Pile = 0.018f;
    private const float LayerGap = 0.006f;

    private static readonly RoomLadder Looks = new([.. StarShowRooms, .. SnsRooms, .. FoodRooms, .. ShoppingRooms]);

    public static void Draw(MeshBuilder floor, AreaTheme theme, int level) => Looks.Draw(floor, theme, level);

    private static void SignMat(MeshBuilder floor, AreaTheme theme) =>
        Lay(floor.Turn(45), theme.Motif(2.3f), Cream).Layer(theme.Motif(1.95f), theme.Main.Lighter(0.2f))
            .Layer(theme.Motif(0.9f), theme.Second.Lighter(0.3f));

    /// <summary>
    /// Squares of light to dance on, under the mirror ball: more of them at each level, then a rim of bulbs, then the room's
    /// sign lit in the middle.
    /// </summary>
    private static Ladder.Look DanceFloor(int level) => (floor, theme) =>
    {
        const float tile = 0.5f;
        var side = level + 2;
        var width = (side * tile) + 0.16f;
        var frame = Lay(floor, Oblong(width, width, 0.06f), level > 2 ? theme.Metal : Styling.Night);
        if (level > 2)
        {
            frame = frame.Layer(Oblong(width - 0.12f, width - 0.12f, 0.05f), Styling.Night);
            foreach (var edge in frame.Dial(4, (width / 2) - 0.06f))
            {
                Array.ForEach(edge.Row(side, tile), bulb => bulb.Layer(Outline.Polygon(8, 0.04f), Coat.Glow(Colour.White)));
            }
        }

        foreach (var (row, line) in frame.At(0, -(side - 1) * tile / 2, 0).Stack(side, tile).Index())
        {
            foreach (var (column, square) in line.Row(side, tile).Index())
            {
                var colour = ConfettiAt((row * 2) + column);
                square.Layer(Oblong(tile - 0.06f, tile - 0.06f, 0.04f), Coat.Glow(colour, colour.Lighter(0.5f)));
            }
        }

        if (level > 3)
        {
            frame.Forward(2 * LayerGap).Layer(Circle(0.46f), Styling.Night).Layer(theme.Motif(0.7f), theme.Glow);
        }
    };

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
