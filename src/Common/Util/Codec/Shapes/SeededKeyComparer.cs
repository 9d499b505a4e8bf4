using System.Runtime.CompilerServices;

namespace Common.Util.Codec;

/// <summary>
/// The key comparer of received maps: equality as the default one's, hash codes mixed with this process's
/// random seed. With the default comparer, integer keys land in the bucket their value picks, so a sender
/// could choose keys that share one bucket and make filling the map take quadratic time (100,000 keys took
/// nearly 4 s on the receive thread, a map filling a whole frame over 15 s); a seed it does not know
/// spreads them.
/// </summary>
internal sealed class SeededKeyComparer<TKey> : IEqualityComparer<TKey>
    where TKey : notnull
{
    public static readonly SeededKeyComparer<TKey> Instance = new();

    private SeededKeyComparer()
    {
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public bool Equals(TKey? x, TKey? y) => EqualityComparer<TKey>.Default.Equals(x, y);

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public int GetHashCode(TKey obj) => HashCode.Combine(obj);
}
