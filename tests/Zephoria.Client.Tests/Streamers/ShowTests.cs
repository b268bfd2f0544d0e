/*
 * Covers the skills and schedule tabs of a streamer's profile: learning a skill, previewing a
 * show, putting it on air, the tips, and the limits for idle streamers and during the tutorial.
 * Tests open the profile from a room or directly, switch tabs through functionImage, and compare
 * the widgets with the streamer's own data. Choosing a show on the schedule tab is only a preview
 * until liveSetBtn is pressed. BansInHundred measures ban odds by driving the game's own event
 * rules with loaded dice, which gives the tip test a figure that does not come from the tips.
 */
using Zephoria.Client.Screens.Streamer;
using Zephoria.Client.Screens.Tutorial;
using Zephoria.Staging.Screens;

namespace Zephoria.Client.Tests.Streamers;

public sealed class ShowTests
{
    private static readonly GameSetup TwoRooms =
        new() { Company = company => company.Furnished(roomId: 0, level: 1).Furnished(roomId: 1, level: 1) };

    [Fact]
    public void A_skill_that_is_learnt_can_be_previewed_and_then_put_on_air()
    {
        using var game = new GameHarness(TwoRooms);
        var room = game.OpenStreamerTab(1);
        var screen = game.Open<YoutuberUIController>(room.employeeUpgradBtn);
        var streamer = screen.employeeInfo;
        game.Click(screen.functionImage[YoutuberUIController.SkillsTab]);
        // Level 0 means not yet learnt, so this picks a skill whose show is different from the one
        // on air.
        var skill = screen.skillUpgradeUIItems.Last(row => streamer.SkillLvDict[row.upgradContent] == 0);

        game.Click(skill.upgradBtn);
        Assert.Equal(("1", $"{streamer.SkillSumLv}"), (skill.skillLv.Text, screen.profile.mSkill.Text));
        // One child per skill shows that refreshing the list after a purchase neither added nor
        // lost rows.
        Assert.Equal(streamer.SkillLvDict.Count, screen.skillListNode.Children.Count);

        game.Click(screen.functionImage[YoutuberUIController.ScheduleTab]);
        // The tab opens with the show on air selected, so there is nothing to put on air yet.
        Assert.False(screen.liveSetBtn.IsShown);
        var show = screen.liveContents.Single(row => row.thisContent == skill.upgradContent);
        game.Click(show.mBtn);
        // Blue marks the selected row. The streamer must still be on Chat, because selecting alone
        // changes nothing in the company.
        Assert.Same(show, Assert.Single(screen.liveContents, row => row.bgImage.Colour == Palette.Blue));
        Assert.Equal(LiveContent.Chat, streamer.CurLiveContent);

        // Kept from before the press, so that the room's income can be compared with what the
        // preview promised.
        var preview = screen.profitNum.Text;
        game.Click(screen.liveSetBtn);
        Assert.Equal(skill.upgradContent, streamer.CurLiveContent);
        Assert.Same(show, Assert.Single(screen.liveContents, row => row.isLiveChooseObj.IsShown));
        Assert.False(screen.liveSetBtn.IsShown);
        Assert.Equal((screen.chooseName.Text, preview), (room.liveName.Text, room.cashPerText.Text));
    }

