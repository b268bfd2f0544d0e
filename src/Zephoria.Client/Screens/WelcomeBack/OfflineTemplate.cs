/*
 * Builds the popup that offers pay for time away. The controller comes first, because the labels
 * and buttons are stored in its fields, and the click handlers taken from it, while the tree is
 * being written.
 */
namespace Zephoria.Client.Screens.WelcomeBack;

internal static class OfflineTemplate
{
    public static Node Create()
    {
        var screen = new OfflineUIController();
        return Popup.Question(screen, Caption("Offline_Title", TextStyles.Title),
            Column(Space.M,
                Illustration(PicturePaths.OfflineReward).Holding(Flourishes.Twinkles()),
                screen.offlineTimeText = Label(TextStyles.Body).Wrapped().Centred(),
                Prize(Icon(PicturePaths.Coins, 120), screen.offlineRewardText = Label(TextStyles.Amount)),
                screen.offlineMaxWorkTimeText = Label(TextStyles.Small).Centred(),
                Row(Space.M,
                    screen.nomalGetBtn = Buttons.Text(Tone.Buy, "Offline_Claim").Does(screen.OnNomalGetBtnClick).Grow(2),
                    screen.adsGetBtn = Buttons.Ad("Offline_Double").Does(screen.OnAdsGetBtnClick).Grow(3))));
    }
}
