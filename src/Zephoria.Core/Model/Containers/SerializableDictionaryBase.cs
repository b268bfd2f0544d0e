/*
 * Wraps a Dictionary and forwards the usual operations to it, adding a form that can be stored as
 * arrays. BeforeWriting copies the entries into _keys and _values; AfterReading rebuilds the
 * dictionary from them and drops them. Changes made between BeforeWriting and the write do not
 * reach the arrays.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Zephoria.Core;

/// <summary>A dictionary that is stored as two parallel arrays, of keys and of values.</summary>
public class SerializableDictionaryBase<TKey, TValue>(IEqualityComparer<TKey>? comparer = null)
    : IDictionary<TKey, TValue>, IStoredInParts
    where TKey : notnull
{
    /// <summary>Present only around storage, as are the values.</summary>
    public TKey[]? _keys;

    public TValue[]? _values;

    private readonly IEqualityComparer<TKey>? _comparer = comparer;
    private readonly Dictionary<TKey, TValue> _dict = new(comparer);

    public IEqualityComparer<TKey>? Comparer => _comparer;

    public int Count => _dict.Count;

    public bool IsReadOnly => false;

    public ICollection<TKey> Keys => _dict.Keys;

    public ICollection<TValue> Values => _dict.Values;

    /// <summary>
    /// Dictionary offers its pair operations only through this interface. Contains and Remove on a
    /// pair need the value to match as well as the key.
    /// </summary>
    private ICollection<KeyValuePair<TKey, TValue>> Pairs => _dict;

    public TValue this[TKey key]
    {
        get => _dict[key];
        set => _dict[key] = value;
    }

    public void Add(TKey key, TValue value) => _dict.Add(key, value);

    public bool ContainsKey(TKey key) => _dict.ContainsKey(key);

    public bool Remove(TKey key) => _dict.Remove(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _dict.TryGetValue(key, out value);

    public void Clear() => _dict.Clear();

    public void Add(KeyValuePair<TKey, TValue> item) => Pairs.Add(item);

    public bool Contains(KeyValuePair<TKey, TValue> item) => Pairs.Contains(item);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => Pairs.CopyTo(array, arrayIndex);

    public bool Remove(KeyValuePair<TKey, TValue> item) => Pairs.Remove(item);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _dict.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void BeforeWriting()
    {
        // Keys and Values enumerate in the same order, so equal indexes belong together. An empty
        // dictionary leaves both arrays null.
        _keys = Count > 0 ? [.. Keys] : null;
        _values = Count > 0 ? [.. Values] : null;
    }

    /// <summary>A key that has no value gets the default one, and a repeated key keeps its last.</summary>
    public void AfterReading()
    {
        // If either array is null, the present entries stay.
        if (_keys is not null && _values is not null)
        {
            Clear();
            foreach (var (index, key) in _keys.Index())
            {
                // The indexer overwrites where Add would throw on a repeated key: keys [1, 2, 1]
                // with values [5, 6, 7] give 1 → 7 and 2 → 6. Surplus values are ignored.
                this[key] = _values.ElementAtOrDefault(index)!;
            }
        }

        _keys = null;
        _values = null;
    }
}

/// <summary>
/// With int values, a key stored without a value reads back as 0.
/// </summary>
internal sealed class SerializableDictionary : SerializableDictionaryBase<int, int>;
