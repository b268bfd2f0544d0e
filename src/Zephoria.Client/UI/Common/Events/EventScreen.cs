namespace Zephoria.Client.UI.Common.Events;

/// <summary>What the emergency popup and the quiz share: the event's name, story and picture, and what is at stake.</summary>
public abstract class EventScreen : ScreenController
{
    protected const ItemType rewardItemType = ItemType.Cash;

    public Label eventName = null!;
    public Label eventDetail = null!;
    public Image iconImage = null!;

    public EmergncyEventInfo eventInfo { get; private set; } = null!;

    protected TimeLimitBuffType Kind => eventInfo.EmergncyEventType;

    protected (string Reward, string Punish) Stakes
    {
        get
        {
            CompanyManager.instance.GetEmergencyEventRewardNPunishValue(Kind, out var reward, out var punish);
            return (ToolClass.GetNumString(reward), ToolClass.GetNumString(punish));
        }
    }

    public static void Open(EmergncyEventInfo info)
    {
        var isQuiz = info.EmergncyEventType == TimeLimitBuffType.EmergencyEventBuff_4_RandomEvent;
        ScreenOpener.Open<EventScreen>(isQuiz ? ScreenCatalog.RandomEvent : ScreenCatalog.Event).OnInitEventReward(info);
    }

    public virtual void OnInitEventReward(EmergncyEventInfo emergncyEventInfo)
    {
        eventInfo = emergncyEventInfo;
        iconImage.Picture = Sprite(PicturePaths.EventScene(Kind.ToString()));
        eventName.Text = Localized(eventInfo.NameKey);
        // Of the stories, only the platform promotion's names a number: the least time that it doubles the income for.
        eventDetail.Text = Localized(eventInfo.DescriptionKey, ConfigDataLoader.PlatformPromotionMinutes);
    }

    protected void Accept() => CompanyManager.instance.BoostEmergencyEvent(Kind, eventInfo.InstanceId);

    protected void Decline() => CompanyManager.instance.CancelEmergencyEvent(Kind, eventInfo.InstanceId);
}
