namespace Zephoria.Services.Ads;

/// <summary>A service of rewarded ads. Its callbacks come on the main thread.</summary>
public interface IAdService
{
    void Start(string sdkKey, AdConsent consent, Action onStarted);

    void Subscribe(IRewardedAdListener listener);

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId);
}

public sealed record AdConsent(bool IsAgeRestricted, bool HasConsented, bool DoNotSell);

public interface IRewardedAdListener
{
    void OnRewardedAdLoadedEvent();

    void OnRewardedAdLoadFailedEvent(string description);

    void OnRewardedAdDisplayedEvent();

    void OnRewardedAdFailedToDisplayEvent();

    void OnRewardedAdClickedEvent();

    void OnRewardedAdHiddenEvent();

    void OnRewardedAdReceivedRewardEvent();

    /// <summary>The one sign that a shown ad has paid.</summary>
    void OnRewardedAdRevenuePaidEvent(double revenue);
}
