/*
 * Builds the popup that sells a pack, with the cash and the diamond offer stacked in one place.
 * PurchaseManager.InitPurchaseInfo later sets the title and leaves on the offer that matches the
 * item. The buy button gets no handler here because PurchaseManager.OnCreate adds it; a second one
 * would start two purchases for one tap.
 */
using Zephoria.Services.Store;

namespace Zephoria.Client.Screens.Shop;

internal static class PurchaseTemplate
{
    public static Node Create()
    {
        var screen = new PurchaseManager { buyCashNum = Label(TextStyles.Amount) };
        // The diamond amount is fixed here, while InitPurchaseInfo writes the cash amount when
        // that pack is shown.
        var diamonds = Label(TextStyles.Amount, Figures.Plain(Packs.Diamonds));
        return Popup.Frame(screen, screen.titleText = Label(TextStyles.Title),
            Column(Space.M,
                screen.moveImage = Stack(
                    screen.cashNode = Offer(PicturePaths.CashPack, "Purchase_CashOffer", PicturePaths.Coins, screen.buyCashNum),
                    screen.gemNode = Offer(PicturePaths.GemPack, "Purchase_GemOffer", PicturePaths.Gem, diamonds)),
                screen.buyItemBtn = Buttons.Of(Tone.Buy,
                    Glyph("shopping-cart-fill", 60, Colour.White),
                    screen.localPrice = Label(Tone.Buy.Text with { Size = 54 }, Localized("Purchase_Buy")))),
            Popup.NarrowWidth);
    }

    private static Column Offer(string illustration, string key, string icon, Label amount) =>
        Column(Space.M,
            Illustration(illustration).Holding(Flourishes.Twinkles()),
            Caption(key, TextStyles.Body).Wrapped().Centred(),
            Prize(Icon(icon, 120), amount));
}
