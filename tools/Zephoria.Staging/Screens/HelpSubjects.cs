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
            game.Click(game.OpenTool("Dev_Simulator").Showing(Elements.Localized("Dev_Run")));
            game.Run(20, frameSeconds: 0.1f);
        }),
    ];

    /// <summary>Opens the debug panel, and from there the tool with that caption.</summary>
    public static ScreenController OpenTool(this GameHarness game, string captionKey) =>
        game.Open<ScreenController>(game.Open<ScreenController>(game.Hud.DevButton!).Showing(Elements.Localized(captionKey)));

    /// <summary>The screen's button that shows a text.</summary>
    public static Button Showing(this ScreenController screen, string text) =>
        screen.allNode.Descendants().OfType<Button>()
            .Single(button => button.Descendants().OfType<Label>().Any(label => label.Text == text));
}
