using Zephoria.Client.Screens.Tutorial;

namespace Zephoria.Staging.Players;

/// <summary>A player who taps only where the tutorial points.</summary>
public sealed class Pupil(GameHarness game)
{
    public const string CompanyName = "Neon Otter";

    private const float Frame = 0.05f;

    private static GuidePanel Guide => GuidePanel.Instance;

    /// <summary>Where the present step asks for a tap: in its hole, or else in the middle of the window.</summary>
    public Vector2 Aim =>
        Guide.nowStep == GuideSteps.Naming ? Guide.putNameBtn.CanvasArea.Centre
        : Guide.nowChooseObj is null ? Vector2.Zero
        : Guide.guideController.Center;

    /// <summary>Follows the running chain to its end, or to the start of a step, and returns the steps that it passed.</summary>
    public List<int> Follow(int? untilStep = null)
    {
        var passed = new List<int>();
        while (Guide.isGuide && Guide.nowStep != untilStep)
        {
            passed.Add(Guide.nowStep);
            TakeStep();
        }

        return passed;
    }

    /// <summary>Does once what the present step asks, whether or not that passes it.</summary>
    public void TryStep()
    {
        if (Guide.IsAt(GuideSteps.Naming))
        {
            game.Type(CompanyName);
        }

        game.Tap(Aim);
    }

    private void TakeStep()
    {
        var step = Guide.nowStep;
        game.Settle();

        // The streamer's walk needs no tap, and a card may still be turning over.
        for (var taps = 0;
            Guide.IsAt(step) && step != GuideSteps.WatchStreamer && taps < (GuideSteps.CardDraw.Contains(step) ? 5 : 1);
            taps++)
        {
            TryStep();
            game.Run(GuideSteps.CardDraw.Contains(step) ? 0.5f : 0, Frame);
        }

        try
        {
            game.RunUntil(() => !Guide.IsAt(step), step == GuideSteps.WatchStreamer ? 30 : 2, Frame);
        }
        catch (TimeoutException stuck)
        {
            throw new TimeoutException($"The tutorial is stuck at step {step}.", stuck);
        }
    }
}
