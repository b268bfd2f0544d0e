using Zephoria.Client.Screens.CardLevelUp;
using Zephoria.Client.UI.Common.Cards;

namespace Zephoria.Client.Screens.CardDetails;

/// <summary>
/// One card up close: what it gives now, what its next level gives, and the upgrade once enough copies are held.
/// </summary>
public sealed class CardInfoUIController : ScreenController
{
    public CardUIItem cardUIItem = null!;
    public Label cardName = null!;
    public Label nowAddBuff = null!;
    public Widget nextLevelNode = null!;
    public Label cardDetail = null!;
    public Label missingCopies = null!;
    public ButtonWithSound upgradBtn = null!;
    public Label needPrice = null!;

    public CardInfo info { get; private set; } = null!;

    public int needPriceNum => (int)info.UpgradeDiamondCost;

    /// <summary>A card's description, for a bonus of that size. The wheel's card counts spins, and all others a share.</summary>
    public static string Describe(CardInfo card, float bonus) => Localized(
        card.DescriptionKey,
        card.PBuffType == PermanentBuffType.Card4 ? Figures.Whole(bonus) : ToolClass.GetNumString(bonus * 100) + "%");

    public void InitCardInfo(CardInfo cardInfo)
    {
        info = cardInfo;
        cardUIItem.InitCardInfo(info);
        cardName.Text = Localized(info.NameKey);
        nowAddBuff.Text = Describe(info, info.BuffValue);
        nextLevelNode.IsActive = !info.IsMaxed;
        cardDetail.Text = Describe(info, info.NextBuffValue);
        upgradBtn.IsActive = info.HasCopiesToUpgrade;
        needPrice.Text = Figures.Plain(needPriceNum);
        missingCopies.IsActive = !info.IsMaxed && !info.HasCopiesToUpgrade;
        missingCopies.Text = Localized("Cards_Missing", info.UpgradeCardNum - info.CardNum);
    }

    public void OnUpgradBtnClick()
    {
        var company = CompanyManager.instance;
        if (GuidePanel.Instance.IsAt(GuideSteps.UpgradeCard))
        {
            company.AddDiamond(needPriceNum);
        }

        if (Shortfall.HasDiamonds(needPriceNum) && company.UpgradeCard(info.Id))
        {
            InitCardInfo(info);
            EventCenter.Broadcast(EGameEvent.eGameEvent_RefreshCardItem, info.Id);
            ScreenOpener.Open<CardUpgradUIController>(ScreenCatalog.UpgradCard).InitCardInfo(info);
        }
    }
}
