/*
 * Models the large landmark of each studio on a common round podium. Each public model method
 * calls Podium first and builds on the place it returns, which is the podium's top, so heights
 * count from there. Pixels turns text pictures into cell positions and serves the courtyard heart
 * as well as the handheld's screen. Offsets are worked out by hand from the sizes beneath them, so
 * a changed thickness has to be carried through to the parts stacked on it.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.City.Studios;

/// <summary>The one big thing by which each studio is known from afar, within 2.7 of its origin.</summary>
internal static class Landmarks
{
    /// <summary>
    /// Taken from the plan, so the podium's top keeps to the stage height used there.
    /// </summary>
    private const float PodiumHeight = StudioPlan.StageHeight;

    public static void Stage(MeshBuilder model, StudioTheme theme)
    {
        var stage = Podium(model, theme, 0xFFE3C2);
        var shell = stage.Forward(-1.1f);
        Colour[] bands = [theme.Main, theme.Pale, theme.Second, theme.Second.Darker(0.35f)];
        foreach (var (i, band) in bands.Index())
        {
            // Each arch is 0.31 smaller at the top and sides and stands 0.05 further forward, so a
            // band of the one behind stays in view.
            shell.Forward(i * 0.05f).Extrude(Outline.Arch(4.5f - (i * 0.62f), 4 - (i * 0.31f)), 0.3f, band);
        }

        // The radius of 2.09 runs along the middle of the outermost band, between half-widths of
        // 2.25 and 1.94. Its centre, 1.75, is the arch's height of 4 less 2.25.
        foreach (var bulb in Outline.Corner(new(0, 1.75f), 2.09f, -36, 216, 16))
        {
            shell.At(bulb.X, bulb.Y, 0.165f).Shape(Outline.Polygon(8, 0.09f), Coat.Glow(theme.Light));
        }

        Emblems.Star(shell.At(0, 4.25f, 0.3f).Scale(1.7f));
        foreach (var (x, y) in ((float, float)[])[
            (-0.7f, 2.2f), (0.1f, 2.65f), (0.75f, 2.1f), (0, 1.6f), (-0.85f, 1), (0.8f, 0.9f),
        ])
        {
            shell.At(x, y, 0.315f).Shape(Outline.Star(0.17f, points: 4, waist: 0.4f), Coat.Glow(theme.Light));
        }

        foreach (var side in stage.BothSides())
        {
            var speaker = side.At(2.05f, 0, -0.3f).Turn(-10).Box(0.62f, 1.15f, 0.55f, Slate, bevel: 0.05f);
            speaker.At(0, 0.38f, 0.285f).Shape(Outline.Polygon(12, 0.22f), theme.Pale)
                .Up(0.48f).Shape(Outline.Polygon(10, 0.13f), theme.Pale);
        }
    }

    public static void Handheld(MeshBuilder model, StudioTheme theme)
    {
        string[] creature = ["..####..", ".######.", "##.##.##", "########", "#.####.#", "##....##", ".######."];
        var console = Podium(model, theme, Slate.Lighter(0.15f)).Forward(-0.2f).Tilt(-8);
        console.RoundedBox(3.2f, 4.7f, 0.9f, Coat.Fade(theme.Second, theme.Second.Lighter(0.2f)), 0.3f);

        var face = console.Forward(0.46f);
        face.Up(2).Shape(Outline.RoundedRectangle(2.6f, 2.3f, 0.2f), Slate.Darker(0.3f));
        face.At(0, 2.2f, 0.01f).Panel(2.2f, 1.9f, Coat.Glow(0x1F7A6B, 0x2B4A7A));
        // Eight cells across give columns from -3.5 to 3.5, which centres the picture without a
        // middle column.
        foreach (var (column, row) in Pixels(creature))
        {
            face.At(column * 0.21f, 2.42f + (row * 0.21f), 0.02f).Panel(0.19f, 0.19f, Coat.Glow(theme.Light));
        }

        var cross = face.At(-0.75f, 1.15f, 0);
        cross.Up(-0.16f).Box(1, 0.32f, 0.26f, Cream, bevel: 0.05f);
        // Slightly shallower than the other bar, so that their front faces do not share a plane.
        cross.Up(-0.5f).Box(0.32f, 1, 0.25f, Cream, bevel: 0.05f);
        face.At(0.5f, 0.95f, 0).FacingFront().Cylinder(0.26f, 0.14f, Confetti[0], bevel: 0.05f);
        face.At(1.02f, 1.35f, 0).FacingFront().Cylinder(0.26f, 0.14f, Gold, bevel: 0.05f);
    }

    public static void Burger(MeshBuilder model, StudioTheme theme)
    {
        Colour bun = 0xF0A850;
        var burger = Podium(model, theme, Cream).Detail(0.7f);
        burger.Frustum(1.6f, 1.85f, 0.6f, bun, bevel: 0.15f).Up(0.6f).Cylinder(1.95f, 0.5f, 0x8A4E35, bevel: 0.18f);
        burger.Up(1.1f).Turn(20).Box(3.2f, 0.1f, 3.2f, Gold, bevel: 0.04f);
        burger.Up(1.2f).Cylinder(1.8f, 0.26f, Red, bevel: 0.08f);
        // An extrusion is centred on its depth, so 1.55 puts this layer from 1.46, the top of the
        // slice below, to 1.64, where the upper bun begins.
        burger.Up(1.55f).Tilt(-90).Extrude(Outline.Star(2.1f, points: 14, waist: 0.86f), 0.18f, 0x7ED04F);
        var top = burger.Up(1.64f).Dome(1.88f, Coat.Fade(bun, bun.Lighter(0.12f)), height: 1.4f);
        // Flattening by 1.4 / 1.88 turns a sphere of the bun's radius into the dome's own shape,
        // so a seed 1.87 out along any tilt sits just in the crust. Tilts cycle through 22, 40 and
        // 58 degrees.
        foreach (var (i, ray) in top.Scale(1, 1.4f / 1.88f, 1).Around(16).Index())
        {
            ray.Tilt(22 + (i % 3 * 18)).Up(1.87f).Turn(i * 50).Box(0.1f, 0.05f, 0.22f, Cream);
        }

        top.Cylinder(0.05f, 2.9f, Cream).At(0, 2.15f, 0).Extrude([new(0, 0), new(1.2f, 0.36f), new(0, 0.72f)], 0.06f, theme.Main);
    }

    public static void ShoppingBag(MeshBuilder model, StudioTheme theme)
    {
        var podium = Podium(model, theme, Cream);
        var bag = podium.Forward(-0.5f).Turn(-15);
        bag.Extrude([new(-1.55f, 0), new(1.55f, 0), new(1.35f, 3), new(-1.35f, 3)], 1.5f,
            Coat.Fade(theme.Main, theme.Main.Lighter(0.15f)), bevel: 0.06f);
        // A dark sheet just above the bag's solid top passes for its open mouth.
        bag.Up(3.01f).Tile(2.5f, 1.25f, theme.Main.Darker(0.4f));
        bag.At(0, 1.45f, 0.76f).Extrude(Outline.Heart(1.4f), 0.1f, Cream);
        foreach (var z in (float[])[-0.72f, 0.74f])
        {
            bag.At(0, 2.85f, z).Scale(1, 1.5f, 1).Detail(0.8f).Arc(0.75f, 0.08f, 0, 180, theme.Second);
        }

        // Set below the bag's top at 3, so that the gifts seem to stick out of it.
        Goods.Gift(bag.At(-0.5f, 2.7f, 0).Roll(14), 1, Confetti[3], Cream);
        Goods.Gift(bag.At(0.65f, 2.75f, 0).Roll(-18), 0.8f, Confetti[0], Gold);
        Goods.Gift(podium.At(1.45f, 0, 1.1f).Turn(20), 1.05f, theme.Second, Cream);
        Goods.Gift(podium.At(-1.5f, 0, 1).Turn(-25), 0.8f, Confetti[5], Gold);
    }

    /// <summary>The filled cells of a picture in text: columns from its middle, rows from its foot.</summary>
    public static IEnumerable<(float Column, int Row)> Pixels(string[] picture) =>
        from line in picture.Index()
        from cell in line.Item.Index()
        where cell.Item == '#'
        select (cell.Index - ((line.Item.Length - 1) / 2f), picture.Length - 1 - line.Index);

    private static MeshBuilder Podium(MeshBuilder model, StudioTheme theme, Colour top)
    {
        // The cylinder stops 0.01 short, so the disc lies clear of it and leaves a rim of 0.2 in
        // the main colour.
        model.Detail(0.75f).Cylinder(2.7f, PodiumHeight - 0.01f, theme.Main, bevel: 0.06f).Up(PodiumHeight).Disc(2.5f, top);
        foreach (var bulb in model.Up(PodiumHeight / 2).Around(24, 2.71f))
        {
            bulb.Shape(Outline.Polygon(6, 0.09f), Coat.Glow(theme.Light));
        }

        return model.Up(PodiumHeight);
    }
}
