/*
 * Plays the timed events, the quizzes, the promotion boost and the pay for time away, mostly by
 * clicking through their popups. Each test gets its own early-stage game, which xUnit disposes of
 * afterwards. Payouts are measured by MinutesOfIncomeGained, which runs an action and expresses
 * the change in cash as minutes of the company's income, so the expected numbers don't depend on
 * how much the company earns. Leave plays an absence, either as a minimised window or as a
 * restart, and lets the game settle so that a popup can appear.
 */
using Zephoria.Client.Screens.Boost;
using Zephoria.Client.Screens.Emergency;
using Zephoria.Client.Screens.Quiz;
using Zephoria.Client.Screens.WelcomeBack;
using Zephoria.Client.UI.Common.Events;
using Zephoria.Staging.Screens;
using static Zephoria.Core.TimeLimitBuffType;

namespace Zephoria.Client.Tests;

public sealed class EventTests : IDisposable
{
    private readonly GameHarness _game = new(GameSetup.Early);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A negative number is a loss. The popup is opened before the measuring starts, so money that
    /// moves while an event begins is not in these figures.
    /// </summary>
    [Theory]
    [InlineData(EmergencyEventBuff_0_CrazyRocket, true, 4)]
    [InlineData(EmergencyEventBuff_0_CrazyRocket, false, 0)]
    [InlineData(EmergencyEventBuff_1_PlatformPromotion, false, 0)]
    [InlineData(EmergencyEventBuff_2_FaceBeatyInvalid, true, 3)]
    [InlineData(EmergencyEventBuff_2_FaceBeatyInvalid, false, -1)]
    [InlineData(EmergencyEventBuff_3_LiveBan, false, 0)]
    public void An_event_pays_when_its_ad_is_watched_and_ends_either_way(TimeLimitBuffType kind, bool accepts, int minutes)
    {
        UserDataManage.SetFirstFreeAds(FirstFreeAdsType.TuhaoLaile);
        var popup = (RewardEventUIController)_game.OpenEvent(kind);

        Assert.Equal(minutes, MinutesOfIncomeGained(() =>
        {
            if (accepts)
            {
                _game.WatchAd(popup.getReward);
            }
            else
            {
                // Popups differ in how they are turned down: the punish button is used where it is
                // shown, the close button otherwise.
                _game.Click(popup.punishBtn.IsShown ? popup.punishBtn : popup.closeBtn);
            }
        }));
        Assert.Empty(_game.Company.buffMgr.timeLimitBuffDict);
        Assert.Empty(_game.Screens);
    }

    [Fact]
    public void An_appeal_wins_the_fine_back_with_two_minutes_more() =>
        Assert.Equal(
            2,
            MinutesOfIncomeGained(() =>
                _game.WatchAd(((RewardEventUIController)_game.OpenEvent(EmergencyEventBuff_3_LiveBan)).getReward)));

    [Fact]
    public void The_first_platform_promotion_is_free_and_doubles_the_income_while_the_hud_counts_down()
    {
        _game.Click(((RewardEventUIController)_game.OpenEvent(EmergencyEventBuff_1_PlatformPromotion)).firstFreeAds);

        // Sixty seconds at double pay come to 2 because the divisor is the rate without the boost.
        // About four minutes of the boost are then left, with a second's leeway in the pattern.
        Assert.Equal(2, MinutesOfIncomeGained(() => _game.Run(60, frameSeconds: 0.25f)));
        Assert.Matches("04:0[01]", _game.Hud.platformPromotionLeftTime.Text);
        Assert.False(UserDataManage.HaveFirstFreeAds(FirstFreeAdsType.PingTaiFuli));
    }

    [Fact]
    public void A_double_click_on_an_icon_opens_one_popup_and_a_ban_that_runs_out_loses_its_icon()
    {
        _game.Company.StartEvent(EmergencyEventBuff_0_CrazyRocket);
        var ban = _game.Company.StartEvent(EmergencyEventBuff_3_LiveBan);
        _game.Settle();
        // Copied into a list, so that the same two icons can be examined after the HUD has dropped
        // them.
        var icons = _game.Hud.eventTs.GetBelow<EventInfoUIItem>().ToList();
        var rocket = icons[0].Node.CanvasArea.Centre;

        _game.Tap(rocket);
        _game.Tap(rocket);
        // Runs past the end of the ban while the rocket's popup stands open, so one icon goes by
        // the tap and the other by running out.
        _game.Run(ban.ValidTime + 2, frameSeconds: 0.25f);

        Assert.Single(_game.Screens);
        Assert.All(icons, icon => Assert.True(icon.Node.IsDestroyed));
    }

