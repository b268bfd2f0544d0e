/*
 * Checks how two containers move between their stored form and their lookup form: a dictionary
 * kept as a pair of arrays, and a table whose rows are indexed by key.
 */
namespace Zephoria.Core.Tests.Model;

public sealed class ContainerTests
{
    [Fact]
    public void A_dictionary_is_stored_as_two_arrays_and_an_empty_one_as_none()
    {
        var dictionary = new SerializableDictionary { [3] = 30, [1] = 10 };
        dictionary.BeforeWriting();
        Assert.Equal([3, 1], dictionary._keys!);
        Assert.Equal([30, 10], dictionary._values!);

        dictionary.Clear();
        dictionary.BeforeWriting();
        Assert.Equal((null, null), (dictionary._keys, dictionary._values));
    }

    [Fact]
    public void Reading_replaces_the_entries_and_bears_repeated_keys_and_missing_values()
    {
        // The old entry 9 is dropped, the later value wins for the repeated key 1, and key 2 has
        // no value and gets 0.
        var dictionary = new SerializableDictionary { [9] = 90, _keys = [1, 1, 2], _values = [10, 11] };
        dictionary.AfterReading();

        Assert.Equal([new(1, 11), new(2, 0)], dictionary.ToArray());
        Assert.Null(dictionary._keys);
    }

    [Fact]
    public void A_table_is_indexed_once_and_the_last_row_of_a_key_counts()
    {
        var table = new TableSet<string, TableBase<string>>();
        table.values.AddRange([new() { tKey = "a" }, new() { tKey = "a" }]);
        Assert.Same(table.values[1], table["a"]);

        // The index was built by the lookup above, so a row appended to values now stays unseen,
        // whereas Add enters its row under the given key, not the row's own.
        table.values.Add(new() { tKey = "unseen" });
        table.Add("given", new() { tKey = "own" });
        Assert.Equal(["a", "given"], table.Keys);
    }
}
