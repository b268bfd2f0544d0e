/*
 * Handles the album's three ways to draw: one paid card, a paid pack, or a pack for an ad. A paid
 * click checks the diamonds, draws, opens the reveal screen and refreshes the album. The ad path
 * is split: the click only asks for the ad, and AdsWatchFinish draws the pack afterwards.
 */
using Zephoria.Client.Screens.DrawFive;
using Zephoria.Client.Screens.DrawOne;

namespace Zephoria.Client.Screens.CardAlbum;

public sealed partial class CardsUIController
{
    public const int PackSize = 5;

    private const QuorleData.AdPositonEnum Placement = QuorleData.AdPositonEnum.FreeCards;

    public ButtonWithSound getCardBtn = null!;
    public ButtonWithSound getTenCardBtn = null!;
    public ButtonWithSound freeAdsBtn = null!;
    public Label freeCount = null!;

    public static float PackPrice => PackSize * CardInfo.GenerateDiamondCost;

    /// <summary>While free draws are left, the ad's button stands in the paid pack's place.</summary>
    public void InitAdsBtn()
    {
        var left = UserDataManage.GetTodayFreeCardsCount();
        freeCount.Text = Localized("Slot_Count", left);
        (freeAdsBtn.IsActive, getTenCardBtn.IsActive) = (left > 0, left <= 0);
    }

    public void OnGetCardBtnClick()
    {
        if (GuidePanel.Instance.IsAt(GuideSteps.DrawCard))
        {
            // The guided draw is granted its price before the check below, so a lack of diamonds
            // can't stall the tutorial. The flag lets RefreshItem mark the card to upgrade.
            CompanyManager.instance.AddDiamond(CardInfo.GenerateDiamondCost);
            isGuideStep = true;
            rect.CanScroll = false;
        }

        if (Shortfall.HasDiamonds(CardInfo.GenerateDiamondCost))
        {
            ScreenOpener.Open<GetCardUIController>(ScreenCatalog.GetCard).InitCardInfo(Draw(noCost: false));
            RefreshItem();
        }
    }

    public void OnGetTenCardBtnClick()
    {
        if (Shortfall.HasDiamonds(PackPrice))
        {
            DrawPack(noCost: false);
        }
    }

    public void OnFreeAdsBtnClick() => FreeAdsUIController.Instance.ShowAds(Placement);

    private static CardInfo Draw(bool noCost) => CompanyManager.instance.GenerateRandomCard(noCost)!;

    private void AdsWatchFinish()
    {
        // Counted before InitAdsBtn reads the number again: using the last free draw leaves 0, and
        // the paid pack's button returns.
        UserDataManage.UseFreeCards();
        DrawPack(noCost: true);
        InitAdsBtn();
    }

    private void DrawPack(bool noCost)
    {
        // Collected into a list at once, because a lazy sequence would draw new cards each time it
        // was read.
        List<CardInfo> cards = [.. Enumerable.Range(0, PackSize).Select(_ => Draw(noCost))];
        ScreenOpener.Open<GetMoreCardUIController>(ScreenCatalog.GetMoreCard).InitCardsInfo(cards);
        RefreshItem();
    }
}
