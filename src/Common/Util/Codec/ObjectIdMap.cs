namespace Common.Util.Codec;

/// <summary>
/// Values by object id for one walk over a stream: an array for the small ids writers hand out in order,
/// a dictionary for any others, so that the usual stream costs no hashing and no allocation.
/// </summary>
internal sealed class ObjectIdMap<TValue> where TValue : struct
{
    private const int DirectIds = 1024;

    private readonly TValue[] direct = new TValue[DirectIds];
    private readonly bool[] present = new bool[DirectIds];
    private readonly Dictionary<int, TValue> others = [];
    private int directUsed;

    /// <summary>How many ids went to the dictionary: a map that needed many is not worth keeping.</summary>
    public int OtherCount => others.Count;

    public bool TryGet(int id, out TValue value)
    {
        if ((uint)id < DirectIds)
        {
            value = direct[id];
            return present[id];
        }
        return others.TryGetValue(id, out value);
    }

    public void Set(int id, TValue value)
    {
        if ((uint)id < DirectIds)
        {
            direct[id] = value;
            present[id] = true;
            directUsed = Math.Max(directUsed, id + 1);
            return;
        }
        others[id] = value;
    }

    public bool Remove(int id, out TValue value)
    {
        if ((uint)id < DirectIds)
        {
            value = direct[id];
            bool present = this.present[id];
            this.present[id] = false;
            return present;
        }
        return others.Remove(id, out value);
    }

    public void Clear()
    {
        Array.Clear(present, 0, directUsed);
        directUsed = 0;
        others.Clear();
    }
}
