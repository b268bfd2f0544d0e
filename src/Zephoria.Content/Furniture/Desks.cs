using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

/// <summary>A makeshift table, a proper desk, a set piece. The front is for the viewers; the back is open for the knees.</summary>
internal static partial class Desks
{
    private const float Width = 2.56f;
    private const float Depth = 1.06f;

    /// <summary>A hair under the height that things stand at, to leave room for an inlay.</summary>
    private const float Top = 1.088f;
    private const float Board = 0.11f;
    private const float Underside = Top - Board;

    private static readonly Ladder Looks = new(
        StarShow: [RunnerTable, VanityDesk, StageDesk],
        Sns: [TrestleDesk, BattleStation, GamepadDesk],
        Food: [GinghamTable, KitchenIsland, CakeCounter],
        Shopping: [CartonDesk, ShopCounter, DeliveryVan]);

    public static void Draw(MeshBuilder desk, AreaTheme theme, int level) => Looks.Draw(desk, theme, level);

    private static void RunnerTable(MeshBuilder desk, AreaTheme theme)
    {
        desk.Legs(2.1f, 0.7f, Underside, Wood, radius: 0.08f, splay: 0.07f);
        desk.Up(Underside - 0.12f).Box(2.16f, 0.12f, 0.76f, Wood);
        Worktop(desk, theme.Body, corner: 0.14f).Stripe(0.9f, Depth, theme.Main);
        var runner = desk.At(0, Top - 0.2f, (Depth / 2) - 0.008f);
        runner.Stripe(0.9f, 0.42f, theme.Main).Sticker(theme.Motif(0.3f), theme.Light);
        runner.Up(-0.21f).Scallops(0.9f, 5, theme.Pale, theme.Pale);
    }

    private static void VanityDesk(MeshBuilder desk, AreaTheme theme)
    {
        foreach (var pedestal in desk.Row(2, 1.76f))
        {
            pedestal.Legs(0.48f, 0.66f, 0.18f, theme.Metal, splay: 0.02f);
            pedestal.Up(0.16f).Box(0.7f, Underside - 0.14f, 0.9f, theme.Body, bevel: 0.05f);
            foreach (var drawer in pedestal.At(0, 0.23f, 0.45f).Stack(2, 0.36f))
            {
                Wares.Drawer(drawer, 0.56f, 0.31f, theme.Second, theme.Metal);
            }
        }

        var panel = desk.At(0, 0.3f, 0.36f).Box(1.1f, Underside - 0.3f, 0.06f, theme.Pale);
        panel.Forward(0.018f).Scallops(1.08f, 5, theme.Pale, theme.Pale);
        panel.At(0, 0.28f, 0.06f).Extrude(Outline.Heart(0.52f), 0.08f, theme.Main, bevel: 0.03f);
        Worktop(desk, theme.Main.Lighter(0.25f), corner: 0.22f).Up(-0.38f).Sticker(Outline.RoundedRectangle(2.26f, 0.76f, 0.14f), theme.Body);
    }

