namespace Zephoria.Client.UI.Hud;

/// <summary>Slides banners in from the side, one at a time.</summary>
public sealed class NotificationLauncher : Behaviour<Widget>
{
    private const float Width = 830;
    private const float Duration = 2.5f;
    private const float SlideSeconds = 0.35f;

    private readonly Queue<Widget> queue = new();

    public string Title { get; set; } = "";

    /// <summary>The cash that a bad event has cost. An ordinary banner shows no message.</summary>
    public string Message { get; set; } = "";

    public void LaunchNotification() => Launch(Banner(Tone.Go, "party-popper"));

    public void LaunchNotificationBadEvent() =>
        Launch(Banner(Tone.Dismiss, "police-car-light").Holding(Amount(PicturePaths.Coin, Label(Tone.Dismiss.Text, "-" + Message))));

    private Row Banner(Tone tone, string emoji) =>
        Row(Space.M, Emoji(emoji, 104), Label(tone.Text with { Size = 54 }, Title).Wrapped(2).Grow())
            .Skinned(tone.Skin with { Radius = 48, Border = 6, Shadow = 0.45f }).Padded(new Insets(Space.L, 0, Space.L, tone.Skin.Lip))
            .Sized(Width, 176);

    private void Launch(Widget banner)
    {
        queue.Enqueue(banner);
        if (queue.Count == 1)
        {
            Run(ShowQueued());
        }
    }

    private IEnumerable<Wait> ShowQueued()
    {
        while (queue.TryPeek(out var banner))
        {
            var offScreen = (Host.Current.Canvas.Size.X / 2) + Width;
            Node.Add(banner.At(Anchor.Centre, offScreen)).MoveXTo(0, SlideSeconds).Eased(Ease.OutCubic);
            yield return Wait.Seconds(SlideSeconds + Duration);
            banner.MoveXTo(-offScreen, SlideSeconds).Eased(Ease.InCubic).Then(banner.Destroy);
            yield return Wait.Seconds(SlideSeconds);
            queue.Dequeue();
        }
    }
}
