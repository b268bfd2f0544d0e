/*
 * Runs the sponsor offer from opening to payment. OnCreate shows the amount, registers Grant as
 * the reward for this placement and picks the button. Both ways, the ad and the free claim, end in
 * Grant, which pays and closes the popup.
 */
namespace Zephoria.Client.Screens.Sponsor;

/// <summary>Offers three minutes of income to a player who is nearly able to pay: for an ad, or once for free.</summary>
public sealed class SupportUIController : ScreenController
{
    private const QuorleData.AdPositonEnum Placement = QuorleData.AdPositonEnum.PriceDifference;

    public Label addCount = null!;
    public ButtonWithSound watchAdsBtn = null!;
    public ButtonWithSound firstFreeBtn = null!;
    public Image cashImage = null!;

    public float supportNum { get; private set; }

    public void OnWatchAdsBtnClick() => FreeAdsUIController.Instance.ShowAds(Placement);

    public void OnFirstFreeBtnClick()
    {
        // The free claim is marked as used before the cash is paid, so it is not offered again.
        UserDataManage.SetFirstFreeAds(FirstFreeAdsType.Zanzhushang);
        Grant();
    }

    protected override void OnCreate()
    {
        QuorleData.ReportAdsButtonShow(Placement);
        supportNum = CompanyManager.instance.AdSponsorCash;
        addCount.Text = ToolClass.GetNumString(supportNum);
        RewardAds(Placement, Grant);
        firstFreeBtn.IsActive = ToolClass.IsPlanB && UserDataManage.HaveFirstFreeAds(FirstFreeAdsType.Zanzhushang);
        // Exactly one of the two buttons shows: the ad appears whenever the free claim does not.
        watchAdsBtn.IsActive = !firstFreeBtn.IsActive;
    }

    private void Grant()
    {
        // The flight starts before the popup closes, since cashImage belongs to it.
        Rewards.Fly(ItemType.Cash, cashImage);
        CompanyManager.instance.ClaimAdSponsporCash();
        OnCloseNode();
    }
}
