/*
 * Builds the quiz popup: a title, a picture, a story and, below them, three answer buttons or the
 * reward card. The empty widgets are stored in a RandomEventUIController.
 */
using Zephoria.Client.UI.Common.Events;

namespace Zephoria.Client.Screens.Quiz;

internal static class RandomEventTemplate
{
    public static Node Create()
    {
        // The answers are made first because the column of buttons is built from them.
        var screen = new RandomEventUIController { answers = [Answer(), Answer(), Answer()] };
        screen.rewardBar = Column(Space.XS,
                screen.resultFace = Icon(170),
                screen.rewardKey = Label(TextStyles.Heading).Centred(),
                screen.barNode = Amount(PicturePaths.Coins, screen.rewardNum = Label(TextStyles.Amount))
                    .Holding(Flourishes.Confetti(30)))
            .Packed(Align.Centre).Skinned(Skins.Card);
        // Answers and reward share a stack as tall as three buttons and two gaps, so the popup
        // keeps its size when one replaces the other.
        return Popup.Frame(screen, screen.eventName = Label(TextStyles.Title),
            Column(Space.M,
                screen.iconImage = Illustration(),
                screen.eventDetail = EventTemplate.Story(),
                Stack(
                    screen.btnNode = Column(Space.S, screen.answers.Select(answer => answer.Button)),
                    screen.rewardNode = screen.rewardBar.Popping().Hidden()).Tall((3 * Buttons.Height) + (2 * Space.S))),
            Popup.NarrowWidth);
    }

    /// <summary>
    /// Returns the label along with its button, so the text can be set later.
    /// </summary>
    private static (ButtonWithSound, Label) Answer()
    {
        var text = Label(Tone.Go.Text);
        return (Buttons.Of(Tone.Go, text), text);
    }
}