    [Theory]
    [InlineData(Localize.English, "the safest choice")]
    [InlineData(Localize.Chinese, "最安全的选择")]
    [InlineData(Localize.TraditionalChinese, "最安全的選擇")]
    public void Only_the_shows_least_often_banned_are_called_the_safest_and_each_tip_says_what_full_skill_adds(
        Localize language, string safest)
    {
        using var game = new GameHarness(GameSetup.Early with { Language = language });
        var streamer = game.Company.basicDataMgr.building.lsRooms[0].employee!;
        game.Company.economicDataMgr.timeCost = 600;
        // Measured before the loop below raises any skill, so that all shows are compared at the
        // streamer's starting levels.
        var chances = Enum.GetValues<LiveContent>().ToDictionary(show => show, show => BansInHundred(game, streamer, show));

        var screen = game.OpenProfile(streamer.Info, YoutuberUIController.ScheduleTab);
        // Measuring left the streamer on the last show tried, so the first row, Chat, is selected
        // explicitly before its tip is read.
        game.Click(screen.liveContents[0].mBtn);
        var chatTip = Elements.Localized(streamer.Info.GetScheduleTips(LiveContent.Chat));
        Assert.Equal(Elements.Localized("Live_Tips", chatTip), screen.chooseTips.Text);
        foreach (var (show, bans) in chances)
        {
            // Each show is brought to full skill before its tip is read again. A multiplier of 1.5
            // must then appear as 50%.
            streamer.skillLvDict[show] = streamer.skillMaxLv;
            var tip = Elements.Localized(streamer.Info.GetScheduleTips(show));
            Assert.Contains($"{(streamer.GetSkillPlus(show) - 1) * 100:0}%", tip);
            // Shows that tie for the fewest bans must all be called the safest, and the rest must
            // not.
            Assert.Equal(bans == chances.Values.Min(), tip.Contains(safest, StringComparison.OrdinalIgnoreCase));
        }
    }

    [Fact]
    public void A_skill_that_cannot_be_paid_brings_no_sponsor()
    {
        using var game = new GameHarness(GameSetup.Early);
        // The sponsor has to be available, or its absence after the tap would prove nothing.
        game.RunUntil(() => game.Company.AdSponsorUsable, atMostSeconds: 70, frameSeconds: 0.3f);
        var screen = game.OpenProfile(game.Company.AllYoutubers[0], YoutuberUIController.SkillsTab);
        var chat = screen.skillUpgradeUIItems[0];
        // One short of the price, the smallest whole gap.
        game.Company.economicDataMgr.cash = chat.needPrice - 1;

        game.Tap(chat.upgradBtn);

        Assert.Equal(1, screen.employeeInfo.SkillSumLv);
        Assert.Equal([Elements.Localized("Cash_NotEnough")], game.Toasts);
        Assert.Same(screen, Assert.Single(game.Screens));
    }

    [Fact]
    public void The_tutorial_pays_for_a_skill_at_its_own_step_only()
    {
        using var game = new GameHarness(GameSetup.Early);
        var screen = game.OpenProfile(game.Company.AllYoutubers[0], YoutuberUIController.OperationsTab);
        game.GuideTo(102);
        game.Click(screen.functionImage[YoutuberUIController.SkillsTab]);
        game.Settle();

        // At step 102 the purchase goes through with no cash and lifts the total from 1 to 2. The
        // same attempt after step 106 must leave it at 2.
        BuyChatWithNoCash();
        Assert.Equal(2, screen.employeeInfo.SkillSumLv);
        game.Click(screen.functionImage[YoutuberUIController.ScheduleTab]);
        game.Settle();
        game.Click(screen.liveSetBtn);
        Assert.Equal(106, GuidePanel.Instance.nowStep);

        game.Click(screen.functionImage[YoutuberUIController.SkillsTab]);
        BuyChatWithNoCash();
        Assert.Equal(2, screen.employeeInfo.SkillSumLv);

        void BuyChatWithNoCash()
        {
            // Emptied before each attempt, since income may have arrived since the last one.
            game.Company.economicDataMgr.cash = 0;
            game.Click(screen.skillUpgradeUIItems[0].upgradBtn);
            game.Settle();
        }
    }

    [Fact]
    public void An_idle_streamer_can_be_looked_at_and_no_more()
    {
        using var game = new GameHarness(GameSetup.Early);
        var screen = game.OpenProfile(game.Company.HireIdle(EmployeeQuality.A), YoutuberUIController.OperationsTab);
        // One row breaking any of the three conditions is enough to fail: a buy button, an upgrade
        // text, or a missing idle price.
        Assert.DoesNotContain(screen.powerItems, row => row.button.IsShown || row.addText.IsShown || !row.idlePriceText.IsShown);
        game.Click(screen.functionImage[YoutuberUIController.SkillsTab]);
        Assert.Equal([false, false, false, false, false], screen.skillUpgradeUIItems.Select(row => row.upgradBtn.IsShown));
        game.Click(screen.functionImage[YoutuberUIController.ScheduleTab]);
        Assert.False(screen.liveSetBtn.IsShown || screen.profitNode.IsShown || screen.liveContents[0].isLiveChooseObj.IsShown);
    }

