/*
 * Stages the loading screen, at its usual and at a wide size, and the consent guide and its
 * reward.
 */
using Zephoria.Client.UI.Boot;

namespace Zephoria.Staging.Screens;

public static class BootSubjects
{
    /// <summary>
    /// Passed with StopsAtLoading set because the consent guide is started on
    /// LoadingUIController.Instance, which the callback dereferences without a null check.
    /// </summary>
    private static readonly GameSetup Loading = new() { StopsAtLoading = true };

    public static IEnumerable<Subject> All =>
    [
        .. ScreenSubject.Of("loading", Loading, game => game.Run(1)),
        ScreenSubject.Once("loading-wide", Loading with { WindowSize = new Vector2(1600, 900) }, game => game.Run(1)),
        .. ScreenSubject.Of("consent", Loading, game =>
        {
            LoadingUIController.Instance!.StartIDFAGuide();
            game.Settle();
        }),
        .. ScreenSubject.Of("consent-reward", game =>
        {
            game.Hud.OnIDFARewardBtnClick();
            game.Settle();
        }),
    ];
}
