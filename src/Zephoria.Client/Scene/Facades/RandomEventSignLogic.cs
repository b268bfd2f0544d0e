/*
 * Ties a room's marker to at most one random event. A generated event bound to this room is stored
 * and shows the marker; a click or a removal clears both. All changes go through StandFor, so the
 * marker is active exactly while curEEInfo is set.
 */
namespace Zephoria.Client.Scene.Facades;

/// <summary>The marker that floats over a room while its random event waits for the player.</summary>
public sealed class RandomEventSignLogic(int roomId) : FacadeLogic
{
    /// <summary>The layer of all that a tap is tried on before the rooms.</summary>
    public const string Layer = "SceneRandomEvent";

    public int roomId { get; } = roomId;

    public WorldNode entityNode { get; private set; } = null!;

    public EmergncyEventInfo? curEEInfo { get; private set; }

    public void OnEventClick()
    {
        if (curEEInfo is not null)
        {
            // The id is read before StandFor clears the event.
            EventCenter.Broadcast(EGameEvent.eGameEvent_ClickSceneRandomEvent, curEEInfo.InstanceId);
            StandFor(null);
        }
    }

    protected override void OnCreate()
    {
        // Comes before the listeners, as their handlers switch entityNode on and off.
        FixEntityNode();
        this.Listen<EmergncyEventInfo>(EGameEvent.EmergencyEvent_Generated, OnRandomEventGegerated);
        this.Listen<EmergncyEventInfo>(EGameEvent.eGameEvent_UIRemoveSceneRandomEvent, RemoveEvent);
    }

    private static bool IsRandomEvent(EmergncyEventInfo eeInfo) =>
        eeInfo.EmergncyEventType == TimeLimitBuffType.EmergencyEventBuff_4_RandomEvent;

    private void FixEntityNode() => entityNode = TakeOver(roomId, BuildingModel.EventMarker).Hidden();

    private void OnRandomEventGegerated(EmergncyEventInfo eeInfo)
    {
        // Each room's logic hears of all events, so it keeps to its own. A later event for the
        // same room replaces the one held.
        if (IsRandomEvent(eeInfo) && eeInfo.RandomEventBindingRoomId == roomId)
        {
            StandFor(eeInfo);
        }
    }

    private void RemoveEvent(EmergncyEventInfo eeInfo)
    {
        // The id is compared too, so removing some other event leaves this marker up.
        if (IsRandomEvent(eeInfo) && eeInfo.InstanceId == curEEInfo?.InstanceId)
        {
            StandFor(null);
        }
    }

    private void StandFor(EmergncyEventInfo? eeInfo)
    {
        curEEInfo = eeInfo;
        entityNode.IsActive = eeInfo is not null;
    }
}
