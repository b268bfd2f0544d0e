namespace Zephoria.Core;

/// <summary>
/// What room objects and lobby objects share: a level that sets the object's values and the look of its visible pieces.
/// </summary>
public abstract class UpgradableObject<TPiece> : NumericalObject
    where TPiece : struct, Enum
{
    /// <summary>The object's index in its room or lobby.</summary>
    public int id;

    public int lv;
    public int maxLv;

    /// <summary>The display level of each piece; 0 is not shown.</summary>
    public Dictionary<TPiece, int> facadeDict_kName_vLv = [];

    /// <summary>The price of the next level.</summary>
    public abstract float UpgradePrice { get; }

    /// <summary>The keys of the values that an object of this type carries.</summary>
    protected abstract ReadOnlySpan<NumericalType> ValueTypes { get; }

    public void Upgrade()
    {
        if (lv < maxLv)
        {
            lv++;
            UpdateFacade(lv);
            SetValuesFor(lv);
        }
    }

    public virtual void UpdateFacade(int newLv)
    {
        foreach (var piece in facadeDict_kName_vLv.Keys.ToList())
        {
            facadeDict_kName_vLv[piece] = FacadeLvAt(newLv, piece);
        }
    }

    /// <summary>How much a value would grow with the next level.</summary>
    public float GetNextLvPlusValue(NumericalType nType)
    {
        TryGetNextLvPlusValue(nType, out var gain);
        return gain;
    }

    public sealed override void Exchange(SavedMembers saved)
    {
        base.Exchange(saved);
        saved.Member("id", ref id);
        ExchangeOwnerAndType(saved);
        saved.Member("lv", ref lv);
        saved.Member("maxLv", ref maxLv);
        saved.Member("facadeDict_kName_vLv", ref facadeDict_kName_vLv, JsonForms.ByName<TPiece, int>(JsonForms.Int));
    }

    /// <summary>False at the top level, and for a value that the object does not carry.</summary>
    internal bool TryGetNextLvPlusValue(NumericalType nType, out float gain)
    {
        var gains = lv < maxLv && ValueTypes.Contains(nType);
        gain = gains ? ValueAt(lv + 1, nType) - this[nType] : 0;
        return gains;
    }

    internal void StartAtFirstLevel(int topLv, IEnumerable<TPiece> pieces)
    {
        lv = 1;
        maxLv = topLv;
        facadeDict_kName_vLv = pieces.ToDictionary(piece => piece, piece => FacadeLvAt(lv, piece));
        SetValuesFor(lv);
    }

    protected void SetValuesFor(int level)
    {
        foreach (var nType in ValueTypes)
        {
            this[nType] = ValueAt(level, nType);
        }
    }

    protected abstract void ExchangeOwnerAndType(SavedMembers saved);

    protected abstract float ValueAt(int level, NumericalType nType);

    protected abstract int FacadeLvAt(int level, TPiece piece);
}
