using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Common.Util.Codec;

/// <summary>
/// Values by object id for one pass over a stream: arrays for the small ids writers hand out in order (the
/// negative ones too, which standard writers give values nested in place), a dictionary for any others, so
/// that the usual stream costs no hashing and no allocation.
/// </summary>
internal sealed class ObjectIdMap<TValue>
{
    private const int DirectIds = 1024;

    // Value and presence side by side: one look-up touches one place, and storing a reference into a struct array
    // needs no array covariance check.
    private readonly Entry[] direct = new Entry[2 * DirectIds];
    private readonly Dictionary<int, TValue> others = [];
    private int lowestUsed = DirectIds;
    private int highestUsed = DirectIds;

    /// <summary>How many ids went to the dictionary: a map that needed many is not worth keeping.</summary>
    public int OtherCount => others.Count;

    [MethodImpl(FullyOptimized.Inlined)]
    public bool TryGet(int id, out TValue value)
    {
        if (Slot(id) is var slot and >= 0)
        {
            ref var entry = ref direct[slot];
            value = entry.Value;
            return entry.Present;
        }
        return others.TryGetValue(id, out value!);
    }

    [MethodImpl(FullyOptimized.Inlined)]
    public void Set(int id, TValue value)
    {
        if (Slot(id) is var slot and >= 0)
        {
            direct[slot] = new Entry(value, present: true);
            lowestUsed = Math.Min(lowestUsed, slot);
            highestUsed = Math.Max(highestUsed, slot + 1);
            return;
        }
        others[id] = value;
    }

    /// <summary>Sets the value of an id not set before; false if the id is already taken.</summary>
    [MethodImpl(FullyOptimized.Inlined)]
    public bool TryAdd(int id, TValue value)
    {
        if (Slot(id) is var slot and >= 0)
        {
            if (direct[slot].Present)
            {
                return false;
            }
            Set(id, value);
            return true;
        }
        return others.TryAdd(id, value);
    }

    /// <summary>
    /// The value of <paramref name="id"/>, to read and set in one look-up; <paramref name="present"/> tells whether it
    /// was set before (if not it holds the default value, and the id counts as set from now on).
    /// </summary>
    [MethodImpl(FullyOptimized.Inlined)]
    public ref TValue Place(int id, out bool present)
    {
        if (Slot(id) is var slot and >= 0)
        {
            ref var entry = ref direct[slot];
            present = entry.Present;
            if (!present)
            {
                entry.Present = true;
                lowestUsed = Math.Min(lowestUsed, slot);
                highestUsed = Math.Max(highestUsed, slot + 1);
            }
            return ref entry.Value;
        }
        return ref CollectionsMarshal.GetValueRefOrAddDefault(others, id, out present)!;
    }

    [MethodImpl(FullyOptimized.Inlined)]
    public bool Remove(int id, out TValue value)
    {
        if (Slot(id) is var slot and >= 0)
        {
            ref var entry = ref direct[slot];
            value = entry.Value;
            bool present = entry.Present;
            entry.Present = false;
            return present;
        }
        return others.Remove(id, out value!);
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void Clear()
    {
        if (highestUsed > lowestUsed)
        {
            Array.Clear(direct, lowestUsed, highestUsed - lowestUsed);
        }
        lowestUsed = DirectIds;
        highestUsed = DirectIds;
        others.Clear();
    }

    [MethodImpl(FullyOptimized.Inlined)]
    private static int Slot(int id) => id is > -DirectIds and < DirectIds ? id + DirectIds : -1;

    private struct Entry(TValue value, bool present)
    {
        public TValue Value = value;
        public bool Present = present;
    }
}
