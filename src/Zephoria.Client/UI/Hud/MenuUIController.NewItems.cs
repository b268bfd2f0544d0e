using Zephoria.Client.Scene.Facades;
using Zephoria.Client.Screens.NewRoomItem;

namespace Zephoria.Client.UI.Hud;

// The piece that the city announced last, for the popup that presents it.
public sealed partial class MenuUIController
{
    public string newRoomItemName = "";
    public LSRoomEntityFacadeLogic? nowRoomItemLogic;
    public int newItemStudioId;

    private void UnLockNewRoomItem(string name, LSRoomEntityFacadeLogic piece)
    {
        newItemStudioId = (int)Company.AllLiveStreamRooms[piece.roomId].LSRType;
        (newRoomItemName, nowRoomItemLogic) = (name, piece);
        ScreenOpener.Open<GetNewRoomItemUIController>(ScreenCatalog.GetNewRoomItem).UnLockNewRoomItem();
    }
}
