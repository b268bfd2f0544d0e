namespace Zephoria.Client.UI.Hud;

/// <summary>Says that a task is finished, and removes itself.</summary>
public sealed class MissionToast : Behaviour<Widget>
{
    public new void OnShow()
    {
        Node.FadeTo(1, 0.2f).Linear();
        Node.MoveTo(new Vector2(0, -280), 0.2f).Linear();
        Node.ScaleTo(1, 0.2f);
        After(2, Hide);
    }

    public void Hide() => Node.FadeTo(0, 0.3f).Then(Node.Destroy);
}
