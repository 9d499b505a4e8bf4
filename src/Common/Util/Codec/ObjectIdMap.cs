namespace Common.Util.Codec;

/// <summary>
/// Values by object id for one walk over a stream: an array for the small ids writers hand out in order,
/// a dictionary for any others, so that the usual stream costs no hashing and no allocation.
/// </summary>
internal sealed class ObjectIdMap<TValue> where TValue : struct
{
    private const int DirectIds = 1024;

    private readonly TValue[] _direct = new TValue[DirectIds];
    private readonly bool[] _present = new bool[DirectIds];
    private readonly Dictionary<int, TValue> _others = [];
    private int _directUsed;

    /// <summary>How many ids went to the dictionary: a map that needed many is not worth keeping.</summary>
    public int OtherCount => _others.Count;

    public bool TryGet(int id, out TValue value)
    {
        if ((uint)id < DirectIds)
        {
            value = _direct[id];
            return _present[id];
        }
        return _others.TryGetValue(id, out value);
    }

    public void Set(int id, TValue value)
    {
        if ((uint)id < DirectIds)
        {
            _direct[id] = value;
            _present[id] = true;
            _directUsed = Math.Max(_directUsed, id + 1);
            return;
        }
        _others[id] = value;
    }

    public bool Remove(int id, out TValue value)
    {
        if ((uint)id < DirectIds)
        {
            value = _direct[id];
            bool present = _present[id];
            _present[id] = false;
            return present;
        }
        return _others.Remove(id, out value);
    }

    public void Clear()
    {
        Array.Clear(_present, 0, _directUsed);
        _directUsed = 0;
        _others.Clear();
    }
}
