namespace Zephoria.Core;

/// <summary>The read-only view of a <see cref="LobbyObject"/>.</summary>
public sealed class LobbyObjectInfo
{
    private readonly LobbyObject lObj;
    private readonly Dictionary<LobbyObjectEntityType, string> _spriteNameDict = [];
    private readonly Dictionary<LobbyObjectEntityType, string> _prefabNameDict = [];

    public LobbyObjectInfo(LobbyObject lo)
    {
        lObj = lo;
        UpdateFacadeDict();
    }

    public int Id => lObj.id;

    public int Lv => lObj.lv;

    public int MaxLv => lObj.maxLv;

    public LobbyObjectType LOType => lObj.type;

    public float UpgradePrice => lObj.UpgradePrice;

    public string NameKey => $"LobbyObj_Name_{LOType}";

    public string DescriptionKey => $"LobbyObj_Description_{LOType}";

    public Dictionary<LobbyObjectEntityType, string> Facade2DSpriteNameDict => _spriteNameDict;

    public Dictionary<LobbyObjectEntityType, string> Facade3DPrefabNameDict => _prefabNameDict;

    public void UpdateFacadeDict()
    {
        foreach (var (piece, level) in lObj.facadeDict_kName_vLv)
        {
            _spriteNameDict[piece] = $"{piece}_2D_Logo_{level}";
            _prefabNameDict[piece] = $"{piece}_{level}";
        }
    }
}
