using Zephoria.Services.Ads;
using Zephoria.Services.Analytics;
using Zephoria.Services.Notifications;
using Zephoria.Services.Sdk;
using Zephoria.Services.StandIns;
using Zephoria.Services.Store;

namespace Zephoria.Services;

/// <summary>The game's way into the outside world: starts the service objects and holds what they talk to.</summary>
public sealed class GameServices
{
    internal const string NotStarted = "The game's services have not been started.";

    private static GameServices? _current;

    static GameServices()
    {
        Statics.OnReset(() =>
        {
            _current?.Server.Dispose();
            _current = null;
        });
    }

    private GameServices(ServiceSettings settings, Action<string> showToast, Providers providers)
    {
        var folder = Host.Current.DataFolder;
        Settings = settings;
        ShowToast = showToast;
        Server = new ServerLink(settings.Sdk.HostUrl, providers.DataServer ?? new StandInServer());
        Node = Host.Current.Root.Add(new Node("Services"));
        StandInAds = new StandInAds(Node);
        TestStore = new TestStore(Node);
        Ads = providers.Ads ?? StandInAds;
        Store = providers.Store ?? TestStore;
        Attribution = providers.Attribution ?? new AttributionFile(folder);
        Reminders = providers.Reminders ?? new ReminderFile(folder);
        Social = providers.Social ?? new LocalAccount(Node);
        Android = providers.Android ?? new StandInAndroid();
    }

    public static GameServices Current => _current ?? throw new InvalidOperationException(NotStarted);

    /// <summary>The stand-in ad service, whose cards the screens draw.</summary>
    public StandInAds StandInAds { get; }

    /// <summary>The stand-in store, whose payment sheets the screens draw.</summary>
    public TestStore TestStore { get; }

    internal ServiceSettings Settings { get; }

    internal Action<string> ShowToast { get; }

    /// <summary>The owner of timed work that lasts the whole run.</summary>
    internal Node Node { get; }

    internal ServerLink Server { get; }

    internal IAdService Ads { get; }

    internal IStore Store { get; }

    internal IAttributionService Attribution { get; }

    internal IReminderService Reminders { get; }

    internal ISocialService Social { get; }

    internal IAndroidBridge Android { get; }

    /// <summary>Creates the service objects, which outlive every scene. Call it once, before the first scene opens.</summary>
    /// <param name="showToast">Shows the player a text that is already in their language.</param>
    public static GameServices Start(ServiceSettings settings, Action<string> showToast, Providers? providers = null)
    {
        _current = new GameServices(settings, showToast, providers ?? new Providers());
        Host.Current.Root.Holding(
            new Node(nameof(VornSDKInit)).With(new VornSDKInit()),
            new Node(nameof(ATTrackingManager)).With(new ATTrackingManager()),
            new Node(nameof(FreeAdsUIController)).With(new FreeAdsUIController()),
            new Node(nameof(NewAdsController)).With(new NewAdsController()),
            new Node(nameof(AdsController)).With(new AdsController()));
        return _current;
    }
}
