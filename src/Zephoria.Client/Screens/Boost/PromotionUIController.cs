/*
 * Shows the promotion's level, ad count and time left, all read from the company's PromoBuff and
 * not kept here. A finished ad or a claimed reward changes that state through CompanyManager and
 * then redraws; a timer redraws as well.
 */
namespace Zephoria.Client.Screens.Boost;

/// <summary>The promotion boost: each ad raises it a level, and three ads earn diamonds.</summary>
public sealed class PromotionUIController : ScreenController
{
    public const int AdsPerReward = 3;

    private const QuorleData.AdPositonEnum Placement = QuorleData.AdPositonEnum.Promotion;
    private const float waitTime = 1;

    public ButtonWithSound adsBtn = null!;
    public ButtonWithSound rewardBtn = null!;
    public Label timeLeftText = null!;
    public Widget addBuffImage = null!;
    public Widget adsCountImage = null!;
    public Widget diamondTs = null!;

    /// <summary>
    /// Read anew at each call, so a later end time shows at the next redraw.
    /// </summary>
    private static DateTimeOffset buffEndTime => CompanyManager.instance.PromoBuff.EndTime;

    public void OnInitPromotionInfo()
    {
        var boost = CompanyManager.instance.PromoBuff;
        // Counts above three are capped, so 4 fills the bar just as 3 does. The cast keeps the
        // fraction: 2 ads give about 0.67, not 0.
        adsCountImage.Fill = (float)Math.Min(boost.BonusCount, AdsPerReward) / AdsPerReward;
        addBuffImage.Fill = (float)boost.Lv / boost.MaxLv;
        rewardBtn.IsActive = boost.IsRewardReady;
        UpdateCountdownTime();
    }

    public void OnAdsBtnClick() => FreeAdsUIController.Instance.ShowAds(Placement);

    public void OnGetRewardBtnClick()
    {
        Rewards.Fly(ItemType.Diamond, diamondTs);
        CompanyManager.instance.ClaimPromotionReward();
        OnInitPromotionInfo();
        QuorleData.ReportAdsButtonShow(Placement);
    }

    protected override void OnCreate()
    {
        QuorleData.ReportAdsButtonShow(Placement);
        // Ties the finished ad to AdsWatchFinish; OnAdsBtnClick only opens the ad and grants
        // nothing itself.
        RewardAds(Placement, AdsWatchFinish);
        OnInitPromotionInfo();

        // All of it, not the countdown alone: the bars empty when the boost ends.
        Every(waitTime, OnInitPromotionInfo);
    }

    private void UpdateCountdownTime() => timeLeftText.ShowCountdownTo(buffEndTime);

    private void AdsWatchFinish()
    {
        CompanyManager.instance.BoostPromotionEvent();
        OnInitPromotionInfo();
    }
}
