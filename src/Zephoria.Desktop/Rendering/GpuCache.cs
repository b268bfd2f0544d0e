/*
 * Hands out one disposable copy per key object, compared by reference, and stamps it with the
 * current frame at each lookup. EndFrame counts frames and now and then sweeps out stale copies;
 * Clear runs the same sweep with no age limit.
 */
using System.Runtime.InteropServices;

namespace Zephoria.Desktop.Rendering;

/// <summary>The driver's copies of things, each made when it is first asked for and freed once it has long gone unused.</summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TCopy> create) : IDisposable
    where TKey : class
    where TCopy : class, IDisposable
{
    private const int FramesKept = 300;

    private readonly Dictionary<TKey, (TCopy Copy, long LastUsed)> _entries = new(ReferenceEqualityComparer.Instance);
    private long _frame;

    public TCopy this[TKey key]
    {
        get
        {
            // This points into the dictionary's own storage, so create must not add to the same
            // cache.
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, key, out _);
            entry = (entry.Copy ?? create(), _frame);
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        // An idle copy lasts 301 to 600 frames: last used in frame 299 it goes at 600, in frame
        // 300 only at 900.
        if (++_frame % FramesKept == 0)
        {
            FreeUnusedSince(_frame - FramesKept);
        }
    }

    public void Clear() => FreeUnusedSince(long.MaxValue);

    public void Dispose() => Clear();

    private void FreeUnusedSince(long frame)
    {
        foreach (var (key, (copy, lastUsed)) in _entries)
        {
            if (lastUsed < frame)
            {
                copy.Dispose();
                _entries.Remove(key);
            }
        }
    }
}
