/*
 * Shows short messages that stack upwards and expire by themselves. AddMessage puts the new toast
 * at the front of the list and sends each toast to the height its index gives. MessageInfor counts
 * down, fades and destroys its node, and the callback set in AddMessage then takes it off the
 * list.
 */
namespace Zephoria.Client.UI.Common;

/// <summary>The stack of toasts. A new one pushes the older ones up; none moves down again.</summary>
public sealed class MessageBox : Behaviour<Widget>
{
    private const float MessageDistance = 80;
    private const float SpawnDistance = 2;
    private const float MoveTime = 0.2f;

    private static readonly Skin Pill = new(Palette.Navy, Skins.Round) { Border = 4, Shadow = 0.5f };

    /// <summary>Newest first.</summary>
    public List<MessageInfor> Messages { get; } = [];

    public void AddMessage(string message)
    {
        var toast = Prefeb(message);
        Node.Add(toast.Node);
        Messages.Insert(0, toast);
        toast.OnDestroyed(() => Messages.Remove(toast));
        // The newest goes to 2 * 80 = 160, the next to 240. Earlier moves are stopped first, so
        // that two messages in quick succession do not pull a toast towards two heights.
        foreach (var (index, shown) in Messages.Index())
        {
            shown.text.StopTweens();
            shown.text.MoveYTo((SpawnDistance + index) * MessageDistance, MoveTime).Eased(Ease.InOutQuad).Unscaled();
        }
    }

    private static MessageInfor Prefeb(string message) =>
        Label(TextStyles.Light with { Size = 42 }, message).Backed(Pill, Space.L).Tall(MessageDistance - 4)
            .At(Anchor.Centre).Attach(new MessageInfor());
}

/// <summary>One toast.</summary>
public sealed class MessageInfor : Behaviour<Label>
{
    private const float Life = 3;
    private const float FadeSeconds = 0.15f;

    public float Countdown { get; private set; } = Life;

    public Label text => Node;

    protected override void OnUpdate()
    {
        Countdown -= Clock.Delta;
        // Fades in and out over 0.15 seconds: the opacity is 0.5 at both 2.925 and 0.075 seconds
        // left.
        text.Opacity = MathF.Min(1, MathF.Min(Countdown, Life - Countdown) / FadeSeconds);
        if (Countdown < 0)
        {
            Node.Destroy();
        }
    }
}
