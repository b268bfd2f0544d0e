using Zephoria.Services.Ads;

namespace Zephoria.Services.StandIns;

/// <summary>Stands in for the ad service with cards from made-up sponsors, who take turns.</summary>
public sealed class StandInAds : IAdService
{
    private const float LoadSeconds = 0.25f;

    private readonly Node _owner;
    private IRewardedAdListener? _listener;
    private bool _isLoaded;
    private int _shownCount;

    internal StandInAds(Node owner) => _owner = owner;

    public event Action<AdCard>? CardShown;

    /// <summary>The card that is showing, if any.</summary>
    public AdCard? Card { get; private set; }

    public void Start(string sdkKey, AdConsent consent, Action onStarted) => _owner.After(0, onStarted);

    public void Subscribe(IRewardedAdListener listener) => _listener = listener;

    public void Load(string adUnitId)
    {
        _owner.After(LoadSeconds, () =>
        {
            _isLoaded = true;
            _listener?.OnRewardedAdLoadedEvent();
        });
    }

    public bool IsReady(string adUnitId) => _isLoaded;

    public void Show(string adUnitId)
    {
        if (!_isLoaded)
        {
            _listener?.OnRewardedAdFailedToDisplayEvent();
            return;
        }

        _isLoaded = false;
        Card = new AdCard(Sponsor.All[_shownCount++ % Sponsor.All.Count], _owner, OnEnded);
        _listener?.OnRewardedAdDisplayedEvent();
        CardShown?.Invoke(Card);
    }

    private void OnEnded(bool isWatched)
    {
        Card = null;
        try
        {
            // The revenue comes before the reward, as with a real service, but only at the end: leaving early pays nothing.
            if (isWatched)
            {
                _listener?.OnRewardedAdRevenuePaidEvent(revenue: 0);
                _listener?.OnRewardedAdReceivedRewardEvent();
            }
        }
        finally
        {
            // Even after a fault in a screen's reward, or no ad would ever be loaded again.
            _listener?.OnRewardedAdHiddenEvent();
        }
    }
}
