/*
 * Opens the help from the HUD and checks the paging by the arrows and the pictures chosen for the
 * language. The pages are compared with what is shown and with which arrows can be reached, so
 * that index, page and buttons can't drift apart.
 */
using Zephoria.Client.Screens.Help;
using Zephoria.Engine.Drawing;
using Zephoria.Engine.Resources;

namespace Zephoria.Client.Tests;

public sealed class HelpTests
{
    [Fact]
    public void The_arrows_turn_one_page_at_a_time_and_hide_at_the_ends_and_a_new_opening_starts_over()
    {
        using var game = new GameHarness(GameSetup.New);
        var help = game.Open<NewGuideUIController>(game.Hud.helpBtn);
        AssertOn(0);

        // Goes to the last page and back to the first, then stops on page 1, so that the reopened
        // help can only be on page 0 by starting over.
        foreach (var page in (int[])[1, 2, 3, 2, 1, 0, 1])
        {
            game.Click(page > help.pageIndex ? help.rightBtn : help.leftBtn);
            AssertOn(page);
        }

        game.Click(help.closeBtn);
        Assert.Empty(game.Screens);
        help = game.Open<NewGuideUIController>(game.Hud.helpBtn);
        AssertOn(0);

        void AssertOn(int page)
        {
            Assert.Same(help.guideNodes[page], Assert.Single(help.guideNodes, node => node.IsShown));
            // Of pages 0 to 3, the first has no way left and the last none right: page 3 gives
            // (true, false).
            Assert.Equal((page > 0, page < 3), (game.CanReach(help.leftBtn), game.CanReach(help.rightBtn)));
        }
    }

    [Fact]
    public void Taps_within_one_frame_do_not_turn_past_the_last_page()
    {
        using var game = new GameHarness(GameSetup.New);
        var help = game.Open<NewGuideUIController>(game.Hud.helpBtn);
        var arrow = help.rightBtn.CanvasArea.Centre;

        // No frame runs between these taps, so the arrow can't yet have been hidden by a redraw.
        // Six taps are twice the three turns there are.
        for (var tap = 0; tap < 6; tap++)
        {
            game.Press(arrow);
            game.Release(arrow);
        }

        game.Settle();
        Assert.Equal(3, help.pageIndex);
    }

    // A missing text, or one that does not fit, is a reported fault, which fails the test when the game is disposed.
    [Theory]
    [InlineData(Localize.English, "_2")]
    [InlineData(Localize.TraditionalChinese, "_1")]
    [InlineData(Localize.Chinese, "_0")]
    [InlineData(Localize.Japanese, "_0")]
    public void The_pictures_follow_the_language_and_their_words_fit(Localize language, string suffix)
    {
        using var game = new GameHarness(GameSetup.New with { Language = language });
        var help = game.Open<NewGuideUIController>(game.Hud.helpBtn);
        Image[] images =
            [
                help.image_1, help.image_2, help.image_3, help.image_4, help.image_B, help.image_Y_1, help.image_Y_2,
                help.image_Y_3,
            ];

        // Pairs by position, so the names must stay in the order of the images above; Zip would
        // silently drop an unmatched one.
        foreach (var (image, name) in images.Zip(["1", "2", "3", "4", "B_2", "Y_1", "Y_2", "Y_3"]))
        {
            Assert.Same(Assets.Load<Picture>($"Textures/UI/Guide/{name}{suffix}"), image.Picture);
            // Loading alone doesn't lay out the words. Drawing the picture is what brings a
            // missing or oversized text to light.
            image.Picture!.Rasterise(100, 60)!.Dispose();
        }
    }
}
