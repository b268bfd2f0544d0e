using Zephoria.Core;

namespace Zephoria.Staging.Screens;

/// <summary>Subjects that show the running game. The test that walks all screens takes every one of them.</summary>
public static class ScreenSubject
{
    public const string Folder = "screens/";

    private static readonly (string Name, Localize Language)[] Languages =
        [("en", Localize.English), ("sc", Localize.Chinese), ("tc", Localize.TraditionalChinese)];

    /// <summary>A screen in every language, for an early and a late company.</summary>
    public static IEnumerable<Subject> Of(string name, Action<GameHarness> show) =>
        [.. Of(name + "-early", GameSetup.Early, show), .. Of(name + "-late", GameSetup.Late, show)];

    /// <summary>A screen in every language, for one company.</summary>
    public static IEnumerable<Subject> Of(string name, GameSetup setup, Action<GameHarness> show) =>
        Languages.Select(language => Once($"{name}-{language.Name}", setup with { Language = language.Language }, show));

    public static Subject Once(string name, GameSetup setup, Action<GameHarness> show) =>
        new(Folder + name, setup.WindowSize, size =>
    {
        var game = new GameHarness(setup with { WindowSize = size });
        show(game);
        return game;
    });
}
