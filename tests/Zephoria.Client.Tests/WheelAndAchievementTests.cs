/*
 * Plays the lucky wheel and the achievement list by tapping their buttons through a GameHarness,
 * then compares the company's cash and diamonds with what the screens promised. Each test owns a
 * harness, so no balance carries over to the other. Balances are read just before the taps under
 * test, because the same running totals later give the gain.
 */
using Zephoria.Client.Screens.Awards;
using Zephoria.Client.Screens.Wheel;

namespace Zephoria.Client.Tests;

public sealed class WheelAndAchievementTests
{
    [Fact]
    public void Every_spin_turns_in_earnest_and_pays_the_prize_under_the_pointer_until_none_is_left()
    {
        using var game = new GameHarness(GameSetup.Early);
        var wheel = game.Open<SlotUIController>(game.Hud.turntableBtn);

        // The stock is read once and spins counts down beside it, so the check inside the loop
        // fails if a spin uses up no turn, or more than one.
        for (var spins = game.Company.LuckyWheelCount; spins > 0; spins--)
        {
            game.WatchAd(wheel.watchAdsBtn);
            var (angle, cash, diamonds) = (wheel.slotTransform.Rotation, game.Company.TotalCash, game.Company.TotalDiamond);
            game.Tap(wheel.closeBtn);
            game.Tap(wheel.watchAdsBtn);
            Assert.Equal(spins, game.Company.LuckyWheelCount);
            game.RunUntil(() => !wheel.isSlot);

            // The highest label on the canvas is the winner. Even indices pay cash and odd ones
            // diamonds: a top of 3 is checked against the diamond balance.
            var top = wheel.rewardNumTexts.Index().MaxBy(prize => prize.Item.CanvasPosition.Y).Index;
            var gained = top % 2 == 0 ? game.Company.TotalCash - cash : game.Company.TotalDiamond - diamonds;
            Assert.Equal(1, gained / wheel.rewardNums[top], tolerance: 0.02f);
            Assert.True(angle - wheel.slotTransform.Rotation > 180);
            Assert.Same(wheel, Assert.Single(game.Screens));
        }

        Assert.False(wheel.watchAdsBtn.IsShown || game.Hud.turntableBtn.IsShown);
    }

    [Fact]
    public void A_claimed_achievement_pays_once_keeps_its_place_and_sinks_to_the_bottom_at_the_next_opening()
    {
        using var game = new GameHarness(GameSetup.Middle);
        var screen = game.Open<AchievementUIController>(game.Hud.achievementBtn);
        var row = screen.node.GetBelow<AchievementUIItem>().First();
        // The button's centre is kept as a point, so that the second tap lands on the same spot
        // whatever the first has done to the row.
        var (claimed, diamonds, button) = (row.achievementInfo, game.Company.TotalDiamond, row.getRewardBtn.CanvasArea.Centre);
        Assert.Same(game.Company.AllAchievements.Last(AchievementUIItem.IsReady), claimed);

        game.Tap(button);
        game.Tap(button);
        Assert.Equal(diamonds + claimed.diamondRewardNum, game.Company.TotalDiamond);
        Assert.True(row.finishObj.IsShown);
        game.Click(screen.closeBtn);

        var rows = game.Open<AchievementUIController>(game.Hud.achievementBtn).node.GetBelow<AchievementUIItem>().ToList();
        Assert.Equal((32, claimed), (rows.Count, rows[^1].achievementInfo));
    }
}
