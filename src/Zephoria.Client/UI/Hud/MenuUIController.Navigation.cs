/*
 * Opens screens for the HUD's buttons and turns quick-go events into the right screen at the right
 * spot. The handlers pass the target through shared fields, which must be written before the
 * screen opens, because the screen reads them. A target that is still locked goes through
 * OfferRoomFirst, which drops the details and leads to where the room can be had. An open room
 * screen is left alone, and so are the fields it may still be using, except by the request to
 * unlock a room.
 */
using Zephoria.Client.Screens.Agency;
using Zephoria.Client.Screens.People;
using Zephoria.Client.Screens.Room;
using Zephoria.Client.Screens.Shop;
using Zephoria.Client.Screens.Streamer;
using Zephoria.Services.Store;

namespace Zephoria.Client.UI.Hud;

// One road leads to every place: a task, a tap on the city and the tutorial all raise a quick-go event.
public sealed partial class MenuUIController
{
    // Where the next screen opens: the opener writes these, the screen reads them, and resets its own when it closes.
    public int nowInRoomId;
    /// <summary>
    /// Zero stands for no particular object; OfferRoomFirst resets it to that.
    /// </summary>
    public int nowroomObjId;
    /// <summary>
    /// Holds the operation that a task asks for on the streamer, not the number of an employee.
    /// </summary>
    public int employeeObjId;
    public int nowInLobbyId;
    public int nowlobbyObjId;

    /// <summary>The next room, lobby or streamer screen points a hand at the task's target.</summary>
    public bool isQuickToMission;

    private static bool IsRoomScreenOpen => LSRoomUIController.Instance is not null;

    /// <summary>
    /// The screen is given its streamer first and only then switched to the skills tab, if
    /// employeeObjId asks for that.
    /// </summary>
    public void OnSeeYoutuberInfo(EmployeeInfo info)
    {
        var screen = ScreenOpener.Open<YoutuberUIController>(ScreenCatalog.Youtuber);
        screen.OnSetInfo(info);
        if (employeeObjId == MissionRelatedInfo.SkillsOperation)
        {
            screen.OnFunctionTypeClick(YoutuberUIController.SkillsTab);
        }
    }

    public void OnEnterStudioBuild() => ScreenOpener.Open(ScreenCatalog.Build);

    public void OnIDFARewardBtnClick() => ScreenOpener.Open(ScreenCatalog.IDFAReward);

    public void OnAddCashBtnClick() => OpenPurchase(Packs.CashPack);

    public void OnAddGemBtnClick() => OpenPurchase(Packs.DiamondPack);

    private static void OpenPurchase(string productId) =>
        ScreenOpener.Open<PurchaseManager>(ScreenCatalog.Purchase).InitPurchaseInfo(productId);

    private static void OnGetOfflineReward()
    {
        if (Company.IsOfflineRewardValid)
        {
            ScreenOpener.Open(ScreenCatalog.OfflineReward);
        }
    }

    private static void QuickGoTo_Worker() =>
        ScreenOpener.Open<PersonalManagementUIController>(ScreenCatalog.Personal).EnterStaff();

    private void ListenToQuickGo()
    {
        this.Listen<int>(EGameEvent.Mission_QuickGoTo_UnlockNewRoom, QuickGoToUnlockNewRoom);
        this.Listen<int>(EGameEvent.Mission_QuickGoTo_HireNewYoutuber, QuickGoToHireNewYoutuber);
        this.Listen<int, int>(EGameEvent.Mission_QuickGoTo_UpgradeYoutuber, QuickGoToUpgradeYoutuber);
        this.Listen<int, int>(EGameEvent.Mission_QuickGoTo_UpgradeLSRoomObject, QuickGoToUpgradeLSRoomObject);
        this.Listen<int, int>(EGameEvent.Mission_QuickGoTo_UpgradeLobbyObject, QuickGoToUpgradeLobbyObject);
        this.Listen<int>(EGameEvent.Mission_QuickGoTo_UnlockNewStudio, QuickGoTo_UnlockNewStudio);
        this.Listen(EGameEvent.Mission_QuickGoTo_UnlockNewWorker, QuickGoTo_Worker);
        this.Listen(EGameEvent.Mission_QuickGoTo_UpgradeWorker, QuickGoTo_Worker);
    }

