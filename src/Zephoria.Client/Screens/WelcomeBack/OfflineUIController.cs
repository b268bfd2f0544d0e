/*
 * Works out the pay for time away once, when the popup is created, and writes it into the labels
 * that the template supplied. The plain button claims that amount directly; the other shows an ad,
 * and the callback registered with RewardAds claims twice as much. Both ways end in Claim, which
 * pays through CompanyManager, starts the cash effect and closes the popup.
 */
namespace Zephoria.Client.Screens.WelcomeBack;

/// <summary>Pays for the time away, plain or doubled. Only a claim closes it.</summary>
public sealed class OfflineUIController : ScreenController
{
    public const int MAX_OFFLINE_TIME = 600;

    private const QuorleData.AdPositonEnum Placement = QuorleData.AdPositonEnum.OfflineReward;

    public ButtonWithSound nomalGetBtn = null!;
    public ButtonWithSound adsGetBtn = null!;
    public Label offlineTimeText = null!;
    public Label offlineRewardText = null!;
    public Label offlineMaxWorkTimeText = null!;

    public static OfflineUIController? Instance => Sole<OfflineUIController>.Instance;

    /// <summary>Fixed when the popup opens, so that what is paid is what was shown.</summary>
    public float nowOfflineCashBonus { get; private set; }

    public void OnNomalGetBtnClick() => Claim(nowOfflineCashBonus);

    public void OnAdsGetBtnClick() => FreeAdsUIController.Instance.ShowAds(Placement);

    protected override void OnCreate()
    {
        Sole<OfflineUIController>.Hold(this);
        QuorleData.ReportAdsButtonShow(Placement);
        OnInitOfflineReward();
        RewardAds(Placement, AdsWatchFinish);
    }

    private void OnInitOfflineReward()
    {
        var company = CompanyManager.instance;
        // The time shown stops at the limit: 725 minutes away becomes 600 and picks
        // "Offline_Time_Out", as does exactly 600, while 599 still picks "Offline_Time".
        var minutesAway = (int)MathF.Min(company.OfflineMinutes, MAX_OFFLINE_TIME);
        var mostPaid = (int)company.MaxOfflineBonusMinutes;
        var tipsKey = minutesAway < MAX_OFFLINE_TIME ? "Offline_Time" : "Offline_Time_Out";
        nowOfflineCashBonus = company.OfflineCashBonus;
        offlineTimeText.Text = Localized(tipsKey, minutesAway, Math.Min(minutesAway, mostPaid));
        offlineRewardText.Text = ToolClass.GetNumString(nowOfflineCashBonus);
        offlineMaxWorkTimeText.Text = Localized("Offline_Tips_3", mostPaid);
    }

    /// <summary>
    /// Doubles the sum handed to Claim and leaves nowOfflineCashBonus at the single amount.
    /// </summary>
    private void AdsWatchFinish() => Claim(2 * nowOfflineCashBonus);

    private void Claim(float cash)
    {
        CompanyManager.instance.ClaimOfflineReward(false, cash);
        Rewards.Fly(ItemType.Cash, offlineRewardText);
        OnCloseNode();
    }
}
