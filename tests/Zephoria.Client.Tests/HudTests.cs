/*
 * Checks what the HUD tells the player and how it shares the window with the screens it opens:
 * warnings about saving, toasts, task notices, counters, the pointing hand and the ranking. Tests
 * act on the HUD's buttons through a GameHarness and let game time pass, then look at the open
 * screens, the toasts and the positions on the canvas. Some spoil files in the game's data folder
 * first; the faults this causes have to be taken from the harness, because those left over fail
 * the test on disposal.
 */
using Zephoria.Client.Screens.Confirm;
using Zephoria.Client.Screens.Rankings;
using Zephoria.Client.Screens.Settings;
using Zephoria.Client.Screens.Shop;
using Zephoria.Client.Screens.Tasks;
using Zephoria.Content.Sounds;
using Zephoria.Engine.Audio;
using Zephoria.Engine.Resources;
using Zephoria.Staging.Screens;

namespace Zephoria.Client.Tests;

public sealed class HudTests
{
    /// <summary>
    /// Rounded to whole minutes before the split: 8.999 hours are 539.94 minutes, so 540 and 9H
    /// rather than 8H 60M. 0.016 hours are 0.96 minutes and give 1M; 0.0005 hours round to nothing
    /// and give an empty text.
    /// </summary>
    [Theory]
    [InlineData(8f, "8H")]
    [InlineData(8.5f, "8H 30M")]
    [InlineData(0.016f, "1M")]
    [InlineData(8.999f, "9H")]
    [InlineData(0.0005f, "")]
    public void Sixty_minutes_carry_into_the_hour(float hours, string text) => Assert.Equal(text, Figures.HoursAndMinutes(hours));

    [Fact]
    public void The_player_is_told_while_the_game_cannot_be_saved_and_once_it_can_again()
    {
        using var game = new GameHarness(GameSetup.Early);
        // A file under the name of the folder that a save needs makes saving fail until it is
        // deleted.
        var blocker = Path.Combine(game.DataFolder, "UserData", "Company1", "Unfinished");
        File.WriteAllText(blocker, "a file where the next save wants a folder");
        // A function, not a value, because the toasts are read afresh at each call.
        string[] Told() => [.. game.Toasts.Where(text => text.Contains("save"))];
        // Noted before the first failure, since the mark has to name the last save that succeeded.
        var since = $"Not saved since {game.Company.LastSavedAt:HH:mm}";

        string[] warning = ["Can't save: the game's folder doesn't allow writing."];
        game.Run(62);
        Assert.Equal(warning, Told());
        // A toast lives three seconds, so the one seen after 31 more is a repeat, and there must
        // be just one at a time.
        game.Run(31);
        Assert.Equal(warning, Told());
        Assert.Equal((true, since), (game.Hud.saveMark.IsShown, game.Hud.saveMarkText.Text));
        Assert.All(game.TakeFaults(), fault => Assert.StartsWith("The company could not be saved", fault));

        // Closing the window asks first, since the play since then would be lost.
        Assert.False(game.Host.MayClose());
        game.Settle();
        Assert.Contains("hasn't been saved since", game.Screen<ConfirmUIController>().confirmText.Text);
        // Declining leaves the game open and the question pending for the next attempt; only the
        // yes button requests the quit.
        game.Click(game.Screen<ConfirmUIController>().noBtn);
        Assert.False(game.Host.MayClose());
        game.Settle();
        game.Click(game.Screen<ConfirmUIController>().yesBtn);
        Assert.True(game.Host.IsQuitRequested);

        File.Delete(blocker);
        // The save is retried without the player's help, and the good news must come within twelve
        // seconds.
        game.RunUntil(() => Told().Contains("Your game is saved again."), atMostSeconds: 12);
        game.Run(33);
        Assert.Empty(Told());
        Assert.Equal((false, true), (game.Hud.saveMark.IsShown, game.Host.MayClose()));
    }

    [Fact]
    public void A_start_that_goes_back_to_the_previous_save_says_so_once()
    {
        using var game = new GameHarness(GameSetup.Early);
        // Makes sure there is a good save before one of its files is spoilt.
        game.Company.SaveData();
        File.WriteAllText(Path.Combine(game.DataFolder, "UserData", "Company1", "MissionManager.json"), "garbled");

        game.Restart(isKilled: true);
        Assert.Equal(["A save file was lost or damaged; your last good save is back."], game.Toasts);
        Assert.Single(game.TakeFaults());

        game.Restart();
        game.Run(4);
        Assert.Empty(game.Toasts);
    }

