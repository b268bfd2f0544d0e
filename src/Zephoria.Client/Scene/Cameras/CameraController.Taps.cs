/*
 * Turns a finger's release into a tap on the city. OnShow and OnHide pair the subscriptions,
 * OnFingerDown clears the timer that OnLateUpdate adds to, and OnFingerUp decides whether the
 * press was a tap and what it struck. An event marker takes the tap first; a room, lobby or studio
 * volume goes on to Enter, whose room and lobby broadcasts come back to this class's own listeners
 * and fly the camera there.
 */
using Zephoria.Client.Scene.Facades;
using Zephoria.Client.Scene.Props;
using Zephoria.Engine.Input;
using Zephoria.Engine.Physics;

namespace Zephoria.Client.Scene.Cameras;

public sealed partial class CameraController
{
    /// <summary>The longest press, in seconds, that still counts as a tap.</summary>
    private const float TapChkTime = 0.4f;

    private const float TapReach = 1000;

    /// <summary>Seconds since a finger last went down.</summary>
    private float timer;

    protected override void OnShow()
    {
        Host.Current.Input.FingerDown += OnFingerDown;
        Host.Current.Input.FingerUp += OnFingerUp;
    }

    protected override void OnHide()
    {
        Host.Current.Input.FingerDown -= OnFingerDown;
        Host.Current.Input.FingerUp -= OnFingerUp;
    }

    /// <summary>
    /// A locked lobby, or a room that is neither Enabled nor Ready, matches no case, so the tap
    /// does nothing. The index is looked up only once the type has matched.
    /// </summary>
    private static void Enter(RoomNLobbyTrigger trigger)
    {
        var (company, index) = (CompanyManager.instance, trigger.index);
        switch (trigger.objectTriggerType)
        {
            case ObjectTriggerType.Studio:
                MenuUIController.Instance.OnEnterStudioBuild();
                break;
            case ObjectTriggerType.Lobby when company.AllLobbies[index].IsUnlock:
                EventCenter.Broadcast(EGameEvent.Mission_QuickGoTo_UpgradeLobbyObject, index, 0);
                break;
            case ObjectTriggerType.Room when company.AllLiveStreamRooms[index].Status == LSRoomStatus.Enabled:
                EventCenter.Broadcast(EGameEvent.Mission_QuickGoTo_UpgradeLSRoomObject, index, 0);
                break;
            case ObjectTriggerType.Room when company.AllLiveStreamRooms[index].Status == LSRoomStatus.Ready:
                EventCenter.Broadcast(EGameEvent.Mission_QuickGoTo_UnlockNewRoom, index);
                break;
        }
    }

    private void OnFingerDown(Finger finger) => timer = 0;

    private void OnFingerUp(Finger finger)
    {
        // A screen may have opened over the finger since it went down.
        var canvas = Host.Current.Canvas;
        if (timer > TapChkTime || finger.IsSwipe || finger.StartedOverUi
            || canvas.Pick(canvas.FromPixel(finger.Pixel)) is not null)
        {
            return;
        }

        var ray = _camera.RayThrough(finger.Pixel);
        var hit = Colliders.Cast(ray, TapReach, RandomEventSignLogic.Layer);
        if (hit?.GetAbove<RandomEventSignLogic>() is { } marker)
        {
            marker.OnEventClick();
            return;
        }

        // This does not end the tap: it may click an object here and still enter the volume that
        // the second cast finds.
        hit?.Get<SceneInteractiveLogic>()?.OnInteractiveClick();
        if (Colliders.Cast(ray, TapReach, RoomNLobbyTrigger.Layer) is { Tag: RoomNLobbyTrigger.Layer } volume
            && volume.Get<RoomNLobbyTrigger>() is { } trigger)
        {
            Enter(trigger);
        }
    }
}
