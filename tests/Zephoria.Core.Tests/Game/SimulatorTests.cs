using Zephoria.Engine.Text;
using Zephoria.Engine.Widgets;

namespace Zephoria.Core.Tests.Game;

public sealed class SimulatorTests : CompanyTest
{
    [Fact]
    public void The_printed_curves_are_the_games_balance_tables()
    {
        var sim = new CompanySim();

        Assert.Equal(
            $"0Price: {List(Tables.LSRoomUpgradePrice[0])}0CashPerMinute: {List(Tables.LSRoomCashPerMinute)}",
            $"{sim.roomSims[0]}");
        Assert.StartsWith($"Lobby Price: {List(Tables.LobbyUpgradePrice)}CashPerMinute: {{0.005f, 0.01f, ", $"{sim.lobbySim}");
        Assert.Equal([1_500, 15_000, 45_000, 58_500], sim.roomGroup.finalCostPerRoomLv1);
        Assert.Equal(14_000_000, sim.roomGroup.finalCostAll);

        static string List(float[] table) => $"{{{string.Join(", ", table)}, }}\n";
    }

    [Fact]
    public void The_run_waits_for_its_switch_then_plays_a_minute_a_step_until_all_is_built()
    {
        var label = new Label(new TextStyle(40, 0));
        var simulator = Game.Host.Root.Add(new Node()).Attach(new CoreDataExamples(label));
        Game.Run(1);
        Assert.StartsWith("总耗时: 0分钟\n余额: 50000\n", label.Text);

        simulator.RunSimulator = true;
        Game.Step(0.1f);
        Assert.StartsWith("总耗时: 1分钟\n余额: 33500\n", label.Text);
        Game.Step(0.1f);
        Assert.StartsWith("总耗时: 2分钟\n余额: 35112\n", label.Text);

        Game.RunUntil(() => label.Text.Split("等级[100]").Length == 6, atMostSeconds: 300, frameSeconds: 0.1f);
        var finished = label.Text;
        Game.Run(1);
        Assert.Equal(finished, label.Text);
    }
}
