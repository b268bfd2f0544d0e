using Zephoria.Content.City;

namespace Zephoria.Client.Scene.Cameras;

/// <summary>The player's eye on the city: it pans under a finger, turns taps into requests, and flies to presets.</summary>
public sealed partial class CameraController(Camera camera) : Behaviour
{
    public const string CameraPath = "CameraPivot/Main Camera";

    public const float minX = -86;
    public const float maxX = -8;
    public const float minZ = -140;
    public const float maxZ = 72;

    private const float PanGain = 1.2f;

    private readonly Camera _camera = camera;
    private readonly PinchCamera _pinch = camera.Get<PinchCamera>()!;

    /// <summary>The movement that the glide has yet to make.</summary>
    private Vector3 remainingDelta;

    public static CameraController Instance => Sole<CameraController>.Instance!;

    /// <summary>
    /// The camera is its own rig, so that a flight still lands on its preset after the tutorial has moved the camera.
    /// </summary>
    public WorldNode camereTrans => _camera;

    public IReadOnlyList<Vector3> roomDefaultPos => CityPlan.RoomPresets;

    public IReadOnlyList<Vector3> lobbyDefaultPos => CityPlan.LobbyPresets;

    public IReadOnlyList<Vector3> studioDefaultPos => CityPlan.StudioPresets;

    public static Node Create()
    {
        var camera = new Camera { Position = CityPlan.RoomPresets[0] }.With(new PinchCamera());
        return new WorldNode("CameraPivot").Holding(camera).With(new CameraController(camera));
    }

    public void MoveToRoomPos(int index, bool isFocus) => CameraMove(roomDefaultPos[index], isFocus);

    public void MoveToLobbyPos(int index) => CameraMove(lobbyDefaultPos[index], isFocus: true);

    public void OnStudioUnlock(int studioId) => CameraStudioMove(studioDefaultPos[studioId - 1]);

    public void CameraMove(Vector3 targetPos, bool isFocus) =>
        FlyTo(targetPos, isFocus ? PinchCamera.Focused : PinchCamera.Usual);

    public void CameraStudioMove(Vector3 targetPos) => FlyTo(targetPos, PinchCamera.Widest);

    public void FixCameraPositionY() => _camera.WorldPosition = _camera.WorldPosition with { Y = CityPlan.CameraHeight };

    protected override void OnCreate()
    {
        Sole<CameraController>.Hold(this);
        this.Listen<int>(EGameEvent.Mission_QuickGoTo_UnlockNewRoom, QuickGoToUnlockNewRoom);
        this.Listen<int>(EGameEvent.Mission_QuickGoTo_HireNewYoutuber, QuickGoToHireNewYoutuber);
        this.Listen<int, int>(EGameEvent.Mission_QuickGoTo_UpgradeYoutuber, QuickGoToUpgradeYoutuber);
        this.Listen<int, int>(EGameEvent.Mission_QuickGoTo_UpgradeLSRoomObject, QuickGoToUpgradeLSRoomObject);
        this.Listen<int, int>(EGameEvent.Mission_QuickGoTo_UpgradeLobbyObject, QuickGoToUpgradeLobbyObject);
        this.Listen<int>(EGameEvent.eGameEvent_CameraMoveToRoom, QuickGoToUnlockNewRoom);
        this.Listen<int>(EGameEvent.eGameEvent_CameraMoveToLobby, MoveToLobbyPos);
        this.Listen<Vector3>(EGameEvent.eGameEvent_FocusGuidePlayer, FocusGuidePlayer);
        this.Listen(EGameEvent.eGameEvent_CameraBackY, FixCameraPositionY);
    }

    protected override void OnStart() => MoveToMaxUnlockedRoomPos();

    protected override void OnLateUpdate()
    {
        timer += Clock.Delta;
        var position = camereTrans.WorldPosition;
        if (Host.Current.Input.WorldDrag is var (from, to))
        {
            remainingDelta += WithinBounds(position - (PanGain * ScreenDepth(from, to))) - position;
        }

        var step = remainingDelta.Length() < Glide.Negligible ? remainingDelta : remainingDelta * Glide.Share;
        camereTrans.WorldPosition = WithinBounds(position + step);
        remainingDelta -= step;
    }

    private static Vector3 WithinBounds(Vector3 point) =>
        new(Math.Clamp(point.X, minX, maxX), point.Y, Math.Clamp(point.Z, minZ, maxZ));

    /// <summary>The way over the ground from one pixel to another.</summary>
    private Vector3 ScreenDepth(Vector2 from, Vector2 to) => _camera.GroundAt(to) - _camera.GroundAt(from);

    private void MoveToMaxUnlockedRoomPos() => MoveToRoomPos(
        CompanyManager.instance.AllLiveStreamRooms.FindLast(room => room.Status == LSRoomStatus.Enabled)?.Id ?? 0,
        isFocus: false);

    // A flight replaces what is still owed: added to it, it would overshoot by the rest of the last glide.
    private void FlyTo(Vector3 targetPos, float zoom)
    {
        _pinch.Zoom = zoom;
        remainingDelta = (targetPos - camereTrans.WorldPosition) with { Y = 0 };
    }

    // Backing off along the line of sight gives the same picture, and one that does not jump when the height is restored.
    private void FocusGuidePlayer(Vector3 focus)
    {
        _camera.WorldPosition = new Ray(focus, _camera.View.ToEye).AtHeight(CityPlan.CameraHeight);
        remainingDelta = Vector3.Zero;
    }

    private void QuickGoToUnlockNewRoom(int roomId) => MoveToRoomPos(roomId, isFocus: true);

    private void QuickGoToHireNewYoutuber(int roomId) => MoveToRoomPos(roomId, isFocus: true);

    private void QuickGoToUpgradeYoutuber(int roomId, int operation) => MoveToRoomPos(roomId, isFocus: true);

    private void QuickGoToUpgradeLSRoomObject(int roomId, int roomObjId) => MoveToRoomPos(roomId, isFocus: true);

    private void QuickGoToUpgradeLobbyObject(int lobbyId, int lobbyObjId) => MoveToLobbyPos(lobbyId);
}
