using Zephoria.Client.Screens.Tasks;
using Zephoria.Core;

namespace Zephoria.Staging.Screens;

public static class TaskSubjects
{
    private static readonly GameSetup OneToClaim = new() { Company = company => company.UnlockLiveStreamRoom(0) };

    public static IEnumerable<Subject> All =>
    [
        .. ScreenSubject.Of("tasks", game => game.Click(game.Hud.taskBtn)),
        .. ScreenSubject.Of("tasks-claim", OneToClaim, game => game.Click(game.Hud.taskBtn)),
        .. ScreenSubject.Of("tasks-go", GameSetup.AtTask(2), GoToRoomObject),
    ];

    private static void GoToRoomObject(GameHarness game)
    {
        var rows = game.Open<TaskUIController>(game.Hud.taskBtn).taskUIItems;
        game.Click(rows.First(row => row.nowMissionInfo!.MType == MissionType.UpgradeLSRoomObject).goTaskBtn);
        game.Settle();
    }
}
