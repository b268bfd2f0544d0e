/*
 * Holds a studio's lock state and stream type, and looks its price up in Tables by id and type.
 * Exchange passes the state through the save by member name; the rooms are not part of that.
 */
namespace Zephoria.Core;

/// <summary>The four rooms of one stream type, locked until the player buys them.</summary>
public sealed class Studio : NumericalObject, ICoreDataDebug
{
    public int id;
    public bool isUnlock;
    public LSRoomType bindingLSRoomType;

    /// <summary>Attached by <see cref="Building.Studios"/>.</summary>
    public List<LiveStreamRoomInfo>? lsRoomInfos;

    /// <summary>
    /// Made on first use and then kept; it reads through to this studio, so it does not go stale.
    /// </summary>
    private StudioInfo? _info;

    public float UnlockPrice => Tables.GetStudioUnlockPrice(id, bindingLSRoomType);

    public StudioInfo Info => _info ??= new StudioInfo(this);

    /// <summary>
    /// Studio 0 starts unlocked, the others locked.
    /// </summary>
    public static Studio CreateFromCfg(int id) => new()
    {
        id = id,
        isUnlock = id == 0,
        bindingLSRoomType = Tables.GetStudioBindingLSRoomType(id),
    };

    /// <summary>
    /// Sets the flag alone and charges nothing.
    /// </summary>
    public void Unlock() => isUnlock = true;

    public override void Exchange(SavedMembers saved)
    {
        base.Exchange(saved);
        saved.Member("id", ref id);
        saved.Member("isUnlock", ref isUnlock);
        saved.Member("bindingLSRoomType", ref bindingLSRoomType);
    }
}