    /// <summary>
    /// Picks one of three places: the room itself if it is enabled, the company screen at its
    /// studio if only the studio is unlocked, or else the build screen. The id is used directly as
    /// an index into AllLiveStreamRooms, so it must be a valid one.
    /// </summary>
    private void QuickGoToUnlockNewRoom(int roomId)
    {
        nowInRoomId = roomId;
        var room = Company.AllLiveStreamRooms[roomId];
        if (room.Status == LSRoomStatus.Enabled)
        {
            // This cannot go round in circles: OpenRoom sends back only rooms that are not
            // enabled, and this branch is for enabled ones.
            OpenRoom(roomId);
        }
        else if (ToolClass.IsUnlockStudio(room.LSRType))
        {
            ScreenOpener.Open<CompanyManagementUIController>(ScreenCatalog.Company).OnSetChooseStudio(room.LSRType);
        }
        else
        {
            OnEnterStudioBuild();
        }
    }

    private void QuickGoToHireNewYoutuber(int roomId) => OpenRoom(roomId);

    private void QuickGoToUpgradeYoutuber(int roomId, int operation)
    {
        // Checked before any field is written, so that the target of the open screen is not
        // changed beneath it.
        if (IsRoomScreenOpen)
        {
            return;
        }

        var streamer = Company.AllLiveStreamRooms[roomId].employeeInfo;
        (nowInRoomId, employeeObjId) = (roomId, operation);
        // Can only clear the flag, never set it. The hand stays for operations below
        // SkillsOperation in a room that has a streamer; the skills operation is shown by opening
        // its tab instead.
        isQuickToMission &= operation < MissionRelatedInfo.SkillsOperation && streamer is not null;
        if (streamer is null)
        {
            // Without a streamer there is no streamer screen to show, so the room opens instead,
            // and employeeObjId keeps the operation.
            OpenRoom(roomId);
        }
        else
        {
            OnSeeYoutuberInfo(streamer);
            // OnSeeYoutuberInfo has read the value by now. If it stayed at SkillsOperation, the
            // next streamer opened by hand would land on the skills tab too.
            employeeObjId = 0;
        }
    }

    private void QuickGoToUpgradeLSRoomObject(int roomId, int roomObjId)
    {
        if (!IsRoomScreenOpen)
        {
            // Written before OpenRoom, which may open the screen at once, or clear the value again
            // if the room is not enabled.
            nowroomObjId = roomObjId;
            OpenRoom(roomId);
        }
    }

    private void QuickGoToUpgradeLobbyObject(int lobbyId, int lobbyObjId)
    {
        if (!Company.AllLobbies[lobbyId].IsUnlock)
        {
            // Takes the lobby's number as that of its studio and gives the studio's first room:
            // lobby 0 leads to room 0, and lobby 2 to twice RoomsPerStudio.
            OfferRoomFirst(lobbyId * Building.RoomsPerStudio);
            return;
        }

        (nowInLobbyId, nowlobbyObjId) = (lobbyId, lobbyObjId);
        ScreenOpener.Open(ScreenCatalog.LobbyInfo);
    }

    private void QuickGoTo_UnlockNewStudio(int studio) => OnEnterStudioBuild();

    private void OpenRoom(int roomId)
    {
        // Rooms that are not enabled are dealt with first, even while a room screen is open; only
        // an enabled room is skipped for that reason.
        if (Company.AllLiveStreamRooms[roomId].Status != LSRoomStatus.Enabled)
        {
            OfferRoomFirst(roomId);
        }
        else if (!IsRoomScreenOpen)
        {
            nowInRoomId = roomId;
            ScreenOpener.Open(ScreenCatalog.RoomInfo);
        }
    }

    // Three tasks are open at once, so one may point at a place that the task before it has yet to unlock.
    private void OfferRoomFirst(int roomId)
    {
        (isQuickToMission, nowroomObjId, employeeObjId) = (false, 0, 0);
        // Runs after the reset, so the screen it opens finds no object, operation or hand left
        // from the task. It sets nowInRoomId itself.
        QuickGoToUnlockNewRoom(roomId);
    }
}
