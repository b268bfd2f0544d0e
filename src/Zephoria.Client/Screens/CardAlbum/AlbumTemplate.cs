using Zephoria.Client.Screens.CardDetails;
using Zephoria.Client.UI.Common.Cards;

namespace Zephoria.Client.Screens.CardAlbum;

internal static class AlbumTemplate
{
    private const int Columns = 3;
    private const float AlbumCardWidth = 340;
    private const float DetailsCardWidth = 480;
    private const float DrawButtonHeight = 150;

    private static readonly Skin EmptyPlace = new(0xE1E8F8, 36) { Border = 6, BorderColour = 0xC3CFEA };

    public static Node Album()
    {
        var screen = new CardsUIController();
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

    public static Node Details()
    {
        var screen = new CardInfoUIController { cardUIItem = new CardUIItem() };
        screen.upgradBtn = Buttons.Price(PicturePaths.Gem, out screen.needPrice, "Upgrade_Button").Does(screen.OnUpgradBtnClick);
        return Popup.Frame(screen, screen.cardName = Label(TextStyles.Title),
            Column(Space.S,
                Box(Skins.Band with { Lip = 0, Radius = 36, Colour = 0xB9D0FF, Top = 0xDDE9FF },
                    Flourishes.Rays(740, Colour.White),
                    Place(screen.cardUIItem, DetailsCardWidth).With(screen.cardUIItem)).Padded(Space.L),
                Bonus("Cards_Now", screen.nowAddBuff = Label(TextStyles.Strong with { Size = 40 })),
                screen.nextLevelNode = Bonus("Cards_Next", screen.cardDetail = Label(TextStyles.Gain with { Size = 40 })),
                screen.missingCopies = Label(TextStyles.Body).Centred().Padded(0, Space.S),
                screen.upgradBtn.With(new GuideStep(GuideSteps.UpgradeCard))),
            Popup.NarrowWidth);
    }

    public static CardUIItem instantObj()
    {
        var item = new CardUIItem();
        item.infoBtn = Buttons.Around(Place(item, AlbumCardWidth)).Does(item.OnClickInfo).With(item);
        return item;
    }

    private static Widget Place(CardUIItem item, float width) =>
        Stack(
            item.face = new CardFace(width),
            item.lockNode = Column(Space.S,
                item.lockedImage = Icon(width * 0.68f).Faded(0.35f),
                item.lockedName = Label(TextStyles.Strong with { Size = width * 0.1f }).Centred(),
                Glyph("lock-fill", width * 0.2f, Palette.Muted))
            .Packed(Align.Centre, Align.Centre).Skinned(EmptyPlace).Padded(Space.S))
        .Sized(width, width * CardFace.Tallness);

    private static Column Bonus(string key, Label description) =>
        Column(0, Caption(key, TextStyles.Small), description.Wrapped()).Skinned(Skins.Card).Padded(Space.M, Space.S + 4);

    private static ButtonWithSound PaidDraw(string key, float price)
    {
        var button = Buttons.Offer(key, PicturePaths.Gem, out var priceLabel);
        priceLabel.Text = Figures.Whole(price);
        return button.Tall(DrawButtonHeight);
    }

    private static ButtonWithSound FreeDraw(CardsUIController screen) =>
        Buttons.Of(Tone.Ad,
            Emoji("clapper-board", 84),
            Column(-4,
                Caption("Cards_DrawFree", Tone.Ad.Text).Centred(),
                screen.freeCount = Label(Tone.Ad.Text with { Size = 34 }).Centred())).Tall(DrawButtonHeight);
}
