using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class Rugs
{
    /// <summary>By room, from level 1.</summary>
    private static Ladder.Look[][] ShoppingRooms =>
    [
        [SignMat, Signed(PriceTag), Signed(SaleBurst), Signed(Catwalk)],
        [SignMat, Signed(PriceTag), Signed(SaleBurst), Signed(Catwalk)],
        [SignMat, Signed(PriceTag), Signed(SaleBurst), Signed(Catwalk)],
        [SignMat, Signed(PriceTag), Signed(SaleBurst), Signed(Catwalk)],
    ];

    private static void PriceTag(MeshBuilder floor, AreaTheme theme)
    {
        Vector2[] label = [new(-1.2f, -0.75f), new(0.7f, -0.75f), new(1.4f, 0), new(0.7f, 0.75f), new(-1.2f, 0.75f)];
        var tag = Lay(floor.Turn(45), label, Cream)
            .Layer(Array.ConvertAll(label, point => point * new Vector2(0.91f, 0.86f)), theme.Accent);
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
        var stage = Lay(floor, Oblong(3.38f, 3.38f, 0.5f), theme.Metal)
            .Layer(Oblong(2.96f, 2.96f, 0.34f), theme.Second.Darker(0.35f));
        foreach (var edge in stage.Dial(4, 1.585f))
        {
            Array.ForEach(edge.Row(6, 0.45f), bulb => bulb.Layer(Outline.Polygon(6, 0.08f), Coat.Glow(Colour.White)));
        }

        Array.ForEach(stage.Dial(12, 0), ray => ray.Layer(Sector(1.4f, 14), Coat.Glow(theme.Second, theme.Second.Lighter(0.4f))));
        Array.ForEach(stage.Roll(45).Dial(4, 1.66f), corner => corner.Twinkle(0.22f));
        var medal = stage.Forward(LayerGap).Roll(45).Layer(Outline.Star(0.98f, 12, 0.84f), Coat.Glow(Gold));
        medal.Layer(Circle(0.72f), Coat.Glow(theme.Accent)).Layer(Motifs.Crown(1), theme.Glow);
    }
}
