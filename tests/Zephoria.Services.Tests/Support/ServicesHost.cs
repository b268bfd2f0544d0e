namespace Zephoria.Services.Tests.Support;

/// <summary>A headless game of the services alone, to which a test adds the company when it wants one.</summary>
internal sealed class ServicesHost(Platform platform = Platform.Desktop, Fuse? fuse = null) : HeadlessHost(options => options with
{
    Device = new DeviceFacts { Platform = platform, AppVersion = "2.3.4" },
    WriteLog = options.WriteLog + (_ => fuse?.Burn()),
})
{
    private static readonly SaveSettings SaveSettings = new()
    {
        Key = Convert.ToBase64String(new byte[32]),
        IV = Convert.ToBase64String(new byte[16]),
    };

    public ServiceSettings Settings { get; set; } = new();

    public Providers Providers { get; set; } = new();

    public RecordedAttribution Reports { get; } = new();

    public List<string> Toasts { get; } = [];

    /// <summary>The purchase results announced in this run.</summary>
    public List<EGameEvent> Outcomes { get; } = [];

    public static EconomicDataManager Economy => CompanyManager.instance.economicDataMgr;

    public ServicesHost Start()
    {
        Outcomes.Clear();
        GameServices.Start(Settings, Toasts.Add, Providers with { Attribution = Reports });
        foreach (var outcome in new[] { EGameEvent.eGameEvent_PurchaseSuccess, EGameEvent.eGameEvent_PurchaseFail })
        {
            EventCenter.AddListener(outcome, () => Outcomes.Add(outcome));
        }

        return this;
    }

    /// <summary>Starts the services and runs until the SDK's start-up ends, which is when it asks for the login.</summary>
    public ServicesHost StartUp()
    {
        Start();
        RunUntil(() => VornCore.instance.isInit, frameSeconds: 0.25f);
        return this;
    }

    public ServicesHost LogIn()
    {
        StartUp();
        Await(VornGameServerLogin.instance.isLogin);
        return this;
    }

    public ServicesHost OpenCompany()
    {
        Host.Scenes.Open(new Node().With(new CompanyManager(SaveSettings)));
        return this;
    }

    /// <summary>Runs frames with the clocks standing still, so that a slow machine cannot cause a time-out.</summary>
    public void Await(Func<bool> condition)
    {
        var isMet = SpinWait.SpinUntil(
            () =>
            {
                Step(0);
                return condition();
            },
            TimeSpan.FromSeconds(30));
        Assert.True(isMet, string.Join('\n', LogLines));
    }

    /// <summary>Makes a call and waits for the one text that its callback hands over.</summary>
    public string Ask(Action<Action<string>> call)
    {
        List<string> answers = [];
        call(answers.Add);
        Await(() => answers.Count > 0);
        return Assert.Single(answers);
    }
}
