using Zephoria.Content.City;

namespace Zephoria.Content.Furniture;

/// <summary>For a piece that is a different model in every area: its looks in each, from level 1 upwards.</summary>
internal sealed record Ladder(Ladder.Look[] StarShow, Ladder.Look[] Sns, Ladder.Look[] Food, Ladder.Look[] Shopping)
{
    public delegate void Look(MeshBuilder piece, AreaTheme theme);

    public void Draw(MeshBuilder piece, AreaTheme theme, int level)
    {
        Look[][] byArea = [StarShow, Sns, Food, Shopping];
        byArea[(int)theme.Area - 1][level - 1](piece, theme);
    }
}

/// <summary>
/// For a piece that each room draws as its own: every room's looks from level 1 upwards, the rooms in the order of their ids.
/// A studio's own theme, as in a lobby, draws the looks of the studio's first room.
/// </summary>
internal sealed class RoomLadder(Ladder.Look[][] rooms)
{
    public void Draw(MeshBuilder piece, AreaTheme theme, int level)
    {
        var room = theme.Room >= 0 ? theme.Room : ((int)theme.Area - 1) * CityPlan.RoomsPerStudio;
        rooms[room][level - 1](piece, theme);
    }
}
