using Zephoria.Content.People.Motions;

namespace Zephoria.Content.City.Studios;

/// <summary>A kind of thing in a lobby: its model, and the floor that it takes. What hangs or lies flat takes none.</summary>
internal sealed record LobbyPiece(
    Action<MeshBuilder, StudioTheme> Model, float Width = 0, float Depth = 0, LobbyUse Use = LobbyUse.None)
{
    public const float SeatSpacing = 1.05f;

    /// <summary>The top of a lobby's seat, where a sitter is posed.</summary>
    public const float SeatTop = Posing.SeatHeight;

    /// <summary>Three seats in a row.</summary>
    public static LobbyPiece Seats(Action<MeshBuilder, StudioTheme> model) => new(model, 3.7f, 1.1f, LobbyUse.Sitting);

    public static LobbyPiece Snacks(Action<MeshBuilder, StudioTheme> model, float width) =>
        new(model, width, 0.8f, LobbyUse.Snacking);
}

internal enum LobbyUse
{
    None,
    Sitting,
    Snacking,
}
