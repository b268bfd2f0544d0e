/*
 * Drives the developer's tools through a running game, and one of them on its own in a bare host.
 * A GameHarness starts a whole game, opens a tool from the HUD's developer button or by its name,
 * and reads the results from the company, the canvas or the tool's nodes. The simulator is also
 * attached to a plain node in a HeadlessHost, where the test sets the length of the frames and can
 * follow the run minute by minute.
 */
using Zephoria.Client.Screens.DevTools;
using Zephoria.Client.Screens.Showcase;
using Zephoria.Client.Screens.Simulator;
using Zephoria.Engine.Scenes;
using Zephoria.Engine.Text;
using Zephoria.Engine.World;

namespace Zephoria.Client.Tests;

public sealed class DevToolTests
{
    private static readonly GameSetup Developer = GameSetup.New with { IsDev = true };

    [Fact]
    public void A_player_has_no_way_to_the_tools()
    {
        using var game = new GameHarness(GameSetup.New);

        Assert.Null(game.Hud.DevButton);
    }

    [Theory]
    [InlineData("+100K", 100_000, 0)]
    [InlineData("+1B", 1e9f, 0)]
    [InlineData("+1000", 0, 1000)]
    public void A_grant_pays_once_and_counts_as_earned_while_the_summary_stays(string caption, float cash, float diamonds)
    {
        using var game = new GameHarness(Developer);
        var panel = game.Open<ScreenController>(game.Hud.DevButton!);
        var (economy, log) = (game.Company.economicDataMgr, panel.allNode.Get<@test>()!.Log);
        // Taken before the tap, since the panel's summary must come out unchanged although the
        // balances in the company have moved.
        var (before, summary) = ((economy.cash, economy.totalCashGen, economy.diamond), log.Text);

        game.Tap(game.Showing<Button>(panel, caption));

        // An income tick of a coin or two may fall into the tap.
        Assert.Equal(before.cash + cash, economy.cash, tolerance: 3);
        Assert.Equal(before.totalCashGen + cash, economy.totalCashGen, tolerance: 3);
        Assert.Equal(before.diamond + diamonds, economy.diamond);
        Assert.StartsWith("游戏时长：", summary);
        Assert.Equal(summary, log.Text);
    }

    [Fact]
    public void The_spare_button_lies_in_the_corner_for_as_long_as_the_panel_is_open()
    {
        using var game = new GameHarness(Developer);
        var window = game.Host.Canvas.Size;
        // The canvas has its origin in the centre with y upwards, so this is near the upper left
        // corner: on a canvas of 1080 by 1920 it is (-442.8, 900).
        var point = new Vector2(-0.41f * window.X, (0.48f * window.Y) - (0.02f * window.X));
        var panel = game.Open<ScreenController>(game.Hud.DevButton!);

        Assert.Equal(nameof(GMTester), game.Host.Canvas.Pick(point)?.Parent?.Name);
        game.Click(panel.closeBtn);
        Assert.NotEqual(nameof(GMTester), game.Host.Canvas.Pick(point)?.Parent?.Name);
    }

    [Fact]
    public void The_simulator_runs_only_while_its_switch_is_on()
    {
        using var game = new GameHarness(Developer);
        var screen = game.OpenTool("Dev_Simulator");
        var report = screen.allNode.Descendants().OfType<Label>().Single(label => label.IsLiteral);
        Assert.StartsWith("总耗时: 0分钟", report.Text);

        // The first click switches the run on and the second off. The report must have left minute
        // 0 in between and then hold still for a further second.
        game.Click(game.Showing<Button>(screen, "Run"));
        game.Click(game.Showing<Button>(screen, "Run"));
        var paused = report.Text;
        game.Run(1);

        Assert.DoesNotContain("总耗时: 0分钟", paused);
        Assert.Equal(paused, report.Text);
    }

    [Fact]
    public void The_run_waits_for_its_switch_then_plays_a_minute_a_step_until_all_is_built()
    {
        using var game = new HeadlessHost();
        var label = new Label(new TextStyle(40, 0));
        var simulator = game.Host.Root.Add(new Node()).Attach(new CoreDataExamples(label));
        game.Run(1);
        Assert.StartsWith("总耗时: 0分钟\n余额: 50000\n", label.Text);

        simulator.RunSimulator = true;
        game.Step(0.1f);
        // One step is one simulated minute, whatever the frame's length stands for: the balance
        // falls by 16500 in the first and rises by 1612 in the second.
        Assert.StartsWith("总耗时: 1分钟\n余额: 33500\n", label.Text);
        game.Step(0.1f);
        Assert.StartsWith("总耗时: 2分钟\n余额: 35112\n", label.Text);

        // Splitting gives one piece more than there are matches, so 6 pieces mean five entries at
        // level 100.
        game.RunUntil(() => label.Text.Split("等级[100]").Length == 6, atMostSeconds: 300, frameSeconds: 0.1f);
        var finished = label.Text;
        game.Run(1);
        Assert.Equal(finished, label.Text);
    }

    [Fact]
    public void The_showcase_shows_the_desk_without_its_shadow()
    {
        using var game = new GameHarness(Developer);
        var place = Assert.IsType<GetNewEmployeeUIController>(game.OpenTool("Showcase_Title")).instantNode;

        Assert.IsType<ModelPicture>(place.Picture);
        // The shadow stays in the tree and is only inactive, so the list still names it, after the
        // desk.
        Assert.Equal(
            [("Desk", true), ("Shadow_Rect", false)],
            place.Descendants().OfType<MeshNode>().Select(part => (part.Name, part.IsActive)));
    }
}
