/*
 * Receives emergency events and sorts them: quizzes wait in randomEvents, and the others become
 * icons at once. A quiz leaves the list only through OpenQuiz, reached from the HUD's button or
 * from a tap in the scene. Whenever the list changes, InitRandomInfo brings the button up to date
 * a moment later.
 */
using Zephoria.Client.UI.Common.Events;

namespace Zephoria.Client.UI.Hud;

// Emergency events each get an icon; quizzes queue behind one button.
public sealed partial class MenuUIController
{
    private const string bandEventSound = SoundPaths.BadEvent;

    /// <summary>
    /// In order of arrival, so the button opens the oldest quiz first.
    /// </summary>
    private readonly List<EmergncyEventInfo> randomEvents = [];

    /// <summary>
    /// The count is read when the delay ends, not at the call, so changes made within those 0.2
    /// seconds are included.
    /// </summary>
    public void InitRandomInfo() => After(0.2f, OnWaitRandomInfo);

    private void ListenToEvents()
    {
        this.Listen<EmergncyEventInfo>(EGameEvent.EmergencyEvent_Generated, OnShowEmergencyEvent);
        this.Listen<int>(EGameEvent.eGameEvent_ClickSceneRandomEvent, OnChooseSceneRandomEvent);
        randomEventObj.Clicked += OnRandomEventClick;
    }

    private void OnShowEmergencyEvent(EmergncyEventInfo started)
    {
        if (started.EmergncyEventType == TimeLimitBuffType.EmergencyEventBuff_4_RandomEvent)
        {
            randomEvents.Add(started);
            InitRandomInfo();
            return;
        }

        // A live ban is announced with a sound and the amount of its fine, and then goes on to get
        // an icon like the other events.
        if (started.EmergncyEventType == TimeLimitBuffType.EmergencyEventBuff_3_LiveBan)
        {
            UIPlaySoundManager.Instance.PlaySound(bandEventSound);
            Company.GetEmergencyEventRewardNPunishValue(started.EmergncyEventType, out _, out var fine);
            notificationLauncher.Title = Localized("Event_BadEvent");
            notificationLauncher.Message = ToolClass.GetNumString(fine);
            notificationLauncher.LaunchNotificationBadEvent();
        }

        Assets.Create<EventInfoUIItem>(EventInfoUIItem.Path, eventTs).InitInfo(started);
    }

    private void OnWaitRandomInfo()
    {
        randomEventObj.IsActive = randomEvents.Count > 0;
        randomEventCount.Text = Figures.Plain(randomEvents.Count);
    }

    private void OnRandomEventClick()
    {
        // With no quiz waiting, FirstOrDefault gives null and nothing is broadcast. Otherwise the
        // scene is told which quiz was opened, which a tap in the scene itself does not need.
        if (OpenQuiz(randomEvents.FirstOrDefault()) is { } quiz)
        {
            EventCenter.Broadcast(EGameEvent.eGameEvent_UIRemoveSceneRandomEvent, quiz);
        }
    }

    /// <summary>
    /// An id that is not in the list finds null, and then only the button is refreshed.
    /// </summary>
    private void OnChooseSceneRandomEvent(int instanceId) => OpenQuiz(randomEvents.Find(quiz => quiz.InstanceId == instanceId));

    private EmergncyEventInfo? OpenQuiz(EmergncyEventInfo? quiz)
    {
        // May stand before the removal because the refresh is delayed: with two quizzes waiting,
        // the button will show 1.
        InitRandomInfo();
        if (quiz is not null)
        {
            // Taken out before the screen opens, so the same quiz cannot be opened a second time
            // from the list.
            randomEvents.Remove(quiz);
            EventScreen.Open(quiz);
        }

        return quiz;
    }
}
