/*
 * Exercises the operations tab of a streamer's profile against a simulated early company whose
 * first streamer is the subject. Tests reach the tab through Open, through the room screen, or
 * through GoToTask, which imitates a task's shortcut. Purchases with a chosen outcome go through
 * Buy, and results are read back from the company as well as from the row's own widgets. One
 * harness serves each test: xUnit builds a new instance of the class per test case and disposes it
 * afterwards, so nothing carries over between cases.
 */
using Zephoria.Client.Screens.Sponsor;
using Zephoria.Client.Screens.Streamer;
using Zephoria.Client.Screens.Tutorial;
using Zephoria.Staging.Screens;

namespace Zephoria.Client.Tests.Streamers;

public sealed class OperationTests : IDisposable
{
    /// <summary>
    /// Operations are numbered 0 to 5, beauty first and body second. These indexes serve both
    /// powerItems and Levels.
    /// </summary>
    private const int Makeover = 0;
    private const int Makeup = 1;
    private const int BootCamp = 3;
    /// <summary>
    /// Makeover and boot camp flop on a draw of 1 and succeed on 100.
    /// </summary>
    private const int FailingDraw = 1;
    private const int LuckyDraw = 100;

    private readonly GameHarness _game = new(GameSetup.Early);

    private EmployeeInfo Streamer => _game.Company.AllYoutubers[0];

    /// <summary>
    /// Builds a new array at every read, so a stored result is a snapshot that later upgrades do
    /// not alter. Operation 4, for example, is 4 % 3 = 1 in BodyLvs.
    /// </summary>
    private int[] Levels => [.. Enumerable.Range(0, 6).Select(op => (op < 3 ? Streamer.BeautyLvs : Streamer.BodyLvs).At(op % 3))];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_button_raises_its_own_operation_at_the_price_it_shows_and_the_room_behind_follows()
    {
        var room = _game.OpenStreamerTab(0);
        var screen = _game.Open<YoutuberUIController>(room.employeeUpgradBtn);
        foreach (var (op, row) in screen.powerItems.Index())
        {
            // The price is read before buying because the row may show the next level's price
            // afterwards.
            var (expected, spent, price) = (Levels, _game.Company.TotalPurchasedCash, row.Price);
            expected[op]++;

            // The dice are loaded just for the two operations that can flop; the others are bought
            // with the harness's own dice.
            Buy(row, op is Makeover or BootCamp ? LuckyDraw : null);
            // Runs past the second for which a result is held back, so the row already shows its
            // new level.
            _game.Run(1.1f);

            Assert.Equal(expected, Levels);
            Assert.Equal(price, _game.Company.TotalPurchasedCash - spent, tolerance: 1);
            Assert.Equal($"{expected[op]}", row.lvText.Text);
            Assert.Equal(ToolClass.GetNumString(Streamer.AttrGiftPrice), screen.mAttrGiftPrice.Text);
            Assert.Equal(ToolClass.GetNumString(Streamer.Beauty), screen.profile.mBeauty.Text);
            Assert.Equal(ToolClass.GetNumString(Streamer.Body), screen.profile.mBody.Text);
            Assert.Equal(Figures.PerMinute(room.nowLiveStreamRoomInfo.CashPerMinute), room.cashPerText.Text);
        }
    }

    [Theory]
    [InlineData(Makeover, "FaceLift_Fail")]
    [InlineData(BootCamp, "BreastImplant_Fail")]
    public void A_flop_costs_its_price_and_is_told_after_a_second(int op, string messageKey)
    {
        var row = Open().powerItems[op];
        var (levels, spent) = (Levels, _game.Company.TotalPurchasedCash);

        Buy(row, FailingDraw);
        // The two runs, 0.9 and then 0.2 seconds, fall on either side of the one-second wait.
        _game.Run(0.9f);
        Assert.Equal((true, false), (row.waitObj.IsShown, row.button.IsShown));
        Assert.Empty(_game.Toasts);
        _game.Run(0.2f);

        Assert.Equal((false, true), (row.waitObj.IsShown, row.button.IsShown));
        Assert.Equal([Elements.Localized(messageKey)], _game.Toasts);
        Assert.Equal(levels, Levels);
        Assert.Equal(row.Price, _game.Company.TotalPurchasedCash - spent, tolerance: 1);
    }

    [Fact]
    public void Another_purchase_does_not_give_away_a_result_that_is_awaited()
    {
        var rows = Open().powerItems;
        var level = rows[Makeover].lvText.Text;

        Buy(rows[Makeover], LuckyDraw);
        _game.Tap(rows[Makeup].button);

        // No time is run between the two taps, so the makeover is still awaited and its row must
        // keep the old level and a hidden button.
        Assert.Equal((level, false), (rows[Makeover].lvText.Text, rows[Makeover].button.IsShown));
    }

