namespace Zephoria.Core;

/// <summary>Everything that is announced on the <see cref="EventCenter"/>, each with the arguments that it carries.</summary>
public enum EGameEvent
{
    eGameEvent_RewardVideoSuccess = 0,
    eGameEvent_AdsWatchFail = 1,                  // AdPositonEnum placement
    eGameEvent_AdsWatchFinishGetReward = 2,       // AdPositonEnum placement
    eGameEvent_PlayGetCurrencyCollect = 3,        // ItemType, Vector2 canvas point
    eGameEvent_ChooseLiveContent = 4,             // LiveContent
    eGameEvent_CameraMoveToRoom = 5,              // int room
    eGameEvent_CameraMoveToLobby = 6,             // int lobby
    eGameEvent_PreloadAds = 7,
    eGameEvent_IncentivizedIsSuccess = 8,         // bool watched
    eGameEvent_FocusGuidePlayer = 9,              // Vector3 world point
    eGameEvent_UnlockRoomNewItem = 10,            // string model, LSRoomEntityFacadeLogic
    eGameEvent_ChooseSceneRoomItem = 11,          // int room, LSRoomObjectEntityType?
    eGameEvent_ClearChooseSceneRoomItem = 12,
    eGameEvent_UpdateCompanyItemInfo = 13,
    eGameEvent_ClickSceneRandomEvent = 14,        // int instance id
    eGameEvent_UIRemoveSceneRandomEvent = 15,     // EmergncyEventInfo

    Economic_Cash_Changed = 31,
    Economic_Diamond_Changed = 32,
    Economic_CashPerMinute_Changed = 33,
    Economic_CompanyStar_Changed = 34,
    Economic_CompanyExpProgress_Changed = 35,
    Economic_Cash_AddPerTick = 36,                // float amount

    eGameEvent_ShowFoucsTask = 37,                // bool show
    eGameEvent_ClickStduio_Info = 38,             // bool isUnlockItem, bool isShow, LSRoomType
    eGameEvent_RefreshCardItem = 39,              // int card
    eGameEvent_StartHousePurchaseGuide = 40,

    Youtuber_JoinRoom = 41,                       // int room, EmployeeInfo
    Youtuber_Upgrade = 42,                        // int room; nothing for an idle streamer
    Youtuber_ScheduleLiveContent = 43,            // int room, LiveContent

    eGameEvent_FinishHousePurchaseGuide = 44,
    eGameEvent_CameraBackY = 45,

    LSRoom_Unlock = 51,                           // int room
    LSRoom_ObjectUpgrade = 52,                    // int room, int object
    LSRoom_Ready = 53,                            // int room
    LSRoom_HousePurchased = 54,                   // int room
    Lobby_Unlock = 61,                            // int lobby
    Lobby_ObjectUpgrade = 62,                     // int lobby, int object
    Worker_Unlock = 71,                           // int worker
    Worker_Upgrade = 72,                          // int worker
    EmployeeHire_ListUpdated = 81,

    Mission_QuickGoTo_UnlockNewRoom = 101,        // int room
    Mission_QuickGoTo_HireNewYoutuber = 102,      // int room
    Mission_QuickGoTo_UpgradeYoutuber = 103,      // int room, int operation (0-2 beauty, 3-5 body, 6 skills)
    Mission_QuickGoTo_UpgradeLSRoomObject = 104,  // int room, int object
    Mission_QuickGoTo_UpgradeLobbyObject = 105,   // int lobby, int object
    Mission_MissionCompleted = 106,
    Mission_ProgressUpdate = 107,
    Mission_QuickGoTo_UnlockNewStudio = 108,      // int studio
    Mission_QuickGoTo_UnlockNewWorker = 109,
    Mission_QuickGoTo_UpgradeWorker = 110,

    EmergencyEvent_Generated = 121,               // EmergncyEventInfo
    Studio_Unlock = 141,                          // int studio

    eGameEvent_Purchaseing = 142,
    eGameEvent_PurchaseSuccess = 143,
    eGameEvent_PurchaseFail = 144,
}
