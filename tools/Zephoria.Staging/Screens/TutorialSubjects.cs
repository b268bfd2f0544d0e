/*
 * Stages the steps of the tutorial chains, four pictures a step. AtStep starts the chain in a
 * fresh game and lets a Pupil play up to the step. Step 4, for instance, has Localize.Chinese in
 * the portrait window and Localize.TraditionalChinese in the wide one; step 5 has them the other
 * way round. Names hold the step but not the chain, so two chains must not share a step number.
 */
using Zephoria.Core;
using Zephoria.Staging.Players;

namespace Zephoria.Staging.Screens;

public static class TutorialSubjects
{
    private static readonly Vector2 Wide = new(1600, 900);

    // Every step in a portrait and a wide window, each in English and in one of the two Chinese scripts, which take turns.
    public static IEnumerable<Subject> All =>
        from chain in TutorialChain.All
        from step in chain.Steps
        let chinese = step % 2 == 0 ? Localize.Chinese : Localize.TraditionalChinese
        let otherChinese = chinese == Localize.Chinese ? Localize.TraditionalChinese : Localize.Chinese
        from subject in new[]
        {
            AtStep($"tutorial/portrait-{step:000}-en", chain, chain.Setup, step),
            AtStep($"tutorial/portrait-{step:000}-zh", chain, chain.Setup with { Language = chinese }, step),
            AtStep($"tutorial/wide-{step:000}-en", chain, chain.Setup with { WindowSize = Wide }, step),
            AtStep($"tutorial/wide-{step:000}-zh", chain, chain.Setup with { WindowSize = Wide, Language = otherChinese }, step),
        }
        select subject;

    private static Subject AtStep(string name, TutorialChain chain, GameSetup setup, int step) =>
        ScreenSubject.Once(name, setup, game =>
    {
        chain.Start(game);
        new Pupil(game).Follow(untilStep: step);
        // In frames of a tenth of a second this makes 35 frames, or 20 for step 13.
        game.Run(step == 13 ? 2 : 3.5f, frameSeconds: 0.1f);
    });
}
