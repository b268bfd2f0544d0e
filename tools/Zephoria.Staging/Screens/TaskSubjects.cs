/*
 * Stages the task list in several states of progress, and the places to which a task's shortcut
 * leads. The setup decides which tasks are open; the steps then open the list from the HUD.
 * GoToTask goes on through a row's button, and FinishAmidNews starts from there to complete the
 * task.
 */
using Zephoria.Client.Screens.Agency;
using Zephoria.Client.Screens.Tasks;
using Zephoria.Client.UI.Common;
using Zephoria.Core;

namespace Zephoria.Staging.Screens;

public static class TaskSubjects
{
    /// <summary>
    /// Room 0 is unlocked during setup, before the task list is opened.
    /// </summary>
    private static readonly GameSetup OneToClaim = new() { Company = company => company.UnlockLiveStreamRoom(0) };

    public static IEnumerable<Subject> All =>
    [
        .. ScreenSubject.Of("tasks", game => game.Click(game.Hud.taskBtn)),
        .. ScreenSubject.Of("tasks-claim", OneToClaim, game => game.Click(game.Hud.taskBtn)),
        .. ScreenSubject.Of("tasks-three-lines", GameSetup.AtTask(16), game => game.Click(game.Hud.taskBtn)),
        .. ScreenSubject.Of("tasks-go", GameSetup.AtTask(2), game => game.GoToTask(MissionType.UpgradeLSRoomObject)),
        .. ScreenSubject.Of("tasks-go-streamer", GameSetup.Early, game => game.GoToTask(MissionType.UpgradeYoutuber)),
        .. ScreenSubject.Of("tasks-go-company", GameSetup.New, FinishAmidNews),
    ];

    /// <summary>Takes the shortcut of the first open task of a kind.</summary>
    public static void GoToTask(this GameHarness game, MissionType type)
    {
        // A row of the wanted kind must be open in the list, or First throws. The setup has to see
        // to that.
        var rows = game.Open<TaskUIController>(game.Hud.taskBtn).taskUIItems;
        game.Click(rows.First(row => row.nowMissionInfo!.MType == type).goTaskBtn);
        game.Settle();
    }

    /// <summary>Finishes the first task on the company screen, just as a banner arrives.</summary>
    public static void FinishAmidNews(this GameHarness game)
    {
        game.GoToTask(MissionType.UnlockNewRoom);
        // The title is set before the launch, and the room is unlocked straight after it with no
        // run between, so that banner and finished task meet. The shortcut must have led to the
        // company screen, where the button is looked up.
        game.Hud.notificationLauncher.Title = Elements.Localized("Common_UnlockFunction", Elements.Localized("Function_5"));
        game.Hud.notificationLauncher.LaunchNotification();
        game.Click(game.Screen<CompanyManagementUIController>().Node.GetBelow<CompanyBuildUIItem>().First().unlockRoomBtn);
    }
}
