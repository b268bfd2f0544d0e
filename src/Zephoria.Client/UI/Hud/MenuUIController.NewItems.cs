using Zephoria.Client.Scene.Facades;
using Zephoria.Client.Screens.NewItem;

namespace Zephoria.Client.UI.Hud;

// The piece that the city announced, handed to the popup that presents it.
public sealed partial class MenuUIController
{
    private void UnLockNewRoomItem(string name, LSRoomEntityFacadeLogic piece)
    {
        var newItemStudioId = (int)Company.AllLiveStreamRooms[piece.roomId].LSRType;
        var popup = ScreenOpener.Open<GetNewRoomItemUIController>(ScreenCatalog.GetNewRoomItem);
        popup.UnLockNewRoomItem(name, piece, newItemStudioId);
    }
}
