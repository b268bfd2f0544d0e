using Zephoria.Content.People.Motions;

namespace Zephoria.Content.Furniture;

/// <summary>Something to perch on, a real sofa, a folly. The middle is kept clear for the one who sits there.</summary>
internal static partial class Sofas
{
    private const float SeatTop = Posing.SeatHeight;
    private const float SeatThickness = 0.22f;
    private const float SeatUnderside = SeatTop - SeatThickness;
    private const float BackZ = -0.455f;
    private const float BackThickness = 0.18f;

    private static readonly Ladder Looks = new(
        StarShow: [Ottoman, Loveseat, ShellSofa],
        Sns: [FloorLounger, BlockCouch, Cockpit],
        Food: [Bench, DinerBooth, BurgerSofa],
        Shopping: [PalletSeat, ShowroomSofa, HandbagSofa]);

    public static void Draw(MeshBuilder sofa, AreaTheme theme, int level) => Looks.Draw(sofa, theme, level);

    private static void Base(MeshBuilder sofa, float width, Colour colour, Colour legs)
    {
        sofa.Legs(width - 0.3f, 0.74f, 0.18f, legs, radius: 0.08f, splay: 0.03f);
        sofa.Up(0.16f).Box(width, SeatUnderside - 0.13f, 1, colour, bevel: 0.06f);
    }

    private static void Seats(MeshBuilder sofa, int count, float width, Colour colour) => Array.ForEach(
        sofa.At(0, SeatUnderside, 0.07f).Row(count, width / count),
        seat => seat.RoundedBox(width / count, SeatThickness, 0.88f, colour, radius: 0.09f));

    /// <summary>Where a cushion leans, to one side of the sitter.</summary>
    private static MeshBuilder Lean(MeshBuilder sofa, float x) => sofa.At(x, SeatTop - 0.02f, -0.14f).Turn(-35 * x).Tilt(-16);
}
