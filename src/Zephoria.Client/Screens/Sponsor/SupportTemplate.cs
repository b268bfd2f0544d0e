namespace Zephoria.Client.Screens.Sponsor;

internal static class SupportTemplate
{
    public static Node Create()
    {
        var screen = new SupportUIController();
        return Popup.Frame(screen, "Sponsor_Title",
            Column(Space.M,
                Illustration(PicturePaths.Sponsor),
                Caption("Sponsor_Offer", TextStyles.Body).Wrapped().Centred(),
                Row(Space.S,
                    screen.cashImage = Icon(PicturePaths.Coins, 120),
                    screen.addCount = Label(TextStyles.Amount))
                    .Packed(Align.Centre).Skinned(Skins.Card).Padded(Space.S),
                screen.watchAdsBtn = Buttons.Ad("Common_WatchAd"),
                screen.firstFreeBtn = Buttons.Text(Tone.Buy, "Common_ClaimFree")),
            Popup.NarrowWidth);
    }
}
