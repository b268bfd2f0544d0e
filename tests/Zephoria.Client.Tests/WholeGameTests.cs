using Zephoria.Staging.Players;

namespace Zephoria.Client.Tests;

public sealed class WholeGameTests(ITestOutputHelper output)
{
    public static TheoryData<string> Companies => [.. Monkey.Companies.Keys];

    [Fact]
    public void The_pointer_alone_takes_a_new_install_through_every_tutorial_and_task_to_five_stars()
    {
        using var game = new GameHarness(GameSetup.New with { IsFirstRun = true });
        var (player, founding) = (new Tycoon(game), game.Time.GetUtcNow());

        player.PlayAllTasks();
        player.Unlock(UnlockManager.HousePurchaseRoom);
        game.Restart();

        var company = game.Company;
        output.WriteLine($"{company.TimeCost / 60:f0} minutes of play in {game.Time.GetUtcNow() - founding}, {player.Restarts} restarts");
        Assert.True(company.IsAllMissionFinished);
        Assert.Equal((Pupil.CompanyName, 215, 5), (company.CompanyName, company.basicDataMgr.exp, company.CompanyStarLv));
        Assert.Equal(TutorialChain.All.SelectMany(chain => chain.Steps), player.Lessons);
    }

    [Theory]
    [MemberData(nameof(Companies))]
    public void A_monkey_breaks_nothing(string company)
    {
        using var game = new GameHarness(Monkey.Companies[company]);
        var monkey = new Monkey(game, seed: 1);

        monkey.Play(actions: 2000);

        Assert.True(monkey.ScreensSeen.Count > 10, "The monkey has hardly got anywhere.");
        Assert.True(monkey.Findings.Count == 0, string.Join('\n', monkey.Findings));
    }
}
