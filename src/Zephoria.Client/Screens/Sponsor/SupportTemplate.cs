/*
 * Builds the sponsor popup with both an ad button and a free button; SupportUIController.OnCreate
 * fills in the amount and leaves one of them active. The coin icon is also where the granted cash
 * flies from.
 */
namespace Zephoria.Client.Screens.Sponsor;

internal static class SupportTemplate
{
    public static Node Create()
    {
        var screen = new SupportUIController();
        return Popup.Frame(screen, "Sponsor_Title",
            Column(Space.M,
                Illustration(PicturePaths.Sponsor),
                Caption("Sponsor_Offer", TextStyles.Body, ConfigDataLoader.SponsorMinutes).Wrapped().Centred(),
                Prize(screen.cashImage = Icon(PicturePaths.Coins, 120), screen.addCount = Label(TextStyles.Amount)),
                screen.watchAdsBtn = Buttons.Ad("Common_WatchAd").Does(screen.OnWatchAdsBtnClick),
                screen.firstFreeBtn = Buttons.Text(Tone.Buy, "Common_ClaimFree").Does(screen.OnFirstFreeBtnClick)),
            Popup.NarrowWidth);
    }
}
