/*
 * Checks how the game gets from the loading screen to its main scene, and what stops it on the
 * way: the consent explanation, a damaged save and a data folder that refuses writing. Each test
 * builds a GameHarness, usually stopped at loading, then steps time and taps buttons. The tests of
 * save trouble restart the same game through RestartInTrouble and compare FilesIn before and
 * after, to show that nothing on disk changed.
 */
using System.Security.Cryptography;
using Zephoria.Client.Screens.ThankYouGift;
using Zephoria.Client.UI.Boot;
using Zephoria.Engine.Hosting;
using Zephoria.Engine.Scenes;

namespace Zephoria.Client.Tests;

public sealed class BootTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_game_scene_starts_in_the_frame_in_which_the_bar_is_full_and_only_a_developer_keeps_the_log(bool isDev)
    {
        using var game = new GameHarness(new GameSetup { StopsAtLoading = true, IsDev = isDev });

        // After 99 frames there must be no HUD yet; the single step that follows is the hundredth,
        // in which the scene has to start.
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

        // The time that passes here must not start the game; only the tap may, and the HUD has to
        // be there straight after it.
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
        // The position is taken before the first tap because claiming hides the button, and the
        // second tap has to land on the same spot.
        var claim = popup.getRewardBtn.CanvasArea.Centre;

        game.Tap(claim);
        game.Tap(claim);
        game.Settle();

        Assert.Equal(diamonds + IDFAUIController.Diamonds, game.Company.TotalDiamond);
        Assert.Equal(1, game.Host.Preferences.GetInt("HasGetIDFAReward"));
        Assert.True(popup.alGetObj.IsShown);
        Assert.False(popup.getRewardBtn.IsShown);
    }

    [Fact]
    public void A_company_that_cannot_be_loaded_is_put_to_the_player_and_nothing_is_written_until_they_start_it_anew()
    {
        using var game = new GameHarness(GameSetup.Early with { StopsAtLoading = true });
        game.RunUntil(() => Sole<MenuUIController>.Instance is not null, atMostSeconds: 20);
        // Saved first so that there are files to spoil and a cash balance on disk that the fresh
        // start can be compared with.
        game.Company.SaveData();
        var (cash, company) = (game.Company.TotalCash, Path.Combine(game.DataFolder, "UserData", "Company1"));
        File.WriteAllText(Path.Combine(company, "BuffManager.json"), "garbled");
        // The copy under Previous is spoiled as well, so that neither file can supply the staff,
        // cards and promotion.
        File.WriteAllText(Path.Combine(company, "Previous", "BuffManager.json"), "garbled too");
        var before = FilesIn(game.DataFolder);

        var trouble = RestartInTrouble(game);
        Assert.Contains("BuffManager.json", trouble);
        Assert.Contains("your staff, cards and promotion", trouble);
        game.Tap(Trouble(game).quitBtn);
        Assert.Equal((true, 1), (game.Host.IsQuitRequested, game.Host.ExitCode));
        // Neither the failed load nor quitting from the trouble screen may have touched a file.
        Assert.Equal(before, FilesIn(game.DataFolder));

        // The game was just asked to quit, so the second choice needs another start, which meets
        // the same damage.
        RestartInTrouble(game);
        game.Tap(Trouble(game).startAnewBtn!);
        game.RunUntil(() => Sole<MenuUIController>.Instance is not null, atMostSeconds: 20);
        // Only the damaged part begins anew: the cash is still the saved amount, the worker buffs
        // add up to level 0, and the exit code is back from 1 to 0.
        Assert.Equal(
            (cash, 0, 0), (game.Company.TotalCash, game.Host.ExitCode, game.Company.buffMgr.workerBuffs.Sum(buff => buff.lv)));
        // The unreadable file is set aside under a new name with its content intact, not
        // overwritten.
        Assert.Equal("garbled", File.ReadAllText(Path.Combine(company, "BuffManager.json.damaged-1")));
        Assert.Empty(game.Toasts);
    }

    [Theory]
    [InlineData(Localize.English, "The game can't write to its data folder:")]
    [InlineData(Localize.Chinese, "游戏的数据文件夹不允许写入：")]
    public void A_data_folder_that_refuses_writing_is_put_to_the_player_with_quit_alone_and_nothing_is_written(
        Localize language, string reason)
    {
        using var game = new GameHarness(
            GameSetup.Early with { Language = language, IsDataFolderReadOnly = true, StopsAtLoading = true });
        var before = FilesIn(game.DataFolder);

        var told = RestartInTrouble(game);
        // The range 1..3 takes the second and third lines shown, which are the reason and the
        // folder's path.
        Assert.Equal([reason, game.DataFolder], told.Split('\n')[1..3]);
        // Starting anew would have to write to the folder, so only quitting is offered.
        Assert.Null(Trouble(game).startAnewBtn);
        game.Run(10);
        game.Tap(Trouble(game).quitBtn);
        Assert.Equal((true, 1), (game.Host.IsQuitRequested, game.Host.ExitCode));

        game.Restart();
        Assert.Equal(before, FilesIn(game.DataFolder));
    }

    /// <summary>
    /// Single throws unless exactly one trouble screen exists, so each use also checks that it is
    /// there.
    /// </summary>
    private static SaveTroubleController Trouble(GameHarness game) => game.Host.Root.GetBelow<SaveTroubleController>().Single();

    // The texts that the player is shown.
    private static string RestartInTrouble(GameHarness game)
    {
        game.Restart(isKilled: true);
        game.Run(1);
        Assert.Null(LoadingUIController.Instance);
        // The labels come in tree order, one to a line; the test of the read-only folder relies on
        // that order when it picks lines by index.
        return string.Join('\n', Trouble(game).Node.Descendants().OfType<Label>().Select(label => label.Text));
    }

    /// <summary>
    /// Each entry is a path and the hash of its content, sorted because GetFiles promises no order.
    /// Two equal lists therefore mean the same files with the same bytes; an added empty folder
    /// would go unnoticed.
    /// </summary>
    private static List<string> FilesIn(string folder) =>
    [
        .. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order()
            .Select(path => $"{path} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)))}"),
    ];
}
