/*
 * Builds the three Sns desks: a board on trestles with a power strip, an angular gaming desk, and
 * a giant gamepad between two towers with fans. Two of them take their board from Worktop;
 * BattleStation cuts its own from an outline and so has to keep to Underside, Board and Top
 * itself. Decoration is placed from the frame that the shape beneath it returns, so moving a part
 * takes its details along.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class Desks
{
    private static void TrestleDesk(MeshBuilder desk, AreaTheme theme)
    {
        foreach (var trestle in desk.Row(2, 1.9f))
        {
            trestle.Legs(0.06f, 0.5f, Underside, theme.Metal, radius: 0.055f, splay: 0.18f);
            trestle.Up(Underside - 0.1f).Box(0.16f, 0.1f, 0.8f, theme.Second);
        }

        var top = Worktop(desk, Wood.Lighter(0.3f), corner: 0.06f);
        top.Up(-0.35f).Sticker(Outline.RoundedRectangle(1, 0.56f, 0.08f), theme.Body);
        top.At(-0.85f, -0.28f, 0).Roll(-20).Sticker(theme.Motif(0.3f), theme.Main);
        // The cable starts at the underside of the board and ends at x = 0.2, y = 0.05, inside the
        // strip, which reaches x = 0.225 and is 0.09 tall.
        desk.Curve(new(0.6f, Underside, 0.4f), new(0.6f, 0, 0.5f), new(0.2f, 0.05f, 0.4f), 0.022f, theme.Body);
        var sockets = desk.At(-0.05f, 0, 0.4f).Box(0.55f, 0.09f, 0.16f, Cream, bevel: 0.025f).Up(0.09f);
        Array.ForEach(sockets.Row(3, 0.15f), socket => socket.Lying().Dot(0.04f, theme.Main));
    }

    private static void BattleStation(MeshBuilder desk, AreaTheme theme)
    {
        foreach (var side in desk.BothSides())
        {
            side.At(1.05f, 0, 0).Box(0.18f, 0.1f, 1, theme.Metal, bevel: 0.035f);
            // The outline leans from -0.4 at the foot to 0.4 at the top; turned by 90 degrees, it
            // leans along the depth. It starts at 0.08, inside the 0.1 tall foot, to leave no gap.
            Vector2[] leg = [new(-0.4f, 0.08f), new(-0.1f, 0.08f), new(0.4f, Underside), new(0.1f, Underside)];
            side.At(1.05f, 0, 0).Turn(90).Extrude(leg, 0.13f, theme.Main, bevel: 0.03f);
        }

        // Half an outline: the mirrored points complete a shield 1.4 wide below and 2 wide above,
        // whose 0.56 height ends at the underside.
        Vector2[] shield = [new(0.7f, 0), new(1, 0.56f)];
        var panel = desk.At(0, Underside - 0.56f, 0.4f)
            .Extrude(Motifs.Symmetric(1, shield), 0.08f, theme.Body, bevel: 0.03f).At(0, 0.26f, 0.04f);
        panel.Sticker(theme.Motif(0.4f), theme.Glow);
        foreach (var side in panel.BothSides())
        {
            Array.ForEach(side.At(0.5f, 0, 0).Row(3, 0.14f), vent => vent.Roll(-26).Stripe(0.06f, 0.28f, theme.Second));
        }

        // The extremes, 1.28 and 0.53, are half of Width and Depth, so the footprint matches the
        // other desks but for two cut corners.
        Vector2[] plan = Motifs.Symmetric(1, [new(1.28f, -0.53f), new(1.28f, 0.3f), new(1.04f, 0.53f)]);
        desk.Up(Underside - 0.04f).Prism(plan, 0.04f, theme.Glow);
        desk.Up(Underside).Prism(plan, Board, theme.Metal, bevel: 0.04f);
        desk.Up(Top).Lying().Up(-0.3f).Sticker(Outline.RoundedRectangle(1.5f, 0.66f, 0.1f), theme.Second);
    }

    private static void GamepadDesk(MeshBuilder desk, AreaTheme theme)
    {
        Vector2[] half = [new(0.5f, 0.34f), new(0.82f, 0), new(1.26f, 0), new(1.29f, 0.5f), new(1.08f, 1), new(0.4f, 1)];
        var pad = desk.Forward(0.26f)
            .Extrude(Motifs.Softened(Motifs.Symmetric(1, half)), 0.36f, theme.Metal.Lighter(0.5f), bevel: 0.08f);
        var face = pad.Forward(0.18f);
        var cross = face.At(-0.8f, 0.56f, 0);
        cross.Up(-0.07f).Box(0.44f, 0.14f, 0.14f, theme.Body, bevel: 0.025f);
        // A box stands on its base, so each bar is lowered by half its height to cross at the
        // centre. The extra 0.005 of depth keeps the two front faces from coinciding and
        // flickering.
        cross.Up(-0.22f).Box(0.14f, 0.44f, 0.145f, theme.Body, bevel: 0.025f);
        Colour[] buttons = [Gold, theme.Second, theme.Main, theme.Accent];
        // The polygon's four corners serve as button positions, so the colours must number at
        // least four.
        foreach (var (i, button) in Outline.Polygon(4, 0.17f).Index())
        {
            face.At(0.8f + button.X, 0.56f + button.Y, 0).FacingFront().Cylinder(0.1f, 0.07f, buttons[i], bevel: 0.03f);
        }

        face.Up(0.46f).Sticker(Outline.RoundedRectangle(0.74f, 0.4f, 0.08f), theme.Body)
            .Up(0.2f).Sticker(theme.Motif(0.32f), theme.Glow);
        foreach (var side in desk.BothSides())
        {
            var tower = side.At(1, 0, -0.2f).Box(0.44f, Underside, 0.6f, theme.Main, bevel: 0.05f).At(0.22f, 0.3f, 0).Turn(90);
            Array.ForEach(tower.Stack(2, 0.4f), fan => fan.Dot(0.17f, Coat.Glow(theme.Accent)).Dot(0.11f, theme.Body));
        }

        // The glowing slab is 0.03 larger each way and so shows as a rim of 0.015 around the
        // board.
        desk.Up(Underside - 0.05f).Slab(Width + 0.03f, 0.06f, Depth + 0.03f, theme.Glow, corner: 0.2f);
        var top = Worktop(desk, theme.Metal, corner: 0.2f);
        top.Up(-0.3f).Sticker(Outline.RoundedRectangle(1.4f, 0.66f, 0.12f), Coat.Glow(theme.Second, theme.Main));
        Array.ForEach(top.Up(-0.42f).Row(2, 1.7f), line => line.Stripe(0.5f, 0.04f, theme.Glow));
    }
}
