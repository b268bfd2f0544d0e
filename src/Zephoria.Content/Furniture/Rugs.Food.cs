using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class Rugs
{
    /// <summary>By room, from level 1.</summary>
    private static Ladder.Look[][] FoodRooms =>
    [
        [SignMat, Signed(FriedEgg), Signed(Watermelon), Signed(Pizza)],
        [SignMat, Signed(FriedEgg), Signed(Watermelon), Signed(Pizza)],
        [SignMat, Signed(FriedEgg), Signed(Watermelon), Signed(Pizza)],
        [SignMat, Signed(FriedEgg), Signed(Watermelon), Signed(Pizza)],
    ];

    private static void FriedEgg(MeshBuilder floor, AreaTheme theme)
    {
        Vector2[] white = [.. Outline.Polygon(30, 1.15f).Select((point, i) => point * (1 + (0.1f * float.SinPi(i / 3f))))];
        var egg = Lay(floor, white, 0xD98A45).Layer(Array.ConvertAll(white, point => point * 0.94f), Colour.White);
        egg.At(0.1f, -0.08f, 0).Layer(Circle(0.54f), 0xFFA52E).Layer(Circle(0.46f), 0xFFCB3D)
            .At(-0.16f, 0.16f, 0).Layer(Circle(0.1f), Cream);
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
            var cheese = slice.Layer(Sector(1.44f, 60), 0xD98A3D).Layer(Sector(1.26f, 60), theme.Main)
                .Layer(Sector(1.18f, 60), Coat.Glow(0xFFD95E));
            cheese.At(-0.22f, 0.88f, 0).Layer(Outline.Polygon(10, 0.17f), 0xDB3F3A);
            cheese.At(0.02f, 0.46f, 0).Layer(Outline.Polygon(10, 0.14f), 0xDB3F3A);
            cheese.At(0.24f, 0.88f, 0).Roll(30).Scale(0.55f, 1, 1).Layer(Outline.Polygon(6, 0.2f), Green);
        }
    }
}