    [Fact]
    public void The_tutorials_button_on_an_idle_streamer_leaves_the_first_rooms_show_alone()
    {
        using var game = new GameHarness(GameSetup.Early);
        // Gives the first room a known show, so that a press meant for the idle streamer would be
        // noticed if it reached this one.
        game.Company.SetYoutuberLiveContent(0, LiveContent.MakingFriends);
        var screen = game.OpenProfile(game.Company.HireIdle(EmployeeQuality.A), YoutuberUIController.OperationsTab);
        game.GuideTo(104);
        game.Click(screen.functionImage[YoutuberUIController.ScheduleTab]);
        game.Settle();

        game.Click(screen.liveSetBtn);

        Assert.Equal(LiveContent.MakingFriends, game.Company.AllYoutubers[0].CurLiveContent);
    }

    [Theory]
    [InlineData(Localize.English)]
    [InlineData(Localize.Chinese)]
    [InlineData(Localize.TraditionalChinese)]
    public void The_texts_of_every_show_and_of_many_streamers_fit_the_profile(Localize language)
    {
        using var game = new GameHarness(GameSetup.Early with { Language = language });
        var screen = game.OpenProfile(game.Company.AllYoutubers[0], YoutuberUIController.SkillsTab);
        var faults = new HashSet<string>();
        // Types cycle by four and special skills by three, so the 12 pairings each come up ten
        // times in 120 rounds. Round 5, for example, takes type 2 and skill 2.
        for (var i = 0; i < 120; i++)
        {
            var streamer = game.Company.OfferCandidate((LSRoomType)((i % 4) + 1), EmployeeQuality.SS);
            // Puts each skill at level 1, so the texts are those of learnt skills and not of
            // locked ones.
            Array.ForEach([.. streamer.SkillLvDict.Keys], skill => streamer.SkillLvDict[skill] = 1);
            screen.chooseLiveContent = streamer.SpecialSkills[i % 3];
            screen.OnSetInfo(streamer);
            foreach (var tab in (int[])[YoutuberUIController.SkillsTab, YoutuberUIController.ScheduleTab])
            {
                game.Tap(screen.functionImage[tab]);
                // The set keeps one copy of a fault that many streamers share.
                faults.UnionWith(ScreenAudit.Faults(game.Host));
            }
        }

        Assert.Equal("", string.Join('\n', faults));
    }

    /// <summary>How many of a hundred draws end the streamer's show in a live ban, by the rules of the live ban.</summary>
    private static int BansInHundred(GameHarness game, Employee streamer, LiveContent show)
    {
        const int DrawOfLiveBan = 3;
        streamer.curLiveContent = show;
        var bans = 0;
        // Counts upwards from draw 0 and stops at the first that brings no event, which relies on
        // the banning draws forming an unbroken run from 0. If 0 to 6 ban and 7 does not, the
        // result is 7.
        while (bans < 100)
        {
            // The first draw selects the live ban among the events, and the second is the one
            // being tested against its odds.
            game.Host.Dice = new LoadedDice(DrawOfLiveBan, bans);
            if (game.Company.buffMgr.GenerateTimeLimitBuff(game.Company.basicDataMgr, game.Company.economicDataMgr) is null)
            {
                break;
            }

            // The ban is lifted and a minute passes before the next draw, so that each draw starts
            // with no ban running.
            game.Company.CancelEmergencyEvent(TimeLimitBuffType.EmergencyEventBuff_3_LiveBan, 0);
            game.Time.Advance(TimeSpan.FromMinutes(1));
            bans++;
        }

        return bans;
    }
}
