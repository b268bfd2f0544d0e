/*
 * Hires, browses and refreshes candidates on the hiring screen and checks the company's lists, the
 * cash and what the screen shows. Each test opens the screen for a room, whose type decides the
 * list it starts on. The lists belong to the company and are filed by room type, so a test can
 * compare the screen's employeeInfo with an entry by identity.
 */
using Zephoria.Client.Screens.Tutorial;
using Zephoria.Client.Tests.Management;
using Zephoria.Client.UI.StandIns;
using Zephoria.Content.Sounds;
using Zephoria.Engine.Audio;
using Zephoria.Engine.Resources;
using Zephoria.Staging.Screens;

namespace Zephoria.Client.Tests.Streamers;

public sealed class HiringTests
{
    /// <summary>
    /// Furnishing room 4 as well opens a second streamer type, SNS, beside StarShow, which the
    /// tests of switching and refreshing by type need.
    /// </summary>
    private static readonly GameSetup TwoStudios = new() { Company = company => company.Furnished(roomId: 4, level: 1) };

    [Fact]
    public void The_candidate_on_show_is_hired_once_and_stays_marked()
    {
        using var game = new GameHarness(GameSetup.AtTask(1));
        var screen = game.OpenHiring(roomId: 0);
        game.Click(screen.rightBtn);
        var candidate = game.Company.EmployeeHireList[LSRoomType.StarShow][1];
        // The button's centre is kept because the button is hidden after a hire. The second tap
        // goes to the same spot and must neither hire nor charge again, nor raise a toast.
        var (spent, price, button) = (game.Company.TotalPurchasedCash, candidate.HirePrice, screen.hireBtn.CanvasArea.Centre);

        game.Tap(button);
        game.Tap(button);

        Assert.Same(candidate, Assert.Single(game.Company.AllIdleYoutubers));
        Assert.Equal(price, game.Company.TotalPurchasedCash - spent, tolerance: 1);
        Assert.Empty(game.Toasts);
        game.Click(screen.leftBtn);
        Assert.Equal((true, false), (screen.hireBtn.IsShown, screen.isHireObj.IsShown));
        game.Click(screen.rightBtn);
        Assert.Equal((false, true), (screen.hireBtn.IsShown, screen.isHireObj.IsShown));
    }

    [Fact]
    public void A_player_who_is_short_is_told_so_and_offered_no_sponsor()
    {
        using var game = new GameHarness(GameSetup.Early);
        game.RunUntil(() => game.Company.AdSponsorUsable, atMostSeconds: 70, frameSeconds: 0.3f);
        game.Company.RefreshEmployeeHireList(LSRoomType.StarShow);
        var screen = game.OpenHiring(roomId: 0);
        // Leaves the player short by half of one sponsor grant, so that a grant would close the
        // gap. With a price of 1000 and a grant of 200, the cash is 900. Even so, only the toast
        // may appear.
        game.Company.economicDataMgr.cash = screen.employeeInfo.HirePrice - (game.Company.AdSponsorCash / 2);

        game.Click(screen.hireBtn);

        Assert.False(screen.employeeInfo.IsHired);
        Assert.Equal([Elements.Localized("Cash_NotEnough")], game.Toasts);
        Assert.Same(screen, game.Screens.Last());
    }

    [Fact]
    public void The_screen_opens_on_the_rooms_type_and_keeps_its_place_when_the_type_changes()
    {
        using var game = new GameHarness(TwoStudios);
        var screen = game.OpenHiring(roomId: 4);
        var lists = game.Company.EmployeeHireList;

        // At the first candidate the left button has no effect: it does not wrap round to the
        // last.
        game.Click(screen.leftBtn);
        Assert.Same(lists[LSRoomType.SNS][0], screen.employeeInfo);
        // Three taps from index 0 must end at index 2, so the right end does not wrap round
        // either.
        for (var taps = 0; taps < 3; taps++)
        {
            game.Click(screen.rightBtn);
        }

        game.Click(screen.tabs[LSRoomType.StarShow].button);
        // This type is still locked: the tap brings a toast, and the list and the candidate on
        // show stay as they were.
        game.Click(screen.tabs[LSRoomType.Shopping].button);

        Assert.Same(lists[LSRoomType.StarShow][2], screen.employeeInfo);
        Assert.Equal(Elements.Localized(screen.employeeInfo.NameKey), screen.profile.mName.Text);
        Assert.Equal(["Unlock Bargain Studio first"], game.Toasts);
        Assert.Equal([false, false, true, true], screen.tabs.Values.Select(tab => tab.lockObj.IsShown));
        Assert.Equal((false, true), (screen.leftBg.IsShown, screen.rightBg.IsShown));
    }

