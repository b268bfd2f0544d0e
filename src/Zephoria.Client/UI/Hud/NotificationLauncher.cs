/*
 * Each request builds its banner at once and puts it in a queue. The first banner to enter an
 * empty queue starts ShowQueued, which slides the head in, holds it, slides it out and goes on
 * until the queue is empty. The banner on show stays at the head throughout, so the queue's count
 * also tells Launch whether a run is under way.
 */
namespace Zephoria.Client.UI.Hud;

/// <summary>Slides banners in from the side, one at a time.</summary>
public sealed class NotificationLauncher : Behaviour<Widget>
{
    public const float Height = 150;

    private const float Width = 830;
    private const float Duration = 2.5f;
    private const float SlideSeconds = 0.35f;

    private readonly Queue<Widget> queue = new();

    public string Title { get; set; } = "";

    /// <summary>The cash that a bad event has cost. An ordinary banner shows no message.</summary>
    public string Message { get; set; } = "";

    /// <summary>
    /// Title is read now, so set it before the call; a later change does not reach banners already
    /// queued.
    /// </summary>
    public void LaunchNotification() => Launch(bannerTemplate());

    public void LaunchNotificationBadEvent() => Launch(badEventBannerTemplate());

    private static Row Banner(Tone tone, string emoji, Widget words) =>
        Row(Space.M, Emoji(emoji, 96), words).Packed(Align.Centre)
            .Backed(tone.Skin with { Radius = 48, Border = 6, Shadow = 0.45f }, Space.L).Sized(Width, Height);

    private Row bannerTemplate() => Banner(Tone.Go, "party-popper", Label(Tone.Go.Text with { Size = 52 }, Title));

    private Row badEventBannerTemplate() =>
        Banner(Tone.Dismiss, "police-car-light",
            Column(-4,
                Label(Tone.Dismiss.Text with { Size = 42 }, Title).Centred(),
                Amount(PicturePaths.Coin, Label(Tone.Dismiss.Text, "-" + Message))));

    private void Launch(Widget banner)
    {
        queue.Enqueue(banner);
        // A count of one means the queue was empty and no run is active. With more, the running
        // loop will reach the new banner itself.
        if (queue.Count == 1)
        {
            Run(ShowQueued());
        }
    }

    private IEnumerable<Wait> ShowQueued()
    {
        while (queue.TryPeek(out var banner))
        {
            // On a canvas 1080 wide this is 540 + 830 = 1370 from the centre, well past the edge
            // at 540.
            var offScreen = (Host.Current.Canvas.Size.X / 2) + Width;
            Node.Add(banner.At(Anchor.Centre, offScreen)).MoveXTo(0, SlideSeconds).Eased(Ease.OutCubic);
            yield return Wait.Seconds(SlideSeconds + Duration);
            banner.MoveXTo(-offScreen, SlideSeconds).Eased(Ease.InCubic).Then(banner.Destroy);
            yield return Wait.Seconds(SlideSeconds);
            // Removed only after the slide out. Any earlier, Launch could find the queue empty and
            // start a second run beside this one.
            queue.Dequeue();
        }
    }
}
