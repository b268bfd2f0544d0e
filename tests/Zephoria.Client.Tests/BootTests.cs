using Zephoria.Client.Screens.ThankYouGift;
using Zephoria.Client.UI.Boot;
using Zephoria.Engine.Hosting;

namespace Zephoria.Client.Tests;

public sealed class BootTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_game_scene_starts_in_the_frame_in_which_the_bar_is_full_and_only_a_developer_keeps_the_log(bool isDev)
    {
        using var game = new GameHarness(new GameSetup { StopsAtLoading = true, IsDev = isDev });

        game.Run(99 * HeadlessHost.FrameSeconds);
        Assert.Null(game.Hud);
        game.Step();

        Assert.Equal("500.00K", game.Hud!.cashNumText.Text);
        Assert.Null(LoadingUIController.Instance);
        Assert.Equal(isDev, Log.IsEnabled);
    }

    [Fact]
    public void The_consent_explanation_holds_the_entry_until_its_button_is_tapped()
    {
        using var game = new GameHarness(new GameSetup { StopsAtLoading = true });
        LoadingUIController.Instance!.StartIDFAGuide();

        game.Run(5);
        Assert.Null(game.Hud);
        game.Tap(LoadingUIController.Instance.showIDFABtn);

        Assert.NotNull(game.Hud);
    }

    [Fact]
    public void The_consent_reward_pays_its_diamonds_once_per_popup()
    {
        using var game = new GameHarness(GameSetup.Early);
        var diamonds = game.Company.TotalDiamond;
        game.Hud.OnIDFARewardBtnClick();
        game.Settle();
        var popup = game.Screen<IDFAUIController>();
        var claim = popup.getRewardBtn.CanvasArea.Centre;

        game.Tap(claim);
        game.Tap(claim);
        game.Settle();

        Assert.Equal(diamonds + IDFAUIController.Diamonds, game.Company.TotalDiamond);
        Assert.Equal(1, game.Host.Preferences.GetInt("HasGetIDFAReward"));
        Assert.True(popup.alGetObj.IsShown);
        Assert.False(popup.getRewardBtn.IsShown);
    }
}
