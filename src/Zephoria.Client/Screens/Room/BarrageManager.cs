namespace Zephoria.Client.Screens.Room;

/// <summary>
/// Sends viewers' comments across its band, from right to left, for as long as the band is shown. The band runs between
/// <see cref="downTs"/> and <see cref="topTs"/>, in lanes that leave <see cref="inView"/> clear. Each comment keeps to a lane,
/// which it takes only when the one before it has moved well on, and never catches that one up; when no lane will take it,
/// the comment is let go. No text is on the band twice at once.
/// </summary>
public sealed class BarrageManager : Behaviour<Widget>
{
    private const int Comments = 30;

    /// <summary>Enough to keep the band lively without making a wall of it.</summary>
    private const int MostLanes = 4;

    /// <summary>The least room between two comments of one lane.</summary>
    private const float Spacing = 60;

    private const float LaneGap = Space.XS;

    private const float LeaveSeconds = 0.15f;

    /// <summary>The least room between a lane and what it leaves in view, or the ends of the band.</summary>
    private const float Clearance = Space.S;

    private readonly string[] textList = [.. Enumerable.Range(0, Comments).Select(number => Localized($"BarrageText_{number}"))];
    private readonly List<Flight> _flights = [];
    private readonly HashSet<Label> _leaving = [];
    private (float Bottom, float Top) _ends;
    private Job? _generator;

    public bool isBarrageActived { get; set; } = true;

    public Widget barrageNode => Node;

    /// <summary>The band ends under this widget; with none, at the top of its node.</summary>
    public Widget? topTs { get; set; }

    /// <summary>The band begins over this widget; with none, at the bottom of its node.</summary>
    public Widget? downTs { get; set; }

    /// <summary>The parts of the canvas that no lane may cross.</summary>
    public Func<IEnumerable<Area>> inView { get; set; } = () => [];

    public string GetRandomText() => Chance.Pick(textList);

    protected override void OnShow() => _generator = Run(Generate());

    protected override void OnHide() => _generator?.Cancel();

    /// <summary>A streamer who walks into a lane is not hidden for long: the comments that they meet make way.</summary>
    protected override void OnUpdate()
    {
        if (_flights.Count == 0)
        {
            return;
        }

        var band = barrageNode.CanvasArea;
        Area[] kept = [.. inView()];
        foreach (var comment in _flights.Select(flight => flight.Comment).Where(comment => !comment.IsDestroyed))
        {
            var area = comment.CanvasArea;
            var shown = new Area(Vector2.Max(area.Min, band.Min), Vector2.Min(area.Max, band.Max));
            if (shown.Min.X < shown.Max.X && kept.Any(shown.Overlaps) && _leaving.Add(comment))
            {
                comment.FadeTo(0, LeaveSeconds).Then(comment.Destroy);
            }
        }
    }

    private static Label commentTemplate(string text) =>
        Label(TextStyles.Rimmed with { Size = 36 }, text).Backed(Skins.DarkPill, Space.S + 4, 2);

    /// <summary>How far a comment has moved past the band's right edge.</summary>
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
        // While the band's ends move, as when the panel rises or the window changes, no lane can be trusted yet.
        var band = barrageNode.CanvasArea;
        var ends = (downTs?.CanvasArea.Max.Y ?? band.Min.Y, topTs?.CanvasArea.Min.Y ?? band.Max.Y);
        if (ends != _ends)
        {
            _ends = ends;
            return;
        }

        _flights.RemoveAll(flight => flight.Comment.IsDestroyed);
        _leaving.RemoveWhere(comment => comment.IsDestroyed);
        string[] unused = [.. textList.Except(_flights.Select(flight => flight.Comment.Text))];
        if (unused is [])
        {
            return;
        }

        var comment = barrageNode.Add(commentTemplate(Chance.Pick(unused))).Faded(Chance.Between(0.5f, 1))
            .At(Anchor.BottomRight, pivot: Anchor.BottomLeft);
        var height = comment.Size.Y;
        var flight = band.Size.X + comment.Size.X;
        var speed = flight / Chance.Between(3, 10);
        float[] lanes = [.. Lanes(band, height).Where(lane => CanFollow(lane, height, speed, band.Size.X))];
        if (lanes is [])
        {
            comment.Destroy();
            return;
        }

        var bottom = Chance.Pick(lanes);
        comment.Position = new Vector2(0, bottom - band.Min.Y);
        comment.MoveXTo(-flight, flight / speed).Linear().Then(comment.Destroy);
        _flights.Add(new Flight(comment, speed));
    }

    /// <summary>The bottoms of the free lanes in the canvas, from the lowest up.</summary>
    private IEnumerable<float> Lanes(Area band, float height)
    {
        var (bottom, top) = _ends;
        Area[] kept = [.. inView().Where(area => area.Min.X < band.Max.X && band.Min.X < area.Max.X)];
        var lanes = new List<float>();
        for (var lane = bottom + Clearance; lane + height + Clearance <= top && lanes.Count < MostLanes; lane += height + LaneGap)
        {
            if (kept.All(area => area.Min.Y >= lane + height + Clearance || area.Max.Y <= lane - Clearance))
            {
                lanes.Add(lane);
            }
        }

        return lanes;
    }

    /// <summary>Whether a comment can start in a lane now, at a speed, without catching up any in its way.</summary>
    private bool CanFollow(float lane, float height, float speed, float bandWidth) =>
        _flights.Where(ahead => MathF.Abs(ahead.Comment.CanvasArea.Min.Y - lane) < height).All(ahead =>
        {
            var lead = Lead(ahead.Comment);
            var secondsInBand = (bandWidth - lead) / ahead.Speed;
            return lead >= Spacing && (secondsInBand <= 0 || speed <= ahead.Speed + ((lead - (Spacing / 2)) / secondsInBand));
        });

    private sealed record Flight(Label Comment, float Speed);
}
