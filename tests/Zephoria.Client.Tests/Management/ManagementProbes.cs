using Zephoria.Client.Screens.Agency;

namespace Zephoria.Client.Tests.Management;

internal static class ManagementProbes
{
    /// <summary>Stops the income and sets the cash, so that a price can be read off the balance.</summary>
    public static void HoldCashAt(this GameHarness game, float cash)
    {
        game.Company.economicDataMgr.cashAddInterval = float.MaxValue;
        game.Company.economicDataMgr.cash = cash;
    }

    /// <summary>The second click lands on whatever has come under the pointer since the first.</summary>
    public static void DoubleClick(this GameHarness game, Widget widget)
    {
        game.ScrollTo(widget);
        var point = widget.CanvasArea.Centre;
        game.Tap(widget);
        game.Run(0.15f);
        game.Tap(point);
        game.Settle();
    }

    public static CompanyBuildUIItem RoomRow(this Widget list, int roomId) =>
        list.GetBelow<CompanyBuildUIItem>().Single(row => row.mRoomInfo?.Id == roomId);

    public static CompanyBuildUIItem LobbyRow(this Widget list, int lobbyId) =>
        list.GetBelow<CompanyBuildUIItem>().Single(row => row.mLobbyInfo?.Id == lobbyId);

    public static StudioUIItem Header(this Widget list, int studioId) =>
        list.GetBelow<StudioUIItem>().Single(header => header.mStudioInfo.Id == studioId);

    public static IEnumerable<int> ShownRooms(this Widget list) =>
        list.GetBelow<CompanyBuildUIItem>().Where(row => row is { Node.IsShown: true, mRoomInfo: not null })
            .Select(row => row.mRoomInfo!.Id);
}
