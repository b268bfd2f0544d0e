/*
 * Builds the filter gadget in five looks, from a single lens on a foot to a layered rainbow. Draw
 * picks the look by level and passes on the shelf's builder and the theme; the first two looks
 * share Glass for their lenses, the last three share Spectrum for their colours. FurnitureCatalog
 * gives it a studio's theme rather than a room's, so rooms of one studio share the mesh.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

/// <summary>The picture filter as an optical toy: one tinted lens at first, a whole rainbow in the end.</summary>
internal static class Filters
{
    /// <summary>
    /// In rainbow order, which the looks rely on. The count is built into their angles too: six
    /// sectors of 60 degrees, six beams from 40 to -40.
    /// </summary>
    private static readonly Colour[] Spectrum = [0xFF5F6D, 0xFFB03B, 0xFFE95C, 0x5FE08A, 0x55B8FF, 0xB388F5];
    private static readonly Ladder.Look[] Looks = [Lens, ThreeLenses, ColourWheel, Prism, Rainbow];

    /// <summary>
    /// Levels start at 1, and one outside 1 to 5 throws. The catalogue shows an empty node for
    /// level 0 and never draws it.
    /// </summary>
    public static void Draw(MeshBuilder shelf, AreaTheme theme, int level) => Looks[level - 1](shelf, theme);

    private static void Lens(MeshBuilder shelf, AreaTheme theme)
    {
        shelf.Foot(theme, 0.11f, 0.04f, theme.Second).Box(0.04f, 0.1f, 0.03f, theme.Second);
        Glass(shelf.Up(0.22f), theme, 0.26f, theme.Second, theme.Accent);
    }

    private static void ThreeLenses(MeshBuilder shelf, AreaTheme theme)
    {
        var hub = shelf.Foot(theme, 0.14f, 0.05f, theme.Body);
        for (var i = 0; i < 3; i++)
        {
            // The offsets are -0.03, 0.03 and -0.03: neighbouring lenses overlap, so the middle
            // one stands 0.06 in front, more than a rim's thickness of 0.035.
            var arm = hub.Forward((i % 2 * 0.06f) - 0.03f).Roll((i - 1) * 32).Box(0.03f, 0.2f, 0.02f, Slate);
            Glass(arm.Up(0.25f), theme, 0.21f, Cream, theme.Bright(i));
        }
    }

    private static void ColourWheel(MeshBuilder shelf, AreaTheme theme)
    {
        shelf.Foot(theme, 0.17f, 0.06f, theme.Main).Box(0.08f, 0.16f, 0.04f, theme.Main);
        var wheel = shelf.Up(0.32f).Extrude(Outline.Polygon(12, 0.21f), 0.07f, theme.Body, bevel: 0.015f).Forward(0.035f);
        foreach (var (i, sector) in wheel.Dial(Spectrum.Length, 0).Index())
        {
            // The centre and an arc of 60 degrees in two steps make a wedge whose 30-degree
            // segments match the twelve-sided wheel.
            sector.Sticker([Vector2.Zero, .. Outline.Corner(Vector2.Zero, 0.18f, 0, 60, 2)], Coat.Glow(Spectrum[i]));
        }

        wheel.Forward(0.025f).Badge(theme, 0.16f, Cream);
    }

    private static void Prism(MeshBuilder shelf, AreaTheme theme)
    {
        var top = shelf.Foot(theme, 0.19f, 0.07f, theme.Second).Cylinder(0.12f, 0.04f, theme.Metal).Up(0.04f);
        foreach (var (i, colour) in Spectrum.Index())
        {
            // Each beam opens by about 17 degrees against a step of 16, so the fan has no gaps.
            top.At(0, 0.08f, -0.05f).Roll(40 - (i * 16))
                .Extrude([Vector2.Zero, new(0.05f, 0.33f), new(-0.05f, 0.33f)], 0.03f, Coat.Glow(colour));
        }

        var prism = top.Forward(0.04f).Extrude(Outline.Gable(0.28f, 0.27f), 0.12f, Coat.Fade(Water, Colour.White), bevel: 0.02f);
        prism.At(0, 0.09f, 0.06f).Sticker(theme.Motif(0.12f), theme.Main);
    }

    private static void Rainbow(MeshBuilder shelf, AreaTheme theme)
    {
        var top = shelf.Foot(theme, 0.195f, 0.07f, theme.Metal);
        var sky = top.Forward(-0.08f).Extrude(Outline.Arch(0.49f, 0.42f), 0.05f, Coat.Glow(Spectrum[0])).Forward(0.02f);
        // Indexing before skipping keeps red's index 0 out and starts at 1. Each arch is 0.06
        // narrower, 0.03 lower and 0.008 further forward, leaving a band of 0.03 of the one
        // behind.
        foreach (var (i, colour) in Spectrum.Index().Skip(1))
        {
            sky.Forward(i * 0.008f).Shape(Outline.Arch(0.49f - (i * 0.06f), 0.42f - (i * 0.03f)), Coat.Glow(colour));
        }

        top.At(0, 0.39f, -0.08f).Crest(theme, 0.28f);
        top.At(0, 0.12f, 0.06f).Badge(theme, 0.22f, Coat.Glow(theme.Light, Colour.White));
        Array.ForEach(top.At(0, 0.04f, 0).Row(2, 0.32f), cloud => cloud.Detail(1.2f).Sphere(0.085f, Colour.White));
    }

    /// <summary>
    /// The tinted pane is 76% of the rim's width, so 12% of rim shows on either side.
    /// </summary>
    private static void Glass(MeshBuilder centre, AreaTheme theme, float width, Colour rim, Colour tint) =>
        centre.Extrude(theme.Plaque(width), 0.035f, rim).Forward(0.017f)
            .Sticker(theme.Plaque(width * 0.76f), Coat.Glow(tint, tint.Lighter(0.45f)));
}
