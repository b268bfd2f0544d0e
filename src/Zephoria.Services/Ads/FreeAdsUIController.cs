/*
 * Passes a screen's request for a rewarded ad to NewAdsController, and turns the bare yes-or-no
 * result into a game event that names the placement. The placement waits in nowAdsType between the
 * two, so a result is credited to the latest request. Separately, the updates build up a count of
 * seconds played, which is reported when the game loses focus and when it quits.
 */
using Zephoria.Services.Analytics;
using static Zephoria.Services.Analytics.QuorleData;

namespace Zephoria.Services.Ads;

/// <summary>What the screens ask for a rewarded ad. It also counts the run's seconds of play for the reports.</summary>
public sealed class FreeAdsUIController : PersistentBehaviour<FreeAdsUIController>
{
    private const float addTime = 1;

    private AdPositonEnum nowAdsType;
    private float nowTime;
    private int loginTime;

    /// <summary>An ad watched to the end comes back as <see cref="EGameEvent.eGameEvent_AdsWatchFinishGetReward"/>.</summary>
    public void ShowAds(AdPositonEnum adsType)
    {
        ReportAdsClick(adsType);
        nowAdsType = adsType;
        NewAdsController.Instance.ShowRewardAd(adsType);
    }

    protected override void OnKept() => this.Listen<bool>(EGameEvent.eGameEvent_IncentivizedIsSuccess, OnRewardVideoSuccess);

    protected override void OnUpdate()
    {
        nowTime += Clock.Delta;
        if (nowTime >= addTime)
        {
            nowTime = 0;
            loginTime++;
        }
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            ReportEnd();
        }
    }

    protected override void OnQuit()
    {
        ReportEnd();
        ReportData("quendrel_game_logout", $$"""{"onlinetime":{{loginTime.ToText()}}}""");
    }

    private void OnRewardVideoSuccess(bool isSuccess)
    {
        var outcome = isSuccess ? EGameEvent.eGameEvent_AdsWatchFinishGetReward : EGameEvent.eGameEvent_AdsWatchFail;
        EventCenter.Broadcast(outcome, nowAdsType);
    }

    /// <summary>
    /// loginTime is the run's total so far, not the time since the last report, so leaving the game
    /// twice may send 40 and then 90.
    /// </summary>
    private void ReportEnd() => Attribution.Send("af_app_end", ("af_duration", loginTime.ToText()));
}
