/*
 * Keys the dictionaries in which streamers and upgradable objects hold their numbers and rooms and
 * lobbies hold the sums. Values are added up under equal keys, so a part's number reaches the
 * total only under the key that the total is read by. No member is 0, so a key left unset matches
 * none of them.
 */
namespace Zephoria.Core;

/// <summary>The key of every value dictionary. Saves hold these names, so a misspelt one must stay as it is.</summary>
public enum NumericalType
{
    CashPerSecond = 1,
    GiftPrice = 2,
    Followers = 3,
    SendGiftPerSecond = 4,
    WorkingTime = 5,
    BindingRoomRevenuePlus = 6,
    Bandwidth = 11,

    EmployeeHireCostReduce = 21,
    EmployeeUpgradeCostReduce = 22,
    EmployeeHireQualityRate = 23,

    LimitBuffPlus1 = 31,
    LimitBuffPlus2 = 32,
    LimitBuffPlus3 = 33,

    StarShowRevenuePlus = 41,
    SNSRevenuePlus = 42,
    FoodRevenuePlus = 43,
    ShoppingRevenuePlus = 44,

    StarShowFollowerPlus = 51,
    SNSFollowerPlus = 52,
    FoodFollowerPlus = 53,
    ShoppingFollowerPlus = 54,

    PromotionEvent_RevenuePlus = 61,
    EmergencyEvent_0_CashAdd = 62,
    EmergencyEvent_2_CashAdd = 63,
    EmergencyEvent_1_CashSpeedUp = 64,
    EmergencyEvent_3_DiamondAdd = 65,
    EmergencyEvent_4_CashAdd = 66,

    LiveBanTriggerProbablityReduce = 81,
    LiveBanPunishReduce = 82,
    LiveRoomInteractionHighRewardProbablityPlus = 83,
    LuckyWheelCountPlus = 84,
}
