/*
 * Draws the three Shopping seats: a folding stool, a director's chair and a throne backed by a
 * wrapped gift. The first two share FoldingFrame, to which the chair adds posts, arms and a canvas
 * back. The gift is built on the place that Throne returns.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class Chairs
{
    private static void FoldingStool(MeshBuilder stool, AreaTheme theme) => FoldingFrame(stool, Steel, theme.Second);

    private static void DirectorsChair(MeshBuilder chair, AreaTheme theme)
    {
        FoldingFrame(chair, Wood, theme.Second);
        foreach (var side in chair.BothSides())
        {
            side.At(0.44f, 0.5f, -0.42f).Box(0.09f, 1.06f, 0.09f, Wood, bevel: 0.02f);
            side.At(0.44f, 0.5f, 0.3f).Box(0.08f, 0.36f, 0.08f, Wood);
            side.At(0.45f, 0.85f, -0.02f).Box(0.15f, 0.07f, 0.84f, Wood, bevel: 0.03f);
        }

        var canvas = chair.At(0, 1.04f, -0.42f).Box(1.02f, 0.44f, 0.11f, theme.Second, bevel: 0.04f);
        canvas.At(0, 0.23f, 0.055f).Sticker(theme.Motif(0.32f), Cream);
    }

    private static void GiftThrone(MeshBuilder throne, AreaTheme theme)
    {
        var back = Throne(throne, theme.Metal, theme.Body, theme.Second);
        back.Box(0.98f, 1.08f, 0.15f, theme.Second, bevel: 0.05f);
        back.At(0, 1, 0.015f).Box(1.08f, 0.24f, 0.18f, theme.Second.Lighter(0.3f), bevel: 0.05f);
        // The ribbon's front is at 0.015 + 0.094 = 0.109, just ahead of the lid's at 0.105, so the
        // two surfaces don't flicker against each other.
        back.At(0, 0, 0.015f).Box(0.2f, 1.25f, 0.188f, theme.Metal);
        foreach (var side in back.At(0, 0.42f, 0.075f).BothSides())
        {
            foreach (var (i, spot) in side.Stack(3, 0.21f).Index())
            {
                // Spots at x = 0.22, 0.36 and 0.22 zigzag up one side, clear of the ribbon, and
                // are mirrored on the other.
                spot.At(i % 2 == 0 ? 0.22f : 0.36f, 0, 0).Dot(0.055f, Cream);
            }
        }

        back.At(0, 1.32f, 0.025f).Bow(0.9f, theme.Accent);
    }
}
