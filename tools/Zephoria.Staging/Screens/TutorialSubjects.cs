using Zephoria.Core;
using Zephoria.Staging.Players;

namespace Zephoria.Staging.Screens;

public static class TutorialSubjects
{
    private static readonly Vector2 Wide = new(1280, 720);

    // Every step in a portrait window in English, and in a wide one in the two Chinese scripts by turns.
    public static IEnumerable<Subject> All =>
        from chain in TutorialChain.All
        from step in chain.Steps
        let chinese = step % 2 == 0 ? Localize.Chinese : Localize.TraditionalChinese
        from subject in new[]
        {
            AtStep($"tutorial/portrait-{step:000}", chain, chain.Setup, step),
            AtStep($"tutorial/wide-{step:000}", chain, chain.Setup with { WindowSize = Wide, Language = chinese }, step),
        }
        select subject;

    private static Subject AtStep(string name, TutorialChain chain, GameSetup setup, int step) => ScreenSubject.Once(name, setup, game =>
    {
        chain.Start(game);
        new Pupil(game).Follow(untilStep: step);
        game.Run(step == 13 ? 2 : 3.5f, frameSeconds: 0.1f);
    });
}
