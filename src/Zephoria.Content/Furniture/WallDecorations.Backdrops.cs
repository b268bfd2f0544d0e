namespace Zephoria.Content.Furniture;

// The board behind each backdrop of the top level, drawn from the middle of the wall's band.
internal static partial class WallDecorations
{
    private const float BoardWidth = 5.3f;
    private const float BoardHeight = 1.46f;

    /// <summary>Enough to cover the garland along the top of the wall.</summary>
    private const float BoardDepth = 0.11f;

    /// <summary>Returns the middle of its face.</summary>
    private static MeshBuilder Board(MeshBuilder wall, Colour frame, Coat face) =>
        wall.At(0, -BoardHeight / 2, BoardDepth / 2).Box(BoardWidth, BoardHeight, BoardDepth, frame, bevel: 0.03f)
            .At(0, BoardHeight / 2, BoardDepth / 2).Stripe(BoardWidth - 0.16f, BoardHeight - 0.16f, face);

    private static void Footlights(MeshBuilder board, AreaTheme theme) =>
        Array.ForEach(board.Up(-0.68f).Row(16, 0.33f), bulb => bulb.Dot(0.048f, Coat.Glow(theme.Light.Lighter(0.6f))));
}
