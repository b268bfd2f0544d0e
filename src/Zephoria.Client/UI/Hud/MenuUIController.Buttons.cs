/*
 * Decides which side buttons show and what they count. HudTemplate fills the fields while it
 * builds the HUD, so no method here may run before that. UnlockNewRoom announces a feature that
 * comes with a room, starts its guide and refreshes the buttons through InitFunctionInfo. The
 * wheel's spin keeps itself going, while the promotion's countdown moves only when it is called.
 */
namespace Zephoria.Client.UI.Hud;

// The buttons at the sides: which of them show, and what they count down.
public sealed partial class MenuUIController
{
    public ButtonWithSound companyBtn = null!;
    public ButtonWithSound staffBtn = null!;
    public ButtonWithSound commonAdsBtn = null!;
    public ButtonWithSound turntableBtn = null!;
    public ButtonWithSound gemGetBtn = null!;
    public ButtonWithSound rankBtn = null!;
    public ButtonWithSound cardBtn = null!;
    public ButtonWithSound achievementBtn = null!;
    public ButtonWithSound addCashBtn = null!;
    public ButtonWithSound addGemBtn = null!;
    public ButtonWithSound settingsBtn = null!;
    public ButtonWithSound helpBtn = null!;
    public ButtonWithSound idfaRewardBtn = null!;
    public ButtonWithSound randomEventObj = null!;
    public Label randomEventCount = null!;
    public Widget eventTs = null!;
    /// <summary>
    /// The same widget as turntableBtn, so hiding one hides the other.
    /// </summary>
    public Widget slotBtn = null!;
    public Label slotCount = null!;
    public Widget slotImage = null!;
    public Label promotionTimeText = null!;
    public Widget platformPromotionNode = null!;
    public Label platformPromotionLeftTime = null!;
    public NotificationLauncher notificationLauncher = null!;

    /// <summary>The seconds left of the platform promotion.</summary>
    public int platformPromotion;

    /// <summary>Opens the debug panel. It exists only in a developer's run.</summary>
    public ButtonWithSound? DevButton { get; internal set; }

    /// <summary>
    /// Reads the count once, so it has to be called again after the count changes. At zero the
    /// whole button goes.
    /// </summary>
    public void InitSlotBtnInfo()
    {
        slotCount.Text = Figures.Plain(Company.LuckyWheelCount);
        slotBtn.IsActive = Company.LuckyWheelCount > 0;
    }

    private void InitFunctionInfo()
    {
        rankBtn.IsActive = UnlockManager.IsUnlockRankFunction();
        cardBtn.IsActive = UnlockManager.IsUnlockCardFunction();
        achievementBtn.IsActive = UnlockManager.IsUnlockAchievementFunction();
    }

    /// <summary>
    /// Rooms that bring no feature give null and skip the announcement. StaffRoom gives a key
    /// without a guide, so it gets the sound and the banner only.
    /// </summary>
    private void UnlockNewRoom(int roomId)
    {
        var guide = GuidePanel.Instance;
        (string Key, Action? StartGuide)? function = roomId switch
        {
            UnlockManager.StaffRoom => ("Function_1", null),
            UnlockManager.AchievementRoom => ("Function_2", guide.OnAchievementGuide),
            UnlockManager.RankRoom => ("Function_3", guide.OnRankGuide),
            UnlockManager.CardRoom => ("Function_4", guide.OnCardGuide),
            UnlockManager.HousePurchaseRoom => ("Function_5", StartHousePurchaseGuide),
            _ => null,
        };
        // This pattern also tests for null: it matches only when the switch found a feature.
        if (function is var (key, startGuide))
        {
            UIPlaySoundManager.Instance.PlaySound(finishTaskSound);
            notificationLauncher.Title = Localized("Common_UnlockFunction", Localized(key));
            notificationLauncher.LaunchNotification();
            startGuide?.Invoke();
        }

        // Stands outside the condition, so the buttons are brought up to date after every unlock,
        // announced or not.
        InitFunctionInfo();
    }

    /// <summary>
    /// Joins two steps in one method, so that the switch can hold it as an Action like the other
    /// guides.
    /// </summary>
    private static void StartHousePurchaseGuide()
    {
        GuidePanel.Instance.OnHousePurchaseGuide();
        EventCenter.Broadcast(EGameEvent.eGameEvent_StartHousePurchaseGuide);
    }

    private void OnSlotDoMove(float delay) => After(delay, () =>
    {
        // Whole turns are taken off first, or the next spin would have nowhere to go.
        slotImage.Rotation %= 360;
        // A draw of 1 gives 60 + 30 - 1080 = -990, which looks like 90 degrees after three turns
        // back. The remainder at the next spin is then -270, and a draw of 2 turns on to -930.
        // Each finished spin sets the delay for the next, so one call starts an endless chain, and
        // a second call would start another beside it.
        slotImage.RotateTo((Chance.Range(1, 3) * 60) + 30 - 1080, 1.5f).Then(() => OnSlotDoMove(Chance.Between(7, 15)));
    });

    private void OnInitPromotionTime() => promotionTimeText.ShowCountdownTo(Company.PromoBuff.EndTime);

    /// <summary>
    /// Each call takes off one second, so it must be called once a second. With 2 left, the calls
    /// show 2, then 1, and the third hides the node.
    /// </summary>
    private void OnInitPlatformPromotionInfo()
    {
        platformPromotionNode.IsActive = platformPromotion > 0;
        if (platformPromotion > 0)
        {
            platformPromotionLeftTime.Text = Figures.ShortCountdown(TimeSpan.FromSeconds(platformPromotion--));
        }
    }
}
