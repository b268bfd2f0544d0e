using Zephoria.Engine.Resources;
using Zephoria.Staging.Screens;

namespace Zephoria.Client.Tests;

public class ScreenTourTests
{
    [Fact]
    public void The_tour_that_the_benchmark_times_opens_every_screen()
    {
        using var game = new GameHarness(GameSetup.Complete);
        foreach (var (screen, visit) in ScreenTour.Visits)
        {
            visit(game);

            var kind = Assets.Create(ScreenOpener.PathOf(screen)).GetBelow<ScreenController>().First().GetType();
            var open = game.Screens.Select(shown => shown.GetType()).ToList();
            Assert.True(open.Contains(kind), $"The tour left {screen} closed; open: {string.Join(", ", open.Select(type => type.Name))}.");
            ScreenTour.BackToTheHud(game);
        }
    }
}