    private static void StageDesk(MeshBuilder desk, AreaTheme theme)
    {
        const int pleats = 8;
        const float pleatWidth = 0.27f;
        desk.Forward(0.27f).Slab(2.5f, 0.12f, 0.54f, theme.Metal, corner: 0.16f, bevel: 0.03f);
        foreach (var (i, pleat) in desk.At(0, 0.1f, 0.27f).Row(pleats, pleatWidth).Index())
        {
            var cloth = i % 2 == 0 ? theme.Main : theme.Main.Lighter(0.22f);
            pleat.Detail(0.8f).Frustum(0.17f, 0.13f, 0.75f, Coat.Fade(cloth.Darker(0.1f), cloth));
        }

        foreach (var side in desk.BothSides())
        {
            side.At(1.12f, 0, -0.06f).Box(0.16f, Underside, 0.82f, theme.Second, bevel: 0.04f);
            side.At(1.2f, 0.45f, -0.08f).Turn(90).Sticker(theme.Motif(0.42f), theme.Glow);
            side.At(0.68f, 0.82f, 0.44f).Scallops(0.9f, 3, theme.Second, theme.Second);
        }

        var marquee = desk.Up(0.8f).Box(2.46f, 0.2f, 0.96f, theme.Metal, bevel: 0.04f).At(0, 0.09f, 0.48f);
        Array.ForEach(marquee.Row(8, 0.3f), bulb => bulb.Bead(0.06f, theme.Glow));
        desk.At(0, 0.48f, 0.48f).Extrude(theme.Motif(0.76f), 0.1f, theme.Metal, 0.035f).Forward(0.05f).Sticker(theme.Motif(0.44f), theme.Glow);
        Worktop(desk, theme.Body, corner: 0.16f).Up(-0.33f).Sticker(Outline.RoundedRectangle(1.1f, 0.66f, 0.2f), theme.Pale);
    }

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
        desk.Curve(new(0.6f, Underside, 0.4f), new(0.6f, 0, 0.5f), new(0.2f, 0.05f, 0.4f), 0.022f, theme.Body);
        var sockets = desk.At(-0.05f, 0, 0.4f).Box(0.55f, 0.09f, 0.16f, Cream, bevel: 0.025f).Up(0.09f);
        Array.ForEach(sockets.Row(3, 0.15f), socket => socket.Lying().Dot(0.04f, theme.Main));
    }

    private static void BattleStation(MeshBuilder desk, AreaTheme theme)
    {
        foreach (var side in desk.BothSides())
        {
            side.At(1.05f, 0, 0).Box(0.18f, 0.1f, 1, theme.Body, bevel: 0.035f);
            Vector2[] leg = [new(-0.4f, 0.08f), new(-0.1f, 0.08f), new(0.4f, Underside), new(0.1f, Underside)];
            side.At(1.05f, 0, 0).Turn(90).Extrude(leg, 0.13f, theme.Main, bevel: 0.03f);
        }

        Vector2[] shield = [new(0.7f, 0), new(1, 0.56f)];
        var panel = desk.At(0, Underside - 0.56f, 0.4f).Extrude(Motifs.Symmetric(1, shield), 0.08f, theme.Body, bevel: 0.03f).At(0, 0.26f, 0.04f);
        panel.Sticker(theme.Motif(0.4f), theme.Glow);
        foreach (var side in panel.BothSides())
        {
            Array.ForEach(side.At(0.5f, 0, 0).Row(3, 0.14f), vent => vent.Roll(-26).Stripe(0.06f, 0.28f, theme.Second));
        }

        Vector2[] plan = Motifs.Symmetric(1, [new(1.28f, -0.53f), new(1.28f, 0.3f), new(1.04f, 0.53f)]);
        desk.Up(Underside - 0.04f).Prism(plan, 0.04f, theme.Glow);
        desk.Up(Underside).Prism(plan, Board, theme.Body, bevel: 0.04f);
        desk.Up(Top).Lying().Up(-0.3f).Sticker(Outline.RoundedRectangle(1.5f, 0.66f, 0.1f), theme.Second);
    }

    private static void GamepadDesk(MeshBuilder desk, AreaTheme theme)
    {
        Vector2[] half = [new(0.5f, 0.34f), new(0.82f, 0), new(1.26f, 0), new(1.29f, 0.5f), new(1.08f, 1), new(0.4f, 1)];
        var pad = desk.Forward(0.26f).Extrude(Motifs.Softened(Motifs.Symmetric(1, half)), 0.36f, theme.Metal.Lighter(0.5f), bevel: 0.08f);
        var face = pad.Forward(0.18f);
        var cross = face.At(-0.8f, 0.56f, 0);
        cross.Up(-0.07f).Box(0.44f, 0.14f, 0.14f, theme.Body, bevel: 0.025f);
        cross.Up(-0.22f).Box(0.14f, 0.44f, 0.145f, theme.Body, bevel: 0.025f);
        Colour[] buttons = [Gold, theme.Second, theme.Main, theme.Accent];
        foreach (var (i, button) in Outline.Polygon(4, 0.17f).Index())
        {
            face.At(0.8f + button.X, 0.56f + button.Y, 0).FacingFront().Cylinder(0.1f, 0.07f, buttons[i], bevel: 0.03f);
        }

        face.Up(0.46f).Sticker(Outline.RoundedRectangle(0.74f, 0.4f, 0.08f), theme.Body).Up(0.2f).Sticker(theme.Motif(0.32f), theme.Glow);
        foreach (var side in desk.BothSides())
        {
            var tower = side.At(1, 0, -0.2f).Box(0.44f, Underside, 0.6f, theme.Body, bevel: 0.05f).At(0.22f, 0.3f, 0).Turn(90);
            Array.ForEach(tower.Stack(2, 0.4f), fan => fan.Dot(0.17f, Coat.Glow(theme.Accent)).Dot(0.11f, theme.Body));
        }

        desk.Up(Underside - 0.05f).Slab(Width + 0.03f, 0.06f, Depth + 0.03f, theme.Glow, corner: 0.2f);
        var top = Worktop(desk, theme.Body, corner: 0.2f);
        top.Up(-0.3f).Sticker(Outline.RoundedRectangle(1.4f, 0.66f, 0.12f), Coat.Glow(theme.Second, theme.Main));
        Array.ForEach(top.Up(-0.42f).Row(2, 1.7f), line => line.Stripe(0.5f, 0.04f, theme.Glow));
    }

    /// <summary>Returns its upper face, lying, for an inlay.</summary>
    private static MeshBuilder Worktop(MeshBuilder desk, Colour colour, float corner) =>
        desk.Up(Underside).Slab(Width, Board, Depth, colour, corner, bevel: 0.035f).Up(Board).Lying();
}
