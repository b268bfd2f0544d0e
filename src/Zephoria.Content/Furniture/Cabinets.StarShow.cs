/*
 * Draws the three StarShow cabinets: a chest of drawers with a radio, a dressing table with a lit
 * mirror and a wardrobe of gowns. Each starts from the shared Chest and works upwards from the top
 * it returns. The mirror and the wardrobe depend on measures that must agree between several
 * shapes, so a change to one width or height usually carries on to its neighbours.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class Cabinets
{
    private static void ChestOfDrawers(MeshBuilder chest, AreaTheme theme)
    {
        var top = Chest(chest, 1.1f, drawers: 2, theme.Body, theme.Pale, Wood);
        var radio = top.At(-0.18f, 0, 0).Box(0.54f, 0.32f, 0.22f, theme.Accent, bevel: 0.06f);
        Array.ForEach(radio.At(0, 0.16f, 0.11f).Row(2, 0.24f), cone => cone.Dot(0.085f, Cream).Dot(0.04f, Slate));
        radio.Up(0.3f).Scale(1.4f, 1, 1).Arc(0.11f, 0.02f, 0, 180, Cream);
        Wares.Perfume(top.At(0.34f, 0, 0.05f), theme.Main);
    }

    private static void DressingTable(MeshBuilder table, AreaTheme theme)
    {
        var top = Chest(table, 1.36f, drawers: 2, theme.Body, theme.Second, theme.Metal);
        var frame = top.Forward(-0.2f).Extrude(Outline.Arch(1.1f, 1.14f), 0.1f, theme.Main, bevel: 0.035f).Forward(0.05f);
        LookingGlass(frame.Up(0.1f), 0.76f, 0.87f);
        // The bulbs share the centre of the round tops: 1.14 - 0.55 = 0.59 for the frame and 0.1 +
        // 0.87 - 0.38 = 0.59 for the glass. Radius 0.465 is midway between 0.38 and 0.55, so they
        // sit on the rim. The sweep passes a half circle by 30 degrees at each end.
        foreach (var bulb in Outline.Corner(new(0, 0.59f), 0.465f, -30, 210, 6))
        {
            frame.At(bulb.X, bulb.Y, 0.01f).Bead(0.06f, theme.Glow);
        }

        Wares.Perfume(top.At(-0.48f, 0, 0.1f), theme.Accent);
        Wares.Perfume(top.At(-0.26f, 0, 0.14f).Scale(0.8f), theme.Main);
        Wares.Jar(top.At(0.42f, 0, 0.1f), 0.08f, theme.Pale, theme.Metal);
    }

    private static void GownWardrobe(MeshBuilder wardrobe, AreaTheme theme)
    {
        var floor = Chest(wardrobe, 1.42f, drawers: 1, theme.Body, theme.Main, theme.Metal);
        var roof = Case(floor, 1.38f, 1.22f, theme.Body, Coat.Glow(0xC9A8FF, 0xFFE3F1));
        Colour[] gowns = [theme.Accent, theme.Main, theme.Metal];
        // Hooks hang 0.16 below the roof's top, clear of the 0.07 board. The row's length follows
        // the gowns array, and the middle gown comes 0.08 forward so that neighbours overlap less.
        foreach (var (i, hook) in roof.At(0, -0.16f, 0.12f).Row(gowns.Length, 0.36f).Index())
        {
            Wares.Dress(hook.Forward(i == 1 ? 0.08f : 0).Scale(0.9f, 1, 1), gowns[i]);
        }

        foreach (var side in floor.BothSides())
        {
            var pillar = side.At(0.65f, 0, Front - 0.02f).Box(0.15f, 1.22f, 0.08f, theme.Metal);
            Array.ForEach(pillar.At(0, 0.16f, 0.035f).Stack(4, 0.29f), bulb => bulb.Bead(0.052f, theme.Glow));
            // The case's side panel has its outer face at 1.38 / 2 = 0.69; the quarter turn lays
            // the arch on it.
            side.At(0.69f, 0.2f, 0).Turn(90).Sticker(Outline.Arch(0.34f, 0.86f), theme.Pale);
        }

        // Half of the pediment's outline, ending on the middle line at its peak of 0.36. The badge
        // is placed at 0.33, so it covers the tip.
        Vector2[] crest = [new(0.74f, 0), new(0.74f, 0.13f), new(0.46f, 0.17f), new(0.24f, 0.32f), new(0, 0.36f)];
        roof.Box(1.48f, 0.1f, Depth + 0.04f, theme.Main, bevel: 0.03f);
        var pediment = roof.Forward(Front - 0.05f)
            .Extrude(Motifs.Symmetric(1, crest), 0.16f, theme.Main, bevel: 0.04f).Forward(0.07f);
        Array.ForEach(roof.At(0, 0.16f, -0.18f).Row(2, 1.26f), finial => finial.Sphere(0.09f, theme.Metal));
        pediment.Scallops(1.14f, 5, theme.Pale, theme.Pale);
        pediment.Up(0.33f).Badge(theme, 0.44f, theme.Metal);
    }
}
