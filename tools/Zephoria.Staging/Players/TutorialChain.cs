/*
 * Lists the tutorial's chains, each with a setup that brings the company to the brink of it and an
 * action that sets it off. Apart from the first-run chain, the setup lets a ScriptedPlayer play
 * the company until a given mission is reached; Start then acts on the running game.
 */
using Zephoria.Client.Screens.Tasks;
using Zephoria.Client.UI.Common;
using Zephoria.Core;

namespace Zephoria.Staging.Players;

/// <summary>One chain of the tutorial: the company that is about to meet it, and what sets it off.</summary>
public sealed record TutorialChain(int First, int End, GameSetup Setup, Action<GameHarness> Start)
{
    private const int TaskBeforeSkills = 10;

    public static IReadOnlyList<TutorialChain> All { get; } =
    [
        new(0, 29, new GameSetup { IsFirstRun = true }, _ => { }),
        new(100, 106, Until(task => task is { Id: TaskBeforeSkills, IsFinished: true }), game =>
            game.Click(game.Open<TaskUIController>(game.Hud.taskBtn).taskUIItems[0].getRewardBtn)),
        OnUnlock(200, 203, UnlockManager.RankRoom),
        OnUnlock(300, 308, UnlockManager.CardRoom),
        OnUnlock(400, 401, UnlockManager.HousePurchaseRoom),
        OnUnlock(500, 503, UnlockManager.AchievementRoom),
    ];

    /// <summary>
    /// End is exclusive: 200 and 203 give the steps 200, 201 and 202.
    /// </summary>
    public IEnumerable<int> Steps => Enumerable.Range(First, End - First);

    private static GameSetup Until(Func<MissionInfo, bool> isReached) =>
        new() { Company = company => new ScriptedPlayer(company).PlayUntil(isReached) };

    private static TutorialChain OnUnlock(int first, int end, int roomId) =>
        new(first, end, Until(task => task.MType == MissionType.UnlockNewRoom && task.RelatedInfo.roomId == roomId), game =>
        {
            // The cash comes first, so that the price is covered by the time the room is unlocked
            // below.
            game.Company.AddCash(game.Company.AllLiveStreamRooms[roomId].UnlockPrice);
            EventCenter.Broadcast(EGameEvent.Mission_QuickGoTo_UnlockNewRoom, roomId);
            game.Settle();
            game.Company.UnlockLiveStreamRoom(roomId);
        });
}
