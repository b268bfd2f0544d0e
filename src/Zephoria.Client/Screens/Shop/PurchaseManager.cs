using Zephoria.Services.Sdk;
using Zephoria.Services.Store;

namespace Zephoria.Client.Screens.Shop;

/// <summary>Sells one of the two packs. The store's side grants it, whether or not this popup is still open.</summary>
public sealed class PurchaseManager : ScreenController
{
    public ButtonWithSound buyItemBtn = null!;
    public Label titleText = null!;
    public Label buyCashNum = null!;
    public Label localPrice = null!;
    public Widget gemNode = null!;
    public Widget cashNode = null!;
    public Widget moveImage = null!;

    private string buyItemKey = "";

    public static PurchaseManager? Instance => Sole<PurchaseManager>.Instance;

    public void InitPurchaseInfo(string itemId)
    {
        buyItemKey = itemId;
        localPrice.Text = VornIAP.instance.GetProduct(itemId)?.PriceText ?? localPrice.Text;
        cashNode.IsActive = itemId == Packs.CashPack;
        gemNode.IsActive = itemId == Packs.DiamondPack;
        if (cashNode.IsActive)
        {
            titleText.Text = Localized("Purchase_CashPack");
            buyCashNum.Text = ToolClass.GetNumString(Packs.Cash);
        }
        else if (gemNode.IsActive)
        {
            titleText.Text = Localized("Purchase_GemPack");
        }
    }

    public void OnBuyItemClick()
    {
        EventCenter.Broadcast(EGameEvent.eGameEvent_Purchaseing);
        Attribution.Send("af_purchase_click", ("af_content_id", buyItemKey));
        VornSDKInit.Instance.BuyIap(buyItemKey);
    }

    /// <summary>A hook with no work to do in this build.</summary>
    public void PurchaseEvent()
    {
    }

    protected override void OnCreate()
    {
        Sole<PurchaseManager>.Hold(this);
        buyItemBtn.Clicked += OnBuyItemClick;
        this.Listen(EGameEvent.eGameEvent_Purchaseing, OnPurchaseing);
        this.Listen(EGameEvent.eGameEvent_PurchaseSuccess, OnPurchaseSuccess);
        this.Listen(EGameEvent.eGameEvent_PurchaseFail, OnPurchaseFail);
    }

    // The popup shows no busy state and no failure: the store's own sheet speaks for the payment.
    private void OnPurchaseing()
    {
    }

    private void OnPurchaseFail()
    {
    }

    private void OnPurchaseSuccess() => Rewards.Fly(buyItemKey == Packs.CashPack ? ItemType.Cash : ItemType.Diamond, moveImage);
}
