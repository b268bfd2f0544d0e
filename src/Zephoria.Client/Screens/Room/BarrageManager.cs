namespace Zephoria.Client.Screens.Room;

/// <summary>
/// Sends viewers' comments across its band, from right to left, for as long as the band is shown. Each comment keeps to a
/// lane, which it takes only when the one before it has moved well on, and never catches that one up.
/// </summary>
public sealed class BarrageManager : Behaviour<Widget>
{
    private const int Comments = 30;
    private const int Lanes = 7;

    /// <summary>The least room between two comments of one lane.</summary>
    private const float Spacing = 60;

    private readonly string[] textList = [.. Enumerable.Range(0, Comments).Select(number => Localized($"BarrageText_{number}"))];
    private readonly (Widget? Comment, float Speed)[] _lanes = new (Widget?, float)[Lanes];
    private Job? _generator;

    public bool isBarrageActived { get; set; } = true;

    public Widget barrageNode => Node;

    public string GetRandomText() => Chance.Pick(textList);

    protected override void OnShow() => _generator = Run(Generate());

    protected override void OnHide() => _generator?.Cancel();

    private static Label commentTemplate(string text) =>
        Label(TextStyles.Rimmed with { Size = 36 }, text).Backed(Skins.DarkPill, Space.S + 4, 2);

    /// <summary>How far the last comment of a lane has moved past the band's right edge.</summary>
    private static float Lead(Widget comment) => -(comment.Position.X + comment.Size.X);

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
        var free = Enumerable.Range(0, Lanes).Where(lane => _lanes[lane].Comment is not { IsDestroyed: false } last || Lead(last) >= Spacing);
        if (free.ToList() is not [_, ..] lanes)
        {
            return;
        }

        var lane = Chance.Pick(lanes);
        var band = barrageNode.Size;
        var comment = barrageNode.Add(commentTemplate(GetRandomText()))
            .Faded(Chance.Between(0.5f, 1)).At(Anchor.BottomRight, 0, band.Y * lane / Lanes, pivot: Anchor.BottomLeft);
        var flight = band.X + comment.Size.X;
        var speed = MathF.Min(flight / Chance.Between(3, 10), FastestBehind(_lanes[lane], band.X));
        comment.MoveXTo(-flight, flight / speed).Linear().Then(comment.Destroy);
        _lanes[lane] = (comment, speed);
    }

    /// <summary>The speed at which a comment that starts now would reach the one ahead just as that one leaves the band.</summary>
    private static float FastestBehind((Widget? Comment, float Speed) ahead, float bandWidth)
    {
        if (ahead.Comment is not { IsDestroyed: false } comment)
        {
            return float.PositiveInfinity;
        }

        var lead = Lead(comment);
        var secondsInBand = (bandWidth - lead) / ahead.Speed;
        return secondsInBand <= 0 ? float.PositiveInfinity : ahead.Speed + ((lead - (Spacing / 2)) / secondsInBand);
    }
}
