/*
 * Checks the SDK's requests and its reading of answers, byte for byte, against a LoopbackServer.
 * Most tests log in first, which uses the server's default answer, then set another answer and
 * make a call from the Calls table. Sent returns the request that a call caused, while Ask on the
 * game returns the text that its callback got. Both run frames that take no game time, so only
 * explicit Run, Step and Advance calls bring a time-out or online time nearer.
 */
using System.Security.Cryptography;
using System.Text;
using static Zephoria.Services.Tests.Support.LoopbackServer;

namespace Zephoria.Services.Tests;

/// <summary>The SDK against a real socket. JSON is written here with single quotes, for legibility.</summary>
public sealed class WireTests : IDisposable
{
    private const string Salt = "pepper-ten";

    /// <summary>
    /// Reduces each SDK call to one shape, so that a theory can name it by a string. The callback's
    /// arguments are joined with "|" into one text. The entries that ignore their argument never
    /// report back, so they suit Sent but would make Ask wait until it fails.
    /// </summary>
    private static readonly Dictionary<string, Action<Action<string>>> Calls = new()
    {
        ["login"] = done => VornGameServerLogin.instance.login(Flagged(done)),
        ["configs"] = done => VornGameServerData.instance.getConfigs("ios", " ", new ConfigsListener(done)),
        ["upload"] = done => VornGameServerData.instance.uploadGameData("secret-save", Flagged(done)),
        ["fetch"] = done => VornGameServerData.instance.requestGameData("7", Flagged(done)),
        ["delete"] = done => VornGameServerData.instance.deleteGameData(Flagged(done)),
        ["order"] = done => VornGameServerIAP.instance.createOrder("p", "199", (id, message) => done($"{id}|{message}")),
        ["android"] = done => Verify("android", done),
        ["Android"] = done => Verify("Android", done),
        ["query"] = done => VornGameServerIAP.instance.queryOrder(done),
        ["redeem"] = done => VornRedeemCode.instance.useRedeemCode("HELLO", Flagged(done)),
        ["switch"] = done => VornRedeemCode.instance.redeemCodeSwitch(isOpen => done($"{isOpen}")),
        ["online"] = _ => VornGame.instance.gameActive(false),
        ["consume"] = _ => VornGameServerIAP.instance.consume("9"),
        ["reward"] = _ => VornBI.instance.rewardEvent("0.5"),
        ["purchase"] = _ => VornBI.instance.purchaseEvent("1.99"),
        ["event"] = _ => VornBI.instance.logEvent("e", new TextMap { ["b"] = "1", ["a"] = null }),
    };

    private readonly LoopbackServer _server = new();
    private readonly ServicesHost _game = new();

    public WireTests()
    {
        // The settings must be in place before a test starts the services. The device id set below
        // is the "uid" of the expected bodies.
        _game.Settings = new() { Sdk = new() { HostUrl = _server.Url + "/", Salt = Salt } };
        _game.Host.Preferences.SetString("device_id", "D");
    }

    /// <summary>
    /// Pairs a raw answer with the login's error text. An empty 204 or a redirect gives 1001, a
    /// failed or oversized transfer 1002, and a body of the wrong shape 1003, while a refusal keeps
    /// the server's own status, such as 401. The first long answer passes 1 MiB (1 &lt;&lt; 20)
    /// only by its envelope and declares its length; the second declares none, so its size shows
    /// only in reading.
    /// </summary>
    public static TheoryData<string, string> Failures => new()
    {
        { Http(204), "[code=1001,msg=]" },
        { Http(307, headers: "Location: /elsewhere\r\n"), "[code=1001,msg=]" },
        { Http(404, "secret-answer"), "[code=1002,msg=HTTP 404]" },
        { "secret-rubbish\r\n\r\n", "[code=1002,msg=InvalidResponse]" },
        { Http(200, Json("{'status':401,'message':'bad'}")), "[code=401,msg=bad]" },
        { Http(200, "<html>secret-answer"), "[code=1003,msg=unreadable answer]" },
        { Http(200, "[]"), "[code=1003,msg=unreadable answer]" },
        { Http(200, Json("{'status':'200'}")), "[code=1003,msg=unreadable answer]" },
        { Success(Json("{'token':'secret-other'}")), "[code=1003,msg=unreadable answer]" },
        { Success(Json(@"{'token':'\ud800','userid':1}")), "[code=1003,msg=unreadable answer]" },
        { Success($"\"{new string('x', 1 << 20)}\""), "[code=1002,msg=Answer too long]" },
        { $"HTTP/1.1 200 X\r\nConnection: close\r\n\r\n{new string('x', 3 << 20)}", "[code=1002,msg=Answer too long]" },
    };

