using System.Net;
using System.Text;
using Zephoria.Engine.Storage;

namespace Zephoria.Services.Sdk;

/// <summary>The HTTP connection to the data server, or to the stand-in that answers in its place.</summary>
internal sealed class ServerLink : IDisposable
{
    /// <summary>Far more than any answer of the data server; a longer one is a failure, and is read no further.</summary>
    public const int MaxAnswerLength = 1 << 20;

    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(10);

    private readonly HttpClient _client;
    private readonly TimeProvider _time = Host.Current.Options.Time;

    public ServerLink(string hostUrl, HttpMessageHandler standIn)
    {
        var hasServer = !string.IsNullOrWhiteSpace(hostUrl);
        HostUrl = hasServer ? hostUrl.Trim().TrimEnd('/') : "https://stand-in.invalid";
        _client = new HttpClient(hasServer ? Network(HostUrl) : standIn) { Timeout = Timeout.InfiniteTimeSpan };
    }

    public string HostUrl { get; }

    /// <summary>Never throws. Its error texts are our own, because an exception's may quote what was sent or received.</summary>
    public async Task<Reply> PostAsync(string url, string contentType, string body, TextMap headers)
    {
        using var limit = new CancellationTokenSource(TimeLimit, _time);
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, url);
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body)) { Headers = { ContentType = new(contentType) } };
            foreach (var (name, value) in headers)
            {
                request.Headers.Add(name, value);
            }

            using var response = await _client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit.Token)
                .ConfigureAwait(false);
            if (response.StatusCode != HttpStatusCode.OK)
            {
                return new Reply(
                    Error: response.StatusCode >= HttpStatusCode.BadRequest ? $"HTTP {response.StatusCode:D}" : null);
            }

            var answer = await ReadAtMostAsync(response.Content, limit.Token).ConfigureAwait(false);
            return answer is null
                ? new Reply(Error: "Answer too long")
                : new Reply(Text: Encoding.UTF8.GetString(answer).TrimStart('\uFEFF'));
        }
        catch (OperationCanceledException)
        {
            return new Reply(Error: "Request timeout");
        }
        catch (HttpRequestException error)
        {
            return new Reply(Error: error.HttpRequestError.ToString());
        }
        catch (Exception error) when (error is IOException or FormatException or InvalidOperationException)
        {
            return new Reply(Error: "Request failed");
        }
    }

    public void Dispose() => _client.Dispose();

    private static async Task<byte[]?> ReadAtMostAsync(HttpContent content, CancellationToken cancellation)
    {
        if (content.Headers.ContentLength > MaxAnswerLength)
        {
            return null;
        }

        await using var stream = await content.ReadAsStreamAsync(cancellation).ConfigureAwait(false);
        return await stream.ReadAtMostAsync(MaxAnswerLength, cancellation).ConfigureAwait(false);
    }

    private static OffThread Network(string hostUrl)
    {
        if (!Uri.TryCreate(hostUrl, UriKind.Absolute, out var address)
            || address is not ({ Scheme: "https" } or { Scheme: "http", IsLoopback: true }))
        {
            throw new FatalException("The setting Sdk:HostUrl must be empty, an https address, or http on this machine.");
        }

        // A redirect would take the login token to another host, and a proxy would take plain http off the machine.
        var sockets = new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, UseProxy = !address.IsLoopback };
        return new OffThread(sockets);
    }

    /// <summary>The body of an answer with code 200, or an error, or neither for any other code below 400.</summary>
    public sealed record Reply(string? Text = null, string? Error = null);

    /// <summary>Even the start of a request can stall, on a proxy look-up for one, so none of it runs in a frame.</summary>
    private sealed class OffThread(HttpMessageHandler inner) : DelegatingHandler(inner)
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
            Task.Run(() => base.SendAsync(request, cancellation), cancellation);
    }
}
