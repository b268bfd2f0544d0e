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
