using Zephoria.Client.Screens.Tasks;
using Zephoria.Staging.Companies;

namespace Zephoria.Staging.Screens;

public static class TaskSubjects
{
    private static readonly GameSetup OneToClaim = new() { Company = company => company.UnlockLiveStreamRoom(0) };

    public static IEnumerable<Subject> All =>
    [
        .. ScreenSubject.Of("tasks", game => game.Click(game.Hud.taskBtn)),
        .. ScreenSubject.Of("tasks-claim", OneToClaim, game => game.Click(game.Hud.taskBtn)),
        .. ScreenSubject.Of("tasks-go", GameSetup.Early, game =>
        {
            game.Click(game.Open<TaskUIController>(game.Hud.taskBtn).taskUIItems[0].goTaskBtn);
            game.Settle();
        }),
    ];
}
