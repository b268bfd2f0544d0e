namespace Zephoria.Client.Screens.Room;

/// <summary>Sends viewers' comments across its band, from right to left, for as long as the band is shown.</summary>
public sealed class BarrageManager : Behaviour<Widget>
{
    private const int Comments = 30;
    private const int Lanes = 7;

    /// <summary>How far a comment flies, in widths of the band: far enough to slow down out of sight.</summary>
    private const float Flight = 2.2f;

    private readonly string[] textList = [.. Enumerable.Range(0, Comments).Select(number => Localized($"BarrageText_{number}"))];
    private Job? _generator;
    private int _lane;

    public bool isBarrageActived { get; set; } = true;

    public Widget barrageNode => Node;

    public string GetRandomText() => Chance.Pick(textList);

    protected override void OnShow() => _generator = Run(Generate());

    protected override void OnHide() => _generator?.Cancel();

    private static Label commentTemplate(string text) =>
        Label(TextStyles.Rimmed with { Size = 36 }, text).Backed(Skins.DarkPill, Space.S + 4, 2);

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
        _lane = (_lane + Chance.Range(2, 4)) % Lanes;
        var band = barrageNode.Size;
        var comment = barrageNode.Add(commentTemplate(GetRandomText()))
            .Faded(Chance.Between(0.5f, 1)).At(Anchor.BottomRight, 0, band.Y * _lane / Lanes, pivot: Anchor.BottomLeft);
        comment.MoveXTo(-band.X * Flight, Chance.Between(3, 10)).Then(comment.Destroy);
    }
}
