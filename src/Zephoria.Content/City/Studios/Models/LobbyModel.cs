/*
 * Assembles a whole lobby into one mesh, from plinth to showpiece. Model looks up the studio's
 * colours and its Decor, lays the base and floor, then raises two walls; Wall returns the foot of
 * its inner face, and the logo, air conditioner and pictures are hung from that. The furniture is
 * then drawn by one method per piece, at places given by the plan through In(lobby). The floor's
 * surface is height zero throughout, and lengths are centred on the builder passed in.
 */
using static Zephoria.Content.City.Studios.LobbyPlan;
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.City.Studios;

/// <summary>A furnished lobby, about the middle of its floor.</summary>
internal static partial class LobbyModel
{
    /// <summary>
    /// How far the lobby's floor stands above the paving. The base starts this far down and stops
    /// 0.015 short of zero, so its top stays under the floor finish.
    /// </summary>
    private const float Plinth = CityPlan.FloorHeight - CityPlan.PavingHeight;

    /// <summary>
    /// Indexed by studio number, so the order of rows decides which lobby gets which look. A number
    /// outside 0 to 3 throws in Model.
    /// </summary>
    private static readonly Decor[] Decors =
    [
        new(Flooring.Tiles, 0xFFF6F2, 0xF3C877, Wallpaper.Stripes, 0xFFB8D6, AwardsStand),
        new(Flooring.Tiles, 0x56618F, 0x6FE8C0, Wallpaper.Pixels, 0x8FEBC6, Beanbags),
        new(Flooring.Parquet, 0xEBBB85, 0xDDA56C, Wallpaper.Tiles, 0xDDB8F5, ProduceCrates),
        new(Flooring.Checks, 0xFFFAF0, 0xFFD9AD, Wallpaper.Dots, 0xFFD98A, ParcelTrolley),
    ];

    public static void Model(MeshBuilder lobby, int studio)
    {
        var (theme, decor) = (Of(studio), Decors[studio]);
        lobby.Up(-Plinth).Box(Width + 0.1f, Plinth - 0.015f, Depth + 0.04f, theme.Main, bevel: 0.04f);
        Finishes.Floor(lobby, Width - 0.2f, Depth - 0.2f, decor.Flooring, decor.Floor, decor.Pattern);

        var right = Wall(lobby.Forward(WallThickness - (Depth / 2)), Width, theme, decor);
        // Turned by 90, this wall's forward is the lobby's x. It overlaps the other wall in the
        // corner, and the drop of 0.004 keeps their tops from lying in one plane and flickering.
        var left = Wall(lobby.Turn(90).At(0, -0.004f, WallThickness - (Width / 2)), Depth, theme, decor);
        LogoWall(right.At(Reception.Position.X - 0.15f, 0, 0), theme);
        AirConditioner(right.At(-0.1f, 2.05f, 0));
        // Along the turned wall x runs against the lobby's z, hence the minus sign that centres
        // the three frames on the sofa.
        foreach (var (i, frame) in left.At(-Sofa.Position.Z, 1.65f, 0).Row(3, 1).Index())
        {
            frame.Box(0.74f, 0.8f, 0.1f, Cream, bevel: 0.02f).At(0, 0.07f, 0.056f)
                .Panel(0.6f, 0.66f, ConfettiAt(i + studio).Lighter(0.15f));
            frame.At(0, 0.4f, 0.064f).Shape(i == 1 ? Outline.Heart(0.4f) : Outline.Star(0.22f), Cream);
        }

        // Rug and ring are each lifted by 0.008 so that neither shares a plane with what lies
        // beneath. The scale stretches the circle into an oval.
        var rug = Table.In(lobby).At(-0.1f, 0.008f, -0.3f).Scale(1, 1, 1.15f);
        rug.Disc(1.45f, theme.Main.Lighter(0.2f)).Up(0.008f).Ring(1.15f, 1.25f, Cream);
        Couch(Sofa.In(lobby), theme);
        CoffeeTable(Table.In(lobby), theme);
        ReceptionDesk(Reception.In(lobby), theme);
        ServerRack(Servers.In(lobby));
        AirPurifier(Purifier.In(lobby));
        SnackMachine(VendingMachine.In(lobby), theme);
        SnackCounter(SnackBar.In(lobby), theme);
        WaterCooler(Cooler.In(lobby));
        // The two names differ in meaning: decor.Feature is the drawing method, while the bare
        // Feature is the place it is drawn at.
        decor.Feature(Feature.In(lobby), theme);
    }

