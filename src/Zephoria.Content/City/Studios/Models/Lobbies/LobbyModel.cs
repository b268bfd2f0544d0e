/*
 * Assembles a complete lobby for a studio number. Model first builds the shell, with its plinth,
 * floor and two walls, then goes through the pieces listed in that studio's plan and has each one
 * draw itself at its own place with the studio's theme. The number selects theme, finishes and
 * plan alike, so all three must agree on the order of studios.
 */
using static Zephoria.Content.City.Studios.LobbyPlan;
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.City.Studios;

/// <summary>A furnished lobby, about the middle of its floor.</summary>
internal static class LobbyModel
{
    private const float Plinth = CityPlan.FloorHeight - CityPlan.PavingHeight;

    /// <summary>
    /// Indexed directly by studio number: a number outside 0 to 3 throws, and reordering the rows
    /// gives studios each other's finishes.
    /// </summary>
    private static readonly Decor[] Decors =
    [
        new(Flooring.Checks, 0xFFF8F2, 0xFBD9E6, Wallpaper.Stripes, 0xFFB8D6),
        new(Flooring.Tiles, 0x7B74D6, 0x9C96EC, Wallpaper.Pixels, 0x8FEBC6),
        new(Flooring.Parquet, 0xF5CD9B, 0xE6B47C, Wallpaper.Tiles, 0xFFEFD0),
        new(Flooring.Checks, 0xFFFAF0, 0xFFD9AD, Wallpaper.Dots, 0xFFD98A),
    ];

    public static void Model(MeshBuilder lobby, int studio)
    {
        Shell(lobby, studio);
        foreach (var (piece, place) in StudioPlan.Of(studio).Lobby.Pieces)
        {
            piece.Model(place.In(lobby), Of(studio));
        }
    }

    public static void Shell(MeshBuilder lobby, int studio)
    {
        var (theme, decor) = (Of(studio), Decors[studio]);
        // Starts a plinth's height below the floor and stops 0.015 short of it, so its top does
        // not coincide with the floor finish.
        lobby.Up(-Plinth).Box(Width + 0.1f, Plinth - 0.015f, Depth + 0.04f, theme.Main, bevel: 0.04f);
        Finishes.Floor(lobby, Width - 0.2f, Depth - 0.2f, decor.Flooring, decor.Floor, decor.Pattern);

        Wall(lobby.Forward(WallThickness - (Depth / 2)), Width, theme, decor);
        // Lowered by 0.004 so that tops and trims do not share a plane where the two walls meet.
        Wall(lobby.Turn(90).At(0, -0.004f, WallThickness - (Width / 2)), Depth, theme, decor);
    }

    private static void Wall(MeshBuilder foot, float length, StudioTheme theme, Decor decor)
    {
        const float dado = 0.9f;
        // The foot lies on the wall's inner face, so the solid is centred half a thickness behind
        // it.
        var wall = foot.Forward(-WallThickness / 2);
        wall.Box(length, WallHeight, WallThickness, decor.Wall);
        wall.Up(WallHeight).Box(length + 0.12f, 0.16f, WallThickness + 0.14f, theme.Main, bevel: 0.05f);
        // The paper is measured from 0 to length, so its origin moves to the wall's left end; it
        // covers only the part above the dado.
        Finishes.Paper(foot.At(-length / 2, 0, 0), 0, length, dado, WallHeight, decor.Paper, decor.Wall);
        foot.Forward(0.01f).Panel(length, dado, Cream).Up(dado).Box(length - 0.01f, 0.07f, 0.07f, theme.Main);
        Garland.Hang(foot.At(0, WallHeight, 0.12f), length - 0.5f, theme);
        foreach (var end in wall.Row(2, length - 0.2f))
        {
            end.Box(0.28f, WallHeight, WallThickness + 0.08f, Cream, bevel: 0.03f);
        }
    }

    private sealed record Decor(Flooring Flooring, Colour Floor, Colour Pattern, Wallpaper Paper, Colour Wall);
}
