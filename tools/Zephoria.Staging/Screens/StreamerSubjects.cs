using Zephoria.Client.UI.Common;
using Zephoria.Client.UI.Screens.Hiring;
using Zephoria.Client.UI.Screens.Streamer;
using Zephoria.Client.UI.Screens.StreamerList;
using Zephoria.Core;

namespace Zephoria.Staging.Screens;

public static class StreamerSubjects
{
    private static readonly (string Name, int Index)[] Tabs =
    [
        ("operations", YoutuberUIController.OperationsTab),
        ("schedule", YoutuberUIController.ScheduleTab),
        ("skills", YoutuberUIController.SkillsTab),
    ];

    public static IEnumerable<Subject> All =>
    [
        .. ScreenSubject.Of("hiring", game => game.Click(OpenHiring(game).rightBtn)),
        .. ScreenSubject.Of("hiring-hired", GameSetup.Late, HireAStar),
        .. ScreenSubject.Of("streamer-list-early", GameSetup.Early, game => ListIdle(game, EmployeeQuality.B)),
        .. ScreenSubject.Of("streamer-list-late", GameSetup.Late, game =>
            ListIdle(game, EmployeeQuality.S, EmployeeQuality.A, EmployeeQuality.C)),
        .. Tabs.SelectMany(tab => ScreenSubject.Of($"streamer-{tab.Name}", game => See(game, game.Company.AllYoutubers[0], tab.Index))),
        .. Tabs.SelectMany(tab => ScreenSubject.Of($"streamer-{tab.Name}-star", GameSetup.Late, game => SeeAStar(game, tab.Index))),
        .. Tabs.SelectMany(tab => ScreenSubject.Of($"streamer-{tab.Name}-idle", GameSetup.Early, game =>
            See(game, Hire(game, EmployeeQuality.A), tab.Index))),
    ];

    private static EmployeeHireUIController OpenHiring(GameHarness game)
    {
        var screen = ScreenOpener.Open<EmployeeHireUIController>("Recruit");
        screen.OnTypeBtnClick((int)game.Company.CurStudioType);
        game.Settle();
        return screen;
    }

    private static void HireAStar(GameHarness game)
    {
        game.Company.OfferCandidate(game.Company.CurStudioType, EmployeeQuality.SS);
        game.Time.Advance(TimeSpan.FromHours(game.Company.employmentMgr.EmployeeRefreshInterval));
        game.Click(OpenHiring(game).hireBtn);
    }

    private static void ListIdle(GameHarness game, params EmployeeQuality[] qualities)
    {
        Array.ForEach(qualities, quality => Hire(game, quality));
        ScreenOpener.Open<YoutuberListUIController>("YoutuberList").InitYoutuberList(LSRoomType.StarShow);
        game.Settle();
    }

    private static YoutuberUIController See(GameHarness game, EmployeeInfo streamer, int tab)
    {
        game.Hud.OnSeeYoutuberInfo(streamer);
        game.Settle();
        var screen = game.Screen<YoutuberUIController>();
        game.Click(screen.functionImage[tab]);
        return screen;
    }

    /// <summary>The best grade, with all five shows learnt, a choice being made and an operation under way.</summary>
    private static void SeeAStar(GameHarness game, int tab)
    {
        var star = Hire(game, EmployeeQuality.SS);
        game.Company.DeployYoutuber(game.Company.AllYoutubers.IndexOf(star), roomId: 0);
        foreach (var (order, skill) in star.SkillLvDict.Keys.ToList().Index())
        {
            for (var level = order * 4; level < star.SkillMaxLv; level++)
            {
                game.Company.UpgradeYoutuberSkill(0, skill);
            }
        }

        while (star.BodyOpUsable.Item2)
        {
            game.Company.UpgradeYoutuberBody(0, EmployeeBodyOp.Shaping, success: true, noCost: true);
        }

        var screen = See(game, star, tab);
        if (tab != YoutuberUIController.SkillsTab)
        {
            game.Click(tab == YoutuberUIController.ScheduleTab ? screen.liveContents[^1].mBtn : screen.powerItems[0].button);
        }
    }

    private static EmployeeInfo Hire(GameHarness game, EmployeeQuality quality)
    {
        var candidate = game.Company.OfferCandidate(LSRoomType.StarShow, quality);
        game.Company.AddCash(candidate.HirePrice);
        game.Company.HireYoutuber(LSRoomType.StarShow, index: 0);
        return candidate;
    }
}
