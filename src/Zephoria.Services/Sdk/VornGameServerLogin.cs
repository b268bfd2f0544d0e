using static Zephoria.Services.Sdk.VornGameServerUrl;

namespace Zephoria.Services.Sdk;

/// <summary>The login with the data server. It lives in memory only, and a failed attempt never ends it.</summary>
public sealed class VornGameServerLogin
{
    public static VornGameServerLogin instance => PerRun<VornGameServerLogin>.Value;

    public string mUid { get; private set; } = "";

    public string mUserId { get; private set; } = "";

    public string mToken { get; private set; } = "";

    public bool isServerLogin { get; private set; }

    public void login(Action<bool, string>? action) => login(DeviceInfo.getUid(), action);

    /// <param name="action">Receives true and the server's user id, or false and what went wrong.</param>
    public void login(string uid, Action<bool, string>? action)
    {
        new SdkRequest(nameof(VornGameServerLogin), nameof(login), VORN_LOGIN_URL)
        {
            IsBeforeLogin = true,
            Body = () => new()
            {
                ["uid"] = mUid = uid,
                ["country_code"] = DeviceInfo.getCountryCode(),
                ["platform"] = Platforms.isAndroid() ? "android" : "ios",
                ["ua"] = DeviceInfo.getUserAgent(),
                ["app_version"] = Host.Current.Device.AppVersion,
                ["os_version"] = DeviceInfo.getOSVerison(),
                ["sdk_version"] = VornConfigs.VORN_SDK_VERSION,
            },
        }.Send(
            answer => (answer.GetProperty("data").Text("token"), answer.GetProperty("data").Text("userid")),
            session =>
            {
                (mToken, mUserId) = session;
                isServerLogin = true;
                action?.Invoke(true, mUserId);
            },
            failure => action?.Invoke(false, failure.ToString()));
    }

    public string getUid() => string.IsNullOrWhiteSpace(mUid) ? mUid = DeviceInfo.getUid() : mUid;

    /// <param name="isLogin">Whether the headers are for the login itself, which has no token to show.</param>
    public TextMap getHeader(bool isLogin)
    {
        var headers = new TextMap
        {
            ["X-VORN-APP-ID"] = VornCore.instance.mAppId,
            ["X-VORN-VERSION"] = Host.Current.Device.AppVersion,
        };
        if (!isLogin)
        {
            headers["X-VORN-TOKEN"] = mToken;
        }

        return headers;
    }

    public string getLoginUserId() => mUserId;

    public string getLoginToken() => mToken;

    public bool isLogin() => isServerLogin;
}
