using Zephoria.Services.StandIns;
using Zephoria.Services.Store;

namespace Zephoria.Client.UI.StandIns;

internal static class PaymentSheetTemplate
{
    public static Node Create(PaymentSheet sheet)
    {
        var face = new PaymentSheetFace(sheet);
        var isCash = sheet.Product.Id == Packs.CashPack;
        return Popup.Frame(face, "TestStore_Title",
            Column(Space.M,
                Row(Space.M,
                    Icon(isCash ? PicturePaths.Coins : PicturePaths.Gem, 120),
                    Caption(isCash ? "Purchase_CashPack" : "Purchase_GemPack", TextStyles.Strong).Grow(),
                    Label(TextStyles.Heading, sheet.Product.PriceText)).Skinned(Skins.Card).Padded(Space.L, Space.M),
                Caption("TestStore_Notice", TextStyles.Body).Wrapped().Centred().Padded(Space.L, 0),
                Row(Space.M,
                    face.cancelBtn = Buttons.Text(Tone.Quiet, "TestStore_Cancel").Grow(),
                    face.confirmBtn = Buttons.Text(Tone.Buy, "TestStore_Confirm").Grow())),
            Popup.NarrowWidth);
    }
}
