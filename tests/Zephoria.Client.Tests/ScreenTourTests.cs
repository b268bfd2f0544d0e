/*
 * Makes each visit of the tour in one game, and fails if a visit leaves faults or its screen
 * closed. The expected controller type comes from the screen's own asset, and each visit ends back
 * at the HUD, where the next one starts.
 */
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

            var faults = string.Join('\n', game.TakeFaults());
            Assert.True(faults == "", $"The way to {screen} went wrong:\n{faults}");
            var kind = Assets.Create(ScreenOpener.PathOf(screen)).GetBelow<ScreenController>().First().GetType();
            var open = game.Screens.Select(shown => shown.GetType()).ToList();
            var names = string.Join(", ", open.Select(type => type.Name));
            Assert.True(open.Contains(kind), $"The way to {screen} left it closed; open: {names}.");
            ScreenTour.BackToTheHud(game);
        }
    }
}
