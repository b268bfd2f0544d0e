/*
 * Models the gate as two pillars, an arch between them and a round crest carrying the emblem.
 * Arch, bulbs and crest are placed from the springing line at the pillars' height, so raising the
 * pillars lifts them all. The pillars stand a gate's width apart, the same figure that sets the
 * arch's radius.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.City.Studios;

/// <summary>A studio's gate: an arch of lights under its emblem, facing the street.</summary>
internal static class GateModel
{
    private const float PillarHeight = 2.5f;
    private const float Rise = 1.1f;

    public static void Model(MeshBuilder gate, StudioTheme theme)
    {
        const float radius = CityPlan.GateWidth / 2;
        foreach (var pillar in gate.Row(2, CityPlan.GateWidth))
        {
            pillar.Box(0.84f, 0.5f, 0.84f, theme.Main, bevel: 0.05f).Box(0.64f, PillarHeight, 0.64f, Cream, bevel: 0.05f);
            pillar.At(0, 0.75f, 0.33f).Panel(0.3f, 1.3f, theme.Pale);
            pillar.Up(PillarHeight - 0.16f).Box(0.84f, 0.2f, 0.84f, theme.Second, bevel: 0.05f);
        }

        var spring = gate.Up(PillarHeight);
        // The inner edge is reversed so that the outline runs out along one curve and back along
        // the other, without crossing itself.
        spring.Extrude([.. Curve(0.28f, 12), .. Curve(-0.28f, 12).Reverse()], 0.44f, theme.Main, bevel: 0.05f);
        // The end points are skipped because the pillars stand there.
        foreach (var bulb in Curve(0, 14).Skip(1).SkipLast(1))
        {
            spring.At(bulb.X, bulb.Y, 0.232f).Shape(Outline.Polygon(8, 0.1f), Coat.Glow(theme.Light));
        }

        var crest = spring.At(0, Rise + 0.45f, 0.1f);
        crest.Extrude(Outline.Polygon(20, 0.98f), 0.34f, Cream, bevel: 0.05f).Forward(0.18f)
            .Shape(Outline.Polygon(20, 0.84f), theme.Main.Darker(0.15f));
        theme.Emblem(crest.Forward(0.28f).Scale(1.25f));

        static IEnumerable<Vector2> Curve(float outwards, int steps) =>
            Outline.Corner(Vector2.Zero, 1, 0, 180, steps)
                .Select(point => point * new Vector2(radius + outwards, Rise + outwards));
    }
}
