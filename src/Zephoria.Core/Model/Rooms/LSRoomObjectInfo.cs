namespace Zephoria.Core;

/// <summary>The read-only view of an <see cref="LSRoomObject"/>.</summary>
public sealed class LSRoomObjectInfo
{
    private readonly LSRoomObject lsrObj;
    private readonly Dictionary<LSRoomObjectEntityType, string> _spriteNameDict = [];
    private readonly Dictionary<LSRoomObjectEntityType, string> _prefabNameDict = [];

    public LSRoomObjectInfo(LSRoomObject lsro)
    {
        lsrObj = lsro;
        UpdateFacadeDict();
    }

    public int Id => lsrObj.id;

    public int Lv => lsrObj.lv;

    public int MaxLv => lsrObj.maxLv;

    public LSRoomObjectType LSROType => lsrObj.type;

    public float UpgradePrice => lsrObj.UpgradePrice;

    public string NameKey => $"LSRoomObj_Name_{LSROType}";

    public string DescriptionKey => $"LSRoomObj_Description_{LSROType}";

    public Dictionary<LSRoomObjectEntityType, int> FacadeLvDict => lsrObj.facadeDict_kName_vLv;

    public Dictionary<LSRoomObjectEntityType, string> Facade2DSpriteNameDict => _spriteNameDict;

    public Dictionary<LSRoomObjectEntityType, string> Facade3DPrefabNameDict => _prefabNameDict;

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

    public void UpdateFacadeDict()
    {
        // Every room has a special decoration of its own; the other pieces are the same in all rooms.
        var prefix = LSROType == LSRoomObjectType.SpecialDecoration ? $"Room_{lsrObj.lsRoomID}_" : "";
        foreach (var (piece, level) in FacadeLvDict)
        {
            _spriteNameDict[piece] = _prefabNameDict[piece] = $"{prefix}{piece}_{level}";
        }
    }
}
