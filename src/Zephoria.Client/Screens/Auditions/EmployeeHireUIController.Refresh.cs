/*
 * Swaps the free button for a countdown and an ad button, according to the time left. The free
 * click and a finished ad both end in Refresh, which renews the chosen type's list and redraws the
 * screen.
 */
namespace Zephoria.Client.Screens.Auditions;

// New candidates: free once the timer that all types share has run out, and for an ad before that.
public sealed partial class EmployeeHireUIController
{
    private const QuorleData.AdPositonEnum Placement = QuorleData.AdPositonEnum.FreeRefresh;
    private const float waitTime = 1;

    public Widget timeNode = null!;
    public Label nextTimeText = null!;
    public ButtonWithSound freeRefreshBtn = null!;
    public ButtonWithSound adsRefreshBtn = null!;

    /// <summary>
    /// Set on the first showing of the ad button and not reset, so the repeated timer calls report
    /// that showing once for each screen.
    /// </summary>
    private bool isUpload;

    public void OnFreeRefreshBtnClick()
    {
        Refresh();
        adsRefreshBtn.Shield();
    }

    public void OnAdsRefreshBtnClick() => FreeAdsUIController.Instance.ShowAds(Placement);

    private void AdsWatchFinish() => Refresh();

    private void Refresh()
    {
        Company.RefreshEmployeeHireList(nowLSRoomType);
        OnInitHireListInfo();
    }

    private void UpdateNextRefreshTime()
    {
        var remaining = Company.EmployeeHireList_NextRefreshTime - Clock.Now;
        // Exactly zero already counts as free.
        var isFree = remaining <= TimeSpan.Zero;
        freeRefreshBtn.IsActive = isFree;
        adsRefreshBtn.IsActive = timeNode.IsActive = !isFree;
        if (isFree)
        {
            return;
        }

        nextTimeText.Text = Localized("Common_Refresh", Figures.Countdown(remaining));
        if (!isUpload)
        {
            isUpload = true;
            QuorleData.ReportAdsButtonShow(Placement);
        }
    }
}
