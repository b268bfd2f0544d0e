/*
 * Serves HTTP on a loopback port for tests that compare the exact text of a request. The
 * constructor starts listening and leaves a background loop running, which takes one connection at
 * a time, records the request in Requests and then writes Answer as it stands. A test sets Answer
 * and reads Requests from its own thread while the loop runs.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zephoria.Services.Tests.Support;

/// <summary>An HTTP server on a bare socket, so that tests see the bytes that were sent and can answer with any.</summary>
internal sealed class LoopbackServer : IDisposable
{
    public const string Token = "secret-token";

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> _clients = [];

    public LoopbackServer()
    {
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(Serve);
    }

    public string Url { get; }

    public ConcurrentQueue<Request> Requests { get; } = [];

    /// <summary>The raw answer to every request from now on; with none, the server stays silent.</summary>
    public string? Answer { get; set; } = Success($$"""{"token":"{{Token}}","userid":52}""");

    public static string Success(string data) => Http(200, $$"""{"status":200,"message":"ok","data":{{data}}}""");

    public static string Http(int code, string body = "", string headers = "") =>
        $"HTTP/1.1 {code} X\r\n{headers}Connection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    public void Dispose()
    {
        _listener.Dispose();
        _clients.ToList().ForEach(client => client.Dispose());
    }

    private async Task Serve()
    {
        while (true)
        {
            var client = await _listener.AcceptTcpClientAsync();
            _clients.Add(client);
            // Latin-1 makes one character of each byte, so that Content-Length, which counts
            // bytes, is also the number of characters to read.
            var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
            List<string> head = [];
            while (await reader.ReadLineAsync() is { Length: > 0 } line)
            {
                head.Add(line);
            }

            var body = new char[int.Parse(head.Single(line => line.StartsWith("Content-Length")).Split(' ')[1])];
            if (body.Length > 0)
            {
                await reader.ReadBlockAsync(body);
            }

            // Read before the request is queued, so that a test which sees the request and then
            // sets Answer cannot change the reply to it.
            var answer = Answer;
            var headers = head.Skip(1).Where(line => !line.StartsWith("Host") && !line.StartsWith("Content-Length"));
            Requests.Enqueue(new Request(head[0], [.. headers], new string(body)));
            // With no answer the connection stays open, held in _clients until Dispose, and the
            // caller goes on waiting.
            if (answer is not null)
            {
                await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(answer));
                client.Close();
            }
        }
    }

    public sealed record Request(string Line, string[] Headers, string Body);
}
