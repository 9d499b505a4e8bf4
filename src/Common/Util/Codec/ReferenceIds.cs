using System.Runtime.CompilerServices;

namespace Common.Util.Codec;

/// <summary>
/// The ids a writer has given the objects of one graph, by reference: an open table probed from each object's
/// identity hash, with no comparer to call through an interface on every object and text the writer meets.
/// </summary>
internal sealed class ReferenceIds
{
    private const int InitialSize = 256;

    // A table that grew past this for one unusually large graph is not kept for the next.
    private const int KeptSize = 16 * 1024;

    private Entry[] entries = new Entry[InitialSize];
    private int count;

    /// <summary>The id of <paramref name="key"/>, to be set by the caller when it was not there before.</summary>
    [MethodImpl(FullyOptimized.Inlined)]
    public ref int GetOrAdd(object key, out bool known)
    {
        if (2 * (count + 1) > entries.Length)
        {
            Grow();
        }
        var table = entries;
        int mask = table.Length - 1;
        for (int slot = RuntimeHelpers.GetHashCode(key) & mask; ; slot = (slot + 1) & mask)
        {
            ref var entry = ref table[slot];
            if (entry.Key is null)
            {
                entry.Key = key;
                count++;
                known = false;
                return ref entry.Id;
            }
            if (ReferenceEquals(entry.Key, key))
            {
                known = true;
                return ref entry.Id;
            }
        }
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void Clear()
    {
        if (entries.Length > KeptSize)
        {
            entries = new Entry[InitialSize];
        }
        else if (count > 0)
        {
            Array.Clear(entries);
        }
        count = 0;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private void Grow()
    {
        var old = entries;
        entries = new Entry[2 * old.Length];
        count = 0;
        foreach (var entry in old)
        {
            if (entry.Key is not null)
            {
                GetOrAdd(entry.Key, out _) = entry.Id;
            }
        }
    }

    private struct Entry
    {
        public object? Key;
        public int Id;
    }
}
