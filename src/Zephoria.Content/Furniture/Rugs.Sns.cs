using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class Rugs
{
    /// <summary>By room, from level 1.</summary>
    private static Ladder.Look[][] SnsRooms =>
    [
        [SignMat, Signed(GamepadRug), Signed(CircuitCarpet), Signed(DanceMachine)],
        [SignMat, Signed(GamepadRug), Signed(CircuitCarpet), Signed(DanceMachine)],
        [SignMat, Signed(GamepadRug), Signed(CircuitCarpet), Signed(DanceMachine)],
        [SignMat, Signed(GamepadRug), Signed(CircuitCarpet), Signed(DanceMachine)],
    ];

    private static void GamepadRug(MeshBuilder floor, AreaTheme theme)
    {
        Vector2[] pad =
            [.. Outline.Corner(new(0.65f, 0), 0.78f, -120, 90, 8), .. Outline.Corner(new(-0.65f, 0), 0.78f, 90, 300, 8)];
        var rug = Lay(floor.Turn(45), pad, theme.Main)
            .Layer(Array.ConvertAll(pad, point => point * new Vector2(0.93f, 0.86f)), Cream);
        rug.At(-0.7f, 0, 0).Layer(Oblong(0.76f, 0.26f, 0.05f), theme.Body).Layer(Oblong(0.26f, 0.76f, 0.05f), theme.Body);
        foreach (var (i, button) in rug.At(0.7f, 0, 0).Dial(4, 0.3f).Index())
        {
            button.Layer(Outline.Polygon(12, 0.15f), ConfettiAt(i));
        }
    }

    private static void CircuitCarpet(MeshBuilder floor, AreaTheme theme)
    {
        var carpet = Lay(floor.Turn(15), Outline.Polygon(6, 1.62f), theme.Second).Layer(Outline.Polygon(6, 1.5f), theme.Glow)
            .Layer(Outline.Polygon(6, 1.43f), theme.Body);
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
        var stage = Lay(floor, Oblong(3.38f, 3.38f, 0.25f), theme.Glow).Layer(Oblong(3.22f, 3.22f, 0.18f), theme.Metal);
        foreach (var (y, row) in stage.Up(-2 * pitch).Stack(tiles, pitch).Index())
        {
            foreach (var (x, tile) in row.Row(tiles, pitch).Index())
            {
                var colour = theme.Bright(Math.Abs(x - 2) + Math.Abs(y - 2));
                tile.Layer(Oblong(0.55f, 0.55f, 0), Coat.Glow(colour))
                    .Layer(Oblong(0.4f, 0.4f, 0), Coat.Glow(colour.Lighter(0.3f)));
            }
        }

        var lit = stage.Forward(2 * LayerGap);
        lit.Roll(45).Layer(theme.Motif(0.5f), Coat.Glow(Colour.White));
        Array.ForEach(lit.Dial(4, (2 * pitch) - 0.14f), arrow => arrow.Layer(Outline.Gable(0.4f, 0.3f), Coat.Glow(Colour.White)));
    }
}
