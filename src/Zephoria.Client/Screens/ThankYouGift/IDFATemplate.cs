/*
 * Builds the consent reward popup and stores its widgets in an IDFAUIController. The waiting
 * caption starts in view and the received one hidden, and a claim swaps them. The buttons get no
 * handlers here, because the controller connects them in OnCreate.
 */
namespace Zephoria.Client.Screens.ThankYouGift;

internal static class IDFATemplate
{
    public static Node Create()
    {
        var screen = new IDFAUIController();
        return Popup.Frame(screen, "Consent_RewardTitle",
            Column(Space.M,
                screen.waitGetObj = Caption("Consent_RewardWaiting", TextStyles.Body).Centred(),
                screen.alGetObj = Caption("Consent_RewardReceived", TextStyles.Gain).Centred().Hidden(),
                Prize(
                    screen.diamondTf = Icon(PicturePaths.Gem, 120),
                    Label(TextStyles.Amount, Figures.Plain(IDFAUIController.Diamonds))),
                screen.getRewardBtn = Buttons.Text(Tone.Buy, "Common_ClaimFree"),
                screen.goToSettingBtn = Buttons.Text(Tone.Quiet, "Consent_Settings")),
            Popup.NarrowWidth);
    }
}
