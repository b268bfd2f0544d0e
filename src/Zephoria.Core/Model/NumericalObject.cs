namespace Zephoria.Core;

/// <summary>The base of every entity that carries numbers: a price factor, and its current values by key.</summary>
public class NumericalObject : ISaveRecord
{
    internal static readonly JsonForm<Dictionary<NumericalType, float>> ValuesForm =
        JsonForms.ByName<NumericalType, float>(JsonForms.Float);

    public float basePriceFactor = 1;
    public Dictionary<NumericalType, float> numericalDict_kType_vValue = [];

    /// <summary>The value under a key; 0 when the entity does not carry it.</summary>
    public float this[NumericalType type]
    {
        get => numericalDict_kType_vValue.GetValueOrDefault(type);
        set => numericalDict_kType_vValue[type] = value;
    }

    protected static ConfigDataLoader Tables => ConfigDataLoader.instance;

    /// <summary>Drops every value. An entity that is made of parts then sums them afresh.</summary>
    public virtual void UpdateNumericalDict() => numericalDict_kType_vValue = [];

    /// <summary>Brings an entity that was saved before version 1.1.0 up to date.</summary>
    public virtual void FixDataV1_1_0()
    {
    }

    /// <summary>Brings an entity that was saved before version 1.2.0 up to date.</summary>
    public virtual void FixDataV1_2_0()
    {
    }

    public virtual void Exchange(SavedMembers saved)
    {
        saved.Member("basePriceFactor", ref basePriceFactor);
        saved.Member("numericalDict", ref numericalDict_kType_vValue, ValuesForm);
    }

    internal void AddValuesTo(Dictionary<NumericalType, float> sums)
    {
        foreach (var (type, value) in numericalDict_kType_vValue)
        {
            sums[type] = sums.GetValueOrDefault(type) + value;
        }
    }
}
