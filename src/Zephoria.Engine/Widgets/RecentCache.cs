/*
 * Makes a value on the first `Get` of its key and stamps it with the frame count that `Age`
 * advances; sweeps dispose by that stamp, so callers must not hold on to values.
 */
using System.Runtime.InteropServices;

namespace Zephoria.Engine.Widgets;

/// <summary>Keeps what was made for drawing, and disposes what has not been asked for in a long while.</summary>
internal sealed class RecentCache<TKey, TValue>
    where TKey : notnull
    where TValue : class, IDisposable
{
    private const int FramesKept = 1800;
    private const int FramesBetweenSweeps = 120;

    private readonly Dictionary<TKey, (TValue? Value, long LastUsed)> _entries = [];
    private long _frame;

    public TValue? Get(TKey key, Func<TKey, TValue?> make)
    {
        // The reference points into the dictionary, so `make` must not add to this cache. A null
        // result is kept too, and not made again.
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, key, out var isKnown);
        entry.LastUsed = _frame;
        return isKnown ? entry.Value : entry.Value = make(key);
    }

    public void Age()
    {
        if (++_frame % FramesBetweenSweeps == 0)
        {
            // At frame 1920 this drops what was last used before frame 120.
            DisposeUnusedSince(_frame - FramesKept);
        }
    }

    /// <summary>
    /// Every stamp lies below this limit, so `isKept` alone decides.
    /// </summary>
    public void KeepOnly(Func<TKey, TValue?, bool> isKept) => DisposeUnusedSince(long.MaxValue, isKept);

    private void DisposeUnusedSince(long frame, Func<TKey, TValue?, bool>? isKept = null)
    {
        foreach (var (key, entry) in _entries)
        {
            if (entry.LastUsed < frame && isKept?.Invoke(key, entry.Value) != true)
            {
                entry.Value?.Dispose();
                _entries.Remove(key);
            }
        }
    }
}