    public void Dispose()
    {
        // Every test here doubles as a check of the log.
        string[] leaks = [.. _game.LogLines.Where(line => line.Contains("secret-") || line.Contains(Salt))];
        _game.Dispose();
        _server.Dispose();
        // Asserted last, because a failure throws and would otherwise leave the game and the
        // server undisposed.
        Assert.Empty(leaks);
    }

    [Theory]
    [InlineData("login", "index/token",
        "{'uid':'D','country_code':'US','platform':'ios','ua':'','app_version':'2.3.4','os_version':'10','sdk_version':'1.0.0'}")]
    [InlineData("online", "index/online", "{'uid':'D','length':'1'}")]
    [InlineData("upload", "user/saveFile", "{'user_id':'52','data':'secret-save','ver':'2.3.4'}")]
    [InlineData("fetch", "user/getFile", "{'user_id':'7'}")]
    [InlineData("delete", "user/logout", "{'user_id':'52'}")]
    [InlineData("order", "payment/createOrder",
        "{'uid':'D','amount':'199','amount_code':'USD','product_id':'p','pay_type':'3',"
            + "'package':'com.malvintor.vestorimaplane'}")]
    [InlineData("android", "payment/verifyOrder", "{'order_id':'9','data_json':'secret-1','sign':'secret-2'}")]
    [InlineData("Android", "payment/verifyOrderIOS", "{'order_id':'9','payload':'secret-1','transaction_id':'secret-2'}")]
    [InlineData("consume", "payment/cost", "{'order_id':'9'}")]
    [InlineData("query", "payment/queryOrder", "{}")]
    [InlineData("reward", "user/ads", "{'uid':'D','ecpm':'0.5','currency':'USD'}")]
    [InlineData("purchase", "user/purchase", "{'uid':'D','amount':'1.99','currency':'USD'}")]
    [InlineData("event", "user/custom_event", @"{'uid':'D','event_name':'e','event_value':'{\'b\':\'1\',\'a\':null}'}")]
    [InlineData("redeem", "Code/sub", "{'uid':'D','code':'HELLO'}")]
    [InlineData("switch", "Code/checkOpen", "{}")]
    public void A_call_sends_its_path_headers_and_fields(string call, string path, string body)
    {
        _game.LogIn();

        var request = Sent(() => Calls[call](_ => { }));

        // Login sends no token even when an earlier login has left one.
        string[] token = call == "login" ? [] : [$"X-VORN-TOKEN: {Token}"];
        Assert.Equal($"POST /api/v1.{path} HTTP/1.1", request.Line);
        Assert.Equal(
            ["X-VORN-APP-ID: com.malvintor.vestorimaplane", "X-VORN-VERSION: 2.3.4", .. token, "Content-Type: application/json"],
            request.Headers);
        Assert.Equal(Json(body), request.Body);
    }

