/*
 * Stages the company, studio and people screens, and offers extension methods that other subjects
 * and the tour use to reach them. OpenCompany and OpenPeople click HUD buttons, whereas
 * OpenStudios broadcasts a task's shortcut. The private Show methods start from these and go on to
 * a tab, a row or an upgrade, so each needs a company that has the rows it picks.
 */
using Zephoria.Client.Screens.Agency;
using Zephoria.Client.Screens.NewStudio;
using Zephoria.Client.Screens.People;
using Zephoria.Core;

namespace Zephoria.Staging.Screens;

public static class ManagementSubjects
{
    /// <summary>
    /// Built anew on each read, after static initialisation, which is why it can use Landlord
    /// although that is declared further down.
    /// </summary>
    public static IEnumerable<Subject> All =>
    [
        .. ScreenSubject.Of("company", game => game.OpenCompany()),
        .. ScreenSubject.Of("company-new", GameSetup.New, game => game.OpenCompany()),
        .. ScreenSubject.Of("company-property", Landlord, ShowProperty),
        .. ScreenSubject.Of("company-statistics", ShowStatistics),
        .. ScreenSubject.Of("company-vacancy", GameSetup.AtTask(1), ShowStatistics),
        .. ScreenSubject.Of("studios", game => game.OpenStudios()),
        .. ScreenSubject.Of("people", ShowStreamers),
        .. ScreenSubject.Of("people-nobody", GameSetup.New, game => game.OpenPeople()),
        .. ScreenSubject.Of("people-staff-early", GameSetup.Middle, ShowStaff),
        .. ScreenSubject.Of("people-staff-late", GameSetup.Late, ShowStaff),
    ];

    /// <summary>Every studio is open, and houses are for sale.</summary>
    public static GameSetup Landlord { get; } = new()
    {
        Company = company => company.Furnished(0, level: 5).Furnished(4, level: 5).Furnished(9, level: 5).Furnished(14, level: 5),
    };

    public static CompanyManagementUIController OpenCompany(this GameHarness game) =>
        game.Open<CompanyManagementUIController>(game.Hud.companyBtn);

    public static PersonalManagementUIController OpenPeople(this GameHarness game) =>
        game.Open<PersonalManagementUIController>(game.Hud.staffBtn);

    /// <summary>Goes to the studios as a task does.</summary>
    public static StudioBuildUIController OpenStudios(this GameHarness game)
    {
        EventCenter.Broadcast(EGameEvent.Mission_QuickGoTo_UnlockNewStudio, 1);
        game.Settle();
        return game.Screen<StudioBuildUIController>();
    }

    /// <summary>Uses a grant to hire streamers who are given no room.</summary>
    public static void HireIdle(this CompanyManager company, int count)
    {
        // The list is refreshed first because the loop hires by position in it; the index from the
        // enumeration must match the one HireYoutuber looks up.
        company.RefreshEmployeeHireList(LSRoomType.StarShow);
        foreach (var (index, candidate) in company.EmployeeHireList[LSRoomType.StarShow].Take(count).Index())
        {
            // Grants the candidate's own price just before the hire, so the cost is covered
            // whatever the company holds. With fewer candidates than count, Take simply ends
            // early.
            company.AddCash(candidate.HirePrice);
            company.HireYoutuber(LSRoomType.StarShow, index);
        }
    }

    /// <summary>
    /// Clicks the first property whose buy button is shown. First throws when there is none, so the
    /// setup has to leave something for sale, as Landlord does.
    /// </summary>
    private static void ShowProperty(GameHarness game) =>
        game.Click(game.OpenCompany().buildRoomNode.GetBelow<CompanyBuildUIItem>().First(row => row.buyBtn.IsShown).buyBtn);

    private static void ShowStatistics(GameHarness game)
    {
        var screen = game.OpenCompany();
        game.Click(screen.statisticBtn);
        // Take(2).Last() picks the second studio, or the only one when a company has just one;
        // with none it throws.
        game.Click(screen.statisticRoomNode.GetBelow<StudioUIItem>().Take(2).Last().openBtn);
    }

    private static void ShowStreamers(GameHarness game)
    {
        game.Company.HireIdle(2);
        // Hiring comes before the screen opens so that its rows include the new streamers, and the
        // scroll brings the last row into view.
        game.ScrollTo(game.OpenPeople().staffUIItems[^1].Node);
    }

    private static void ShowStaff(GameHarness game)
    {
        var screen = game.OpenPeople();
        game.Click(screen.staffBtn);
        var first = screen.staffNode.GetBelow<StaffUIItem>().First();
        // Upgrades the first staff member until the button goes inactive or a toast appears.
        // Without the toast check, a refused upgrade that leaves the button active would loop
        // forever.
        while (first.upgradBtn.IsActive && !game.Toasts.Any())
        {
            game.Click(first.upgradBtn);
        }
    }
}
