/*
 * Posts a map as JSON or as a URL-encoded form and hands the outcome to a callback. A live host
 * must first be given to init, since Start runs each request as a coroutine on it; otherwise the
 * request is logged and dropped, and its callback is not called. Both kinds share Post, which
 * polls the server's task once a frame, while a Style holds what differs between them.
 */
using System.Net;
using Zephoria.Engine.Timing;

namespace Zephoria.Services.Sdk;

/// <summary>The SDK's transport. Each request is answered once, on the main thread, in a later frame; none is retried.</summary>
public sealed class NetManager
{
    public const string contentType_json = "application/json";
    public const string contentType_from = "application/x-www-form-urlencoded";

    internal const string NoHost = "the host behaviour must not be null";

    private static readonly Style Json = new(nameof(doPostJson), contentType_json, Gap: " ", OtherCode: 1001, ErrorCode: 1002);
    private static readonly Style Form = new(nameof(doPostForm), contentType_from, Gap: "", OtherCode: 2, ErrorCode: 1);

    private Behaviour? _host;

    public static NetManager _instance => PerRun<NetManager>.Value;

    public void init(Behaviour? host) => _host = host;

    public void sendPostJson(string url, TextMap dic, TextMap headers, Action<NetData>? callBack) =>
        Start(nameof(sendPostJson), doPostJson(url, dic, headers, callBack));

    public void sendPostForm(string url, TextMap dic, TextMap headers, Action<NetData>? callBack) =>
        Start(nameof(sendPostForm), doPostForm(url, dic, headers, callBack));

    private static IEnumerable<Wait> doPostJson(string url, TextMap dic, TextMap headers, Action<NetData>? callBack) =>
        Post(Json, url, dic.ToJson(), headers, callBack);

    private static IEnumerable<Wait> doPostForm(string url, TextMap dic, TextMap headers, Action<NetData>? callBack)
    {
        // Encoding both halves keeps an & or = inside a value from being read as a separator.
        var pairs = dic.Select(pair => $"{WebUtility.UrlEncode(pair.Key)}={WebUtility.UrlEncode(pair.Value)}");
        return Post(Form, url, string.Join('&', pairs), headers, callBack);
    }

    /// <summary>
    /// Being an iterator, this does nothing until the host steps it, but the body was already built
    /// by then.
    /// </summary>
    private static IEnumerable<Wait> Post(Style style, string url, string body, TextMap headers, Action<NetData>? callBack)
    {
        if (style == Json)
        {
            VornLogUtil.logI(style.Tag, new string('=', 97));
        }

        VornLogUtil.logI(style.Tag, $"NetManagerUtil url:{style.Gap}{url}");
        var request = GameServices.Current.Server.PostAsync(url, style.ContentType, body, headers);
        // The wait comes before the check, so even a request that completes at once is not
        // answered within the same step.
        do
        {
            yield return Wait.NextFrame;
        }
        while (!request.IsCompleted);

        // The task is complete here, so Result does not block the frame.
        var (text, error) = request.Result;
        if (error is not null)
        {
            VornLogUtil.logE(style.Tag, $"NetManagerUtil error:{style.Gap}{error}");
        }

        var status = text is not null ? 0 : error is null ? style.OtherCode : style.ErrorCode;
        callBack?.Invoke(new NetData(status, text, error));
    }

    private void Start(string tag, IEnumerable<Wait> request)
    {
        if (_host is { Node.IsDestroyed: false })
        {
            _host.Run(request);
        }
        else
        {
            VornLogUtil.logE(tag, NoHost);
        }
    }

    /// <summary>A request's outcome: status 0 and the answer's text, or another status and perhaps an error text.</summary>
    public sealed record NetData(int status, string? text, string? errMsg);

    /// <summary>
    /// OtherCode is the status for a reply with neither text nor error, ErrorCode for one with an
    /// error. An HTTP 404 thus gives 1002 for JSON and 1 for a form, and a 204 gives 1001 and 2.
    /// </summary>
    private sealed record Style(string Tag, string ContentType, string Gap, int OtherCode, int ErrorCode);
}
