namespace Zephoria.Client.Screens.Tutorial;

/// <summary>The tutorial's background, which advances the steps that ask for a tap anywhere.</summary>
public sealed class GuideBgClick : Behaviour<Widget>
{
    private const float SecondsBeforeSkip = 2;

    private float foucsTime;

    private static GuidePanel Guide => GuidePanel.Instance;

    private bool fouceCanSkip => foucsTime >= SecondsBeforeSkip;

    protected override void OnCreate() => Node.Clicked += OnClick;

    protected override void OnUpdate() => foucsTime += Guide.IsAt(GuideSteps.WatchStreamer) ? Clock.Delta : 0;

    private void OnClick()
    {
        var step = Guide.nowStep;
        if (!GuideSteps.Background.Contains(step) || (step == GuideSteps.WatchStreamer && !fouceCanSkip))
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

        Guide.OnGuideBtnClick(true);
        if (step == GuideSteps.WatchStreamer)
        {
            EventCenter.Broadcast(EGameEvent.eGameEvent_CameraBackY);
        }
    }
}