    [Theory]
    [InlineData(null, "null", "")]
    [InlineData(" ", "' '", "")]
    [InlineData("a&b", "'a&b'", "&user_id=a&b")]
    public void The_parameters_request_is_signed_and_has_no_token(string? userId, string sentUserId, string signedUser)
    {
        _game.LogIn();

        var request = Sent(() => VornGameServerData.instance.getConfigs("ios", userId, null));

        // The signed text has its fields in alphabetical order and unescaped, with the salt joined
        // straight on. For "a&b" it contains "&user_id=a&b&version=2.3.4pepper-ten". A null or
        // blank user is left out here, yet still sent in the body.
        var signed = $"appid=com.malvintor.vestorimaplane&platform=ios&timestamp=1899709201{signedUser}&version=2.3.4{Salt}";
        var sign = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(signed)));
        Assert.Equal("POST /api/v1.index/params HTTP/1.1", request.Line);
        Assert.Equal(Json($"{{'platform':'ios','timestamp':'1899709201','user_id':{sentUserId},'sign':'{sign}'}}"), request.Body);
        Assert.DoesNotContain(request.Headers, header => header.Contains("TOKEN"));
    }

    [Fact]
    public void Bodies_are_escaped_to_plain_ascii()
    {
        _game.LogIn();
        var fields = new TextMap { ["z é"] = "\"\\/\b\t\n\f\r\u0001\u007f<&+~😀", ["a"] = "" };

        var json = Sent(() => NetManager._instance.sendPostJson(_server.Url, fields, [], null));
        var form = Sent(() => NetManager._instance.sendPostForm(_server.Url, new() { ["z é"] = "a&b=", ["a"] = "" }, [], null));

        Assert.Equal("""{"z \u00E9":"\"\\/\b\t\n\f\r\u0001\u007F<&+~\uD83D\uDE00","a":""}""", json.Body);
        Assert.Equal("z+%C3%A9=a%26b%3D&a=", form.Body);
        Assert.Equal(["Content-Type: application/x-www-form-urlencoded"], form.Headers);
    }

    /// <summary>
    /// The long order id is beyond what a double holds exactly, so it passes only if its digits are
    /// kept. The switch counts as open for the number 1 but not for true.
    /// </summary>
    [Theory]
    [InlineData("login", "{'token':'secret-new','userid':53}", "True|53")]
    [InlineData("configs", "{'param':{ 'a': [1] },'information':'你好','email':'e','qq':123}", "{'a':[1]}|你好|e|123")]
    [InlineData("configs", "[]", "-2|后台参数未配置")]
    [InlineData("upload", "null", "True|success")]
    [InlineData("fetch", "{'data':'secret-save'}", "True|secret-save")]
    [InlineData("order", "{'order_id':90071992547409931}", "90071992547409931|ok")]
    [InlineData("order", "{}", "|unreadable answer")]
    [InlineData("android", "{'state':1,'product_id':'p','order_id':9}", "p|9|ok")]
    [InlineData("android", "{'state':2,'product_id':'p','order_id':9}", "||verify order failed!")]
    [InlineData("query", "[ 1, 2 ]", "[1,2]")]
    [InlineData("redeem", "{'content':'gems'}", "True|'gems'")]
    [InlineData("switch", "{'is_open':1}", "1")]
    [InlineData("switch", "{'is_open':true}", "0")]
    public void An_answer_is_read_into_the_callback(string call, string data, string expected)
    {
        _game.LogIn();
        // Set only after the login, which needs the default answer with its token and user id.
        _server.Answer = Success(Json(data));

        // The expected text is converted too, since the redeemed content keeps its JSON quotes.
        Assert.Equal(Json(expected), _game.Ask(Calls[call]));
    }

    [Theory]
    [InlineData("configs", "500|'bad'", "-1|sdk do not init")]
    [InlineData("upload", "False|[code=500,msg=bad]", "False|[code=1000,msg=user do not login]")]
    [InlineData("login", "False|[code=500,msg=bad]", "False|[code=-1,msg=sdk do not init]")]
    [InlineData("order", "|bad", "|user do not login")]
    [InlineData("android", "||bad", "||user do not login")]
    [InlineData("switch", "0", "0")]
    public void Each_call_words_a_closed_gate_and_a_refusal_in_its_own_way(string call, string refused, string gated)
    {
        List<string> atOnce = [];
        _game.Start();
        Calls[call](atOnce.Add);
        // No frame has run yet, so a closed gate must call back before the call returns.
        Assert.Equal([gated], atOnce);

        _game.Run(1.5f);
        _game.Await(VornGameServerLogin.instance.isLogin);
        // The one request is the start-up's own login, which shows that the gated call sent
        // nothing.
        Assert.Single(_server.Requests);
        // The refusal is in the body's status; the HTTP status is still 200.
        _server.Answer = Http(200, Json("{'status':500,'message':'bad'}"));
        Assert.Equal(Json(refused), _game.Ask(Calls[call]));
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_bad_answer_fails_a_login_and_leaves_the_earlier_one(string answer, string expected)
    {
        _game.LogIn();
        _server.Answer = answer;

        Assert.Equal("False|" + expected, _game.Ask(Calls["login"]));
        Assert.Equal(Token, VornGameServerLogin.instance.getLoginToken());
        // One login from the start-up and one from Ask: a failure is not retried, and the redirect
        // to /elsewhere is not followed.
        Assert.Equal(2, _server.Requests.Count);
    }

    /// <summary>
    /// The same answers give a JSON login 1001 and 1002, but a form 2 and 1.
    /// </summary>
    [Theory]
    [InlineData(204, 2)]
    [InlineData(404, 1)]
    public void A_form_has_its_own_outcome_codes(int code, int status)
    {
        _game.LogIn();
        _server.Answer = Http(code);

        var outcome = _game.Ask(done => NetManager._instance.sendPostForm(_server.Url, [], [], data => done($"{data.status}")));

        Assert.Equal($"{status}", outcome);
    }

    [Fact]
    public void A_silent_server_times_out_after_ten_seconds_while_frames_go_on()
    {
        _game.LogIn();
        _server.Answer = null;
        List<string> answers = [];

        // Waits until the server has the request, without moving the clock, so that the ten
        // seconds are counted from here. The run below makes 39 frames of 0.25 s, and the single
        // step after it completes the tenth second.
        Sent(() => Calls["login"](answers.Add));
        _game.Run(9.75f, frameSeconds: 0.25f);
        Assert.Empty(answers);
        _game.Step(0.25f);
        _game.Await(() => answers.Count > 0);

        Assert.Equal(["False|[code=1002,msg=Request timeout]"], answers);
    }

    [Fact]
    public void With_the_server_down_the_login_and_purchases_fail_and_only_the_purchase_is_told()
    {
        // Closed before the start-up, so that the first login already fails. That is why StartUp
        // is used, as LogIn would wait in vain.
        _server.Dispose();
        _game.StartUp();

        Assert.Equal("False|[code=1002,msg=ConnectionError]", _game.Ask(Calls["login"]));
        Assert.Empty(_game.Toasts);
        VornSDKInit.Instance.BuyIap(Packs.CashPack);
        _game.Await(() => _game.Reports.Count > 0);
        Assert.Equal([$"af_purchase_fail af_content_id={Packs.CashPack} af_fail_reason=user do not login"], _game.Reports);
        Assert.Equal(["Store_Unreachable_Tips"], _game.Toasts);
    }

    [Fact]
    public void A_token_cannot_smuggle_in_a_header()
    {
        // In this verbatim string \r\n is a JSON escape, which becomes a real line break only when
        // the answer is parsed. The login accepts such a token, but the order that would carry it
        // as a header fails before it reaches the server.
        _server.Answer = Success(Json(@"{'token':'secret-token\r\nX-Evil: 1','userid':1}"));
        _game.LogIn();

        Assert.Equal("|Request failed", _game.Ask(Calls["order"]));
        Assert.Single(_server.Requests);
    }

    [Fact]
    public void Online_time_counts_from_the_start_up_and_then_from_each_return()
    {
        _game.LogIn().Run(10, frameSeconds: 0.25f);
        // One second had passed by the end of the login, and ten more make 11.
        Assert.Contains(Json("'length':'11'"), Sent(() => _game.Host.SetBackground(true)).Body);

        // These five seconds pass in the background and are not counted.
        _game.Time.Advance(TimeSpan.FromSeconds(5));
        _game.Host.SetBackground(false);
        _game.Run(3, frameSeconds: 0.25f);
        // The game is already active, so this must not restart the count: the three seconds before
        // it still show.
        VornGame.instance.gameActive(true);
        Assert.Contains(Json("'length':'3'"), Sent(() => _game.Host.SetBackground(true)).Body);

        _game.Host.SetBackground(false);
        // With the clock set back an hour the length is 0, not negative.
        _game.Time.AdjustTime(Clock.Now.AddHours(-1));
        Assert.Contains(Json("'length':'0'"), Sent(() => _game.Host.SetBackground(true)).Body);
    }

    /// <summary>
    /// Replaces every single quote, so a text cannot hold an apostrophe. An escaped \' becomes \",
    /// which is how JSON nested in a string is written.
    /// </summary>
    private static string Json(string text) => text.Replace('\'', '"');

    private static Action<bool, string> Flagged(Action<string> done) => (isSuccess, text) => done($"{isSuccess}|{text}");

    private static void Verify(string platform, Action<string> done) =>
        VornGameServerIAP.instance.verifyOrder(platform, "9", "secret-1", "secret-2", (a, b, c) => done($"{a}|{b}|{c}"));

    /// <summary>
    /// Makes a call and returns the newest request once the count has grown. The server queues a
    /// request before it answers, so the call's callback may not have run yet.
    /// </summary>
    private Request Sent(Action call)
    {
        var before = _server.Requests.Count;
        call();
        _game.Await(() => _server.Requests.Count > before);
        return _server.Requests.Last();
    }

    private sealed class ConfigsListener(Action<string> done) : VornConfigsListener
    {
        public void onSuccess(VornConfigResult result) => done($"{result.Param}|{result.Information}|{result.Email}|{result.QQ}");

        public void onFailed(string errCode, string errMsg) => done($"{errCode}|{errMsg}");
    }
}
