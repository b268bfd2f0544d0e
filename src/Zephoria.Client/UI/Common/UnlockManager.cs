/*
 * Answers whether a feature is open by looking up the status of its room. Nothing is cached, so an
 * answer follows the room's status at the time of the call.
 */
namespace Zephoria.Client.UI.Common;

/// <summary>The features that open as the company grows, each with one room.</summary>
public static class UnlockManager
{
    /// <summary>
    /// These ids index AllLiveStreamRooms, so changing one ties the feature to another room.
    /// </summary>
    public const int StaffRoom = 1;
    public const int AchievementRoom = 2;
    public const int RankRoom = 3;
    public const int CardRoom = 5;
    public const int HousePurchaseRoom = 9;

    public static bool IsUnlockStaffFunction() => IsEnabled(StaffRoom);

    public static bool IsUnlockAchievementFunction() => IsEnabled(AchievementRoom);

    public static bool IsUnlockRankFunction() => IsEnabled(RankRoom);

    public static bool IsUnlockCardFunction() => IsEnabled(CardRoom);

    public static bool IsUnlockHousePurchaseFunction() => IsEnabled(HousePurchaseRoom);

    private static bool IsEnabled(int roomId) =>
        CompanyManager.instance.AllLiveStreamRooms[roomId].Status == LSRoomStatus.Enabled;
}
