namespace Zephoria.Services.Sdk;

/// <summary>The SDK's start-up. It sends nothing: a report of success means only that the wait has ended.</summary>
public sealed class VornCore
{
    private const float StartUpSeconds = 1.5f;

    private Action<bool>? initAction;

    public static VornCore instance => PerRun<VornCore>.Value;

    public bool isInit { get; private set; }

    public string mAppId { get; private set; } = "";

    /// <param name="host">The behaviour whose life bounds every request of the SDK.</param>
    public void initSDK(Behaviour? host, string appid, Action<bool>? action)
    {
        NetManager._instance.init(host);
        mAppId = appid;
        initAction = action;
        VornLogUtil.logI(nameof(VornCore), "initSDK appid: " + appid);
        DeviceInfo.init();
        if (host is not { Node.IsDestroyed: false })
        {
            VornLogUtil.logE(nameof(VornCore), NetManager.NoHost);
            action?.Invoke(false);
            return;
        }

        // The run's first focus gain comes too early to be heard, so the first foreground period begins here.
        VornGameServerData.instance.BeginPeriod();
        host.After(StartUpSeconds, () =>
        {
            isInit = true;
            initAction?.Invoke(true);
        });
    }

    public string getAppid() => mAppId;

    public bool isInitSDK() => isInit;

    public void gameActive(bool isActive) => VornGameServerData.instance.gameActive(isActive);
}
