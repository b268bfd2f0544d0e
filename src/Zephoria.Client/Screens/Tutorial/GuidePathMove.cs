namespace Zephoria.Client.Screens.Tutorial;

/// <summary>Moves a decoration along a path, over and over, while it is shown.</summary>
public sealed class GuidePathMove(params Vector2[] paths) : Behaviour<Widget>
{
    public Widget rect => Node;

    protected override void OnShow() => rect.MoveThrough(paths, 2).Linear().Repeat();

    protected override void OnHide() => rect.StopTweens();
}
