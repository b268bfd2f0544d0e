/*
 * Covers the start of the game and its SDK: the delayed login, its retries, refused settings,
 * device facts, the log switch and the social login. Tests build a ServicesHost with the providers
 * or settings they need, start it, and move time on with Run or wait for an answer with Await or
 * Ask. Two small classes at the end replace the Android bridge and the social service.
 */
namespace Zephoria.Services.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void The_sdk_logs_in_after_its_wait_with_a_device_id_that_lasts()
    {
        using var game = new ServicesHost().Start();
        var boot = VornSDKInit.Instance;

        game.Run(1.4f);
        Assert.False(VornCore.instance.isInitSDK());
        // A second VornSDKInit arrives shortly before the wait ends. It must destroy its own node
        // and leave the first instance in place, with the login still on time.
        game.Host.Scenes.Open(new Node().With(new VornSDKInit()));
        game.Run(0.2f);
        Assert.True(VornGameServerLogin.instance.isLogin());
        Assert.Same(boot, VornSDKInit.Instance);
        Assert.True(game.Host.Scenes.Current!.IsDestroyed);

        var userId = VornGameServerLogin.instance.getLoginUserId();
        game.Restart();
        game.LogIn();
        Assert.Equal(userId, VornGameServerLogin.instance.getLoginUserId());
    }

    [Fact]
    public void A_failed_login_is_tried_again_with_growing_waits_until_it_succeeds()
    {
        var server = new OrderServer { IsDown = true };
        using var game = new ServicesHost { Providers = new() { DataServer = server } }.StartUp();
        int Logins() => server.Calls.Count(call => call == "token");

        List<int> logins = [];
        // The sums are 4, 6, 14, 16, 34 and 37 seconds. The second attempt falls between 4 and 6,
        // the third between 14 and 16, the fourth between 34 and 37, so the gap roughly doubles.
        foreach (var seconds in new[] { 4, 2, 8, 2, 18, 3 })
        {
            game.Run(seconds);
            game.Await(() => true);
            logins.Add(Logins());
        }

        server.IsDown = false;
        game.Run(45);
        game.Await(VornGameServerLogin.instance.isLogin);
        // Ten more minutes would reveal a retry that kept running after the success; the count
        // must stay at 5.
        game.Run(600);

        Assert.Equal([1, 2, 2, 3, 3, 4], logins);
        Assert.Equal(5, Logins());
    }

    [Fact]
    public void Without_a_host_the_start_up_fails_at_once_and_nothing_is_sent()
    {
        var server = new OrderServer();
        using var game = new ServicesHost { Providers = new() { DataServer = server } }.Start();
        List<bool> reports = [];

        VornGame.instance.initSDK(null, "app", reports.Add);
        // Its callback would add true to the list, so the single false shows both that initSDK
        // answered at once and that this request got no answer.
        NetManager._instance.sendPostJson(VornGameServerUrl.VORN_LOGIN_URL, [], [], _ => reports.Add(true));
        game.Run(1);

        Assert.Equal([false], reports);
        Assert.Empty(server.Calls);
    }

    /// <summary>
    /// Plain http is refused for an outside host, even one whose name begins with "localhost". A
    /// loopback address with another scheme and an address without a scheme are refused too.
    /// </summary>
    [Theory]
    [InlineData("http://example.com")]
    [InlineData("http://localhost.example.com")]
    [InlineData("ftp://127.0.0.1")]
    [InlineData("example.com")]
    public void An_unsafe_server_address_stops_the_start(string address)
    {
        using var game = new ServicesHost { Settings = new() { Sdk = new() { HostUrl = address } } };

        // The message must name the setting, so that whoever configures the game can find it.
        Assert.Contains("Sdk:HostUrl", Assert.Throws<FatalException>(game.Start).Message);
    }

    [Fact]
    public void On_android_the_device_facts_come_over_the_bridge()
    {
        using var game = new ServicesHost(Platform.Android) { Providers = new() { Android = new EchoingBridge() } }.Start();

        Assert.Equal(
            ["getUid(activity)", "getCurrencyCode()", "getCountryCode()", "getUserAgent(activity)", "getOSVersion()"],
            [
                DeviceInfo.getUid(), DeviceInfo.getCurrencyCode(), DeviceInfo.getCountryCode(), DeviceInfo.getUserAgent(),
                DeviceInfo.getOSVerison(),
            ]);
    }

    [Fact]
    public void The_sdk_log_can_be_silenced()
    {
        using var game = new ServicesHost();

        VornLogUtil.logI("Tag", 1);
        VornLogUtil.setDebug(false);
        // Switching debug off silences errors as well as information, so the first line remains
        // the only one.
        VornLogUtil.logE("Tag", 2);

        Assert.Equal(["--------->>>>>>VornGameSDK Tag >>>>>> 1"], game.LogLines);
    }

    [Fact]
    public void A_social_login_stops_time_while_it_covers_the_game_and_can_be_cancelled()
    {
        var social = new ShySocialService();
        using var game = new ServicesHost { Providers = new() { Social = social } }.LogIn();
        // Starting from 2 shows that time resumes at the normal scale of 1, not at the scale it
        // had before.
        Clock.Scale = 2;

        var answer = game.Ask(done => VornSocialLogin.instance.login((isSuccess, text) => done($"{isSuccess}|{text}")));

        // The service calls back without a user id, and that is what counts as a cancelled login.
        Assert.Equal("False|User cancelled login", answer);
        Assert.Equal((0f, 1f), (social.ScaleWhileCovering, Clock.Scale));
    }

    private sealed class EchoingBridge : IAndroidBridge, IAndroidClass
    {
        public object CurrentActivity => "activity";

        public IAndroidClass FindClass(string name) => this;

        /// <summary>
        /// Answers with the call itself, so the test can read from the result which method was
        /// called and with which arguments.
        /// </summary>
        public string CallStatic(string method, object?[] arguments) => $"{method}({string.Concat(arguments)})";
    }

    private sealed class ShySocialService : ISocialService
    {
        private Action<bool>? _onGameShown;

        public bool IsReady => _onGameShown is not null;

        public string? UserId => null;

        /// <summary>
        /// Starts at -1, so the 0 that the test expects can come from LogIn alone.
        /// </summary>
        public float ScaleWhileCovering { get; private set; } = -1;

        public void Start(Action onDone, Action<bool> onGameShown)
        {
            _onGameShown = onGameShown;
            onDone();
        }

        public void ReportActivation()
        {
        }

        public void LogIn(IReadOnlyList<string> readPermissions, Action onDone)
        {
            // Acts out a login screen: it hides the game, notes the time scale while covered,
            // shows the game again, and then finishes. Start must have run first, since it
            // supplies the callback.
            _onGameShown!(false);
            ScaleWhileCovering = Clock.Scale;
            _onGameShown(true);
            onDone();
        }
    }
}