    /// <summary>
    /// The foot marks the wall's inner face at floor level. The body is moved back by half its
    /// thickness so that its front lands there, and the foot is returned unchanged for hanging
    /// things on.
    /// </summary>
    private static MeshBuilder Wall(MeshBuilder foot, float length, StudioTheme theme, Decor decor)
    {
        const float dado = 0.9f;
        var wall = foot.Forward(-WallThickness / 2);
        wall.Box(length, WallHeight, WallThickness, decor.Wall);
        wall.Up(WallHeight).Box(length + 0.12f, 0.16f, WallThickness + 0.14f, theme.Main, bevel: 0.05f);
        Finishes.Paper(foot.At(-length / 2, 0, 0), 0, length, dado, WallHeight, decor.Paper, decor.Wall);
        foot.Forward(0.01f).Panel(length, dado, Cream).Up(dado).Box(length - 0.01f, 0.07f, 0.07f, theme.Main);
        Garland.Hang(foot.At(0, WallHeight, 0.12f), length - 0.5f, theme);
        // The posts are centred 0.1 in from the ends and are 0.28 wide, so each reaches 0.04 past
        // its end and covers the wall's edge.
        foreach (var end in wall.Row(2, length - 0.2f))
        {
            end.Box(0.28f, WallHeight, WallThickness + 0.08f, Cream, bevel: 0.03f);
        }

        return foot;
    }

    private static void LogoWall(MeshBuilder foot, StudioTheme theme)
    {
        // The dark face has a radius of 0.7 against 0.78 here, which leaves a glowing rim 0.08
        // wide.
        var plaque = foot.Up(1.78f).Extrude(Outline.Polygon(24, 0.78f), 0.16f, Coat.Glow(theme.Light));
        plaque.Forward(0.09f).Shape(Outline.Polygon(24, 0.7f), theme.Main.Darker(0.1f));
        theme.Emblem(plaque.Forward(0.18f));
    }

    private static void Couch(MeshBuilder couch, StudioTheme theme)
    {
        const float length = 3 * SeatSpacing;
        couch.At(0, 0.06f, -0.08f).Box(length + 0.2f, 0.3f, 0.9f, theme.Second.Darker(0.12f), bevel: 0.06f);
        foreach (var seat in couch.Row(3, SeatSpacing))
        {
            seat.At(0, 0.34f, 0).RoundedBox(SeatSpacing - 0.02f, 0.26f, 0.82f, theme.Second.Lighter(0.2f), 0.1f);
            seat.At(0, 0.4f, -0.47f).RoundedBox(SeatSpacing - 0.02f, 0.95f, 0.24f, theme.Second.Lighter(0.08f), 0.11f);
        }

        // Arms are 0.26 wide and centred half of length + 0.26 out, so their inner sides meet the
        // outer seats exactly.
        foreach (var arm in couch.Row(2, length + 0.26f))
        {
            arm.At(0, 0.06f, -0.06f).RoundedBox(0.26f, 0.8f, 1, theme.Second, 0.11f);
        }
    }

    private static void CoffeeTable(MeshBuilder table, StudioTheme theme)
    {
        // The leg's 0.5 and the top's 0.08 make the 0.58 at which the things on the table are
        // placed.
        table.Frustum(0.26f, 0.08f, 0.5f, Wood).Up(0.5f).Cylinder(0.52f, 0.08f, Cream, bevel: 0.03f);
        table.At(0.14f, 0.58f, 0.14f).Turn(25).Box(0.3f, 0.04f, 0.4f, theme.Main);
        Goods.PottedShrub(table.At(-0.18f, 0.58f, -0.16f).Scale(0.42f), Gold);
    }

    private static void ReceptionDesk(MeshBuilder desk, StudioTheme theme)
    {
        // The coloured band stands out by 0.02 on each side, and its corner radius grows by the
        // same 0.02 so that the gap stays even round the bends.
        desk.Slab(2.05f, 1, 0.8f, Cream, corner: 0.35f).Up(0.3f).Slab(2.09f, 0.4f, 0.84f, theme.Main, corner: 0.37f);
        desk.Up(0.04f).Slab(2.08f, 0.06f, 0.83f, Coat.Glow(theme.Light), corner: 0.36f);
        var top = desk.Up(1).Slab(2.2f, 0.1f, 0.95f, Wood, corner: 0.4f, bevel: 0.03f).Up(0.1f);
        var screen = top.At(-0.5f, 0, -0.05f).Turn(25);
        screen.Box(0.24f, 0.12f, 0.16f, Slate).Up(0.1f).Tilt(-10).Box(0.62f, 0.42f, 0.05f, Slate, bevel: 0.02f)
            .At(0, 0.05f, 0.032f).Panel(0.52f, 0.32f, Coat.Glow(theme.Pale, Water));
        top.At(0.2f, 0, 0.2f).Dome(0.11f, Gold).Box(0.03f, 0.16f, 0.03f, Gold);
        Goods.PottedShrub(top.At(0.75f, 0, 0).Scale(0.5f), theme.Second);
    }

    /// <summary>
    /// Wall colours the wall's body and is also the ground of its paper; Pattern is the floor's
    /// second colour. Feature receives a builder already moved to its place.
    /// </summary>
    private sealed record Decor(
        Flooring Flooring, Colour Floor, Colour Pattern, Wallpaper Paper, Colour Wall, Action<MeshBuilder, StudioTheme> Feature);
}
