/*
 * Shows the terms of an emergency event and settles the answer. OnInitEventReward fills in the
 * texts and picks the buttons by Kind. Accepting goes through an ad or a free claim, and
 * AdsWatchFinish then grants the reward, accepts the event and closes. Declining skips all that
 * and only calls Decline before closing.
 */
using Zephoria.Client.UI.Common.Events;

namespace Zephoria.Client.Screens.Emergency;

/// <summary>An emergency event: accepted by watching an ad, or declined.</summary>
public sealed class RewardEventUIController : EventScreen
{
    private const QuorleData.AdPositonEnum Placement = QuorleData.AdPositonEnum.Event;

    /// <summary>
    /// Looked up by indexer, which throws for a missing kind, so a new kind of event needs an entry
    /// here. None marks a kind without a free claim.
    /// </summary>
    private static readonly Dictionary<TimeLimitBuffType, (string AdName, FirstFreeAdsType FreeClaim)> Offers = new()
    {
        [TimeLimitBuffType.EmergencyEventBuff_0_CrazyRocket] = ("土豪来啦", FirstFreeAdsType.TuhaoLaile),
        [TimeLimitBuffType.EmergencyEventBuff_1_PlatformPromotion] = ("平台福利", FirstFreeAdsType.PingTaiFuli),
        [TimeLimitBuffType.EmergencyEventBuff_2_FaceBeatyInvalid] = ("突发事件", FirstFreeAdsType.None),
        [TimeLimitBuffType.EmergencyEventBuff_3_LiveBan] = ("禁播事件", FirstFreeAdsType.None),
    };

    public Label rewardCount = null!;
    public Widget redictNode = null!;
    public Widget retrieveNode = null!;
    public ButtonWithSound getReward = null!;
    public ButtonWithSound firstFreeAds = null!;
    public ButtonWithSound punishBtn = null!;
    public Label getRewardBtnText = null!;
    public Label firstFreeAdsText = null!;
    public Label closeBtnText = null!;
    public Label punishBtnText = null!;
    public Label punishNum = null!;

    public override void OnInitEventReward(EmergncyEventInfo emergncyEventInfo)
    {
        // Runs first, because the lines below read the event's details from the base class.
        base.OnInitEventReward(emergncyEventInfo);
        closeBtnText.Text = punishBtnText.Text = Localized(eventInfo.NoBtnKey);
        getRewardBtnText.Text = firstFreeAdsText.Text = Localized(eventInfo.YesBtnKey);
        (rewardCount.Text, punishNum.Text) = Stakes;
        redictNode.IsActive = Kind == TimeLimitBuffType.EmergencyEventBuff_1_PlatformPromotion;
        retrieveNode.IsActive = Kind == TimeLimitBuffType.EmergencyEventBuff_3_LiveBan;
        punishBtn.IsActive = Kind == TimeLimitBuffType.EmergencyEventBuff_2_FaceBeatyInvalid;
        // Keeps exactly one way to decline in sight.
        closeBtn.IsActive = !punishBtn.IsActive;

        (QuorleData.eventType, var freeClaim) = Offers[Kind];
        // Comes after eventType is set above, so that the report is made with this event's name in
        // place.
        QuorleData.ReportAdsButtonShow(Placement);
        // All three must hold. LiveBan, for example, has no free claim, so it always shows the
        // ad's button.
        firstFreeAds.IsActive = ToolClass.IsPlanB && freeClaim != FirstFreeAdsType.None
            && UserDataManage.HaveFirstFreeAds(freeClaim);
        getReward.IsActive = !firstFreeAds.IsActive;
    }

    public void OnGetRewardBtnClick() => FreeAdsUIController.Instance.ShowAds(Placement);

    public void OnFirstFreeAdsClick()
    {
        // Marked before the reward is announced, so the claim is already spent when listeners run.
        UserDataManage.SetFirstFreeAds(Offers[Kind].FreeClaim);
        EventCenter.Broadcast(EGameEvent.eGameEvent_AdsWatchFinishGetReward, Placement);
    }

    public void OnNoNeedBtnClick()
    {
        Decline();
        OnCloseNode();
    }

    protected override void OnStart() => RewardAds(Placement, AdsWatchFinish);

    private void AdsWatchFinish()
    {
        if (Kind == TimeLimitBuffType.EmergencyEventBuff_1_PlatformPromotion)
        {
            // This event pays in time, not in an item: its buff time is added to what the menu
            // already holds, and the cast drops any fraction, so 90.7 adds 90.
            MenuUIController.Instance.platformPromotion += (int)CompanyManager.instance.PlatformPromotionBuffTime;
        }
        else
        {
            Rewards.Fly(rewardItemType, rewardCount);
        }

        Accept();
        if (Kind == TimeLimitBuffType.EmergencyEventBuff_0_CrazyRocket)
        {
            MenuUIController.Instance.ShowRocket();
        }

        OnCloseNode();
    }
}
