/*
 * Draws what stands in a room's bed place. Draw hands the builder, theme and level to a ladder of
 * three looks per area, and the Food looks come from Kitchens. Bedding and Scatter are shared
 * steps: Bedding returns a place lying flat on the quilt, which is the kind of place Scatter
 * needs.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

/// <summary>The head is at -z. Nobody sleeps in the Food area, where a kitchen takes the bed's place.</summary>
internal static partial class Beds
{
    private const float MattressTop = 0.65f;
    private const float MattressThickness = 0.26f;
    private const float Base = MattressTop - MattressThickness;
    private const float HeadZ = -1.41f;
    private const float FootZ = 1.41f;
    private const float QuiltLength = 1.76f;

    private static readonly Ladder Looks = new(
        StarShow: [PineBed, PlaqueBed, StageBed],
        Sns: [PalletBed, PixelBed, RacerBed],
        Food: [Kitchens.CampKitchen, Kitchens.FittedKitchen, Kitchens.GrandRange],
        Shopping: [CartonBed, Divan, BoutiqueBed]);

    public static void Draw(MeshBuilder bed, AreaTheme theme, int level) => Looks.Draw(bed, theme, level);

    /// <summary>Mattress, pillow and a quilt with its edge turned down. Returns the middle of the quilt, lying.</summary>
    private static MeshBuilder Bedding(MeshBuilder bed, float width, Colour quilt, Colour pillow)
    {
        const float loft = 0.03f, quiltZ = 0.48f;
        var mattress = bed.Up(Base).Box(width, MattressThickness, 2.68f, Cream, bevel: 0.08f);
        mattress.Forward(quiltZ).RoundedBox(width + 0.07f, MattressThickness + loft, QuiltLength, quilt, radius: 0.11f);
        // The quilt's head edge is at 0.48 - 1.76 / 2 = -0.40. This band runs from -0.49 to -0.15
        // and is one loft thicker than the quilt, so it hides that edge and looks folded.
        mattress.Forward(-0.32f)
            .RoundedBox(width + 0.1f, MattressThickness + (2 * loft), 0.34f, quilt.Lighter(0.65f), radius: 0.12f);
        bed.At(0, MattressTop - 0.06f, -0.98f).Tilt(8).RoundedBox(width * 0.68f, 0.2f, 0.54f, pillow, radius: 0.1f);
        return bed.At(0, MattressTop + loft, quiltZ + 0.1f).Lying();
    }

    /// <summary>
    /// Expects a lying place, so Up and Stack run along the bed. Rows at -0.44, 0 and 0.44 hold 3,
    /// 2 and 3 stickers; the shorter row falls between its neighbours.
    /// </summary>
    private static void Scatter(MeshBuilder quilt, Vector2[] pattern, Colour colour)
    {
        foreach (var (i, line) in quilt.Up(-0.44f).Stack(3, 0.44f).Index())
        {
            Array.ForEach(line.Row(i % 2 == 0 ? 3 : 2, 0.44f), spot => spot.Sticker(pattern, colour));
        }
    }
}
