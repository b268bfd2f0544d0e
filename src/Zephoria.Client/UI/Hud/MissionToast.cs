namespace Zephoria.Client.UI.Hud;

/// <summary>Says that a task is finished, and removes itself.</summary>
public sealed class MissionToast : Behaviour<Widget>
{
    public static Widget Create() =>
        Row(Space.S, Icon(PicturePaths.Star, 84), Caption("Hud_TaskComplete", Tone.Buy.Text with { Size = 52 }), Flourishes.Sparkles())
            .Skinned(Tone.Buy.Skin with { Radius = Skins.Round, Border = 6, Shadow = 0.4f }).Padded(new Insets(Space.M, 14, Space.L, 26))
            .At(Anchor.Centre).Faded(0).Scaled(0.5f)
            .With(new MissionToast());

    public new void OnShow()
    {
        Node.FadeTo(1, 0.2f).Linear();
        Node.MoveTo(new Vector2(0, -280), 0.2f).Linear();
        Node.ScaleTo(1, 0.2f);
        After(2, Hide);
    }

    public void Hide() => Node.FadeTo(0, 0.3f).Then(Node.Destroy);
}
