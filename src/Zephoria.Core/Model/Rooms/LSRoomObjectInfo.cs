namespace Zephoria.Core;

/// <summary>The read-only view of an <see cref="LSRoomObject"/>.</summary>
public sealed class LSRoomObjectInfo(LSRoomObject lsro) : UpgradableObjectInfo<LSRoomObject, LSRoomObjectEntityType>(lsro)
{
    public LSRoomObjectType LSROType => Object.type;

    public string NameKey => $"LSRoomObj_Name_{LSROType}";

    public string DescriptionKey => $"LSRoomObj_Description_{LSROType}";

    /// <summary>The first piece that changes at the next threshold, which may lie several levels ahead.</summary>
    public LSRoomObjectEntityType? NextFacadeUpgradeTarget
    {
        get
        {
            foreach (var piece in FacadeLvDict.Keys)
            {
                if (ConfigDataLoader.instance.IsLSRONextFacadeUpgradeTarget(Lv, piece))
                {
                    return piece;
                }
            }

            return null;
        }
    }

    private protected override string SpriteName(LSRoomObjectEntityType piece, int level) => PrefabName(piece, level);

    // Every room has a special decoration of its own; the other pieces are the same in all rooms.
    private protected override string PrefabName(LSRoomObjectEntityType piece, int level) =>
        LSROType == LSRoomObjectType.SpecialDecoration ? $"Room_{Object.lsRoomID}_{piece}_{level}" : $"{piece}_{level}";
}
