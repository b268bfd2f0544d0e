/*
 * Draws the three StarShow seats: a padded stool, a chair with a plaque for its back and an arched
 * throne with bulbs. Seat heights come from the shared constants. The chair adds its back to the
 * common castors, seat and armrests, while the throne builds upon the place returned by Throne.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class Chairs
{
    private static void PuffStool(MeshBuilder stool, AreaTheme theme)
    {
        stool.Legs(0.42f, 0.42f, SeatUnderside, Wood, splay: 0.08f);
        stool.Up(SeatUnderside - 0.06f).Cylinder(0.4f, 0.07f, theme.Body);
        stool.Up(SeatUnderside).Cylinder(0.42f, SeatThickness, theme.Main, bevel: 0.09f);
        stool.Up(SeatTop).Lying().Sticker(theme.Motif(0.36f), theme.Pale);
    }

    private static void PlaqueChair(MeshBuilder chair, AreaTheme theme)
    {
        Castors(chair, theme.Body, theme.Main);
        Seat(chair, 0.86f, theme.Main);
        // The support bends back from under the seat to BackZ and then rises to 0.9, where the
        // plaque hides its end.
        chair.Tube([new(0, SeatUnderside, -0.3f), new(0, 0.55f, BackZ), new(0, 0.9f, BackZ)], 0.05f, theme.Body);
        var back = chair.At(0, 1.14f, BackZ).Extrude(theme.Plaque(1.04f), 0.14f, theme.Main, bevel: 0.05f);
        back.Forward(0.07f).Extrude(theme.Plaque(0.66f), 0.07f, theme.Pale, bevel: 0.03f);
        Armrests(chair, theme.Body, theme.Pale);
    }

    private static void StarThrone(MeshBuilder throne, AreaTheme theme)
    {
        var back = Throne(throne, theme.Metal, theme.Main, theme.Main);
        back.Extrude(Outline.Arch(1.06f, 1.3f), 0.12f, theme.Metal, bevel: 0.04f);
        var padding = back.At(0, 0.1f, 0.06f)
            .Extrude(Outline.Arch(0.78f, 1.06f), 0.09f, Coat.Fade(theme.Main, theme.Main.Lighter(0.25f)), 0.04f);
        foreach (var button in Outline.Polygon(4, 0.22f))
        {
            padding.At(button.X, 0.58f + button.Y, 0.045f).Dot(0.04f, theme.Pale);
        }

        // Frame and padding share a centre: 1.3 - 0.53 = 0.77 and 0.1 + 1.06 - 0.39 = 0.77. Radius
        // 0.46 is midway between 0.39 and 0.53, which keeps the bulbs on the rim.
        foreach (var bulb in Outline.Corner(new(0, 0.77f), 0.46f, -24, 204, 7))
        {
            back.At(bulb.X, bulb.Y, 0.06f).Bead(0.055f, theme.Glow);
        }

        back.At(0, 1.33f, 0.04f).Badge(theme, 0.44f, Coat.Fade(theme.Metal, theme.Light));
    }
}