    [Fact]
    public void A_ban_is_announced_with_its_fine_and_counts_down_on_its_icon()
    {
        _game.Company.StartEvent(EmergencyEventBuff_3_LiveBan);
        // Just over a second, enough for the countdown to go from three minutes to 02:59.
        _game.Run(1.1f);

        _game.Company.GetEmergencyEventRewardNPunishValue(EmergencyEventBuff_3_LiveBan, out _, out var fine);
        var banner = Assert.IsAssignableFrom<Widget>(Assert.Single(_game.Hud.notificationLauncher.Node.Children));
        Assert.Contains(banner.Descendants().OfType<Label>(), label => label.Text == "-" + ToolClass.GetNumString(fine));
        Assert.Equal("02:59", Assert.Single(_game.Hud.eventTs.GetBelow<EventInfoUIItem>()).leftTimeText.Text);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_quiz_pays_for_the_right_answer_and_closes_only_after_one(bool isRight, int minutes)
    {
        var quiz = (RandomEventUIController)_game.OpenEvent(EmergencyEventBuff_4_RandomEvent);
        // Comparing the match with isRight finds the right answer for true and the first wrong one
        // for false.
        var answer = quiz.answers.First(
            answer => answer.Text.Text == Elements.Localized(quiz.eventInfo.RE_TrueBtnTextKey) == isRight);
        Assert.False(quiz.closeBtn.IsShown);

        Assert.Equal(minutes, MinutesOfIncomeGained(() => _game.Click(answer.Button)));
        _game.Click(quiz.closeBtn);

        Assert.Empty(_game.Company.buffMgr.randomEventDict);
        Assert.False(_game.Hud.randomEventObj.IsShown);
    }

    [Fact]
    public void Quizzes_wait_behind_one_button_oldest_first_and_a_tapped_marker_opens_its_own()
    {
        // Collects the ids of the quizzes whose markers the HUD's side asks the scene to remove.
        var hidden = new List<int>();
        EventCenter.AddListener<EmergncyEventInfo>(
            EGameEvent.eGameEvent_UIRemoveSceneRandomEvent, quiz => hidden.Add(quiz.InstanceId));
        // Started out of numerical order, so that oldest first (room 2) can't be confused with
        // lowest first (room 0).
        foreach (var room in (int[])[2, 0, 1])
        {
            _game.Company.StartEvent(EmergencyEventBuff_4_RandomEvent, room);
        }

        _game.Run(0.3f);
        Assert.Equal("3", _game.Hud.randomEventCount.Text);
        Answer(_game.Open<RandomEventUIController>(_game.Hud.randomEventObj));
        Assert.Equal(("2", 2), (_game.Hud.randomEventCount.Text, Assert.Single(hidden)));

        // Room 0 is older and still waiting, yet the marker of room 1 must open its own quiz. A
        // second click on that marker, once it is answered, must open nothing.
        EventCenter.Broadcast(EGameEvent.eGameEvent_ClickSceneRandomEvent, 1);
        _game.Settle();
        Assert.Equal(1, Answer(_game.Screen<RandomEventUIController>()));
        EventCenter.Broadcast(EGameEvent.eGameEvent_ClickSceneRandomEvent, 1);
        _game.Settle();

        Assert.Empty(_game.Screens);
        // Still only room 2 in the list: a quiz that was opened from its marker is closed without
        // this event being broadcast.
        Assert.Equal(("1", 2), (_game.Hud.randomEventCount.Text, Assert.Single(hidden)));

        int Answer(RandomEventUIController quiz)
        {
            _game.Click(quiz.trueObj);
            _game.Click(quiz.closeBtn);
            return quiz.eventInfo.InstanceId;
        }
    }

    [Fact]
    public void Three_promotion_ads_fill_both_bars_and_the_boost_bar_outlasts_the_claim_but_not_the_boost()
    {
        var popup = _game.Open<PromotionUIController>(_game.Hud.commonAdsBtn);
        var diamonds = _game.Company.TotalDiamond;
        for (var ad = 0; ad < 3; ad++)
        {
            // Checked before each of the three ads, so the claim can't appear after one or two.
            Assert.False(popup.rewardBtn.IsShown);
            _game.WatchAd(popup.adsBtn);
        }

        _game.Click(popup.rewardBtn);
        // The claim pays 25 diamonds and empties the count of ads, while the boost's bar stays
        // full.
        Assert.Equal((diamonds + 25, 1f, 0f), (_game.Company.TotalDiamond, popup.addBuffImage.Fill, popup.adsCountImage.Fill));
        // Moving the clock alone redraws nothing; the short run afterwards gives the popup time to
        // refresh.
        _game.Time.Advance(TimeSpan.FromMinutes(20));
        _game.Run(1.1f);

        Assert.Equal((0f, ""), (popup.addBuffImage.Fill, popup.timeLeftText.Text));
    }

    [Fact]
    public void A_clock_that_is_set_back_shows_no_countdown_of_a_boost_that_never_began()
    {
        _game.Time.AdjustTime(_game.Time.GetUtcNow() - TimeSpan.FromHours(3));

        Assert.False(_game.Open<PromotionUIController>(_game.Hud.commonAdsBtn).timeLeftText.IsShown);
    }

    /// <summary>
    /// Pay stops at 120 minutes and the ad doubles what is left after that limit: 10,000 minutes
    /// become 120 and then 240, while 12 become 24.
    /// </summary>
    [Theory]
    [InlineData(false, 45, false, 45)]
    [InlineData(false, 10_000, true, 240)]
    [InlineData(true, 200, false, 120)]
    [InlineData(true, 12, true, 24)]
    public void Time_away_is_paid_once_after_a_restart_or_a_minimise(bool minimises, int away, bool doubles, int minutes)
    {
        Leave(minimises, away);
        // A second absence while the popup stands open adds nothing: the first case pays 45, not
        // 75.
        Leave(minimises: true, minutes: 30);
        var popup = Assert.IsType<OfflineUIController>(Assert.Single(_game.Screens));

        Assert.Equal(
            minutes,
            MinutesOfIncomeGained(doubles ? () => _game.WatchAd(popup.adsGetBtn) : () => _game.Click(popup.nomalGetBtn)));
        // Nine minutes are too few for a popup, whereas the twelve in the last case are enough.
        Leave(minimises, minutes: 9);

        Assert.Empty(_game.Screens);
    }

    [Fact]
    public void A_reward_that_is_left_unclaimed_is_offered_again_without_the_time_for_which_the_popup_stood()
    {
        Leave(minimises: false, minutes: 45);
        _game.Time.Advance(TimeSpan.FromMinutes(30));
        Leave(minimises: false, minutes: 5);

        // 45 and 5 minutes away make 50. The 30 in between passed with the popup open, and the
        // last 5 count although they would be too few by themselves.
        Assert.Equal(50, MinutesOfIncomeGained(() => _game.Click(_game.Screen<OfflineUIController>().nomalGetBtn)));
    }

    [Fact]
    public void Time_that_was_played_is_not_paid_again()
    {
        // Were the 11 minutes of play counted with the minute away, the sum of 12 would be enough
        // for a popup.
        _game.Run(11 * 60, frameSeconds: 0.3f);

        Leave(minimises: true, minutes: 1);

        Assert.Null(OfflineUIController.Instance);
    }

    private void Leave(bool minimises, int minutes)
    {
        if (minimises)
        {
            // The clock must move between the two calls, since the time away is what passes while
            // the game is in the background.
            _game.Host.SetBackground(true);
            _game.Time.Advance(TimeSpan.FromMinutes(minutes));
            _game.Host.SetBackground(false);
        }
        else
        {
            _game.Restart(TimeSpan.FromMinutes(minutes));
        }

        _game.Settle();
    }

    // Rounded, which drops the few seconds of ordinary income that pass meanwhile.
    private int MinutesOfIncomeGained(Action play)
    {
        var before = _game.Company.TotalCash;
        play();
        // The rate is read after the action, so an action that changed the lasting income would
        // distort the figure. Ten seconds of play are 0.17 minutes and vanish; a fine of one
        // minute gives -1.
        return (int)MathF.Round((_game.Company.TotalCash - before) / _game.Company.CompanyCashPerMinute);
    }
}
