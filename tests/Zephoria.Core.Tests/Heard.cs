/*
 * Records the events of one action as a single line of text that tests can compare. During
 * subscribes to the listed events, runs the action, clears the listeners and joins the notes in
 * the order they were heard. An event that is not subscribed here leaves no trace in the text.
 */
using static Zephoria.Core.EGameEvent;

namespace Zephoria.Core.Tests;

/// <summary>Notes what the company announces, each event as its number and its whole-number arguments: "52(0,1)".</summary>
internal static class Heard
{
    /// <summary>
    /// The three arrays are split by argument list, because the listener's type parameters have to
    /// fit the event. A new event belongs in the array that matches the arguments it is sent with.
    /// </summary>
    private static readonly EGameEvent[] Plain =
    [
        Economic_Cash_Changed, Economic_Diamond_Changed, Economic_CashPerMinute_Changed, Economic_CompanyStar_Changed,
        Economic_CompanyExpProgress_Changed, EmployeeHire_ListUpdated, Mission_MissionCompleted, Mission_ProgressUpdate,
        Mission_QuickGoTo_UnlockNewWorker, Mission_QuickGoTo_UpgradeWorker,
    ];

    private static readonly EGameEvent[] WithId =
    [
        LSRoom_Unlock, LSRoom_Ready, LSRoom_HousePurchased, Lobby_Unlock, Worker_Unlock, Worker_Upgrade, Studio_Unlock,
        Youtuber_Upgrade, Mission_QuickGoTo_UnlockNewRoom, Mission_QuickGoTo_HireNewYoutuber, Mission_QuickGoTo_UnlockNewStudio,
    ];

    private static readonly EGameEvent[] WithTwoIds =
    [
        LSRoom_ObjectUpgrade, Lobby_ObjectUpgrade, Mission_QuickGoTo_UpgradeYoutuber, Mission_QuickGoTo_UpgradeLSRoomObject,
        Mission_QuickGoTo_UpgradeLobbyObject,
    ];

    public static string During(Action action)
    {
        var heard = new List<string>();
        Array.ForEach(Plain, e => EventCenter.AddListener(e, () => heard.Add($"{(int)e}")));
        Array.ForEach(WithId, e => EventCenter.AddListener<int>(e, id => heard.Add($"{(int)e}({id})")));
        Array.ForEach(WithTwoIds, e => EventCenter.AddListener<int, int>(e, (a, b) => heard.Add($"{(int)e}({a},{b})")));
        // Arguments that are not whole numbers are dropped, so the amount per tick is not noted,
        // and a streamer joining room 2 reads 41(2).
        EventCenter.AddListener<float>(Economic_Cash_AddPerTick, _ => heard.Add("36"));
        EventCenter.AddListener<int, EmployeeInfo>(Youtuber_JoinRoom, (room, _) => heard.Add($"41({room})"));
        EventCenter.AddListener<int, LiveContent>(Youtuber_ScheduleLiveContent, (room, lc) => heard.Add($"43({room},{(int)lc})"));
        EventCenter.AddListener<EmergncyEventInfo>(EmergencyEvent_Generated, e => heard.Add($"121({(int)e.EmergncyEventType})"));
        action();
        // Without this, listeners from one call would still be attached during the next.
        EventCenter.Cleanup();
        return string.Join(' ', heard);
    }
}
