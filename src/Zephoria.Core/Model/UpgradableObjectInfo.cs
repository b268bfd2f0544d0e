/*
 * Shows an upgradable object to readers: numbers are read live from it, while sprite and prefab
 * names are kept in dictionaries. The constructor fills these once, so UpdateFacadeDict must run
 * again after piece levels change, or the names go stale.
 */
namespace Zephoria.Core;

/// <summary>
/// What the read-only views of room objects and lobby objects share: the level, the price and the names of the pieces' looks.
/// </summary>
public abstract class UpgradableObjectInfo<TObject, TPiece>
    where TObject : UpgradableObject<TPiece>
    where TPiece : struct, Enum
{
    private readonly Dictionary<TPiece, string> _spriteNameDict = [];
    private readonly Dictionary<TPiece, string> _prefabNameDict = [];

    private protected UpgradableObjectInfo(TObject obj)
    {
        Object = obj;
        // Runs the subclass's SpriteName and PrefabName before its constructor body, so they must
        // not need anything set there.
        UpdateFacadeDict();
    }

    public int Id => Object.id;

    public int Lv => Object.lv;

    public int MaxLv => Object.maxLv;

    public float UpgradePrice => Object.UpgradePrice;

    /// <summary>
    /// This is the object's own dictionary, so writing to it changes the object.
    /// </summary>
    public Dictionary<TPiece, int> FacadeLvDict => Object.facadeDict_kName_vLv;

    public Dictionary<TPiece, string> Facade2DSpriteNameDict => _spriteNameDict;

    public Dictionary<TPiece, string> Facade3DPrefabNameDict => _prefabNameDict;

    private protected TObject Object { get; }

    public void UpdateFacadeDict()
    {
        foreach (var (piece, level) in FacadeLvDict)
        {
            _spriteNameDict[piece] = SpriteName(piece, level);
            _prefabNameDict[piece] = PrefabName(piece, level);
        }
    }

    private protected abstract string SpriteName(TPiece piece, int level);

    private protected abstract string PrefabName(TPiece piece, int level);
}
