using Zephoria.Services.Analytics;

namespace Zephoria.Services.Ads;

/// <summary>The platform's ad hooks, none of which has work to do here. <see cref="NewAdsController"/> shows the ads.</summary>
public sealed class AdsController : PersistentBehaviour<AdsController>
{
    static AdsController() => Statics.OnReset(() => isVideoAdLoading = false);

    public static bool isVideoAdLoading { get; set; }

    public static long NowSeconds() => Figures.UnixSeconds;

    /// <summary>Where a platform with an advertising identifier asks for permission to use it.</summary>
    public void RequireIOSIDFA()
    {
    }

    public void PreloadAds()
    {
    }

    public void LoadRewardVideoAd()
    {
    }

    public void LoadAdsAfterInit()
    {
    }

    public void ShowRewardAd(QuorleData.AdPositonEnum adPositon)
    {
    }

    public void delaySetVideoAdLoading()
    {
        Log.Info(nameof(delaySetVideoAdLoading));
        isVideoAdLoading = false;
    }

    protected override void OnKept() => this.Listen(EGameEvent.eGameEvent_PreloadAds, PreloadAds);
}
