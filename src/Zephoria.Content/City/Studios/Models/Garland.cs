/*
 * Strings a decoration along a wall top, chosen by the studio's type. Hang either lays one
 * continuous neon strip and returns, or divides the length into equal slots and hangs one light,
 * scallop or pennant in each. The place given is the middle of the run, and everything hangs down
 * from it.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.City.Studios;

/// <summary>What a studio strings along the tops of its walls: fairy lights, neon, an awning's edge or bunting.</summary>
internal static class Garland
{
    private const float Spacing = 0.42f;

    /// <summary>Hangs it from a place, centred along x.</summary>
    public static void Hang(MeshBuilder top, float length, StudioTheme theme)
    {
        if (theme.Type == LSRoomType.SNS)
        {
            top.Up(-0.1f).Panel(length, 0.08f, Coat.Glow(theme.Light));
            top.At(0, -0.5f, -0.06f).Panel(length, 0.42f, Coat.Glow(theme.Light.WithAlpha(0), theme.Light.WithAlpha(0.5f)));
            return;
        }

        // Rounds down and then widens the slots to fill the run: a length of 3 gives 7 slots of
        // 0.429. At least one is kept, so a short run never divides by zero.
        var count = Math.Max(1, (int)(length / Spacing));
        var width = length / count;
        foreach (var (i, hook) in top.Row(count, width).Index())
        {
            // The drop repeats every four lights as 0, 0.10, 0.14 and 0.10, which makes shallow
            // swags.
            var (isEven, sag) = (i % 2 == 0, 0.14f * float.SinPi(i % 4 / 4f));
            _ = theme.Type switch
            {
                LSRoomType.StarShow => FairyLight(hook.Up(-0.16f - sag), isEven ? 0xFFE04D : 0xFFFDF0),
                LSRoomType.Food =>
                    hook.Shape([.. Outline.Corner(Vector2.Zero, width / 2, 180, 360, 5)], isEven ? theme.Second : Cream),
                _ => hook.Shape([new(-width * 0.42f, 0), new(0, -0.32f), new(width * 0.42f, 0)], ConfettiAt(i)),
            };
        }
    }

    private static MeshBuilder FairyLight(MeshBuilder bulb, Colour colour)
    {
        bulb.FacingFront().Detail(0.7f).Disc(0.24f, Coat.Glow(colour.WithAlpha(0), colour.WithAlpha(0.7f)));
        return bulb.Forward(0.01f).Shape(Outline.Polygon(8, 0.08f), Coat.Glow(colour));
    }
}
