/*
 * Builds the album popup and the single cards that fill it. Create makes the controller and hands
 * it its widgets while composing the layout. The grid starts empty, and the controller fills it
 * through instantObj, one item per card.
 */
using Zephoria.Client.UI.Common.Cards;

namespace Zephoria.Client.Screens.CardAlbum;

internal static class AlbumTemplate
{
    private const int Columns = 3;
    private const float AlbumCardWidth = 340;
    private const float DrawButtonHeight = 150;

    public static Node Create()
    {
        var screen = new CardsUIController();
        // The buttons are made ahead of the tree, because the layout below reads them back from
        // the screen's fields.
        screen.getCardBtn = PaidDraw("Cards_DrawOne", CardInfo.GenerateDiamondCost).Does(screen.OnGetCardBtnClick);
        screen.getTenCardBtn = PaidDraw("Cards_DrawFive", CardsUIController.PackPrice).Does(screen.OnGetTenCardBtnClick);
        screen.freeAdsBtn = FreeDraw(screen).Does(screen.OnFreeAdsBtnClick);
        return Popup.Frame(screen, "Cards_Title",
            Column(Space.M,
                Caption("Cards_Tip", TextStyles.Small with { Size = 36 }).Centred(),
                screen.rect = ScrollList(screen.node = Grid(Columns, Space.S)).Grow(),
                Row(Space.M,
                    screen.getCardBtn.With(new GuideStep(GuideSteps.DrawCard)).Grow(),
                    screen.getTenCardBtn.Grow(),
                    screen.freeAdsBtn.Grow()).Padded(Space.S, 0)),
            height: Popup.ListHeight);
    }

    /// <summary>
    /// The whole card is the button, so a tap anywhere on it opens its details. The caller still
    /// has to call InitCardInfo, since the item holds no card yet.
    /// </summary>
    public static CardUIItem instantObj()
    {
        var item = new CardUIItem();
        item.infoBtn = Buttons.Around(CardPlaceTemplate.Create(item, AlbumCardWidth)).Does(item.OnClickInfo).With(item);
        return item;
    }

    private static ButtonWithSound PaidDraw(string key, float price)
    {
        var button = Buttons.Offer(key, PicturePaths.Gem, out var priceLabel);
        priceLabel.Text = Figures.Whole(price);
        return button.Tall(DrawButtonHeight);
    }

    /// <summary>
    /// Also sets screen.freeCount, which InitAdsBtn writes to, so this must run before it.
    /// </summary>
    private static ButtonWithSound FreeDraw(CardsUIController screen) =>
        Buttons.Of(Tone.Ad,
            Emoji("clapper-board", 84),
            Column(-4,
                Caption("Cards_DrawFree", Tone.Ad.Text).Centred(),
                screen.freeCount = Label(Tone.Ad.Text with { Size = 34 }).Centred())).Tall(DrawButtonHeight);
}
