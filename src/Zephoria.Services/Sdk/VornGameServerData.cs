/*
 * Measures foreground time for the data server and fetches the remote parameters with a signed
 * request. VornCore.initSDK starts the first period through BeginPeriod, and gameActive then
 * starts and reports periods as the focus changes. Reports need a login, whereas getConfigs needs
 * only the finished start-up.
 */
using System.Text.Json;
using static Zephoria.Services.Sdk.VornGameServerUrl;

namespace Zephoria.Services.Sdk;

/// <summary>Online-time reports, the remote parameters and the cloud save.</summary>
public sealed partial class VornGameServerData
{
    private const string Tag = nameof(VornGameServerData);

    /// <summary>Whether the next focus gain begins a new foreground period.</summary>
    private bool isRefresh = true;
    /// <summary>
    /// The Unix second at which the current period began.
    /// </summary>
    private long inAppTime;

    public static VornGameServerData instance => PerRun<VornGameServerData>.Value;

    public void gameActive(bool isActive)
    {
        // Losing focus while logged out changes nothing, so a period already begun keeps its
        // start.
        if (isActive && isRefresh)
        {
            isRefresh = false;
            BeginPeriod();
        }
        else if (!isActive && VornGameServerLogin.instance.isServerLogin)
        {
            isRefresh = true;

            // The clock may have been set back since.
            var length = Math.Max(0, Figures.UnixSeconds - inAppTime).ToText();
            // A period begun at 1000 and left at 1090 reports 90; with the clock back at 990 it
            // reports 0.
            VornLogUtil.logI(nameof(VornGame), "gameActive onlineTime: " + length);
            userOnline(length);
        }
    }

    public void getConfigs(string platform, string? userId, VornConfigsListener? configsListener)
    {
        // Read once, so that the timestamp sent is the one that was signed.
        var timestamp = Figures.UnixSeconds.ToText();
        new SdkRequest(Tag, nameof(getConfigs), VORN_PARAMS_URL)
        {
            IsBeforeLogin = true,
            Body = () => new()
            {
                ["platform"] = platform,
                ["timestamp"] = timestamp,
                ["user_id"] = userId,
                ["sign"] = Sign(platform, timestamp, userId),
            },
        }.Send(
            ReadConfigs,
            configs =>
            {
                // The server reported success, but data was not an object, for instance null or an
                // array.
                if (configs is null)
                {
                    configsListener?.onFailed("-2", "后台参数未配置");
                }
                else
                {
                    configsListener?.onSuccess(configs);
                }
            },
            failure => configsListener?.onFailed(failure.Code.ToText(), failure.MessageJson ?? failure.Message));
    }

    internal void BeginPeriod() => inAppTime = Figures.UnixSeconds;

    private static void userOnline(string time)
    {
        new SdkRequest(Tag, nameof(userOnline), VORN_ONLINE_URL)
        {
            Body = () => new() { ["uid"] = VornGameServerLogin.instance.getUid(), ["length"] = time },
        }.Send();
    }

    private static string Sign(string platform, string timestamp, string? userId)
    {
        var user = string.IsNullOrWhiteSpace(userId) ? "" : "&user_id=" + userId;
        // The order of the pairs is part of the signature, and the secret follows the version with
        // no separator. Platform ios at timestamp 100 with a blank user gives
        // appid=…&platform=ios&timestamp=100&version=…, then the secret. The app id and version
        // are signed here but travel in the headers.
        var pairs = $"appid={VornCore.instance.mAppId}&platform={platform}&timestamp={timestamp}{user}";
        return MD5Util.ComputeHash($"{pairs}&version={Host.Current.Device.AppVersion}{VORN_SECRET}", toUpper: false);
    }

    /// <summary>
    /// A missing data member is different from null: it fails the request as unreadable.
    /// </summary>
    private static VornConfigResult? ReadConfigs(JsonElement answer)
    {
        return answer.GetProperty("data") is { ValueKind: JsonValueKind.Object } data
            ? new VornConfigResult(data.Json("param"), data.Text("information"), data.Text("email"), data.Text("qq"))
            : null;
    }
}
