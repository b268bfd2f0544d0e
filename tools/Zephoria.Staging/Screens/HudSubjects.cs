/*
 * Stages the HUD at rest, finished, crowded and in unusual window shapes, together with the
 * windows opened directly from it. ShowAllNews fills the HUD for the busy, wide and tall variants,
 * so they differ by window size and language but not by content.
 */
using Zephoria.Client.UI.Common;
using Zephoria.Core;

namespace Zephoria.Staging.Screens;

public static class HudSubjects
{
    public static IEnumerable<Subject> All =>
    [
        .. ScreenSubject.Of("hud", game => game.Run(1)),
        ScreenSubject.Once("hud-complete", GameSetup.Complete, game =>
        {
            // Sends the camera to room 2 and then calls the HUD's way back, so the picture is
            // taken after a return from a room, once the streamers have had time to walk in.
            EventCenter.Broadcast(EGameEvent.eGameEvent_CameraMoveToRoom, 2);
            game.Hud.OnBackCamera();
            game.AwaitStreamers();
        }),
        .. ScreenSubject.Of("hud-busy", GameSetup.Late, ShowAllNews),
        ScreenSubject.Once("hud-wide", GameSetup.Late with { WindowSize = new Vector2(1600, 900) }, ShowAllNews),
        ScreenSubject.Once("hud-tall", GameSetup.Late with { WindowSize = new Vector2(480, 1100) }, ShowAllNews),
        .. ScreenSubject.Of("confirm", game =>
        {
            var name = Elements.Localized(game.Company.AllYoutubers[0].NameKey);
            game.Hud.OnShowConfirmWindow(Elements.Localized("Fire_Tips", name), null, isFire: true, backCoin: 1.5e6f);
            game.Settle();
        }),
        .. ScreenSubject.Of("sponsor", game =>
        {
            // The support window is asked for only once the sponsor is usable; the wait is bounded
            // at 70 seconds and uses long frames to get there quickly.
            game.RunUntil(() => game.Company.AdSponsorUsable, atMostSeconds: 70, frameSeconds: 0.3f);
            game.Hud.OnShowSupportWindow();
            game.Settle();
        }),
        .. ScreenSubject.Of("settings", GameSetup.Early, game => game.Click(game.Hud.settingsBtn)),
        .. ScreenSubject.Of("rank", GameSetup.Late, game => game.Click(game.Hud.rankBtn)),
    ];

    /// <summary>
    /// Company state and the promotion value are set first, then the messages are launched, and the
    /// short run at the end comes last so that they are on screen together.
    /// </summary>
    private static void ShowAllNews(GameHarness game)
    {
        game.Company.BoostPromotionEvent();
        game.Hud.platformPromotion = 300;
        // Goes through the enum itself, so a newly added event kind joins the crowded HUD without
        // a change here.
        foreach (var kind in Enum.GetValues<TimeLimitBuffType>())
        {
            game.Company.StartEvent(kind);
        }

        EventCenter.Broadcast(EGameEvent.eGameEvent_ShowFoucsTask, true);
        game.Hud.notificationLauncher.Title = Elements.Localized("Common_UnlockFunction", Elements.Localized("Function_5"));
        game.Hud.notificationLauncher.LaunchNotification();
        game.Hud.OnShowMessage(Elements.Localized("Cash_NotEnough"));
        game.Hud.OnShowMessage(Elements.Localized("AdsLoading_Tips"));
        game.Run(1.2f);
    }
}
