/*
 * Keeps a rewarded ad in stock by running a cycle over the ad service: once the service has
 * started, the controller subscribes and loads an ad, and closing that ad or failing to display it
 * loads the next. A failed load is retried after a growing wait. isVideoAdLoading guards the cycle
 * and must be cleared before each new load, while adPositonEnum names the placement in the
 * reports. Payment goes out as an event, which FreeAdsUIController passes on with the placement it
 * holds.
 */
using System.Runtime.CompilerServices;
using Zephoria.Services.Analytics;
using static Zephoria.Services.Analytics.QuorleData;

namespace Zephoria.Services.Ads;

/// <summary>Drives the ad service: keeps one rewarded ad loaded, shows it when asked and reports each step.</summary>
public sealed class NewAdsController : PersistentBehaviour<NewAdsController>, IRewardedAdListener
{
    private const int MostDoublings = 6;

    private int retryAttempt;

    /// <summary>The placement of the latest show request, while that is pending.</summary>
    private AdPositonEnum adPositonEnum;

    static NewAdsController() => Statics.OnReset(() => isVideoAdLoading = false);

    /// <summary>Set from a load request until that ad has failed or been closed.</summary>
    public static bool isVideoAdLoading { get; private set; }

    private static string adUnitId => GameServices.Current.Settings.Ads.AdUnitId;

    private static IAdService Service => GameServices.Current.Ads;

    private (string, string?) AdName => ("af_ad_name", GetAdName(adPositonEnum));

    public void LoadRewardedAd()
    {
        if (isVideoAdLoading)
        {
            Log.Error("An ad request is running: wait for its result instead of requesting again.");
            return;
        }

        isVideoAdLoading = true;
        Service.Load(adUnitId);
    }

    /// <summary>Shows the loaded ad. With none, the request is dropped and a toast tells the player to try again.</summary>
    public void ShowRewardAd(AdPositonEnum adPositon)
    {
        // Stored before Show, since the service's callbacks carry no placement and AdName reads it
        // from here.
        adPositonEnum = adPositon;
        if (Service.IsReady(adUnitId))
        {
            Service.Show(adUnitId);
            return;
        }

        // While a load is under way, LoadRewardedAd would only log an error. The flag is clear
        // when a failed load is waiting for its retry, and then a new load starts at once.
        if (!isVideoAdLoading)
        {
            LoadRewardedAd();
        }

        GameServices.Current.ShowToast(LanguageSetting.GetString("AdsLoading_Tips"));
    }

    public void OnRewardedAdLoadedEvent()
    {
        Trace();
        retryAttempt = 0;
        // A request made during the load was turned away, not queued, so its placement is cleared
        // and a later load failure is not reported against it.
        adPositonEnum = AdPositonEnum.Default;
    }

    public void OnRewardedAdLoadFailedEvent(string description)
    {
        Trace();
        if (adPositonEnum != AdPositonEnum.Default)
        {
            // Sent before the reset below, because AdName reads adPositonEnum at the moment of the
            // call.
            Attribution.Send("af_ad_fail", AdName, ("af_fail_reason", description));
            adPositonEnum = AdPositonEnum.Default;
        }

        isVideoAdLoading = false;
        retryAttempt++;
        // The count is raised first, so the waits run 2, 4, 8 and so on up to 64, where
        // MostDoublings holds them. A successful load sets the count back to zero.
        After(1 << Math.Min(MostDoublings, retryAttempt), LoadRewardedAd);
    }

    public void OnRewardedAdDisplayedEvent()
    {
        Trace();
        Attribution.Send("af_ad_start", AdName);
    }

    public void OnRewardedAdFailedToDisplayEvent()
    {
        Trace();
        LoadNext();
    }

    public void OnRewardedAdClickedEvent()
    {
        Trace();
        Attribution.Send("af_ad_trans", AdName);
    }

    public void OnRewardedAdHiddenEvent()
    {
        Trace();
        LoadNext();
    }

    /// <summary>
    /// Only logged, because the paid event broadcasts the success; a broadcast here too would
    /// announce one ad twice.
    /// </summary>
    public void OnRewardedAdReceivedRewardEvent() => Trace();

    public void OnRewardedAdRevenuePaidEvent(double revenue)
    {
        Trace();
        EventCenter.Broadcast(EGameEvent.eGameEvent_IncentivizedIsSuccess, true);
        Attribution.Send("af_ad_end", AdName, ("af_ad_rev", revenue.ToText()));
    }

    protected override void OnStart()
    {
        var consent = new AdConsent(IsAgeRestricted: false, HasConsented: true, DoNotSell: false);
        Service.Start(GameServices.Current.Settings.Ads.SdkKey, consent, () =>
        {
            Log.Info($"{nameof(NewAdsController)}: the ad service is ready");
            Service.Subscribe(this);
            LoadRewardedAd();
        });
    }

    private static void Trace([CallerMemberName] string callback = "") => Log.Info(callback);

    private void LoadNext()
    {
        isVideoAdLoading = false;
        LoadRewardedAd();
    }
}
