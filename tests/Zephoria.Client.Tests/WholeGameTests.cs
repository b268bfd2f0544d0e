/*
 * Plays whole companies through GameHarness with two automatic players. The Tycoon must finish
 * every task and still have the expected company after a restart. The Monkey takes 2000 actions in
 * each prepared company and must report no finding. Since silence from a monkey proves little by
 * itself, a third test breaks a game in each way listed in Sabotage and expects the matching
 * finding after one action.
 */
using Zephoria.Staging.Players;

namespace Zephoria.Client.Tests;

public sealed class WholeGameTests(ITestOutputHelper output)
{
    /// <summary>
    /// Each key names a test case and is also the text that one of the monkey's findings must
    /// contain, letter for letter. Rewording a complaint in Monkey means changing its key here.
    /// </summary>
    private static readonly Dictionary<string, Action<GameHarness>> Sabotage = new()
    {
        ["sabotage"] = game => game.Host.Post(() => throw new InvalidOperationException("sabotage")),
        ["negative or not finite"] = game => game.Company.AddDiamond(-1e6f),
        ["cannot be left"] = game => ScreenOpener.Open(ScreenCatalog.Setting).closeBtn.IsActive = false,
        ["nodes have grown"] = game => game.Hud.Node.Add(new Widget()),
        ["listeners have grown"] = game => EventCenter.AddListener(EGameEvent.Economic_Cash_Changed, () => { }),
        ["shows a key"] = game => game.Hud.Node.Add(Elements.Caption("No_Such_Key", TextStyles.Light)),
    };

    public static TheoryData<string> Companies => [.. Monkey.Companies.Keys];

    public static TheoryData<string> Complaints => [.. Sabotage.Keys];

    [Fact]
    public void The_pointer_alone_takes_a_new_install_through_every_tutorial_and_task_to_five_stars()
    {
        using var game = new GameHarness(GameSetup.New with { IsFirstRun = true });
        var (player, founding) = (new Tycoon(game), game.Time.GetUtcNow());

        player.PlayAllTasks();
        player.Unlock(UnlockManager.HousePurchaseRoom);
        game.Restart();

        // The company is fetched only after the restart, so the checks below judge what came
        // through it.
        var company = game.Company;
        output.WriteLine(
            $"{company.TimeCost / 60:f0} minutes of play in {game.Time.GetUtcNow() - founding}, {player.Restarts} restarts");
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

        // An empty list of findings means something only if the monkey got about, hence the demand
        // for at least 11 screens.
        Assert.True(monkey.ScreensSeen.Count > 10, "The monkey has hardly got anywhere.");
        Assert.True(monkey.Findings.Count == 0, string.Join('\n', monkey.Findings));
    }

    [Theory]
    [MemberData(nameof(Complaints))]
    public void A_monkey_notices_what_is_broken(string complaint)
    {
        using var game = new GameHarness(GameSetup.Early);
        var monkey = new Monkey(game, seed: 1);
        Sabotage[complaint](game);

        monkey.Play(actions: 1);

        Assert.Contains(monkey.Findings, finding => finding.Contains(complaint));
    }
}
