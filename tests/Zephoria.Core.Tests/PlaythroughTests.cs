/*
 * Plays the whole game as a check on its balance and on large numbers, with a restart on the way
 * so that saving and loading are covered too.
 */
namespace Zephoria.Core.Tests;

public sealed class PlaythroughTests(ITestOutputHelper output) : CompanyTest
{
    [Fact]
    public void A_player_without_grants_claims_every_task_and_ends_with_five_stars()
    {
        var player = new ScriptedPlayer(Company, wait: Frame);
        player.PlayUntilTask(100);
        Restart();
        var purchases = player.Purchases;
        // The restart needs a new player for the reopened company. Its count starts again, so the
        // earlier purchases were kept aside.
        player = new ScriptedPlayer(Company, wait: Frame);
        player.PlayAllTasks();

        output.WriteLine($"{purchases + player.Purchases} purchases in {Company.TimeCost / 3600:f1} hours");
        Assert.True(Company.IsAllMissionFinished);
        Assert.Equal((215, 5, 1f), (Company.basicDataMgr.exp, Company.CompanyStarLv, Company.CompanyExpProgress));
        // These ranges guard the pace of the game, so new prices or rewards may move them.
        Assert.InRange(purchases + player.Purchases, 3000, 3400);
        Assert.InRange(Company.TimeCost / 3600, 8, 24);
    }

    [Fact]
    public void A_complete_company_ranks_100th_and_its_income_outgrows_32_bits()
    {
        Company.Completed();
        Restart();

        Assert.All(Company.AllLiveStreamRooms, room => Assert.Equal(1, room.Progress));
        // The list shows ranks 91 to 110, around the company's own.
        Assert.Equal(Enumerable.Range(91, 20), Company.RankerInfos.Select(row => row.rank));
        Assert.True(Company.TotalCashPerMinute > int.MaxValue);
        Near(Company.CompanyCashPerMinute, Company.TotalCashPerMinute);
    }
}
