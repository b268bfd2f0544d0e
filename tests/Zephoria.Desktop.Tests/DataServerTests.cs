/*
 * Checks that the shipped game gets into its tutorial whether its login succeeds or fails. For a
 * server that is up, Listen answers requests on a background task and notes them in Heard, a
 * concurrent queue because the test reads it from another thread. The outcome is read from the
 * game's output, its attribution file and that queue.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Zephoria.Testing.Desktops;

namespace Zephoria.Desktop.Tests;

/// <summary>The shipped program logs in to the data server as it starts: the stand-in, or the one the settings name.</summary>
public sealed class DataServerTests : IDisposable
{
    /// <summary>
    /// A text found nowhere else, so that the search of the output for it shows whether the game
    /// logs its token.
    /// </summary>
    private const string Token = "token-for-no-log";

    private readonly VirtualDesktop _desktop = new();
    private readonly HttpListener _server = new();

    public enum Server
    {
        StandIn,
        Up,
        Down,
    }

    /// <summary>Each request that the server heard: its path, and the headers that name the game and the login.</summary>
    private ConcurrentQueue<string> Heard { get; } = [];

    public void Dispose()
    {
        _server.Close();
        _desktop.Dispose();
    }

    [Theory]
    [InlineData(Server.StandIn, "login success userId: local-")]
    [InlineData(Server.Up, "login success userId: 9")]
    [InlineData(Server.Down, "error: login failed: [code=1002,msg=ConnectionError]")]
    public void The_game_logs_in_as_it_starts_and_plays_on_whatever_the_server_does(Server server, string login)
    {
        if (server != Server.StandIn)
        {
            var port = FreePort();
            _desktop.Variables["ZEPHORIA_Sdk__HostUrl"] = $"http://127.0.0.1:{port}";
            if (server == Server.Up)
            {
                Listen(port);
            }
        }

        var game = new RealGame(_desktop, RealGame.Shipped, "--dev");
        game.Process.Await(() => game.Process.Output.Any(line => line.StartsWith(login)), login);
        // Awaited in all three cases: a failed login must not keep the player from the game.
        game.Process.Await(HasTutorialBegun, "the tutorial");

        Assert.Equal(0, game.End());
        Assert.Empty(game.Process.Errors);
        Assert.DoesNotContain(game.Process.Output, line => line.Contains(Token));
        // The login is the first request and has no token yet, hence the dash. In the other two
        // cases the queue stays empty and gives null.
        Assert.Equal(server == Server.Up ? "/api/v1.index/token com.malvintor.vestorimaplane -" : null, Heard.FirstOrDefault());
    }

    private static int FreePort()
    {
        // Port 0 lets the system pick a free one. The probe is stopped again so that the server
        // can take the port, or so that nobody answers there.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    private bool HasTutorialBegun()
    {
        var reports = Path.Combine(_desktop.Home, "Zephoria", "attribution.jsonl");
        // This is asked again and again while the game runs, so the file may not exist yet.
        return File.Exists(reports) && File.ReadLines(reports).Any(line => line.Contains("af_tutorial_id"));
    }

    private void Listen(int port)
    {
        _server.Prefixes.Add($"http://127.0.0.1:{port}/");
        _server.Start();
        // The loop has no end of its own. Closing the server in Dispose makes the pending wait
        // throw, which ends the task.
        _ = Task.Run(async () =>
        {
            // With three dollar signs it takes three braces to insert a value, so the braces of
            // the JSON can stand as they are.
            var answer = Encoding.UTF8.GetBytes($$$"""{"status":200,"message":"ok","data":{"token":"{{{Token}}}","userid":9}}""");
            while (true)
            {
                var context = await _server.GetContextAsync();
                var request = context.Request;
                var (appId, token) = (request.Headers["X-VORN-APP-ID"], request.Headers["X-VORN-TOKEN"] ?? "-");
                Heard.Enqueue($"{request.Url!.AbsolutePath} {appId} {token}");
                context.Response.ContentLength64 = answer.Length;
                await context.Response.OutputStream.WriteAsync(answer);
                context.Response.Close();
            }
        });
    }
}