    [Fact]
    public void The_tutorials_makeover_cannot_flop()
    {
        var (row, level) = (Open().powerItems[Makeover], Levels[Makeover]);
        _game.GuideTo(17);

        // The same draw makes a makeover flop outside the tutorial, so the higher level can only
        // come from the tutorial's step.
        Buy(row, FailingDraw);

        Assert.Equal(level + 1, Levels[Makeover]);
        Assert.True(GuidePanel.Instance.IsAt(18));
    }

    [Theory]
    [InlineData(Makeover, 0.5f, true)]
    [InlineData(Makeup, 0.5f, true)]
    [InlineData(Makeup, 2, false)]
    public void A_shortfall_brings_the_sponsor_if_the_sponsor_can_cover_it(int op, float sponsorshipsShort, bool isOffered)
    {
        // Without a usable sponsor no shortfall could bring the offer, and the cases expecting one
        // would fail for the wrong reason.
        _game.RunUntil(() => _game.Company.AdSponsorUsable, atMostSeconds: 70, frameSeconds: 0.3f);
        var (row, levels) = (Open().powerItems[op], Levels);
        // Leaves the company short by a multiple of the sponsor's payment S: at 0.5 the gap is S /
        // 2 and the payment covers it, at 2 the gap is 2S and it does not.
        _game.Company.economicDataMgr.cash = row.Price - (_game.Company.AdSponsorCash * sponsorshipsShort);

        _game.Tap(row.button);

        Assert.Equal(levels, Levels);
        Assert.False(row.IsWaiting);
        Assert.Equal([Elements.Localized("Cash_NotEnough")], _game.Toasts);
        Assert.Equal(isOffered, _game.Screens.Last() is SupportUIController);
    }

    [Fact]
    public void The_last_level_takes_the_button_away()
    {
        // Stops one level below the maximum, so that the tap further down buys the last one.
        while (Levels[Makeup] < Streamer.BeautyMaxLvs.At(Makeup) - 1)
        {
            _game.Company.UpgradeYoutuberBeauty(0, EmployeeBeautyOp.Makeup, success: true, noCost: true);
        }

        var row = Open().powerItems[Makeup];
        _game.Company.AddCash(row.Price);

        _game.Tap(row.button);

        Assert.Equal((false, false, true, 1f), (row.button.IsShown, row.addText.IsShown, row.maxObj.IsShown, row.lvImage.Fill));
    }

    [Fact]
    public void A_task_points_at_its_operation_until_one_is_bought()
    {
        const int Cardio = 5;
        var screen = GoToTask(Cardio);
        var row = screen.powerItems[Cardio];

        Assert.True(screen.guideTask_Obj.IsShown && row.button.CanvasArea.Contains(screen.guideTask_Obj.CanvasPosition));
        // Canvas Y grows upwards, so the task's row stands above boot camp's although its index is
        // higher.
        Assert.True(row.Node.CanvasPosition.Y > screen.powerItems[BootCamp].Node.CanvasPosition.Y);
        Assert.False(_game.Hud.isQuickToMission);
        _game.Tap(row.button);
        Assert.False(screen.guideTask_Obj.IsShown);
    }

    [Fact]
    public void A_skill_task_opens_the_skills_with_no_hand()
    {
        var screen = GoToTask(MissionRelatedInfo.SkillsOperation);

        Assert.Equal((true, false), (screen.skillListNode.IsShown, screen.guideTask_Obj.IsShown));
    }

    private YoutuberUIController Open() => _game.OpenProfile(Streamer, YoutuberUIController.OperationsTab);

    private YoutuberUIController GoToTask(int operation)
    {
        // The flag is raised before the broadcast, and the screen can be fetched only once Settle
        // has let it open.
        _game.Hud.isQuickToMission = true;
        EventCenter.Broadcast(EGameEvent.Mission_QuickGoTo_UpgradeYoutuber, 0, operation);
        _game.Settle();
        return _game.Screen<YoutuberUIController>();
    }

    /// <summary>
    /// The loaded dice are in place only during the tap, so the outcome must be drawn there and not
    /// when the wait ends. A null draw leaves the current dice in use.
    /// </summary>
    private void Buy(OperationRow row, int? draw)
    {
        var dice = _game.Host.Dice;
        _game.Host.Dice = draw is { } loaded ? new LoadedDice(loaded) : dice;
        _game.Tap(row.button);
        _game.Host.Dice = dice;
    }
}
