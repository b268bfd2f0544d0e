/*
 * Stages the event screens, the quiz answers, promotion, the wheel, achievements and the offline
 * return. OpenEvent is the shared path: it starts an event, lets time pass for its icon and opens
 * the screen from it. The quiz subjects cast its result to RandomEventUIController before choosing
 * an answer.
 */
using Zephoria.Client.Screens.Awards;
using Zephoria.Client.Screens.Quiz;
using Zephoria.Client.UI.Common.Events;
using Zephoria.Core;

namespace Zephoria.Staging.Screens;

public static class RewardSubjects
{
    private const TimeLimitBuffType Quiz = TimeLimitBuffType.EmergencyEventBuff_4_RandomEvent;

    public static IEnumerable<Subject> All =>
    [
        .. Enum.GetValues<TimeLimitBuffType>()
            .SelectMany(kind => ScreenSubject.Of($"event-{(int)kind}", GameSetup.Late, game => game.OpenEvent(kind))),
        .. ScreenSubject.Of(
            "quiz-right", GameSetup.Early, game => game.Click(((RandomEventUIController)game.OpenEvent(Quiz)).trueObj)),
        .. ScreenSubject.Of("quiz-wrong", GameSetup.Early, game =>
        {
            var quiz = (RandomEventUIController)game.OpenEvent(Quiz);
            // The remainder keeps the position within 0 to 2: a trueResultIndex of 1 taps
            // answers[1], and 3 wraps round to answers[0].
            game.Click(quiz.answers[quiz.trueResultIndex % 3].Button);
        }),
        .. ScreenSubject.Of("promotion", GameSetup.Early, game => game.Click(game.Hud.commonAdsBtn)),
        .. ScreenSubject.Of("promotion-full", GameSetup.Late, game =>
        {
            // The boosts are applied to the company before the promotion screen opens, so it shows
            // their sum.
            for (var ad = 0; ad < 3; ad++)
            {
                game.Company.BoostPromotionEvent();
            }

            game.Click(game.Hud.commonAdsBtn);
        }),
        .. ScreenSubject.Of("wheel", game => game.Click(game.Hud.turntableBtn)),
        .. ScreenSubject.Of("achievements", GameSetup.Late, game =>
            game.Click(
                game.Open<AchievementUIController>(game.Hud.achievementBtn).node.GetBelow<AchievementUIItem>()
                    .First().getRewardBtn)),
        .. ScreenSubject.Of("achievements-middle", GameSetup.Middle, game => game.Click(game.Hud.achievementBtn)),
        .. ScreenSubject.Of("offline", game => game.Restart(away: TimeSpan.FromHours(11))),
    ];

    /// <summary>Has an event befall the company, and taps its icon or the quiz button.</summary>
    public static EventScreen OpenEvent(this GameHarness game, TimeLimitBuffType kind)
    {
        game.Company.StartEvent(kind);
        // LiveBan gets 3.5 seconds and the other kinds 0.6 before the icon is looked up; too short
        // a run would leave nothing to tap.
        game.Run(kind == TimeLimitBuffType.EmergencyEventBuff_3_LiveBan ? 3.5f : 0.6f, frameSeconds: 0.1f);
        // The quiz has its own HUD button. For other kinds the last item in eventTs is taken as
        // the event just started, so that order matters when several are running.
        return game.Open<EventScreen>(
            kind == Quiz ? game.Hud.randomEventObj : game.Hud.eventTs.GetBelow<EventInfoUIItem>().Last().Node);
    }
}