    [Fact]
    public void Only_the_candidate_on_show_speaks_and_the_close_cuts_them_short()
    {
        using var game = new GameHarness(GameSetup.Early);
        var screen = game.OpenHiring(roomId: 0);

        game.Click(screen.rightBtn);
        // Opening starts the first candidate's voice, so moving on must have stopped it for the
        // second to be heard alone.
        Assert.Equal([VoiceOf(screen.employeeInfo)], Speaking());
        game.Click(screen.closeBtn);
        Assert.Empty(Speaking());

        static Sound VoiceOf(EmployeeInfo streamer) => Assets.Load<Sound>(SoundPaths.Voice(streamer.DescriptionKey))!;

        // Keeps only the voices of this list's candidates, so that clicks and music do not count.
        IEnumerable<Sound> Speaking() => game.Audio.Played.Select(played => played.Sound)
            .Where(game.Company.EmployeeHireList[LSRoomType.StarShow].Select(VoiceOf).Contains);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ad_brings_new_candidates_of_one_type_only_if_it_is_watched(bool isWatched)
    {
        using var game = new GameHarness(TwoStudios);
        var screen = game.OpenHiring(roomId: 4);
        var lists = game.Company.EmployeeHireList;
        // Both candidates are noted before the ad. Afterwards the lists are read again, so a
        // refresh shows as a different object, and only in the type on show.
        var (shown, otherType) = (screen.employeeInfo, lists[LSRoomType.StarShow][0]);

        game.WatchAd(screen.adsRefreshBtn, toTheEnd: isWatched);

        Assert.Equal(isWatched, screen.employeeInfo != shown);
        Assert.Same(lists[LSRoomType.SNS][0], screen.employeeInfo);
        Assert.Same(lists[LSRoomType.StarShow][0], otherType);
    }

    [Fact]
    public void The_countdown_gives_way_to_one_free_refresh()
    {
        using var game = new GameHarness(GameSetup.Early);
        var screen = game.OpenHiring(roomId: 0);
        var shown = screen.employeeInfo;

        // The clock starts 2.5 seconds before the refresh. After 1.1 seconds 1.4 remain, which may
        // read as 01 or 02 by rounding; 2.6 more pass the moment.
        game.Time.SetUtcNow(game.Company.EmployeeHireList_NextRefreshTime - TimeSpan.FromSeconds(2.5));
        game.Run(1.1f);
        Assert.Matches("^Free refresh in 00:00:0[12]$", screen.nextTimeText.Text);
        Assert.False(screen.freeRefreshBtn.IsShown);
        game.Run(2.6f);
        Assert.False(screen.adsRefreshBtn.IsShown || screen.timeNode.IsShown);
        // After the first click the ad button returns, so the second click must not reach it and
        // open an ad, nor raise a toast.
        game.DoubleClick(screen.freeRefreshBtn);

        Assert.Empty(game.Screens.OfType<AdCardFace>());
        Assert.Empty(game.Toasts);
        Assert.NotSame(shown, screen.employeeInfo);
        Assert.Equal((false, true), (screen.freeRefreshBtn.IsShown, screen.adsRefreshBtn.IsShown));
        var events = File.ReadLines(Path.Combine(game.DataFolder, "attribution.jsonl"));
        // Over the whole session the event may be logged only once.
        Assert.Single(events, line => line.Contains("af_ad_show"));
    }

    [Fact]
    public void In_the_tutorial_a_hire_closes_the_screen_and_moves_on()
    {
        using var game = new GameHarness(GameSetup.AtTask(1));
        var screen = game.OpenHiring(roomId: 0);
        // The guide has to stand at step 10 before the click, as the hire is what moves it on to
        // 11.
        game.GuideTo(10);

        game.Click(screen.hireBtn);

        Assert.Single(game.Company.AllIdleYoutubers);
        Assert.True(screen.IsClosing);
        Assert.True(GuidePanel.Instance.IsAt(11));
    }
}
