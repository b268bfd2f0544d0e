using Zephoria.Client.Screens.Confirm;
using Zephoria.Client.Screens.Emergency;
using Zephoria.Client.Screens.Quiz;
using Zephoria.Client.Screens.Room;
using Zephoria.Client.Screens.Tutorial;
using Zephoria.Client.Screens.WelcomeBack;
using Zephoria.Client.UI.Common;
using Zephoria.Client.UI.StandIns;
using Zephoria.Engine.Widgets;

namespace Zephoria.Staging.Players;

/// <summary>How a player gets from wherever they are back to the bare city.</summary>
public static class WaysOut
{
    private const int Patience = 60;

    /// <summary>Follows the tutorial and leaves every screen, by taps. Throws if something will not go away.</summary>
    /// <returns>The steps of the tutorial that were passed on the way.</returns>
    public static List<int> ReturnToCity(this GameHarness game)
    {
        var (guide, steps) = (GuidePanel.Instance, new List<int>());
        for (var tries = 0; tries < Patience; tries++)
        {
            game.Settle();
            if (guide is { isGuide: true, IsInterrupted: false } && !game.IsUnderStandIn())
            {
                steps.AddRange(GuideSteps.Ends.Contains(guide.nowStep) ? [] : [guide.nowStep]);
                new Pupil(game).TryStep();
            }
            else if (game.TopScreen() is { } screen)
            {
                // A card that is still face down wants a tap, and has no button until then.
                var exit = ExitsOf(screen).OfType<Widget>().FirstOrDefault(game.CanReach);
                game.Tap(exit?.CanvasArea.Centre ?? Vector2.Zero);
            }
            else
            {
                return steps;
            }
        }

        var place = guide.isGuide ? $"Step {guide.nowStep} of the tutorial" : game.TopScreen()?.GetType().Name;
        throw new TimeoutException($"{place} cannot be left.");
    }

    /// <summary>The screen that lies over all others.</summary>
    public static ScreenController? TopScreen(this GameHarness game) =>
        game.Screens.OrderBy(screen => screen is AdCardFace or PaymentSheetFace).LastOrDefault();

    private static bool IsUnderStandIn(this GameHarness game) => game.TopScreen() is AdCardFace or PaymentSheetFace;

    private static Widget?[] ExitsOf(ScreenController screen) => screen switch
    {
        LSRoomUIController room => [room.dwCloseBtn],
        ConfirmUIController question => [question.noBtn],
        OfflineUIController offline => [offline.nomalGetBtn],
        RandomEventUIController quiz => [quiz.closeBtn, quiz.trueObj],
        RewardEventUIController emergency => [emergency.closeBtn, emergency.punishBtn],
        PaymentSheetFace payment => [payment.cancelBtn],
        _ => [screen.closeBtn],
    };
}
