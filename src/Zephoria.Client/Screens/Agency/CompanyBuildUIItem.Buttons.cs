/*
 * Handles the row's buttons: two spend cash through CompanyManager and then redraw the row with an
 * effect, and the third closes the company screen and broadcasts where to go.
 */
namespace Zephoria.Client.Screens.Agency;

public sealed partial class CompanyBuildUIItem
{
    public void OnUnlockBtnClick()
    {
        // A lobby row has no room, so the click does nothing there; with too little cash, HasCash
        // is false and nothing is bought.
        if (mRoomInfo is { } room && Shortfall.HasCash(room.UnlockPrice))
        {
            CompanyManager.instance.UnlockLiveStreamRoom(room.Id);
            ShowPurchase();
            buyBtn.Shield();
        }
    }

    public void OnBuyRoomBtnClick()
    {
        if (mRoomInfo is { } room && Shortfall.HasCash(room.HousePurchasePrice))
        {
            CompanyManager.instance.PurchaseHouseForLiveStreamRoom(room.Id);
            ShowPurchase();
        }
    }

    public void OnGoRoomEvent()
    {
        CompanyManagementUIController.Instance?.OnCloseNode();
        if (isRoomItem)
        {
            EventCenter.Broadcast(EGameEvent.Mission_QuickGoTo_UnlockNewRoom, mRoomInfo!.Id);
        }
        else
        {
            EventCenter.Broadcast(EGameEvent.Mission_QuickGoTo_UpgradeLobbyObject, mLobbyInfo!.Id, 0);
        }
    }

    private void ShowPurchase()
    {
        Redraw();
        MenuUIController.Instance.OnShowUpgradeEffect(bgImage);
    }
}
