/*
 * Hires, upgrades and fires people through the personnel screen and compares its rows with the
 * company's data. The streamer test works on staffUIItems, the worker tests on the rows under
 * staffNode, which need the staff room to be open. Money and diamonds are set to exact amounts, so
 * that a balance tells how often something was paid. Double clicks check that a second tap never
 * confirms or buys something the player has not seen.
 */
using Zephoria.Client.Screens.Confirm;
using Zephoria.Client.Screens.People;
using Zephoria.Client.Screens.Streamer;
using Zephoria.Staging.Screens;

namespace Zephoria.Client.Tests.Management;

public sealed class PersonnelTests
{
    /// <summary>
    /// Furnishing this room is what opens the staff tab; without it the screen stays on the
    /// streamers.
    /// </summary>
    private static GameSetup WithStaffTab => new() { Company = company => company.Furnished(UnlockManager.StaffRoom, level: 1) };

    [Fact]
    public void A_double_click_fires_one_streamer_and_the_rows_close_up()
    {
        using var game = new GameHarness(GameSetup.Early);
        game.Company.HireIdle(2);
        game.HoldCashAt(0);
        // Held by reference, since the indexes in AllYoutubers shift once one of them is fired.
        var (working, fired, kept) = (game.Company.AllYoutubers[0], game.Company.AllYoutubers[1], game.Company.AllYoutubers[2]);
        var rows = game.OpenPeople().staffUIItems;
        // The streamer who is at work offers no fire button; the two idle ones do.
        Assert.Equal([false, true, true], rows.Select(row => row.fireBtn.IsShown));
        Assert.Contains("(in Debut Stage)", rows[0].nameText.Text);
        Assert.Contains("(resting)", rows[1].nameText.Text);

        // The question is first declined, then raised again by a double click, which must leave
        // one question open and not answer it.
        game.Click(game.Open<ConfirmUIController>(rows[1].fireBtn).noBtn);
        game.DoubleClick(rows[1].fireBtn);
        var question = Assert.Single(game.Screens.OfType<ConfirmUIController>());
        Assert.Equal(ToolClass.GetNumString(fired.FirePrice), question.backCoinText.Text);
        game.DoubleClick(question.yesBtn);

        Assert.Equal([working, kept], game.Company.AllYoutubers);
        // Rows are filled again from the top, so the second row now carries the streamer who was
        // third. The last check opens that row to prove its button follows.
        Assert.Equal([working, kept], rows.Where(row => row.Node.IsShown).Select(row => row.employeeInfo));
        // The cash began at 0, so a balance of one FirePrice shows that the double click on yes
        // counted once.
        Assert.Equal(fired.FirePrice, game.Company.TotalCash);
        Assert.Same(kept, game.Open<YoutuberUIController>(rows[1].seeBtn).employeeInfo);
    }

    [Fact]
    public void A_worker_is_hired_and_raised_to_the_top_and_each_level_needs_its_diamonds()
    {
        using var game = new GameHarness(WithStaffTab);
        var screen = game.OpenPeople();
        game.Click(screen.staffBtn);
        // The last row and the last worker are taken as a pair, which holds as long as the rows
        // follow the order of AllWorkers.
        var row = screen.staffNode.GetBelow<StaffUIItem>().Last();
        var worker = game.Company.AllWorkers[^1];

        for (var level = 1; level <= worker.MaxLv; level++)
        {
            // Read afresh in each pass, because hiring and upgrading have different buttons and
            // prices.
            var (button, price) = level == 1 ? (row.unlockBtn, worker.UnlockPrice) : (row.upgradBtn, worker.UpgradePrice);
            // After hiring, the upgrade button is shielded for a moment against a stray second
            // tap, so the pass for level 2 waits that time out. The other passes wait 0 seconds.
            game.Run(level == 2 ? ScreenMotion.ShieldSeconds : 0);
            game.Company.economicDataMgr.diamond = price - 1;
            game.Tap(button);
            // Each pass fails once for want of a single diamond, so the toasts add up to the
            // level: one at level 1, two at level 2.
            Assert.Equal(level, game.Toasts.Count(toast => toast == Elements.Localized("Diamond_NotEnough")));

            game.Company.AddDiamond(1);
            game.Tap(button);
            // One more diamond makes the exact price, and the level rises with nothing left over.
            Assert.Equal((level, $"{level}", 0), (worker.Lv, row.levelText.Text, game.Company.TotalDiamond));
        }

        Assert.False(row.upgradBtn.IsShown || row.unlockBtn.IsShown);
        Assert.Contains($" {worker.BuffValue * 100:f0}% ", row.detailText.Text);
    }

    [Fact]
    public void A_double_click_hires_a_worker_but_buys_no_second_level()
    {
        using var game = new GameHarness(WithStaffTab);
        // Gives diamonds beforehand, so that a missing second level is not put down to an empty
        // purse.
        game.Company.AddDiamond(1000);
        var screen = game.OpenPeople();
        game.Click(screen.staffBtn);

        game.DoubleClick(screen.staffNode.GetBelow<StaffUIItem>().First().unlockBtn);

        Assert.Equal(1, game.Company.AllWorkers[0].Lv);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void The_staff_tab_shows_once_its_room_is_open_and_until_then_says_which(bool isOpen, bool isByTask)
    {
        using var game = new GameHarness(isOpen ? WithStaffTab : GameSetup.Early);
        if (isByTask)
        {
            // The task opens the screen by itself, as the button does in the other branch; both
            // ways must end in the same state.
            EventCenter.Broadcast(EGameEvent.Mission_QuickGoTo_UnlockNewWorker);
            game.Settle();
        }
        else
        {
            game.Click(game.OpenPeople().staffBtn);
        }

        var screen = game.Screen<PersonalManagementUIController>();
        Assert.Equal(
            (isOpen, !isOpen, !isOpen), (screen.staffNode.IsShown, screen.anchorNode.IsShown, screen.staffLockObj.IsShown));
        Assert.Equal(isOpen ? [] : ["Unlock Melody Room to hire staff"], game.Toasts);

        game.Click(screen.anchorBtn);
        game.Click(screen.staffBtn);
        // Switching away and back must not build the rows again, or there would be more than 15.
        // With the tab locked the count stays at 1.
        Assert.Equal(isOpen ? 15 : 1, screen.Node.GetBelow<StaffUIItem>().Count());
    }

    [Fact]
    public void Every_workers_row_has_room_for_a_bonus_of_two_digits()
    {
        using var game = new GameHarness(WithStaffTab);
        foreach (var worker in game.Company.AllWorkers)
        {
            game.Company.UnlockWorker(worker.Id);
            // The upgrade is made by the condition itself, so the body is empty. A bonus of 0.09
            // reads 9% and goes on, 0.1 reads 10% and stops; a refused upgrade ends the loop as
            // well.
            while (worker.BuffValue < 0.1f && game.Company.UpgradeWorker(worker.Id))
            {
            }
        }

        var screen = game.OpenPeople();
        game.Click(screen.staffBtn);

        Assert.All(screen.staffNode.GetBelow<StaffUIItem>(), row => Assert.Matches(@"\d\d%", row.detailText.Text));
        Assert.Empty(ScreenAudit.Faults(game.Host));
    }
}
