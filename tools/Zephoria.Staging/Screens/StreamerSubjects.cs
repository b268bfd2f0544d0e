/*
 * Stages the hiring screen, the list of streamers and the tabs of a streamer's profile. The
 * subjects in All prepare the company first and then reach the screen through the game's own
 * buttons, or through the HUD's handler for a profile. The public extension methods each open one
 * screen and return its controller, so that a caller can go on clicking there; OpenHiring builds
 * on OpenStreamerTab.
 */
using Zephoria.Client.Screens.Auditions;
using Zephoria.Client.Screens.Room;
using Zephoria.Client.Screens.Streamer;
using Zephoria.Core;

namespace Zephoria.Staging.Screens;

public static class StreamerSubjects
{
    /// <summary>
    /// Index is a position in the profile's functionImage, and Name goes into the picture's name,
    /// as in "streamer-skills-idle".
    /// </summary>
    private static readonly (string Name, int Index)[] Tabs =
    [
        ("operations", YoutuberUIController.OperationsTab),
        ("schedule", YoutuberUIController.ScheduleTab),
        ("skills", YoutuberUIController.SkillsTab),
    ];

    /// <summary>
    /// The plain profile tabs show AllYoutubers[0], so the setup that is used when none is given
    /// must already employ a streamer. The star and idle variants hire their own.
    /// </summary>
    public static IEnumerable<Subject> All =>
    [
        .. ScreenSubject.Of("hiring", game => game.Click(OpenNewestHiring(game).rightBtn)),
        .. ScreenSubject.Of("hiring-hired", GameSetup.Late, HireAStar),
        .. ScreenSubject.Of("streamer-list-early", GameSetup.Early, game => ListIdle(game, EmployeeQuality.B)),
        .. ScreenSubject.Of("streamer-list-late", GameSetup.Late, game =>
            ListIdle(game, EmployeeQuality.S, EmployeeQuality.A, EmployeeQuality.C)),
        .. Tabs.SelectMany(tab => ScreenSubject.Of($"streamer-{tab.Name}", game =>
            game.OpenProfile(game.Company.AllYoutubers[0], tab.Index))),
        .. Tabs.SelectMany(tab => ScreenSubject.Of($"streamer-{tab.Name}-star", GameSetup.Late, game =>
            SeeAStar(game, tab.Index))),
        .. Tabs.SelectMany(tab => ScreenSubject.Of($"streamer-{tab.Name}-idle", GameSetup.Early, game =>
            game.OpenProfile(game.Company.HireIdle(EmployeeQuality.A), tab.Index))),
    ];

    public static LSRoomUIController OpenStreamerTab(this GameHarness game, int roomId)
    {
        var room = game.OpenRoom(roomId);
        game.Click(room.youtuberBtnImage);
        return room;
    }

    public static EmployeeHireUIController OpenHiring(this GameHarness game, int roomId) =>
        game.Open<EmployeeHireUIController>(game.OpenStreamerTab(roomId).getNewBtn);

    /// <summary>
    /// The screen can be looked up only once the HUD has opened it and the game has settled. The
    /// tab must be a valid index into functionImage.
    /// </summary>
    public static YoutuberUIController OpenProfile(this GameHarness game, EmployeeInfo streamer, int tab)
    {
        game.Hud.OnSeeYoutuberInfo(streamer);
        game.Settle();
        var screen = game.Screen<YoutuberUIController>();
        game.Click(screen.functionImage[tab]);
        return screen;
    }

    private static EmployeeHireUIController OpenNewestHiring(GameHarness game)
    {
        // The studio type in use decides the room. First throws if no room has that type.
        var room = game.Company.AllLiveStreamRooms.First(room => room.LSRType == game.Company.CurStudioType);
        return game.OpenHiring(room.Id);
    }

    private static void HireAStar(GameHarness game)
    {
        // The offer comes before the clock moves on by a whole refresh interval, counted in hours,
        // and the hiring screen opens only after both.
        game.Company.OfferCandidate(game.Company.CurStudioType, EmployeeQuality.SS);
        game.Time.Advance(TimeSpan.FromHours(game.Company.employmentMgr.EmployeeRefreshInterval));
        game.Click(OpenNewestHiring(game).hireBtn);
    }

    private static void ListIdle(GameHarness game, params EmployeeQuality[] qualities)
    {
        // The streamers are hired before the list opens, one for each quality given and in that
        // order.
        Array.ForEach(qualities, quality => game.Company.HireIdle(quality));
        game.Click(game.OpenStreamerTab(0).recruitBtn);
    }

    /// <summary>The best grade, with all five shows learnt, a choice being made and an operation under way.</summary>
    private static void SeeAStar(GameHarness game, int tab)
    {
        var star = game.Company.HireIdle(EmployeeQuality.SS);
        // The upgrades below are given 0 and not the star, so the star has to be put in room 0
        // before them.
        game.Company.DeployYoutuber(game.Company.AllYoutubers.IndexOf(star), roomId: 0);
        foreach (var (order, skill) in star.SkillLvDict.Keys.ToList().Index())
        {
            // Each show starts four levels further on than the one before and so gets four
            // upgrades fewer, which makes their levels differ. If SkillMaxLv were 20, five shows
            // would get 20, 16, 12, 8 and 4 upgrades.
            for (var level = order * 4; level < star.SkillMaxLv; level++)
            {
                game.Company.UpgradeYoutuberSkill(0, skill);
            }
        }

        // The flag is read again after each upgrade, and the loop ends when it turns false.
        // Success is passed in, so the result does not hang on luck or money.
        while (star.BodyOpUsable.Item2)
        {
            game.Company.UpgradeYoutuberBody(0, EmployeeBodyOp.Shaping, success: true, noCost: true);
        }

        var screen = game.OpenProfile(star, tab);
        // The skills tab is shown as it opens. The schedule tab gets a click on its last show, the
        // operations tab one on its first item.
        if (tab != YoutuberUIController.SkillsTab)
        {
            game.Click(tab == YoutuberUIController.ScheduleTab ? screen.liveContents[^1].mBtn : screen.powerItems[0].button);
        }
    }
}
