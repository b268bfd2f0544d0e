/*
 * Fills the album and keeps its cards in order. OnCreate sets the draw buttons, builds one item
 * per card and registers the ad's reward. After a draw, RefreshItem shows the cards' new state,
 * sorts them and, in the tutorial, brings a card to upgrade to the front.
 */
using Zephoria.Client.UI.Common.Cards;

namespace Zephoria.Client.Screens.CardAlbum;

/// <summary>The album: every card, those in hand first.</summary>
public sealed partial class CardsUIController : ScreenController
{
    public readonly List<CardUIItem> cardUIItems = [];
    public Widget node = null!;
    public ScrollList rect = null!;

    private bool isAddGuideStep;
    private bool isGuideStep;

    public static CardsUIController? Instance => Sole<CardsUIController>.Instance;

    /// <summary>
    /// Adds without clearing, so a second call would show each card twice; use RefreshItem for
    /// updates.
    /// </summary>
    public void InitCardsInfo()
    {
        foreach (var card in CompanyManager.instance.AllCards)
        {
            var item = AlbumTemplate.instantObj();
            item.InitCardInfo(card);
            node.Add(item.Node);
            cardUIItems.Add(item);
        }

        Sort();
    }

    public void RefreshItem()
    {
        foreach (var item in cardUIItems)
        {
            item.InitCardInfo(item.mInfo);
        }

        // Sorting comes first, or it would undo the guide target's move to the front.
        Sort();
        MarkGuideTarget();
    }

    protected override void OnCreate()
    {
        Sole<CardsUIController>.Hold(this);
        InitAdsBtn();
        InitCardsInfo();
        RewardAds(Placement, AdsWatchFinish);
    }

    protected override void OnClosing() => MenuUIController.Instance.InitSlotBtnInfo();

    private void Sort()
    {
        // False sorts before true, so unlocked cards lead. The sort is stable, so each group keeps
        // the order of AllCards.
        foreach (var (place, item) in cardUIItems.OrderBy(item => item.mInfo.IsLocked).Index())
        {
            item.Node.SetSiblingIndex(place);
        }
    }

    private void MarkGuideTarget()
    {
        // isAddGuideStep makes sure the step is attached only once.
        if (GuidePanel.Instance.isGuide && isGuideStep && !isAddGuideStep
            && cardUIItems.Find(item => item.mInfo.HasCopiesToUpgrade) is { } target)
        {
            isAddGuideStep = true;
            target.Node.With(new GuideStep(GuideSteps.OpenCard)).SetSiblingIndex(0);
            rect.Offset = 0;
        }
    }
}
