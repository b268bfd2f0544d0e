namespace Zephoria.Core;

/// <summary>A row of a <see cref="TableSet{TKey, TValue}"/>.</summary>
public class TableBase<T>
{
    public required T tKey { get; init; }
}

/// <summary>Stored rows, indexed by their keys when first asked for. Of rows that share a key, the last one counts.</summary>
public class TableSet<TKey, TValue>
    where TKey : notnull
    where TValue : TableBase<TKey>
{
    public readonly List<TValue> values = [];

    private readonly Dictionary<TKey, TValue> dict = [];

    public Dictionary<TKey, TValue>.KeyCollection Keys => Index.Keys;

    public Dictionary<TKey, TValue>.ValueCollection Values => Index.Values;

    public int Count => Index.Count;

    private Dictionary<TKey, TValue> Index
    {
        get
        {
            if (dict.Count == 0)
            {
                values.ForEach(row => dict[row.tKey] = row);
            }

            return dict;
        }
    }

    public TValue this[TKey key] => Index[key];

    public bool ContainsKey(TKey key) => Index.ContainsKey(key);

    public Dictionary<TKey, TValue>.Enumerator GetEnumerator() => Index.GetEnumerator();

    /// <summary>Indexes the row under the key given, whatever its own.</summary>
    public void Add(TKey key, TValue value)
    {
        values.Add(value);
        dict.Add(key, value);
    }
}
