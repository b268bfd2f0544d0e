namespace Zephoria.Client.UI.Screens.Room;

/// <summary>Sends viewers' comments across its band, from right to left, for as long as the band is shown.</summary>
public sealed class BarrageManager : Behaviour<Widget>
{
    private const int Comments = 30;

    private static readonly TextStyle CommentText = TextStyles.Rimmed with { Size = 40 };

    private readonly string[] textList = [.. Enumerable.Range(0, Comments).Select(number => Localized($"BarrageText_{number}"))];
    private Job? _generator;

    public bool isBarrageActived { get; set; } = true;

    public Widget barrageNode => Node;

    public string GetRandomText() => Chance.Pick(textList);

    protected override void OnShow() => _generator = Run(Generate());

    protected override void OnHide() => _generator?.Cancel();

    private IEnumerable<Wait> Generate()
    {
        while (true)
        {
            if (isBarrageActived)
            {
                SendComment();
            }

            yield return Wait.Seconds(Chance.Between(0.1f, 0.5f));
        }
    }

    private void SendComment()
    {
        var comment = barrageNode.Add(Label(CommentText, GetRandomText()).Faded(Chance.Between(0.5f, 1)))
            .At(Anchor.BottomRight, 0, Chance.Between(0, barrageNode.Size.Y), pivot: Anchor.Left);
        comment.MoveXTo(-barrageNode.Size.X - comment.Size.X, Chance.Between(3, 10)).Then(comment.Destroy);
    }
}
