/*
 * Builds the yes-or-no popup: a card with the question and a refund line, and two answer buttons
 * below. The buttons get no handlers here, because their actions come with each question through
 * InitBtnEvent, which also hides the refund line unless someone is being fired.
 */
namespace Zephoria.Client.Screens.Confirm;

internal static class ConfirmTemplate
{
    public static Node Create()
    {
        var screen = new ConfirmUIController();
        return Popup.Frame(screen, "Confirm_Title",
            Column(Space.M,
                Column(Space.M,
                    screen.face = Emoji("thinking-face", 190).Aligned(Align.Centre),
                    screen.confirmText = Label(TextStyles.Body with { Size = 46 }).Wrapped().Centred(),
                    screen.fireNode = Row(Space.S,
                        Caption("Confirm_Refund", TextStyles.Body),
                        Amount(PicturePaths.Coin, screen.backCoinText = Label(TextStyles.Heading))).Packed(Align.Centre))
                    .Skinned(Skins.Card).Padded(Space.L),
                Row(Space.M,
                    screen.noBtn = Buttons.Text(Tone.Quiet, "Confirm_No").Grow(),
                    screen.yesBtn = Buttons.Text(Tone.Go, "Confirm_Yes").Grow())),
            Popup.NarrowWidth);
    }
}