    [Fact]
    public void A_window_at_least_twice_as_tall_as_wide_keeps_the_counters_clear_of_its_top_edge()
    {
        using var game = new GameHarness(GameSetup.Early);

        float GapAbove(float width, float height)
        {
            game.Host.WindowSize = new Vector2(width, height);
            game.Step();
            // With the origin in the centre, half the height is the top edge.
            return (game.Host.Canvas.Size.Y / 2) - game.Hud.cashNumText.CanvasArea.Max.Y;
        }

        var ordinary = GapAbove(1080, 1920);
        // The same shape as 1080 by 1920, only larger, so the gap is unchanged. From a ratio of
        // exactly 2 (1000 by 2000) it grows by 90, and it must shrink again when the window does.
        Assert.Equal(ordinary, GapAbove(1440, 2560), tolerance: 0.5);
        Assert.Equal(ordinary + 90, GapAbove(1000, 2000), tolerance: 0.5);
        Assert.Equal(ordinary + 90, GapAbove(1080, 2340), tolerance: 0.5);
        Assert.Equal(ordinary, GapAbove(1080, 1920), tolerance: 0.5);
    }

    [Fact]
    public void The_counters_lead_to_the_shop_while_a_celebration_crosses_the_city()
    {
        using var game = new GameHarness(GameSetup.Early);
        game.Hud.ShowRocket();
        game.Settle();

        game.Click(game.Hud.addCashBtn);

        Assert.Single(game.Screens);
    }

    [Fact]
    public void A_double_click_within_one_frame_opens_the_shop_once()
    {
        using var game = new GameHarness(GameSetup.Early);
        var counter = game.Hud.addCashBtn.CanvasArea.Centre;

        // The first click is pressed and released without a frame in between, so the second
        // arrives before the shop could cover the counter.
        game.Press(counter);
        game.Release(counter);
        game.Tap(counter);

        Assert.Single(game.Screens);
    }

    [Fact]
    public void A_double_click_on_an_opener_opens_one_screen_and_that_blocks_the_hud()
    {
        using var game = new GameHarness(GameSetup.New);
        var button = game.Hud.settingsBtn.CanvasArea.Centre;

        game.Tap(button);
        game.Tap(button);
        game.Settle();
        // Both points belong to buttons that would open a screen of their own if the settings let
        // the taps through.
        game.Tap(game.Hud.addCashBtn.CanvasArea.Centre);
        game.Tap(game.Hud.taskBtn.CanvasArea.Centre);

        Assert.IsType<SettingUIController>(Assert.Single(game.Screens));
    }

    [Fact]
    public void The_developers_button_does_not_count_as_an_open_screen()
    {
        using var game = new GameHarness(GameSetup.New with { IsDev = true });

        game.Click(game.Hud.addCashBtn);

        Assert.IsType<PurchaseManager>(Assert.Single(game.Screens));
    }

    [Fact]
    public void The_notices_show_over_a_popup_hide_none_of_it_and_go_back_up_when_it_closes()
    {
        using var game = new GameHarness(GameSetup.New);
        var hud = game.Hud;

        game.FinishAmidNews();

        var screen = Assert.Single(game.Screens);
        // The last widget among the screen's children is taken as its card, the area that no
        // notice may cover.
        var card = screen.allNode.Children.OfType<Widget>().Last().CanvasArea;
        var banner = Assert.IsAssignableFrom<Widget>(Assert.Single(hud.notificationLauncher.Node.Children));
        var toast = Assert.IsAssignableFrom<Widget>(Assert.Single(hud.missionCompleteNode.Children));
        Assert.Equal((true, "1/1"), (hud.foucsTaskObj.IsShown, hud.foucsTaskFillText.Text));
        Assert.False(hud.foucsTaskObj.IsWithin(hud.instantNode));
        // Their upper edges lie below the card's lower edge, so they can't overlap it.
        Assert.All([hud.foucsTaskObj, banner], notice => Assert.InRange(notice.CanvasArea.Max.Y, -1104, card.Min.Y));
        // The toast has to fit between the card and the counters; its own height is subtracted
        // because its lower edge is what is compared.
        Assert.InRange(toast.CanvasArea.Min.Y, card.Max.Y, hud.addCashBtn.CanvasArea.Min.Y - toast.Size.Y);

        game.Click(screen.closeBtn);
        // Above zero means wholly in the upper half of the canvas.
        Assert.All([hud.foucsTaskObj, banner], notice => Assert.True(notice.CanvasArea.Min.Y > 0));
    }

