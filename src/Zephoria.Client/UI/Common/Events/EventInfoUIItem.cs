/*
 * Shows one event on the HUD until it is opened or its time runs out. InitInfo stores the event
 * and sets the pictures, and starts a countdown for the live ban alone. A tap and an expired
 * countdown both end in OnRemove, which clears the event before the icon shrinks away. The public
 * widget fields must be filled before InitInfo runs.
 */
namespace Zephoria.Client.UI.Common.Events;

/// <summary>The HUD's icon of one event. It opens the event's popup, once, and removes itself.</summary>
public sealed class EventInfoUIItem : Behaviour<ButtonWithSound>
{
    public const string Path = "Prefabs/UI/EventItem";

    private const float waitTime = 1;
    private const float LeaveSeconds = 0.2f;

    public Image iconImage = null!;
    public Image shadowImage = null!;
    public Label leftTimeText = null!;

    public EmergncyEventInfo? nowEventInfo { get; private set; }

    public Widget timeObj => leftTimeText;

    public void InitInfo(EmergncyEventInfo info)
    {
        nowEventInfo = info;
        iconImage.Picture = shadowImage.Picture = Sprite(PicturePaths.Home + info.EmergncyEventType);
        timeObj.IsActive = info.EmergncyEventType == TimeLimitBuffType.EmergencyEventBuff_3_LiveBan;
        if (timeObj.IsActive)
        {
            ShowLeftTime();
            Every(waitTime, ShowLeftTime);
        }
    }

    public void OnEventInfoBtnClick()
    {
        if (nowEventInfo is { } info)
        {
            EventScreen.Open(info);
            OnRemove();
        }
    }

    private void ShowLeftTime()
    {
        // The event is already cleared while the icon shrinks, so a late tick stops here.
        if (nowEventInfo is not { } ban)
        {
            return;
        }

        // The cast drops the fraction, so 59.9 seconds reads 00:59.
        leftTimeText.Text = Figures.ShortCountdown(TimeSpan.FromSeconds((int)ban.ValidTime));
        if (ban.ValidTime <= 0)
        {
            OnRemove();
        }
    }

    private void OnRemove()
    {
        nowEventInfo = null;
        Node.ScaleTo(0, LeaveSeconds).Eased(Ease.InBack).Then(Node.Destroy);
    }
}
