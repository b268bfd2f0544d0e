namespace Zephoria.Content.Furniture;

/// <summary>
/// A makeshift table, a proper desk, a set piece. The front is for the viewers; the back is open for the knees.
/// </summary>
internal static partial class Desks
{
    private const float Width = 2.56f;
    private const float Depth = 1.06f;

    /// <summary>A hair under the height that things stand at, to leave room for an inlay.</summary>
    private const float Top = 1.088f;
    private const float Board = 0.11f;
    private const float Underside = Top - Board;

    /// <summary>Large enough to be made out from the room screen, small enough to hide nobody's face.</summary>
    private const float KeepsakeScale = 1.2f;

    private static readonly Ladder Looks = new(
        StarShow: [RunnerTable, VanityDesk, StageDesk],
        Sns: [TrestleDesk, BattleStation, GamepadDesk],
        Food: [GinghamTable, KitchenIsland, CakeCounter],
        Shopping: [CartonDesk, ShopCounter, DeliveryVan]);

    public static void Draw(MeshBuilder desk, AreaTheme theme, int level)
    {
        Looks.Draw(desk, theme, level);
        theme.Keepsake?.Invoke(desk.Up(Top).Scale(KeepsakeScale).Detail(0.5f), theme);
    }

    /// <summary>Returns its upper face, lying, for an inlay.</summary>
    private static MeshBuilder Worktop(MeshBuilder desk, Colour colour, float corner) =>
        desk.Up(Underside).Slab(Width, Board, Depth, colour, corner, bevel: 0.035f).Up(Board).Lying();
}