    [Fact]
    public void Settings_act_at_once_and_outlive_a_kill()
    {
        using var game = new GameHarness(GameSetup.Early);
        var english = game.Hud.nowTaskName.Text;
        var settings = game.Open<SettingUIController>(game.Hud.settingsBtn);

        game.Click(settings.tCsBtn);
        Assert.NotEqual(english, game.Hud.nowTaskName.Text);
        Assert.Contains(game.Hud.turntableBtn.Descendants(), node => node is Label { Text: "轉盤" });
        game.Click(settings.soundBtn);
        // Cleared after the sound is switched off, so that only the next click is judged: it must
        // make no noise.
        game.Audio.Played.Clear();
        game.Click(settings.bgmBtn);
        Assert.Empty(game.Audio.Played);
        game.Restart(isKilled: true);

        Assert.Equal(
            (Localize.TraditionalChinese, false, 0f),
            (LanguageSetting.mLanguage, UserDataManage.IsOpenSound, BGMControl.Instance!.source.Volume));
    }

    [Fact]
    public void A_new_toast_pushes_the_older_one_up_and_each_lives_three_seconds()
    {
        using var game = new GameHarness(GameSetup.New);

        game.Hud.OnShowMessage("first");
        game.Run(1);
        game.Hud.OnShowMessage("second");
        game.Run(1);
        // At two seconds both are alive, 80 units apart. At 3.1 seconds the first has passed its
        // three, while the second is 2.1 old.
        Assert.Equal([160, 240], game.Hud.messageBox.Messages.Select(toast => toast.text.Position.Y));
        game.Run(1.1f);

        Assert.Equal(["second"], game.Toasts);
    }

    [Theory]
    [InlineData(8, true)]
    [InlineData(110, false)]
    public void The_hand_points_at_the_tasks_while_early_ones_are_open_and_no_screen_is(int task, bool isPointing)
    {
        using var game = new GameHarness(GameSetup.AtTask(task));

        // The hand comes only after some seconds without input, hence the wait here and again once
        // the task screen is open, where it must stay away.
        game.Run(6.1f);
        Assert.Equal(isPointing, game.Hud.guideTaskObj.IsActive);

        game.Open<TaskUIController>(game.Hud.taskBtn);
        Assert.False(game.Hud.guideTaskObj.IsActive);
        game.Run(6.1f);
        Assert.False(game.Hud.guideTaskObj.IsActive);
    }

    [Fact]
    public void A_finished_task_is_announced_once()
    {
        using var game = new GameHarness(GameSetup.New);

        game.Company.UnlockLiveStreamRoom(0);
        // The unlocking has already finished the task; this further update must not play the sound
        // or add the notice again.
        EventCenter.Broadcast(EGameEvent.Mission_ProgressUpdate);

        Assert.Single(game.Audio.Played, played => played.Sound == Assets.Load<Sound>(SoundPaths.TaskFinished));
        Assert.Single(game.Hud.missionCompleteNode.Children);
        Assert.True(game.Hud.finishTaskNode.IsShown);
        game.Run(2.5f);
        Assert.Empty(game.Hud.missionCompleteNode.Children);
    }

    /// <summary>
    /// A name that looks like a text key is shown as typed and not looked up, a blank one gives way
    /// to the default, and sixteen wide letters must still fit.
    /// </summary>
    [Theory]
    [InlineData("Rank_Title", "Rank_Title")]
    [InlineData(" ", "Agency")]
    [InlineData("WWWWWWWWWWWWWWWW", "WWWWWWWWWWWWWWWW")]
    public void A_company_is_ranked_under_its_name_as_typed_or_as_the_agency_when_it_has_none(string name, string shown)
    {
        using var game = new GameHarness(GameSetup.Middle);
        game.Company.basicDataMgr.companyName = name;

        var rows = game.Open<RankUIController>(game.Hud.rankBtn).listNode.GetBelow<RankUIItem>().ToList();

        Assert.Equal((20, shown, false), (rows.Count, rows[9].companyName.Text, rows[9].companyName.Overflows));
        // The player's company is the tenth of twenty rows, and the list has to open with that row
        // in view.
        Assert.True(game.Screen<RankUIController>().list.CanvasArea.Contains(rows[9].Node.CanvasArea.Centre));
    }
}
