using System.Runtime.InteropServices;

namespace Zephoria.Engine.Culling;

/// <summary>Things kept in order from the nearest to the farthest; of two that are as near, the later comes first.</summary>
internal sealed class DepthOrder<T>
{
    private readonly List<T> _items = [];
    private readonly List<float> _nearness = [];

    public ReadOnlySpan<T> NearestFirst => CollectionsMarshal.AsSpan(_items);

    public void Clear()
    {
        _items.Clear();
        _nearness.Clear();
    }

    public void Add(T item, float nearness)
    {
        var place = _items.Count;
        while (place > 0 && _nearness[place - 1] <= nearness)
        {
            place--;
        }

        _items.Insert(place, item);
        _nearness.Insert(place, nearness);
    }
}
