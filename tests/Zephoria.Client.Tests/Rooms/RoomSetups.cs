namespace Zephoria.Client.Tests.Rooms;

internal static class RoomSetups
{
    /// <summary>The first room with everything at level 1, and nobody in it: the company earns next to nothing.</summary>
    public static GameSetup Vacant { get; } = new() { Company = company => company.UnlockLiveStreamRoom(0) };

    public static GameSetup Staffed { get; } = new()
    {
        Company = company =>
        {
            company.UnlockLiveStreamRoom(0);
            new ScriptedPlayer(company).Staff(0);
        },
    };

    public static void RaiseRoomObject(this GameHarness game, int roomId, int objectId, int level)
    {
        game.Company.AddCash(1e12f);
        while (game.Company.AllLiveStreamRooms[roomId].ObjectInfos[objectId].Lv < level)
        {
            Assert.True(game.Company.UpgradeLSRoomObject(objectId, roomId, PurchaseType.Cash));
        }

        game.Run(1.6f, frameSeconds: 0.1f);
    }
}
