using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class Rugs
{
    /// <summary>By room, from level 1.</summary>
    private static Ladder.Look[][] StarShowRooms =>
    [
        [SignMat, Signed(FlowerRug), Signed(StarCarpet), Signed(SpotlitStage)],
        [SignMat, Signed(FlowerRug), Signed(StarCarpet), Signed(SpotlitStage)],
        [.. Enumerable.Range(1, 4).Select(DanceFloor)],
        [SignMat, Signed(FlowerRug), Signed(StarCarpet), Signed(SpotlitStage)],
    ];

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

        stage.Forward(LayerGap).Layer(Outline.Star(0.9f), Coat.Glow(Colour.White))
            .Layer(Outline.Star(0.7f), Coat.Glow(Gold, theme.Light));
    }
}
