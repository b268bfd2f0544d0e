/*
 * Models the courtyard centrepieces, each a separate method that adds shapes to the builder it is
 * given, in the colours of the theme. Drawing a shape leaves the builder's place where it was, so
 * each Up or At after one has to repeat the height just built. The two fountains start from Basin
 * and carry on from the water level it returns, while the heart and the stall stand on the ground.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.City.Studios;

/// <summary>What stands in the middle of each courtyard: three units across, and low enough to see the rooms over.</summary>
internal static class Centrepieces
{
    public static void StarFountain(MeshBuilder fountain, StudioTheme theme)
    {
        var water = Basin(fountain, theme, Water);
        water.Detail(0.8f).Lathe([new(0.3f, 0), new(0.16f, 0.5f), new(0.62f, 0.75f), new(0.66f, 0.85f)], Cream)
            .Up(0.86f).Disc(0.54f, Water);
        // Each jet leaves the rim of the upper bowl, 0.85 above the water, and lands 1.02 out,
        // inside the basin's 1.28.
        foreach (var jet in water.Around(6))
        {
            jet.Detail(0.6f).Curve(new(0, 0.85f, 0.55f), new(0, 0.95f, 1), new(0, 0, 1.02f), 0.04f, Water.Lighter(0.6f));
        }

        Emblems.Star(water.Up(1.35f));
    }

    public static void PixelHeart(MeshBuilder model, StudioTheme theme)
    {
        const float side = 0.27f;
        string[] heart = [".##.##.", "#######", "#######", ".#####.", "..###..", "...#..."];
        model.Box(2.6f, 0.3f, 2.6f, Slate.Lighter(0.15f), bevel: 0.05f).Up(0.12f)
            .Box(2.64f, 0.07f, 2.64f, Coat.Glow(theme.Light));
        // Rows count up from the foot, so the heart's tip is row 0 at 0.55, level with the top of
        // the plinth below (0.3 + 0.25), and higher rows are paler.
        foreach (var (column, row) in Landmarks.Pixels(heart))
        {
            model.Turn(30).At(column * side, 0.55f + (row * side), 0)
                .Box(side - 0.015f, side - 0.015f, 0.36f, Confetti[0].Lighter(row * 0.06f));
        }

        model.Up(0.3f).Turn(30).Box(0.6f, 0.25f, 0.6f, Cream, bevel: 0.04f);
        foreach (var (i, corner) in model.Up(0.3f).Corners(1.9f, 1.9f).Index())
        {
            corner.Box(0.42f, 0.42f, 0.42f, ConfettiAt(i + 1), bevel: 0.05f);
        }
    }

    public static void TeapotFountain(MeshBuilder fountain, StudioTheme theme)
    {
        var water = Basin(fountain, theme, Water).Turn(45).Detail(0.8f);
        var pot = water.At(-0.25f, 0, 0).Frustum(0.42f, 0.26f, 0.5f, Cream).Up(1).Roll(-18);
        pot.Ellipsoid(0.64f, 0.54f, 0.64f, theme.Second).Up(0.47f)
            .Dome(0.32f, theme.Main, height: 0.16f).Up(0.22f).Sphere(0.09f, Cream);
        pot.At(-0.62f, 0.04f, 0).Arc(0.3f, 0.06f, 70, 290, theme.Main);
        pot.Rod(new(0.5f, -0.12f, 0), new(1, 0.36f, 0), 0.16f, theme.Second, endRadius: 0.08f);
        // Starts at the spout's end, worked out by hand: (1, 0.36) rolled by -18 degrees about a
        // pot at (-0.25, 1) comes to about (0.81, 1.03). A change to the roll or the spout needs a
        // new start here.
        water.Curve(new(0.8f, 1.03f, 0), new(1.05f, 1, 0), new(1.05f, 0, 0), 0.05f, Water.Lighter(0.6f));
    }

    public static void MarketStall(MeshBuilder stall, StudioTheme theme)
    {
        // An odd number gives both ends of the awning the main colour.
        const int stripes = 7;
        stall.Up(0.1f).Box(2.4f, 0.8f, 1.3f, theme.Second, bevel: 0.05f).Up(0.8f).Box(2.6f, 0.1f, 1.5f, Wood, bevel: 0.03f);
        stall.At(0, 0.5f, 0.66f).Shape(Outline.Heart(0.5f), Cream);
        foreach (var post in stall.Corners(2.4f, 1.3f))
        {
            post.Box(0.08f, 2.3f, 0.08f, Cream);
        }

        foreach (var (i, strip) in stall.Up(2.3f).Row(stripes, 2.8f / stripes).Index())
        {
            var colour = i % 2 == 0 ? theme.Main : Cream;
            strip.Turn(90).Extrude(Outline.Gable(1.7f, 0.45f), 2.8f / stripes, colour);
            strip.Forward(0.85f).Shape([.. Outline.Corner(Vector2.Zero, 1.4f / stripes, 180, 360, 4)], colour);
        }

        foreach (var (i, place) in stall.At(0, 1, 0.3f).Row(3, 0.75f).Index())
        {
            // Whole-number division picks colours 0, 1 and 3.
            Goods.Gift(place.Turn(i * 20), 0.46f, ConfettiAt(i * 3 / 2), Cream);
        }
    }

    private static MeshBuilder Basin(MeshBuilder fountain, StudioTheme theme, Colour water)
    {
        fountain.Detail(0.85f).Lathe([new(1.5f, 0), new(1.5f, 0.4f), new(1.28f, 0.4f), new(1.28f, 0.2f)],
            Coat.Fade(theme.Main, Cream));
        // At 1.3 the water runs slightly into the 1.28 inner wall, which closes the seam. It lies
        // 0.1 below the rim.
        return fountain.Up(0.3f).Disc(1.3f, Coat.Fade(water.Darker(0.08f), water.Lighter(0.35f)));
    }
}
