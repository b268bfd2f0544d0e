using Zephoria.Engine.Resources;
using Zephoria.Staging.Screens;

namespace Zephoria.Client.Tests;

public class ScreenTourTests
{
    [Fact]
    public void The_tour_that_the_benchmark_times_opens_every_screen()
    {
        Assert.Empty(ScreenTour.Missed);
        using var game = new GameHarness(GameSetup.Complete);
        foreach (var (name, visit) in ScreenTour.Visits)
        {
            visit(game);

            var kind = Assets.Create(ScreenOpener.PathOf(name)).GetBelow<ScreenController>().First().GetType();
            Assert.Contains(kind, game.Screens.Select(screen => screen.GetType()));
            ScreenTour.BackToTheHud(game);
        }
    }
}
