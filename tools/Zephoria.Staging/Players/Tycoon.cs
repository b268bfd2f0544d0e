/*
 * Plays the current tasks in order of their ids until none is left. For each, Finish alternates
 * between earning cash and working on the task's screen, and then the reward is collected. Rounds
 * end in ReturnToCity, because the next one starts from the buttons of the bare city; the tutorial
 * steps passed on the way are gathered in Lessons.
 */
using Zephoria.Client.Screens.Agency;
using Zephoria.Client.Screens.Tasks;
using Zephoria.Core;

namespace Zephoria.Staging.Players;

/// <summary>
/// Plays through the chain of tasks as a person would. It reads the company to decide, but changes it only through the pointer,
/// and gets its cash by waiting and by staying away.
/// </summary>
public sealed partial class Tycoon(GameHarness game)
{
    private const int TasksPerSitting = 25;
    private const int MostRoundsPerTask = 100;
    private const float LongestWaitSeconds = 20;

    private static readonly TimeSpan Absence = TimeSpan.FromHours(2);

    /// <summary>
    /// Counts the long waits; its parity makes Earn take turns, beginning with a restart.
    /// </summary>
    private int _absences;

    /// <summary>The steps of the tutorial that the player has been led through.</summary>
    public SortedSet<int> Lessons { get; } = [];

    public int Restarts { get; private set; }

    private CompanyManager Company => game.Company;

    public void PlayAllTasks()
    {
        for (ReturnToCity(); Company.CurrentMissions.Count > 0; ReturnToCity())
        {
            var id = Company.CurrentMissions.Keys.Min();
            Finish(id);
            game.Click(RowOf(id).getRewardBtn);
            // True for the ids 24, 49, 74 and so on, as 24 % 25 is 24.
            if (id % TasksPerSitting == TasksPerSitting - 1)
            {
                ReturnToCity();
                Restart(away: TimeSpan.FromMinutes(1));
            }
        }
    }

    /// <summary>Buys a room that is on offer, but that no task asks for.</summary>
    public void Unlock(int roomId)
    {
        var room = Company.AllLiveStreamRooms[roomId];
        for (var rounds = 0; Company.TotalCash < room.UnlockPrice && rounds < MostRoundsPerTask; rounds++)
        {
            Earn(room.UnlockPrice);
            ReturnToCity();
        }

        var screen = game.Open<CompanyManagementUIController>(game.Hud.companyBtn);
        // The room's row may be folded away under its studio's header. Row finds shown rows only,
        // so the header is opened first.
        if (!screen.Node.GetBelow<CompanyBuildUIItem>().Any(row => row.mRoomInfo == room && row.Node.IsShown))
        {
            game.Click(Row<StudioUIItem>(screen, header => header.mStudioInfo.BindingLSRoomType == room.LSRType).openBtn);
        }

        game.Click(Row<CompanyBuildUIItem>(screen, row => row.mRoomInfo == room).unlockRoomBtn);
        ReturnToCity();
    }

    private void Finish(int id)
    {
        for (var rounds = 0; Company.CurrentMissions[id] is { IsFinished: false } task; rounds++)
        {
            if (rounds == MostRoundsPerTask)
            {
                throw new TimeoutException($"The player is stuck at task {id} ({task.MType}), with {Company.TotalCash} in cash.");
            }

            // A round either earns or works. If one wait brings too little, the next round finds
            // the price still out of reach and waits again.
            if (CashNeeded(task) > Company.TotalCash)
            {
                Earn(CashNeeded(task));
            }
            else
            {
                game.Click(RowOf(id).goTaskBtn);
                WorkOn(task);
            }

            ReturnToCity();
        }
    }

    private TaskUIItem RowOf(int taskId) =>
        game.Open<TaskUIController>(game.Hud.taskBtn).taskUIItems.Single(row => row.nowMissionInfo?.Id == taskId);

    private void Earn(float price)
    {
        // The missing cash over the income per minute, in seconds: 300 missing at 1200 a minute
        // takes 15, so the game runs for 18. With no income the quotient is infinite, which leads
        // to an absence.
        var seconds = (price - Company.TotalCash) / Company.TotalCashPerMinute * 60;
        if (seconds < LongestWaitSeconds)
        {
            game.Run(seconds + 3, Host.LongestFrame);
        }
        else if (_absences++ % 2 == 0)
        {
            Restart(Absence);
        }
        else
        {
            game.Minimise(Absence);
        }
    }

    private void Restart(TimeSpan away)
    {
        game.Restart(away);
        Restarts++;
    }

    private void ReturnToCity() => Lessons.UnionWith(game.ReturnToCity());
}
