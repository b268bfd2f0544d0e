/*
 * Names the eight kinds of goal a task can set, numbered 0 to 7.
 */
namespace Zephoria.Core;

/// <summary>What a task asks for.</summary>
public enum MissionType
{
    UnlockNewRoom = 0,
    HireNewYoutuber = 1,
    UpgradeYoutuber = 2,
    UpgradeLSRoomObject = 3,
    UpgradeLobbyObject = 4,
    UnlockNewStudio = 5,
    UnlockNewWorker = 6,
    UpgradeWorker = 7,
}
