/*
 * Reads through to the studio and adds up income and progress over its enabled rooms.
 */
namespace Zephoria.Core;

/// <summary>The read-only view of a <see cref="Studio"/>.</summary>
public sealed class StudioInfo(Studio studio)
{
    public int Id => studio.id;

    public bool IsUnlock => studio.isUnlock;

    public LSRoomType BindingLSRoomType => studio.bindingLSRoomType;

    public float UnlockPrice => studio.UnlockPrice;

    public string NameKey => $"Studio_Name_{Id}";

    public string DescriptionKey => $"Studio_Description_{Id}";

    public float CashPerMinute => SumOverEnabledRooms(room => room.CashPerMinute);

    /// <summary>
    /// Rooms not enabled count as 0 but still divide: of four, two enabled at 0.5 and 1 give 0.375.
    /// </summary>
    public float Progress => SumOverEnabledRooms(room => room.Progress) / Building.RoomsPerStudio;

    /// <summary>
    /// Gives 0 while no rooms are attached.
    /// </summary>
    private float SumOverEnabledRooms(Func<LiveStreamRoomInfo, float> value) =>
        studio.lsRoomInfos?.Total(room => room.Status == LSRoomStatus.Enabled ? value(room) : 0) ?? 0;
}
