/*
 * Turns a tap on the background into progress through the tutorial. OnClick ignores steps that
 * don't take such a tap and taps that come too early, then performs what the step needs and moves
 * on with OnGuideBtnClick.
 */
using Zephoria.Client.Screens.CardLevelUp;

namespace Zephoria.Client.Screens.Tutorial;

/// <summary>The tutorial's background, which advances the steps that ask for a tap anywhere.</summary>
public sealed class GuideBgClick : Behaviour<Widget>
{
    private const float SecondsBeforeSkip = 2;

    private static GuidePanel Guide => GuidePanel.Instance;

    private static float foucsTime => Guide.SecondsAtStep;

    private static bool fouceCanSkip => foucsTime >= SecondsBeforeSkip;

    protected override void OnCreate() => Node.Clicked += OnClick;

    private static void OnClick()
    {
        // Kept in a local because OnGuideBtnClick can change nowStep, and the camera check after
        // it is about the step that was tapped.
        var step = Guide.nowStep;
        // WatchStreamer also needs 2 seconds on screen: a tap at 1.5 is ignored.
        if (!GuideSteps.Background.Contains(step) || Guide.IsStepFresh || (step == GuideSteps.WatchStreamer && !fouceCanSkip))
        {
            return;
        }

        if (GuideSteps.RoomMarker.Contains(step))
        {
            Guide.OnRoomUnlockTouch();
        }
        else if (step == GuideSteps.LobbyMarker)
        {
            Guide.OnLobbyTouch();
        }
        else if (step == GuideSteps.CardUpgraded)
        {
            // The celebration's button shows through the background, and must not seem dead.
            CardUpgradUIController.Instance?.OnCloseNode();
        }

        Guide.OnGuideBtnClick(true);
        if (step == GuideSteps.WatchStreamer)
        {
            EventCenter.Broadcast(EGameEvent.eGameEvent_CameraBackY);
        }
    }
}
