/*
 * Stages the four help pages and, under a developer setup, the tools reached from the HUD. Help
 * pages are reached by clicking forward from the opening page, while the tools open through
 * DevButton or OpenTool.
 */
using Zephoria.Client.Screens.Help;
using Zephoria.Client.UI.Common;
using Zephoria.Engine.Widgets;

namespace Zephoria.Staging.Screens;

/// <summary>The picture help, and the developer's tools.</summary>
public static class HelpSubjects
{
    public static GameSetup Developer { get; } = GameSetup.Early with { IsDev = true };

    public static IEnumerable<Subject> All =>
    [
        .. Enumerable.Range(0, 4).SelectMany(page => ScreenSubject.Of($"help-{page}", GameSetup.Early, game =>
        {
            var help = game.Open<NewGuideUIController>(game.Hud.helpBtn);
            // Clicks until pageIndex equals the wanted page: page 0 needs no click, and page 3
            // needs three when help opens at 0.
            while (help.pageIndex < page)
            {
                game.Click(help.rightBtn);
            }
        })),
        ScreenSubject.Once("dev-hud", Developer, _ => { }),
        .. ScreenSubject.Of("dev-panel", Developer, game => game.Click(game.Hud.DevButton!)),
        .. ScreenSubject.Of("dev-showcase", Developer, game => game.OpenTool("Showcase_Title")),
        .. ScreenSubject.Of("dev-simulator", Developer, game =>
        {
            game.Click(game.Showing<Button>(game.OpenTool("Dev_Simulator"), Elements.Localized("Dev_Run")));
            // Coarse frames of 0.1 cover the simulated 20 seconds in about 200 steps.
            game.Run(20, frameSeconds: 0.1f);
        }),
    ];
}
