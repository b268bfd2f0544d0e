/*
 * Models a mirror on a shelf in one of four looks, chosen by level and coloured by the theme. A
 * look builds its stand from the shelf upwards, then hangs the glass on it, through Mirror or, for
 * the arched one, by itself. What Mirror returns is a place on the front of the glass, from which
 * sparkles and the face carry on. The two higher looks show a face, drawn by Face in proportion to
 * its radius. Nothing is kept between calls.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

/// <summary>The beauty software as a mirror that flatters more with every level.</summary>
internal static class BeautyMirrors
{
    private static readonly Coat Glass = Coat.Glow(0xA8DFF7, 0xEAF9FF);
    /// <summary>
    /// The order is the order of levels: the first entry is level 1.
    /// </summary>
    private static readonly Ladder.Look[] Looks = [Compact, TableMirror, DressingMirror, MagicMirror];

    /// <summary>
    /// Levels run from 1 to 4; any other falls outside the array and throws.
    /// </summary>
    public static void Draw(MeshBuilder shelf, AreaTheme theme, int level) => Looks[level - 1](shelf, theme);

    private static void Compact(MeshBuilder shelf, AreaTheme theme)
    {
        shelf.Forward(0.03f).Foot(theme, 0.14f, 0.05f, theme.Main).Lying().Dot(0.07f, 0xFFD2B8);
        Mirror(shelf.At(0, 0.15f, -0.1f).Tilt(-12), theme.Plaque(0.26f), theme.Main);
    }

    private static void TableMirror(MeshBuilder shelf, AreaTheme theme)
    {
        var stand = shelf.At(-0.05f, 0, -0.03f).Foot(theme, 0.13f, 0.05f, theme.Second).Box(0.05f, 0.14f, 0.03f, theme.Second);
        Mirror(stand.Up(0.25f), theme.Plaque(0.33f), theme.Second).At(0.05f, 0.04f, 0).Twinkle(0.07f);
        Lipstick(shelf.At(0.17f, 0, 0.09f), theme);
    }

    private static void DressingMirror(MeshBuilder shelf, AreaTheme theme)
    {
        shelf.Box(0.44f, 0.1f, 0.28f, theme.Main, bevel: 0.02f).At(0, 0.05f, 0.14f).Sticker(theme.Motif(0.08f), Cream);
        // The arch stands on its foot instead of round its centre, so it can't go through Mirror.
        // Half its depth of 0.05 brings the place to the front face.
        var frame = shelf.At(0, 0.1f, -0.08f).Extrude(Outline.Arch(0.42f, 0.44f), 0.05f, theme.Main).Forward(0.025f);
        Face(frame.Up(0.04f).Sticker(Outline.Arch(0.27f, 0.32f), Glass).Up(0.15f), 0.1f);
        // The -0.025 takes back the step to the front, so the crest sits in the middle of the
        // frame's depth.
        frame.At(0, 0.42f, -0.025f).Crest(theme, 0.16f);
        // The radius of 0.175 keeps the bulbs on the rim, between the glass at 0.135 from the
        // middle and the frame's edge at 0.21.
        foreach (var bulb in Outline.Corner(new(0, 0.22f), 0.175f, -25, 205, 6))
        {
            frame.At(bulb).Dot(0.03f, theme.Glow);
        }

        Lipstick(shelf.At(0.16f, 0.1f, 0.08f), theme);
    }

    private static void MagicMirror(MeshBuilder shelf, AreaTheme theme)
    {
        shelf.Foot(theme, 0.195f, 0.06f, Gold).Frustum(0.11f, 0.04f, 0.08f, theme.Glow);
        var glass = Mirror(shelf.Up(0.3f), theme.Plaque(0.48f), theme.Main);
        Face(glass.Up(0.01f), 0.11f);
        shelf.At(0, 0.52f, 0.04f).Extrude(Motifs.Crown(0.22f), 0.06f, Gold).Forward(0.03f).Dot(0.025f, Coat.Glow(theme.Main));
        Array.ForEach(glass.At(0, 0.14f, 0.02f).Row(2, 0.34f), spark => spark.Twinkle(0.07f));
    }

    /// <summary>
    /// The glass is the outline shrunk about the origin, so the outline must be centred there, or
    /// the rim comes out uneven. A width of 0.26 leaves glass 0.208 wide.
    /// </summary>
    private static MeshBuilder Mirror(MeshBuilder centre, Vector2[] outline, Colour frame) =>
        centre.Extrude(outline, 0.04f, frame).Forward(0.02f).Sticker(Array.ConvertAll(outline, point => point * 0.8f), Glass);

    private static void Face(MeshBuilder glass, float radius)
    {
        var face = glass.Dot(radius, Coat.Glow(0xFFD9BC));
        // The arc from 180 to 360 degrees passes through the bottom, which makes a smile with a
        // flat top.
        face.Up(-radius * 0.25f).Sticker([.. Outline.Corner(Vector2.Zero, radius * 0.32f, 180, 360, 3)], Coat.Glow(Red));
        foreach (var side in face.BothSides())
        {
            side.At(radius * 0.38f, radius * 0.18f, 0).Dot(radius * 0.16f, Styling.Night);
            side.At(radius * 0.62f, -radius * 0.2f, 0).Dot(radius * 0.18f, Coat.Glow(0xFF9DB1));
        }
    }

    private static void Lipstick(MeshBuilder foot, AreaTheme theme) =>
        foot.Cylinder(0.04f, 0.09f, theme.Metal).Up(0.09f).Frustum(0.03f, 0.018f, 0.08f, Red);
}
