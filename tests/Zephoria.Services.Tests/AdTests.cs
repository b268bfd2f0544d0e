using Zephoria.Services.StandIns;
using static Zephoria.Services.Analytics.QuorleData;

namespace Zephoria.Services.Tests;

public sealed class AdTests : IDisposable
{
    private readonly ServicesHost _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_card_watched_to_the_end_pays_its_placement_once()
    {
        var card = ShowCard(AdPositonEnum.FreeCards);

        // The card is still open after 4.9 seconds and counts as watched after 5.1, so the two
        // runs bracket the moment at which the reward is earned.
        _game.Run(4.9f);
        Assert.True(card.IsOpen);
        _game.Run(0.2f);
        card.Leave();

        Assert.Equal(
            [
                "af_ad_click af_ad_name=免费图鉴五连抽",
                "af_ad_start af_ad_name=免费图鉴五连抽",
                "reward FreeCards",
                "af_ad_end af_ad_name=免费图鉴五连抽 af_ad_rev=0",
            ],
            _game.Reports);
        // The slice drops the 12 letters of "OnRewardedAd" and the 5 of "Event", so
        // "OnRewardedAdLoadedEvent" becomes "Loaded".
        Assert.Equal(
            ["Loaded", "Displayed", "RevenuePaid", "ReceivedReward", "Hidden"],
            _game.LogLines.Where(line => line.StartsWith("OnRewardedAd")).Select(line => line[12..^5]));
    }

    [Fact]
    public void A_card_left_early_pays_nothing_and_the_next_one_loads()
    {
        var card = ShowCard(AdPositonEnum.Promotion);

        _game.Run(4.9f);
        card.Leave();
        // No frame has run since the card was left, so the next ad is not loaded yet and the
        // player gets a toast instead. Ten seconds later the same request opens a card from
        // another sponsor.
        FreeAdsUIController.Instance.ShowAds(AdPositonEnum.Promotion);
        Assert.Equal(["AdsLoading_Tips"], _game.Toasts);
        _game.Run(10);
        Assert.DoesNotContain("reward Promotion", _game.Reports);

        FreeAdsUIController.Instance.ShowAds(AdPositonEnum.Promotion);
        Assert.NotEqual(card.Sponsor, GameServices.Current.StandInAds.Card!.Sponsor);
    }

    [Fact]
    public void Failed_loads_are_retried_ever_more_slowly_until_one_succeeds()
    {
        var service = new EmptyAdService();
        _game.Providers = new() { Ads = service };
        _game.Start().Step(0);
        FreeAdsUIController.Instance.ShowAds(AdPositonEnum.LuckSlot);

        // ToList makes the seven failures happen here, before the load event below resets the
        // wait. Eight waits end in one load each, and the other two of the ten loads happen
        // outside them.
        var delays = Enumerable.Range(0, 7).Select(_ => FailAndWait()).ToList();
        NewAdsController.Instance.OnRewardedAdLoadedEvent();
        NewAdsController.Instance.OnRewardedAdFailedToDisplayEvent();
        delays.Add(FailAndWait());

        Assert.Equal([2, 4, 8, 16, 32, 64, 64, 2], delays);
        Assert.Equal(10, service.LoadCount);
        // One request to watch gives one af_ad_fail, although loading failed eight times.
        Assert.Equal(["af_ad_click af_ad_name=幸运转盘", "af_ad_fail af_ad_name=幸运转盘 af_fail_reason=no fill"], _game.Reports);

        double FailAndWait()
        {
            // Both values are taken before the failure is raised, so even an immediate reload
            // would count. Frames of 0.25 seconds add up without rounding, which lets the delays
            // be compared exactly.
            var (failedAt, loadCount) = (Clock.Time, service.LoadCount);
            NewAdsController.Instance.OnRewardedAdLoadFailedEvent("no fill");
            _game.RunUntil(() => service.LoadCount > loadCount, atMostSeconds: 100, frameSeconds: 0.25f);
            return Clock.Time - failedAt;
        }
    }

    [Fact]
    public void The_seconds_of_play_are_reported_on_each_focus_loss_and_on_quitting()
    {
        // Four such frames make a counted second, and their excess is dropped.
        _game.Start().Run(6, frameSeconds: 0.3f);
        _game.Host.SetBackground(true);
        _game.Host.SetBackground(false);
        // The first run is 20 frames, or 5 counted seconds; these 4 frames add one. The second
        // report says 6, not 1, because the count goes on after a focus loss.
        _game.Run(1.2f, frameSeconds: 0.3f);
        _game.Restart();

        Assert.Equal(["af_app_end af_duration=5", "af_app_end af_duration=6"], _game.Reports);
    }

    private AdCard ShowCard(AdPositonEnum placement)
    {
        List<AdCard> shown = [];
        _game.Start().Run(1);
        // Rewards go into the same list as the analytics reports, so a test can assert their order
        // relative to each other.
        EventCenter.AddListener<AdPositonEnum>(
            EGameEvent.eGameEvent_AdsWatchFinishGetReward, paid => _game.Reports.Add($"reward {paid}"));
        // Subscribed before the request, because the card must appear within the ShowAds call
        // itself: no frame runs before Assert.Single.
        GameServices.Current.StandInAds.CardShown += shown.Add;
        FreeAdsUIController.Instance.ShowAds(placement);
        return Assert.Single(shown);
    }

    /// <summary>
    /// Counts load requests and never has an ad. Subscribe drops the listener, so the test must
    /// raise the load events on NewAdsController itself.
    /// </summary>
    private sealed class EmptyAdService : IAdService
    {
        public int LoadCount { get; private set; }

        public void Start(string sdkKey, AdConsent consent, Action onStarted) => onStarted();

        public void Subscribe(IRewardedAdListener listener)
        {
        }

        public void Load(string adUnitId) => LoadCount++;

        public bool IsReady(string adUnitId) => false;

        public void Show(string adUnitId) => Assert.Fail("No ad is ready.");
    }
}
