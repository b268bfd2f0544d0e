/*
 * Holds two map markers, one over room 0 and one over lobby 0, and shows at most one at a time.
 * They are built hidden with the object and join the scene in OnCreate, which also registers the
 * instance that Instance returns.
 */
using Zephoria.Content.City;
using Zephoria.Content.City.Studios;

namespace Zephoria.Client.Scene;

/// <summary>The tutorial's markers in the city.</summary>
public sealed class GuideScene(Node firstRoomAdd) : Behaviour
{
    private static readonly Vector3 OverTheFloor = new(0, 2.6f, 0);

    public static GuideScene Instance => Sole<GuideScene>.Instance!;

    /// <summary>The first room's sign, which makes way for the marker.</summary>
    public Node firstRoomAdd { get; } = firstRoomAdd;

    public WorldNode roomTips { get; } = Marker(CityPlan.RoomCentre(0));

    public WorldNode lobbyTips { get; } = Marker(CityPlan.LobbyCentre(0));

    /// <summary>
    /// Also hides the first room's sign, and neither of the other two methods brings it back.
    /// </summary>
    public void OnRoomTouchTips() => (firstRoomAdd.IsActive, lobbyTips.IsActive, roomTips.IsActive) = (false, false, true);

    public void OnLobbyTouchTips() => (roomTips.IsActive, lobbyTips.IsActive) = (false, true);

    public void HideAllTips() => roomTips.IsActive = lobbyTips.IsActive = false;

    protected override void OnCreate()
    {
        Sole<GuideScene>.Hold(this);
        Node.Holding(roomTips, lobbyTips);
    }

    private static WorldNode Marker(Vector3 floor) => new Placing(floor + OverTheFloor).Put(Signs.MapMarker()).Hidden();
}
