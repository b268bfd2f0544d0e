/*
 * Exercises the local replacements for outside services: the game server, the social account and
 * the attribution file. Server tests log in first and then use Ask to turn a callback's answer
 * into a return value. The attribution test starts the services directly and inspects the files
 * they write.
 */
using System.Text.Json;
using Zephoria.Services.StandIns;

namespace Zephoria.Services.Tests;

public sealed class StandInTests
{
    [Fact]
    public void The_stand_in_server_answers_every_endpoint_and_asks_for_the_token()
    {
        using var game = new ServicesHost().LogIn();
        // Reflection collects the endpoints, so a new "/api/" property joins the test by itself
        // and changes the expected counts below, which now add up to 16.
        var urls = typeof(VornGameServerUrl).GetProperties().Select(url => (string)url.GetValue(null)!)
            .Where(url => url.Contains("/api/")).ToList();

        int[] Statuses(bool hasToken) => [.. urls.Select(url => Status(url, VornGameServerLogin.instance.getHeader(!hasToken)))];
        int Status(string url, TextMap headers)
        {
            var answer = game.Ask(done => NetManager._instance.sendPostJson(url, [], headers, data => done(data.text!)));
            return JsonElement.Parse(answer).GetProperty("status").GetInt32();
        }

        // The one refusal is for a redeem code.
        Assert.Equal([.. Enumerable.Repeat(200, 15), 404], Statuses(hasToken: true).Order());
        // Without a token two endpoints still answer, and the other fourteen refuse with 401.
        Assert.Equal([200, 200, .. Enumerable.Repeat(401, 14)], Statuses(hasToken: false).Order());
    }

    [Fact]
    public void The_stand_in_server_keeps_a_cloud_save_until_it_is_deleted()
    {
        using var game = new ServicesHost().LogIn();
        var cloud = VornGameServerData.instance;

        game.Ask(done => cloud.uploadGameData("存档 \"1\"", (_, text) => done(text)));
        // The quotes and Chinese letters show that the text survives being packed into JSON and
        // unpacked again.
        Assert.Equal("存档 \"1\"", game.Ask(done => cloud.requestGameData((_, text) => done(text))));
        game.Ask(done => cloud.deleteGameData((_, text) => done(text)));
        Assert.StartsWith("[code=404", game.Ask(done => cloud.requestGameData((_, text) => done(text))));
    }

    [Fact]
    public void The_local_account_logs_in_to_the_server_under_its_own_id()
    {
        using var game = new ServicesHost().LogIn();
        var social = VornSocialLogin.instance;
        Assert.Equal("", social.getUserId());

        Assert.Equal("True", game.Ask(done => social.login((isSuccess, _) => done($"{isSuccess}"))));

        // The social login replaces the server's user id with the account's own, which must differ
        // from the device id used before.
        Assert.Equal(social.getUserId(), VornGameServerLogin.instance.getUid());
        Assert.NotEqual(DeviceInfo.getUid(), social.getUserId());
    }

    [Fact]
    public void The_attribution_file_stays_bounded_and_keeps_the_latest_events()
    {
        using var game = new ServicesHost();
        GameServices.Start(new ServiceSettings(), _ => { });

        for (var number = 1; number <= 100; number++)
        {
            // The filler letter takes three bytes in UTF-8, so an event weighs about 6,000 bytes
            // or more and a hundred of them force the file to roll over.
            Attribution.Send($"event-{number}", ("filler", new string('默', 2000)));
        }

        var files = new DirectoryInfo(game.DataFolder).GetFiles("attribution*");
        // The newest event must be in attribution.jsonl itself, not in the second file that the
        // rollover leaves behind.
        var last = JsonElement.Parse(File.ReadLines(Path.Combine(game.DataFolder, "attribution.jsonl")).Last());
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, AttributionFile.MostBytes));
        Assert.Equal("event-100", last.GetProperty("event").GetString());
    }
}
